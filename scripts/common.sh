# Shared by ./run, ./test and ./bench, which source it from the repository's root.

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing. Install it and try again."

declare -A package_status=()

# Asks dpkg about packages not asked about yet, all in one query, for each query costs as much as a tenth of the
# game's start.
query_packages() {
  local package name state unknown=()
  for package in "$@"; do
    [[ -v "package_status[$package]" ]] || unknown+=("$package")
  done
  ((${#unknown[@]})) || return 0
  for package in "${unknown[@]}"; do
    package_status[$package]=missing
  done
  while read -r name state; do
    package_status[$name]=$state
  done < <(dpkg-query -W -f='${Package} ${Status}\n' "${unknown[@]}" 2>/dev/null || true)
}

is_installed() {
  [[ ${package_status[$1]-} == *" installed" ]]
}

# Installs those of the Debian packages that are missing. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  query_packages "$@"
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  { ${as_root[@]+"${as_root[@]}"} sh -c 'apt-get update -qq &&
      DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "$@"' - "${missing[@]}"; } >/dev/null ||
    fail "That failed. Install them yourself with: apt-get install ${missing[*]}"
}

# Any Chinese font will do. Fontconfig is asked only when the usual one is missing, for it takes as long as dpkg.
# Once all are there, they are asked about again only after packages were installed or removed.
need_game_packages() {
  local packages=(fontconfig libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libgl1 libgl1-mesa-dri)
  local checked=artifacts/game-packages-checked installed=/var/lib/dpkg/status
  [[ -e $checked && -e $installed && $checked -nt $installed ]] && return 0
  command -v dpkg-query >/dev/null && query_packages "${packages[@]}" fonts-noto-cjk
  need_packages "${packages[@]}"
  if ! is_installed fonts-noto-cjk && command -v fc-list >/dev/null && [[ -z $(fc-list :lang=zh-cn) ]]; then
    need_packages fonts-noto-cjk
  fi
  mkdir -p artifacts && touch $checked
}

# Builds a project, saying nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary) || fail "$output"
}
