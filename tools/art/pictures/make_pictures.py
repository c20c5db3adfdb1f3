"""Writes the picture reveal's and gallery's pictures, assets/Content/Sets/SetN/0.jpg ... 19.jpg, 1080 x 1920.

Usage: /usr/bin/python3 tools/art/pictures/make_pictures.py [1 2 3 4]   (all four slots when none is named)"""
import sys

sys.dont_write_bytecode = True  # leave no caches beside the sources, here or in ../maps

from kit import run_family  # noqa: E402
from sets import SETS  # noqa: E402


def main(args):
    for n in [int(a) for a in args] or sorted(SETS):
        run_family(n, SETS[n])


if __name__ == "__main__":
    main(sys.argv[1:])
