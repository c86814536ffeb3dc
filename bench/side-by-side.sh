#!/usr/bin/env bash
# The game's start read beside a bare raylib window's first frame, in turns within one run, because
# absolute times move with the machine's load. A returning player is measured: the first start (a new
# player's, which also leaves the art plans) is not counted.
# Usage: bench/side-by-side.sh [rounds]   (needs xvfb-run; builds Release first)
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-5}
dotnet build Murmel.slnx -c Release -nologo -v quiet >/dev/null
dotnet build bench -c Release -nologo -v quiet >/dev/null
game=src/Game/bin/Release/net10.0/linux-x64/Murmel.dll
raw=bench/bin/Release/net10.0/linux-x64/Bench.dll
data=$(mktemp -d /tmp/murmel-side-XXXXXX)
trap 'rm -rf "$data"' EXIT
run() { xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$@" 2>/dev/null | grep '^bench:'; }
run "$game" --data "$data" --frames 240 --bench >/dev/null
run "$game" --data "$data" --frames 240 --bench >/dev/null
out=$(mktemp)
for i in $(seq "$rounds"); do
  run "$raw" --raw-window | sed 's/^/raw /' >>"$out"
  run "$game" --data "$data" --frames 240 --bench | sed 's/^/game /' >>"$out"
done
python3 - "$out" <<'PY'
import sys, statistics
raw, game = {}, {}
for line in open(sys.argv[1]):
    who, _, name, value = line.split()[:4]
    (raw if who == "raw" else game).setdefault(name, []).append(float(value))
anchor = statistics.median(raw["raw_first_frame_ms"])
print(f"raw window first frame   {anchor:8.1f} ms (median of {len(raw['raw_first_frame_ms'])})")
print(f"raw window peak RSS      {statistics.median(raw['raw_peak_rss_mb']):8.1f} MB")
for name in ("startup_to_first_frame_ms", "home_interactive_ms"):
    if name in game:
        m = statistics.median(game[name])
        print(f"{name:25s}{m:8.1f} ms  {m / anchor:4.2f}x the raw window")
for name in sorted(game):
    if name.startswith("longest_frame_") or name == "peak_rss_mb":
        print(f"{name:40s}{max(game[name]):8.1f} (worst of the rounds)")
PY
rm -f "$out"
