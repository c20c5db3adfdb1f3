"""Still lifes: a table by a window or on the grass, with a vase, a bowl or a picnic on it."""
import math

import creatures as C
import parts as P
import plants as V
import things as T
from kit import W, H, canvas, hills, sky, sun


def window(svg, rng, x0, y0, x1, y1, frame, view):
    """A window whose panes show a small landscape; `view` draws into the opening."""
    svg.define(f'<clipPath id="pane"><rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}"/></clipPath>')
    svg.add('<g clip-path="url(#pane)">')
    view()
    svg.add("</g>")
    mx, my = (x0 + x1) / 2, (y0 + y1) / 2
    svg.add(f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="none" stroke="{frame}" stroke-width="36"/>'
            f'<line x1="{mx}" y1="{y0}" x2="{mx}" y2="{y1}" stroke="{frame}" stroke-width="18"/>'
            f'<line x1="{x0}" y1="{my}" x2="{x1}" y2="{my}" stroke="{frame}" stroke-width="18"/>')


def vase_window(rng):
    svg = canvas()
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.lin("#f6e6c8", "#e8cfa0")}"/>')
    for i in range(12):
        svg.add(f'<rect x="{i * 90}" y="0" width="45" height="{H}" fill="#f0d8a8" opacity="0.5"/>')

    def view():
        sky(svg, [(0, "#5ab0ec"), (0.4, "#cdeefa")], h=1200)
        lines = hills(svg, rng, [(820, 40, "#8fc3a8", "#b5d6b8", "#d2ead0"), (950, 40, "#6fb56a", "#9acb7a", "#bfe29a")])
        for x in (200, 420, 780, 900):
            svg.add(P.tree_round(svg, x, 900 + rng.random() * 60, 1.6, "#3e9a3c", rng))
        svg.add(P.windmill(svg, 640, 880, 1.3))
        svg.add(f'<g filter="url(#soft)">{P.cloud(svg, 300, 400, 1.6, rng)}</g>')
    window(svg, rng, 160, 260, 920, 1180, "#ffffff", view)
    svg.add(f'<rect x="110" y="1170" width="860" height="40" rx="10" fill="#f4f0ea" stroke="#b8a890" stroke-width="4"/>')
    svg.add(f'<rect x="0" y="1420" width="{W}" height="{H}" fill="{svg.lin("#b87a4a", "#7a4a2a")}"/>')
    svg.add(f'<rect x="0" y="1400" width="{W}" height="40" fill="#d8a070"/>')
    # the chest of drawers the vase stands on
    for k in range(2):
        y = 1490 + k * 220
        for x in (60, 560):
            svg.add(f'<rect x="{x}" y="{y}" width="460" height="190" rx="14" fill="{svg.lin("#c08a58", "#94603a")}" stroke="#5a3a1c" stroke-width="5"/>'
                    f'<circle cx="{x + 230}" cy="{y + 95}" r="18" fill="{P.ball(svg, "#e8c060")}" stroke="#8a5a1a" stroke-width="3"/>')
    svg.add(f'<path d="M260,1400 L820,1400 L800,1470 Q540,1500 280,1470 Z" fill="#fff8f0" opacity="0.9"/>')
    for k in range(14):
        svg.add(f'<circle cx="{290 + k * 38}" cy="{1472 + math.sin(k) * 3:.0f}" r="12" fill="#fff8f0"/>')
    cols = ["#e8413a", "#ffd23f", "#ffffff", "#b65fd8", "#ff8fb8", "#3d8ae0", "#f28a3c"]
    for k in range(13):
        a = math.radians(-150 + k * 10 + (rng.random() - 0.5) * 8)
        ln = 330 + rng.random() * 180
        fx, fy = 540 + math.cos(a) * ln, 1150 + math.sin(a) * ln
        svg.add(f'<path d="M540,1200 Q{540 + math.cos(a) * ln * 0.3:.0f},{1150 + math.sin(a) * ln * 0.6:.0f} {fx:.0f},{fy:.0f}" stroke="#3d8a35" stroke-width="8" fill="none"/>')
        svg.add(V.daisy(svg, fx, fy, 3.2 + rng.random() * 1.2, cols[k % len(cols)], stem=0))
    svg.add(T.vase(svg, 540, 1420, 4.0, "#3d7ad0"))
    svg.add(T.apple(svg, 300, 1420 - 9 * 4.0, 4.0))
    svg.add(T.apple(svg, 800, 1420 - 9 * 3.6, 3.6, "#8ccf3a"))
    return svg


def strawberry_picnic(rng):
    svg = canvas()
    sky(svg, [(0, "#58b0f0"), (0.4, "#d0f0fa")])
    sun(svg, 850, 220, 70)
    hills(svg, rng, [(700, 40, "#8fc3a8", "#b5d6b8", "#d2ead0"), (820, 50, "#6fb56a", "#9acb7a", "#bfe29a")])
    svg.add(f'<rect x="0" y="900" width="{W}" height="{H}" fill="{svg.lin("#8ed06a", "#4a9a3a")}"/>')
    svg.add(P.tree_round(svg, 150, 950, 9.0, "#3f9a3c", rng))
    svg.add(P.tree_round(svg, 960, 900, 5.0, "#4caf50", rng))
    svg.add(T.checked_cloth(svg, 540, 1380, 1150, 760, "#e8413a"))
    svg.add(T.basket(svg, 320, 1260, 5.2, rng, fruit="#e8413a"))
    svg.add(T.bowl(svg, 730, 1340, 4.6, rng))
    svg.add(T.jar(svg, 520, 1520, 3.6, "#f2a20c"))
    svg.add(C.butterfly(svg, 700, 760, 1.5, "#ffd23f", "#f28a3c", 15))
    for _ in range(12):
        svg.add(T.strawberry(svg, 250 + rng.random() * 600, 1560 + rng.random() * 180, 2.6))
    for _ in range(50):
        x, y = rng.random() * W, 950 + rng.random() * 1000
        if abs(x - 540) > 560 or y < 1000 or y > 1760:
            svg.add(P.grass_tuft(x, y, 4, "#3f8a2e"))
    return svg


def garden_tea(rng):
    svg = canvas()
    sky(svg, [(0, "#8ad0f0"), (0.5, "#f0f8e0")])
    for _ in range(14):
        x, y, r = rng.random() * W, 200 + rng.random() * 900, 100 + rng.random() * 160
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{["#8ac870", "#a8d890", "#ffc8d8"][int(rng.random() * 3)]}" opacity="0.6" filter="url(#blur12)"/>')
    # the table is drawn lower and lifted, so its cloth hangs past the bottom edge
    svg.add('<g transform="translate(0,-330)">')
    svg.add(f'<ellipse cx="540" cy="1500" rx="620" ry="260" fill="{svg.lin("#f8f4f0", "#d8d0c8")}"/>')
    svg.add(f'<path d="M-80,1500 Q540,1800 1160,1500 L1160,1830 L-80,1830 Z" fill="#f4eee8"/>')
    for k in range(16):
        x = -40 + k * 76
        svg.add(f'<path d="M{x},1830 Q{x + 38},1890 {x + 76},1830 Z" fill="#f4eee8"/>'
                f'<path d="M{x},1800 Q{x + 38},1850 {x + 76},1800" stroke="#ff9ab0" stroke-width="10" fill="none"/>')
        svg.add(f'<path d="M{x},{1560 + math.sin(k) * 10:.0f} Q{x + 38},{1640} {x + 76},{1560}" fill="#ff9ab0" opacity="0.5"/>')
    svg.add(T.teapot(svg, 420, 1460, 5.0, "#3d8ae0"))
    svg.add(T.cup(svg, 760, 1480, 3.0, "#3d8ae0"))
    svg.add(T.cake(svg, 720, 1640, 3.4))
    for x, y in ((230, 1620), (320, 1680)):
        svg.add(T.strawberry(svg, x, y, 3.4))
    svg.add(T.vase(svg, 880, 1380, 2.2, "#f4eee8"))
    for k in range(5):
        a = math.radians(-150 + k * 30)
        svg.add(f'<path d="M880,1250 L{880 + math.cos(a) * 120:.0f},{1250 + math.sin(a) * 120:.0f}" stroke="#3d8a35" stroke-width="6"/>')
        svg.add(V.daisy(svg, 880 + math.cos(a) * 120, 1250 + math.sin(a) * 120, 2.2, ["#ff8fb8", "#ffd23f", "#ffffff", "#c99bff", "#ff6fa0"][k], stem=0))
    svg.add("</g>")
    svg.add(f'<rect x="0" y="1540" width="{W}" height="{H - 1540}" fill="{svg.lin("#8ed06a", "#4a9a3a")}"/>')
    for x in (240, 840):
        svg.add(f'<rect x="{x - 18}" y="1520" width="36" height="300" fill="{P.body(svg, "#c8b8a8")}" stroke="#8a7a68" stroke-width="4"/>')
    for _ in range(40):
        x, y = rng.random() * W, 1560 + rng.random() * 360
        svg.add(P.flower_patch(x, y, 3.4, ["#ffffff", "#ffd84a", "#ff8fb8"], rng, 2) if rng.random() < 0.4 else P.grass_tuft(x, y, 5, "#3f8a2e"))
    return svg
