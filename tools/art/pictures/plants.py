"""Plants drawn large for the pictures: daisies, sunflowers, a willow, ferns, leaves, lily pads, roses and
garden crops. Same conventions as the map parts: base point, scale, the Svg for gradients; each returns SVG text."""
import math

import parts as P
from kit import shade


def daisy(svg, x, y, s, petal, centre="#ffc72c", n=10, stem=None):
    o = [f'<path d="M{x:.1f},{y:.1f} l0,{60 * s if stem is None else stem:.1f}" stroke="#3d8a35" stroke-width="{3 * s:.1f}"/>']
    for k in range(n):
        a = k * math.tau / n
        o.append(f'<ellipse cx="{x + math.cos(a) * 11 * s:.1f}" cy="{y + math.sin(a) * 11 * s:.1f}" rx="{9 * s:.1f}" ry="{4 * s:.1f}" '
                 f'fill="{petal}" stroke="{shade(petal, -0.3)}" stroke-width="{0.8 * s:.1f}" transform="rotate({math.degrees(a):.1f} {x + math.cos(a) * 11 * s:.1f} {y + math.sin(a) * 11 * s:.1f})"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{6 * s:.1f}" fill="{P.ball(svg, centre)}"/>')
    return "".join(o)


def sunflower(svg, x, y, s, rng, stem=0):
    r = 40 * s
    o = []
    if stem:
        o.append(f'<path d="M{x:.1f},{y:.1f} q{10 * s:.1f},{stem * 0.5:.1f} 0,{stem:.1f}" stroke="#3d8a35" stroke-width="{7 * s:.1f}" fill="none"/>')
        for k in (-1, 1):
            ly = y + r * (2 + (k + 1) * 0.8)
            o.append(f'<path d="M{x:.1f},{ly:.1f} q{k * 30 * s:.1f},{-30 * s:.1f} {k * 70 * s:.1f},{-10 * s:.1f} q{-k * 30 * s:.1f},{30 * s:.1f} {-k * 70 * s:.1f},{10 * s:.1f} Z" '
                     f'fill="{P.body(svg, "#4caf50")}" stroke="#2a6a2a" stroke-width="{1.5 * s:.1f}"/>')
    for ring, col in ((1.0, "#f2a20c"), (0.86, "#ffc72c")):
        for k in range(18):
            a = k * math.tau / 18 + ring
            px, py = x + math.cos(a) * r * ring, y + math.sin(a) * r * ring
            o.append(f'<ellipse cx="{px:.1f}" cy="{py:.1f}" rx="{r * 0.42:.1f}" ry="{r * 0.14:.1f}" fill="{col}" stroke="#b8700c" stroke-width="{0.8 * s:.1f}" '
                     f'transform="rotate({math.degrees(a):.1f} {px:.1f} {py:.1f})"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r * 0.55:.1f}" fill="{svg.rad("#8a5a2a", "#3a2010", 0.4, 0.4, 0.7)}" stroke="#2a1808" stroke-width="{s:.1f}"/>')
    if s > 1:
        for k in range(30):
            a, d = k * 2.4, math.sqrt(k / 30) * r * 0.48
            o.append(f'<circle cx="{x + math.cos(a) * d:.1f}" cy="{y + math.sin(a) * d:.1f}" r="{1.6 * s:.1f}" fill="#c8902a" opacity="0.7"/>')
    return "".join(o)


def willow(svg, x, y, s):
    o = [P.shadow(x, y, 60 * s, 10 * s)]
    o.append(f'<path d="M{x - 8 * s:.1f},{y:.1f} Q{x - 4 * s:.1f},{y - 60 * s:.1f} {x - 14 * s:.1f},{y - 110 * s:.1f} L{x + 10 * s:.1f},{y - 110 * s:.1f} Q{x + 6 * s:.1f},{y - 60 * s:.1f} {x + 10 * s:.1f},{y:.1f} Z" fill="{P.body(svg, "#7a5a3a")}" stroke="#3e2a1a" stroke-width="{1.5 * s:.1f}"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 110 * s:.1f}" rx="{66 * s:.1f}" ry="{42 * s:.1f}" fill="#3f7a2a"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 122 * s:.1f}" rx="{62 * s:.1f}" ry="{34 * s:.1f}" fill="{P.ball(svg, "#7cb84a")}"/>')
    for k in range(46):
        t = k / 45
        bx = x + (t - 0.5) * 136 * s
        top = y - 122 * s - 30 * s * math.sqrt(max(0.0, 1 - (2 * t - 1) ** 2))
        ln = (50 + 50 * math.sin(t * math.pi)) * s * (0.85 + 0.15 * math.sin(k * 2.7))
        c = ("#4a8a32", "#8cc85a", "#6aa844")[k % 3]
        o.append(f'<path d="M{bx:.1f},{top:.1f} q{(t - 0.5) * 20 * s:.1f},{ln * 0.5:.1f} {(t - 0.5) * 14 * s:.1f},{ln:.1f}" stroke="{c}" stroke-width="{3.2 * s:.1f}" fill="none" stroke-linecap="round"/>')
    return "".join(o)


def fern(svg, x, y, s, col="#4a9a3a"):
    o = []
    for k in range(-3, 4):
        a = math.radians(-90 + k * 22)
        ln = (60 - abs(k) * 6) * s
        ex, ey = x + math.cos(a) * ln, y + math.sin(a) * ln * 0.9
        o.append(f'<path d="M{x:.1f},{y:.1f} Q{x + math.cos(a) * ln * 0.5:.1f},{y + math.sin(a) * ln * 0.7 - 6 * s:.1f} {ex:.1f},{ey:.1f}" stroke="{shade(col, -0.3)}" stroke-width="{1.8 * s:.1f}" fill="none"/>')
        for j in range(1, 9):
            t = j / 9
            px, py = x + (ex - x) * t, y + (ey - y) * t - math.sin(t * math.pi) * 4 * s
            lf = (1 - t) * 9 * s + 2 * s
            for side in (-1, 1):
                na = a + side * 1.2
                o.append(f'<ellipse cx="{px + math.cos(na) * lf * 0.6:.1f}" cy="{py + math.sin(na) * lf * 0.6:.1f}" rx="{lf * 0.7:.1f}" ry="{lf * 0.28:.1f}" '
                         f'fill="{col if (j + side) % 2 else shade(col, 0.15)}" transform="rotate({math.degrees(na):.1f} {px + math.cos(na) * lf * 0.6:.1f} {py + math.sin(na) * lf * 0.6:.1f})"/>')
    return "".join(o)


def leaf_spray(svg, x, y, s, rng, col="#4caf50", down=False):
    o = []
    d = 1 if down else -1
    for k in range(5):
        a = math.radians(-90 * d + (k - 2) * 30 + (rng.random() - 0.5) * 10)
        ln = (30 + rng.random() * 10) * s
        cx, cy = x + math.cos(a) * ln * 0.6, y + math.sin(a) * ln * 0.6
        o.append(f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{ln * 0.55:.1f}" ry="{ln * 0.22:.1f}" fill="{P.body(svg, col)}" stroke="{shade(col, -0.45)}" stroke-width="{s:.1f}" '
                 f'transform="rotate({math.degrees(a):.1f} {cx:.1f} {cy:.1f})"/>')
    return "".join(o)


def lily_pad(svg, x, y, r, rng):
    """A round pad seen at a slant, a notch cut to its centre at a random angle."""
    a = rng.random() * math.tau
    ry = r * 0.62

    def at(t):
        return x + math.cos(t) * r, y + math.sin(t) * ry
    (x0, y0), (x1, y1) = at(a + 0.18), at(a - 0.18)
    veins = "".join(f'<line x1="{x:.1f}" y1="{y:.1f}" x2="{at(a + 0.6 + k * 0.55)[0]:.1f}" y2="{at(a + 0.6 + k * 0.55)[1]:.1f}" '
                    f'stroke="#a8e070" stroke-width="{max(1.5, r / 60):.1f}" opacity="0.6"/>' for k in range(10))
    return (f'<path d="M{x:.1f},{y:.1f} L{x0:.1f},{y0:.1f} A{r:.1f},{ry:.1f} 0 1 1 {x1:.1f},{y1:.1f} Z" '
            f'fill="{svg.rad("#8ad85a", "#3a8a2a", 0.5, 0.5, 0.6)}" stroke="#2a6a1e" stroke-width="{max(2, r / 40):.1f}"/>' + veins)


def water_lily(svg, x, y, s, col):
    o = []
    for ring, n, ln in ((0, 8, 26), (1, 6, 18)):
        for k in range(n):
            a = math.radians(180 + (k + 0.5) * 180 / n + ring * 10)
            cx, cy = x + math.cos(a) * ln * 0.5 * s, y + math.sin(a) * ln * 0.45 * s
            o.append(f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{ln * 0.55 * s:.1f}" ry="{5 * s:.1f}" fill="{svg.lin("#ffffff", col)}" stroke="{shade(col, -0.3)}" stroke-width="{0.8 * s:.1f}" '
                     f'transform="rotate({math.degrees(a):.1f} {cx:.1f} {cy:.1f})"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y - 4 * s:.1f}" r="{5 * s:.1f}" fill="#ffd23f"/>')
    return "".join(o)


def rose(svg, x, y, s, col):
    o = [f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{9 * s:.1f}" fill="{P.ball(svg, col)}" stroke="{shade(col, -0.45)}" stroke-width="{s:.1f}"/>']
    for r, a0 in ((6, 0.3), (3.5, 2.0)):
        o.append(f'<path d="M{x + math.cos(a0) * r * s:.1f},{y + math.sin(a0) * r * s:.1f} A{r * s:.1f},{r * s:.1f} 0 1 1 {x + math.cos(a0 + 4) * r * s:.1f},{y + math.sin(a0 + 4) * r * s:.1f}" '
                 f'stroke="{shade(col, -0.35)}" stroke-width="{1.1 * s:.1f}" fill="none"/>')
    return "".join(o)


def cabbage(svg, x, y, s):
    o = []
    for k in range(7):
        a = math.radians(180 + k * 30)
        cx, cy = x + math.cos(a) * 14 * s, y + math.sin(a) * 8 * s
        o.append(f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{14 * s:.1f}" ry="{9 * s:.1f}" fill="{P.body(svg, "#6ac04a")}" stroke="#2a6a1e" stroke-width="{s:.1f}" transform="rotate({math.degrees(a) + 90:.0f} {cx:.1f} {cy:.1f})"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y - 6 * s:.1f}" r="{12 * s:.1f}" fill="{P.ball(svg, "#a8e080")}" stroke="#4a8a2a" stroke-width="{s:.1f}"/>')
    return "".join(o)


def carrot_tops(svg, x, y, s):
    o = [f'<path d="M{x - 7 * s:.1f},{y:.1f} Q{x:.1f},{y - 8 * s:.1f} {x + 7 * s:.1f},{y:.1f} L{x:.1f},{y + 10 * s:.1f} Z" fill="#f28a1c" stroke="#a4520c" stroke-width="{s:.1f}"/>']
    for k in (-1, 0, 1):
        o.append(f'<path d="M{x:.1f},{y - 4 * s:.1f} q{k * 10 * s:.1f},{-12 * s:.1f} {k * 8 * s:.1f},{-26 * s:.1f}" stroke="#3d9a35" stroke-width="{3.5 * s:.1f}" fill="none" stroke-linecap="round"/>')
    return "".join(o)
