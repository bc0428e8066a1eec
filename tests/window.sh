#!/usr/bin/env bash
# Starts the built game in a real window on a virtual display, clicks in it, sees the picture change, and closes it.
set -euo pipefail
cd "$(dirname "$0")/.."

# Where to click, and a pixel that is steady until that click changes it. Both count from the window's top left.
click=(640 360)
probe=(400 200)

game=(dotnet artifacts/bin/Orvanta.Desktop/release/Orvanta.dll)
packages=(xvfb xdotool evilwm libx11-6 libxext6 libxi6 libxcursor1 libxfixes3 libxrandr2)
screen_width=1400
screen_height=800

fail() { echo "Window test failed: $1" >&2; exit 1; }

has_tools() { for tool in Xvfb xdotool evilwm; do command -v "$tool" >/dev/null || return 1; done; }

install_tools() {
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    [ "$(id -u)" = 0 ] || as_root=(sudo --non-interactive "${as_root[@]}")
    command -v apt-get >/dev/null && echo "Installing for the window test: ${packages[*]}" &&
        "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
}

# Repeats a command until it succeeds, for half a minute at most.
await() {
    local what=$1; shift
    for _ in $(seq 300); do "$@" && return; sleep 0.1; done
    fail "waited in vain for $what."
}

# Xvfb keeps its screen in a file that ends with the pixels, four bytes each.
read_probe() {
    local from_end=$((4 * (screen_width * (screen_height - top - probe[1]) - left - probe[0])))
    tail -c "$from_end" "$work/Xvfb_screen0" | od -An -tx1 -N3 | tr -d ' ' || true
}

find_window() { window=$(xdotool search --onlyvisible --name '^Orvanta$' 2>/dev/null); }
is_steady() { before=$(read_probe); sleep 0.5; [ "$before" != 000000 ] && [ "$before" = "$(read_probe)" ]; }
has_changed() { [ "$(read_probe)" != "$before" ]; }
has_ended() { ! kill -0 "$game_id" 2>/dev/null; }

if ! has_tools && ! { install_tools && has_tools; }; then
    [ "${CI:-}" != true ] || fail "cannot install ${packages[*]}."
    echo "Window test skipped: it needs ${packages[*]}, which cannot be installed here."
    exit 0
fi

work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT
export ORVANTA_DATA=$work/data SDL_AUDIO_DRIVER=none
unset DISPLAY WAYLAND_DISPLAY SDL_VIDEO_DRIVER

if XDG_RUNTIME_DIR=$work timeout 30 "${game[@]}" 2>"$work/errors" ||
    ! grep -q '^Cannot open a window' "$work/errors"; then
    fail "with no display, the game must say so and fail."
fi

Xvfb -displayfd 3 -screen 0 "${screen_width}x${screen_height}x24" -fbdir "$work" -noreset \
    3>"$work/display" 2>/dev/null &
await "the display" test -s "$work/display"
export DISPLAY=":$(cat "$work/display")" SDL_VIDEO_DRIVER=x11
evilwm 2>/dev/null &
"${game[@]}" 2>"$work/errors" &
game_id=$!

await "the window" find_window
xdotool mousemove --window "$window" 0 0
read -r left top < <(xdotool getmouselocation | sed -E 's/x:([0-9]+) y:([0-9]+).*/\1 \2/')
await "the first picture" is_steady
xdotool mousemove --window "$window" "${click[@]}" click 1
await "the effect of the click" has_changed

# On these keys the window manager asks the window to close, as a close button does.
xdotool key ctrl+alt+Escape
await "the game to end" has_ended
wait "$game_id" || fail "the game ended with exit code $?."
! grep -A20 '^Error' "$work/errors" || fail "the game logged an error."
echo "Window test passed."
