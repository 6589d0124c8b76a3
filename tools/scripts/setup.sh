# Shared by run, test and playtest: installs what a fresh Debian machine lacks, and builds.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-roboto-unhinted)
test_packages=(xvfb xauth)
# The linker of a program compiled ahead of time.
native_packages=(gcc libc6-dev)

fail() {
  echo "$*" >&2
  exit 1
}

install_missing() {
  command -v dotnet >/dev/null || fail "Vornex needs the .NET 10 SDK: install it and try again."
  if ! command -v dpkg-query >/dev/null; then
    echo "This is not Debian. If Vornex does not start, install your system's equivalents of: $*" >&2
    return
  fi

  local missing=() as_root=() package
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID == 0)); then
    echo "Installing ${missing[*]}" >&2
  elif command -v sudo >/dev/null; then
    echo "Using sudo to install ${missing[*]}" >&2
    as_root=(sudo)
  else
    fail "Install these packages and try again: ${missing[*]}"
  fi

  "${as_root[@]}" apt-get update -qq >&2 || echo "The package lists could not be refreshed; trying with the old ones." >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Install these packages and try again: ${missing[*]}"
}

# Runs a command while holding this folder's build lock, so that two scripts started at once never write the same outputs
# together. The command does not inherit the lock, or a build server that outlives it would keep holding it.
locked() {
  local lock status=0
  mkdir -p "$root/artifacts"
  exec {lock}>"$root/artifacts/build.lock"
  flock "$lock"
  "$@" {lock}>&- || status=$?
  exec {lock}>&-
  return $status
}

# Publishes a program into its own folder, precompiled for a quick start, unless nothing has changed since it was last published.
publish() {
  locked publish_if_changed "$1"
}

# Publishes a program compiled ahead of time, which starts without the just-in-time compiler, into artifacts/publish/NAME/native, and
# sets $published to that folder. Where no C compiler can be installed to link it, publishes it as publish does, into .../release.
publish_native() {
  if (install_missing "${native_packages[@]}") && command -v gcc >/dev/null; then
    locked publish_if_changed "$1" native
    published=$root/artifacts/publish/${1##*/}/native
  else
    echo "No C compiler could be installed to compile Vornex ahead of time, so it starts from its usual build, more slowly." >&2
    publish "$1"
    published=$root/artifacts/publish/${1##*/}/release
  fi
}

publish_if_changed() {
  local stamp=$root/artifacts/${1##*/}${2:+.$2}.published output flags=()
  [[ ${2:-} == native ]] && flags=(-p:Native=true)
  if [[ -e $stamp && -z $(cd "$root" && find src tools content Directory.* -newer "$stamp" -print -quit) ]]; then
    return
  fi

  echo "Building..." >&2
  touch "$stamp.next"
  output=$(dotnet publish "$root/$1" "${flags[@]}" --verbosity quiet 2>&1) || fail "$output"
  mv "$stamp.next" "$stamp"
}
