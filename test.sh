#!/usr/bin/env bash
# Builds with warnings as errors, checks formatting, runs the tests, and plays the game in a real window, on Linux and
# under Wine.
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh
install_missing "${WINDOW_PACKAGES[@]}" xvfb xdotool x11-utils file icoutils python3 wine wine64

step() { printf '\n== %s (%d s in)\n' "$1" "$SECONDS"; }
# One virtual screen for every step that needs a window. The server picks a free display itself, which lock files in
# /tmp alone cannot promise, and it does not reset whenever its last window closes.
screen_pid=
# What the steps write goes here, and goes with the run, so that the next run starts as this one did.
scratch=$(mktemp -d)
trap '[ -z "$screen_pid" ] || kill "$screen_pid" 2>/dev/null; rm -rf "$scratch"' EXIT
open_screen() {
    local number
    number=$(mktemp)
    Xvfb -displayfd 3 -screen 0 1600x1200x24 -noreset -nolisten tcp 3>"$number" 2>/dev/null &
    screen_pid=$!
    for _ in $(seq 300); do [ -s "$number" ] && break; sleep 0.1; done
    [ -s "$number" ] || { echo "The virtual screen did not start" >&2; exit 1; }
    export DISPLAY=":$(cat "$number")"
    rm "$number"
}
on_screen() {
    [ -n "$screen_pid" ] || open_screen
    "$@"
}
playtest() { dotnet run -c Release --no-build --project tools/playtest -- "$@"; }
# Each test's game is unloaded when it ends, so a host holds only the games that are running. Each folder's tests get a
# host of their own, a few hosts at a time and a few tests in each, to use the machine's cores.
HOSTS_AT_ONCE=4
test_folder() {
    local folder=$1 file filter=() log
    for file in "$folder"*Tests.cs; do filter+=("FullyQualifiedName~Tumbleway.Tests.$(basename "$file" .cs)."); done
    log=$(mktemp)
    local IFS='|'
    # Under set -e a failing command would end the function here, before its log is shown.
    local status=0
    dotnet test tests -c Release --no-build --filter "${filter[*]}" -- xUnit.MaxParallelThreads=4 >"$log" 2>&1 || status=$?
    printf '%s: ' "$folder"
    if [ $status -eq 0 ]; then grep -E '^(Passed|Failed)!' "$log" || cat "$log"; else cat "$log"; fi
    rm "$log"
    return $status
}
run_tests() {
    local folder running=0 failed=0
    for folder in tests/*/; do
        compgen -G "$folder*Tests.cs" >/dev/null || continue
        test_folder "$folder" &
        if ((++running >= HOSTS_AT_ONCE)); then
            wait -n || failed=1
            ((running--))
        fi
    done
    for (( ; running > 0; running--)); do wait -n || failed=1; done
    return $failed
}
# A build for another system must carry that system's natives, so that a broken package fails here and not there.
publish_for() {
    local system=$1 out=$2
    dotnet publish src/desktop -c Release -r "$system" --self-contained -o "$out" -v quiet
}
has_files_of_kind() {
    local folder=$1 kind=$2 file
    shift 2
    for file in "$@"; do
        [ -f "$folder/$file" ] || { echo "$folder lacks $file" >&2; exit 1; }
        file -b "$folder/$file" | grep -qE "$kind" ||
            { echo "$file is not $kind: $(file -b "$folder/$file")" >&2; exit 1; }
    done
}
# Double-clicked, the game must open no console beside its window, and Explorer shows the icon that it carries.
is_windows_program() {
    local program=$1
    file -b "$program" | grep -qF '(GUI)' ||
        { echo "$program is not a window program: $(file -b "$program")" >&2; exit 1; }
    wrestool -l --type=14 "$program" | grep -q . || { echo "$program carries no icon" >&2; exit 1; }
}
# macOS starts an app from its bundle, as its Info.plist says, and the game looks for its content beside itself.
is_mac_bundle() {
    local published=$1 app=$1/Tumbleway.app icon
    [ -d "$app" ] || { echo "The macOS build lacks Tumbleway.app" >&2; exit 1; }
    icon=$(read_info_plist "$app") || exit 1
    file -b "$app/Contents/Resources/$icon" | grep -qF 'Mac OS X icon' ||
        { echo "$icon is not an icon: $(file -b "$app/Contents/Resources/$icon")" >&2; exit 1; }
    [ "$(cat "$app/Contents/PkgInfo")" = 'APPL????' ] || { echo "Tumbleway.app has no PkgInfo of an app" >&2; exit 1; }
    diff <(cd "$published" && find . -path ./Tumbleway.app -prune -o -type f -print | sort) \
        <(cd "$app/Contents/MacOS" && find . -type f | sort) >&2 ||
        { echo "Tumbleway.app does not hold what was published" >&2; exit 1; }
}
# Checks the keys that the Finder and the Dock read, and prints the name of the icon file.
read_info_plist() {
    python3 - "$1" <<'EOF'
import os, plistlib, re, sys
contents = os.path.join(sys.argv[1], "Contents")
with open(os.path.join(contents, "Info.plist"), "rb") as file:
    info = plistlib.load(file, fmt=plistlib.FMT_XML)
wanted = {
    "CFBundleName": "Tumbleway", "CFBundleDisplayName": "Tumbleway", "CFBundleExecutable": "Tumbleway",
    "CFBundlePackageType": "APPL", "CFBundleInfoDictionaryVersion": "6.0", "CFBundleIconFile": "Tumbleway",
    "NSHighResolutionCapable": True, "LSApplicationCategoryType": "public.app-category.games",
}
versions = ["CFBundleShortVersionString", "CFBundleVersion", "LSMinimumSystemVersion"]
patterns = {key: r"\d+(\.\d+){1,2}" for key in versions}
patterns["CFBundleIdentifier"] = r"[a-z0-9-]+(\.[a-z0-9-]+)+"
problems = [f"{key} is {info.get(key)!r}, not {value!r}" for key, value in wanted.items() if info.get(key) != value]
problems += [f"{key} is {info.get(key)!r}" for key, pattern in patterns.items()
             if not re.fullmatch(pattern, str(info.get(key)))]
if not os.access(os.path.join(contents, "MacOS", str(info.get("CFBundleExecutable"))), os.X_OK):
    problems.append("CFBundleExecutable names no program in Contents/MacOS")
if problems:
    sys.exit("Info.plist: " + "; ".join(problems))
print(info["CFBundleIconFile"] + ".icns")
EOF
}

step "Build"
dotnet build -c Release -v quiet

step "Formatting"
dotnet format --verify-no-changes --no-restore

step "Tests"
run_tests

step "The levels, with an unhurried hand"
playtest levels --swipe-gap 0.4

step "Damaged files"
playtest corrupt --count 120

step "The monkey"
playtest monkey --minutes 10 --seeds 6

step "The real window"
on_screen tests/window.sh

step "OpenGL's checks, in a debug build"
dotnet build tests -c Debug -v quiet
on_screen dotnet test tests -c Debug --no-build --filter "FullyQualifiedName~Tumbleway.Tests.OpenGlTests."

step "Killed while saving"
on_screen dotnet run -c Release --no-build --project tools/playtest -- kill --times 5

step "A tour of every screen"
on_screen dotnet run -c Release --no-build --project tools/playtest -- tour --out "$scratch/tour"

step "Builds for Windows and macOS"
builds=$scratch/builds
publish_for win-x64 "$builds/windows"
has_files_of_kind "$builds/windows" 'PE32\+ .*x86-64' Tumbleway.exe SDL3.dll libSkiaSharp.dll libHarfBuzzSharp.dll
is_windows_program "$builds/windows/Tumbleway.exe"
publish_for osx-arm64 "$builds/macos"
mac_natives=(Tumbleway libSDL3.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib)
has_files_of_kind "$builds/macos" 'Mach-O .*arm64' "${mac_natives[@]}"
is_mac_bundle "$builds/macos"
has_files_of_kind "$builds/macos/Tumbleway.app/Contents/MacOS" 'Mach-O .*arm64' "${mac_natives[@]}"

step "The Windows build, played under Wine"
on_screen tests/wine.sh "$builds/windows"

step "All passed"
