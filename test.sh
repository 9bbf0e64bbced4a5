#!/usr/bin/env bash
# Builds with warnings as errors, checks formatting, runs the tests, and plays the game in a real window.
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh
install_missing "${WINDOW_PACKAGES[@]}" xvfb xauth xdotool

step() { printf '\n== %s (%d s in)\n' "$1" "$SECONDS"; }
on_screen() { xvfb-run -a -s "-screen 0 1600x1200x24" "$@"; }
playtest() { dotnet run -c Release --no-build --project tools/playtest -- "$@"; }

step "Build"
dotnet build -c Release -v quiet

step "Formatting"
dotnet format --verify-no-changes --no-restore

step "Tests"
dotnet test tests -c Release --no-build

step "The levels, with an unhurried hand"
playtest levels --swipe-gap 0.4

step "Damaged files"
playtest corrupt --count 120

step "The monkey"
playtest monkey --minutes 10 --seeds 6

step "The real window"
on_screen tests/window.sh

step "Killed while saving"
on_screen dotnet run -c Release --no-build --project tools/playtest -- kill --times 5

step "A tour of every screen"
on_screen dotnet run -c Release --no-build --project tools/playtest -- tour --out "$(mktemp -d)"

step "All passed"
