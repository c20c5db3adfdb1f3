"""Country animals drawn large, standing at a base point (x, y) with scale s (about 100 px tall at s = 1)."""
import math

import parts as P
from kit import shade

INK = "#2a2233"


def eye(x, y, r):
    return (f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r:.1f}" fill="{INK}"/>'
            f'<circle cx="{x - r * 0.3:.1f}" cy="{y - r * 0.35:.1f}" r="{r * 0.35:.1f}" fill="#ffffff"/>')


def ell(svg, x, y, rx, ry, c, sw, rot=0, flat=False):
    fill = c if flat else P.ball(svg, c)
    t = f' transform="rotate({rot:.1f} {x:.1f} {y:.1f})"' if rot else ""
    return f'<ellipse cx="{x:.1f}" cy="{y:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="{fill}" stroke="{shade(c, -0.5)}" stroke-width="{sw:.1f}"{t}/>'


def cow(svg, x, y, s):
    o = [P.shadow(x, y, 62 * s, 9 * s)]
    for dx in (-40, -24, 22, 38):
        o.append(f'<rect x="{x + dx * s - 5 * s:.1f}" y="{y - 40 * s:.1f}" width="{10 * s:.1f}" height="{40 * s:.1f}" rx="{4 * s:.1f}" fill="#f4efe6" stroke="#5a4a40" stroke-width="{1.5 * s:.1f}"/>'
                 f'<rect x="{x + dx * s - 5 * s:.1f}" y="{y - 8 * s:.1f}" width="{10 * s:.1f}" height="{8 * s:.1f}" rx="{2 * s:.1f}" fill="#4a3a30"/>')
    o.append(ell(svg, x, y - 58 * s, 56 * s, 30 * s, "#f8f4ee", 1.6 * s))
    for dx, dy, rx, ry in ((-22, -64, 15, 11), (16, -50, 12, 9), (34, -70, 9, 7)):
        o.append(f'<ellipse cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" rx="{rx * s:.1f}" ry="{ry * s:.1f}" fill="#3a302c"/>')
    o.append(f'<path d="M{x - 56 * s:.1f},{y - 62 * s:.1f} q{-12 * s:.1f},{14 * s:.1f} {-6 * s:.1f},{34 * s:.1f}" stroke="#5a4a40" stroke-width="{2.5 * s:.1f}" fill="none"/>')
    o.append(f'<ellipse cx="{x + 4 * s:.1f}" cy="{y - 30 * s:.1f}" rx="{9 * s:.1f}" ry="{6 * s:.1f}" fill="#f6b8c0" stroke="#a86a72" stroke-width="{s:.1f}"/>')
    hx, hy = x + 58 * s, y - 74 * s
    for k in (-1, 1):
        o.append(f'<path d="M{hx + k * 12 * s:.1f},{hy - 18 * s:.1f} q{k * 6 * s:.1f},{-14 * s:.1f} {k * 14 * s:.1f},{-16 * s:.1f}" stroke="#e8dcc0" stroke-width="{5 * s:.1f}" fill="none" stroke-linecap="round"/>')
        o.append(ell(svg, hx + k * 24 * s, hy - 8 * s, 12 * s, 6 * s, "#f4efe6", 1.3 * s, rot=k * 20))
    o.append(ell(svg, hx, hy, 22 * s, 25 * s, "#f8f4ee", 1.6 * s))
    o.append(f'<ellipse cx="{hx - 8 * s:.1f}" cy="{hy - 12 * s:.1f}" rx="{9 * s:.1f}" ry="{8 * s:.1f}" fill="#3a302c"/>')
    o.append(ell(svg, hx, hy + 14 * s, 19 * s, 12 * s, "#f6b8c0", 1.3 * s))
    for k in (-1, 1):
        o.append(f'<ellipse cx="{hx + k * 7 * s:.1f}" cy="{hy + 14 * s:.1f}" rx="{2.6 * s:.1f}" ry="{3.5 * s:.1f}" fill="#a86a72"/>')
        o.append(eye(hx + k * 9 * s, hy - 6 * s, 3.6 * s))
    return "".join(o)


def rabbit(svg, x, y, s, col="#c8a88a", flip=False):
    f = -1 if flip else 1
    o = [P.shadow(x, y, 34 * s, 6 * s)]
    o.append(ell(svg, x - f * 30 * s, y - 26 * s, 11 * s, 10 * s, "#ffffff", 1.2 * s))
    o.append(ell(svg, x, y - 28 * s, 32 * s, 27 * s, col, 1.5 * s))
    o.append(ell(svg, x + f * 14 * s, y - 6 * s, 14 * s, 6 * s, shade(col, 0.1), 1.3 * s))
    hx, hy = x + f * 26 * s, y - 58 * s
    for k, rot in ((-1, -12), (1, 10)):
        ex = hx + k * 8 * s
        o.append(ell(svg, ex, hy - 34 * s, 7.5 * s, 26 * s, col, 1.3 * s, rot=rot))
        o.append(f'<ellipse cx="{ex:.1f}" cy="{hy - 32 * s:.1f}" rx="{3.6 * s:.1f}" ry="{19 * s:.1f}" fill="#f4b8c0" transform="rotate({rot} {ex:.1f} {hy - 34 * s:.1f})"/>')
    o.append(ell(svg, hx, hy, 20 * s, 17 * s, col, 1.4 * s))
    o.append(f'<ellipse cx="{hx + f * 4 * s:.1f}" cy="{hy + 7 * s:.1f}" rx="{9 * s:.1f}" ry="{6 * s:.1f}" fill="{shade(col, 0.5)}"/>')
    o.append(f'<circle cx="{hx + f * 9 * s:.1f}" cy="{hy + 3 * s:.1f}" r="{2.6 * s:.1f}" fill="#e07a8a"/>')
    o.append(eye(hx + f * 3 * s, hy - 5 * s, 3.4 * s))
    return "".join(o)


def hedgehog(svg, x, y, s, flip=False):
    f = -1 if flip else 1
    o = [P.shadow(x, y, 40 * s, 6 * s)]
    spikes = []
    for k in range(26):
        a = math.pi * (0.05 + 0.95 * k / 25)
        bx, by = x - f * 4 * s + math.cos(a) * -f * 34 * s, y - 18 * s - math.sin(a) * 26 * s
        tx, ty = bx + math.cos(a) * -f * 16 * s - f * 6 * s, by - math.sin(a) * 16 * s
        spikes.append(f"M{bx - 5 * s:.1f},{by:.1f} L{tx:.1f},{ty:.1f} L{bx + 5 * s:.1f},{by + 3 * s:.1f}")
    o.append(f'<path d="{" ".join(spikes)}" fill="#6a4a32" stroke="#3a2616" stroke-width="{1.2 * s:.1f}" stroke-linejoin="round"/>')
    o.append(ell(svg, x - f * 4 * s, y - 20 * s, 36 * s, 22 * s, "#8a6444", 1.4 * s))
    o.append(f'<path d="M{x + f * 14 * s:.1f},{y - 34 * s:.1f} Q{x + f * 46 * s:.1f},{y - 22 * s:.1f} {x + f * 50 * s:.1f},{y - 8 * s:.1f} '
             f'Q{x + f * 30 * s:.1f},{y + 2 * s:.1f} {x + f * 12 * s:.1f},{y - 4 * s:.1f} Z" fill="{P.ball(svg, "#e8c8a0")}" stroke="#8a6444" stroke-width="{1.3 * s:.1f}"/>')
    o.append(f'<circle cx="{x + f * 50 * s:.1f}" cy="{y - 9 * s:.1f}" r="{4 * s:.1f}" fill="{INK}"/>')
    o.append(eye(x + f * 30 * s, y - 20 * s, 3.2 * s))
    for dx in (-16, 10):
        o.append(f'<ellipse cx="{x + f * dx * s:.1f}" cy="{y - 1 * s:.1f}" rx="{6 * s:.1f}" ry="{3.5 * s:.1f}" fill="#5a3a22"/>')
    return "".join(o)


def hen(svg, x, y, s, col="#f4efe6", flip=False):
    f = -1 if flip else 1
    o = [P.shadow(x, y, 30 * s, 5 * s)]
    for dx in (-6, 6):
        o.append(f'<path d="M{x + dx * s:.1f},{y - 16 * s:.1f} l0,{16 * s:.1f} m{-5 * s:.1f},0 l{10 * s:.1f},0" stroke="#e8a020" stroke-width="{2.5 * s:.1f}" fill="none" stroke-linecap="round"/>')
    o.append(f'<path d="M{x - f * 30 * s:.1f},{y - 56 * s:.1f} Q{x - f * 40 * s:.1f},{y - 30 * s:.1f} {x - f * 22 * s:.1f},{y - 24 * s:.1f} Z" fill="{shade(col, -0.15)}" stroke="{shade(col, -0.5)}" stroke-width="{1.2 * s:.1f}"/>')
    o.append(ell(svg, x, y - 34 * s, 30 * s, 22 * s, col, 1.4 * s))
    o.append(ell(svg, x - f * 6 * s, y - 36 * s, 16 * s, 10 * s, shade(col, -0.08), 1.1 * s, rot=f * -15))
    hx, hy = x + f * 22 * s, y - 60 * s
    o.append(ell(svg, hx, hy, 13 * s, 14 * s, col, 1.3 * s))
    for k in range(3):
        o.append(f'<circle cx="{hx - f * (5 - k * 5) * s:.1f}" cy="{hy - 15 * s + abs(k - 1) * 2 * s:.1f}" r="{4.2 * s:.1f}" fill="#e0413a"/>')
    o.append(f'<path d="M{hx + f * 11 * s:.1f},{hy - 3 * s:.1f} l{f * 10 * s:.1f},{4 * s:.1f} l{-f * 10 * s:.1f},{4 * s:.1f} Z" fill="#f2a20c" stroke="#a86a0c" stroke-width="{s:.1f}"/>')
    o.append(f'<ellipse cx="{hx + f * 9 * s:.1f}" cy="{hy + 9 * s:.1f}" rx="{3 * s:.1f}" ry="{5 * s:.1f}" fill="#e0413a"/>')
    o.append(eye(hx + f * 4 * s, hy - 3 * s, 2.6 * s))
    return "".join(o)


def chick(svg, x, y, s, flip=False):
    f = -1 if flip else 1
    o = [P.shadow(x, y, 12 * s, 3 * s)]
    o.append(ell(svg, x, y - 12 * s, 13 * s, 11 * s, "#ffd84a", 1.1 * s))
    o.append(ell(svg, x + f * 7 * s, y - 24 * s, 9 * s, 9 * s, "#ffe06a", 1.1 * s))
    o.append(f'<path d="M{x + f * 15 * s:.1f},{y - 25 * s:.1f} l{f * 6 * s:.1f},{2 * s:.1f} l{-f * 6 * s:.1f},{2 * s:.1f} Z" fill="#f28a1c"/>')
    o.append(eye(x + f * 10 * s, y - 26 * s, 1.8 * s))
    return "".join(o)


def bee(svg, x, y, s, rot=0):
    o = [f'<g transform="rotate({rot:.1f} {x:.1f} {y:.1f})">']
    for k in (-1, 1):
        o.append(f'<ellipse cx="{x + k * 4 * s:.1f}" cy="{y - 14 * s:.1f}" rx="{7 * s:.1f}" ry="{11 * s:.1f}" fill="#eaf6ff" opacity="0.8" stroke="#8ab4d8" stroke-width="{0.8 * s:.1f}" transform="rotate({k * 30} {x + k * 4 * s:.1f} {y - 8 * s:.1f})"/>')
    o.append(ell(svg, x, y, 14 * s, 10 * s, "#ffc72c", 1.2 * s))
    for dx in (-5, 2):
        o.append(f'<path d="M{x + dx * s:.1f},{y - 9.5 * s:.1f} q{2.5 * s:.1f},{9.5 * s:.1f} 0,{19 * s:.1f}" stroke="{INK}" stroke-width="{3.2 * s:.1f}" fill="none"/>')
    o.append(f'<circle cx="{x + 14 * s:.1f}" cy="{y - 2 * s:.1f}" r="{6 * s:.1f}" fill="{INK}"/>')
    o.append(f'<circle cx="{x + 16 * s:.1f}" cy="{y - 4 * s:.1f}" r="{1.6 * s:.1f}" fill="#ffffff"/>')
    o.append("</g>")
    return "".join(o)


def butterfly(svg, x, y, s, a, b, rot=0):
    o = [f'<g transform="rotate({rot:.1f} {x:.1f} {y:.1f})">']
    for k in (-1, 1):
        o.append(f'<path d="M{x:.1f},{y:.1f} C{x + k * 20 * s:.1f},{y - 46 * s:.1f} {x + k * 62 * s:.1f},{y - 40 * s:.1f} {x + k * 54 * s:.1f},{y - 8 * s:.1f} '
                 f'C{x + k * 48 * s:.1f},{y + 6 * s:.1f} {x + k * 20 * s:.1f},{y + 4 * s:.1f} {x:.1f},{y:.1f} Z" fill="{P.ball(svg, a)}" stroke="{INK}" stroke-width="{2 * s:.1f}"/>')
        o.append(f'<path d="M{x:.1f},{y + 2 * s:.1f} C{x + k * 34 * s:.1f},{y + 4 * s:.1f} {x + k * 44 * s:.1f},{y + 30 * s:.1f} {x + k * 26 * s:.1f},{y + 40 * s:.1f} '
                 f'C{x + k * 12 * s:.1f},{y + 46 * s:.1f} {x + k * 4 * s:.1f},{y + 24 * s:.1f} {x:.1f},{y + 2 * s:.1f} Z" fill="{P.ball(svg, b)}" stroke="{INK}" stroke-width="{2 * s:.1f}"/>')
        for dx, dy, r in ((36, -22, 8), (46, -10, 4.5), (22, 24, 6)):
            o.append(f'<circle cx="{x + k * dx * s:.1f}" cy="{y + dy * s:.1f}" r="{r * s:.1f}" fill="#ffffff" opacity="0.85" stroke="{INK}" stroke-width="{s:.1f}"/>')
        o.append(f'<path d="M{x:.1f},{y - 20 * s:.1f} q{k * 6 * s:.1f},{-14 * s:.1f} {k * 14 * s:.1f},{-18 * s:.1f}" stroke="{INK}" stroke-width="{1.6 * s:.1f}" fill="none"/>'
                 f'<circle cx="{x + k * 14 * s:.1f}" cy="{y - 38 * s:.1f}" r="{2.4 * s:.1f}" fill="{INK}"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y + 4 * s:.1f}" rx="{4 * s:.1f}" ry="{24 * s:.1f}" fill="{INK}"/>')
    o.append("</g>")
    return "".join(o)


def owl(svg, x, y, s, col="#a8764a"):
    o = []
    o.append(ell(svg, x, y - 50 * s, 36 * s, 48 * s, col, 1.6 * s))
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 36 * s:.1f}" rx="{22 * s:.1f}" ry="{30 * s:.1f}" fill="{shade(col, 0.55)}"/>')
    for r in range(3):
        for c in range(3):
            cx, cy = x + (c - 1) * 12 * s, y - (48 - r * 12) * s
            o.append(f'<path d="M{cx - 4 * s:.1f},{cy:.1f} q{4 * s:.1f},{5 * s:.1f} {8 * s:.1f},0" stroke="{shade(col, -0.2)}" stroke-width="{1.4 * s:.1f}" fill="none"/>')
    for k in (-1, 1):
        o.append(ell(svg, x + k * 34 * s, y - 48 * s, 10 * s, 30 * s, shade(col, -0.15), 1.3 * s, rot=-k * 12))
        o.append(f'<path d="M{x + k * 14 * s:.1f},{y - 92 * s:.1f} l{k * 16 * s:.1f},{-16 * s:.1f} l{-k * 2 * s:.1f},{20 * s:.1f} Z" fill="{shade(col, -0.2)}" stroke="{shade(col, -0.5)}" stroke-width="{1.2 * s:.1f}"/>')
        o.append(f'<circle cx="{x + k * 15 * s:.1f}" cy="{y - 76 * s:.1f}" r="{14 * s:.1f}" fill="#fff6d8" stroke="{shade(col, -0.4)}" stroke-width="{1.4 * s:.1f}"/>')
        o.append(f'<circle cx="{x + k * 15 * s:.1f}" cy="{y - 76 * s:.1f}" r="{8 * s:.1f}" fill="#ffb020"/>')
        o.append(eye(x + k * 15 * s, y - 76 * s, 5 * s))
    o.append(f'<path d="M{x - 5 * s:.1f},{y - 68 * s:.1f} l{5 * s:.1f},{12 * s:.1f} l{5 * s:.1f},{-12 * s:.1f} Z" fill="#f2a20c" stroke="#a86a0c" stroke-width="{s:.1f}"/>')
    for k in (-1, 1):
        o.append(f'<path d="M{x + k * 12 * s:.1f},{y - 3 * s:.1f} l{-4 * s:.1f},{6 * s:.1f} m{4 * s:.1f},{-6 * s:.1f} l0,{7 * s:.1f} m0,{-7 * s:.1f} l{4 * s:.1f},{6 * s:.1f}" stroke="#f2a20c" stroke-width="{2.4 * s:.1f}" stroke-linecap="round"/>')
    return "".join(o)
