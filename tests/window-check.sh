#!/usr/bin/env bash
# Starts the real program on the current X screen, presses Start with a real key and sees the world drawn.
set -euo pipefail
source "$(dirname "$0")/../tools/setup.sh"

data=$(mktemp -d)
# With no sound card, the sound library lists every device that it fails to open. The game plays on without sound,
# so those lines are left out; anything else that it says is shown.
dotnet artifacts/bin/Backroads.Desktop/release/backroads.dll --data-dir "$data" --size 1280x720 --seed 1 \
    2> >(grep --line-buffered -v '^ALSA lib ' >&2) &
game=$!
trap 'kill $game 2>/dev/null || true; rm -rf "$data"' EXIT

await() {
    local what=$1
    shift
    for _ in $(seq 240); do
        "$@" && return 0
        kill -0 $game 2>/dev/null || fail "The game ended while waiting for $what."
        sleep 0.25
    done
    fail "Waited in vain for $what."
}

logged() { grep -qs "$1" "$data/backroads.log"; }

# A blank or broken picture has few colours; a lit landscape has thousands.
is_drawn() {
    import -window root "$data/$1.png"
    [ "$(identify -format %k "$data/$1.png")" -gt 3000 ]
}

is_unlike_menu() {
    is_drawn world &&
        [ "$(convert "$data/menu.png" "$data/world.png" -metric RMSE -compare -format '%[distortion]' info: |
            awk '{ print ($1 + 0 > 0.15) }')" = 1 ]
}

await "the menu to open" logged "Internet"
await "the menu to be drawn" is_drawn menu
xdotool key Return
await "the world to open" logged "Time past = 0"
await "the world to be drawn" is_unlike_menu

kill -TERM $game
wait $game || fail "The game did not close cleanly."
! grep -E '^[0-9: -]+ Error' "$data/backroads.log" || fail "The game logged errors."
[ -s "$data/save.db" ] || fail "Closing the game saved nothing."
echo "The real window shows the menu and the world."
