#!/usr/bin/env bash
# Builds and starts the game. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

need_dotnet
need_packages "${GL_PACKAGES[@]}"

if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ] && [[ ! " $* " =~ \ (--help|-h|--version)\  ]]; then
    fail "There is no display. Start the game from a desktop, or on a virtual screen: xvfb-run -a ./play.sh"
fi

[ -d "$root/artifacts/bin/Backroads.Desktop/release" ] || echo "Building the game; the first time takes a minute."
output=$(cd "$root" && dotnet build src/Backroads.Desktop -c Release -v quiet 2>&1) || fail "$output"
exec dotnet "$root/artifacts/bin/Backroads.Desktop/release/backroads.dll" "$@"
