"""Outlines as SVG path data. Join several by adding the strings."""
import math
import re


def n(v):
    """A number as short SVG text."""
    return f'{round(v, 1) + 0:g}'


def poly(points):
    """A closed outline through the points."""
    return 'M' + ' '.join(f'{n(x)},{n(y)}' for x, y in points) + 'Z'


def polyline(points):
    """An open line through the points."""
    return poly(points)[:-1]


def oval(x, y, rx, ry=None):
    """An ellipse, or a circle when ry is left out."""
    r = f'{n(rx)},{n(ry or rx)}'
    return f'M{n(x - rx)},{n(y)}a{r} 0 1 0 {n(2 * rx)},0a{r} 0 1 0 {n(-2 * rx)},0Z'


def rect(x, y, w, h, cut=0):
    """Rectangle; `cut` chamfers the corners."""
    if not cut:
        return f'M{n(x)},{n(y)}h{n(w)}v{n(h)}h{n(-w)}Z'
    r, b = x + w, y + h
    return poly([(x + cut, y), (r - cut, y), (r, y + cut), (r, b - cut),
                 (r - cut, b), (x + cut, b), (x, b - cut), (x, y + cut)])


def star(x, y, outer, inner, rays):
    """A star with its first ray pointing up."""
    return poly([(x + math.sin(i * math.pi / rays) * (inner if i % 2 else outer),
                  y - math.cos(i * math.pi / rays) * (inner if i % 2 else outer))
                 for i in range(rays * 2)])


def arch(x, y, w, h):
    """Pointed arch standing on (x, y)."""
    return (f'M{n(x - w / 2)},{n(y)}v{n(w * .65 - h)}q0,{n(-w * .45)} {n(w / 2)},{n(-w * .65)}'
            f'q{n(w / 2)},{n(w * .2)} {n(w / 2)},{n(w * .65)}V{n(y)}Z')


def mirror(half):
    """Close a right half (absolute M, L, Q, C, starting and ending on x = 0) symmetrically."""
    steps = [(c, re.findall(r'(-?[\d.]+),(-?[\d.]+)', text)) for c, text in re.findall(r'([MLQC])([^MLQC]+)', half)]
    for (c, points), (_, before) in zip(steps[:0:-1], steps[-2::-1]):
        half += c + ' '.join(f'{n(-float(x))},{y}' for x, y in points[-2::-1] + before[-1:])
    return half + 'Z'


def hull(points):
    """The convex hull of the points."""
    def half(run):
        out = []
        for p in run:
            while len(out) > 1 and ((out[-1][0] - out[-2][0]) * (p[1] - out[-2][1])
                                    <= (out[-1][1] - out[-2][1]) * (p[0] - out[-2][0])):
                out.pop()
            out.append(p)
        return out[:-1]
    return half(sorted(points)) + half(sorted(points, reverse=True))
