"""Title screen: the meadow scene with its trail and balloon balls (title_bg.jpg) and the game's logo (logo.png)."""
import math

import numpy as np
from PIL import Image

import artlib as A

FAMILY = "title"
W, H = 1080, 1920
HORIZON = 1090


def sky(s):
    s.add(f'<rect width="{W}" height="{H}" fill="{s.linear([(0, "#3a9df2"), (0.35, "#7cc8ff"), (0.52, "#bfe6ff"), (0.6, "#ffe3a8"), (0.7, "#ffd08a")])}"/>')
    s.add(A.sun_rays(540, HORIZON - 40, 1900, 18, "#fff7d6", 0.22, rot=-90))
    glow = s.radial([(0, "#fffbe6", 1), (0.25, "#fff1b8", 0.8), (1, "#ffe6a0", 0)])
    s.add(f'<circle cx="540" cy="{HORIZON - 40}" r="420" fill="{glow}"/>')
    s.add(f'<circle cx="540" cy="{HORIZON - 40}" r="105" fill="{s.radial([(0, "#ffffff"), (0.6, "#fff4b8"), (1, "#ffd45c")])}"/>')


def trail_edges(t):
    """The trail's centre and half width at depth t (0 at the horizon, 1 at the bottom edge)."""
    y = HORIZON + 8 + (H + 60 - HORIZON - 8) * t
    x = 540 + 150 * math.sin(t * math.pi * 1.7 + 0.4) * t ** 1.2 - 60 * t
    half = 3 + 300 * t ** 1.7
    return x, y, half


def trail(s, r):
    ts = [i / 80 for i in range(81)]
    left = [trail_edges(t) for t in ts]
    pts = [f"{x - h:.1f},{y:.1f}" for x, y, h in left] + [f"{x + h:.1f},{y:.1f}" for x, y, h in reversed(left)]
    fill = s.linear([(0, "#fff0c8"), (0.3, "#f3d49a"), (1, "#d9a45e")])
    s.add(f'<polygon points="{" ".join(pts)}" fill="{fill}" stroke="#b9803f" stroke-width="5" stroke-linejoin="round"/>')
    # Grass tufts over the edges and pebbles on the path, both shrinking with distance.
    for i in range(110):
        t = r.uniform(0.08, 1.0) ** 0.7
        x, y, h = trail_edges(t)
        side = r.choice((-1, 1))
        gx = x + side * h * r.uniform(0.92, 1.04)
        k = 3 + 14 * t
        s.add(f'<path d="M{gx - k:.1f},{y:.1f} Q{gx - k * 0.3:.1f},{y - k * 1.4:.1f} {gx:.1f},{y - k * 1.8:.1f} '
              f'Q{gx + k * 0.2:.1f},{y - k:.1f} {gx + k:.1f},{y:.1f} Z" fill="#4f9e34"/>')
    for i in range(90):
        t = r.uniform(0.1, 1.0) ** 0.6
        x, y, h = trail_edges(t)
        px = x + r.uniform(-0.8, 0.8) * h
        k = 2 + 11 * t
        s.add(f'<ellipse cx="{px:.1f}" cy="{y:.1f}" rx="{k:.1f}" ry="{k * 0.55:.1f}" fill="{r.choice(["#c9955a", "#e8c58a", "#b78550"])}"/>')


def ground(s, r):
    s.add(f'<rect x="0" y="{HORIZON}" width="{W}" height="{H - HORIZON}" fill="#7cc454"/>')
    layers = [  # base y, amplitude, colour near the top, colour below
        (HORIZON - 30, 40, "#9fcfa8", "#b6dcae"),
        (HORIZON + 10, 30, "#8ccf6a", "#76bb52"),
        (HORIZON + 110, 45, "#78c24e", "#5fae3e"),
        (HORIZON + 300, 60, "#6cbb45", "#4f9e34"),
    ]
    ridges = []
    for k, (base, amp, top, bottom) in enumerate(layers):
        y = A.ridge(W, base, amp, r)
        ridges.append(y)
        s.add(f'<path d="{A.ridge_path(y, W, H + 10)}" fill="{s.linear([(0, top), (0.5, bottom)])}"/>')
        crest = " L".join(f"{x},{y(x) + 3:.1f}" for x in range(-20, W + 21, 20))
        s.add(f'<path d="M{crest}" fill="none" stroke="{A.shade(top, 0.35)}" stroke-width="{3 + k * 1.5}" opacity="0.7"/>')
        if k == 0:
            for x in range(-10, W + 10, 9):  # a hazy wood on the far hills
                s.add(f'<circle cx="{x + r.uniform(-4, 4):.1f}" cy="{y(x) + r.uniform(4, 10):.1f}" r="{r.uniform(5, 9):.1f}" '
                      f'fill="{r.choice(["#86b98c", "#7aae84", "#93c497"])}"/>')
        if k == 1:
            for x in range(10, W, 40):
                if abs(x - 540) < 50:
                    continue
                s.add(A.pine_tree(s, x + r.uniform(-10, 10), y(x) + 10, r.uniform(11, 16), "#3f8f4e"))
        if k == 2:
            for x, kind in [(120, "house"), (200, "tree"), (260, "tree"), (380, "house"), (700, "tree"), (780, "house"),
                            (860, "tree"), (930, "tree"), (1010, "house")]:
                yy = y(x) + 18
                if kind == "house":
                    s.add(A.house(s, x, yy, r.uniform(30, 38), r.choice(["#fff3dc", "#ffe9c2", "#f7f1ea"]),
                                  r.choice(["#e0413a", "#2f7fe0", "#f2a20c", "#a05a2c"])))
                else:
                    s.add(A.round_tree(s, x, yy, r.uniform(24, 32), r.choice(["#4fae3a", "#3e9b4a", "#6cbf3c"]), r))
    return ridges


def pond(s, r):
    cx, cy = 230, 1420
    s.add(f'<ellipse cx="{cx}" cy="{cy + 6}" rx="200" ry="56" fill="#4a8f33"/>')
    s.add(f'<ellipse cx="{cx}" cy="{cy}" rx="190" ry="48" fill="{s.linear([(0, "#8fd8ff"), (1, "#3d9ee0")])}" stroke="#2f7fb8" stroke-width="4"/>')
    stream = f"M{cx - 170},{cy + 14} C{cx - 220},{cy + 60} -40,{cy + 40} -30,{cy + 110} L-30,{cy + 170} C10,{cy + 90} {cx - 150},{cy + 80} {cx - 120},{cy + 30} Z"
    s.add(f'<path d="{stream}" fill="#52ace6" stroke="#2f7fb8" stroke-width="4"/>')
    for dx in (-110, -30, 60, 130):
        s.add(f'<path d="M{cx + dx - 24},{cy - 8 + (dx % 3) * 6} h48" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.7"/>')
    for dx, dy in [(-60, 12), (40, -14), (110, 16)]:
        s.add(f'<ellipse cx="{cx + dx}" cy="{cy + dy}" rx="18" ry="8" fill="#3f9a35"/>')
    s.add(A.flower(cx + 40, cy - 18, 4, "#ff8fb8"))
    s.add(A.flower(cx - 58, cy + 7, 4, "#ffffff"))


def meadow(s, r, ridges):
    y3 = ridges[3]
    for x in (690, 760, 850, 905, 960):
        s.add(A.sheep(x + r.uniform(-10, 10), y3(x) + 90 + r.uniform(-20, 20), 34))
    for i in range(260):
        x = r.uniform(0, W)
        y = r.uniform(y3(x) + 30, H - 20)
        t = (y - HORIZON) / (H - HORIZON)
        tx, _, half = trail_edges(min(1.0, max(0.0, t)))
        if abs(x - tx) < half + 20 or ((x - 230) / 215) ** 2 + ((y - 1420) / 70) ** 2 < 1:
            continue
        s.add(A.flower(x, y, 2 + 8 * t, r.choice(["#ff6f91", "#ffffff", "#ffd23f", "#b48cff", "#ff9f43"])))


def tufts(s, r, ridges):
    """Grass tufts and bushes over the meadow, smaller towards the horizon."""
    y2 = ridges[2]
    for i in range(420):
        x = r.uniform(0, W)
        y = r.uniform(y2(x) + 25, H - 10)
        t = (y - HORIZON) / (H - HORIZON)
        tx, _, half = trail_edges(min(1.0, max(0.0, t)))
        if abs(x - tx) < half + 10 or ((x - 230) / 215) ** 2 + ((y - 1420) / 70) ** 2 < 1:
            continue
        k = 3 + 14 * t
        s.add(f'<path d="M{x - k:.1f},{y:.1f} L{x - k * 0.5:.1f},{y - k * 1.3:.1f} L{x:.1f},{y - k * 0.3:.1f} L{x + k * 0.3:.1f},{y - k * 1.6:.1f} '
              f'L{x + k * 0.6:.1f},{y - k * 0.2:.1f} L{x + k:.1f},{y - k:.1f} L{x + k:.1f},{y:.1f} Z" fill="{r.choice(["#4f9e34", "#5aa83c", "#3f8a2a"])}" opacity="0.8"/>')
    for x, dy, k in [(40, 40, 26), (330, 30, 20), (600, 50, 18), (660, 40, 24), (1050, 60, 28), (470, 20, 14)]:
        y = y2(x) + dy
        leaf = r.choice(["#3e9b4a", "#4fae3a"])
        g = s.radial([(0, A.shade(leaf, 0.3)), (1, A.shade(leaf, -0.3))], cx=0.4, cy=0.3, r=0.7)
        s.add(f'<g fill="{g}" stroke="{A.shade(leaf, -0.4)}" stroke-width="2">'
              f'<circle cx="{x - k * 0.6:.1f}" cy="{y - k * 0.5:.1f}" r="{k * 0.7:.1f}"/><circle cx="{x + k * 0.6:.1f}" cy="{y - k * 0.5:.1f}" r="{k * 0.75:.1f}"/>'
              f'<circle cx="{x:.1f}" cy="{y - k:.1f}" r="{k * 0.8:.1f}"/></g>')


def windmill(s, x, y, k):
    tower = s.linear([(0, "#fff6e6"), (1, "#d8c8b0")], x1=0, y1=0, x2=1, y2=0)
    out = [f'<path d="M{x - 0.45 * k:.1f},{y:.1f} L{x - 0.28 * k:.1f},{y - 1.8 * k:.1f} L{x + 0.28 * k:.1f},{y - 1.8 * k:.1f} L{x + 0.45 * k:.1f},{y:.1f} Z" '
           f'fill="{tower}" stroke="#8a6a4a" stroke-width="2"/>',
           f'<path d="M{x - 0.36 * k:.1f},{y - 1.78 * k:.1f} Q{x:.1f},{y - 2.35 * k:.1f} {x + 0.36 * k:.1f},{y - 1.78 * k:.1f} Z" fill="#c8401a" stroke="#7a2a10" stroke-width="2"/>',
           f'<rect x="{x - 0.1 * k:.1f}" y="{y - 0.45 * k:.1f}" width="{0.2 * k:.1f}" height="{0.45 * k:.1f}" rx="{0.08 * k:.1f}" fill="#7a4a26"/>']
    hx, hy = x, y - 1.85 * k
    for a in (20, 110, 200, 290):
        out.append(f'<g transform="rotate({a} {hx:.1f} {hy:.1f})"><rect x="{hx - 0.06 * k:.1f}" y="{hy - 1.5 * k:.1f}" width="{0.12 * k:.1f}" height="{1.5 * k:.1f}" fill="#7a4a26"/>'
                   f'<rect x="{hx + 0.06 * k:.1f}" y="{hy - 1.45 * k:.1f}" width="{0.3 * k:.1f}" height="{1.1 * k:.1f}" fill="#fff6e6" stroke="#8a6a4a" stroke-width="1.5"/></g>')
    out.append(f'<circle cx="{hx:.1f}" cy="{hy:.1f}" r="{0.1 * k:.1f}" fill="#5a3a1e"/>')
    return "".join(out)


def foreground(s, r):
    # Mounds at both sides of the trail's mouth, with the nearest trees and rocks.
    s.add(f'<path d="M-40,{H + 20} L-40,1600 Q120,1540 300,1620 Q380,1700 360,{H + 20} Z" fill="{s.linear([(0, "#5fb23a"), (1, "#3f8a28")])}"/>')
    s.add(f'<path d="M{W + 40},{H + 20} L{W + 40},1560 Q940,1500 800,1610 Q700,1700 740,{H + 20} Z" fill="{s.linear([(0, "#5fb23a"), (1, "#3f8a28")])}"/>')
    s.add(A.round_tree(s, 90, 1660, 110, "#3e9b4a", r))
    s.add(A.round_tree(s, 1000, 1630, 120, "#4fae3a", r))
    s.add(A.pine_tree(s, 880, 1700, 70, "#2f7f45"))
    s.add(A.rock(s, 300, 1760, 60))
    s.add(A.rock(s, 250, 1790, 36, "#8c96a3"))
    s.add(A.rock(s, 790, 1800, 50))
    for i in range(40):
        side = r.choice((0, 1))
        x = r.uniform(0, 330) if side == 0 else r.uniform(760, W)
        y = r.uniform(1700, H - 10)
        s.add(A.flower(x, y, r.uniform(8, 12), r.choice(["#ff6f91", "#ffffff", "#ffd23f", "#b48cff"])))
    # Fence posts along the right of the trail.
    posts = []
    for i, t in enumerate((0.55, 0.65, 0.76, 0.88)):
        x, y, half = trail_edges(t)
        px, hh = x + half + 20 + 90 * t, 30 + 70 * t
        posts.append((px, y - hh * 0.75, y - hh * 0.35, 4 + 6 * t))
        s.add(f'<rect x="{px - 6 * t - 3:.1f}" y="{y - hh:.1f}" width="{12 * t + 6:.1f}" height="{hh:.1f}" rx="3" fill="#a0683a" stroke="#6b3f22" stroke-width="2"/>')
    for (x0, a0, b0, w0), (x1, a1, b1, w1) in zip(posts, posts[1:]):
        for y0, y1 in ((a0, a1), (b0, b1)):
            s.add(f'<line x1="{x0:.1f}" y1="{y0:.1f}" x2="{x1:.1f}" y2="{y1:.1f}" stroke="#6b3f22" stroke-width="{(w0 + w1) / 2 + 2:.1f}" stroke-linecap="round"/>'
                  f'<line x1="{x0:.1f}" y1="{y0:.1f}" x2="{x1:.1f}" y2="{y1:.1f}" stroke="#b57a45" stroke-width="{(w0 + w1) / 2 - 1:.1f}" stroke-linecap="round"/>')


def balloons(s):
    for cx, cy, rr, letter, number in [(180, 200, 52, "O", 67), (880, 330, 70, "N", 41), (150, 760, 96, "B", 7),
                                       (905, 840, 118, "I", 22), (680, 960, 34, "G", 53), (380, 930, 24, "O", 72)]:
        s.add(A.balloon(s, cx, cy, rr, letter, number))


def title_bg():
    r = A.rng(4101)
    s = A.Svg(W, H)
    sky(s)
    for x, y, k in [(140, 120, 120), (700, 90, 90), (960, 560, 110), (360, 640, 80), (560, 380, 70), (70, 470, 70), (820, 1010, 60), (250, 1030, 50)]:
        s.add(A.cloud(s, x, y, k))
    for x, y in [(420, 300), (460, 330), (640, 240), (610, 270)]:
        s.add(A.bird(x, y, 12))
    ridges = ground(s, r)
    s.add(windmill(s, 330, ridges[1](330) + 14, 30))
    pond(s, r)
    tufts(s, r, ridges)
    meadow(s, r, ridges)
    trail(s, r)
    foreground(s, r)
    balloons(s)
    img = s.render().convert("RGB")
    # A light grain so the big fills read as painted, not flat.
    noise = np.random.default_rng(4102).normal(0, 3.2, (H, W, 1))
    px = np.clip(np.asarray(img).astype(np.float64) + noise, 0, 255).astype(np.uint8)
    A.save_jpg(Image.fromarray(px), FAMILY, "title_bg.jpg")


def logo():
    LW, LH = 900, 420
    s = A.Svg(LW, LH)
    font = f'font-family="{A.DISPLAY_FONT}" font-weight="bold" text-anchor="middle"'
    lines = [("Bingo", 430, 194, 205, [(0, "#fff27a"), (0.5, "#ffc72c"), (1, "#f27d0c")], -4),
             ("Trails", 470, 372, 185, [(0, "#b8f36a"), (0.5, "#4fcf3a"), (1, "#1f9a4a")], 3)]
    shadow = s.blur(7)
    for word, x, y, size, stops, rot in lines:
        tr = f'transform="rotate({rot} {x} {y - size * 0.35})"'
        base = f'<text x="{x}" y="{y}" font-size="{size}" {font} {tr}'
        s.add(f'<g filter="{shadow}" opacity="0.55">{base} dy="12" fill="#0d1830" stroke="#0d1830" stroke-width="34" stroke-linejoin="round">{word}</text></g>')
    for word, x, y, size, stops, rot in lines:
        tr = f'transform="rotate({rot} {x} {y - size * 0.35})"'
        base = f'<text x="{x}" y="{y}" font-size="{size}" {font} {tr}'
        s.add(f'{base} fill="{A.NAVY}" stroke="{A.NAVY}" stroke-width="34" stroke-linejoin="round">{word}</text>')
        s.add(f'{base} fill="#ffffff" stroke="#ffffff" stroke-width="14" stroke-linejoin="round">{word}</text>')
        s.add(f'{base} fill="{s.linear(stops)}" stroke="{A.shade(stops[-1][1], -0.35)}" stroke-width="3">{word}</text>')
        s.add(f'{base} fill="{s.linear([(0, "#ffffff", 0.75), (0.42, "#ffffff", 0.1), (0.43, "#ffffff", 0)])}">{word}</text>')
    ball_shadow = s.shadow(0, 6, 5, 0.4)
    for cx, cy, rr, letter, number in [(92, 300, 62, "B", 12), (822, 92, 66, "I", 27), (842, 290, 44, "G", 58)]:
        ring = f'<circle cx="{cx}" cy="{cy}" r="{rr + 7}" fill="{A.NAVY}"/>'
        s.add(f'<g filter="{ball_shadow}">{ring}{A.bingo_ball(s, cx, cy, rr, letter, number)}</g>')
    for x, y, k in [(150, 70, 20), (760, 210, 14), (60, 190, 12), (620, 40, 12)]:
        s.add(A.sparkle(x, y, k, "#fff6c4"))
    A.save_png(s.render(), FAMILY, "logo.png")


if __name__ == "__main__":
    title_bg()
    logo()
