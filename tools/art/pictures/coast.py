"""Seashell Coast landscapes: sea to the horizon, beaches, cliffs, lighthouses, harbours and boats."""
import math

import parts as P
import seathings as Q
from kit import W, H, canvas, glow, moon, sea, shade, sky, smooth_path, stars, sun

DAY = [(0, "#2f8ee0"), (0.5, "#9fd8f6"), (0.62, "#e8f8ff")]
SEA = ("#4ab0d8", "#1e7ab8")


def clouds(svg, rng, n, y0, y1, tint="#ffffff", under="#d6e4f5", s=(1.4, 2.6)):
    for _ in range(n):
        svg.add(f'<g filter="url(#soft)">{P.cloud(svg, rng.random() * (W + 200) - 100, y0 + rng.random() * (y1 - y0), s[0] + rng.random() * (s[1] - s[0]), rng, 0.9, tint, under)}</g>')


def beach(svg, rng, top, sand=("#f8e4b0", "#e8c888"), foam=True, wave=40):
    """Sand from a wavy shoreline at about `top` to the bottom, with a line of surf along it."""
    line = [(x, top + math.sin(x / 170 + rng.random() * 0.3) * wave * 0.5 + rng.random() * 10) for x in range(-40, W + 80, 80)]
    d = smooth_path(line) + f" L{W + 40},{H + 20} L-40,{H + 20} Z"
    svg.add(f'<path d="{d}" fill="{svg.lin(*sand)}"/>')
    if foam:
        svg.add(f'<path d="{smooth_path(line)}" stroke="#ffffff" stroke-width="14" fill="none" opacity="0.85"/>')
        wet = [(x, y + 26) for x, y in line]
        svg.add(f'<path d="{smooth_path(wet)}" stroke="{shade(sand[1], -0.1)}" stroke-width="22" fill="none" opacity="0.35"/>')
    for _ in range(120):
        x, y = rng.random() * W, top + 40 + rng.random() * (H - top)
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{1.5 + rng.random() * 2.5:.1f}" fill="{shade(sand[1], -0.2)}" opacity="0.5"/>')
    return line


def cliff(svg, pts_, top, bottom):
    d = smooth_path(pts_) + f" L{pts_[-1][0]},{H + 20} L{pts_[0][0]},{H + 20} Z"
    svg.add(f'<path d="{d}" fill="{svg.lin(top, bottom)}" stroke="{shade(bottom, -0.3)}" stroke-width="6"/>')


def lighthouse_cliff(rng):
    svg = canvas()
    sky(svg, DAY)
    clouds(svg, rng, 6, 120, 700)
    sea(svg, rng, 1050, *SEA)
    top = [(160, 1420), (240, 1290), (420, 1240), (760, 1230), (980, 1280), (1160, 1330)]
    cliff(svg, [(120, 1950)] + top, "#c8a878", "#7a5a40")
    for k in range(6):
        y = 1400 + k * 95
        svg.add(f'<path d="M{200 - k * 12},{y} Q600,{y - 60} 1160,{y + 20}" stroke="#a8825a" stroke-width="8" fill="none" opacity="0.7"/>')
    svg.add(f'<path d="{smooth_path([(150, 1440)] + top)} L1160,1400 Q700,1310 240,1390 Z" fill="{svg.lin("#9ad060", "#5aa040")}" stroke="#3a7a2a" stroke-width="5"/>')
    svg.add(P.lighthouse(svg, 600, 1270, 3.9))
    svg.add(P.house(svg, 880, 1300, 2.6, "#f8f4ec", "#3d6fd0", rng, chimney=False))
    for _ in range(14):
        x = 260 + rng.random() * 860
        svg.add(P.flower_patch(x, 1300 + rng.random() * 70, 2.4, ["#ffffff", "#ffd84a", "#ff8fb8"], rng, 2))
    for _ in range(30):
        a_ = rng.random() * math.pi
        x, y = 150 - math.sin(a_) * 70 + rng.random() * 40, 1700 + math.cos(a_) * 300
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{14 + rng.random() * 26:.0f}" fill="#ffffff" opacity="0.8"/>')
    for _ in range(6):
        svg.add(Q.flying_gull(200 + rng.random() * 700, 300 + rng.random() * 500, 1.4 + rng.random()))
    svg.add(Q.sailboat(svg, 200, 1150, 1.3, "#e8413a", "#ffffff"))
    return svg


def lighthouse_night(rng):
    svg = canvas()
    sky(svg, [(0, "#0a1030"), (0.5, "#1e2a5a"), (0.62, "#34407a")])
    stars(svg, rng, 180, 1100)
    moon(svg, 220, 300, 70)
    sea(svg, rng, 1150, "#1e3a6a", "#0a1a3a", "#8ab0e8", 60)
    lx, ly = 620, 1600 - 4.0 * 172
    for a0, a1 in ((190, 176), (-12, 2)):
        ra, rb = math.radians(a0), math.radians(a1)
        svg.add(f'<path d="M{lx},{ly} L{lx + math.cos(ra) * 1400:.0f},{ly + math.sin(ra) * 1400:.0f} L{lx + math.cos(rb) * 1400:.0f},{ly + math.sin(rb) * 1400:.0f} Z" fill="{svg.lin("#fff6c0", "#fff6c0", 0, 0, 1, 0)}" opacity="0.22"/>')
    for _ in range(8):
        x, y, r = 540 + (rng.random() - 0.5) * 700, 1580 + rng.random() * 260, 50 + rng.random() * 60
        svg.add(P.rock(svg, x, y, r / 16, "#3a4058", rng))
    svg.add(f'<path d="M300,1650 Q620,1520 980,1640 L1100,{H + 20} L200,{H + 20} Z" fill="{svg.lin("#3a4058", "#1e2438")}"/>')
    svg.add(P.lighthouse(svg, lx, 1600, 4.0))
    glow(svg, lx, ly, 260, "#fff6c0", 0.6)
    for _ in range(20):
        x = rng.random() * W
        svg.add(f'<path d="M{x - 30:.0f},{1200 + rng.random() * 400:.0f} q30,-8 60,0" stroke="#fff0a0" stroke-width="4" fill="none" opacity="0.3"/>')
    return svg


def beach_umbrellas(rng):
    svg = canvas()
    sky(svg, [(0, "#1e90e8"), (0.45, "#a8e0fa")])
    sun(svg, 880, 230, 70)
    clouds(svg, rng, 4, 150, 500)
    sea(svg, rng, 800, "#3ac0d8", "#1e9ac8")
    line = beach(svg, rng, 1050)
    for i, c in enumerate(["#e8413a", "#3d8ae0", "#ffd23f", "#6fcf5a"]):
        x = 120 + i * 260
        svg.add(P.beach_hut(svg, x, 1130 + (i % 2) * 10, 3.0, c))
    specs = [(260, 1480, 4.6, "#e8413a", "#ffffff"), (760, 1420, 4.2, "#3d8ae0", "#ffd23f"), (520, 1760, 5.6, "#ff8fb8", "#ffffff")]
    for (x, y, s, a, b), rot in zip(specs, (-6, 8, -4)):
        svg.add(Q.towel(x + 50 * s, y + 20, s * 0.4, b, a, rot))
        svg.add(Q.beach_umbrella(svg, x, y, s * 0.6, a, b, rot * 1.5))
    svg.add(P.crab(880, 1760, 4.0))
    svg.add(P.starfish(140, 1800, 4.0))
    svg.add(Q.bucket(svg, 700, 1860, 2.6, "#ffd23f"))
    for _ in range(4):
        svg.add(P.boat(svg, 150 + rng.random() * 800, 860 + rng.random() * 120, 1.0 + rng.random() * 0.6, "#e0413a"))
    return svg


def harbour(rng):
    svg = canvas()
    sky(svg, [(0, "#4a9ae8"), (0.5, "#d0eefa")])
    clouds(svg, rng, 5, 120, 500)
    svg.add(f'<path d="M-20,900 Q300,760 600,820 Q850,860 1100,760 L1100,1200 L-20,1200 Z" fill="{svg.lin("#7ab860", "#5a9a4a")}"/>')
    cols = [("#f8d060", "#c8483a"), ("#f8f4ec", "#3d6fd0"), ("#f4a0a0", "#8a4a3a"), ("#a0d8f0", "#c8483a"), ("#fff0c0", "#4a8a4a"),
            ("#e8b0e0", "#3d6fd0"), ("#f8f4ec", "#c8483a"), ("#f8c890", "#5a4a8a")]
    for row, (y, s) in enumerate(((960, 2.2), (1060, 2.6), (1160, 3.0))):
        n = 9 - row
        for k in range(n):
            wall, roof = cols[(k + row * 3) % len(cols)]
            svg.add(Q.town_house(svg, (k + 0.5) * W / n, y, s, wall, roof, 0.9 + ((k * 7 + row) % 3) * 0.25))
    svg.add(f'<rect x="-20" y="1150" width="{W + 40}" height="60" fill="{svg.lin("#b8a890", "#8a7a68")}"/>')
    sea(svg, rng, 1210, "#2a90b8", "#1a5a88", n=50)
    for i, (x, y, s, c, f) in enumerate(((260, 1420, 3.4, "#e0413a", False), (760, 1480, 3.8, "#3d8ae0", True), (480, 1700, 4.6, "#ffd23f", False))):
        svg.add(Q.fishing_boat(svg, x, y, s, c, flip=f))
    for _ in range(5):
        svg.add(Q.flying_gull(200 + rng.random() * 700, 300 + rng.random() * 400, 1.4))
    return svg


def sunset_sail(rng):
    svg = canvas()
    sky(svg, [(0, "#2a1a5a"), (0.25, "#8a3a7a"), (0.45, "#f0704a"), (0.58, "#ffc060")])
    for _ in range(6):
        y = 300 + rng.random() * 600
        svg.add(f'<ellipse cx="{rng.random() * W:.0f}" cy="{y:.0f}" rx="{260 + rng.random() * 200:.0f}" ry="20" fill="#ffb0a0" opacity="0.4" filter="url(#soft)"/>')
    sun(svg, 540, 1080, 170, "#fff6d0", "#ffa040", "#ffd090")
    sea(svg, rng, 1120, "#c05a5a", "#3a1a4a", "#ffd090", 60)
    for k in range(14):
        y = 1140 + k * 40
        w = 180 - k * 6 + rng.random() * 40
        svg.add(f'<rect x="{540 - w / 2:.0f}" y="{y}" width="{w:.0f}" height="10" rx="5" fill="#ffd890" opacity="{0.7 - k * 0.04:.2f}"/>')
    svg.add(Q.sailboat(svg, 620, 1450, 5.0, "#2a1a3a", "#3a2a4a"))
    svg.add(Q.sailboat(svg, 200, 1230, 1.6, "#2a1a3a", "#3a2a4a", flip=True))
    for _ in range(5):
        svg.add(P.bird(200 + rng.random() * 700, 500 + rng.random() * 300, 2.5, "#2a1a3a"))
    return svg


def dunes(rng):
    svg = canvas()
    sky(svg, [(0, "#3aa0e8"), (0.5, "#c8ecfa")])
    clouds(svg, rng, 5, 150, 700)
    sea(svg, rng, 980, "#4ab8d8", "#2a90c8", n=40)
    layers = [(1050, "#f0dcb0", "#e0c490"), (1200, "#f4e0b0", "#dcc088"), (1400, "#f8e8c0", "#e4c898")]
    for base, a, b in layers:
        pts_ = [(x, base + math.sin(x / 220 + base) * 70 + rng.random() * 20) for x in range(-40, W + 120, 120)]
        svg.add(f'<path d="{smooth_path(pts_)} L{W + 40},{H + 20} L-40,{H + 20} Z" fill="{svg.lin(a, b)}"/>')
        for _ in range(16):
            x = rng.random() * W
            y = base + math.sin(x / 220 + base) * 70 + 10
            svg.add(P.grass_tuft(x, y, 3 + (base - 1000) / 120, "#8a9a4a"))
    fence = [(100 + k * 110, 1500 + k * 40 + math.sin(k) * 20) for k in range(9)]
    for x, y in fence:
        svg.add(f'<rect x="{x - 8}" y="{y - 90:.0f}" width="16" height="100" rx="4" fill="{P.body(svg, "#9a7a5a")}" stroke="#5a3e26" stroke-width="3"/>')
    svg.add(f'<path d="{smooth_path([(x, y - 70) for x, y in fence])}" stroke="#6a5a4a" stroke-width="4" fill="none"/>')
    for _ in range(30):
        x, y = rng.random() * W, 1600 + rng.random() * 320
        svg.add(P.grass_tuft(x, y, 8, "#7a8a3a"))
    svg.add(P.beach_hut(svg, 620, 1260, 3.2, "#e8413a"))
    svg.add(Q.kite(svg, 340, 600, 2.4, "#e8413a", "#ffd23f", (560, 1500)))
    return svg


def palm_island(rng):
    svg = canvas()
    sky(svg, [(0, "#1a9ae0"), (0.5, "#a8f0f8")])
    sun(svg, 200, 260, 80)
    clouds(svg, rng, 4, 150, 600)
    svg.add(f'<rect x="0" y="900" width="{W}" height="{H}" fill="{svg.lin("#4ad8d8", "#1a8ac0")}"/>')
    svg.add(f'<ellipse cx="540" cy="1380" rx="520" ry="170" fill="#8ae8e0" opacity="0.7"/>')
    svg.add(f'<ellipse cx="540" cy="1370" rx="400" ry="110" fill="{svg.lin("#fff0c0", "#e8c888")}"/>')
    for x, lean, s in ((420, -28, 6.0), (640, 22, 7.0), (760, 30, 4.6)):
        svg.add(P.palm(svg, x, 1380, s, rng, lean))
    svg.add(P.crab(360, 1430, 3.4))
    svg.add(Q.beach_umbrella(svg, 250, 1400, 1.6, "#ff8fb8", "#ffffff"))
    for _ in range(40):
        y = 950 + rng.random() * 950
        if abs(y - 1370) > 140:
            x = rng.random() * W
            svg.add(f'<path d="M{x - 40:.0f},{y:.0f} q40,-8 80,0" stroke="#ffffff" stroke-width="4" fill="none" opacity="0.5"/>')
    svg.add(Q.sailboat(svg, 150, 1060, 1.6, "#ffffff", "#ffffff", "#e8413a"))
    return svg


def pier_gulls(rng):
    svg = canvas()
    # a golden evening: warm sky, the sea catching it
    sky(svg, [(0, "#4a6ab8"), (0.3, "#e8a0a0"), (0.47, "#ffd890")])
    sun(svg, 250, 820, 90, "#fffaf0", "#ffc060", "#ffe0a0")
    clouds(svg, rng, 4, 120, 600, "#fff0e0", "#f0b8a8")
    sea(svg, rng, 900, "#7a9ac0", "#2a5a8a", "#ffe0a0")
    beach(svg, rng, 1500)
    svg.add(Q.pier(svg, -40, 1120, 1180, 3.0, 1700))
    svg.add(f'<rect x="820" y="980" width="200" height="190" fill="{P.body(svg, "#f8f4ec")}" stroke="#6a5a48" stroke-width="5"/>'
            f'<path d="M800,990 L920,900 L1040,990 Z" fill="#e8413a" stroke="#6a1e18" stroke-width="5"/>')
    for x, y, s, f in ((300, 1150, 4.0, False), (520, 1150, 3.0, True)):
        svg.add(Q.gull(svg, x, y, s, f))
    for _ in range(7):
        svg.add(Q.flying_gull(150 + rng.random() * 800, 250 + rng.random() * 500, 1.6 + rng.random() * 1.2))
    svg.add(P.starfish(200, 1800, 4.0, "#f28a3c"))
    svg.add(P.crab(820, 1800, 3.4))
    return svg


def kites_beach(rng):
    svg = canvas()
    # a breezy day: a deep sky going green-blue at the horizon
    sky(svg, [(0, "#1a5ab8"), (0.3, "#3a9ad8"), (0.6, "#c0f0e0")])
    clouds(svg, rng, 6, 100, 900, s=(1.0, 2.0))
    sea(svg, rng, 1200, "#4ac0d8", "#2a90c8", n=30)
    beach(svg, rng, 1380)
    kites = [(540, 700, 3.4, "#e8413a", "#ffd23f"), (240, 480, 2.2, "#3d8ae0", "#ffffff"), (830, 420, 2.0, "#6fcf5a", "#ff8fb8"),
             (780, 950, 1.6, "#b65fd8", "#ffd23f")]
    for x, y, s, a, b in kites:
        svg.add(Q.kite(svg, x, y, s, a, b, (400 + rng.random() * 300, 1700 + rng.random() * 100)))
    for x, y, c in ((300, 1600, "#ff8fb8"), (780, 1700, "#3d8ae0")):
        svg.add(Q.beach_umbrella(svg, x, y, 2.2, c, "#ffffff"))
    svg.add(Q.bucket(svg, 560, 1780, 2.6, "#e8413a"))
    return svg


def regatta(rng):
    svg = canvas()
    sky(svg, [(0, "#3a9ae8"), (0.5, "#d8f4fb")])
    clouds(svg, rng, 5, 120, 600)
    svg.add(f'<path d="M-20,860 Q300,780 600,830 Q800,860 1100,800 L1100,900 L-20,900 Z" fill="#7ab0a0"/>')
    sea(svg, rng, 880, "#3ab0d8", "#1a6ab0", n=80)
    boats = [(160, 1000, 1.4, "#e8413a", "#ffffff", "#e8413a"), (420, 960, 1.1, "#3d8ae0", "#fff6d0", None),
             (880, 1010, 1.5, "#ffd23f", "#ffffff", "#3d8ae0"), (690, 1150, 2.3, "#ffffff", "#ff8fb8", "#ffffff"),
             (260, 1280, 2.8, "#3d8ae0", "#ffd23f", "#e8413a"), (620, 1560, 4.2, "#e8413a", "#ffffff", "#3d8ae0")]
    for x, y, s, hull, sail, stripe in boats:
        svg.add(Q.sailboat(svg, x, y, s, hull, sail, stripe, flip=x > 540))
    for _ in range(20):
        x, y = rng.random() * W, 1100 + rng.random() * 800
        svg.add(f'<path d="M{x - 50:.0f},{y:.0f} q25,-14 50,0 t50,0" stroke="#ffffff" stroke-width="5" fill="none" opacity="0.6"/>')
    svg.add(f'<circle cx="140" cy="1700" r="40" fill="{P.ball(svg, "#f28a1c")}" stroke="#8a4410" stroke-width="4"/>')
    return svg


def rocky_cove(rng):
    """A cove between sandstone cliffs, a sea arch standing in the bay, a pebbly beach in front."""
    svg = canvas()
    sky(svg, [(0, "#5a90d8"), (0.3, "#a8d0f0"), (0.45, "#ffe8c8")])
    sun(svg, 700, 560, 80, "#fffaf0", "#ffd890", "#fff0c8")
    clouds(svg, rng, 4, 120, 500, "#ffffff", "#f0d8c8")
    sea(svg, rng, 850, "#3ab8c8", "#1a7a9a")
    rock = ("#e0b888", "#9a6a48")
    for side in (-1, 1):
        edge = [(540 + side * 600, 640), (540 + side * 420, 660), (540 + side * 300, 820), (540 + side * 250, 1100),
                (540 + side * 300, 1400), (540 + side * 600, 1560)]
        d = smooth_path(edge) + " Z"
        svg.add(f'<path d="{d}" fill="{svg.lin(*rock, 0, 0, 1, 1)}" stroke="#6a4a30" stroke-width="6"/>')
        for k in range(7):
            y = 720 + k * 110
            svg.add(f'<path d="M{540 + side * 600},{y} Q{540 + side * 420},{y - 20} {540 + side * (300 - 30 * math.sin(k)):.0f},{y + 10}" stroke="#b88a60" stroke-width="8" fill="none" opacity="0.7"/>')
        svg.add(f'<path d="M{540 + side * 600},{620} L{540 + side * 420},{640} Q{540 + side * 350},{660} {540 + side * 330},{720} L{540 + side * 600},{700} Z" fill="{svg.lin("#9ad060", "#5aa040")}" stroke="#3a7a2a" stroke-width="5"/>')
        for _ in range(20):
            y = 900 + rng.random() * 600
            x = 540 + side * (250 + (y - 900) * 0.05 + rng.random() * 40)
            svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{10 + rng.random() * 20:.0f}" fill="#ffffff" opacity="0.7"/>')
    # the arch: a stack with a hole worn through it
    svg.add(f'<path d="M430,1180 L450,860 Q470,790 540,780 Q610,790 630,860 L650,1180 L590,1180 L585,1020 Q540,960 495,1020 L490,1180 Z" '
            f'fill="{svg.lin(*rock, 0, 0, 1, 0)}" stroke="#6a4a30" stroke-width="6"/>')
    svg.add(f'<path d="M452,860 Q470,770 540,772 Q610,770 628,860 Q540,820 452,860 Z" fill="#8ac050" stroke="#3a7a2a" stroke-width="4"/>')
    for _ in range(12):
        svg.add(f'<circle cx="{430 + rng.random() * 220:.0f}" cy="{1180 + rng.random() * 20:.0f}" r="{10 + rng.random() * 14:.0f}" fill="#ffffff" opacity="0.8"/>')
    for _ in range(5):
        svg.add(Q.flying_gull(300 + rng.random() * 500, 450 + rng.random() * 250, 1.3))
    beach(svg, rng, 1560, ("#e8d8c0", "#c8b090"))
    for _ in range(60):
        x, y = rng.random() * W, 1620 + rng.random() * 300
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{8 + rng.random() * 12:.0f}" ry="{6 + rng.random() * 6:.0f}" fill="{["#a8a0a0", "#c8c0b8", "#8a8488", "#d8c8b8"][int(rng.random() * 4)]}" stroke="#6a6468" stroke-width="2"/>')
    for x, y in ((200, 1760), (860, 1820)):
        svg.add(P.rock(svg, x, y, 6, "#8a8a98", rng))
    svg.add(Q.spiral_shell(svg, 560, 1800, 2.8, "#e8a070", -20))
    svg.add(P.crab(700, 1700, 3.0))
    return svg


def wheel_dusk(rng):
    svg = canvas()
    sky(svg, [(0, "#1e1e5a"), (0.35, "#6a3a8a"), (0.55, "#f0806a"), (0.62, "#ffb070")])
    stars(svg, rng, 60, 600)
    sea(svg, rng, 1180, "#6a4a8a", "#1e1e4a", "#ffb0a0", 50)
    svg.add(Q.big_wheel(svg, rng=rng, x=620, y=820, r=380, lit=True))
    svg.add(Q.pier(svg, -40, 1120, 1260, 3.0, 1700))
    for k in range(14):
        x = 40 + k * 80
        c = ["#ff6a6a", "#ffd23f", "#6ad0ff", "#8aff8a"][k % 4]
        svg.add(f'<circle cx="{x}" cy="1180" r="20" fill="{svg.rad(c, c, 0.5, 0.5, 0.5, 0.7, 0)}"/><circle cx="{x}" cy="1180" r="6" fill="{c}"/>')
    svg.add(f'<path d="M40,1180 Q80,1195 120,1180 T200,1180 T280,1180 T360,1180 T440,1180 T520,1180 T600,1180 T680,1180 T760,1180 T840,1180 T920,1180 T1000,1180 T1080,1180" stroke="#2a2a3a" stroke-width="2" fill="none"/>')
    for k in range(10):
        y = 1300 + k * 50
        svg.add(f'<rect x="{620 - 100 + k * 4}" y="{y}" width="{200 - k * 8}" height="10" rx="5" fill="#ffd890" opacity="{0.5 - k * 0.04:.2f}"/>')
    return svg


def moonlit_bay(rng):
    svg = canvas()
    sky(svg, [(0, "#0c1a40"), (0.5, "#2a3a7a"), (0.6, "#4a5a9a")])
    stars(svg, rng, 160, 1000)
    moon(svg, 540, 520, 120)
    svg.add(f'<path d="M-20,1080 Q200,960 400,1060 L400,1100 L-20,1100 Z" fill="#1e2a4a"/><path d="M640,1080 Q900,940 1100,1040 L1100,1100 L640,1100 Z" fill="#1e2a4a"/>')
    for k in range(12):
        x = 60 + k * 26
        svg.add(f'<rect x="{x}" y="{1040 - (k % 3) * 12}" width="16" height="12" fill="#ffe08a" opacity="0.8"/>')
    sea(svg, rng, 1090, "#2a3a7a", "#0a1430", "#c8d8ff", 50)
    for k in range(18):
        y = 1110 + k * 40
        w = 80 + k * 14 + rng.random() * 30
        svg.add(f'<rect x="{540 - w / 2:.0f}" y="{y}" width="{w:.0f}" height="8" rx="4" fill="#e8f0ff" opacity="{0.55 - k * 0.025:.2f}"/>')
    for x, y, s, f in ((300, 1160, 2.6, False), (780, 1240, 3.2, True), (540, 1440, 4.4, False)):
        svg.add(f'<g opacity="0.95">{Q.sailboat(svg, x, y, s, "#1e2440", "#c8d0f0", None, f)}</g>')
    return svg
