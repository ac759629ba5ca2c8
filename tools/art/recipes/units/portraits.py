"""Portraits of the soldiers, engines and traps."""
from kit import Art, SHADOW, oval, rect, tone
from recipes.icons import _parts as p
from recipes.icons._icon import Icon
from recipes.portraits import _troops as troops
from recipes.portraits._dress import backdrop

BOX = (-100, 0, 200, 200)


def wheels(a, *places, size=.3):
    for x in places:
        a.put(p.wheel, x, 40 - size * 40, size)


def war_cart(a):
    for x in (-22, -8, 6):
        a.rod(f'{x},0 {x + 6},-30', 2)
        a.put(p.leaf, x + 7, -34, .15, 11, ramp='steel')
    a.rod('24,16 46,22', 4)
    a.form('M-40,-10H26L34,-18L30,22H-36Z', 'wood', 3)
    a.marks('M-39,-2H31M-38,6H31M-37,14H30', 'wood', .7)
    for x, ramp in ((-25, 'blue'), (-4, 'crimson'), (17, 'blue')):
        a.put(p.shield, x, 1, .27, ramp=ramp)
    wheels(a, -22, 17, size=.33)


def ram(a):
    for x in (-32, -8, 16):
        a.rod(f'{x},-12 {x},26', 5, shift=-.2)
    a.rod('-42,7 26,7', 11)
    a.marks('M-20,-10V12M4,-10V12', 'iron', 2)
    a.form('M24,-2Q38,-6 46,8Q46,16 36,16L24,15Z', 'steel', 2)
    a.rod('33,0 14,-10 18,22 31,9', 6, 'gold', 2)
    a.path(oval(38, 5, 1.3), '#1a1220')
    a.form('M-43,-6L-32,-32H16L27,-6Z', 'crimson', 3)
    a.marks('M-39,-15H23M-35,-24H19M-22,-32l-5,26M-8,-32v26M6,-32l5,26', 'crimson', .7)
    a.rod('-33,-32 17,-32', 4, 'gold')
    a.slab(-39, 21, 64, 7, 'wood', 1)
    wheels(a, -27, 13, size=.27)


def catapult(a):
    a.rod('8,20 -28,-18', 6, shift=.1)
    a.put(p.flame, -29, -30, .3)
    a.put(p.rock, -28, -24, .22)
    a.form('M-42,-20H-17Q-20,-8 -30,-9Q-40,-10 -42,-20Z', 'iron', 2, .2)
    a.rod('-18,-6 -30,22', 1.2, 'paper')
    for spine in ('14,22 14,-16', '36,22 14,-10', '-6,22 14,-4'):
        a.rod(spine, 5.5, shift=-.1)
    a.disc(14, -16, 6, 'crimson')
    a.slab(-41, 18, 82, 9, 'wood', 1)
    a.put(p.shield, 14, 7, .2)
    wheels(a, -25, 27)


def trebuchet(a):
    a.rod('-38,-38 -42,-20 -36,-8', 1.2, 'paper')
    a.put(p.rock, -35, -4, .18)
    a.rod('-38,-38 24,-4', 3.4, end=7, shift=.1)
    for spine in ('2,-16 -22,35', '2,-16 24,35', '-12,14 14,14', '-12,14 22,34', '2,-16 2,-40'):
        a.rod(spine, 2 if spine.endswith('-40') else 5, shift=-.1)
    a.form('M3,-41L22,-37L16,-33L22,-28L3,-29Z', 'blue', 1)
    a.form('M24,-5L40,8V22H14V8Z', 'iron', 3, .15)
    a.put(p.sun, 27, 12, .18)
    a.disc(2, -16, 4.5, 'gold')
    a.slab(-38, 33, 76, 7, 'wood', 1)


def stakes(a):
    for x, y, size in ((-22, 4, .56), (24, 4, .56), (0, 8, .82)):
        a.put(p.stakes, x, y, size)


def parapet(a):
    for row, y in enumerate((38, 27, 16)):
        for x in range(-62 + row % 2 * 11, 52, 22):
            a.form(rect(x, y, 22, 11.5, 1), 'stone', 1.5, a.rng.uniform(-.15, .1), .6)


def rolling_logs(a):
    parapet(a)
    for y in (6, -20):
        for x in range(-22, 34, 13):
            a.form(f'M{x - 3},{y - 9}l3,-9l3,9ZM{x - 3},{y + 9}l3,9l3,-9Z', 'steel', 0, .2, .6)
        a.rod(f'-30,{y} 31,{y}', 21)
        a.marks(f'M-14,{y - 5}h22M0,{y + 5}h30', 'wood', .7)
        a.line(f'M-12,{y - 10}q7,10 0,20M22,{y - 10}q7,10 0,20', tone('iron', .5), 3)
        p.log_end(a, -30, y, 10.5)


def rockfall(a):
    parapet(a)
    a.rod('-36,14 -36,-40', 5)
    a.rod('-36,-39 22,-4', 1.4, 'paper')
    for x, y, size in ((-18, -12, .38), (4, -5, .34), (-4, -25, .34), (32, 10, .28), (27, 33, .2)):
        a.put(p.rock, x, y, size, x * 2)
    a.rod('-35,-5 20,11', 7)


def fire_pots(a):
    parapet(a)
    for x, y, size in ((-28, 2, .7), (28, 2, .7), (0, 12, 1)):
        with a.group(f'translate({x} {y}) scale({size})'):
            a.glow(0, -28, 30, '#ffb040', .8)
            a.put(p.flame, 0, -33, .44)
            a.form('M-9,-14C-32,0 -20,22 -9,22H9C20,22 32,0 9,-14Z', 'clay', 4, -.1)
            a.slab(-12, -18, 24, 6, 'clay')
            a.line('M-19,4l6,-4l6,5l7,-5l7,5l6,-5l6,4', tone('gold', .8), 1.8)


def soldier(draw, colour):
    a = Art(f'{draw.__name__}-portrait', BOX)
    backdrop(a, colour)
    draw(a)
    return a


def engine(draw, colour):
    a = Icon(draw.__name__.replace('_', '-') + '-portrait', BOX, 1.4)
    backdrop(a, colour)
    a.path(rect(-100, 160, 200, 40), a.gradient(tone('leaf', .45), tone('leaf', .05)))
    a.glow(6, 181, 100, SHADOW, .8, 14)
    a.put(draw, 0, 100, 2.02)
    return a


def pieces():
    people = ((troops.militia, 'pine'), (troops.guardsman, 'violet'), (troops.outrider, 'slate'), (troops.lancer, 'amber'),
              (troops.paladin, 'blue'), (troops.hunter, 'leaf'), (troops.crossbowman, 'slate'), (troops.ranger, 'violet'))
    engines = ((war_cart, 'pine'), (ram, 'slate'), (catapult, 'blue'), (trebuchet, 'violet'),
               (stakes, 'pine'), (rolling_logs, 'slate'), (rockfall, 'blue'), (fire_pots, 'violet'))
    return [soldier(*each) for each in people] + [engine(*each) for each in engines]
