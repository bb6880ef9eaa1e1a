#!/usr/bin/env bash
# Checks the format, builds everything, checks the content, and runs all tests on a virtual screen.
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

install_missing "${game_packages[@]}" "${test_packages[@]}"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet restore --locked-mode --verbosity quiet
build Cordon.slnx
dotnet "$tools" check
on_virtual_screen dotnet test --configuration Release --no-build "$@"
