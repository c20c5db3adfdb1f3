#!/usr/bin/env bash
# Generates the engine check's pictures into assets/Resources/sprites. Needs: imagemagick. The output is committed.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="$root/assets/Resources/sprites"
mkdir -p "$out"

# A bingo ball: a shaded red sphere with a white disc carrying the number, on a transparent background.
convert -size 256x256 xc:none \
    \( -size 448x448 radial-gradient:'#ffb4a8-#9a0e0e' -crop 256x256+128+128 +repage \) \
    \( -size 256x256 xc:black -fill white -draw 'circle 128,128 128,4' \) \
    -delete 0 -alpha off -compose CopyOpacity -composite \
    -fill white -stroke '#7f0000' -strokewidth 3 -draw 'circle 128,128 128,62' \
    -stroke none -fill '#222222' -font DejaVu-Sans-Bold -pointsize 84 -gravity center -annotate +0+4 '7' \
    -depth 8 -define png:color-type=6 "$out/bingo_ball.png"
echo "sprites written to $out"
