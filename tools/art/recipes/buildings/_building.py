"""What all buildings share."""
from kit import Iso


class Building(Iso):
    """Rasterised a little coarser than other art, so that the pages of the whole city fit in one draw call."""

    def __init__(self, name):
        super().__init__(name)
        self.data['scale'] = 1.8
