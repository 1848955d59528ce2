#!/usr/bin/env bash
# Makes what a player downloads, in OUT (default: artifacts/):
#   InPlace-linux-x64.tar.gz  compiled ahead of time: runs with no .NET installed
#   InPlace-win-x64.zip       one self-contained, trimmed InPlace.exe
# Each holds the game, its content folder and LICENCES.txt; the linux one also
# its icons, desktop entry, install.sh and uninstall.sh. The native link needs
# clang and lld (Debian: apt-get install clang lld zlib1g-dev).
set -euo pipefail

root="$(cd "$(dirname "$0")/.." && pwd)"
out="${1:-$root/artifacts}"
mkdir -p "$out"
out="$(cd "$out" && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
project="$root/src/InPlace.Desktop/InPlace.Desktop.csproj"

dotnet publish "$project" -c Release -r linux-x64 -o "$work/linux-build"
linux="$work/linux/InPlace"
mkdir -p "$linux/icons"
cp "$work/linux-build/InPlace" "$work/linux-build/libraylib.so" "$linux/"
cp -r "$work/linux-build/content" "$linux/"
cp "$root/packaging/LICENCES.txt" "$root/packaging/linux/inplace.desktop" "$root/packaging/linux/install.sh" "$root/packaging/linux/uninstall.sh" "$linux/"
# The icon is drawn by the game itself, which needs a display to draw on.
if [ -n "${DISPLAY:-}" ]; then
    "$linux/InPlace" --write-icons "$linux/icons"
else
    xvfb-run -a "$linux/InPlace" --write-icons "$linux/icons"
fi
rm -f "$out/InPlace-linux-x64.tar.gz"
tar -C "$work/linux" -czf "$out/InPlace-linux-x64.tar.gz" InPlace

dotnet publish "$project" -c Release -r win-x64 -o "$work/win-build"
windows="$work/win/InPlace"
mkdir -p "$windows"
cp "$work/win-build/InPlace.exe" "$root/packaging/LICENCES.txt" "$windows/"
cp -r "$work/win-build/content" "$windows/"
rm -f "$out/InPlace-win-x64.zip"
(cd "$work/win" && python3 -m zipfile -c "$out/InPlace-win-x64.zip" InPlace)

echo "Wrote $out/InPlace-linux-x64.tar.gz and $out/InPlace-win-x64.zip"
