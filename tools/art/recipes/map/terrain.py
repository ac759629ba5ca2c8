"""The ground of the world map, and one piece for every row of content/world/terrain.csv."""
import csv
import math
from pathlib import Path

from kit import SHADOW, Art, edge, n, oval, rect, tone

from ..city.ground import GRASS, smooth
from ..city.wilds import plant
from ._piece import TILE, MapPiece, flatten

KINDS = Path(__file__).resolve().parents[4] / 'content/world/terrain.csv'
GROUND = 512

# Peaks as (x, y, half-width, height), in shares of the footprint's side.
RANGES = (
    ((0, -.06, .56, .92), (-.42, .04, .36, .48), (.4, .06, .38, .55), (-.04, .26, .28, .3)),
    ((-.22, -.08, .5, .78), (.28, -.02, .48, .92), (-.5, .06, .3, .36), (.02, .24, .34, .4)),
    ((.04, -.2, .44, .7), (-.36, -.04, .42, .62), (.44, 0, .4, .5), (-.04, .1, .42, .72), (-.3, .2, .22, .22),
     (.22, .25, .24, .26)),
    ((-.14, -.14, .52, .88), (.3, -.08, .36, .56), (-.56, .02, .28, .38), (.56, .04, .28, .32), (.08, .16, .34, .42),
     (-.26, .2, .25, .27)),
    ((.24, -.14, .46, .76), (-.2, -.1, .4, .58), (-.54, .02, .3, .4), (.52, .06, .3, .4), (-.1, .12, .34, .5),
     (.14, .28, .22, .22)),
    ((0, -.16, .46, .84), (-.36, -.08, .34, .54), (.36, -.06, .36, .6), (-.64, .02, .22, .28), (.64, .03, .22, .26),
     (-.2, .14, .3, .38), (.26, .16, .28, .34), (0, .32, .18, .18)),
    ((-.2, -.22, .34, .56), (.16, -.2, .32, .48), (-.5, -.04, .3, .5), (.46, -.04, .3, .42), (-.72, .03, .17, .2),
     (-.08, .04, .38, .66), (.68, .05, .2, .22), (.3, .18, .24, .3), (-.32, .2, .22, .24), (.02, .33, .16, .16)),
    ((.1, -.24, .34, .52), (.42, -.1, .32, .6), (-.26, -.12, .3, .42), (-.58, 0, .26, .34), (.7, .03, .19, .24),
     (.12, .06, .32, .5), (-.26, .16, .28, .4), (.36, .2, .19, .2), (0, .32, .2, .22)),
)


def ground():
    a = Art('map-ground', (0, 0, GROUND, GROUND), tile='true')
    a.path(rect(-4, -4, GROUND + 8, GROUND + 8), GRASS)

    def scatter(count):
        return [(a.rng.uniform(5, GROUND - 6), a.rng.uniform(5, GROUND - 3)) for _ in range(count)]

    for count, least, most, alpha in ((44, 60, 130, .5), (90, 14, 40, .36)):
        for i, (x, y) in enumerate(scatter(count)):
            r, colour = a.rng.uniform(least, most), ('#b0c458', '#4c8840', '#98b84c', '#548c40')[i % 4]
            for dx in (0, GROUND if x < r else -GROUND)[:1 + (not r < x < GROUND - r)]:
                for dy in (0, GROUND if y < r else -GROUND)[:1 + (not r < y < GROUND - r)]:
                    a.glow(x + dx, y + dy, r, colour, alpha, r / 2)
    for colour in ('#44803a', '#bcd068'):
        a.line(''.join(f'M{n(x)},{n(y)}l-1.3,-2.6m2.7,2.6v-3.4m1.4,3.4l1.3,-2.6' for x, y in scatter(330)),
               colour, .6, .55)
        a.line(''.join(f'M{n(x)},{n(y)}h1.6' for x, y in scatter(500)), colour, .7, .35)
    for colour in ('#fff8e0', '#ffe070', '#f8c0d4'):
        a.line(''.join(f'M{n(x)},{n(y)}h.1m3,1.4h.1m-1,-3h.1' for x, y in scatter(14)), colour, 1.3, .85)
    for i, (x, y) in enumerate(scatter(27)):
        with a.group(f'translate({n(16 + x * .93)} {n(16 + y * .93)}) scale({a.rng.uniform(.52, .8):.2f})'):
            (flowers if i % 3 == 0 else pebbles if i % 3 == 1 else tussock)(a, 0, 0)
    return a


def pebbles(a, x, y):
    for dx, dy, r in ((0, 0, 6), (10, 4, 3.6), (-8, 6, 3)):
        a.glow(x + dx + r / 2, y + dy + r / 2, r * 1.6, SHADOW, .5, r * .8)
        a.form(oval(x + dx, y + dy, r, r * .7), 'rock', 0, .1, .7)


def tussock(a, x, y):
    for i in range(12):
        lean = a.rng.uniform(-8, 8)
        a.line(f'M{n(x + lean)},{y}q0,-6 {n(lean * .7)},{n(a.rng.uniform(-14, -8))}', tone('leaf', .2 + i * .05), 1.5)


def shade(b, half, colour='#1c4c3c', alpha=.6):
    b.glow(0, 0, half * 2.1, colour, alpha, half * 1.05)
    b.hold(-half * 2.1, -half * 1.05, half * 2.1, half * 1.05)


def flowers(b, x, y):
    b.glow(x + 3, y + 2, 17, SHADOW, .45, 7)
    for dx in (5, -5):
        b.foliage(x + dx, y - 4, 7)
    blooms = ''.join(f'M{n(x + b.rng.uniform(-10, 9))},{n(y + b.rng.uniform(-9, 0))}h.1' for _ in range(9))
    b.line(blooms, tone(b.rng.choice(('paper', 'blossom', 'gold')), .85), 2.6)


def wood(b, half, kind_at, gap, size):
    """Trees on a grid shaken by nearly a whole step, so that its rows do not line up from clump to clump into diagonals
    across a forest; thinner and lower towards a ragged rim, so that neighbours join into one forest."""
    rng, count = b.rng, max(2, round(half * 2 / gap))
    shade(b, half, alpha=.7 if half > TILE / 2 else .4)
    trees = []
    for i in range(count * count):
        u, v = (((k + .5 + rng.uniform(-.48, .48)) / count * 2 - 1) for k in divmod(i, count))
        rim = (u ** 4 + v ** 4) ** .25
        if rim > rng.uniform(.74, 1.25):
            if rng.random() < .5:
                b.bush(u * half, v * half, rng.uniform(5, 8))
            continue
        trees.append((*flatten(u * half, v * half), kind_at(u, v), size * rng.uniform(.8, 1.15) * (1.12 - rim * .25)))
    plant(b, trees)


def pines(b, half, variant):
    stray = ('pine', 'pine', 'leaf', 'amber')[variant % 4]
    wood(b, half, lambda u, v: stray if b.rng.random() < .09 else 'pine', 46 if variant == 0 else 26, .66)


def broadleaf(b, half, variant):
    """One side of the wood turns to a second colour."""
    second, turn = ('leaf', 'amber', 'amber', 'pine', 'leaf', 'amber', 'pine')[variant % 7], b.rng.uniform(0, 6)

    def kind_at(u, v):
        return second if u * math.cos(turn) + v * math.sin(turn) + b.rng.uniform(-.4, .4) > .3 else 'leaf'
    wood(b, half, kind_at, 46 if variant == 0 else 33, .66)


def mountain(b, half, variant):
    side, rng = half * 2, b.rng
    rise = side * (1 if side < 200 else .8)
    shade(b, half, '#2c5c40', .75)
    peaks = sorted(([x * side, y * side, r * side, h * rise] for x, y, r, h in RANGES[variant % len(RANGES)]),
                   key=lambda peak: peak[1])
    for x, y, r, h in peaks:
        b.glow(x + r * .45, y + r * .1, r * 1.1, SHADOW, .5, r * .5)
        b.hold(x - r - 4, y - h - 6, x + r * 1.55, y + r * .6)
    for i, (x, y, r, h) in enumerate(peaks):
        b.crag(x, y, r, h, snow=h > 115)
        hem = [(x + math.cos(t) * r * .96, y + math.sin(t) * r * .39 + 2)
               for t in ((k + rng.random()) * 3.14 / int(r / 7) for k in range(int(r / 7)))]
        hem = [(u, v) for u, v in hem if all(v > py + k * .3 or abs(u - px) > k * .8 for px, py, k, _ in peaks[i + 1:])]
        for u, v in hem:
            b.glow(u, v, 24, '#5c9040', .9, 13)
            b.hold(u - 24, v, u + 24, v + 14)
        for u, v in hem[::3]:
            b.foliage(u + 6, v - 2, rng.uniform(7, 10))
        plant(b, [(u, v + rng.uniform(0, 9), 'pine', rng.uniform(.34, .54)) for u, v in hem if rng.random() < .7])


def knoll(b, x, y, r, h):
    """A grassy mound whose foot fades into the ground, with rock showing through its flank."""
    top = (f'M{n(x - r)},{n(y)}C{n(x - r * .55)},{n(y - h * .3)} {n(x - r * .5)},{n(y - h)} {n(x - r * .06)},{n(y - h)}'
           f'C{n(x + r * .45)},{n(y - h)} {n(x + r * .55)},{n(y - h * .3)} {n(x + r)},{n(y)}')
    body = top + f'Q{n(x)},{n(y + r * .7)} {n(x - r)},{n(y)}Z'
    b.glow(x + r * .5, y - h * .1, r * .8, '#1c4c3c', .65, r * .4)
    b.path(body, b.gradient((0, '#b8d060'), (.45, '#84b048'), (.72, GRASS, .9), (1, GRASS, 0)))
    with b.group(clip=body):
        b.glow(x + r * .55, y - h * .4, r * .62, '#1c5448', .8, h * .85)
        b.glow(x - r * .3, y - h * .7, r * .45, '#e4ec88', .6, h * .5)
    b.line(top, b.gradient((0, '#2c6038', .8), (.9, '#2c6038', 0)), 1.1)
    spots = [(x + b.rng.uniform(-.5, .5) * r, y - b.rng.uniform(0, .6) * h) for _ in range(int(r / 4))]
    b.line(''.join(f'M{n(u)},{n(v)}l-2,-4m4,4v-5m2,5l2,-4' for u, v in spots), '#3c7838', .9, .55)
    for (u, v), size in zip(spots, (11, 7)):
        b.boulder(v + u / 2, v - u / 2, size)
    b.hold(x - r, y - h - 2, x + r * 1.3, y + r * .4)


def ruin(b, x, y):
    """A ring of standing stones about this point of the picture."""
    for t in sorted((i * math.tau / 7 + .3 for i in range(7)), key=lambda t: math.cos(t) + math.sin(t)):
        b.block(y + x / 2 + math.cos(t) * 19, y - x / 2 + math.sin(t) * 19, 0, 7, 6, b.rng.uniform(12, 24), 'rock', None)


def hills(b, half, variant):
    side, turn = half * 2, (-1) ** variant
    mounds = ((.1, -.12, .56, .34), (-.4, .04, .44, .26), (.42, .08, .4, .22), (-.02, .26, .38, .18))
    for i, (x, y, r, h) in enumerate(mounds[:3 + (side > 200)]):
        x, y, r, h = turn * x * side, y * side, r * side, h * side * b.rng.uniform(.9, 1.15)
        knoll(b, x, y, r, h)
        if i == 0 and variant % 4 == 2:
            ruin(b, x - 8, y - h + 16)
        else:
            plant(b, [(x + b.rng.uniform(-.6, .6) * r, y - b.rng.uniform(-.2, .3) * h, ('pine', 'leaf')[variant % 2],
                       b.rng.uniform(.38, .54)) for _ in range(3)])
    flowers(b, -turn * side * .1, side * .34)
    b.hold(0, 0, 0, side * .34 + 10)


def reeds(b, x, y):
    for i in range(7):
        foot, lean, h = x + b.rng.uniform(-7, 7), b.rng.uniform(-6, 6), b.rng.uniform(11, 21)
        b.line(f'M{n(foot)},{n(y)}q0,{n(-h / 2)} {n(lean)},{n(-h)}', tone('leaf', b.rng.uniform(.1, .6)), 1.3)
        if i % 3 == 0:
            b.line(f'M{n(foot + lean)},{n(y - h)}l{n(lean / 5)},-4', tone('wood', .3), 2.6)


def lake(b, half, variant):
    rng, count = b.rng, 26
    waves = [(k, rng.uniform(0, 6), rng.uniform(.6, 1) * depth) for k, depth in ((2, .07), (3, .11), (5, .08), (8, .04))]

    def shore(i, inset=0):
        t = i * math.tau / count
        reach = half * .9 * (1 + sum(math.sin(k * t + phase) * depth for k, phase, depth in waves)) - inset
        return math.cos(t) * reach, math.sin(t) * reach

    def ring(inset, drop=0):
        return smooth([(x, y + drop) for x, y in (flatten(*shore(i, inset)) for i in range(count))])

    b.path(ring(-13), '#48843c', alpha=.6, blur=5)
    b.path(ring(-6), tone('earth', .8), blur=1.6)
    b.path(ring(0), tone('earth', .2))
    with b.group(clip=ring(0)):
        b.path(ring(0, 3), tone('water', .76), '#e8fcf4', 1.4)
        b.path(ring(10, 2), tone('water', .52), blur=3)
        b.path(ring(half * .3), tone('water', .33), blur=half * .07)
        b.glow(-half * .4, -half * .15, half * .7, '#c8f4f0', .3, half * .22)
    b.line(ring(7, 2), '#e8fcf4', .9, .4)
    ripples = (flatten(*shore(rng.uniform(0, count), rng.uniform(.25, .85) * half)) for _ in range(int(half / 7)))
    b.line(''.join(f'M{n(x - 9)},{n(y)}q4,-2.4 8,0t9,0' for x, y in ripples), tone('water', 1), 1.1, .7)
    for i in range(count):
        b.at(*shore(i, -13), 0, 14)
    for _ in range(int(half / 45)):
        x, y = flatten(*shore(rng.uniform(0, count), 22))
        b.path(oval(x, y, 6, 2.8) + oval(x + 11, y + 4, 4.4, 2), tone('leaf', .6), edge('leaf'), .5)
        b.path(oval(x, y - 1.5, 2.2), tone('blossom', .8))
    if half > TILE * 1.6 and variant % 2:
        b.path(oval(14, 3, 50, 23), tone('water', .75), blur=3)
        b.path(oval(14, 1, 41, 18), tone('earth', .8), '#e8fcf4', 1)
        b.path(oval(14, -2, 35, 14), GRASS)
        b.boulder(22, -14, 9)
        plant(b, [(2, -2, 'amber', .56), (24, -6, 'pine', .5)])
    for i in sorted(range(count), key=lambda i: sum(shore(i))):
        roll, (u, v) = rng.random(), shore(i, -5)
        if roll < .2:
            reeds(b, *b.at(*shore(i, 2), 0, 26))
        elif roll < .36:
            b.boulder(u, v, rng.uniform(6, 12))
        elif roll < .8 and u + v < -half * .5:
            plant(b, [(*flatten(*shore(i, -18)), ('pine', 'leaf')[variant % 2], rng.uniform(.45, .62))])


def boulders(b, half, variant):
    rng = b.rng
    if half > TILE / 2:
        shade(b, half * .8, tone('earth', .6), .7)
        for x, y, r, h in ((-14, -14, 54, 74), (48, 4, 40, 46), (-62, 10, 34, 36)):
            b.glow(x + r * .6, y, r, SHADOW, .5, r * .45)
            b.crag(x, y, r, h)
            b.hold(x - r, y - h - 4, x + r * 1.6, y + r * .5)
        plant(b, [(-84, 26, 'pine', .5), (78, 24, 'pine', .42)])
    front = half - TILE / 2
    for u, v, r in (((-8, -6, 17), (14, -6, 10), (-4, 16, 8)), ((-14, 10, 10), (4, 14, 6)),
                    ((-4, -14, 12), (-18, 14, 14), (18, 2, 7)))[variant % 3]:
        b.boulder(u + front * .7, v + front * .7, r * 1.25)
    if variant % 3 == 1:
        flowers(b, 26, -6)
        flowers(b, 6, 20)
        b.hold(-10, -20, 48, 30)
    elif variant % 3 == 2:
        b.log(30, 24, 4, 30, 4.5, 'x')
    else:
        b.bush(front + 16, front * .6 + 14, rng.uniform(6, 8))


LANDFORMS = {'Pines': pines, 'Broadleaf': broadleaf, 'Mountain': mountain, 'Hills': hills, 'Lake': lake,
             'Boulders': boulders}


def kinds():
    with KINDS.open(encoding='utf-8') as rows:
        return [(row['Kind'], row['Landform'], int(row['Size'])) for row in csv.DictReader(rows)]


def pieces():
    drawn, seen = [ground()], []
    for kind, landform, size in kinds():
        b = MapPiece(f'terrain-{kind}', scale=2 if size < 4 else 1.8)
        LANDFORMS[landform](b, size * TILE / 2, seen.count(landform))
        seen.append(landform)
        drawn.append(b.done())
    return drawn
