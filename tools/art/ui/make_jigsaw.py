"""The nine jigsaw covers of the picture reveal, one per edge type: cover_<3 * row class + column class>.png, with
row class 0 top, 1 middle, 2 bottom and column class 0 left, 1 middle, 2 right. Outer edges are flat; inside the
board every piece has tabs out on its right and bottom and sockets on its left and top, so neighbours interlock."""
import artlib as A

FAMILY = "jigsaw"
N = A.NAVY
CELL = 240
MARGIN = 60  # room for the tabs: a quarter of the cell on every side
SIZE = CELL + 2 * MARGIN

# One edge's tab, from (0, 0) to (1, 0), bulging towards +y; three cubic segments through the neck and the knob.
TAB = [((0.40, 0.0), (0.42, 0.05), (0.38, 0.10)),
       ((0.33, 0.17), (0.40, 0.24), (0.50, 0.24)),
       ((0.60, 0.24), (0.67, 0.17), (0.62, 0.10)),
       ((0.58, 0.05), (0.60, 0.0), (0.65, 0.0))]


def edge(start, end, kind):
    """Path text from start to end (start already reached); kind 0 flat, 1 tab outwards, -1 socket inwards.
    Outwards is to the left of the direction of travel, which is outside for a clockwise outline on screen."""
    (x0, y0), (x1, y1) = start, end
    dx, dy = x1 - x0, y1 - y0
    nx, ny = dy, -dx  # left of travel in screen coordinates (y down)

    def at(u, v):
        return f"{x0 + dx * u + nx * v * kind:.1f},{y0 + dy * u + ny * v * kind:.1f}"

    if kind == 0:
        return f" L{x1:.1f},{y1:.1f}"
    out = f" L{at(0.35, 0)}"
    for c1, c2, p in TAB:
        out += f" C{at(*c1)} {at(*c2)} {at(*p)}"
    return out + f" L{x1:.1f},{y1:.1f}"


def outline(row_class, col_class):
    a, b = MARGIN, MARGIN + CELL
    top = 0 if row_class == 0 else -1
    bottom = 0 if row_class == 2 else 1
    left = 0 if col_class == 0 else -1
    right = 0 if col_class == 2 else 1
    # Clockwise on screen: along the top to the right, down the right side, back along the bottom, up the left.
    return (f"M{a},{a}" + edge((a, a), (b, a), top) + edge((b, a), (b, b), right)
            + edge((b, b), (a, b), bottom) + edge((a, b), (a, a), left) + " Z")


def cover(shape):
    row_class, col_class = divmod(shape, 3)
    s = A.Svg(SIZE, SIZE)
    d = outline(row_class, col_class)
    fill = s.linear([(0, "#5b8ff0"), (0.55, "#3563cf"), (1, "#243f9a")], 0, 0, 1, 1)
    s.add(f'<path d="{d}" fill="{fill}" stroke="{N}" stroke-width="7" stroke-linejoin="round"/>')
    # A bevel of light along the upper left and a star in the middle, so the board reads as pieces to tap.
    s.add(f'<path d="{d}" fill="none" stroke="#ffffff" stroke-width="4" opacity="0.28" transform="translate(4,4) scale(0.978)"/>')
    c = MARGIN + CELL / 2
    s.add(A.rounded_star(c, c + 4, 46, 22, "#8fb4ff", "#1f3a8a", 4))
    s.add(A.sparkle(c + 40, c - 38, 12, "#ffffff", 0.7))
    A.save_png(s.render(), FAMILY, f"cover_{shape}.png")


if __name__ == "__main__":
    for shape in range(9):
        cover(shape)
