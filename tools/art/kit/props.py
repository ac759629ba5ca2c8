"""The small things that make a yard look lived in."""
import math

from .palette import SHADOW, edge, tone
from .paths import n


class Props:
    """Clutter, mixed into `Iso`."""

    def flag(self, x, y, z, ramp='crimson'):
        """A pennant on a pole whose foot is at (x, y, z)."""
        px, py = self.at(x, y, z + 24, 32)
        self.line(f'M{n(px)},{n(py - 2)}v26', edge('wood'), 1.5)
        self.path(f'M{n(px)},{n(py)}q7,-4 14,0t15,0l-7,6l6,5q-7,4 -14,0t-14,0Z',
                  self.gradient(*(tone(ramp, t) for t in (.5, .85, .35, .65)), to=(1, 0)), edge(ramp), .7)

    def fence(self, a, b):
        """Posts and two rails between two ground points."""
        count = max(1, round(math.dist(a, b) / 11))
        for z in (4, 9):
            self.rod((*a, z), (*b, z), tone('wood', .45), 1.7)
        for i in range(count + 1):
            p = [s + (e - s) * i / count for s, e in zip(a, b)]
            self.rod((*p, 0), (*p, 12), edge('wood'), 3.2)
            self.rod((*p, 1), (*p, 12), tone('wood', .8), 1.8)

    def barrel(self, x, y):
        self.drum(x, y, 0, 6, 12, 'wood', False)
        px, py = self.at(x, y)
        self.line(''.join(f'M{n(px - 6)},{n(py - z)}a6,3 0 0 0 12,0' for z in (3, 9)), tone('iron', .2), 1.1)

    def crate(self, x, y, z=0, size=10):
        self.block(x, y, z, size, size, size, 'wood', 'plank')

    def bush(self, x, y, r=9, ramp='leaf', z=0):
        px, py = self.at(x, y, z, r * 2)
        self.glow(px + 4, py, r * 1.5, SHADOW, .6, r * .7)
        self.foliage(px, py - r * .6, r, ramp)

    def smoke(self, x, y, z):
        for i in range(6):
            px, py = self.at(x + i * i * .7, y, z + i * 10 + i * i * .4, 24)
            self.glow(px, py, 7 + i * 2.6, '#f4f0ea', round(.9 - i * .11, 2))
