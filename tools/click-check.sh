#!/usr/bin/env bash
# Starts the program under a virtual screen, clicks the engine check's button three times with xdotool, and saves a
# screenshot of the result. With no sound card, OpenAL's wave writer stands in for one so the clicks can be heard in a
# file. Needs: xvfb xdotool, and a built src/App. Usage: tools/click-check.sh OUT.png [OUT.wav]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
shot="${1:?usage: click-check.sh OUT.png [OUT.wav]}"
wave="${2:-}"
app="$root/src/App/bin/Debug/net10.0/BingoTrails.dll"
data="$(mktemp -d)"
display=":$((RANDOM % 400 + 100))"

Xvfb "$display" -screen 0 1280x1024x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true; rm -rf "$data"' EXIT
sleep 1
export DISPLAY="$display"

conf="$data/alsoft.conf"
if [ -n "$wave" ]; then printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$wave" > "$conf"; fi
ALSOFT_CONF="$conf" timeout 60 dotnet "$app" --screenshot "$shot" --after 5 --data-dir "$data" 2>/dev/null &
app_pid=$!

for _ in $(seq 50); do
    win="$(xdotool search --onlyvisible --name '^Bingo Trails$' 2>/dev/null | head -1 || true)"
    [ -n "$win" ] && break
    sleep 0.1
done
[ -n "$win" ] || { echo "no window appeared"; exit 1; }
sleep 1.5
# The button sits at 190 of 960 view pixels from the bottom, centred: window (270, 770) at the default size.
for _ in 1 2 3; do
    xdotool mousemove --window "$win" 270 770 click 1
    sleep 0.4
done
wait "$app_pid"
grep -c "button pressed" "$data/log.txt" | sed 's/^/presses logged: /'
