#!/usr/bin/env bash
# Fails unless each PNG shows the 3D scene. It looks at a band across the top of the picture, under the
# ceiling, where no on-screen control or label is drawn: a window that drew only its controls over a black or
# flat view fails there. Needs ImageMagick.
set -euo pipefail
status=0
for png in "$@"; do
  if [ ! -s "$png" ]; then echo "FAIL: $png is missing or empty"; status=1; continue; fi
  # Grey level 0..1 in the band: its mean, and how much it varies.
  read -r mean spread < <(convert "$png" -gravity North -crop 80%x20%+0+30 +repage -colorspace Gray \
    -format '%[fx:mean] %[fx:standard_deviation]\n' info:)
  if awk -v m="$mean" -v s="$spread" 'BEGIN { exit !(m >= 0.04 && s >= 0.01) }'; then
    echo "ok: $png shows the scene (grey mean $mean, spread $spread at the top)"
  else
    echo "FAIL: $png does not show the scene: at the top, grey mean $mean (0.04 or more wanted), spread $spread (0.01 or more wanted)"
    status=1
  fi
done
exit $status
