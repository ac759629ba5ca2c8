"""What lies flat in the city: grass, streets, water and crops."""
import math

from kit import SHADOW, Art, Iso, edge, n, oval, poly, polyline, rect, star, tone

from . import _plan as plan

GRASS, WATER = '#72a440', '#2f9cc0'
ROAD_LENGTH, MOAT_LENGTH = 132, 140
ON_GROUND = 'matrix(1 .5 -1 .5 0 0)'


def flat(name, half_u, half_v, margin=8, **data):
    """A piece to be drawn in ground coordinates, inside `group(ON_GROUND)`."""
    reach = half_u + half_v + margin
    return Art(name, (-reach, -reach // 2 - 4, 2 * reach, reach + 8), **data)


def smooth(points):
    """A closed curve that rounds off every corner."""
    mids = [((a[0] + b[0]) / 2, (a[1] + b[1]) / 2) for a, b in zip(points, points[1:] + points[:1])]
    return f'M{n(mids[-1][0])},{n(mids[-1][1])}' + ''.join(
        f'Q{n(p[0])},{n(p[1])} {n(m[0])},{n(m[1])}' for p, m in zip(points, mids)) + 'Z'


def grass():
    a = Art('city-grass', (0, 0, 512, 256), tile='true')
    a.path(rect(-4, -4, 520, 264), GRASS)

    def scatter(count):
        return [(a.rng.uniform(8, 504), a.rng.uniform(8, 250)) for _ in range(count)]

    for i, (x, y) in enumerate(scatter(26)):
        r = a.rng.uniform(40, 90)
        for dx in (0, 512 if x < 256 else -512):
            for dy in (0, 256 if y < 128 else -256):
                a.glow(x + dx, y + dy, r, ('#a4bc50', '#5c9440', '#4c8440')[i % 3], .42, r / 2)
    for colour in ('#4a8438', '#b4cc60'):
        a.line(''.join(f'M{n(x)},{n(y)}l-2,-4m4,4v-5m2,5l2,-4' for x, y in scatter(70)), colour, .9, .6)
    for colour in ('#fff8e0', '#ffe070'):
        a.line(''.join(f'M{n(x)},{n(y)}h.1m4,2h.1' for x, y in scatter(6)), colour, 1.8, .85)
    return a


def light():
    """Broad sun and shade over the whole scene, which hides the repeat of the grass. It needs few texels."""
    a = Art('city-light', (-plan.WIDTH // 2, -plan.HEIGHT // 2, plan.WIDTH, plan.HEIGHT), scale=.125)
    for i in range(110):
        x, y, r = a.rng.uniform(-1750, 1750), a.rng.uniform(-1024, 1024), a.rng.uniform(140, 320)
        a.glow(x, y, r, ('#c8d060', '#38743c')[i % 2], .36, r / 2)
    for x in range(-1750, 1751, 250):
        a.glow(x, plan.foothills(x) - 130, 420, '#28604c', .7, 300)
        a.glow(x, 1050, 400, '#28604c', .45, 220)
    return a


def haze():
    """A soft band stretched over the whole far edge of the scene: few texels hold its gradient."""
    a = Art('city-haze', (0, 0, 16, 128), scale=.25)
    a.path(rect(0, 0, 16, 128), a.gradient((0, '#d8e8f0', .62), (.5, '#c8e0e4', .24), (1, '#c8e0e4', 0)))
    return a


def street():
    half = ROAD_LENGTH // 2
    a = flat('city-street', half, 30)
    with a.group(ON_GROUND):
        a.path(rect(-half, -29, ROAD_LENGTH, 58), '#a8a060', alpha=.35)
        a.path(rect(-half - .5, -25, ROAD_LENGTH + 1, 50), '#a08c70')
        for u in range(-half, half, 11):
            for v in range(-25, 25, 10):
                corners = ((1.4, 1.4), (9.6, 1.4), (9.6, 8.6), (1.4, 8.6))
                stone = [(u + i + a.rng.uniform(-.8, .8), v + k + a.rng.uniform(-.8, .8)) for i, k in corners]
                colour = tone('stone', a.rng.uniform(.44, .78))
                a.path(poly(stone), colour, colour, 1.3)
    return a


def track():
    """Its ends fade, so that overlapping pieces make one road."""
    half = ROAD_LENGTH // 2 + 16
    a = flat('city-track', half, 34, 16)
    with a.group(ON_GROUND):
        bed = [(u, side * (19 + a.rng.uniform(-3, 3))) for side in (1, -1) for u in range(-half, half + 1, 20)[::side]]
        a.path(smooth(bed), tone('earth', .66), blur=3)
        for v in (-7, 7):
            a.line(f'M{14 - half},{v}H{half - 14}', tone('earth', .42), 2.6, .3)
        for t in (.3, .95):
            a.line(''.join(f'M{a.rng.randint(-66, 66)},{a.rng.randint(-17, 17)}l1.5,-1' for _ in range(22)),
                   tone('earth', t), 2, .6)
    return a


def plaza():
    a = Art('city-plaza', (-132, -68, 264, 136))
    with a.group('scale(1 .5)'):
        a.path(oval(0, 2, 127), '#a08c70', edge('stone'), .8)
        for ring, r in enumerate(range(34, 124, 13)):
            count = round(r / 2.8)
            for i in range(count):
                start, end = ((i + k) * math.tau / count for k in (.05, .95))
                stone = [(math.cos(t) * q, math.sin(t) * q)
                         for t, q in ((start, r), (end, r), (end, r + 11.4), (start, r + 11.4))]
                shade = a.rng.uniform(.55, .82)
                a.path(poly(stone), tone('clay' if ring in (2, 6) else 'stone', shade + .06))
        a.line(oval(0, 0, 125), tone('stone', .9), 2.4)
    return a


def drill_lane():
    """The ground of one formation."""
    a = flat('city-drill-lane', 162, 63)
    with a.group(ON_GROUND):
        a.path(rect(-162, -63, 324, 126), '#a08c70')
        for u in range(-162, 162, 12):
            for v in (-62, 54):
                a.path(rect(u + .6, v + .6, 10.8, 6.8), tone('stone', a.rng.uniform(.5, .85)))
        for v in range(-54, 54, 12):
            for u in (-162, 154):
                a.path(rect(u + .6, v + .6, 6.8, 10.8), tone('stone', a.rng.uniform(.5, .85)))
        a.path(rect(-154, -54, 308, 108), tone('earth', .68))
        for i in range(24):
            a.glow(a.rng.uniform(-125, 125), a.rng.uniform(-26, 26), 28, tone('earth', .5 + i % 2 * .45), .45)
        for t in (.35, .95):
            a.line(''.join(f'M{a.rng.randint(-148, 148)},{a.rng.randint(-50, 50)}l2,-1' for _ in range(70)),
                   tone('earth', t), 1.6, .6)
        for u in (-100, 0, 100):
            a.line(rect(u - 42, -46, 84, 92), '#fff8e4', 1.4, .5)
        a.path(star(0, 0, 30, 13, 8), '#fff8e4', alpha=.35)
    return a


def ripples(a, points):
    a.line(''.join(f'M{n(x)},{n(y)}q3,-2 6,0t6,0' for x, y in points), tone('water', .95), 1, .7)


def moat(along):
    """A length of walled channel. The far bank shows its masonry."""
    b, half = Iso(f'city-moat-{along}'), MOAT_LENGTH / 2 + .5

    def point(s, across, z=0):
        return (s, across, z) if along == 'u' else (across, -s, z)

    def strip(near, far, colour, alpha=1, reach=half):
        corners = ((-reach, near), (reach, near), (reach, far), (-reach, far))
        b.path(poly([b.at(*point(s, across)) for s, across in corners]), colour, alpha=alpha)

    strip(-22, 32, WATER)
    for reach in (-10, -4, 2):
        strip(-22, reach, tone('water', .05), .16, half - .5)
    strip(22, 32, tone('water', .9), .3, half - .5)
    b.face([point(-half, -32, -11), point(half, -32, -11), point(half, -32), point(-half, -32)], 'rock', 'brick')
    ripples(b, [b.at(*point(s, b.rng.uniform(-8, 20))) for s in range(-56, 56, 22)])
    for across in (-38, 31):
        for s in range(-70, 70, 14):
            corners = ((s, across), (s + 14, across), (s + 14, across + 7), (s, across + 7))
            b.path(poly([b.at(*point(*c)) for c in corners]), tone('stone', b.rng.uniform(.45, .8)), '#6c6058', .6)
    return b


def bridge(along):
    b = Iso(f'city-bridge-{along}')
    w, d = (100, 48) if along == 'u' else (48, 100)
    b.cast([(x * w / 2, y * d / 2, 16) for x in (-1, 1) for y in (-1, 1)])
    b.block(-w / 2, -d / 2, -3, w, d, 5, 'wood', None)
    for s in range(-50, 50, 5):
        plank = (s, -24, 2, 5, 48) if along == 'u' else (-24, s, 2, 48, 5)
        b.block(*plank, .5, 'wood', None, shift=b.rng.uniform(-.24, -.06))
    for side in (-23, 23):
        b.fence(*(((s, side) if along == 'u' else (side, s)) for s in (-34, 48)))
    return b


def water(name, shore, ripple_area, **data):
    xs, ys = zip(*shore)
    a = Art(name, (min(xs) - 20, min(ys) - 20, max(xs) - min(xs) + 40, max(ys) - min(ys) + 40), **data)
    outline = smooth(shore)
    a.line(outline, '#4c8440', 34, .3)
    a.line(outline, tone('earth', .55), 20)
    a.line(outline, tone('earth', .85), 11)
    a.path(outline, WATER)
    with a.group(clip=outline):
        for x, y, r in ripple_area:
            a.glow(x, y, r * 1.3, tone('water', .05), .6, r * .65)
        for width in (44, 32, 20, 10):
            a.line(outline, tone('water', .85), width, .22)
        for x, y, r in ripple_area:
            ripples(a, [(x + a.rng.uniform(-r, r), y + a.rng.uniform(-r, r) / 2) for _ in range(r // 8)])
    a.line(outline, '#f0fff8', 1.6, .85)
    return a


def pool():
    shore = [(-170, -10), (-120, -70), (-30, -84), (50, -70), (130, -50), (160, 10), (110, 66), (20, 84), (-60, 58),
             (-140, 50)]
    return water('city-pool', shore, [(-10, -6, 90)])


def river():
    """From the corner of the moat down to the lake."""
    shore = [(-104, -34), (-60, -50), (0, -14), (60, -50), (108, -34), (80, 30), (30, 90), (70, 160), (130, 230),
             (250, 270), (360, 330), (400, 420), (330, 500), (220, 530), (130, 600), (150, 720), (-40, 720), (-30, 600),
             (-140, 540), (-290, 500), (-350, 410), (-270, 330), (-140, 300), (-40, 240), (-60, 160), (-90, 90),
             (-70, 30)]
    deeps = [(0, -10, 50), (-20, 90, 30), (10, 170, 36), (50, 260, 60), (-100, 410, 160), (150, 400, 170),
             (50, 520, 80), (50, 630, 50)]
    return water('city-river', shore, deeps, scale=1)


def crop(name, ramp, height, step):
    b = Iso(name)
    b.yard(54)
    b.block(-50, -50, 0, 100, 100, 1, 'earth', None, shift=-.56)
    for y in range(-45, 50, 9):
        for t, width in ((.2, 3.4), (.55, 2.2), (.88, 1.2)):
            stalks = (b.at(x + b.rng.random() * 2, y, 1 + t * height / 3, 16) for x in range(-47, 48, step))
            b.line(''.join(f'M{x:.0f},{v:.0f}l{b.rng.randint(-1, 2)},{-height * b.rng.uniform(.5, 1):.0f}'
                           for x, v in stalks), tone(ramp, t), width * step / 3)
    return b


def parterre():
    """A hedged flower garden."""
    b = Iso('city-parterre')
    b.yard(54, 'stone')
    for x, y, ramp in ((-50, -50, 'crimson'), (8, -50, 'gold'), (-50, 8, 'violet'), (8, 8, 'blossom')):
        b.block(x, y, 0, 42, 42, 6, 'leaf', None, shift=-.3)
        b.path(poly([b.at(x + i, y + k, 6) for i, k in ((6, 6), (36, 6), (36, 36), (6, 36))]), tone('leaf', .12))
        for t in (.45, .85):
            blooms = (b.at(x + b.rng.uniform(8, 34), y + b.rng.uniform(8, 34), 7) for _ in range(34))
            b.line(''.join(f'M{n(px)},{n(py)}h.1' for px, py in blooms), tone(ramp, t), 3.2)
        b.line(polyline([b.at(x + 3, y + 39, 6), b.at(x + 3, y + 3, 6), b.at(x + 39, y + 3, 6)]), tone('leaf', .75), 2)
    b.glow(6, 0, 12, SHADOW, .5, 5)
    b.drum(0, 0, 0, 4, 12, courses=False)
    b.form(oval(0, -18, 6), 'gold', 1.2, 0, .7)
    b.at(0, 0, 24)
    return b


def pieces():
    return [grass(), light(), haze(), street(), track(), plaza(), drill_lane(), moat('u'), moat('v'), bridge('u'),
            bridge('v'), pool(), river(), parterre(), crop('city-wheat', 'thatch', 10, 3),
            crop('city-greens', 'leaf', 3, 7), crop('city-lavender', 'violet', 7, 4)]
