# Shared by play.sh, test.sh and dev.sh.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libfontconfig1
               fonts-roboto-unhinted fonts-wqy-microhei)
test_packages=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
    echo "Cordon needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
fi

# Installs those of the given Debian packages that are missing. Other systems bring their own.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing the system packages that are missing: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project, or does another verb to it, and shows the output only if it fails.
build() {
    local output verb=${2:-build}
    output=$(dotnet "$verb" "$root/$1" --configuration Release --verbosity quiet "${@:3}" 2>&1) || { echo "$output" >&2; exit 1; }
}

on_virtual_screen() {
    if command -v xvfb-run >/dev/null; then
        env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24' "$@"
    else
        "$@"
    fi
}

game=$root/artifacts/bin/Cordon.Desktop/release/Cordon.Desktop.dll
tools=$root/artifacts/bin/Cordon.Tools/release/Cordon.Tools.dll
