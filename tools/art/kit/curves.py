"""Outlines of living things: limbs, locks of hair, horns and fur."""
import math
import re

from .paths import n, poly

POINT = r'(-?[\d.]+),(-?[\d.]+)'


def along(spine, t):
    """The point a fraction t along a Bezier curve of any degree, given as 'x,y x,y ...'."""
    points = [(float(x), float(y)) for x, y in re.findall(POINT, spine)]
    while len(points) > 1:
        points = [(a + (c - a) * t, b + (d - b) * t) for (a, b), (c, d) in zip(points, points[1:])]
    return points[0]


def taper(spine, *widths, steps=18):
    """A round-ended band along such a curve, whose width eases through the given values."""
    profile = ' '.join(f'{w},0' for w in widths)
    left, right = [], []
    for i in range(steps + 1):
        t = i / steps
        (x, y), (ax, ay), (bx, by) = along(spine, t), along(spine, t - .01), along(spine, t + .01)
        k = along(profile, t)[0] / 2 / (math.hypot(bx - ax, by - ay) or 1)
        left.append((x + (by - ay) * k, y - (bx - ax) * k))
        right.append((x - (by - ay) * k, y + (bx - ax) * k))

    def cap(width, to):
        return f'A{n(width / 2)},{n(width / 2)} 0 0 1 {n(to[0])},{n(to[1])}'
    return (poly(left)[:-1] + cap(widths[-1], right[-1]) + 'L' + poly(right[::-1])[1:-1]
            + cap(widths[0], left[0]) + 'Z')


def flip(d):
    """An outline of absolute x,y pairs, reflected in x = 0. Unlike a transform, this leaves the light where it is."""
    return re.sub(POINT, lambda m: f'{n(-float(m[1]))},{m[2]}', d)


def pair(d):
    """An outline and its reflection."""
    return d, flip(d)


def shag(x, y, rx, ry, tufts=14, depth=.2, hang=0):
    """An oval of pointed tufts, whose tips droop by `hang`."""
    def at(i, reach, drop=0):
        turn = i * math.tau / tufts
        return f'{n(x + math.sin(turn) * rx * reach)},{n(y - math.cos(turn) * ry * reach + drop)}'
    d = 'M' + at(0, 1 - depth)
    for i in range(tufts):
        lean, reach = (.8 if i < tufts / 2 else .2), 1 + math.sin(i * 2.4) * depth * .25
        d += f'Q{at(i + .2, 1 - depth * .3)} {at(i + lean, reach, hang)}Q{at(i + .8, 1 - depth * .4)} {at(i + 1, 1 - depth)}'
    return d + 'Z'
