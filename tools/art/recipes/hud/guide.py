"""The guide's own pieces."""
from kit import Art, rect

SHADE = '#050a14'


def spotlight():
    """A shade with a soft hole in its middle. It is stretched until it covers the screen from any point of it."""
    a = Art('guide-spotlight', (0, 0, 360, 360), scale=1)
    shade = a.gradient((.09, SHADE, 0), (.2, SHADE, .5), (.4, SHADE, .62), radial=True)
    a.path(rect(0, 0, 360, 360), shade)
    return a


def pieces():
    return [spotlight()]
