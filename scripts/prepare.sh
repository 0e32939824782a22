# Sourced by play.sh, test.sh, benchmark.sh and release.sh, from the root of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES="libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
  libxtst6 libfontconfig1"
TEST_PACKAGES="xvfb xauth xdotool imagemagick openbox"

# Installs those of these Debian packages that the machine lacks. Where it cannot, it says what to install and lets the
# caller try its luck.
require_packages() {
  if ! command -v apt-get >/dev/null; then
    [ "$(uname)" != Linux ] || echo "If this fails, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q ' installed$' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}"
  apt_get update || true
  apt_get install --yes --no-install-recommends "${missing[@]}" ||
    echo "Please run: sudo apt-get install ${missing[*]}" >&2
}

apt_get() {
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120 "$@" >/dev/null
}

require_dotnet() {
  command -v dotnet >/dev/null && return 0
  echo "Please install the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  return 1
}

build() {
  require_dotnet || return 1
  dotnet build "$@" --configuration Release --verbosity quiet --disable-build-servers
}
