"""Skies, land, weather and light for full-screen pictures."""
import math
import re
from contextlib import contextmanager

from kit import Art, mix, n, oval, poly, polyline, rect, shag, taper

GRADES = {  # how much of red, green and blue is kept, then what is added to each
    'night': (.3, .38, .58, .01, .02, .07), 'fire': (.82, .46, .4, .04, 0, .03), 'ember': (.36, .17, .22, .04, .01, .04),
    'winter': (.55, .6, .68, .1, .13, .2), 'dawn': (.98, .84, .76, .04, .02, .05), 'mist': (.5, .45, .45, .36, .31, .37),
    'lamp': (1, .84, .66, 0, 0, .02), 'dusk': (.62, .56, .66, .02, .02, .06),
}


class Stage(Art):
    """A picture that fills the screen, painted from the far distance to the foreground."""

    def __init__(self, name, box=(0, 0, 720, 1280), scale=1.25):
        super().__init__(name, box, scale=scale)
        self.actors, self.light = {}, None

    def sky(self, bottom, *colours):
        self.path(rect(*self.box), colours[-1])
        self.path(rect(self.box[0], self.box[1], self.box[2], bottom), self.gradient(*colours))

    @contextmanager
    def graded(self, light):
        """Everything inside is seen in one of the lights of GRADES."""
        self.light, start = light, len(self.body)
        yield
        self.body[start:] = map(self.relit, self.body[start:])
        self.light = None

    def relit(self, markup):
        """Recolour markup. A colour-matrix filter would be shorter, but rasterisers disagree on its offsets."""
        def colour(match):
            grade = GRADES[self.light]
            return '"#%s"' % bytes(min(255, round(value * grade[i] + 255 * grade[i + 3]))
                                   for i, value in enumerate(bytes.fromhex(match[1]))).hex()
        return re.sub(r'"#([0-9a-f]{6})"', colour, markup) if self.light else markup

    def define(self, kind, markup):
        return super().define(kind, self.relit(markup))

    def put(self, draw, x, y, size=1, facing=1, turn=0, **options):
        """Place an actor. It is drawn once, however often it appears."""
        key = (draw, self.light, *options.items())
        if key not in self.actors:
            body, self.body = self.body, []
            draw(self, **options)
            self.actors[key] = self.define('actor', '<g id="@">' + '\n'.join(self.body) + '</g>')
            self.body = body
        self.body.append(f'<use xlink:href="#{self.actors[key]}" transform="translate({n(x)} {n(y)}) '
                         f'rotate({n(turn)}) scale({size * facing:.3g} {size:.3g})"/>')

    def sunburst(self, x, y, colour='#fff0b8', strength=.09, core=80):
        for i in range(16):
            turn, spread = i * .393 + self.rng.uniform(-.08, .08), self.rng.uniform(.03, .09)
            self.path(poly([(x, y)] + [(x + math.cos(turn + d) * 1400, y + math.sin(turn + d) * 1400)
                                       for d in (-spread, spread)]), colour, alpha=strength)
        self.glow(x, y, 440, colour, .85)
        self.glow(x, y, core * 1.8, '#ffffff', 1)
        self.path(oval(x, y, core * .5), '#fffdf0', blur=4)

    def cloud(self, x, y, r, top, under, alpha=.9):
        rng = self.rng
        for drop, colour in ((0, top), (r * .07, mix(top, under, .55)), (r * .14, under)):
            lobes = [(u, (1.15 - abs(u)) * r * rng.uniform(.14, .27)) for u in (i / 6 - 1 for i in range(13))]
            d = ''.join(oval(x + u * r + drop, y + drop * .7 - size * .6, size * 1.35, size * (1 - drop / r * 2.4))
                        for u, size in lobes)
            self.path(d + oval(x, y + drop * .5, r * 1.3, r * .05), colour, alpha=alpha, blur=2.5)

    def peaks(self, y, haze, amount, *peaks):
        """A range of (x, half-width, height) that sinks into the haze."""
        for x, r, h in peaks:
            self.crag(x, y, r, h, snow=True, moss=False)
        top = y - max(h for _, _, h in peaks) - 60
        self.path(rect(-20, top, 760, 1560 - top),
                  self.gradient((0, haze, 0), ((y - top) / (1560 - top), haze, amount), (1, haze, 1)))

    def ridge(self, left, right, top, bottom, rough=14, trees=0):
        """Land from one side to the other, with pines of height `trees` along it."""
        rng, phase = self.rng, self.rng.uniform(0, 6)

        def height(x): return left + (right - left) * x / 720 + math.sin(x / 95 + phase) * rough
        self.path(poly([(x, height(x) + rng.uniform(-2, 2)) for x in range(-20, 760, 12)] + [(760, 1560), (-20, 1560)]),
                  self.gradient((0, top), (.35, bottom)))
        for _ in range(int(1500 / trees) if trees else 0):
            x = rng.uniform(-20, 740)
            if math.sin(x / 60 + phase) > -.45:
                self.pine(x, height(x) + rng.uniform(4, trees * .7), trees * rng.uniform(.7, 1.3), mix(top, bottom, .9), top)

    def pine(self, x, y, h, colour, light):
        side = [(w * h * (.06 + i * .045), y - h * (.78 - i * .18)) for i in range(5) for w in (1, .5)]
        self.path(poly([(x, y - h)] + [(x + u, v) for u, v in side] + [(x - u, v) for u, v in side[::-1]]),
                  self.gradient((.15, mix(light, colour, .35)), (.55, colour), to=(1, 0)))

    def cliff(self, edge, top, bottom, rim, grass=None):
        """A foreground rock below the points of `edge`, which run from left to right."""
        rng, d = self.rng, poly(edge + [(edge[-1][0], 1560), (edge[0][0], 1560)])
        self.path(d, self.gradient((0, top), (.45, bottom)))
        with self.group(clip=d):
            for _ in range(46):
                x, y, r = rng.uniform(edge[0][0], edge[-1][0]), min(v for _, v in edge) + rng.uniform(40, 330), rng.uniform(24, 70)
                lip = [(x - r, y + r * .15), (x - r * .3, y - r * .12), (x + r * .7, y)]
                self.path(poly(lip + [(x + r * .4, y + r * .9), (x - r * .5, y + r * 1.2)]), bottom, alpha=.4)
                self.line(polyline(lip), rim, 1.6, .16)
            if grass:
                self.line(polyline(edge), grass, 44, .9, 5)
            self.line(polyline(edge), rim, 6, .8)
        for (x0, y0), (x1, y1) in zip(edge, edge[1:]) if grass else ():
            for t in (rng.random() for _ in range(int((x1 - x0) / 5))):
                x, y = x0 + (x1 - x0) * t, y0 + (y1 - y0) * t + rng.uniform(2, 22)
                self.path(f'M{n(x)},{n(y)}q-1,-9 -7,-14q8,4 9,9q0,-10 4,-16q0,12 1,21Z', mix(grass, rim, rng.uniform(0, .6)))

    def blaze(self, x, y, r):
        rng = self.rng
        self.glow(x, y - r, r * 3.2, '#ff7020', .6)
        for size, colour in ((1, '#e8401c'), (.74, '#ff9428'), (.44, '#ffe890')):
            self.path(''.join(
                taper(f'{x + u * r * size:.0f},{y:.0f} {x + (u * 1.7 - .3) * r * size:.0f},{y - h * .4:.0f} '
                      f'{x + (u + .6) * r * size:.0f},{y - h * .6:.0f} {x + (u + .3) * r * size:.0f},{y - h:.0f}',
                      r * size * .5, r * size, r * size * .2, .2, steps=9)
                for u in (-.6, -.25, .1, .55) for h in [r * size * rng.uniform(2.4, 3.8) * (1 - abs(u) * .7)]), colour, alpha=.92)

    def plume(self, x, y, height, colour='#24101c', drift=160):
        for i in range(16):
            t = i / 15
            self.glow(x + drift * t * t + self.rng.uniform(-18, 18), y - height * t, 36 + 130 * t, colour, round(.8 - t * .35, 2))

    def torrent(self, x, y, to_x, to_y, width):
        """A drake's breath."""
        rng = self.rng
        self.glow(to_x, to_y, width * 2.4, '#ff7020', .7)
        for size, colour in ((1, '#e8401c'), (.72, '#ff9428'), (.42, '#ffd860'), (.18, '#fffbe0')):
            d = taper(f'{x},{y} {to_x},{to_y}', 10 * size, width * size)
            for t in (i / 14 for i in range(3, 15)):
                r = width * size * t * .5
                d += shag(x + (to_x - x) * t + rng.uniform(-.5, .5) * r, y + (to_y - y) * t + rng.uniform(-.5, .5) * r, r, r, 7, .4, -r * .2)
            self.path(d, colour, alpha=.92, blur=2)

    def motes(self, count, colour, size=2, slant=(0, 0), rows=(0, 1280)):
        """Stars, snow or sparks."""
        rng = self.rng
        for share, alpha in ((.5, .5), (1, .75), (1.6, .9)):
            self.line(''.join(f'M{rng.randint(0, 720)},{rng.randint(*rows)}l{n(slant[0] * share + .1)},{n(slant[1] * share)}'
                              for _ in range(int(count / share / 4))), colour, size * share, alpha)

    def birds(self, x, y, colour):
        for _ in range(7):
            u, v, r = x + self.rng.uniform(-70, 70), y + self.rng.uniform(-36, 36), self.rng.randint(5, 9)
            self.line(f'M{n(u)},{n(v)}q{r / 2},{-r / 2} {r},2q{r / 2},{-r * .7} {r},-3', colour, 1.6)

    def finish(self, shade=.55):
        """Darken the corners, and the foot, where words will stand."""
        x, y, w, h = self.box
        self.path(rect(x - w * .3, y - h * .2, w * 1.6, h * 1.4),
                  self.gradient((.45, '#0c1020', 0), (1, '#0c1020', shade), radial=True))
        self.path(rect(x, y + h - 300, w, 300), self.gradient((0, '#0c1822', 0), (.5, '#0c1822', .78), (1, '#0c1822', .96)))
        return self
