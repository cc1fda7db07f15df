#!/usr/bin/env bash
# Times the change from the menu to the house in a real window, as a player makes it: click "Play", then
# "Play without intro", and stay a few seconds in the house. Prints the frames over 50 ms from the click to
# the end of the house's first second (from the game's --fps-report list of frames over 20 ms) and the
# slowest of them, with the load average before and after the run. Needs a display (run it under
# xvfb-run), xdotool and jq; the game built in Release.
# RUNS=3 repeats it.
set -euo pipefail
cd "$(dirname "$0")/.."
# shellcheck source=../tests/window/game-window.sh
source tests/window/game-window.sh
out=${OUT:-out/scene-change}
mkdir -p "$out"
game_dll=$(ls src/Nightlock.Desktop/bin/Release/net*/Nightlock.dll | head -n 1)
: "${DISPLAY:?scene-change needs a display: run it under xvfb-run}"

field() { jq -r "$1" "$report" 2>/dev/null || true; }
wait_for() {
  local deadline=$((SECONDS + $2))
  while [ $SECONDS -lt $deadline ]; do
    [ "$(field "$1")" = "true" ] && return 0
    sleep 0.1
  done
  echo "gave up waiting for: $1" >&2
  return 1
}
click_button() {
  local x y
  x=$(field "[.buttons[] | select(.label == \"$1\")][0].x")
  y=$(field "[.buttons[] | select(.label == \"$1\")][0].y")
  xdotool mousemove --window "$window" "$x" "$y"; sleep 0.3
  xdotool mousedown 1; sleep 0.1; xdotool mouseup 1
}

for run in $(seq 1 "${RUNS:-1}"); do
  report="$out/report-$run.json"; log="$out/game-$run.log"
  rm -f "$report"
  load_before=$(cut -d' ' -f1 /proc/loadavg)
  NIGHTLOCK_CONFIG_DIR=$(mktemp -d) dotnet "$game_dll" --report "$report" --fps-report --smoke "${SMOKE:-30}" >"$log" 2>&1 &
  pid=$!
  window=$(game_window)
  # A first start opens on the brightness screen, whose only button leads on to the main screen.
  wait_for '.scene == "Menu" and ([.buttons[] | select(.label == "Play" or .label == "Continue")] | length > 0)' 30
  if [ "$(field '[.buttons[] | select(.label == "Play")] | length == 0')" = "true" ]; then click_button Continue; fi
  wait_for '[.buttons[] | select(.label == "Play")] | length > 0' 10
  click_button Play
  wait_for '[.buttons[] | select(.label == "Play without intro")] | length > 0' 10
  clicked=$(field .time)
  click_button "Play without intro"
  wait_for '.scene == "MainGame"' 40
  wait $pid || true
  load="$load_before to $(cut -d' ' -f1 /proc/loadavg)"
  # From the click (the first frame that built a step of the house, or the last menu report before the
  # click) to the house's first second (from the frame listed as its scene load).
  clicked=$(awk -v t="$clicked" '/scene build step/ { t = $2; exit } END { print t }' "$log")
  loaded=$(awk '/scene load .MainGame./ { print $2; exit }' "$log")
  awk -v from="$clicked" -v to="${loaded:-$clicked}" -v run="$run" -v load="$load" '
    $1 == "at" && $2 + 0 >= from + 0 && $2 + 0 <= to + 1 {
      ms = $4 + 0; if (ms > worst) worst = ms
      if (ms > 50) { print "  run " run ":" $0; over++ }
    }
    END { printf "run %d: click at %.2f s, house loaded at %s s; %d frame(s) over 50 ms, slowest listed %.1f ms (load average %s)\n", run, from, to, over, worst, load }
  ' "$log"
done
