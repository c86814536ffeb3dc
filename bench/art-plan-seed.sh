#!/usr/bin/env bash
# Makes src/Game/art-plan-seed.json again: the art plans a new player's first start leaves (pictures made
# from SVG text only; file paths and the start's own plan are the player's machine's), so that even a
# first start draws its first level's art ahead. Run it when the art of the splash, the hub's screens or
# the first level changes (a test says so). Usage: bench/art-plan-seed.sh   (needs xvfb-run)
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Game -c Release -nologo -v quiet >/dev/null
data=$(mktemp -d /tmp/murmel-seed-XXXXXX)
trap 'rm -rf "$data"' EXIT
rm -f src/Game/bin/Release/net10.0/linux-x64/art-plan-seed.json
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet src/Game/bin/Release/net10.0/linux-x64/Murmel.dll --data "$data" --frames 600 >/dev/null 2>&1
python3 - "$data/art-plans.json" src/Game/art-plan-seed.json <<'PY'
import json, sys
plans = json.load(open(sys.argv[1]))
seed = {k: [r for r in v if r.get("Svg")] for k, v in plans.items() if k != "start"}
json.dump({k: v for k, v in seed.items() if v}, open(sys.argv[2], "w"), separators=(",", ":"))
PY
echo "written: src/Game/art-plan-seed.json"
