#!/usr/bin/env bash
# Plays the game in its real window with a real pointer and keyboard, as a new player would: click "Play",
# walk, look with the mouse, crouch, run, stand, free the mouse; and a screenshot of the house must show it. xdotool sends X events to the window; the game
# says what happened through its --report file. Needs a display (run it under xvfb-run), xdotool, jq and
# ImageMagick; the game must be built in Release. Prints each check, and exits 1 at the first one that fails.
set -euo pipefail
cd "$(dirname "$0")/../.."

out=${E2E_OUT:-out/e2e}
mkdir -p "$out"
report="$out/report.json"
rm -f "$report"
game_log="$out/game.log"
game_dll=$(ls src/Nightlock.Desktop/bin/Release/net*/Nightlock.dll | head -n 1)
: "${DISPLAY:?input-e2e needs a display: run it under xvfb-run}"

game_pid=
finish() {
  if [ -n "$game_pid" ] && kill -0 "$game_pid" 2>/dev/null; then kill "$game_pid" 2>/dev/null || true; wait "$game_pid" 2>/dev/null || true; fi
}
trap finish EXIT

fail() {
  echo "FAIL: $*"
  if [ -s "$report" ]; then echo "-- last report:"; cat "$report"; fi
  echo "-- game log (last lines):"; tail -n 20 "$game_log" || true
  exit 1
}
pass() { echo "ok: $*"; }

# The value of a jq expression in the report, or empty while there is none yet.
field() { jq -r "$1" "$report" 2>/dev/null || true; }

# Waits up to $2 seconds until the jq condition $1 holds in the report.
wait_for() {
  local deadline=$((SECONDS + $2))
  while [ $SECONDS -lt $deadline ]; do
    [ "$(field "$1")" = "true" ] && return 0
    sleep 0.2
  done
  return 1
}

# Waits for a report written after this call, so it shows what was just done.
fresh_report() {
  local since
  since=$(field '.time // 0')
  wait_for ".time > $since" 5 || fail "the game stopped writing its report (no new one after time $since)"
}

key_tap() { xdotool keydown "$1"; sleep 0.08; xdotool keyup "$1"; }

echo "== window input test on $DISPLAY"
dotnet "$game_dll" --report "$report" --smoke 90 >"$game_log" 2>&1 &
game_pid=$!

window=
for _ in $(seq 1 150); do
  window=$(xdotool search --onlyvisible --name '^Nightlock$' 2>/dev/null | head -n 1 || true)
  [ -n "$window" ] && break
  kill -0 "$game_pid" 2>/dev/null || fail "the game exited before its window opened"
  sleep 0.2
done
[ -n "$window" ] || fail "no window named Nightlock after 30 s"
focused=
for _ in $(seq 1 25); do
  if xdotool windowfocus "$window" 2>/dev/null; then focused=yes; break; fi
  sleep 0.2
done
[ -n "$focused" ] || fail "the window could not be given the keyboard focus"
# Onto a button as a hand does: move, rest, press, release.
click_button() {
  local x y
  x=$(field "[.buttons[] | select(.label == \"$1\")][0].x")
  y=$(field "[.buttons[] | select(.label == \"$1\")][0].y")
  xdotool mousemove --window "$window" "$x" "$y"
  sleep 0.3
  xdotool mousedown 1; sleep 0.1; xdotool mouseup 1
  echo "   clicked \"$1\" at ($x, $y)"
}

# A first start opens on the brightness screen, whose only button leads on to the main screen.
wait_for '.scene == "Menu" and ([.buttons[] | select(.label == "Play" or .label == "Continue")] | length > 0)' 30 \
  || fail "the menu was not reported within 30 s"
if [ "$(field '[.buttons[] | select(.label == "Play")] | length == 0')" = "true" ]; then click_button Continue; fi
wait_for '.scene == "Menu" and ([.buttons[] | select(.label == "Play")] | length > 0)' 10 \
  || fail "the menu with a Play button was not reported"
pass "the menu is up"

click_button Play
wait_for '[.buttons[] | select(.label == "Play without intro")] | length > 0' 10 \
  || fail "a click on Play did not open the choice of how to start"
pass "Play opened the choice of how to start"
click_button "Play without intro"
wait_for '.scene != "Menu" and .player != null' 40 || fail "a click on \"Play without intro\" did not leave the menu for the house"
pass "Play left the menu for $(field .scene)"
sleep 1
fresh_report
import -window root "$out/house.png"
bash tests/window/check-picture.sh "$out/house.png" || fail "the screenshot of the house does not show it"

# A click on the view captures the mouse: a quick one, pressed and released at once, so both fall between
# two frames.
xdotool mousemove --window "$window" 900 300; sleep 0.2
xdotool click 1
fresh_report
[ "$(field .cursorLocked)" = "true" ] || fail "a click shorter than a frame on the view did not capture the mouse"
pass "a click shorter than a frame on the view captured the mouse"

x0=$(field '.player.position[0]'); y0=$(field '.player.position[1]'); z0=$(field '.player.position[2]'); yaw0=$(field '.player.yaw')
xdotool keydown w; sleep 2; xdotool keyup w
fresh_report
x1=$(field '.player.position[0]'); z1=$(field '.player.position[2]')
moved=$(awk -v a="$x0" -v b="$z0" -v c="$x1" -v d="$z1" 'BEGIN { printf "%.2f", sqrt((c-a)^2 + (d-b)^2) }')
awk -v m="$moved" 'BEGIN { exit !(m > 1) }' || fail "holding W for 2 s moved the player $moved units (more than 1 expected)"
pass "holding W for 2 s moved the player $moved units"

for _ in $(seq 1 10); do xdotool mousemove_relative -- 30 0; sleep 0.03; done
fresh_report
yaw1=$(field '.player.yaw')
turned=$(awk -v a="$yaw0" -v b="$yaw1" 'BEGIN { d = b - a; if (d > 180) d -= 360; if (d < -180) d += 360; printf "%.1f", d }')
awk -v t="$turned" 'BEGIN { exit !(t > 5) }' || fail "moving the mouse right turned the player $turned degrees (right turn of more than 5 expected)"
pass "moving the mouse right turned the player $turned degrees"

key_tap c
fresh_report
[ "$(field .player.posture)" = "crouched" ] || fail "C did not crouch the player (posture $(field .player.posture))"
crouch_speed=$(field .player.walkingSpeed)
pass "C crouched the player"

xdotool keydown Shift_L; sleep 0.1; xdotool keydown w; sleep 1.5
fresh_report
speed=$(field .player.speed); walking=$(field .player.walkingSpeed)
xdotool keyup w; xdotool keyup Shift_L
awk -v s="$speed" -v w="$walking" 'BEGIN { exit !(s > w * 1.5) }' \
  || fail "Shift+W went at $speed units/s; running should beat the walking speed $walking"
[ "$walking" = "$crouch_speed" ] || fail "Shift changed the walking speed from $crouch_speed to $walking"
pass "Shift+W ran at $speed units/s and left the walking speed at $walking"

key_tap c
sleep 0.3
fresh_report
[ "$(field .player.posture)" = "standing" ] || fail "C did not stand the crouched player up (posture $(field .player.posture))"
y1=$(field '.player.position[1]')
awk -v a="$y0" -v b="$y1" 'BEGIN { d = b - a; exit !(d < 0.05 && d > -0.05) }' \
  || fail "standing up left the player at height $y1 instead of on the floor at $y0"
pass "C stood the player up with his feet on the floor (height $y1)"

key_tap Escape
fresh_report
[ "$(field .cursorLocked)" = "false" ] || fail "Esc did not free the cursor"
pass "Esc freed the cursor"

frames=$(field .frame)
kill -0 "$game_pid" 2>/dev/null || fail "the game is no longer running"
echo "Window input test passed ($frames frames)."
