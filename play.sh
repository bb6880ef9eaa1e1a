#!/usr/bin/env bash
# Builds the game and starts it. ./play.sh --help lists the options.
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}"
echo "Building Cordon..."
if [[ $(uname -sm) == "Linux x86_64" ]]; then
    # Compiled ahead of time, which starts it a good deal faster.
    build src/desktop publish -p:ReadyToRun=true
    exec dotnet "$root/artifacts/publish/Cordon.Desktop/release_linux-x64/Cordon.Desktop.dll" "$@"
fi
build src/desktop
exec dotnet "$game" "$@"
