# What ./play and ./test share. They set $root before they read this.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

give_up() {
    echo "$*" >&2
    exit 2
}

need_dotnet() {
    command -v dotnet >/dev/null || give_up "Brimlock needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
}

# Runs a command while no other ./play or ./test of this checkout is building or installing.
one_at_a_time() {
    mkdir -p "$root/artifacts"
    {
        if command -v flock >/dev/null; then flock 9; fi
        # The compiler server outlives the build and must not inherit the lock.
        "$@" 9>&-
    } 9>"$root/artifacts/lock"
}

# Prints nothing unless the build fails.
build_quietly() {
    local output
    output=$(dotnet build "$1" -c Release -nodeReuse:false -verbosity:quiet 2>&1) && return
    echo "$output" >&2
    return 1
}

# Prints the Debian packages that the window and its text need and this computer lacks.
missing_game_packages() {
    [[ $OSTYPE == linux* ]] || return 0
    local libraries need
    libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) || return 0
    for need in libX11.so.6=libx11-6 libXcursor.so.1=libxcursor1 libXi.so.6=libxi6 libXinerama.so.1=libxinerama1 \
        libXrandr.so.2=libxrandr2 libGL.so.1=libgl1; do
        [[ $libraries == *"${need%=*}"* ]] || echo "${need#*=}"
    done
    has_chinese_font || echo fonts-wqy-microhei
}

has_chinese_font() {
    [[ -n $(find /usr/share/fonts /usr/local/share/fonts ~/.local/share/fonts ~/.fonts \
        \( -iname 'NotoSansCJK*' -o -iname 'SourceHanSans*' -o -iname 'wqy-*' \) -print -quit 2>/dev/null) ]]
}

install_packages() {
    (($# > 0)) || return 0
    command -v apt-get >/dev/null || give_up "Please install what Debian calls: $*"
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")

    echo "Installing $*..." >&2
    # One unreachable package source fails the update but need not stop the install.
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" apt-get install -qq -o DPkg::Lock::Timeout=120 --no-install-recommends "$@" >/dev/null ||
        give_up "Please install these packages: $*"
}
