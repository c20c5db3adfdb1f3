"""Countryside landscapes of the first land: rolling hills under a sky, one landmark in the middle."""

import parts as P
import plants as V
import things as T
from creatures import owl
from kit import BOTTOM, TOP, W, H, canvas, glow, hills, moon, shade, sky, smooth_path, stars, sun, y_on

DAY = [(0, "#3f9be0"), (0.45, "#8ccbf0"), (0.62, "#e4f4fb")]
GREENS = [(0.60, "#a9c9e6", "#c7dcea", "#dcebf6"), (0.66, "#8fc3a8", "#b5d6b8", "#d2ead0"),
          (0.74, "#6fb56a", "#9acb7a", "#bfe29a"), (0.84, "#58a24e", "#7dbb5a", "#a8d982"),
          (0.93, "#4a9442", "#6aae4c", "#94cf6e")]


def landscape(svg, rng, sky_stops, layers, sun_at=None, clouds=6, cloud_tint=("#ffffff", "#d9e8f6"), amp=60):
    """Sky, optional sun, clouds and hill layers given as (height fraction, top, bottom, rim)."""
    sky(svg, sky_stops)
    if sun_at:
        sun(svg, *sun_at)
    for _ in range(clouds):
        x, y = rng.random() * (W + 200) - 100, 100 + rng.random() * (layers[0][0] * H - 300)
        s = 1.2 + rng.random() * 1.4
        svg.add(f'<g filter="url(#soft)">{P.cloud(svg, x, y, s, rng, 0.7 + rng.random() * 0.3, *cloud_tint)}</g>')
    return hills(svg, rng, [(f * H, amp * (0.7 + i * 0.2), a, b, c) for i, (f, a, b, c) in enumerate(layers)])


def scatter_trees(svg, rng, line, n, s, colours, dy=(10, 50), pines=0.3):
    for _ in range(n):
        x = rng.random() * W
        y = y_on(line, x) + dy[0] + rng.random() * (dy[1] - dy[0])
        c = colours[int(rng.random() * len(colours))]
        if rng.random() < pines:
            svg.add(P.pine(svg, x, y, s * (0.9 + rng.random() * 0.4), shade(c, -0.1)))
        else:
            svg.add(P.tree_round(svg, x, y, s * (0.9 + rng.random() * 0.4), c, rng))


def meadow_floor(svg, rng, line, flowers, n=60, s=3.0, tufts=80, tuft_col="#3f8a2e"):
    spots = []
    for _ in range(n):
        x = rng.random() * W
        y = y_on(line, x) + 30 + rng.random() * (H - y_on(line, x))
        spots.append((y, "f", x))
    for _ in range(tufts):
        x = rng.random() * W
        y = y_on(line, x) + 10 + rng.random() * (H - y_on(line, x))
        spots.append((y, "t", x))
    for y, kind, x in sorted(spots):
        k = 0.6 + (y - TOP) / H
        if kind == "f":
            svg.add(P.flower_patch(x, y, s * k, flowers, rng, 3))
        else:
            svg.add(P.grass_tuft(x, y, s * k, tuft_col))


def windmill_tulips(rng):
    svg = canvas()
    lines = landscape(svg, rng, DAY, GREENS[:3], sun_at=(860, 300, 80))
    scatter_trees(svg, rng, lines[1], 10, 1.2, ["#3e9a3c", "#4caf50"])
    # tulip rows fan out from the foot of the windmill
    base = y_on(lines[2], 540) + 40
    cols = ["#e8413a", "#ffd23f", "#ff8fb8", "#f28a3c", "#b65fd8", "#ffffff", "#e8413a"]
    svg.add(f'<rect x="0" y="{base:.0f}" width="{W}" height="{H - base:.0f}" fill="{svg.lin("#7dbb5a", "#4a9442")}"/>')
    for k in range(-7, 8):
        c = cols[(k + 7) % len(cols)]
        xa, xb = 540 + k * 26, 540 + k * 330
        wa, wb = 9, 120
        svg.add(f'<path d="M{xa - wa:.0f},{base:.0f} L{xa + wa:.0f},{base:.0f} L{xb + wb:.0f},{H + 40} L{xb - wb:.0f},{H + 40} Z" '
                f'fill="{svg.lin(shade(c, -0.1), c)}"/>')
        for j in range(26):
            t = (j / 26) ** 1.7
            y = base + t * (H - base)
            x = xa + (xb - xa) * t + (rng.random() - 0.5) * (wa + (wb - wa) * t)
            r = 3 + t * 22
            svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{r:.1f}" ry="{r * 1.2:.1f}" fill="{shade(c, 0.25)}" stroke="{shade(c, -0.35)}" stroke-width="{1 + t * 2:.1f}"/>')
    svg.add(P.windmill(svg, 540, base + 60, 4.2, angle=22))
    return svg


def barn_sheep(rng):
    svg = canvas()
    lines = landscape(svg, rng, [(0, "#5fb0ec"), (0.5, "#a8dcf6"), (0.64, "#f3fbff")], GREENS[:3], sun_at=(200, 260, 70))
    scatter_trees(svg, rng, lines[0], 14, 1.0, ["#3e9a3c", "#4caf50", "#2f8a45"])
    svg.add(P.barn(svg, 620, 1270, 5.2))
    svg.add(P.fence(-20, 1380, W + 20, 1340, 4.0))
    for x, y, s, f in ((200, 1320, 3.4, False), (420, 1380, 4.0, True), (850, 1350, 3.6, True),
                       (300, 1640, 6.0, False), (780, 1700, 6.5, True)):
        svg.add(P.sheep(svg, x, y, s, f))
    meadow_floor(svg, rng, lines[2], ["#ffffff", "#ffd84a", "#ff8fb8"], n=30, tufts=50)
    return svg


def sunset_farmhouse(rng):
    svg = canvas()
    stops = [(0, "#3b2a6b"), (0.25, "#8a4a9a"), (0.42, "#f08a5a"), (0.55, "#ffd27a")]
    layers = [(0.55, "#c07a8a", "#d89a8a", "#f0b89a"), (0.62, "#a07a6a", "#b08a6a", "#e0a87a"),
              (0.72, "#8a8a3a", "#9a9a40", "#d8c060"), (0.86, "#6a8a2a", "#7a9a30", "#c8d060")]
    sky(svg, stops)
    sun(svg, 830, 0.53 * H - 60, 110, "#fff2c0", "#ffb04a", "#ffcf80")
    for i in range(5):
        y = 300 + i * 120
        svg.add(f'<ellipse cx="{rng.random() * W:.0f}" cy="{y}" rx="{300 + rng.random() * 200:.0f}" ry="18" fill="#ffd0a0" opacity="0.35" filter="url(#soft)"/>')
    lines = hills(svg, rng, [(f * H, 40 + i * 15, a, b, c) for i, (f, a, b, c) in enumerate(layers)])
    y = y_on(lines[1], 560) + 170
    glow(svg, 560, y - 200, 500, "#ffe0a0", 0.35)
    svg.add(P.tree_round(svg, 190, y + 20, 6.5, "#7a8a3a", rng, fruit="#f08a1c"))
    svg.add(P.house(svg, 560, y, 7.5, "#f3dcc0", "#b8453a", rng))
    svg.add(P.smoke(610, y - 62 * 7.5, 6, rng))
    svg.add(P.fence(-20, y + 120, W + 20, y + 100, 4.0, "#e8d0a0"))
    for i in range(6):
        x = 110 + i * 175 + rng.random() * 30
        svg.add(P.pumpkin(svg, x, BOTTOM + 230 + (i % 2) * 90, 7.0 + (i % 2) * 1.5))
    meadow_floor(svg, rng, lines[3], ["#ffb04a", "#ffe08a", "#ff8a5a"], n=24, tufts=50, tuft_col="#5a7a2a")
    for _ in range(5):
        svg.add(P.bird(500 + rng.random() * 400, 300 + rng.random() * 300, 2.5, "#4a2a5a"))
    return svg


def balloons(rng):
    svg = canvas()
    # early morning, when balloons go up: a rosy sky and peach-tinted clouds
    lines = landscape(svg, rng, [(0, "#6a8ae0"), (0.35, "#f4b0c8"), (0.7, "#ffe8c8")], GREENS[2:], clouds=9,
                      cloud_tint=("#fff4f0", "#f4c8d0"))
    scatter_trees(svg, rng, lines[0], 16, 1.0, ["#3e9a3c", "#4caf50"])
    scatter_trees(svg, rng, lines[1], 10, 1.8, ["#3e9a3c", "#4caf50", "#6aae4c"])
    specs = [(540, 880, 3.2, ("#e8413a", "#ffd23f")), (250, 600, 1.9, ("#3d6fd0", "#ffffff")),
             (850, 520, 1.6, ("#6fcf5a", "#ffd23f")), (820, 1180, 1.3, ("#b65fd8", "#ff8fb8")), (170, 1200, 1.1, ("#f28a3c", "#fff3c4"))]
    from things import balloon
    for x, y, s, (a, b) in sorted(specs, key=lambda t: t[2]):
        svg.add(balloon(svg, x, y, s, a, b))
    return svg


def rainbow_pond(rng):
    svg = canvas()
    # the shower moving off: a slate sky, grey clouds, fresh greens
    lines = landscape(svg, rng, [(0, "#5a6a8a"), (0.3, "#8aa0c0"), (0.6, "#e0ecf0")], GREENS[1:4], clouds=5, amp=50,
                      cloud_tint=("#e8ecf4", "#8a94a8"))
    cx, cy = 540, y_on(lines[1], 540) + 60
    for i, c in enumerate(["#e8413a", "#f28a3c", "#ffd23f", "#6fcf5a", "#3d9be0", "#6a5acd", "#b65fd8"]):
        r = 620 - i * 34
        svg.add(f'<path d="M{cx - r},{cy} A{r},{r} 0 0 1 {cx + r},{cy}" stroke="{c}" stroke-width="36" fill="none" opacity="0.75"/>')
    scatter_trees(svg, rng, lines[0], 10, 1.2, ["#3e9a3c", "#4caf50"])
    py = 1330
    svg.add(f'<ellipse cx="540" cy="{py}" rx="470" ry="170" fill="{P.shade("#5a9a3a", -0.2)}"/>')
    svg.add(f'<ellipse cx="540" cy="{py}" rx="450" ry="155" fill="{svg.lin("#9fdcf4", "#3d8ac8")}"/>')
    for i, c in enumerate(["#e8413a", "#ffd23f", "#3d9be0", "#b65fd8"]):
        svg.add(f'<path d="M{340 + i * 30},{py - 60 + i * 10} q160,-30 320,0" stroke="{c}" stroke-width="10" fill="none" opacity="0.25"/>')
    for x, y, s, f in ((400, py - 20, 4.5, False), (620, py + 50, 5.0, True), (760, py - 40, 3.6, True)):
        svg.add(P.duck(x, y, s, f))
    for x in (120, 180, 930, 980):
        svg.add(P.reeds(x, py + rng.random() * 80 - 40, 5))
    meadow_floor(svg, rng, [(0, 1480), (W, 1480)], ["#ffffff", "#ffd84a", "#ff8fb8"], n=30, tufts=40)
    return svg


def castle_hill(rng):
    svg = canvas()
    lines = landscape(svg, rng, [(0, "#7a9ae8"), (0.45, "#c8d8f8"), (0.6, "#fde8d8")],
                      [(0.48, "#b8c8e0", "#d0d8e8", "#e8ecf4"), (0.62, "#8ac07a", "#a0d08a", "#c0e8a0"),
                       (0.76, "#5aa04a", "#70b85a", "#98d878"), (0.9, "#3f8a3a", "#56a046", "#80c060")], clouds=5, amp=70)
    y = y_on(lines[1], 540) + 20
    svg.add(P.castle(svg, 540, y + 10, 2.2, "#e8dcc4", "#7a5ad0", "#ffd23f"))
    # the road winds down from the gate
    pts = [(540, y + 10), (640, y + 200), (420, y + 420), (700, y + 700), (520, H + 40)]
    d = smooth_path(pts)
    svg.add(f'<path d="{d}" stroke="#c8a070" stroke-width="90" fill="none" stroke-linecap="round"/>')
    svg.add(f'<path d="{d}" stroke="#e8c890" stroke-width="70" fill="none" stroke-linecap="round"/>')
    scatter_trees(svg, rng, lines[2], 12, 2.4, ["#3e9a3c", "#4caf50", "#2f8a45"], dy=(20, 80))
    meadow_floor(svg, rng, lines[3], ["#ffffff", "#ff8fb8", "#c99bff"], n=30, tufts=50)
    return svg


def hay_bales(rng):
    svg = canvas()
    stops = [(0, "#f0a050"), (0.35, "#ffd890"), (0.55, "#fff0c8")]
    sky(svg, stops)
    sun(svg, 300, 780, 110, "#fffae0", "#ffc04a", "#ffe8a0")
    layers = [(0.56 * H, 30, "#d8b070", "#e0c080", "#f0d8a0"), (0.62 * H, 40, "#c8a050", "#d8b060", "#f0d080")]
    lines = hills(svg, rng, layers)
    scatter_trees(svg, rng, lines[0], 6, 1.4, ["#7a8a3a", "#8a9a4a"], pines=0)
    svg.add(f'<rect x="0" y="1250" width="{W}" height="700" fill="{svg.lin("#e0b860", "#c08a30")}"/>')
    for i in range(40):
        t = i / 40
        y = 1250 + t * t * 700
        svg.add(f'<line x1="0" y1="{y:.0f}" x2="{W}" y2="{y + 10:.0f}" stroke="#b88030" stroke-width="{2 + t * 6:.1f}" opacity="0.4"/>')
    for x, y, s in ((800, 1230, 1.3), (160, 1260, 1.7), (540, 1370, 3.2), (900, 1560, 2.6), (200, 1700, 3.6)):
        svg.add(T.hay_bale(svg, x, y, s))
    for _ in range(6):
        svg.add(P.bird(300 + rng.random() * 600, 300 + rng.random() * 300, 2 + rng.random() * 2, "#6a4a30"))
    return svg


def river_bridge(rng):
    svg = canvas()
    lines = landscape(svg, rng, [(0, "#48a0e0"), (0.5, "#c8ecfa")], GREENS[:2] + [(0.72, "#6fb56a", "#9acb7a", "#bfe29a")],
                      sun_at=(160, 300, 70), amp=40)
    scatter_trees(svg, rng, lines[1], 14, 1.4, ["#3e9a3c", "#4caf50"])
    # the river comes out from behind the second ridge and widens towards the viewer
    top = y_on(lines[1], 520) + 18
    left = [(512, top), (488, top + 90), (400, top + 300), (160, top + 560), (-100, H + 40)]
    right = [(532, top), (570, top + 90), (680, top + 300), (930, top + 560), (1180, H + 40)]
    d = smooth_path(left) + " L" + smooth_path(list(reversed(right)))[1:] + " Z"
    svg.add(f'<path d="{d}" fill="{svg.lin("#8fd4f4", "#3d8ac8")}" stroke="#5a8a3a" stroke-width="10"/>')
    for _ in range(30):
        y = top + 150 + rng.random() * (H - top - 150)
        half = 60 + (y - top) * 0.6
        x = 540 + (rng.random() * 2 - 1) * half * 0.7
        svg.add(f'<path d="M{x - 30:.0f},{y:.0f} q30,-6 60,0" stroke="#ffffff" stroke-width="4" fill="none" opacity="0.5"/>')
    svg.add(V.willow(svg, 860, 1330, 4.0))
    svg.add(T.stone_bridge(svg, 520, 1420, 2.6))
    for x, y in ((160, 1450), (990, 1560), (120, 1820), (260, 1700)):
        svg.add(P.reeds(x, y, 5))
    svg.add(P.duck(600, 1700, 5.0))
    return svg


def night_fireflies(rng):
    svg = canvas()
    sky(svg, [(0, "#0c1236"), (0.5, "#26306a"), (0.7, "#4a4a8a")])
    stars(svg, rng, 160, 1000)
    moon(svg, 620, 640, 170)
    layers = [(0.56 * H, 50, "#2a3a6a", "#2a3a5a", "#4a5a8a"), (0.66 * H, 50, "#1e3a4a", "#1e3440", "#3a5a6a"),
              (0.8 * H, 40, "#173028", "#142820", "#2a4a3a")]
    lines = hills(svg, rng, layers)
    svg.add(P.barn(svg, 860, y_on(lines[0], 860) + 40, 2.0).replace('#fff3c4', '#ffe27a'))
    # an owl on a fence post, the moon behind it
    post = f'fill="{svg.lin("#6a5040", "#3a2a20", 0, 0, 1, 0)}" stroke="#1a1210" stroke-width="6"'
    for y in (1230, 1330):
        svg.add(f'<path d="M-20,{y + 40} L1100,{y - 20} L1100,{y + 6} L-20,{y + 66} Z" {post}/>')
    svg.add(f'<rect x="470" y="1120" width="140" height="{H - 1100}" rx="10" {post}/>')
    svg.add(f'<ellipse cx="540" cy="1122" rx="70" ry="16" fill="#7a6050" stroke="#1a1210" stroke-width="6"/>')
    svg.add(owl(svg, 540, 1128, 4.4, "#b08a62"))
    for _ in range(40):
        x, y = rng.random() * W, 900 + rng.random() * 1000
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="26" fill="{svg.rad("#fff7a0", "#fff7a0", 0.5, 0.5, 0.5, 0.6, 0)}"/>'
                f'<circle cx="{x:.0f}" cy="{y:.0f}" r="5" fill="#fffbd0"/>')
    for _ in range(60):
        x, y = rng.random() * W, 1550 + rng.random() * 400
        svg.add(P.grass_tuft(x, y, 5, "#0e2418"))
    return svg


def patchwork_fields(rng):
    """Farmland seen from a balloon: tilted fields in many crops, hedges and a farm in the middle."""
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="#5a9a3a"/>')
    crops = [("#e8c860", "#c8a040"), ("#8ccf5a", "#6aa83a"), ("#b07a4a", "#8a5a32"), ("#f0e07a", "#d8c050"),
             ("#6ab04e", "#4a8a32"), ("#c8a0d8", "#9a70b8"), ("#e8a040", "#c07a28"), ("#a8d870", "#88b850")]
    cell_w, cell_h = 300, 300
    for r in range(-1, 8):
        for c in range(-1, 5):
            x = c * cell_w + (r % 2) * 90 + (rng.random() - 0.5) * 40
            y = r * cell_h + (rng.random() - 0.5) * 40
            a, b = crops[int(rng.random() * len(crops))]
            svg.add(P.field(svg, x, y, cell_w - 30 + rng.random() * 30, cell_h - 40, 8 + (rng.random() - 0.5) * 10, a, b, rows=6 + int(rng.random() * 4)))
    for _ in range(60):
        x, y = rng.random() * W, rng.random() * H
        svg.add(P.tree_round(svg, x, y, 1.2 + rng.random() * 0.6, "#2f8a45", rng))
    road = smooth_path([(-40, 300), (300, 700), (540, 960), (760, 1250), (1120, 1700)])
    svg.add(f'<path d="{road}" stroke="#c8b088" stroke-width="44" fill="none"/><path d="{road}" stroke="#e8d8b0" stroke-width="30" fill="none"/>')
    svg.add(f'<ellipse cx="540" cy="960" rx="170" ry="120" fill="#d8c898" stroke="#a89868" stroke-width="6"/>')
    svg.add(P.barn(svg, 520, 1010, 2.2))
    svg.add(P.house(svg, 640, 990, 1.8, "#f3dcc0", "#3d6fd0", rng))
    for i in range(5):
        svg.add(P.sheep(svg, 300 + i * 34, 1220 + (i % 2) * 24, 2.2, i % 2 == 0))
    for _ in range(8):
        svg.add(f'<g opacity="0.7" filter="url(#soft)">{P.cloud(svg, rng.random() * W, rng.random() * H, 2.5 + rng.random() * 1.5, rng)}</g>')
    return svg
