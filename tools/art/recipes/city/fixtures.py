"""The curtain wall, the townsfolk's houses and the furniture of streets and farms."""
from kit import SHADOW, Iso, arch, edge, oval, rect, star, tone

WALL_LENGTH = 70


def wall(along):
    b, half = Iso(f'city-wall-{along}'), WALL_LENGTH // 2

    def run(s, across, z, length, depth, h, *material, **finish):
        box = (s, across, z, length, depth) if along == 'u' else (across, s, z, depth, length)
        b.block(*box, h, *material, **finish)

    run(-half, -10, 0, WALL_LENGTH, 20, 46, top='paving')
    run(-half, 10, 0, WALL_LENGTH, 3, 9, 'rock')
    for across in (-11, 8):
        run(-half, across, 43, WALL_LENGTH, 4, 6, texture=None, shift=-.04)
        for s in range(-half, half, 14):
            run(s, across, 49, 8, 4, 6, texture=None)
    run(-5, 10, 0, 10, 6, 30)
    with b.wall_face('left', 0, 10, 0) if along == 'u' else b.wall_face('right', 10, 0, 0):
        for s in (-20, 20):
            b.window(s, -22, 3, 11, lit=False)
    return b


def wall_tower(name, roof):
    b = Iso(name)
    b.drum(0, 0, 0, 32, 14, 'rock', r_top=28)
    b.tower(0, 0, 14, 27, 58, roof, flag=bool(roof))
    return b


def postern():
    """The field gate, in the wall that runs along v."""
    b = Iso('city-postern')
    b.tower(4, -42, 0, 16, 70)
    b.block(-14, -36, 0, 32, 72, 60, top='paving')
    b.battlement(-14, -36, 60, 32, 72)
    with b.wall_face('right', 18, -2, 0):
        b.door(0, 0, 32, 42)
        b.path(arch(0, 0, 26, 37), b.gradient('#1c1424', '#6c4c3c'))
        b.path(star(0, -53, 6, 3, 8), tone('gold', .5))
    b.tower(4, 42, 0, 16, 70)
    return b


def cottage(name, roof, along):
    b = Iso(name)
    w, d = (48, 34) if along == 'x' else (34, 46)
    x, y = -w / 2, -d / 2
    b.yard(32)
    b.block(x, y, 0, w, d, 12)
    b.block(x - 1, y - 1, 12, w + 2, d + 2, 22, 'plaster', 'timber')
    with b.wall_face('left', x - 1, 1 - y, 0):
        b.door(12, 0, 10, 19)
        b.window(w - 8, -17, 6, 10)
    b.windows('right', 1 - x, 1 - y, 17, (d / 2,), 6, 10)
    b.gable(x - 1, y - 1, 34, w + 2, d + 2, 24, roof, along)
    b.block(-2, -2, 52, 8, 8, 15)
    b.barrel(8 - x, 6)
    b.bush(20, 10 - y, 8)
    return b


def townhouse():
    b = Iso('city-townhouse')
    b.yard(32)
    b.block(-20, -20, 0, 38, 38, 26)
    b.block(-22, -22, 26, 42, 43, 24, 'plaster', 'timber')
    with b.wall_face('left', -20, 18, 0):
        b.door(12, 0, 10, 18)
        b.window(29, -8, 6, 10)
    b.windows('left', -22, 21, 34, (11, 31), 6, 10)
    b.windows('right', 20, 21, 34, (21,), 6, 10)
    b.gable(-22, -22, 50, 42, 43, 30, 'rust', 'y')
    b.block(4, -10, 66, 8, 8, 18)
    b.smoke(8, -6, 88)
    b.crate(22, 2)
    b.bush(-22, 28, 7, 'blossom')
    return b


def fountain():
    b = Iso('city-fountain')
    b.drum(0, 0, 0, 34, 9, courses=False)
    b.path(oval(0, -9, 28, 14), b.gradient(tone('water', .25), tone('water', .75)), edge('stone'), .8)
    b.drum(0, 0, 9, 5, 18, courses=False)
    b.drum(0, 0, 24, 6, 6, courses=False, r_top=14)
    b.path(oval(0, -30, 11, 5), tone('water', .7))
    b.at(0, 0, 50)
    b.line('M0,-30V-48M0,-44q-14,-12 -19,34M0,-44q14,-12 19,34M0,-44q-6,0 -7,40M0,-44q6,0 8,40',
           '#e8ffff', 1.4, .8)
    return b


def well():
    b = Iso('city-well')
    b.drum(0, 0, 0, 15, 12, 'rock')
    b.path(oval(0, -12, 10, 5), tone('water', .1))
    for x in (-10, 10):
        b.beam((x, 0, 12), (x, 0, 34), 2)
    b.gable(-9, -5, 34, 19, 10, 9, 'clay', wall='wood', texture=None)
    return b


def lantern():
    b = Iso('city-lantern')
    b.box = (-18, -56, 40, 62)
    b.glow(7, 1, 13, SHADOW, .5, 4)
    b.glow(0, -38, 17, '#ffd060')
    b.line('M0,0v-33M-3,0h6', tone('iron', .1), 2)
    b.path('M-3,-33l-2,-10h10l-2,10Z', tone('gold', .9), edge('iron'), 1)
    b.path('M-6,-43l6,-6l6,6Z', tone('iron', .25), edge('iron'), .7)
    return b


def standard():
    b = Iso('city-standard')
    b.block(-4, -4, 0, 8, 8, 5, texture=None)
    b.beam((0, 0, 5), (0, 0, 68), 1.6)
    with b.wall_face('left', 0, 2, 62):
        b.banner(0, 0, 16, 34, 'blue')
    b.at(0, 0, 60, 16)
    b.path(oval(0, -70, 2.6), tone('gold', .7), edge('gold'), .6)
    return b


def hay_cart():
    b = Iso('city-hay-cart')
    b.block(-16, -9, 8, 32, 18, 8, 'wood', 'plank')
    with b.group('translate(0 -14)'):
        b.haystack(-5, 0, 11)
        b.haystack(6, 0, 11)
    b.at(-5, 0, 36)
    for y in (-6, 6):
        b.beam((16, y, 9), (36, y, 1), 1.5)
    with b.wall_face('left', 0, 11, 8):
        b.wheel(0, 0, 8)
    return b


def haystacks():
    b = Iso('city-haystacks')
    for x, y, r in ((-8, -8, 15), (16, -4, 10), (-2, 18, 11)):
        b.haystack(x, y, r)
    return b


def sheep(b, x, y):
    with b.group('translate(%d %d)' % b.at(x, y) + f' scale({b.rng.choice((-1, 1))} 1)'):
        b.glow(0, 0, 13, SHADOW, .5, 4)
        b.line('M-5,0v-5M5,0v-5', edge('hair'), 1.8)
        b.foliage(0, -9, 9, 'plaster', .3)
        b.path(oval(-10, -8, 3.4, 3), tone('iron', .1))


def pasture():
    b = Iso('city-pasture')
    b.fence((-56, -56), (56, -56))
    b.fence((-56, -56), (-56, 56))
    b.at(-56, -56, 12)
    b.haystack(-38, -38)
    for x, y in ((6, -30), (-26, 10), (34, -10), (2, 14), (-14, 40), (30, 30)):
        sheep(b, x, y)
    b.fence((56, -56), (56, 56))
    b.fence((-56, 56), (56, 56))
    return b


def jetty():
    b = Iso('city-jetty')
    for x in (0, 30, 60):
        for y in (-11, 11):
            b.beam((x, y, -8), (x, y, 8), 3)
    b.block(-20, -10, 2, 84, 20, 2, 'wood', None, 'plank')
    b.barrel(-8, 0)
    return b


def boat():
    b = Iso('city-boat')
    b.box = (-46, -78, 96, 96)
    b.line(oval(0, 5, 42, 9), '#e8ffff', 1.2, .55)
    b.form('M-36,-12Q0,0 38,-14Q30,8 14,9H-16Q-30,6 -36,-12Z', 'wood', 2, -.05, .9)
    b.path('M-36,-12Q0,-18 38,-14Q0,2 -36,-12Z', tone('wood', .2), tone('wood', .85), 1.6)
    b.path(rect(-1, -72, 2, 64), edge('wood'))
    b.form('M3,-68Q32,-44 30,-20L3,-16Z', 'paper', 2, .15, .7)
    b.form('M-3,-62Q-12,-34 -28,-18L-3,-17Z', 'crimson', 1.5, .05, .7)
    b.path(star(14, -34, 7, 3, 8), tone('gold', .5))
    return b


def pieces():
    return [wall('u'), wall('v'), wall_tower('city-bastion', None), wall_tower('city-wall-tower', 'slate'), postern(),
            cottage('city-cottage', 'clay', 'x'), cottage('city-cottage-slate', 'iron', 'y'),
            cottage('city-cottage-thatch', 'thatch', 'x'), townhouse(), fountain(), well(), lantern(), standard(),
            hay_cart(), haystacks(), pasture(), jetty(), boat()]
