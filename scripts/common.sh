# Shared by ./run, ./test and ./bench, which source it from the repository's root.

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing. Install it and try again."

# Installs those of the Debian packages that are missing. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package name state missing=() as_root=()
  local -A status=()
  # One query for all of them, for each query takes a tenth of the time the game needs to show its window.
  while read -r name state; do
    status[$name]=$state
  done < <(dpkg-query -W -f='${Package} ${Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ ${status[$package]-} == *" installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  { ${as_root[@]+"${as_root[@]}"} sh -c 'apt-get update -qq &&
      DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "$@"' - "${missing[@]}"; } >/dev/null ||
    fail "That failed. Install them yourself with: apt-get install ${missing[*]}"
}

need_game_packages() {
  need_packages fontconfig libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libgl1 libgl1-mesa-dri
  if command -v fc-list >/dev/null && [[ -z $(fc-list :lang=zh-cn) ]]; then
    need_packages fonts-noto-cjk
  fi
}

# Builds a project, saying nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary) || fail "$output"
}
