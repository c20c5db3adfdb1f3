"""Shared plumbing of the map and background generators: colours, noise, SVG building and rendering,
the cloud-edged fade masks and byte-stable file writing."""
import math
import os
import subprocess
import tempfile

import numpy as np
from PIL import Image, ImageDraw, ImageFilter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))


def out_path(*parts):
    path = os.path.join(ROOT, *parts)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    return path


# ---- colours -------------------------------------------------------------------------------------------

def rgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def hexc(t):
    return "#%02x%02x%02x" % tuple(max(0, min(255, int(round(v)))) for v in t)


def mix(a, b, t):
    a, b = rgb(a), rgb(b)
    return hexc(tuple(a[i] + (b[i] - a[i]) * t for i in range(3)))


def shade(c, f):
    """f < 0 darkens towards a cool navy, f > 0 lightens towards white; cartoon shading keeps hue."""
    return mix(c, "#1b2a4a", -f) if f < 0 else mix(c, "#ffffff", f)


# ---- noise ---------------------------------------------------------------------------------------------

def value_noise(w, h, cell, rng):
    """Smooth noise in 0..1: a random grid of one value per `cell` pixels, scaled up bicubically."""
    gw, gh = w // cell + 3, h // cell + 3
    grid = np.array([rng.random() for _ in range(gw * gh)], dtype=np.float32).reshape(gh, gw)
    img = Image.fromarray((grid * 255).astype(np.uint8), "L").resize((gw * cell, gh * cell), Image.BICUBIC)
    a = np.asarray(img, dtype=np.float32)[cell:cell + h, cell:cell + w] / 255.0
    return a


def fbm(w, h, rng, cells=(256, 96, 32, 10), weights=(0.5, 0.28, 0.14, 0.08)):
    total = np.zeros((h, w), np.float32)
    for c, wt in zip(cells, weights):
        total += value_noise(w, h, c, rng) * wt
    lo, hi = total.min(), total.max()
    return (total - lo) / max(1e-6, hi - lo)


def ramp(t, stops):
    """Maps a 0..1 array through colour stops [(pos, '#rrggbb'), ...] to an RGB float array."""
    out = np.zeros(t.shape + (3,), np.float32)
    pos = [p for p, _ in stops]
    cols = [np.array(rgb(c), np.float32) for _, c in stops]
    for ch in range(3):
        out[..., ch] = np.interp(t, pos, [c[ch] for c in cols])
    return out


# ---- svg -----------------------------------------------------------------------------------------------

class Svg:
    """Collects elements and gradient definitions; identical gradients are defined once."""

    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs = []
        self.body = []
        self._grads = {}

    def add(self, s):
        self.body.append(s)

    def define(self, s):
        self.defs.append(s)

    def lin(self, c1, c2, x1=0, y1=0, x2=0, y2=1):
        key = ("l", c1, c2, x1, y1, x2, y2)
        if key not in self._grads:
            gid = "g%d" % len(self._grads)
            self._grads[key] = gid
            self.defs.append(f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">'
                             f'<stop offset="0" stop-color="{c1}"/><stop offset="1" stop-color="{c2}"/>'
                             f'</linearGradient>')
        return f"url(#{self._grads[key]})"

    def stops(self, stops, x1=0, y1=0, x2=0, y2=1):
        """A linear gradient through several (offset, colour) stops."""
        key = ("s", tuple(stops), x1, y1, x2, y2)
        if key not in self._grads:
            gid = "g%d" % len(self._grads)
            self._grads[key] = gid
            st = "".join(f'<stop offset="{o}" stop-color="{c}"/>' for o, c in stops)
            self.defs.append(f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{st}</linearGradient>')
        return f"url(#{self._grads[key]})"

    def rad(self, c1, c2, cx=0.35, cy=0.3, r=0.8, o1=1.0, o2=1.0):
        key = ("r", c1, c2, cx, cy, r, o1, o2)
        if key not in self._grads:
            gid = "g%d" % len(self._grads)
            self._grads[key] = gid
            self.defs.append(f'<radialGradient id="{gid}" cx="{cx}" cy="{cy}" r="{r}">'
                             f'<stop offset="0" stop-color="{c1}" stop-opacity="{o1}"/>'
                             f'<stop offset="1" stop-color="{c2}" stop-opacity="{o2}"/></radialGradient>')
        return f"url(#{self._grads[key]})"

    def text(self):
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.w}" height="{self.h}" '
                f'viewBox="0 0 {self.w} {self.h}"><defs>{"".join(self.defs)}</defs>{"".join(self.body)}</svg>')

    def render(self):
        """Renders to an RGBA PIL image through rsvg-convert."""
        with tempfile.TemporaryDirectory() as tmp:
            src, dst = os.path.join(tmp, "in.svg"), os.path.join(tmp, "out.png")
            with open(src, "w") as f:
                f.write(self.text())
            subprocess.run(["rsvg-convert", "-w", str(self.w), "-h", str(self.h), "-o", dst, src], check=True)
            img = Image.open(dst)
            img.load()
            return img.convert("RGBA")


def pts(points):
    return " ".join("%.1f,%.1f" % p for p in points)


def smooth_path(points, closed=False):
    """A Catmull-Rom curve through the points, as SVG path data of cubic Beziers."""
    n = len(points)
    if n < 2:
        return ""
    p = list(points)
    d = ["M%.1f,%.1f" % p[0]]
    rng_ = range(n) if closed else range(n - 1)
    for i in rng_:
        p0 = p[(i - 1) % n] if closed or i > 0 else p[i]
        p1, p2 = p[i], p[(i + 1) % n]
        p3 = p[(i + 2) % n] if closed or i + 2 < n else p2
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d.append("C%.1f,%.1f %.1f,%.1f %.1f,%.1f" % (c1 + c2 + p2))
    if closed:
        d.append("Z")
    return " ".join(d)


def blob(cx, cy, rx, ry, rng, n=9, wobble=0.18):
    """Closed, softly irregular outline around a centre (ponds, bushes, patches)."""
    ph = rng.random() * math.tau
    out = []
    for i in range(n):
        a = ph + i * math.tau / n
        k = 1 + (rng.random() * 2 - 1) * wobble
        out.append((cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k))
    return smooth_path(out, closed=True)


# ---- masks and compositing ---------------------------------------------------------------------------

def cloud_edge(w, y, amp, rng, down, dip=None):
    """Overlapping discs along a line, their centres bobbing: a cloud-like edge. `dip(x)` lifts the line
    by that many pixels at x. Returns [(cx, cy, r)]."""
    discs, x = [], -40.0
    while x < w + 80:
        r = amp * (0.6 + rng.random() * 0.5)
        bob = (rng.random() - 0.5) * amp * 0.6
        lift = dip(x) if dip else 0.0
        discs.append((x, y - lift + bob + (r * 0.3 if down else -r * 0.3), r))
        x += r * (0.8 + rng.random() * 0.5)
    return discs


def fade_mask(w, h, top, bottom, rng, blur=14, centre_dip=0.0):
    """White map, black above a cloud-scalloped edge that reaches down to about `top` (less by up to
    `centre_dip` towards the middle, where a landmark stands) and below one that reaches up to about
    `bottom`."""
    m = Image.new("L", (w, h), 255)
    d = ImageDraw.Draw(m)
    dip = lambda x: centre_dip * math.exp(-((x - w / 2) / (w * 0.22)) ** 2)
    for cx, cy, r in cloud_edge(w, top - 110, 95, rng, True, dip):
        d.ellipse([cx - r, cy - r, cx + r, cy + r], fill=0)
        d.rectangle([cx - r * 0.7, 0, cx + r * 0.7, cy], fill=0)
    d.rectangle([0, bottom + 90, w, h], fill=0)
    for cx, cy, r in cloud_edge(w, bottom + 80, 65, rng, False):
        d.ellipse([cx - r, cy - r, cx + r, cy + r], fill=0)
    return m.filter(ImageFilter.GaussianBlur(blur))


def over(base, layer):
    """Composites an RGBA layer over an RGB(A) picture."""
    b = base.convert("RGBA")
    b.alpha_composite(layer)
    return b


def bleed_transparent(img):
    """Gives transparent and nearly transparent pixels the colour of the nearest drawn ones (a coarse-to-fine pyramid of
    alpha-weighted averages), so bilinear filtering leaves no dark fringes."""
    a = np.asarray(img, dtype=np.float32)
    h, w = a.shape[:2]
    # nearly transparent pixels come out of the renderer with unreliable colour: repaint them too
    known = a[..., 3] >= 8
    wgt = np.where(known, a[..., 3] / 255.0, 0).astype(np.float32)
    col = a[..., :3] * wgt[..., None]
    res = a[..., :3].copy()
    todo = ~known
    scale = 2
    while todo.any() and scale <= 2 * max(w, h):
        sw, sh = max(1, w // scale), max(1, h // scale)
        chans = []
        for arr in [col[..., 0], col[..., 1], col[..., 2], wgt * 255.0]:
            im = Image.fromarray(arr.astype(np.float32), "F").resize((sw, sh), Image.BOX)
            chans.append(np.asarray(im.resize((w, h), Image.BILINEAR), np.float32))
        ww = chans[3] / 255.0
        ok = todo & (ww > 0.02)
        for ch in range(3):
            res[..., ch][ok] = chans[ch][ok] / ww[ok]
        todo &= ~ok
        scale *= 2
    out = np.dstack([res, a[..., 3]])
    return Image.fromarray(np.clip(out + 0.5, 0, 255).astype(np.uint8), "RGBA")


def save_jpeg(img, *parts, quality=85):
    path = out_path(*parts)
    img.convert("RGB").save(path, "JPEG", quality=quality, optimize=True, progressive=False, subsampling="4:2:0")
    return path


def save_png(img, *parts):
    path = out_path(*parts)
    img.save(path, "PNG", optimize=True)
    return path
