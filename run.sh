#!/usr/bin/env bash
# Builds the game and opens its window. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/shell/common.sh"

install_packages "${game_packages[@]}" || echo "Some packages could not be installed; trying without them." >&2
build src/Tobba.Desktop Precompiled
run_program "$root/src/Tobba.Desktop/bin/Precompiled/net10.0" SuperTobba "$@"
