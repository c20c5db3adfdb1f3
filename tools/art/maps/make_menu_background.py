"""Menu background (assets/Content/Sets/Set1/menu.jpg, 1080 x 1920): a soft morning sky with clouds over
layers of distant hills. Mid-toned and low in contrast where the menus' white panels go.

Usage: /usr/bin/python3 tools/art/maps/make_menu_background.py"""
import math
import random

import numpy as np
from PIL import Image

import parts as P
from artlib import Svg, fbm, save_jpeg, shade

W, H = 1080, 1920


def ridge(rng, base, amp, waves):
    """A hill line across the picture: a sum of a few sines with random phases."""
    ph = [rng.random() * math.tau for _ in waves]
    out = []
    for i in range(0, W + 41, 20):
        y = base + sum(amp * a * math.sin(i / wl * math.tau + p) for (wl, a), p in zip(waves, ph))
        out.append((i - 20, y))
    return out


def hill_layer(svg, line, top, bottom, rim):
    d = "M" + " L".join("%.1f,%.1f" % p for p in line) + f" L{W + 20},{H + 10} L-20,{H + 10} Z"
    ridge_d = "M" + " L".join("%.1f,%.1f" % p for p in line)
    return (f'<path d="{d}" fill="{svg.lin(top, bottom)}"/>'
            f'<path d="{ridge_d}" fill="none" stroke="{rim}" stroke-width="5" stroke-opacity="0.6" stroke-linejoin="round"/>')


def y_on(line, x):
    xs, ys = [p[0] for p in line], [p[1] for p in line]
    return float(np.interp(x, xs, ys))


def main():
    rng = random.Random(512)
    svg = Svg(W, H)
    svg.define('<filter id="soft" x="-20%" y="-40%" width="140%" height="180%"><feGaussianBlur stdDeviation="3"/></filter>')
    svg.define('<filter id="haze" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="40"/></filter>')
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.stops([(0, "#3f9be0"), (0.4, "#8ccbf0"), (0.6, "#cfeaf7"), (0.75, "#fff1cf"), (1, "#fff1cf")])}"/>')
    # sun glow, high on the right, with a few broad, faint rays
    sx, sy = 820, 330
    svg.add(f'<circle cx="{sx}" cy="{sy}" r="520" fill="{svg.rad("#fff6d0", "#fff6d0", 0.5, 0.5, 0.5, 0.75, 0)}"/>')
    for k in range(9):
        a0 = math.radians(95 + k * 22)
        a1 = a0 + math.radians(7)
        r = 1900
        svg.add(f'<path d="M{sx},{sy} L{sx + math.cos(a0) * r:.0f},{sy + math.sin(a0) * r:.0f} L{sx + math.cos(a1) * r:.0f},{sy + math.sin(a1) * r:.0f} Z" '
                f'fill="#fffbe8" opacity="0.07" filter="url(#soft)"/>')
    svg.add(f'<circle cx="{sx}" cy="{sy}" r="92" fill="{svg.rad("#ffffff", "#fff2b0", 0.45, 0.45, 0.6)}" opacity="0.95"/>')
    # clouds: far and small high up, nearer and larger lower down
    for i in range(14):
        x = rng.random() * (W + 200) - 100
        y = 120 + rng.random() * 900
        s = 0.8 + (y / 1000) * 1.4 + rng.random() * 0.4
        svg.add(f'<g filter="url(#soft)">{P.cloud(svg, x, y, s, rng, 0.55 + rng.random() * 0.35, "#ffffff", "#d9e8f6")}</g>')
    for i in range(5):
        svg.add(P.bird(200 + rng.random() * 700, 300 + rng.random() * 500, 1.2 + rng.random() * 0.8, "#3d5a80"))
    # hills, far to near
    layers = [
        (1080, 60, "#a9c9e6", "#c7dcea", "#dcebf6"),
        (1210, 70, "#8fc3a8", "#b5d6b8", "#d2ead0"),
        (1360, 80, "#6fb56a", "#9acb7a", "#bfe29a"),
        (1540, 70, "#58a24e", "#7dbb5a", "#a8d982"),
        (1720, 50, "#4a9442", "#6aae4c", "#94cf6e"),
    ]
    lines = []
    for base, amp, top, bottom, rim in layers:
        line = ridge(rng, base, amp, [(900, 0.6), (420, 0.3), (190, 0.1)])
        lines.append(line)
        svg.add(hill_layer(svg, line, top, bottom, rim))
        if base == 1210:
            # a far castle and farm on the second ridge, small and hazy
            cx = 260
            svg.add(f'<g opacity="0.55">{P.castle(svg, cx, y_on(line, cx) + 12, 0.32, "#dfe6ee", "#7f9cc4", "#ffc72c")}</g>')
        if base in (1360, 1540):
            for _ in range(26 if base == 1360 else 18):
                x = rng.random() * W
                y = y_on(line, x) + 14 + rng.random() * 40
                s = 0.45 if base == 1360 else 0.7
                c = ["#3e9a3c", "#4caf50", "#2f8a45"][int(rng.random() * 3)]
                svg.add(P.tree_round(svg, x, y, s + rng.random() * 0.2, c, rng) if rng.random() < 0.6 else P.pine(svg, x, y, s + 0.1, shade(c, -0.1)))
        if base == 1540:
            x = 820
            svg.add(P.windmill(svg, x, y_on(line, x) + 30, 0.55, angle=25))
            svg.add(P.house(svg, 170, y_on(line, 170) + 40, 0.9, "#fbf1dc", "#e0413a", rng))
    # a light haze where the hills meet the sky keeps the panels' area calm
    svg.add(f'<ellipse cx="540" cy="1150" rx="800" ry="120" fill="#ffffff" opacity="0.35" filter="url(#haze)"/>')
    near = lines[-1]
    for _ in range(90):
        x = rng.random() * W
        y = y_on(near, x) + 20 + rng.random() * (H - y_on(near, x) - 20)
        svg.add(P.flower_patch(x, y, 1.3, ["#ff8fb8", "#ffffff", "#ffd84a", "#c99bff"], rng, 3))
    for _ in range(120):
        x = rng.random() * W
        y = y_on(near, x) + 10 + rng.random() * (H - y_on(near, x))
        svg.add(P.grass_tuft(x, y, 1.4, "#3f8a2e"))
    pic = svg.render().convert("RGB")
    # a touch of grain so the long sky gradient does not band
    grain = (fbm(W, H, rng, cells=(6, 2), weights=(0.5, 0.5)) - 0.5) * 6
    arr = np.asarray(pic, np.float32) + grain[..., None]
    save_jpeg(Image.fromarray(np.clip(arr + 0.5, 0, 255).astype(np.uint8)), "assets", "Content", "Sets", "Set1", "menu.jpg")


if __name__ == "__main__":
    main()
