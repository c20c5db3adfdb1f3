"""The daily wheel: one white segment wedge (tinted per segment in the scene), the rim with its bulbs, the hub,
the pointer, and the treasure and bingo prize icons. Writes assets/Resources/sprites/wheel/."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "ui"))
import artlib as A  # noqa: E402

FAMILY = "wheel"
N = A.NAVY
SIZE = 1000
C = SIZE / 2
R_FACE = 440


def arc_point(r, deg):
    a = math.radians(deg - 90)
    return C + r * math.cos(a), C + r * math.sin(a)


def segment():
    """A 30 degree wedge pointing up from the wheel's centre, white shading to pale grey so a tint keeps depth."""
    s = A.Svg(SIZE, SIZE)
    x0, y0 = arc_point(R_FACE, -15)
    x1, y1 = arc_point(R_FACE, 15)
    shade = s.radial([(0, "#ffffff"), (0.7, "#f4f4f4"), (1, "#c8c8c8")], cx=C, cy=C, r=R_FACE, units="userSpaceOnUse")
    d = f"M{C},{C} L{x0:.1f},{y0:.1f} A{R_FACE},{R_FACE} 0 0 1 {x1:.1f},{y1:.1f} Z"
    s.add(f'<path d="{d}" fill="{shade}" stroke="#ffffff" stroke-width="6" stroke-linejoin="round"/>')
    # A soft band of light along the outer edge.
    xi0, yi0 = arc_point(R_FACE - 40, -14)
    xi1, yi1 = arc_point(R_FACE - 40, 14)
    s.add(f'<path d="M{xi0:.1f},{yi0:.1f} A{R_FACE - 40},{R_FACE - 40} 0 0 1 {xi1:.1f},{yi1:.1f}" stroke="#ffffff" '
          f'stroke-width="18" fill="none" opacity="0.55"/>')
    A.save_png(s.render(), FAMILY, "segment.png")


def rim():
    """The gold ring around the face, with a bulb at every boundary between segments and dividers between them."""
    s = A.Svg(SIZE, SIZE)
    gold = s.radial([(0.86, A.GOLD_DARK), (0.93, "#ffe07a"), (1, A.GOLD_DARK)], cx=C, cy=C, r=C - 6, units="userSpaceOnUse")
    s.add(f'<circle cx="{C}" cy="{C}" r="{(R_FACE + C - 6) / 2}" fill="none" stroke="{gold}" stroke-width="{C - 6 - R_FACE + 8}"/>')
    s.add(f'<circle cx="{C}" cy="{C}" r="{C - 6}" fill="none" stroke="{N}" stroke-width="8"/>')
    s.add(f'<circle cx="{C}" cy="{C}" r="{R_FACE - 2}" fill="none" stroke="{N}" stroke-width="6"/>')
    for k in range(12):
        deg = 15 + 30 * k
        xa, ya = arc_point(70, deg)
        xb, yb = arc_point(R_FACE, deg)
        s.add(f'<line x1="{xa:.1f}" y1="{ya:.1f}" x2="{xb:.1f}" y2="{yb:.1f}" stroke="{N}" stroke-width="6" opacity="0.85"/>')
        bx, by = arc_point((R_FACE + C - 6) / 2, deg)
        bulb = s.radial([(0, "#ffffff"), (0.5, "#fff4c2"), (1, "#ffb300")], cx=0.4, cy=0.35, r=0.7)
        s.add(f'<circle cx="{bx:.1f}" cy="{by:.1f}" r="17" fill="{bulb}" stroke="{N}" stroke-width="4"/>')
    A.save_png(s.render(), FAMILY, "rim.png")


def hub():
    s = A.Svg(240, 240)
    face = s.radial([(0, "#fff3b0"), (0.6, A.GOLD), (1, A.GOLD_DARK)], cx=0.4, cy=0.35, r=0.7)
    s.add(f'<circle cx="120" cy="124" r="100" fill="#000" opacity="0.25" filter="{s.blur(6)}"/>')
    s.add(f'<circle cx="120" cy="120" r="100" fill="{face}" stroke="{N}" stroke-width="8"/>')
    s.add(f'<circle cx="120" cy="120" r="72" fill="none" stroke="{A.GOLD_DARK}" stroke-width="6"/>')
    s.add(A.rounded_star(120, 120, 58, 26, "#ffffff", N, 5))
    A.save_png(s.render(), FAMILY, "hub.png")


def pointer():
    """A red pointer whose tip is at the bottom centre of its picture."""
    s = A.Svg(160, 200)
    red = s.linear([(0, "#ff6b5e"), (1, "#b3261e")])
    d = "M80,194 L18,48 Q18,14 52,14 L108,14 Q142,14 142,48 Z"
    s.add(f'<path d="{d}" fill="#000" opacity="0.3" transform="translate(0,6)" filter="{s.blur(4)}"/>')
    s.add(f'<path d="{d}" fill="{red}" stroke="{N}" stroke-width="7" stroke-linejoin="round"/>')
    s.add(f'<circle cx="80" cy="52" r="20" fill="#ffffff" stroke="{N}" stroke-width="5"/>')
    s.add('<ellipse cx="56" cy="34" rx="16" ry="8" fill="#fff" opacity="0.5" transform="rotate(-30 56 34)"/>')
    A.save_png(s.render(), FAMILY, "pointer.png")


def icon_treasure():
    """A cut gem: the treasure a chest or the wheel gives, spent on the lucky charm."""
    s = A.Svg(128, 128)
    s.add(f'<ellipse cx="64" cy="118" rx="40" ry="5.5" fill="#000" opacity="0.22" filter="{s.blur(2.5)}"/>')
    body = s.linear([(0, "#7fe6ff"), (0.5, "#2fa8e0"), (1, "#1a5fa8")])
    s.add(f'<polygon points="22,46 40,22 88,22 106,46 64,110" fill="{body}" stroke="{N}" stroke-width="5" stroke-linejoin="round"/>')
    s.add('<polygon points="22,46 106,46 64,110" fill="#1a5fa8" opacity="0.35"/>')
    s.add('<polygon points="40,22 52,46 64,22 76,46 88,22" fill="#ffffff" opacity="0.45"/>')
    s.add(f'<polyline points="22,46 106,46" stroke="{N}" stroke-width="3" fill="none"/>')
    s.add(f'<polyline points="52,46 64,110 76,46" stroke="{N}" stroke-width="3" fill="none" opacity="0.6"/>')
    s.add(A.sparkle(96, 26, 12))
    A.save_png(s.render(), FAMILY, "icon_treasure.png")


def icon_bingo():
    """A bingo ball with a star: bingos for both quests of the land."""
    s = A.Svg(128, 128)
    s.add(f'<ellipse cx="64" cy="118" rx="40" ry="5.5" fill="#000" opacity="0.22" filter="{s.blur(2.5)}"/>')
    s.add(A.bingo_ball(s, 64, 62, 50, "B", "★", "#2faa4f"))
    A.save_png(s.render(), FAMILY, "icon_bingo.png")


if __name__ == "__main__":
    segment()
    rim()
    hub()
    pointer()
    icon_treasure()
    icon_bingo()
