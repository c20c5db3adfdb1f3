"""Forests of the first land: clearings, lakes, a waterfall and a cabin among the trees."""
import math

import parts as P
import plants as V
import things as T
import wildlife as A
from kit import W, H, canvas, glow, hills, rays, shade, sky, smooth_path, stars, sun
from meadows import meadow_floor


def tree_wall(svg, rng, y0, y1, n, s, colours, pines=0.5):
    """Rows of trees from the back (y0, small) to the front (y1, large)."""
    for i in range(n):
        t = i / max(1, n - 1)
        y = y0 + (y1 - y0) * t + rng.random() * 30
        x = rng.random() * W
        k = s * (0.6 + t * 0.8)
        c = colours[int(rng.random() * len(colours))]
        svg.add(P.pine(svg, x, y, k * 1.2, c) if rng.random() < pines else P.tree_round(svg, x, y, k, c, rng))


def big_trunk(svg, x, w, top, col="#6a4a32"):
    svg.add(f'<path d="M{x - w:.0f},{H + 20} Q{x - w * 0.7:.0f},{(top + H) / 2:.0f} {x - w * 0.6:.0f},{top:.0f} L{x + w * 0.6:.0f},{top:.0f} '
            f'Q{x + w * 0.7:.0f},{(top + H) / 2:.0f} {x + w:.0f},{H + 20} Z" fill="{svg.lin(shade(col, 0.15), shade(col, -0.35), 0, 0, 1, 0)}" stroke="{shade(col, -0.55)}" stroke-width="6"/>')
    for k in range(5):
        yy = top + 200 + k * 300
        svg.add(f'<path d="M{x - w * 0.3:.0f},{yy} q{w * 0.2:.0f},60 0,140" stroke="{shade(col, -0.4)}" stroke-width="6" fill="none"/>')


def canopy(svg, rng, cols, y=0, n=14):
    for _ in range(n):
        x, r = rng.random() * W, 160 + rng.random() * 140
        svg.add(f'<circle cx="{x:.0f}" cy="{y + rng.random() * 160 - 60:.0f}" r="{r:.0f}" fill="{svg.rad(*cols)}"/>')


def deer_clearing(rng):
    svg = canvas()
    sky(svg, [(0, "#8fd0e8"), (0.5, "#e8f8d8")])
    glow(svg, 540, 700, 700, "#fff8d0", 0.8)
    tree_wall(svg, rng, 780, 1000, 30, 2.0, ["#2f7a45", "#3e9a3c", "#4a8a3a"], 0.6)
    svg.add(f'<path d="M-20,1050 Q540,980 1100,1050 L1100,{H} L-20,{H} Z" fill="{svg.lin("#9ad86a", "#5aa040")}"/>')
    rays(svg, 540, -200, 7, 30, 2000, "#fffbe0", 0.12)
    big_trunk(svg, 60, 90, -20)
    big_trunk(svg, 1020, 80, -20, "#7a5a3a")
    canopy(svg, rng, ("#4caf50", "#2a6a2a"), 0, 8)
    svg.add(A.deer(svg, 600, 1420, 4.6))
    svg.add(A.deer(svg, 300, 1330, 2.6, "#c8884a", flip=True))
    meadow_floor(svg, rng, [(0, 1100), (W, 1100)], ["#ffffff", "#ffd84a", "#c99bff"], n=40, tufts=60)
    return svg


def fox_ferns(rng):
    svg = canvas()
    sky(svg, [(0, "#f4c870"), (0.5, "#f8e8b0")])
    sun(svg, 700, 820, 110, "#fffbe8", "#ffd070", "#fff0c0")
    tree_wall(svg, rng, 900, 1150, 24, 2.4, ["#6a8a3a", "#7a9a3a", "#8a8a3a", "#c0782a"], 0.4)
    svg.add(f'<path d="M-20,1250 Q540,1190 1100,1250 L1100,{H} L-20,{H} Z" fill="{svg.lin("#a8b858", "#6a8a3a")}"/>')
    big_trunk(svg, 900, 110, -20, "#5a3a2a")
    canopy(svg, rng, ("#8aa83a", "#4a6a2a"), 0, 9)
    svg.add(A.fox(svg, 480, 1460, 5.4))
    for x, y, s in ((110, 1600, 5), (960, 1700, 6), (300, 1850, 7), (760, 1880, 6.5)):
        svg.add(V.fern(svg, x, y, s))
    for _ in range(14):
        svg.add(f'<ellipse cx="{rng.random() * W:.0f}" cy="{1300 + rng.random() * 600:.0f}" rx="14" ry="8" fill="#e89a3a" transform="rotate({rng.random() * 180:.0f})" opacity="0.8"/>')
    return svg


def mushroom_ring(rng):
    svg = canvas()
    sky(svg, [(0, "#1a2a4a"), (0.5, "#2a4a5a")])
    stars(svg, rng, 60, 700)
    tree_wall(svg, rng, 800, 1050, 26, 2.6, ["#1e4a3a", "#24583e", "#2a5a4a"], 0.7)
    svg.add(f'<path d="M-20,1100 Q540,1040 1100,1100 L1100,{H} L-20,{H} Z" fill="{svg.lin("#3a7a4a", "#1e4a30")}"/>')
    glow(svg, 540, 1350, 600, "#c8ffb0", 0.4)
    for _ in range(50):
        svg.add(P.grass_tuft(rng.random() * W, 1150 + rng.random() * 800, 5, "#16402a"))
    spots = []
    for k in range(11):
        a = k * math.tau / 11
        spots.append((1350 + math.sin(a) * 170, 540 + math.cos(a) * 400, 3.6 + math.sin(a) * 1.2))
    cols = ["#e0413a", "#f08a1c", "#e0413a", "#c8409a"]
    for i, (y, x, s) in enumerate(sorted(spots)):
        svg.add(P.mushroom(svg, x, y, s * 1.6, cols[i % len(cols)]))
    svg.add(P.mushroom(svg, 540, 1380, 9.0, "#e0413a"))
    for _ in range(50):
        x, y = rng.random() * W, 500 + rng.random() * 1400
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="22" fill="{svg.rad("#e8ffa0", "#e8ffa0", 0.5, 0.5, 0.5, 0.6, 0)}"/><circle cx="{x:.0f}" cy="{y:.0f}" r="4" fill="#faffd8"/>')
    return svg


def forest_lake(rng):
    svg = canvas()
    sky(svg, [(0, "#3a8ad8"), (0.4, "#bfe6f8")])
    sun(svg, 250, 350, 70)
    hills(svg, rng, [(700, 90, "#7a9ac0", "#9ab0c8", "#c0d0e0")])
    svg.add(P.mountain(svg, 640, 820, 700, 420, "#8a96b0"))
    shore = 1000
    for i in range(40):
        x = (i + rng.random() * 0.5) * W / 36 - 20
        svg.add(P.pine(svg, x, shore + rng.random() * 20, 2.2 + rng.random() * 1.2, ["#2f6a45", "#3a7a4a", "#24583e"][i % 3]))
    svg.add(f'<rect x="0" y="{shore + 20}" width="{W}" height="{H - shore}" fill="{svg.lin("#5a9ac8", "#1e5a8a")}"/>')
    # the reflection: the far shore's trees mirrored and faded
    svg.add(f'<g opacity="0.25" transform="translate(0,{2 * shore + 40}) scale(1,-1)">')
    for i in range(40):
        x = (i + 0.3) * W / 36 - 20
        svg.add(P.pine(svg, x, shore, 2.6, "#1e4a30"))
    svg.add("</g>")
    for _ in range(40):
        y = shore + 60 + rng.random() * 850
        x = rng.random() * W
        svg.add(f'<path d="M{x - 40:.0f},{y:.0f} q40,-6 80,0" stroke="#ffffff" stroke-width="3" fill="none" opacity="0.4"/>')
    svg.add(T.canoe(svg, 540, 1340, 4.4))
    svg.add(T.jetty(svg, 120, 1560, 3.0))
    for x, y, s_ in ((-30, 1960, 6.0), (1090, 1990, 6.5)):
        svg.add(P.pine(svg, x, y, s_, "#24583e"))
    for x, y in ((720, 1600), (820, 1700), (600, 1760)):
        svg.add(P.duck(x, y, 4.0, x > 700))
    return svg


def waterfall(rng):
    svg = canvas()
    sky(svg, [(0, "#5ab0e8"), (0.5, "#d8f2fa")])
    for _ in range(3):
        svg.add(f'<g filter="url(#soft)">{P.cloud(svg, rng.random() * W, 150 + rng.random() * 300, 2, rng)}</g>')
    cliff = [(-20, 560), (200, 520), (380, 600), (700, 600), (880, 500), (1100, 540), (1100, 1500), (-20, 1500)]
    svg.add(f'<path d="{smooth_path(cliff[:6])} L1100,1500 L-20,1500 Z" fill="{svg.lin("#9a8a7a", "#5a4a40")}" stroke="#3a2e28" stroke-width="6"/>')
    for _ in range(18):
        x, y = rng.random() * W, 620 + rng.random() * 800
        if abs(x - 540) > 170:
            svg.add(P.rock(svg, x, y, 4 + rng.random() * 3, "#8a7a6a", rng))
    tree_wall(svg, rng, 560, 620, 14, 2.2, ["#3e9a3c", "#2f7a45"], 0.5)
    svg.add(f'<path d="M380,600 L700,600 Q720,1100 760,1450 L320,1450 Q360,1100 380,600 Z" fill="{svg.lin("#e8f8ff", "#8ad0f0", 0, 0, 1, 0)}"/>')
    for k in range(16):
        x = 400 + k * 18
        svg.add(f'<path d="M{x},{600 + (k % 3) * 30} Q{x + (x - 540) * 0.05:.0f},1000 {x + (x - 540) * 0.4:.0f},1450" stroke="{"#ffffff" if k % 2 else "#b8e8fa"}" stroke-width="6" fill="none" opacity="0.8"/>')
    svg.add(f'<ellipse cx="540" cy="1560" rx="640" ry="220" fill="{svg.lin("#8ad0f0", "#2a7ab0")}"/>')
    for _ in range(30):
        a, d = rng.random() * math.pi, rng.random()
        svg.add(f'<circle cx="{540 + math.cos(a) * 260 * d:.0f}" cy="{1450 - math.sin(a) * 80 * d:.0f}" r="{20 + rng.random() * 30:.0f}" fill="#ffffff" opacity="0.7"/>')
    for k in range(6):
        c = ["#e8413a", "#f28a3c", "#ffd23f", "#6fcf5a", "#3d9be0", "#8a5ad0"][k]
        svg.add(f'<path d="M200,1300 A{420 - k * 22},{300 - k * 16} 0 0 1 {880 - k * 44 + k * 0},1300" stroke="{c}" stroke-width="20" fill="none" opacity="0.3"/>')
    for x, y in ((100, 1700), (980, 1750), (200, 1880), (860, 1900)):
        svg.add(V.fern(svg, x, y, 5))
    return svg


def cabin_evening(rng):
    svg = canvas()
    sky(svg, [(0, "#2a2a6a"), (0.3, "#8a4a8a"), (0.5, "#f0906a"), (0.6, "#ffc88a")])
    stars(svg, rng, 50, 500)
    tree_wall(svg, rng, 900, 1100, 30, 2.4, ["#2a4a3a", "#344a40", "#3a3a4a"], 0.85)
    svg.add(f'<path d="M-20,1150 Q540,1100 1100,1150 L1100,{H} L-20,{H} Z" fill="{svg.lin("#4a6a3a", "#23351e")}"/>')
    y = 1420
    glow(svg, 540, y - 150, 420, "#ffd070", 0.35)
    svg.add(P.house(svg, 540, y, 6.5, "#8a5a32", "#5a3a2a", rng, logs=True))
    svg.add(P.smoke(610, y - 70 * 6.5, 6, rng))
    svg.add(P.log_pile(svg, 230, y + 60, 4.0))
    for x, yy, s in ((100, 1350, 4.2), (960, 1380, 4.6), (820, 1700, 5.5), (160, 1800, 5.8)):
        svg.add(P.pine(svg, x, yy, s, "#1e3a2a"))
    svg.add(f'<path d="M480,{y} Q420,1600 560,1750 Q640,1850 600,{H + 20}" stroke="#8a7050" stroke-width="60" fill="none"/>')
    for _ in range(20):
        x, yy = rng.random() * W, 1200 + rng.random() * 700
        svg.add(f'<circle cx="{x:.0f}" cy="{yy:.0f}" r="4" fill="#fff6a0"/><circle cx="{x:.0f}" cy="{yy:.0f}" r="16" fill="#fff6a0" opacity="0.25"/>')
    return svg


def squirrel_branch(rng):
    svg = canvas()
    sky(svg, [(0, "#9ad0f0"), (1, "#e0f0d0")])
    for _ in range(12):
        x, y, r = rng.random() * W, rng.random() * H, 120 + rng.random() * 220
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{["#a8d890", "#c0e0a0", "#90c880"][int(rng.random() * 3)]}" opacity="0.6" filter="url(#blur12)"/>')
    big_trunk(svg, 900, 140, -40, "#7a5236")
    svg.add(f'<path d="M880,1180 Q600,1200 -40,1280 L-40,1330 Q600,1260 880,1260 Z" fill="{svg.lin("#8a6240", "#5a3a22")}" stroke="#3a2414" stroke-width="6"/>')
    for x in (180, 420, 660):
        svg.add(V.leaf_spray(svg, x, 1250, 3.0, rng))
    svg.add(A.squirrel(svg, 520, 1240, 6.4))
    svg.add(f'<path d="M880,420 Q600,400 200,300 L200,330 Q600,450 880,480 Z" fill="{svg.lin("#8a6240", "#5a3a22")}" stroke="#3a2414" stroke-width="5"/>')
    for x in (260, 400, 540, 680, 800):
        svg.add(V.leaf_spray(svg, x, 330 + (x - 200) * 0.15, 2.6, rng, down=True))
        svg.add(V.leaf_spray(svg, x + 60, 320 + (x - 200) * 0.12, 2.0, rng, "#6ac050"))
    for x, y in ((420, 470), (640, 500)):
        svg.add(f'<ellipse cx="{x}" cy="{y}" rx="22" ry="26" fill="{P.ball(svg, "#b07a3a")}" stroke="#5a3a1a" stroke-width="3"/>'
                f'<path d="M{x - 22},{y - 8} Q{x},{y - 36} {x + 22},{y - 8} Z" fill="#7a4a22"/>')
    return svg
