"""What a march can occupy on one tile: the five resource fields and a camp."""
from kit import n, tone

from ..buildings.fields import adit, ore_cart, ore_heap, outcrop
from ..city.wilds import plant
from ._piece import MapPiece


def site(name):
    b = MapPiece(name, zoom=.54, scale=3.5)
    b.yard(46)
    return b


def food():
    b = site('field-food')
    b.block(-40, -46, 0, 50, 34, 26, 'plaster', 'timber')
    with b.wall_face('left', -40, -12, 0):
        b.door(25, 0, 11, 18)
    b.gable(-40, -46, 26, 50, 34, 24)
    b.haystack(32, -36, 16)
    b.sack(40, -14)
    b.block(-44, 0, 0, 90, 46, 2, 'earth', None, shift=-.6)
    for y in range(5, 46, 8):
        for t, length, width in ((.2, 6, 3.4), (.55, 9, 2.2), (.92, 11, 1.3)):
            stalks = (b.at(x + b.rng.random() * 2, y, 2 + t * 4) for x in range(-42, 44, 3))
            b.line(''.join(f'M{n(x)},{n(v)}l{b.rng.randint(-1, 2)},{-length - b.rng.randint(0, 3)}' for x, v in stalks),
                   tone('thatch', t), width)
    b.fence((-47, 49), (49, 49))
    b.fence((49, -2), (49, 49))
    return b


def wood():
    b = site('field-wood')
    plant(b, [(x, y, 'pine', size) for x, y, size in ((-14, -38, .92), (22, -34, .76), (-46, -20, .8), (-72, -2, .6))])
    b.block(-2, -40, 0, 48, 36, 26, 'wood', 'plank', shift=.05)
    with b.wall_face('left', -2, -4, 0):
        b.door(28, 0, 12, 18)
    b.gable(-2, -40, 26, 48, 36, 22, 'thatch', wall='wood', texture='plank')
    b.log_pile(-30, 44, 3, 40, 7)
    b.drum(34, 28, 0, 9, 9, 'wood', False)
    b.beam((34, 28, 11), (42, 18, 26), 2)
    x, y = b.at(34, 28, 9)
    b.form(f'M{x - 6},{y + 1}l2,-10l8,2l1,8Z', 'steel', 0, .1, .8)
    return b


def mine(name, rock, peaks):
    b = site(name)
    outcrop(b, peaks, rock)
    adit(b, -14, 22)
    return b


def iron():
    b = mine('field-iron', 'rust', ((-22, -22, 54, 84), (16, -26, 40, 54), (-20, 6, 42, 54)))
    for x, y, z in ((-6, -24, 40), (22, -20, 20)):
        b.boulder(x, y, 8, 'iron', z)
    ore_cart(b, -14, 42, 'iron')
    ore_heap(b, 32, 10, 'iron')
    b.boulder(26, 36, 9, 'iron')
    return b


def silver():
    b = mine('field-silver', 'rock', ((-26, -16, 52, 90), (12, -30, 42, 62), (-20, 6, 42, 52)))
    b.crystal(0, -24, 34, 24, z=40)
    ore_cart(b, -14, 42, 'steel')
    for x, y, h, lean in ((30, 4, 48, 4), (22, 16, 32, -24), (42, 4, 34, 28), (36, 24, 24, 8)):
        b.crystal(x, y, h, lean)
    b.sparkle(28, -22, 10)
    return b


def gold():
    b = mine('field-gold', 'earth', ((-18, -26, 56, 86), (22, -26, 38, 50), (-22, 6, 42, 56)))
    for x, y, z in ((-18, -20, 58), (-4, -22, 38), (26, -20, 24), (-30, 0, 44)):
        b.boulder(x, y, 7, 'gold', z)
    ore_cart(b, -14, 42, 'gold')
    b.glow(*b.at(32, 14, 8), 34, '#ffe488', .7)
    ore_heap(b, 32, 14, 'gold')
    b.boulder(28, 40, 7, 'gold')
    return b


def camp(name, cloth):
    b = site(name)
    b.bell_tent(-16, -16, 32, 26, cloth)
    b.flag(-16, -16, 64, cloth)
    b.ridge_tent(16, -36, 32, 40, 28, cloth)
    b.crate(-40, 26)
    b.barrel(-24, 40)
    for x, y in ((14, 24), (26, 22), (12, 34), (30, 32), (21, 38)):
        b.boulder(x, y, 4)
    b.flame(21, 30, 0, 7)
    return b


def pieces():
    return [b.done() for b in (food(), wood(), iron(), silver(), gold(), camp('map-tent', 'blue'),
                               camp('map-tent-hostile', 'crimson'))]
