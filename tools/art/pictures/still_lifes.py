"""Still lifes: a table by a window or on the grass, with a vase, a bowl or a picnic on it."""
import math

import parts as P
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
    cols = ["#e8413a", "#ffd23f", "#ffffff", "#b65fd8", "#ff8fb8", "#3d8ae0", "#f28a3c"]
    for k in range(13):
        a = math.radians(-150 + k * 10 + (rng.random() - 0.5) * 8)
        ln = 330 + rng.random() * 180
        fx, fy = 540 + math.cos(a) * ln, 1150 + math.sin(a) * ln
        svg.add(f'<path d="M540,1200 Q{540 + math.cos(a) * ln * 0.3:.0f},{1150 + math.sin(a) * ln * 0.6:.0f} {fx:.0f},{fy:.0f}" stroke="#3d8a35" stroke-width="8" fill="none"/>')
        svg.add(T.daisy(svg, fx, fy, 3.2 + rng.random() * 1.2, cols[k % len(cols)], stem=0))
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
    svg.add(T.checked_cloth(svg, 540, 1380, 1150, 760, "#e8413a"))
    svg.add(T.basket(svg, 330, 1250, 4.0, rng, fruit="#e8413a"))
    svg.add(T.bowl(svg, 700, 1330, 3.6, rng))
    svg.add(T.jar(svg, 520, 1500, 3.0, "#f2a20c"))
    for _ in range(12):
        svg.add(T.strawberry(svg, 250 + rng.random() * 600, 1560 + rng.random() * 180, 2.6))
    for _ in range(50):
        x, y = rng.random() * W, 950 + rng.random() * 1000
        if abs(x - 540) > 560 or y < 1000 or y > 1760:
            svg.add(P.grass_tuft(x, y, 4, "#3f8a2e"))
    return svg
