# Sourced by play.sh and test.sh: installs what a fresh Debian or Ubuntu lacks. Elsewhere it only says what is missing.

# global.json asks for a .NET 10 SDK, 10.0.100 or any later one of 10.
if ! command -v dotnet >/dev/null; then
    echo "Tumbleway needs the .NET 10 SDK (10.0.100 or later, but not 11). Install it, so that 'dotnet' is on the PATH, and try again." >&2
    exit 1
fi
if ! dotnet --list-sdks 2>/dev/null | grep -qE '^10\.0\.([1-9][0-9]{2})'; then
    echo "Tumbleway needs the .NET 10 SDK (10.0.100 or later, but not 11). This machine has: $(dotnet --list-sdks 2>/dev/null | cut -d' ' -f1 | paste -sd' ' -)" >&2
    exit 1
fi

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() elevate=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" -eq 0 ] || elevate=(sudo)
    "${elevate[@]}" apt-get update -qq
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}
