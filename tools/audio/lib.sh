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

# Repeatable mode: sox seeds its noise generators and Ogg stream serials with fixed values, so a rerun
# of a generator reproduces the committed files byte for byte.
sox() { command sox -R "$@"; }
