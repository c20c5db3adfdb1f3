"""Animals of the woods, ponds and gardens, drawn large; same conventions as creatures.py."""
import math

import parts as P
from creatures import INK, ell, eye
from kit import shade


def deer(svg, x, y, s, col="#b8763a", flip=False):
    f = -1 if flip else 1
    o = [P.shadow(x, y, 50 * s, 7 * s)]
    for dx in (-30, -18, 18, 30):
        o.append(f'<path d="M{x + dx * s:.1f},{y - 50 * s:.1f} L{x + dx * s - 2 * s:.1f},{y:.1f}" stroke="{shade(col, -0.25)}" stroke-width="{6 * s:.1f}" stroke-linecap="round"/>')
    o.append(ell(svg, x, y - 60 * s, 42 * s, 20 * s, col, 1.5 * s))
    for k in range(5):
        o.append(f'<circle cx="{x - f * (20 - k * 10) * s:.1f}" cy="{y - 66 * s + (k % 2) * 5 * s:.1f}" r="{2.6 * s:.1f}" fill="#fff4e0" opacity="0.9"/>')
    o.append(f'<ellipse cx="{x - f * 40 * s:.1f}" cy="{y - 70 * s:.1f}" rx="{6 * s:.1f}" ry="{8 * s:.1f}" fill="#fff4e0" stroke="{shade(col, -0.5)}" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x + f * 24 * s:.1f},{y - 70 * s:.1f} L{x + f * 36 * s:.1f},{y - 108 * s:.1f} L{x + f * 50 * s:.1f},{y - 104 * s:.1f} L{x + f * 40 * s:.1f},{y - 60 * s:.1f} Z" fill="{P.body(svg, col)}" stroke="{shade(col, -0.5)}" stroke-width="{1.4 * s:.1f}"/>')
    hx, hy = x + f * 46 * s, y - 112 * s
    for k in (-1, 1):
        ax = hx + k * 8 * s
        o.append(f'<path d="M{ax:.1f},{hy - 10 * s:.1f} l{k * 4 * s:.1f},{-22 * s:.1f} m{-k * 2 * s:.1f},{8 * s:.1f} l{k * 10 * s:.1f},{-6 * s:.1f} m{-k * 12 * s:.1f},{-8 * s:.1f} l{-k * 4 * s:.1f},{-10 * s:.1f}" stroke="#6a4a2a" stroke-width="{3 * s:.1f}" fill="none" stroke-linecap="round"/>')
        o.append(ell(svg, hx + k * 16 * s, hy - 4 * s, 9 * s, 4.5 * s, col, s, rot=k * 25))
    o.append(ell(svg, hx, hy, 13 * s, 12 * s, col, 1.4 * s))
    o.append(ell(svg, hx + f * 12 * s, hy + 5 * s, 9 * s, 6.5 * s, shade(col, 0.15), 1.2 * s))
    o.append(f'<circle cx="{hx + f * 19 * s:.1f}" cy="{hy + 3 * s:.1f}" r="{2.6 * s:.1f}" fill="{INK}"/>')
    o.append(eye(hx + f * 4 * s, hy - 3 * s, 2.8 * s))
    return "".join(o)


def fox(svg, x, y, s, flip=False):
    f = -1 if flip else 1
    c = "#e8782a"
    o = [P.shadow(x, y, 50 * s, 6 * s)]
    o.append(f'<path d="M{x - f * 26 * s:.1f},{y - 24 * s:.1f} Q{x - f * 70 * s:.1f},{y - 20 * s:.1f} {x - f * 74 * s:.1f},{y - 56 * s:.1f} Q{x - f * 50 * s:.1f},{y - 44 * s:.1f} {x - f * 24 * s:.1f},{y - 42 * s:.1f} Z" '
             f'fill="{P.body(svg, c)}" stroke="#8a3a10" stroke-width="{1.5 * s:.1f}"/>')
    o.append(f'<path d="M{x - f * 62 * s:.1f},{y - 40 * s:.1f} Q{x - f * 72 * s:.1f},{y - 46 * s:.1f} {x - f * 74 * s:.1f},{y - 56 * s:.1f} Q{x - f * 64 * s:.1f},{y - 50 * s:.1f} {x - f * 56 * s:.1f},{y - 48 * s:.1f} Z" fill="#ffffff"/>')
    for dx in (-18, 16):
        o.append(f'<path d="M{x + dx * s:.1f},{y - 20 * s:.1f} L{x + dx * s:.1f},{y:.1f}" stroke="#3a2418" stroke-width="{6 * s:.1f}" stroke-linecap="round"/>')
    o.append(ell(svg, x, y - 30 * s, 30 * s, 16 * s, c, 1.5 * s))
    hx, hy = x + f * 30 * s, y - 54 * s
    for k in (-1, 1):
        o.append(f'<path d="M{hx + k * 12 * s:.1f},{hy - 6 * s:.1f} L{hx + k * 14 * s:.1f},{hy - 30 * s:.1f} L{hx + k * 2 * s:.1f},{hy - 14 * s:.1f} Z" fill="{c}" stroke="#8a3a10" stroke-width="{1.3 * s:.1f}" stroke-linejoin="round"/>'
                 f'<path d="M{hx + k * 11 * s:.1f},{hy - 10 * s:.1f} L{hx + k * 13 * s:.1f},{hy - 24 * s:.1f} L{hx + k * 5 * s:.1f},{hy - 14 * s:.1f} Z" fill="#3a2418"/>')
    o.append(f'<path d="M{hx - 18 * s:.1f},{hy - 4 * s:.1f} Q{hx:.1f},{hy - 20 * s:.1f} {hx + 18 * s:.1f},{hy - 4 * s:.1f} Q{hx + f * 26 * s:.1f},{hy + 8 * s:.1f} {hx + f * 4 * s:.1f},{hy + 16 * s:.1f} Q{hx - f * 16 * s:.1f},{hy + 10 * s:.1f} {hx - 18 * s:.1f},{hy - 4 * s:.1f} Z" '
             f'fill="{P.ball(svg, c)}" stroke="#8a3a10" stroke-width="{1.4 * s:.1f}"/>')
    o.append(f'<path d="M{hx - f * 6 * s:.1f},{hy + 6 * s:.1f} Q{hx + f * 10 * s:.1f},{hy + 2 * s:.1f} {hx + f * 22 * s:.1f},{hy + 6 * s:.1f} Q{hx + f * 10 * s:.1f},{hy + 16 * s:.1f} {hx + f * 2 * s:.1f},{hy + 15 * s:.1f} Z" fill="#ffffff"/>')
    o.append(f'<circle cx="{hx + f * 22 * s:.1f}" cy="{hy + 5 * s:.1f}" r="{2.8 * s:.1f}" fill="{INK}"/>')
    for k in (-1, 1):
        o.append(eye(hx + k * 7 * s + f * 3 * s, hy - 2 * s, 2.6 * s))
    o.append(f'<path d="M{x + f * 12 * s:.1f},{y - 36 * s:.1f} Q{x + f * 24 * s:.1f},{y - 24 * s:.1f} {x + f * 20 * s:.1f},{y - 18 * s:.1f}" stroke="#ffffff" stroke-width="{6 * s:.1f}" fill="none" stroke-linecap="round" opacity="0.9"/>')
    return "".join(o)


def ladybird(svg, x, y, s, rot=0):
    o = [f'<g transform="rotate({rot:.1f} {x:.1f} {y:.1f})">']
    for k in (-1, 1):
        for j in range(3):
            o.append(f'<path d="M{x + k * 20 * s:.1f},{y - 6 * s + j * 14 * s:.1f} l{k * 16 * s:.1f},{(j - 1) * 8 * s:.1f}" stroke="{INK}" stroke-width="{3 * s:.1f}" stroke-linecap="round"/>')
    o.append(f'<circle cx="{x:.1f}" cy="{y - 30 * s:.1f}" r="{14 * s:.1f}" fill="{INK}"/>')
    for k in (-1, 1):
        o.append(f'<circle cx="{x + k * 6 * s:.1f}" cy="{y - 36 * s:.1f}" r="{3.5 * s:.1f}" fill="#ffffff"/>'
                 f'<path d="M{x + k * 5 * s:.1f},{y - 42 * s:.1f} q{k * 4 * s:.1f},{-12 * s:.1f} {k * 12 * s:.1f},{-14 * s:.1f}" stroke="{INK}" stroke-width="{2 * s:.1f}" fill="none"/>')
    o.append(f'<ellipse cx="{x:.1f}" cy="{y:.1f}" rx="{28 * s:.1f}" ry="{30 * s:.1f}" fill="{P.ball(svg, "#e8302a")}" stroke="{INK}" stroke-width="{2 * s:.1f}"/>')
    o.append(f'<line x1="{x:.1f}" y1="{y - 30 * s:.1f}" x2="{x:.1f}" y2="{y + 30 * s:.1f}" stroke="{INK}" stroke-width="{2 * s:.1f}"/>')
    for dx, dy, r in ((-14, -12, 6), (14, -12, 6), (-16, 10, 5), (16, 10, 5), (-6, 20, 4), (6, 20, 4)):
        o.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{r * s:.1f}" fill="{INK}"/>')
    o.append(f'<ellipse cx="{x - 12 * s:.1f}" cy="{y - 18 * s:.1f}" rx="{6 * s:.1f}" ry="{3 * s:.1f}" fill="#ffffff" opacity="0.5"/>')
    o.append("</g>")
    return "".join(o)


def snail(svg, x, y, s, shell="#e8a040", flip=False):
    f = -1 if flip else 1
    o = [P.shadow(x, y, 44 * s, 5 * s)]
    o.append(f'<path d="M{x - f * 44 * s:.1f},{y:.1f} Q{x:.1f},{y - 6 * s:.1f} {x + f * 34 * s:.1f},{y - 4 * s:.1f} Q{x + f * 44 * s:.1f},{y - 30 * s:.1f} {x + f * 36 * s:.1f},{y - 40 * s:.1f} '
             f'Q{x + f * 26 * s:.1f},{y - 42 * s:.1f} {x + f * 24 * s:.1f},{y - 16 * s:.1f} L{x - f * 40 * s:.1f},{y - 8 * s:.1f} Z" fill="{P.ball(svg, "#c8d89a")}" stroke="#6a7a3a" stroke-width="{1.4 * s:.1f}"/>')
    for k in (-1, 1):
        o.append(f'<path d="M{x + f * (34 + k * 3) * s:.1f},{y - 38 * s:.1f} l{f * k * 6 * s:.1f},{-18 * s:.1f}" stroke="#6a7a3a" stroke-width="{2.5 * s:.1f}" stroke-linecap="round"/>'
                 f'{eye(x + f * (34 + k * 3) * s + f * k * 6 * s, y - 58 * s, 3 * s)}')
    o.append(f'<circle cx="{x - f * 4 * s:.1f}" cy="{y - 30 * s:.1f}" r="{28 * s:.1f}" fill="{P.ball(svg, shell)}" stroke="{shade(shell, -0.5)}" stroke-width="{1.8 * s:.1f}"/>')
    spiral = " ".join("%s%.1f,%.1f" % ("M" if k == 0 else "L", x - f * 4 * s + math.cos(k * 0.25) * 24 * s * k / 60, y - 30 * s + math.sin(k * 0.25) * 24 * s * k / 60) for k in range(60))
    o.append(f'<path d="{spiral}" stroke="{shade(shell, -0.45)}" stroke-width="{2.5 * s:.1f}" fill="none" stroke-linecap="round"/>')
    return "".join(o)


def frog(svg, x, y, s, col="#5ab83a"):
    o = [P.shadow(x, y, 40 * s, 6 * s)]
    for k in (-1, 1):
        o.append(ell(svg, x + k * 28 * s, y - 10 * s, 18 * s, 11 * s, col, 1.4 * s))
        o.append(f'<path d="M{x + k * 14 * s:.1f},{y - 2 * s:.1f} l{k * 6 * s:.1f},{3 * s:.1f} m{-k * 6 * s:.1f},{-3 * s:.1f} l0,{4 * s:.1f} m0,{-4 * s:.1f} l{-k * 5 * s:.1f},{3 * s:.1f}" stroke="{shade(col, -0.45)}" stroke-width="{3 * s:.1f}" stroke-linecap="round"/>')
    o.append(ell(svg, x, y - 24 * s, 32 * s, 24 * s, col, 1.6 * s))
    o.append(f'<ellipse cx="{x:.1f}" cy="{y - 16 * s:.1f}" rx="{20 * s:.1f}" ry="{13 * s:.1f}" fill="{shade(col, 0.5)}"/>')
    for k in (-1, 1):
        o.append(f'<circle cx="{x + k * 16 * s:.1f}" cy="{y - 46 * s:.1f}" r="{11 * s:.1f}" fill="{P.ball(svg, col)}" stroke="{shade(col, -0.5)}" stroke-width="{1.4 * s:.1f}"/>'
                 f'<circle cx="{x + k * 16 * s:.1f}" cy="{y - 47 * s:.1f}" r="{7 * s:.1f}" fill="#ffffff"/>{eye(x + k * 16 * s, y - 47 * s, 4 * s)}')
        o.append(f'<circle cx="{x + k * 22 * s:.1f}" cy="{y - 28 * s:.1f}" r="{4 * s:.1f}" fill="#ff9ab0" opacity="0.6"/>')
    o.append(f'<path d="M{x - 14 * s:.1f},{y - 30 * s:.1f} Q{x:.1f},{y - 20 * s:.1f} {x + 14 * s:.1f},{y - 30 * s:.1f}" stroke="{INK}" stroke-width="{2 * s:.1f}" fill="none" stroke-linecap="round"/>')
    return "".join(o)


def squirrel(svg, x, y, s, col="#c8642a", flip=False):
    f = -1 if flip else 1
    o = [P.shadow(x, y, 26 * s, 4 * s)]
    o.append(f'<path d="M{x - f * 14 * s:.1f},{y - 6 * s:.1f} C{x - f * 60 * s:.1f},{y - 10 * s:.1f} {x - f * 56 * s:.1f},{y - 90 * s:.1f} {x - f * 30 * s:.1f},{y - 96 * s:.1f} '
             f'C{x - f * 10 * s:.1f},{y - 100 * s:.1f} {x - f * 6 * s:.1f},{y - 80 * s:.1f} {x - f * 20 * s:.1f},{y - 76 * s:.1f} C{x - f * 36 * s:.1f},{y - 70 * s:.1f} {x - f * 36 * s:.1f},{y - 30 * s:.1f} {x - f * 4 * s:.1f},{y - 20 * s:.1f} Z" '
             f'fill="{P.body(svg, shade(col, 0.1))}" stroke="{shade(col, -0.5)}" stroke-width="{1.5 * s:.1f}"/>')
    o.append(ell(svg, x, y - 24 * s, 17 * s, 24 * s, col, 1.5 * s))
    o.append(f'<ellipse cx="{x + f * 5 * s:.1f}" cy="{y - 20 * s:.1f}" rx="{9 * s:.1f}" ry="{15 * s:.1f}" fill="#fbe6c8"/>')
    hx, hy = x + f * 8 * s, y - 56 * s
    o.append(f'<path d="M{hx - 8 * s:.1f},{hy - 8 * s:.1f} l{-2 * s:.1f},{-14 * s:.1f} l{8 * s:.1f},{8 * s:.1f} Z" fill="{col}" stroke="{shade(col, -0.5)}" stroke-width="{s:.1f}"/>')
    o.append(ell(svg, hx, hy, 14 * s, 12 * s, col, 1.4 * s))
    o.append(f'<circle cx="{hx + f * 13 * s:.1f}" cy="{hy + 2 * s:.1f}" r="{2.2 * s:.1f}" fill="{INK}"/>')
    o.append(eye(hx + f * 5 * s, hy - 3 * s, 2.6 * s))
    ax, ay = x + f * 14 * s, y - 34 * s
    o.append(f'<ellipse cx="{ax:.1f}" cy="{ay:.1f}" rx="{7 * s:.1f}" ry="{8 * s:.1f}" fill="{P.ball(svg, "#b07a3a")}" stroke="#5a3a1a" stroke-width="{s:.1f}"/>'
             f'<path d="M{ax - 7 * s:.1f},{ay - 3 * s:.1f} Q{ax:.1f},{ay - 12 * s:.1f} {ax + 7 * s:.1f},{ay - 3 * s:.1f} Z" fill="#7a4a22"/>')
    return "".join(o)


def songbird(svg, x, y, s, col="#3d8ae0", breast="#f28a3c", flip=False):
    f = -1 if flip else 1
    o = [f'<path d="M{x - f * 14 * s:.1f},{y - 14 * s:.1f} l{-f * 18 * s:.1f},{6 * s:.1f} l{f * 4 * s:.1f},{-10 * s:.1f} Z" fill="{shade(col, -0.2)}" stroke="{shade(col, -0.5)}" stroke-width="{s:.1f}"/>']
    o.append(ell(svg, x, y - 16 * s, 18 * s, 13 * s, col, 1.3 * s))
    o.append(f'<ellipse cx="{x + f * 6 * s:.1f}" cy="{y - 12 * s:.1f}" rx="{10 * s:.1f}" ry="{8 * s:.1f}" fill="{breast}"/>')
    o.append(ell(svg, x - f * 2 * s, y - 18 * s, 10 * s, 6 * s, shade(col, -0.15), s, rot=f * -10))
    o.append(ell(svg, x + f * 12 * s, y - 30 * s, 10 * s, 10 * s, col, 1.3 * s))
    o.append(f'<path d="M{x + f * 21 * s:.1f},{y - 31 * s:.1f} l{f * 7 * s:.1f},{2 * s:.1f} l{-f * 7 * s:.1f},{2 * s:.1f} Z" fill="#f2a20c"/>')
    o.append(eye(x + f * 14 * s, y - 32 * s, 2 * s))
    o.append(f'<path d="M{x:.1f},{y - 4 * s:.1f} l0,{5 * s:.1f} M{x + 5 * s:.1f},{y - 4 * s:.1f} l0,{5 * s:.1f}" stroke="#6a4a2a" stroke-width="{1.6 * s:.1f}"/>')
    return "".join(o)


def pig(svg, x, y, s, flip=False):
    f = -1 if flip else 1
    c = "#f6a8b8"
    o = [P.shadow(x, y, 44 * s, 6 * s)]
    for dx in (-22, -10, 14, 26):
        o.append(f'<rect x="{x + dx * s - 4 * s:.1f}" y="{y - 20 * s:.1f}" width="{8 * s:.1f}" height="{20 * s:.1f}" rx="{3 * s:.1f}" fill="{shade(c, -0.1)}" stroke="{shade(c, -0.5)}" stroke-width="{s:.1f}"/>')
    o.append(f'<path d="M{x - f * 38 * s:.1f},{y - 36 * s:.1f} q{-f * 10 * s:.1f},{-4 * s:.1f} {-f * 6 * s:.1f},{-12 * s:.1f} q{f * 6 * s:.1f},{-4 * s:.1f} {f * 2 * s:.1f},{-8 * s:.1f}" stroke="{shade(c, -0.3)}" stroke-width="{2.4 * s:.1f}" fill="none" stroke-linecap="round"/>')
    o.append(ell(svg, x, y - 36 * s, 40 * s, 24 * s, c, 1.5 * s))
    hx, hy = x + f * 36 * s, y - 44 * s
    for k in (-1, 1):
        o.append(f'<path d="M{hx + k * 8 * s:.1f},{hy - 14 * s:.1f} l{k * 8 * s:.1f},{-10 * s:.1f} l{k * 2 * s:.1f},{14 * s:.1f} Z" fill="{shade(c, -0.1)}" stroke="{shade(c, -0.5)}" stroke-width="{s:.1f}"/>')
    o.append(ell(svg, hx, hy, 20 * s, 18 * s, c, 1.4 * s))
    o.append(ell(svg, hx + f * 12 * s, hy + 6 * s, 9 * s, 7 * s, shade(c, -0.08), 1.3 * s))
    for k in (-1, 1):
        o.append(f'<ellipse cx="{hx + f * 12 * s + k * 3.5 * s:.1f}" cy="{hy + 6 * s:.1f}" rx="{1.6 * s:.1f}" ry="{2.6 * s:.1f}" fill="{shade(c, -0.5)}"/>')
        o.append(eye(hx + k * 7 * s, hy - 6 * s, 2.6 * s))
    return "".join(o)


def horse(svg, x, y, s, col="#8a5230", mane="#3a2418", flip=False):
    f = -1 if flip else 1

    def p(dx, dy):
        return f"{x + f * dx * s:.1f},{y + dy * s:.1f}"
    edge = shade(col, -0.5)
    o = [P.shadow(x, y, 64 * s, 8 * s)]
    for dx, far in ((-38, True), (26, True), (-26, False), (38, False)):
        c = shade(col, -0.2) if far else col
        o.append(f'<path d="M{p(dx - 7, -66)} L{p(dx - 5, -30)} L{p(dx - 4, -6)} L{p(dx + 4, -6)} L{p(dx + 5, -30)} L{p(dx + 7, -66)} Z" fill="{c}" stroke="{edge}" stroke-width="{1.3 * s:.1f}" stroke-linejoin="round"/>'
                 f'<path d="M{p(dx - 5, -8)} L{p(dx - 6, 0)} L{p(dx + 6, 0)} L{p(dx + 5, -8)} Z" fill="#2a2233"/>')
    o.append(f'<path d="M{p(-52, -88)} Q{p(-66, -70)} {p(-62, -30)} Q{p(-56, -56)} {p(-50, -70)} Z" fill="{mane}"/>')
    o.append(f'<path d="M{p(-54, -72)} C{p(-58, -96)} {p(-40, -100)} {p(-16, -96)} C{p(4, -92)} {p(20, -100)} {p(32, -106)} '
             f'C{p(40, -130)} {p(46, -146)} {p(56, -154)} L{p(70, -138)} C{p(64, -120)} {p(62, -100)} {p(56, -84)} '
             f'C{p(52, -66)} {p(40, -60)} {p(24, -60)} C{p(0, -58)} {p(-24, -60)} {p(-40, -62)} C{p(-50, -62)} {p(-54, -66)} {p(-54, -72)} Z" '
             f'fill="{svg.lin(shade(col, 0.2), shade(col, -0.15))}" stroke="{edge}" stroke-width="{1.6 * s:.1f}" stroke-linejoin="round"/>')
    o.append(f'<path d="M{p(52, -156)} C{p(40, -140)} {p(34, -122)} {p(28, -104)} L{p(36, -108)} C{p(40, -126)} {p(48, -140)} {p(58, -150)} Z" fill="{mane}"/>')
    o.append(f'<path d="M{p(50, -150)} C{p(58, -164)} {p(70, -164)} {p(78, -154)} L{p(96, -128)} C{p(102, -118)} {p(94, -108)} {p(84, -112)} '
             f'L{p(66, -124)} C{p(58, -128)} {p(50, -138)} {p(50, -150)} Z" fill="{P.ball(svg, col)}" stroke="{edge}" stroke-width="{1.5 * s:.1f}" stroke-linejoin="round"/>')
    o.append(f'<path d="M{p(56, -160)} L{p(58, -174)} L{p(64, -160)} Z" fill="{col}" stroke="{edge}" stroke-width="{s:.1f}" stroke-linejoin="round"/>')
    o.append(f'<path d="M{p(68, -154)} L{p(90, -124)}" stroke="#ffffff" stroke-width="{5 * s:.1f}" stroke-linecap="round"/>')
    o.append(f'<circle cx="{x + f * 92 * s:.1f}" cy="{y - 118 * s:.1f}" r="{2 * s:.1f}" fill="#2a2233"/>')
    o.append(eye(x + f * 64 * s, y - 146 * s, 2.8 * s))
    return "".join(o)
