"""Seaside close-ups: what lies on the sand, sits on a post or stands along the promenade."""
import math

import parts as P
import seacreatures as Z
import seathings as Q
from coast import beach, clouds
from kit import W, H, canvas, glow, sea, sky, smooth_path, sun


def sandcastle_day(rng):
    svg = canvas()
    sky(svg, [(0, "#2a9ae8"), (0.5, "#b8ecfa")])
    sun(svg, 860, 220, 70)
    clouds(svg, rng, 4, 150, 500)
    sea(svg, rng, 760, "#3ac0d8", "#1e9ac8", n=30)
    beach(svg, rng, 900)
    svg.add(f'<ellipse cx="540" cy="1440" rx="470" ry="110" fill="#5ab8e0" stroke="#d8b878" stroke-width="16"/>')
    svg.add(Q.sandcastle(svg, 540, 1400, 4.4))
    svg.add(Q.bucket(svg, 180, 1700, 4.0, "#e8413a"))
    svg.add(Q.spade(300, 1760, 4.0, "#ffd23f", 25))
    svg.add(P.starfish(880, 1700, 5.0, "#f28a3c"))
    svg.add(Q.scallop(svg, 760, 1820, 2.2, "#f8b8a0", 10))
    return svg


def shells_on_sand(rng):
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.lin("#f8e8c8", "#e8cca0")}"/>')
    for _ in range(400):
        x, y = rng.random() * W, rng.random() * H
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{1.5 + rng.random() * 3:.1f}" fill="{["#d8b888", "#fff8e8", "#c8a070"][int(rng.random() * 3)]}" opacity="0.6"/>')
    for k in range(6):
        y = 200 + k * 300
        svg.add(f'<path d="M-20,{y} Q270,{y - 40} 540,{y} T1100,{y}" stroke="#d8b888" stroke-width="14" fill="none" opacity="0.5"/>')
    sea_edge = [(-40, 330), (200, 250), (480, 300), (760, 180), (1120, 230)]
    svg.add(f'<path d="{smooth_path(sea_edge)} L1120,-20 L-40,-20 Z" fill="{svg.lin("#1a9ac8", "#6ad8e0")}"/>')
    svg.add(f'<path d="{smooth_path(sea_edge)}" stroke="#ffffff" stroke-width="22" fill="none" opacity="0.9"/>')
    svg.add(f'<path d="{smooth_path([(x, y + 40) for x, y in sea_edge])}" stroke="#d8b888" stroke-width="30" fill="none" opacity="0.45"/>')
    for _ in range(12):
        x, y = rng.random() * W, rng.random() * H
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{10 + rng.random() * 10:.0f}" ry="8" fill="{["#f8f0f8", "#c8d8f0", "#f0c8c0"][int(rng.random() * 3)]}" stroke="#a89070" stroke-width="2"/>')
    glow(svg, 540, 960, 520, "#ffffff", 0.5)
    svg.add(Q.conch(svg, 560, 980, 6.0, "#f4d0b0", -20))
    svg.add(Q.scallop(svg, 300, 700, 3.6, "#f8a0a0", -20))
    svg.add(Q.scallop(svg, 800, 1300, 3.2, "#f8c878", 25))
    svg.add(Q.spiral_shell(svg, 820, 640, 3.6, "#c8a0e0", 30))
    svg.add(Q.sand_dollar(svg, 280, 1240, 3.6))
    svg.add(P.starfish(760, 1600, 7.0, "#f2703c"))
    svg.add(P.starfish(240, 500, 4.0, "#e8a040"))
    svg.add(Z.crab(svg, 250, 1860, 1.6))
    svg.add(Q.spiral_shell(svg, 360, 1560, 2.6, "#e8b870", -40))
    return svg


def huts_row(rng):
    svg = canvas()
    sky(svg, [(0, "#3aa0e8"), (0.5, "#d0f0fb")])
    clouds(svg, rng, 5, 100, 600)
    sea(svg, rng, 820, "#4ac0d8", "#2a90c8", n=20, y1=1000)
    svg.add(f'<rect x="0" y="980" width="{W}" height="{H}" fill="{svg.lin("#f8e4b0", "#e8c888")}"/>')
    cols = ["#e8413a", "#ffd23f", "#3d8ae0", "#6fcf5a", "#ff8fb8", "#b65fd8", "#f28a3c"]
    for k in range(7):
        x = 40 + k * 165
        svg.add(P.beach_hut(svg, x, 1000 + k * 2, 2.6, cols[k]))
    for x, y, s_, hull in ((200, 872, 1.2, "#e8413a"), (860, 850, 0.9, "#3d8ae0")):
        svg.add(Q.sailboat(svg, x, y, s_, hull, "#ffffff"))
    for _ in range(4):
        svg.add(Q.flying_gull(300 + rng.random() * 500, 350 + rng.random() * 250, 1.4))
    for k, x in enumerate((250, 560, 860)):
        svg.add(P.beach_hut(svg, x, 1460, 6.6, cols[(k * 3 + 1) % len(cols)]))
    # bunting strung along the row of huts
    for k in range(3):
        x0, x1 = -20 + k * 370, 350 + k * 370
        svg.add(f'<path d="M{x0},1010 Q{(x0 + x1) / 2},1090 {x1},1010" stroke="#6a5a48" stroke-width="3" fill="none"/>')
        for j in range(1, 9):
            t = j / 9
            fx = x0 + (x1 - x0) * t
            fy = 1010 + 4 * 80 * t * (1 - t) * 0.5 * 2
            c = cols[(j + k * 2) % len(cols)]
            svg.add(f'<path d="M{fx - 14:.0f},{fy:.0f} L{fx + 14:.0f},{fy:.0f} L{fx:.0f},{fy + 34:.0f} Z" fill="{c}" stroke="{P.shade(c, -0.4)}" stroke-width="2"/>')
    for x in (-20, 350, 720, 1090):
        svg.add(f'<rect x="{x - 6}" y="990" width="12" height="170" fill="#f4ede0" stroke="#8a7a68" stroke-width="2"/>')
    svg.add(Q.deckchair(svg, 420, 1700, 4.0, "#e8413a", "#ffffff"))
    svg.add(Q.bucket(svg, 720, 1740, 3.0, "#3d8ae0"))
    svg.add(P.starfish(880, 1820, 4.0, "#f28a3c"))
    return svg


def gull_post(rng):
    svg = canvas()
    sky(svg, [(0, "#6ac0f0"), (0.6, "#f0fbff")])
    clouds(svg, rng, 6, 100, 900)
    sea(svg, rng, 1250, "#5ac0d8", "#2a8ac0", n=40)
    svg.add(f'<rect x="420" y="1200" width="240" height="{H}" fill="{svg.lin("#a8784a", "#6a4422", 0, 0, 1, 0)}" stroke="#3e2a1a" stroke-width="8"/>')
    svg.add(f'<ellipse cx="540" cy="1200" rx="120" ry="26" fill="#c8986a" stroke="#3e2a1a" stroke-width="8"/>')
    for k in range(4):
        svg.add(f'<path d="M420,{1400 + k * 140} Q540,{1440 + k * 140} 660,{1400 + k * 140}" stroke="#e8dcc0" stroke-width="14" fill="none"/>')
    svg.add(Q.gull(svg, 540, 1210, 9.0))
    for _ in range(4):
        svg.add(Q.flying_gull(150 + rng.random() * 800, 250 + rng.random() * 300, 1.5))
    return svg


def beach_from_above(rng):
    """The beach seen from the air: sea along the top, surf, then towels and umbrellas on the sand."""
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.lin("#f8e8c0", "#f0d8a8")}"/>')
    svg.add(f'<path d="M-20,-20 L1100,-20 L1100,520 Q800,600 540,520 Q260,440 -20,560 Z" fill="{svg.lin("#1a8ac0", "#5ad8e0")}"/>')
    for k in range(3):
        svg.add(f'<path d="M-20,{560 + k * 30} Q260,{440 + k * 30} 540,{520 + k * 30} Q800,{600 + k * 30} 1100,{520 + k * 30}" stroke="#ffffff" stroke-width="{14 - k * 4}" fill="none" opacity="{0.9 - k * 0.3:.1f}"/>')
    cols = [("#e8413a", "#ffffff"), ("#3d8ae0", "#ffd23f"), ("#6fcf5a", "#ffffff"), ("#ff8fb8", "#ffffff"), ("#ffd23f", "#f28a3c"), ("#b65fd8", "#ffffff")]
    spots = [(200, 800), (560, 760), (880, 880), (340, 1150), (760, 1220), (180, 1500), (560, 1480), (900, 1560), (380, 1800), (760, 1820)]
    for i, (x, y) in enumerate(spots):
        a, b = cols[i % len(cols)]
        ang = rng.random() * 40 - 20
        svg.add(f'<g transform="rotate({ang:.0f} {x + 70} {y + 40})">' + "".join(
            f'<rect x="{x + 40 + k * 20}" y="{y - 10}" width="20" height="150" fill="{a if k % 2 else b}"/>' for k in range(5)) + '</g>')
        r = 110
        svg.add(f'<circle cx="{x + 34}" cy="{y + 40}" r="{r}" fill="#8a6a3a" opacity="0.22"/>')
        for k in range(8):
            a0, a1 = k * math.pi / 4, (k + 1) * math.pi / 4
            svg.add(f'<path d="M{x},{y} L{x + math.cos(a0) * r:.0f},{y + math.sin(a0) * r:.0f} A{r},{r} 0 0 1 {x + math.cos(a1) * r:.0f},{y + math.sin(a1) * r:.0f} Z" fill="{a if k % 2 else b}" stroke="{P.shade(a, -0.4)}" stroke-width="3"/>')
        svg.add(f'<circle cx="{x}" cy="{y}" r="8" fill="#6a5a48"/>')
    for _ in range(6):
        svg.add(P.starfish(rng.random() * W, 700 + rng.random() * 1200, 3, "#f28a3c"))
    # footprints from the sea up the beach, two surfboards and a ball
    for k in range(16):
        fx, fy = 80 + k * 62 + (k % 2) * 14, 640 + k * 80 + (k % 2) * 20
        svg.add(f'<ellipse cx="{fx}" cy="{fy}" rx="9" ry="15" fill="#c8a870" opacity="0.6" transform="rotate(-35 {fx} {fy})"/>')
    for x, y, ang, c in ((960, 1100, 20, "#3d8ae0"), (1010, 1180, 28, "#ff8fb8")):
        svg.add(f'<g transform="rotate({ang} {x} {y})"><rect x="{x - 26}" y="{y - 120}" width="52" height="240" rx="26" fill="{P.ball(svg, c)}" stroke="{P.shade(c, -0.5)}" stroke-width="3"/>'
                f'<line x1="{x}" y1="{y - 110}" x2="{x}" y2="{y + 110}" stroke="#ffffff" stroke-width="5"/></g>')
    bx, by = 560, 1320
    svg.add(f'<circle cx="{bx}" cy="{by}" r="44" fill="#ffffff" stroke="#6a5a48" stroke-width="3"/>')
    for k, c in enumerate(("#e8413a", "#ffd23f", "#3d8ae0")):
        a0, a1 = math.radians(k * 120), math.radians(k * 120 + 60)
        svg.add(f'<path d="M{bx},{by} L{bx + math.cos(a0) * 44:.0f},{by + math.sin(a0) * 44:.0f} A44,44 0 0 1 {bx + math.cos(a1) * 44:.0f},{by + math.sin(a1) * 44:.0f} Z" fill="{c}"/>')
    return svg


def rowing_boat_crabs(rng):
    svg = canvas()
    sky(svg, [(0, "#f8b878"), (0.3, "#fde0b0"), (0.5, "#fff4e0")])
    sun(svg, 300, 600, 100, "#fffaf0", "#ffd890", "#fff0c8")
    sea(svg, rng, 800, "#8ac8d8", "#5aa0c0", n=30)
    beach(svg, rng, 1000, ("#e8d0a8", "#c8a878"))
    for _ in range(8):
        svg.add(f'<ellipse cx="{rng.random() * W:.0f}" cy="{1100 + rng.random() * 800:.0f}" rx="{60 + rng.random() * 80:.0f}" ry="14" fill="#a8d0d8" opacity="0.6"/>')
    svg.add(f'<path d="M700,1240 Q900,1100 1020,860" stroke="#8a7a68" stroke-width="5" fill="none"/>')
    svg.add(Q.rowing_boat(svg, 500, 1300, 5.6, "#3d8ae0"))
    for x, y, s in ((240, 1560, 4.4), (700, 1660, 5.6), (880, 1480, 3.2), (400, 1800, 3.6)):
        svg.add(P.crab(x, y, s))
    svg.add(Q.scallop(svg, 160, 1820, 2.0, "#f8b8a0"))
    svg.add(Q.flying_gull(760, 520, 2.4))
    return svg


def deckchair_promenade(rng):
    svg = canvas()
    # a pearly morning
    sky(svg, [(0, "#a8b8f0"), (0.3, "#f0c8e0"), (0.47, "#fff0e0")])
    clouds(svg, rng, 6, 100, 700, "#ffffff", "#e8d0e8")
    sea(svg, rng, 700, "#8ac8e0", "#4a90c0", n=30, y1=950)
    svg.add(f'<rect x="0" y="900" width="{W}" height="60" fill="#f4f0e8"/>')
    for k in range(14):
        svg.add(f'<rect x="{k * 80 + 10}" y="840" width="10" height="70" fill="#3d6fd0"/>')
    svg.add(f'<rect x="0" y="840" width="{W}" height="10" fill="#3d6fd0"/>')
    svg.add(f'<rect x="0" y="960" width="{W}" height="{H}" fill="{svg.lin("#e8d8c0", "#c8b090")}"/>')
    for r in range(8):
        y = 1000 + r * 130
        for k in range(8):
            svg.add(f'<rect x="{k * 140 + (r % 2) * 70}" y="{y}" width="136" height="126" fill="{"#d8c8b0" if (k + r) % 2 else "#e0d0b8"}"/>')
    cols = [("#e8413a", "#ffffff"), ("#3d8ae0", "#ffffff"), ("#ffd23f", "#f28a3c"), ("#6fcf5a", "#ffffff")]
    for k, (x, y, s) in enumerate(((180, 1200, 4.2), (440, 1220, 4.4), (700, 1200, 4.2), (960, 1220, 4.0), (320, 1560, 5.6), (780, 1580, 5.6))):
        a, b = cols[k % 4]
        svg.add(Q.deckchair(svg, x, y, s, a, b))
    svg.add(Q.gull(svg, 560, 1420, 3.0))
    svg.add(Q.bucket(svg, 200, 1800, 3.0, "#e8413a"))
    svg.add(Q.spade(330, 1840, 3.0, "#ffd23f", -20))
    return svg
