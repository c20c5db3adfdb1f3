"""Gallery pieces: the thumbnail frame and its highlight, the quest tab and its highlight (nine-sliced, tinted by
the game), the looks button's icon, the eye icons that hide and show the bars, and a swatch per look: one small
landscape drawn once and put through each look as the game does it."""
import numpy as np
from PIL import Image, ImageFilter

import artlib as A

FAMILY = "gallery"
N = A.NAVY


def thumb_frame():
    w, h = 92, 156
    s = A.Svg(w, h)
    gold = s.linear([(0, "#fff0a0"), (0.45, A.GOLD), (1, A.GOLD_DARK)])
    # A gold rim around a clear window (inset 6): the thumbnail shows through it.
    s.add(f'<path fill-rule="evenodd" d="M10,1 H{w - 10} Q{w - 1},1 {w - 1},10 V{h - 10} Q{w - 1},{h - 1} {w - 10},{h - 1} H10 Q1,{h - 1} 1,{h - 10} V10 Q1,1 10,1 Z '
          f'M7,7 V{h - 7} H{w - 7} V7 Z" fill="{gold}" stroke="{N}" stroke-width="2"/>')
    s.add(f'<rect x="6.5" y="6.5" width="{w - 13}" height="{h - 13}" fill="none" stroke="{N}" stroke-width="1.5"/>')
    A.save_png(s.render(), FAMILY, "thumb_frame.png")
    A.write_text(FAMILY, "thumb_frame.sprite.json", '{"Border":[14,14,14,14]}\n')


def thumb_selected():
    w, h = 102, 166
    s = A.Svg(w, h)
    s.add(f'<rect x="4" y="4" width="{w - 8}" height="{h - 8}" rx="12" fill="none" stroke="#fff6b0" stroke-width="6" filter="{s.blur(2)}"/>')
    s.add(f'<rect x="4" y="4" width="{w - 8}" height="{h - 8}" rx="12" fill="none" stroke="#ffffff" stroke-width="3"/>')
    A.save_png(s.render(), FAMILY, "thumb_selected.png")
    A.write_text(FAMILY, "thumb_selected.sprite.json", '{"Border":[20,20,20,20]}\n')


def tab():
    """A light, tintable tab: the game colours it per quest; a gloss on top and a darker foot give it depth."""
    w, h = 120, 120
    s = A.Svg(w, h)
    face = s.linear([(0, "#ffffff"), (0.55, "#eef1f6"), (1, "#c2c9d6")])
    s.add(f'<rect x="3" y="3" width="{w - 6}" height="{h - 8}" rx="26" fill="#7d8797"/>')
    s.add(f'<rect x="3" y="3" width="{w - 6}" height="{h - 14}" rx="26" fill="{face}" stroke="{N}" stroke-width="4"/>')
    s.add(f'<rect x="14" y="10" width="{w - 28}" height="22" rx="11" fill="#ffffff" opacity="0.7"/>')
    A.save_png(s.render(), FAMILY, "tab.png")
    A.write_text(FAMILY, "tab.sprite.json", '{"Border":[40,40,40,40]}\n')


def tab_selected():
    w, h = 136, 136
    s = A.Svg(w, h)
    s.add(f'<rect x="6" y="6" width="{w - 12}" height="{h - 12}" rx="32" fill="none" stroke="{A.GOLD}" stroke-width="10" filter="{s.blur(2.5)}"/>')
    s.add(f'<rect x="6" y="6" width="{w - 12}" height="{h - 12}" rx="32" fill="none" stroke="#fff3b0" stroke-width="5"/>')
    A.save_png(s.render(), FAMILY, "tab_selected.png")
    A.write_text(FAMILY, "tab_selected.sprite.json", '{"Border":[48,48,48,48]}\n')


def icon_effects():
    """A painter's palette with four dabs and a brush."""
    s = A.Svg(128, 128)
    wood = s.linear([(0, "#f6d9a8"), (1, "#d39a55")])
    body = (f'<path d="M64,14 C100,14 120,38 118,62 C116,84 96,82 88,90 C80,98 92,114 70,116 C34,118 10,96 10,64 C10,34 34,14 64,14 Z" '
            f'fill="{wood}" stroke="{N}" stroke-width="6" stroke-linejoin="round"/>')
    hole = f'<ellipse cx="78" cy="92" rx="9" ry="7" fill="{N}"/>'
    dabs = "".join(f'<circle cx="{x}" cy="{y}" r="11" fill="{c}" stroke="{N}" stroke-width="3"/>'
                   for x, y, c in ((40, 44, "#e0413a"), (66, 34, A.GOLD), (92, 46, "#2faa4f"), (34, 74, "#2f7fe0")))
    brush = (f'<path d="M104,104 L70,66" stroke="{N}" stroke-width="12" stroke-linecap="round"/>'
             f'<path d="M104,104 L74,70" stroke="#a0643a" stroke-width="6" stroke-linecap="round"/>'
             f'<path d="M70,66 L60,54" stroke="#ffffff" stroke-width="9" stroke-linecap="round"/>')
    s.add(f'<g filter="{s.shadow(0, 3, 2, 0.35)}">{body}{hole}{dabs}{brush}</g>')
    A.save_png(s.render(), FAMILY, "icon_effects.png")


def eye(open_eye):
    s = A.Svg(128, 128)
    out = [f'<path d="M10,64 Q64,8 118,64 Q64,120 10,64 Z" fill="#ffffff" stroke="{N}" stroke-width="7" stroke-linejoin="round"/>']
    if open_eye:
        out.append(f'<circle cx="64" cy="64" r="22" fill="#2f7fe0" stroke="{N}" stroke-width="5"/><circle cx="64" cy="64" r="10" fill="{N}"/>'
                   '<circle cx="56" cy="56" r="5" fill="#ffffff"/>')
    else:
        out.append(f'<path d="M18,64 Q64,100 110,64" fill="none" stroke="{N}" stroke-width="7" stroke-linecap="round"/>'
                   f'<path d="M22,22 L106,106" stroke="{N}" stroke-width="12" stroke-linecap="round"/>'
                   f'<path d="M22,22 L106,106" stroke="#e0413a" stroke-width="6" stroke-linecap="round"/>')
    s.add(f'<g filter="{s.shadow(0, 3, 2, 0.35)}">{"".join(out)}</g>')
    A.save_png(s.render(), FAMILY, "icon_show.png" if open_eye else "icon_hide.png")


def swatch_scene():
    """A tiny sunny landscape: sky, sun, two hills, a tree, a red house."""
    s = A.Svg(104, 104)
    s.add(f'<rect width="104" height="104" fill="{s.linear([(0, "#4aa3f0"), (1, "#bfe6ff")])}"/>')
    s.add('<circle cx="76" cy="28" r="14" fill="#ffd23f"/>')
    s.add('<path d="M0,70 Q30,44 62,66 T104,60 V104 H0 Z" fill="#5cbf4a"/>')
    s.add('<path d="M0,86 Q40,66 104,84 V104 H0 Z" fill="#2f8f3a"/>')
    s.add('<rect x="22" y="58" width="5" height="14" fill="#7a4a22"/><circle cx="24.5" cy="54" r="10" fill="#2f8f3a"/>')
    s.add('<rect x="60" y="64" width="20" height="16" fill="#e0413a"/><path d="M57,65 L70,53 L83,65 Z" fill="#8a2b22"/>')
    s.add('<rect x="67" y="71" width="6" height="9" fill="#ffe9b0"/>')
    return np.asarray(s.render().convert("RGB")).astype(np.float64)


def looks(rgb):
    """The same looks as the game's filters (same weights), written as numpy."""
    r, g, b = rgb[..., 0], rgb[..., 1], rgb[..., 2]
    sepia = np.stack([0.393 * r + 0.769 * g + 0.189 * b, 0.349 * r + 0.686 * g + 0.168 * b, 0.272 * r + 0.534 * g + 0.131 * b], -1)
    grey = np.repeat((0.299 * r + 0.587 * g + 0.114 * b)[..., None], 3, -1)
    light = np.clip(rgb - 110, 0, None) * 255 / 145
    blur = np.asarray(Image.fromarray(light.astype(np.uint8)).filter(ImageFilter.GaussianBlur(6))).astype(np.float64) * 0.8
    glow = rgb + blur - rgb * blur / 255
    poster = np.round(rgb * 3 / 255) * 255 / 3
    return {"none": rgb, "sepia": sepia, "greyscale": grey, "glow": glow, "posterise": poster}


def swatches():
    base = swatch_scene()
    mask = Image.new("L", (104, 104), 0)
    disc = A.Svg(104, 104)
    disc.add('<rect x="2" y="2" width="100" height="100" rx="22" fill="#fff"/>')
    mask = disc.render().split()[3]
    ring = A.Svg(104, 104)
    ring.add(f'<rect x="2" y="2" width="100" height="100" rx="22" fill="none" stroke="{N}" stroke-width="4"/>')
    ring = ring.render()
    for name, px in looks(base).items():
        img = Image.fromarray(np.clip(np.rint(px), 0, 255).astype(np.uint8), "RGB").convert("RGBA")
        img.putalpha(mask)
        img.alpha_composite(ring)
        A.save_png(img, FAMILY, f"look_{name}.png")


if __name__ == "__main__":
    thumb_frame()
    thumb_selected()
    tab()
    tab_selected()
    icon_effects()
    eye(True)
    eye(False)
    swatches()
