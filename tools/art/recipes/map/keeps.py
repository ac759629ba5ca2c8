"""Castles as the world map shows them: four sizes, with our slate roofs or a rival's crimson ones."""
import random

from kit import n, star, tone

from ._piece import MapPiece


def corner_towers(b, half, places, r, h, roof):
    for u, v in places:
        b.tower(u * half, v * half, 0, r, h, roof)


def curtain(b, half, h, cloth, inside):
    """A square wall with its gate to the lower left. `inside` draws what stands within."""
    b.block(-half, -half, 0, half * 2, half * 2, h, top='paving')
    b.battlement(-half, -half, h, half * 2, half * 2, 'back')
    inside()
    b.battlement(-half, -half, h, half * 2, half * 2, 'front')
    with b.wall_face('left', 0, half, 0):
        b.door(0, 0, 20, h - 7)
        if half > 54:
            for x in (-27, 27):
                b.banner(x, 5 - h, 10, 22, cloth)
    with b.wall_face('right', half, 0, 0):
        for x in (-16, 16) if half > 54 else (0,):
            b.banner(x, 4 - h, 12, 24, cloth)


def donjon(b, half, z, h, storeys=1):
    b.block(-half, -half, z, half * 2, half * 2, h)
    places = (half * .5, half, half * 1.5) if half > 26 else (half * .6, half * 1.4)
    for storey in range(storeys):
        b.windows('left', -half, half, z + h - 23 - storey * 25, places)
        b.windows('right', half, half, z + h - 23 - storey * 25, places)


def palisade(b, a, c):
    count = round(max(abs(c[0] - a[0]), abs(c[1] - a[1])) / 6)
    b.cast([(*p, z) for p in (a, c) for z in (0, 20)])
    for i in range(count + 1):
        x, y = b.at(*(p + (q - p) * i / count for p, q in zip(a, c)))
        b.path(f'M{n(x - 3.2)},{n(y)}v{n(-b.rng.uniform(17, 21))}l3.2,-6l3.2,6V{n(y)}q-3.2,3 -6.4,0Z',
               b.rounded('wood'), tone('wood', 0), .7)


def stockade(b, roof, cloth):
    palisade(b, (-52, -52), (52, -52))
    palisade(b, (-52, -52), (-52, 52))
    b.tower(-34, 22, 0, 14, 52, roof)
    with b.group('translate(4 -12)'):
        donjon(b, 24, 0, 62)
        with b.wall_face('left', 0, 24, 0):
            b.door(4, 0, 14, 22)
        with b.wall_face('right', 24, 0, 0):
            b.banner(0, -33, 12, 24, cloth)
        b.hip(-24, -24, 62, 48, 48, 42, roof)
        b.flag(0, 0, 103, cloth)
    b.at(0, 0, 150)
    b.haystack(34, 4)
    b.barrel(32, 30)
    palisade(b, (52, -52), (52, 52))
    palisade(b, (-52, 52), (-18, 52))
    for x in (-13, 13):
        b.beam((x, 52, 0), (x, 52, 36), 4)
    b.beam((-18, 52, 33), (18, 52, 33), 4)
    with b.wall_face('left', 0, 53, 36):
        b.shield(0, 0, 6, cloth)
    palisade(b, (18, 52), (52, 52))


def fort(b, roof, cloth):
    def inside():
        donjon(b, 25, 28, 44)
        b.hip(-25, -25, 72, 50, 50, 46, roof)
        b.flag(0, 0, 117, cloth)
    curtain(b, 48, 28, cloth, inside)
    corner_towers(b, 48, ((-1, 1), (1, -1), (1, 1)), 14, 42, None)


def castle(b, roof, cloth):
    def inside():
        b.tower(-30, 14, 32, 11, 62, roof)
        donjon(b, 29, 32, 58, 2)
        b.hip(-29, -29, 90, 58, 58, 54, roof)
        b.flag(0, 0, 143, cloth)
        b.tower(29, -27, 62, 9, 40, roof)
    curtain(b, 56, 32, cloth, inside)
    corner_towers(b, 56, ((-1, 1), (1, -1)), 15, 54, roof)
    corner_towers(b, 56, ((1, 1),), 15, 44, roof)


def citadel(b, roof, cloth):
    def inside():
        for u, v in ((-36, 30), (30, -36)):
            b.tower(u, v, 36, 13, 76, roof)
        donjon(b, 32, 36, 58, 2)
        b.block(-35, -35, 94, 70, 70, 4, 'gold', None)
        b.block(-33, -33, 98, 66, 66, 2, top='paving')
        b.battlement(-35, -35, 98, 70, 70, 'back')
        b.drum(0, 0, 100, 26, 36)
        for x, y in ((-15, -103), (0, -99), (15, -103)):
            b.window(x, y, 7, 16)
        b.cone(0, 0, 136, 31, 56, roof)
        b.battlement(-35, -35, 98, 70, 70, 'front')
        x, y = b.at(0, 0, 202, 24)
        b.glow(x, y, 24, '#ffe488', .8)
        b.form(star(x, y, 14, 7, 8), 'gold', 1, .15, .8)
    curtain(b, 64, 36, cloth, inside)
    for u, v in ((-64, 64), (64, -64)):
        b.tower(u, v, 0, 16, 62, roof)
        b.flag(u, v, 114, cloth)
    corner_towers(b, 64, ((1, 1),), 17, 46, 'gold')
    for x in (-20, 20):
        b.brazier(x, 76)


def keep(size, recipe, hostile, name=None):
    b = MapPiece(name or f'keep-{size}' + '-hostile' * hostile, scale=3)
    b.rng = random.Random(size)
    half = 56 + size * 5
    b.yard(half)
    recipe(b, *(('crimson', 'crimson') if hostile else ('slate', 'blue')))
    for u, v, r in ((half + 2, -20, 8), (half + 3, -6, 6), (-half * .6, half + 4, 7)):
        b.bush(u, v, r)
    return b.done()


def pieces():
    return [keep(size, recipe, hostile) for size, recipe in enumerate((stockade, fort, castle, citadel), 1)
            for hostile in (False, True)]
