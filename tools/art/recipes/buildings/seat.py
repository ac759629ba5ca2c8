"""The lord's seat and the buildings that serve the court."""
import math

from kit import arch, edge, mirror, oval, star, tone

from ._building import Building


def castle():
    b = Building('castle')
    b.yard(104, 'stone')
    b.block(-92, -92, 0, 184, 184, 14, 'rock', top='paving', shift=.08)
    b.tower(-70, -70, 14, 19, 120)
    b.block(-74, -74, 14, 148, 148, 48, top='paving')
    b.battlement(-74, -74, 62, 148, 148, 'back')
    b.tower(72, -72, 14, 22, 84, flag=True)
    b.tower(-34, -34, 62, 27, 150, flag=True)
    b.block(-50, -46, 62, 92, 84, 62)
    with b.wall_face('left', -50, 38, 62):
        for u in (14, 78):
            b.window(u, -26, 8, 20)
    with b.wall_face('right', 42, 38, 62):
        for u in (20, 42, 64):
            b.window(u, -26, 8, 20)
    b.block(-53, -49, 124, 98, 90, 6, texture=None, shift=-.08)
    b.battlement(-53, -49, 130, 98, 90, 'back')
    b.block(-38, -32, 130, 66, 56, 26)
    for side, x, count in (('left', -38, 4), ('right', 28, 3)):
        with b.wall_face(side, x, 24, 130):
            for i in range(count):
                b.window(11 + i * 15, -7, 5, 11)
    b.hip(-38, -32, 156, 66, 56, 50)
    b.battlement(-53, -49, 130, 98, 90, 'front')
    b.tower(42, -46, 100, 11, 46)
    b.tower(-50, 38, 100, 11, 46)
    b.block(-24, 38, 62, 40, 16, 44)
    b.gable(-24, 38, 106, 40, 16, 26, 'slate', 'y', 'stone', 'brick')
    with b.wall_face('left', -4, 54, 102):
        b.path(oval(0, 0, 10), tone('blue', .35), tone('gold', .6), 2)
        b.path(star(0, 0, 9, 4, 8), tone('gold', .85))
    b.tower(42, 38, 100, 11, 40)
    b.battlement(-74, -74, 62, 148, 148, 'front')
    with b.wall_face('right', 74, 74, 14):
        for u in (44, 104):
            b.banner(u, -43, 14, 34)
        b.window(74, -18, 7, 16)
    b.tower(-72, 72, 14, 22, 84, flag=True)
    b.block(-28, 70, 14, 56, 18, 58)
    b.block(-30, 68, 72, 60, 22, 4, texture=None, shift=-.1)
    b.battlement(-30, 68, 76, 60, 22)
    with b.wall_face('left', -28, 88, 14):
        b.door(28, 0, 22, 38)
        for u in (7, 49):
            b.banner(u, -52, 9, 32)
    for step in range(5):
        b.block(-20, 92 + step * 5, 0, 40, 5, 14 - step * 2.8, texture=None)
        b.block(-9, 92 + step * 5, 11.4 - step * 2.8, 18, 5.2, 2.8, 'crimson', None, shift=-.25)
    b.tower(72, 72, 14, 22, 62)
    for x, y in ((-62, 102), (-44, 102), (42, 102), (62, 102), (102, 44), (102, 24), (102, -40), (102, -60)):
        b.bush(x, y, 10)
    return b


def hospital():
    b = Building('hospital')
    b.yard(58, 'stone')
    b.block(-52, -40, 0, 100, 48, 44, 'plaster')
    with b.wall_face('left', -52, 8, 0):
        for u in (12, 74, 90):
            b.window(u, -14, 7, 18)
    with b.wall_face('right', 48, 8, 0):
        for u in (14, 34):
            b.window(u, -14, 8, 20)
    b.gable(-52, -40, 44, 100, 48, 32, 'slate')
    b.block(-18, -26, 68, 20, 20, 30, 'plaster')
    for side, x in (('left', -18), ('right', 2)):
        with b.wall_face(side, x, -6, 68):
            b.window(10, -10, 8, 14, lit=False)
    b.hip(-18, -26, 98, 20, 20, 32)
    b.block(-28, 8, 0, 40, 28, 44, 'plaster')
    b.gable(-28, 2, 44, 40, 34, 26, 'slate', 'y', 'plaster', 'brick')
    with b.wall_face('left', -8, 36, 0):
        b.door(0, 0, 15, 25)
        b.path(oval(0, -44, 10), tone('green', .35), tone('gold', .6), 1.6)
        b.path('M0,-37c-13,-8 -5,-17 0,-10c5,-7 13,2 0,10Z', '#fffbe8')
    b.block(24, 22, 0, 32, 30, 4, 'wood', None, shift=-.5)
    for x, y, ramp in ((31, 29, 'leaf'), (48, 29, 'violet'), (31, 45, 'violet'), (48, 45, 'leaf')):
        b.bush(x, y, 7, ramp, 4)
    b.bush(-44, 26, 11)
    b.bush(-38, 44, 8)
    return b


def university():
    b = Building('university')
    b.yard(58, 'stone')
    b.block(-50, -50, 0, 100, 100, 7, 'rock', top='paving', shift=.1)
    b.tower(30, -42, 7, 12, 88, 'violet')
    b.block(-40, -40, 7, 76, 70, 42)
    with b.wall_face('right', 36, 30, 7):
        for u in (14, 35, 56):
            b.window(u, -11, 8, 21)
    b.block(-43, -43, 49, 82, 76, 5, texture=None, shift=-.08)
    b.drum(-2, -6, 54, 35, 22)
    px, py = b.at(-2, -6, 54)
    for u in (-26, -10, 10, 26):
        b.window(px + u, py + math.sqrt(35 ** 2 - u * u) / 2 - 4, 5, 11)
    b.cone(-2, -6, 77, 38, 46, 'violet', dome=True)
    b.line(oval(px, py - 82, 11) + oval(px, py - 82, 13, 4) + oval(px, py - 82, 4, 11), tone('gold', .7), 1.5)
    with b.wall_face('left', -2, 30, 7):
        b.door(0, 0, 16, 26)
    for x in (-28, -13, 9, 24):
        b.drum(x, 45, 7, 4, 32, 'plaster', False)
    b.block(-32, 30, 39, 60, 19, 4, 'plaster', None)
    b.gable(-30, 30, 44, 56, 19, 17, 'violet', 'y', 'plaster', None)
    b.bush(56, 30, 9)
    b.bush(56, -4, 9)
    return b


def embassy():
    b = Building('embassy')
    b.yard(58, 'stone')
    b.block(-54, -48, 0, 108, 70, 6, 'rock', top='paving', shift=.1)
    b.drum(-42, -4, 6, 17, 70, 'plaster')
    b.cone(-42, -4, 76, 20, 32, 'slate', dome=True)
    b.block(-36, -42, 6, 74, 50, 52, 'plaster')
    b.windows('left', -36, 8, 38, (12, 60), 6, 12)
    b.windows('right', 38, 8, 18, (26, 40), 6, 22)
    b.block(-38, -44, 58, 78, 54, 4, texture=None)
    b.hip(-34, -40, 62, 70, 46, 26)
    b.block(-15, 4, 6, 30, 14, 66, 'plaster')
    b.gable(-15, -8, 72, 30, 26, 18, 'slate', 'y', 'plaster', None)
    with b.wall_face('left', 0, 18, 6):
        b.door(0, 0, 14, 24)
        b.shield(0, -48, 9, 'blue')
    b.drum(42, 6, 6, 17, 70, 'plaster')
    b.cone(42, 6, 76, 20, 32, 'slate', dome=True)
    for x, y in ((-42, -4), (42, 6)):
        px, py = b.at(x, y)
        b.window(px - 6, py - 44, 6, 14)
        b.window(px - 6, py - 14, 6, 14)
    b.block(-8, 22, 0, 16, 36, 1, 'blue', None, shift=-.4)
    for x, ramp in ((-54, 'green'), (-28, 'gold'), (28, 'violet'), (54, 'crimson')):
        b.block(x - 3, 49, 0, 6, 6, 5, texture=None)
        b.rod((x, 52, 5), (x, 52, 24), edge('wood'), 1.5)
        b.flag(x, 52, 22, ramp)
    return b


def golden_lion(b):
    """Seated and facing the viewer, with its paws on (0, 0)."""
    b.form('M14,-4Q36,-4 32,-24Q31,-32 37,-35Q42,-28 37,-23Q41,3 14,1Z', 'gold', 1.5, -.1, .9)
    b.form(mirror('M0,-52Q16,-50 17,-26Q29,-20 25,-4Q31,-1 27,3L0,3'), 'gold', 3, -.1, .9)
    for side in (-1, 1):
        with b.group(f'scale({side} 1)'):
            b.form('M3,-34L15,-36L13,-3Q18,0 15,6L2,6Q0,0 4,-3Z', 'gold', 1.6, .05, .9)
            b.line('M6,6v-4M11,6v-4', edge('gold'), .8)
    b.form(star(0, -54, 29, 22, 13), 'amber', 3, -.12, .9)
    b.form(star(0, -55, 22, 17, 11), 'gold', 2, -.12, .6)
    b.form(oval(-11, -68, 4.5) + oval(11, -68, 4.5), 'gold', 0, .1, .8)
    b.form(mirror('M0,-70Q14,-70 13,-56Q12,-48 7,-44Q4,-38 0,-38'), 'gold', 2, .14, .9)
    b.path(oval(-3.6, -47.5, 4.4, 3.4) + oval(3.6, -47.5, 4.4, 3.4), tone('gold', 1), edge('gold'), .6)
    b.path('M-4,-53h8l-4,5ZM-10,-61l7,2.4l-4,1.6ZM10,-61l-7,2.4l4,1.6Z', edge('gold'))
    b.sparkle(-17, -70, 7)


def lion_throne():
    b = Building('lion-throne')
    b.yard(58, 'stone')
    b.block(-52, -52, 0, 104, 104, 8, 'rock', top='paving', shift=.1)
    b.block(-44, -44, 8, 88, 84, 8, top='paving')
    for x, y in ((-36, -36), (-36, -3), (-3, -36), (-36, 30), (34, -36)):
        b.block(x - 5, y - 5, 16, 10, 10, 4, texture=None)
        b.drum(x, y, 20, 6, 56, 'plaster', False)
    b.block(-42, -42, 76, 12, 78, 8, texture=None)
    b.block(-30, -42, 76, 70, 12, 8, texture=None)
    for side, x, y in (('left', 16, -30), ('right', -30, 14)):
        with b.wall_face(side, x, y, 76):
            b.banner(0, 0, 16, 38)
    b.brazier(-36, 30, 84)
    b.brazier(34, -36, 84)
    b.block(-18, -18, 16, 42, 42, 12)
    b.block(-20, -20, 28, 46, 46, 3, 'crimson', None, shift=-.3)
    for step in range(4):
        b.block(-12, 40 + step * 5, 0, 30, 5, 16 - step * 4, 'crimson', None, shift=-.25)
    b.at(3, 3, 120)
    with b.group('translate(0 -24) scale(1.08)'):
        golden_lion(b)
    b.bush(56, 40, 9)
    b.bush(-40, 58, 8)
    return b


def prison():
    b = Building('prison')
    b.yard(58, 'rock')
    b.drum(-30, -34, 0, 28, 104, 'rock', r_top=24)
    b.cone(-30, -34, 104, 30, 52, 'iron')
    b.window(-2, -104, 6, 14)
    b.block(-40, -26, 0, 84, 62, 56, 'rock', top='paving', shift=-.08)
    b.block(-43, -29, 56, 90, 68, 7, 'rock', top='paving', shift=-.02)
    for x, y in [(44, y) for y in range(-26, 36, 10)] + [(x, 36) for x in range(-40, 48, 10)]:
        px, py = b.at(x, y, 63)
        b.path(f'M{px - 2.5},{py}l2.5,-13l2.5,13Z', b.rounded('iron'), edge('iron'), .6)
    with b.wall_face('left', 2, 36, 0):
        b.path(arch(0, 0, 42, 48), tone('rock', .8), edge('rock'))
        b.path(arch(0, 0, 32, 42), b.gradient('#14101c', '#5c1c1c', '#e87428'), edge('rock'))
        b.line('M-11,0v-31M-4,0v-39M4,0v-39M11,0v-31M-15,-10h30M-15,-22h30', tone('iron', .12), 2)
    with b.wall_face('right', 44, 36, 26):
        for u in (16, 42):
            b.window(u, 0, 10, 16, lit=False)
            b.line(f'M{u - 2},0v-14M{u + 2},0v-14', tone('iron', .8), 1)
    b.beam((40, -22, 63), (40, -22, 92))
    b.beam((40, -22, 90), (68, -34, 90))
    px, py = b.at(66, -33, 90, 16)
    b.line(f'M{px},{py}v16m-9,26v-16q0,-10 9,-10t9,10v16ZM{px - 3},{py + 17}v25m6,0v-25m-12,12h18', edge('iron'), 1.6)
    b.brazier(-28, 48)
    b.brazier(32, 48)
    b.boulder(56, 20, 9)
    return b


def pieces():
    return [castle(), hospital(), university(), embassy(), lion_throne(), prison()]
