"""Puts the city's scenery in its places, as the template that the city scene includes."""
import math
import random

from . import _plan as plan
from ._plan import EAST, MOAT, NORTH, SOUTH, WEST, picture, place
from .fixtures import WALL_LENGTH
from .ground import MOAT_LENGTH, ROAD_LENGTH

# Depths of what lies flat. All that stands has z = y / 100, which stays within 0.11 of zero.
GRASS, LIGHT, TRACK, POOL, CHANNEL, STREET, PAVING, DECK = (.9, .8, .7, .6, .5, .4, .3, .2)

WEST_POOL, EAST_POOL, RIVER = (-1440, -372), (1345, -305), (16, 356)
HOUSES = ('cottage', 'townhouse', 'cottage-slate', 'cottage', 'cottage-thatch')


class Scenery:
    """The sprites placed so far, and the ground that is taken."""

    def __init__(self):
        self.rng = random.Random('landscape')
        self.layers = {'Ground': [], 'Walls': [], 'Town': [], 'Wilds': []}
        self.taken, self.on_show, self.trunks = [], [], []

    def put(self, layer, sprite, x, y, z=None, scale=1, **more):
        self.layers[layer].append((f'city-{sprite}', x, y, -y / 10000 if z is None else z, scale, more))

    def lay(self, sprite, x, y, depth, **more):
        self.put('Ground', sprite, x, y, depth - len(self.layers['Ground']) / 10000, **more)

    def stand(self, sprite, u, v, room=12, scale=1):
        self.put('Town', sprite, *picture(u, v), scale=scale)
        self.take((u, v), (u, v), room)

    def take(self, a, b, margin, on_show=False):
        """Keep plants off a rectangle of ground; with `on_show`, also keep them from hiding it."""
        (u0, u1), (v0, v1) = sorted((a[0], b[0])), sorted((a[1], b[1]))
        area = (u0 - margin, v0 - margin, u1 + margin, v1 + margin)
        self.taken.append(area)
        if on_show:
            self.on_show.append(area)

    def is_free(self, x, y, room, height):
        def within(areas, u, v, margin):
            return any(a - margin < u < c + margin and b - margin < v < d + margin for a, b, c, d in areas)
        return not (within(self.taken, *place(x, y), room)
                    or within(self.on_show, *place(x, y - height), room - 24)
                    or any(math.hypot(x - a, (y - b) * 2) < room + r for a, b, r in self.trunks))

    def scatter(self, tries, choose, room, height, scales):
        """Throw plants at the scene; `choose` names the one that suits a spot, or none."""
        for _ in range(tries):
            x, y = self.rng.uniform(-1800, 1800), self.rng.uniform(-1000, 1110)
            sprite = choose(x, y)
            if sprite and self.is_free(x, y, room, height):
                self.put('Wilds', sprite, x, y, scale=self.rng.uniform(*scales))
                self.trunks.append((x, y, room * .95))


def spread(a, b, length):
    """The middles of enough pieces of this length to reach from a to b."""
    total = math.dist(a, b)
    count = math.ceil(total / length - .01)
    shares = ((length / 2 + (total - length) * i / max(1, count - 1)) / total for i in range(count))
    return [(a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t) for t in shares]


def lay_ground(s):
    s.lay('grass', 0, 0, GRASS, size='35.84 20.48')
    s.lay('light', 0, 0, LIGHT)
    for sprite, depth, roads in (('track', TRACK, plan.TRACKS), ('street', STREET, plan.STREETS)):
        for a, b in roads:
            s.take(a, b, 24)
            for spot in spread(a, b, ROAD_LENGTH):
                s.lay(sprite, *picture(*spot), depth, **({'flipX': 'true'} if a[0] == b[0] else {}))
    s.lay('plaza', *picture(*plan.PLAZA), PAVING)
    s.take(plan.PLAZA, plan.PLAZA, 76, on_show=True)
    for u, v in plan.DRILL_LANES.values():
        s.lay('drill-lane', *picture(u, v), PAVING)
        s.take((u - 100, v), (u + 100, v), 66, on_show=True)
    for spot in (*plan.FIXED.values(), *plan.INNER_PLOTS.values(), *plan.OUTER_PLOTS.values()):
        s.take(spot, spot, 112 if spot == plan.FIXED['castle'] else 60, on_show=True)


def lay_water(s):
    for x, y in (WEST_POOL, EAST_POOL):
        s.lay('pool', x, y, POOL)
        s.trunks.append((x, y, 170))
    s.lay('river', *RIVER, POOL)
    for x, y, r in ((0, -10, 110), (-20, 80, 90), (0, 150, 90), (40, 230, 110), (-150, 410, 210), (40, 340, 170),
                    (190, 410, 220), (40, 500, 160), (50, 600, 110), (50, 680, 110)):
        s.trunks.append((RIVER[0] + x, RIVER[1] + y, r))
    channels = (('u', (-675, SOUTH + MOAT), (670, SOUTH + MOAT)), ('v', (EAST + MOAT, -365), (EAST + MOAT, 840)))
    for along, a, b in channels:
        s.take(a, b, 40, on_show=True)
        for spot in spread(a, b, MOAT_LENGTH):
            s.lay(f'moat-{along}', *picture(*spot), CHANNEL)
    s.lay('bridge-v', *picture(plan.GATE[0], SOUTH + MOAT), DECK)
    s.lay('bridge-u', *picture(EAST + MOAT, plan.POSTERN[1]), DECK)
    s.put('Wilds', 'waterfall', WEST_POOL[0] - 30, WEST_POOL[1] - 58)
    s.put('Town', 'jetty', -262, 684)
    s.put('Town', 'boat', -40, 760)
    s.put('Town', 'boat', 220, 735, scale=.75)
    for x, y in ((-62, 440), (76, 520), (-26, 570), (250, 645), (370, 745), (-296, 780), (-130, 875), (270, 860),
                 (-1555, -350), (-1430, -306), (1450, -290), (1240, -320)):
        s.put('Wilds', 'reeds', x, y)


def raise_walls(s):
    runs = (('u', (WEST, SOUTH), (EAST, SOUTH)), ('v', (EAST, NORTH), (EAST, SOUTH)),
            ('u', (-70, NORTH), (EAST, NORTH)), ('v', (WEST, 100), (WEST, SOUTH)))
    for along, a, b in runs:
        s.take(a, b, 22)
        for spot in spread(a, b, WALL_LENGTH):
            if min(math.dist(spot, gate) for gate in (plan.GATE, plan.POSTERN)) > WALL_LENGTH * .6:
                s.put('Walls', f'wall-{along}', *picture(*spot))
    s.put('Walls', 'postern', *picture(*plan.POSTERN))
    towers = {'wall-tower': ((WEST, SOUTH), (EAST, SOUTH), (EAST, NORTH), (-70, NORTH), (WEST, 100)),
              'bastion': ((-350, SOUTH), (420, SOUTH), (EAST, 590), (EAST, -180), (280, NORTH), (WEST, 450))}
    for sprite, spots in towers.items():
        for spot in spots:
            x, y = picture(*spot)
            # A tower hides the ends of both lengths of wall that meet in it.
            s.put('Walls', sprite, x, y, z=-(y + 19) / 10000)


def furnish_town(s):
    s.stand('fountain', *plan.PLAZA, scale=1.15)
    houses = ((-470, 130), (-555, 130), (-470, 280), (-560, 285), (-465, 505), (-560, 420), (-560, 510), (-465, 655),
              (-555, 660), (-470, 740), (-335, 650), (-85, 650), (-320, 735), (465, 650), (550, 655), (470, 735),
              (320, -240), (-335, 135), (-460, 30))
    for i, spot in enumerate(houses):
        s.stand(HOUSES[i % len(HOUSES)], *spot, room=32, scale=.9)
    for u, v in ((165, -200), (-480, 385), (122, 322)):
        s.lay('parterre', *picture(u, v), PAVING, scale=.85)
        s.take((u, v), (u, v), 46, on_show=True)
    for sprite, u, v in (('tree', 205, 250), ('tree', -190, -90), ('tree-blossom', 215, -5)):
        s.stand(sprite, u, v, scale=.62)
    s.stand('well', -335, 65, 18)
    s.stand('hay-cart', 560, 735, 22)
    lanterns = [(u, v + 31) for u in (-364, -210, 210, 364) for v in (205, 580)] + [(32, v) for v in (400, 548)]
    for spot in lanterns + [(-110, 174), (110, 174), (-32, 400), (430, 174), (430, -160), (-430, 174)]:
        s.stand('lantern', *spot, room=4)
    for spot in [(-36, 935), (36, 935)] + [(386, v) for v in range(953, 1460, 125)]:
        s.stand('standard', *spot, room=6)
    for spot in [(140, v) for v in (-100, -50, 0, 50)] + [(u, 160) for u in (-250, -205, -160)]:
        s.stand('cypress', *spot, room=8)


def furnish_country(s):
    fallow = [plan.quarters(*block)[3] for block in plan.WOODED_BLOCKS.values()]
    crops = list(zip(('greens', 'wheat', 'lavender', 'greens'), fallow)) + [
        ('wheat', plan.quarters(*plan.NEAR_FIELDS)[1]), ('wheat', (120, 1595)), ('wheat', (232, 1595)),
        ('lavender', (344, 1595)), ('greens', (120, 1707)), ('wheat', (232, 1707)), ('wheat', (-100, 1610)),
        ('lavender', (1520, 620)), ('wheat', (1632, 620)), ('wheat', (1520, 732)), ('wheat', (1520, 110))]
    for sprite, spot in crops:
        s.lay(sprite, *picture(*spot), PAVING)
        s.take(spot, spot, 56, on_show=True)
    for spot in (plan.quarters(*plan.NEAR_FIELDS)[0], (560, 1600), (-300, 985), (1180, 930)):
        s.stand('pasture', *spot, room=60)
        s.take(spot, spot, 50, on_show=True)
    for i, spot in enumerate(((520, 1430), (620, 1425), (760, 1430), (450, 1575), (700, 1575), (1320, 900))):
        s.stand(('cottage-thatch', 'cottage')[i % 3 == 1], *spot, room=36, scale=.9)
    for sprite, u, v in (('haystacks', 340, 1700), ('hay-cart', -60, 1520), ('well', 690, 1445), ('rocks', 730, 1250),
                         ('haystacks', 1630, 725), ('hay-cart', 1480, 10), ('rocks', 540, 1220)):
        s.stand(sprite, u, v, 26)
    s.stand('crags', 745, 1085, 50, .8)


def raise_mountains(s):
    for row, (rise, step) in enumerate(((430, 330), (290, 330), (160, 320), (30, 350))):
        for i, x in enumerate(range(-1830 + row % 2 * 160, 1950, step)):
            x += s.rng.uniform(-40, 40)
            y = plan.foothills(x) - rise + s.rng.uniform(-25, 25)
            if y > -1060 and math.hypot(x - WEST_POOL[0], (y - WEST_POOL[1]) * 2) > 300:
                s.put('Wilds', ('peaks', 'ridge')[(i + row) % 2], x, y, scale=s.rng.uniform(.85, 1.08))
                s.trunks += [(x + dx, y - 10, 62) for dx in (-110, 0, 110)]
    for x, y in ((-480, -700), (370, -660), (-1660, 20), (1660, 640), (-760, 930), (760, 900),
                 (-1400, 880), (-1310, 930), (1330, 900), (1560, -350)):
        s.put('Wilds', 'crags', x, y)
        s.trunks.append((x, y, 95))
    s.put('Wilds', 'haze', 0, -834, z=.066, size='35.2 3.8')
    for x, y in ((-20, -800), (-1150, -640), (1000, -660)):
        s.put('Wilds', 'birds', x, y, z=.05)


def plant_trees(s):
    def in_town(x, y):
        u, v = place(x, y)
        return WEST < u < EAST and NORTH < v < SOUTH and y > -690

    def highland(x, y):
        return y < plan.foothills(x) + 150

    def wood(x, y):
        if highland(x, y) and not in_town(x, y):
            return 'pinewood'
        glade = math.sin(x / 130) * math.cos(y / 90 + x / 400) * .45
        if in_town(x, y) or (y > -330 and abs(x / 1680) ** 4 + abs(y / 960) ** 4 < .9 + glade):
            return None
        return ('pinewood', 'mixed-wood', 'oakwood')[round(1 + math.sin(x / 230 + y / 170))]

    def tree(x, y):
        if y < plan.foothills(x) - 40:
            return None
        if highland(x, y):
            return 'pine'
        return s.rng.choice(('tree', 'tree', 'tree', 'tree-amber', 'tree-blossom' if in_town(x, y) else 'pine'))

    def shrub(x, y):
        if y < plan.foothills(x) + 40:
            return None
        return s.rng.choice(('daisies', 'daisies', 'roses', 'roses' if in_town(x, y) else 'rocks'))

    s.scatter(3000, wood, 62, 70, (.85, 1.1))
    s.scatter(1000, tree, 17, 50, (.62, .95))
    s.scatter(800, shrub, 9, 0, (.75, 1.05))


def compose():
    scenery = Scenery()
    for step in (lay_ground, lay_water, raise_walls, furnish_town, furnish_country, raise_mountains, plant_trees):
        step(scenery)
    return scenery


def node(sprite, x, y, z, scale, more):
    attributes = {'sprite': sprite, 'position': f'{round(x / 100, 3) + 0:g} {round(-y / 100, 3) + 0:g} {z:.4f}'}
    if scale != 1:
        attributes['scale'] = f'{scale:.2f} {scale:.2f}'
    return '    <SpriteView ' + ' '.join(f'{key}="{value}"' for key, value in (attributes | more).items()) + ' />'


def templates():
    lines = ['<Node name="Landscape">']
    for layer, sprites in compose().layers.items():
        back_to_front = sorted(sprites, key=lambda sprite: -sprite[3])
        lines += [f'  <Node name="{layer}">', *(node(*sprite) for sprite in back_to_front), '  </Node>']
    return {'scenes/city/Landscape.xml': '\n'.join(lines) + '\n</Node>\n'}
