"""Zone backgrounds (assets/Resources/sprites/zones): zone1_clouds.png, a mostly transparent layer of
drifting clouds and birds laid over the menu background, and zone_megabingo.jpg, a starry purple night
with golden light for mega bingo.

Usage: /usr/bin/python3 tools/art/maps/make_zone_backgrounds.py"""
import math
import random

import numpy as np
from PIL import Image

import parts as P
from artlib import Svg, bleed_transparent, fbm, ramp, save_jpeg, save_png

W, H = 1080, 1920
FOLDER = ("assets", "Resources", "sprites", "zones")


def clouds():
    rng = random.Random(611)
    svg = Svg(W, H)
    svg.define('<filter id="soft" x="-30%" y="-60%" width="160%" height="220%"><feGaussianBlur stdDeviation="5"/></filter>')
    svg.define('<filter id="wisp" x="-30%" y="-200%" width="160%" height="500%"><feGaussianBlur stdDeviation="14"/></filter>')
    # long thin streaks high up
    for _ in range(6):
        x, y = rng.random() * W, 80 + rng.random() * 700
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{180 + rng.random() * 160:.0f}" ry="{10 + rng.random() * 8:.0f}" fill="#ffffff" opacity="0.45" filter="url(#wisp)"/>')
    # clouds keep to the sides and the top, leaving the middle clear for the menus
    spots = [(60, 180, 1.5), (980, 120, 1.3), (-20, 620, 1.8), (1100, 760, 1.9), (120, 1250, 1.4), (1010, 1420, 1.6),
             (540, 60, 1.1), (-40, 1700, 1.7), (1090, 1820, 1.5), (700, 330, 0.8)]
    for x, y, s in spots:
        svg.add(f'<g filter="url(#soft)">{P.cloud(svg, x + (rng.random() - 0.5) * 60, y, s, rng, 0.55 + rng.random() * 0.25, "#ffffff", "#e3edf8")}</g>')
    for _ in range(3):
        fx, fy = 300 + rng.random() * 480, 250 + rng.random() * 450
        for _ in range(3 + int(rng.random() * 3)):
            svg.add(P.bird(fx + (rng.random() - 0.5) * 120, fy + (rng.random() - 0.5) * 70, 1.0 + rng.random() * 0.7, "#2c3e5c"))
    save_png(bleed_transparent(svg.render()), *FOLDER, "zone1_clouds.png")


def sparkle(x, y, r, col, op):
    return (f'<path d="M{x:.1f},{y - r:.1f} Q{x + r * 0.12:.1f},{y - r * 0.12:.1f} {x + r:.1f},{y:.1f} Q{x + r * 0.12:.1f},{y + r * 0.12:.1f} {x:.1f},{y + r:.1f} '
            f'Q{x - r * 0.12:.1f},{y + r * 0.12:.1f} {x - r:.1f},{y:.1f} Q{x - r * 0.12:.1f},{y - r * 0.12:.1f} {x:.1f},{y - r:.1f} Z" fill="{col}" opacity="{op:.2f}"/>')


def megabingo():
    rng = random.Random(733)
    # sky and a faint nebula, painted as a texture
    yy = np.linspace(0, 1, H, dtype=np.float32)[:, None] * np.ones((1, W), np.float32)
    sky = ramp(yy, [(0, "#12062e"), (0.4, "#2d0f5c"), (0.75, "#5a1f86"), (1, "#8a3a9e")])
    neb = fbm(W, H, rng, cells=(300, 120, 40), weights=(0.55, 0.3, 0.15))
    band = np.exp(-((yy - 0.42) ** 2) / 0.03)
    glow = np.clip((neb - 0.45) * 2.2, 0, 1) * band
    sky += glow[..., None] * np.array([120, 40, 140], np.float32) * 0.55
    pic = Image.fromarray(np.clip(sky, 0, 255).astype(np.uint8), "RGB").convert("RGBA")

    svg = Svg(W, H)
    svg.define('<filter id="blur" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="6"/></filter>')
    svg.define('<filter id="bigblur" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="30"/></filter>')
    # golden light rising from below the hills
    svg.add(f'<ellipse cx="540" cy="1760" rx="900" ry="700" fill="{svg.rad("#ffc72c", "#ffc72c", 0.5, 0.5, 0.5, 0.55, 0)}"/>')
    for k in range(12):
        a0 = math.radians(200 + k * 12.5 + rng.random() * 3)
        a1 = a0 + math.radians(4 + rng.random() * 3)
        sx, sy, r = 540, 1700, 1900
        svg.add(f'<path d="M{sx},{sy} L{sx + math.cos(a0) * r:.0f},{sy + math.sin(a0) * r:.0f} L{sx + math.cos(a1) * r:.0f},{sy + math.sin(a1) * r:.0f} Z" '
                f'fill="#ffd75e" opacity="0.07" filter="url(#blur)"/>')
    # stars: many faint points, fewer bright ones with a halo, a few golden sparkles
    for _ in range(700):
        x, y = rng.random() * W, rng.random() * H * 0.85
        r = 0.8 + rng.random() ** 3 * 2.2
        svg.add(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r:.2f}" fill="#ffffff" opacity="{0.35 + rng.random() * 0.6:.2f}"/>')
    for _ in range(40):
        x, y = rng.random() * W, rng.random() * H * 0.8
        svg.add(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="10" fill="{svg.rad("#ffffff", "#ffffff", 0.5, 0.5, 0.5, 0.55, 0)}"/>')
        svg.add(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="2.4" fill="#ffffff"/>')
    for _ in range(26):
        x, y = rng.random() * W, rng.random() * H * 0.8
        r = 8 + rng.random() * 14
        col = "#ffe08a" if rng.random() < 0.7 else "#ffffff"
        svg.add(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r * 1.6:.1f}" fill="{svg.rad(col, col, 0.5, 0.5, 0.5, 0.45, 0)}"/>')
        svg.add(sparkle(x, y, r, col, 0.95))
    # a golden moon with a soft halo
    mx, my = 800, 330
    svg.add(f'<circle cx="{mx}" cy="{my}" r="260" fill="{svg.rad("#ffe9a8", "#ffe9a8", 0.5, 0.5, 0.5, 0.35, 0)}"/>')
    svg.add(f'<circle cx="{mx}" cy="{my}" r="96" fill="{svg.rad("#fff6d6", "#f5b83a", 0.4, 0.35, 0.8)}"/>')
    for dx, dy, r in ((-30, -20, 16), (25, 18, 22), (10, -44, 10), (-40, 34, 12)):
        svg.add(f'<circle cx="{mx + dx}" cy="{my + dy}" r="{r}" fill="#e9a63a" opacity="0.35"/>')
    # floating golden bokeh
    for _ in range(24):
        x, y = rng.random() * W, 900 + rng.random() * 900
        r = 10 + rng.random() * 30
        svg.add(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r:.1f}" fill="#ffd75e" opacity="{0.08 + rng.random() * 0.16:.2f}" filter="url(#blur)"/>')
    # hill silhouettes with golden rims
    for base, amp, col, rim in ((1560, 70, "#3a1466", "#ffcf5a"), (1680, 60, "#2a0d4d", "#ffb52c"), (1800, 45, "#1c0836", "#f59d1f")):
        ph = rng.random() * math.tau
        line = [(x, base + amp * (0.6 * math.sin(x / 520 * math.tau + ph) + 0.4 * math.sin(x / 230 * math.tau + ph * 2))) for x in range(-20, W + 41, 20)]
        d = "M" + " L".join("%d,%.1f" % p for p in line)
        svg.add(f'<path d="{d} L{W + 20},{H + 10} L-20,{H + 10} Z" fill="{col}"/>')
        svg.add(f'<path d="{d}" fill="none" stroke="{rim}" stroke-width="4" stroke-opacity="0.8" stroke-linejoin="round"/>')
        svg.add(f'<path d="{d}" fill="none" stroke="{rim}" stroke-width="16" stroke-opacity="0.25" filter="url(#blur)"/>')
    pic.alpha_composite(svg.render())
    save_jpeg(pic, *FOLDER, "zone_megabingo.jpg")


if __name__ == "__main__":
    clouds()
    megabingo()
