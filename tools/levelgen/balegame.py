#!/usr/bin/env python3
"""Writes the baling game's levels: a box with two slots at the top, pairs of salon items scattered below it.
The first level holds the guided pair of earrings at clutter entries 5 and 6 and carries the two hands.
Seeded, so the files repeat."""
import json, math, os, random

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "StreamingAssets", "BaleGame", "Level")
KINDS = {  # name: shape, size (w, h) in world units, colour
    "Storage_erhuan_05": ("earring", 1.7, 2.4, "FF9EBB"),
    "Storage_erhuan_07": ("earring", 1.7, 2.4, "D9C8F5"),
    "Storage_erhuan_08": ("earring", 1.8, 2.5, "FFD36E"),
    "Storage_erhuan_10": ("earring", 1.6, 2.3, "9FD8F5"),
    "Storage_kouhong": ("lipstick", 1.1, 2.7, "FF7AA2"),
    "Storage_xiyouzhi": ("paper", 2.5, 2.1, "FFD9B8"),
    "Storage_qidianBB": ("cushion", 2.5, 2.3, "FFEAA8"),
    "Storage_saihonghe": ("compact", 2.4, 2.4, "FF9EBB"),
    "Storage_diandongguahu": ("shaver", 1.5, 3.0, "CDE8FA"),
    "Storage_fendiye": ("bottle", 1.4, 2.8, "FFD9B8"),
    "Storage_guameidao": ("razor", 0.9, 3.0, "D9C8F5"),
    "Storage_mojiaqi": ("mascara", 0.9, 3.0, "C2E7F2"),
    "Storage_mojing_01": ("mirror", 2.1, 3.0, "FF9EBB"),
    "Storage_mojing_05": ("mirror", 2.4, 2.7, "A8DDA8"),
    "Storage_mojing_06": ("mirror", 2.0, 3.1, "D9C8F5"),
    "Storage_shuzi": ("comb", 3.0, 1.2, "FFEAA8"),
    "Storage_shuazi": ("brush", 1.3, 3.0, "FFD9B8"),
    "Storage_shuangfu": ("jar", 2.2, 2.0, "C8F0DF"),
}
SCALE = 1.35  # the table gives icon sizes; the heap shows them larger
PAIRS = [3, 3, 4, 4, 5, 5, 6, 7, 7, 8, 9, 10]
BOX_AT = [-0.81, 2.4]           # where the level puts the box group: the camera's point plus this
BOX_RISE = 9.6                  # the box stands this far above its group's point
TRAY = [10.0, 7.0]
SLOT = [3.6, 4.6]               # reaches below the box, where a carried item can get to
SLOT_OFFSET = [0, -0.5]
WELLS = [0.28, 0.72]
LIFT = 3.0                      # the level lifts every item by this much as it starts
HALF_W, BOTTOM, TOP = 10.2, -19.2, 7.0    # where the items lie once lifted, below the box


def r3(v):
    return round(v, 3)


def level(k, rng):
    n = PAIRS[k]
    names = [x for x in KINDS if x != "Storage_erhuan_08"]
    rng.shuffle(names)
    chosen = names[:n]
    if k == 0:
        chosen = names[:n - 1]
        items = chosen + chosen
        items = items[:4] + ["Storage_erhuan_08", "Storage_erhuan_08"]
    else:
        items = chosen + chosen
        rng.shuffle(items)
    placed, clutter = [], []
    for i, name in enumerate(items):
        shape, w, h, color = KINDS[name]
        w, h = round(w * SCALE, 2), round(h * SCALE, 2)
        span = math.hypot(w, h) / 2
        for _ in range(20000):
            x, y = rng.uniform(-HALF_W + span, HALF_W - span), rng.uniform(BOTTOM + span, TOP - span)
            # a heap may overlap at the corners, but no item covers another's middle, where a finger takes it
            if all(math.hypot(x - ox, y - oy) > max(0.8 * (span + os_), max(span, os_) + 0.3) for ox, oy, os_ in placed):
                break
        else:
            raise SystemExit(f"level {k + 1}: no room for item {i}")
        placed.append((x, y, span))
        clutter.append({"name": name, "pos": [r3(x), r3(y - LIFT)], "rot": round(rng.uniform(-35, 35), 1),
                        "components": [{"type": "BaleObj", "shape": shape, "size": [w, h], "color": color, "layerNumber": 3 + i}]})
    box_x = -BOX_AT[0]
    box = {"name": "===== box =====", "pos": BOX_AT, "components": [{"type": "BaleBox"}], "children": [
        {"name": "BoxBody", "pos": [r3(box_x), BOX_RISE], "components": [{"type": "BaleTray", "size": TRAY}]},
        {"name": "BoxSpine", "pos": [r3(box_x), BOX_RISE], "components": [{"type": "BaleBoxSpine", "size": TRAY}]},
        {"name": "BoxCollider", "pos": [r3(box_x), BOX_RISE], "children": [
            {"name": f"Slot{i}", "pos": [r3((a - 0.5) * TRAY[0]), 0], "components": [{"type": "BaleSlot", "size": SLOT, "offset": SLOT_OFFSET}]}
            for i, a in enumerate(WELLS)]},
    ]}
    children = [box, {"name": "===== zawu =====", "children": clutter}]
    if k == 0:
        children += [{"name": "SlideHand", "components": [{"type": "SlideHand"}]},
                     {"name": "SlideHand (1)", "components": [{"type": "SlideHand"}]}]
    return {"name": "Level", "components": [{"type": "BaleLevelHolder"}, {"type": "Level3Editor", "cameraSize": 20}],
            "children": children}


def main():
    os.makedirs(OUT, exist_ok=True)
    rng = random.Random(3303)
    for k in range(len(PAIRS)):
        with open(os.path.join(OUT, f"Level{k + 1}.json"), "w") as f:
            json.dump(level(k, rng), f, indent=1)
            f.write("\n")


main()
