# What ./run and ./test need from the machine. Sourced by both.

game_packages=(libx11-6 libxext6 libxfixes3 libxi6 libgl1 libgl1-mesa-dri libfontconfig1 libasound2 fonts-mplus)
test_packages=(xvfb xdotool openbox libegl1)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "Kerbside is built with the .NET 10 SDK, and there is no dotnet on the PATH." >&2
    return 1
}

# Installs whichever of the Debian packages are missing, or prints the command for it and fails. Does nothing on other systems.
install_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package known missing=() elevate=()
    # One query for all, since this runs at every launch. Newer releases give some libraries the suffix t64.
    known=$(dpkg-query --show --showformat='[${Package}]${db:Status-Abbrev}' "$@" "${@/%/t64}" 2>/dev/null) || true
    for package in "$@"; do
        if [[ $known != *"[$package]"[ih]i* && $known != *"[${package}t64]"[ih]i* ]]; then
            missing+=("$package")
        fi
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || elevate=(sudo --non-interactive)
    if "${elevate[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}..." >&2
        "${elevate[@]}" apt-get update -qq >&2 || echo "Could not refresh the package lists; trying the ones at hand." >&2
        name_for_release missing
        "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 && return
    else
        name_for_release missing
    fi

    echo "Some system packages are missing. Install them with:" >&2
    echo "    sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
    return 1
}

# Adds the suffix t64 to those packages in the named array that have it in this release.
name_for_release() {
    local -n names=$1
    local i
    for i in "${!names[@]}"; do
        if [[ -n $(apt-cache show "${names[i]}t64" 2>/dev/null) ]]; then
            names[i]+=t64
        fi
    done
}
