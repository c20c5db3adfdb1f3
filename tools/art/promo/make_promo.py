"""Pictures for the cross-promotion of the studio's other (fictional) games: a square icon per game, wide banners
for the cross-promotion strip and the sibling game Thornvale, the house advert's picture, and the three brand
marks of the studio logo button. Writes assets/Resources/sprites/promo/."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "ui"))
import artlib as A  # noqa: E402

FAMILY = "promo"
N = A.NAVY
F = A.DISPLAY_FONT

# id, name, sky top, sky bottom, accent
GAMES = [
    ("lantern_reef", "Lantern Reef", "#0b3d6b", "#1f8fb8", "#ffd23f"),
    ("pebble_rally", "Pebble Rally", "#7cc7ff", "#d8f1ff", "#e0413a"),
    ("wordwood", "Wordwood", "#2f7f4f", "#9fdc8a", "#ffffff"),
    ("cloudkeep", "Cloudkeep", "#8fb8ff", "#ffe1f0", "#7a5cff"),
    ("moonberry_dash", "Moonberry Dash", "#1b1f4a", "#5a3d8a", "#ff7ab8"),
    ("thornvale", "Thornvale", "#4a2a5a", "#c45a7a", "#ffc72c"),
]


def motif(s, gid, cx, cy, r, accent):
    """The game's emblem, drawn inside a circle of radius r."""
    if gid == "lantern_reef":
        for i, (dx, dy) in enumerate([(-0.35, 0.1), (0.3, -0.25), (0.2, 0.35)]):
            x, y, k = cx + dx * r, cy + dy * r, r * (0.32 - 0.05 * i)
            s.add(f'<ellipse cx="{x}" cy="{y}" rx="{k * 1.3}" ry="{k}" fill="{accent}" stroke="{N}" stroke-width="{r * 0.04}"/>')
            s.add(f'<polygon points="{x - k * 1.2},{y} {x - k * 2},{y - k * 0.7} {x - k * 2},{y + k * 0.7}" fill="{accent}" stroke="{N}" stroke-width="{r * 0.04}"/>')
            s.add(f'<circle cx="{x + k * 0.6}" cy="{y - k * 0.2}" r="{k * 0.18}" fill="{N}"/>')
    elif gid == "pebble_rally":
        s.add(f'<path d="M{cx - r} {cy + r * 0.5} Q{cx} {cy - r * 0.4} {cx + r} {cy + r * 0.2}" fill="none" stroke="#b88a5a" stroke-width="{r * 0.25}"/>')
        for i, col in enumerate(["#9aa3ad", accent, "#f2a20c"]):
            x = cx - r * 0.5 + i * r * 0.5
            y = cy + r * (0.25 - 0.2 * (1 - abs(i - 1)))
            s.add(f'<ellipse cx="{x}" cy="{y - r * 0.2}" rx="{r * 0.22}" ry="{r * 0.17}" fill="{col}" stroke="{N}" stroke-width="{r * 0.04}"/>')
    elif gid == "wordwood":
        s.add(A.pine_tree(s, cx - r * 0.45, cy + r * 0.6, r * 0.55, "#2f7f4f"))
        s.add(A.pine_tree(s, cx + r * 0.45, cy + r * 0.6, r * 0.5, "#3f9a5a"))
        s.add(f'<rect x="{cx - r * 0.3}" y="{cy - r * 0.3}" width="{r * 0.6}" height="{r * 0.6}" rx="{r * 0.1}" fill="#fff6d0" stroke="{N}" stroke-width="{r * 0.05}"/>')
        s.add(f'<text x="{cx}" y="{cy + r * 0.18}" text-anchor="middle" font-family="{F}" font-weight="bold" font-size="{r * 0.5}" fill="{N}">W</text>')
    elif gid == "cloudkeep":
        s.add(A.cloud(s, cx - r * 0.2, cy + r * 0.45, r * 0.9))
        s.add(f'<rect x="{cx - r * 0.35}" y="{cy - r * 0.35}" width="{r * 0.7}" height="{r * 0.7}" fill="{accent}" stroke="{N}" stroke-width="{r * 0.05}"/>')
        for i in range(3):
            s.add(f'<rect x="{cx - r * 0.35 + i * r * 0.27}" y="{cy - r * 0.5}" width="{r * 0.16}" height="{r * 0.18}" fill="{accent}" stroke="{N}" stroke-width="{r * 0.04}"/>')
        s.add(f'<path d="M{cx - r * 0.1} {cy + r * 0.35} v-{r * 0.25} a{r * 0.1} {r * 0.1} 0 0 1 {r * 0.2} 0 v{r * 0.25} z" fill="{N}"/>')
    elif gid == "moonberry_dash":
        s.add(f'<circle cx="{cx + r * 0.3}" cy="{cy - r * 0.3}" r="{r * 0.35}" fill="#fff6b0"/>')
        s.add(f'<circle cx="{cx + r * 0.42}" cy="{cy - r * 0.38}" r="{r * 0.3}" fill="#1b1f4a"/>')
        for i in range(3):
            s.add(f'<circle cx="{cx - r * 0.45 + i * r * 0.3}" cy="{cy + r * 0.3 - (i % 2) * r * 0.15}" r="{r * 0.16}" fill="{accent}" stroke="{N}" stroke-width="{r * 0.04}"/>')
    else:  # thornvale: a rose on a thorny stem
        s.add(f'<path d="M{cx} {cy + r * 0.8} C{cx - r * 0.2} {cy + r * 0.3} {cx + r * 0.2} {cy} {cx} {cy - r * 0.2}" fill="none" stroke="#2f7f4f" stroke-width="{r * 0.1}"/>')
        for k in (0.5, 0.2):
            s.add(f'<polygon points="{cx - r * 0.05},{cy + r * k} {cx - r * 0.22},{cy + r * (k - 0.06)} {cx - r * 0.05},{cy + r * (k - 0.12)}" fill="#2f7f4f"/>')
        s.add(A.rounded_star(cx, cy - r * 0.3, r * 0.42, r * 0.28, "#e0413a", sw=r * 0.05, n=6))
        s.add(f'<circle cx="{cx}" cy="{cy - r * 0.3}" r="{r * 0.14}" fill="{accent}" stroke="{N}" stroke-width="{r * 0.04}"/>')


def icon(gid, name, top, bottom, accent):
    """256 x 256: a rounded tile, the emblem, the name on a ribbon."""
    s = A.Svg(256, 256)
    bg = s.linear([(0, top), (1, bottom)])
    s.add(f'<rect x="8" y="8" width="240" height="240" rx="48" fill="{bg}" stroke="{N}" stroke-width="8"/>')
    motif(s, gid, 128, 104, 80, accent)
    size = 34 if len(name) < 11 else 26
    s.add(f'<rect x="20" y="180" width="216" height="50" rx="25" fill="#ffffff" stroke="{N}" stroke-width="5"/>')
    s.add(f'<text x="128" y="{215 if size == 34 else 213}" text-anchor="middle" font-family="{F}" font-weight="bold" font-size="{size}" fill="{N}">{name}</text>')
    A.save_png(s.render(), FAMILY, f"icon_{gid}.png")


def banner(gid, name, top, bottom, accent):
    """640 x 160: emblem on the left, the game's name large."""
    s = A.Svg(640, 160)
    bg = s.linear([(0, top), (1, bottom)], x2=1, y2=0)
    s.add(f'<rect x="4" y="4" width="632" height="152" rx="30" fill="{bg}" stroke="{N}" stroke-width="6"/>')
    s.add(A.sparkle(600, 36, 10))
    s.add(f'<circle cx="90" cy="80" r="62" fill="#ffffff" opacity="0.25"/>')
    motif(s, gid, 90, 80, 58, accent)
    s.add(f'<text x="390" y="100" text-anchor="middle" font-family="{F}" font-weight="bold" font-size="{58 if len(name) < 11 else 46}" '
          f'fill="#ffffff" stroke="{N}" stroke-width="7" paint-order="stroke">{name}</text>')
    A.save_png(s.render(), FAMILY, f"banner_{gid}.png")


def house_picture(gid, name, top, bottom, accent):
    """720 x 400: the house advert's big picture."""
    s = A.Svg(720, 400)
    bg = s.linear([(0, top), (1, bottom)])
    s.add(f'<rect width="720" height="400" fill="{bg}"/>')
    s.add(A.sun_rays(360, 170, 420, 18, "#ffffff", 0.12))
    motif(s, gid, 360, 170, 140, accent)
    s.add(f'<text x="360" y="370" text-anchor="middle" font-family="{F}" font-weight="bold" font-size="64" '
          f'fill="#ffffff" stroke="{N}" stroke-width="8" paint-order="stroke">{name}</text>')
    A.save_jpg(s.render(), FAMILY, f"house_{gid}.jpg")


def own_banner():
    """640 x 160: this game's own banner, shown by the Thornvale strip in turn with the sibling game."""
    s = A.Svg(640, 160)
    bg = s.linear([(0, "#2f7fe0"), (1, "#7ad0ff")], x2=1, y2=0)
    s.add(f'<rect x="4" y="4" width="632" height="152" rx="30" fill="{bg}" stroke="{N}" stroke-width="6"/>')
    s.add(A.bingo_ball(s, 80, 80, 54, "B", "7"))
    s.add(A.bingo_ball(s, 560, 80, 54, "O", "68"))
    s.add(f'<text x="320" y="100" text-anchor="middle" font-family="{F}" font-weight="bold" font-size="56" '
          f'fill="#ffffff" stroke="{N}" stroke-width="7" paint-order="stroke">Bingo Trails</text>')
    A.save_png(s.render(), FAMILY, "banner_bingo_trails.png")


def brand(bid, name, colour, shape):
    """300 x 120: a brand mark for the studio logo button."""
    s = A.Svg(300, 120)
    s.add(f'<rect x="4" y="4" width="292" height="112" rx="56" fill="#ffffff" stroke="{N}" stroke-width="6"/>')
    if shape == "circle":
        s.add(f'<circle cx="60" cy="60" r="34" fill="{colour}" stroke="{N}" stroke-width="5"/>')
    elif shape == "wing":
        s.add(f'<path d="M30 78 C40 30 80 26 96 40 C80 44 70 56 66 80 Z" fill="{colour}" stroke="{N}" stroke-width="5" stroke-linejoin="round"/>')
    else:
        s.add(A.rounded_star(60, 62, 36, 16, colour, sw=5, n=4))
    s.add(f'<text x="190" y="74" text-anchor="middle" font-family="{F}" font-weight="bold" font-size="{40 if len(name) < 9 else 34}" fill="{N}">{name}</text>')
    A.save_png(s.render(), FAMILY, f"brand_{bid}.png")


if __name__ == "__main__":
    for g in GAMES:
        icon(*g)
        banner(*g)
    for g in GAMES[:3]:
        house_picture(*g)
    own_banner()
    brand("orvanta", "Orvanta", "#2f7fe0", "circle")
    brand("fablewing", "Fablewing", "#2faa4f", "wing")
    brand("brightmere", "Brightmere", "#ffc72c", "star")
