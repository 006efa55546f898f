# What ./play, ./test and ./dev share. Source it with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
    libfontconfig1 fonts-ebgaramond fonts-noto-core fonts-noto-cjk)
TOOL_PACKAGES=(xvfb xauth xdotool)

# On Debian and Ubuntu, installs those of the named packages that are missing.
install_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local missing=() package sudo=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing missing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=(sudo)
    ${sudo[@]+"${sudo[@]}"} apt-get update -qq >&2
    ${sudo[@]+"${sudo[@]}"} env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2
}

# Builds a project unless nothing has changed since it was last built here, and prints the path of its program.
built() {
    local folder="$root/artifacts/bin/$1/debug" log
    local stamp="$folder/.built"
    if [ ! -f "$stamp" ] || [ -n "$(find "$root/src" "$root"/*.props -newer "$stamp" -print -quit)" ]; then
        echo "Building $1..." >&2
        mkdir -p "$folder" && touch "$stamp.new"
        log=$(dotnet build "$root/src/$1" -v quiet -p:RunAnalyzers=false 2>&1) || { echo "$log" >&2; return 1; }
        mv "$stamp.new" "$stamp"
    fi
    echo "$folder/$1.dll"
}

# Runs a command on a virtual display of its own.
on_virtual_display() {
    xvfb-run --auto-servernum --server-args='-screen 0 3440x1440x24' "$@"
}

# Fails on every line of C# longer than the max_line_length that .editorconfig sets, which no analyzer enforces.
check_line_length() {
    local limit long
    limit=$(sed -n 's/^max_line_length *= *\([0-9]*\)/\1/p' "$root/.editorconfig" | head -n 1)
    long=$(cd "$root" && LC_ALL=C.UTF-8 grep -rnP --include='*.cs' "^.{$((limit + 1)),}" src tests | cut -d: -f1,2) || true
    [ -z "$long" ] || { echo "Lines longer than $limit characters:" >&2; echo "$long" >&2; return 1; }
}
