# What ./play, ./playtest and ./test share. They print nothing to standard output themselves.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Kestrune needs the .NET 10 SDK, and 'dotnet' is not on the PATH."

# Debian package = the library or program that shows it is there.
window_packages=(libgl1=libGL.so.1 libglx-mesa0=libGLX_mesa.so.0 libx11-6=libX11.so.6 libxcursor1=libXcursor.so.1
  libxrandr2=libXrandr.so.2 libxinerama1=libXinerama.so.1 libxi6=libXi.so.6)

# need_packages PACKAGE=EVIDENCE...: names what is missing and, where apt is at hand, installs it.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  local libraries entry missing=() sudo=()
  libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null) || return 0
  for entry in "$@"; do
    [[ $libraries == *"${entry#*=} "* ]] || command -v "${entry#*=}" >/dev/null || missing+=("${entry%=*}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Missing system packages: ${missing[*]}" >&2
  command -v apt-get >/dev/null || fail "Install them (those are their Debian names) and try again."
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  {
    "${sudo[@]}" apt-get update -qq
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
  } </dev/null >&2 || fail "They could not be installed."
}

# Starts a virtual display when there is no other. It lives as long as this process, even after an exec.
need_display() {
  [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ] || return 0
  need_packages "${window_packages[@]}" xvfb=Xvfb
  local number
  read -r number < <(
    Xvfb -displayfd 1 -screen 0 3840x2160x24 -nolisten tcp -noreset </dev/null 2>/dev/null &
    exec </dev/null >/dev/null 2>&1
    tail --pid=$$ -f /dev/null
    kill $!
  ) || fail "The virtual display did not start."
  export DISPLAY=:$number
}

# build FOLDER: builds that project, unless nothing has changed since it was last built here.
build() (
  cd "$root"
  mkdir -p artifacts
  stamp=artifacts/built-${1##*/}
  if command -v flock >/dev/null; then
    exec 9>artifacts/build.lock
    flock 9
  fi
  [ -e "$stamp" ] && [ -z "$(find src "$1" ./*.props -newer "$stamp" -print -quit)" ] && return 0

  # A first build takes a minute or two, and the window only opens after it.
  [ -t 2 ] && echo "Building Kestrune (the first time takes a minute or two)..." >&2

  # The projects form a chain, so further build processes would only cost their start-up.
  touch "$stamp.next"
  log=$(dotnet build "$1" --configuration Release --verbosity quiet -maxCpuCount:1 2>&1 </dev/null 9>&-) || fail "$log"
  mv "$stamp.next" "$stamp"
)

# program NAME: the path of a built program's assembly; the latest, should an older layout have left another.
program() {
  ls -t "$root"/artifacts/bin/"$1"/release*/"$1".dll | head -n 1
}
