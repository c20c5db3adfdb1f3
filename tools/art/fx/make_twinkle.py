#!/usr/bin/python3
"""Writes the eight frames of the map's twinkle flip-book: a four-pointed star that flares up, turns and fades.

Output: assets/Resources/sprites/fx/twinkle_0.png .. twinkle_7.png (96 x 96, RGBA, straight alpha).
Deterministic: pure numpy maths, PNGs written without timestamps.
"""
import os
import numpy as np
from PIL import Image

SIZE = 96
FRAMES = 8
OUT = os.path.join(os.path.dirname(__file__), "..", "..", "..", "assets", "Resources", "sprites", "fx")


def star(t):
    """Frame at t in 0..1: size rises then falls, the star turns 45 degrees, the core stays bright."""
    flare = np.sin(np.pi * (t * 0.9 + 0.1))
    angle = np.pi / 4 * t
    c = (SIZE - 1) / 2
    y, x = np.mgrid[0:SIZE, 0:SIZE].astype(np.float64)
    dx, dy = x - c, y - c
    rx = dx * np.cos(angle) - dy * np.sin(angle)
    ry = dx * np.sin(angle) + dy * np.cos(angle)
    reach = 44 * flare + 4
    # Four thin rays: brightness falls off along each ray and sharply across it.
    along = np.maximum(0, 1 - np.abs(rx) / reach) * np.exp(-(ry / (1.6 + 2.2 * flare)) ** 2)
    across = np.maximum(0, 1 - np.abs(ry) / reach) * np.exp(-(rx / (1.6 + 2.2 * flare)) ** 2)
    r = np.hypot(dx, dy)
    core = np.exp(-(r / (3 + 7 * flare)) ** 2)
    halo = 0.35 * np.exp(-(r / (10 + 16 * flare)) ** 2)
    a = np.clip(np.maximum.reduce([along, across, core]) + halo, 0, 1) * (0.25 + 0.75 * flare)
    # Warm white at the centre, gold towards the tips.
    warm = np.clip(r / reach, 0, 1)
    rgb = np.stack([np.full_like(a, 255), 255 - 70 * warm, 255 - 210 * warm], axis=-1)
    img = np.dstack([rgb, a * 255]).round().astype(np.uint8)
    return Image.fromarray(img, "RGBA")


def main():
    os.makedirs(OUT, exist_ok=True)
    for i in range(FRAMES):
        star(i / (FRAMES - 1)).save(os.path.join(OUT, f"twinkle_{i}.png"), optimize=True)


if __name__ == "__main__":
    main()
