#!/usr/bin/env python3
"""Draws the five column daubs of the "shape daubs" option into assets/Resources/sprites/round/daub_shapes/:
B circle, I square, N triangle, G diamond, O star, each in its column's colour with a navy rim, 128 x 128 like the
daubers, so a player who cannot tell the colours apart still tells the columns by shape."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "ui"))
from artlib import BALL_COLOURS, NAVY, Svg, save_png, shade, star_points  # noqa: E402

SIZE = 128
C = SIZE / 2


def outline(letter):
    """The shape's outline as SVG, filling most of the cell so it reads at a glance."""
    if letter == "B":
        return f'<circle cx="{C}" cy="{C}" r="50"/>'
    if letter == "I":
        return f'<rect x="{C - 45}" y="{C - 45}" width="90" height="90" rx="12"/>'
    if letter == "N":
        return f'<polygon points="{C},{C - 54} {C + 54},{C + 42} {C - 54},{C + 42}" stroke-linejoin="round"/>'
    if letter == "G":
        return f'<polygon points="{C},{C - 56} {C + 52},{C} {C},{C + 56} {C - 52},{C}" stroke-linejoin="round"/>'
    pts = star_points(C, C + 4, 58, 25)
    return f'<polygon points="{pts}" stroke-linejoin="round"/>'


def daub(letter):
    colour = BALL_COLOURS[letter]
    svg = Svg(SIZE, SIZE)
    fill = svg.radial([(0, shade(colour, 0.35)), (1, colour)], cx=0.4, cy=0.35, r=0.7)
    shadow = svg.shadow(dy=3, sd=3, opacity=0.3)
    # Mostly opaque like the daubers, so the number under it still shows through faintly.
    svg.add(f'<g fill="{fill}" fill-opacity="0.85" stroke="{NAVY}" stroke-width="6" filter="{shadow}">{outline(letter)}</g>')
    return svg.render()


def main():
    for letter in "BINGO":
        save_png(daub(letter), "round/daub_shapes", f"{letter}.png")


if __name__ == "__main__":
    main()
