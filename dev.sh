#!/usr/bin/env bash
# Runs one of the tools. ./dev.sh --help lists them.
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}" "${test_packages[@]}"
build tools
if [[ -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    exec dotnet "$tools" "$@"
fi
on_virtual_screen dotnet "$tools" "$@"
