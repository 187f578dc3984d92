#!/bin/sh
# Adds Creakhouse to the desktop's menu of programs for this user, pointing at this folder.
# Run it again after moving the folder; "./install-desktop-entry.sh --remove" takes the entry away.
# Progress is kept elsewhere (see README), so neither touches it.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-}
case $data in /*) ;; *) data=$HOME/.local/share ;; esac
entry=$data/applications/creakhouse.desktop
icon=$data/icons/hicolor/256x256/apps/creakhouse.png

if [ "${1:-}" = --remove ]; then
  rm -f "$entry" "$icon"
  echo "removed $entry"
  exit 0
fi

# A desktop entry cannot quote every character; such a folder name is refused rather than half-written.
case $here in
  *[\"\`\$\\%\|]* | *"
"*) echo "install-desktop-entry: move the game to a folder whose path has none of \" \` \$ \\ % | and run this again" >&2; exit 1 ;;
esac

mkdir -p "$(dirname "$entry")" "$(dirname "$icon")"
cp "$here/creakhouse.png" "$icon"
sed -e "s|^Exec=.*|Exec=\"$here/Creakhouse\"|" \
    -e "s|^TryExec=.*|TryExec=$here/Creakhouse|" \
    -e "s|^Icon=.*|Icon=$icon|" \
    -e "/^# install-desktop-entry/d" \
    "$here/creakhouse.desktop" > "$entry.tmp"
mv "$entry.tmp" "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$(dirname "$entry")" || true
echo "added $entry"
