#!/usr/bin/env bash
# Checks the formatting, the content and the sounds, then runs the unit tests, the playtests and the checks of the real window.
set -uo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/shell/common.sh"
cd "$root"

export CONFIGURATION=Release
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
tally='^([0-9]+) passed, ([0-9]+) failed$'
passed=0
failed=0

prepare() {
    require_dotnet
    install_packages "${game_packages[@]}" xvfb xauth x11-apps x11-utils xdotool wmctrl openbox imagemagick sox python3-numpy &&
        dotnet tool restore >/dev/null &&
        dotnet build Tobba.slnx -c Release -v quiet &&
        build tools/playtest Release
}

formatting() {
    dotnet csharpier check . && echo "1 passed, 0 failed"
}

unit_tests() {
    dotnet test Tobba.slnx -c Release --no-build |
        sed -E 's/^(Passed|Failed)! +- Failed: +([0-9]+), Passed: +([0-9]+),.*/\3 passed, \2 failed/'
}

playtests() { ./playtest.sh play --all-pairs; }

monkey() { ./playtest.sh monkey --minutes 1; }

# The committed clips: none silent, clipped, too short or out of step with its kind's loudness, and no two alike.
sounds() { tools/sounds/build --check; }

# start NAME COMMAND...: runs a suite in the background.
suites=()
start() {
    suites+=("$1")
    ("${@:2}"; echo $? >"$logs/$1.status") >"$logs/$1.log" 2>&1 &
}

# Prints every suite's output and adds up its tallies. A suite that ends badly without
# owning up to a failure, or that ran nothing, counts as one.
finish() {
    wait
    local suite line good bad
    for suite in "${suites[@]}"; do
        good=0 bad=0
        echo "== $suite"
        while IFS= read -r line; do
            if [[ $line =~ $tally ]]; then
                ((good += BASH_REMATCH[1], bad += BASH_REMATCH[2]))
            else
                echo "$line"
            fi
        done <"$logs/$suite.log"
        [[ $bad == 0 && ($good == 0 || $(<"$logs/$suite.status") != 0) ]] && bad=1
        echo "-- $suite: $good of $((good + bad)) good"
        ((passed += good, failed += bad))
    done
    suites=()
}

if prepare; then
    # The window runs in real time, so it gets the machine before the rest fill every core.
    start window tests/window/check.sh
    start "data folder" tests/data_folder/check.sh
    start scripts tests/scripts/check.sh
    start formatting formatting
    start content ./playtest.sh content
    finish
    start "unit tests" unit_tests
    start sounds sounds
    start playtests playtests
    start monkey monkey
    start campaign ./playtest.sh campaign
    start exits ./playtest.sh exits
    start kills ./playtest.sh kills --times 20
    start repeatability ./playtest.sh repeat
    finish
else
    failed=1
fi

echo "$passed passed, $failed failed"
((failed == 0))
