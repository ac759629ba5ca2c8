"""What monsters are drawn with. They stand on (0, 0) and face left."""
from contextlib import contextmanager

from kit import INK, SHADOW, n, oval, tone

from ._piece import MapPiece


class Monster(MapPiece):
    """Rasterised finely, because windows show it at three times its size on the map."""

    def __init__(self, name, box, zoom=.5):
        super().__init__(f'monster-{name}', zoom, 4, 1.7)
        self.hold(*box)
        self.joints = {}

    def ground(self, rx, x=6):
        self.glow(x, -1, rx, SHADOW, .7, rx * .26)

    @contextmanager
    def inked(self, transform='', **limb):
        """Forms that share one silhouette, in front of what was drawn before."""
        outer, self.under = self.under, []
        with self.group(transform, **limb):
            stack, self.transforms, start = self.transforms, [], len(self.body)
            yield
            self.body[start:start] = self.under
            self.transforms, self.under = stack, []
        self.under = outer

    def limb(self, name, x, y):
        """A part that turns on (x, y)."""
        self.joints[name] = x * self.zoom, y * self.zoom
        return self.inked(limb=name, pivot=f'{n(x * self.zoom)} {n(y * self.zoom)}')

    def eye(self, x, y, r, colour='#fff060', side=1):
        """A scowling eye, whose brow falls towards the left, or the right if side is -1."""
        self.glow(x, y, r * 2.2, colour, .55)
        inner, outer = f'{n(x - r * side)},{n(y + r * .25)}', f'{n(x + r * side)},{n(y - r * .65)}'
        self.path(f'M{inner}L{outer}Q{n(x + r * side)},{n(y + r)} {inner}Z', colour, INK, .9)
        self.path(oval(x + r * .1 * side, y + r * .05, r * .17, r * .32), INK)
        self.line(f'M{n(x - r * 1.25 * side)},{n(y + r * .25)}L{n(x + r * 1.3 * side)},{n(y - r * .9)}', INK, r * .36)

    def claws(self, x, y, count=3, size=7, ramp='paper'):
        for i in range(count):
            self.form(f'M{n(x + i * size)},{y}q{n(size * .25)},{-size} {n(size * 1.15)},{n(-size * .85)}V{y}Z',
                      ramp, 0, .1, .8)

    def strokes(self, x, y, rx, ry, count, stroke, ramp, t=.1, alpha=.55):
        """Fur, scales or warts: one small stroke, scattered over an area."""
        self.line(''.join(f'M{n(x + self.rng.uniform(-rx, rx))},{n(y + self.rng.uniform(-ry, ry))}{stroke}'
                          for _ in range(count)), tone(ramp, t), 1.1, alpha)
