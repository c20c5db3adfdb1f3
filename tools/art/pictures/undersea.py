"""Under the sea: water lit from above, a sandy floor, corals and weed, and one creature in the middle."""
import math

import parts as P
import seacreatures as Z
from kit import W, H, canvas, glow, rays, shade


def water(svg, rng, top="#4ac8e8", bottom="#0a3a7a", floor=1620, sand=("#e8d8a8", "#b89868"), bubbles=30):
    svg.add(f'<rect width="{W}" height="{H}" fill="{svg.lin(top, bottom)}"/>')
    rays(svg, 540, -300, 9, 50, 2600, "#ffffff", 0.07)
    for k in range(5):
        y = 40 + k * 30
        svg.add(f'<path d="M-20,{y} Q135,{y - 20} 270,{y} T540,{y} T810,{y} T1100,{y}" stroke="#ffffff" stroke-width="6" fill="none" opacity="{0.25 - k * 0.04:.2f}"/>')
    if floor:
        pts = " ".join("L%.0f,%.0f" % (x, floor + math.sin(x / 150 + floor) * 30) for x in range(0, W + 60, 60))
        svg.add(f'<path d="M-20,{H + 20} L-20,{floor} {pts} L{W + 20},{H + 20} Z" fill="{svg.lin(*sand)}"/>')
    for _ in range(bubbles):
        x, y, r = rng.random() * W, rng.random() * H, 4 + rng.random() ** 2 * 18
        svg.add(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.1f}" fill="none" stroke="#ffffff" stroke-width="{1 + r / 8:.1f}" opacity="0.55"/>'
                f'<circle cx="{x - r * 0.35:.0f}" cy="{y - r * 0.35:.0f}" r="{r * 0.25:.1f}" fill="#ffffff" opacity="0.6"/>')


def reef_floor(svg, rng, y, n, cols):
    for _ in range(n):
        x = rng.random() * W
        k = rng.random()
        c = cols[int(rng.random() * len(cols))]
        yy = y + rng.random() * 120
        if k < 0.4:
            svg.add(Z.coral(svg, x, yy, 1.6 + rng.random() * 1.4, c, rng, 3 + int(rng.random() * 2)))
        elif k < 0.6:
            svg.add(Z.brain_coral(svg, x, yy, 1.2 + rng.random(), c))
        elif k < 0.8:
            svg.add(Z.seaweed(x, yy, 1.8, 300 + rng.random() * 300, "#3aa860", rng.random() * 6))
        else:
            svg.add(Z.anemone(svg, x, yy, 1.2 + rng.random() * 0.8, c, shade(c, 0.5)))


def coral_reef(rng):
    svg = canvas()
    water(svg, rng, floor=1500)
    reef_floor(svg, rng, 1500, 26, ["#ff6a8a", "#ffb030", "#c850c8", "#ff8a5a", "#f0e060"])
    for cx, cy, n, s, cols, f in ((300, 600, 8, 1.2, ["#ffd23f", "#ffe070"], False), (760, 900, 6, 1.6, ["#3d8ae0", "#5ad0ff"], True),
                                   (400, 1200, 5, 2.0, ["#ff7a1a", "#e8413a"], False)):
        svg.add(Z.school(svg, rng, cx, cy, n, 200, s, cols, f))
    svg.add(Z.fish(svg, 560, 1000, 4.2, "#b65fd8", "#ff8fd0", stripes=2))
    return svg


def turtle_rays(rng):
    svg = canvas()
    water(svg, rng, "#8af0d8", "#1a7a8a", floor=1700, sand=("#f0e8c0", "#c8b888"))
    for x in (100, 250, 880, 990):
        svg.add(Z.seaweed(x, 1740, 2.4, 600 + (x % 7) * 50, "#2a9a5a", x))
    svg.add(Z.turtle(svg, 520, 960, 5.6, -14))
    svg.add(Z.school(svg, rng, 780, 500, 7, 180, 1.0, ["#ffd23f", "#ffffff"], True))
    svg.add(Z.fish(svg, 250, 1400, 1.6, "#ff7a1a"))
    return svg


def jellyfish_glow(rng):
    svg = canvas()
    water(svg, rng, "#1a3a8a", "#050a2a", floor=0, bubbles=20)
    for _ in range(60):
        svg.add(f'<circle cx="{rng.random() * W:.0f}" cy="{rng.random() * H:.0f}" r="{1 + rng.random() * 3:.1f}" fill="#a8e8ff" opacity="{0.3 + rng.random() * 0.5:.2f}"/>')
    specs = [(540, 820, 5.0, "#ff8fd0"), (220, 460, 2.0, "#8ad8ff"), (850, 560, 2.4, "#c8a0ff"), (200, 1300, 2.6, "#ffb0a0"), (880, 1400, 1.8, "#8affd8")]
    for x, y, s, c in specs:
        glow(svg, x, y, 120 * s, c, 0.35)
        svg.add(Z.jellyfish(svg, x, y, s, c))
    return svg


def octopus_rocks(rng):
    svg = canvas()
    water(svg, rng, "#6a8ae0", "#1a1a5a", floor=1560, sand=("#d8c8a0", "#a89068"))
    for x, y, s in ((160, 1600, 9), (940, 1640, 8), (540, 1520, 12)):
        svg.add(P.rock(svg, x, y, s, "#6a7a8a", rng))
    svg.add(Z.octopus(svg, 540, 1080, 5.4, "#e86a5a"))
    svg.add(Z.school(svg, rng, 800, 520, 6, 150, 1.0, ["#ffd23f"], True))
    for x in (60, 360, 720, 1020):
        svg.add(Z.seaweed(x, 1700, 1.8, 420, "#4ab860", x))
    svg.add(P.starfish(300, 1780, 5, "#ffb030"))
    return svg


def seahorse_grass(rng):
    svg = canvas()
    water(svg, rng, "#b8e8a0", "#2a7a6a", floor=1650, sand=("#f0e0b0", "#c8a878"))
    for k in range(30):
        x = k * 38 + rng.random() * 20
        svg.add(Z.seaweed(x, 1700, 1.4, 300 + rng.random() * 700, ["#3aa860", "#5ac070", "#2a8a50"][k % 3], rng.random() * 6))
    svg.add(Z.seahorse(svg, 560, 960, 6.0, "#ffb030"))
    svg.add(Z.seahorse(svg, 220, 1380, 2.2, "#ff7a8a"))
    return svg


def clownfish_home(rng):
    svg = canvas()
    water(svg, rng, "#4ad0f0", "#0a4a8a", floor=1500)
    reef_floor(svg, rng, 1520, 12, ["#ff6a8a", "#ffb030", "#f0e060"])
    svg.add(Z.anemone(svg, 540, 1400, 5.0, "#c850c8", "#ffc0f0"))
    svg.add(Z.clownfish(svg, 560, 920, 4.2))
    svg.add(Z.clownfish(svg, 300, 1160, 2.4, flip=True))
    return svg


def pufferfish_reef(rng):
    svg = canvas()
    water(svg, rng, "#a0f0f8", "#3a70c0", floor=1560, sand=("#f8e0d0", "#d0a890"))
    reef_floor(svg, rng, 1560, 20, ["#ff8a5a", "#c850c8", "#6ad060", "#ff6a8a"])
    svg.add(Z.pufferfish(svg, 540, 980, 5.6))
    svg.add(Z.fish(svg, 200, 560, 1.6, "#3d8ae0", "#8ad8ff", stripes=1))
    return svg


def shipwreck(rng):
    svg = canvas()
    water(svg, rng, "#2a8ab8", "#061a4a", floor=1450, sand=("#c8b890", "#8a7a5a"))
    # the wreck lies tilted on the bed, half sunk in sand, its mast snapped
    svg.add('<g transform="rotate(-10 540 1250)">')
    hull = "M140,1060 L940,1060 L900,1160 Q860,1330 700,1360 L300,1360 Q170,1320 140,1160 Z"
    svg.add(f'<path d="{hull}" fill="{svg.lin("#7a5a3e", "#3a2616")}" stroke="#1e1208" stroke-width="8"/>')
    for k in range(1, 6):
        y = 1060 + k * 50
        svg.add(f'<path d="M{150 + k * 6},{y} L{930 - k * 14},{y}" stroke="#2a1a0c" stroke-width="4" opacity="0.7"/>')
    for k in range(5):
        x = 300 + k * 120
        svg.add(f'<circle cx="{x}" cy="1130" r="22" fill="#0a1830" stroke="#c8a060" stroke-width="6"/>')
    svg.add(f'<rect x="700" y="960" width="220" height="100" fill="{svg.lin("#8a6a48", "#4a3020")}" stroke="#1e1208" stroke-width="6"/>'
            f'<rect x="740" y="990" width="40" height="40" fill="#0a1830" stroke="#c8a060" stroke-width="4"/><rect x="820" y="990" width="40" height="40" fill="#0a1830" stroke="#c8a060" stroke-width="4"/>')
    svg.add(f'<path d="M470,1060 L470,700 L500,680 L496,1060 Z" fill="#4a3020" stroke="#1e1208" stroke-width="5"/>'
            f'<path d="M500,720 L700,780 Q660,880 720,960 L500,930 Z" fill="#c8c0a8" opacity="0.5" stroke="#8a8470" stroke-width="4"/>')
    svg.add("</g>")
    for x in (250, 420, 800):
        svg.add(Z.seaweed(x, 1400, 1.6, 300, "#3a8a5a", x))
    svg.add(f'<path d="M-20,1450 Q300,1330 600,1420 Q850,1480 1100,1400 L1100,{H + 20} L-20,{H + 20} Z" fill="{svg.lin("#c8b890", "#8a7a5a")}"/>')
    glow(svg, 620, 1430, 320, "#ffe080", 0.4)
    svg.add(Z.treasure_chest(svg, 620, 1560, 4.2))
    for _ in range(9):
        x, y = 380 + rng.random() * 520, 1580 + rng.random() * 120
        svg.add(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="16" ry="8" fill="{P.ball(svg, "#ffd23f")}" stroke="#a8820c" stroke-width="2"/>')
    for x in (80, 1000):
        svg.add(Z.seaweed(x, 1750, 2.0, 520, "#3a8a5a", x))
    svg.add(Z.school(svg, rng, 300, 600, 8, 200, 1.1, ["#8ad8ff", "#ffffff"]))
    svg.add(P.starfish(200, 1760, 5, "#ff8a3a"))
    return svg


def kelp_forest(rng):
    svg = canvas()
    water(svg, rng, "#6ad8c8", "#0a3a5a", floor=1750, sand=("#d8c8a0", "#a89068"))
    for k in range(14):
        x = 40 + k * 80 + rng.random() * 30
        col = ["#8a9a30", "#a8a838", "#6a8a28"][k % 3]
        svg.add(Z.seaweed(x, 1800, 2.8, 1500 + rng.random() * 300, col, rng.random() * 6))
        for j in range(6):
            y = 1700 - j * 250 - rng.random() * 80
            svg.add(f'<ellipse cx="{x + 24:.0f}" cy="{y:.0f}" rx="30" ry="10" fill="{col}" transform="rotate(-30 {x + 24:.0f} {y:.0f})"/>')
    svg.add(Z.school(svg, rng, 540, 960, 16, 380, 1.4, ["#c8d8e8", "#e8eef8", "#a8c0d8"]))
    svg.add(Z.dolphin(svg, 520, 1240, 4.2, -12, "#7a9ac8"))
    return svg


def manta_blue(rng):
    svg = canvas()
    water(svg, rng, "#3ab0f0", "#06205a", floor=1720, sand=("#c8c0a0", "#8a8068"), bubbles=24)
    reef_floor(svg, rng, 1720, 16, ["#ff8a5a", "#c850c8", "#ffb030", "#6ad060"])
    svg.add(Z.manta(svg, 540, 900, 4.4))
    for k in range(5):
        svg.add(Z.fish(svg, 400 + k * 70, 1180 + (k % 2) * 30, 0.8, "#f0e060", flip=False))
    svg.add(Z.school(svg, rng, 540, 1450, 20, 400, 0.9, ["#8ad8ff", "#c8f0ff"], True))
    return svg


def whale_calf(rng):
    svg = canvas()
    water(svg, rng, "#f0b8a8", "#2a2a7a", floor=0, bubbles=30)
    svg.add(Z.whale(svg, 600, 960, 3.8))
    svg.add(Z.whale(svg, 720, 1290, 1.6, "#6a8ac0"))
    svg.add(Z.school(svg, rng, 300, 500, 12, 250, 0.8, ["#ffffff", "#c8f0ff"]))
    return svg
