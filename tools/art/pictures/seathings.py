"""Things of the coast drawn large: gulls, sandcastles, shells, piers, kites, sailing boats, harbour houses,
a big wheel. Same conventions as things.py."""
import math

import parts as P
from creatures import ell, eye
from kit import shade


def gull(svg, x, y, s, flip=False):
    """A standing gull, feet at (x, y)."""
    f = -1 if flip else 1
    o = [P.shadow(x, y, 22 * s, 4 * s)]
    for dx in (-4, 4):
        o.append(f'<path d="M{x + dx * s:.1f},{y - 18 * s:.1f} L{x + dx * s:.1f},{y:.1f} l{f * 5 * s:.1f},0" stroke="#f2a20c" stroke-width="{2.2 * s:.1f}" fill="none" stroke-linecap="round"/>')
    o.append(f'<path d="M{x - f * 26 * s:.1f},{y - 32 * s:.1f} L{x - f * 44 * s:.1f},{y - 28 * s:.1f} L{x - f * 28 * s:.1f},{y - 24 * s:.1f} Z" fill="#3a3a48"/>')
    o.append(ell(svg, x, y - 30 * s, 26 * s, 14 * s, "#f8f8fa", 1.3 * s, rot=f * -8))
    o.append(f'<path d="M{x - f * 22 * s:.1f},{y - 36 * s:.1f} Q{x:.1f},{y - 46 * s:.1f} {x + f * 14 * s:.1f},{y - 36 * s:.1f} Q{x:.1f},{y - 24 * s:.1f} {x - f * 28 * s:.1f},{y - 30 * s:.1f} Z" fill="{P.body(svg, "#9aa4b8")}" stroke="#5a6478" stroke-width="{s:.1f}"/>')
    hx, hy = x + f * 20 * s, y - 48 * s
    o.append(ell(svg, hx, hy, 11 * s, 10 * s, "#ffffff", 1.2 * s))
    o.append(f'<path d="M{hx + f * 9 * s:.1f},{hy - 1 * s:.1f} l{f * 14 * s:.1f},{2 * s:.1f} l{-f * 2 * s:.1f},{4 * s:.1f} l{-f * 12 * s:.1f},0 Z" fill="#f2c20c" stroke="#a8820c" stroke-width="{0.8 * s:.1f}"/>'
             f'<circle cx="{hx + f * 20 * s:.1f}" cy="{hy + 3 * s:.1f}" r="{1.4 * s:.1f}" fill="#e0413a"/>')
    o.append(eye(hx + f * 4 * s, hy - 3 * s, 2 * s))
    return "".join(o)


def flying_gull(x, y, s, col="#ffffff", edge="#5a6478"):
    return (f'<path d="M{x - 30 * s:.1f},{y - 6 * s:.1f} Q{x - 14 * s:.1f},{y - 16 * s:.1f} {x:.1f},{y:.1f} Q{x + 14 * s:.1f},{y - 16 * s:.1f} {x + 30 * s:.1f},{y - 6 * s:.1f} '
            f'Q{x + 14 * s:.1f},{y - 8 * s:.1f} {x:.1f},{y + 4 * s:.1f} Q{x - 14 * s:.1f},{y - 8 * s:.1f} {x - 30 * s:.1f},{y - 6 * s:.1f} Z" fill="{col}" stroke="{edge}" stroke-width="{1.2 * s:.1f}" stroke-linejoin="round"/>')


def sandcastle(svg, x, y, s, sand="#e8c888"):
    o = [P.shadow(x + 10 * s, y, 90 * s, 10 * s)]
    body = svg.lin(shade(sand, 0.2), shade(sand, -0.2), 0, 0, 1, 0)
    edge = shade(sand, -0.45)
    for tx, w, h in ((-60, 34, 70), (60, 34, 70), (0, 44, 110)):
        top = y - h * s
        o.append(f'<path d="M{x + (tx - w / 2 - 4) * s:.1f},{y:.1f} L{x + (tx - w / 2) * s:.1f},{top:.1f} L{x + (tx + w / 2) * s:.1f},{top:.1f} L{x + (tx + w / 2 + 4) * s:.1f},{y:.1f} Z" fill="{body}" stroke="{edge}" stroke-width="{1.5 * s:.1f}"/>')
        for k in range(3):
            bx = x + (tx - w / 2 + (k + 0.5) * w / 3) * s
            o.append(f'<rect x="{bx - w / 9 * s:.1f}" y="{top - 8 * s:.1f}" width="{w * 2 / 9 * s:.1f}" height="{9 * s:.1f}" fill="{body}" stroke="{edge}" stroke-width="{1.2 * s:.1f}"/>')
        o.append(f'<path d="M{x + tx * s - 5 * s:.1f},{top + 30 * s:.1f} a{5 * s:.1f},{5 * s:.1f} 0 0 1 {10 * s:.1f},0 l0,{10 * s:.1f} l{-10 * s:.1f},0 Z" fill="{shade(sand, -0.4)}"/>')
    o.append(f'<rect x="{x - 80 * s:.1f}" y="{y - 40 * s:.1f}" width="{160 * s:.1f}" height="{40 * s:.1f}" fill="{body}" stroke="{edge}" stroke-width="{1.5 * s:.1f}"/>')
    o.append(f'<path d="M{x - 12 * s:.1f},{y:.1f} l0,{-18 * s:.1f} a{12 * s:.1f},{12 * s:.1f} 0 0 1 {24 * s:.1f},0 l0,{18 * s:.1f} Z" fill="{shade(sand, -0.45)}"/>')
    top = y - 110 * s - 8 * s
    o.append(f'<line x1="{x:.1f}" y1="{top:.1f}" x2="{x:.1f}" y2="{top - 40 * s:.1f}" stroke="#8a6a4a" stroke-width="{2 * s:.1f}"/>'
             f'<path d="M{x:.1f},{top - 40 * s:.1f} l{24 * s:.1f},{7 * s:.1f} l{-24 * s:.1f},{7 * s:.1f} Z" fill="#e0413a"/>')
    return "".join(o)


def bucket(svg, x, y, s, col="#3d8ae0"):
    return (P.shadow(x, y, 20 * s, 3 * s)
            + f'<path d="M{x - 16 * s:.1f},{y - 34 * s:.1f} L{x + 16 * s:.1f},{y - 34 * s:.1f} L{x + 12 * s:.1f},{y:.1f} L{x - 12 * s:.1f},{y:.1f} Z" fill="{svg.lin(shade(col, 0.25), shade(col, -0.25), 0, 0, 1, 0)}" stroke="{shade(col, -0.5)}" stroke-width="{1.2 * s:.1f}"/>'
            + f'<ellipse cx="{x:.1f}" cy="{y - 34 * s:.1f}" rx="{16 * s:.1f}" ry="{4 * s:.1f}" fill="{shade(col, -0.35)}"/>'
            + f'<path d="M{x - 16 * s:.1f},{y - 34 * s:.1f} Q{x:.1f},{y - 62 * s:.1f} {x + 16 * s:.1f},{y - 34 * s:.1f}" stroke="#f4f4f4" stroke-width="{2 * s:.1f}" fill="none"/>')


def spade(x, y, s, col="#ffd23f", rot=20):
    return (f'<g transform="rotate({rot} {x:.1f} {y:.1f})"><rect x="{x - 2 * s:.1f}" y="{y - 60 * s:.1f}" width="{4 * s:.1f}" height="{44 * s:.1f}" fill="#b07a42"/>'
            f'<path d="M{x - 10 * s:.1f},{y - 18 * s:.1f} L{x + 10 * s:.1f},{y - 18 * s:.1f} L{x + 8 * s:.1f},{y:.1f} Q{x:.1f},{y + 6 * s:.1f} {x - 8 * s:.1f},{y:.1f} Z" fill="{col}" stroke="{shade(col, -0.5)}" stroke-width="{s:.1f}"/></g>')


def scallop(svg, x, y, s, col="#f8b8a0", rot=0):
    """A fan shell, hinge at (x, y), opening upwards."""
    o = [f'<g transform="rotate({rot:.1f} {x:.1f} {y:.1f})">']
    o.append(f'<path d="M{x:.1f},{y:.1f} L{x - 26 * s:.1f},{y - 22 * s:.1f} Q{x - 30 * s:.1f},{y - 40 * s:.1f} {x - 14 * s:.1f},{y - 46 * s:.1f} Q{x:.1f},{y - 52 * s:.1f} {x + 14 * s:.1f},{y - 46 * s:.1f} Q{x + 30 * s:.1f},{y - 40 * s:.1f} {x + 26 * s:.1f},{y - 22 * s:.1f} Z" '
             f'fill="{svg.rad(shade(col, 0.45), shade(col, -0.1), 0.5, 0.8, 0.9)}" stroke="{shade(col, -0.45)}" stroke-width="{1.3 * s:.1f}" stroke-linejoin="round"/>')
    for k in range(-3, 4):
        a = math.radians(-90 + k * 17)
        o.append(f'<line x1="{x:.1f}" y1="{y:.1f}" x2="{x + math.cos(a) * 44 * s:.1f}" y2="{y + math.sin(a) * 44 * s:.1f}" stroke="{shade(col, -0.3)}" stroke-width="{1.2 * s:.1f}"/>')
    o.append(f'<path d="M{x - 8 * s:.1f},{y - 2 * s:.1f} L{x - 12 * s:.1f},{y + 6 * s:.1f} L{x + 12 * s:.1f},{y + 6 * s:.1f} L{x + 8 * s:.1f},{y - 2 * s:.1f} Z" fill="{shade(col, -0.1)}" stroke="{shade(col, -0.45)}" stroke-width="{s:.1f}"/>')
    o.append("</g>")
    return "".join(o)


def conch(svg, x, y, s, col="#f4d0b0", rot=0):
    """A conch lying on its side: a stepped spire on the left, knobs along the shoulder, a pink flared lip."""
    edge = shade(col, -0.45)
    o = [f'<g transform="rotate({rot:.1f} {x:.1f} {y:.1f})">']
    o.append(f'<path d="M{x + 10 * s:.1f},{y - 30 * s:.1f} Q{x + 50 * s:.1f},{y - 40 * s:.1f} {x + 56 * s:.1f},{y - 4 * s:.1f} Q{x + 50 * s:.1f},{y + 26 * s:.1f} {x + 10 * s:.1f},{y + 16 * s:.1f} Z" '
             f'fill="{svg.rad("#ffd8d0", "#f08a8a", 0.3, 0.5, 0.8)}" stroke="{edge}" stroke-width="{1.3 * s:.1f}"/>')
    o.append(f'<path d="M{x - 46 * s:.1f},{y - 6 * s:.1f} L{x - 20 * s:.1f},{y - 28 * s:.1f} Q{x + 4 * s:.1f},{y - 40 * s:.1f} {x + 24 * s:.1f},{y - 26 * s:.1f} Q{x + 36 * s:.1f},{y - 4 * s:.1f} {x + 22 * s:.1f},{y + 14 * s:.1f} '
             f'Q{x - 6 * s:.1f},{y + 22 * s:.1f} {x - 46 * s:.1f},{y - 6 * s:.1f} Z" fill="{svg.lin(shade(col, 0.35), shade(col, -0.2))}" stroke="{edge}" stroke-width="{1.4 * s:.1f}" stroke-linejoin="round"/>')
    for k in range(4):
        t = k / 4
        cx, cy = x - 42 * s + t * 26 * s, y - 10 * s - t * 14 * s
        o.append(f'<path d="M{cx:.1f},{cy:.1f} l{6 * s:.1f},{10 * s:.1f}" stroke="{edge}" stroke-width="{1.2 * s:.1f}"/>')
    for k in range(5):
        t = k / 4
        kx, ky = x - 14 * s + t * 36 * s, y - 32 * s + math.sin(t * math.pi) * -4 * s + t * 6 * s
        o.append(f'<circle cx="{kx:.1f}" cy="{ky:.1f}" r="{3.4 * s:.1f}" fill="{shade(col, 0.25)}" stroke="{edge}" stroke-width="{s:.1f}"/>')
    for k in range(3):
        o.append(f'<path d="M{x - 16 * s + k * 12 * s:.1f},{y - 26 * s:.1f} Q{x - 8 * s + k * 12 * s:.1f},{y - 4 * s:.1f} {x - 16 * s + k * 10 * s:.1f},{y + 12 * s:.1f}" stroke="{shade(col, -0.25)}" stroke-width="{1.1 * s:.1f}" fill="none"/>')
    o.append(f'<ellipse cx="{x - 10 * s:.1f}" cy="{y - 18 * s:.1f}" rx="{10 * s:.1f}" ry="{4 * s:.1f}" fill="#ffffff" opacity="0.4" transform="rotate(-20 {x - 10 * s:.1f} {y - 18 * s:.1f})"/>')
    o.append("</g>")
    return "".join(o)


def spiral_shell(svg, x, y, s, col="#e8b870", rot=0):
    o = [f'<g transform="rotate({rot:.1f} {x:.1f} {y:.1f})">']
    o.append(f'<path d="M{x - 8 * s:.1f},{y:.1f} L{x:.1f},{y - 50 * s:.1f} L{x + 8 * s:.1f},{y:.1f} Q{x:.1f},{y + 8 * s:.1f} {x - 8 * s:.1f},{y:.1f} Z" fill="{svg.lin(shade(col, 0.3), shade(col, -0.25), 0, 0, 1, 0)}" stroke="{shade(col, -0.5)}" stroke-width="{s:.1f}"/>')
    for k in range(1, 6):
        yy = y - k * 9 * s
        w = 8 * s * (1 - k / 6.2)
        o.append(f'<path d="M{x - w:.1f},{yy + 3 * s:.1f} L{x + w:.1f},{yy - 2 * s:.1f}" stroke="{shade(col, -0.45)}" stroke-width="{s:.1f}"/>')
    o.append("</g>")
    return "".join(o)


def sand_dollar(svg, x, y, s):
    o = [f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{22 * s:.1f}" fill="{svg.rad("#fbf2e0", "#d8c0a0", 0.4, 0.4, 0.8)}" stroke="#a89070" stroke-width="{s:.1f}"/>']
    for k in range(5):
        a = -math.pi / 2 + k * math.tau / 5
        cx, cy = x + math.cos(a) * 10 * s, y + math.sin(a) * 10 * s
        o.append(f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{7 * s:.1f}" ry="{2.6 * s:.1f}" fill="none" stroke="#b89878" stroke-width="{1.2 * s:.1f}" transform="rotate({math.degrees(a):.0f} {cx:.1f} {cy:.1f})"/>')
    return "".join(o)


def sailboat(svg, x, y, s, hull, sail, stripe=None, flip=False):
    """A sailing dinghy on the water line (x, y): one tall mainsail and a jib."""
    f = -1 if flip else 1
    o = [f'<ellipse cx="{x:.1f}" cy="{y + 3 * s:.1f}" rx="{50 * s:.1f}" ry="{6 * s:.1f}" fill="#ffffff" opacity="0.35"/>']
    o.append(f'<path d="M{x - 44 * s:.1f},{y - 14 * s:.1f} L{x + 48 * s:.1f},{y - 14 * s:.1f} Q{x + 36 * s:.1f},{y + 4 * s:.1f} {x + 20 * s:.1f},{y + 4 * s:.1f} L{x - 32 * s:.1f},{y + 4 * s:.1f} Z" '
             f'fill="{P.body(svg, hull)}" stroke="{shade(hull, -0.5)}" stroke-width="{1.4 * s:.1f}" transform="scale({f},1) translate({0 if f > 0 else -2 * x:.1f},0)"/>')
    mx = x - f * 2 * s
    o.append(f'<line x1="{mx:.1f}" y1="{y - 14 * s:.1f}" x2="{mx:.1f}" y2="{y - 120 * s:.1f}" stroke="#5a4030" stroke-width="{2.4 * s:.1f}"/>')
    o.append(f'<path d="M{mx + f * 2 * s:.1f},{y - 118 * s:.1f} Q{mx + f * 40 * s:.1f},{y - 70 * s:.1f} {mx + f * 44 * s:.1f},{y - 22 * s:.1f} L{mx + f * 2 * s:.1f},{y - 22 * s:.1f} Z" '
             f'fill="{svg.lin(sail, shade(sail, -0.18), 0, 0, 1, 0)}" stroke="{shade(sail, -0.45)}" stroke-width="{1.3 * s:.1f}"/>')
    if stripe:
        o.append(f'<path d="M{mx + f * 2 * s:.1f},{y - 60 * s:.1f} L{mx + f * 38 * s:.1f},{y - 60 * s:.1f} L{mx + f * 40 * s:.1f},{y - 46 * s:.1f} L{mx + f * 2 * s:.1f},{y - 46 * s:.1f} Z" fill="{stripe}"/>')
    o.append(f'<path d="M{mx - f * 2 * s:.1f},{y - 104 * s:.1f} Q{mx - f * 24 * s:.1f},{y - 60 * s:.1f} {mx - f * 34 * s:.1f},{y - 20 * s:.1f} L{mx - f * 2 * s:.1f},{y - 20 * s:.1f} Z" '
             f'fill="{svg.lin(shade(sail, -0.05), shade(sail, -0.25), 0, 0, 1, 0)}" stroke="{shade(sail, -0.45)}" stroke-width="{1.3 * s:.1f}"/>')
    o.append(f'<path d="M{mx:.1f},{y - 120 * s:.1f} l{f * 14 * s:.1f},{4 * s:.1f} l{-f * 14 * s:.1f},{4 * s:.1f} Z" fill="#e0413a"/>')
    return "".join(o)


def fishing_boat(svg, x, y, s, hull, cabin="#f8f4ec", flip=False):
    f = -1 if flip else 1
    o = [f'<ellipse cx="{x:.1f}" cy="{y + 3 * s:.1f}" rx="{56 * s:.1f}" ry="{7 * s:.1f}" fill="#ffffff" opacity="0.3"/>']
    o.append(f'<rect x="{x - f * 18 * s - 14 * s:.1f}" y="{y - 44 * s:.1f}" width="{28 * s:.1f}" height="{28 * s:.1f}" fill="{P.body(svg, cabin, 0.1, -0.15)}" stroke="{shade(cabin, -0.5)}" stroke-width="{1.3 * s:.1f}"/>'
             f'<rect x="{x - f * 18 * s - 8 * s:.1f}" y="{y - 38 * s:.1f}" width="{16 * s:.1f}" height="{10 * s:.1f}" fill="#8ad0f0" stroke="{shade(cabin, -0.5)}" stroke-width="{s:.1f}"/>'
             f'<path d="M{x - f * 18 * s - 18 * s:.1f},{y - 44 * s:.1f} L{x - f * 18 * s + 18 * s:.1f},{y - 44 * s:.1f} L{x - f * 18 * s + 14 * s:.1f},{y - 50 * s:.1f} L{x - f * 18 * s - 14 * s:.1f},{y - 50 * s:.1f} Z" fill="#e0413a"/>')
    o.append(f'<line x1="{x + f * 16 * s:.1f}" y1="{y - 16 * s:.1f}" x2="{x + f * 16 * s:.1f}" y2="{y - 76 * s:.1f}" stroke="#5a4030" stroke-width="{2 * s:.1f}"/>'
             f'<line x1="{x + f * 16 * s:.1f}" y1="{y - 74 * s:.1f}" x2="{x + f * 48 * s:.1f}" y2="{y - 18 * s:.1f}" stroke="#5a4030" stroke-width="{1.2 * s:.1f}"/>'
             f'<line x1="{x + f * 16 * s:.1f}" y1="{y - 74 * s:.1f}" x2="{x - f * 46 * s:.1f}" y2="{y - 18 * s:.1f}" stroke="#5a4030" stroke-width="{1.2 * s:.1f}"/>')
    o.append(f'<path d="M{x - 54 * s:.1f},{y - 22 * s:.1f} L{x + 54 * s:.1f},{y - 18 * s:.1f} Q{x + 44 * s:.1f},{y + 4 * s:.1f} {x + 26 * s:.1f},{y + 4 * s:.1f} L{x - 40 * s:.1f},{y + 4 * s:.1f} Q{x - 52 * s:.1f},{y - 8 * s:.1f} {x - 54 * s:.1f},{y - 22 * s:.1f} Z" '
             f'fill="{P.body(svg, hull)}" stroke="{shade(hull, -0.5)}" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<path d="M{x - 50 * s:.1f},{y - 12 * s:.1f} L{x + 50 * s:.1f},{y - 8 * s:.1f}" stroke="#ffffff" stroke-width="{3 * s:.1f}"/>')
    for k in range(3):
        o.append(f'<circle cx="{x - 30 * s + k * 22 * s:.1f}" cy="{y - 2 * s:.1f}" r="{2.4 * s:.1f}" fill="{shade(hull, -0.4)}"/>')
    return "".join(o)


def town_house(svg, x, y, s, wall, roof, h=1.0):
    """A narrow harbour house, its front at (x, y), `h` its relative height."""
    w, ht = 40 * s, 60 * s * h
    o = [f'<rect x="{x - w / 2:.1f}" y="{y - ht:.1f}" width="{w:.1f}" height="{ht:.1f}" fill="{P.body(svg, wall, 0.15, -0.12)}" stroke="{shade(wall, -0.5)}" stroke-width="{1.3 * s:.1f}"/>']
    o.append(f'<path d="M{x - w / 2 - 3 * s:.1f},{y - ht:.1f} L{x:.1f},{y - ht - 22 * s:.1f} L{x + w / 2 + 3 * s:.1f},{y - ht:.1f} Z" fill="{P.body(svg, roof)}" stroke="{shade(roof, -0.5)}" stroke-width="{1.3 * s:.1f}" stroke-linejoin="round"/>')
    rows = max(1, int(h * 2.2))
    for r in range(rows):
        wy = y - ht + 10 * s + r * 20 * s
        for dx in (-9, 9):
            if r == rows - 1 and dx > 0:
                o.append(f'<rect x="{x + 3 * s:.1f}" y="{y - 18 * s:.1f}" width="{11 * s:.1f}" height="{18 * s:.1f}" rx="{4 * s:.1f}" fill="{shade(roof, -0.3)}"/>')
            elif wy < y - 22 * s or dx < 0:
                o.append(f'<rect x="{x + dx * s - 4.5 * s:.1f}" y="{wy:.1f}" width="{9 * s:.1f}" height="{11 * s:.1f}" fill="#fff3c4" stroke="{shade(wall, -0.5)}" stroke-width="{s:.1f}"/>')
    return "".join(o)


def kite(svg, x, y, s, a, b, tail_to):
    o = [f'<path d="M{x:.1f},{y + 50 * s:.1f} Q{(x + tail_to[0]) / 2 + 60 * s:.1f},{(y + tail_to[1]) / 2:.1f} {tail_to[0]:.1f},{tail_to[1]:.1f}" stroke="#5a5060" stroke-width="{1.2 * s:.1f}" fill="none"/>']
    for k in range(5):
        t = (k + 1) / 6
        tx, ty = x + math.sin(t * 6) * 14 * s, y + 50 * s + t * 90 * s
        o.append(f'<path d="M{tx:.1f},{ty:.1f} l{-8 * s:.1f},{-5 * s:.1f} l0,{10 * s:.1f} Z M{tx:.1f},{ty:.1f} l{8 * s:.1f},{-5 * s:.1f} l0,{10 * s:.1f} Z" fill="{a if k % 2 else b}"/>')
    o.append(f'<path d="M{x:.1f},{y + 50 * s:.1f} Q{x + 6 * s:.1f},{y + 110 * s:.1f} {x - 4 * s:.1f},{y + 150 * s:.1f}" stroke="#5a5060" stroke-width="{s:.1f}" fill="none"/>')
    quads = [((0, -50), (30, -10), (0, 0)), ((30, -10), (0, 50), (0, 0)), ((0, 50), (-30, -10), (0, 0)), ((-30, -10), (0, -50), (0, 0))]
    for k, q in enumerate(quads):
        o.append(f'<polygon points="{" ".join("%.1f,%.1f" % (x + px * s, y + py * s) for px, py in q)}" fill="{a if k % 2 else b}" stroke="{shade(a, -0.5)}" stroke-width="{1.2 * s:.1f}" stroke-linejoin="round"/>')
    return "".join(o)


def big_wheel(svg, x, y, r, rng, lit=False):
    """A fairground wheel, hub at (x, y), on an A-frame."""
    o = []
    for dx in (-1, 1):
        o.append(f'<line x1="{x:.1f}" y1="{y:.1f}" x2="{x + dx * r * 0.55:.1f}" y2="{y + r * 1.15:.1f}" stroke="#e8e4f0" stroke-width="{r / 30:.1f}"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r:.1f}" fill="none" stroke="#f4f0f8" stroke-width="{r / 36:.1f}"/>'
             f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r * 0.92:.1f}" fill="none" stroke="#f4f0f8" stroke-width="{r / 80:.1f}"/>')
    cols = ["#e8413a", "#ffd23f", "#3d8ae0", "#6fcf5a", "#b65fd8", "#f28a3c"]
    n = 16
    for k in range(n):
        a = k * math.tau / n
        ex, ey = x + math.cos(a) * r, y + math.sin(a) * r
        o.append(f'<line x1="{x:.1f}" y1="{y:.1f}" x2="{ex:.1f}" y2="{ey:.1f}" stroke="#f4f0f8" stroke-width="{r / 90:.1f}"/>')
        if lit:
            o.append(f'<circle cx="{ex:.1f}" cy="{ey:.1f}" r="{r / 18:.1f}" fill="{svg.rad("#fff6a0", "#fff6a0", 0.5, 0.5, 0.5, 0.8, 0)}"/>')
        c = cols[k % len(cols)]
        o.append(f'<line x1="{ex:.1f}" y1="{ey:.1f}" x2="{ex:.1f}" y2="{ey + r * 0.08:.1f}" stroke="#c8c0d0" stroke-width="{r / 120:.1f}"/>'
                 f'<rect x="{ex - r * 0.07:.1f}" y="{ey + r * 0.08:.1f}" width="{r * 0.14:.1f}" height="{r * 0.11:.1f}" rx="{r * 0.03:.1f}" fill="{c}" stroke="{shade(c, -0.5)}" stroke-width="{r / 200:.1f}"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r * 0.06:.1f}" fill="#ffd23f" stroke="#a8820c" stroke-width="{r / 120:.1f}"/>')
    return "".join(o)


def deckchair(svg, x, y, s, a, b):
    o = [P.shadow(x, y, 30 * s, 4 * s)]
    o.append(f'<path d="M{x - 20 * s:.1f},{y:.1f} L{x + 10 * s:.1f},{y - 60 * s:.1f} M{x + 20 * s:.1f},{y:.1f} L{x - 14 * s:.1f},{y - 34 * s:.1f}" stroke="#a8784a" stroke-width="{3.5 * s:.1f}" stroke-linecap="round"/>')
    for k in range(5):
        t0, t1 = k / 5, (k + 1) / 5
        c = a if k % 2 else b
        o.append(f'<path d="M{x - 16 * s + 26 * s * t0:.1f},{y - 8 * s - 50 * s * t0:.1f} L{x - 16 * s + 26 * s * t1:.1f},{y - 8 * s - 50 * s * t1:.1f} '
                 f'L{x - 2 * s + 26 * s * t1:.1f},{y - 4 * s - 50 * s * t1:.1f} L{x - 2 * s + 26 * s * t0:.1f},{y - 4 * s - 50 * s * t0:.1f} Z" fill="{c}"/>')
    return "".join(o)


def rowing_boat(svg, x, y, s, col="#3d8ae0", inside="#e8c890"):
    o = [P.shadow(x, y + 4 * s, 70 * s, 10 * s, 0.25)]
    o.append(f'<path d="M{x - 72 * s:.1f},{y - 30 * s:.1f} Q{x:.1f},{y - 44 * s:.1f} {x + 72 * s:.1f},{y - 34 * s:.1f} Q{x + 60 * s:.1f},{y:.1f} {x + 30 * s:.1f},{y + 4 * s:.1f} L{x - 46 * s:.1f},{y + 4 * s:.1f} Q{x - 66 * s:.1f},{y - 4 * s:.1f} {x - 72 * s:.1f},{y - 30 * s:.1f} Z" '
             f'fill="{P.body(svg, col)}" stroke="{shade(col, -0.5)}" stroke-width="{1.6 * s:.1f}"/>')
    o.append(f'<path d="M{x - 64 * s:.1f},{y - 31 * s:.1f} Q{x:.1f},{y - 42 * s:.1f} {x + 64 * s:.1f},{y - 34 * s:.1f} Q{x:.1f},{y - 22 * s:.1f} {x - 64 * s:.1f},{y - 31 * s:.1f} Z" fill="{inside}" stroke="{shade(inside, -0.4)}" stroke-width="{s:.1f}"/>')
    for k in range(-5, 6):
        o.append(f'<path d="M{x + k * 12 * s:.1f},{y - 30 * s:.1f} Q{x + k * 12 * s:.1f},{y - 12 * s:.1f} {x + k * 11 * s:.1f},{y + 2 * s:.1f}" stroke="{shade(col, -0.25)}" stroke-width="{s:.1f}" fill="none"/>')
    o.append(f'<path d="M{x - 70 * s:.1f},{y - 22 * s:.1f} Q{x:.1f},{y - 34 * s:.1f} {x + 70 * s:.1f},{y - 26 * s:.1f}" stroke="#ffffff" stroke-width="{3 * s:.1f}" fill="none"/>')
    o.append(f'<line x1="{x - 50 * s:.1f}" y1="{y - 50 * s:.1f}" x2="{x + 40 * s:.1f}" y2="{y - 20 * s:.1f}" stroke="#b07a42" stroke-width="{3 * s:.1f}"/>'
             f'<ellipse cx="{x + 46 * s:.1f}" cy="{y - 18 * s:.1f}" rx="{12 * s:.1f}" ry="{4 * s:.1f}" fill="#b07a42" transform="rotate(18 {x + 46 * s:.1f} {y - 18 * s:.1f})"/>')
    return "".join(o)


def pier(svg, x0, x1, y, s, legs_to):
    """A boardwalk on stilts from x0 to x1 at height y, legs down to `legs_to`."""
    o = []
    n = int((x1 - x0) / (40 * s))
    for k in range(n + 1):
        px = x0 + (x1 - x0) * k / n
        o.append(f'<rect x="{px - 4 * s:.1f}" y="{y:.1f}" width="{8 * s:.1f}" height="{legs_to - y:.1f}" fill="{P.body(svg, "#7a5a3a")}" stroke="#3e2a1a" stroke-width="{s:.1f}"/>')
        if k < n:
            o.append(f'<path d="M{px:.1f},{y + 10 * s:.1f} L{px + (x1 - x0) / n:.1f},{min(legs_to, y + 50 * s):.1f} M{px + (x1 - x0) / n:.1f},{y + 10 * s:.1f} L{px:.1f},{min(legs_to, y + 50 * s):.1f}" stroke="#5a3e26" stroke-width="{2 * s:.1f}"/>')
    o.append(f'<rect x="{x0 - 10 * s:.1f}" y="{y - 10 * s:.1f}" width="{x1 - x0 + 20 * s:.1f}" height="{12 * s:.1f}" fill="{P.body(svg, "#b08a5a")}" stroke="#5a3e26" stroke-width="{1.2 * s:.1f}"/>')
    for k in range(n * 2 + 1):
        px = x0 + (x1 - x0) * k / (2 * n)
        o.append(f'<line x1="{px:.1f}" y1="{y - 10 * s:.1f}" x2="{px:.1f}" y2="{y - 32 * s:.1f}" stroke="#f4ede0" stroke-width="{2.4 * s:.1f}"/>')
    o.append(f'<line x1="{x0 - 10 * s:.1f}" y1="{y - 32 * s:.1f}" x2="{x1 + 10 * s:.1f}" y2="{y - 32 * s:.1f}" stroke="#f4ede0" stroke-width="{3 * s:.1f}"/>')
    return "".join(o)


def beach_umbrella(svg, x, y, s, a, b, tilt=-8):
    """A striped beach umbrella seen from the side, its pole in the sand at (x, y)."""
    o = [P.shadow(x + 30 * s, y, 60 * s, 9 * s, 0.2)]
    o.append(f'<g transform="rotate({tilt} {x:.1f} {y:.1f})">')
    top = y - 110 * s
    o.append(f'<line x1="{x:.1f}" y1="{y + 6 * s:.1f}" x2="{x:.1f}" y2="{top - 8 * s:.1f}" stroke="#f4ede0" stroke-width="{3.5 * s:.1f}"/>')
    n, r = 8, 70 * s
    for k in range(n):
        t0, t1 = k / n, (k + 1) / n
        x0, x1 = x - r + 2 * r * t0, x - r + 2 * r * t1
        y0, y1 = top + 40 * s - math.sin(t0 * math.pi) * 6 * s, top + 40 * s - math.sin(t1 * math.pi) * 6 * s
        c = a if k % 2 else b
        o.append(f'<path d="M{x:.1f},{top:.1f} Q{x0 + (x - x0) * 0.25:.1f},{top + (y0 - top) * 0.1:.1f} {x0:.1f},{y0:.1f} Q{(x0 + x1) / 2:.1f},{y0 + 12 * s:.1f} {x1:.1f},{y1:.1f} '
                 f'Q{x1 + (x - x1) * 0.25:.1f},{top + (y1 - top) * 0.1:.1f} {x:.1f},{top:.1f} Z" fill="{svg.lin(shade(c, 0.15), shade(c, -0.15))}" stroke="{shade(a, -0.45)}" stroke-width="{1.2 * s:.1f}" stroke-linejoin="round"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{top - 6 * s:.1f}" r="{4 * s:.1f}" fill="{a}"/>')
    o.append("</g>")
    return "".join(o)


def towel(x, y, s, a, b, rot=0):
    o = [f'<g transform="rotate({rot} {x:.1f} {y:.1f}) translate({x:.1f},{y:.1f}) scale(1,0.35)">']
    for k in range(6):
        o.append(f'<rect x="{-60 * s + k * 20 * s:.1f}" y="{-90 * s:.1f}" width="{20 * s:.1f}" height="{180 * s:.1f}" fill="{a if k % 2 else b}"/>')
    o.append("</g>")
    return "".join(o)
