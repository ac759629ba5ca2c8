"""What all pieces of the world map share."""
import math

from kit import Iso

from ..city.wilds import include

TILE = 96  # a tile's side in drawing units


class MapPiece(Iso):
    """Drawn large, then shrunk by `zoom`: the map's camera enlarges it again. By default a tile is `TILE` square."""

    def __init__(self, name, zoom=64 / TILE, scale=2, outline=0):
        super().__init__(name)
        self.zoom, self.outline, self.data['scale'] = zoom, outline, scale

    def hold(self, left, top, right, bottom):
        """Grow the view box round this rectangle of the picture."""
        include(self, left, top)
        include(self, right, bottom)

    def content(self):
        return f'<g transform="scale({self.zoom:.4f})">\n{super().content()}\n</g>'

    def done(self):
        """Shrink the view box to match. Call last."""
        x, y, w, h = (v * self.zoom for v in self.box)
        self.box = (math.floor(x), math.floor(y), math.ceil(w) + 1, math.ceil(h) + 1)
        return self


def flatten(u, v):
    """Where a point of the ground lies in the picture."""
    return u - v, (u + v) / 2
