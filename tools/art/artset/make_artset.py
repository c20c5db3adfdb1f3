"""The art set "set/" of the title: the title's meadow taken apart into four scene pictures that are drawn in the four
material kinds, with the depth maps of the two that shift with the tilt, and the definition text.

  0  the sky and the land, opaque (JPEG)        drawn lit: the morning light follows the tilt
  1  the sun, its rays and glow, cut out where the hills stand in front of it (PNG, half size: it is all soft)
                                                 drawn flat
  2  the foreground mounds, trees, rocks and fence (PNG)      displaced: nearest at the bottom
  3  the balloon balls (PNG)                     live: twinkling lights drawn over it, displaced by balloon size

Writes only assets/Resources/set/. Needs what tools/art/ui needs (rsvg-convert, python3-pil, python3-numpy, the
fonts); reuses the title's own parts, so the layers line up with the title picture exactly."""
import os
import sys

import numpy as np
from PIL import Image, ImageDraw, ImageFilter

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "ui"))
import artlib as A  # noqa: E402
import make_title as T  # noqa: E402

OUT = os.path.join(A.ROOT, "assets", "Resources", "set")
W, H = T.W, T.H
MAP_W, MAP_H = 135, 240  # depth maps are read per vertex of a coarse grid: a small map is plenty

DEFINITION = """# The title's art set: the meadow morning, in four layers drawn back to front.
Title: loctxt_artset_title
Scene Count: 4

# Scene 3's animated lights, drawn into its picture every frame.
Live Effects:
    3: Twinkles

# How the title shows each scene.
Material:
    0: Diffuse
    1: Unlit
    2: Displaced
    3: Live
"""


def sky_svg():
    """The sky without its sun, then the clouds and birds, as the title draws them."""
    s = A.Svg(W, H)
    s.add(f'<rect width="{W}" height="{H}" fill="{s.linear([(0, "#3a9df2"), (0.35, "#7cc8ff"), (0.52, "#bfe6ff"), (0.6, "#ffe3a8"), (0.7, "#ffd08a")])}"/>')
    for x, y, k in [(140, 120, 120), (700, 90, 90), (960, 560, 110), (360, 640, 80), (560, 380, 70), (70, 470, 70), (820, 1010, 60), (250, 1030, 50)]:
        s.add(A.cloud(s, x, y, k))
    for x, y in [(420, 300), (460, 330), (640, 240), (610, 270)]:
        s.add(A.bird(x, y, 12))
    return s.render()


def sun_svg():
    s = A.Svg(W, H)
    s.add(A.sun_rays(540, T.HORIZON - 40, 1900, 18, "#fff7d6", 0.22, rot=-90))
    glow = s.radial([(0, "#fffbe6", 1), (0.25, "#fff1b8", 0.8), (1, "#ffe6a0", 0)])
    s.add(f'<circle cx="540" cy="{T.HORIZON - 40}" r="420" fill="{glow}"/>')
    s.add(f'<circle cx="540" cy="{T.HORIZON - 40}" r="105" fill="{s.radial([(0, "#ffffff"), (0.6, "#fff4b8"), (1, "#ffd45c")])}"/>')
    return s.render()


def layers():
    """Land, foreground and balloons, drawing from one random stream in the title's order, so each part is where
    the title has it."""
    r = A.rng(4101)
    land = A.Svg(W, H)
    ridges = T.ground(land, r)
    land.add(T.windmill(land, 330, ridges[1](330) + 14, 30))
    T.pond(land)
    T.tufts(land, r, ridges)
    T.meadow(land, r, ridges)
    T.trail(land, r)
    fore = A.Svg(W, H)
    T.foreground(fore, r)
    balloons = A.Svg(W, H)
    T.balloons(balloons)
    return land.render(), fore.render(), balloons.render()


def grain(img, seed):
    noise = np.random.default_rng(seed).normal(0, 3.2, (H, W, 1))
    return Image.fromarray(np.clip(np.asarray(img).astype(np.float64) + noise, 0, 255).astype(np.uint8))


def save_png(img, name):
    A.bleed(img).save(os.path.join(OUT, name), "PNG", optimize=True)


def depth_map(values, name):
    """A grey depth map (white near), blurred so the shift bends smoothly, at the small size."""
    img = Image.fromarray(np.clip(values * 255, 0, 255).astype(np.uint8), "L")
    img = img.resize((MAP_W, MAP_H), Image.LANCZOS)
    img.save(os.path.join(OUT, name), "PNG", optimize=True)


def foreground_depth():
    """Nearer the lower it stands, gently, so trees and posts slide without leaning."""
    ys = np.linspace(0, 1, H)[:, None] * np.ones((1, W))
    return 0.6 + 0.4 * np.clip((ys * H - 1350) / 570, 0, 1)


def balloon_depth():
    """Each balloon as near as it is big, the same all over it (with room around it, where the layer is clear) so
    it slides whole instead of bending; the sky between them far."""
    img = Image.new("L", (W, H), 20)
    d = ImageDraw.Draw(img)
    for cx, cy, rr, _, _ in sorted(BALLOONS, key=lambda b: b[2]):
        shade = int(60 + 195 * min(1.0, rr / 118))
        d.ellipse([cx - rr * 1.8, cy - rr * 1.8, cx + rr * 1.8, cy + rr * 2.8], fill=shade)
    return np.asarray(img.filter(ImageFilter.GaussianBlur(12))) / 255.0


# The title's balloons (make_title.balloons), for their depth.
BALLOONS = [(180, 200, 52, "O", 67), (880, 330, 70, "N", 41), (150, 760, 96, "B", 7),
            (905, 840, 118, "I", 22), (680, 960, 34, "G", 53), (380, 930, 24, "O", 72)]


def main():
    os.makedirs(OUT, exist_ok=True)
    sky = sky_svg()
    land, fore, balloons = layers()
    meadow = Image.alpha_composite(sky, land).convert("RGB")
    grain(meadow, 4102).save(os.path.join(OUT, "0.jpg"), "JPEG", quality=85, optimize=True, subsampling=0)

    sun = np.asarray(sun_svg()).astype(np.float64)
    sun[:, :, 3] *= 1 - np.asarray(land)[:, :, 3] / 255.0
    sun_img = Image.fromarray(np.clip(np.rint(sun), 0, 255).astype(np.uint8), "RGBA").resize((W // 2, H // 2), Image.LANCZOS)
    save_png(sun_img, "1.png")

    save_png(fore, "2.png")
    depth_map(foreground_depth(), "2map.png")
    save_png(balloons, "3.png")
    depth_map(balloon_depth(), "3map.png")

    with open(os.path.join(OUT, "definition.txt"), "w", encoding="utf-8", newline="\n") as f:
        f.write(DEFINITION)


if __name__ == "__main__":
    main()
