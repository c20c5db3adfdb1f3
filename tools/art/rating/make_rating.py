"""The rating prompt's pieces: a row of five gold stars, the round star icon of the rate button and the thumbs-up of
the social page button. Writes assets/Resources/sprites/rating/."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "ui"))
import artlib as A  # noqa: E402

FAMILY = "rating"
N = A.NAVY


def gold_star(s, cx, cy, r):
    fill = s.radial([(0, "#fff7c2"), (0.55, A.GOLD), (1, A.GOLD_DARK)], cx=0.4, cy=0.35, r=0.75)
    return A.rounded_star(cx, cy, r, r * 0.48, fill, N, max(3, r / 9))


def stars_row():
    """640 x 150: five stars, the middle one largest, with a soft glow behind."""
    s = A.Svg(640, 150)
    s.add(f'<ellipse cx="320" cy="80" rx="290" ry="56" fill="#fff3b0" opacity="0.55" filter="{s.blur(14)}"/>')
    for cx, r in [(72, 46), (196, 56), (320, 66), (444, 56), (568, 46)]:
        s.add(gold_star(s, cx, 78, r))
        s.add(A.sparkle(cx - r * 0.35, 78 - r * 0.4, r * 0.16, opacity=0.9))
    A.save_png(s.render(), FAMILY, "stars_row.png")


def icon_star():
    """128 x 128: one star for the rate button."""
    s = A.Svg(128, 128)
    s.add(f'<ellipse cx="64" cy="118" rx="40" ry="5.5" fill="#000" opacity="0.22" filter="{s.blur(2.5)}"/>')
    s.add(gold_star(s, 64, 62, 54))
    s.add(A.sparkle(46, 44, 9, opacity=0.9))
    A.save_png(s.render(), FAMILY, "icon_star.png")


def icon_like():
    """128 x 128: a thumbs-up in a white glove, for the social page button."""
    s = A.Svg(128, 128)
    s.add(f'<ellipse cx="64" cy="118" rx="40" ry="5.5" fill="#000" opacity="0.22" filter="{s.blur(2.5)}"/>')
    glove = s.linear([(0, "#ffffff"), (1, "#d7e0ec")])
    s.add(f'<rect x="16" y="54" width="24" height="52" rx="6" fill="{s.linear([(0, "#4a8ef0"), (1, "#1f5fb8")])}" stroke="{N}" stroke-width="5"/>')
    s.add(f'<path d="M44,56 L62,22 Q66,12 74,16 Q82,20 78,34 L74,50 H100 Q112,50 110,62 L104,96 Q102,106 90,106 H44 Z" '
          f'fill="{glove}" stroke="{N}" stroke-width="5" stroke-linejoin="round"/>')
    for y in (66, 80, 94):
        s.add(f'<path d="M82,{y} H104" stroke="{N}" stroke-width="3.5" stroke-linecap="round" opacity="0.55"/>')
    A.save_png(s.render(), FAMILY, "icon_like.png")


if __name__ == "__main__":
    stars_row()
    icon_star()
    icon_like()
