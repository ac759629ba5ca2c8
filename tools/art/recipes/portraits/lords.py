"""The faces that a player can choose from."""
from kit import Art

from ._dress import backdrop
from ._people import LORDS


def pieces():
    for number, (draw, colour) in enumerate(LORDS, 1):
        a = Art(f'lingzhu{number:02}', (-100, 0, 200, 200))
        backdrop(a, colour)
        with a.group('scale(1.08) translate(0 -1)'):
            draw(a)
        yield a
