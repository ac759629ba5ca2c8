"""Figures are posed in space and projected, so that one recipe gives every facing.

A point is (ahead, right, up) from the figure's feet, in pixels.
"""
import math

from kit import INK, SHADOW, Art, edge, hull, oval, poly, polyline, tone

# Degrees from the screen's right. "Forward" is up the screen, away from the viewer; the left ones are mirrored.
FACINGS = {'forward': 90, 'rightforward': 45, 'right': 0, 'rightback': -45, 'back': -90}


def offset(point, ahead=0, right=0, up=0):
    return point[0] + ahead, point[1] + right, point[2] + up


def ring(centre, ahead, right, count=10):
    """Points round a level ellipse."""
    return [offset(centre, math.cos(a) * ahead, math.sin(a) * right)
            for a in (i * math.tau / count for i in range(count))]


def box(a, b):
    return [(x, y, z) for x in (a[0], b[0]) for y in (a[1], b[1]) for z in (a[2], b[2])]


class Pose:
    """One frame of a clip: `stride` swings from -1 to 1 in a walk, and `blow` is the frame of an attack, or None."""

    def __init__(self, action, frame, frames):
        self.walking = action == 'walk'
        self.phase = math.tau * frame / frames if self.walking else 0
        self.stride = math.sin(self.phase)
        self.bob = 1.3 * math.cos(2 * self.phase) if self.walking else 0
        self.blow = frame if action == 'attack' else None

    def pick(self, at_rest, *blows):
        return at_rest if self.blow is None else blows[self.blow]


class Figure:
    """Collects shaded bodies, then paints them from far to near. `nearer` moves a body up that order."""

    def __init__(self, name, facing, size, texels):
        self.art, self.size = Art('figure', scale=texels), size
        self.name, self.bodies, self.extent = name, [], []
        self.cos, self.sin = math.cos(math.radians(FACINGS[facing])), math.sin(math.radians(FACINGS[facing]))

    def depth(self, point):
        return point[0] * self.sin - point[1] * self.cos

    def at(self, point, reach=1):
        x, y = point[0] * self.cos + point[1] * self.sin, -self.depth(point) / 2 - point[2]
        self.extent += [(x - reach, y - reach), (x + reach, y + reach)]
        return x, y

    def faces_viewer(self, ahead, right):
        return self.depth((ahead, right)) < -.05

    def add(self, points, nearer, *strokes):
        distance = sum(self.depth(p) - p[2] * .3 for p in points) / len(points)
        self.bodies.append((distance - nearer, strokes))

    def fill(self, ramp, shift):
        return self.art.gradient(*(tone(ramp, t + shift) for t in (.88, .55, .22)), to=(1, .6))

    def shadow(self, ahead, right):
        outline = poly([self.at(p) for p in ring((0, 0, 0), ahead, right, 12)])
        self.bodies.append((math.inf, [(outline, SHADOW, SHADOW, 2, .3)]))

    def limb(self, points, width, ramp, shift=0, nearer=0):
        flat = [self.at(p, width / 2 + 1) for p in points]
        lit = polyline([(x - width * .17, y - width * .14) for x, y in flat])
        self.add(points, nearer, (polyline(flat), 'none', INK, width + 1.7),
                 (polyline(flat), 'none', tone(ramp, .38 + shift), width),
                 (lit, 'none', tone(ramp, .68 + shift), width * .45))

    def thread(self, points, colour, width=.7, nearer=0):
        self.add(points, nearer, (polyline([self.at(p) for p in points]), 'none', colour, width))

    def ball(self, centre, r, ramp, shift=0, nearer=0):
        self.add([centre], nearer, (oval(*self.at(centre, r + 1), r), self.fill(ramp, shift), INK, .9))

    def solid(self, points, ramp, shift=0, nearer=0):
        """The convex body round the points."""
        self.add(points, nearer, (poly(hull([self.at(p) for p in points])), self.fill(ramp, shift), INK, .9))

    def plate(self, layers, nearer=0):
        """Flat (points, ramp, shift) outlines painted one on another."""
        self.add(layers[0][0], nearer, *(
            (poly([self.at(p) for p in points]), self.fill(ramp, shift), None if i else INK, 1)
            for i, (points, ramp, shift) in enumerate(layers)))

    def crate(self, a, b, ramp, nearer=0):
        """A box whose top is lit."""
        top = [(a[0], a[1], b[2]), (b[0], a[1], b[2]), (b[0], b[1], b[2]), (a[0], b[1], b[2])]
        self.add(box(a, b), nearer, (poly(hull([self.at(p) for p in box(a, b)])), self.fill(ramp, -.12), INK, 1),
                 (poly([self.at(p) for p in top]), tone(ramp, .72), edge(ramp), .6))

    def wheel(self, hub, r, turn, nearer=0):
        def rim(angle):
            return self.at(offset(hub, math.cos(angle) * r, 0, math.sin(angle) * r), 3)
        tyre = poly([rim(i * math.tau / 14) for i in range(14)])
        spokes = ''.join(polyline([rim(a), rim(a + math.pi)]) for a in (i * math.pi / 3 - turn for i in range(3)))
        self.add([hub], nearer, (spokes, 'none', INK, 2.6), (spokes, 'none', tone('wood', .75), 1.3),
                 (tyre, 'none', INK, 4.2), (tyre, 'none', tone('wood', .55), 2.5),
                 (oval(*self.at(hub), 2), tone('gold', .6), INK, .8))

    def finish(self):
        with self.art.group(f'scale({self.size:g})' if self.size != 1 else ''):
            for _, strokes in sorted(self.bodies, key=lambda body: -body[0]):
                for stroke in strokes:
                    self.art.path(*stroke)
        xs, ys = ([v * self.size for v in axis] for axis in zip(*self.extent))
        left, top = math.floor(min(xs)) - 1, math.floor(min(ys)) - 1
        self.art.box = (left, top, math.ceil(max(xs)) + 1 - left, math.ceil(max(ys)) + 1 - top)
        self.art.name = self.name
        return self.art


def frames(name, recipe, size=1, texels=1.75, fights=False):
    """Every frame of a figure, named <figure>-<action><facing>-<number from 1>."""
    actions = {'stand': 1, 'walk': 6} | ({'attack': 4} if fights else {})
    for action, count in actions.items():
        for facing in FACINGS:
            for frame in range(count):
                figure = Figure(f'{name}-{action}{facing}-{frame + 1}', facing, size, texels)
                recipe(figure, Pose(action, frame, count))
                yield figure.finish()
