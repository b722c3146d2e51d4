# Shared by the scripts in this folder.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Whether the arguments ask for help, which each script gives at once, before it installs, builds or runs anything.
asks_help() {
  local argument
  for argument in "$@"; do
    [[ $argument == --help || $argument == -h ]] && return 0
  done
  return 1
}

graphics_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libegl-mesa0 libx11-6 libxext6)

# Installs those of the named Debian packages that are missing, where that can be done without asking.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  # One question for all of them, as each takes a noticeable time.
  local installed=" $(dpkg-query -W -f '${db:Status-Status}:${Package} ' "$@" 2>/dev/null | sed -E 's/[^ ]*:/& /g') "
  for package in "$@"; do
    [[ $installed == *" installed: $package "* ]] || missing+=("$package")
  done
  [[ ${#missing[@]} -gt 0 ]] || return 0
  [[ $EUID -eq 0 ]] || apt=(sudo -n "${apt[@]}")
  echo "Installing ${missing[*]}" >&2
  { "${apt[@]}" update && "${apt[@]}" install -y "${missing[@]}"; } >/dev/null ||
    echo "Could not install them; if the next step fails: sudo apt-get install ${missing[*]}" >&2
}

# Runs a build command, silently unless it fails.
quietly() {
  local log
  log="$(dotnet "$@" --verbosity quiet -nodeReuse:false 2>&1)" || {
    echo "$log" >&2
    return 1
  }
}

# Builds a project or the solution.
build() { quietly build "$root/$1"; }

# Builds a project and compiles it ahead of time, so that it starts sooner and no frame waits for the just-in-time compiler.
precompile() { quietly publish "$root/$1" --configuration Debug --no-self-contained -p:PublishReadyToRun=true; }

# What the game is built from, as names, sizes and times of change: while this stays the same, so does the build.
build_inputs() {
  local paths=(src content tools/baker Directory.Build.props Directory.Packages.props global.json .editorconfig
    scripts/common.sh)
  (cd "$root" && find "${paths[@]}" -type f -printf '%p %s %T@\n' 2>/dev/null || true) | sort | sha1sum
}

# Print the path of an assembly, built or precompiled.
built() { echo "$root/artifacts/bin/$1/debug/$1.dll"; }
precompiled() { echo "$root/artifacts/publish/$1/debug/$1.dll"; }
