"""Land selection pieces: the golden picture frame around a land's picture and the land token meter."""
import math

import artlib as A

FAMILY = "lands"
N = A.NAVY

# Bands of the frame from the outside in: width and colour. Each band is the same all along its side, so the
# frame stretches as a nine-slice without smearing.
FRAME_BANDS = [(4, N), (5, "#a86400"), (7, "#ffe07a"), (14, "#ffc72c"), (6, "#e59a00"), (4, "#fff2b0"), (5, "#8a5200"), (3, N)]
FRAME_BORDER = 76


def land_frame():
    W, H = 900, 560
    s = A.Svg(W, H)
    inset, radius = 0, 34
    for width, colour in FRAME_BANDS:
        r = max(4, radius - inset)
        s.add(f'<rect x="{inset}" y="{inset}" width="{W - 2 * inset}" height="{H - 2 * inset}" rx="{r}" fill="{colour}"/>')
        inset += width
    window = inset
    # Beads along the broad band, only inside the corners so the stretched edges stay plain.
    bead = 4 + 5 + 7 + 7
    corners = [(bead + 14, bead + 14), (W - bead - 14, bead + 14), (bead + 14, H - bead - 14), (W - bead - 14, H - bead - 14)]
    gem = s.radial([(0, "#ffb0b0"), (0.5, "#e0413a"), (1, "#7a1410")], cx=0.38, cy=0.35, r=0.7)
    for cx, cy in corners:
        for k in range(8):
            a = math.radians(k * 45 + 22.5)
            s.add(f'<circle cx="{cx + 17 * math.cos(a):.1f}" cy="{cy + 17 * math.sin(a):.1f}" r="6.5" fill="#fff0a0" stroke="{A.GOLD_DARK}" stroke-width="2"/>')
        s.add(f'<circle cx="{cx}" cy="{cy}" r="14" fill="{gem}" stroke="{N}" stroke-width="3.5"/>')
        s.add(f'<ellipse cx="{cx - 4}" cy="{cy - 5}" rx="5" ry="3" fill="#ffffff" opacity="0.7"/>')
    # Punch the window out, leaving the frame's inner shadow on its edge.
    mask_id = s.uid("win")
    s.defs(f'<mask id="{mask_id}"><rect width="{W}" height="{H}" fill="#fff"/>'
           f'<rect x="{window}" y="{window}" width="{W - 2 * window}" height="{H - 2 * window}" rx="8" fill="#000"/></mask>')
    page = s.text()
    body = page[page.index("</defs>") + 7: page.rindex("</svg>")]
    s._body = [f'<g mask="url(#{mask_id})">{body}</g>']
    shade_id = s.uid("in")
    s.defs(f'<linearGradient id="{shade_id}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#000" stop-opacity="0.35"/>'
           f'<stop offset="1" stop-color="#000" stop-opacity="0"/></linearGradient>')
    s.add(f'<rect x="{window}" y="{window}" width="{W - 2 * window}" height="14" fill="url(#{shade_id})"/>')
    A.save_png(s.render(), FAMILY, "land_frame.png")
    A.write_text(FAMILY, "land_frame.sprite.json", f'{{"Border":[{FRAME_BORDER},{FRAME_BORDER},{FRAME_BORDER},{FRAME_BORDER}]}}\n')


def token_meter():
    W, H = 600, 60
    back = A.Svg(W, H)
    back.add(f'<rect x="2" y="2" width="{W - 4}" height="{H - 4}" rx="28" fill="{back.linear([(0, "#0f1a30"), (1, "#2a3b60")])}" stroke="{N}" stroke-width="4"/>')
    back.add(f'<rect x="8" y="8" width="{W - 16}" height="{H - 16}" rx="22" fill="none" stroke="#000" stroke-opacity="0.35" stroke-width="4"/>')
    back.add(f'<rect x="4" y="{H - 12}" width="{W - 8}" height="6" rx="3" fill="#ffffff" opacity="0.12"/>')
    A.save_png(back.render(), FAMILY, "token_meter_back.png")

    fill = A.Svg(W, H)
    clip = fill.uid("bar")
    fill.defs(f'<clipPath id="{clip}"><rect x="8" y="8" width="{W - 16}" height="{H - 16}" rx="22"/></clipPath>')
    stripes = "".join(f'<path d="M{x},{H} L{x + 22},{H} L{x + 52},0 L{x + 30},0 Z"/>' for x in range(-60, W + 60, 44))
    fill.add(f'<g clip-path="url(#{clip})">'
             f'<rect width="{W}" height="{H}" fill="{fill.linear([(0, "#8ff0d8"), (0.45, "#2fb5a0"), (1, "#147a6c")])}"/>'
             f'<g fill="#ffffff" opacity="0.13">{stripes}</g>'
             f'<rect x="16" y="12" width="{W - 32}" height="10" rx="5" fill="#ffffff" opacity="0.45"/>'
             f'<rect x="8" y="{H - 16}" width="{W - 16}" height="8" fill="#0a4a40" opacity="0.35"/></g>')
    A.save_png(fill.render(), FAMILY, "token_meter_fill.png")


if __name__ == "__main__":
    land_frame()
    token_meter()
