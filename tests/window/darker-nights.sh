#!/usr/bin/env bash
# Darker nights must stay clearly darker than the normal nights at every brightness the player can choose.
# Starts the house in the real window once per brightness, with and without darker nights, saves the first
# seconds as a screenshot and compares the grey level at the centre of the bedroom's view (the middle fifth
# of the picture each way). Needs a display (run it under xvfb-run) and ImageMagick; the game must be built in
# Release. Prints the table; exits 1 unless every darker picture is at most 80 % of the normal one.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=${DARKER_OUT:-out/darker-nights}
mkdir -p "$out"
game_dll=$(ls src/Nightlock.Desktop/bin/Release/net*/Nightlock.dll | head -n 1)
: "${DISPLAY:?darker-nights needs a display: run it under xvfb-run}"

centre() { convert "$1" -gravity Center -crop 20%x20%+0+0 +repage -colorspace Gray -format '%[fx:mean]' info:; }

status=0
printf '%-11s %-8s %-8s %s\n' brightness normal darker ratio
for brightness in ${DARKER_BRIGHTNESS:-0.6 0.8 1.0 1.2 1.4 1.6 1.8}; do
  declare -A grey=()
  for darker in 0 1; do
    config=$(mktemp -d)
    printf '{ "ints": { "BrightnessShown": 1, "Darker": %s }, "floats": { "Brightness": %s } }\n' "$darker" "$brightness" >"$config/settings.json"
    picture="$out/brightness-$brightness-darker-$darker.png"
    NIGHTLOCK_CONFIG_DIR=$config dotnet "$game_dll" --scene MainGame --smoke 11 --screenshot "$picture" >"$out/game.log" 2>&1 \
      || { echo "FAIL: the house did not start at brightness $brightness (darker $darker)"; tail -n 5 "$out/game.log"; exit 1; }
    grey[$darker]=$(centre "$picture")
    rm -rf "$config"
  done
  ratio=$(awk -v n="${grey[0]}" -v d="${grey[1]}" 'BEGIN { printf "%.2f", (n > 0 ? d / n : 1) }')
  printf '%-11s %-8.3f %-8.3f %s\n' "$brightness" "${grey[0]}" "${grey[1]}" "$ratio"
  awk -v r="$ratio" 'BEGIN { exit !(r <= 0.8) }' || { echo "FAIL: at brightness $brightness darker nights are $ratio of the normal ones"; status=1; }
done
exit $status
