"""Close-ups of the countryside's animals and crops: one large subject in a meadow."""
import math

import creatures as C
import parts as P
import plants as V
import things as T
import wildlife as A
from kit import W, H, canvas, glow, hills, sky, sun, y_on
from meadows import GREENS, landscape, meadow_floor, scatter_trees


def cow_meadow(rng):
    svg = canvas()
    lines = landscape(svg, rng, [(0, "#4aa6e8"), (0.5, "#b0e0f8")], GREENS[1:4], sun_at=(880, 240, 70), amp=45)
    scatter_trees(svg, rng, lines[0], 12, 1.2, ["#3e9a3c", "#4caf50"])
    svg.add(P.fence(-20, y_on(lines[1], 0) + 60, W + 20, y_on(lines[1], W) + 40, 3.0))
    svg.add(C.cow(svg, 480, 1330, 5.2))
    svg.add(C.bee(svg, 860, 760, 2.4, 10))
    meadow_floor(svg, rng, lines[2], ["#ffffff", "#ffd84a"], n=40, tufts=70)
    return svg


def hedgehog_clover(rng):
    svg = canvas()
    sky(svg, [(0, "#8fd0f0"), (0.4, "#dff3d8")])
    glow(svg, 540, 700, 700, "#fff6c8", 0.7)
    lines = hills(svg, rng, [(0.45 * H, 40, "#9fd08a", "#b8e09a", "#d8f0b8"), (0.55 * H, 50, "#7cc060", "#8ed070", "#b0e090")])
    for _ in range(30):
        x, y = rng.random() * W, y_on(lines[1], 540) + 60 + rng.random() * 900
        svg.add(P.flower_patch(x, y, 3.0 + (y - 1000) / 300, ["#ffffff", "#ff9ac0", "#f4f0ff"], rng, 2))
    svg.add(P.mushroom(svg, 820, 1260, 5.0, "#e0413a"))
    svg.add(P.mushroom(svg, 900, 1300, 3.4, "#f08a1c"))
    svg.add(C.hedgehog(svg, 470, 1330, 6.0))
    for _ in range(60):
        x, y = rng.random() * W, 1250 + rng.random() * 700
        svg.add(P.grass_tuft(x, y, 4 + (y - 1250) / 200, "#3f8a2e"))
    svg.add(C.butterfly(svg, 300, 760, 1.6, "#ffd23f", "#f28a3c", -15))
    # what the hedgehog is after, spread in the grass in front
    for x, y, s_ in ((170, 1560, 5.5), (830, 1640, 6.0), (620, 1800, 5.0)):
        svg.add(T.apple(svg, x, y, s_, "#e8413a" if x != 830 else "#8ccf3a"))
    svg.add(A.snail(svg, 300, 1800, 2.4, "#e8a040"))
    svg.add(A.ladybird(svg, 920, 1470, 1.2, 30))
    for _ in range(16):
        x, y = rng.random() * W, 1450 + rng.random() * 450
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="18" ry="9" fill="{["#c8a040", "#d88a3a", "#8aa83a"][int(rng.random() * 3)]}" transform="rotate({rng.random() * 180:.0f} {x:.0f} {y:.0f})"/>')
    return svg


def hen_chicks(rng):
    svg = canvas()
    lines = landscape(svg, rng, [(0, "#78a8e8"), (0.35, "#f8d0c0"), (0.55, "#fff0d8")], GREENS[:2], clouds=4, amp=40,
                      cloud_tint=("#fffaf4", "#f4d0c8"))
    scatter_trees(svg, rng, lines[0], 10, 1.3, ["#3e9a3c", "#4caf50"])
    yb = y_on(lines[1], 820) + 30
    svg.add(P.house(svg, 820, yb, 4.0, "#f3dcc0", "#3d6fd0", rng))
    svg.add(f'<path d="M-20,1330 Q540,1290 1100,1330 L1100,{H} L-20,{H} Z" fill="{svg.lin("#d8b878", "#b8945a")}"/>')
    for _ in range(120):
        x, y = rng.random() * W, 1340 + rng.random() * 600
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{3 + rng.random() * 5:.1f}" ry="{2 + rng.random() * 2:.1f}" fill="#f0dca0" opacity="0.8"/>')
    svg.add(P.fence(-20, 1340, W + 20, 1320, 3.2))
    svg.add(C.hen(svg, 470, 1520, 6.2, "#c8643a"))
    for x, y, f in ((220, 1560, False), (760, 1520, True), (840, 1700, False), (330, 1740, True)):
        svg.add(C.chick(svg, x, y, 4.0, f))
    return svg


def beehive_garden(rng):
    svg = canvas()
    sky(svg, [(0, "#7cc8f0"), (0.5, "#fff0c0")])
    sun(svg, 540, 420, 90)
    lines = hills(svg, rng, [(0.5 * H, 50, "#a8d88a", "#b8e09a", "#d0f0b0"), (0.62 * H, 40, "#6ab04e", "#7cc060", "#a0d880")])
    scatter_trees(svg, rng, lines[0], 8, 2.0, ["#4caf50", "#6aae4c"], pines=0)
    svg.add(f'<rect x="330" y="1180" width="420" height="60" rx="10" fill="{P.body(svg, "#9a6336")}" stroke="#5e3a1c" stroke-width="4"/>')
    for x in (380, 700):
        svg.add(f'<rect x="{x - 14}" y="1230" width="28" height="200" fill="{P.body(svg, "#8a5a33")}" stroke="#5e3a1c" stroke-width="4"/>')
    svg.add(T.skep(svg, 540, 1190, 5.0))
    for _ in range(14):
        a, d = rng.random() * math.tau, 200 + rng.random() * 300
        svg.add(C.bee(svg, 540 + math.cos(a) * d, 880 + math.sin(a) * d * 0.8, 1.6 + rng.random() * 1.2, rng.random() * 40 - 20))
    for _ in range(40):
        x, y = rng.random() * W, 1300 + rng.random() * 650
        svg.add(V.daisy(svg, x, y, 0.8 + (y - 1300) / 500, ["#ffffff", "#ffd23f", "#b65fd8", "#ff8fb8"][int(rng.random() * 4)]))
    return svg


def sunflowers(rng):
    svg = canvas()
    sky(svg, [(0, "#1f7ad0"), (0.5, "#7cc8f0"), (0.7, "#cfeefa")])
    sun(svg, 820, 260, 80)
    for _ in range(4):
        svg.add(f'<g filter="url(#soft)">{P.cloud(svg, rng.random() * W, 150 + rng.random() * 500, 2 + rng.random(), rng)}</g>')
    lines = hills(svg, rng, [(0.55 * H, 40, "#8fc3a8", "#b5d6b8", "#d2ead0"), (0.58 * H, 40, "#7cb860", "#8ec870", "#b0e090")])
    svg.add(P.house(svg, 200, y_on(lines[0], 200) + 24, 1.6, "#fbf1dc", "#d8583a", rng))
    svg.add(P.tree_round(svg, 300, y_on(lines[0], 300) + 24, 1.4, "#3e9a3c", rng))
    # rows of heads from the horizon to the viewer, each row standing in its own band of leaves
    rows = 9
    for row in range(rows):
        t = row / (rows - 1)
        y = 0.6 * H + t ** 1.5 * 720
        s_ = 0.3 + t * 1.1
        r = 40 * s_
        leaves = ["#3f8a2e", "#4caf50", "#2f7a35", "#5aa040"]
        for i in range(int(W / (r * 0.9)) + 2):
            x = i * r * 0.9 + (rng.random() - 0.5) * r * 0.4
            svg.add(f'<ellipse cx="{x:.0f}" cy="{y + r * (1.3 + rng.random()):.0f}" rx="{r * 0.9:.0f}" ry="{r * 0.5:.0f}" fill="{leaves[int(rng.random() * 4)]}" '
                    f'transform="rotate({(rng.random() - 0.5) * 50:.0f} {x:.0f} {y + r * 1.5:.0f})"/>')
        if row == rows - 1:
            svg.add(f'<rect x="0" y="{y + r * 1.6:.0f}" width="{W}" height="{H}" fill="#3f8a2e"/>')
        n = int(W / (r * 2.9)) + 1
        for i in range(n):
            x = (i + 0.5 + (rng.random() - 0.5) * 0.4) * W / n
            svg.add(V.sunflower(svg, x, y + (rng.random() - 0.5) * r * 0.3, s_, rng))
    for x, y, s_ in ((540, 900, 2.8), (190, 1130, 2.3), (890, 1080, 2.4)):
        svg.add(V.sunflower(svg, x, y, s_, rng, stem=H - y))
    svg.add(C.bee(svg, 640, 780, 2.0, 10))
    return svg


def orchard(rng):
    svg = canvas()
    # late afternoon light, warm on the hills
    lines = landscape(svg, rng, [(0, "#58a0d8"), (0.4, "#f8e0a8"), (0.6, "#ffd890")],
                      [(0.66, "#b8c890", "#c8d098", "#e8e0b0"), (0.74, "#8ab860", "#9ac868", "#c8e090")], clouds=4, amp=40,
                      cloud_tint=("#fffaf0", "#f8d8b0"))
    for i in range(6):
        x = 90 + i * 180
        svg.add(P.tree_round(svg, x, y_on(lines[1], x) + 40, 2.0, "#4caf50", rng, fruit="#e8413a"))
    svg.add(f'<rect x="0" y="1380" width="{W}" height="600" fill="{svg.lin("#8fcf6a", "#5aa040")}"/>')
    svg.add(P.tree_round(svg, 540, 1500, 10.5, "#3f9a3c", rng, trunk="#7a4a2a"))
    for _ in range(26):
        a, d = rng.random() * math.tau, math.sqrt(rng.random()) * 280
        x, y = 540 + math.cos(a) * d * 1.1, 1060 + math.sin(a) * d * 0.75
        svg.add(T.apple(svg, x, y, 2.2))
    svg.add(T.ladder(svg, 280, 1560, 4.0))
    svg.add(T.basket(svg, 800, 1620, 3.8, rng))
    for _ in range(5):
        svg.add(T.apple(svg, 600 + rng.random() * 300, 1650 + rng.random() * 200, 2.4))
    for _ in range(40):
        svg.add(P.grass_tuft(rng.random() * W, 1400 + rng.random() * 550, 5, "#3f8a2e"))
    return svg


def rabbits_dawn(rng):
    svg = canvas()
    sky(svg, [(0, "#6a8ad8"), (0.3, "#f0a8c0"), (0.55, "#ffe0b0")])
    sun(svg, 540, 1050, 140, "#fffae8", "#ffc878", "#ffe0b0")
    lines = hills(svg, rng, [(0.56 * H, 40, "#b898c8", "#c8a8c8", "#e0c0d8"), (0.62 * H, 40, "#98b888", "#a8c890", "#c8e0a8"),
                             (0.7 * H, 40, "#78b060", "#88c068", "#a8d888")])
    for x, y, s, f, c in ((360, 1480, 4.2, False, "#b8957a"), (720, 1540, 3.4, True, "#e8dcd0"), (560, 1700, 2.6, False, "#8a6a52")):
        svg.add(C.rabbit(svg, x, y, s, c, f))
    meadow_floor(svg, rng, lines[2], ["#ffffff", "#ffd0e0", "#ffe890"], n=40, tufts=60, tuft_col="#4a8a3a")
    for _ in range(6):
        svg.add(P.bird(200 + rng.random() * 700, 300 + rng.random() * 400, 2 + rng.random() * 2, "#6a4a7a"))
    return svg


def butterfly_flowers(rng):
    svg = canvas()
    # seen from low in the grass: a soft, out-of-focus meadow behind the flowers
    sky(svg, [(0, "#58b0f0"), (0.5, "#c8ecfa"), (0.62, "#eaf8e0")])
    sun(svg, 560, 200, 80)
    hills(svg, rng, [(1150, 50, "#a8d890", "#b8e09a", "#d0f0b0"), (1300, 40, "#8ac870", "#9ad078", "#b8e090")])
    for _ in range(26):
        x, y, r = rng.random() * W, 1150 + rng.random() * 700, 30 + rng.random() * 60
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{["#ffc0d8", "#fff0a0", "#ffffff", "#d8c0ff"][int(rng.random() * 4)]}" opacity="0.6" filter="url(#blur12)"/>')
    for _ in range(24):
        x, y, s = rng.random() * W, 900 + rng.random() * 1100, 2 + rng.random() * 3
        svg.add(V.daisy(svg, x, y, s, ["#ff8fb8", "#ffffff", "#c99bff", "#ffd23f"][int(rng.random() * 4)], stem=H - y))
    svg.add(V.daisy(svg, 540, 1250, 9.0, "#ff6fa0", "#ffc72c", stem=H - 1250))
    svg.add(C.butterfly(svg, 540, 930, 5.6, "#3d8ae0", "#6ac8f0", 8))
    svg.add(C.butterfly(svg, 220, 560, 1.6, "#ffd23f", "#f28a3c", -20))
    svg.add(C.butterfly(svg, 880, 420, 1.3, "#e8413a", "#ff8fb8", 25))
    return svg
