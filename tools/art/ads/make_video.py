"""The local rewarded video's look: a sunny 'advert' picture (no text; the overlay writes its own) and the round
countdown dial. Writes assets/Resources/sprites/ads/."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "ui"))
import artlib as A  # noqa: E402

FAMILY = "ads"
N = A.NAVY


def picture():
    """960 x 540: hills, a sun, balloons carrying bingo balls."""
    s = A.Svg(960, 540)
    sky = s.linear([(0, "#6ec6ff"), (1, "#d9f3ff")])
    s.add(f'<rect width="960" height="540" fill="{sky}"/>')
    s.add(A.sun_rays(790, 110, 260, 16, "#fff6b0", 0.35))
    s.add('<circle cx="790" cy="110" r="70" fill="#ffe066" stroke="#f2a20c" stroke-width="6"/>')
    s.add(A.cloud(s, 130, 110, 90))
    s.add(A.cloud(s, 520, 70, 70))
    s.add(f'<path d="{A.ridge_path(A.ridge(960, 380, 40, A.rng(3)), 960, 540)}" fill="#7dcf6a"/>')
    s.add(f'<path d="{A.ridge_path(A.ridge(960, 440, 30, A.rng(4)), 960, 540)}" fill="#4fae4f"/>')
    s.add(A.balloon(s, 300, 200, 60, "B", "7"))
    s.add(A.balloon(s, 560, 250, 48, "G", "52"))
    s.add(A.balloon(s, 160, 300, 36, "O", "68"))
    A.save_jpg(s.render(), FAMILY, "video_picture.jpg")


def dial():
    """A white ring on a dark disc, for the seconds left; 200 x 200."""
    s = A.Svg(200, 200)
    s.add('<circle cx="100" cy="100" r="92" fill="#1b2a4a" opacity="0.85"/>')
    s.add('<circle cx="100" cy="100" r="80" fill="none" stroke="#ffffff" stroke-width="10" opacity="0.9"/>')
    A.save_png(s.render(), FAMILY, "dial.png")


def icon_video():
    """A play button on a screen, 160 x 160: the mark of every rewarded-video button."""
    s = A.Svg(160, 160)
    s.add(f'<ellipse cx="80" cy="140" rx="56" ry="7" fill="#000" opacity="0.22" filter="{s.blur(3)}"/>')
    body = s.linear([(0, "#6f7bff"), (1, "#3b3fb8")])
    s.add(f'<rect x="14" y="26" width="132" height="100" rx="20" fill="{body}" stroke="{N}" stroke-width="6"/>')
    s.add(f'<polygon points="64,50 64,102 108,76" fill="#ffffff" stroke="{N}" stroke-width="4" stroke-linejoin="round"/>')
    A.save_png(s.render(), FAMILY, "icon_video.png")


if __name__ == "__main__":
    picture()
    dial()
    icon_video()
