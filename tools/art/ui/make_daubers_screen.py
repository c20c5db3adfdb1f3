"""The daubers screen's tile: a cream bingo-card cell with a navy rim, on which each design sits."""
import artlib as A

FAMILY = "daubers_screen"


def tile():
    w, h = 184, 168
    s = A.Svg(w, h)
    face = s.linear([(0, "#fffaf0"), (0.7, "#f6ecd6"), (1, "#eadcbc")])
    s.add(f'<g filter="{s.shadow(0, 4, 4, 0.35)}"><rect x="6" y="4" width="{w - 12}" height="{h - 14}" rx="26" fill="{face}" '
          f'stroke="{A.NAVY}" stroke-width="5"/></g>')
    # The design's well: a soft disc where the dauber lands, as on a card.
    s.add(f'<circle cx="{w / 2}" cy="64" r="56" fill="{s.radial([(0, "#ffffff", 0.9), (1, "#e7d8b6", 0.9)])}"/>')
    s.add(f'<rect x="14" y="10" width="{w - 28}" height="14" rx="7" fill="#ffffff" opacity="0.6"/>')
    # The level caption's band along the bottom.
    s.add(f'<rect x="16" y="{h - 52}" width="{w - 32}" height="34" rx="17" fill="{A.GOLD}" stroke="{A.GOLD_DARK}" stroke-width="2"/>')
    A.save_png(s.render(), FAMILY, "tile.png")


if __name__ == "__main__":
    tile()
