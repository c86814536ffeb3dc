#!/usr/bin/env python3
"""Writes the storage story's levels: a drawer with a grid of numbered slots, one salon item per slot, the
items scattered below the drawer at a tilt. Items are listed in slot order. Seeded, so the files repeat."""
import json, math, os, random

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "StreamingAssets", "StorageStory", "Level")
SHAPES = {  # natural size standing upright, and whether it lies down in its slot
    "bottle": (1.3, 2.5, False), "jar": (2.0, 1.8, False), "comb": (2.8, 1.0, False),
    "brush": (1.1, 3.0, True), "mirror": (1.9, 2.7, False), "lipstick": (0.8, 2.0, True),
}
COLORS = ["FF9EBB", "D9C8F5", "C8F0DF", "FFD9B8", "CDE8FA", "FFEAA8", "A8DDA8", "C2E7F2"]
CELL_W, CELL_H = 3.4, 3.6

def level(k, rng):
    n = min(15, 3 + k + (1 if k == 11 else 0))
    cols = min(5, max(2, math.ceil(math.sqrt(n * 1.4))))
    rows = math.ceil(n / cols)
    W, H = cols * CELL_W + 1.0, rows * CELL_H + 1.0
    # the smallest view that holds the drawer and room below it for the items
    size = 12 if n <= 5 else 15 if n <= 9 else 19
    BOX_Y = size * 0.32
    half_w = size * 540 / 960 - 0.8
    positions, rotations, items, placed = [], [], [], []
    for i in range(n):
        c, r = i % cols, i // cols
        cx = -W / 2 + 0.5 + CELL_W * (c + 0.5)
        cy = BOX_Y + H / 2 - 0.5 - CELL_H * (r + 0.5)
        shape = rng.choice(list(SHAPES))
        w, h, lies = SHAPES[shape]
        angle = 90 if lies else rng.choice([0, 0, 0, 8, -8])
        fw, fh = (h, w) if angle == 90 else (w, h)
        f = min(1.0, (CELL_W - 0.6) / fw, (CELL_H - 0.6) / fh)
        w, h = round(w * f, 2), round(h * f, 2)
        positions.append([round(cx, 3), round(cy, 3), 0])
        rotations.append([0, 0, angle])
        span = max(w, h) / 2 + 0.2
        for _ in range(5000):
            sx, sy = rng.uniform(-half_w + span, half_w - span), rng.uniform(-size + 1.2 + span, BOX_Y - H / 2 - 0.8 - span)
            if all(math.hypot(sx - ox, sy - oy) > span + os_ for ox, oy, os_ in placed):
                break
        else:
            raise SystemExit(f"level {k + 1}: no room for item {i}")
        placed.append((sx, sy, span))
        tilt = rng.choice([-1, 1]) * rng.uniform(12, 35) + (0 if angle != 90 else rng.choice([0, 90]))
        items.append({"name": f"{shape.capitalize()}{i + 1}", "pos": [round(sx, 3), round(sy, 3)], "rot": round(tilt, 1),
                      "components": [{"type": "item", "number": i, "layerNumber": 3 + i, "shape": shape,
                                      "size": [w, h], "color": COLORS[(i * 3 + k) % len(COLORS)]}]})
    box_number = str(k % 4 + 1)
    return {"name": "Level",
            "components": [{"type": "GameUpdate", "boxNumber": box_number, "itemPositions": positions, "itemRotation": rotations},
                           {"type": "Level2Editor", "cameraSize": size}],
            "children": [{"name": "StorageBox_" + box_number, "pos": [0, BOX_Y],
                          "components": [{"type": "StorageDrawer", "size": [round(W, 2), round(H, 2)]}]}] + items}

def main():
    os.makedirs(OUT, exist_ok=True)
    rng = random.Random(1230)
    for k in range(12):
        with open(os.path.join(OUT, f"Level{k + 1}.json"), "w") as f:
            json.dump(level(k, rng), f, indent=1)
            f.write("\n")

main()
