#!/bin/sh
# Adds Nightlock to the desktop's application menu for this user, pointing at this unpacked folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$here/nightlock.png" "$icons/nightlock.png"
# The entry's Exec wants a quoted absolute path; a double quote or backslash in it would need escaping.
case "$here" in *'"'*|*'\'*|*'`'*|*'$'*) echo "Move the folder to a path without quotes, backslashes, \` or \$ first." >&2; exit 1 ;; esac
sed "s|^Exec=.*|Exec=\"$here/Nightlock\"|" "$here/nightlock.desktop" > "$apps/nightlock.desktop"
echo "Nightlock is in the application menu (entry: $apps/nightlock.desktop)."
