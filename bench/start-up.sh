#!/usr/bin/env bash
# Times the game's start side by side with an empty Raylib window: the game with --scene MainGame, ending
# right after its first house frame, against bench/Nightlock.EmptyWindow, which opens a window as the game
# does, draws one frame and exits. The two run in turn, RUNS times each (default 7), as whole processes
# under /usr/bin/time; it prints the median wall and processor seconds of each and their ratio, the
# medians of the game's own "Window shown" and "First frame drawn" lines and of the empty window's "First
# frame drawn", and the ratio of those two: from the start to the frame, without either's exit. CACHE=cold empties the game's
# cache folder before every run, CACHE=warm (the default) fills it once first. GAME and EMPTY name other
# builds (a published one: GAME=dist/.../Nightlock). Needs a display (run it under xvfb-run); both built in Release.
set -euo pipefail
cd "$(dirname "$0")/.."
: "${DISPLAY:?start-up needs a display: run it under xvfb-run}"
runs=${RUNS:-7}
cache_mode=${CACHE:-warm}
game=${GAME:-$(ls src/Nightlock.Desktop/bin/Release/net*/Nightlock | head -n 1)}
empty=${EMPTY:-$(ls bench/Nightlock.EmptyWindow/bin/Release/net*/Nightlock.EmptyWindow | head -n 1)}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
export NIGHTLOCK_CONFIG_DIR="$work/config" XDG_CACHE_HOME="$work/cache"
mkdir -p "$NIGHTLOCK_CONFIG_DIR"

# timed TIMES OUTPUT COMMAND...: appends the run's wall, user and system seconds to TIMES, its output to OUTPUT.
timed() { /usr/bin/time -f "%e %U %S" -a -o "$1" "${@:3}" >> "$2" 2>&1 || true; }
median() { sort -n | awk '{ v[NR] = $1 } END { if (NR) print (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }
# A smoke of a microsecond ends the run after its first frame.
house=(--scene MainGame --smoke 0.000001)

"$game" "${house[@]}" > /dev/null 2>&1 || true
for _ in $(seq 1 "$runs"); do
  if [ "$cache_mode" = cold ]; then rm -rf "$XDG_CACHE_HOME/nightlock"; fi
  timed "$work/game.times" "$work/game.log" "$game" "${house[@]}"
  timed "$work/empty.times" "$work/empty.log" "$empty"
done

wall() { awk '{ print $1 }' "$1" | median; }
cpu() { awk '{ print $2 + $3 }' "$1" | median; }
line() { grep -oE "$1 [0-9]+" "$work/${2:-game}.log" | awk '{ print $NF }' | median; }
echo "start-up, $runs runs each, cache $cache_mode, load $(cut -d' ' -f1-3 /proc/loadavg)"
printf '  game         wall %.3f s  processor %.3f s  (window shown %s ms, first house frame %s ms)\n' \
  "$(wall "$work/game.times")" "$(cpu "$work/game.times")" "$(line 'Window shown')" "$(line 'First frame drawn')"
printf '  empty window wall %.3f s  processor %.3f s  (frame drawn %s ms)\n' "$(wall "$work/empty.times")" "$(cpu "$work/empty.times")" \
  "$(line 'First frame drawn' empty)"
awk -v a="$(wall "$work/game.times")" -v b="$(wall "$work/empty.times")" -v f="$(line 'First frame drawn')" -v e="$(line 'First frame drawn' empty)" \
  'BEGIN { printf "  game / empty window: %.2f x wall, first house frame %.2f x the empty window'"'"'s frame\n", a / b, f / e }'
