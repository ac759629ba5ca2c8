"""The small things that dress the bare ground of the world map: single pines and trees, bushes, tufts, flowers,
pebbles and patches of darker or lighter grass, on one sheet of cells so that the map draws them all in one go.

The game cuts the sheet by the same figures (`GroundDressing` in the client): COLUMNS x ROWS cells of CELL pixels, each
standing on the point FOOT of its cell, and the last PATCHES cells are patches of grass that lie flat."""
from kit import n, tone

from ..city.wilds import plant
from ._piece import MapPiece
from .terrain import flowers, pebbles, tussock

COLUMNS, ROWS, CELL, FOOT, PATCHES = 8, 4, 64, (32, 56), 4


def at(b, x, y):
    """The ground's point under the picture's point, for the pieces of the kit that take ground points."""
    return y + x / 2, y - x / 2


def bush(b, x, y, r, ramp='leaf'):
    b.bush(*at(b, x, y), r, ramp)


def blooms(b, x, y, r, colour, count=7):
    dots = ''.join(f'M{n(x + b.rng.uniform(-r, r * .8))},{n(y - r * .5 + b.rng.uniform(-r * .7, r * .4))}h.1'
                   for _ in range(count))
    b.line(dots, tone(colour, .9), 3)


def boulder(b, x, y, r):
    b.boulder(*at(b, x, y), r)


def dots(b, x, y, colours, count=10):
    """Flowers too small to have leaves of their own, in a loose drift among tufts."""
    tussock(b, x - 10, y + 2)
    for colour in colours:
        b.line(''.join(f'M{n(x + b.rng.uniform(-22, 22))},{n(y + b.rng.uniform(-10, 6))}h.1' for _ in range(count)),
               colour, 3.4, .9)


STANDING = (
    lambda b: plant(b, [(0, 0, 'pine', .62)]),
    lambda b: plant(b, [(0, 0, 'pine', .5)]),
    lambda b: plant(b, [(-12, -4, 'pine', .56), (14, 4, 'pine', .42)]),
    lambda b: (plant(b, [(-4, -2, 'pine', .7)]), bush(b, 16, 6, 8)),
    lambda b: plant(b, [(0, 0, 'leaf', .55)]),
    lambda b: (plant(b, [(2, -2, 'leaf', .48)]), bush(b, -16, 4, 7)),
    lambda b: plant(b, [(-14, -3, 'pine', .44), (10, 3, 'leaf', .46)]),
    lambda b: plant(b, [(-18, -2, 'pine', .38), (2, -6, 'pine', .46), (18, 4, 'pine', .34)]),
    lambda b: bush(b, 0, 0, 11),
    lambda b: (bush(b, -10, -2, 9), bush(b, 10, 4, 7)),
    lambda b: (bush(b, 0, 0, 10), blooms(b, 0, -6, 10, 'blossom')),
    lambda b: (bush(b, -6, 0, 10), bush(b, 12, 5, 6), blooms(b, -2, -6, 12, 'gold')),
    lambda b: (bush(b, 0, 0, 11), blooms(b, 0, -6, 11, 'paper', 9)),
    lambda b: (boulder(b, -10, 2, 11), bush(b, 10, 2, 9)),
    lambda b: (bush(b, -4, 0, 10), boulder(b, 14, 4, 6)),
    lambda b: (bush(b, -16, 0, 7), bush(b, 2, 4, 8), bush(b, 18, -2, 6)),
    lambda b: tussock(b, 0, 0),
    lambda b: (tussock(b, -12, -2), tussock(b, 12, 3)),
    lambda b: dots(b, 0, 0, ('#fff8e0',)),
    lambda b: flowers(b, 0, 0),
    lambda b: dots(b, 0, 0, ('#ffe070', '#fff8e0')),
    lambda b: dots(b, 0, 0, ('#f8c0d4', '#fff8e0')),
    lambda b: pebbles(b, -6, -2),
    lambda b: (boulder(b, -12, 0, 12), boulder(b, 6, 4, 7), bush(b, 20, 2, 6)),
    lambda b: boulder(b, 0, 0, 12),
    lambda b: (boulder(b, -14, -2, 7), boulder(b, 2, 3, 9), boulder(b, 16, -3, 5)),
    lambda b: (plant(b, [(4, -2, 'pine', .54)]), tussock(b, -16, 4)),
    lambda b: (tussock(b, -10, 0), pebbles(b, 8, 0)),
)

# Darker and lighter grass, and a patch of sunlit clover. The game stretches them over more than a tile.
PATCHES_DRAWN = (('#2c6c34', .55), ('#c8dc70', .6), ('#5c9c40', .6), ('#e0e880', .45))


def sheet():
    b = MapPiece('map-undergrowth')
    scale = CELL / b.zoom
    for i, draw in enumerate(STANDING + tuple(PATCHES_DRAWN)):
        row, column = divmod(i, COLUMNS)
        with b.group(f'translate({n((column * CELL + FOOT[0]) / b.zoom)} {n((row * CELL + FOOT[1]) / b.zoom)})'):
            if callable(draw):
                draw(b)
            else:
                colour, alpha = draw
                lift = (FOOT[1] - CELL / 2) / b.zoom
                for k in range(3):
                    b.glow(b.rng.uniform(-12, 12), b.rng.uniform(-6, 6) - lift, scale * (.44 - k * .06), colour,
                           alpha, scale * (.22 - k * .03))
    b.box = (0, 0, COLUMNS * CELL, ROWS * CELL)
    return b


def pieces():
    return [sheet()]
