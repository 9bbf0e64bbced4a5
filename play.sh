#!/usr/bin/env bash
# Builds and starts the game: ./play.sh [--data-dir DIR] [--size WxH] [--offline] [--editor]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"
install_missing "${WINDOW_PACKAGES[@]}"

game=$(dotnet build "$root/src/desktop" -c Release -v quiet -t:Build -getProperty:RunCommand)
exec "$game" "$@"
