#!/usr/bin/env bash
# Puts Olympiad in this user's desktop menu: the game under ~/.local/share/olympiad, its menu entry, icon and
# AppStream metainfo beside the other applications'. ./install.sh --uninstall takes all of it out again.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
id=org.olympiad.Olympiad
game=$data/olympiad
entry=$data/applications/$id.desktop
metainfo=$data/metainfo/$id.metainfo.xml
sizes=(16 24 32 48 64 128 256 512)

refresh_menus() {
  command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
  command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
}

uninstall() {
  rm -rf "$game"
  rm -f "$entry" "$metainfo"
  for size in "${sizes[@]}"; do
    rm -f "$data/icons/hicolor/${size}x${size}/apps/$id.png"
  done
  refresh_menus
  echo "Olympiad is no longer installed."
}

install_game() {
  if [ "$here" != "$game" ]; then
    rm -rf "$game"
    mkdir -p "$game"
    cp -a "$here"/. "$game"/
  fi
  mkdir -p "$data/applications" "$data/metainfo"
  sed "s|^Exec=.*|Exec=\"$game/Olympiad\"|" "$here/$id.desktop" > "$entry"
  cp "$here/$id.metainfo.xml" "$metainfo"
  for size in "${sizes[@]}"; do
    mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
    cp "$here/icons/olympiad-$size.png" "$data/icons/hicolor/${size}x${size}/apps/$id.png"
  done
  refresh_menus
  echo "Olympiad is installed in $game and in your desktop's menu (Games). ./install.sh --uninstall removes it."
}

case "${1:-}" in
  "") install_game ;;
  --uninstall) uninstall ;;
  *) echo "usage: ./install.sh [--uninstall]" >&2; exit 2 ;;
esac
