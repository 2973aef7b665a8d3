#!/usr/bin/env bash
# Drives the real window from outside, on a virtual screen with a window manager and a recorded sound device.
set -uo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
source "$root/tools/shell/common.sh"
source "$root/tools/shell/checks.sh"
# The program that run.sh runs.
build tools/playtest Release && build src/Tobba.Desktop Precompiled || exit 1

scene=${1:-MainMenu}
mapfile -t game < <(program "$root/src/Tobba.Desktop/bin/Precompiled/net10.0" SuperTobba)

find_window() { window=$(xdotool search --onlyvisible --name '^Super Tobba$'); }

launch() {
    rm -rf "$work/data" "$work/sound.raw"
    "$@" --scene "$scene" --data "$work/data" >"$work/out" 2>&1 &
    pid=$!
    soon find_window || { cat "$work/out"; echo "$passed passed, $((failed + 1)) failed"; exit 1; }
}

said_times() { [[ $(grep -cE "^$1\$" "$work/out") == "$2" ]]; }
runs_quit_hooks() { ends_well && said quit; }
count_colours() { xwd -silent -id "$window" | convert xwd:- "$@" -format %k info:; }
shows_picture() { [[ $(count_colours) -gt 500 ]]; }
has_icon() { xprop -id "$window" -notype 32c _NET_WM_ICON | grep -q ' = 128, 128'; }
has_size() { xdotool getwindowgeometry "$window" | grep -q "Geometry: $1"; }
has_bars() { [[ $(count_colours -crop 800x170+0+0) == 1 ]] && shows_picture; }
geometry() { xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: \([0-9]*\)x\([0-9]*\)/\1 \2/p'; }
# has_shape W H: the window's size is in the shape W:H, to a pixel.
has_shape() {
    local width height
    read -r width height < <(geometry)
    ((width * $2 - height * $1 <= $2 && height * $1 - width * $2 <= $1))
}
# A bar is a strip of one colour along two opposite edges; a picture shows more than one at every edge.
has_no_bar() {
    local width height edge
    read -r width height < <(geometry)
    for edge in "${width}x2+0+0" "${width}x2+0+$((height - 2))" "2x${height}+0+0" "2x${height}+$((width - 2))+0"; do
        [[ $(count_colours -crop "$edge") -gt 1 ]] || return 1
    done
}
has_side_bars() {
    local width height
    read -r width height < <(geometry)
    [[ $(count_colours -crop "20x${height}+0+0") == 1 && $(count_colours -crop "20x${height}+$((width - 20))+0") == 1 ]] &&
        shows_picture
}
# Nothing from the libraries below the game, which the player cannot act on, and the log says why it is silent.
has_quiet_terminal() { ! grep -E '^ALSA lib|XDG_RUNTIME_DIR' "$work/out"; }
logs_silence() { [[ -e /proc/asound/card0 ]] || grep -q "No sound device, so the game is silent: ." "$work/data/log.txt"; }

is_heard() {
    sox -t f32 -r 44100 -c 2 "$work/sound.raw" -n stat 2>&1 |
        awk '/^Maximum amplitude/ { peak = $3 } END { exit !(peak > 0.02 && peak < 0.999) }'
}

# refuses WORD COMMAND...: it must fail with a single line that holds the word.
refuses() {
    ! timeout 30 "${@:2}" >"$work/out" 2>&1 && [[ $(wc -l <"$work/out") == 1 ]] && grep -qi -e "$1" "$work/out"
}

unset DISPLAY WAYLAND_DISPLAY SDL_VIDEO_DRIVER
export XDG_RUNTIME_DIR=$work XDG_DATA_HOME=$work
touch "$work/file"
check "a wrong option is refused" refuses --colour "${game[@]}" --colour
check "a wrong size is refused" refuses 20:9 "${game[@]}" --size 100x900
check "an unknown scene is refused" refuses Nowhere "${game[@]}" --scene Nowhere
check "an unusable data folder is refused" refuses "data folder" "${game[@]}" --data "$work/file/data"
check "without a display it says so" refuses display "${game[@]}"

Xvfb -displayfd 3 -screen 0 1600x900x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
soon test -s "$work/display"
export DISPLAY=:$(<"$work/display")
# With mouse bindings the window manager catches each click and passes it on, and loses some of a quick series.
echo '<openbox_config xmlns="http://openbox.org/3.4/rc"><mouse/></openbox_config>' >"$work/openbox.xml"
openbox --config-file "$work/openbox.xml" >/dev/null 2>&1 &
soon wmctrl -m >/dev/null

launch env SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$work/sound.raw" "${game[@]}"
check "the window shows a picture" soon shows_picture
check "it has its icon" soon has_icon
check "the sound is neither silent nor clipped" soon is_heard
wmctrl -i -c "$window"
check "the game ends well when closed" ends_well

export SDL_AUDIO_DRIVER=none
launch "${witnessed[@]}"
check "without a sound device it plays on" soon said "scene $scene"
xdotool mousemove --window "$window" 640 20 click --repeat 20 --delay 5 1 key Menu
check "a key arrives" soon said "key Menu"
check "20 quick clicks arrive as 20 taps" soon said_times "tap 640 700" 20
xdotool windowsize "$window" 800 800
check "a resized window gets bars" soon has_bars
xdotool mousemove --window "$window" 500 200 click 1
check "a click between the bars lands where it is seen" soon said "tap 800 680"
xdotool key F11
check "F11 fills the screen" soon has_size 1600x900
xdotool windowminimize "$window"
check "minimising pauses" soon said paused
xdotool windowactivate "$window"
check "restoring resumes" soon said resumed
wmctrl -i -c "$window"
check "closing the window runs the quit hooks" runs_quit_hooks

launch "${witnessed[@]}"
soon said "scene $scene"
kill -TERM "$pid"
check "SIGTERM runs the quit hooks" runs_quit_hooks

launch env -u SDL_AUDIO_DRIVER -u XDG_RUNTIME_DIR "${witnessed[@]}"
soon said "scene $scene"
wmctrl -i -c "$window"
soon has_ended
check "without a sound card or XDG_RUNTIME_DIR the terminal stays clear" has_quiet_terminal
check "the log says why the game is silent" logs_silence

# A display of another shape, which the first window and full screen take.
pid=
Xvfb -displayfd 3 -screen 0 1024x768x24 -nolisten tcp 3>"$work/squarer" 2>/dev/null &
soon test -s "$work/squarer"
export DISPLAY=:$(<"$work/squarer")
openbox --config-file "$work/openbox.xml" >/dev/null 2>&1 &
soon wmctrl -m >/dev/null

scene=NewMap
launch "${witnessed[@]}"
soon said "scene $scene"
check "on a 4:3 display the first window is 4:3" soon has_shape 4 3
xdotool key F11
check "full screen fills a 4:3 display with no bar" soon eval 'has_size 1024x768 && has_no_bar'
xdotool key F11
soon has_size 960x720
xdotool windowsize "$window" 960 432
check "a window resized to another shape keeps the scene's, between bars" soon has_side_bars
xdotool key Escape
check "the next scene takes the window's new shape" soon eval 'said "scene MainMenu" && has_shape 20 9 && has_no_bar'
wmctrl -i -c "$window"
check "the game ends well after its shape changed" ends_well

sum_up
