"""Options and overlay pieces: the 128 px icons, the tick, the volume slider's parts and the five call speeds."""
import math

import artlib as A

FAMILY = "options"
N = A.NAVY


def page(size=128, shadow=True):
    s = A.Svg(size, size)
    if shadow:
        k = size / 128
        s.add(f'<ellipse cx="{64 * k}" cy="{118 * k}" rx="{40 * k}" ry="{5.5 * k}" fill="#000" opacity="0.22" filter="{s.blur(2.5 * k)}"/>')
    return s


def outlined(d, fill, width=5, extra=""):
    return f'<path d="{d}" fill="{fill}" stroke="{N}" stroke-width="{width}" stroke-linejoin="round" {extra}/>'


def stroke_pair(d, colour, width, outline=5):
    """A thick coloured stroke with the navy outline around it."""
    return (f'<path d="{d}" fill="none" stroke="{N}" stroke-width="{width + 2 * outline}" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>')


def metal(s):
    return s.linear([(0, "#eef3f8"), (0.5, "#b9c6d6"), (1, "#7d8ca3")])


def icon_gear():
    s = page()
    cx, cy, teeth = 64, 60, 8
    pts = []
    for i in range(teeth * 4):
        a = math.radians(i * 360 / (teeth * 4) - 90 + 360 / teeth / 8)
        r = 50 if i % 4 in (0, 1) else 38
        pts.append(f"{cx + r * math.cos(a):.1f},{cy + r * math.sin(a):.1f}")
    s.add(f'<polygon points="{" ".join(pts)}" fill="{metal(s)}" stroke="{N}" stroke-width="5" stroke-linejoin="round"/>')
    s.add(f'<circle cx="{cx}" cy="{cy}" r="26" fill="none" stroke="#ffffff" stroke-width="3" opacity="0.5"/>')
    s.add(f'<circle cx="{cx}" cy="{cy}" r="15" fill="{s.linear([(0, "#4a5a78"), (1, N)])}" stroke="{N}" stroke-width="4"/>')
    A.save_png(s.render(), FAMILY, "icon_gear.png")


def icon_globe():
    s = page()
    clip = s.uid("g")
    s.defs(f'<clipPath id="{clip}"><circle cx="64" cy="60" r="50"/></clipPath>')
    s.add(f'<circle cx="64" cy="60" r="50" fill="{s.radial([(0, "#8fd8ff"), (0.7, "#2f7fe0"), (1, "#1f5fb8")], cx=0.4, cy=0.35, r=0.7)}"/>')
    land = s.linear([(0, "#8fe36a"), (1, "#2f9a3a")])
    s.add(f'<g clip-path="url(#{clip})" fill="{land}" stroke="#1f6a2a" stroke-width="2.5">'
          '<path d="M22,30 Q36,16 56,22 Q64,34 52,42 Q44,40 40,52 Q30,58 24,48 Q16,40 22,30 Z"/>'
          '<path d="M60,56 Q74,48 86,56 Q92,70 84,84 Q76,104 66,96 Q62,80 56,72 Q54,62 60,56 Z"/>'
          '<path d="M80,20 Q96,22 104,36 Q98,44 88,38 Q80,32 80,20 Z"/></g>')
    s.add(f'<g clip-path="url(#{clip})" fill="none" stroke="#ffffff" stroke-width="2" opacity="0.45">'
          '<ellipse cx="64" cy="60" rx="22" ry="50"/><line x1="64" y1="10" x2="64" y2="110"/>'
          '<line x1="14" y1="60" x2="114" y2="60"/><path d="M20,36 Q64,50 108,36 M20,84 Q64,70 108,84"/></g>')
    s.add('<ellipse cx="46" cy="32" rx="16" ry="9" fill="#ffffff" opacity="0.35" transform="rotate(-30 46 32)"/>')
    s.add(f'<circle cx="64" cy="60" r="50" fill="none" stroke="{N}" stroke-width="5"/>')
    A.save_png(s.render(), FAMILY, "icon_globe.png")


def coin_side(s, cx, cy, rx, ry):
    edge = s.linear([(0, GOLD_EDGE[0]), (1, GOLD_EDGE[1])], x1=0, y1=0, x2=1, y2=0)
    return (f'<path d="M{cx - rx},{cy} V{cy + 9} A{rx},{ry} 0 0 0 {cx + rx},{cy + 9} V{cy} Z" fill="{edge}" stroke="{N}" stroke-width="4" stroke-linejoin="round"/>'
            f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{s.linear([(0, "#fff3b0"), (1, A.GOLD)])}" stroke="{N}" stroke-width="4"/>'
            f'<ellipse cx="{cx}" cy="{cy}" rx="{rx * 0.62:.1f}" ry="{ry * 0.62:.1f}" fill="none" stroke="{A.GOLD_DARK}" stroke-width="3"/>')


GOLD_EDGE = ("#e59a00", "#a86400")


def icon_coins():
    s = page()
    for k in range(4):
        s.add(coin_side(s, 50, 100 - k * 15, 36, 12))
    s.add(A.coin(s, 82, 76, 26))
    s.add(f'<circle cx="98" cy="30" r="20" fill="{s.linear([(0, "#7ee06a"), (1, "#1f9a3a")])}" stroke="{N}" stroke-width="4.5"/>')
    s.add('<path d="M98,19 V41 M87,30 H109" stroke="#ffffff" stroke-width="7" stroke-linecap="round"/>')
    A.save_png(s.render(), FAMILY, "icon_coins.png")


def round_badge(s, colour, inner):
    s.add(f'<circle cx="64" cy="60" r="50" fill="{s.radial([(0, A.shade(colour, 0.45)), (0.7, colour), (1, A.shade(colour, -0.35))], cx=0.4, cy=0.35, r=0.7)}" stroke="{N}" stroke-width="5"/>')
    s.add('<circle cx="64" cy="60" r="43" fill="none" stroke="#ffffff" stroke-width="2.5" opacity="0.5"/>')
    s.add(inner)
    s.add('<path d="M26,48 A40,40 0 0 1 102,48 Q64,36 26,48 Z" fill="#ffffff" opacity="0.28"/>')


def icon_help():
    s = page()
    font = f'font-family="{A.DISPLAY_FONT}" font-weight="bold" text-anchor="middle"'
    round_badge(s, "#2f7fe0", f'<text x="64" y="88" font-size="80" {font} fill="{N}" stroke="{N}" stroke-width="10" stroke-linejoin="round">?</text>'
                              f'<text x="64" y="88" font-size="80" {font} fill="#ffffff">?</text>')
    A.save_png(s.render(), FAMILY, "icon_help.png")


def icon_trophy():
    s = page()
    gold = s.linear([(0, "#fff0a0"), (0.45, A.GOLD), (1, A.GOLD_DARK)], x1=0, y1=0, x2=1, y2=0)
    s.add(f'<path d="M36,26 C10,26 12,62 44,64" fill="none" stroke="{N}" stroke-width="13" stroke-linecap="round"/>'
          f'<path d="M36,26 C10,26 12,62 44,64" fill="none" stroke="{A.GOLD}" stroke-width="5" stroke-linecap="round"/>')
    s.add(f'<path d="M92,26 C118,26 116,62 84,64" fill="none" stroke="{N}" stroke-width="13" stroke-linecap="round"/>'
          f'<path d="M92,26 C118,26 116,62 84,64" fill="none" stroke="{A.GOLD}" stroke-width="5" stroke-linecap="round"/>')
    s.add(outlined("M32,14 H96 V34 C96,62 80,74 64,76 C48,74 32,62 32,34 Z", gold))
    s.add(outlined("M56,76 H72 L74,92 H54 Z", gold, 4))
    s.add(outlined("M36,92 H92 Q96,92 96,98 V110 H32 V98 Q32,92 36,92 Z", s.linear([(0, "#a0683a"), (1, "#6b3f22")]), 5))
    s.add('<rect x="50" y="98" width="28" height="7" rx="2" fill="#ffe27a"/>')
    s.add(A.rounded_star(64, 42, 15, 7, "#fff7cf", A.GOLD_DARK, 2.5))
    s.add('<rect x="40" y="20" width="7" height="30" rx="3.5" fill="#ffffff" opacity="0.5"/>')
    A.save_png(s.render(), FAMILY, "icon_trophy.png")


def icon_credits():
    s = page()
    paper = s.linear([(0, "#fff8e6"), (1, "#f0d9a8")])
    s.add(outlined("M30,22 H96 V100 H30 Z", paper))
    for y, w in [(40, 44), (52, 52), (64, 38), (76, 48)]:
        s.add(f'<rect x="{63 - w / 2}" y="{y}" width="{w}" height="5" rx="2.5" fill="#b08a5a"/>')
    for y in (18, 98):
        s.add(f'<rect x="20" y="{y - 8}" width="86" height="16" rx="8" fill="{s.linear([(0, "#f7e2a8"), (1, "#c9a060")])}" stroke="{N}" stroke-width="4.5"/>')
        s.add(f'<circle cx="20" cy="{y}" r="8" fill="#e8c880" stroke="{N}" stroke-width="4"/><circle cx="106" cy="{y}" r="8" fill="#e8c880" stroke="{N}" stroke-width="4"/>')
    s.add(f'<circle cx="94" cy="80" r="18" fill="{s.linear([(0, "#ff8a8a"), (1, "#c62f2f")])}" stroke="{N}" stroke-width="4"/>')
    s.add('<path d="M94,91 C80,82 84,70 90,72 Q94,73 94,77 Q94,73 98,72 C104,70 108,82 94,91 Z" fill="#ffffff"/>')
    A.save_png(s.render(), FAMILY, "icon_credits.png")


def icon_trash():
    s = page()
    body = s.linear([(0, "#c9d4e2"), (0.5, "#9aaac0"), (1, "#66768f")], x1=0, y1=0, x2=1, y2=0)
    s.add(outlined("M30,38 H98 L92,110 Q91,114 86,114 H42 Q37,114 36,110 Z", body))
    for x in (48, 64, 80):
        s.add(f'<path d="M{x},50 V102" stroke="{N}" stroke-width="5" stroke-linecap="round" opacity="0.75"/>')
    s.add(outlined("M22,26 H106 Q110,26 110,31 V38 H18 V31 Q18,26 22,26 Z", s.linear([(0, "#e0e7f0"), (1, "#8a9ab2")])))
    s.add(outlined("M50,26 V18 Q50,13 55,13 H73 Q78,13 78,18 V26", "none", 5))
    s.add('<rect x="36" y="42" width="6" height="60" rx="3" fill="#ffffff" opacity="0.4"/>')
    A.save_png(s.render(), FAMILY, "icon_trash.png")


def icon_music():
    s = page()
    g = s.linear([(0, "#c3a0ff"), (1, "#6a3fd0")])
    s.add(outlined("M44,30 L104,16 V34 L44,48 Z", g))
    s.add(outlined("M44,38 V92 M104,24 V80", "none", 14))
    s.add('<path d="M44,38 V92 M104,24 V80" stroke="#9b74f0" stroke-width="5" stroke-linecap="round"/>')
    for cx, cy in ((32, 94), (92, 82)):
        s.add(f'<ellipse cx="{cx}" cy="{cy}" rx="18" ry="13" fill="{g}" stroke="{N}" stroke-width="5" transform="rotate(-20 {cx} {cy})"/>')
        s.add(f'<ellipse cx="{cx - 5}" cy="{cy - 4}" rx="6" ry="3.5" fill="#ffffff" opacity="0.55" transform="rotate(-20 {cx} {cy})"/>')
    A.save_png(s.render(), FAMILY, "icon_music.png")


def icon_sfx():
    s = page()
    g = s.linear([(0, "#ffd27a"), (1, "#f27d0c")])
    s.add(outlined("M18,46 H40 L70,20 V100 L40,74 H18 Q14,74 14,70 V50 Q14,46 18,46 Z", g))
    s.add('<rect x="20" y="50" width="6" height="18" rx="3" fill="#ffffff" opacity="0.5"/>')
    for r in (18, 34):
        d = f"M{80},{60 - r} A{r + 4},{r + 4} 0 0 1 {80},{60 + r}"
        s.add(stroke_pair(d, "#2f7fe0", 7, 4))
    A.save_png(s.render(), FAMILY, "icon_sfx.png")


def icon_voice():
    s = page()
    g = s.linear([(0, "#eef3f8"), (0.5, "#b9c6d6"), (1, "#7d8ca3")], x1=0, y1=0, x2=1, y2=0)
    s.add(stroke_pair("M34,56 Q34,88 64,88 Q94,88 94,56", "#2faa4f", 7, 4))
    s.add(stroke_pair("M64,88 V104 M46,108 H82", "#2faa4f", 7, 4))
    s.add(f'<rect x="44" y="12" width="40" height="64" rx="20" fill="{g}" stroke="{N}" stroke-width="5"/>')
    for y in (30, 42, 54):
        s.add(f'<path d="M50,{y} H78" stroke="{N}" stroke-width="3" opacity="0.5" stroke-linecap="round"/>')
    s.add('<rect x="52" y="18" width="6" height="40" rx="3" fill="#ffffff" opacity="0.6"/>')
    A.save_png(s.render(), FAMILY, "icon_voice.png")


def icon_play():
    """The accessibility and play page: a figure with open arms on a green badge."""
    s = page()
    figure = ('<circle cx="64" cy="31" r="9" fill="#ffffff" stroke="{N}" stroke-width="4"/>'
              + stroke_pair("M34,48 L64,53 L94,48", "#ffffff", 8, 4)
              + stroke_pair("M64,53 L64,72 M64,72 L50,95 M64,72 L78,95", "#ffffff", 8, 4)).format(N=N)
    round_badge(s, "#2faa4f", figure)
    A.save_png(s.render(), FAMILY, "icon_play.png")


def icon_back():
    s = page()
    d = "M52,18 L12,56 L52,94 V72 C78,70 98,78 112,104 C110,66 88,42 52,40 Z"
    s.add(outlined(d, s.linear([(0, "#ffd27a"), (1, "#f27d0c")]), 6))
    s.add('<path d="M46,30 L22,56 L30,64 L50,42 Z" fill="#ffffff" opacity="0.4"/>')
    A.save_png(s.render(), FAMILY, "icon_back.png")


def tick():
    s = A.Svg(80, 80)
    d = "M14,42 L32,60 L66,18"
    s.add(f'<path d="{d}" fill="none" stroke="#000" stroke-opacity="0.25" stroke-width="22" stroke-linecap="round" stroke-linejoin="round" transform="translate(0,3)" filter="{s.blur(1.5)}"/>')
    s.add(f'<path d="{d}" fill="none" stroke="{N}" stroke-width="22" stroke-linecap="round" stroke-linejoin="round"/>')
    s.add(f'<path d="{d}" fill="none" stroke="#3fcf5a" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>')
    s.add('<path d="M16,40 L32,56" fill="none" stroke="#bff5c0" stroke-width="4" stroke-linecap="round"/>')
    A.save_png(s.render(), FAMILY, "tick.png")


def slider():
    W, H = 600, 40
    t = A.Svg(W, H)
    t.add(f'<rect x="2" y="6" width="{W - 4}" height="{H - 12}" rx="14" fill="{t.linear([(0, "#0f1a30"), (1, "#33466e")])}" stroke="{N}" stroke-width="4"/>')
    t.add(f'<rect x="8" y="{H - 12}" width="{W - 16}" height="3" rx="1.5" fill="#ffffff" opacity="0.15"/>')
    A.save_png(t.render(), FAMILY, "slider_track.png")
    f = A.Svg(W, H)
    f.add(f'<rect x="7" y="11" width="{W - 14}" height="{H - 22}" rx="9" fill="{f.linear([(0, "#9fe0ff"), (0.5, "#2f9df0"), (1, "#1f5fb8")])}"/>')
    f.add(f'<rect x="14" y="13" width="{W - 28}" height="5" rx="2.5" fill="#ffffff" opacity="0.5"/>')
    A.save_png(f.render(), FAMILY, "slider_fill.png")
    h = A.Svg(72, 72)
    h.add(f'<circle cx="36" cy="38" r="28" fill="#000" opacity="0.3" filter="{h.blur(2.5)}"/>')
    h.add(f'<circle cx="36" cy="35" r="28" fill="{h.radial([(0, "#ffffff"), (0.6, "#fff0a0"), (1, A.GOLD)], cx=0.4, cy=0.35, r=0.7)}" stroke="{N}" stroke-width="5"/>')
    h.add(f'<circle cx="36" cy="35" r="12" fill="{h.linear([(0, A.GOLD_DARK), (1, "#ffd860")])}" stroke="#a86400" stroke-width="2"/>')
    A.save_png(h.render(), FAMILY, "slider_handle.png")


# ---- call speeds, 96 x 96: a snail, a turtle, a walker, a running rabbit, a rocket ---------------------------------

def speed_page(level):
    s = A.Svg(96, 96)
    for k in range(5):
        x = 24 + k * 12
        lit = k < level
        s.add(f'<circle cx="{x}" cy="88" r="4.5" fill="{A.GOLD if lit else "#c6cdd8"}" stroke="{N}" stroke-width="2"/>')
    return s


def speed_lines(s, x, ys, length):
    for k, y in enumerate(ys):
        s.add(f'<path d="M{x - length + k * 4},{y} H{x}" stroke="#ffffff" stroke-width="7" stroke-linecap="round"/>'
              f'<path d="M{x - length + k * 4},{y} H{x}" stroke="#7cc8ff" stroke-width="3.5" stroke-linecap="round"/>')


def speed_1():
    s = speed_page(1)
    body = s.linear([(0, "#d8f08a"), (1, "#8cc43a")])
    s.add(outlined("M10,74 Q12,62 26,62 H64 Q72,48 76,36 L80,34 Q88,40 86,54 Q84,66 78,74 Z", body, 4))
    s.add(f'<path d="M76,38 L72,18 M82,36 L86,16" stroke="{N}" stroke-width="3.5" stroke-linecap="round"/>'
          f'<circle cx="72" cy="16" r="4.5" fill="{N}"/><circle cx="86" cy="14" r="4.5" fill="{N}"/>')
    shell = s.radial([(0, "#ffd27a"), (0.7, "#f27d0c"), (1, "#a8520c")], cx=0.4, cy=0.35, r=0.7)
    s.add(f'<circle cx="42" cy="46" r="24" fill="{shell}" stroke="{N}" stroke-width="4"/>')
    d = "M42,46 " + " ".join(
        f"L{42 + (2 + 20 * t) * math.cos(t * 5 * math.pi):.1f},{46 + (2 + 20 * t) * math.sin(t * 5 * math.pi):.1f}" for t in [i / 40 for i in range(41)])
    s.add(f'<path d="{d}" fill="none" stroke="#8a420a" stroke-width="3.5" stroke-linecap="round"/>')
    s.add('<ellipse cx="34" cy="32" rx="7" ry="4" fill="#ffffff" opacity="0.5" transform="rotate(-30 34 32)"/>')
    A.save_png(s.render(), FAMILY, "speed_1.png")


def speed_2():
    s = speed_page(2)
    skin = "#9bd26a"
    for x in (26, 66):
        s.add(outlined(f"M{x - 6},62 h14 v12 q-7,5 -14,0 z", skin, 3.5))
    s.add(outlined("M74,50 Q90,44 92,56 Q92,66 80,64 Z", skin, 3.5))
    s.add(f'<circle cx="86" cy="54" r="3" fill="{N}"/>')
    s.add(outlined("M8,62 Q10,58 16,60 L16,64 Z", skin, 3))
    shell = s.radial([(0, "#7ed06a"), (0.7, "#2f8a3a"), (1, "#1f5a2a")], cx=0.45, cy=0.3, r=0.75)
    s.add(outlined("M12,64 Q14,22 46,22 Q78,22 80,64 Z", shell, 4))
    s.add('<path d="M36,30 L56,30 L62,46 L46,56 L30,46 Z" fill="none" stroke="#1f5a2a" stroke-width="3" stroke-linejoin="round"/>'
          '<path d="M30,46 L18,58 M62,46 L74,58 M36,30 L28,26 M56,30 L64,26 M46,56 L46,64" stroke="#1f5a2a" stroke-width="3"/>')
    s.add(f'<rect x="10" y="62" width="72" height="6" rx="3" fill="#e8c45a" stroke="{N}" stroke-width="3"/>')
    s.add('<ellipse cx="36" cy="30" rx="9" ry="4" fill="#ffffff" opacity="0.4" transform="rotate(-20 36 30)"/>')
    A.save_png(s.render(), FAMILY, "speed_2.png")


def speed_3():
    s = speed_page(3)
    shirt, trousers, skin = "#2f7fe0", "#1b3a7a", "#ffcf9a"
    s.add(stroke_pair("M46,52 L38,64 L30,76", trousers, 8, 3.5))  # back leg
    s.add(stroke_pair("M46,30 L36,44 L40,56", shirt, 7, 3.5))  # back arm
    s.add(stroke_pair("M46,52 L54,64 L62,76", trousers, 8, 3.5))  # front leg
    s.add(stroke_pair("M46,28 L46,52", shirt, 14, 3.5))  # body
    s.add(stroke_pair("M46,30 L56,42 L64,40", shirt, 7, 3.5))  # front arm
    s.add(f'<circle cx="48" cy="16" r="10" fill="{skin}" stroke="{N}" stroke-width="3.5"/>')
    s.add(f'<path d="M38,14 Q40,4 50,5 Q58,7 58,14 Q50,10 38,14 Z" fill="#7a4a26" stroke="{N}" stroke-width="2.5"/>')
    A.save_png(s.render(), FAMILY, "speed_3.png")


def speed_4():
    s = speed_page(4)
    fur, inner = "#f4f1ea", "#ffb0c0"
    speed_lines(s, 18, (44, 56, 68), 14)
    s.add(outlined("M62,22 Q60,2 68,4 Q74,8 68,26 Z", fur, 3.5))
    s.add(outlined("M70,24 Q74,4 82,8 Q86,14 74,28 Z", fur, 3.5))
    s.add('<path d="M64,20 Q63,9 67,8 Q69,12 66,22 Z M73,22 Q76,12 80,11 Q80,15 74,24 Z" fill="#ffb0c0"/>')
    s.add(outlined("M22,56 Q26,38 50,38 Q64,36 70,44 L80,62 Q66,74 44,72 Q26,72 22,56 Z", fur, 4))
    s.add(outlined("M58,28 Q76,22 84,34 Q88,44 78,48 Q64,50 58,40 Z", fur, 4))
    s.add(f'<circle cx="74" cy="35" r="3" fill="{N}"/><circle cx="86" cy="41" r="2.5" fill="{inner}"/>')
    s.add(outlined("M62,66 Q76,70 86,66 Q88,72 78,74 Q66,76 60,72 Z", fur, 3.5))  # front paws reaching
    s.add(outlined("M26,64 Q14,72 10,78 Q20,80 34,70 Z", fur, 3.5))  # back foot kicking
    s.add(f'<circle cx="22" cy="52" r="8" fill="#ffffff" stroke="{N}" stroke-width="3.5"/>')
    A.save_png(s.render(), FAMILY, "speed_4.png")


def speed_5():
    s = speed_page(5)
    flame = s.linear([(0, "#fff27a"), (0.5, "#ff9a2a"), (1, "#e0413a")])
    s.add('<g transform="rotate(45 48 42)">')
    s.add(outlined("M38,66 Q48,96 58,66 Z", flame, 3))
    s.add(outlined("M34,52 L22,68 L36,66 Z", "#e0413a", 3.5))
    s.add(outlined("M62,52 L74,68 L60,66 Z", "#e0413a", 3.5))
    body = s.linear([(0, "#ffffff"), (0.55, "#dfe6ef"), (1, "#9aa8bc")], x1=0, y1=0, x2=1, y2=0)
    s.add(outlined("M48,6 Q66,22 64,52 L62,66 H34 L32,52 Q30,22 48,6 Z", body, 4))
    s.add(outlined("M48,6 Q58,14 62,26 H34 Q38,14 48,6 Z", "#e0413a", 3.5))
    s.add(f'<circle cx="48" cy="40" r="8" fill="#7cc8ff" stroke="{N}" stroke-width="3.5"/>')
    s.add('<circle cx="45" cy="37" r="2.5" fill="#ffffff"/>')
    s.add("</g>")
    speed_lines(s, 26, (68, 80), 16)
    A.save_png(s.render(), FAMILY, "speed_5.png")


if __name__ == "__main__":
    icon_gear()
    icon_globe()
    icon_coins()
    icon_help()
    icon_trophy()
    icon_credits()
    icon_trash()
    icon_music()
    icon_sfx()
    icon_voice()
    icon_play()
    icon_back()
    tick()
    slider()
    speed_1()
    speed_2()
    speed_3()
    speed_4()
    speed_5()
