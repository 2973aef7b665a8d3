#!/usr/bin/env bash
# Starts the real game on damaged settings and on a folder that cannot be written. It must reach the map,
# say what was wrong, and destroy nothing.
set -uo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
source "$root/tools/shell/common.sh"
source "$root/tools/shell/checks.sh"
build tools/playtest Release || exit 1

export SDL_VIDEO_DRIVER=offscreen SDL_AUDIO_DRIVER=none
data=$work/data
good='{ "bossMapTutorialAction": 24, "totalBonusesCount": 321 }'

# Permissions bind the superuser only once it has given up its right to ignore them.
plain_user=()
((EUID == 0)) && plain_user=(setpriv --bounding-set=-dac_override,-dac_read_search --inh-caps=-all)

# given COMMAND...: a new data folder, whose settings are what the command prints.
given() {
    chmod -R u+rwX "$work"
    rm -rf "$data" && mkdir "$data"
    "$@" | tee "$work/original" >"$data/settings.json"
}

# Opens the map and quits, which saves.
plays() {
    rm -f "$work/out"
    "${plain_user[@]}" "${witnessed[@]}" --scene NewMap --size 640x360 "$@" >"$work/out" 2>&1 &
    pid=$!
    soon said "scene NewMap" && kill -TERM "$pid" && ends_well
}

logged() { grep -qE "Warning: .*$1" "$data/log.txt"; }
holds() { grep -qE "\"$1\": $2,?\$" "$data/settings.json"; }
is_original() { chmod u+r "$data/$1" && cmp -s "$work/original" "$data/$1"; }

sets_aside() { plays --data "$data" && logged "$1" && is_original settings.json.damaged1; }
restores() { echo "$good" >"$data/settings.copy.json" && sets_aside "cannot be read" && holds totalBonusesCount 321; }
mends() { sets_aside levelIronTobba && holds levelIronTobba "$1" && holds totalBonusesCount 321; }
leaves_out() { sets_aside "\"$1\"" && ! grep -q "\"$1\"" "$data/settings.json" && holds levelIronTobba 5 && holds totalBonusesCount 321; }
replaces() { sets_aside "\"$1\"" && logged "\"$2\"" && holds "$1" "$3" && holds totalBonusesCount 321; }
# Written the other way, a number is still that number: nothing is reported, and each is saved as its own kind.
converts() { plays --data "$data" && ! logged "stored setting" && [[ ! -e $data/settings.json.damaged1 ]] && holds "$@"; }
keeps_numbers() { converts totalBonusesCount 321 && holds levelIronTobba 5 && holds QelMainVolume 0.0; }
twice() { sets_aside '"totalBonusesCount" in .* given more than once' && holds totalBonusesCount 321; }
no_broken_text() { ! grep -q $'\xef\xbf\xbd' "$data/settings.json"; }
# The longest line of the log is short, though the value that it quotes is not.
quotes_short() { sets_aside "$1" && (($(wc -L <"$data/log.txt") < 400)); }

# odd_file COMMAND...: a new data folder with a good copy, where the command makes settings.json.
odd_file() {
    chmod -R u+rwX "$work"
    rm -rf "$data" && mkdir "$data"
    echo "$good" >"$data/settings.copy.json"
    "$@"
}
# The map opens on the good copy, and what stood in the way is set aside as it was: TEST is a test of its kind.
# A start that hangs is killed, as it may not hear SIGTERM.
skips() {
    plays --data "$data" || { kill -KILL "$pid" 2>/dev/null; return 1; }
    logged "cannot be read" && holds totalBonusesCount 321 && test "$1" "$data/settings.json.damaged1"
}
# The map opens on good settings and the quit saves them, though a pipe stood at NAME: it is set aside as it was, and
# the log says so with WORDS. The log is read only once it is a plain file, as reading a pipe would wait.
sets_pipe_aside() {
    plays --data "$data" || { kill -KILL "$pid" 2>/dev/null; return 1; }
    [[ -f $data/log.txt && -p $data/$1.damaged1 ]] && logged "$2 .*was no plain file" && ! is_original settings.json \
        && holds totalBonusesCount 321
}
is_huge() { (($(stat -c %s "$data/settings.json.damaged1") > 1000000000)); }
# A level's best time is asked for when it is tapped: the headless game with the first boss's first level tapped.
taps_level_1() {
    timeout -k 5 30 dotnet "$root/tools/playtest/bin/Release/net10.0/playtest.dll" script - --scene NewMap \
        --data "$data" >"$work/out" 2>&1 <<END
wait 0.5
tap Zhaba
wait 0.5
tap Level1
wait 1
quit
END
}

# signalled N: a new data folder, where the map is opened and then signalled N times, 5 ms apart.
signalled() {
    rm -rf "$data" "$work/out" && mkdir "$data"
    "${witnessed[@]}" --scene NewMap --size 640x360 --data "$data" >"$work/out" 2>&1 &
    pid=$!
    soon said "scene NewMap" || return 1
    local since=${EPOCHREALTIME/[.,]/}
    for ((signal = 0; signal < $1; signal++)); do
        kill -TERM "$pid" && sleep 0.005
    done
    soon has_ended
    wait "$pid"
    local status=$?
    took_ms=$(((${EPOCHREALTIME/[.,]/} - since) / 1000))
    return $status
}
# Only the quit writes the progress of a new player.
saves_on_quit() { signalled 2 && holds totalBonusesCount 0; }
# As the system ends a process on SIGTERM, and well before the grace of the second would be over.
ends_at_once() { signalled 3; (($? == 128 + 15 && took_ms < 1000)); }

cannot_save() { plays "$@" && said "Warning: The stored settings could not be saved.*" && is_original settings.json; }

given echo "${good:0:40}"
check "truncated settings are kept, and restored from their copy" restores
given true
check "so are empty ones" restores
given head -c 4096 "$root/tools/playtest/bin/Release/net10.0/playtest.dll"
check "binary settings without a copy are kept, and the game starts anew" sets_aside "cannot be read"
given echo "${good/\}/, \"levelIronTobba\": 99 \}}"
check "a level out of range is reported and mended, and the rest holds" mends 7
for odd in true 99999999999; do
    given echo "${good/\}/, \"levelIronTobba\": 5, \"qelgroupmutedMUSIC\": $odd \}}"
    cp "$data/settings.json" "$data/settings.copy.json"
    check "a value that no setting holds, $odd, is reported and left out, and the rest holds" leaves_out qelgroupmutedMUSIC
done
given echo "${good/\}/, \"indexBoss\": 3.5, \"CurrentLanguage\": 9999 \}}"
check "values of the wrong kind are reported and replaced, and the rest holds" replaces indexBoss CurrentLanguage 6

given echo '{ "totalBonusesCount": 321.0, "levelIronTobba": 5.0, "QelMainVolume": 0 }'
check "numbers written the other way keep their values" keeps_numbers
given echo "${good/\}/, \"totalBonusesCount\": 0, \"totalBonusesCount\": 321 \}}"
check "a key given twice is reported, and the last value holds" twice
given printf '{ "totalBonusesCount": 321, "levelIronTobba": 5, "name": "Tobba\xff\xfe" }'
check "a text that is no UTF-8 is reported and left out, and the rest holds" leaves_out name
check "and nothing in its place is saved" no_broken_text
given printf '{ "totalBonusesCount": 321, "indexBoss": "%0100000d" }' 0
check "a long wrong value is quoted in the log by its start" quotes_short indexBoss

odd_file mkfifo "$data/settings.json"
check "settings that are a pipe do not hold up the start, and are set aside" skips -p
odd_file ln -s /dev/zero "$data/settings.json"
check "nor does a link to an endless device" skips -L
odd_file truncate -s 1100M "$data/settings.json"
check "nor settings far longer than any real ones" skips -f
check "and those are kept whole" is_huge
given echo "$good"
mkdir "$data/BestTimes" && mkfifo "$data/BestTimes/lvl1TimeLevel.json"
check "a level's best time that is a pipe does not hold up the tap on it" taps_level_1
given echo "$good"
mkfifo "$data/log.txt"
check "a log that is a pipe holds up neither the start nor the quit, and is set aside" sets_pipe_aside log.txt "The log"
given echo "$good"
mkfifo "$data/settings.json.new"
check "nor does a pipe in the place of the settings' draft hold up the save" sets_pipe_aside settings.json.new "The draft"

check "two signals at once still leave the progress of the moment" saves_on_quit
check "a third ends the game at once" ends_at_once

given echo "$good"
chmod 000 "$data/settings.json"
check "settings that may not be read are kept" sets_aside "cannot be read"

# Every write to this device fails as on a full disk.
given echo "$good"
ln -s /dev/full "$data/settings.json.new"
ln -s /dev/full "$data/log.txt"
check "on a full disk it plays on and says so" cannot_save --data "$data"

given echo "$good"
chmod -R a-w "$data"
check "in a read-only folder too" cannot_save --data "$data"
XDG_DATA_HOME=$data check "and where its folder cannot even be made" cannot_save
chmod -R u+w "$data"

sum_up
