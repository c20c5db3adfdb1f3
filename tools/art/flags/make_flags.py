#!/usr/bin/env python3
"""Renders the thirteen language flags from Twemoji's SVGs (npm @twemoji/svg, pinned) into
assets/Resources/sprites/flags/flag_<language>.png, 360 x 260 each: the flag's own area of the emoji
(x 0..36, y 5..31 of its 36 x 36 view box), with no empty margin."""
import base64, hashlib, io, os, subprocess, sys, tarfile, tempfile

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "ui"))
from PIL import Image  # noqa: E402
from artlib import bleed  # noqa: E402

PACKAGE = "@twemoji/svg@15.0.0"
INTEGRITY = "sha512-ZSPef2B6nBaYnfgdTbAy4jgW95o7pi2xPGwGCU+WMTxo7J6B1lMPTWwSq/wTuiMq+N0khQ90CcvYp1wFoQpo/w=="
WIDTH, HEIGHT = 360, 260

# In the order of the language numbers. Portuguese takes Brazil's flag: the texts are Brazilian Portuguese.
FLAGS = [
    ("english", "1f1ec-1f1e7"),     # United Kingdom
    ("french", "1f1eb-1f1f7"),
    ("german", "1f1e9-1f1ea"),
    ("spanish", "1f1ea-1f1f8"),
    ("russian", "1f1f7-1f1fa"),
    ("bulgarian", "1f1e7-1f1ec"),
    ("danish", "1f1e9-1f1f0"),
    ("hungarian", "1f1ed-1f1fa"),
    ("dutch", "1f1f3-1f1f1"),
    ("portuguese", "1f1e7-1f1f7"),  # Brazil
    ("czech", "1f1e8-1f1ff"),
    ("italian", "1f1ee-1f1f9"),
    ("korean", "1f1f0-1f1f7"),
]


def fetch(workdir):
    """The package's tarball through npm, checked against the pinned digest."""
    name = subprocess.run(["npm", "pack", PACKAGE, "--silent", "--pack-destination", workdir],
                          check=True, capture_output=True, text=True).stdout.strip().splitlines()[-1]
    data = open(os.path.join(workdir, name), "rb").read()
    digest = "sha512-" + base64.b64encode(hashlib.sha512(data).digest()).decode()
    if digest != INTEGRITY:
        sys.exit(f"{PACKAGE}: digest {digest} is not the pinned one")
    return tarfile.open(fileobj=io.BytesIO(data))


def render(svg, path):
    cropped = svg.replace('viewBox="0 0 36 36"', 'viewBox="0 5 36 26"', 1)
    if cropped == svg:
        sys.exit(f"{path}: unexpected view box")
    png = subprocess.run(["rsvg-convert", "-w", str(WIDTH), "-h", str(HEIGHT)], input=cropped.encode(),
                         check=True, capture_output=True).stdout
    bleed(Image.open(io.BytesIO(png))).save(path, "PNG", optimize=True)


def main():
    root = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "..")
    out = os.path.join(root, "assets", "Resources", "sprites", "flags")
    os.makedirs(out, exist_ok=True)
    with tempfile.TemporaryDirectory() as work:
        tar = fetch(work)
        for language, code in FLAGS:
            svg = tar.extractfile(f"package/{code}.svg").read().decode()
            render(svg, os.path.join(out, f"flag_{language}.png"))
            print(f"flag_{language}.png  {code}")


if __name__ == "__main__":
    main()
