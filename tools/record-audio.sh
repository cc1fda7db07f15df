#!/usr/bin/env bash
# Records what the game really sends to the sound device on a machine without a sound card, and prints its
# levels: ALSA's default device becomes a file plugin writing raw float32 stereo at 48 kHz into a FIFO, which
# a reader drains at the device's real rate, so the game runs at its own pace and nothing is lost.
#   tools/record-audio.sh SECONDS OUT.raw [game options ...]     e.g. tools/record-audio.sh 10 menu.raw
# Prints the peak and RMS of the whole take and the peak of each half second (the louder ear), in dBFS.
# Needs a display (run under xvfb-run, or with DISPLAY set); the analysis is plain Python.
set -euo pipefail

seconds=${1:?seconds to record}
out=${2:?file for the raw take}
shift 2
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
game_dll=$(ls "$here"/../src/Nightlock.Desktop/bin/Release/net*/Nightlock.dll | head -n 1)

home=$(mktemp -d)
config=$(mktemp -d)
trap 'rm -rf "$home" "$config"' EXIT
mkfifo "$home/fifo"
printf 'pcm.!default { type file slave.pcm "null" file "%s" format "raw" }\n' "$home/fifo" > "$home/.asoundrc"

python3 - "$home/fifo" "$out" "$seconds" <<'PY' &
import sys, time
fifo, out, seconds = sys.argv[1], sys.argv[2], float(sys.argv[3])
rate = 48000 * 2 * 4
with open(fifo, 'rb', buffering=0) as f, open(out, 'wb') as o:
    start, got = time.monotonic(), 0
    while got < rate * seconds:
        due = rate * (time.monotonic() - start)
        if got >= due:
            time.sleep(0.005)
            continue
        chunk = f.read(min(65536, int(due - got) + 4096))
        if not chunk:
            break
        o.write(chunk)
        got += len(chunk)
PY
reader=$!

# The game's own settings and config stay untouched: it runs with a configuration folder of its own.
HOME="$home" NIGHTLOCK_CONFIG_DIR="${NIGHTLOCK_CONFIG_DIR:-$config}" dotnet "$game_dll" --smoke "$((${seconds%.*} + 4))" "$@" >/dev/null 2>&1 &
game=$!
wait "$reader" || true
kill "$game" 2>/dev/null || true
wait "$game" 2>/dev/null || true

python3 - "$out" <<'PY'
import array, math, sys
samples = array.array('f')
with open(sys.argv[1], 'rb') as f:
    data = f.read()
samples.frombytes(data[: len(data) // 8 * 8])
def db(x):
    return 20 * math.log10(x) if x > 0 else float('-inf')
frames = len(samples) // 2
peak = max((abs(s) for s in samples), default=0.0)
rms = math.sqrt(sum(s * s for s in samples) / max(len(samples), 1))
print(f"{frames / 48000:.1f} s   peak {db(peak):.1f} dBFS   rms {db(rms):.1f} dBFS")
window = 24000
peaks = []
for start in range(0, frames, window):
    part = samples[2 * start: 2 * (start + window)]
    peaks.append(db(max((abs(s) for s in part), default=0.0)))
print("peak per half second:", " ".join(f"{p:.0f}" for p in peaks))
PY
