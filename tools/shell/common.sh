# Shared by the scripts at the top of the repository, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game needs of a Debian machine: X11, OpenGL, sound and fonts.
game_packages=(
    libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
    libgl1 libegl1 libgles2 libgl1-mesa-dri libasound2 libpulse0
    libfontconfig1 fonts-comfortaa fonts-noto-core fonts-wqy-microhei
)

# Installs those of the named Debian packages that are missing. Other systems are left alone.
install_packages() {
    command -v apt-get >/dev/null || return 0
    local package missing=() installed sudo=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides} \n' | grep '^installed' | tr ',' ' ')
    for package in "$@"; do
        [[ $installed == *" $package "* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || sudo=(sudo)
    when_apt_is_free "${sudo[@]}" apt-get update -qq &&
        when_apt_is_free "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# How long another run of the package manager, such as a fresh machine's automatic updates, may hold its lock.
package_lock_wait=${PACKAGE_LOCK_WAIT:-300}

# when_apt_is_free COMMAND...: runs an apt-get command, and again every few seconds while another run holds the lock,
# until package_lock_wait seconds have passed. Its own output is dropped and its complaints are passed on.
when_apt_is_free() {
    local complaint holder deadline=$((SECONDS + package_lock_wait)) waited=
    until complaint=$("$@" 2>&1 >/dev/null </dev/null); do
        if [[ $complaint != *"Could not get lock"* ]]; then
            [[ -z $waited ]] || echo "The package manager is free again." >&2
            echo "$complaint" >&2
            return 1
        fi
        holder=$(sed -n 's/.*held by process \([0-9]*\) (\(.*\)).*/\2, process \1/p' <<<"$complaint" | head -n 1)
        if ((SECONDS >= deadline)); then
            echo "The package manager was still busy after $(minutes "$package_lock_wait")${holder:+ ($holder)}," \
                "so nothing was installed: try again once it is done." >&2
            return 1
        fi
        [[ -n $waited ]] || echo "Another run of the package manager${holder:+ ($holder)} holds its lock;" \
            "waiting for it, up to $(minutes "$package_lock_wait")..." >&2
        waited=1
        sleep 3
    done
    [[ -z $waited ]] || echo "The package manager is free again." >&2
    [[ -z $complaint ]] || echo "$complaint" >&2
}

# minutes SECONDS: "1 min 43 s", "5 min" or "20 s".
minutes() {
    local text=
    (($1 >= 60)) && text="$(($1 / 60)) min"
    (($1 % 60 || $1 < 60)) && text="${text:+$text }$(($1 % 60)) s"
    echo "$text"
}

require_dotnet() {
    [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] && return
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
}

# build PROJECT CONFIGURATION: instant when no source has changed, else says what it does and for how long.
build() {
    local project=$root/$1 configuration=$2 output
    local stamp=$project/obj/built-$configuration
    mkdir -p "$project/obj"
    (
        # Several runs may start at once in one folder: the first builds and the others wait.
        if command -v flock >/dev/null; then flock 9; fi
        [[ -f $stamp && -d $project/bin/$configuration && -z $(changed_since "$stamp" "$project") ]] && exit 0

        require_dotnet
        local started=$SECONDS took=$project/obj/took-$configuration
        echo "Building $(what_builds "$1" "$configuration" "$took")..." >&2
        source_files "$project" >"$stamp.started"
        if ! output=$(compile "$project" "$configuration" 2>&1 9>&- </dev/null); then
            grep -E ': (error|warning) ' <<<"$output" | sed 's/ \[[^[]*\]$//' | sort -u | grep . >&2 || echo "$output" >&2
            rm -f "$stamp"
            exit 1
        fi
        mv "$stamp.started" "$stamp"
        echo $((SECONDS - started)) >"$took"
        echo "Built in $(minutes $((SECONDS - started)))." >&2
    ) 9>"$project/obj/build.lock"
}

# what_builds PROJECT CONFIGURATION TOOK: what the build makes and about how long it takes: as long as the last time,
# whose seconds are in the file TOOK, or else as long as from a fresh clone on a few cores.
what_builds() {
    local name=${1##*/} first="about a minute" last
    case $1:$2 in
        src/Tobba.Desktop:Precompiled) name="the game as a native program" first="about 2 minutes" ;;
        src/Tobba.Desktop:*) name="the game" ;;
    esac
    if last=$(cat "$3" 2>/dev/null) && [[ $last =~ ^[0-9]+$ ]]; then
        echo "$name, which took $(minutes "$last") last time"
    else
        echo "$name, which takes $first the first time"
    fi
}

# "Precompiled" is Release turned into machine code ahead of time, which starts sooner, loads scenes faster and needs
# less memory: a native program where the C compiler and linker can be had, else the runtime's precompiled form, else
# plain Release.
compile() {
    if [[ $2 != Precompiled ]]; then
        dotnet build "$1" -c "$2" -v quiet
        return
    fi
    local output=$1/bin/$2/net10.0 linker=()
    local publish=(dotnet publish "$1" -c Release -v quiet -o "$output" -p:ContentStaysInPlace=true)
    command -v clang >/dev/null || linker=(-p:CppCompilerAndLinker=gcc)
    rm -rf "$output"
    "${publish[@]}" -p:NativeProgram=true "${linker[@]}" && return
    rm -rf "$output"
    "${publish[@]}" -p:PublishReadyToRun=true || "${publish[@]}"
}

# program FOLDER NAME: the command, a word a line, of the program that compile left in FOLDER, native or for the runtime.
program() {
    if [[ -x $1/$2 && ! -f $1/$2.dll ]]; then
        printf '%s\n' "$1/$2"
    else
        printf '%s\n' dotnet "$1/$2.dll"
    fi
}

# run_program FOLDER NAME ARGUMENTS...
run_program() {
    local command
    # The native program has the collector's budget built in (Directory.Build.props); the runtime takes it from here.
    export DOTNET_GCgen0size=${DOTNET_GCgen0size:-400000}
    mapfile -t command < <(program "$1" "$2")
    exec "${command[@]}" "${@:3}"
}

# The source files that a build of PROJECT reads, a path a line.
source_files() {
    find "$root/src" "$1" "$root"/Directory.* \( -name bin -o -name obj \) -prune -o -type f -print | sort -u
}

# changed_since STAMP PROJECT: names a source file newer than the stamp, or says that files came or went since the
# stamp listed them. Folders do not count, since every build makes bin and obj folders in them.
changed_since() {
    find "$root/src" "$2" "$root"/Directory.* \( -name bin -o -name obj \) -prune -o -type f -newer "$1" -print -quit
    cmp -s "$1" <(source_files "$2") || echo "files added or removed"
}
