#!/usr/bin/env bash
# Drives the real game without a window. ./playtest.sh --help lists the commands.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/shell/common.sh"

# Debug builds faster; CONFIGURATION=Release plays faster. The bench measures what run.sh runs.
configuration=${CONFIGURATION:-Debug}
[[ ${1:-} == balance ]] && configuration=Release
[[ ${1:-} == bench ]] && configuration=Precompiled

build tools/playtest "$configuration"
# The bench also times the launch of the program that run.sh runs.
[[ $configuration == Precompiled ]] && build src/Tobba.Desktop Precompiled
run_program "$root/tools/playtest/bin/$configuration/net10.0" playtest "$@"
