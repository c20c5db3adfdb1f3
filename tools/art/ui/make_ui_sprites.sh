#!/usr/bin/env bash
# Regenerates the menu pictures; with arguments, only those families (title splash map lands powerups_screen levelover options gallery daubers_screen treasures jigsaw tutorial).
set -euo pipefail
cd "$(dirname "$0")"
families=("$@")
[ ${#families[@]} -gt 0 ] || families=(title splash map lands powerups_screen levelover options gallery daubers_screen treasures jigsaw tutorial)
for f in "${families[@]}"; do
  echo "== $f"
  /usr/bin/python3 "make_$f.py"
done
