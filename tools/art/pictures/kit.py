"""Shared helpers of the picture generators: the canvas, skies, sun, moon, stars, glows, hill ridges, sea and light
rays, and the runner that renders a quest slot's twenty pictures. Colours, SVG building and rendering come from the map
generator's artlib; its illustrated parts are reused at picture scale."""
import math
import os
import random
import sys
from multiprocessing import Pool

import numpy as np
from PIL import Image

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "maps"))

from artlib import Svg, fbm, save_jpeg, shade, smooth_path  # noqa: E402
from make_menu_background import hill_layer, ridge, y_on  # noqa: E402

W, H = 1080, 1920
# the picture reveal shows the middle square: subjects stand between these rows
TOP, BOTTOM = (H - W) // 2, (H + W) // 2
QUALITY = 90

# shared with the scene files: the picture's frame, the map generator's colour and curve helpers, the pieces below
__all__ = ["W", "H", "TOP", "BOTTOM", "shade", "smooth_path", "y_on",
           "canvas", "sky", "sun", "moon", "stars", "glow", "hills", "sea", "rays", "run_family"]


def canvas():
    svg = Svg(W, H)
    svg.define('<filter id="soft" x="-20%" y="-40%" width="140%" height="180%"><feGaussianBlur stdDeviation="4"/></filter>')
    svg.define('<filter id="haze" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="40"/></filter>')
    svg.define('<filter id="blur12" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="12"/></filter>')
    return svg


def sky(svg, stops, h=H):
    svg.add(f'<rect width="{W}" height="{h}" fill="{svg.stops(stops)}"/>')


def glow(svg, x, y, r, col, op=0.7):
    svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{svg.rad(col, col, 0.5, 0.5, 0.5, op, 0)}"/>')


def sun(svg, x, y, r, core="#fff6c8", rim="#ffd34a", halo="#fff2b0"):
    glow(svg, x, y, r * 5, halo, 0.6)
    svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{svg.rad(core, rim, 0.45, 0.45, 0.6)}"/>')


def moon(svg, x, y, r, col="#fbf6dc"):
    glow(svg, x, y, r * 4, col, 0.35)
    svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{svg.rad("#ffffff", col, 0.4, 0.4, 0.7)}"/>')
    for dx, dy, rr in ((-0.3, -0.2, 0.18), (0.25, 0.15, 0.12), (-0.05, 0.4, 0.1)):
        svg.add(f'<circle cx="{x + dx * r:.0f}" cy="{y + dy * r:.0f}" r="{rr * r:.0f}" fill="{shade(col, -0.12)}" opacity="0.6"/>')


def stars(svg, rng, n, y1, col="#ffffff"):
    for _ in range(n):
        x, y, r = rng.random() * W, rng.random() * y1, 1.2 + rng.random() ** 3 * 3.5
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.1f}" fill="{col}" opacity="{0.4 + rng.random() * 0.6:.2f}"/>')


def hills(svg, rng, layers, waves=((900, 0.6), (420, 0.3), (190, 0.1))):
    """Ridges far to near: layers of (base y, amplitude, top colour, bottom colour, rim colour); returns the lines."""
    lines = []
    for base, amp, top, bottom, rim in layers:
        line = ridge(rng, base, amp, waves)
        svg.add(hill_layer(svg, line, top, bottom, rim))
        lines.append(line)
    return lines


def sea(svg, rng, y0, top, bottom, glint="#ffffff", n=70, y1=H):
    """Water from the horizon y0 down: a gradient and short glinting strokes that lengthen towards the viewer."""
    svg.add(f'<rect x="0" y="{y0:.0f}" width="{W}" height="{y1 - y0:.0f}" fill="{svg.lin(top, bottom)}"/>')
    for _ in range(n):
        t = rng.random() ** 1.6
        y = y0 + 8 + t * (y1 - y0 - 8)
        x = rng.random() * W
        ln = 14 + t * 90
        svg.add(f'<path d="M{x - ln:.0f},{y:.0f} Q{x:.0f},{y - 3 - t * 6:.0f} {x + ln:.0f},{y:.0f}" stroke="{glint}" '
                f'stroke-width="{1.5 + t * 3:.1f}" fill="none" opacity="{0.25 + rng.random() * 0.35:.2f}" stroke-linecap="round"/>')


def rays(svg, x, y, n, spread, length, col, op=0.08, start=90):
    step = spread / n
    for k in range(n):
        a0 = math.radians(start - spread / 2 + k * step)
        a1 = a0 + math.radians(step * 0.45)
        svg.add(f'<path d="M{x:.0f},{y:.0f} L{x + math.cos(a0) * length:.0f},{y + math.sin(a0) * length:.0f} '
                f'L{x + math.cos(a1) * length:.0f},{y + math.sin(a1) * length:.0f} Z" fill="{col}" opacity="{op}"/>')


def _make(job):
    set_no, index, draw, seed = job
    rng = random.Random(seed)
    pic = draw(rng).render().convert("RGB")
    # a touch of low grain so long gradients do not band
    grain = (fbm(W, H, random.Random(seed + 1), cells=(8, 3), weights=(0.5, 0.5)) - 0.5) * 5
    arr = np.asarray(pic, np.float32) + grain[..., None]
    img = Image.fromarray(np.clip(arr + 0.5, 0, 255).astype(np.uint8))
    save_jpeg(img, "assets", "Content", "Sets", f"Set{set_no}", f"{index}.jpg", quality=QUALITY)
    return index


def run_family(set_no, draws, workers=8):
    """Renders the slot's pictures, draws[i] making i.jpg; each picture has its own fixed seed."""
    jobs = [(set_no, i, d, set_no * 1000 + i * 17) for i, d in enumerate(draws)]
    with Pool(workers) as pool:
        for i in pool.imap(_make, jobs):
            print(f"Set{set_no}/{i}.jpg")
