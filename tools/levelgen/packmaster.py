#!/usr/bin/env python3
"""Writes the packing game's levels: a box cut into pieces, each piece shrunk so the packed layout leaves
slack, then the pieces scattered below the box. Seeded, so running it again gives the same files."""
import json, math, os, random, sys

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "StreamingAssets", "PackMaster", "Level")
COLORS = ["FF9EBB", "D9C8F5", "C8F0DF", "FFD9B8", "CDE8FA", "FFEAA8", "A8DDA8", "C2E7F2"]
RIM = 0.5
MARGIN = 0.16  # each side of a cut; far wider than the physics contact tolerance
BOX_Y = 4.0

def cut(rects, count, rng):
    while len(rects) < count:
        rects.sort(key=lambda r: -r[2] * r[3])
        x, y, w, h = rects.pop(0)
        vertical = w > h if abs(w - h) > 0.3 else rng.random() < 0.5
        f = rng.uniform(0.38, 0.62)
        if vertical:
            a = round(w * f * 4) / 4
            rects += [(x, y, a, h), (x + a, y, w - a, h)]
        else:
            a = round(h * f * 4) / 4
            rects += [(x, y, w, a), (x, y + a, w, h - a)]
    return rects

def shape(w, h, kind):
    hw, hh = w / 2, h / 2
    if kind == "rect":
        return [[-hw, -hh], [hw, -hh], [hw, hh], [-hw, hh]]
    if kind == "chamfer":
        c = min(hw, hh) * 0.35
        return [[-hw + c, -hh], [hw - c, -hh], [hw, -hh + c], [hw, hh - c], [hw - c, hh], [-hw + c, hh], [-hw, hh - c], [-hw, -hh + c]]
    # a pill: round ends on the short sides
    r = min(hw, hh)
    pts = []
    if w >= h:
        for cx, a0 in ((hw - r, -90), (-hw + r, 90)):
            pts += [[cx + r * math.cos(math.radians(a0 + i * 30)), r * math.sin(math.radians(a0 + i * 30))] for i in range(7)]
    else:
        for cy, a0 in ((hh - r, 0), (-hh + r, 180)):
            pts += [[r * math.cos(math.radians(a0 + i * 30)), cy + r * math.sin(math.radians(a0 + i * 30))] for i in range(7)]
    return pts

def level(k, rng):
    count = min(15, 3 + k + (1 if k == 11 else 0))
    W = min(8.0, 4.0 + 0.4 * k)
    H = min(7.0, 3.5 + 0.35 * k)
    W, H = round(W * 2) / 2, round(H * 2) / 2
    pieces = cut([(0.0, 0.0, W, H)], count, rng)
    items, placed = [], []
    for i, (x, y, w, h) in enumerate(pieces):
        pw, ph = w - 2 * MARGIN, h - 2 * MARGIN
        kind = rng.choice(["rect", "chamfer", "pill"]) if min(pw, ph) > 0.6 else "rect"
        px, py = -W / 2 + x + w / 2, BOX_Y - H / 2 + y + h / 2
        # scatter below the box, clear of each other
        for _ in range(4000):
            sx, sy = rng.uniform(-7.6 + pw / 2, 7.6 - pw / 2), rng.uniform(-12.4 + ph / 2, BOX_Y - H / 2 - RIM - 1.0 - ph / 2)
            if all(abs(sx - ox) > (pw + ow) / 2 + 0.3 or abs(sy - oy) > (ph + oh) / 2 + 0.3 for ox, oy, ow, oh in placed):
                break
        else:
            sys.exit(f"level {k + 1}: no room for piece {i}")
        placed.append((sx, sy, pw, ph))
        r2 = lambda v: round(v, 3)
        items.append({
            "name": f"Item{i + 1}", "pos": [r2(sx), r2(sy)], "tag": "StorageObj", "layer": 7,
            "collider": {"type": "polygon", "points": [[r2(a), r2(b)] for a, b in shape(pw, ph, kind)]},
            "components": [{"type": "StorageObj", "color": COLORS[(i + k) % len(COLORS)], "packed": [r2(px), r2(py)]}],
        })
    rims = [
        ("BoxBorder", [0, H / 2 + RIM / 2], [W + 2 * RIM, RIM]),
        ("BoxBorder", [0, -H / 2 - RIM / 2], [W + 2 * RIM, RIM]),
        ("BoxBorder", [-W / 2 - RIM / 2, 0], [RIM, H]),
        ("BoxBorder", [W / 2 + RIM / 2, 0], [RIM, H]),
    ]
    box = {"name": "StorageBox", "pos": [0, BOX_Y], "components": [{"type": "PackBox", "size": [W, H], "rim": RIM}],
           "children": [{"name": "Box", "collider": {"type": "box", "size": [W, H]}}] +
                       [{"name": n, "pos": p, "collider": {"type": "box", "size": s}} for n, p, s in rims]}
    return {"name": "Level", "components": [{"type": "LevelHolder"}, {"type": "LevelEditor", "cameraSize": 15}],
            "children": [box] + items}

def main():
    os.makedirs(OUT, exist_ok=True)
    rng = random.Random(20261230)
    for k in range(12):
        with open(os.path.join(OUT, f"Level{k + 1}.json"), "w") as f:
            json.dump(level(k, rng), f, indent=1)
            f.write("\n")

main()
