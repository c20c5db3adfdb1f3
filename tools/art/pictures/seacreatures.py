"""Sea creatures drawn large, centred at (x, y) with scale s (about 100 px across at s = 1), facing right
unless flipped."""
import math

import parts as P
from creatures import INK, ell, eye
from kit import shade, smooth_path


def fish(svg, x, y, s, a, b=None, flip=False, stripes=0, tall=1.0):
    f = -1 if flip else 1
    b = b or shade(a, 0.4)
    h = 26 * s * tall
    o = [f'<path d="M{x - f * 34 * s:.1f},{y:.1f} L{x - f * 56 * s:.1f},{y - 18 * s:.1f} Q{x - f * 50 * s:.1f},{y:.1f} {x - f * 56 * s:.1f},{y + 18 * s:.1f} Z" fill="{shade(a, -0.1)}" stroke="{shade(a, -0.5)}" stroke-width="{1.3 * s:.1f}" stroke-linejoin="round"/>']
    o.append(f'<path d="M{x - f * 10 * s:.1f},{y - h * 0.8:.1f} Q{x - f * 4 * s:.1f},{y - h * 1.5:.1f} {x + f * 14 * s:.1f},{y - h * 0.9:.1f} Z" fill="{shade(a, -0.1)}" stroke="{shade(a, -0.5)}" stroke-width="{1.2 * s:.1f}"/>')
    o.append(f'<path d="M{x + f * 40 * s:.1f},{y:.1f} Q{x + f * 20 * s:.1f},{y - h * 1.1:.1f} {x - f * 36 * s:.1f},{y:.1f} Q{x + f * 20 * s:.1f},{y + h * 1.1:.1f} {x + f * 40 * s:.1f},{y:.1f} Z" '
             f'fill="{svg.lin(shade(a, 0.25), b, 0, 0, 0, 1)}" stroke="{shade(a, -0.5)}" stroke-width="{1.4 * s:.1f}"/>')
    for k in range(stripes):
        sx = x + f * (18 - k * 16) * s
        band = f'M{sx:.1f},{y - h * 0.75:.1f} Q{sx + f * 6 * s:.1f},{y:.1f} {sx:.1f},{y + h * 0.75:.1f}'
        o.append(f'<path d="{band}" stroke="{INK}" stroke-width="{7 * s:.1f}" fill="none"/><path d="{band}" stroke="#ffffff" stroke-width="{4.6 * s:.1f}" fill="none"/>')
    o.append(f'<path d="M{x + f * 4 * s:.1f},{y + 4 * s:.1f} q{-f * 10 * s:.1f},{8 * s:.1f} {-f * 16 * s:.1f},{4 * s:.1f}" stroke="{shade(a, -0.4)}" stroke-width="{2 * s:.1f}" fill="none"/>')
    o.append(f'<circle cx="{x + f * 24 * s:.1f}" cy="{y - 5 * s:.1f}" r="{5 * s:.1f}" fill="#ffffff"/>' + eye(x + f * 25 * s, y - 5 * s, 3 * s))
    return "".join(o)


def school(svg, rng, cx, cy, n, spread, s, cols, flip=False):
    o = []
    for _ in range(n):
        a, d = rng.random() * math.tau, math.sqrt(rng.random())
        o.append(fish(svg, cx + math.cos(a) * d * spread, cy + math.sin(a) * d * spread * 0.5, s * (0.8 + rng.random() * 0.4),
                      cols[int(rng.random() * len(cols))], flip=flip))
    return "".join(o)


def turtle(svg, x, y, s, rot=-10):
    o = [f'<g transform="rotate({rot} {x:.1f} {y:.1f})">']
    for dx, dy, rx, ry, r in ((30, -34, 26, 9, -35), (30, 34, 26, 9, 35), (-34, -24, 14, 7, 30), (-34, 24, 14, 7, -30)):
        o.append(ell(svg, x + dx * s, y + dy * s, rx * s, ry * s, "#8ac060", 1.3 * s, rot=r))
    o.append(ell(svg, x + 52 * s, y, 16 * s, 12 * s, "#9ad070", 1.3 * s))
    o.append(eye(x + 58 * s, y - 4 * s, 2.8 * s))
    o.append(ell(svg, x, y, 46 * s, 36 * s, "#6a8a3a", 1.8 * s))
    for dx, dy in ((0, 0), (-20, -16), (20, -16), (-20, 16), (20, 16), (-34, 0), (34, 0)):
        o.append(f'<polygon points="{" ".join("%.1f,%.1f" % (x + dx * s + math.cos(math.radians(60 * k)) * 10 * s, y + dy * s + math.sin(math.radians(60 * k)) * 9 * s) for k in range(6))}" '
                 f'fill="{P.ball(svg, "#a8b84a")}" stroke="#4a5a22" stroke-width="{1.2 * s:.1f}"/>')
    o.append("</g>")
    return "".join(o)


def jellyfish(svg, x, y, s, col="#ff8fd0"):
    o = []
    for k in range(7):
        tx = x + (k - 3) * 9 * s
        d = f"M{tx:.1f},{y:.1f} " + " ".join(f"Q{tx + (8 if j % 2 else -8) * s:.1f},{y + (j + 0.5) * 22 * s:.1f} {tx:.1f},{y + (j + 1) * 22 * s:.1f}" for j in range(4 + k % 3))
        o.append(f'<path d="{d}" stroke="{shade(col, 0.2)}" stroke-width="{2.6 * s:.1f}" fill="none" opacity="0.8" stroke-linecap="round"/>')
    for k in range(4):
        tx = x + (k - 1.5) * 12 * s
        o.append(f'<path d="M{tx:.1f},{y:.1f} q{8 * s:.1f},{30 * s:.1f} 0,{60 * s:.1f} q{-8 * s:.1f},{20 * s:.1f} {4 * s:.1f},{40 * s:.1f}" stroke="{col}" stroke-width="{7 * s:.1f}" fill="none" opacity="0.6" stroke-linecap="round"/>')
    o.append(f'<path d="M{x - 40 * s:.1f},{y:.1f} Q{x - 42 * s:.1f},{y - 50 * s:.1f} {x:.1f},{y - 52 * s:.1f} Q{x + 42 * s:.1f},{y - 50 * s:.1f} {x + 40 * s:.1f},{y:.1f} '
             + " ".join(f"q{-5 * s:.1f},{6 * s:.1f} {-10 * s:.1f},0" for _ in range(8)) + ' Z" '
             f'fill="{svg.rad(shade(col, 0.6), col, 0.5, 0.3, 0.8, 0.95, 0.75)}" stroke="{shade(col, -0.3)}" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<ellipse cx="{x - 14 * s:.1f}" cy="{y - 34 * s:.1f}" rx="{10 * s:.1f}" ry="{6 * s:.1f}" fill="#ffffff" opacity="0.5"/>')
    return "".join(o)


def octopus(svg, x, y, s, col="#e86a5a"):
    o = []
    for k in (0, 7, 1, 6, 2, 5, 3, 4):
        t = (k - 3.5) / 3.5
        bx, by = x + t * 28 * s, y + 8 * s
        ex, ey = x + t * 110 * s, y + (70 - abs(t) * 26) * s
        c1 = (x + t * 40 * s, y + 70 * s)
        c2 = (x + t * 80 * s, y + (30 + abs(t) * 50) * s)
        tip = (ex + t * 26 * s, ey - 22 * s)
        d = f"M{bx:.1f},{by:.1f} C{c1[0]:.1f},{c1[1]:.1f} {c2[0]:.1f},{c2[1]:.1f} {ex:.1f},{ey:.1f} Q{ex + t * 34 * s:.1f},{ey + 4 * s:.1f} {tip[0]:.1f},{tip[1]:.1f}"
        c = shade(col, -0.12) if k in (3, 4) else col
        o.append(f'<path d="{d}" stroke="{shade(col, -0.5)}" stroke-width="{15 * s:.1f}" fill="none" stroke-linecap="round"/>'
                 f'<path d="{d}" stroke="{c}" stroke-width="{12 * s:.1f}" fill="none" stroke-linecap="round"/>')
        for j in range(4):
            u = 0.35 + j * 0.18
            px = (1 - u) ** 3 * bx + 3 * (1 - u) ** 2 * u * c1[0] + 3 * (1 - u) * u * u * c2[0] + u ** 3 * ex
            py = (1 - u) ** 3 * by + 3 * (1 - u) ** 2 * u * c1[1] + 3 * (1 - u) * u * u * c2[1] + u ** 3 * ey
            o.append(f'<circle cx="{px:.1f}" cy="{py + 3 * s:.1f}" r="{2.4 * s:.1f}" fill="{shade(col, 0.5)}"/>')
    o.append(f'<path d="M{x - 38 * s:.1f},{y + 16 * s:.1f} Q{x - 46 * s:.1f},{y - 60 * s:.1f} {x:.1f},{y - 62 * s:.1f} Q{x + 46 * s:.1f},{y - 60 * s:.1f} {x + 38 * s:.1f},{y + 16 * s:.1f} Z" '
             f'fill="{P.ball(svg, col)}" stroke="{shade(col, -0.45)}" stroke-width="{1.6 * s:.1f}"/>')
    for k in (-1, 1):
        o.append(f'<ellipse cx="{x + k * 15 * s:.1f}" cy="{y - 6 * s:.1f}" rx="{9 * s:.1f}" ry="{10 * s:.1f}" fill="#ffffff" stroke="{shade(col, -0.45)}" stroke-width="{s:.1f}"/>' + eye(x + k * 15 * s, y - 4 * s, 5 * s))
        o.append(f'<circle cx="{x + k * 26 * s:.1f}" cy="{y + 8 * s:.1f}" r="{5 * s:.1f}" fill="#ff9ab0" opacity="0.6"/>')
    o.append(f'<path d="M{x - 8 * s:.1f},{y + 10 * s:.1f} q{8 * s:.1f},{7 * s:.1f} {16 * s:.1f},0" stroke="{INK}" stroke-width="{2 * s:.1f}" fill="none" stroke-linecap="round"/>')
    for dx, dy, r in ((-16, -40, 5), (12, -46, 3.5), (22, -30, 4)):
        o.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{r * s:.1f}" fill="{shade(col, -0.2)}" opacity="0.6"/>')
    return "".join(o)


def seahorse(svg, x, y, s, col="#ffb030"):
    """A seahorse facing left: crowned head and long snout, round belly, a fin on its back, the tail curled under."""
    def p(dx, dy):
        return (x + dx * s, y + dy * s)
    edge = shade(col, -0.5)
    tail = f"M{x + 8 * s:.1f},{y + 40 * s:.1f} C{x + 16 * s:.1f},{y + 70 * s:.1f} {x - 6 * s:.1f},{y + 86 * s:.1f} {x - 18 * s:.1f},{y + 72 * s:.1f} C{x - 26 * s:.1f},{y + 60 * s:.1f} {x - 10 * s:.1f},{y + 52 * s:.1f} {x - 6 * s:.1f},{y + 62 * s:.1f}"
    o = [f'<path d="{tail}" stroke="{edge}" stroke-width="{15 * s:.1f}" fill="none" stroke-linecap="round"/>',
         f'<path d="{tail}" stroke="{shade(col, -0.05)}" stroke-width="{12 * s:.1f}" fill="none" stroke-linecap="round"/>']
    o.append(f'<path d="M{x + 24 * s:.1f},{y - 20 * s:.1f} Q{x + 50 * s:.1f},{y - 10 * s:.1f} {x + 44 * s:.1f},{y + 14 * s:.1f} L{x + 24 * s:.1f},{y + 12 * s:.1f} Z" fill="{shade(col, 0.4)}" stroke="{edge}" stroke-width="{1.2 * s:.1f}" stroke-linejoin="round"/>')
    for k in range(4):
        o.append(f'<line x1="{x + 25 * s:.1f}" y1="{y + (-14 + k * 7) * s:.1f}" x2="{x + (40 + k) * s:.1f}" y2="{y + (-10 + k * 6) * s:.1f}" stroke="{shade(col, -0.2)}" stroke-width="{s:.1f}"/>')
    body = [p(4, -72), p(20, -64), p(20, -44), p(28, -14), p(24, 22), p(14, 46), p(-2, 46), p(-20, 18), p(-26, -10), p(-18, -34),
            p(-16, -44), p(-44, -45), p(-48, -51), p(-16, -57), p(-6, -68)]
    o.append(f'<path d="{smooth_path(body, closed=True)}" fill="{svg.lin(shade(col, 0.25), shade(col, -0.2), 0, 0, 1, 1)}" stroke="{edge}" stroke-width="{1.6 * s:.1f}" stroke-linejoin="round"/>')
    for k in range(6):
        yy = y + (-24 + k * 11) * s
        o.append(f'<path d="M{x - (22 - abs(k - 2) * 2) * s:.1f},{yy:.1f} q{10 * s:.1f},{4 * s:.1f} {20 * s:.1f},0" stroke="{shade(col, -0.25)}" stroke-width="{1.3 * s:.1f}" fill="none"/>')
    for k in range(4):
        cx, cy = p(-2 + k * 6, -70 + k * 2.5)
        o.append(f'<path d="M{cx - 3 * s:.1f},{cy + 3 * s:.1f} l{2 * s:.1f},{-10 * s:.1f} l{4 * s:.1f},{9 * s:.1f}" fill="{shade(col, 0.1)}" stroke="{edge}" stroke-width="{s:.1f}" stroke-linejoin="round"/>')
    for k in range(5):
        cx, cy = p(20 - k * 1.5, -30 + k * 14)
        o.append(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{1.8 * s:.1f}" fill="{shade(col, 0.45)}"/>')
    o.append(f'<circle cx="{x - 2 * s:.1f}" cy="{y - 56 * s:.1f}" r="{6.5 * s:.1f}" fill="#ffffff" stroke="{edge}" stroke-width="{s:.1f}"/>' + eye(x - 3 * s, y - 56 * s, 3.8 * s))
    o.append(f'<circle cx="{x - 12 * s:.1f}" cy="{y - 44 * s:.1f}" r="{3 * s:.1f}" fill="#ff8a8a" opacity="0.5"/>')
    return "".join(o)


def pufferfish(svg, x, y, s, col="#ffd23f"):
    o = []
    for k in range(22):
        a = k * math.tau / 22
        o.append(f'<path d="M{x + math.cos(a - 0.12) * 44 * s:.1f},{y + math.sin(a - 0.12) * 42 * s:.1f} L{x + math.cos(a) * 58 * s:.1f},{y + math.sin(a) * 56 * s:.1f} L{x + math.cos(a + 0.12) * 44 * s:.1f},{y + math.sin(a + 0.12) * 42 * s:.1f}" fill="{shade(col, -0.15)}" stroke="{shade(col, -0.5)}" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x - 44 * s:.1f},{y:.1f} L{x - 66 * s:.1f},{y - 16 * s:.1f} L{x - 62 * s:.1f},{y + 16 * s:.1f} Z" fill="{shade(col, -0.1)}" stroke="{shade(col, -0.5)}" stroke-width="{1.3 * s:.1f}"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{46 * s:.1f}" fill="{svg.rad(shade(col, 0.4), shade(col, -0.15), 0.4, 0.35, 0.8)}" stroke="{shade(col, -0.5)}" stroke-width="{1.6 * s:.1f}"/>')
    o.append(f'<path d="M{x - 40 * s:.1f},{y + 14 * s:.1f} Q{x:.1f},{y + 50 * s:.1f} {x + 40 * s:.1f},{y + 14 * s:.1f} Q{x:.1f},{y + 30 * s:.1f} {x - 40 * s:.1f},{y + 14 * s:.1f} Z" fill="#fff8e0" opacity="0.8"/>')
    for dx, dy in ((-18, -20), (4, -30), (-28, 0), (20, -12)):
        o.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{3.5 * s:.1f}" fill="{shade(col, -0.35)}"/>')
    o.append(f'<circle cx="{x + 22 * s:.1f}" cy="{y - 8 * s:.1f}" r="{11 * s:.1f}" fill="#ffffff" stroke="{shade(col, -0.5)}" stroke-width="{s:.1f}"/>' + eye(x + 25 * s, y - 8 * s, 6 * s))
    o.append(f'<ellipse cx="{x + 44 * s:.1f}" cy="{y + 10 * s:.1f}" rx="{6 * s:.1f}" ry="{5 * s:.1f}" fill="#e8703a" stroke="{shade(col, -0.5)}" stroke-width="{s:.1f}"/>')
    o.append(ell(svg, x + 4 * s, y + 12 * s, 12 * s, 7 * s, shade(col, 0.1), s, rot=-30))
    return "".join(o)


def clownfish(svg, x, y, s, flip=False):
    return fish(svg, x, y, s, "#ff7a1a", "#f05a0a", flip=flip, stripes=3, tall=0.85)


def anemone(svg, x, y, s, col="#c850c8", tip="#ffb0f0"):
    """A sea anemone on the floor at (x, y): a short column and a fan of thin waving tentacles."""
    o = [f'<path d="M{x - 30 * s:.1f},{y:.1f} Q{x - 26 * s:.1f},{y - 24 * s:.1f} {x - 40 * s:.1f},{y - 36 * s:.1f} Q{x:.1f},{y - 28 * s:.1f} {x + 40 * s:.1f},{y - 36 * s:.1f} Q{x + 26 * s:.1f},{y - 24 * s:.1f} {x + 30 * s:.1f},{y:.1f} Z" '
         f'fill="{svg.lin(shade(col, -0.1), shade(col, -0.45))}" stroke="{shade(col, -0.55)}" stroke-width="{1.2 * s:.1f}"/>']
    n = 40
    for layer, (c, k0) in enumerate(((shade(col, -0.2), 0.5), (col, 0.0))):
        for k in range(n):
            t = (k + k0) / n
            bx = x + (t - 0.5) * 80 * s
            a = math.radians(-90 + (t - 0.5) * 130)
            ln = (50 + 34 * math.sin(t * math.pi)) * s * (1 - layer * 0.15) * (0.8 + 0.2 * math.sin(k * 2.3))
            bend = 0.5 * math.sin(k * 1.7)
            ex, ey = bx + math.cos(a) * ln, y - 36 * s + math.sin(a) * ln
            mx, my = bx + math.cos(a + bend) * ln * 0.55, y - 36 * s + math.sin(a + bend) * ln * 0.55
            o.append(f'<path d="M{bx:.1f},{y - 34 * s:.1f} Q{mx:.1f},{my:.1f} {ex:.1f},{ey:.1f}" stroke="{c}" stroke-width="{2.8 * s:.1f}" fill="none" stroke-linecap="round"/>')
            if layer:
                o.append(f'<circle cx="{ex:.1f}" cy="{ey:.1f}" r="{2.2 * s:.1f}" fill="{tip}"/>')
    return "".join(o)


def crab(svg, x, y, s, col="#e8503a"):
    """A shore crab facing the viewer, standing at (x, y): round shell, raised claws, eyes on stalks."""
    edge = shade(col, -0.5)
    o = [P.shadow(x, y, 70 * s, 9 * s)]
    for k in (-1, 1):
        for j in range(3):
            bx, by = x + k * 40 * s, y - 26 * s + j * 9 * s
            kx, ky = bx + k * (26 + j * 4) * s, by - 14 * s + j * 4 * s
            o.append(f'<path d="M{bx:.1f},{by:.1f} L{kx:.1f},{ky:.1f} L{kx + k * 10 * s:.1f},{y:.1f}" stroke="{edge}" stroke-width="{8 * s:.1f}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>'
                     f'<path d="M{bx:.1f},{by:.1f} L{kx:.1f},{ky:.1f} L{kx + k * 10 * s:.1f},{y:.1f}" stroke="{col}" stroke-width="{5 * s:.1f}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>')
        ax, ay = x + k * 40 * s, y - 46 * s
        cx, cy = x + k * 66 * s, y - 92 * s
        o.append(f'<path d="M{ax:.1f},{ay:.1f} Q{x + k * 70 * s:.1f},{y - 50 * s:.1f} {cx:.1f},{cy + 14 * s:.1f}" stroke="{edge}" stroke-width="{12 * s:.1f}" fill="none" stroke-linecap="round"/>'
                 f'<path d="M{ax:.1f},{ay:.1f} Q{x + k * 70 * s:.1f},{y - 50 * s:.1f} {cx:.1f},{cy + 14 * s:.1f}" stroke="{col}" stroke-width="{8 * s:.1f}" fill="none" stroke-linecap="round"/>')
        o.append(f'<path d="M{cx - k * 4 * s:.1f},{cy + 18 * s:.1f} Q{cx - k * 26 * s:.1f},{cy - 6 * s:.1f} {cx - k * 6 * s:.1f},{cy - 26 * s:.1f} L{cx - k * 2 * s:.1f},{cy - 8 * s:.1f} '
                 f'L{cx + k * 8 * s:.1f},{cy - 28 * s:.1f} Q{cx + k * 24 * s:.1f},{cy:.1f} {cx - k * 4 * s:.1f},{cy + 18 * s:.1f} Z" fill="{P.ball(svg, col)}" stroke="{edge}" stroke-width="{1.6 * s:.1f}" stroke-linejoin="round"/>')
    o.append(f'<path d="M{x - 50 * s:.1f},{y - 30 * s:.1f} Q{x - 54 * s:.1f},{y - 70 * s:.1f} {x:.1f},{y - 72 * s:.1f} Q{x + 54 * s:.1f},{y - 70 * s:.1f} {x + 50 * s:.1f},{y - 30 * s:.1f} Q{x:.1f},{y - 8 * s:.1f} {x - 50 * s:.1f},{y - 30 * s:.1f} Z" '
             f'fill="{P.ball(svg, col)}" stroke="{edge}" stroke-width="{1.8 * s:.1f}"/>')
    for dx, dy, r in ((-24, -52, 4), (20, -56, 3), (0, -44, 3.5), (30, -40, 2.5), (-34, -38, 2.5)):
        o.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{r * s:.1f}" fill="{shade(col, 0.35)}" opacity="0.8"/>')
    for k in (-1, 1):
        o.append(f'<line x1="{x + k * 12 * s:.1f}" y1="{y - 66 * s:.1f}" x2="{x + k * 16 * s:.1f}" y2="{y - 86 * s:.1f}" stroke="{edge}" stroke-width="{4 * s:.1f}" stroke-linecap="round"/>'
                 f'<circle cx="{x + k * 16 * s:.1f}" cy="{y - 90 * s:.1f}" r="{8 * s:.1f}" fill="#ffffff" stroke="{edge}" stroke-width="{1.2 * s:.1f}"/>' + eye(x + k * 16 * s, y - 90 * s, 4.5 * s))
    o.append(f'<path d="M{x - 12 * s:.1f},{y - 30 * s:.1f} Q{x:.1f},{y - 22 * s:.1f} {x + 12 * s:.1f},{y - 30 * s:.1f}" stroke="{INK}" stroke-width="{2 * s:.1f}" fill="none" stroke-linecap="round"/>')
    return "".join(o)


def coral(svg, x, y, s, col, rng, depth=4):
    """A branching coral growing up from (x, y)."""
    o = []

    def branch(bx, by, ang, ln, w, d):
        ex, ey = bx + math.cos(ang) * ln, by + math.sin(ang) * ln
        o.append(f'<path d="M{bx:.1f},{by:.1f} Q{(bx + ex) / 2 + (rng.random() - 0.5) * ln * 0.3:.1f},{(by + ey) / 2:.1f} {ex:.1f},{ey:.1f}" stroke="{col}" stroke-width="{w:.1f}" fill="none" stroke-linecap="round"/>')
        if d > 0:
            for da in (-0.45, 0.4):
                branch(ex, ey, ang + da + (rng.random() - 0.5) * 0.3, ln * 0.72, w * 0.72, d - 1)
        else:
            o.append(f'<circle cx="{ex:.1f}" cy="{ey:.1f}" r="{w * 0.6:.1f}" fill="{shade(col, 0.35)}"/>')
    branch(x, y, -math.pi / 2, 50 * s, 14 * s, depth)
    return "".join(o)


def brain_coral(svg, x, y, s, col="#e8a050"):
    o = [f'<path d="M{x - 60 * s:.1f},{y:.1f} Q{x - 64 * s:.1f},{y - 70 * s:.1f} {x:.1f},{y - 72 * s:.1f} Q{x + 64 * s:.1f},{y - 70 * s:.1f} {x + 60 * s:.1f},{y:.1f} Z" fill="{P.ball(svg, col)}" stroke="{shade(col, -0.45)}" stroke-width="{1.6 * s:.1f}"/>']
    for k in range(5):
        yy = y - 12 * s - k * 12 * s
        w = 56 * s * math.sqrt(max(0.05, 1 - (k / 5.5) ** 2))
        o.append(f'<path d="M{x - w:.1f},{yy:.1f} q{w / 4:.1f},{-8 * s:.1f} {w / 2:.1f},0 t{w / 2:.1f},0 t{w / 2:.1f},0 t{w / 2:.1f},0" stroke="{shade(col, -0.3)}" stroke-width="{2 * s:.1f}" fill="none"/>')
    return "".join(o)


def seaweed(x, y, s, h, col, phase=0.0):
    d = f"M{x:.1f},{y:.1f} " + " ".join(f"Q{x + math.sin(phase + k) * 18 * s + (10 if k % 2 else -10) * s:.1f},{y - (k + 0.5) * h / 6:.1f} {x + math.sin(phase + k + 1) * 8 * s:.1f},{y - (k + 1) * h / 6:.1f}" for k in range(6))
    return f'<path d="{d}" stroke="{col}" stroke-width="{9 * s:.1f}" fill="none" stroke-linecap="round"/>'


def whale(svg, x, y, s, col="#4a6aa8", flip=False):
    f = -1 if flip else 1
    o = [f'<path d="M{x - f * 90 * s:.1f},{y - 4 * s:.1f} Q{x - f * 110 * s:.1f},{y - 10 * s:.1f} {x - f * 130 * s:.1f},{y - 34 * s:.1f} Q{x - f * 118 * s:.1f},{y:.1f} {x - f * 134 * s:.1f},{y + 24 * s:.1f} Q{x - f * 110 * s:.1f},{y + 6 * s:.1f} {x - f * 88 * s:.1f},{y + 6 * s:.1f} Z" fill="{shade(col, -0.1)}" stroke="{shade(col, -0.5)}" stroke-width="{1.5 * s:.1f}"/>']
    o.append(f'<path d="M{x + f * 90 * s:.1f},{y:.1f} Q{x + f * 88 * s:.1f},{y - 46 * s:.1f} {x + f * 20 * s:.1f},{y - 46 * s:.1f} Q{x - f * 60 * s:.1f},{y - 40 * s:.1f} {x - f * 94 * s:.1f},{y:.1f} Q{x - f * 40 * s:.1f},{y + 40 * s:.1f} {x + f * 30 * s:.1f},{y + 38 * s:.1f} Q{x + f * 86 * s:.1f},{y + 34 * s:.1f} {x + f * 90 * s:.1f},{y:.1f} Z" '
             f'fill="{svg.lin(shade(col, 0.15), shade(col, -0.2))}" stroke="{shade(col, -0.5)}" stroke-width="{1.6 * s:.1f}"/>')
    o.append(f'<path d="M{x + f * 86 * s:.1f},{y + 12 * s:.1f} Q{x + f * 30 * s:.1f},{y + 44 * s:.1f} {x - f * 40 * s:.1f},{y + 20 * s:.1f} Q{x + f * 20 * s:.1f},{y + 26 * s:.1f} {x + f * 86 * s:.1f},{y + 12 * s:.1f} Z" fill="#e8eef8"/>')
    for k in range(5):
        o.append(f'<path d="M{x + f * (70 - k * 14) * s:.1f},{y + (18 + k * 1.5) * s:.1f} l{-f * 10 * s:.1f},{3 * s:.1f}" stroke="#a8b8d0" stroke-width="{1.5 * s:.1f}"/>')
    o.append(ell(svg, x + f * 20 * s, y + 26 * s, 24 * s, 8 * s, shade(col, -0.1), 1.3 * s, rot=f * 30))
    o.append(eye(x + f * 60 * s, y + 4 * s, 3.4 * s))
    o.append(f'<path d="M{x + f * 70 * s:.1f},{y + 14 * s:.1f} q{f * 8 * s:.1f},{4 * s:.1f} {f * 14 * s:.1f},{-2 * s:.1f}" stroke="{INK}" stroke-width="{1.6 * s:.1f}" fill="none"/>')
    return "".join(o)


def dolphin(svg, x, y, s, rot=-30, col="#6a8ac8"):
    o = [f'<g transform="rotate({rot} {x:.1f} {y:.1f})">']
    o.append(f'<path d="M{x - 60 * s:.1f},{y:.1f} L{x - 80 * s:.1f},{y - 16 * s:.1f} L{x - 74 * s:.1f},{y:.1f} L{x - 80 * s:.1f},{y + 16 * s:.1f} Z" fill="{shade(col, -0.1)}" stroke="{shade(col, -0.5)}" stroke-width="{1.3 * s:.1f}"/>')
    o.append(f'<path d="M{x - 4 * s:.1f},{y - 18 * s:.1f} L{x - 14 * s:.1f},{y - 40 * s:.1f} L{x + 14 * s:.1f},{y - 18 * s:.1f} Z" fill="{shade(col, -0.1)}" stroke="{shade(col, -0.5)}" stroke-width="{1.3 * s:.1f}"/>')
    o.append(f'<path d="M{x + 56 * s:.1f},{y - 2 * s:.1f} L{x + 72 * s:.1f},{y + 2 * s:.1f} L{x + 54 * s:.1f},{y + 8 * s:.1f} Q{x:.1f},{y + 26 * s:.1f} {x - 64 * s:.1f},{y + 2 * s:.1f} Q{x - 10 * s:.1f},{y - 30 * s:.1f} {x + 56 * s:.1f},{y - 2 * s:.1f} Z" '
             f'fill="{svg.lin(shade(col, 0.2), shade(col, -0.1))}" stroke="{shade(col, -0.5)}" stroke-width="{1.5 * s:.1f}"/>')
    o.append(f'<path d="M{x + 54 * s:.1f},{y + 6 * s:.1f} Q{x:.1f},{y + 24 * s:.1f} {x - 50 * s:.1f},{y + 4 * s:.1f} Q{x:.1f},{y + 12 * s:.1f} {x + 54 * s:.1f},{y + 6 * s:.1f} Z" fill="#e8eef8"/>')
    o.append(ell(svg, x + 10 * s, y + 14 * s, 12 * s, 4 * s, shade(col, -0.1), s, rot=30))
    o.append(eye(x + 40 * s, y - 2 * s, 2.6 * s))
    o.append("</g>")
    return "".join(o)


def manta(svg, x, y, s, col="#3a4a7a"):
    o = [f'<path d="M{x:.1f},{y - 40 * s:.1f} Q{x + 40 * s:.1f},{y - 40 * s:.1f} {x + 110 * s:.1f},{y - 10 * s:.1f} Q{x + 60 * s:.1f},{y + 10 * s:.1f} {x + 20 * s:.1f},{y + 40 * s:.1f} L{x:.1f},{y + 44 * s:.1f} '
         f'L{x - 20 * s:.1f},{y + 40 * s:.1f} Q{x - 60 * s:.1f},{y + 10 * s:.1f} {x - 110 * s:.1f},{y - 10 * s:.1f} Q{x - 40 * s:.1f},{y - 40 * s:.1f} {x:.1f},{y - 40 * s:.1f} Z" '
         f'fill="{svg.lin(shade(col, 0.2), shade(col, -0.2))}" stroke="{shade(col, -0.5)}" stroke-width="{1.6 * s:.1f}"/>']
    o.append(f'<path d="M{x:.1f},{y + 40 * s:.1f} Q{x + 4 * s:.1f},{y + 90 * s:.1f} {x - 6 * s:.1f},{y + 130 * s:.1f}" stroke="{shade(col, -0.2)}" stroke-width="{3 * s:.1f}" fill="none"/>')
    for k in (-1, 1):
        o.append(f'<path d="M{x + k * 14 * s:.1f},{y - 38 * s:.1f} q{k * 6 * s:.1f},{-12 * s:.1f} {k * 2 * s:.1f},{-18 * s:.1f}" stroke="{shade(col, -0.1)}" stroke-width="{6 * s:.1f}" fill="none" stroke-linecap="round"/>')
        o.append(eye(x + k * 16 * s, y - 28 * s, 2.6 * s))
    for k in range(5):
        o.append(f'<path d="M{x - 30 * s + k * 15 * s:.1f},{y - 10 * s:.1f} q{7 * s:.1f},{6 * s:.1f} 0,{12 * s:.1f}" stroke="#e8eef8" stroke-width="{1.5 * s:.1f}" fill="none" opacity="0.5"/>')
    return "".join(o)


def seal(svg, x, y, s, col="#8a8a98", flip=False):
    f = -1 if flip else 1
    o = [P.shadow(x, y, 60 * s, 7 * s)]
    o.append(f'<path d="M{x - f * 60 * s:.1f},{y - 4 * s:.1f} L{x - f * 80 * s:.1f},{y - 16 * s:.1f} L{x - f * 76 * s:.1f},{y + 2 * s:.1f} Z" fill="{shade(col, -0.15)}" stroke="{shade(col, -0.5)}" stroke-width="{1.3 * s:.1f}"/>')
    o.append(f'<path d="M{x - f * 64 * s:.1f},{y:.1f} Q{x:.1f},{y - 30 * s:.1f} {x + f * 24 * s:.1f},{y - 60 * s:.1f} Q{x + f * 40 * s:.1f},{y - 80 * s:.1f} {x + f * 56 * s:.1f},{y - 66 * s:.1f} Q{x + f * 60 * s:.1f},{y - 30 * s:.1f} {x + f * 40 * s:.1f},{y:.1f} Z" '
             f'fill="{svg.lin(shade(col, 0.25), shade(col, -0.2))}" stroke="{shade(col, -0.5)}" stroke-width="{1.5 * s:.1f}"/>')
    for k in range(8):
        o.append(f'<circle cx="{x + f * (-40 + k * 10) * s:.1f}" cy="{y - (10 + k * 5) * s:.1f}" r="{2.5 * s:.1f}" fill="{shade(col, -0.25)}" opacity="0.6"/>')
    o.append(ell(svg, x + f * 16 * s, y - 6 * s, 18 * s, 6 * s, shade(col, -0.1), 1.2 * s, rot=f * 20))
    hx, hy = x + f * 46 * s, y - 78 * s
    o.append(ell(svg, hx, hy, 22 * s, 19 * s, col, 1.5 * s))
    o.append(ell(svg, hx + f * 14 * s, hy + 6 * s, 10 * s, 8 * s, shade(col, 0.3), s))
    o.append(f'<ellipse cx="{hx + f * 20 * s:.1f}" cy="{hy + 2 * s:.1f}" rx="{3.5 * s:.1f}" ry="{2.5 * s:.1f}" fill="{INK}"/>')
    for k in (-1, 1):
        o.append(f'<path d="M{hx + f * 16 * s:.1f},{hy + 8 * s:.1f} l{f * 16 * s:.1f},{k * 4 * s:.1f}" stroke="#e8e8f0" stroke-width="{s:.1f}"/>')
    o.append(f'<circle cx="{hx + f * 4 * s:.1f}" cy="{hy - 4 * s:.1f}" r="{5 * s:.1f}" fill="{INK}"/><circle cx="{hx + f * 2.5 * s:.1f}" cy="{hy - 6 * s:.1f}" r="{1.8 * s:.1f}" fill="#ffffff"/>')
    return "".join(o)


def treasure_chest(svg, x, y, s):
    o = [P.shadow(x, y, 60 * s, 8 * s)]
    o.append(f'<rect x="{x - 50 * s:.1f}" y="{y - 44 * s:.1f}" width="{100 * s:.1f}" height="{44 * s:.1f}" fill="{P.body(svg, "#9a5a2a")}" stroke="#4a2a10" stroke-width="{1.6 * s:.1f}"/>')
    o.append(f'<path d="M{x - 50 * s:.1f},{y - 44 * s:.1f} L{x - 44 * s:.1f},{y - 96 * s:.1f} Q{x:.1f},{y - 110 * s:.1f} {x + 44 * s:.1f},{y - 96 * s:.1f} L{x + 50 * s:.1f},{y - 44 * s:.1f} Z" fill="#5a3012" stroke="#4a2a10" stroke-width="{1.6 * s:.1f}"/>')
    for k in range(12):
        cx, cy = x + ((k * 37) % 80 - 40) * s, y - 44 * s - (k % 3) * 6 * s
        o.append(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{7 * s:.1f}" fill="{P.ball(svg, "#ffd23f")}" stroke="#a8820c" stroke-width="{s:.1f}"/>')
    o.append(f'<circle cx="{x + 10 * s:.1f}" cy="{y - 58 * s:.1f}" r="{8 * s:.1f}" fill="{P.ball(svg, "#e8305a")}" stroke="#8a1030" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x - 26 * s:.1f},{y - 56 * s:.1f} l{8 * s:.1f},{-10 * s:.1f} l{8 * s:.1f},{10 * s:.1f} l{-8 * s:.1f},{8 * s:.1f} Z" fill="#5ad0ff" stroke="#1a6a9a" stroke-width="{s:.1f}"/>')
    for dx in (-40, 40):
        o.append(f'<rect x="{x + dx * s - 5 * s:.1f}" y="{y - 44 * s:.1f}" width="{10 * s:.1f}" height="{44 * s:.1f}" fill="#d8a040" stroke="#8a5a1a" stroke-width="{s:.1f}"/>')
    o.append(f'<rect x="{x - 8 * s:.1f}" y="{y - 40 * s:.1f}" width="{16 * s:.1f}" height="{16 * s:.1f}" rx="{3 * s:.1f}" fill="#ffd23f" stroke="#8a5a1a" stroke-width="{s:.1f}"/>')
    return "".join(o)
