"""Gardens and paddocks of the first land: small creatures close up, flowers, a gate, animals at home."""
import math

import creatures as C
import parts as P
import plants as V
import things as T
import wildlife as A
from kit import W, H, canvas, hills, sky, smooth_path, sun, y_on
from meadows import GREENS, landscape, meadow_floor, scatter_trees


def bokeh(svg, rng, n, cols, y0=0, y1=H):
    for _ in range(n):
        x, y, r = rng.random() * W, y0 + rng.random() * (y1 - y0), 60 + rng.random() * 160
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{cols[int(rng.random() * len(cols))]}" opacity="0.55" filter="url(#blur12)"/>')


def ladybird_leaf(rng):
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.lin("#b8e890", "#5aa040")}"/>')
    bokeh(svg, rng, 30, ["#d8f8a8", "#ffffff", "#ffe890", "#8ad060"])
    leaf = [(80, 1800), (150, 1200), (420, 700), (800, 420), (980, 520), (960, 900), (700, 1400), (300, 1750)]
    svg.add(f'<path d="{smooth_path(leaf, closed=True)}" fill="{svg.lin("#8ad84a", "#3a8a2a", 0, 0, 1, 1)}" stroke="#2a6a1e" stroke-width="10"/>')
    svg.add(f'<path d="M60,1900 Q420,1300 900,520" stroke="#c8f098" stroke-width="16" fill="none" stroke-linecap="round"/>')
    for k in range(1, 7):
        t = k / 7
        bx, by = 60 + 840 * t, 1900 - 1380 * t + math.sin(t * math.pi) * -120
        svg.add(f'<path d="M{bx:.0f},{by:.0f} q{-120 + t * 40:.0f},-120 {-200 + t * 60:.0f},-180 M{bx:.0f},{by:.0f} q120,20 {220 - t * 60:.0f},-30" stroke="#a8e070" stroke-width="7" fill="none" opacity="0.8"/>')
    for _ in range(5):
        x, y = 250 + rng.random() * 600, 700 + rng.random() * 900
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{10 + rng.random() * 14:.0f}" fill="{svg.rad("#ffffff", "#c8f0ff", 0.35, 0.3, 0.8)}" opacity="0.85"/>')
    svg.add(A.ladybird(svg, 540, 1000, 5.5, 25))
    svg.add(A.ladybird(svg, 760, 640, 1.8, 60))
    return svg


def snail_flowers(rng):
    svg = canvas()
    sky(svg, [(0, "#ffe8f0"), (0.5, "#f0fbe8")])
    bokeh(svg, rng, 20, ["#ffc0d8", "#fff0a0", "#d8c0ff"], 0, 1000)
    for _ in range(24):
        x, y = rng.random() * W, 700 + rng.random() * 900
        svg.add(V.daisy(svg, x, y, 2.5 + rng.random() * 2.5, ["#ff8fb8", "#ffffff", "#c99bff", "#ffd23f", "#f28a3c"][int(rng.random() * 5)], stem=H - y))
    svg.add(f'<path d="M-20,1420 Q540,1360 1100,1420 L1100,{H} L-20,{H} Z" fill="{svg.lin("#8ed06a", "#4a9a3a")}"/>')
    svg.add(A.snail(svg, 520, 1400, 7.0, "#e8a040"))
    for _ in range(60):
        svg.add(P.grass_tuft(rng.random() * W, 1420 + rng.random() * 520, 6, "#3f8a2e"))
    for x, y in ((180, 1700), (880, 1640)):
        svg.add(P.mushroom(svg, x, y, 4.0, "#c8409a"))
    return svg


def frog_pond(rng):
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.lin("#6ac0d8", "#1e6a8a")}"/>')
    for _ in range(30):
        x, y = rng.random() * W, rng.random() * H
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{50 + rng.random() * 60:.0f}" ry="{10 + rng.random() * 8:.0f}" fill="none" stroke="#ffffff" stroke-width="4" opacity="0.3"/>')
    for x, y, r in ((180, 400, 150), (880, 620, 120), (200, 1600, 170), (900, 1700, 140), (700, 260, 90)):
        svg.add(V.lily_pad(svg, x, y, r, rng))
    svg.add(V.lily_pad(svg, 540, 1150, 300, rng))
    for x, y, c in ((320, 500, "#ff9ac0"), (780, 1580, "#ffffff"), (930, 380, "#ff9ac0")):
        svg.add(V.water_lily(svg, x, y, 3.0, c))
    svg.add(A.frog(svg, 540, 1220, 6.5))
    svg.add(C.bee(svg, 780, 780, 2.2, -10))
    for x in (60, 1000):
        svg.add(P.reeds(x, 1100 + rng.random() * 200, 8))
    return svg


def birdhouse(rng):
    svg = canvas()
    lines = landscape(svg, rng, [(0, "#58b0f0"), (0.5, "#d8f2fb")], GREENS[1:3], clouds=4, amp=40)
    scatter_trees(svg, rng, lines[0], 12, 1.3, ["#3e9a3c", "#4caf50"])
    svg.add(f'<rect x="510" y="1050" width="60" height="{H}" fill="{P.body(svg, "#9a6a3a")}" stroke="#5a3a1c" stroke-width="5"/>')
    svg.add(T.nest_box(svg, 540, 1060, 5.0, "#e8d8b0", "#3d7ad0"))
    svg.add(A.songbird(svg, 420, 660, 4.0, "#3d8ae0", "#f28a3c"))
    svg.add(A.songbird(svg, 760, 1075, 3.4, "#4a7ad0", "#f0a050", flip=True))
    svg.add(P.bush(svg, 200, 1650, 7, "#4caf50", rng, berries="#e8413a"))
    svg.add(P.bush(svg, 900, 1700, 6, "#3e9a3c", rng, berries="#b65fd8"))
    meadow_floor(svg, rng, lines[1], ["#ffffff", "#ffd84a", "#ff8fb8"], n=30, tufts=40)
    return svg


def rose_gate(rng):
    svg = canvas()
    sky(svg, [(0, "#78c0f0"), (0.5, "#e0f4fa")])
    for _ in range(3):
        svg.add(f'<g filter="url(#soft)">{P.cloud(svg, rng.random() * W, 150 + rng.random() * 300, 1.8, rng)}</g>')
    lines = hills(svg, rng, [(1000, 40, "#8fc3a8", "#b5d6b8", "#d2ead0"), (1100, 40, "#6fb56a", "#9acb7a", "#bfe29a")])
    for x in (360, 720, 800):
        svg.add(P.tree_round(svg, x, y_on(lines[1], x) + 30, 2.2, "#3e9a3c", rng))
    svg.add(P.house(svg, 540, y_on(lines[1], 540) + 20, 3.0, "#fbf1dc", "#d8583a", rng))
    path = [(540, 1120), (560, 1400), (480, 1700), (540, H + 40)]
    svg.add(f'<path d="{smooth_path(path)}" stroke="#d8c8a8" stroke-width="260" fill="none"/>')
    for _ in range(40):
        x, y = 420 + rng.random() * 240, 1200 + rng.random() * 700
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{20 + (y - 1200) / 20:.0f}" ry="{8 + (y - 1200) / 50:.0f}" fill="#c0ae8a"/>')
    for side in (-1, 1):
        svg.add(P.fence(540 + side * 330, 1560, 540 + side * 620, 1580, 5.0))
        for _ in range(14):
            x = 540 + side * (200 + rng.random() * 320)
            svg.add(P.flower_patch(x, 1620 + rng.random() * 280, 4.0, ["#ff8fb8", "#ffffff", "#c99bff", "#ffd23f"], rng, 3))
    # the arch: two posts and a half circle, hidden under leaves and roses
    svg.add(f'<path d="M240,1600 L240,720 A300,300 0 0 1 840,720 L840,1600" stroke="#f4ede0" stroke-width="56" fill="none"/>')
    spots = [(540 + math.cos(a_) * 300, 720 - math.sin(a_) * 300) for a_ in [math.pi * k / 30 for k in range(31)]]
    spots += [(540 + side * 300, 740 + k * 30) for side in (-1, 1) for k in range(29)]
    for x, y in spots:
        svg.add(V.leaf_spray(svg, x + (rng.random() - 0.5) * 30, y, 1.5, rng, ["#3e8a3a", "#4caf50", "#2f7a35"][int(rng.random() * 3)], down=rng.random() < 0.5))
    for x, y in spots:
        if rng.random() < 0.55:
            svg.add(V.rose(svg, x + (rng.random() - 0.5) * 50, y + (rng.random() - 0.5) * 30, 2.2 + rng.random(),
                           ["#e8303a", "#ff7aa0", "#fff0f0", "#c8204a", "#ffb0c0"][int(rng.random() * 5)]))
    svg.add(C.butterfly(svg, 690, 640, 1.4, "#ffffff", "#ffd8f0", -15))
    return svg


def blossom_swing(rng):
    svg = canvas()
    sky(svg, [(0, "#a0d8f8"), (0.6, "#fff0f4")])
    hills(svg, rng, [(1300, 40, "#a8d890", "#b8e09a", "#d0f0b0"), (1450, 40, "#7cc060", "#8ed070", "#b0e090")])
    svg.add(f'<path d="M880,{H} Q860,1200 900,700 L980,700 Q960,1200 1000,{H} Z" fill="{P.body(svg, "#6a4a3a")}" stroke="#3a2418" stroke-width="6"/>')
    svg.add(f'<path d="M920,720 Q600,560 60,620 L60,660 Q600,620 930,780 Z" fill="{P.body(svg, "#6a4a3a")}" stroke="#3a2418" stroke-width="6"/>')
    puffs = [(rng.random() * 1200 - 60, 200 + rng.random() * 600, 70 + rng.random() * 70) for _ in range(70)]
    for x, y, r in puffs:
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{svg.rad("#ffe0ea", "#f090b0", 0.4, 0.35, 0.8)}" opacity="0.95"/>')
    for x, y, r in puffs[::2]:
        for _ in range(3):
            svg.add(P.flower(x + (rng.random() - 0.5) * r, y + (rng.random() - 0.5) * r, 2.6, "#fff4f8", "#ff7aa0"))
    for x in (330, 530):
        svg.add(f'<line x1="{x}" y1="{620 + (x - 60) * 0.02:.0f}" x2="{x + 5}" y2="1360" stroke="#8a7a68" stroke-width="7"/>')
    svg.add(f'<rect x="300" y="1350" width="270" height="30" rx="8" fill="{P.body(svg, "#d8583a")}" stroke="#6a2a1a" stroke-width="4"/>')
    for _ in range(60):
        x, y = rng.random() * W, 500 + rng.random() * 1400
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="9" ry="6" fill="#ffc8d8" transform="rotate({rng.random() * 180:.0f} {x:.0f} {y:.0f})"/>')
    svg.add(A.songbird(svg, 700, 690, 2.6, "#f28a3c", "#ffd8a0", flip=True))
    svg.add(C.rabbit(svg, 640, 1620, 2.8, "#f4ece4"))
    meadow_floor(svg, rng, [(0, 1460), (W, 1460)], ["#ffffff", "#ffc0d8", "#ffd84a"], n=40, tufts=40)
    return svg


def lavender_cottage(rng):
    svg = canvas()
    sky(svg, [(0, "#6a9ae0"), (0.45, "#f8d8e8"), (0.6, "#fff0d8")])
    sun(svg, 780, 760, 90, "#fffbe8", "#ffd890", "#fff0c8")
    lines = hills(svg, rng, [(1020, 30, "#b8b0d8", "#c8c0e0", "#e0d8f0")])
    svg.add(P.house(svg, 540, y_on(lines[0], 540) + 40, 3.4, "#f4e8d0", "#c8583a", rng))
    for x in (330, 760):
        svg.add(P.tree_round(svg, x, y_on(lines[0], x) + 40, 2.4, "#6a9a4a", rng))
    base = 1080
    svg.add(f'<rect x="0" y="{base}" width="{W}" height="{H - base}" fill="#6a8a3a"/>')
    for k in range(-9, 10):
        xa, xb = 540 + k * 30, 540 + k * 300
        svg.add(f'<path d="M{xa - 10},{base} L{xa + 10},{base} L{xb + 110},{H + 40} L{xb - 110},{H + 40} Z" fill="{svg.lin("#9a80d0", "#7a4ab8")}"/>')
        for j in range(22):
            t = (j / 22) ** 1.6
            y, x = base + t * (H - base), xa + (xb - xa) * t
            svg.add(f'<ellipse cx="{x + (rng.random() - 0.5) * (10 + t * 160):.0f}" cy="{y:.0f}" rx="{3 + t * 14:.1f}" ry="{6 + t * 28:.1f}" fill="#b89ae8" opacity="0.8"/>')
    svg.add(C.bee(svg, 300, 1500, 3.0, 10))
    svg.add(C.butterfly(svg, 780, 1300, 1.6, "#ffffff", "#f4e8ff", -10))
    return svg


def piglets(rng):
    svg = canvas()
    lines = landscape(svg, rng, [(0, "#6a9ad8"), (0.35, "#ffd8a0"), (0.58, "#ffe8b8")],
                      [(0.60, "#c8c890", "#d0d098", "#e8e4b0"), (0.66, "#a8c070", "#b8c878", "#d8e098")], clouds=5, amp=40,
                      cloud_tint=("#fff8e8", "#f8c898"))
    svg.add(P.barn(svg, 820, y_on(lines[1], 820) + 40, 2.8))
    svg.add(P.fence(-20, 1360, W + 20, 1330, 3.6, "#c8a070"))
    svg.add(f'<path d="M-20,1380 Q540,1340 1100,1380 L1100,{H} L-20,{H} Z" fill="{svg.lin("#9ad06a", "#6aa848")}"/>')
    svg.add(f'<ellipse cx="540" cy="1600" rx="420" ry="150" fill="{svg.rad("#9a6a3a", "#6a4422", 0.5, 0.4, 0.7)}"/>')
    for _ in range(10):
        svg.add(f'<ellipse cx="{300 + rng.random() * 480:.0f}" cy="{1520 + rng.random() * 160:.0f}" rx="30" ry="10" fill="#b8884a" opacity="0.6"/>')
    svg.add(A.pig(svg, 500, 1560, 5.6))
    svg.add(A.pig(svg, 250, 1770, 3.0, flip=True))
    svg.add(A.pig(svg, 820, 1780, 3.2))
    meadow_floor(svg, rng, [(0, 1400), (W, 1400)], ["#ffffff", "#ffd84a"], n=14, tufts=30)
    return svg


def horse_paddock(rng):
    svg = canvas()
    # a misty morning: pale sky, hills fading into haze
    lines = landscape(svg, rng, [(0, "#a8c8e8"), (0.5, "#eef4f0")],
                      [(0.60, "#d8e4e4", "#e0e8e4", "#f0f4f0"), (0.66, "#b8d0b8", "#c8dcc0", "#e0ecd8"), (0.74, "#8ab870", "#9ac878", "#c0e098")],
                      sun_at=(860, 300, 70), clouds=3, amp=50)
    svg.add(f'<rect x="0" y="1100" width="{W}" height="200" fill="#ffffff" opacity="0.35" filter="url(#haze)"/>')
    scatter_trees(svg, rng, lines[1], 10, 1.6, ["#3e9a3c", "#4caf50"])
    svg.add(P.fence(-20, 1280, W + 20, 1240, 4.0))
    svg.add(A.horse(svg, 450, 1500, 5.0, "#9a5a30", "#3a2418"))
    svg.add(P.fence(-20, 1840, 300, 1880, 5.5))
    meadow_floor(svg, rng, lines[2], ["#ffffff", "#ffd84a", "#c99bff"], n=30, tufts=60)
    return svg


def vegetable_patch(rng):
    svg = canvas()
    lines = landscape(svg, rng, [(0, "#1a5ac8"), (0.5, "#78c0f0")], GREENS[:2], clouds=7, amp=40)
    scatter_trees(svg, rng, lines[0], 12, 1.2, ["#3e9a3c", "#4caf50"])
    svg.add(f'<rect x="0" y="1250" width="{W}" height="{H}" fill="#8a5a32"/>')
    for row in range(5):
        y = 1300 + row * 130
        svg.add(f'<rect x="-20" y="{y - 30}" width="{W + 40}" height="70" rx="30" fill="#6a4224"/>')
        for k in range(7 - row % 2):
            x = 80 + k * 160 + (row % 2) * 80
            svg.add([V.cabbage, V.carrot_tops, V.cabbage, V.carrot_tops, V.cabbage][row](svg, x, y, 2.4 + row * 0.3))
    svg.add(T.scarecrow(svg, 540, 1380, 4.4))
    for _ in range(3):
        svg.add(P.bird(200 + rng.random() * 700, 400 + rng.random() * 300, 3, "#2c3650"))
    return svg
