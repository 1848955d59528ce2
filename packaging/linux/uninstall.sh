#!/usr/bin/env bash
# Removes what install.sh put, as its list in this folder names: the files,
# then the folders it made, where they are empty (a folder the player has
# since put something of their own in stays, with that in it).
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
manifest="$here/installed-files"
if [ ! -f "$manifest" ]; then
    echo "$0: no $manifest, so nothing is known to remove" >&2
    exit 1
fi

mapfile -t entries < "$manifest"
for entry in "${entries[@]}"; do
    case "$entry" in
        "file "*) rm -f -- "${entry#file }" ;;
    esac
done
for entry in "${entries[@]}"; do
    case "$entry" in
        "dir "*) rmdir -- "${entry#dir }" 2>/dev/null || true ;;
    esac
done
echo "InPlace is removed."
