"""Shared pieces of the menu art generators: an SVG page rendered by rsvg-convert, reusable scenery and badge
parts, and writers that keep the output byte-stable and free of dark fringes."""
import math
import os
import random
import subprocess
from io import BytesIO

import numpy as np
from PIL import Image

NAVY = "#1b2a4a"
GOLD = "#ffc72c"
GOLD_DARK = "#c77d00"
BALL_COLOURS = {"B": "#2f7fe0", "I": "#e0413a", "N": "#d9dde3", "G": "#2faa4f", "O": "#f2a20c"}
DISPLAY_FONT = "Quicksand"  # fonts-quicksand, OFL 1.1
STUDIO_FONT = "Comfortaa"  # fonts-comfortaa, OFL 1.1

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))
SPRITES = os.path.join(ROOT, "assets", "Resources", "sprites")


def out_dir(family):
    path = os.path.join(SPRITES, family)
    os.makedirs(path, exist_ok=True)
    return path


class Svg:
    """An SVG page built from text pieces; ids are numbered so parts can be reused without clashes."""

    def __init__(self, w, h):
        self.w, self.h = w, h
        self._defs, self._body, self._n = [], [], 0

    def uid(self, stem):
        self._n += 1
        return f"{stem}{self._n}"

    def defs(self, text):
        self._defs.append(text)

    def add(self, text):
        self._body.append(text)

    def linear(self, stops, x1=0, y1=0, x2=0, y2=1, units="objectBoundingBox"):
        gid = self.uid("lg")
        self.defs(f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}" gradientUnits="{units}">'
                  + _stops(stops) + "</linearGradient>")
        return f"url(#{gid})"

    def radial(self, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, units="objectBoundingBox"):
        gid = self.uid("rg")
        fx = cx if fx is None else fx
        fy = cy if fy is None else fy
        self.defs(f'<radialGradient id="{gid}" cx="{cx}" cy="{cy}" r="{r}" fx="{fx}" fy="{fy}" gradientUnits="{units}">'
                  + _stops(stops) + "</radialGradient>")
        return f"url(#{gid})"

    def blur(self, sd):
        fid = self.uid("bl")
        self.defs(f'<filter id="{fid}" x="-50%" y="-50%" width="200%" height="200%">'
                  f'<feGaussianBlur stdDeviation="{sd}"/></filter>')
        return f"url(#{fid})"

    def shadow(self, dx=0, dy=6, sd=6, opacity=0.35, colour="#000"):
        fid = self.uid("sh")
        self.defs(f'<filter id="{fid}" x="-30%" y="-30%" width="160%" height="160%">'
                  f'<feGaussianBlur in="SourceAlpha" stdDeviation="{sd}"/><feOffset dx="{dx}" dy="{dy}" result="o"/>'
                  f'<feFlood flood-color="{colour}" flood-opacity="{opacity}"/><feComposite in2="o" operator="in"/>'
                  '<feMerge><feMergeNode/><feMergeNode in="SourceGraphic"/></feMerge></filter>')
        return f"url(#{fid})"

    def text(self):
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.w}" height="{self.h}" '
                f'viewBox="0 0 {self.w} {self.h}"><defs>{"".join(self._defs)}</defs>{"".join(self._body)}</svg>')

    def render(self):
        png = subprocess.run(["rsvg-convert", "-f", "png", "-w", str(self.w), "-h", str(self.h)],
                             input=self.text().encode(), capture_output=True, check=True).stdout
        return Image.open(BytesIO(png)).convert("RGBA")


def _stops(stops):
    out = []
    for s in stops:
        off, col = s[0], s[1]
        op = s[2] if len(s) > 2 else 1
        out.append(f'<stop offset="{off}" stop-color="{col}" stop-opacity="{op}"/>')
    return "".join(out)


# ---- writers ----------------------------------------------------------------------------------------------------

def bleed(img):
    """Gives fully transparent pixels the colour of the nearest drawn ones (push-pull over a pyramid), so
    bilinear filtering at the edges never pulls in black."""
    a = np.asarray(img.convert("RGBA")).astype(np.float64)
    alpha = a[..., 3] / 255.0
    levels = [(a[..., :3] * alpha[..., None], alpha)]
    while max(levels[-1][1].shape) > 1:
        c, w = levels[-1]
        h, wd = w.shape
        h2, w2 = (h + 1) // 2, (wd + 1) // 2
        cp = np.zeros((h2 * 2, w2 * 2, 3))
        wp = np.zeros((h2 * 2, w2 * 2))
        cp[:h, :wd], wp[:h, :wd] = c, w
        levels.append((cp.reshape(h2, 2, w2, 2, 3).sum((1, 3)), wp.reshape(h2, 2, w2, 2).sum((1, 3))))
    c, w = levels[-1]
    colour = c / np.maximum(w, 1e-9)[..., None]
    for c, w in reversed(levels[:-1]):
        up = colour.repeat(2, 0).repeat(2, 1)[: w.shape[0], : w.shape[1]]
        own = c / np.maximum(w, 1e-9)[..., None]
        colour = np.where((w > 1e-6)[..., None], own, up)
    out = a.copy()
    empty = a[..., 3] == 0
    out[empty, :3] = colour[empty]
    return Image.fromarray(np.clip(np.rint(out), 0, 255).astype(np.uint8), "RGBA")


def save_png(img, family, name):
    img = bleed(img)
    path = os.path.join(out_dir(family), name)
    img.save(path, "PNG", optimize=True)
    return path


def save_jpg(img, family, name, quality=85):
    path = os.path.join(out_dir(family), name)
    img.convert("RGB").save(path, "JPEG", quality=quality, optimize=True, subsampling=0)
    return path


def write_text(family, name, text):
    with open(os.path.join(out_dir(family), name), "w", encoding="utf-8", newline="\n") as f:
        f.write(text)


# ---- geometry ---------------------------------------------------------------------------------------------------

def star_points(cx, cy, r_out, r_in, n=5, rot=-90):
    pts = []
    for i in range(n * 2):
        r = r_out if i % 2 == 0 else r_in
        ang = math.radians(rot + i * 180 / n)
        pts.append(f"{cx + r * math.cos(ang):.2f},{cy + r * math.sin(ang):.2f}")
    return " ".join(pts)


def rounded_star(svg, cx, cy, r_out, r_in, fill, stroke=NAVY, sw=4, n=5):
    return (f'<polygon points="{star_points(cx, cy, r_out, r_in, n)}" fill="{fill}" stroke="{stroke}" '
            f'stroke-width="{sw}" stroke-linejoin="round"/>')


def ridge(width, base, amp, rng, waves=3):
    """A smooth ridge line y(x): a few seeded sine waves around base."""
    parts = [(rng.uniform(0.6, 1.0) * amp / (k + 1), rng.uniform(1, 2.2) * (k + 1), rng.uniform(0, 6.28))
             for k in range(waves)]

    def y(x):
        t = x / width * math.pi * 2
        return base + sum(a * math.sin(f * t + p) for a, f, p in parts)
    return y


def ridge_path(y, width, bottom, step=20):
    pts = [f"{x:.1f},{y(x):.1f}" for x in range(-20, width + 21, step)]
    return f"M-20,{bottom} L" + " L".join(pts) + f" L{width + 20},{bottom} Z"


def sparkle(cx, cy, r, fill="#ffffff", opacity=1.0):
    k = r * 0.22
    d = (f"M{cx},{cy - r} Q{cx + k},{cy - k} {cx + r},{cy} Q{cx + k},{cy + k} {cx},{cy + r} "
         f"Q{cx - k},{cy + k} {cx - r},{cy} Q{cx - k},{cy - k} {cx},{cy - r} Z")
    return f'<path d="{d}" fill="{fill}" opacity="{opacity}"/>'


def sun_rays(cx, cy, r, n, colour, opacity, rot=0):
    out = []
    for i in range(n):
        a0 = math.radians(rot + i * 360 / n)
        a1 = a0 + math.radians(360 / n / 2)
        out.append(f"M{cx},{cy} L{cx + r * math.cos(a0):.1f},{cy + r * math.sin(a0):.1f} "
                   f"L{cx + r * math.cos(a1):.1f},{cy + r * math.sin(a1):.1f} Z")
    return f'<path d="{" ".join(out)}" fill="{colour}" opacity="{opacity}"/>'


def shade(hex_colour, f):
    """Lighter (f > 0) or darker (f < 0) version of a colour."""
    h = hex_colour.lstrip("#")
    rgb = [int(h[i:i + 2], 16) for i in (0, 2, 4)]
    if f >= 0:
        rgb = [c + (255 - c) * f for c in rgb]
    else:
        rgb = [c * (1 + f) for c in rgb]
    return "#" + "".join(f"{int(round(max(0, min(255, c)))):02x}" for c in rgb)


# ---- scenery parts ----------------------------------------------------------------------------------------------

def cloud(svg, x, y, s, opacity=0.95):
    g = svg.linear([(0, "#ffffff"), (1, "#dfe9f5")])
    bumps = [(-0.55, 0.1, 0.42), (-0.15, -0.18, 0.55), (0.3, -0.05, 0.47), (0.65, 0.12, 0.33), (0.05, 0.15, 0.45)]
    circles = "".join(f'<circle cx="{x + bx * s:.1f}" cy="{y + by * s:.1f}" r="{br * s:.1f}"/>' for bx, by, br in bumps)
    base = f'<rect x="{x - 0.85 * s:.1f}" y="{y:.1f}" width="{1.65 * s:.1f}" height="{0.45 * s:.1f}" rx="{0.22 * s:.1f}"/>'
    return (f'<g opacity="{opacity}"><g fill="#9fb6d6" opacity="0.35" transform="translate(0,{0.08 * s:.1f})">{circles}{base}</g>'
            f'<g fill="{g}">{circles}{base}</g></g>')


def round_tree(svg, x, y, s, leaf, rng):
    """A leafy tree standing at (x, y), about 2.2 s tall."""
    dark, light = shade(leaf, -0.35), shade(leaf, 0.3)
    g = svg.radial([(0, light), (0.7, leaf), (1, dark)], cx=0.4, cy=0.35, r=0.7)
    trunk = (f'<path d="M{x - 0.12 * s:.1f},{y:.1f} L{x - 0.07 * s:.1f},{y - 0.9 * s:.1f} L{x + 0.07 * s:.1f},{y - 0.9 * s:.1f} '
             f'L{x + 0.12 * s:.1f},{y:.1f} Z" fill="#7a4a26"/>')
    blobs = []
    for bx, by, br in [(0, -1.45, 0.62), (-0.42, -1.05, 0.45), (0.42, -1.08, 0.47), (0.05, -0.95, 0.5)]:
        j = rng.uniform(0.92, 1.08)
        blobs.append(f'<circle cx="{x + bx * s:.1f}" cy="{y + by * s:.1f}" r="{br * s * j:.1f}"/>')
    hi = f'<circle cx="{x - 0.18 * s:.1f}" cy="{y - 1.62 * s:.1f}" r="{0.2 * s:.1f}" fill="#ffffff" opacity="0.22"/>'
    shadow = f'<ellipse cx="{x + 0.1 * s:.1f}" cy="{y:.1f}" rx="{0.6 * s:.1f}" ry="{0.12 * s:.1f}" fill="#000" opacity="0.18"/>'
    return shadow + trunk + f'<g fill="{g}" stroke="{dark}" stroke-width="{max(1, s * 0.03):.1f}">{"".join(blobs)}</g>' + hi


def pine_tree(svg, x, y, s, leaf):
    dark, light = shade(leaf, -0.4), shade(leaf, 0.25)
    g = svg.linear([(0, light), (1, dark)], x1=0, y1=0, x2=1, y2=0)
    tiers = []
    for k, (top, bot, half) in enumerate([(-2.3, -1.3, 0.45), (-1.85, -0.85, 0.58), (-1.4, -0.35, 0.7)]):
        tiers.append(f'<path d="M{x:.1f},{y + top * s:.1f} L{x + half * s:.1f},{y + bot * s:.1f} '
                     f'Q{x:.1f},{y + (bot + 0.12) * s:.1f} {x - half * s:.1f},{y + bot * s:.1f} Z"/>')
    trunk = f'<rect x="{x - 0.08 * s:.1f}" y="{y - 0.4 * s:.1f}" width="{0.16 * s:.1f}" height="{0.4 * s:.1f}" fill="#6b3f22"/>'
    return trunk + f'<g fill="{g}" stroke="{dark}" stroke-width="{max(1, s * 0.03):.1f}" stroke-linejoin="round">{"".join(tiers)}</g>'


def flower(x, y, s, petal, centre="#ffd23f"):
    petals = "".join(
        f'<circle cx="{x + s * math.cos(math.radians(a)):.1f}" cy="{y + s * math.sin(math.radians(a)):.1f}" r="{s * 0.75:.1f}"/>'
        for a in range(0, 360, 72))
    stem = f'<path d="M{x:.1f},{y:.1f} q{-s * 0.4:.1f},{s * 2:.1f} 0,{s * 3.2:.1f}" stroke="#2d7d32" stroke-width="{max(1, s * 0.35):.1f}" fill="none"/>'
    return stem + f'<g fill="{petal}">{petals}</g><circle cx="{x:.1f}" cy="{y:.1f}" r="{s * 0.6:.1f}" fill="{centre}"/>'


def house(svg, x, y, s, wall, roof):
    """A cottage standing at (x, y), about 1.6 s tall."""
    w2 = 0.6 * s
    body = (f'<rect x="{x - w2:.1f}" y="{y - 0.85 * s:.1f}" width="{2 * w2:.1f}" height="{0.85 * s:.1f}" fill="{wall}" '
            f'stroke="{shade(wall, -0.4)}" stroke-width="{max(1, s * 0.03):.1f}"/>')
    side = f'<rect x="{x + w2 * 0.2:.1f}" y="{y - 0.85 * s:.1f}" width="{w2 * 0.8:.1f}" height="{0.85 * s:.1f}" fill="#000" opacity="0.12"/>'
    roof_d = (f'M{x - w2 * 1.2:.1f},{y - 0.8 * s:.1f} L{x:.1f},{y - 1.55 * s:.1f} L{x + w2 * 1.2:.1f},{y - 0.8 * s:.1f} Z')
    rg = svg.linear([(0, shade(roof, 0.2)), (1, shade(roof, -0.25))])
    door = f'<rect x="{x - 0.14 * s:.1f}" y="{y - 0.45 * s:.1f}" width="{0.28 * s:.1f}" height="{0.45 * s:.1f}" rx="{0.1 * s:.1f}" fill="#7a4a26"/>'
    win = f'<rect x="{x - 0.5 * s:.1f}" y="{y - 0.65 * s:.1f}" width="{0.24 * s:.1f}" height="{0.22 * s:.1f}" fill="#fff2a8" stroke="#7a4a26" stroke-width="{max(1, s * 0.03):.1f}"/>'
    chimney = f'<rect x="{x + 0.32 * s:.1f}" y="{y - 1.5 * s:.1f}" width="{0.14 * s:.1f}" height="{0.4 * s:.1f}" fill="#8c5a3c"/>'
    return chimney + body + side + f'<path d="{roof_d}" fill="{rg}" stroke="{shade(roof, -0.45)}" stroke-width="{max(1, s * 0.04):.1f}" stroke-linejoin="round"/>' + door + win


def rock(svg, x, y, s, tone="#9aa3ad"):
    g = svg.linear([(0, shade(tone, 0.25)), (1, shade(tone, -0.3))])
    d = (f"M{x - s:.1f},{y:.1f} Q{x - s * 0.9:.1f},{y - s * 0.7:.1f} {x - s * 0.2:.1f},{y - s * 0.75:.1f} "
         f"Q{x + s * 0.6:.1f},{y - s * 0.8:.1f} {x + s:.1f},{y:.1f} Z")
    crack = f"M{x - s * 0.2:.1f},{y - s * 0.72:.1f} L{x - s * 0.05:.1f},{y - s * 0.4:.1f} L{x - s * 0.25:.1f},{y - s * 0.15:.1f}"
    return (f'<path d="{d}" fill="{g}" stroke="{shade(tone, -0.45)}" stroke-width="{max(1, s * 0.06):.1f}"/>'
            f'<ellipse cx="{x - s * 0.45:.1f}" cy="{y - s * 0.45:.1f}" rx="{s * 0.22:.1f}" ry="{s * 0.1:.1f}" fill="#ffffff" opacity="0.35" '
            f'transform="rotate(-25 {x - s * 0.45:.1f} {y - s * 0.45:.1f})"/>'
            f'<path d="{crack}" fill="none" stroke="{shade(tone, -0.4)}" stroke-width="{max(1, s * 0.04):.1f}" stroke-linecap="round"/>'
            f'<path d="M{x - s * 1.05:.1f},{y:.1f} q{s * 0.2:.1f},{-s * 0.35:.1f} {s * 0.4:.1f},0 q{s * 0.1:.1f},{-s * 0.3:.1f} {s * 0.3:.1f},0 z" fill="#4f9e34"/>')


def sheep(x, y, s):
    wool = "".join(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{0.32 * s:.1f}"/>'
                   for dx, dy in [(-0.35, -0.45), (0, -0.55), (0.35, -0.45), (-0.2, -0.25), (0.2, -0.25)])
    legs = "".join(f'<rect x="{x + dx * s:.1f}" y="{y - 0.2 * s:.1f}" width="{0.09 * s:.1f}" height="{0.25 * s:.1f}" fill="#333"/>'
                   for dx in (-0.35, -0.15, 0.12, 0.3))
    head = f'<ellipse cx="{x + 0.62 * s:.1f}" cy="{y - 0.5 * s:.1f}" rx="{0.2 * s:.1f}" ry="{0.16 * s:.1f}" fill="#3a3a3a"/>'
    return legs + f'<g fill="#fbfbf7" stroke="#c9c9bf" stroke-width="{max(1, s * 0.03):.1f}">{wool}</g>' + head


def bird(x, y, s, colour="#2e3a55"):
    return (f'<path d="M{x - s:.1f},{y:.1f} Q{x - s * 0.5:.1f},{y - s * 0.6:.1f} {x:.1f},{y:.1f} '
            f'Q{x + s * 0.5:.1f},{y - s * 0.6:.1f} {x + s:.1f},{y:.1f}" stroke="{colour}" stroke-width="{max(1.5, s * 0.18):.1f}" '
            f'fill="none" stroke-linecap="round"/>')


# ---- bingo parts ------------------------------------------------------------------------------------------------

def bingo_ball(svg, cx, cy, r, letter, number, colour=None):
    """A glossy bingo ball with its white number disc."""
    colour = colour or BALL_COLOURS[letter]
    body = svg.radial([(0, shade(colour, 0.55)), (0.55, colour), (1, shade(colour, -0.45))], cx=0.38, cy=0.32, r=0.75)
    ink = NAVY if letter == "N" else NAVY
    out = [f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{body}" stroke="{shade(colour, -0.55)}" stroke-width="{r * 0.04:.1f}"/>',
           f'<circle cx="{cx}" cy="{cy + r * 0.05:.1f}" r="{r * 0.5:.1f}" fill="#ffffff" stroke="{shade(colour, -0.3)}" stroke-width="{r * 0.03:.1f}"/>',
           f'<text x="{cx}" y="{cy - r * 0.12:.1f}" font-family="{DISPLAY_FONT}" font-weight="bold" font-size="{r * 0.3:.1f}" '
           f'text-anchor="middle" fill="{ink}">{letter}</text>',
           f'<text x="{cx}" y="{cy + r * 0.36:.1f}" font-family="{DISPLAY_FONT}" font-weight="bold" font-size="{r * 0.46:.1f}" '
           f'text-anchor="middle" fill="{ink}">{number}</text>',
           f'<ellipse cx="{cx - r * 0.35:.1f}" cy="{cy - r * 0.5:.1f}" rx="{r * 0.3:.1f}" ry="{r * 0.16:.1f}" fill="#fff" '
           f'opacity="0.55" transform="rotate(-30 {cx - r * 0.35:.1f} {cy - r * 0.5:.1f})"/>']
    return "".join(out)


def balloon(svg, cx, cy, r, letter, number):
    """A bingo ball flying as a hot-air balloon: ropes and a wicker basket below."""
    by = cy + r * 1.55
    bw = r * 0.36
    ropes = "".join(f'<line x1="{cx + dx * r:.1f}" y1="{cy + r * 0.8:.1f}" x2="{cx + dx * 0.4 * r:.1f}" y2="{by:.1f}" '
                    f'stroke="#5a3a1e" stroke-width="{max(1, r * 0.025):.1f}"/>' for dx in (-0.62, -0.2, 0.2, 0.62))
    bg = svg.linear([(0, "#d99a4e"), (1, "#8a5526")])
    basket = (f'<path d="M{cx - bw:.1f},{by:.1f} L{cx + bw:.1f},{by:.1f} L{cx + bw * 0.8:.1f},{by + r * 0.34:.1f} '
              f'L{cx - bw * 0.8:.1f},{by + r * 0.34:.1f} Z" fill="{bg}" stroke="#5a3a1e" stroke-width="{max(1, r * 0.03):.1f}"/>'
              f'<rect x="{cx - bw * 1.05:.1f}" y="{by - r * 0.04:.1f}" width="{bw * 2.1:.1f}" height="{r * 0.08:.1f}" rx="{r * 0.04:.1f}" fill="#6b4220"/>')
    weave = "".join(f'<line x1="{cx + k * bw * 0.3:.1f}" y1="{by:.1f}" x2="{cx + k * bw * 0.25:.1f}" y2="{by + r * 0.34:.1f}" '
                    f'stroke="#5a3a1e" stroke-width="{max(0.8, r * 0.015):.1f}" opacity="0.6"/>' for k in (-2, -1, 0, 1, 2))
    return ropes + basket + weave + bingo_ball(svg, cx, cy, r, letter, number)


def coin(svg, cx, cy, r, outline=NAVY):
    face = svg.radial([(0, "#fff3b0"), (0.6, GOLD), (1, GOLD_DARK)], cx=0.4, cy=0.35, r=0.7)
    return (f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{face}" stroke="{outline}" stroke-width="{r * 0.1:.1f}"/>'
            f'<circle cx="{cx}" cy="{cy}" r="{r * 0.68:.1f}" fill="none" stroke="{GOLD_DARK}" stroke-width="{r * 0.08:.1f}"/>'
            f'<polygon points="{star_points(cx, cy, r * 0.45, r * 0.2)}" fill="{GOLD_DARK}"/>'
            f'<ellipse cx="{cx - r * 0.35:.1f}" cy="{cy - r * 0.45:.1f}" rx="{r * 0.25:.1f}" ry="{r * 0.12:.1f}" fill="#fff" opacity="0.6" '
            f'transform="rotate(-35 {cx - r * 0.35:.1f} {cy - r * 0.45:.1f})"/>')


def gloss(cx, cy, rx, ry, opacity=0.45):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#ffffff" opacity="{opacity}"/>'


def rng(seed):
    return random.Random(seed)
