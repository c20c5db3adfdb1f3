#!/usr/bin/env bash
# Composes the music loops from the note lists in tools/audio/music/ into assets/Resources/audio/music/
# (mono 44100 Hz Ogg, seamless loops). Usage: bash tools/audio/make_music.sh [song ...]
source "$(dirname "${BASH_SOURCE[0]}")/lib.sh"
need sox
HERE="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
# Debian's interpreter: compose.py needs numpy (apt-get install -y python3-numpy).
PYTHON="${PYTHON:-/usr/bin/python3}"
"$PYTHON" -c "import numpy" 2>/dev/null || { echo "compose.py needs numpy: apt-get install -y python3-numpy" >&2; exit 1; }

mkdir -p "$AUDIO_ROOT/music"
songs=("$@")
((${#songs[@]})) || songs=(menu_loop round_loop)
for song in "${songs[@]}"; do
    "$PYTHON" "$HERE/compose.py" "$HERE/music/$song.txt" "$AUDIO_ROOT/music/$song.ogg"
done
