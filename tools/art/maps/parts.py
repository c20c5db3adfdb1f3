"""Reusable illustrated parts drawn as SVG. Each takes the Svg it goes into (for its gradients), a base
point on the ground (x, y: where the thing stands) and a scale; it returns the SVG text to add. The look is
a cartoon three-quarter view: soft shadow, gradient body, darker outline of the body's own hue."""
import math
import random

from artlib import blob, pts, shade, smooth_path

OUT = 'stroke-linejoin="round" stroke-linecap="round"'


def shadow(x, y, rx, ry, op=0.22):
    return f'<ellipse cx="{x:.1f}" cy="{y:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="#1b2a4a" opacity="{op}"/>'


def body(svg, c, light=0.28, dark=-0.25):
    return svg.lin(shade(c, light), shade(c, dark), 0, 0, 0.4, 1)


def ball(svg, c):
    return svg.rad(shade(c, 0.35), shade(c, -0.22), 0.35, 0.3, 0.85)


# ---- plants ----------------------------------------------------------------------------------------

def tree_round(svg, x, y, s, leaf, rng, trunk="#8a5a33", fruit=None):
    r = 30 * s
    o = [shadow(x + 6 * s, y, r * 0.95, r * 0.4)]
    o.append(f'<path d="M{x - 5 * s:.1f},{y:.1f} L{x - 4 * s:.1f},{y - 30 * s:.1f} L{x + 4 * s:.1f},{y - 30 * s:.1f} '
             f'L{x + 5 * s:.1f},{y:.1f} Z" fill="{body(svg, trunk)}" stroke="{shade(trunk, -0.4)}" stroke-width="{1.5 * s:.1f}"/>')
    cy = y - 42 * s
    lobes = [(-0.55, 0.15, 0.62), (0.55, 0.12, 0.62), (0, -0.35, 0.72), (0, 0.2, 0.7)]
    edge = shade(leaf, -0.45)
    for dx, dy, rr in lobes:
        o.append(f'<circle cx="{x + dx * r:.1f}" cy="{cy + dy * r:.1f}" r="{rr * r + 2 * s:.1f}" fill="{edge}"/>')
    for dx, dy, rr in lobes:
        o.append(f'<circle cx="{x + dx * r:.1f}" cy="{cy + dy * r:.1f}" r="{rr * r:.1f}" fill="{ball(svg, leaf)}"/>')
    o.append(f'<ellipse cx="{x - 0.3 * r:.1f}" cy="{cy - 0.5 * r:.1f}" rx="{0.28 * r:.1f}" ry="{0.16 * r:.1f}" '
             f'fill="#ffffff" opacity="0.35"/>')
    if fruit:
        for _ in range(5):
            a, d = rng.random() * math.tau, rng.random() * 0.7 * r
            o.append(f'<circle cx="{x + math.cos(a) * d:.1f}" cy="{cy + math.sin(a) * d * 0.8:.1f}" r="{3.2 * s:.1f}" '
                     f'fill="{fruit}" stroke="{shade(fruit, -0.4)}" stroke-width="0.8"/>')
    return "".join(o)


def pine(svg, x, y, s, col, snow=False):
    o = [shadow(x + 5 * s, y, 24 * s, 9 * s)]
    o.append(f'<rect x="{x - 4 * s:.1f}" y="{y - 14 * s:.1f}" width="{8 * s:.1f}" height="{14 * s:.1f}" fill="#6b4226"/>')
    edge = shade(col, -0.5)
    for i, (w, top, bot) in enumerate([(30, 58, 10), (24, 80, 34), (17, 100, 58)]):
        w, top, bot = w * s, y - top * s, y - bot * s
        d = f"M{x:.1f},{top:.1f} L{x + w:.1f},{bot:.1f} Q{x:.1f},{bot + 7 * s:.1f} {x - w:.1f},{bot:.1f} Z"
        o.append(f'<path d="{d}" fill="{svg.lin(shade(col, 0.22), shade(col, -0.3), 0, 0, 1, 0.3)}" stroke="{edge}" '
                 f'stroke-width="{1.6 * s:.1f}" {OUT}/>')
        if snow:
            sw = w * 0.55
            sy = top + (bot - top) * 0.45
            o.append(f'<path d="M{x:.1f},{top:.1f} L{x + sw:.1f},{sy:.1f} Q{x + sw * 0.5:.1f},{sy - 5 * s:.1f} {x:.1f},{sy + 3 * s:.1f} '
                     f'Q{x - sw * 0.5:.1f},{sy - 5 * s:.1f} {x - sw:.1f},{sy:.1f} Z" fill="#f4f9ff" stroke="#c9dcef" stroke-width="{s:.1f}"/>')
    return "".join(o)


def palm(svg, x, y, s, rng, lean=None):
    lean = (rng.random() * 2 - 1) * 18 if lean is None else lean
    o = [shadow(x + 18 * s, y, 30 * s, 9 * s)]
    tx, ty = x + lean * s, y - 78 * s
    # ringed trunk from segments
    for i in range(9):
        t0, t1 = i / 9, (i + 1) / 9
        ax, ay = x + lean * s * t0 * t0, y - 78 * s * t0
        bx, by = x + lean * s * t1 * t1, y - 78 * s * t1
        w = (6.5 - 2.5 * t0) * s
        o.append(f'<path d="M{ax - w:.1f},{ay:.1f} L{bx - w * 0.9:.1f},{by:.1f} L{bx + w * 0.9:.1f},{by:.1f} L{ax + w:.1f},{ay:.1f} Z" '
                 f'fill="{"#b98a55" if i % 2 else "#a07443"}" stroke="#6e4a26" stroke-width="{0.8 * s:.1f}"/>')
    for k in range(7):
        a = -math.pi / 2 + (k - 3) * 0.5 + (rng.random() - 0.5) * 0.2
        ln = (38 + rng.random() * 10) * s
        ex, ey = tx + math.cos(a) * ln, ty + math.sin(a) * ln * 0.7 + 14 * s
        mx, my = tx + math.cos(a) * ln * 0.5, ty + math.sin(a) * ln * 0.5 - 8 * s
        nx, ny = -math.sin(a) * 8 * s, math.cos(a) * 8 * s
        c = "#3fae4a" if k % 2 else "#2f9a45"
        o.append(f'<path d="M{tx:.1f},{ty:.1f} Q{mx + nx:.1f},{my + ny:.1f} {ex:.1f},{ey:.1f} Q{mx - nx:.1f},{my - ny:.1f} {tx:.1f},{ty:.1f} Z" '
                 f'fill="{svg.lin(shade(c, 0.25), shade(c, -0.25))}" stroke="#1f6a32" stroke-width="{1.2 * s:.1f}" {OUT}/>')
        o.append(f'<path d="M{tx:.1f},{ty:.1f} Q{mx:.1f},{my:.1f} {ex:.1f},{ey:.1f}" fill="none" stroke="#1f6a32" '
                 f'stroke-width="{0.9 * s:.1f}" opacity="0.6"/>')
    for dx in (-4, 4, 0):
        o.append(f'<circle cx="{tx + dx * s:.1f}" cy="{ty + (6 if dx else 9) * s:.1f}" r="{4.5 * s:.1f}" fill="{ball(svg, "#7a4b24")}"/>')
    return "".join(o)


def bush(svg, x, y, s, col, rng, berries=None):
    o = [shadow(x + 3 * s, y, 22 * s, 7 * s)]
    edge = shade(col, -0.45)
    lobes = [(-12, -8, 11), (12, -8, 11), (0, -15, 13), (-3, -5, 12), (6, -4, 11)]
    for dx, dy, r in lobes:
        o.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{(r + 1.6) * s:.1f}" fill="{edge}"/>')
    for dx, dy, r in lobes:
        o.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{r * s:.1f}" fill="{ball(svg, col)}"/>')
    if berries:
        for _ in range(4):
            o.append(f'<circle cx="{x + (rng.random() - 0.5) * 28 * s:.1f}" cy="{y - (4 + rng.random() * 16) * s:.1f}" '
                     f'r="{2.6 * s:.1f}" fill="{berries}"/>')
    return "".join(o)


def flower(x, y, s, petal, centre="#ffd23f"):
    o = []
    for k in range(5):
        a = k * math.tau / 5
        o.append(f'<circle cx="{x + math.cos(a) * 3.2 * s:.1f}" cy="{y + math.sin(a) * 3.2 * s:.1f}" r="{2.7 * s:.1f}" fill="{petal}"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{1.9 * s:.1f}" fill="{centre}"/>')
    return "".join(o)


def flower_patch(x, y, s, colours, rng, n=7):
    o = []
    for _ in range(n):
        a, d = rng.random() * math.tau, rng.random() * 20 * s
        fx, fy = x + math.cos(a) * d, y + math.sin(a) * d * 0.6
        o.append(f'<path d="M{fx:.1f},{fy + 5 * s:.1f} l0,{4 * s:.1f}" stroke="#3d8a35" stroke-width="{1.3 * s:.1f}"/>')
        o.append(flower(fx, fy, s * (0.8 + rng.random() * 0.4), colours[int(rng.random() * len(colours))]))
    return "".join(o)


def grass_tuft(x, y, s, col):
    d = (f"M{x - 6 * s:.1f},{y:.1f} Q{x - 5 * s:.1f},{y - 7 * s:.1f} {x - 8 * s:.1f},{y - 11 * s:.1f} "
         f"M{x:.1f},{y:.1f} Q{x:.1f},{y - 9 * s:.1f} {x + 1 * s:.1f},{y - 14 * s:.1f} "
         f"M{x + 6 * s:.1f},{y:.1f} Q{x + 5 * s:.1f},{y - 7 * s:.1f} {x + 9 * s:.1f},{y - 10 * s:.1f}")
    return f'<path d="{d}" fill="none" stroke="{col}" stroke-width="{1.8 * s:.1f}" stroke-linecap="round"/>'


def reeds(x, y, s):
    o = [grass_tuft(x, y, s * 1.3, "#4f8a3a")]
    for dx in (-4, 3):
        o.append(f'<rect x="{x + dx * s - 1.6 * s:.1f}" y="{y - 20 * s:.1f}" width="{3.2 * s:.1f}" height="{8 * s:.1f}" rx="{1.6 * s:.1f}" fill="#7a4a22"/>')
    return "".join(o)


def mushroom(svg, x, y, s, cap="#e0413a"):
    o = [shadow(x + 2 * s, y, 11 * s, 4 * s)]
    o.append(f'<path d="M{x - 4 * s:.1f},{y:.1f} Q{x - 5 * s:.1f},{y - 9 * s:.1f} {x - 3 * s:.1f},{y - 13 * s:.1f} '
             f'L{x + 3 * s:.1f},{y - 13 * s:.1f} Q{x + 5 * s:.1f},{y - 9 * s:.1f} {x + 4 * s:.1f},{y:.1f} Z" fill="#fbf1dc" stroke="#b79a73" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x - 13 * s:.1f},{y - 11 * s:.1f} Q{x - 12 * s:.1f},{y - 27 * s:.1f} {x:.1f},{y - 27 * s:.1f} '
             f'Q{x + 12 * s:.1f},{y - 27 * s:.1f} {x + 13 * s:.1f},{y - 11 * s:.1f} Q{x:.1f},{y - 8 * s:.1f} {x - 13 * s:.1f},{y - 11 * s:.1f} Z" '
             f'fill="{ball(svg, cap)}" stroke="{shade(cap, -0.45)}" stroke-width="{1.3 * s:.1f}"/>')
    for dx, dy, r in ((-6, -19, 2.3), (4, -22, 2.0), (7, -15, 1.6), (-1, -14, 1.5)):
        o.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{r * s:.1f}" fill="#ffffff" opacity="0.9"/>')
    return "".join(o)


def pumpkin(svg, x, y, s):
    o = [shadow(x, y, 13 * s, 4 * s)]
    for dx, r in ((-5, 7), (5, 7), (0, 8)):
        o.append(f'<ellipse cx="{x + dx * s:.1f}" cy="{y - 7 * s:.1f}" rx="{r * s:.1f}" ry="{7 * s:.1f}" fill="{ball(svg, "#f08a1c")}" '
                 f'stroke="#a4520c" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x:.1f},{y - 13 * s:.1f} q1,{-5 * s:.1f} {4 * s:.1f},{-6 * s:.1f}" stroke="#4d6b22" stroke-width="{2 * s:.1f}" fill="none"/>')
    return "".join(o)


# ---- ground things --------------------------------------------------------------------------------

def rock(svg, x, y, s, col, rng):
    w, h = (16 + rng.random() * 8) * s, (11 + rng.random() * 6) * s
    o = [shadow(x + 3 * s, y, w * 1.05, h * 0.35)]
    top = [(x - w, y), (x - w * 0.8, y - h * 0.8), (x - w * 0.2, y - h * 1.2), (x + w * 0.6, y - h), (x + w, y - h * 0.2), (x + w * 0.8, y + 1)]
    o.append(f'<path d="{smooth_path(top, closed=True)}" fill="{svg.lin(shade(col, 0.3), shade(col, -0.3))}" '
             f'stroke="{shade(col, -0.5)}" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<path d="M{x - w * 0.55:.1f},{y - h * 0.75:.1f} Q{x - w * 0.1:.1f},{y - h * 1.05:.1f} {x + w * 0.35:.1f},{y - h * 0.8:.1f}" '
             f'stroke="#ffffff" stroke-opacity="0.45" stroke-width="{2.2 * s:.1f}" fill="none" stroke-linecap="round"/>')
    return "".join(o)


def log_pile(svg, x, y, s):
    o = [shadow(x, y, 26 * s, 6 * s)]
    for dx, dy in ((-10, -6), (10, -6), (0, -17)):
        o.append(f'<rect x="{x + dx * s - 16 * s:.1f}" y="{y + dy * s - 5 * s:.1f}" width="{26 * s:.1f}" height="{11 * s:.1f}" rx="{5 * s:.1f}" fill="{body(svg, "#9a6336")}" stroke="#5e3a1c" stroke-width="{s:.1f}"/>')
        o.append(f'<ellipse cx="{x + dx * s + 10 * s:.1f}" cy="{y + dy * s + 0.5 * s:.1f}" rx="{4 * s:.1f}" ry="{5.5 * s:.1f}" fill="#e2b27a" stroke="#5e3a1c" stroke-width="{s:.1f}"/>')
    return "".join(o)


def field(svg, x, y, w, h, angle, a, b, rows=7):
    """A ploughed or sown patch, rows of crop stripes, tilted by `angle` degrees."""
    o = [f'<g transform="translate({x:.1f},{y:.1f}) rotate({angle:.1f})">']
    o.append(f'<rect x="{-w / 2 - 4:.1f}" y="{-h / 2 - 4:.1f}" width="{w + 8:.1f}" height="{h + 8:.1f}" rx="14" fill="{shade(a, -0.35)}"/>')
    o.append(f'<rect x="{-w / 2:.1f}" y="{-h / 2:.1f}" width="{w:.1f}" height="{h:.1f}" rx="12" fill="{svg.lin(shade(a, 0.15), shade(a, -0.1))}"/>')
    for i in range(rows):
        yy = -h / 2 + (i + 0.5) * h / rows
        o.append(f'<line x1="{-w / 2 + 8:.1f}" y1="{yy:.1f}" x2="{w / 2 - 8:.1f}" y2="{yy:.1f}" stroke="{b}" '
                 f'stroke-width="{h / rows * 0.45:.1f}" stroke-linecap="round" stroke-dasharray="1 {max(6, h / rows * 0.55):.1f}"/>')
    o.append("</g>")
    return "".join(o)


def fence(x1, y1, x2, y2, s=1.0, col="#f4ead2"):
    n = max(2, int(math.hypot(x2 - x1, y2 - y1) / (16 * s)))
    o = []
    for dy in (-12, -6):
        o.append(f'<line x1="{x1:.1f}" y1="{y1 + dy * s:.1f}" x2="{x2:.1f}" y2="{y2 + dy * s:.1f}" stroke="{shade(col, -0.45)}" stroke-width="{3.4 * s:.1f}"/>'
                 f'<line x1="{x1:.1f}" y1="{y1 + dy * s:.1f}" x2="{x2:.1f}" y2="{y2 + dy * s:.1f}" stroke="{col}" stroke-width="{2 * s:.1f}"/>')
    for i in range(n + 1):
        px, py = x1 + (x2 - x1) * i / n, y1 + (y2 - y1) * i / n
        o.append(f'<rect x="{px - 2.2 * s:.1f}" y="{py - 17 * s:.1f}" width="{4.4 * s:.1f}" height="{17 * s:.1f}" rx="1.5" fill="{col}" stroke="{shade(col, -0.45)}" stroke-width="{s:.1f}"/>')
    return "".join(o)


# ---- buildings ----------------------------------------------------------------------------------------

def house(svg, x, y, s, wall, roof, rng, chimney=True, snow=False, logs=False):
    w, h = 44 * s, 30 * s
    o = [shadow(x + 8 * s, y, w * 0.8, 10 * s, 0.25)]
    side = 18 * s
    # side wall (three-quarter view)
    o.append(f'<path d="M{x + w / 2:.1f},{y:.1f} L{x + w / 2 + side:.1f},{y - 8 * s:.1f} L{x + w / 2 + side:.1f},{y - h - 8 * s:.1f} '
             f'L{x + w / 2:.1f},{y - h:.1f} Z" fill="{shade(wall, -0.25)}" stroke="{shade(wall, -0.55)}" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<rect x="{x - w / 2:.1f}" y="{y - h:.1f}" width="{w:.1f}" height="{h:.1f}" fill="{body(svg, wall, 0.2, -0.1)}" '
             f'stroke="{shade(wall, -0.55)}" stroke-width="{1.4 * s:.1f}"/>')
    if logs:
        for i in range(1, 5):
            yy = y - h + i * h / 5
            o.append(f'<line x1="{x - w / 2:.1f}" y1="{yy:.1f}" x2="{x + w / 2:.1f}" y2="{yy:.1f}" stroke="{shade(wall, -0.45)}" stroke-width="{1.1 * s:.1f}"/>')
    # gable roof
    ry = y - h - 24 * s
    if chimney:
        o.append(f'<rect x="{x + 4 * s:.1f}" y="{ry - 6 * s:.1f}" width="{8 * s:.1f}" height="{18 * s:.1f}" fill="#8c5a4a" stroke="#4e2e26" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x - w / 2 - 5 * s:.1f},{y - h + 2 * s:.1f} L{x:.1f},{ry:.1f} L{x + w / 2 + 5 * s:.1f},{y - h + 2 * s:.1f} Z" '
             f'fill="{shade(roof, -0.2)}" stroke="{shade(roof, -0.55)}" stroke-width="{1.4 * s:.1f}" {OUT}/>')
    o.append(f'<path d="M{x:.1f},{ry:.1f} L{x + side:.1f},{ry - 8 * s:.1f} L{x + w / 2 + side + 5 * s:.1f},{y - h - 6 * s:.1f} '
             f'L{x + w / 2 + 5 * s:.1f},{y - h + 2 * s:.1f} Z" fill="{body(svg, roof)}" stroke="{shade(roof, -0.55)}" stroke-width="{1.4 * s:.1f}" {OUT}/>')
    if snow:
        o.append(f'<path d="M{x:.1f},{ry:.1f} L{x + side:.1f},{ry - 8 * s:.1f} L{x + w / 2 + side + 5 * s:.1f},{y - h - 6 * s:.1f} '
                 f'L{x + w / 2 + 5 * s:.1f},{y - h + 2 * s:.1f} Q{x + w * 0.3:.1f},{y - h - 8 * s:.1f} {x:.1f},{ry + 6 * s:.1f} Z" fill="#f4f9ff" stroke="#bcd2ea" stroke-width="{s:.1f}"/>')
        o.append(f'<path d="M{x - w / 2 - 5 * s:.1f},{y - h + 2 * s:.1f} L{x:.1f},{ry:.1f} L{x + 6 * s:.1f},{ry + 5 * s:.1f} Q{x - w * 0.2:.1f},{y - h - 2 * s:.1f} {x - w / 2 - 2 * s:.1f},{y - h + 5 * s:.1f} Z" fill="#eaf3ff"/>')
    o.append(f'<rect x="{x - 6 * s:.1f}" y="{y - 17 * s:.1f}" width="{12 * s:.1f}" height="{17 * s:.1f}" rx="{5 * s:.1f}" fill="#7a4a2a" stroke="#3e2414" stroke-width="{s:.1f}"/>')
    for wx in (-15, 15):
        o.append(f'<rect x="{x + wx * s - 5 * s:.1f}" y="{y - 23 * s:.1f}" width="{10 * s:.1f}" height="{9 * s:.1f}" rx="{1.5 * s:.1f}" fill="{svg.lin("#fff6c2", "#ffc94d")}" stroke="{shade(wall, -0.6)}" stroke-width="{1.2 * s:.1f}"/>')
    return "".join(o)


def smoke(x, y, s, rng):
    o = []
    for i in range(5):
        t = i / 4
        o.append(f'<circle cx="{x + math.sin(i * 1.3) * 6 * s + t * 10 * s:.1f}" cy="{y - i * 13 * s:.1f}" r="{(5 + i * 2.2) * s:.1f}" '
                 f'fill="#ffffff" opacity="{0.75 - t * 0.55:.2f}"/>')
    return "".join(o)


def barn(svg, x, y, s):
    w, h = 70 * s, 42 * s
    o = [shadow(x + 10 * s, y, w * 0.8, 12 * s, 0.25)]
    o.append(f'<path d="M{x + w / 2:.1f},{y:.1f} l{22 * s:.1f},{-9 * s:.1f} l0,{-h:.1f} l{-22 * s:.1f},{9 * s:.1f} Z" fill="#a52a24" stroke="#5a1410" stroke-width="{1.5 * s:.1f}"/>')
    o.append(f'<path d="M{x - w / 2:.1f},{y:.1f} L{x - w / 2:.1f},{y - h:.1f} L{x - w / 3:.1f},{y - h - 20 * s:.1f} L{x:.1f},{y - h - 30 * s:.1f} '
             f'L{x + w / 3:.1f},{y - h - 20 * s:.1f} L{x + w / 2:.1f},{y - h:.1f} L{x + w / 2:.1f},{y:.1f} Z" fill="{body(svg, "#d23b30", 0.2, -0.15)}" stroke="#5a1410" stroke-width="{1.5 * s:.1f}"/>')
    o.append(f'<path d="M{x - w / 2 - 4 * s:.1f},{y - h + 2 * s:.1f} L{x - w / 3:.1f},{y - h - 20 * s:.1f} L{x:.1f},{y - h - 30 * s:.1f} '
             f'L{x + w / 3:.1f},{y - h - 20 * s:.1f} L{x + w / 2 + 4 * s:.1f},{y - h + 2 * s:.1f}" fill="none" stroke="#f6efe2" stroke-width="{4 * s:.1f}" {OUT}/>')
    dw, dh = 26 * s, 28 * s
    o.append(f'<rect x="{x - dw / 2:.1f}" y="{y - dh:.1f}" width="{dw:.1f}" height="{dh:.1f}" fill="#8e2119" stroke="#f6efe2" stroke-width="{3 * s:.1f}"/>')
    o.append(f'<path d="M{x - dw / 2:.1f},{y - dh:.1f} L{x + dw / 2:.1f},{y:.1f} M{x + dw / 2:.1f},{y - dh:.1f} L{x - dw / 2:.1f},{y:.1f}" stroke="#f6efe2" stroke-width="{2.6 * s:.1f}"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y - h - 10 * s:.1f}" r="{6 * s:.1f}" fill="#fff3c4" stroke="#5a1410" stroke-width="{1.2 * s:.1f}"/>')
    # silo
    sx = x - w / 2 - 20 * s
    o.append(f'<rect x="{sx - 13 * s:.1f}" y="{y - 70 * s:.1f}" width="{26 * s:.1f}" height="{70 * s:.1f}" fill="{svg.lin("#e9edf2", "#9aa6b6", 0, 0, 1, 0)}" stroke="#4a5568" stroke-width="{1.3 * s:.1f}"/>')
    o.append(f'<path d="M{sx - 13 * s:.1f},{y - 70 * s:.1f} Q{sx:.1f},{y - 92 * s:.1f} {sx + 13 * s:.1f},{y - 70 * s:.1f} Z" fill="#7d8fa8" stroke="#4a5568" stroke-width="{1.3 * s:.1f}"/>')
    for k in range(1, 5):
        o.append(f'<line x1="{sx - 13 * s:.1f}" y1="{y - k * 14 * s:.1f}" x2="{sx + 13 * s:.1f}" y2="{y - k * 14 * s:.1f}" stroke="#8a96a8" stroke-width="{s:.1f}"/>')
    return "".join(o)


def windmill(svg, x, y, s, angle=18):
    o = [shadow(x + 14 * s, y, 46 * s, 13 * s, 0.25)]
    o.append(f'<path d="M{x - 30 * s:.1f},{y:.1f} L{x - 18 * s:.1f},{y - 120 * s:.1f} L{x + 18 * s:.1f},{y - 120 * s:.1f} L{x + 30 * s:.1f},{y:.1f} Z" '
             f'fill="{svg.lin("#fbf4e6", "#c9b89a", 0, 0, 1, 0)}" stroke="#6e5a42" stroke-width="{1.8 * s:.1f}"/>')
    for k in range(3):
        o.append(f'<rect x="{x - 6 * s:.1f}" y="{y - (38 + k * 30) * s:.1f}" width="{12 * s:.1f}" height="{14 * s:.1f}" rx="{5 * s:.1f}" fill="#5a7fb5" stroke="#2f4466" stroke-width="{s:.1f}"/>')
    o.append(f'<rect x="{x - 9 * s:.1f}" y="{y - 22 * s:.1f}" width="{18 * s:.1f}" height="{22 * s:.1f}" rx="{8 * s:.1f}" fill="#7a4a2a" stroke="#3e2414" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x - 24 * s:.1f},{y - 118 * s:.1f} Q{x:.1f},{y - 160 * s:.1f} {x + 24 * s:.1f},{y - 118 * s:.1f} Z" fill="{body(svg, "#c8463a")}" stroke="#6a1e18" stroke-width="{1.6 * s:.1f}"/>')
    hx, hy = x, y - 128 * s
    for k in range(4):
        a = angle + k * 90
        o.append(f'<g transform="translate({hx:.1f},{hy:.1f}) rotate({a:.1f})">'
                 f'<rect x="{-2.5 * s:.1f}" y="{-92 * s:.1f}" width="{5 * s:.1f}" height="{92 * s:.1f}" fill="#6e4a2a"/>'
                 f'<rect x="{2.5 * s:.1f}" y="{-88 * s:.1f}" width="{20 * s:.1f}" height="{68 * s:.1f}" fill="#f6efe2" stroke="#6e4a2a" stroke-width="{1.4 * s:.1f}"/>'
                 + "".join(f'<line x1="{2.5 * s:.1f}" y1="{(-88 + i * 17) * s:.1f}" x2="{22.5 * s:.1f}" y2="{(-88 + i * 17) * s:.1f}" stroke="#b09a7a" stroke-width="{s:.1f}"/>' for i in range(1, 4))
                 + '</g>')
    o.append(f'<circle cx="{hx:.1f}" cy="{hy:.1f}" r="{6 * s:.1f}" fill="#3e2414"/>')
    return "".join(o)


def tower(svg, x, y, w, h, wall, roof, s, flag=None):
    o = [f'<rect x="{x - w / 2:.1f}" y="{y - h:.1f}" width="{w:.1f}" height="{h:.1f}" fill="{svg.lin(shade(wall, 0.25), shade(wall, -0.3), 0, 0, 1, 0)}" '
         f'stroke="{shade(wall, -0.6)}" stroke-width="{1.8 * s:.1f}"/>']
    for i in range(3):
        bx = x - w / 2 + (i + 0.5) * w / 3
        o.append(f'<rect x="{bx - w / 9:.1f}" y="{y - h - 8 * s:.1f}" width="{w * 2 / 9:.1f}" height="{9 * s:.1f}" fill="{shade(wall, 0.1)}" stroke="{shade(wall, -0.6)}" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<path d="M{x - w / 2 - 6 * s:.1f},{y - h - 6 * s:.1f} L{x:.1f},{y - h - w * 1.2:.1f} L{x + w / 2 + 6 * s:.1f},{y - h - 6 * s:.1f} Z" '
             f'fill="{svg.lin(shade(roof, 0.25), shade(roof, -0.3), 0, 0, 1, 0)}" stroke="{shade(roof, -0.6)}" stroke-width="{1.8 * s:.1f}" {OUT}/>')
    o.append(f'<rect x="{x - 4 * s:.1f}" y="{y - h * 0.62:.1f}" width="{8 * s:.1f}" height="{14 * s:.1f}" rx="{4 * s:.1f}" fill="#2c3650"/>')
    if flag:
        ty = y - h - w * 1.2
        o.append(f'<line x1="{x:.1f}" y1="{ty:.1f}" x2="{x:.1f}" y2="{ty - 26 * s:.1f}" stroke="#4a3a2a" stroke-width="{2 * s:.1f}"/>'
                 f'<path d="M{x:.1f},{ty - 26 * s:.1f} l{20 * s:.1f},{5 * s:.1f} l{-20 * s:.1f},{6 * s:.1f} Z" fill="{flag}" stroke="{shade(flag, -0.5)}" stroke-width="{s:.1f}"/>')
    return "".join(o)


def castle(svg, x, y, s, wall="#d9cbb0", roof="#3d6fd0", flag="#ffc72c"):
    o = [shadow(x + 10 * s, y, 150 * s, 22 * s, 0.25)]
    o.append(tower(svg, x - 80 * s, y - 40 * s, 50 * s, 110 * s, wall, roof, s, flag))
    o.append(tower(svg, x + 80 * s, y - 40 * s, 50 * s, 110 * s, wall, roof, s, flag))
    o.append(tower(svg, x, y - 60 * s, 64 * s, 150 * s, wall, roof, s, "#e0413a"))
    # curtain wall in front
    o.append(tower(svg, x - 130 * s, y, 44 * s, 80 * s, wall, roof, s))
    o.append(tower(svg, x + 130 * s, y, 44 * s, 80 * s, wall, roof, s))
    ww, wh = 220 * s, 62 * s
    o.append(f'<rect x="{x - ww / 2:.1f}" y="{y - wh:.1f}" width="{ww:.1f}" height="{wh:.1f}" fill="{svg.lin(shade(wall, 0.15), shade(wall, -0.2))}" stroke="{shade(wall, -0.6)}" stroke-width="{1.8 * s:.1f}"/>')
    for i in range(9):
        bx = x - ww / 2 + (i + 0.5) * ww / 9
        o.append(f'<rect x="{bx - 8 * s:.1f}" y="{y - wh - 10 * s:.1f}" width="{16 * s:.1f}" height="{11 * s:.1f}" fill="{shade(wall, 0.1)}" stroke="{shade(wall, -0.6)}" stroke-width="{1.4 * s:.1f}"/>')
    for i in range(10):
        for j in range(3):
            bx = x - ww / 2 + (i + (0.5 if j % 2 else 0)) * ww / 10
            o.append(f'<line x1="{bx:.1f}" y1="{y - wh + (j + 1) * 16 * s:.1f}" x2="{bx + 12 * s:.1f}" y2="{y - wh + (j + 1) * 16 * s:.1f}" stroke="{shade(wall, -0.25)}" stroke-width="{1.2 * s:.1f}"/>')
    o.append(f'<path d="M{x - 24 * s:.1f},{y:.1f} L{x - 24 * s:.1f},{y - 30 * s:.1f} Q{x:.1f},{y - 56 * s:.1f} {x + 24 * s:.1f},{y - 30 * s:.1f} L{x + 24 * s:.1f},{y:.1f} Z" fill="#4a2f1c" stroke="#2a1a0e" stroke-width="{1.6 * s:.1f}"/>')
    for k in range(-2, 3):
        o.append(f'<line x1="{x + k * 8 * s:.1f}" y1="{y - 40 * s:.1f}" x2="{x + k * 8 * s:.1f}" y2="{y:.1f}" stroke="#c9a15a" stroke-width="{1.4 * s:.1f}"/>')
    return "".join(o)


def lighthouse(svg, x, y, s):
    o = [shadow(x + 14 * s, y, 44 * s, 12 * s, 0.25)]
    stones = random.Random(int(x * 31 + y))
    for dx, dy, r, c in ((-30, -6, 18, "#8b8f9a"), (28, -4, 16, "#9a9ea8"), (-6, 6, 22, "#7f8490"), (18, 8, 14, "#a3a7b0")):
        o.append(rock(svg, x + dx * s, y + dy * s, s * r / 16, c, stones))
    H = 150 * s
    bands = 5
    for i in range(bands):
        t0, t1 = i / bands, (i + 1) / bands
        w0, w1 = (24 - 8 * t0) * s, (24 - 8 * t1) * s
        c = "#e0413a" if i % 2 == 0 else "#f8f4ec"
        o.append(f'<path d="M{x - w0:.1f},{y - H * t0:.1f} L{x - w1:.1f},{y - H * t1:.1f} L{x + w1:.1f},{y - H * t1:.1f} L{x + w0:.1f},{y - H * t0:.1f} Z" '
                 f'fill="{svg.lin(shade(c, 0.2), shade(c, -0.25), 0, 0, 1, 0)}" stroke="#5a1e1a" stroke-width="{1.4 * s:.1f}"/>')
    top = y - H
    o.append(f'<rect x="{x - 22 * s:.1f}" y="{top - 6 * s:.1f}" width="{44 * s:.1f}" height="{7 * s:.1f}" fill="#3b4660"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{top - 20 * s:.1f}" r="{46 * s:.1f}" fill="{svg.rad("#fff5b0", "#fff5b0", 0.5, 0.5, 0.5, 0.55, 0)}"/>')
    o.append(f'<rect x="{x - 13 * s:.1f}" y="{top - 30 * s:.1f}" width="{26 * s:.1f}" height="{24 * s:.1f}" fill="{svg.lin("#fffbe0", "#ffc72c")}" stroke="#3b4660" stroke-width="{2 * s:.1f}"/>')
    o.append(f'<path d="M{x - 18 * s:.1f},{top - 30 * s:.1f} Q{x:.1f},{top - 54 * s:.1f} {x + 18 * s:.1f},{top - 30 * s:.1f} Z" fill="#e0413a" stroke="#5a1e1a" stroke-width="{1.6 * s:.1f}"/>')
    o.append(f'<rect x="{x - 5 * s:.1f}" y="{y - 22 * s:.1f}" width="{10 * s:.1f}" height="{16 * s:.1f}" rx="{4 * s:.1f}" fill="#3b4660"/>')
    return "".join(o)


def beach_hut(svg, x, y, s, col):
    o = [shadow(x + 6 * s, y, 28 * s, 8 * s)]
    o.append(f'<rect x="{x - 20 * s:.1f}" y="{y - 38 * s:.1f}" width="{40 * s:.1f}" height="{38 * s:.1f}" fill="{body(svg, "#fdf7ec", 0.1, -0.1)}" stroke="#6a5a48" stroke-width="{1.3 * s:.1f}"/>')
    for i in range(4):
        o.append(f'<rect x="{x - 20 * s + i * 10 * s:.1f}" y="{y - 38 * s:.1f}" width="{5 * s:.1f}" height="{38 * s:.1f}" fill="{col}" opacity="0.85"/>')
    o.append(f'<path d="M{x - 25 * s:.1f},{y - 36 * s:.1f} L{x:.1f},{y - 58 * s:.1f} L{x + 25 * s:.1f},{y - 36 * s:.1f} Z" fill="{body(svg, col)}" stroke="{shade(col, -0.5)}" stroke-width="{1.4 * s:.1f}" {OUT}/>')
    o.append(f'<rect x="{x - 7 * s:.1f}" y="{y - 24 * s:.1f}" width="{14 * s:.1f}" height="{24 * s:.1f}" rx="{3 * s:.1f}" fill="#6a4a30"/>')
    return "".join(o)


def umbrella(svg, x, y, s, a, b):
    o = [shadow(x + 10 * s, y - 2 * s, 26 * s, 8 * s, 0.18)]
    o.append(f'<line x1="{x:.1f}" y1="{y:.1f}" x2="{x + 3 * s:.1f}" y2="{y - 40 * s:.1f}" stroke="#6a5a48" stroke-width="{2 * s:.1f}"/>')
    for k in range(6):
        a0, a1 = math.pi + k * math.pi / 6, math.pi + (k + 1) * math.pi / 6
        cx, cy = x + 3 * s, y - 40 * s
        o.append(f'<path d="M{cx:.1f},{cy - 8 * s:.1f} L{cx + math.cos(a0) * 30 * s:.1f},{cy + math.sin(a0) * 10 * s + 6 * s:.1f} '
                 f'L{cx + math.cos(a1) * 30 * s:.1f},{cy + math.sin(a1) * 10 * s + 6 * s:.1f} Z" fill="{a if k % 2 else b}" stroke="{shade(a, -0.5)}" stroke-width="{0.8 * s:.1f}"/>')
    o.append(f'<rect x="{x + 8 * s:.1f}" y="{y - 6 * s:.1f}" width="{26 * s:.1f}" height="{9 * s:.1f}" rx="{3 * s:.1f}" fill="{b}" stroke="{shade(b, -0.5)}" stroke-width="{s:.1f}"/>')
    return "".join(o)


def boat(svg, x, y, s, hull="#e0413a", sail="#fffaf0"):
    o = [f'<ellipse cx="{x:.1f}" cy="{y + 2 * s:.1f}" rx="{44 * s:.1f}" ry="{9 * s:.1f}" fill="#ffffff" opacity="0.35"/>']
    o.append(f'<path d="M{x - 38 * s:.1f},{y - 12 * s:.1f} L{x + 38 * s:.1f},{y - 12 * s:.1f} Q{x + 30 * s:.1f},{y + 4 * s:.1f} {x:.1f},{y + 4 * s:.1f} '
             f'Q{x - 30 * s:.1f},{y + 4 * s:.1f} {x - 38 * s:.1f},{y - 12 * s:.1f} Z" fill="{body(svg, hull)}" stroke="{shade(hull, -0.5)}" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<line x1="{x:.1f}" y1="{y - 12 * s:.1f}" x2="{x:.1f}" y2="{y - 70 * s:.1f}" stroke="#5a4030" stroke-width="{2.2 * s:.1f}"/>')
    o.append(f'<path d="M{x + 2 * s:.1f},{y - 68 * s:.1f} Q{x + 30 * s:.1f},{y - 40 * s:.1f} {x + 32 * s:.1f},{y - 18 * s:.1f} L{x + 2 * s:.1f},{y - 18 * s:.1f} Z" '
             f'fill="{svg.lin(sail, shade(sail, -0.15), 0, 0, 1, 0)}" stroke="#8a7a68" stroke-width="{1.2 * s:.1f}"/>')
    o.append(f'<path d="M{x - 2 * s:.1f},{y - 60 * s:.1f} Q{x - 20 * s:.1f},{y - 36 * s:.1f} {x - 24 * s:.1f},{y - 18 * s:.1f} L{x - 2 * s:.1f},{y - 18 * s:.1f} Z" '
             f'fill="{svg.lin(shade(sail, -0.05), shade(sail, -0.2), 0, 0, 1, 0)}" stroke="#8a7a68" stroke-width="{1.2 * s:.1f}"/>')
    return "".join(o)


def mountain(svg, x, y, w, h, rock_c, snow_c="#f6faff"):
    """A peak seen from above and the south: lit west face, shaded east face, snowy top."""
    o = [shadow(x + w * 0.1, y, w * 0.55, h * 0.12, 0.25)]
    px = x - w * 0.05
    o.append(f'<path d="M{x - w / 2:.1f},{y:.1f} L{px:.1f},{y - h:.1f} L{px + w * 0.05:.1f},{y:.1f} Z" fill="{svg.lin(shade(rock_c, 0.2), rock_c)}" stroke="{shade(rock_c, -0.5)}" stroke-width="2" {OUT}/>')
    o.append(f'<path d="M{px + w * 0.05:.1f},{y:.1f} L{px:.1f},{y - h:.1f} L{x + w / 2:.1f},{y:.1f} Z" fill="{svg.lin(shade(rock_c, -0.15), shade(rock_c, -0.4))}" stroke="{shade(rock_c, -0.5)}" stroke-width="2" {OUT}/>')
    sh = h * 0.38
    lx, rx = px - (w / 2 - w * 0.05) * sh / h, px + (w / 2 + w * 0.05) * sh / h
    o.append(f'<path d="M{px:.1f},{y - h:.1f} L{lx:.1f},{y - h + sh:.1f} L{lx + (px - lx) * 0.35:.1f},{y - h + sh * 0.8:.1f} L{px - w * 0.02:.1f},{y - h + sh * 1.05:.1f} '
             f'L{px + (rx - px) * 0.45:.1f},{y - h + sh * 0.82:.1f} L{rx:.1f},{y - h + sh:.1f} Z" fill="{svg.lin(snow_c, "#c8dcf2", 0, 0, 1, 0)}" stroke="#9fb8d6" stroke-width="1.5" {OUT}/>')
    return "".join(o)


def snowman(svg, x, y, s):
    o = [shadow(x + 3 * s, y, 16 * s, 5 * s)]
    for cy, r in ((-12, 13), (-32, 10), (-47, 7.5)):
        o.append(f'<circle cx="{x:.1f}" cy="{y + cy * s:.1f}" r="{r * s:.1f}" fill="{svg.rad("#ffffff", "#bcd0e8")}" stroke="#8aa4c4" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x:.1f},{y - 47 * s:.1f} l{9 * s:.1f},{2 * s:.1f} l{-9 * s:.1f},{2 * s:.1f} Z" fill="#f08a1c"/>')
    o.append(f'<rect x="{x - 7 * s:.1f}" y="{y - 62 * s:.1f}" width="{14 * s:.1f}" height="{9 * s:.1f}" fill="#2c3650"/>'
             f'<rect x="{x - 10 * s:.1f}" y="{y - 54 * s:.1f}" width="{20 * s:.1f}" height="{2.5 * s:.1f}" fill="#2c3650"/>')
    o.append(f'<path d="M{x - 9 * s:.1f},{y - 39 * s:.1f} q{9 * s:.1f},{5 * s:.1f} {18 * s:.1f},0" stroke="#e0413a" stroke-width="{4 * s:.1f}" fill="none" stroke-linecap="round"/>')
    return "".join(o)


# ---- animals -------------------------------------------------------------------------------------------

def sheep(svg, x, y, s, flip=False):
    f = -1 if flip else 1
    o = [shadow(x, y, 15 * s, 4 * s)]
    for dx in (-7, -2, 4, 8):
        o.append(f'<rect x="{x + dx * s - 1.3 * s:.1f}" y="{y - 7 * s:.1f}" width="{2.6 * s:.1f}" height="{7 * s:.1f}" fill="#3a3030"/>')
    for dx, dy, r in ((-6, -12, 7), (0, -14, 7.5), (6, -12, 7), (-2, -9, 7), (4, -9, 6.5)):
        o.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{r * s:.1f}" fill="{svg.rad("#ffffff", "#d8d4cc")}" stroke="#a8a095" stroke-width="{0.8 * s:.1f}"/>')
    o.append(f'<ellipse cx="{x + f * 13 * s:.1f}" cy="{y - 14 * s:.1f}" rx="{4.5 * s:.1f}" ry="{5.5 * s:.1f}" fill="#3a3030"/>')
    return "".join(o)


def duck(x, y, s, flip=False):
    f = -1 if flip else 1
    return (f'<ellipse cx="{x:.1f}" cy="{y + 2 * s:.1f}" rx="{13 * s:.1f}" ry="{3.5 * s:.1f}" fill="#ffffff" opacity="0.35"/>'
            f'<ellipse cx="{x:.1f}" cy="{y - 3 * s:.1f}" rx="{10 * s:.1f}" ry="{6 * s:.1f}" fill="#fff6dc" stroke="#b8a070" stroke-width="{0.8 * s:.1f}"/>'
            f'<circle cx="{x + f * 7 * s:.1f}" cy="{y - 10 * s:.1f}" r="{4.5 * s:.1f}" fill="#2f8a4a"/>'
            f'<path d="M{x + f * 11 * s:.1f},{y - 10 * s:.1f} l{f * 5 * s:.1f},{1.5 * s:.1f} l{-f * 5 * s:.1f},{1.5 * s:.1f} Z" fill="#f2a20c"/>')


def crab(x, y, s):
    o = [shadow(x, y + 2 * s, 12 * s, 3 * s)]
    for k in (-1, 1):
        o.append(f'<path d="M{x + k * 6 * s:.1f},{y - 3 * s:.1f} l{k * 6 * s:.1f},{-6 * s:.1f}" stroke="#c0392b" stroke-width="{2 * s:.1f}" stroke-linecap="round"/>'
                 f'<circle cx="{x + k * 13 * s:.1f}" cy="{y - 10 * s:.1f}" r="{3.4 * s:.1f}" fill="#e74c3c" stroke="#8e2a20" stroke-width="{0.8 * s:.1f}"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 3 * s:.1f}" rx="{8 * s:.1f}" ry="{5 * s:.1f}" fill="#e74c3c" stroke="#8e2a20" stroke-width="{s:.1f}"/>')
    o.append(f'<circle cx="{x - 2.5 * s:.1f}" cy="{y - 8 * s:.1f}" r="{1.5 * s:.1f}" fill="#1b2a4a"/><circle cx="{x + 2.5 * s:.1f}" cy="{y - 8 * s:.1f}" r="{1.5 * s:.1f}" fill="#1b2a4a"/>')
    return "".join(o)


def starfish(x, y, s, col="#f28a3c"):
    p = []
    for k in range(10):
        a = -math.pi / 2 + k * math.pi / 5
        r = (9 if k % 2 == 0 else 4) * s
        p.append((x + math.cos(a) * r, y + math.sin(a) * r))
    return f'<polygon points="{pts(p)}" fill="{col}" stroke="{shade(col, -0.45)}" stroke-width="{0.9 * s:.1f}" stroke-linejoin="round"/>'


def bird(x, y, s, col="#2c3650"):
    return (f'<path d="M{x - 10 * s:.1f},{y - 3 * s:.1f} Q{x - 5 * s:.1f},{y - 8 * s:.1f} {x:.1f},{y:.1f} Q{x + 5 * s:.1f},{y - 8 * s:.1f} {x + 10 * s:.1f},{y - 3 * s:.1f}" '
            f'fill="none" stroke="{col}" stroke-width="{2.2 * s:.1f}" stroke-linecap="round" stroke-linejoin="round"/>')


def fox(svg, x, y, s, flip=False):
    f = -1 if flip else 1
    o = [shadow(x, y, 15 * s, 4 * s)]
    o.append(f'<path d="M{x - f * 10 * s:.1f},{y - 8 * s:.1f} Q{x - f * 24 * s:.1f},{y - 10 * s:.1f} {x - f * 22 * s:.1f},{y - 20 * s:.1f} Q{x - f * 14 * s:.1f},{y - 14 * s:.1f} {x - f * 8 * s:.1f},{y - 12 * s:.1f} Z" fill="#e67e22" stroke="#8a4410" stroke-width="{s:.1f}"/>')
    o.append(f'<circle cx="{x - f * 22 * s:.1f}" cy="{y - 19 * s:.1f}" r="{2.6 * s:.1f}" fill="#ffffff"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 9 * s:.1f}" rx="{11 * s:.1f}" ry="{6 * s:.1f}" fill="{body(svg, "#e67e22")}" stroke="#8a4410" stroke-width="{s:.1f}"/>')
    for dx in (-6, 6):
        o.append(f'<rect x="{x + dx * s - 1.4 * s:.1f}" y="{y - 5 * s:.1f}" width="{2.8 * s:.1f}" height="{5 * s:.1f}" fill="#3a2418"/>')
    hx = x + f * 11 * s
    o.append(f'<path d="M{hx - 6 * s:.1f},{y - 14 * s:.1f} L{hx - 5 * s:.1f},{y - 24 * s:.1f} L{hx - 1 * s:.1f},{y - 18 * s:.1f} L{hx + 2 * s:.1f},{y - 24 * s:.1f} L{hx + 5 * s:.1f},{y - 14 * s:.1f} '
             f'L{hx + f * 10 * s:.1f},{y - 11 * s:.1f} L{hx:.1f},{y - 8 * s:.1f} Z" fill="#e67e22" stroke="#8a4410" stroke-width="{s:.1f}" {OUT}/>')
    return "".join(o)


# ---- sky -------------------------------------------------------------------------------------------

def cloud(svg, x, y, s, rng, op=1.0, tint="#ffffff", under="#d6e4f5"):
    lobes = [(-48, -2, 22), (-24, -16, 28), (6, -26, 32), (36, -12, 25), (56, 0, 18)]
    o = [f'<g opacity="{op:.2f}">']
    o.append(f'<ellipse cx="{x + 4 * s:.1f}" cy="{y + 8 * s:.1f}" rx="{70 * s:.1f}" ry="{14 * s:.1f}" fill="{under}" opacity="0.6"/>')
    for dx, dy, r in lobes:
        r *= 0.85 + rng.random() * 0.3
        o.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{r * s:.1f}" fill="{svg.lin(tint, under, 0, 0, 0, 1)}"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y:.1f}" rx="{60 * s:.1f}" ry="{12 * s:.1f}" fill="{svg.lin(tint, under, 0, 0, 0, 1)}"/>')
    o.append("</g>")
    return "".join(o)


def wobbly_blob(x, y, rx, ry, rng, fill, stroke=None, sw=0, extra=""):
    st = f' stroke="{stroke}" stroke-width="{sw}"' if stroke else ""
    return f'<path d="{blob(x, y, rx, ry, rng)}" fill="{fill}"{st} {extra}/>'


