#!/usr/bin/env bash
# Proves the Linux download is real: builds it, unpacks it in a temporary folder, validates its menu entry and
# metainfo, installs and uninstalls it for a throwaway user folder, and starts it under a virtual display with no
# .NET on the PATH, checking the picture it writes.
set -euo pipefail
cd "$(dirname "$0")/.."

bash build/release.sh linux-x64
version=$(dotnet msbuild src/Olympiad.Desktop/Olympiad.Desktop.csproj -getProperty:Version -nologo)
work=$(mktemp -d)
trap 'kill "${xvfb:-0}" 2>/dev/null || true; rm -rf "$work"' EXIT
tar -C "$work" -xzf "artifacts/Olympiad-$version-linux-x64.tar.gz"
game=$work/Olympiad-$version-linux-x64
id=org.olympiad.Olympiad

for file in Olympiad libraylib.so README.txt install.sh "$id.desktop" "$id.metainfo.xml" icons/olympiad-16.png icons/olympiad-512.png; do
  [ -e "$game/$file" ] || { echo "check-release: the archive has no $file" >&2; exit 1; }
done
desktop-file-validate "$game/$id.desktop"
appstreamcli validate --no-net --pedantic "$game/$id.metainfo.xml"

data=$work/data
XDG_DATA_HOME=$data "$game/install.sh" >/dev/null
for file in olympiad/Olympiad "applications/$id.desktop" "metainfo/$id.metainfo.xml" "icons/hicolor/48x48/apps/$id.png"; do
  [ -e "$data/$file" ] || { echo "check-release: install.sh did not write $file" >&2; exit 1; }
done
desktop-file-validate "$data/applications/$id.desktop"
XDG_DATA_HOME=$data "$game/install.sh" --uninstall >/dev/null
left=$(find "$data" -type f ! -name "*.cache" | head -5)
[ -z "$left" ] || { echo "check-release: --uninstall left $left" >&2; exit 1; }

# A display of our own, so the game itself runs with nothing of the developer's tools on its PATH.
display=:$((90 + RANDOM % 400))
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
for _ in $(seq 50); do xdpyinfo -display "$display" >/dev/null 2>&1 && break; sleep 0.1; done
home=$work/home
mkdir -p "$home"
env -i PATH=/nonexistent HOME="$home" DISPLAY="$display" "$game/Olympiad" --mute --ads off --screenshot "$work/shot.png" --at 2
python3 build/check_png.py "$work/shot.png" 540 960
mkdir -p artifacts
cp "$work/shot.png" artifacts/release-check.png
echo "check-release: the Linux build starts without .NET installed and draws its menu (artifacts/release-check.png)"
