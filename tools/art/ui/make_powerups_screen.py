"""Powerup screen pieces: the reel window over a slot, the spinning strip of the six powerups, the price tag and
the fairground tent behind it all."""
import math
import os

import numpy as np
from PIL import Image

import artlib as A

FAMILY = "powerups_screen"
N = A.NAVY
# The order of the powerup list, so the strip reads like the picks it spins through.
POWERUPS = ["extra_key", "extra_coins", "extra_ball", "bonus_daub_1", "bonus_daub_2", "instant_bingo"]
STRIP_CELL = 220


def slot_frame():
    W, H = 300, 380
    wx, wy, ww, wh = 32, 44, 236, 292
    s = A.Svg(W, H)
    rim = s.linear([(0, "#fff0a0"), (0.3, A.GOLD), (0.7, "#e59a00"), (1, A.GOLD_DARK)])
    hole = s.uid("hole")
    s.defs(f'<mask id="{hole}"><rect width="{W}" height="{H}" fill="#fff"/><rect x="{wx}" y="{wy}" width="{ww}" height="{wh}" rx="18" fill="#000"/></mask>')
    lights = []
    for k in range(7):
        x = 34 + k * (W - 68) / 6
        for y in (22, H - 22):
            lights.append((x, y))
    for k in range(1, 6):
        y = 22 + k * (H - 44) / 6
        for x in (16, W - 16):
            lights.append((x, y))
    bulb = s.radial([(0, "#ffffff"), (0.4, "#fff6b0"), (1, "#ffb020")], cx=0.4, cy=0.35, r=0.7)
    glow = s.blur(3)
    parts = [f'<rect x="3" y="3" width="{W - 6}" height="{H - 6}" rx="34" fill="{rim}" stroke="{N}" stroke-width="6"/>',
             f'<rect x="11" y="11" width="{W - 22}" height="{H - 22}" rx="27" fill="none" stroke="#fff7cf" stroke-width="3" opacity="0.8"/>',
             f'<rect x="{wx - 8}" y="{wy - 8}" width="{ww + 16}" height="{wh + 16}" rx="24" fill="#c8401a" stroke="{N}" stroke-width="4"/>']
    for x, y in lights:
        parts.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="9" fill="#fff2a0" opacity="0.7" filter="{glow}"/>'
                     f'<circle cx="{x:.1f}" cy="{y:.1f}" r="6" fill="{bulb}" stroke="#a86400" stroke-width="1.5"/>')
    s.add(f'<g mask="url(#{hole})">{"".join(parts)}</g>')
    # The glass: dark at the top and bottom as the reel curves away, a streak of light, the window's edge.
    s.add(f'<rect x="{wx}" y="{wy}" width="{ww}" height="{wh}" rx="18" fill="{s.linear([(0, "#1b0d05", 0.6), (0.2, "#1b0d05", 0), (0.8, "#1b0d05", 0), (1, "#1b0d05", 0.6)])}"/>')
    s.add(f'<path d="M{wx + 20},{wy + 6} L{wx + 70},{wy + 6} L{wx + 30},{wy + wh - 6} L{wx + 8},{wy + wh - 6} Z" fill="#ffffff" opacity="0.12"/>')
    s.add(f'<rect x="{wx}" y="{wy}" width="{ww}" height="{wh}" rx="18" fill="none" stroke="{N}" stroke-width="5"/>')
    # Pointers at both sides mark the winning line.
    for side in (-1, 1):
        x = wx - 2 if side < 0 else wx + ww + 2
        s.add(f'<path d="M{x - side * 2},{H / 2 - 14} L{x + side * 16},{H / 2} L{x - side * 2},{H / 2 + 14} Z" fill="#e0413a" stroke="{N}" stroke-width="3" stroke-linejoin="round"/>')
    A.save_png(s.render(), FAMILY, "slot_frame.png")


def slot_strip():
    src = os.path.join(A.SPRITES, "powerups")
    cells = len(POWERUPS)
    strip = np.zeros((STRIP_CELL * cells, STRIP_CELL, 4))
    for k, name in enumerate(POWERUPS):
        icon = Image.open(os.path.join(src, name + ".png")).convert("RGBA").resize((200, 200), Image.LANCZOS)
        cell = Image.new("RGBA", (STRIP_CELL, STRIP_CELL))
        cell.alpha_composite(icon, (10, 10))
        strip[k * STRIP_CELL:(k + 1) * STRIP_CELL] = np.asarray(cell).astype(np.float64)
    # Vertical motion blur on premultiplied colour; wrapping keeps the strip seamless when it scrolls round.
    alpha = strip[..., 3:4] / 255.0
    pre = np.concatenate([strip[..., :3] * alpha, alpha], axis=2)
    length = 36
    acc = np.zeros_like(pre)
    for d in range(-length // 2, length // 2):
        acc += np.roll(pre, d, axis=0)
    acc /= length
    a = acc[..., 3:4]
    rgb = acc[..., :3] / np.maximum(a, 1e-9)
    out = np.concatenate([rgb, a * 255.0], axis=2)
    A.save_png(Image.fromarray(np.clip(np.rint(out), 0, 255).astype(np.uint8), "RGBA"), FAMILY, "slot_strip.png")


def price_tag():
    W, H = 220, 80
    s = A.Svg(W, H)
    body = s.linear([(0, "#fff7e0"), (1, "#f3dcae")])
    s.add(f'<path d="M30,6 L208,6 Q216,6 216,14 L216,66 Q216,74 208,74 L30,74 L6,40 Z" fill="#000" opacity="0.25" transform="translate(0,3)" filter="{s.blur(2)}"/>')
    s.add(f'<path d="M30,6 L208,6 Q216,6 216,14 L216,66 Q216,74 208,74 L30,74 L6,40 Z" fill="{body}" stroke="{N}" stroke-width="5" stroke-linejoin="round"/>')
    s.add(f'<path d="M34,13 L204,13 Q209,13 209,18 L209,62 Q209,67 204,67 L34,67" fill="none" stroke="#e0413a" stroke-width="2.5" stroke-dasharray="6 5"/>')
    s.add(A.coin(s, 50, 40, 24))
    A.save_png(s.render(), FAMILY, "price_tag.png")


def stripes(s, W, H):
    """Tent wall: red and cream panels fanning out from the peak above the screen."""
    px, py = W / 2, -520
    out = []
    n = 22
    for k in range(n):
        x0 = -900 + k * (W + 1800) / n
        x1 = -900 + (k + 1) * (W + 1800) / n
        colour = "#d8342c" if k % 2 == 0 else "#fff1d6"
        out.append(f'<path d="M{px},{py} L{x0:.1f},{H} L{x1:.1f},{H} Z" fill="{colour}"/>')
    return "".join(out)


def catenary(x0, x1, y, sag, t):
    return x0 + (x1 - x0) * t, y + sag * 4 * t * (1 - t)


def bunting(s, r, x0, x1, y, sag, count):
    line = " ".join(f"{catenary(x0, x1, y, sag, i / 40)[0]:.1f},{catenary(x0, x1, y, sag, i / 40)[1]:.1f}" for i in range(41))
    out = [f'<polyline points="{line}" fill="none" stroke="#5a3a1e" stroke-width="4"/>']
    colours = ["#2f7fe0", "#ffc72c", "#2faa4f", "#e0413a", "#b48cff", "#f2a20c"]
    for i in range(count):
        t = (i + 0.5) / count
        x, yy = catenary(x0, x1, y, sag, t)
        c = colours[i % len(colours)]
        out.append(f'<path d="M{x - 22:.1f},{yy:.1f} L{x + 22:.1f},{yy:.1f} L{x:.1f},{yy + 50:.1f} Z" fill="{c}" stroke="{A.shade(c, -0.4)}" stroke-width="2.5" stroke-linejoin="round"/>'
                   f'<path d="M{x - 14:.1f},{yy + 4:.1f} L{x:.1f},{yy + 4:.1f} L{x - 4:.1f},{yy + 22:.1f} Z" fill="#ffffff" opacity="0.3"/>')
    return "".join(out)


def string_lights(s, x0, x1, y, sag, count, glow):
    out = []
    line = " ".join(f"{catenary(x0, x1, y, sag, i / 40)[0]:.1f},{catenary(x0, x1, y, sag, i / 40)[1]:.1f}" for i in range(41))
    out.append(f'<polyline points="{line}" fill="none" stroke="#3a2a1a" stroke-width="3"/>')
    bulb = s.radial([(0, "#ffffff"), (0.4, "#fff6b0"), (1, "#ffb020")], cx=0.4, cy=0.35, r=0.7)
    for i in range(count):
        x, yy = catenary(x0, x1, y, sag, (i + 0.5) / count)
        out.append(f'<circle cx="{x:.1f}" cy="{yy + 12:.1f}" r="26" fill="#ffd860" opacity="0.35" filter="{glow}"/>'
                   f'<rect x="{x - 4:.1f}" y="{yy:.1f}" width="8" height="8" fill="#4a3a2a"/>'
                   f'<ellipse cx="{x:.1f}" cy="{yy + 14:.1f}" rx="8" ry="10" fill="{bulb}"/>')
    return "".join(out)


def curtain(s, side, W, H):
    """A red velvet curtain drawn back to one side and tied with a gold rope."""
    folds = []
    width = 240
    x0 = 0 if side < 0 else W - width
    g = s.linear([(0, "#7a0f14"), (0.25, "#c8202a"), (0.5, "#8e1218"), (0.75, "#d42a30"), (1, "#7a0f14")], x1=0, y1=0, x2=1, y2=0)
    if side < 0:
        d = f"M0,0 L{width},0 C{width - 40},400 {width - 150},700 70,900 C{width - 120},1100 {width - 60},1500 {width},{H} L0,{H} Z"
        tie = (60, 900)
    else:
        d = f"M{W},0 L{W - width},0 C{W - width + 40},400 {W - width + 150},700 {W - 70},900 C{W - width + 120},1100 {W - width + 60},1500 {W - width},{H} L{W},{H} Z"
        tie = (W - 60, 900)
    folds.append(f'<path d="{d}" fill="{g}" stroke="#4a070a" stroke-width="4"/>')
    folds.append(f'<path d="{d}" fill="{s.linear([(0, "#000", 0), (1, "#000", 0.35)])}"/>')
    tx, ty = tie
    folds.append(f'<ellipse cx="{tx}" cy="{ty}" rx="80" ry="18" fill="{s.linear([(0, "#fff0a0"), (1, A.GOLD_DARK)])}" stroke="#6b4200" stroke-width="3" transform="rotate({-12 * side} {tx} {ty})"/>')
    folds.append(f'<path d="M{tx - 8},{ty + 10} L{tx - 14},{ty + 90} M{tx + 8},{ty + 10} L{tx + 16},{ty + 80}" stroke="{A.GOLD}" stroke-width="8" stroke-linecap="round"/>')
    folds.append(f'<circle cx="{tx - 14}" cy="{ty + 96}" r="12" fill="{A.GOLD}" stroke="#6b4200" stroke-width="3"/><circle cx="{tx + 16}" cy="{ty + 86}" r="12" fill="{A.GOLD}" stroke="#6b4200" stroke-width="3"/>')
    return "".join(folds)


def valance(s, W):
    out = [f'<rect x="0" y="0" width="{W}" height="110" fill="{s.linear([(0, "#8e1218"), (1, "#c8202a")])}"/>']
    for k in range(9):
        cx = 60 + k * 120
        out.append(f'<path d="M{cx - 60},105 A60,52 0 0 0 {cx + 60},105 Z" fill="{"#c8202a" if k % 2 else "#fff1d6"}" stroke="#6b4200" stroke-width="3"/>')
        out.append(f'<circle cx="{cx}" cy="164" r="9" fill="{A.GOLD}" stroke="#6b4200" stroke-width="2.5"/>')
    out.append(f'<rect x="0" y="98" width="{W}" height="14" fill="{s.linear([(0, "#fff0a0"), (1, A.GOLD_DARK)])}" stroke="#6b4200" stroke-width="2"/>')
    return "".join(out)


def floor(s, W, H):
    top = 1500
    out = [f'<rect x="0" y="{top}" width="{W}" height="{H - top}" fill="{s.linear([(0, "#8a5426"), (1, "#5a3014")])}"/>']
    for k in range(-8, 17):
        x = W / 2 + (k - 4) * 40
        out.append(f'<line x1="{x:.1f}" y1="{top}" x2="{W / 2 + (x - W / 2) * 4:.1f}" y2="{H}" stroke="#4a2810" stroke-width="3" opacity="0.7"/>')
    for k, y in enumerate((1560, 1640, 1745, 1880)):
        out.append(f'<line x1="0" y1="{y}" x2="{W}" y2="{y}" stroke="#4a2810" stroke-width="3" opacity="0.5"/>')
    out.append(f'<rect x="0" y="{top - 24}" width="{W}" height="28" fill="{s.linear([(0, "#ffd860"), (1, "#c77d00")])}" stroke="#6b4200" stroke-width="3"/>')
    for k in range(14):
        out.append(f'<circle cx="{40 + k * 77}" cy="{top - 10}" r="7" fill="#fff6c0" stroke="#a86400" stroke-width="2"/>')
    return "".join(out)


def pedestal(s, cx, base, w, h):
    drum = s.linear([(0, "#2f7fe0"), (0.5, "#6fb6ff"), (1, "#1f5fb8")], x1=0, y1=0, x2=1, y2=0)
    out = [f'<rect x="{cx - w / 2}" y="{base - h}" width="{w}" height="{h}" fill="{drum}" stroke="{N}" stroke-width="4"/>',
           f'<ellipse cx="{cx}" cy="{base - h}" rx="{w / 2}" ry="{w * 0.16:.1f}" fill="#ffc72c" stroke="{N}" stroke-width="4"/>',
           f'<ellipse cx="{cx}" cy="{base}" rx="{w / 2}" ry="{w * 0.16:.1f}" fill="#1f5fb8" stroke="{N}" stroke-width="4"/>']
    for k in range(4):
        x = cx - w / 2 + (k + 0.5) * w / 4
        out.append(f'<polygon points="{A.star_points(x, base - h / 2, 12, 5)}" fill="#fff27a"/>')
    return "".join(out)


def screen_bg():
    W, H = 1080, 1920
    r = A.rng(7301)
    s = A.Svg(W, H)
    s.add(stripes(s, W, H))
    s.add(f'<rect width="{W}" height="{H}" fill="{s.radial([(0, "#fff0b0", 0.35), (0.5, "#ff9a40", 0.1), (1, "#3a0a05", 0.65)], cx=0.5, cy=0.45, r=0.75)}"/>')
    glow = s.blur(8)
    s.add(bunting(s, r, -40, W + 40, 250, 120, 13))
    s.add(string_lights(s, -40, W + 40, 420, 150, 12, glow))
    s.add(bunting(s, r, -40, W + 40, 640, 90, 12))
    s.add(floor(s, W, H))
    s.add(pedestal(s, 330, 1720, 150, 100))
    s.add(pedestal(s, 750, 1720, 150, 100))
    for cx, cy, rr, letter, number in [(330, 1568, 62, "G", 49), (750, 1568, 62, "B", 3)]:
        s.add(A.bingo_ball(s, cx, cy, rr, letter, number))
    s.add(curtain(s, -1, W, H))
    s.add(curtain(s, 1, W, H))
    s.add(valance(s, W))
    for k in range(40):
        x, y = r.uniform(0, W), r.uniform(200, 1400)
        s.add(A.sparkle(x, y, r.uniform(4, 9), "#fff6c4", r.uniform(0.3, 0.7)))
    img = np.asarray(s.render().convert("RGB")).astype(np.float64)
    img += np.random.default_rng(7302).normal(0, 2.8, (H, W, 1))
    A.save_jpg(Image.fromarray(np.clip(img, 0, 255).astype(np.uint8)), FAMILY, "screen_bg.jpg")


if __name__ == "__main__":
    slot_frame()
    slot_strip()
    price_tag()
    screen_bg()
