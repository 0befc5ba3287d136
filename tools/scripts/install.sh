#!/usr/bin/env bash
# Installs the Debian packages that are missing for one or more purposes: drawing, window, virtual-screen,
# wayland-screen, cipher-check, syscall-trace.
set -euo pipefail

declare -A packages=(
  [drawing]="libfontconfig1 fontconfig fonts-comfortaa fonts-noto-cjk"
  [window]="libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
            libasound2t64|libasound2 libpulse0"
  [virtual-screen]="xvfb xauth xdotool x11-utils"
  [wayland-screen]="weston"
  [cipher-check]="openssl"
  [syscall-trace]="strace"
)

installed() {
  # shellcheck disable=SC2086 # "a|b" asks about both names.
  [[ $(dpkg-query --show --showformat='<${db:Status-Status}>' ${1//|/ } 2>/dev/null) == *"<installed>"* ]]
}

# Any .NET 10 SDK builds the game; without one, dotnet itself would stop with no more than a number.
sdks=$(dotnet --list-sdks 2>/dev/null || true)
if [[ $'\n'$sdks != *$'\n'10.0.* ]]; then
  echo "Zorblets needs a .NET 10 SDK, 10.0.100 or later: https://dotnet.microsoft.com/download" >&2
  if [[ -n $sdks ]]; then
    echo "This computer has only:" >&2
    printf '  %s\n' "${sdks//$'\n'/$'\n'  }" >&2
  elif command -v dotnet >/dev/null; then
    echo "This computer has the .NET runtime, but no SDK." >&2
  fi
  exit 1
fi
# Other systems name their packages differently, and a desktop has most of these already.
command -v apt-get >/dev/null || exit 0

missing=()
for purpose in "$@"; do
  for package in ${packages[$purpose]}; do
    installed "$package" || missing+=("$package")
  done
done
((${#missing[@]})) || exit 0

install="apt-get update -qq && apt-get satisfy -qq --no-install-recommends \"$(IFS=,; echo "${missing[*]}")\""
if ((EUID == 0)); then
  as_root=()
elif sudo -n true 2>/dev/null; then
  as_root=(sudo)
else
  printf "Some packages are missing. Install them with:\n\n  sudo sh -c '%s'\n\n" "$install" >&2
  exit 1
fi
echo "Installing ${missing[*]}"
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive sh -c "$install" >/dev/null
