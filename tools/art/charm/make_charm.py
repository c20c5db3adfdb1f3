"""The lucky charm: a four-leaf clover on a gold medallion, and its glow. Writes assets/Resources/sprites/charm/."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "ui"))
import artlib as A  # noqa: E402

FAMILY = "charm"
N = A.NAVY


def charm():
    s = A.Svg(256, 256)
    c = 128
    s.add(f'<ellipse cx="{c}" cy="240" rx="80" ry="9" fill="#000" opacity="0.22" filter="{s.blur(4)}"/>')
    face = s.radial([(0, "#fff6c8"), (0.65, A.GOLD), (1, A.GOLD_DARK)], cx=0.4, cy=0.35, r=0.7)
    s.add(f'<circle cx="{c}" cy="{c}" r="110" fill="{face}" stroke="{N}" stroke-width="8"/>')
    s.add(f'<circle cx="{c}" cy="{c}" r="88" fill="#fffdf2" stroke="{A.GOLD_DARK}" stroke-width="6"/>')
    leaf = s.radial([(0, "#8ee67a"), (0.7, "#2faa4f"), (1, "#1d7a36")], cx=0.5, cy=0.7, r=0.8)
    for k in range(4):
        rot = 45 + 90 * k
        # A heart-shaped leaf pointing out from the centre.
        d = (f"M{c},{c} C{c - 44},{c - 26} {c - 40},{c - 78} {c - 12},{c - 74} "
             f"C{c - 2},{c - 72} {c},{c - 60} {c},{c - 56} C{c},{c - 60} {c + 2},{c - 72} {c + 12},{c - 74} "
             f"C{c + 40},{c - 78} {c + 44},{c - 26} {c},{c} Z")
        s.add(f'<path d="{d}" fill="{leaf}" stroke="{N}" stroke-width="5" stroke-linejoin="round" transform="rotate({rot} {c} {c})"/>')
        s.add(f'<path d="M{c},{c - 8} L{c},{c - 50}" stroke="#1d7a36" stroke-width="3" transform="rotate({rot} {c} {c})"/>')
    s.add(f'<path d="M{c},{c} Q{c + 10},{c + 50} {c + 34},{c + 72}" stroke="{N}" stroke-width="12" fill="none" stroke-linecap="round"/>')
    s.add(f'<path d="M{c},{c} Q{c + 10},{c + 50} {c + 34},{c + 72}" stroke="#2faa4f" stroke-width="6" fill="none" stroke-linecap="round"/>')
    s.add(f'<circle cx="{c}" cy="{c}" r="9" fill="#ffe07a" stroke="{N}" stroke-width="3"/>')
    s.add('<ellipse cx="84" cy="52" rx="30" ry="12" fill="#fff" opacity="0.45" transform="rotate(-35 84 52)"/>')
    s.add(A.sparkle(206, 52, 18))
    s.add(A.sparkle(46, 196, 12))
    A.save_png(s.render(), FAMILY, "charm.png")


def glow():
    s = A.Svg(360, 360)
    g = s.radial([(0, "#fff6b0", 0.95), (0.45, "#ffd54a", 0.55), (1, "#ffd54a", 0)])
    s.add(f'<circle cx="180" cy="180" r="180" fill="{g}"/>')
    s.add(A.sun_rays(180, 180, 178, 14, "#ffffff", 0.35))
    A.save_png(s.render(), FAMILY, "glow.png")


if __name__ == "__main__":
    charm()
    glow()
