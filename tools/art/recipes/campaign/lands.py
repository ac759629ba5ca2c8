"""The campaign's eight lands, one a section, each seen from above as one tall picture, and the marks that stand on it.

A land is 760 x 1350 px, the stage scene's view on a screen 9 wide by 16 high. The camp where every march sets out lies
at the bottom, a little left of the middle; the stages stand on the open ground above it, which is left clear of crags
and woods, so the scenery gathers along the edges and in a few clumps.
"""
import csv
import math
import os

from kit import Art, n, oval, poly, star, tone

W, H = 760, 1350

# ground ramp, its light and dark ends, what grows, the rock, water or not, snow or not
LANDS = [
    ('green', .55, .75, 'leaf', 'rock', True, False),       # the home meadows
    ('leaf', .45, .7, 'pine', 'rock', True, False),         # the pine woods
    ('earth', .45, .75, 'leaf', 'rock', False, False),      # the dry hills
    ('thatch', .55, .8, 'amber', 'rust', False, False),     # the golden steppe
    ('rust', .45, .7, 'umber', 'rock', False, False),       # the red canyons
    ('pine', .35, .6, 'pine', 'iron', True, False),         # the dark fens
    ('hoar', .55, .85, 'pine', 'rock', True, True),         # the frozen pass
    ('violet', .45, .7, 'blossom', 'iron', False, False),   # the dusk realm
]


STAGES = os.path.join(os.path.dirname(__file__), '..', '..', '..', '..', 'content', 'tables', 'pve', 'PveStagePB.csv')
CAMP = (-0.45, -3.6)


def stage_places(section):
    """Where the section's stages stand, in pixels of its land, from the stage table that places them."""
    with open(STAGES, encoding='utf-8') as f:
        rows = [row for row in csv.DictReader(line for line in f if not line.startswith('#'))]
    places = [tuple(float(v) for v in row['Postion'].split(',')) for row in rows if int(row['Group']) == section]
    return [(W / 2 + x * 100, H / 2 - y * 100) for x, y in [CAMP] + places]


def edge_spots(rng, count):
    """Places near the sides and the top, away from the middle where the stages stand."""
    spots = []
    while len(spots) < count:
        x, y = rng.uniform(0, W), rng.uniform(40, H - 260)
        if x < 150 or x > W - 150 or y < 170:
            spots.append((x, y))
    return sorted(spots, key=lambda p: p[1])


def road_distance(p, a, b):
    """How far a point lies from the straight way between two stages."""
    (px, py), (ax, ay), (bx, by) = p, a, b
    length = (bx - ax) ** 2 + (by - ay) ** 2
    t = 0 if length == 0 else max(0, min(1, ((px - ax) * (bx - ax) + (py - ay) * (by - ay)) / length))
    return math.dist(p, (ax + t * (bx - ax), ay + t * (by - ay)))


def meadow_spots(rng, count, stages):
    """Small places over the open ground, clear of the stages, of the road between them and of the camp."""
    spots = []
    while len(spots) < count:
        p = (rng.uniform(24, W - 24), rng.uniform(24, H - 210))
        if all(math.dist(p, s) > 95 for s in stages) and all(
                road_distance(p, a, b) > 62 for a, b in zip(stages, stages[1:])):
            spots.append(p)
    return sorted(spots, key=lambda p: p[1])


def dressing(a, x, y, ground, growth, rock):
    """One small thing of the meadow: a tuft of grass, a few flowers, pebbles or a low bush."""
    rng = a.rng
    kind = rng.random()
    if kind < .35:
        a.line(''.join(f'M{n(x + dx)},{n(y)}l{n(dx * .35)},{n(-rng.uniform(9, 17))}' for dx in (-7, -4, -1, 2, 5, 8)),
               tone(ground, rng.uniform(.12, .25)), 2.2, .75)
    elif kind < .6:
        colour = rng.choice(('blossom', 'gold', 'paper'))
        for _ in range(rng.randint(3, 5)):
            fx, fy = x + rng.uniform(-12, 12), y + rng.uniform(-6, 6)
            a.path(oval(fx, fy, 3.4), tone(colour, .35), tone(colour, .8), .6)
    elif kind < .75:
        for _ in range(rng.randint(2, 3)):
            px, py = x + rng.uniform(-10, 10), y + rng.uniform(-4, 4)
            a.glow(px + 3, py + 2, 7, '#14243c', .25, 3)
            a.form(oval(px, py, rng.uniform(4, 7), rng.uniform(2.6, 4)), rock, stroke=.8)
    else:
        a.glow(x + 6, y + 4, 24, '#14243c', .3, 9)
        a.foliage(x, y - 6, rng.uniform(12, 19), ramp=growth)


def land(index):
    ground, light, dark, growth, rock, water, snow = LANDS[index]
    a = Art(f'pve-land-{index + 1}', (0, 0, W, H))
    rng = a.rng
    a.path(f'M0,0H{W}V{H}H0Z', a.gradient((0, tone(ground, light - .15)), (.5, tone(ground, light)),
                                          (1, tone(ground, dark))))
    # Light and shade in broad patches and smaller blots, lighter and darker by turns, and strokes of grass in a
    # darker and a lighter tone, as the world map's ground has them: at the scene's size fainter patches left the
    # open ground one flat colour.
    for count, least, most, alpha in ((40, 70, 170, .45), (150, 16, 46, .3)):
        for i in range(count):
            x, y, r = rng.uniform(0, W), rng.uniform(0, H), rng.uniform(least, most)
            a.glow(x, y, r, tone(ground, (.25, .9, .4, .8)[i % 4]), alpha, r * rng.uniform(.55, .75))

    def scatter(count):
        return [(rng.uniform(4, W - 4), rng.uniform(4, H - 4)) for _ in range(count)]

    for shade in (.95, .2):
        a.line(''.join(f'M{n(x)},{n(y)}l-2,-4m4,4v-5m2,5l2,-4' for x, y in scatter(900)), tone(ground, shade), 1.1, .5)
        a.line(''.join(f'M{n(x)},{n(y)}h2.6' for x, y in scatter(1200)), tone(ground, shade), 1.2, .3)
    if water:
        # A stream from the top edge down one side.
        side = rng.choice((60, W - 60))
        pts = [(side + rng.uniform(-30, 30), y) for y in range(-20, H + 40, 90)]
        d = f'M{n(pts[0][0])},{n(pts[0][1])}' + ''.join(f'L{n(x)},{n(y)}' for x, y in pts[1:])
        a.line(d, tone('water', .2 if not snow else .05), 46, .8)
        a.line(d, tone('water', .5 if not snow else .2), 30, .9)
        a.line(d, '#e8fbf6', 3, .5)
    # The road that the marches take, from the camp through each stage in turn, in gentle bends.
    pts = stage_places(index + 1)
    d = f'M{n(pts[0][0])},{n(pts[0][1])}'
    for (x0, y0), (x1, y1) in zip(pts, pts[1:]):
        bend = rng.uniform(-40, 40)
        d += f'Q{n((x0 + x1) / 2 + bend)},{n((y0 + y1) / 2 - bend / 2)} {n(x1)},{n(y1)}'
    a.line(d, tone('earth', .3), 34, .35, blur=3)
    a.line(d, tone('earth', .75 if ground != 'earth' else .9), 22, .55)
    # The open ground is dressed with small things, so that it reads as a meadow and not as a flat fill.
    stages = stage_places(index + 1)
    for x, y in meadow_spots(rng, 110, stages):
        dressing(a, x, y, ground, growth, rock)
    # Crags and woods along the edges, back to front, thick enough to frame the land.
    for x, y in edge_spots(rng, 40):
        if any(abs(x - sx) < 110 and abs(y - sy) < 110 for sx, sy in stages):
            continue
        if rng.random() < .3:
            a.crag(x, y, rng.uniform(26, 44), rng.uniform(30, 60), snow=snow, ramp=rock)
        else:
            for k in range(rng.randint(3, 5)):
                a.glow(x + 10, y + k * 14 + 8, 30, '#14243c', .25, 10)
                a.foliage(x + rng.uniform(-38, 38), y + k * 14, rng.uniform(17, 28), ramp=growth)
    # The camp at the bottom: a ring of tents round a fire.
    cx, cy = W * .44, H - 90
    a.glow(cx, cy, 120, tone('earth', .6), .5, 60)
    for k in range(5):
        tx, ty = cx - 90 + k * 45, cy - 12 + (k % 2) * 16
        a.form(poly([(tx - 20, ty + 12), (tx, ty - 22), (tx + 20, ty + 12)]), 'paper' if k % 2 else 'crimson', stroke=1)
    a.form(star(cx, cy + 30, 9, 4, 8), 'amber', stroke=.8)
    return a


def stage_base():
    """The round ground that a stage's figure stands on."""
    a = Art('pve-stage-base', (-80, -44, 160, 88), outline=1)
    a.glow(0, 6, 76, '#14243c', .35, 30)
    a.form(oval(0, 0, 70, 34), 'stone', stroke=1.2)
    a.form(oval(0, -4, 56, 26), 'earth', stroke=1)
    return a


def stage_star(name, lit):
    a = Art(name, (0, 0, 96, 96), outline=2.4)
    a.form(star(48, 50, 42, 18, 5), 'gold' if lit else 'iron', stroke=2.4)
    if lit:
        a.sparkle(36, 34, 8)
    return a


def road_arrow():
    """A chevron painted on the road, pointing to the right before it is turned."""
    a = Art('pve-road-arrow', (-30, -20, 60, 40), outline=1.5)
    a.form(poly([(-24, -14), (4, -14), (24, 0), (4, 14), (-24, 14), (-6, 0)]), 'paper', stroke=1.5)
    return a


def pieces():
    return ([land(k) for k in range(len(LANDS))] + [stage_base(), road_arrow(),
            stage_star('pve-star-lit', True), stage_star('pve-star-dim', False),
            stage_star('TY_PveStar03', True), stage_star('TY_PveStar04', False)])
