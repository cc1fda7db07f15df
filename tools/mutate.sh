#!/usr/bin/env bash
# Mutation testing of the game's rule code with Stryker.NET (the local tool in dotnet-tools.json): each area's
# files are mutated one change at a time and the area's test project run against every mutant, so a maintainer
# sees which broken rules the suite would still pass. A maintainer's tool, slow (minutes per area), not CI.
#
#   tools/mutate.sh                 every area
#   tools/mutate.sh doors hunters   the named areas (doors, hunters, window-input, x11-buttons)
#
# MUTATE_CONCURRENCY (default 3) caps the parallel test runs; MUTATE_OUT (default out/mutate) takes one
# folder per area with Stryker's html and json reports, and summary.txt the killed share per area.
# Stryker swaps mutated assemblies into the test project's bin/, so it runs on a copy of the working tree
# and never disturbs the build you are working in.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
out="${MUTATE_OUT:-$root/out/mutate}"
concurrency="${MUTATE_CONCURRENCY:-3}"

declare -A test_project source_project files test_filter
test_project[doors]=tests/Nightlock.Game.Tests
source_project[doors]=Nightlock.Game.csproj
files[doors]="Doors DoorLock DoorLockMaster DoorLockSwap LockedDoor HingedLockedDoor ShutDoorsAtCapture"

test_project[hunters]=tests/Nightlock.Game.Tests
source_project[hunters]=Nightlock.Game.csproj
files[hunters]="EnemyAI VeylaAI VeylaController"

test_project[window-input]=tests/Nightlock.Desktop.Tests
source_project[window-input]=Nightlock.Desktop.csproj
files[window-input]="WindowInput"

test_project[x11-buttons]=tests/Nightlock.Desktop.Tests
source_project[x11-buttons]=Nightlock.Desktop.csproj
files[x11-buttons]="X11RawButtons"

# Tests that signal their own process (Ctrl-C, SIGTERM) end the test host Stryker runs them in.
test_filter[window-input]='FullyQualifiedName!~EndSignals'
test_filter[x11-buttons]='FullyQualifiedName!~EndSignals'

folder_of() { case "$1" in window-input|x11-buttons) echo src/Nightlock.Desktop/Input ;; *) echo src/Nightlock.Game/Script ;; esac; }

areas=("$@")
[[ ${#areas[@]} -gt 0 ]] || areas=(doors hunters window-input x11-buttons)
for area in "${areas[@]}"; do
    [[ -n "${test_project[$area]:-}" ]] || { echo "mutate: unknown area '$area' (doors, hunters, window-input, x11-buttons)" >&2; exit 2; }
done
command -v jq >/dev/null || { echo "mutate: needs jq" >&2; exit 1; }

copy="$(mktemp -d)"
trap 'rm -rf "$copy"' EXIT
(cd "$root" && tar --exclude=bin --exclude=obj --exclude=./out --exclude=./.git -cf - .) | tar -C "$copy" -xf -
# Stryker switches mutants on inside the process that runs the tests; an xunit v3 project built without the
# Microsoft Testing Platform runs them in a child of its own, where no mutant is ever on. The copy's test
# projects take the platform's build of xunit v3, and Stryker drives them through it.
sed -i 's/xunit\.v3\.mtp-off/xunit.v3.mtp-v2/' "$copy/Directory.Packages.props" "$copy"/tests/*/*.csproj
(cd "$copy" && dotnet tool restore >/dev/null)
mkdir -p "$out"

for area in "${areas[@]}"; do
    mutate_args=()
    for name in ${files[$area]}; do mutate_args+=(--mutate "**/$(folder_of "$area")/$name.cs"); done
    [[ -z "${test_filter[$area]:-}" ]] || mutate_args+=(--test-case-filter "${test_filter[$area]}")
    echo "== $area: ${files[$area]}"
    rm -rf "${out:?}/$area"
    (cd "$copy/${test_project[$area]}" &&
        dotnet stryker --project "${source_project[$area]}" --configuration Release --test-runner mtp \
            --concurrency "$concurrency" --reporter html --reporter json --reporter progress \
            --output "$out/$area" "${mutate_args[@]}")
done

# Killed share: killed (and timed-out) mutants over every mutant that compiled and was not ignored.
summary="$out/summary.txt"
: >"$summary"
for area in "${areas[@]}"; do
    report="$out/$area/reports/mutation-report.json"
    [[ -f "$report" ]] || continue
    jq -r --arg area "$area" '
        [.files[].mutants[].status] as $s
        | ($s | map(select(. == "Killed" or . == "Timeout")) | length) as $killed
        | ($s | map(select(. != "CompileError" and . != "Ignored")) | length) as $valid
        | ($s | map(select(. == "Survived")) | length) as $survived
        | ($s | map(select(. == "NoCoverage")) | length) as $uncovered
        | "\($area): \($killed)/\($valid) killed (\(if $valid > 0 then ($killed * 1000 / $valid | floor) / 10 else 0 end) %), \($survived) survived, \($uncovered) not covered"
    ' "$report" | tee -a "$summary"
done
