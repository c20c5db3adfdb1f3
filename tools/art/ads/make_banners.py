"""The two in-house banners of the round's banner strip, each packed as an asset bundle (a zip holding one PNG named
after the bundle's asset): assets/Content/bannerad1 holds BannerAd1.png, bannerad2 holds BannerAd2.png. 960 x 150,
no text. Deterministic: fixed entry dates, so a re-run changes nothing in git."""
import os
import sys
import zipfile
from io import BytesIO

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "ui"))
import artlib as A  # noqa: E402

CONTENT = os.path.join(A.ROOT, "assets", "Content")
W, H = 960, 150


def balls_banner():
    """A sky strip with a row of bingo balls rolling along a green hill."""
    s = A.Svg(W, H)
    sky = s.linear([(0, "#6ec6ff"), (1, "#d9f3ff")])
    s.add(f'<rect width="{W}" height="{H}" fill="{sky}"/>')
    s.add(A.sun_rays(880, 30, 200, 14, "#fff6b0", 0.35))
    s.add('<circle cx="880" cy="30" r="40" fill="#ffe066" stroke="#f2a20c" stroke-width="5"/>')
    s.add(A.cloud(s, 90, 40, 40))
    s.add(f'<path d="{A.ridge_path(A.ridge(W, 118, 12, A.rng(7)), W, H)}" fill="#4fae4f"/>')
    for i, (letter, number) in enumerate([("B", "3"), ("I", "21"), ("N", "38"), ("G", "50"), ("O", "72")]):
        s.add(A.bingo_ball(s, 220 + i * 120, 74 - (i % 2) * 8, 44, letter, number))
    return s.render()


def card_banner():
    """A purple strip with a bingo card, a trail of stars and a gold coin."""
    s = A.Svg(W, H)
    bg = s.linear([(0, "#7b5cff"), (1, "#3b2a9e")], x2=1, y2=0)
    s.add(f'<rect width="{W}" height="{H}" fill="{bg}"/>')
    for i in range(9):
        s.add(A.sparkle(60 + i * 105, 30 + (i * 37) % 90, 6 + (i % 3) * 3, opacity=0.7))
    s.add(f'<rect x="120" y="18" width="200" height="114" rx="14" fill="#ffffff" stroke="{A.NAVY}" stroke-width="5"/>')
    for r in range(3):
        for c in range(5):
            fill = "#e0413a" if (r + c) % 3 == 0 else "#d9dde3"
            s.add(f'<circle cx="{150 + c * 35}" cy="{45 + r * 32}" r="12" fill="{fill}"/>')
    for i in range(5):
        s.add(A.rounded_star(400 + i * 90, 75 - (i % 2) * 18, 30, 13, "#ffc72c"))
    s.add(A.coin(s, 860, 75, 46))
    return s.render()


def bundle(asset, img):
    png = BytesIO()
    A.bleed(img).save(png, "PNG", optimize=True)
    path = os.path.join(CONTENT, asset.lower())
    with zipfile.ZipFile(path, "w", zipfile.ZIP_STORED) as z:
        info = zipfile.ZipInfo(asset + ".png", date_time=(2020, 1, 1, 0, 0, 0))
        z.writestr(info, png.getvalue())


if __name__ == "__main__":
    bundle("BannerAd1", balls_banner())
    bundle("BannerAd2", card_banner())
