# Shared by ./play, ./test and ./playtest.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

desktop_packages=(
  libgl1 libglx-mesa0 libgl1-mesa-dri libpulse0
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
)
virtual_display_packages=(xvfb xauth)

# Installs those of the given Debian packages that are missing. Other systems bring their own.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  if ((EUID != 0)); then
    echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
  echo "Installing ${missing[*]}" >&2
  apt-get update -qq >&2
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds the project in folder $1 in Release, unless nothing has changed since it last was. With "publish" as $2, the
# build goes to artifacts/publish and is also compiled ahead of time, which takes most of the compiling off a launch.
build_if_stale() {
  local stamp="$root/artifacts/${1##*/}.built" command=(build) output
  if [[ ${2:-} == publish ]]; then
    stamp="$root/artifacts/${1##*/}.published" command=(publish -p:PublishReadyToRun=true)
  fi
  if [[ -f $stamp && -z $(find "$root"/{src,data,tools,Directory.*} -newer "$stamp" -print -quit) ]]; then return; fi
  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.next"
  output=$(dotnet "${command[@]}" "$root/$1" -c Release -v quiet -m:1 2>&1) || { sort -u <<<"$output" >&2; exit 1; }
  mv "$stamp.next" "$stamp"
}

on_virtual_display() {
  xvfb-run --auto-servernum --server-args '-screen 0 1600x1200x24' "$@"
}
