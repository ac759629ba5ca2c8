"""The five resource buildings, each plain and ripe."""
import random

from kit import edge, oval, poly, rect, star, tone

from ._building import Building


def field(name, ripe):
    """Both looks draw from one seed, so that only the yield changes when a building ripens."""
    b = Building(f'{name}-ripe' if ripe else name)
    b.rng = random.Random(name)
    b.yard(56)
    return b


def farm(ripe):
    b = field('farm', ripe)
    b.drum(-30, -30, 0, 27, 72, 'plaster', r_top=18)
    px, py = b.at(-30, -30)
    b.door(px - 6, py + 13, 11, 19)
    b.cone(-30, -30, 72, 23, 30, 'clay')
    b.block(10, -54, 0, 44, 36, 24, 'wood', 'plank')
    with b.wall_face('left', 10, -18, 0):
        b.door(22, 0, 14, 17)
    b.gable(10, -54, 24, 44, 36, 24, 'thatch', wall='wood', texture='plank')
    b.at(-30, -12, 100, 56)
    with b.wall_face('left', -30, -12, 72):
        for angle in (28, 118, 208, 298):
            with b.group(f'rotate({angle})'):
                b.path(rect(0, -52, 14, 40), tone('paper', .85), edge('wood'), .8)
                b.line('M7,-52v40' + ''.join(f'M0,{-v}h14' for v in (20, 28, 36, 44)), tone('wood', .5), .8)
                b.line('M0,0V-55', tone('wood', .15), 2.6)
        b.path(oval(0, 0, 4), tone('gold', .5), edge('gold'))
    b.block(-44, 4, 0, 98, 50, 2, 'earth', None, shift=-.6)
    crop, height = ('thatch', 1) if ripe else ('leaf', .4)
    for y in range(9, 54, 9):
        for t, length, width in ((.2, 5, 3), (.55, 8, 1.8), (.9, 10, 1.1)):
            stalks = (b.at(x + b.rng.random() * 2, y, 2 + t * 4 * height) for x in range(-42, 52, 3 if ripe else 5))
            b.line(''.join(f'M{x:.0f},{v:.0f}l{b.rng.randint(-1, 2)},{-(length + b.rng.randint(0, 3)) * height:.0f}'
                           for x, v in stalks), tone(crop, t), width)
    if ripe:
        b.sack(52, -6)
        b.sparkle(-30, 8, 7)
    b.fence((-48, 57), (57, 57))
    b.fence((57, 0), (57, 57))
    return b


def sawmill(ripe):
    b = field('sawmill', ripe)
    b.block(-50, -52, 0, 46, 54, 12, 'rock')
    b.block(-50, -52, 12, 46, 54, 34, 'wood', 'plank', shift=.05)
    with b.wall_face('left', -27, 2, 0):
        b.door(0, 0, 14, 24)
    b.gable(-50, -52, 46, 46, 54, 32, 'thatch', 'y', 'wood', 'plank')
    b.windows('left', -27, 2, 50, (0,), 7, 11)
    for y in (-46, -14):
        b.beam((48, y, 0), (48, y, 30))
    b.log_pile(8, -16, 3, 30, 6)
    b.gable(4, -48, 32, 46, 34, 16, 'thatch', wall='wood', texture='plank')
    with b.wall_face('left', 26, 14, 18):
        b.form(star(0, 0, 24, 19.5, 16), 'steel', 1.5, .1, .8)
        b.line(oval(0, 0, 12), tone('steel', .3), .8)
        b.path(oval(0, 0, 4), tone('gold', .5), edge('gold'))
    b.block(-2, 15, 0, 56, 9, 11, 'wood', 'plank')
    b.log(8, 18, 16, 26, 5, 'x')
    b.drum(-44, 24, 0, 8, 7, 'wood', False)
    if ripe:
        b.log_pile(-40, 56, 4, 26)
        for z in (0, 3, 6, 9):
            b.block(14 + z % 2 * 3, 38, z, 36, 16, 3, 'thatch', None)
        b.sparkle(-66, -22, 7)
    else:
        b.log(-10, 54, 5, 26)
    return b


def adit(b, x, y, frame='wood'):
    """A mine mouth facing the lower left, with rails that run out of it."""
    with b.wall_face('left', x, y, 0):
        b.path(poly([(-14, 0), (-12, -28), (12, -28), (14, 0)]), b.gradient('#100c18', '#3c2018'))
        b.glow(0, -10, 10, '#ffb040', .7)
    for v in range(y + 3, 56, 7):
        b.rod((x - 9, v, 0), (x + 9, v, 0), tone('wood', .25), 2.2)
    for u in (-5, 5):
        b.rod((x + u, y, 1), (x + u, 56, 1), tone('iron', .75), 1.3)
    for u in (-1, 1):
        b.beam((x + u * 15, y, 0), (x + u * 13, y, 29), 4, frame)
    b.beam((x - 18, y, 30), (x + 18, y, 30), 5, frame)


def ore_cart(b, x, y, ore):
    b.block(x - 7, y - 10, 4, 14, 20, 10, 'wood', 'plank')
    with b.wall_face('right', x + 7, y, 4):
        b.path(oval(-5, 0, 3.4) + oval(5, 0, 3.4), tone('iron', .4), edge('iron'))
    if ore:
        for v in (-5, 0, 5):
            b.boulder(x, y + v, 6, ore, 14)


def ore_heap(b, x, y, ore):
    for u, v, z in ((-6, -6, 0), (6, -6, 0), (-7, 6, 0), (7, 7, 0), (0, -3, 8), (1, 4, 8), (0, 0, 15)):
        b.boulder(x + u, y + v, 8, ore, z)
    b.sparkle(*b.at(x - 4, y, 24), 8)


def outcrop(b, peaks, ramp):
    for x, y, r, h in peaks:
        px, py = b.at(x, y, 0, r + 4)
        b.at(x, y, h)
        b.cast([(x, y - r * .6, 0), (x, y + r * .6, 0), (x, y, h)])
        b.crag(px, py, r, h, ramp=ramp, moss=False)


def iron_mine(ripe):
    b = field('iron-mine', ripe)
    outcrop(b, ((-26, -26, 52, 76), (-28, 8, 44, 58)), 'rust')
    b.block(14, -42, 0, 36, 36, 8, 'rock')
    for x, y in ((16, -40), (48, -40), (16, -8), (48, -8)):
        b.beam((x, y, 8), (32 + (x - 32) * .4, -24 + (y + 24) * .4, 76))
    for z, k in ((30, 13), (54, 9)):
        b.beam((32 - k, -24 + k, z), (32 + k, -24 + k, z), 2)
        b.beam((32 + k, -24 + k, z), (32 + k, -24 - k, z), 2)
    b.block(22, -34, 74, 20, 20, 3, 'wood', None)
    b.at(32, -24, 112)
    with b.wall_face('left', 32, -24, 92):
        b.wheel(0, 0, 17, 'iron')
    adit(b, -22, 24)
    ore_cart(b, -22, 44, ripe and 'iron')
    b.barrel(52, 6)
    if ripe:
        ore_heap(b, 26, 32, 'iron')
    else:
        b.boulder(26, 32, 7, 'iron')
    return b


def silver_mine(ripe):
    b = field('silver-mine', ripe)
    outcrop(b, ((-24, -28, 50, 104), (14, -34, 38, 62), (-22, 6, 44, 56)), 'rock')
    for x, y, z, h, lean in ((-8, -30, 44, 40, 22), (-2, -24, 36, 26, 48), (-40, -6, 40, 30, -28)):
        b.crystal(x, y, h, lean, z=z)
    b.block(22, -22, 0, 30, 28, 22)
    b.windows('left', 22, 6, 6, (15,), 8, 11)
    b.gable(22, -22, 22, 30, 28, 16, 'slate')
    adit(b, -18, 22)
    ore_cart(b, -18, 44, ripe and 'steel')
    for x, y, h, lean in ((30, 30, 38, 0), (20, 38, 28, -26), (42, 28, 28, 26), (36, 44, 20, 8)):
        b.crystal(x, y, h if ripe else h * .35, lean)
    if ripe:
        b.sparkle(-2, -4, 9)
    return b


def gold_mine(ripe):
    b = field('gold-mine', ripe)
    outcrop(b, ((-22, -26, 56, 90), (22, -26, 42, 60), (-34, 8, 32, 50)), 'earth')
    for x, y, z in ((-22, -20, 56), (-8, -24, 38), (26, -20, 30), (36, -16, 12), (-40, 12, 22)):
        b.boulder(x, y, 6, 'gold', z)
    b.block(-26, 0, 0, 48, 20, 40)
    b.gable(-26, -4, 40, 48, 24, 20, 'gold', 'y', 'stone', 'brick')
    with b.wall_face('left', -2, 20, 46):
        b.path(star(0, 0, 8, 4, 8), tone('gold', .7), edge('gold'), .6)
    adit(b, -2, 21, 'gold')
    ore_cart(b, -2, 44, ripe and 'gold')
    b.brazier(-36, 38)
    if ripe:
        ore_heap(b, 38, 30, 'gold')
    else:
        b.crate(32, 22)
    return b


def pieces():
    return [recipe(ripe) for recipe in (farm, sawmill, iron_mine, silver_mine, gold_mine) for ripe in (False, True)]
