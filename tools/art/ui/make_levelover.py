"""Level over pieces: the result card, the ribbon banner the heading is written on, the burst behind it."""
import math

import artlib as A

FAMILY = "levelover"
N = A.NAVY


def stat_card():
    W, H = 220, 300
    s = A.Svg(W, H)
    s.add(f'<rect x="16" y="30" width="188" height="262" rx="24" fill="#000" opacity="0.3" filter="{s.blur(4)}" transform="translate(0,4)"/>')
    s.add(f'<rect x="14" y="26" width="192" height="264" rx="24" fill="{s.linear([(0, "#ffffff"), (1, "#e6eef8")])}" stroke="{N}" stroke-width="5"/>')
    s.add(f'<rect x="30" y="96" width="160" height="176" rx="16" fill="#dbe6f4" stroke="#b8c8de" stroke-width="2"/>')
    # Ribbon over the top: tails folded behind, then the band.
    rib, tail = s.linear([(0, "#ff7a6e"), (1, "#c62f2f")]), "#9c1f1a"
    s.add(f'<path d="M4,34 L30,34 L30,74 L4,74 L14,54 Z" fill="{tail}" stroke="{N}" stroke-width="3.5" stroke-linejoin="round"/>')
    s.add(f'<path d="M216,34 L190,34 L190,74 L216,74 L206,54 Z" fill="{tail}" stroke="{N}" stroke-width="3.5" stroke-linejoin="round"/>')
    s.add(f'<path d="M22,16 L198,16 L198,66 L22,66 Z" fill="{rib}" stroke="{N}" stroke-width="4" stroke-linejoin="round"/>')
    s.add('<path d="M22,66 L30,74 L30,66 Z M198,66 L190,74 L190,66 Z" fill="#5a0f0c"/>')
    s.add('<rect x="28" y="21" width="164" height="8" rx="4" fill="#ffffff" opacity="0.3"/>')
    s.add('<path d="M28,60 H192" stroke="#ffd0c8" stroke-width="2" stroke-dasharray="5 4" opacity="0.8"/>')
    A.save_png(s.render(), FAMILY, "stat_card.png")


def banner():
    W, H = 900, 260
    s = A.Svg(W, H)

    def arc(y, t):
        return y - 34 * math.sin(math.pi * t)

    top, bottom, x0, x1 = 62, 178, 120, 780
    pts_top = [(x0 + (x1 - x0) * i / 40, arc(top, i / 40)) for i in range(41)]
    pts_bot = [(x0 + (x1 - x0) * i / 40, arc(bottom, i / 40)) for i in range(41)]
    band = "M" + " L".join(f"{x:.1f},{y:.1f}" for x, y in pts_top) + " L" + " L".join(f"{x:.1f},{y:.1f}" for x, y in reversed(pts_bot)) + " Z"
    shadow = s.blur(6)
    # Tails behind the band, each with the dark fold that tucks it under.
    tail = s.linear([(0, "#d8342c"), (1, "#8e1218")])
    left = "M150,100 L20,100 L62,160 L20,220 L150,220 Z"
    right = "M750,100 L880,100 L838,160 L880,220 L750,220 Z"
    s.add(f'<g filter="{shadow}" opacity="0.4" transform="translate(0,8)"><path d="{left}"/><path d="{right}"/><path d="{band}"/></g>')
    for d in (left, right):
        s.add(f'<path d="{d}" fill="{tail}" stroke="{N}" stroke-width="6" stroke-linejoin="round"/>')
    s.add(f'<path d="M{x0},{bottom} L150,220 L150,{bottom - 2} Z" fill="#5a0f0c" stroke="{N}" stroke-width="4" stroke-linejoin="round"/>')
    s.add(f'<path d="M{x1},{bottom} L750,220 L750,{bottom - 2} Z" fill="#5a0f0c" stroke="{N}" stroke-width="4" stroke-linejoin="round"/>')
    s.add(f'<path d="{band}" fill="{s.linear([(0, "#ff7a5e"), (0.5, "#e0413a"), (1, "#a81f1c")])}" stroke="{N}" stroke-width="7" stroke-linejoin="round"/>')
    # Gold piping along both edges and a soft sheen on the upper half.
    for y, w in ((top + 12, 6), (bottom - 12, 6)):
        line = " L".join(f"{x:.1f},{arc(y, (x - x0) / (x1 - x0)):.1f}" for x, _ in pts_top[1:-1])
        s.add(f'<path d="M{line}" fill="none" stroke="{A.GOLD}" stroke-width="{w}" stroke-linecap="round"/>')
        s.add(f'<path d="M{line}" fill="none" stroke="{A.GOLD_DARK}" stroke-width="2" stroke-dasharray="2 14" stroke-linecap="round"/>')
    sheen = " L".join(f"{x:.1f},{arc(top + 22, (x - x0) / (x1 - x0)):.1f}" for x, _ in pts_top[2:-2])
    s.add(f'<path d="M{sheen}" fill="none" stroke="#ffffff" stroke-width="14" stroke-linecap="round" opacity="0.22"/>')
    for x, y in [(x0 + 20, arc(top, 0.03) + 58), (x1 - 20, arc(top, 0.97) + 58)]:
        s.add(A.rounded_star(s, x, y, 17, 8, A.GOLD, N, 3))
    A.save_png(s.render(), FAMILY, "banner.png")


def stars_burst():
    W = H = 600
    s = A.Svg(W, H)
    c = W / 2
    fade = s.radial([(0, "#fff7c0", 1), (0.35, "#ffd860", 0.85), (1, "#ffb020", 0)], cx=c, cy=c, r=c, units="userSpaceOnUse")
    s.add(f'<g filter="{s.blur(2)}">{A.sun_rays(c, c, c, 20, fade, 0.85, rot=-90)}</g>')
    fade2 = s.radial([(0, "#ffffff", 1), (1, "#ffffff", 0)], cx=c, cy=c, r=c * 0.8, units="userSpaceOnUse")
    s.add(f'<g filter="{s.blur(2)}">{A.sun_rays(c, c, c * 0.8, 20, fade2, 0.45, rot=-90 + 4.5)}</g>')
    s.add(f'<circle cx="{c}" cy="{c}" r="{c * 0.45}" fill="{s.radial([(0, "#ffffff", 0.9), (0.5, "#fff2a0", 0.6), (1, "#ffd860", 0)])}"/>')
    r = A.rng(8301)
    for k in range(18):
        a = r.uniform(0, 2 * math.pi)
        d = r.uniform(0.42, 0.85) * c
        x, y = c + d * math.cos(a), c + d * math.sin(a)
        size = r.uniform(7, 16) * (1.2 - d / c)
        if k % 3 == 0:
            s.add(A.rounded_star(s, x, y, size * 1.4, size * 0.6, "#fff27a", "#e59a00", 2))
        else:
            s.add(A.sparkle(x, y, size, "#ffffff", 0.9))
    A.save_png(s.render(), FAMILY, "stars_burst.png")


if __name__ == "__main__":
    stat_card()
    banner()
    stars_burst()
