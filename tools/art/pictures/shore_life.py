"""Sea life at the surface and on the shore: dolphins, a whale's tail, a seal, a crab, a tide pool, and a
ship in a bottle on a sill."""
import math

import parts as P
import seacreatures as Z
import seathings as Q
from coast import beach, clouds
from kit import W, H, canvas, glow, moon, sea, shade, sky, smooth_path, stars, sun


def dolphins(rng):
    svg = canvas()
    sky(svg, [(0, "#2a90e8"), (0.5, "#c0ecfa")])
    sun(svg, 860, 260, 80)
    clouds(svg, rng, 5, 150, 600)
    sea(svg, rng, 1000, "#3ab8e0", "#1a6ab8", n=90)
    svg.add(f'<path d="M700,1004 Q800,930 900,960 Q960,940 1020,1004 Z" fill="#6aa870"/>')
    svg.add(P.lighthouse(svg, 880, 985, 0.5))
    svg.add(Q.sailboat(svg, 150, 1030, 0.9, "#e8413a", "#ffffff"))
    svg.add(Z.dolphin(svg, 540, 880, 4.4, -28))
    svg.add(Z.dolphin(svg, 260, 1120, 2.6, -40, "#7a9ad0"))
    svg.add(Z.dolphin(svg, 840, 1240, 2.2, 30, "#5a7ab8"))
    for x, y, r in ((700, 1160, 120), (360, 1260, 80)):
        svg.add(f'<ellipse cx="{x}" cy="{y}" rx="{r}" ry="{r * 0.2:.0f}" fill="none" stroke="#ffffff" stroke-width="8" opacity="0.7"/>')
        for k in range(8):
            a = math.radians(200 + k * 20)
            svg.add(f'<circle cx="{x + math.cos(a) * r:.0f}" cy="{y + math.sin(a) * r * 0.8 - 10:.0f}" r="{8 + (k % 3) * 4}" fill="#ffffff" opacity="0.85"/>')
    return svg


def whale_tail_sunset(rng):
    svg = canvas()
    sky(svg, [(0, "#3a2a7a"), (0.3, "#c05a8a"), (0.5, "#ffa060"), (0.6, "#ffd890")])
    sun(svg, 540, 1060, 150, "#fff8e0", "#ffb050", "#ffe0a0")
    sea(svg, rng, 1100, "#d0708a", "#2a2060", "#ffe0a0", 70)
    tx, ty = 540, 1250
    svg.add(f'<path d="M{tx - 50},{ty + 20} Q{tx - 30},{ty - 160} {tx - 10},{ty - 260} Q{tx - 120},{ty - 300} {tx - 300},{ty - 420} Q{tx - 140},{ty - 420} {tx},{ty - 330} '
            f'Q{tx + 140},{ty - 420} {tx + 300},{ty - 420} Q{tx + 120},{ty - 300} {tx + 10},{ty - 260} Q{tx + 30},{ty - 160} {tx + 50},{ty + 20} Z" fill="{svg.lin("#4a3a6a", "#2a1a40")}" stroke="#1a1030" stroke-width="6"/>')
    for k in range(12):
        a = math.radians(180 + k * 15)
        svg.add(f'<path d="M{tx + math.cos(a) * 60:.0f},{ty - 300 + math.sin(a) * 10:.0f} q{math.cos(a) * 20:.0f},80 {math.cos(a) * 40:.0f},200" stroke="#ffe8c0" stroke-width="5" fill="none" opacity="0.6"/>')
    svg.add(f'<ellipse cx="{tx}" cy="{ty + 20}" rx="220" ry="30" fill="none" stroke="#ffe8c0" stroke-width="8" opacity="0.7"/>')
    for _ in range(5):
        svg.add(P.bird(200 + rng.random() * 700, 400 + rng.random() * 300, 2.4, "#3a2050"))
    return svg


def seal_rock(rng):
    svg = canvas()
    sky(svg, [(0, "#5ab0e8"), (0.55, "#e0f4fb")])
    clouds(svg, rng, 5, 120, 600)
    sea(svg, rng, 950, "#4aa8c8", "#1a5a8a", n=60)
    svg.add(f'<path d="M80,1500 Q120,1240 360,1200 Q600,1160 820,1240 Q1000,1320 1040,1520 Q540,1620 80,1500 Z" fill="{svg.lin("#8a8a98", "#4a4a58")}" stroke="#2a2a38" stroke-width="6"/>')
    svg.add(f'<path d="M200,1290 Q400,1210 640,1220" stroke="#b8b8c8" stroke-width="10" fill="none" opacity="0.6"/>')
    for _ in range(30):
        x = 80 + rng.random() * 960
        svg.add(f'<circle cx="{x:.0f}" cy="{1510 + rng.random() * 60:.0f}" r="{16 + rng.random() * 24:.0f}" fill="#ffffff" opacity="0.75"/>')
    svg.add(Z.seal(svg, 520, 1250, 4.6, "#9a9aa8"))
    svg.add(Q.gull(svg, 880, 1300, 2.4, True))
    svg.add(P.starfish(260, 1420, 4, "#f28a3c"))
    return svg


def crab_closeup(rng):
    svg = canvas()
    sky(svg, [(0, "#48b0f0"), (0.3, "#d0f0fb")])
    sea(svg, rng, 560, "#4ac0d8", "#2a90c8", n=20, y1=760)
    beach(svg, rng, 720)
    svg.add(Z.crab(svg, 540, 1300, 5.4))
    for x, y, s in ((160, 1700, 3.0), (900, 1780, 2.6)):
        svg.add(Q.scallop(svg, x, y, s, "#f8b8a0", (x - 540) / 20))
    svg.add(P.starfish(880, 1000, 4, "#f2703c"))
    for _ in range(14):
        x, y = rng.random() * W, 1500 + rng.random() * 400
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="6" fill="#c8a070" opacity="0.5"/>')
    return svg


def tide_pool(rng):
    """A rock pool seen from above: weedy stones round its rim, starfish, anemones and snails in the water."""
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="#8a7a68"/>')
    for _ in range(90):
        x, y = rng.random() * W, rng.random() * H
        svg.add(P.wobbly_blob(x, y, 60 + rng.random() * 70, 50 + rng.random() * 50, rng, svg.rad("#d8c8b0", "#9a8a74"), "#5a4a3a", 4))
    for _ in range(40):
        x, y = rng.random() * W, rng.random() * H
        svg.add(P.wobbly_blob(x, y, 30 + rng.random() * 40, 20 + rng.random() * 30, rng, "#6a9a4a", None, 0, 'opacity="0.75"'))
    # barnacles in little clusters
    for _ in range(30):
        cx, cy = rng.random() * W, rng.random() * H
        for _ in range(5):
            x, y = cx + (rng.random() - 0.5) * 40, cy + (rng.random() - 0.5) * 30
            svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{4 + rng.random() * 4:.1f}" fill="#e0d4c0" stroke="#7a6a58" stroke-width="2"/>')
    pool = [(540 + math.cos(a_) * (400 + math.sin(a_ * 3 + 1) * 60 + math.cos(a_ * 5) * 30), 960 + math.sin(a_) * (620 + math.cos(a_ * 2) * 70 + math.sin(a_ * 4) * 40))
            for a_ in [k * math.tau / 20 for k in range(20)]]
    outline = smooth_path(pool, closed=True)
    svg.add(f'<path d="{outline}" fill="{svg.rad("#6ae0e8", "#12607a", 0.5, 0.45, 0.7)}" stroke="#4a3a2a" stroke-width="16"/>')
    svg.define(f'<clipPath id="pool"><path d="{outline}"/></clipPath>')
    svg.add('<g clip-path="url(#pool)">')
    for _ in range(70):
        x, y = 160 + rng.random() * 760, 300 + rng.random() * 1320
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{10 + rng.random() * 18:.0f}" ry="{8 + rng.random() * 12:.0f}" fill="{["#c8d8c8", "#a8c0c0", "#e0e8d8"][int(rng.random() * 3)]}" opacity="0.55"/>')
    for _ in range(10):
        x, y = 250 + rng.random() * 580, 450 + rng.random() * 1000
        svg.add(P.wobbly_blob(x, y, 50 + rng.random() * 40, 30 + rng.random() * 30, rng, "#5ab86a", "#2a7a3a", 3, 'opacity="0.85"'))
    for x, y, c in ((400, 680, "#ff6a8a"), (720, 1290, "#ffb030"), (350, 1320, "#c850c8"), (760, 760, "#6ad0a0"), (560, 1500, "#ff8a5a")):
        svg.add(_anemone_top(svg, x, y, 66, c))
    svg.add(P.starfish(590, 930, 15, "#e8503a"))
    svg.add(P.starfish(420, 1100, 7, "#ff9a3a"))
    svg.add(P.starfish(690, 520, 6, "#b65fd8"))
    for _ in range(10):
        svg.add(Q.spiral_shell(svg, 280 + rng.random() * 520, 480 + rng.random() * 980, 1.3, "#e8c890", rng.random() * 360))
    svg.add(Z.fish(svg, 640, 1150, 1.2, "#ffd23f"))
    svg.add(Z.fish(svg, 420, 840, 0.9, "#8ad8ff", flip=True))
    for _ in range(10):
        x, y = 300 + rng.random() * 480, 400 + rng.random() * 1100
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{60 + rng.random() * 60:.0f}" ry="8" fill="#ffffff" opacity="0.25"/>')
    svg.add("</g>")
    svg.add(Z.crab(svg, 900, 1720, 1.6))
    svg.add(Z.crab(svg, 160, 330, 1.2))
    for x, y in ((930, 300), (130, 1600)):
        svg.add(P.crab(x, y, 3.0))
    return svg


def _anemone_top(svg, x, y, r, col):
    o = [f'<circle cx="{x}" cy="{y}" r="{r}" fill="{shade(col, -0.25)}"/>']
    for k in range(24):
        a = k * math.tau / 24
        o.append(f'<path d="M{x},{y} L{x + math.cos(a) * r * 1.1:.1f},{y + math.sin(a) * r * 1.1:.1f}" stroke="{col}" stroke-width="{r / 6:.1f}" stroke-linecap="round"/>'
                 f'<circle cx="{x + math.cos(a) * r * 1.1:.1f}" cy="{y + math.sin(a) * r * 1.1:.1f}" r="{r / 9:.1f}" fill="{shade(col, 0.5)}"/>')
    o.append(f'<circle cx="{x}" cy="{y}" r="{r * 0.3:.1f}" fill="{shade(col, 0.3)}"/>')
    return "".join(o)


def ship_in_bottle(rng):
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.lin("#2a3a6a", "#1a2448")}"/>')
    svg.define('<clipPath id="win"><rect x="140" y="100" width="800" height="880"/></clipPath>')
    svg.add('<g clip-path="url(#win)">')
    sky(svg, [(0, "#0c1a40"), (0.5, "#2a4a8a")])
    stars(svg, rng, 80, 700)
    moon(svg, 760, 300, 70)
    sea(svg, rng, 720, "#2a4a8a", "#0a1a3a", "#c8d8ff", 30)
    svg.add(f'<path d="M170,810 Q300,750 430,810 Z" fill="#2a3050"/>')
    svg.add(P.lighthouse(svg, 300, 795, 1.6))
    svg.add("</g>")
    svg.add(f'<rect x="140" y="100" width="800" height="880" fill="none" stroke="#f4ede0" stroke-width="36"/>'
            f'<line x1="540" y1="100" x2="540" y2="980" stroke="#f4ede0" stroke-width="18"/>')
    svg.add(f'<rect x="0" y="980" width="{W}" height="{H}" fill="{svg.lin("#a8784a", "#5a3a22")}"/><rect x="60" y="970" width="960" height="40" rx="10" fill="#c8986a"/>')
    glow(svg, 540, 1150, 420, "#ffd890", 0.3)
    # the bottle lies on its side on a wooden stand
    bx, by = 540, 1160
    svg.add(f'<rect x="{bx - 260}" y="{by + 130}" width="520" height="40" rx="12" fill="{P.body(svg, "#8a5a32")}" stroke="#3a2414" stroke-width="4"/>')
    svg.add(f'<path d="M{bx - 320},{by - 130} L{bx + 200},{by - 130} Q{bx + 260},{by - 130} {bx + 290},{by - 60} L{bx + 370},{by - 50} L{bx + 370},{by + 50} L{bx + 290},{by + 60} Q{bx + 260},{by + 130} {bx + 200},{by + 130} L{bx - 320},{by + 130} Q{bx - 370},{by} {bx - 320},{by - 130} Z" '
            f'fill="#8ad8c8" opacity="0.35" stroke="#c8f0e8" stroke-width="6"/>')
    svg.add(f'<rect x="{bx + 370}" y="{by - 44}" width="50" height="88" rx="10" fill="{P.body(svg, "#c8986a")}" stroke="#6a4a2a" stroke-width="4"/>')
    svg.add(f'<path d="M{bx - 320},{by + 60} Q{bx - 100},{by + 30} {bx + 200},{by + 60} L{bx + 200},{by + 126} L{bx - 320},{by + 126} Z" fill="#3a7ac8" opacity="0.8"/>')
    svg.add(Q.sailboat(svg, bx - 60, by + 70, 1.6, "#e8413a", "#fffaf0", "#3d8ae0"))
    svg.add(f'<path d="M{bx - 300},{by - 100} Q{bx},{by - 120} {bx + 220},{by - 100}" stroke="#ffffff" stroke-width="12" fill="none" opacity="0.5" stroke-linecap="round"/>')
    for x, s in ((170, 3.0), (900, 2.6)):
        svg.add(Q.scallop(svg, x, 1420, s, "#f8b8a0"))
    svg.add(Q.conch(svg, 800, 1520, 3.0, "#f4d0b0"))
    svg.add(P.starfish(260, 1540, 5, "#f28a3c"))
    # the shelf's edge and a drawer below
    svg.add(f'<rect x="0" y="1640" width="{W}" height="24" fill="#7a4a2a"/>'
            f'<rect x="120" y="1700" width="840" height="200" rx="14" fill="{svg.lin("#a8784a", "#7a5032")}" stroke="#4a2a14" stroke-width="5"/>'
            f'<circle cx="540" cy="1800" r="18" fill="{P.ball(svg, "#e8c060")}" stroke="#8a5a1a" stroke-width="3"/>')
    return svg


def hatchlings(rng):
    """Baby turtles crossing a moonlit beach to the sea."""
    svg = canvas()
    sky(svg, [(0, "#0c1a40"), (0.2, "#2a3a7a")], h=700)
    stars(svg, rng, 90, 500)
    moon(svg, 760, 260, 90)
    sea(svg, rng, 560, "#2a4a8a", "#1a3a70", "#c8d8ff", 40, y1=900)
    for k in range(8):
        w = 60 + k * 20
        svg.add(f'<rect x="{760 - w / 2:.0f}" y="{580 + k * 36}" width="{w}" height="7" rx="3" fill="#e8f0ff" opacity="{0.6 - k * 0.05:.2f}"/>')
    beach(svg, rng, 880, ("#dccab0", "#a08e78"))
    spots = [(540, 1160, 2.6, -96), (300, 1320, 2.0, -80), (780, 1360, 2.2, -100), (460, 1520, 1.8, -88), (700, 1640, 1.9, -104),
             (200, 1720, 1.6, -76), (880, 1080, 1.6, -95), (640, 1000, 1.4, -90), (380, 1840, 1.7, -84)]
    for x, y, s, rot in spots:
        for j in range(1, 6):
            svg.add(f'<ellipse cx="{x - 12 * s + (j % 2) * 24 * s:.0f}" cy="{y + j * 30 * s:.0f}" rx="{5 * s:.1f}" ry="{3 * s:.1f}" fill="#6a5a4a" opacity="0.4"/>')
        svg.add(Z.turtle(svg, x, y, s, rot))
    svg.add(Q.scallop(svg, 140, 1200, 2.2, "#e8c8c0"))
    svg.add(Q.spiral_shell(svg, 930, 1650, 2.0, "#d8c0a0", 30))
    return svg
