# Sourced by ./play, ./test and ./playtest.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 fontconfig fonts-quicksand fonts-wqy-microhei)
test_packages=(xvfb xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

need_dotnet() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing."
}

# Installs those of the Debian packages that are missing. Elsewhere it names what it cannot find.
need_packages() {
  local package missing=() as_root=()
  for package in "$@"; do
    has_package "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if ! command -v apt-get >/dev/null; then
    echo "Missing, by their Debian names: ${missing[*]}" >&2
    return 0
  fi

  echo "Installing: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install: ${missing[*]}"
}

has_package() {
  if command -v apt-get >/dev/null; then
    [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$1" 2>/dev/null | grep -cx installed)" -gt 0 ]
    return
  fi

  case $1 in
    xvfb) command -v Xvfb >/dev/null ;;
    xdotool) command -v xdotool >/dev/null ;;
    fonts-quicksand) [ -n "$(fc-list Quicksand 2>/dev/null)" ] ;;
    fonts-wqy-microhei) [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] ;;
    *) [ "$(uname)" != Linux ] || has_linux_library "$1" ;;
  esac
}

has_linux_library() {
  local library=libGL.so.1
  [ "$1" != fontconfig ] || library=libfontconfig.so.1
  [ "$1" != libx11-6 ] || library=libX11.so.6
  [[ $(PATH=$PATH:/sbin ldconfig -p) == *"$library"* ]]
}

# Builds without a word unless the build fails.
build() {
  local output
  output=$(dotnet build --verbosity quiet "$@" 2>&1) || fail "$output"
}

# A Release build compiled ahead of time, which starts sooner and does not stop to compile at the first shot.
# That compiler is a package; where it cannot be had, the ordinary build will do.
publish() {
  dotnet publish --verbosity quiet -p:PublishReadyToRun=true "$@" >/dev/null 2>&1 || build --configuration Release "$@"
}
