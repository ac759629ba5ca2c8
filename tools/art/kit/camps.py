"""Canvas, timber and fire: what camps and work yards are made of."""
import math

from .palette import SHADOW, edge, tone
from .paths import n, oval, poly, polyline, star


class Camps:
    """Larger props, mixed into `Iso`."""

    def beam(self, a, b, width=3, ramp='wood'):
        """A squared timber between two points in space."""
        self.rod(a, b, edge(ramp), width + 1.4)
        self.rod(a, b, tone(ramp, .5), width)
        self.rod((a[0] - width / 4, a[1], a[2]), (b[0] - width / 4, b[1], b[2]), tone(ramp, .88), width * .35)

    def log(self, x, y, z, length, r=5, along='y', ramp='wood'):
        """A lying trunk whose cut end, at (x, y, z), faces the viewer."""
        back = (x, y - length, z) if along == 'y' else (x - length, y, z)
        self.rod(back, (x, y, z), edge(ramp), r * 2 + 1.4)
        self.rod(back, (x, y, z), tone(ramp, .32), r * 2)
        self.rod((*back[:2], z + r * .5), (x, y, z + r * .5), tone(ramp, .62), r * .7)
        px, py = self.at(x, y, z)
        self.path(oval(px, py, r * .92, r), tone('thatch', .78), edge(ramp), .8)
        self.line(oval(px, py, r * .45, r * .5), tone(ramp, .5), .7)

    def log_pile(self, x, y, rows=3, length=30, r=5):
        self.cast([(x + a, y - b, c) for a in (0, rows * r * 1.8) for b in (0, length) for c in (0, rows * r)])
        for row in range(rows):
            for i in range(rows - row):
                self.log(x + (i + row / 2) * r * 1.8, y, r + row * r * 1.6, length, r)

    def wheel(self, x, y, r, ramp='wood', spokes=8):
        """A spoked wheel in the flat; stand it up inside `wall_face`."""
        rays = ''.join(f'M{n(x)},{n(y)}l{n(math.cos(a) * r)},{n(math.sin(a) * r)}'
                       for a in (i * math.tau / spokes + .3 for i in range(spokes)))
        for d, width in ((rays, r * .1), (oval(x, y, r), r * .2)):
            self.line(d, edge(ramp), width + 1.4)
            self.line(d, tone(ramp, .68), width)
        self.path(oval(x, y, r * .22), tone('iron', .6), edge('iron'), .7)

    def ridge_tent(self, x, y, w, d, h, ramp='crimson'):
        """A striped tent from its back corner, open towards the lower left."""
        r, f, mid = x + w, y + d, x + w / 2
        self.cast([(x, y, 0), (r, y, 0), (r, f, 0), (x, f, 0), (mid, y, h), (mid, f, h)])
        stripes = max(3, round(d / 8)) | 1
        for i in range(stripes):
            a, b = y + d * i / stripes, y + d * (i + 1) / stripes
            cloth, shift = ('plaster', .12) if i % 2 else (ramp, .02)
            self.face([(x, a, 0), (x, b, 0), (mid, b, h), (mid, a, h)], cloth, shift=shift)
            self.face([(r, b, 0), (r, a, 0), (mid, a, h), (mid, b, h)], cloth, shift=shift)
        self.face([(x, f, 0), (r, f, 0), (mid, f, h)], 'plaster', shift=.05)
        way_in = [self.at(mid - w * .2, f), self.at(mid + w * .2, f), self.at(mid, f, h * .75)]
        self.path(poly(way_in), self.gradient('#2a1418', '#c8702c'), edge(ramp), .8)
        self.line(polyline([self.at(x, f), self.at(mid, f, h), self.at(r, f)]), tone(ramp, .45), 2.4)
        self.beam((mid, y - 2, h), (mid, f + 3, h), 1.6)
        self.rod((mid, f + 3, h), (mid, f + 16, 0), tone('paper', .8), .7)

    def bell_tent(self, x, y, r, h, ramp='crimson', z=0):
        """A round pavilion with walls h high under a striped peak."""
        self.drum(x, y, z, r, h, 'plaster', False)
        cx, cy = self.at(x, y, z)
        self.path(f'M{n(cx - r * .6)},{n(cy + r * .4)}q{n(r * .25)},{n(-h * .3)} {n(r * .32)},{n(-h * .9)}'
                  f'q{n(r * .07)},{n(h * .7)} {n(r * .34)},{n(h * .9 + r * .1)}Z',
                  self.gradient('#2a1418', '#c8702c'), tone(ramp, .4), 1.4)
        self.striped_peak(x, y, z + h, r + 4, r * 1.15, ramp)

    def striped_peak(self, x, y, z, r, h, ramp):
        cx, cy = self.at(x, y, z, r + 4)
        self.at(x, y, z + h + 4)
        self.cast([(x, y, z + h), (x, y + r * .7, z), (x, y - r * .7, z)])
        hem = [(math.cos(a) * r, math.sin(a) * r / 2) for a in (i * math.pi / 7 for i in range(8))]
        for i, ((ax, ay), (bx, by)) in enumerate(zip(hem, hem[1:])):
            cloth, t = 'plaster' if i % 2 else ramp, .2 + .6 * math.sin(i / 6 * 2)
            self.path(f'M{n(cx)},{n(cy - h)}Q{n(cx + ax * .35)},{n(cy - h * .35 + ay * .35)} {n(cx + ax)},{n(cy + ay)}'
                      f'v3Q{n(cx + (ax + bx) / 2)},{n(cy + (ay + by) / 2 + 9)} {n(cx + bx)},{n(cy + by + 3)}v-3'
                      f'Q{n(cx + bx * .35)},{n(cy - h * .35 + by * .35)} {n(cx)},{n(cy - h)}Z',
                      tone(cloth, t if i % 2 else t - .1), edge(ramp), .6)
        self.line(polyline([(cx + a, cy + b) for a, b in hem]), tone('gold', .6), 1.3)
        self.path(oval(cx, cy - h, 2.6), tone('gold', .7), edge('gold'), .6)

    def awning(self, x, y, w, d, z, ramp):
        """A striped cloth on posts, sloping down towards the lower left."""
        self.cast([(x + a, y + b, z) for a in (0, w) for b in (0, d)])
        for u, v in ((0, d), (w, d), (w, 0)):
            self.rod((x + u, y + v, 0), (x + u, y + v, z if v else z + 7), tone('wood', .2))
        stripes = round(w / 5)
        for i in range(stripes):
            a, b = x + w * i / stripes, x + w * (i + 1) / stripes
            cloth, shift = (ramp, -.4) if i % 2 else ('paper', 0)
            self.face([(a, y + d, z), (b, y + d, z), (b, y, z + 7), (a, y, z + 7)], cloth, shift=shift)
            self.face([(a, y + d, z - 4), (b, y + d, z - 4), (b, y + d, z), (a, y + d, z)], cloth, shift=shift)

    def flame(self, x, y, z, r=7):
        px, py = self.at(x, y, z + r, r * 3.2)
        self.glow(px, py, r * 3, '#ffa030', .6)
        for k, colour in ((1, '#e8481c'), (.72, '#ffa428'), (.42, '#fff4b0')):
            with self.group(f'translate({n(px)} {n(py + r)}) scale({r * k / 10:.2f})'):
                self.path('M0,2C-13,2 -11,-10 -7,-16Q-6,-11 -3,-11Q-4,-20 2,-27Q2,-18 7,-14L9,-18C13,-8 11,2 0,2Z',
                          colour)

    def brazier(self, x, y, z=0):
        self.drum(x, y, z, 3, 11, 'iron', False)
        self.drum(x, y, z + 11, 3, 5, 'gold', False, 7)
        self.flame(x, y, z + 16, 5)

    def sack(self, x, y, z=0, ramp='paper'):
        px, py = self.at(x, y, z, 18)
        self.path(f'M{n(px - 6)},{n(py)}q-3,-8 4,-12l-2,-4h8l-2,4q7,4 4,12q-6,4 -12,0Z',
                  self.rounded(ramp), edge(ramp), .7)
        self.line(f'M{n(px - 2)},{n(py - 12)}h4', tone('wood', .2), 1.3)

    def haystack(self, x, y, r=11):
        px, py = self.at(x, y, 0, r * 2.2)
        self.glow(px + r * .6, py, r * 1.5, SHADOW, .55, r * .7)
        self.path(f'M{n(px - r)},{n(py)}a{r},{r / 2} 0 0 0 {2 * r},0q0,{n(-r * 1.6)} {-r},{n(-r * 1.9)}'
                  f'q{-r},{n(r * .3)} {-r},{n(r * 1.9)}Z', self.rounded('thatch'), edge('thatch'), .8)
        straws = ((self.rng.uniform(-.7, .7), self.rng.uniform(.1, 1.2)) for _ in range(12))
        self.line(''.join(f'M{n(px + u * r)},{n(py - v * r)}l{n(u * 2)},4' for u, v in straws), edge('thatch'), .6, .5)

    def boulder(self, x, y, r, ramp='rock', z=0):
        """A faceted stone or lump of ore."""
        px, py = self.at(x, y, z, r * 1.8)
        corners = ((-1, 0), (-.8, -.65), (-.2, -1.1), (.6, -.85), (1, -.05), (.2, .38), (0, -.4))
        a, b, c, d, e, f, mid = [(px + (u + self.rng.uniform(-.12, .12)) * r, py + v * r) for u, v in corners]
        if not z:
            self.glow(px + r * .5, py, r * 1.3, SHADOW, .55, r * .6)
        self.path(poly([a, b, c, d, e, f]), tone(ramp, .55), edge(ramp), .8)
        self.path(poly([b, c, d, mid]), tone(ramp, .88))
        self.path(poly([mid, d, e, f]), tone(ramp, .22))

    def crystal(self, x, y, h, lean=0, ramp='steel', z=0):
        px, py = self.at(x, y, z, 14)
        self.at(x, y, z + h, 14)
        w = h * .19
        with self.group(f'translate({n(px)} {n(py)}) rotate({lean})'):
            self.path(poly([(-w * .7, 0), (-w, -h * .72), (0, -h), (w, -h * .72), (w * .7, 0), (0, 2)]),
                      self.gradient(tone(ramp, 1), tone(ramp, .6)), edge(ramp), .8)
            self.path(poly([(0, -h), (w, -h * .72), (w * .7, 0), (0, 2), (w * .1, -h * .68)]), tone(ramp, .35))

    def shield(self, x, y, r=8, ramp='crimson'):
        """A sun shield in the flat."""
        self.path(f'M{n(x - r)},{n(y - r)}h{n(2 * r)}v{n(r)}q0,{n(r * .9)} {n(-r)},{n(r * 1.4)}'
                  f'q{n(-r)},{n(-r * .5)} {n(-r)},{n(-r * 1.4)}Z',
                  self.gradient(tone(ramp, .65), tone(ramp, .3)), tone('gold', .6), r * .2)
        self.path(star(x, y, r * .66, r * .3, 8), tone('gold', .8))

    def bunting(self, a, b):
        """A sagging string of little flags between two points in space."""
        (ax, ay), (bx, by) = self.at(*a), self.at(*b)
        count = max(3, round(math.dist((ax, ay), (bx, by)) / 8))
        knots = [(ax + (bx - ax) * t, ay + (by - ay) * t + 30 * t * (1 - t))
                 for t in (i / count for i in range(count + 1))]
        for i, (p, q) in enumerate(zip(knots, knots[1:])):
            ramp = ('crimson', 'gold', 'blue', 'paper')[i % 4]
            self.path(poly([p, q, ((p[0] + q[0]) / 2, (p[1] + q[1]) / 2 + 8)]), tone(ramp, .6), edge(ramp), .4)
        self.line(polyline(knots), edge('wood'), .7)

    def windows(self, side, x, y, z, places, w=7, h=14):
        """A row of windows whose sills are at height z, at these distances along the wall."""
        with self.wall_face(side, x, y, z):
            for place in places:
                self.window(place, 0, w, h)
