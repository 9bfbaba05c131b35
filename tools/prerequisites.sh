# Sourced by ./run and ./test: finds what the machine lacks, and on Debian and its relatives installs it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each entry is "how to look:what to look for:Debian package".
RUN_NEEDS=(
    library:libGL.so.1:libgl1
    library:libGLX_mesa.so.0:libglx-mesa0
    library:libEGL.so.1:libegl1
    library:libEGL_mesa.so.0:libegl-mesa0
    package:libgl1-mesa-dri:libgl1-mesa-dri
    library:libX11.so.6:libx11-6
    library:libXext.so.6:libxext6
    library:libXcursor.so.1:libxcursor1
    library:libXi.so.6:libxi6
    library:libXrandr.so.2:libxrandr2
    library:libXfixes.so.3:libxfixes3
    library:libicuuc.so.:libicu72
    package:fonts-inter:fonts-inter
    package:fonts-dejavu-core:fonts-dejavu-core
    package:fonts-noto-core:fonts-noto-core
    package:fonts-noto-cjk:fonts-noto-cjk
    package:fonts-noto-color-emoji:fonts-noto-color-emoji
)
TEST_NEEDS=(
    command:Xvfb:xvfb
    command:xdotool:xdotool
    command:ffmpeg:ffmpeg
    package:unicode-data:unicode-data
)

is_present() {
    case $1 in
        command) command -v "$2" >/dev/null ;;
        library) PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$2" >/dev/null ;;
        package) ! command -v dpkg-query >/dev/null || [ "$(dpkg-query -W -f '${db:Status-Status}' "$2" 2>/dev/null)" = installed ] ;;
    esac
}

# Never fails for a missing package: the program may get by without it, and says so itself if it cannot.
provide() {
    if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
        echo "Quarv needs the .NET 10 SDK. Install it and try again." >&2
        exit 1
    fi
    [ "$(uname)" = Linux ] || return 0

    local need how what package missing=() elevate=()
    for need in "$@"; do
        IFS=: read -r how what package <<<"$need"
        is_present "$how" "$what" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || elevate=(sudo)
    if command -v apt-get >/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${elevate[@]}" apt-get update -qq >&2 || true
        "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi
    echo "Missing here, by their Debian names: ${missing[*]}. Install them with your package manager." >&2
}
