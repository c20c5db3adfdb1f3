#!/usr/bin/env bash
# Generates the interface sounds into assets/Resources/sounds. Needs: sox. The output is committed.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="$root/assets/Resources/sounds"
mkdir -p "$out"

# A short, bright tick: two sine partials with a fast decay, 16-bit mono at 44.1 kHz.
sox -n -r 44100 -c 1 -b 16 "$out/click.wav" \
    synth 0.09 sine 1320 sine 2640 remix 1,2 \
    fade q 0.002 0.09 0.08 gain -n -3
echo "sounds written to $out"
