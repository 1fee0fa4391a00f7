#!/usr/bin/env bash
# Builds and starts the game. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

need_dotnet
need_packages "${GL_PACKAGES[@]}"

[ -d "$root/artifacts/bin/Backroads.Desktop/release" ] || echo "Building the game; the first time takes a minute."
output=$(cd "$root" && dotnet build src/Backroads.Desktop -c Release -v quiet 2>&1) || fail "$output"
exec dotnet "$root/artifacts/bin/Backroads.Desktop/release/backroads.dll" "$@"
