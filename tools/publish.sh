#!/usr/bin/env bash
# Makes a self-contained folder in artifacts/publish for each runtime named, or for the three usual ones.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/setup.sh
need_dotnet

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for runtime in "$@"; do
    dotnet publish src/Backroads.Desktop -c Release -r "$runtime" --self-contained -v quiet -o "artifacts/publish/$runtime"
    echo "artifacts/publish/$runtime"
done
