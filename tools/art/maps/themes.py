"""The four quest landscapes: ground, water, trail paving, landmarks and scattered scenery of each."""
import math
import random

import numpy as np

import parts as P
from artlib import blob, fbm, ramp, shade, smooth_path

W, H = 1080, 4000


# ---- shared building blocks --------------------------------------------------------------------------

def ground_texture(rng, stops, speck=None):
    t = fbm(W, H, rng)
    fine = fbm(W, H, rng, cells=(24, 8, 3), weights=(0.5, 0.3, 0.2))
    arr = ramp(np.clip(t * 0.85 + fine * 0.15, 0, 1), stops)
    arr *= (0.93 + 0.1 * fine)[..., None]
    if speck:
        mask = fine > 0.82
        arr[mask] = arr[mask] * 0.6 + np.array(speck, np.float32) * 0.4
    return np.clip(arr, 0, 255).astype(np.uint8)


def river(svg, points, width, deep, light, bank):
    d = smooth_path(points)
    elems = [
        f'<path d="{d}" fill="none" stroke="{bank}" stroke-width="{width + 30}" stroke-linecap="round" stroke-linejoin="round"/>',
        f'<path d="{d}" fill="none" stroke="{shade(bank, -0.2)}" stroke-width="{width + 10}" stroke-linecap="round" stroke-linejoin="round"/>',
        f'<path d="{d}" fill="none" stroke="{light}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>',
        f'<path d="{d}" fill="none" stroke="{deep}" stroke-width="{width * 0.62:.0f}" stroke-linecap="round" stroke-linejoin="round"/>',
        f'<path d="{d}" fill="none" stroke="#ffffff" stroke-opacity="0.45" stroke-width="3" stroke-dasharray="18 46" stroke-linecap="round" transform="translate(-{width * 0.18:.0f},0)"/>',
        f'<path d="{d}" fill="none" stroke="#ffffff" stroke-opacity="0.35" stroke-width="2.5" stroke-dasharray="10 60" stroke-linecap="round" transform="translate({width * 0.2:.0f},4)"/>',
    ]
    shape = f'<path d="{d}" fill="none" stroke="#000" stroke-width="{width + 10}" stroke-linecap="round" stroke-linejoin="round"/>'
    return elems, [shape]


def lake(svg, cx, cy, rx, ry, rng, deep, light, bank, ice=False):
    d = blob(cx, cy, rx, ry, rng, n=10, wobble=0.12)
    elems = [f'<path d="{d}" fill="{bank}" stroke="{bank}" stroke-width="30" stroke-linejoin="round"/>',
             f'<path d="{d}" fill="{svg.rad(light, deep, 0.5, 0.45, 0.7)}" stroke="{shade(bank, -0.25)}" stroke-width="8" stroke-linejoin="round"/>']
    if ice:
        for _ in range(7):
            x, y = cx + (rng.random() - 0.5) * rx * 1.2, cy + (rng.random() - 0.5) * ry * 1.2
            seg = [(x, y)]
            for _ in range(3):
                x += (rng.random() - 0.5) * 60
                y += (rng.random() - 0.5) * 40
                seg.append((x, y))
            elems.append(f'<path d="{smooth_path(seg)}" fill="none" stroke="#ffffff" stroke-opacity="0.8" stroke-width="2.2"/>')
        for _ in range(5):
            x, y = cx + (rng.random() - 0.5) * rx, cy + (rng.random() - 0.5) * ry
            elems.append(f'<ellipse cx="{x:.1f}" cy="{y:.1f}" rx="{20 + rng.random() * 30:.1f}" ry="6" fill="#ffffff" opacity="0.45" transform="rotate(-20 {x:.1f} {y:.1f})"/>')
    else:
        for _ in range(int(rx * ry / 3000)):
            x, y = cx + (rng.random() - 0.5) * rx * 1.3, cy + (rng.random() - 0.5) * ry * 1.3
            elems.append(f'<path d="M{x - 10:.1f},{y:.1f} q10,-6 20,0" fill="none" stroke="#ffffff" stroke-opacity="0.5" stroke-width="2.4" stroke-linecap="round"/>')
    return elems, [f'<path d="{d}" fill="#000" stroke="#000" stroke-width="8"/>']


def scatter(ctx, kinds, attempts, region=None, edge_ok=False):
    """Places things at random free spots. kinds: [(weight, w, h, draw(x, y, s, flip), (smin, smax), on_water)]."""
    rng, space = ctx["rng"], ctx["space"]
    total = sum(k[0] for k in kinds)
    out = []
    for _ in range(attempts):
        if region:
            x0, y0, x1, y1 = region
            x, y = x0 + rng.random() * (x1 - x0), y0 + rng.random() * (y1 - y0)
        else:
            x, y = rng.random() * W, 40 + rng.random() * (H - 80)
        r = rng.random() * total
        for kind in kinds:
            r -= kind[0]
            if r <= 0:
                break
        _, w, h, draw, (smin, smax), on_water = kind
        s = smin + rng.random() * (smax - smin)
        if space.free(x, y, w * s, h * s, on_water, edge_ok=edge_ok):
            space.take(x, y, w * s, h * s)
            out.append((y, x, draw(x, y, s, rng.random() < 0.5)))
    return out


def edges(ctx, kinds, attempts=1500):
    """Woods, rocks or peaks along both sides, half off the picture, so the land goes on beyond it."""
    return (scatter(ctx, kinds, attempts, region=(-30, 0, 70, H), edge_ok=True)
            + scatter(ctx, kinds, attempts, region=(W - 70, 0, W + 30, H), edge_ok=True))


def place(ctx, x, y, w, h, draw, scales=(1.1, 1.0, 0.9, 0.8, 0.7, 0.6), on_water=False, nudge=60):
    """Places one landmark as large as fits near (x, y)."""
    space = ctx["space"]
    for s in scales:
        for dy in (0, -nudge / 2, nudge / 2, -nudge, nudge):
            for dx in (0, -nudge / 2, nudge / 2):
                if space.free(x + dx, y + dy, w * s, h * s, on_water, margin=2):
                    space.take(x + dx, y + dy, w * s, h * s)
                    return [(y + dy, x + dx, draw(x + dx, y + dy, s))]
    print("  no room for a landmark near (%d, %d)" % (x, y))
    return []


def sprinkle(ctx, n, draw, avoid_water=True):
    """Small ground detail under the trail (flowers, leaves, tufts): only water is avoided."""
    rng, wet = ctx["rng"], ctx["wet"]
    o = []
    for _ in range(n):
        x, y = rng.random() * W, rng.random() * H
        if avoid_water and wet[int(y), int(x)]:
            continue
        o.append(draw(x, y))
    return "".join(o)


def top_clouds(ctx, tint="#ffffff", under="#dfe9f7"):
    """Clouds in the fade at the top, left and right of the landmark that ends the trail."""
    rng, svg = ctx["rng"], ctx["svg"]
    o = []
    for x in (40, 200, 880, 1040):
        o.append(P.cloud(svg, x + rng.random() * 40, 40 + rng.random() * 60, 1.2 + rng.random() * 0.5, rng, 0.95, tint, under))
    return "".join(o)


def goal(ctx, draw, w, h, s=1.1):
    """The landmark that ends the trail: its gate stands on the trail's last few pixels."""
    x, y = 540, 372
    ctx["space"].take(x, y + 20, w * s, h * s + 40)
    return [(y, x, draw(x, y, s))]


# ---- Set1: spring meadows, farms, a winding river -------------------------------------------------------

def s1_water(ctx):
    lay = ctx["lay"]
    d = lay["d"]
    y0 = 3650 - 9.5 * d
    pts = [(-60, y0 + 240), (140, y0 + 160), (330, y0 + 30), (470, y0 - 80), (640, y0 - 170), (820, y0 - 210), (1000, y0 - 320), (1140, y0 - 360)]
    return river(ctx["svg"], pts, 58, "#3d8fd6", "#6cc3ee", "#d9c98f")


def s1_ground(ctx):
    return ground_texture(ctx["rng"], [(0, "#4f9e36"), (0.35, "#68b544"), (0.7, "#82c94f"), (1, "#9bd862")], speck=(180, 225, 110))


def s1_detail(ctx):
    rng, svg, space = ctx["rng"], ctx["svg"], ctx["space"]
    o = []
    for _ in range(60):
        x, y = rng.random() * W, rng.random() * H
        o.append(P.wobbly_blob(x, y, 60 + rng.random() * 90, 30 + rng.random() * 40, rng, "#a8e070", extra='opacity="0.35"'))
    cols = ["#ff8fb8", "#ffffff", "#ffd84a", "#c99bff", "#ff6b6b"]
    o.append(sprinkle(ctx, 900, lambda x, y: P.flower_patch(x, y, 1.1, cols, rng, 4)))
    o.append(sprinkle(ctx, 900, lambda x, y: P.grass_tuft(x, y, 1.1, "#3f8a2e")))
    # fields where the ground is free
    for _ in range(400):
        x, y = 80 + rng.random() * (W - 160), 200 + rng.random() * (H - 400)
        w, h = 120 + rng.random() * 80, 70 + rng.random() * 40
        if space.free(x, y + h / 2, w + 20, h + 20, tall=False):
            space.take(x, y + h / 2, w + 20, h / 0.6 + 20)
            a, b = [("#c8a05a", "#7fbf3f"), ("#e7c65a", "#caa13e"), ("#9fd15b", "#5e9f35"), ("#b98550", "#8a5a30")][int(rng.random() * 4)]
            o.append(P.field(svg, x, y, w, h, (rng.random() - 0.5) * 14, a, b))
    return "".join(o)


def s1_landmarks(ctx):
    svg = ctx["svg"]
    pk = ctx["pockets"]
    out = []
    out += place(ctx, pk[0][0], pk[0][1] + 120, 200, 260, lambda x, y, s: P.windmill(svg, x, y, s))
    out += place(ctx, pk[1][0], pk[1][1] + 80, 190, 150, lambda x, y, s: P.barn(svg, x + 20 * s, y, s * 1.2))
    out += place(ctx, pk[2][0], pk[2][1] + 120, 200, 260, lambda x, y, s: P.windmill(svg, x, y, s, angle=40))
    out += goal(ctx, lambda x, y, s: P.castle(svg, x, y, s), 320, 260)
    return out


def s1_scatter(ctx):
    svg = ctx["svg"]
    greens = ["#4caf50", "#66bb44", "#3e9a3c", "#7cc142"]
    roofs = ["#e0413a", "#f2a20c", "#2f7fe0", "#c0503a"]
    kinds = [
        (10, 64, 100, lambda x, y, s, f: P.tree_round(svg, x, y, s, greens[int((x * 7 + y) % 4)], _r(x, y)), (0.55, 1.1), False),
        (3, 64, 100, lambda x, y, s, f: P.tree_round(svg, x, y, s, "#5cb848", _r(x, y), fruit=["#e0413a", "#f2a20c"][int(x) % 2]), (0.7, 1.0), False),
        (6, 48, 30, lambda x, y, s, f: P.bush(svg, x, y, s, "#4f9e3a", _r(x, y), berries="#ff6b9a" if int(y) % 3 == 0 else None), (0.7, 1.1), False),
        (2, 70, 80, lambda x, y, s, f: P.house(svg, x, y, s, "#fbf1dc", roofs[int(x) % 4], _r(x, y)), (0.9, 1.1), False),
        (3, 40, 28, lambda x, y, s, f: P.rock(svg, x, y, s, "#a7adb8", _r(x, y)), (0.6, 1.0), False),
        (3, 32, 26, lambda x, y, s, f: P.sheep(svg, x, y, s, f), (0.9, 1.2), False),
        (1, 30, 14, lambda x, y, s, f: P.duck(x, y, s, f), (0.9, 1.2), True),
        (2, 60, 26, lambda x, y, s, f: P.fence(x - 28 * s, y, x + 28 * s, y - 4 * s, s), (0.8, 1.0), False),
    ]
    return edges(ctx, kinds[:2]) + scatter(ctx, kinds, 30000)


def _r(x, y):
    """A small random source for a part, seeded by where it stands (keeps parts stable on their own)."""
    return random.Random(int(x) * 7919 + int(y))


def sky_top(ctx):
    return top_clouds(ctx)


# ---- Set2: autumn forest, lake, mushrooms, cabins -------------------------------------------------------

def s2_water(ctx):
    lay, pk = ctx["lay"], ctx["pockets"]
    r = random.Random(202)
    e1, s1 = lake(ctx["svg"], 540, 3650 - 6.5 * lay["d"], 300, 150, r, "#2f6fae", "#5fa6d6", "#8a7a48")
    e2, s2 = lake(ctx["svg"], pk[2][0], pk[2][1] - 40, 150, 110, r, "#2f6fae", "#5fa6d6", "#8a7a48")
    return e1 + e2, s1 + s2


def s2_ground(ctx):
    return ground_texture(ctx["rng"], [(0, "#7a8a34"), (0.35, "#9c9a3e"), (0.65, "#bf9444"), (1, "#d0a955")], speck=(214, 112, 36))


def s2_detail(ctx):
    rng = ctx["rng"]
    o = []
    for _ in range(70):
        x, y = rng.random() * W, rng.random() * H
        o.append(P.wobbly_blob(x, y, 50 + rng.random() * 80, 30 + rng.random() * 40, rng, ["#c9782c", "#7f8f3a", "#d9a341"][int(rng.random() * 3)], extra='opacity="0.3"'))
    leaf = ["#e67e22", "#d35400", "#f1c40f", "#c0392b", "#a0522d"]
    o.append(sprinkle(ctx, 5000, lambda x, y: f'<ellipse cx="{x:.1f}" cy="{y:.1f}" rx="5" ry="2.6" fill="{leaf[int(x * 13 + y) % 5]}" transform="rotate({int(x * y) % 180} {x:.1f} {y:.1f})"/>'))
    o.append(sprinkle(ctx, 500, lambda x, y: P.grass_tuft(x, y, 1.0, "#5a6a2a")))
    return "".join(o)


def s2_landmarks(ctx):
    svg = ctx["svg"]
    pk = ctx["pockets"]
    out = []

    def cabins(x, y, s):
        return (P.house(svg, x - 40 * s, y - 40 * s, s, "#a0693a", "#b8372c", _r(x, y), logs=True) + P.smoke(x - 28 * s, y - 120 * s, s, None)
                + P.house(svg, x + 30 * s, y, s * 1.1, "#8f5a30", "#6b8e23", _r(y, x), logs=True) + P.smoke(x + 44 * s, y - 88 * s, s, None))

    out += place(ctx, pk[0][0], pk[0][1] + 110, 200, 220, cabins)
    out += place(ctx, pk[1][0], pk[1][1] + 90, 180, 120, lambda x, y, s: "".join(
        P.mushroom(svg, x + math.cos(a) * 60 * s, y - 30 * s + math.sin(a) * 30 * s, s * 2.2, ["#e0413a", "#f2a20c", "#c0392b"][i % 3])
        for i, a in enumerate([k * math.tau / 7 + 0.3 for k in range(7)])))
    out += goal(ctx, lambda x, y, s: P.castle(svg, x, y, s, wall="#c9b28f", roof="#b8372c", flag="#f1c40f"), 320, 260)
    return out


def s2_scatter(ctx):
    svg = ctx["svg"]
    autumn = ["#e67e22", "#d35400", "#f1c40f", "#c0392b", "#e8a33c", "#8fa83a"]
    kinds = [
        (14, 64, 100, lambda x, y, s, f: P.tree_round(svg, x, y, s, autumn[int(x * 3 + y * 7) % 6], _r(x, y), trunk="#6b4226"), (0.55, 1.15), False),
        (6, 50, 104, lambda x, y, s, f: P.pine(svg, x, y, s, "#3e6b35"), (0.7, 1.0), False),
        (5, 28, 30, lambda x, y, s, f: P.mushroom(svg, x, y, s * 1.2, ["#e0413a", "#c0392b", "#d98b3a"][int(x) % 3]), (0.8, 1.2), False),
        (3, 28, 18, lambda x, y, s, f: P.pumpkin(svg, x, y, s), (0.8, 1.2), False),
        (3, 56, 30, lambda x, y, s, f: P.log_pile(svg, x, y, s), (0.8, 1.0), False),
        (2, 70, 90, lambda x, y, s, f: P.house(svg, x, y, s, "#a0693a", "#b8372c", _r(x, y), logs=True) + P.smoke(x + 8 * s, y - 84 * s, s, None), (0.9, 1.0), False),
        (4, 48, 30, lambda x, y, s, f: P.bush(svg, x, y, s, "#b5651d", _r(x, y)), (0.7, 1.1), False),
        (3, 40, 28, lambda x, y, s, f: P.rock(svg, x, y, s, "#9a9486", _r(x, y)), (0.6, 1.0), False),
        (1, 50, 28, lambda x, y, s, f: P.fox(svg, x, y, s, f), (0.9, 1.1), False),
        (1, 30, 14, lambda x, y, s, f: P.duck(x, y, s, f), (0.9, 1.2), True),
        (2, 30, 24, lambda x, y, s, f: P.reeds(x, y, s), (0.9, 1.2), False),
    ]
    return edges(ctx, kinds[:2]) + scatter(ctx, kinds, 30000)


# ---- Set3: sunny coast, sand, palms, turquoise sea, lighthouse ------------------------------------------------

def s3_coast(ctx):
    """The sea along the right edge, with bays reaching in at the pockets."""
    pts = [(1200, -100), (1030, -100)]
    pk = {int(p[1]): p for p in ctx["pockets"] if p[3]}
    y = -100
    while y < H + 100:
        x = 1010 + math.sin(y / 260.0) * 28
        for py, p in pk.items():
            if abs(y - py) < 230:
                x = min(x, W - p[2] - 10 + abs(y - py) * 0.5)
        pts.append((x, y))
        y += 70
    pts.append((1200, H + 100))
    return pts


def s3_water(ctx):
    pts = s3_coast(ctx)
    d = smooth_path(pts, closed=True)
    elems = [f'<path d="{d}" fill="#fbeac0" stroke="#fbeac0" stroke-width="70" stroke-linejoin="round"/>',
             f'<path d="{d}" fill="#7fe0e0" stroke="#ffffff" stroke-width="14" stroke-linejoin="round"/>',
             f'<path d="{d}" fill="#2ec4c9" transform="translate(22,0)"/>',
             f'<path d="{d}" fill="#15a3c7" transform="translate(60,0)"/>']
    r = random.Random(303)
    for _ in range(90):
        x, y = 960 + r.random() * 140, r.random() * H
        elems.append(f'<path d="M{x - 9:.1f},{y:.1f} q9,-6 18,0" fill="none" stroke="#ffffff" stroke-opacity="0.6" stroke-width="2.5" stroke-linecap="round"/>')
    e2, s2 = lake(ctx["svg"], 330, 3650 - 7.5 * ctx["lay"]["d"], 230, 120, r, "#15a3c7", "#62d8dc", "#fbeac0")
    return elems + e2, [f'<path d="{d}" fill="#000"/>'] + s2


def s3_ground(ctx):
    return ground_texture(ctx["rng"], [(0, "#e9c987"), (0.4, "#f1d79c"), (0.7, "#f6e2b0"), (1, "#fbeecb")], speck=(255, 250, 235))


def s3_detail(ctx):
    rng = ctx["rng"]
    o = []
    for _ in range(50):
        x, y = rng.random() * 700, rng.random() * H
        o.append(P.wobbly_blob(x, y, 60 + rng.random() * 80, 30 + rng.random() * 30, rng, "#9ccf5a", extra='opacity="0.45"'))
    o.append(sprinkle(ctx, 700, lambda x, y: f'<path d="M{x - 14:.1f},{y:.1f} q14,-5 28,0" fill="none" stroke="#d9b777" stroke-width="2" stroke-linecap="round"/>'))
    o.append(sprinkle(ctx, 500, lambda x, y: P.grass_tuft(x, y, 1.1, "#7da64a")))
    o.append(sprinkle(ctx, 160, lambda x, y: P.starfish(x, y, 0.9, ["#f28a3c", "#ff6b6b", "#f2c14c"][int(x) % 3])))
    o.append(sprinkle(ctx, 160, lambda x, y: f'<circle cx="{x:.1f}" cy="{y:.1f}" r="4" fill="#fff7ea" stroke="#d7b48a" stroke-width="1.2"/>'))
    return "".join(o)


def s3_landmarks(ctx):
    svg = ctx["svg"]
    pk = ctx["pockets"]
    out = []
    for i, p in enumerate(pk):
        if p[3]:
            out += place(ctx, p[0], p[1] + 40, 120, 110, lambda x, y, s: P.boat(svg, x, y, s * 1.3, ["#e0413a", "#2f7fe0", "#f2a20c"][i % 3]), on_water=True)
        else:
            out += place(ctx, p[0], p[1] + 90, 180, 110, lambda x, y, s: P.beach_hut(svg, x - 40 * s, y - 40 * s, s * 1.3, "#2f7fe0") + P.beach_hut(svg, x + 40 * s, y, s * 1.3, "#e0413a"))
    out += goal(ctx, lambda x, y, s: P.lighthouse(svg, x, y, s * 1.2), 120, 260)
    return out


def s3_scatter(ctx):
    svg = ctx["svg"]
    kinds = [
        (12, 80, 110, lambda x, y, s, f: P.palm(svg, x, y, s, _r(x, y)), (0.6, 1.15), False),
        (3, 70, 50, lambda x, y, s, f: P.umbrella(svg, x, y, s, "#ffffff", ["#e0413a", "#2f7fe0", "#2faa4f", "#f2a20c"][int(x) % 4]), (0.9, 1.1), False),
        (2, 56, 64, lambda x, y, s, f: P.beach_hut(svg, x, y, s, ["#e0413a", "#2f7fe0", "#2faa4f"][int(y) % 3]), (0.9, 1.1), False),
        (4, 40, 28, lambda x, y, s, f: P.rock(svg, x, y, s, "#b9a58a", _r(x, y)), (0.6, 1.1), False),
        (1, 32, 18, lambda x, y, s, f: P.crab(x, y, s), (0.9, 1.2), False),
        (3, 48, 30, lambda x, y, s, f: P.bush(svg, x, y, s, "#5fae3e", _r(x, y), berries="#ff6b9a"), (0.6, 0.9), False),
        (2, 96, 80, lambda x, y, s, f: P.boat(svg, x, y, s, ["#e0413a", "#2f7fe0", "#f2a20c"][int(x) % 3]), (0.6, 0.8), True),
    ]
    return edges(ctx, kinds[:2]) + scatter(ctx, kinds, 30000)


# ---- Set4: snowy peaks, pine woods, frozen lake, cabins with smoke --------------------------------------------

def s4_water(ctx):
    lay = ctx["lay"]
    r = random.Random(404)
    e1, s1 = lake(ctx["svg"], 560, 3650 - 8.5 * lay["d"], 320, 150, r, "#8cc8e8", "#d7f0fb", "#ffffff", ice=True)
    return e1, s1


def s4_ground(ctx):
    return ground_texture(ctx["rng"], [(0, "#d3e2f2"), (0.4, "#e4eef8"), (0.75, "#f2f7fc"), (1, "#ffffff")], speck=(255, 255, 255))


def s4_detail(ctx):
    rng = ctx["rng"]
    o = []
    for _ in range(80):
        x, y = rng.random() * W, rng.random() * H
        o.append(P.wobbly_blob(x, y, 60 + rng.random() * 90, 20 + rng.random() * 25, rng, ["#b9cfe8", "#c9d8f0", "#aac4e4"][int(rng.random() * 3)], extra='opacity="0.5"'))
    o.append(sprinkle(ctx, 900, lambda x, y: f'<path d="M{x - 3:.1f},{y:.1f} h6 M{x:.1f},{y - 3:.1f} v6" stroke="#ffffff" stroke-width="1.6" stroke-linecap="round"/>'))
    o.append(sprinkle(ctx, 300, lambda x, y: P.grass_tuft(x, y, 0.9, "#7a8fa6")))
    return "".join(o)


def s4_landmarks(ctx):
    svg = ctx["svg"]
    pk = ctx["pockets"]
    out = []
    for i, p in enumerate(pk):
        if i == 1:
            out += place(ctx, p[0], p[1] + 90, 180, 130, lambda x, y, s: P.house(svg, x, y, s * 1.5, "#8f5a30", "#7a3a2a", _r(x, y), snow=True, logs=True) + P.smoke(x + 11 * s, y - 100 * s, s * 1.4, None))
        else:
            out += place(ctx, p[0], p[1] + 120, 210, 220, lambda x, y, s: P.mountain(svg, x + 30 * s, y - 10 * s, 170 * s, 170 * s, "#7d8aa3") + P.mountain(svg, x - 30 * s, y, 200 * s, 220 * s, "#6d7b96"))
    out += goal(ctx, lambda x, y, s: P.castle(svg, x, y, s, wall="#e3f0fb", roof="#5b8fd6", flag="#ffc72c"), 320, 260)
    # the range the quest climbs into, behind the ice castle
    for x, y, w, h, c in ((150, 420, 320, 330, "#6d7b96"), (930, 430, 330, 340, "#5f6d88")):
        out += place(ctx, x, y, w, h, lambda x, y, s, w=w, h=h, c=c: P.mountain(svg, x, y, w * s, h * s, c), scales=(1.0, 0.85, 0.7), nudge=40)
    return out


def s4_scatter(ctx):
    svg = ctx["svg"]
    peaks = [(1, 200, 190, lambda x, y, s, f: P.mountain(svg, x, y, 200 * s, 190 * s, ["#6d7b96", "#7d8aa3", "#5f6d88"][int(y) % 3]), (0.8, 1.2), False)]
    kinds = [
        (16, 50, 104, lambda x, y, s, f: P.pine(svg, x, y, s, ["#2f6b45", "#3a7a4f", "#285e3d"][int(x + y) % 3], snow=True), (0.55, 1.2), False),
        (2, 160, 150, lambda x, y, s, f: P.mountain(svg, x, y, 150 * s, 150 * s, "#74829c"), (0.8, 1.1), False),
        (3, 40, 28, lambda x, y, s, f: P.rock(svg, x, y, s, "#95a3b8", _r(x, y)) + f'<ellipse cx="{x - 2:.1f}" cy="{y - 14 * s:.1f}" rx="{12 * s:.1f}" ry="{4 * s:.1f}" fill="#ffffff"/>', (0.6, 1.0), False),
        (2, 70, 104, lambda x, y, s, f: P.house(svg, x, y, s, "#8f5a30", "#7a3a2a", _r(x, y), snow=True, logs=True) + P.smoke(x + 8 * s, y - 84 * s, s, None), (0.9, 1.0), False),
        (2, 32, 64, lambda x, y, s, f: P.snowman(svg, x, y, s), (0.8, 1.1), False),
        (2, 56, 30, lambda x, y, s, f: P.log_pile(svg, x, y, s), (0.7, 0.9), False),
    ]
    return edges(ctx, peaks, 300) + edges(ctx, kinds[:1]) + scatter(ctx, kinds, 30000)


THEMES = {
    1: dict(seed=101, wave=8, right_first=True, indents={3: 270, 7: 270, 11: 270}, water=s1_water, ground=s1_ground, detail=s1_detail,
            trail=dict(kind="stones", base="#d9c08a", edge="#a88a55", step=26, stones=["#c9c2b5", "#b8b0a2", "#d8d2c6", "#a9a294"], ring="#b8b0a2", pave="#e6dcc4"),
            landmarks=s1_landmarks, scatter=s1_scatter, sky=sky_top),
    2: dict(seed=202, wave=28, right_first=False, indents={2: 270, 6: 270, 10: 270}, water=s2_water, ground=s2_ground, detail=s2_detail,
            trail=dict(kind="logs", base="#9a7448", edge="#6e5030", step=30, stones=["#b58352", "#a8743f", "#c4915c"], ring="#8a6a48", pave="#d2b48a", wood="#a8743f"),
            landmarks=s2_landmarks, scatter=s2_scatter, sky=sky_top),
    3: dict(seed=303, wave=16, right_first=True, indents={2: 270, 6: 270, 9: 270}, water=s3_water, ground=s3_ground, detail=s3_detail,
            trail=dict(kind="boards", base="#7a5530", edge="#c9a46a", step=12, stones=[], ring="#b07a45", pave="#f2dcae", wood="#c99a62"),
            landmarks=s3_landmarks, scatter=s3_scatter, sky=sky_top),
    4: dict(seed=404, wave=36, right_first=False, indents={3: 270, 7: 270, 11: 270}, water=s4_water, ground=s4_ground, detail=s4_detail,
            trail=dict(kind="stones", base="#c7d3e2", edge="#93a6bf", step=26, stones=["#8d99ab", "#a3aebd", "#7c889b", "#b6c0cd"], ring="#8d99ab", pave="#eef3f9", wood="#9a6a3f"),
            landmarks=s4_landmarks, scatter=s4_scatter, sky=lambda ctx: top_clouds(ctx, "#ffffff", "#cfdcec")),
}
