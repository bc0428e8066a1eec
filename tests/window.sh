#!/usr/bin/env bash
# Starts the built game in a real window on a virtual display, goes from the welcome through the menu into a
# skirmish, chooses a team, moves a fighter, ends the turn, sees the computer answer, and closes the window.
set -euo pipefail
cd "$(dirname "$0")/.."

# The first sign-in of a run has no token yet, and says so.
expected_error="No auth on this request"

tools=(dotnet artifacts/bin/Orvanta.Tools/release/Orvanta.Tools.dll)
game=(dotnet artifacts/bin/Orvanta.Desktop/release/Orvanta.dll)
packages=(xvfb xdotool evilwm libx11-6 libxext6 libxi6 libxcursor1 libxfixes3 libxrandr2)

fail() { echo "Window test failed: $1" >&2; exit 1; }

has_tools() { for tool in Xvfb xdotool evilwm; do command -v "$tool" >/dev/null || return 1; done; }

install_tools() {
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    [ "$(id -u)" = 0 ] || as_root=(sudo --non-interactive "${as_root[@]}")
    command -v apt-get >/dev/null && echo "Installing for the window test: ${packages[*]}" &&
        "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
}

has_ended() { ! kill -0 "$game_id" 2>/dev/null; }

# Repeats a command until it succeeds, for so many seconds at most.
await() {
    local deadline=$((SECONDS + $1)) what=$2; shift 2
    until "$@"; do
        ((SECONDS < deadline)) || { cat "$work/errors" >&2; fail "waited in vain for $what."; }
        sleep 0.1
    done
}

find_window() {
    ! has_ended || { cat "$work/errors" >&2; fail "the game ended by itself."; }
    window=$(xdotool search --onlyvisible --name '^Orvanta$' 2>/dev/null)
}

# Nothing tells when a screen is ready, so a slow game may miss clicks. Each round starts from what it has saved.
play_on() {
    local saved pause x y
    saved=$(compgen -G "$ORVANTA_DATA/gamedata/*.dat")
    "${tools[@]}" next-clicks ${saved:+"$saved"} >"$work/clicks" || fail "cannot find the way to a turn."
    grep -q '^done' "$work/clicks" && return
    while read -r pause x y; do
        sleep "$pause"
        # The window is looked up each time: SDL may make it anew when it chooses a renderer.
        find_window && xdotool mousemove --window "$window" "$x" "$y" click 1
    done <"$work/clicks"
    sleep 2
    false
}

# A game that hangs would not heed a polite request.
clean_up() {
    { [ -z "${game_id:-}" ] || has_ended || kill -KILL "$game_id"; kill $(jobs -p); wait; } 2>/dev/null || true
    rm -rf "$work"
}

if ! has_tools && ! { install_tools && has_tools; }; then
    [ "${CI:-}" != true ] || fail "cannot install ${packages[*]}."
    echo "Window test skipped: it needs ${packages[*]}, which cannot be installed here."
    exit 0
fi

work=$(mktemp -d)
trap clean_up EXIT
# Nothing listens on the discard port, so the game runs as it does without a server.
export ORVANTA_DATA=$work/data ORVANTA_SERVER=http://127.0.0.1:9 SDL_AUDIO_DRIVER=none
unset DISPLAY WAYLAND_DISPLAY SDL_VIDEO_DRIVER

if XDG_RUNTIME_DIR=$work timeout 30 "${game[@]}" 2>"$work/errors" ||
    [ "$(wc -l <"$work/errors")" != 1 ] || ! grep -q '^Cannot open a window' "$work/errors"; then
    cat "$work/errors" >&2
    fail "with no display, the game must say so in one line and fail."
fi

# A bare machine has no fonts but the display's own, and the window manager will not start without one.
Xvfb -displayfd 3 -screen 0 1400x800x24 -noreset -fp built-ins 3>"$work/display" 2>/dev/null &
await 60 "the display" test -s "$work/display"
export DISPLAY=":$(cat "$work/display")" SDL_VIDEO_DRIVER=x11
: >"$work/errors"
evilwm -fn fixed 2>>"$work/errors" &
"${game[@]}" 2>>"$work/errors" &
game_id=$!

await 120 "the window" find_window
await 120 "the first frame" test -s "$ORVANTA_DATA/preferences.json"
await 400 "a turn of a skirmish to be played" play_on

# On these keys the window manager asks the window to close, as a close button does.
xdotool key ctrl+alt+Escape
await 60 "the game to end" has_ended
wait "$game_id" || fail "the game ended with exit code $?."
sed -i "/$expected_error/d" "$work/errors"
! grep -A20 '^Error' "$work/errors" || fail "the game logged an error."
echo "Window test passed."
