#!/usr/bin/env bash
# Builds the three player archives and checks what a player would get: each has the natives of its own
# system, the fonts, the icon and the version, and no debug symbols; the Linux archive and (under Wine) the
# Windows one start from their unpacked folders and draw the menu. Needs xvfb-run, wine, unzip, ImageMagick.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
cd "$root"
bash tools/package.sh all
version=$(dotnet msbuild src/Nightlock.Desktop -getProperty:Version -p:Configuration=Release)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
status=0
fail() { echo "FAIL: $*"; status=1; }

# archive, then the paths (relative to its top folder) it must hold
need() {
  local listing=$1; shift
  for path in "$@"; do grep -qxF "$path" "$listing" || fail "$(basename "$listing" .list) lacks $path"; done
}
check_common() { # listing, folder inside the archive that holds the program
  local listing=$1 dir=$2
  need "$listing" "$dir/Fonts/NotoSans-Regular.ttf" "$dir/Fonts/NotoSansArabic-Regular.ttf" \
    "$dir/Fonts/NotoSansDevanagari-Regular.ttf" "$dir/Fonts/NotoSansSC-Regular.otf" "$dir/Fonts/OFL.txt"
  if grep -q '\.pdb$' "$listing"; then fail "$(basename "$listing" .list) carries debug symbols: $(grep '\.pdb$' "$listing" | tr '\n' ' ')"; fi
}

linux="dist/nightlock-$version-linux-x64.tar.gz"
win="dist/nightlock-$version-win-x64.zip"
mac="dist/nightlock-$version-osx-arm64.zip"
for archive in "$linux" "$win" "$mac"; do [ -s "$archive" ] || fail "$archive was not made"; done
[ "$status" -eq 0 ] || exit 1

tar -tzf "$linux" | sed 's|/$||' > "$work/linux.list"
top="nightlock-$version-linux-x64"
need "$work/linux.list" "$top/Nightlock" "$top/libraylib.so" "$top/libSkiaSharp.so" "$top/libHarfBuzzSharp.so" \
  "$top/nightlock.png" "$top/nightlock.desktop" "$top/install-desktop-entry.sh"
check_common "$work/linux.list" "$top"

unzip -Z1 "$win" > "$work/win.list"
top="nightlock-$version-win-x64"
need "$work/win.list" "$top/Nightlock.exe" "$top/raylib.dll" "$top/libSkiaSharp.dll" "$top/libHarfBuzzSharp.dll"
check_common "$work/win.list" "$top"

unzip -Z1 "$mac" > "$work/mac.list"
top="Nightlock.app/Contents"
need "$work/mac.list" "$top/Info.plist" "$top/Resources/nightlock.icns" "$top/MacOS/Nightlock" \
  "$top/MacOS/libraylib.dylib" "$top/MacOS/libSkiaSharp.dylib" "$top/MacOS/libHarfBuzzSharp.dylib"
check_common "$work/mac.list" "$top/MacOS"
unzip -p "$mac" "$top/Info.plist" | grep -q "<string>$version</string>" || fail "the app bundle's Info.plist does not carry version $version"
unzip -Zl "$mac" "$top/MacOS/Nightlock" | grep -q '^-rwx' || fail "the app bundle's program is not executable"

# Unpacked, the way a player would start them.
tar -xzf "$linux" -C "$work"
unzip -q "$win" -d "$work"
audio_home="$work/home"
mkdir -p "$audio_home"
printf 'pcm.!default { type null }\n' > "$audio_home/.asoundrc"
export NIGHTLOCK_CONFIG_DIR="$work/settings"

got=$("$work/nightlock-$version-linux-x64/Nightlock" --version)
[ "$got" = "Nightlock $version" ] || fail "the Linux program says '$got' to --version"
HOME="$audio_home" xvfb-run -a -s "-screen 0 1280x720x24" \
  "$work/nightlock-$version-linux-x64/Nightlock" --smoke 3 --screenshot "$work/linux-menu.png" >/dev/null
bash tests/window/check-picture.sh "$work/linux-menu.png" || status=1

# Wine's own limit on memory both written and run, which the runtime uses by default.
export WINEPREFIX="$work/wine" WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0
cd "$work/nightlock-$version-win-x64"
got=$(HOME="$audio_home" xvfb-run -a -s "-screen 0 1280x720x24" wine Nightlock.exe --version 2>/dev/null | tr -d '\r')
[ "$got" = "Nightlock $version" ] || fail "the Windows program says '$got' to --version"
HOME="$audio_home" xvfb-run -a -s "-screen 0 1280x720x24" \
  wine Nightlock.exe --smoke 3 --screenshot windows-menu.png >/dev/null 2>&1 || fail "the Windows program did not run its smoke under Wine"
bash "$root/tests/window/check-picture.sh" windows-menu.png || status=1
cd "$root"

du -sh "$work/nightlock-$version-linux-x64" "$work/nightlock-$version-win-x64" | sed 's|'"$work"'/||'
ls -l dist/*.zip dist/*.tar.gz | awk '{ print $5, $9 }'
[ "$status" -eq 0 ] && echo "Packages are complete and start."
exit "$status"
