#!/usr/bin/env bash
# Builds the downloadable game: one self-contained folder per system (no .NET needed to play), each zipped with a
# short README. Usage: tools/publish.sh [RID...]   (default: linux-x64 win-x64 osx-arm64; output in dist/)
set -euo pipefail
cd "$(dirname "$0")/.."
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
out="${DIST_DIR:-dist}"
# The .NET runtime each build carries, fetched from NuGet as a runtime pack: pinned, so that a rebuild on another
# machine or a newer SDK ships the same runtime.
runtime=10.0.12
mkdir -p "$out"
for rid in "${rids[@]}"; do
    case "$rid" in
        linux-x64|win-x64|osx-arm64) ;;
        *) echo "unknown target '$rid' (linux-x64, win-x64 or osx-arm64)"; exit 2 ;;
    esac
    dir="$out/BingoTrails-$rid"
    rm -rf "$dir" "$dir.zip"
    echo "== $rid"
    dotnet publish src/App -c Release -r "$rid" --self-contained true -p:PublishSingleFile=false -p:RuntimeFrameworkVersion="$runtime" \
        -p:DebugType=none -p:GenerateDocumentationFile=false -nologo -v q -o "$dir"
    tools/packaging/readme.sh "$rid" > "$dir/README.txt"
    [ "$rid" = linux-x64 ] && cp packaging/linux/bingotrails.desktop packaging/linux/bingotrails.png "$dir/"
    [ "$rid" = win-x64 ] || chmod +x "$dir/BingoTrails"
    # zip keeps the execute bit, so the unpacked program starts as it is.
    (cd "$out" && zip -qr -X "BingoTrails-$rid.zip" "BingoTrails-$rid")
    echo "$out/BingoTrails-$rid.zip: $(du -h "$out/BingoTrails-$rid.zip" | cut -f1)"
done
