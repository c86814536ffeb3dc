#!/usr/bin/env bash
# Makes src/Game/art-plan-seed.json again: the art plans a new player's first start and a first visit of
# every module leave (pictures made from SVG text only; file paths and the start's own plan are the
# player's machine's), so that even a first visit draws its art ahead. Run it when the art changes (a test
# says so for the first level). Usage: bench/art-plan-seed.sh   (needs xvfb-run; a few minutes)
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Game -c Release -nologo -v quiet >/dev/null
dotnet build bench -c Release -nologo -v quiet >/dev/null
data=$(mktemp -d /tmp/murmel-seed-XXXXXX)
trap 'rm -rf "$data"' EXIT
# Without the old seed, so that nothing of it is carried into the new one.
rm -f bench/bin/Release/net10.0/linux-x64/art-plan-seed.json
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet bench/bin/Release/net10.0/linux-x64/Bench.dll --tour --once --data "$data" >/dev/null 2>&1
python3 - "$data/art-plans.json" src/Game/art-plan-seed.json <<'PY'
import json, sys
plans = json.load(open(sys.argv[1]))
seed = {k: [r for r in v if r.get("Svg")] for k, v in plans.items() if k != "start"}
json.dump({k: v for k, v in seed.items() if v}, open(sys.argv[2], "w"), separators=(",", ":"))
PY
echo "written: src/Game/art-plan-seed.json"
