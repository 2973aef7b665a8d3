#!/usr/bin/env bash
# Checks the shell functions that run.sh and test.sh share, on a made-up repository and a stand-in package manager.
set -uo pipefail
source "$(cd "$(dirname "$0")/../.." && pwd)/tools/shell/common.sh"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
passed=0
failed=0

# check WHAT COMMAND...
check() {
    if "${@:2}" >"$work/out" 2>&1; then
        echo "ok   $1"
        ((++passed))
    else
        echo "FAIL $1"
        tail -n 8 "$work/out"
        ((++failed))
    fi
}

# A repository of two projects, built long ago.
root=$work/repository
mkdir -p "$root/src/Game" "$root/src/Server"
touch "$root/Directory.Build.props" "$root/src/Game/Game.csproj" "$root/src/Game/Play.cs" "$root/src/Server/Serve.cs"
find "$root" -exec touch -d '2020-01-01' {} +
# Builds run in a subshell of their own, so the stand-in counts in a file.
compile() {
    echo "$1 $2" >>"$work/compiled"
    mkdir -p "$1/bin/$2"
}
require_dotnet() { :; }

# builds EXPECTED: a build of the game that compiles EXPECTED times (0 or 1).
builds() {
    rm -f "$work/compiled" && touch "$work/compiled"
    build src/Game Release 2>"$work/said" || return 1
    cat "$work/said"
    (($(wc -l <"$work/compiled") == $1)) || return 1
    if (($1)); then
        [[ $(head -n 1 "$work/said") =~ ^Building\ Game,\ which\ (takes\ about\ a\ minute\ the\ first\ time|took\ [0-9]+\ s\ last\ time)\.\.\.$ ]] &&
            [[ $(tail -n 1 "$work/said") =~ ^Built\ in\ [0-9]+\ s\.$ ]]
    else
        [[ ! -s $work/said ]]
    fi
}
another_project_is_built() { mkdir -p "$root/src/Server/bin/Release" "$root/src/Server/obj" "$root/src/Game/obj/Release"; }
source_changes() { touch "$root/src/Game/Play.cs"; }
file_is_deleted() { rm "$root/src/Server/Serve.cs"; }
# As a file moved in from elsewhere keeps its old time.
old_file_is_added() { touch -d '2020-01-01' "$root/src/Game/Old.cs"; }
stamp_is_older_than() { touch -d '2020-01-02' "$root/src/Game/obj/built-Release"; }

check "the first build says what it does and when it is done" builds 1
check "a second build does nothing" builds 0
another_project_is_built
check "another project's bin and obj folders make no build" builds 0
source_changes
check "a changed source makes a build" builds 1
file_is_deleted && stamp_is_older_than
check "a deleted source makes a build" builds 1
old_file_is_added && stamp_is_older_than
check "an added source makes a build, however old" builds 1

# A package manager whose lock another run holds for the first $HOLDS attempts. The real one is never called.
mkdir "$work/bin"
cat >"$work/bin/apt-get" <<'END'
#!/usr/bin/env bash
attempts=$(($(cat "$WORK/attempts") + 1))
echo "$attempts" >"$WORK/attempts"
if ((attempts <= HOLDS)); then
    echo "E: Could not get lock /var/lib/dpkg/lock-frontend. It is held by process 4242 (unattended-upgr)" >&2
    exit 100
fi
[[ $1 != install ]] || echo "installed ${*: -1}" >>"$WORK/installed"
END
printf '#!/bin/sh\necho "installed coreutils "\n' >"$work/bin/dpkg-query"
printf '#!/bin/sh\nexec "$@"\n' >"$work/bin/sudo"
chmod +x "$work/bin/"*
export PATH=$work/bin:$PATH WORK=$work

# installs HOLDS WAIT: installs a missing package while the lock is held for HOLDS attempts, waiting up to WAIT seconds.
installs() {
    export HOLDS=$1
    package_lock_wait=$2
    echo 0 >"$work/attempts"
    rm -f "$work/installed"
    install_packages coreutils made-up-package 2>"$work/said"
    local status=$?
    cat "$work/said"
    return $status
}
waits_then_installs() {
    installs 1 60 && grep -qx "installed made-up-package" "$work/installed" &&
        grep -qx "Another run of the package manager (unattended-upgr, process 4242) holds its lock; waiting for it, up to 1 min..." "$work/said" &&
        grep -qx "The package manager is free again." "$work/said"
}
gives_up_clearly() {
    ! installs 1000 4 && [[ ! -e $work/installed ]] &&
        [[ $(tail -n 1 "$work/said") == "The package manager was still busy after 4 s (unattended-upgr, process 4242), so nothing was installed: try again once it is done." ]]
}
says_nothing_when_free() { installs 0 60 && [[ $(<"$work/said") == "Installing made-up-package" ]]; }
check "a held lock is waited for, and the package installed when it is free" waits_then_installs
check "a lock held too long gives up with a clear message" gives_up_clearly
check "a free package manager installs without a word of waiting" says_nothing_when_free

echo "$passed passed, $failed failed"
((failed == 0))
