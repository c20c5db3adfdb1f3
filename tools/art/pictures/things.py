"""Objects of the countryside drawn large: balloons, a hive, hay bales, a bridge, fruit, a ladder, baskets, a vase,
a cloth, a jar, a canoe, a jetty, a nest box, a scarecrow and tea things. Same conventions as the map parts: base
point, scale, the Svg for gradients; each returns SVG text."""
import math

import parts as P
from kit import shade


def balloon(svg, x, y, s, a, b, gores=8):
    """A hot-air balloon whose envelope is centred at (x, y), striped in two colours, basket below."""
    r = 60 * s
    o = []
    for k in range(gores):
        t0, t1 = -1 + 2 * k / gores, -1 + 2 * (k + 1) / gores
        c = a if k % 2 else b
        x0, x1 = x + r * math.sin(t0 * math.pi / 2), x + r * math.sin(t1 * math.pi / 2)
        o.append(f'<path d="M{x:.1f},{y - r:.1f} C{x0 - r * 0.15:.1f},{y - r:.1f} {x0 - (x0 - x) * 0.1:.1f},{y + r * 0.2:.1f} {x + (x0 - x) * 0.28:.1f},{y + r * 1.15:.1f} '
                 f'L{x + (x1 - x) * 0.28:.1f},{y + r * 1.15:.1f} C{x1 - (x1 - x) * 0.1:.1f},{y + r * 0.2:.1f} {x1 + r * 0.15 * (1 if t1 > 0 else -1):.1f},{y - r:.1f} {x:.1f},{y - r:.1f} Z" '
                 f'fill="{svg.lin(shade(c, 0.2), shade(c, -0.2), 0, 0, 1, 0)}" stroke="{shade(a, -0.5)}" stroke-width="{1.2 * s:.1f}"/>')
    o.append(f'<ellipse cx="{x - r * 0.35:.1f}" cy="{y - r * 0.45:.1f}" rx="{r * 0.18:.1f}" ry="{r * 0.32:.1f}" fill="#ffffff" opacity="0.3"/>')
    by = y + r * 1.5
    for dx in (-0.28, 0.28):
        o.append(f'<line x1="{x + dx * r:.1f}" y1="{y + r * 1.15:.1f}" x2="{x + dx * r * 0.5:.1f}" y2="{by:.1f}" stroke="#5a4030" stroke-width="{1.2 * s:.1f}"/>')
    o.append(f'<rect x="{x - r * 0.16:.1f}" y="{by:.1f}" width="{r * 0.32:.1f}" height="{r * 0.22:.1f}" rx="{2 * s:.1f}" fill="{P.body(svg, "#b07a42")}" stroke="#5a3a1c" stroke-width="{1.2 * s:.1f}"/>')
    return "".join(o)


def skep(svg, x, y, s):
    """A domed straw beehive standing on (x, y)."""
    o = []
    for k in range(7):
        t = k / 7
        w = 60 * s * math.sqrt(1 - t * t * 0.85)
        o.append(f'<rect x="{x - w:.1f}" y="{y - (k + 1) * 14 * s:.1f}" width="{2 * w:.1f}" height="{15 * s:.1f}" rx="{7 * s:.1f}" '
                 f'fill="{svg.lin("#f4cf6a", "#c8902a")}" stroke="#8a5a1a" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 112 * s:.1f}" rx="{14 * s:.1f}" ry="{8 * s:.1f}" fill="{svg.lin("#f4cf6a", "#c8902a")}" stroke="#8a5a1a" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<path d="M{x - 12 * s:.1f},{y:.1f} a{12 * s:.1f},{12 * s:.1f} 0 0 1 {24 * s:.1f},0 Z" fill="#3a2616"/>')
    return "".join(o)


def hay_bale(svg, x, y, s):
    """A round bale lying on its side, its spiral face to the viewer."""
    r = 40 * s
    o = [P.shadow(x + 20 * s, y, r * 1.4, r * 0.22)]
    o.append(f'<rect x="{x:.1f}" y="{y - 2 * r:.1f}" width="{r * 0.9:.1f}" height="{2 * r:.1f}" fill="{svg.lin("#e8c060", "#b8862a")}" stroke="#8a5a1a" stroke-width="{1.5 * s:.1f}"/>')
    o.append(f'<ellipse cx="{x + r * 0.9:.1f}" cy="{y - r:.1f}" rx="{r * 0.35:.1f}" ry="{r:.1f}" fill="#c8902a" stroke="#8a5a1a" stroke-width="{1.5 * s:.1f}"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y - r:.1f}" r="{r:.1f}" fill="{svg.rad("#ffe8a0", "#d8a040", 0.4, 0.4, 0.8)}" stroke="#8a5a1a" stroke-width="{1.5 * s:.1f}"/>')
    spiral = " ".join("%s%.1f,%.1f" % ("M" if k == 0 else "L", x + math.cos(k * 0.3) * r * k / 80, y - r + math.sin(k * 0.3) * r * k / 80) for k in range(78))
    o.append(f'<path d="{spiral}" stroke="#b8862a" stroke-width="{1.6 * s:.1f}" fill="none"/>')
    return "".join(o)


def stone_bridge(svg, x, y, s):
    """An arched bridge across a river; (x, y) is the middle of its deck."""
    w, h = 140 * s, 22 * s
    o = [f'<path d="M{x - w:.1f},{y + 40 * s:.1f} L{x - w:.1f},{y:.1f} Q{x:.1f},{y - 30 * s:.1f} {x + w:.1f},{y:.1f} L{x + w:.1f},{y + 40 * s:.1f} '
         f'L{x + 70 * s:.1f},{y + 40 * s:.1f} A{70 * s:.1f},{56 * s:.1f} 0 0 0 {x - 70 * s:.1f},{y + 40 * s:.1f} Z" '
         f'fill="{svg.lin("#d8d0c0", "#9a9080")}" stroke="#5a5040" stroke-width="{1.8 * s:.1f}"/>']
    for i in range(-6, 7):
        o.append(f'<line x1="{x + i * 20 * s:.1f}" y1="{y - 12 * s - (1 - (i / 7) ** 2) * 10 * s:.1f}" x2="{x + i * 20 * s:.1f}" y2="{y - (1 - (i / 7) ** 2) * 14 * s + 14 * s:.1f}" stroke="#8a8070" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x - w - 6 * s:.1f},{y - h * 0.2:.1f} Q{x:.1f},{y - 30 * s - h:.1f} {x + w + 6 * s:.1f},{y - h * 0.2:.1f}" stroke="#b8ae9c" stroke-width="{10 * s:.1f}" fill="none" stroke-linecap="round"/>')
    return "".join(o)


def apple(svg, x, y, s, col="#e8413a"):
    return (f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{9 * s:.1f}" fill="{P.ball(svg, col)}" stroke="{shade(col, -0.5)}" stroke-width="{s:.1f}"/>'
            f'<path d="M{x:.1f},{y - 8 * s:.1f} l{2 * s:.1f},{-5 * s:.1f}" stroke="#5a3a1a" stroke-width="{1.6 * s:.1f}"/>'
            f'<path d="M{x + 2 * s:.1f},{y - 11 * s:.1f} q{6 * s:.1f},{-4 * s:.1f} {9 * s:.1f},{1 * s:.1f} q{-5 * s:.1f},{4 * s:.1f} {-9 * s:.1f},{-1 * s:.1f} Z" fill="#4caf50"/>')


def ladder(svg, x, y, s, lean=30, h=150):
    """A wooden ladder standing at (x, y), leaning `lean` units right at its top, which is narrower."""
    rails = [((x - 14 * s, y), (x - 8 * s + lean * s, y - h * s)), ((x + 14 * s, y), (x + 8 * s + lean * s, y - h * s))]
    o = [f'<line x1="{a[0]:.1f}" y1="{a[1]:.1f}" x2="{b[0]:.1f}" y2="{b[1]:.1f}" stroke="#8a5a33" stroke-width="{5 * s:.1f}" stroke-linecap="round"/>'
         for a, b in rails]
    for k in range(1, 8):
        t = k / 8
        (l0, l1), (r0, r1) = rails
        lx, rx = l0[0] + (l1[0] - l0[0]) * t, r0[0] + (r1[0] - r0[0]) * t
        o.append(f'<line x1="{lx:.1f}" y1="{y - t * h * s:.1f}" x2="{rx:.1f}" y2="{y - t * h * s:.1f}" stroke="#a8703a" stroke-width="{3.5 * s:.1f}"/>')
    return "".join(o)


def basket(svg, x, y, s, rng, fruit="#e8413a"):
    o = [P.shadow(x, y, 40 * s, 6 * s)]
    for _ in range(7):
        o.append(apple(svg, x + (rng.random() - 0.5) * 50 * s, y - 34 * s - rng.random() * 8 * s, s * 1.1, fruit))
    o.append(f'<path d="M{x - 38 * s:.1f},{y - 34 * s:.1f} L{x + 38 * s:.1f},{y - 34 * s:.1f} L{x + 30 * s:.1f},{y:.1f} L{x - 30 * s:.1f},{y:.1f} Z" fill="{svg.lin("#d8a860", "#9a6a30")}" stroke="#5a3a1a" stroke-width="{1.5 * s:.1f}"/>')
    for k in range(1, 4):
        yy = y - 34 * s + k * 8.5 * s
        o.append(f'<line x1="{x - 38 * s + k * 2 * s:.1f}" y1="{yy:.1f}" x2="{x + 38 * s - k * 2 * s:.1f}" y2="{yy:.1f}" stroke="#8a5a2a" stroke-width="{1.4 * s:.1f}"/>')
    for k in range(-3, 4):
        o.append(f'<line x1="{x + k * 10 * s:.1f}" y1="{y - 34 * s:.1f}" x2="{x + k * 8 * s:.1f}" y2="{y:.1f}" stroke="#8a5a2a" stroke-width="{1.2 * s:.1f}" opacity="0.7"/>')
    o.append(f'<path d="M{x - 34 * s:.1f},{y - 34 * s:.1f} Q{x:.1f},{y - 80 * s:.1f} {x + 34 * s:.1f},{y - 34 * s:.1f}" stroke="#9a6a30" stroke-width="{4 * s:.1f}" fill="none"/>')
    return "".join(o)


def vase(svg, x, y, s, col):
    o = [P.shadow(x, y, 40 * s, 6 * s)]
    o.append(f'<path d="M{x - 14 * s:.1f},{y - 62 * s:.1f} Q{x - 18 * s:.1f},{y - 52 * s:.1f} {x - 34 * s:.1f},{y - 30 * s:.1f} Q{x - 36 * s:.1f},{y:.1f} {x - 10 * s:.1f},{y:.1f} '
             f'L{x + 10 * s:.1f},{y:.1f} Q{x + 36 * s:.1f},{y:.1f} {x + 34 * s:.1f},{y - 30 * s:.1f} Q{x + 18 * s:.1f},{y - 52 * s:.1f} {x + 14 * s:.1f},{y - 62 * s:.1f} Z" '
             f'fill="{svg.lin(shade(col, 0.3), shade(col, -0.3), 0, 0, 1, 0)}" stroke="{shade(col, -0.55)}" stroke-width="{1.6 * s:.1f}"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 62 * s:.1f}" rx="{16 * s:.1f}" ry="{4 * s:.1f}" fill="{shade(col, -0.4)}" stroke="{shade(col, -0.55)}" stroke-width="{1.2 * s:.1f}"/>')
    for k in range(5):
        a = k * 1.256
        o.append(f'<circle cx="{x + math.cos(a) * 20 * s:.1f}" cy="{y - 28 * s + math.sin(a) * 6 * s:.1f}" r="{3.5 * s:.1f}" fill="#ffffff" opacity="0.8"/>')
    o.append(f'<path d="M{x - 22 * s:.1f},{y - 40 * s:.1f} q{-6 * s:.1f},{12 * s:.1f} {-2 * s:.1f},{26 * s:.1f}" stroke="#ffffff" stroke-width="{3 * s:.1f}" fill="none" opacity="0.5" stroke-linecap="round"/>')
    return "".join(o)


def checked_cloth(svg, x, y, w, h, col, n=10):
    """A gingham cloth laid on the ground in perspective, its centre at (x, y)."""
    o = []
    top, bot = w * 0.72, w
    for i in range(n):
        for j in range(n):
            t0, t1 = j / n, (j + 1) / n
            y0, y1 = y - h / 2 + h * t0, y - h / 2 + h * t1
            wa, wb = top + (bot - top) * t0, top + (bot - top) * t1
            xa0, xa1 = x - wa / 2 + wa * i / n, x - wa / 2 + wa * (i + 1) / n
            xb0, xb1 = x - wb / 2 + wb * i / n, x - wb / 2 + wb * (i + 1) / n
            c = col if (i + j) % 2 else ("#ffffff" if i % 2 else shade(col, 0.55))
            o.append(f'<path d="M{xa0:.1f},{y0:.1f} L{xa1:.1f},{y0:.1f} L{xb1:.1f},{y1:.1f} L{xb0:.1f},{y1:.1f} Z" fill="{c}"/>')
    return "".join(o)


def strawberry(svg, x, y, s):
    return (f'<path d="M{x:.1f},{y + 10 * s:.1f} Q{x - 10 * s:.1f},{y + 4 * s:.1f} {x - 9 * s:.1f},{y - 5 * s:.1f} Q{x:.1f},{y - 9 * s:.1f} {x + 9 * s:.1f},{y - 5 * s:.1f} Q{x + 10 * s:.1f},{y + 4 * s:.1f} {x:.1f},{y + 10 * s:.1f} Z" '
            f'fill="{P.ball(svg, "#e8303a")}" stroke="#8a1820" stroke-width="{0.8 * s:.1f}"/>'
            + "".join(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{0.7 * s:.1f}" fill="#ffe08a"/>' for dx, dy in ((-4, -1), (3, -2), (0, 3), (-2, 6), (4, 4)))
            + f'<path d="M{x - 7 * s:.1f},{y - 6 * s:.1f} L{x:.1f},{y - 3 * s:.1f} L{x + 7 * s:.1f},{y - 6 * s:.1f} L{x:.1f},{y - 10 * s:.1f} Z" fill="#3d9a35"/>')


def bowl(svg, x, y, s, rng, col="#f4f0ea"):
    o = [P.shadow(x, y, 44 * s, 6 * s)]
    for _ in range(14):
        o.append(strawberry(svg, x + (rng.random() - 0.5) * 60 * s, y - 30 * s - rng.random() * 12 * s, s * 1.1))
    o.append(f'<path d="M{x - 40 * s:.1f},{y - 30 * s:.1f} Q{x - 38 * s:.1f},{y:.1f} {x:.1f},{y:.1f} Q{x + 38 * s:.1f},{y:.1f} {x + 40 * s:.1f},{y - 30 * s:.1f} Z" '
             f'fill="{svg.lin(col, shade(col, -0.25))}" stroke="{shade(col, -0.5)}" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<path d="M{x - 34 * s:.1f},{y - 20 * s:.1f} Q{x:.1f},{y - 12 * s:.1f} {x + 34 * s:.1f},{y - 20 * s:.1f}" stroke="#3d7ad0" stroke-width="{3 * s:.1f}" fill="none"/>')
    return "".join(o)


def jar(svg, x, y, s, col):
    o = [P.shadow(x, y, 20 * s, 4 * s)]
    o.append(f'<rect x="{x - 18 * s:.1f}" y="{y - 44 * s:.1f}" width="{36 * s:.1f}" height="{44 * s:.1f}" rx="{8 * s:.1f}" fill="{svg.lin(shade(col, 0.3), shade(col, -0.2), 0, 0, 1, 0)}" stroke="{shade(col, -0.5)}" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<rect x="{x - 20 * s:.1f}" y="{y - 52 * s:.1f}" width="{40 * s:.1f}" height="{10 * s:.1f}" rx="{3 * s:.1f}" fill="#e8413a" stroke="#8a1820" stroke-width="{1.2 * s:.1f}"/>')
    o.append(f'<path d="M{x - 22 * s:.1f},{y - 52 * s:.1f} Q{x:.1f},{y - 66 * s:.1f} {x + 22 * s:.1f},{y - 52 * s:.1f} l{-4 * s:.1f},{8 * s:.1f} l{-36 * s:.1f},0 Z" fill="#ffffff" stroke="#b8a890" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x - 10 * s:.1f},{y - 36 * s:.1f} l0,{22 * s:.1f}" stroke="#ffffff" stroke-width="{3 * s:.1f}" opacity="0.5" stroke-linecap="round"/>')
    return "".join(o)


def canoe(svg, x, y, s, col="#e8413a"):
    o = [f'<ellipse cx="{x:.1f}" cy="{y + 4 * s:.1f}" rx="{70 * s:.1f}" ry="{8 * s:.1f}" fill="#ffffff" opacity="0.3"/>']
    o.append(f'<path d="M{x - 70 * s:.1f},{y - 14 * s:.1f} Q{x:.1f},{y - 4 * s:.1f} {x + 70 * s:.1f},{y - 14 * s:.1f} Q{x + 50 * s:.1f},{y + 6 * s:.1f} {x:.1f},{y + 6 * s:.1f} Q{x - 50 * s:.1f},{y + 6 * s:.1f} {x - 70 * s:.1f},{y - 14 * s:.1f} Z" '
             f'fill="{P.body(svg, col)}" stroke="{shade(col, -0.5)}" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<path d="M{x - 60 * s:.1f},{y - 10 * s:.1f} Q{x:.1f},{y - 2 * s:.1f} {x + 60 * s:.1f},{y - 10 * s:.1f}" stroke="#fff3c4" stroke-width="{2 * s:.1f}" fill="none"/>')
    o.append(f'<line x1="{x - 20 * s:.1f}" y1="{y - 40 * s:.1f}" x2="{x + 30 * s:.1f}" y2="{y + 10 * s:.1f}" stroke="#a8703a" stroke-width="{2.5 * s:.1f}"/>'
             f'<ellipse cx="{x + 32 * s:.1f}" cy="{y + 12 * s:.1f}" rx="{4 * s:.1f}" ry="{9 * s:.1f}" fill="#a8703a" transform="rotate(-45 {x + 32 * s:.1f} {y + 12 * s:.1f})"/>')
    return "".join(o)


def jetty(svg, x, y, s):
    o = []
    for k in range(8):
        px = x - 60 * s + k * 18 * s
        o.append(f'<rect x="{px:.1f}" y="{y - 30 * s + k * 3 * s:.1f}" width="{16 * s:.1f}" height="{40 * s:.1f}" fill="{P.body(svg, "#a8784a")}" stroke="#5a3a1c" stroke-width="{s:.1f}"/>')
    for k in (0, 4, 7):
        o.append(f'<rect x="{x - 60 * s + k * 18 * s + 4 * s:.1f}" y="{y + 10 * s + k * 3 * s:.1f}" width="{8 * s:.1f}" height="{40 * s:.1f}" fill="#5a3a1c"/>')
    return "".join(o)


def nest_box(svg, x, y, s, wall, roof):
    """A bird box on a post whose top is at (x, y)."""
    o = [f'<rect x="{x - 30 * s:.1f}" y="{y - 70 * s:.1f}" width="{60 * s:.1f}" height="{70 * s:.1f}" fill="{P.body(svg, wall, 0.2, -0.1)}" stroke="{shade(wall, -0.55)}" stroke-width="{1.5 * s:.1f}"/>']
    o.append(f'<path d="M{x - 42 * s:.1f},{y - 64 * s:.1f} L{x:.1f},{y - 104 * s:.1f} L{x + 42 * s:.1f},{y - 64 * s:.1f}" stroke="{roof}" stroke-width="{12 * s:.1f}" fill="none" stroke-linejoin="round" stroke-linecap="round"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y - 42 * s:.1f}" r="{11 * s:.1f}" fill="#3a2616"/>')
    o.append(f'<rect x="{x - 2 * s:.1f}" y="{y - 24 * s:.1f}" width="{4 * s:.1f}" height="{2 * s:.1f}" fill="#5a3a1c"/>'
             f'<line x1="{x:.1f}" y1="{y - 24 * s:.1f}" x2="{x:.1f}" y2="{y - 14 * s:.1f}" stroke="#5a3a1c" stroke-width="{3 * s:.1f}"/>')
    for k in range(3):
        o.append(P.flower(x - 18 * s + k * 18 * s, y - 6 * s, 1.4 * s, ["#ff8fb8", "#ffd23f", "#ffffff"][k]))
    return "".join(o)


def scarecrow(svg, x, y, s):
    o = [P.shadow(x, y, 30 * s, 5 * s)]
    o.append(f'<line x1="{x:.1f}" y1="{y:.1f}" x2="{x:.1f}" y2="{y - 150 * s:.1f}" stroke="#8a5a33" stroke-width="{6 * s:.1f}"/>')
    o.append(f'<line x1="{x - 60 * s:.1f}" y1="{y - 100 * s:.1f}" x2="{x + 60 * s:.1f}" y2="{y - 100 * s:.1f}" stroke="#8a5a33" stroke-width="{5 * s:.1f}"/>')
    o.append(f'<path d="M{x - 56 * s:.1f},{y - 108 * s:.1f} L{x + 56 * s:.1f},{y - 108 * s:.1f} L{x + 52 * s:.1f},{y - 92 * s:.1f} L{x + 20 * s:.1f},{y - 94 * s:.1f} L{x + 24 * s:.1f},{y - 40 * s:.1f} '
             f'L{x - 24 * s:.1f},{y - 40 * s:.1f} L{x - 20 * s:.1f},{y - 94 * s:.1f} L{x - 52 * s:.1f},{y - 92 * s:.1f} Z" fill="{P.body(svg, "#d8483a")}" stroke="#6a1e18" stroke-width="{1.5 * s:.1f}"/>')
    for k in range(-2, 3):
        o.append(f'<line x1="{x + k * 10 * s:.1f}" y1="{y - 108 * s:.1f}" x2="{x + k * 10 * s:.1f}" y2="{y - 40 * s:.1f}" stroke="#f4d8a0" stroke-width="{1.5 * s:.1f}" opacity="0.6"/>')
    o.append(f'<path d="M{x - 24 * s:.1f},{y - 40 * s:.1f} L{x - 20 * s:.1f},{y - 8 * s:.1f} L{x - 4 * s:.1f},{y - 8 * s:.1f} L{x:.1f},{y - 30 * s:.1f} L{x + 4 * s:.1f},{y - 8 * s:.1f} L{x + 20 * s:.1f},{y - 8 * s:.1f} L{x + 24 * s:.1f},{y - 40 * s:.1f} Z" fill="{P.body(svg, "#3d6fd0")}" stroke="#1e3a6a" stroke-width="{1.5 * s:.1f}"/>')
    for k in (-1, 1):
        o.append(f'<path d="M{x + k * 56 * s:.1f},{y - 100 * s:.1f} l{k * 10 * s:.1f},{-6 * s:.1f} m{-k * 10 * s:.1f},{6 * s:.1f} l{k * 12 * s:.1f},{2 * s:.1f} m{-k * 12 * s:.1f},{-2 * s:.1f} l{k * 8 * s:.1f},{8 * s:.1f}" stroke="#e8c060" stroke-width="{2.5 * s:.1f}" stroke-linecap="round"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y - 126 * s:.1f}" r="{18 * s:.1f}" fill="{P.ball(svg, "#f4d8a0")}" stroke="#8a6a3a" stroke-width="{1.4 * s:.1f}"/>')
    for k in (-1, 1):
        o.append(f'<circle cx="{x + k * 7 * s:.1f}" cy="{y - 130 * s:.1f}" r="{2.4 * s:.1f}" fill="#2a2233"/>')
    o.append(f'<path d="M{x - 8 * s:.1f},{y - 118 * s:.1f} q{8 * s:.1f},{6 * s:.1f} {16 * s:.1f},0" stroke="#2a2233" stroke-width="{1.6 * s:.1f}" fill="none"/>')
    o.append(f'<path d="M{x - 34 * s:.1f},{y - 140 * s:.1f} L{x + 34 * s:.1f},{y - 140 * s:.1f} L{x + 16 * s:.1f},{y - 146 * s:.1f} L{x + 12 * s:.1f},{y - 172 * s:.1f} L{x - 12 * s:.1f},{y - 172 * s:.1f} L{x - 16 * s:.1f},{y - 146 * s:.1f} Z" '
             f'fill="{P.body(svg, "#d8a040")}" stroke="#8a5a1a" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<rect x="{x - 14 * s:.1f}" y="{y - 152 * s:.1f}" width="{28 * s:.1f}" height="{6 * s:.1f}" fill="#e0413a"/>')
    return "".join(o)


def teapot(svg, x, y, s, col):
    o = [P.shadow(x, y, 50 * s, 6 * s)]
    o.append(f'<path d="M{x + 36 * s:.1f},{y - 30 * s:.1f} Q{x + 60 * s:.1f},{y - 40 * s:.1f} {x + 70 * s:.1f},{y - 66 * s:.1f}" stroke="{shade(col, -0.1)}" stroke-width="{10 * s:.1f}" fill="none" stroke-linecap="round"/>')
    o.append(f'<path d="M{x - 36 * s:.1f},{y - 60 * s:.1f} Q{x - 64 * s:.1f},{y - 56 * s:.1f} {x - 60 * s:.1f},{y - 34 * s:.1f} Q{x - 56 * s:.1f},{y - 18 * s:.1f} {x - 34 * s:.1f},{y - 22 * s:.1f}" stroke="{shade(col, -0.1)}" stroke-width="{7 * s:.1f}" fill="none"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 38 * s:.1f}" rx="{44 * s:.1f}" ry="{38 * s:.1f}" fill="{P.ball(svg, col)}" stroke="{shade(col, -0.5)}" stroke-width="{1.5 * s:.1f}"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 72 * s:.1f}" rx="{22 * s:.1f}" ry="{6 * s:.1f}" fill="{shade(col, -0.2)}"/><circle cx="{x:.1f}" cy="{y - 80 * s:.1f}" r="{6 * s:.1f}" fill="{P.ball(svg, col)}"/>')
    for k in range(6):
        a = math.radians(k * 60)
        o.append(P.flower(x + math.cos(a) * 22 * s, y - 38 * s + math.sin(a) * 16 * s, 1.3 * s, "#ffffff", "#ffd23f"))
    return "".join(o)


def cup(svg, x, y, s, col):
    return (P.shadow(x, y, 34 * s, 5 * s)
            + f'<ellipse cx="{x:.1f}" cy="{y - 2 * s:.1f}" rx="{34 * s:.1f}" ry="{7 * s:.1f}" fill="#ffffff" stroke="#b8b0a8" stroke-width="{s:.1f}"/>'
            + f'<path d="M{x + 20 * s:.1f},{y - 30 * s:.1f} q{16 * s:.1f},{2 * s:.1f} {10 * s:.1f},{14 * s:.1f} q{-4 * s:.1f},{6 * s:.1f} {-14 * s:.1f},{6 * s:.1f}" stroke="{col}" stroke-width="{4 * s:.1f}" fill="none"/>'
            + f'<path d="M{x - 24 * s:.1f},{y - 36 * s:.1f} Q{x - 22 * s:.1f},{y - 4 * s:.1f} {x:.1f},{y - 4 * s:.1f} Q{x + 22 * s:.1f},{y - 4 * s:.1f} {x + 24 * s:.1f},{y - 36 * s:.1f} Z" fill="{P.ball(svg, "#ffffff")}" stroke="{col}" stroke-width="{1.6 * s:.1f}"/>'
            + f'<ellipse cx="{x:.1f}" cy="{y - 36 * s:.1f}" rx="{24 * s:.1f}" ry="{5 * s:.1f}" fill="#b8703a"/>')


def cake(svg, x, y, s):
    o = [P.shadow(x, y, 40 * s, 6 * s)]
    o.append(f'<ellipse cx="{x:.1f}" cy="{y:.1f}" rx="{40 * s:.1f}" ry="{9 * s:.1f}" fill="#ffffff" stroke="#b8b0a8" stroke-width="{s:.1f}"/>')
    for y0, h, c in ((y - 4 * s, 16 * s, "#f8e0b0"), (y - 20 * s, 6 * s, "#e8303a"), (y - 26 * s, 16 * s, "#f8e0b0")):
        o.append(f'<rect x="{x - 30 * s:.1f}" y="{y0 - h:.1f}" width="{60 * s:.1f}" height="{h:.1f}" fill="{c}"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 42 * s:.1f}" rx="{30 * s:.1f}" ry="{7 * s:.1f}" fill="#fffaf0"/>')
    o.append(f'<path d="M{x - 30 * s:.1f},{y - 42 * s:.1f} q{7.5 * s:.1f},{10 * s:.1f} {15 * s:.1f},0 t{15 * s:.1f},0 t{15 * s:.1f},0 t{15 * s:.1f},0" fill="#fffaf0"/>')
    o.append(strawberry(svg, x, y - 50 * s, 1.3 * s))
    return "".join(o)
