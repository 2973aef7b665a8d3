# Shared by the scripts that check the running game from outside. They keep its id in $pid and its output in $work/out.

# The real game, which also prints what reaches it.
witnessed=(dotnet "$root/tools/playtest/bin/Release/net10.0/playtest.dll" window)
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; rm -rf "$work"' EXIT
passed=0
failed=0

# check WHAT COMMAND...
check() {
    if "${@:2}"; then
        echo "ok   $1"
        ((++passed))
    else
        echo "FAIL $1"
        uniq -c "$work/out" | tail -n 8
        ((++failed))
    fi
}

# Tries a command for up to 30 seconds, since a busy machine may be slow, or until the game has ended.
soon() {
    local deadline=$((SECONDS + 30))
    until "$@" 2>/dev/null; do
        ((SECONDS < deadline)) || return 1
        if [[ -n ${pid:-} ]] && has_ended 2>/dev/null; then
            "$@" 2>/dev/null
            return
        fi
        sleep 0.1
    done
}

said() { grep -qE "^$1\$" "$work/out"; }
has_ended() { ! kill -0 "$pid"; }
ends_well() { soon has_ended && wait "$pid" && ! said 'Error: .*'; }

sum_up() {
    echo "$passed passed, $failed failed"
    ((failed == 0))
}
