# Shared helpers for the audio generators. Source this file; do not run it.
set -euo pipefail

AUDIO_ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)/assets/Resources/audio"
OGG_QUALITY=3

need() {
    local missing=()
    for tool in "$@"; do command -v "$tool" >/dev/null 2>&1 || missing+=("$tool"); done
    if ((${#missing[@]})); then
        echo "missing tools: ${missing[*]} (apt-get install -y espeak-ng sox libsox-fmt-all vorbis-tools)" >&2
        exit 1
    fi
}

# Encode any sox-readable file to mono Ogg Vorbis at the given rate, peak at -3 dBFS.
to_ogg() {
    local in="$1" out="$2" rate="$3"
    mkdir -p "$(dirname "$out")"
    sox "$in" -r "$rate" -c 1 -C "$OGG_QUALITY" "$out" norm -3
}
