#!/usr/bin/env bash
# Builds what a player downloads: one archive per platform, self-contained (no .NET to install), precompiled
# (ReadyToRun), without debug symbols, named with the game's version, in dist/.
#   tools/package.sh [linux-x64|win-x64|osx-arm64|all]     (default: all)
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
cd "$root"
targets=("$@")
[ ${#targets[@]} -gt 0 ] || targets=(all)
[ "${targets[*]}" != all ] || targets=(linux-x64 win-x64 osx-arm64)
for rid in "${targets[@]}"; do
  case "$rid" in linux-x64|win-x64|osx-arm64) ;; *) echo "package.sh: unknown platform '$rid' (linux-x64, win-x64, osx-arm64 or all)" >&2; exit 2 ;; esac
done

version=$(dotnet msbuild src/Nightlock.Desktop -getProperty:Version -p:Configuration=Release)
dist="$root/dist"
icons="$dist/icons"
mkdir -p "$dist"
dotnet run --project tools/IconFiles -c Release -- "$icons" >/dev/null

publish() { # rid, folder, extra properties...
  local rid=$1 folder=$2; shift 2
  dotnet publish src/Nightlock.Desktop -c Release -r "$rid" --self-contained true -nologo -v quiet \
    -p:PublishReadyToRun=true -p:DebugType=none -p:DebugSymbols=false "$@" -o "$folder"
  # Native libraries from the packages bring their symbols along (over half of a Windows build).
  find "$folder" -name '*.pdb' -delete
}

for rid in "${targets[@]}"; do
  name="nightlock-$version-$rid"
  stage="$dist/$name"
  rm -rf "$stage" "$dist/$name.zip" "$dist/$name.tar.gz"
  case "$rid" in
    linux-x64)
      publish "$rid" "$stage"
      cp "$icons/nightlock.png" tools/packaging/nightlock.desktop "$stage/"
      install -m 755 tools/packaging/install-desktop-entry.sh "$stage/"
      tar -czf "$dist/$name.tar.gz" -C "$dist" "$name"
      ;;
    win-x64)
      publish "$rid" "$stage" "-p:ApplicationIcon=$icons/nightlock.ico"
      (cd "$dist" && zip -qr "$name.zip" "$name")
      ;;
    osx-arm64)
      app="$stage/Nightlock.app/Contents"
      publish "$rid" "$app/MacOS"
      mkdir -p "$app/Resources"
      cp "$icons/nightlock.icns" "$app/Resources/"
      sed "s/@VERSION@/$version/g" tools/packaging/Info.plist > "$app/Info.plist"
      (cd "$stage" && zip -qry "$dist/$name.zip" Nightlock.app)
      ;;
  esac
  rm -rf "$stage"
  echo "$dist/$(basename "$dist/$name".*)"
done
