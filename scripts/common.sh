# Shared by ./play, ./test and ./bench.
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"

fail() {
  echo "error: $*" >&2
  exit 1
}

# Prints the comment at the head of the running script, which says what it takes.
usage() {
  sed -n '2,/^[^#]/s/^# \{0,1\}//p' "$0"
}

command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed, and 'dotnet' is not on the path."

# Installs those of the given Debian packages that are missing. Other systems bring their own equivalents.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    # A package whose triggers wait for another install to end has its files in place already.
    case "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" in
      installed | triggers-pending | triggers-awaited) ;;
      *) missing+=("$package") ;;
    esac
  done
  ((${#missing[@]})) || return 0
  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  # Another install under way holds the lock for a while.
  local apt=(apt-get -o DPkg::Lock::Timeout=300)
  "${as_root[@]}" "${apt[@]}" update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive "${apt[@]}" install -y -qq "${missing[@]}" >/dev/null ||
    fail "could not install ${missing[*]}."
}

need_game_packages() {
  need_packages fontconfig libfontconfig1 fonts-mplus libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
}

need_virtual_display() {
  need_packages xvfb xauth libxtst6
}

# Builds a project or the solution; the compiler is only heard when it has a complaint. Each of them holds the game, so the stamp
# beside it, as old as the build's start, tells ./play that nothing has changed since.
build() {
  local log stamp
  stamp="$(mktemp)"
  log="$(dotnet build "$root/$1" --configuration Release --verbosity quiet "${@:2}" 2>&1)" || {
    rm -f "$stamp"
    echo "$log" >&2
    fail "the build failed."
  }
  mv "$stamp" "$root/artifacts/bin/Desktop/release/built"
}

# Runs a command on the desktop's display, or on a virtual one when there is none.
with_display() {
  if [[ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" || "$(uname)" != Linux ]]; then
    "$@"
  else
    xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" "$@"
  fi
}
