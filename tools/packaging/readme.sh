#!/usr/bin/env bash
# The short README that goes into each downloadable build. Usage: tools/packaging/readme.sh RID
set -euo pipefail
rid="${1:?usage: readme.sh linux-x64|win-x64|osx-arm64}"
case "$rid" in
    linux-x64)
        start="./BingoTrails"
        data='~/.local/share/BingoTrails (or $XDG_DATA_HOME/BingoTrails)'
        extra='Needs OpenGL (Debian: libgl1 with libgl1-mesa-dri libglx-mesa0). To add the game to the desktop menu, run
in this folder:
    install -Dm644 bingotrails.png ~/.local/share/icons/hicolor/256x256/apps/bingotrails.png
    sed "s|^Exec=.*|Exec=$PWD/BingoTrails|" bingotrails.desktop > ~/.local/share/applications/bingotrails.desktop' ;;
    win-x64)
        start="BingoTrails.exe (double-click it)"
        data='%LOCALAPPDATA%\BingoTrails'
        extra='Windows may ask whether to run a program from the internet: choose More info, then Run anyway.' ;;
    osx-arm64)
        start="./BingoTrails in Terminal, from this folder"
        data='~/Library/Application Support/BingoTrails'
        extra='For Apple silicon Macs. The build is not signed: the first time, run  xattr -dr com.apple.quarantine .
in this folder, or allow it in System Settings > Privacy & Security.' ;;
    *) echo "unknown target $rid" >&2; exit 2 ;;
esac
cat <<TEXT
Bingo Trails ($rid)
===================

A single-player bingo adventure: travel the quest trails, daub the called numbers, win lines to open the next
levels, and collect keys, puzzle pieces and coins on the way.

Start: $start
Nothing else to install: the program carries its own .NET runtime; the game's pictures and sounds are in assets/
beside it (keep the folder together).

Your progress, settings and log.txt are kept in $data
(choose another folder with --data-dir DIR; --help lists the options).

Mouse: click to play, drag or turn the wheel to scroll. Escape goes back, pauses a round, and twice on the title
quits. F3 shows the frame figures. The window can be resized to any shape; the game keeps its portrait view.

$extra
TEXT
