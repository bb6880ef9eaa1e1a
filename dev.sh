#!/usr/bin/env bash
# Runs one of the tools. ./dev.sh --help lists them.
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}" "${test_packages[@]}"
build tools
if [[ ${1:-} == bench && $(uname -sm) == "Linux x86_64" ]]; then
    # Timed as the player meets the game: compiled ahead of time, as ./play.sh ships it.
    build tools publish -p:ReadyToRun=true
    tools=$root/artifacts/publish/Cordon.Tools/release_linux-x64/Cordon.Tools.dll
fi
if [[ -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    exec dotnet "$tools" "$@"
fi
on_virtual_screen dotnet "$tools" "$@"
