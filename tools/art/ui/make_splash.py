"""Splash: the Fernhollow Games emblem (studio_logo.png) and the deep green backdrop it shows on (splash_bg.jpg)."""
import math

import numpy as np
from PIL import Image

import artlib as A

FAMILY = "splash"


def splash_bg():
    W, H = 1080, 1920
    r = A.rng(5201)
    s = A.Svg(W, H)
    s.add(f'<rect width="{W}" height="{H}" fill="{s.linear([(0, "#1d5b36"), (0.45, "#113d25"), (1, "#040c07")])}"/>')
    s.add(f'<ellipse cx="540" cy="860" rx="760" ry="820" fill="{s.radial([(0, "#3f8f55", 0.55), (0.5, "#2a6e40", 0.2), (1, "#1d5b36", 0)])}"/>')
    soft, softer = s.blur(3), s.blur(9)
    for i in range(150):
        x, y = r.uniform(0, W), r.uniform(0, H)
        big = r.random() < 0.25
        rr = r.uniform(10, 26) if big else r.uniform(1.5, 4.5)
        op = r.uniform(0.05, 0.14) if big else r.uniform(0.18, 0.5)
        colour = r.choice(["#f6ffd8", "#d8ffb0", "#fff2b8"])
        s.add(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{rr:.1f}" fill="{colour}" opacity="{op:.2f}" filter="{softer if big else soft}"/>')
    img = np.asarray(s.render().convert("RGB")).astype(np.float64)
    img += np.random.default_rng(5202).normal(0, 2.0, (H, W, 1))
    A.save_jpg(Image.fromarray(np.clip(img, 0, 255).astype(np.uint8)), FAMILY, "splash_bg.jpg")


def spiral(cx, cy, r0, turns, steps=80):
    """Points of a fiddlehead's curl, shrinking inwards from radius r0."""
    pts = []
    for i in range(steps + 1):
        t = i / steps
        ang = math.pi + t * turns * 2 * math.pi
        rr = r0 * (1 - 0.85 * t)
        pts.append((cx + rr * math.cos(ang), cy + rr * math.sin(ang)))
    return pts


def fern(s, base_x, base_y, height, curl, lean, colour, width):
    """A fern frond rising from (base_x, base_y), its tip rolled into a curl of radius curl."""
    top_x, top_y = base_x + lean, base_y - height
    cx, cy = top_x + curl, top_y
    stem = [(base_x, base_y), (base_x + lean * 0.3, base_y - height * 0.5), (top_x, top_y)]
    d = f"M{stem[0][0]:.1f},{stem[0][1]:.1f} Q{stem[1][0]:.1f},{stem[1][1]:.1f} {stem[2][0]:.1f},{stem[2][1]:.1f}"
    for x, y in spiral(cx, cy, curl, 1.6):
        d += f" L{x:.1f},{y:.1f}"
    dark = A.shade(colour, -0.45)
    out = []
    for k in range(9):  # leaflets in pairs along the stem, shorter towards the curl
        t = 0.18 + k * 0.085
        x = (1 - t) ** 2 * stem[0][0] + 2 * (1 - t) * t * stem[1][0] + t * t * stem[2][0]
        y = (1 - t) ** 2 * stem[0][1] + 2 * (1 - t) * t * stem[1][1] + t * t * stem[2][1]
        ln = width * (4.2 - 3.0 * t)
        for side in (-1, 1):
            ang = -90 + side * (62 - 10 * t)
            out.append(f'<ellipse cx="{x + side * ln * 0.55:.1f}" cy="{y - ln * 0.25:.1f}" rx="{ln * 0.6:.1f}" ry="{width * 0.55:.1f}" '
                       f'transform="rotate({side * (-28 + 12 * t):.1f} {x:.1f} {y:.1f})" fill="{colour}" stroke="{dark}" stroke-width="2.5"/>')
    out.append(f'<path d="{d}" fill="none" stroke="{dark}" stroke-width="{width + 6}" stroke-linecap="round" stroke-linejoin="round"/>')
    out.append(f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>')
    out.append(f'<path d="{d}" fill="none" stroke="{A.shade(colour, 0.5)}" stroke-width="{width * 0.3:.1f}" stroke-linecap="round" opacity="0.7" transform="translate(-2,-2)"/>')
    return "".join(out)


def studio_logo():
    W = H = 700
    s = A.Svg(W, H)
    cx = 350
    # A halo ring behind the trunk.
    s.add(f'<circle cx="{cx}" cy="250" r="230" fill="{s.radial([(0, "#9be07a", 0.55), (0.7, "#3f8f55", 0.25), (1, "#3f8f55", 0)])}"/>')
    s.add(f'<circle cx="{cx}" cy="250" r="206" fill="none" stroke="#e9d89a" stroke-width="6" opacity="0.8"/>')
    s.add(f'<circle cx="{cx}" cy="250" r="192" fill="none" stroke="#e9d89a" stroke-width="2" opacity="0.5" stroke-dasharray="4 10"/>')
    # The trunk: flared roots, a jagged broken top, a deep hollow.
    bark = s.linear([(0, "#5a3419"), (0.35, "#9a6234"), (0.6, "#b47a44"), (1, "#4a2a14")], x1=0, y1=0, x2=1, y2=0)
    trunk = ("M190,440 C225,420 236,380 238,330 L244,150 L268,120 L292,142 L318,108 L346,136 L378,104 L404,140 L432,118 "
             "L456,152 L462,330 C464,380 475,420 510,440 C470,452 430,446 405,436 C390,448 310,448 295,436 C270,446 230,452 190,440 Z")
    s.add(f'<g filter="{s.shadow(0, 10, 10, 0.45)}"><path d="{trunk}" fill="{bark}" stroke="#2e1a0c" stroke-width="8" stroke-linejoin="round"/></g>')
    for x0, y0, x1, y1 in [(262, 170, 258, 300), (440, 180, 446, 320), (280, 330, 270, 420), (424, 340, 436, 420), (300, 140, 296, 190)]:
        s.add(f'<path d="M{x0},{y0} Q{(x0 + x1) / 2 + 8},{(y0 + y1) / 2} {x1},{y1}" stroke="#3e2410" stroke-width="5" fill="none" stroke-linecap="round" opacity="0.7"/>')
    hollow = s.radial([(0, "#4a2c14"), (0.7, "#24140a"), (1, "#120a05")], cx=0.5, cy=0.7, r=0.7)
    s.add(f'<path d="M290,410 L290,250 C290,185 410,185 410,250 L410,410 Z" fill="#d9a466" />')
    s.add(f'<path d="M300,410 L300,252 C300,198 400,198 400,252 L400,410 Z" fill="{hollow}"/>')
    # Moss at the foot and a mushroom, then the fern curling up out of the hollow.
    s.add(f'<path d="M176,442 C230,426 300,432 350,428 C410,432 470,426 524,442 C470,462 230,462 176,442 Z" fill="{s.linear([(0, "#7fcf4e"), (1, "#3f8f2e")])}" stroke="#2b6a22" stroke-width="4"/>')
    s.add('<path d="M470,438 q0,-26 6,-30 h10 q6,4 6,30 z" fill="#f3ead2" stroke="#6b4a2a" stroke-width="3"/>')
    s.add('<path d="M458,412 q22,-38 46,0 z" fill="#e0413a" stroke="#7a1f1a" stroke-width="3"/><circle cx="474" cy="400" r="4" fill="#fff"/><circle cx="488" cy="404" r="3" fill="#fff"/>')
    s.add(fern(s, 336, 425, 170, 34, -6, "#6fd34a", 12))
    s.add(fern(s, 372, 425, 110, 20, 18, "#4fb83a", 9))
    for x, y, k in [(470, 200, 14), (225, 250, 10), (430, 100, 9)]:
        s.add(A.sparkle(x, y, k, "#fff6c4"))
    font = f'font-family="{A.STUDIO_FONT}" font-weight="bold" text-anchor="middle"'
    s.add(f'<text x="{cx}" y="574" font-size="108" {font} fill="#0b2414" stroke="#0b2414" stroke-width="16" stroke-linejoin="round" opacity="0.8">Fernhollow</text>')
    s.add(f'<text x="{cx}" y="574" font-size="108" {font} fill="{s.linear([(0, "#fff8de"), (1, "#e6d08c")])}">Fernhollow</text>')
    s.add(f'<line x1="150" y1="612" x2="250" y2="612" stroke="#e9c25a" stroke-width="4" stroke-linecap="round"/>')
    s.add(f'<line x1="450" y1="612" x2="550" y2="612" stroke="#e9c25a" stroke-width="4" stroke-linecap="round"/>')
    s.add(f'<text x="{cx}" y="636" font-size="60" letter-spacing="16" {font} fill="#0b2414" stroke="#0b2414" stroke-width="10" stroke-linejoin="round" opacity="0.8" dx="8">GAMES</text>')
    s.add(f'<text x="{cx}" y="636" font-size="60" letter-spacing="16" {font} fill="#ffc72c" dx="8">GAMES</text>')
    A.save_png(s.render(), FAMILY, "studio_logo.png")


if __name__ == "__main__":
    splash_bg()
    studio_logo()
