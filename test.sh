#!/usr/bin/env bash
# Builds everything, checks the formatting, runs the tests and plays the real program in a real window.
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need_dotnet
need_packages "${GL_PACKAGES[@]}" xvfb xauth xdotool imagemagick

dotnet build -c Release -v quiet
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test -c Release --no-build

if command -v xvfb-run >/dev/null; then
    xvfb-run -a -s "-screen 0 1280x720x24" tests/window-check.sh
else
    echo "The window check was left out: it needs xvfb-run, xdotool and ImageMagick."
fi
