#!/usr/bin/env bash
# Samples a running process's resident memory every INTERVAL seconds until it ends:
#   bash bench/memory-sampler.sh PID OUT [INTERVAL] [REPORT]
# writes OUT/samples.csv (seconds since the start, scene from the game's --report file when given, VmRSS,
# RssAnon and RssFile in MB) and, each time a new highest sample is seen, the process's memory map then to
# OUT/smaps-highest, so a moment that falls back within seconds can still be taken apart by mapping; with
# SHOT_ABOVE_MB set and a display, also a picture of the screen then (OUT/highest.png), to see what was in view.
set -euo pipefail
pid=$1
out=$2
interval=${3:-0.5}
report=${4:-}
mkdir -p "$out"
samples="$out/samples.csv"
echo "seconds,scene,resident_mb,anon_mb,file_mb" > "$samples"
start=$(date +%s.%N)
highest=0
while kill -0 "$pid" 2>/dev/null; do
  read -r rss anon file < <(awk '/^VmRSS/ { r = $2 } /^RssAnon/ { a = $2 } /^RssFile/ { f = $2 }
    END { printf "%d %d %d\n", r / 1024, a / 1024, f / 1024 }' "/proc/$pid/status" 2>/dev/null || echo "0 0 0")
  [ "$rss" -gt 0 ] || break
  scene=none
  if [ -n "$report" ] && [ -f "$report" ]; then scene=$(jq -r '.scene // "none"' "$report" 2>/dev/null || echo none); fi
  now=$(date +%s.%N)
  printf '%.1f,%s,%d,%d,%d\n' "$(echo "$now - $start" | bc)" "$scene" "$rss" "$anon" "$file" >> "$samples"
  if [ "$rss" -gt "$highest" ]; then
    highest=$rss
    cp "/proc/$pid/smaps" "$out/smaps-highest" 2>/dev/null || true
    if [ -n "${SHOT_ABOVE_MB:-}" ] && [ "$rss" -ge "$SHOT_ABOVE_MB" ] && [ -n "${DISPLAY:-}" ]; then
      import -window root "$out/highest.png" 2>/dev/null || true
      echo "$rss" > "$out/highest.txt"
    fi
  fi
  sleep "$interval"
done
