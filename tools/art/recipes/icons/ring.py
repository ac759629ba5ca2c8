"""The buttons that ring a chosen building."""
from kit import INK, arch, mirror, oval, shag, star, tone
from recipes.cutscene._cast import lion_face

from . import _parts as p
from ._icon import icons_of


def ring_details(a):
    a.put(p.scroll, lines='')
    a.disc(0, -16, 6, 'blue')
    a.form('M-10,-6H6V16H11V22H-11V16H-5V0H-10Z', 'blue', 2)


def ring_upgrade(a):
    a.slab(-17, 33, 34, 9, 'gold')
    a.put(p.arrow, 0, -7, .88)
    a.sparkle(-14, -20, 12)


def ring_speed_up(a):
    for x, y in ((-36, -20), (-43, -2), (-40, 16)):
        a.rod(f'{x},{y} -16,{y}', 2, 'water', 8, .2)
    a.put(p.hourglass, 10, 0, .88, 14)


def ring_finish(a):
    a.put(p.coin, -6, -2, .98)
    a.put(lambda a: a.form('M8,-44L-22,6H-3L-10,44L24,-10H4L18,-44Z', 'water', 3, .25), 19, 3, .9, 6)


def ring_train(a):
    a.put(p.helmet, -6, 0, .98)
    a.put(p.plus, 26, 25, .48)


def ring_heal(a):
    a.form('M-20,8H32L40,18L33,24L38,34H-20Z', 'paper', 3)
    a.rod('-20,12 -4,-10', 44, 'plaster', shift=.15)
    a.disc(-20, 12, 22, 'plaster', shift=.3)
    a.marks('M-20,12a4,4 0 0 1 8,0a9,9 0 0 1 -18,0a13,13 0 0 1 26,0', 'plaster', 1.6, .5)
    a.put(p.plus, 20, -18, .62)


def ring_defence(a):
    a.put(p.battlement, 0, -8)
    a.put(p.shield, 0, 16, .64)


def ring_city_info(a):
    a.put(p.keep, -5, -2, .94)
    a.put(p.sheet, 24, 19, .54, 8)


def ring_city_boosts(a):
    a.path(star(0, 0, 48, 26, 12), '#ffe070', alpha=.75)
    a.glow(0, 0, 48, '#fff6c8', 1)
    a.put(p.keep, 0, 6, .84)
    a.put(p.arrow, 28, 24, .44, ramp='gold')


def ring_watch(a):
    with a.group('rotate(-36)'):
        for x, w, h, ramp in ((-46, 26, 14, 'gold'), (-26, 28, 21, 'steel'), (-2, 38, 28, 'crimson'), (-5, 7, 30, 'gold'), (31, 11, 35, 'gold')):
            a.slab(x, -h / 2, w, h, ramp)
        a.disc(42, 0, 5, 'water', 14, .2)
    a.sparkle(33, -28, 12)


def ring_campaign(a):
    a.form('M-42,-28L-14,-36L14,-28L42,-36V30L14,38L-14,30L-42,38Z', 'paper', 4)
    a.path('M-36,-14Q-20,-30 0,-18T36,-22V8Q20,28 0,18T-36,24Z', tone('leaf', .65), alpha=.8)
    a.path('M-14,-36L14,-28V38L-14,30Z', INK, alpha=.14)
    for turn in (-42, 42):
        a.put(p.sword, 0, 0, .84, turn)


def ring_research(a):
    a.put(p.book, 0, 9)
    a.put(p.feather, 22, -13, .7, 26)


def ring_forge(a):
    a.put(p.anvil, 0, 14, .98)
    a.put(p.hammer, 10, -21, .6, -66)
    a.sparkle(-22, -8, 15)


def ring_garrison(a):
    a.put(p.shield, 16, -7, .76, 10, ramp='green', rim='steel')
    a.put(p.shield, -13, 7, .82, -8)


def ring_wish(a):
    for spine, ramp in (('4,-24 -26,-14 -42,18', 'violet'), ('22,2 8,28 -20,42', 'violet'), ('12,-12 -16,4 -38,38', 'water')):
        p.tongue(a, spine, 13, ramp, .2)
    a.put(lambda a: a.form(star(0, 0, 31, 15, 5), 'gold', 4, .15), 14, -12, turn=14)
    a.sparkle(6, -22, 12)


def ring_workers(a):
    a.form('M-36,42Q-34,22 0,20Q34,22 36,42Z', 'pine', 4)
    a.form('M-18,20H18L0,42Z', 'amber', 2)
    a.form(shag(0, -4, 28, 22, 12, .2, 4), 'ginger', 2)
    a.form(mirror('M0,-22L21,-18Q24,20 0,27'), 'skin', 3, .12)
    a.path(oval(-9, 0, 2.4, 3) + oval(9, 0, 2.4, 3), INK)
    a.marks('M-14,-6h9M5,-6h9M0,2l2,6h-4M-8,14q8,7 16,0', 'skin', 1.8, .9)
    a.form('M-24,-16C-26,-48 26,-48 24,-16Z', 'wood', 4)
    a.marks('M0,-39V-18M-12,-35q-4,8 -3,16M12,-35q4,8 3,16', 'wood')
    a.rod('-25,-13 0,-22 25,-13', 9, 'earth')


def ring_collect(a):
    a.rod('-32,6 -36,-56 36,-56 32,6', 6)
    a.put(p.ear, 18, -8, .7, 24)
    for x, y, ramp in ((-4, -12, 'green'), (-21, -2, 'crimson'), (20, 0, 'amber'), (0, 2, 'crimson')):
        a.disc(x, y, 13, ramp, shift=.1)
    a.form('M-37,8H37L28,41H-28Z', 'thatch', 4, -.1)
    a.marks('M-33,21H33M-30,31H30M-20,10l4,30M-7,10l1,30M7,10l-1,30M20,10l-4,30', 'thatch')
    a.rod('-37,8 37,8', 9)


def ring_boost(a):
    a.form('M-40,40Q-12,10 18,40Z', 'wood', 3, -.1)
    a.rod('-11,28 -14,10 -9,-8', 6, 'leaf')
    a.put(p.leaf, -27, -11, .5, -48)
    a.put(p.leaf, 6, -22, .6, 42)
    p.rising(a)


def ring_stores(a):
    a.put(p.crate, -6, -23, .56)
    a.put(p.crate, -17, 17, .68)
    a.put(p.sack, 21, 15, .66)


def ring_daily(a):
    a.slab(-35, -38, 70, 80, 'wood', 5)
    a.slab(-28, -31, 56, 66, 'paper', 0, .15)
    a.slab(-13, -43, 26, 14, 'gold', 4)
    for y in (-15, 3, 21):
        a.line(f'M-21,{y}l5,6l10,-13', tone('green', .3), 4.6)
        a.marks(f'M1,{y}h19', 'paper', 3.4)


def ring_lion(a):
    a.put(lion_face, 0, -5, .31)


def ring_month_card(a):
    a.slab(-37, -34, 72, 72, 'paper', 5, .15)
    a.form('M-37,-14V-29L-32,-34H30L35,-29V-14Z', 'crimson', 3)
    for x in (-19, 17):
        a.rod(f'{x},-40 {x},-28', 7, 'steel')
    a.path(''.join(f'M{x},{y}h10v9h-10Z' for x in (-29, -14, 1, 16) for y in (-7, 7, 21)), tone('paper', .05))
    a.put(p.seal, 24, 15, .56, ramp='gold')


def ring_shelter(a):
    a.form('M-44,38L-38,-4L-22,-30L2,-41L28,-28L39,-2L44,38Z', 'rock', 5)
    a.marks('M-22,-30l4,12M28,-28l-9,12M-38,-4l10,4M39,-2l-10,5', 'rock')
    a.path(arch(0, 38, 54, 62), INK)
    a.put(p.helmet, 0, 14, .54)
    a.foliage(-33, 33, 10)


def ring_events(a):
    a.rod('-26,42 -26,-40', 6, 'wood')
    a.form('M-23,-38H34L22,-18L34,2H-23Z', 'crimson', 3)
    a.form(star(5, -18, 13, 5.5, 5), 'gold', 2)
    a.disc(-26, -42, 5, 'gold')
    a.sparkle(24, 24, 11)
    a.sparkle(4, 30, 7)


def pieces():
    return icons_of(globals())
