#!/bin/sh
# Starts the built game as a player would, on the X server that ./test provides: it must open a window, follow a
# resize and F11, and end with 0 when the window is closed. Then real X11 input presses buttons and scrolls a list.
set -eu
data=$(mktemp -d)
openbox >/dev/null 2>&1 &
manager=$!
trap 'kill $manager ${game:-} 2>/dev/null || true; rm -rf "$data"' EXIT

await() {
    what=$1
    shift
    for _ in $(seq 300); do
        if "$@" >/dev/null 2>&1; then return; fi
        sleep 0.1
    done
    echo "window: waited in vain for $what" >&2
    exit 1
}
is_wide() { xdotool getwindowgeometry --shell "$window" | grep -qx "WIDTH=$1"; }

await "the window manager" xdotool get_num_desktops
timeout 120 dotnet artifacts/bin/Orbkins.Desktop/debug/Orbkins.dll --data-dir "$data" &
game=$!
await "start-up" grep -q "Initialize done" "$data/log.txt"
window=$(xdotool search --onlyvisible --name '^Orbkins$')

xdotool windowsize "$window" 1600 900
await "the resize" is_wide 1600
xdotool windowactivate --sync "$window" key F11
await "full screen" is_wide 1920
xdotool key F11
await "the window to return" is_wide 1600

xdotool key alt+F4
wait $game
if grep " Error: " "$data/log.txt"; then exit 1; fi
echo "The window opens, resizes and closes."

timeout 120 dotnet artifacts/bin/Orbkins.Dev/debug/Orbkins.Dev.dll drive tests/window.drive --window
echo "Real input presses a button and scrolls a list."
