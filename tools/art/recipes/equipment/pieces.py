"""The lord's equipment: six slots, each at ten grades, and the empty slot's shadow.

A grade changes the metal, and adds to the piece what a smith adds as his craft grows: rivets from the third, a crest
or an emblem from the fifth, a gem from the seventh, wings or spikes from the ninth and a light of its own at the tenth.
The proportions move a little with the grade too, so that no two pieces of a slot share an outline.
"""
from kit import INK, mirror, oval, poly, rect, star

from ..icons._icon import Icon

# The metal, its trim and its gem, grade by grade.
GRADES = [
    ('earth', 'wood', None), ('amber', 'rust', None), ('iron', 'wood', None), ('steel', 'iron', 'blue'),
    ('hoar', 'steel', 'blue'), ('gold', 'steel', 'crimson'), ('green', 'gold', 'amber'), ('amber', 'gold', 'crimson'),
    ('violet', 'gold', 'gold'), ('water', 'gold', 'hoar'),
]
SLOTS = ['TK', 'KJ', 'XZ', 'WQ', 'ST', 'XL']


def rivets(a, points, ramp):
    for x, y in points:
        a.disc(x, y, 2.6, ramp)


def gem(a, x, y, r, ramp):
    a.disc(x, y, r, ramp, shift=.1)
    a.path(oval(x - r * .3, y - r * .35, r * .3), '#ffffff', alpha=.8)


def helmet(a, t, metal, trim, stone):
    h = 34 + t * 1.2
    brim = 32 + t * .6
    if t >= 5:  # a crest of bristles
        a.form(f'M-6,{-h + 2}Q{-4 - t},{-h - 18 - t} 16,{-h - 14}Q6,{-h - 6} 6,{-h + 6}Z', 'crimson' if t < 9 else 'violet', 3)
    if t >= 9:  # wings
        for side in (-1, 1):
            a.form(poly([(side * 26, -10), (side * 46, -36), (side * 40, -14), (side * 46, -22), (side * 34, 0)]), trim, 2)
    a.form(mirror(f'M0,{-h}C{18 + t},{-h} {brim - 2},-14 {brim - 4},8L{brim},30L{brim - 14},38L12,22L0,22'), metal, 5)
    a.form(mirror(f'M0,-6L6,-4L{brim - 6},-6L{brim - 5},2L6,4L5,26L0,28'), trim, 1.5)
    if t >= 3:
        rivets(a, [(-brim + 9, -2), (brim - 9, -2), (-brim + 8, 20), (brim - 8, 20)], trim)
    if stone:
        gem(a, 0, -h * .5, 3 + t * .3, stone)


def cuirass(a, t, metal, trim, stone):
    waist = 24 - t * .4
    a.form(mirror(f'M0,-30L{14 + t * .4},-32Q{34 + t * .5},-30 {40},-16L{36},0L{waist + 4},2L{waist},40L0,44'), metal, 5)
    for side in (-1, 1):  # pauldrons
        a.form(f'M{side * 18},-34Q{side * (44 + t * .4)},-40 {side * 46},-10Q{side * 36},-22 {side * 18},-20Z', trim, 3)
    a.marks(f'M0,-28V42M-{waist - 2},24H{waist - 2}', metal)
    if t >= 3:
        rivets(a, [(-waist + 3, 32), (waist - 3, 32), (-waist + 3, 14), (waist - 3, 14)], trim)
    if t >= 5:
        a.path(star(0, 2, 10 + t * .4, 5, 8), a.gradient('#fff4c0', '#d89a30'), INK, 1.2)
    if stone:
        gem(a, 0, 2, 3 + t * .2, stone)
    if t >= 9:
        for side in (-1, 1):
            a.form(poly([(side * 40, -30), (side * 47, -44), (side * 44, -26)]), trim, 1)


def boots(a, t, metal, trim, stone):
    toe = 30 + t * .8
    a.form(f'M-20,-44H6V-8Q6,8 {toe - 6},14Q{toe + 6},20 {toe},34H-22Q-26,10 -20,-44Z', metal, 5)
    a.form(f'M-22,28H{toe + 2}V38H-22Z', trim, 2)
    a.form(f'M-23,-46H8V{-36 + t * .3}H-23Z', trim, 2)
    if t >= 3:
        rivets(a, [(-16, -18), (-16, 0), (-16, 16)], trim)
    if t >= 5:  # a greave plate
        a.form(f'M-16,-32Q-8,-{36 + t} 4,-32V-4Q-6,2 -16,-4Z', trim, 2)
    if stone:
        gem(a, -6, -18, 3 + t * .2, stone)
    if t >= 9:  # a wing at the heel
        a.form(poly([(-22, -20), (-46, -34), (-38, -20), (-46, -14), (-24, -6)]), trim, 2)
    if t >= 7:  # a spur
        a.form(f'M-22,30L-34,{34 - t * .4}L-22,36Z', 'gold', 1)


def sword(a, t, metal, trim, stone):
    width = 6 + t * .35
    with a.group('rotate(38)'):
        a.form(mirror(f'M0,-52L{width},{-44 + t * .2}L{width - 1},16L0,16'), metal, 2, .2)
        a.marks('M0,-42V12', metal, 1.4, .45)
        guard = 16 + t * 1.2
        if t >= 5:
            a.form(mirror(f'M0,14L{guard},12Q{guard + 6},16 {guard},22L0,24'), trim, 2)
        else:
            a.rod(f'-{guard},18 0,20 {guard},18', 6, trim)
        a.rod('0,24 0,40', 7, 'crimson' if t < 9 else 'violet')
        a.disc(0, 44, 5 + t * .2, trim)
        if stone:
            gem(a, 0, 18, 3 + t * .15, stone)
        if t >= 9:
            for side in (-1, 1):
                a.form(poly([(side * guard, 14), (side * (guard + 8), 2), (side * (guard + 2), 20)]), trim, 1)


def gauntlet(a, t, metal, trim, stone):
    span = 8 + t * .2
    for i, x in enumerate((-18, -6, 6, 18)):  # fingers
        length = 26 + (4 if i in (1, 2) else 0) + t * .3
        a.slab(x - span / 2 - 1, -10 - length, span, length + 4, metal, 3)
    a.form(f'M-26,-12H28Q32,10 22,20H-22Q-30,6 -26,-12Z', metal, 5)
    a.form('M-34,-2Q-44,-20 -30,-26L-20,-14Z', metal, 3)  # thumb
    a.form(f'M-24,18H24L{28 + t * .4},44H-{28 + t * .4}Z', trim, 3)
    if t >= 3:
        rivets(a, [(-14, 4), (0, 4), (14, 4)], trim)
    if t >= 5:
        a.form(mirror('M0,-6L10,-2L8,12L0,14'), trim, 1.5)
    if stone:
        gem(a, 0, 30, 3 + t * .2, stone)
    if t >= 9:
        for x in (-18, -6, 6, 18):
            a.form(poly([(x - 3, 14), (x, 8 - t * .4), (x + 3, 14)]), 'gold', 1)


def amulet(a, t, metal, trim, stone):
    a.line('M-30,-40Q-36,-4 0,8Q36,-4 30,-40', '#4a3638', 5)
    a.line('M-30,-40Q-36,-4 0,8Q36,-4 30,-40', '#f0c070' if t >= 5 else '#b0a090', 2.4, .9)
    size = 14 + t * .9
    shape = (t - 1) % 5
    if shape == 0:
        outline = oval(0, 24, size)
    elif shape == 1:
        outline = mirror(f'M0,{24 - size}Q{size * .7},{24 - size} {size},{24 - size * .6}Q{size},{24 + size * .5} 0,{24 + size}')
    elif shape == 2:
        outline = star(0, 24, size + 4, size * .6, 6)
    elif shape == 3:
        outline = poly([(0, 24 - size), (size, 24), (0, 24 + size), (-size, 24)])
    else:
        outline = star(0, 24, size + 6, size * .7, 8)
    if t >= 9:
        a.glow(0, 24, size + 14, '#ffd86a', .5)
    a.form(outline, metal, 4)
    a.form(oval(0, 24, size * .55), trim, 2)
    if stone:
        gem(a, 0, 24, size * .32, stone)
    if t >= 3:
        a.disc(0, 6, 4, trim)


DRAW = dict(zip(SLOTS, (helmet, cuirass, boots, sword, gauntlet, amulet)))


def piece(slot, t):
    a = Icon(f'ZB_{slot}Lv{t * 5}')
    metal, trim, stone = GRADES[t - 1]
    if t == 10:
        a.glow(0, 0, 46, '#9ce0ff', .45)
    DRAW[slot](a, t, metal, trim, stone)
    if t >= 8:
        a.sparkle(30, -30, 9 + t * .4)
    return a


def empty(slot):
    """The slot's shadow, for a slot with nothing in it."""
    a = Icon(f'ZB_{slot}0', outline=0)
    shadow = Icon('shadow')
    DRAW[slot](shadow, 1, 'raven', 'raven', None)
    a.defs, a.body = shadow.defs, ['<g opacity=".45">'] + shadow.body + ['</g>']
    a.transforms = []
    return a


def new_piece():
    """The mark of a piece just forged: the sun, hot from the forge."""
    a = Icon('equip-new', (-24, -24, 48, 48), outline=1.6)
    a.glow(0, 0, 24, '#ffd86a', .8)
    a.form(star(0, 0, 21, 9, 8), 'gold', 2)
    a.disc(0, 0, 6, 'amber')
    a.sparkle(9, -9, 7)
    return a


def pieces():
    return [piece(slot, t) for slot in SLOTS for t in range(1, 11)] + [empty(slot) for slot in SLOTS] + [new_piece()]
