#!/usr/bin/env bash
# Starts the built game in a real window on a virtual display, goes from the welcome through the menu into a
# skirmish, chooses a team, ends a turn, and closes the window.
set -euo pipefail
cd "$(dirname "$0")/.."

buttons=("Go to the menu" "Skirmish" "Easy" "Random team" "OK" "End Turn" "Yes, end turn")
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

# Repeats a command until it succeeds, for two minutes at most.
await() {
    local what=$1; shift
    local deadline=$((SECONDS + 120))
    while ((SECONDS < deadline)); do "$@" && return; sleep 0.1; done
    cat "$work/errors" >&2
    fail "waited in vain for $what."
}

# Clicks so many of the buttons, starting with the one at an index.
click() {
    for pixel in "${pixels[@]:$1:$2}"; do
        # The window is looked up each time: SDL may make it anew when it chooses a renderer.
        find_window && xdotool mousemove --window "$window" $pixel click 1 sleep 0.3
    done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Orvanta$' 2>/dev/null); }
teams_saved() { cat "$ORVANTA_DATA"/gamedata/*.dat 2>/dev/null | grep -o '"hasChosenTeam":true' | wc -l; }
has_started() { compgen -G "$ORVANTA_DATA/gamedata/*.dat" >/dev/null; }

# Nothing tells when a screen is ready, so the clicks are repeated until the saved game shows that they have worked.
start_skirmish() { has_started || { click 0 3; false; }; }
# The team is chosen twice over: where a stray click has picked a faction, the first round only goes back.
play_turn() { [ "$(teams_saved)" = 2 ] || { click 3 2; click 3 4; false; }; }
has_ended() { ! kill -0 "$game_id" 2>/dev/null; }

if ! has_tools && ! { install_tools && has_tools; }; then
    [ "${CI:-}" != true ] || fail "cannot install ${packages[*]}."
    echo "Window test skipped: it needs ${packages[*]}, which cannot be installed here."
    exit 0
fi

work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT
# Nothing listens on the discard port, so the game runs as it does without a server.
export ORVANTA_DATA=$work/data ORVANTA_SERVER=http://127.0.0.1:9 SDL_AUDIO_DRIVER=none
unset DISPLAY WAYLAND_DISPLAY SDL_VIDEO_DRIVER

if XDG_RUNTIME_DIR=$work timeout 30 "${game[@]}" 2>"$work/errors" ||
    ! grep -q '^Cannot open a window' "$work/errors"; then
    fail "with no display, the game must say so and fail."
fi

"${tools[@]}" where "${buttons[@]}" >"$work/pixels" || fail "cannot find the way to a turn."
mapfile -t pixels <"$work/pixels"

Xvfb -displayfd 3 -screen 0 1400x800x24 -noreset \
    3>"$work/display" 2>/dev/null &
await "the display" test -s "$work/display"
export DISPLAY=":$(cat "$work/display")" SDL_VIDEO_DRIVER=x11
evilwm 2>/dev/null &
"${game[@]}" 2>"$work/errors" &
game_id=$!

await "the window" find_window
await "the first frame" test -s "$ORVANTA_DATA/preferences.json"
await "a skirmish to start" start_skirmish
await "each side to play a turn" play_turn

# On these keys the window manager asks the window to close, as a close button does.
xdotool key ctrl+alt+Escape
await "the game to end" has_ended
wait "$game_id" || fail "the game ended with exit code $?."
! grep -v "$expected_error" "$work/errors" | grep -A20 '^Error' || fail "the game logged an error."
echo "Window test passed."
