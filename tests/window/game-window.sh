# Sourced by the scripts that drive the game in its window (needs xdotool): game_window waits up to 30 s
# for the window named Nightlock, gives it the keyboard focus and prints its id (nothing when none opened).
game_window() {
  local window=
  for _ in $(seq 1 150); do
    window=$(xdotool search --onlyvisible --name '^Nightlock$' 2>/dev/null | head -n 1 || true)
    [ -n "$window" ] && break
    sleep 0.2
  done
  if [ -n "$window" ]; then xdotool windowfocus "$window" 2>/dev/null || true; fi
  echo "$window"
}
