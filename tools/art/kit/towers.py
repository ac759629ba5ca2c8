"""Round bodies."""
import math

from .palette import SHADOW, edge, tone
from .paths import n, oval, poly


class Towers:
    """Drums, spires and whole towers, mixed into `Iso`."""

    def rounded(self, ramp):
        """The fill of an upright round body."""
        return self.gradient(*((at, tone(ramp, t)) for at, t in
                               ((0, .55), (.24, .88), (.55, .48), (.85, .06), (1, .18))), to=(1, 0))

    def drum(self, x, y, z, r, h, ramp='stone', courses=True, r_top=None):
        """A round tower, r pixels in half-width."""
        cx, cy = self.at(x, y, z, r + 6)
        q = r_top or r
        self.cast([(x + math.cos(i * .52) * r * .7, y + math.sin(i * .52) * r * .7, c)
                   for i in range(12) for c in (z, z + h)])
        d = f'M{n(cx - q)},{n(cy - h)}L{n(cx - r)},{n(cy)}a{r},{r / 2} 0 0 0 {2 * r},0L{n(cx + q)},{n(cy - h)}Z'
        self.path(d, self.rounded(ramp), edge(ramp), 1)
        if courses:
            joints = patches = ''
            for row in range(int(h / 6)):
                k, base = r + (q - r) * row * 6 / h, cy - row * 6
                joints += f'M{n(cx - k)},{n(base)}a{n(k)},{n(k / 2)} 0 0 0 {n(2 * k)},0'
                for i in range(5):
                    a = (i + .3 + row % 2 * .5) * .6
                    p, p2 = ((cx + math.cos(b) * k, base + math.sin(b) * k / 2) for b in (a, min(a + .6, 3.1)))
                    joints += f'M{n(p[0])},{n(p[1])}v-6'
                    if self.rng.random() < .22:
                        patches += poly([p, p2, (p2[0], p2[1] - 6), (p[0], p[1] - 6)])
            self.path(patches, edge(ramp), alpha=.13)
            self.line(joints, edge(ramp), .6, .3)
            self.path(d, self.gradient((0, SHADOW, .5), (.36, SHADOW, 0), (.7, '#3c3c20', 0), (1, '#3c3c20', .3)))
        self.path(oval(cx, cy - h, q, q / 2), tone(ramp, .72), edge(ramp), .7)

    def cone(self, x, y, z, r, h, ramp='slate', dome=False):
        """A flared spire or a dome, with a gold finial."""
        cx, cy = self.at(x, y, z, r + 4)
        self.at(x, y, z + h + 10)
        self.cast([(x, y, z + h), (x, y + r * .7, z), (x, y - r * .7, z)])
        wide, high = (r * 1.08, h * .85) if dome else (r * .38, h * .3)
        d = (f'M{n(cx - r)},{n(cy)}a{r},{r / 2} 0 0 0 {2 * r},0Q{n(cx + wide)},{n(cy - high)} {n(cx)},{n(cy - h)}'
             f'Q{n(cx - wide)},{n(cy - high)} {n(cx - r)},{n(cy)}Z')
        self.path(d, self.rounded(ramp), edge(ramp), .9)
        with self.group(clip=d):
            if dome:
                self.line(''.join(f'M{n(cx)},{n(cy - h)}q{n(k * wide)},{n(h - high)} {n(k * r)},{n(h + r / 2)}'
                                  for k in (-.8, -.3, .3, .8)), tone('gold', .65), 1.6)
            else:
                rings = ((r * (1 - s / h) ** 1.2, cy - s) for s in range(4, int(h), 5))
                self.line(''.join(f'M{n(cx - k)},{n(b)}a{n(k)},{n(k / 2)} 0 0 0 {n(2 * k)},0'
                                  for k, b in rings), edge(ramp), .8, .42)
        self.line(f'M{n(cx - r)},{n(cy)}a{r},{r / 2} 0 0 0 {2 * r},0', self.rounded('gold'), 1.6)
        self.path(oval(cx, cy - h, 2.6) + poly([(cx - 1, cy - h), (cx, cy - h - 10), (cx + 1, cy - h)]),
                  tone('gold', .7), edge('gold'), .5)

    def tower(self, x, y, z, r, h, roof='slate', flag=False):
        """Shaft, corbelled gallery and spire; with roof=None, an open battlement."""
        self.drum(x, y, z, r, h)
        self.drum(x, y, z + h - 5, r, 5, 'rock', False, r + 4)
        self.drum(x, y, z + h, r + 4, 9, courses=False)
        cx, cy = self.at(x, y, z + h)
        self.window(cx - r * .25, cy + r / 2 + 24, 6, 13)
        if h > 85:
            self.window(cx - r * .25, cy + r / 2 + 54, 4, 12, lit=False)
        if roof:
            self.cone(x, y, z + h + 10, r + 7, r * 2.5, roof)
        else:
            self.path(oval(cx, cy - 9, r - 1, r / 2 - .5), tone('wood', .35))
            k, top = (r + 4) * .707, z + h + 9
            for a in sorted((i * math.pi / 5 for i in range(10)), key=lambda a: math.cos(a) + math.sin(a)):
                p, q = ((x + math.cos(b) * k, y + math.sin(b) * k) for b in (a + .2, a - .2))
                for e, f in ((p, q), (q, p)):
                    self.face([(*e, top - 1), (*f, top - 1), (*f, top + 7), (*e, top + 7)], 'stone')
        if flag:
            self.flag(x, y, z + h + 9 + (r * 2.5 if roof else 0))
