#!/usr/bin/env bash
# Builds the player downloads: a self-contained, ReadyToRun build of the game for each system, packed with raylib's
# native library, the icon and a short README.txt, into artifacts/. With no arguments it builds all three systems.
#   build/release.sh                 linux-x64, win-x64 and osx-arm64
#   build/release.sh linux-x64       only the ones named
set -euo pipefail
cd "$(dirname "$0")/.."

project=src/Olympiad.Desktop/Olympiad.Desktop.csproj
version=$(dotnet msbuild "$project" -getProperty:Version -nologo)
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64 osx-arm64)

artifacts=$PWD/artifacts
stage=$artifacts/stage
rm -rf "$stage"
mkdir -p "$stage"

icons=$stage/icons
dotnet run --project "$project" -c Release -- --write-icons "$icons" >/dev/null

for rid in "${rids[@]}"; do
  case "$rid" in
    linux-x64 | osx-arm64) archive=tar.gz ;;
    win-x64) archive=zip ;;
    *) echo "release: no build for '$rid': use linux-x64, win-x64 or osx-arm64" >&2; exit 2 ;;
  esac
  name=Olympiad-$version-$rid
  folder=$stage/$name
  echo "release: $name"
  extra=()
  [ "$rid" = win-x64 ] && extra+=(-p:WindowedProgram=true)
  dotnet publish "$project" -c Release -r "$rid" --self-contained true -p:PublishReadyToRun=true -p:DebugType=none \
    "${extra[@]}" -o "$folder" -nologo -v quiet
  sed "s/@VERSION@/$version/" build/README.txt > "$folder/README.txt"
  case "$rid" in
    linux-x64)
      mkdir -p "$folder/icons"
      cp "$icons"/olympiad-*.png "$folder/icons/"
      cp packaging/linux/org.olympiad.Olympiad.desktop "$folder/"
      sed "s/@VERSION@/$version/; s/@DATE@/$(git log -1 --format=%cs 2>/dev/null || date -u +%Y-%m-%d)/" packaging/linux/org.olympiad.Olympiad.metainfo.xml > "$folder/org.olympiad.Olympiad.metainfo.xml"
      install -m 755 packaging/linux/install.sh "$folder/install.sh"
      ;;
    win-x64)
      cp "$icons/olympiad.ico" "$icons/olympiad-256.png" "$folder/"
      ;;
    osx-arm64)
      cp "$icons/olympiad-512.png" "$folder/"
      ;;
  esac
  rm -f "$artifacts/$name.$archive"
  if [ "$archive" = zip ]; then
    (cd "$stage" && zip -qr "$artifacts/$name.zip" "$name")
  else
    tar -C "$stage" -czf "$artifacts/$name.tar.gz" "$name"
  fi
  echo "release: artifacts/$name.$archive ($(du -h "$artifacts/$name.$archive" | cut -f1))"
done
rm -rf "$stage"
