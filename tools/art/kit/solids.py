"""Isometric space: x runs down-right, y down-left and z up, in pixels."""
import math

from .canvas import Canvas
from .palette import SHADOW, edge, tone
from .paths import hull, n, poly, rect


class Solids(Canvas):
    """Lit faces and boxes with their shadows. (0, 0) is the anchor; the view box grows to fit."""

    def __init__(self, name):
        super().__init__(name, (0, 0, 0, 0))
        self.shadows, self.shadow_at = [], 0

    def at(self, x, y, z=0, margin=10):
        """Project a point to the picture, and grow the view box to hold it."""
        px, py = x - y, (x + y) / 2 - z
        left, top, w, h = self.box
        right, bottom = max(left + w, int(px + margin)), max(top + h, int(py + margin))
        left, top = min(left, int(px - margin)), min(top, int(py - margin))
        self.box = (left, top, right - left, bottom - top)
        return px, py

    def cast(self, points):
        """Add the shadow that a solid with these corners throws on the ground."""
        self.shadows.append(poly(hull([self.at(x + z * .56, y - z * .02) for x, y, z in points])))

    def content(self):
        body = self.body
        shade = (f'<path d="{"".join(self.shadows)}" fill="{SHADOW}" stroke="{SHADOW}" stroke-width="4" '
                 f'opacity=".48" filter="{self.blur(2.2)}"/>')
        if self.shadows:
            self.body = body[:self.shadow_at] + [shade] + body[self.shadow_at:]
        text, self.body = super().content(), body
        return text

    def yard(self, size, ramp='earth'):
        """Trodden ground that seats the building in the grass. Call first."""
        rng = self.rng
        corners = [self.at(a * size, b * size, margin=14) for a, b in ((-1, -1), (1, -1), (1, 1), (-1, 1))]
        self.path(poly(corners), tone(ramp, .68), alpha=.92, blur=4)
        for t in (.35, .95):
            spots = (self.at(rng.uniform(-size, size), rng.uniform(-size, size)) for _ in range(40))
            self.line(''.join(f'M{n(x)},{n(y)}h{rng.randint(1, 4)}' for x, y in spots), tone(ramp, t), 1.8, .6)
        self.shadow_at = len(self.body)

    def face(self, points, ramp, texture=None, shift=0):
        """A flat face, toned by its angle to the sun. Start with the lower edge, left to right."""
        def dot(a, b): return sum(p * q for p, q in zip(a, b))
        def minus(a, b, k=1): return [p - q * k for p, q in zip(a, b)]
        def unit(a): return [p / math.sqrt(dot(a, a)) for p in a]
        origin, rise = points[0], minus(points[-1], points[0])
        u = unit(minus(points[1], origin))
        v = unit(minus(rise, u, dot(rise, u)))
        nx, ny, nz = v[1] * u[2] - v[2] * u[1], v[2] * u[0] - v[0] * u[2], v[0] * u[1] - v[1] * u[0]
        if nx + ny + nz <= 0:
            return
        t = .44 + .3 * ny - .3 * nx + .42 * nz + shift
        d = poly([self.at(*p) for p in points])
        if not texture:
            return self.path(d, tone(ramp, t), edge(ramp), .5)
        self.path(d, tone(ramp, t))
        w, h = (max(dot(minus(p, origin), axis) for p in points) for axis in (u, v))
        basis = (u[0] - u[1], (u[0] + u[1]) / 2 - u[2], v[1] - v[0], v[2] - (v[0] + v[1]) / 2, *self.at(*origin))
        with self.group(clip=d), self.group('matrix(%s)' % ' '.join(f'{k:.2f}' for k in basis)):
            self.texture(texture, w, h, ramp, t)
        self.line(d, edge(ramp), 1, .9)

    def texture(self, kind, w, h, ramp, t):
        """brick, paving, tile, plank or timber, then the soft shade at foot and eave."""
        rng, light, dark, joints = self.rng, '', '', ''
        if kind == 'timber':
            bays = max(2, round(w / 15))
            beams = f'M0,-1H{n(w)}M0,{n(1 - h)}H{n(w)}M0,{n(-h * .36)}H{n(w)}'
            for i in range(bays + 1):
                x = i * w / bays
                beams += f'M{n(x)},0V{n(-h)}M{n(x)},0l{n(w / bays * (-1) ** i)},{n(-h * .36)}'
            self.line(beams, tone('wood', t * .4), 2)
        else:
            cw, ch = {'brick': (11, 6), 'paving': (11, 9), 'tile': (6, 6), 'plank': (5, 200)}[kind]
            for row in range(int(h / ch) + 1):
                y, start = -row * ch, -(row % 2) * (cw // 2)
                columns = range(start, int(w) + 1, cw)
                if kind == 'tile':
                    joints += f'M{start},{y - 2}' + 'q3,4 6,0' * len(columns)
                else:
                    joints += f'M0,{y}H{n(w)}' + ''.join(f'M{x},{y}v{-ch}' for x in columns if rng.random() < .7)
                for x in columns:
                    cell, roll = f'M{x},{y}h{cw}v{-ch}h{-cw}z', rng.random()
                    light += cell * (roll < .2)
                    dark += cell * (roll > .8)
            self.path(light, tone(ramp, t + .14))
            self.path(dark, tone(ramp, t - .13))
            self.line(joints, edge(ramp), .9 if kind == 'tile' else .6, .5 if kind == 'tile' else .33)
        if kind == 'tile':
            shade = self.gradient((0, '#fff2c0', .3), (.45, '#fff2c0', 0), (.5, SHADOW, 0), (1, SHADOW, .25))
        else:
            shade = self.gradient((0, SHADOW, .42), (.22, SHADOW, 0), (.65, '#3c3c20', 0), (1, '#3c3c20', .32))
        if kind != 'paving':
            self.path(rect(0, -h, w, h), shade)

    def block(self, x, y, z, w, d, h, ramp='stone', texture='brick', top=None, shift=0):
        """A box from its back corner (x, y, z)."""
        r, f, t = x + w, y + d, z + h
        if h > 6 and w * d > 40:
            self.cast([(a, b, c) for a in (x, r) for b in (y, f) for c in (z, t)])
        self.face([(x, f, z), (r, f, z), (r, f, t), (x, f, t)], ramp, texture, shift)
        self.face([(r, f, z), (r, y, z), (r, y, t), (r, f, t)], ramp, texture, shift)
        self.face([(x, f, t), (r, f, t), (r, y, t), (x, y, t)], ramp, top, shift - .16 * bool(top))
        if texture:
            self.rod((r - .8, f, z), (r - .8, f, t), tone(ramp, 1), 1, .7)

    def rod(self, a, b, colour, width=2, alpha=1):
        """A straight line between two points in space."""
        self.line(poly([self.at(*a), self.at(*b)])[:-1], colour, width, alpha)
