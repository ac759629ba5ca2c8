"""Where troops are raised, housed and mended. War wears crimson roofs."""
import math

from kit import SHADOW, arch, edge, oval, poly, rect, star, tone

from ._building import Building


def target(b, x, y, r):
    px, py = b.at(x, y, 0, r + 4)
    b.glow(px + r * .7, py, r * 1.2, SHADOW, .5, r * .45)
    b.line(f'M{px - r * .7},{py}L{px},{py - r * 2}L{px + r * .7},{py}', edge('wood'), 2.4)
    b.path(oval(px + 2, py - r * 1.6 - 1, r * .88, r), tone('thatch', .25), edge('thatch'), .7)
    for k, ramp in ((1, 'thatch'), (.78, 'crimson'), (.55, 'paper'), (.3, 'crimson')):
        b.path(oval(px, py - r * 1.6, r * k * .88, r * k), tone(ramp, .5 if ramp == 'crimson' else .8), edge(ramp), .4)
    b.line(f'M{px},{py - r * 1.6}l{-r * .8:.1f},{r * .3:.1f}', edge('wood'), 1.2)


def dummy(b, x, y):
    px, py = b.at(x, y)
    b.line(f'M{px},{py}v-24m-9,4l18,4', edge('wood'), 2.4)
    b.path(oval(px, py - 15, 5, 7), b.rounded('thatch'), edge('thatch'), .7)
    b.path(oval(px, py - 26, 4), b.rounded('steel'), edge('steel'), .7)


def spear_rack(b, x, y):
    for i in range(5):
        b.rod((x + i * 5, y + 3, 0), (x + i * 5, y, 24), tone('wood', .25), 1.3)
        px, py = b.at(x + i * 5, y, 24)
        b.path(f'M{px},{py - 7}l2,6l-2,2l-2,-2Z', tone('steel', .85), edge('steel'), .5)
    b.beam((x - 3, y + 1, 13), (x + 23, y + 1, 13), 1.6)


def crossed_swords(b, size):
    for angle in (-42, 42):
        with b.group(f'rotate({angle}) scale({size})'):
            b.path('M0,-22l2.6,5v27h-5.2v-27Z', b.rounded('steel'), edge('steel'), .6)
            b.path('M-6,10h12v2.4h-4.6v7h-2.8v-7h-4.6Z', tone('gold', .6), edge('gold'), .6)


def horse(b, x, y, coat):
    with b.group('translate(%d %d) scale(.8)' % b.at(x, y)):
        b.glow(6, 0, 24, SHADOW, .5, 7)
        b.line('M-9,-16l-1,15M13,-16l2,15', edge(coat), 3.4)
        b.path('M16,-27q9,1 7,19q-6,-5 -7,-19Z', tone('hair', .3), edge('hair'), .7)
        b.form('M-17,-44l2,4Q-7,-38 -4,-29Q4,-27 11,-29Q20,-28 17,-16L12,-9L12,1H9L8,-13Q0,-12 -7,-14L-12,1H-15'
               'L-13,-16Q-17,-22 -16,-31L-24,-28Q-28,-29 -26,-33L-19,-40Z', coat, 1.5, 0, .9)
        b.line('M-14,-41q8,2 11,12', tone('hair', .2), 3)
        b.path('M-3,-29h11v11h-11Z', tone('blue', .45), tone('gold', .6), 1)
        b.path(oval(-20, -36, .9), edge('hair'))


def infantry():
    b = Building('infantry')
    b.yard(60)
    b.block(-56, -54, 0, 36, 36, 82)
    with b.wall_face('right', -20, -18, 0):
        b.window(18, -62, 5, 12)
    b.block(-59, -57, 82, 42, 42, 5, texture=None, shift=-.12)
    b.battlement(-59, -57, 87, 42, 42)
    b.flag(-38, -36, 104)
    b.rod((-38, -36, 87), (-38, -36, 104), edge('wood'), 1.5)
    b.block(-20, -54, 0, 74, 44, 38)
    with b.wall_face('left', -20, -10, 0):
        b.door(40, 0, 16, 25)
        b.banner(20, -31, 10, 24)
        b.banner(61, -31, 10, 24)
    with b.wall_face('right', 54, -10, 0):
        b.window(13, -14)
        b.window(31, -14)
    b.gable(-17, -54, 38, 71, 44, 30, 'crimson')
    b.block(-56, -18, 0, 34, 60, 30)
    with b.wall_face('right', -22, 42, 0):
        for u in (12, 30):
            b.window(u, -9, 6, 12)
    b.gable(-56, -14, 30, 34, 56, 24, 'crimson', 'y', 'stone', 'brick')
    with b.wall_face('left', -39, 42, 24):
        crossed_swords(b, .95)
        b.shield(0, 0, 7)
    dummy(b, 20, 18)
    dummy(b, 44, 14)
    spear_rack(b, -8, 46)
    b.fence((58, -6), (58, 58))
    b.fence((26, 58), (58, 58))
    return b


def cavalry():
    b = Building('cavalry')
    b.yard(60)
    b.block(-54, -54, 0, 108, 38, 30, 'wood', 'plank', shift=.05)
    with b.wall_face('left', -54, -16, 0):
        for u in (12, 80, 98):
            b.path(arch(u, 0, 13, 22), '#2c1818', tone('wood', .9), 1.2)
            b.path(rect(u - 6.5, -10, 13, 10) + f'M{u - 6},-10l12,10', tone('crimson', .4), tone('paper', .7), .9)
    b.gable(-54, -54, 30, 108, 38, 24, 'crimson')
    b.block(-28, -44, 0, 44, 40, 62)
    b.windows('right', 16, -4, 42, (9,), 5, 10)
    b.gable(-28, -44, 62, 44, 40, 28, 'crimson', 'y')
    with b.wall_face('left', -6, -4, 0):
        b.door(0, 0, 22, 28)
        for colour, width in ((edge('gold'), 8), (tone('gold', .65), 5.6)):
            b.line('M-8,-66C-20,-40 20,-40 8,-66', colour, width)
        b.line('M-10,-59h.1M-7,-50h.1M0,-47h.1M7,-50h.1M10,-59h.1', edge('gold'), 1.6)
    b.flag(-6, -30, 88)
    b.fence((-56, -10), (-56, 58))
    b.haystack(-42, 8)
    horse(b, 42, 12, 'wood')
    horse(b, -12, 38, 'plaster')
    b.fence((58, -12), (58, 58))
    b.fence((-56, 58), (4, 58))
    b.fence((34, 58), (58, 58))
    return b


def archery_range():
    b = Building('range')
    b.yard(60)
    b.block(-54, -52, 0, 34, 34, 40)
    b.block(-52, -50, 40, 30, 30, 34, 'wood', 'plank')
    b.block(-58, -56, 74, 42, 42, 10, 'wood', 'plank')
    for x, y in ((-56, -16), (-18, -54), (-18, -16)):
        b.beam((x, y, 84), (x, y, 102), 2.4)
    b.hip(-58, -56, 102, 42, 42, 26, 'crimson')
    b.flag(-37, -35, 126)
    with b.wall_face('left', -37, -20, 56):
        b.line('M-7,-15Q16,0 -7,15', edge('gold'), 4.4)
        b.line('M-7,-15Q16,0 -7,15M-10,0H13l-4,-3m4,3l-4,3', tone('gold', .75), 2.2)
        b.line('M-7,-15V15', tone('paper', 1), .8)
    b.block(-20, -54, 0, 76, 8, 26)
    with b.wall_face('left', -20, -46, 0):
        b.banner(20, -22, 9, 18)
    target(b, 34, -24, 24)
    b.block(-56, -14, 0, 8, 68, 24, 'wood', 'plank')
    b.block(-48, -14, 0, 22, 68, 3, 'wood', None, 'plank')
    for y in (-10, 20, 52):
        b.beam((-28, y, 3), (-28, y, 26), 2.4)
    b.gable(-56, -12, 28, 28, 66, 16, 'crimson', 'y', 'wood', 'plank')
    target(b, 48, 16, 11)
    target(b, 22, 40, 11)
    b.haystack(52, 44, 8)
    b.barrel(-12, 50)
    b.fence((58, -40), (58, 58))
    return b


def trebuchet(b, x, y):
    """Its arm swings along x."""
    def trestle(v):
        b.beam((x - 28, v, 3), (x + 28, v, 3), 4)
        for u in (-20, 0, 20):
            b.beam((x + u, v, 3), (x, v, 54), 3)

    b.cast([(x - 26, y, 0), (x + 26, y - 10, 0), (x + 26, y + 10, 0), (x, y, 54)])
    trestle(y - 11)
    b.beam((x + 18, y, 40), (x - 44, y, 92), 4.4)
    b.block(x + 10, y - 8, 18, 18, 16, 18, 'iron', 'plank')
    b.beam((x, y - 13, 54), (x, y + 13, 54), 3, 'iron')
    trestle(y + 11)
    b.rod((x - 44, y, 92), (x - 46, y, 66), tone('paper', .7), 1)
    b.boulder(x - 46, y, 6, z=60)
    with b.wall_face('left', x, y + 14, 7):
        b.wheel(-21, 0, 8)
        b.wheel(21, 0, 8)


def chariot():
    b = Building('chariot')
    b.yard(60)
    b.block(-14, -56, 0, 68, 52, 44)
    b.windows('right', 54, -4, 18, (14, 38))
    b.gable(-14, -56, 44, 68, 52, 36, 'crimson', 'y', 'wood', 'plank')
    with b.wall_face('left', 20, -4, 0):
        b.path(arch(0, 0, 38, 38), b.gradient('#1c1018', '#a85424'), tone('stone', .85), 3)
        b.wheel(0, -56, 13, 'gold')
    b.block(-50, -52, 0, 36, 34, 26, 'wood', 'plank')
    b.gable(-50, -52, 26, 30, 34, 18, 'crimson')
    trebuchet(b, -20, 36)
    b.log_pile(34, 40, 2, 28)
    for x, y in ((26, 54), (38, 54)):
        b.boulder(x, y, 6)
    return b


def hall_of_war():
    """The trap works: a squat bastion under a spiked roller."""
    b = Building('hall-of-war')
    b.yard(60)
    b.block(-52, -52, 0, 88, 70, 12, 'rock')
    b.block(-48, -48, 12, 80, 62, 36, top='paving')
    b.battlement(-48, -48, 48, 80, 62, 'back')
    b.block(-42, -42, 48, 32, 30, 30, 'wood', 'plank')
    b.hip(-42, -42, 78, 32, 30, 24, 'crimson')
    b.windows('left', -42, -12, 58, (16,), 6, 11)
    b.battlement(-48, -48, 48, 80, 62, 'front')
    with b.wall_face('left', -8, 18, 0):
        b.door(-18, 0, 16, 28)
        b.form(star(16, -26, 17, 13, 10), 'iron', 1.5, .15, .8)
        b.path(oval(16, -26, 6), tone('gold', .6), edge('gold'))
    for y in (-38, 4):
        b.beam((22, y, 48), (22, y, 98), 3.4)
        b.beam((22, y, 72), (50, y, 96), 2.4)
        b.beam((16, y, 96), (58, y, 96), 3.4)
        b.rod((54, y, 96), (54, y, 56), edge('iron'), 1.3)
    b.log(54, 10, 50, 54, 10)
    for y in range(-40, 6, 9):
        px, py = b.at(54, y, 50)
        b.path(f'M{px - 3},{py - 8}l0,-11l6,9ZM{px + 3},{py + 2}l12,5l-9,-10Z', tone('steel', .8), edge('steel'), .6)
    for x in range(-4, 56, 11):
        b.beam((x, 54, 0), (x, 38, 20), 2.2)
    b.beam((-9, 46, 10), (56, 46, 10), 3.6)
    for x in range(-4, 56, 11):
        b.beam((x, 38, 0), (x, 56, 21), 2.2)
        b.rod((x, 56, 21), (x, 59, 25), tone('steel', .9), 1.6)
    for x, y, z in ((-50, 36, 0), (-38, 40, 0), (-48, 48, 0), (-45, 41, 9)):
        b.boulder(x, y, 8, z=z)
    return b


def war_lobby():
    """The round hall where rallies are called."""
    b = Building('war-lobby')
    b.yard(58, 'stone')
    b.drum(0, 0, 0, 76, 7, 'rock', False)
    b.drum(0, -2, 7, 66, 40)
    for u in (-52, 2, 26, 48):
        b.window(u + 2, math.sqrt(66 ** 2 - u * u) / 2 - 20, 8, 18)
    b.drum(0, -2, 47, 69, 5, courses=False)
    b.drum(0, -2, 52, 68, 16, 'crimson', r_top=36)
    b.drum(0, -2, 66, 34, 26)
    for u in (-22, -6, 12, 26):
        b.window(u + 2, math.sqrt(34 ** 2 - u * u) / 2 - 73, 5, 11)
    b.cone(0, -2, 92, 40, 36, 'crimson', dome=True)
    b.at(0, 0, 180)
    with b.group('translate(2 -152)'):
        crossed_swords(b, 1.35)
        b.shield(0, 0, 10)
    b.block(-19, 36, 0, 38, 20, 44)
    b.gable(-19, 30, 44, 38, 26, 18, 'crimson', 'y', 'stone', 'brick')
    with b.wall_face('left', 0, 56, 0):
        b.door(0, 0, 17, 29)
        b.path(star(0, -46, 7, 3, 8), tone('gold', .7), edge('gold'), .5)
    b.brazier(-32, 58)
    b.brazier(34, 58)
    return b


def watch_tower():
    b = Building('watch-tower')
    b.yard(44)
    b.block(-26, -26, 0, 52, 52, 26, 'rock')
    b.block(-19, -19, 26, 38, 38, 104)
    with b.wall_face('left', 0, 26, 0):
        b.door(0, 0, 12, 19)
    with b.wall_face('left', 0, 19, 26):
        b.window(0, -14, 5, 13)
        b.banner(0, -88, 18, 46)
    for z in (50, 92):
        b.windows('right', 19, 19, z, (19,), 5, 14)
    for x, y in ((-1, 1), (1, -1), (1, 1)):
        b.beam((x * 19, y * 19, 112), (x * 26, y * 26, 130), 2.6)
    b.block(-27, -27, 130, 54, 54, 14, 'wood', 'plank')
    b.beam((-23, -23, 144), (-23, -23, 198), 2.6)
    b.drum(-4, 4, 143, 6, 5, 'iron', False, 11)
    b.flame(-4, 4, 147, 8)
    for x, y in ((-23, 23), (23, -23), (23, 23)):
        b.beam((x, y, 144), (x, y, 198), 2.6)
    b.hip(-25, -25, 198, 50, 50, 34)
    b.flag(0, 0, 230)
    b.log_pile(30, 14, 2, 24, 4)
    b.bush(-26, 36, 9)
    return b


def troop_details():
    """The stand from which the lord reviews the troops. It faces the lower right."""
    b = Building('troop-details')
    b.yard(58, 'stone')
    b.block(-40, -54, 0, 62, 108, 20, top='paving')
    b.block(-40, -54, 20, 8, 108, 34)
    b.battlement(-40, -54, 54, 4, 108, 'back')
    b.tower(-36, -50, 20, 11, 56, 'crimson')
    b.block(-30, -24, 20, 44, 48, 3, 'crimson', None, shift=-.3)
    b.block(-16, -7, 23, 3, 14, 22, 'gold', None, shift=.2)
    b.block(-13, -7, 23, 11, 14, 8, 'gold', None)
    for x, y in ((-26, 22), (12, -22), (12, 22)):
        b.drum(x, y, 23, 2.5, 52, 'gold', False)
    b.striped_peak(-8, 0, 78, 44, 40, 'crimson')
    b.flag(-8, 0, 116, 'gold')
    b.tower(-36, 50, 20, 11, 56, 'crimson')
    with b.wall_face('right', 22, 54, 20):
        for u in (10, 26, 82, 98):
            b.banner(u, 0, 10, 18, 'blue')
    for step in range(5):
        b.block(22 + step * 6, -16, 0, 6, 32, 20 - step * 4, 'crimson', None, shift=-.12)
    for y in (-48, 48):
        b.rod((16, y, 20), (16, y, 64), edge('wood'), 1.5)
        b.flag(16, y, 62, 'blue')
    for y in (-34, 38):
        b.drum(42, y, 0, 11, 13, 'crimson', False)
        px, py = b.at(42, y, 13)
        b.path(oval(px, py, 11, 5.5), tone('paper', .8), tone('gold', .5), 1.4)
    return b


def military_tent():
    b = Building('military-tent')
    b.yard(56)
    for x, y in [(-54, y) for y in range(20, -54, -6)][::-1] + [(x, -54) for x in range(-48, 54, 6)]:
        px, py = b.at(x, y)
        b.path(poly([(px - 3, py), (px - 3, py - 19), (px, py - 25), (px + 3, py - 19), (px + 3, py)]),
               b.rounded('wood'), edge('wood'), .6)
    b.bell_tent(-18, -18, 38, 28)
    b.flag(-18, -18, 70)
    b.ridge_tent(20, -40, 34, 42, 30)
    b.ridge_tent(-52, 20, 32, 32, 26, 'blue')
    for i in range(7):
        b.boulder(24 + math.cos(i * .9) * 8, 30 + math.sin(i * .9) * 8, 3)
    b.flame(24, 30, 1, 7)
    spear_rack(b, -12, 50)
    b.barrel(50, 18)
    return b


def medical_tent():
    b = Building('medical-tent')
    b.yard(58)
    b.ridge_tent(-2, -54, 54, 66, 52, 'green')
    b.bell_tent(-34, 12, 28, 24, 'green')
    b.beam((25, 14, 50), (25, 14, 74), 2)
    px, py = b.at(25, 14, 80, 18)
    b.path(oval(px, py, 14), tone('green', .35), tone('gold', .6), 2)
    b.path(f'M{px},{py + 9}c-18,-11 -7,-23 0,-13c7,-10 18,2 0,13Z', '#fffbe8')
    for x in (8, 34):
        b.block(x, 30, 0, 13, 26, 5, 'wood', None)
        b.block(x + 1, 31, 5, 11, 8, 3, 'plaster', None)
        b.block(x + 1, 39, 5, 11, 16, 2, 'green', None, shift=-.3)
    b.barrel(-14, 48)
    b.bush(-42, 50, 8, 'violet')
    return b


def pieces():
    return [infantry(), cavalry(), archery_range(), chariot(), hall_of_war(), war_lobby(), watch_tower(),
            troop_details(), military_tent(), medical_tent()]
