#!/usr/bin/env bash
# Copies the game's font files and their licences from the Debian font packages into assets/Resources/fonts.
# Needs: fonts-dejavu-core fonts-nanum. The copies are committed, so only rerun this to refresh them.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="$root/assets/Resources/fonts"
mkdir -p "$out"

cp /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf "$out/"
cp /usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf "$out/"
cp /usr/share/doc/fonts-dejavu-core/copyright "$out/DejaVuSans.LICENSE.txt"

cp /usr/share/fonts/truetype/nanum/NanumGothic.ttf "$out/"
cp /usr/share/fonts/truetype/nanum/NanumGothicBold.ttf "$out/"
cp /usr/share/doc/fonts-nanum/copyright "$out/NanumGothic.LICENSE.txt"

# DejaVu first for its Latin and Cyrillic, NanumGothic after it for Hangul (and anything DejaVu lacks).
printf '{"Files":["fonts/DejaVuSans.ttf","fonts/NanumGothic.ttf"]}\n' > "$out/Main.font.json"
printf '{"Files":["fonts/DejaVuSans-Bold.ttf","fonts/NanumGothicBold.ttf"]}\n' > "$out/Bold.font.json"
echo "fonts written to $out"
