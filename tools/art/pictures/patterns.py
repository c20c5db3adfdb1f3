"""Patterns: motifs repeated on a grid or around a centre, like a quilt, a tile or a mandala."""
import math

import parts as P
import plants as V
import seathings as Q
from creatures import bee
from kit import W, H, canvas, glow, shade


def flower_mandala(rng):
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.rad("#2a6a8a", "#123a5a", 0.5, 0.5, 0.7)}"/>')
    cx, cy = 540, 960
    rings = [(0, 1, 10.0, "#ff6fa0"), (250, 8, 3.2, "#ffd23f"), (400, 12, 2.8, "#ffffff"), (560, 16, 2.6, "#c99bff"),
             (720, 20, 2.4, "#ff8f4a"), (880, 26, 2.2, "#8ad0ff")]
    for r, n, s, col in rings:
        if r:
            svg.add(f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="none" stroke="{shade(col, -0.2)}" stroke-width="6" opacity="0.5" stroke-dasharray="4 18" stroke-linecap="round"/>')
        for k in range(n):
            a = k * math.tau / n + (r / 100)
            x, y = cx + math.cos(a) * r, cy + math.sin(a) * r
            svg.add(V.leaf_spray(svg, x, y, s * 0.8, rng, "#5ab84a") if r and k % 2 else "")
            svg.add(V.daisy(svg, x, y, s, col, "#ffc72c" if r else "#ff3a6a", n=12, stem=0))
    for corner in ((0, 0), (W, 0), (0, H), (W, H)):
        glow(svg, *corner, 400, "#ffd23f", 0.3)
    return svg


def honeycomb(rng):
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="#8a5a12"/>')
    r = 78
    dx, dy = r * math.sqrt(3), r * 1.5
    for row in range(int(H / dy) + 2):
        for col in range(int(W / dx) + 2):
            x = col * dx + (row % 2) * dx / 2
            y = row * dy
            d = math.hypot(x - 540, (y - 960) * 0.7)
            fill = 1 - min(1, d / 700)
            hexp = " ".join("%.1f,%.1f" % (x + math.cos(math.radians(60 * k + 30)) * (r - 6), y + math.sin(math.radians(60 * k + 30)) * (r - 6)) for k in range(6))
            c = svg.rad("#ffe070", "#f0a010", 0.4, 0.35, 0.8) if rng.random() < 0.35 + fill * 0.6 else svg.rad("#f8d898", "#d8a040", 0.5, 0.5, 0.8)
            svg.add(f'<polygon points="{hexp}" fill="{c}" stroke="#b87a10" stroke-width="8" stroke-linejoin="round"/>')
            if rng.random() < 0.3:
                svg.add(f'<ellipse cx="{x - 18:.0f}" cy="{y - 22:.0f}" rx="16" ry="9" fill="#ffffff" opacity="0.4"/>')
    glow(svg, 540, 960, 700, "#fff6c0", 0.4)
    for _ in range(9):
        a, d = rng.random() * math.tau, 120 + rng.random() * 480
        svg.add(bee(svg, 540 + math.cos(a) * d * 0.8, 960 + math.sin(a) * d, 3 + rng.random() * 1.5, rng.random() * 60 - 30))
    svg.add(bee(svg, 540, 960, 6.5, -8))
    return svg


def shell_tiles(rng):
    """Shells and starfish on a grid of sea-coloured tiles."""
    svg = canvas()
    cell = 216
    cols = ["#5ac8d8", "#8ad8e8", "#3aa8c8", "#b8e8f0", "#f8e0c0"]
    draws = [lambda x, y: Q.scallop(svg, x, y + 50, 2.2, "#f8a0a0"), lambda x, y: P.starfish(x, y, 8, "#f28a3c"),
             lambda x, y: Q.conch(svg, x + 10, y + 20, 1.6, "#f4d0b0", -20), lambda x, y: Q.sand_dollar(svg, x, y, 3.0),
             lambda x, y: Q.spiral_shell(svg, x, y + 50, 2.0, "#c8a0e0", 20), lambda x, y: Q.scallop(svg, x, y + 50, 2.2, "#f8d070")]
    for r in range(H // cell + 1):
        for c in range(W // cell):
            x, y = c * cell, r * cell
            svg.add(f'<rect x="{x + 4}" y="{y + 4}" width="{cell - 8}" height="{cell - 8}" rx="24" fill="{cols[(r * 2 + c) % len(cols)]}"/>')
            svg.add(f'<rect x="{x + 20}" y="{y + 20}" width="{cell - 40}" height="{cell - 40}" rx="16" fill="none" stroke="#ffffff" stroke-width="4" opacity="0.5"/>')
            svg.add(draws[(r * 3 + c * 2) % len(draws)](x + cell / 2, y + cell / 2))
    return svg


def great_waves(rng):
    """Rows of curling waves in scallops, with a little boat riding the middle."""
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.lin("#f8f0dc", "#f0e0c0")}"/>')
    svg.add('<circle cx="540" cy="360" r="170" fill="#e8503a"/>')
    blues = ["#0a3a7a", "#1a5a9a", "#2a7ab8", "#4a9ad0", "#8ac8e8"]
    r = 90
    for row in range(14):
        y = 700 + row * 90
        for k in range(-1, 8):
            x = k * 2 * r + (row % 2) * r
            for j, c in enumerate(blues):
                rr = r - j * 16
                svg.add(f'<path d="M{x - rr:.0f},{y:.0f} A{rr},{rr} 0 0 1 {x + rr:.0f},{y:.0f} Z" fill="{c if j < 4 else "#f8f0dc"}"/>')
            svg.add(f'<path d="M{x - r + 8},{y} A{r - 8},{r - 8} 0 0 1 {x + r - 30},{y - r * 0.5:.0f}" stroke="#ffffff" stroke-width="6" fill="none" opacity="0.8"/>')
        if row == 4:
            svg.add(Q.sailboat(svg, 540, y - 30, 2.6, "#e8413a", "#fffaf0", "#e8503a"))
    for k in range(7):
        svg.add(f'<circle cx="{200 + k * 110}" cy="{620 - abs(k - 3) * 30}" r="10" fill="#ffffff" opacity="0.8"/>')
    return svg
