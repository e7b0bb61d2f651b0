#!/usr/bin/env bash
# Builds everything and checks it: formatting, the tests (some of them in a real window), and the playtests.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests need a display of their own, a way to click in it, and software OpenGL.
packages=(xvfb xdotool libgl1 libegl1 libgles2 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxss1)
if command -v dpkg >/dev/null && ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
  as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  echo "Installing ${packages[*]}"
  { "${as_root[@]}" apt-get update -qq && "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}"; } >/dev/null || true
fi
if ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
  echo "Install Xvfb, xdotool and Mesa's OpenGL, then run this again. On Debian: apt-get install ${packages[*]}" >&2
  exit 1
fi

dotnet build -c Release -v quiet
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build -maxcpucount:3

# One playtest a line, run side by side, the longest first. Each prints its last line, or all of them if it fails.
output=$(mktemp -d)
trap 'rm -rf "$output"' EXIT
games=(brawler ragdoll archery obstacle_run jetpack tank)
{
  for game in "${games[@]}"; do
    echo "levels $game"
    echo "monkey $game --minutes 2"
    echo "levels $game --idle --level 1"
    echo "levels $game --novice"
  done
  for subject in brawler ragdoll archery obstacle_run jetpack tank hub fixture; do
    echo "shots $output/shots $subject"
  done
  echo "monkey hub --minutes 10"
  echo "sounds $output/sounds"
} | xargs -P "$(getconf _NPROCESSORS_ONLN)" -I{} sh -c '
  if said=$(dotnet artifacts/bin/Pellivane.Playtest/release/Pellivane.Playtest.dll {} 2>&1)
  then echo "ok     playtest {}: $(echo "$said" | tail -n 1)"
  else echo "$said"; echo "FAILED playtest {}"; exit 1
  fi'
echo "All is well."
