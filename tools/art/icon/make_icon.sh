#!/usr/bin/env bash
# The game's icon, from the round's bingo ball: the window icon (Icon.bmp, embedded in the program), the Windows
# program icon (Icon.ico) and the Linux desktop entry's icon. Run from anywhere; writes only those three files.
set -euo pipefail
cd "$(dirname "$0")/../../.."
ball=assets/Resources/sprites/bingo_ball.png
# A little margin, as desktop icons have, so the ball does not touch the tile's edge.
convert "$ball" -resize 240x240 -background none -gravity center -extent 256x256 \
    -define png:exclude-chunks=date,time,tIME -strip packaging/linux/bingotrails.png
convert packaging/linux/bingotrails.png -resize 128x128 -strip BMP:src/App/Icon.bmp
convert packaging/linux/bingotrails.png -strip -define icon:auto-resize=128,64,48,32,16 src/App/Icon.ico
echo "wrote packaging/linux/bingotrails.png src/App/Icon.bmp src/App/Icon.ico"
