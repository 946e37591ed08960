#!/usr/bin/env bash
# Everything a change must pass: installs what the machine lacks, builds, lints the content, plays the game headless and
# runs every test, the real window among them on virtual screens with and without a window manager.
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool x11-utils wmctrl openbox libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxrandr2
  libxfixes3 libxss1)
if ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
  as_root=()
  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null || { echo "Install these packages first: ${packages[*]}" >&2; exit 1; }
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
fi

dotnet build -c Release --nologo -v quiet
# A formatting slip fails here; `dotnet format` mends it.
dotnet format --verify-no-changes --no-restore -v quiet
tools=(dotnet run -c Release --no-build --project tools/Brassvale.Tools --)
"${tools[@]}" check

# A player from a new game, then a second sitting on the save it left; and a monkey. Each is a few game minutes.
play=$(mktemp -d)
trap 'rm -rf "$play"' EXIT
"${tools[@]}" autoplay --minutes 40 --seed 1 --data "$play" >/dev/null
"${tools[@]}" autoplay --minutes 10 --seed 2 --data "$play" | tail -n 1
"${tools[@]}" autoplay --minutes 20 --seed 3 --monkey | tail -n 1
# A server that resets when its last client leaves drops a window that connects in that moment; the window tests open
# and close one window after another.
xvfb-run -a -s '-noreset -screen 0 1400x900x24' dotnet test -c Release --no-build
