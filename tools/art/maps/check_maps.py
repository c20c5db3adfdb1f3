"""Checks the committed quest maps against the rules the level select screen relies on: picture and mask
sizes, 80 stops in the picture, spaced evenly along the trail, clear of each other and of the edges.

Usage: /usr/bin/python3 tools/art/maps/check_maps.py   (exit status 1 and a list of faults when any)"""
import json
import math
import sys

from PIL import Image

from artlib import out_path


def check(n):
    faults = []
    folder = ("assets", "Content", "Sets", "Set%d" % n)
    pic, mask = Image.open(out_path(*folder, "map.jpg")), Image.open(out_path(*folder, "map_alpha.png"))
    if pic.format != "JPEG" or pic.size != (1080, 4000):
        faults.append("map.jpg is %s %s" % (pic.format, pic.size))
    if mask.mode != "L" or mask.size != (1080, 4000):
        faults.append("map_alpha.png is %s %s" % (mask.mode, mask.size))
    with open(out_path("assets", "Resources", "maps", "Set%d.json" % n)) as f:
        data = json.load(f)
    lv = data["levels"]
    if (data["width"], data["height"], len(lv)) != (1080, 4000, 80):
        faults.append("header %s x %s with %d levels" % (data["width"], data["height"], len(lv)))
    if lv[0]["y"] <= lv[-1]["y"]:
        faults.append("level 1 is not below level 80")
    for i, p in enumerate(lv):
        if not (100 <= p["x"] <= 980 and 120 <= p["y"] <= 3880):
            faults.append("level %d at (%.0f, %.0f) is too near an edge" % (i + 1, p["x"], p["y"]))
        if mask.getpixel((int(p["x"]), int(p["y"]))) < 250:
            faults.append("level %d lies in the fade" % (i + 1))
        for j in range(i + 1, len(lv)):
            d = math.hypot(p["x"] - lv[j]["x"], p["y"] - lv[j]["y"])
            if d < 150:
                faults.append("levels %d and %d are %.0f px apart" % (i + 1, j + 1, d))
    steps = [math.hypot(a["x"] - b["x"], a["y"] - b["y"]) for a, b in zip(lv, lv[1:])]
    if min(steps) < 150 or max(steps) > 200:
        faults.append("neighbouring levels %.0f to %.0f px apart" % (min(steps), max(steps)))
    return faults


if __name__ == "__main__":
    bad = False
    for n in (1, 2, 3, 4):
        faults = check(n)
        bad |= bool(faults)
        print("Set%d: %s" % (n, "; ".join(faults) if faults else "ok"))
    sys.exit(1 if bad else 0)
