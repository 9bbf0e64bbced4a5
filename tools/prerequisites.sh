# Sourced by play.sh and test.sh: installs what a fresh Debian or Ubuntu lacks. Elsewhere it only says what is missing.

if ! command -v dotnet >/dev/null; then
    echo "Tumbleway needs the .NET 10 SDK. Install it, so that 'dotnet' is on the PATH, and try again." >&2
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
