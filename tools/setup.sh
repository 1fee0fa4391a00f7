# Shared by play.sh and test.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
    echo "$1" >&2
    exit 1
}

need_dotnet() {
    dotnet --version >/dev/null 2>&1 ||
        fail "Backroads needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
}

# Installs those of the named Debian packages that are missing. Other systems are left alone.
need_packages() {
    command -v apt-get >/dev/null || return 0
    local missing=() as_root=() package
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing packages: ${missing[*]}"
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "Could not install: ${missing[*]}"
}

GL_PACKAGES=(libx11-6 libgl1 libgl1-mesa-dri)
