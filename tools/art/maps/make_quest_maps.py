"""Quest maps: for each quest folder Sets/Set1..Set4 the illustrated map (map.jpg), its fade mask
(map_alpha.png), and the 80 level stops the trail was drawn through (assets/Resources/maps/SetN.json).

Usage: /usr/bin/python3 tools/art/maps/make_quest_maps.py [1 2 3 4]"""
import json
import random
import sys

import numpy as np
from PIL import Image, ImageDraw

import trail
from artlib import Svg, fade_mask, out_path, save_jpeg, save_png
from themes import THEMES

W, H = trail.W, trail.H


class Space:
    """Free ground at half resolution: what the trail, the stops, the water and placed things cover."""

    def __init__(self, points, stops, water):
        img = Image.new("L", (W // 2, H // 2), 0)
        d = ImageDraw.Draw(img)
        line = [(x / 2, y / 2) for x, y in points[::4]]
        d.line(line, fill=255, width=(trail.TRAIL_W + 24) // 2, joint="curve")
        self.trail = np.asarray(img) > 0
        img = Image.new("L", (W // 2, H // 2), 0)
        d = ImageDraw.Draw(img)
        for x, y in stops:
            d.ellipse([(x - 82) / 2, (y - 82) / 2, (x + 82) / 2, (y + 82) / 2], fill=255)
        self.stops = np.asarray(img) > 0
        img = Image.new("L", (W // 2, H // 2), 0)
        d = ImageDraw.Draw(img)
        for x, y in stops:
            r = trail.CLEARING + 4
            d.ellipse([(x - r) / 2, (y - r) / 2, (x + r) / 2, (y + r) / 2], fill=255)
        self.clearings = np.asarray(img) > 0
        self.water = np.asarray(Image.fromarray(water).resize((W // 2, H // 2), Image.NEAREST)) > 0
        self.taken = np.zeros_like(self.trail)

    def _box(self, x0, y0, x1, y1):
        x0, y0 = max(0, int(x0 // 2)), max(0, int(y0 // 2))
        x1, y1 = min(W // 2, int(x1 // 2) + 1), min(H // 2, int(y1 // 2) + 1)
        return x0, y0, x1, y1

    def free(self, x, y, w, h, on_water=False, margin=6, tall=True, edge_ok=False):
        if (not edge_ok and (x - w / 2 < 4 or x + w / 2 > W - 4)) or y - h < 4 or y + 6 > H - 4:
            return False
        x0, y0, x1, y1 = self._box(x - w / 2 - margin, y - h - margin, x + w / 2 + margin, y + 6 + margin)
        if self.taken[y0:y1, x0:x1].any() or self.clearings[y0:y1, x0:x1].any():
            return False
        # the upper part of a tall thing may stand in front of the trail and the button behind it, never its foot
        _, yf, _, _ = self._box(0, y - (h * 0.45 if tall else h) - margin, 0, 0)
        if self.trail[yf:y1, x0:x1].any() or self.stops[yf:y1, x0:x1].any():
            return False
        wet = self.water[y0:y1, x0:x1]
        return wet.all() if on_water else not wet.any()

    def take(self, x, y, w, h):
        x0, y0, x1, y1 = self._box(x - w / 2, y - h * 0.6, x + w / 2, y + 4)
        self.taken[y0:y1, x0:x1] = True


def water_mask(svg_elems):
    s = Svg(W, H)
    s.add("".join(svg_elems))
    return np.asarray(s.render())[..., 3] > 127


def pockets(lay, right_first, indents):
    """Centre points of the room left beside the indented turns, bottom first."""
    out = []
    for k in sorted(indents):
        right = (k % 2 == 0) == right_first
        m = indents[k]
        y = trail.FIRST_ROW_Y - k * lay["d"] - lay["d"] / 2
        out.append(((W - (m - 44) / 2) if right else (m - 44) / 2, y, m - 60, right))
    return out


def build(n):
    th = THEMES[n]
    rng = random.Random(th["seed"])
    lay = trail.layout(th["right_first"], th["indents"], th["wave"])
    pts_, stops = lay["points"], lay["stops"]
    pk = pockets(lay, th["right_first"], th["indents"])
    svg = Svg(W, H)
    ctx = {"rng": rng, "lay": lay, "pockets": pk, "stops": stops, "points": pts_, "svg": svg}

    water_elems, water_shapes = th["water"](ctx)
    wet = water_mask(water_shapes)
    ctx["wet"] = wet
    space = Space(pts_, stops, wet)
    ctx["space"] = space

    ground = th["ground"](ctx)
    landmarks = th["landmarks"](ctx)
    svg.add(th["detail"](ctx))
    svg.add("".join(water_elems))
    svg.add(trail.draw(svg, pts_, stops, th["trail"], wet, rng))
    things = landmarks + th["scatter"](ctx)
    things.sort(key=lambda t: (t[0], t[1]))
    svg.add("".join(t[2] for t in things))
    svg.add(th["sky"](ctx))
    pic = Image.fromarray(ground).convert("RGBA")
    pic.alpha_composite(svg.render())
    folder = ("assets", "Content", "Sets", "Set%d" % n)
    save_jpeg(pic, *folder, "map.jpg")
    save_png(fade_mask(W, H, 270, H - 140, random.Random(th["seed"] + 7), centre_dip=160), *folder, "map_alpha.png")
    with open(out_path("assets", "Resources", "maps", "Set%d.json" % n), "w") as f:
        json.dump({"width": W, "height": H,
                   "levels": [{"x": round(float(x), 1), "y": round(float(y), 1)} for x, y in stops]}, f, separators=(",", ":"))
        f.write("\n")
    print("Set%d: rows %d, row spacing %.1f, stop spacing %.1f, wave %d" % (n, lay["rows"], lay["d"], lay["spacing"], lay["amp"]))


if __name__ == "__main__":
    for arg in (sys.argv[1:] or ["1", "2", "3", "4"]):
        build(int(arg))
