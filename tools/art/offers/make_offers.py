"""The in-round offers' pictures: two bingo balls with a plus for the extra-balls offer and a gold star with x2 for
the double-the-rewards offer. Writes assets/Resources/sprites/offers/."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "ui"))
import artlib as A  # noqa: E402

FAMILY = "offers"
N = A.NAVY


def extra_balls():
    """Two balls side by side under a green plus, 320 x 220."""
    s = A.Svg(320, 220)
    s.add(f'<ellipse cx="160" cy="200" rx="120" ry="10" fill="#000" opacity="0.2" filter="{s.blur(4)}"/>')
    s.add(A.bingo_ball(s, 105, 125, 70, "B", "+1"))
    s.add(A.bingo_ball(s, 215, 125, 70, "O", "+1"))
    s.add(f'<circle cx="270" cy="48" r="40" fill="#2faa4f" stroke="{N}" stroke-width="6"/>')
    s.add('<rect x="250" y="41" width="40" height="14" rx="5" fill="#ffffff"/>')
    s.add('<rect x="263" y="28" width="14" height="40" rx="5" fill="#ffffff"/>')
    A.save_png(s.render(), FAMILY, "extra_balls.png")


def double_badge():
    """A gold star with x2 on it, 240 x 240."""
    s = A.Svg(240, 240)
    s.add(A.sun_rays(120, 120, 118, 12, "#fff3a0", 0.5))
    s.add(A.rounded_star(120, 124, 104, 60, A.GOLD, sw=7))
    s.add(A.sparkle(62, 58, 14))
    s.add(f'<text x="120" y="148" text-anchor="middle" font-family="{A.DISPLAY_FONT}" font-weight="bold" '
          f'font-size="76" fill="#ffffff" stroke="{N}" stroke-width="6" paint-order="stroke">x2</text>')
    A.save_png(s.render(), FAMILY, "double_badge.png")


if __name__ == "__main__":
    extra_balls()
    double_badge()
