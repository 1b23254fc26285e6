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

# The locks that another install holds while it runs, and that apt-get waits for.
package_locks=(/var/lib/dpkg/lock-frontend /var/lib/dpkg/lock)

# Whether any of those is held. The kernel lists every lock by its file's device and inode, for any user to read.
package_lock_held() {
  local lock device inode
  for lock in "${package_locks[@]}"; do
    read -r device inode < <(stat -c '%d %i' "$lock" 2>/dev/null) || continue
    printf -v lock '%02x:%02x:%s' $(((device >> 8) & 0xfff)) $(((device & 0xff) | ((device >> 12) & 0xfff00))) "$inode"
    grep -q " $lock " /proc/locks 2>/dev/null && return
  done
  return 1
}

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
  local patience=300
  ! package_lock_held || echo "Waiting up to $((patience / 60)) minutes for another install to finish." >&2
  local apt=(apt-get -o DPkg::Lock::Timeout=$patience)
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
