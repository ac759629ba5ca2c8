"""Trade, leisure and wonders."""
import math
import random

from kit import SHADOW, arch, edge, n, oval, rect, star, tone

from ._building import Building


def smithy():
    b = Building('smithy')
    b.yard(56)
    b.block(-48, -44, 0, 64, 56, 28, 'rock')
    b.block(-50, -46, 28, 68, 60, 24, 'plaster', 'timber')
    with b.wall_face('left', -48, 12, 0):
        b.door(18, 0, 13, 21)
        b.window(46, -9, 8, 12)
    b.gable(-50, -46, 52, 68, 60, 34, 'iron', 'y')
    with b.wall_face('left', -16, 14, 56):
        b.window(0, 0, 8, 14)
    b.block(18, -30, 0, 32, 36, 36, 'rock')
    b.block(22, -24, 36, 22, 22, 26, 'clay', shift=-.15)
    b.block(25, -21, 62, 16, 16, 42, 'clay', shift=-.15)
    b.block(23, -23, 104, 20, 20, 5, 'rock', None)
    b.path(oval(*b.at(33, -13, 109), 10, 5), '#3a1410')
    b.smoke(33, -13, 113)
    with b.wall_face('left', 34, 6, 2):
        b.path(arch(0, 0, 20, 24), b.gradient('#8a1c10', '#ff8420', '#fff4a0'), edge('rock'), 2)
    b.glow(*b.at(34, 16, 6), 36, '#ffa030', .65, 26)
    b.drum(22, 38, 0, 8, 8, 'wood', False)
    px, py = b.at(22, 38, 8)
    b.form(f'M{px - 6},{py}l3,-5q-8,0 -12,-6h26v4l-7,2l3,5Z', 'iron', 1.5, .15, .8)
    b.barrel(52, 24)
    b.crate(-40, 28)
    b.crate(-28, 32)
    b.crate(-36, 29, 10)
    return b


def market():
    b = Building('market')
    b.yard(58, 'stone')
    b.block(-50, -52, 0, 80, 42, 26)
    b.block(-52, -54, 26, 84, 46, 26, 'plaster', 'timber')
    with b.wall_face('left', -52, -8, 0):
        for u in (14, 42, 70):
            b.door(u, 0, 13, 19)
            b.window(u, -35, 6, 10)
    b.gable(-52, -54, 52, 84, 46, 30)
    b.block(-20, -22, 58, 18, 12, 12, 'plaster', None)
    b.gable(-20, -26, 70, 18, 16, 11, 'clay', 'y')
    for x, y, cloth, goods in ((-48, 22, 'blue', 'amber'), (26, 0, 'green', 'crimson'), (2, 34, 'crimson', 'leaf')):
        b.block(x, y + 4, 0, 30, 18, 9, 'wood', 'plank')
        for i in range(5):
            b.path(oval(*b.at(x + 4 + i * 5.5, y + 19, 11), 3), tone(goods, .65), edge(goods), .6)
        b.awning(x, y, 30, 22, 26, cloth)
    b.barrel(48, 40)
    b.crate(40, -30)
    return b


def depot():
    b = Building('depot')
    b.yard(60)
    for x, y, r, h in ((-38, -36, 24, 84), (-40, 14, 22, 54)):
        b.drum(x, y, 0, r, h)
        px, py = b.at(x, y, h)
        b.window(px - 7, py + 32, 5, 10, lit=False)
        b.cone(x, y, h, r + 4, 26, 'clay', dome=True)
    b.block(-14, -52, 0, 66, 72, 24)
    b.block(-14, -52, 24, 66, 72, 24, 'wood', 'plank', shift=.05)
    b.windows('right', 52, 20, 29, (16, 36, 56), 6, 10)
    b.gable(-14, -52, 48, 66, 72, 34, 'clay', 'y', 'wood', 'plank')
    with b.wall_face('left', 19, 20, 0):
        b.door(0, 0, 28, 30)
        b.path(arch(0, -44, 15, 20), '#2c1818', tone('wood', .9), 1.4)
    b.beam((19, 20, 72), (19, 46, 72))
    b.rod((19, 43, 72), (19, 43, 48), edge('wood'), 1)
    b.crate(13, 37, 36, 12)
    for x, y, z in ((40, 28, 0), (40, 41, 0), (40, 34, 12)):
        b.crate(x, y, z, 12)
    for x, y in ((-22, 42), (-10, 42), (-16, 51)):
        b.sack(x, y)
    b.barrel(-42, 48)
    b.barrel(24, 54)
    return b


def tavern():
    b = Building('tavern')
    b.yard(58)
    b.block(-46, -48, 0, 54, 66, 28)
    b.block(-49, -50, 28, 60, 72, 24, 'plaster', 'timber')
    b.block(-51, -52, 52, 64, 77, 22, 'plaster', 'timber')
    with b.wall_face('left', -46, 18, 0):
        b.door(36, 0, 13, 20)
        b.window(14, -8, 10, 12)
    b.windows('left', -49, 22, 36, (15, 45), 7, 10)
    b.windows('left', -51, 25, 59, (16, 32, 48), 6, 9)
    b.gable(-51, -52, 74, 64, 77, 42, 'clay', 'y')
    b.windows('left', -19, 25, 84, (0,), 8, 13)
    b.block(-6, -30, 92, 11, 11, 32)
    b.smoke(0, -24, 128)
    b.block(13, -44, 0, 38, 40, 34, 'plaster', 'timber')
    b.windows('right', 51, -4, 14, (12, 28), 7, 11)
    b.gable(18, -44, 34, 33, 40, 22)
    b.log(32, 20, 14, 22, 14)
    b.beam((-48, 25, 66), (-48, 58, 66), 2.2, 'iron')
    with b.group('translate(%d %d)' % b.at(-48, 48, 44, 24)):
        b.line('M0,-22v10', edge('iron'), 1.2)
        b.line('M-8,-5q-11,0 -9,8q1,5 9,5', edge('gold'), 3.4)
        b.form('M-9,-9h19l1,23q-10,4 -21,0Z', 'gold', 2, 0, .9)
        b.line('M-9,-2h19M-9,9h19', tone('wood', .3), 1.3)
        b.form('M-10,-7q-4,-7 4,-7q4,-5 8,-1q9,-2 9,6q0,7 -4,6q-2,-5 -17,-4Z', 'plaster', 0, .4, .7)
    for x, y in ((6, 48), (44, 42)):
        b.drum(x, y, 0, 3, 8, 'wood', False)
        b.drum(x, y, 8, 12, 2, 'wood', False)
        b.drum(x - 2, y, 10, 2, 4, 'gold', False)
    b.barrel(54, 8)
    return b


def event_center():
    """A clock tower and a fair-day pavilion."""
    b = Building('event-center')
    b.yard(58, 'stone')
    b.block(-46, -44, 0, 38, 38, 84)
    b.block(-49, -47, 84, 44, 44, 38, 'plaster', None)
    with b.wall_face('left', -27, -6, 0):
        b.door(0, 0, 14, 24)
        b.banner(0, -76, 16, 36, 'violet')
    for side, x, y in (('left', -27, -3), ('right', -5, -25)):
        with b.wall_face(side, x, y, 101):
            b.path(oval(0, 0, 14), tone('blue', .2), tone('gold', .6), 2.6)
            b.path(star(0, 0, 12, 8, 12), tone('paper', .85))
            b.line('M0,-9V0l6,3', edge('iron'), 1.7)
    b.hip(-49, -47, 122, 44, 44, 44)
    b.flag(-27, -25, 164, 'gold')
    b.beam((54, -50, 0), (54, -50, 50), 2)
    b.bunting((-8, -40, 80), (54, -50, 50))
    b.bell_tent(24, 10, 38, 26, 'violet')
    b.flag(24, 10, 68)
    b.beam((-52, 54, 0), (-52, 54, 46), 2)
    b.bunting((-46, -6, 78), (-52, 54, 46))
    for x, y, ramp in ((-26, 34, 'crimson'), (-14, 44, 'blue')):
        b.block(x, y, 0, 11, 11, 10, ramp, None, shift=-.15)
        b.block(x + 4, y, 0, 3, 11.4, 10.4, 'gold', None)
    return b


def help_bar():
    """The notice board and bell by which allies call for help."""
    b = Building('help-bar')
    b.yard(44, 'stone')
    b.block(-38, -18, 0, 76, 36, 6, top='paving')
    for x in (-31, 31):
        b.beam((x, 0, 6), (x, 0, 62), 5)
    b.block(-29, -2, 18, 58, 4, 36, 'wood', 'plank')
    with b.wall_face('left', -29, 2, 18):
        for u, v, w, h in ((4, -27, 13, 20), (21, -22, 15, 18), (40, -28, 14, 16)):
            b.path(rect(u, v, w, h), tone('paper', .85), edge('paper'), .5)
            b.line(''.join(f'M{u + 3},{v + k}h{w - 6}' for k in range(6, h - 1, 3)), tone('paper', 0), .8)
            b.path(oval(u + w / 2, v + 2, 1.8), tone('crimson', .5))
    b.gable(-33, -9, 64, 66, 18, 14, 'slate', wall='wood', texture=None)
    for x in (-11, 11):
        b.beam((x, 0, 78), (x, 0, 112), 2.6)
    b.form('M-9,-84q4,-3 4,-11q5,-9 10,0q0,8 4,11q-9,4 -18,0Z', 'gold', 1.4, .05, .8)
    b.hip(-11, -8, 110, 22, 16, 16)
    b.block(-22, 28, 0, 34, 8, 6, 'wood', 'plank')
    b.bush(38, 26, 10)
    b.bush(-40, 26, 8)
    return b


def merchant():
    """A travelling trader's wagon and stall."""
    b = Building('merchant')
    b.yard(54)
    b.block(-44, -40, 12, 72, 34, 36, 'green', 'plank', shift=-.18)
    b.block(-46, -42, 10, 76, 38, 4, 'gold', None, shift=-.1)
    b.windows('left', -44, -6, 28, (14, 36, 58), 8, 12)
    with b.wall_face('right', 28, -23, 14):
        b.path('M-17,-33a17,19 0 0 1 34,0Z', tone('gold', .3), edge('gold'))
        b.door(0, 0, 13, 26)
    ribs = [(-23 - math.cos(a) * 21, 47 + math.sin(a) * 21) for a in (i * math.pi / 8 for i in range(9))]
    b.cast([(x, y, z) for x in (-48, 31) for y, z in ribs])
    for i, ((y1, z1), (y2, z2)) in enumerate(zip(ribs, ribs[1:])):
        b.face([(-48, y2, z2), (31, y2, z2), (31, y1, z1), (-48, y1, z1)], 'paper' if i % 2 else 'violet', shift=-.25)
    with b.wall_face('left', -44, -3, 12):
        b.wheel(13, 0, 12, 'crimson')
        b.wheel(59, 0, 12, 'crimson')
    for y in (-32, -14):
        b.beam((30, y, 12), (58, y, 2), 2)
    b.block(4, 18, 0, 46, 32, .6, 'gold', None, shift=-.3)
    b.block(7, 21, .6, 40, 26, .4, 'crimson', None, shift=-.45)
    b.block(12, 24, 1, 16, 11, 9, 'wood', 'plank')
    for x, y in ((16, 28), (23, 30), (20, 27)):
        b.boulder(x, y, 4, 'gold', 10)
    for x, y, ramp in ((40, 26, 'slate'), (36, 42, 'clay')):
        px, py = b.at(x, y)
        b.path(f'M{px - 3},{py}q-8,-10 1,-14l-2,-4h8l-2,4q9,4 1,14Z', b.rounded(ramp), edge(ramp), .7)
    b.block(-46, 28, 0, 30, 18, 9, 'wood', 'plank')
    b.awning(-46, 24, 30, 22, 26, 'violet')
    b.sack(-6, 50)
    return b


def wishing_tree(name='wishing-tree'):
    """The tree, also under another name for a picture that is shown apart from the city, drawn the same."""
    b = Building(name)
    b.rng = random.Random('wishing-tree')
    b.yard(50, 'stone')
    b.drum(0, 0, 0, 62, 9)
    b.path(oval(0, -9, 55, 27), b.gradient(tone('water', .25), tone('water', .8)), edge('stone'), .8)
    b.path(oval(0, -13, 32, 15), tone('leaf', .5), edge('leaf'), .8)
    b.at(0, 0, 100, 96)
    b.glow(44, -4, 50, SHADOW, .45, 24)
    b.form('M-24,-8Q-6,-20 -10,-52Q-18,-70 -44,-82L-38,-90Q-16,-82 -4,-70L-2,-104H8L9,-72Q22,-84 42,-90L46,-82'
           'Q18,-68 13,-48Q10,-20 26,-8Q12,-8 6,-2Q-8,-9 -24,-8Z', 'wood', 3, -.08, 1)
    b.line('M-4,-14q6,-20 0,-44M5,-20q0,-20 4,-34', edge('wood'), .8, .5)
    crown = ((22, -146, 27), (-22, -148, 27), (54, -120, 26), (-54, -122, 26), (66, -94, 19), (-68, -96, 19),
             (32, -102, 24), (-32, -104, 24), (0, -124, 29))
    for x, y, r in crown:
        b.foliage(x, y, r, 'blossom', -x / 500)
    for x, y in ((-70, -80), (-46, -84), (-22, -82), (26, -82), (50, -80), (72, -78)):
        drop = b.rng.randint(8, 20)
        b.line(f'M{x},{y}v{drop}', tone('crimson', .4), 1)
        b.glow(x, y + drop + 4, 13, '#ffd060')
        b.path(oval(x, y + drop + 4, 3.6, 4.6), tone('gold', .85), edge('gold'), .6)
    for x, y in ((-40, -140), (44, -128), (-4, -100)):
        b.sparkle(x, y, 7)
    b.line('M-40,-8h3M-24,6h3M14,9h3M38,-2h3M-6,11h2', tone('blossom', .8), 2.2)
    return b


def wonder_land():
    """A ring of old stones that opens on another land."""
    b = Building('wonder-land')
    b.yard(56, 'rock')
    b.drum(0, 0, 0, 74, 7, 'rock')
    b.drum(0, 0, 7, 60, 7, 'rock')
    b.line(oval(0, -14, 50, 25), tone('water', .8), 1.4, .8)
    b.crystal(24, -38, 58, 10, 'violet', 10)
    b.cast([(-44, 0, 14), (44, 0, 14), (-30, 0, 100), (30, 0, 100)])
    b.at(0, 0, 80, 74)
    b.glow(0, -66, 72, '#b48cff', .6)
    for y, shade in ((-7, .15), (-3, .25), (1, .3)):
        with b.wall_face('left', 0, y, 62):
            b.line(oval(0, 0, 41, 46), tone('rock', shade), 15)
    with b.wall_face('left', 0, 4, 62):
        b.path(oval(0, 0, 36, 41), b.gradient('#ffffff', '#8cf0f0', '#7c5cdc', '#341c78', radial=True))
        for angle in range(0, 360, 72):
            with b.group(f'rotate({angle})'):
                b.line('M3,0Q20,-8 12,-32', '#ffffff', 1.6, .55)
        b.line(oval(0, 0, 41, 46), edge('rock'), 15)
        b.line(oval(0, 0, 41, 46), b.gradient(tone('stone', .9), tone('stone', .4), to=(1, 1)), 13)
        for angle in (i * math.tau / 12 for i in range(12)):
            c, s = math.cos(angle), math.sin(angle)
            b.line(f'M{n(c * 35)},{n(s * 40)}L{n(c * 47)},{n(s * 52)}', edge('stone'), .8, .6)
            b.path(star(math.cos(angle + .26) * 41, math.sin(angle + .26) * 46, 4, 1.8, 4), tone('slate', .5))
        b.path(star(0, -50, 14, 7, 8), tone('gold', .7), edge('gold'), .8)
    for x, y, h, lean in ((-44, 22, 40, -14), (-36, 34, 24, -4), (48, 4, 34, 16), (44, 18, 22, 4)):
        b.crystal(x, y, h, lean, 'violet', 6)
    b.sparkle(-44, -100, 7)
    b.sparkle(46, -84, 6)
    return b


def pieces():
    return [smithy(), market(), depot(), tavern(), event_center(), help_bar(), merchant(), wishing_tree(),
            wonder_land()]
