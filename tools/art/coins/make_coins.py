"""The coin offers: a heap of coins for the offer screen and a video-for-coins badge.
Writes assets/Resources/sprites/coins/."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "ui"))
import artlib as A  # noqa: E402

FAMILY = "coins"
N = A.NAVY


def heap():
    """A heap of coins on a cushion of light, 480 x 320."""
    s = A.Svg(480, 320)
    s.add(f'<ellipse cx="240" cy="292" rx="200" ry="20" fill="#000" opacity="0.25" filter="{s.blur(6)}"/>')
    g = s.radial([(0, "#fff6b0", 0.8), (1, "#fff6b0", 0)])
    s.add(f'<ellipse cx="240" cy="180" rx="230" ry="150" fill="{g}"/>')
    rng = A.rng(9)
    # Back to front, lower rows larger, so the heap reads as a mound.
    rows = [(120, 5, 34), (160, 7, 38), (200, 8, 42), (240, 9, 44), (270, 8, 46)]
    for y, n, r in rows:
        span = n * r * 1.05
        for i in range(n):
            x = 240 - span / 2 + (i + 0.5) * span / n + rng.uniform(-6, 6)
            s.add(A.coin(s, round(x, 1), y + rng.uniform(-5, 5), r))
    for x, y, r in ((110, 90, 30), (370, 80, 28), (240, 64, 36)):
        s.add(A.coin(s, x, y, r))
    s.add(A.sparkle(80, 60, 18))
    s.add(A.sparkle(420, 140, 14))
    s.add(A.sparkle(300, 30, 12))
    A.save_png(s.render(), FAMILY, "coin_heap.png")


def video_badge():
    """A play button on a screen with a coin at its corner: watch a video, get coins. 160 x 160."""
    s = A.Svg(160, 160)
    s.add(f'<ellipse cx="80" cy="148" rx="54" ry="7" fill="#000" opacity="0.22" filter="{s.blur(3)}"/>')
    body = s.linear([(0, "#6f7bff"), (1, "#3b3fb8")])
    s.add(f'<rect x="12" y="28" width="120" height="92" rx="18" fill="{body}" stroke="{N}" stroke-width="6"/>')
    s.add('<polygon points="58,52 58,98 98,75" fill="#ffffff" stroke="#1b2a4a" stroke-width="4" stroke-linejoin="round"/>')
    s.add(A.coin(s, 122, 114, 30))
    A.save_png(s.render(), FAMILY, "video_coins.png")


if __name__ == "__main__":
    heap()
    video_badge()
