#!/usr/bin/env bash
# Plays the game in its real window for SECONDS with random input, as a restless player would: presses on
# the buttons its --report lists (never Quit), walks, runs, crouches, looks about, Esc now and then (and
# after a minute without a menu); and writes the window's resident memory every 30 s. Run it under
# xvfb-run with the game built in Release:
#   xvfb-run -a -s "-screen 0 1280x720x24" bash bench/window-soak.sh 900 1
# Prints the scenes it saw and the resident memory after the first minute in the menu and at the end; the
# samples (seconds, scene, MB) go to OUT/memory.csv (SOAK_OUT, default out/window-soak-SEED), the
# process's memory map at the end to OUT/smaps-end. SAMPLE_EVERY=0.5 also samples every half second
# (bench/memory-sampler.sh: OUT/samples.csv, the map and, with SHOT_ABOVE_MB, the screen at the highest).
# Settings go to a folder of the run's own. A benchmark of minutes: never part of CI.
set -euo pipefail
cd "$(dirname "$0")/.."
# shellcheck source=../tests/window/game-window.sh
source tests/window/game-window.sh

seconds=${1:-900}
seed=${2:-1}
out=${SOAK_OUT:-out/window-soak-$seed}
mkdir -p "$out"
report="$out/report.json"
samples="$out/memory.csv"
rm -f "$report"
: "${DISPLAY:?window-soak needs a display: run it under xvfb-run}"
# GAME may name another build of the program (a copy kept for a before-and-after comparison).
game=${GAME:-$(ls src/Nightlock.Desktop/bin/Release/net*/Nightlock | head -n 1)}
config=$(mktemp -d)
audio_home=$(mktemp -d)
printf 'pcm.!default { type null }\n' > "$audio_home/.asoundrc"

game_pid=
finish() {
  if [ -n "$game_pid" ] && kill -0 "$game_pid" 2>/dev/null; then kill "$game_pid" 2>/dev/null || true; wait "$game_pid" 2>/dev/null || true; fi
  rm -rf "$config" "$audio_home"
}
trap finish EXIT

# No --fps-report: on a software rasteriser every frame is over its 20 ms mark, and the list of them that
# it keeps would be part of the memory measured.
HOME="$audio_home" NIGHTLOCK_CONFIG_DIR="$config" "$game" --report "$report" --smoke $((seconds + 30)) --seed "$seed" \
  >"$out/game.log" 2>&1 &
game_pid=$!

if [ -n "${SAMPLE_EVERY:-}" ]; then bash bench/memory-sampler.sh "$game_pid" "$out" "$SAMPLE_EVERY" "$report" & fi

window=$(game_window)
[ -n "$window" ] || { echo "no window named Nightlock after 30 s"; exit 1; }

field() { jq -r --argjson quit "$quit_words" "$1" "$report" 2>/dev/null || true; }
# The menu's Quit and the Yes that confirms it, in every language, from the text table: never pressed.
quit_words="[$(grep -h -A1 -E 'new\("menu\.(quit|yes)"' src/Nightlock.Game/Content/Texts/MenuScreenTexts.cs | grep -v 'new("' | grep -o '"[^"]*"' | paste -sd,)]"
pressable='[.buttons[] | select(.label as $l | $quit | index($l) | not)]' 
resident_mb() { awk '/^VmRSS/ { printf "%.0f", $2 / 1024 }' "/proc/$game_pid/status"; }

RANDOM=$seed
keys=(w w w a s d Shift_L c e f q Escape space)
echo "seconds,scene,resident_mb" > "$samples"
declare -A seen=()
start=$SECONDS
next_sample=0
menu_minute=
last_buttons=$SECONDS
key_tap() { xdotool keydown "$1"; sleep 0.08; xdotool keyup "$1"; }
while [ $((SECONDS - start)) -lt "$seconds" ]; do
  kill -0 "$game_pid" 2>/dev/null || { echo "the game ended early; see $out/game.log"; exit 1; }
  scene=$(field '.scene // "none"'); scene=${scene:-none}
  seen[$scene]=1
  elapsed=$((SECONDS - start))
  if [ "$elapsed" -ge "$next_sample" ]; then
    echo "$elapsed,$scene,$(resident_mb)" >> "$samples"
    next_sample=$((next_sample + 30))
  fi
  if [ -z "$menu_minute" ] && [ "$elapsed" -ge 60 ] && [ "$scene" = Menu ]; then menu_minute=$(resident_mb); fi
  buttons=$(field "$pressable | length")
  if [ "${buttons:-0}" -gt 0 ]; then last_buttons=$SECONDS; fi
  if [ $((SECONDS - last_buttons)) -gt 60 ]; then
    # A minute in play without a menu: Esc for the pause screen, so the run goes on to other scenes.
    key_tap Escape
    last_buttons=$SECONDS
  elif [ "${buttons:-0}" -gt 0 ] && [ $((RANDOM % 3)) -eq 0 ]; then
    pick=$((RANDOM % buttons))
    x=$(field "$pressable[$pick].x")
    y=$(field "$pressable[$pick].y")
    xdotool mousemove --window "$window" "$x" "$y"; sleep 0.2
    xdotool mousedown 1; sleep 0.1; xdotool mouseup 1
  else
    key=${keys[$((RANDOM % ${#keys[@]}))]}
    # Esc is rare: a pause on every other press leaves no time to play.
    if [ "$key" = Escape ] && [ $((RANDOM % 4)) -ne 0 ]; then key=w; fi
    xdotool mousemove --window "$window" $((200 + RANDOM % 880)) $((150 + RANDOM % 420)); xdotool click 1
    xdotool keydown "$key"
    for _ in $(seq 1 $((RANDOM % 10))); do xdotool mousemove_relative -- $((RANDOM % 61 - 30)) $((RANDOM % 21 - 10)); sleep 0.05; done
    sleep 0.$((RANDOM % 9 + 1))
    xdotool keyup "$key"
  fi
  sleep 0.2
done
end_mb=$(resident_mb)
cp "/proc/$game_pid/smaps_rollup" "$out/smaps_rollup-end"
cp "/proc/$game_pid/smaps" "$out/smaps-end"
echo "$((SECONDS - start)),$(field '.scene'),$end_mb" >> "$samples"
echo "scenes seen: ${!seen[*]}"
echo "resident: ${menu_minute:-?} MB in the menu after the first minute, $end_mb MB after $seconds s"
