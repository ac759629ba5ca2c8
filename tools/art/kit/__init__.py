"""The drawing kit. Recipes import all they need from here."""
from .camps import Camps
from .canvas import Canvas
from .curves import along, flip, pair, shag, taper
from .facades import Facades
from .nature import Nature
from .palette import INK, RAMPS, SHADOW, edge, mix, tone
from .paths import arch, hull, mirror, n, oval, poly, polyline, rect, star
from .props import Props
from .roofs import Roofs
from .solids import Solids
from .towers import Towers


class Art(Nature, Canvas):
    """A flat piece (icon, figure, interface), built from shaded forms."""


class Iso(Roofs, Towers, Facades, Props, Camps, Nature, Solids):
    """A building, built from 2:1 isometric solids. Draw from back to front and from the ground up."""
