"""Level map pieces: level badges in their three states, the glow behind the current level, the lock, the prize
chest, the dauber frame, the unlock label's pill and the map's button icons."""
import artlib as A

FAMILY = "map"
N = A.NAVY


def badge(s, cx, cy, r, rim, face_stops, ring_light):
    """A round glossy level badge: coloured rim, a bevelled face with room for the number, a gloss on top."""
    out = [f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{s.linear([(0, A.shade(rim, 0.35)), (1, A.shade(rim, -0.35))])}" stroke="{N}" stroke-width="6"/>',
           f'<circle cx="{cx}" cy="{cy}" r="{r - 11}" fill="{s.radial(face_stops, cx=0.5, cy=0.38, r=0.65)}" stroke="{A.shade(rim, -0.5)}" stroke-width="3"/>',
           f'<circle cx="{cx}" cy="{cy}" r="{r - 5.5}" fill="none" stroke="{ring_light}" stroke-width="2.5" opacity="0.8"/>',
           f'<path d="M{cx - r + 16},{cy - 6} A{r - 16},{r - 16} 0 0 1 {cx + r - 16},{cy - 6} '
           f'Q{cx},{cy - r * 0.42:.1f} {cx - r + 16},{cy - 6} Z" fill="#ffffff" opacity="0.32"/>']
    return "".join(out)


def level_badges():
    cx, cy, r = 80, 84, 66
    variants = {
        "level_open.png": ("#ff8a1f", [(0, "#ffb347"), (0.6, "#f26b1d"), (1, "#c8401a")], "#ffe0a0"),
        "level_locked.png": ("#7d8591", [(0, "#8e96a1"), (0.6, "#5f6773"), (1, "#454c57")], "#b9c0c9"),
        "level_completed.png": (A.GOLD, [(0, "#fff0a0"), (0.55, "#ffc72c"), (1, "#d98e00")], "#fff7cf"),
    }
    for name, (rim, face, light) in variants.items():
        s = A.Svg(160, 160)
        s.add(f'<ellipse cx="{cx}" cy="{cy + r - 4}" rx="{r * 0.8:.0f}" ry="9" fill="#000" opacity="0.25" filter="{s.blur(4)}"/>')
        s.add(badge(s, cx, cy, r, rim, face, light))
        if name == "level_completed.png":
            s.add(f'<g filter="{s.shadow(0, 3, 2, 0.35)}">{A.rounded_star(s, 80, 24, 23, 10.5, "#fff27a", N, 4)}</g>')
            s.add(f'<polygon points="{A.star_points(80, 24, 12, 5.5)}" fill="#ffffff" opacity="0.55" transform="translate(-2,-2)"/>')
        A.save_png(s.render(), FAMILY, name)


def level_glow():
    s = A.Svg(280, 280)
    fade = s.radial([(0, "#fff6b0", 1), (0.6, "#fff6b0", 0.8), (1, "#fff6b0", 0)], cx=140, cy=140, r=138, units="userSpaceOnUse")
    s.add(f'<g filter="{s.blur(3)}">{A.sun_rays(140, 140, 138, 16, fade, 0.45)}</g>')
    s.add(f'<circle cx="140" cy="140" r="138" fill="{s.radial([(0, "#fffbe0", 0.95), (0.45, "#fff6c0", 0.9), (0.58, "#ffe98a", 0.65), (0.78, "#ffe066", 0.25), (1, "#ffe066", 0)])}"/>')
    s.add(f'<circle cx="140" cy="140" r="84" fill="none" stroke="#ffffff" stroke-width="8" opacity="0.7" filter="{s.blur(4)}"/>')
    A.save_png(s.render(), FAMILY, "level_glow.png")


def padlock(s, cx, cy, k):
    """A gold padlock centred near (cx, cy); k scales it (1 fills 72 px)."""
    body = s.linear([(0, "#ffe27a"), (0.5, A.GOLD), (1, A.GOLD_DARK)])
    shackle = (f'<path d="M{cx - 15 * k},{cy - 2 * k} V{cy - 14 * k} A{15 * k},{15 * k} 0 0 1 {cx + 15 * k},{cy - 14 * k} V{cy - 2 * k}" '
               f'fill="none" stroke="{N}" stroke-width="{14 * k}" stroke-linecap="round"/>'
               f'<path d="M{cx - 15 * k},{cy - 2 * k} V{cy - 14 * k} A{15 * k},{15 * k} 0 0 1 {cx + 15 * k},{cy - 14 * k} V{cy - 2 * k}" '
               f'fill="none" stroke="#c9d1dc" stroke-width="{6 * k}" stroke-linecap="round"/>')
    box = (f'<rect x="{cx - 24 * k}" y="{cy - 6 * k}" width="{48 * k}" height="{38 * k}" rx="{8 * k}" fill="{body}" stroke="{N}" stroke-width="{5 * k}"/>'
           f'<rect x="{cx - 19 * k}" y="{cy - 2 * k}" width="{38 * k}" height="{7 * k}" rx="{3.5 * k}" fill="#ffffff" opacity="0.45"/>'
           f'<circle cx="{cx}" cy="{cy + 10 * k}" r="{5.5 * k}" fill="{N}"/>'
           f'<path d="M{cx - 3 * k},{cy + 12 * k} L{cx + 3 * k},{cy + 12 * k} L{cx + 4 * k},{cy + 23 * k} L{cx - 4 * k},{cy + 23 * k} Z" fill="{N}"/>')
    return shackle + box


def lock():
    s = A.Svg(72, 72)
    s.add(f'<g filter="{s.shadow(0, 2, 1.5, 0.35)}">{padlock(s, 36, 35, 1)}</g>')
    A.save_png(s.render(), FAMILY, "lock.png")


def chest(s, cx, cy, k):
    """A closed treasure chest centred at (cx, cy); k = 1 is about 96 px wide."""
    wood = s.linear([(0, "#c47a3a"), (1, "#7a4216")])
    lid = s.linear([(0, "#d98c48"), (1, "#9a5522")])
    band = s.linear([(0, "#fff0a0"), (0.5, A.GOLD), (1, A.GOLD_DARK)])
    x0, x1 = cx - 46 * k, cx + 46 * k
    yl, yb, yf = cy - 34 * k, cy - 6 * k, cy + 34 * k
    out = [f'<rect x="{x0}" y="{yb}" width="{92 * k}" height="{yf - yb}" rx="{6 * k}" fill="{wood}" stroke="{N}" stroke-width="{5 * k}"/>',
           f'<path d="M{x0},{yb + 2 * k} V{yl + 14 * k} Q{cx},{yl - 14 * k} {x1},{yl + 14 * k} V{yb + 2 * k} Z" fill="{lid}" stroke="{N}" stroke-width="{5 * k}" stroke-linejoin="round"/>',
           f'<path d="M{x0 + 8 * k},{yb - 6 * k} Q{cx},{yl - 2 * k} {x1 - 8 * k},{yb - 6 * k}" stroke="#ffffff" stroke-width="{3 * k}" fill="none" opacity="0.3"/>']
    for bx in (x0 + 14 * k, x1 - 14 * k):
        out.append(f'<path d="M{bx - 6 * k},{yf} V{yl + 4 * k} Q{bx},{yl + 1 * k} {bx + 6 * k},{yl + 4 * k} V{yf} Z" fill="{band}" stroke="{N}" stroke-width="{3 * k}"/>')
    out.append(f'<rect x="{x0 - 1 * k}" y="{yb - 4 * k}" width="{94 * k}" height="{9 * k}" rx="{3 * k}" fill="{band}" stroke="{N}" stroke-width="{3 * k}"/>')
    out.append(f'<rect x="{cx - 11 * k}" y="{yb - 8 * k}" width="{22 * k}" height="{26 * k}" rx="{4 * k}" fill="{band}" stroke="{N}" stroke-width="{3.5 * k}"/>')
    out.append(f'<circle cx="{cx}" cy="{yb + 2 * k}" r="{3.5 * k}" fill="{N}"/><rect x="{cx - 1.6 * k}" y="{yb + 2 * k}" width="{3.2 * k}" height="{9 * k}" fill="{N}"/>')
    return "".join(out)


def prize_chest():
    s = A.Svg(110, 110)
    s.add(f'<ellipse cx="55" cy="98" rx="44" ry="6" fill="#000" opacity="0.25" filter="{s.blur(2)}"/>')
    s.add(chest(s, 52, 62, 0.95))
    s.add(A.sparkle(92, 20, 15, "#fff6c4"))
    s.add(A.sparkle(92, 20, 7, "#ffffff"))
    s.add(A.sparkle(18, 34, 7, "#fff6c4"))
    A.save_png(s.render(), FAMILY, "prize_chest.png")


def dauber_badge():
    s = A.Svg(90, 90)
    rib = s.linear([(0, "#ff6b6b"), (1, "#c62f2f")])
    for side in (-1, 1):
        x = 45 + side * 16
        s.add(f'<path d="M{x - 9},60 L{x + 9},60 L{x + 9 + side * 4},88 L{x + side * 2},80 L{x - 9 + side * 4},88 Z" fill="{rib}" stroke="{N}" stroke-width="3" stroke-linejoin="round"/>')
    s.add(f'<circle cx="45" cy="42" r="39" fill="{s.linear([(0, "#fff0a0"), (0.5, A.GOLD), (1, A.GOLD_DARK)])}" stroke="{N}" stroke-width="4"/>')
    s.add(f'<circle cx="45" cy="42" r="30" fill="{s.radial([(0, "#ffffff"), (1, "#e3ecf7")])}" stroke="{A.GOLD_DARK}" stroke-width="3"/>')
    for i in range(12):
        import math
        a = math.radians(i * 30)
        s.add(f'<circle cx="{45 + 34.5 * math.cos(a):.1f}" cy="{42 + 34.5 * math.sin(a):.1f}" r="1.8" fill="#fff7cf"/>')
    A.save_png(s.render(), FAMILY, "dauber_badge.png")


def label_pill():
    s = A.Svg(240, 70)
    s.add('<rect x="2" y="2" width="236" height="66" rx="33" fill="#1b2a4a" fill-opacity="0.78" stroke="#ffffff" stroke-opacity="0.28" stroke-width="3"/>')
    s.add('<rect x="12" y="7" width="216" height="22" rx="11" fill="#ffffff" opacity="0.08"/>')
    A.save_png(s.render(), FAMILY, "label_pill.png")
    A.write_text(FAMILY, "label_pill.sprite.json", '{"Border":[35,34,35,34]}\n')


# ---- icons, 128 x 128 -------------------------------------------------------------------------------------------

def icon_page():
    s = A.Svg(128, 128)
    s.add(f'<ellipse cx="64" cy="118" rx="44" ry="6" fill="#000" opacity="0.22" filter="{s.blur(2.5)}"/>')
    return s


def icon_gallery():
    s = icon_page()
    frame = s.linear([(0, "#ffe27a"), (0.5, A.GOLD), (1, A.GOLD_DARK)])
    s.add(f'<rect x="10" y="16" width="108" height="94" rx="10" fill="{frame}" stroke="{N}" stroke-width="5"/>')
    s.add(f'<rect x="24" y="29" width="80" height="68" rx="3" fill="{s.linear([(0, "#7cc8ff"), (1, "#d6f0ff")])}" stroke="{N}" stroke-width="3.5"/>')
    s.add('<circle cx="86" cy="46" r="8" fill="#fff27a"/>')
    s.add('<path d="M25.5,96 L25.5,76 L48,54 L66,72 L76,62 L102.5,86 L102.5,96 Z" fill="#4fae3a"/>')
    s.add('<path d="M25.5,96 L25.5,86 Q60,70 102.5,90 L102.5,96 Z" fill="#2f8a2f"/>')
    s.add(f'<rect x="24" y="29" width="80" height="68" rx="3" fill="none" stroke="{N}" stroke-width="3.5"/>')
    for x, y in [(17, 23), (111, 23), (17, 103), (111, 103)]:
        s.add(f'<circle cx="{x}" cy="{y}" r="3" fill="#fff7cf"/>')
    A.save_png(s.render(), FAMILY, "icon_gallery.png")


def icon_daubers():
    s = icon_page()
    # A dauber bottle leaning over a fresh dab.
    s.add(f'<ellipse cx="40" cy="98" rx="26" ry="13" fill="#e0413a" stroke="{N}" stroke-width="4"/>')
    s.add('<ellipse cx="34" cy="94" rx="9" ry="4" fill="#ffffff" opacity="0.45"/>')
    s.add('<circle cx="14" cy="86" r="5" fill="#e0413a" stroke="#1b2a4a" stroke-width="3"/><circle cx="70" cy="108" r="4" fill="#e0413a" stroke="#1b2a4a" stroke-width="3"/>')
    g = s.linear([(0, "#ff8a8a"), (0.5, "#e0413a"), (1, "#9c1f1a")], x1=0, y1=0, x2=1, y2=0)
    s.add(f'<g transform="rotate(28 76 58)">'
          f'<path d="M60,30 L92,30 L96,96 Q76,104 56,96 Z" fill="{g}" stroke="{N}" stroke-width="5" stroke-linejoin="round"/>'
          f'<rect x="64" y="52" width="24" height="26" rx="4" fill="#ffffff" stroke="{N}" stroke-width="3"/>'
          f'<circle cx="76" cy="65" r="7" fill="#e0413a"/>'
          f'<rect x="62" y="10" width="28" height="24" rx="6" fill="{s.linear([(0, "#6fb6ff"), (1, "#1f5fb8")], x1=0, y1=0, x2=1, y2=0)}" stroke="{N}" stroke-width="5"/>'
          f'<path d="M58,96 Q76,112 94,96 L92,104 Q76,116 60,104 Z" fill="#9c1f1a" stroke="{N}" stroke-width="4" stroke-linejoin="round"/>'
          f'<rect x="63" y="36" width="6" height="50" rx="3" fill="#ffffff" opacity="0.4"/></g>')
    A.save_png(s.render(), FAMILY, "icon_daubers.png")


def icon_lands():
    s = icon_page()
    panels = [("#f7e2a8", "M12,30 L44,20 L44,100 L12,110 Z"), ("#ecd08a", "M44,20 L84,30 L84,110 L44,100 Z"),
              ("#f7e2a8", "M84,30 L116,20 L116,100 L84,110 Z")]
    for colour, d in panels:
        s.add(f'<path d="{d}" fill="{colour}"/>')
    s.add('<path d="M12,70 Q30,60 44,66 L44,100 L12,110 Z" fill="#8fd46a" opacity="0.8"/>')
    s.add('<path d="M84,44 Q100,52 116,40 L116,64 Q100,72 84,66 Z" fill="#7cc8ff" opacity="0.85"/>')
    s.add('<path d="M24,92 Q40,70 58,78 T92,58 T104,40" fill="none" stroke="#e0413a" stroke-width="4.5" stroke-dasharray="7 6" stroke-linecap="round"/>')
    s.add(f'<path d="M98,28 l12,12 M110,28 l-12,12" stroke="{N}" stroke-width="5" stroke-linecap="round"/>')
    s.add(f'<path d="M12,30 L44,20 L84,30 L116,20 L116,100 L84,110 L44,100 L12,110 Z" fill="none" stroke="{N}" stroke-width="5" stroke-linejoin="round"/>')
    s.add(f'<path d="M44,20 V100 M84,30 V110" stroke="{N}" stroke-width="3" opacity="0.6"/>')
    s.add('<path d="M44,20 L84,30 L84,110 L44,100 Z" fill="#000" opacity="0.07"/>')
    # A pin where the trail starts.
    s.add(f'<path d="M24,92 m0,-4 c-10,-12 -10,-26 0,-26 c10,0 10,14 0,26 z" fill="#2f7fe0" stroke="{N}" stroke-width="3.5"/><circle cx="24" cy="72" r="4" fill="#ffffff"/>')
    A.save_png(s.render(), FAMILY, "icon_lands.png")


def mini_card(s, x, y, w, h, rot, daubs):
    """A small bingo card: a coloured letter header and a 5 x 5 grid with a few daubs."""
    out = [f'<g transform="rotate({rot} {x + w / 2} {y + h / 2})">',
           f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{w * 0.12:.1f}" fill="#ffffff" stroke="{N}" stroke-width="{max(3, w * 0.07):.1f}"/>']
    cw = (w - w * 0.16) / 5
    hx = x + w * 0.08
    for i, letter in enumerate("BINGO"):
        out.append(f'<rect x="{hx + i * cw + 0.6:.1f}" y="{y + h * 0.07:.1f}" width="{cw - 1.2:.1f}" height="{cw:.1f}" rx="{cw * 0.2:.1f}" fill="{A.BALL_COLOURS[letter] if letter != "N" else "#8e99a8"}"/>')
    gy = y + h * 0.07 + cw * 1.25
    for row in range(5):
        for col in range(5):
            cx, cy = hx + col * cw + cw / 2, gy + row * cw + cw / 2
            if cy + cw / 2 > y + h - 2:
                continue
            out.append(f'<rect x="{cx - cw * 0.4:.1f}" y="{cy - cw * 0.4:.1f}" width="{cw * 0.8:.1f}" height="{cw * 0.8:.1f}" rx="{cw * 0.15:.1f}" fill="#e3ecf7"/>')
            if (row, col) in daubs:
                out.append(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{cw * 0.42:.1f}" fill="#e0413a" opacity="0.9"/>')
    out.append("</g>")
    return "".join(out)


def icon_cards(name, layout):
    s = icon_page()
    for x, y, w, h, rot, daubs in layout:
        s.add(f'<g filter="{s.shadow(1, 2, 1.5, 0.3)}">{mini_card(s, x, y, w, h, rot, daubs)}</g>')
    A.save_png(s.render(), FAMILY, name)


if __name__ == "__main__":
    level_badges()
    level_glow()
    lock()
    prize_chest()
    dauber_badge()
    label_pill()
    icon_gallery()
    icon_daubers()
    icon_lands()
    icon_cards("icon_cards2.png", [(10, 22, 62, 82, -10, {(0, 0), (1, 1), (2, 2), (3, 3)}),
                                   (54, 24, 62, 82, 9, {(2, 0), (2, 1), (2, 2), (2, 4)})])
    icon_cards("icon_cards4.png", [(6, 8, 54, 66, -8, {(0, 0), (1, 1), (2, 2)}), (66, 6, 54, 66, 7, {(1, 0), (1, 3)}),
                                   (8, 58, 54, 66, 6, {(2, 1), (3, 3)}), (68, 56, 54, 66, -7, {(0, 4), (1, 3), (2, 2)})])
