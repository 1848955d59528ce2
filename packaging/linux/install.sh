#!/usr/bin/env bash
# Puts InPlace where a desktop finds it: the game in PREFIX/lib/inplace, a
# command in PREFIX/bin, its menu entry and its icons under PREFIX/share.
# Every file and folder it makes is listed in PREFIX/lib/inplace/installed-files,
# and uninstall.sh there removes those and nothing else.
set -euo pipefail

prefix="$HOME/.local"
while [ $# -gt 0 ]; do
    case "$1" in
        --prefix) prefix="${2:?--prefix needs a folder}"; shift 2 ;;
        --prefix=*) prefix="${1#*=}"; shift ;;
        -h|--help) echo "usage: $0 [--prefix DIR]   (default: ~/.local)"; exit 0 ;;
        *) echo "$0: unknown option '$1'" >&2; exit 2 ;;
    esac
done
case "$prefix" in /*) ;; *) prefix="$PWD/$prefix" ;; esac

here="$(cd "$(dirname "$0")" && pwd)"
lib="$prefix/lib/inplace"
manifest="$lib/installed-files"

# A second install replaces the first wholly, so its list stays exact.
if [ -f "$manifest" ] && [ -x "$lib/uninstall.sh" ]; then
    "$lib/uninstall.sh"
fi

made=()
mkdirs() {
    local dir="$1" missing=()
    while [ ! -d "$dir" ]; do
        missing=("$dir" "${missing[@]}")
        dir="$(dirname "$dir")"
    done
    for dir in "${missing[@]}"; do
        mkdir "$dir"
        made+=("$dir")
    done
}

files=()
put() {
    local from="$1" to="$2" mode="$3"
    mkdirs "$(dirname "$to")"
    install -m "$mode" "$from" "$to"
    files+=("$to")
}

put "$here/InPlace" "$lib/InPlace" 755
put "$here/libraylib.so" "$lib/libraylib.so" 644
put "$here/LICENCES.txt" "$lib/LICENCES.txt" 644
put "$here/uninstall.sh" "$lib/uninstall.sh" 755
(cd "$here" && find content -type f | LC_ALL=C sort) > "$here/.content-list.$$"
while IFS= read -r file; do
    put "$here/$file" "$lib/$file" 644
done < "$here/.content-list.$$"
rm -f "$here/.content-list.$$"

for icon in "$here"/icons/*.png; do
    size="$(basename "$icon" .png)"
    put "$icon" "$prefix/share/icons/hicolor/${size}x${size}/apps/inplace.png" 644
done

mkdirs "$prefix/bin"
printf '#!/bin/sh\nexec "%s" "$@"\n' "$lib/InPlace" > "$prefix/bin/inplace.new"
put "$prefix/bin/inplace.new" "$prefix/bin/inplace" 755
rm -f "$prefix/bin/inplace.new"

mkdirs "$prefix/share/applications"
sed "s|@EXEC@|\"$lib/InPlace\"|" "$here/inplace.desktop" > "$prefix/share/applications/inplace.desktop.new"
put "$prefix/share/applications/inplace.desktop.new" "$prefix/share/applications/inplace.desktop" 644
rm -f "$prefix/share/applications/inplace.desktop.new"

{
    for f in "${files[@]}"; do echo "file $f"; done
    echo "file $manifest"
    # Deepest first, so each is empty when its turn comes.
    for ((i = ${#made[@]} - 1; i >= 0; i--)); do echo "dir ${made[i]}"; done
} > "$manifest"

echo "InPlace is installed in $lib; start it from the desktop's menu or with $prefix/bin/inplace."
echo "To remove it: $lib/uninstall.sh"
