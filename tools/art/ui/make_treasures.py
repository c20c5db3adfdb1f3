"""Treasure chests: the closed chest, the open one in layers (lid, the light of a reward, box; the game swings the
lid open and draws the reward's icon), the plate under each chest, and the treasure gem."""
import artlib as A
from make_map import chest

FAMILY = "treasures"
N = A.NAVY
W = H = 300
K = 2.6
CX, CY = 150, 190


def page():
    s = A.Svg(W, H)
    s.add(f'<ellipse cx="{CX}" cy="{CY + 36 * K}" rx="{50 * K}" ry="{7 * K}" fill="#000" opacity="0.3" filter="{s.blur(4)}"/>')
    return s


def closed():
    s = page()
    s.add(chest(s, CX, CY, K))
    A.save_png(s.render(), FAMILY, "chest_closed.png")


def open_parts():
    """The open chest in three layers drawn over one another in one frame: the lid (its inside, swung back; the
    game swings it up from the mouth of the box, at LID_PIVOT from the bottom), the light of a reward, and the box."""
    k = K
    x0, x1 = CX - 46 * k, CX + 46 * k
    yb, yf = CY - 6 * k, CY + 34 * k

    s = A.Svg(W, H)
    inner_lid = s.linear([(0, "#6b3a14"), (1, "#a9642c")])
    band = s.linear([(0, "#fff0a0"), (0.5, A.GOLD), (1, A.GOLD_DARK)])
    top = yb - 44 * k
    s.add(f'<path d="M{x0 + 2 * k},{yb} L{x0 + 8 * k},{top + 6 * k} Q{CX},{top - 8 * k} {x1 - 8 * k},{top + 6 * k} L{x1 - 2 * k},{yb} Z" '
          f'fill="{inner_lid}" stroke="{N}" stroke-width="{5 * k}" stroke-linejoin="round"/>')
    for bx in (x0 + 16 * k, x1 - 16 * k):
        s.add(f'<path d="M{bx - 5 * k},{yb} L{bx - 4 * k},{top + 3 * k} L{bx + 4 * k},{top + 3 * k} L{bx + 5 * k},{yb} Z" fill="{band}" stroke="{N}" stroke-width="{2.5 * k}"/>')
    A.save_png(s.render(), FAMILY, "chest_lid.png")

    s = A.Svg(W, H)
    glow = s.radial([(0, "#fffbe0", 1), (0.4, "#ffe27a", 0.8), (1, "#ffc72c", 0)])
    s.add(f'<ellipse cx="{CX}" cy="{yb - 10 * k}" rx="{70 * k}" ry="{50 * k}" fill="{glow}"/>')
    s.add(A.sun_rays(CX, yb - 6 * k, 52 * k, 12, "#fff3b0", 0.35, rot=-90))
    for x, y, rr in ((CX - 44 * k, yb - 36 * k, 8 * k), (CX + 46 * k, yb - 26 * k, 6 * k), (CX + 20 * k, yb - 50 * k, 5 * k)):
        s.add(A.sparkle(x, y, rr, "#ffffff"))
    A.save_png(s.render(), FAMILY, "chest_glow.png")

    s = page()
    wood = s.linear([(0, "#c47a3a"), (1, "#7a4216")])
    band = s.linear([(0, "#fff0a0"), (0.5, A.GOLD), (1, A.GOLD_DARK)])
    s.add(f'<rect x="{x0}" y="{yb - 8 * k}" width="{92 * k}" height="{16 * k}" rx="{4 * k}" fill="#3a1c06" stroke="{N}" stroke-width="{4 * k}"/>')
    s.add(f'<rect x="{x0}" y="{yb}" width="{92 * k}" height="{yf - yb}" rx="{6 * k}" fill="{wood}" stroke="{N}" stroke-width="{5 * k}"/>')
    for bx in (x0 + 14 * k, x1 - 14 * k):
        s.add(f'<rect x="{bx - 6 * k}" y="{yb}" width="{12 * k}" height="{yf - yb}" fill="{band}" stroke="{N}" stroke-width="{3 * k}"/>')
    s.add(f'<rect x="{x0 - 1 * k}" y="{yb - 1 * k}" width="{94 * k}" height="{8 * k}" rx="{3 * k}" fill="{band}" stroke="{N}" stroke-width="{3 * k}"/>')
    s.add(f'<rect x="{CX - 10 * k}" y="{yb + 4 * k}" width="{20 * k}" height="{18 * k}" rx="{4 * k}" fill="{band}" stroke="{N}" stroke-width="{3 * k}"/>')
    A.save_png(s.render(), FAMILY, "chest_body_open.png")


def plate():
    """The soft disc of light each chest stands on; also the chest's press target."""
    s = A.Svg(W, H)
    s.add(f'<circle cx="150" cy="150" r="140" fill="{s.radial([(0, "#ffffff", 0.55), (0.7, "#bcd4f2", 0.35), (1, "#bcd4f2", 0)])}"/>')
    A.save_png(s.render(), FAMILY, "chest_shadow.png")


def gem(s, cx, cy, k):
    """A cut ruby-red gem with gold facets' light; k = 1 is about 100 px wide."""
    top, mid, bottom = cy - 30 * k, cy - 8 * k, cy + 44 * k
    l, r = cx - 50 * k, cx + 50 * k
    out = [f'<path d="M{cx - 28 * k},{top} L{cx + 28 * k},{top} L{r},{mid} L{cx},{bottom} L{l},{mid} Z" '
           f'fill="{s.linear([(0, "#ff7aa8"), (0.5, "#e0245e"), (1, "#8a0f3a")])}" stroke="{N}" stroke-width="{4 * k}" stroke-linejoin="round"/>',
           f'<path d="M{cx - 28 * k},{top} L{cx - 14 * k},{mid} L{cx + 14 * k},{mid} L{cx + 28 * k},{top} Z" fill="#ffb3cd" opacity="0.85"/>',
           f'<path d="M{l},{mid} L{cx - 14 * k},{mid} L{cx},{bottom} Z" fill="#ff5a8d" opacity="0.7"/>',
           f'<path d="M{r},{mid} L{cx + 14 * k},{mid} L{cx},{bottom} Z" fill="#a3124a" opacity="0.7"/>',
           f'<path d="M{cx - 14 * k},{mid} L{cx + 14 * k},{mid} L{cx},{bottom} Z" fill="#e83a72"/>',
           f'<path d="M{l},{mid} L{r},{mid}" stroke="{N}" stroke-width="{2.5 * k}"/>',
           f'<path d="M{cx - 20 * k},{top + 6 * k} L{cx - 8 * k},{top + 6 * k}" stroke="#ffffff" stroke-width="{4 * k}" stroke-linecap="round" opacity="0.9"/>']
    return "".join(out)


def treasure_gem():
    s = A.Svg(128, 128)
    s.add(f'<ellipse cx="64" cy="118" rx="40" ry="6" fill="#000" opacity="0.22" filter="{s.blur(2.5)}"/>')
    s.add(f'<circle cx="64" cy="60" r="58" fill="{s.radial([(0, "#fff3b0", 0.9), (1, "#ffc72c", 0)])}"/>')
    s.add(gem(s, 64, 62, 1.05))
    s.add(A.sparkle(104, 26, 12, "#ffffff"))
    s.add(A.sparkle(24, 38, 7, "#fff6c4"))
    A.save_png(s.render(), FAMILY, "treasure_gem.png")


if __name__ == "__main__":
    closed()
    open_parts()
    plate()
    treasure_gem()
