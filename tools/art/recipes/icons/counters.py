"""Resources, and the other things that are counted."""
from kit import shag, star, taper, tone

from . import _parts as p
from ._icon import icons_of
from .ring import ring_workers


def _chip(a, ramp, inlay):
    a.disc(3, 4, 38, ramp, shift=-.3)
    a.disc(-1, -1, 38, ramp)
    for turn in range(0, 360, 45):
        with a.group(f'translate(-1 -1) rotate({turn})'):
            a.path('M-6,-37H6L4.5,-27H-4.5Z', tone(inlay, .55))
    a.disc(-1, -1, 22, ramp, shift=-.15)
    a.put(p.sun, -1, -1, .42, ramp=ramp)


def worker(a):
    a.put(p.pick, 10, -5, .82, 32)
    a.put(ring_workers, -9, 8, .82)


def vip_points(a):
    a.form(star(0, 3, 47, 27, 5), 'violet', 5)
    a.put(p.crown, 0, 3, .54)


def steel(a):
    a.put(p.ingots, 0, -4, 1.04, ramp='blue')
    a.sparkle(-10, -20, 13)


def copper_chip(a):
    _chip(a, 'ginger', 'paper')


def silver_chip(a):
    _chip(a, 'steel', 'blue')


def lord_exp(a):
    for side in (1, -1):
        for x, y, turn in ((25, -27, -14), (34, -10, 14), (33, 8, 34), (25, 24, 56), (11, 34, 80)):
            a.put(p.leaf, side * x, y, .33, side * turn)
    a.form(star(0, 0, 27, 13, 5), 'gold', 3, .15)


def lion_exp(a):
    a.rod('0,0 30,28', 10, 'paper')
    a.disc(36, 26, 7, 'paper')
    a.disc(28, 35, 7, 'paper')
    a.form('M-36,-4C-52,-30 -16,-52 6,-32Q22,-14 20,12L12,20Q-20,20 -36,-4Z', 'ginger', 6)
    with a.group('translate(-18 -20) rotate(-40)'):
        a.disc(0, 0, 23, 'paper', 14)
        a.disc(0, 0, 18, 'crimson', 10, .2)
        a.disc(0, 0, 5, 'paper', 4)


def wall_strength(a):
    a.put(p.battlement, 0, 8)
    a.slab(-15, -30, 30, 74, 'stone', 0, .15)
    a.form('M-20,-20V-42H-11V-35H-5V-42H5V-35H11V-42H20V-20Z', 'stone', 2, .2)
    a.put(p.shield, 0, 8, .36)


def lion_fang(a):
    a.glow(0, 0, 48, '#ff4030', 1)
    a.form(taper('12,-24 24,14 -24,40', 30, 30, 1), 'paper', 5, .15)
    a.rod('-2,-21 26,-27', 13, 'gold')
    a.disc(12, -25, 6, 'crimson')


def lion_mane(a):
    a.glow(0, 0, 48, '#40a0ff', 1)
    for spine, shift in (('-18,24 -34,-6 -4,-14 -14,-42', -.15), ('-18,24 6,34 16,8 42,12', -.15), ('-18,24 -24,-20 20,-14 12,-43', .05),
                         ('-18,24 14,26 8,-14 43,-12', .05), ('-18,24 -12,-14 30,0 34,-36', .25)):
        p.tongue(a, spine, 15, 'fur', shift)
        a.marks('M%s C%s %s %s' % tuple(spine.split()), 'mane', 1, .4)
    a.form(shag(-26, 32, 12, 11, 7, .35), 'fur', 1)
    a.rod('-27,16 -10,31', 10, 'blue')


def lion_fury(a):
    a.put(p.flame, size=1.02)
    a.put(p.paw, 0, 13, .6, ramp='crimson')


def wish_stone(a):
    a.glow(0, 0, 48, '#70f0e0', .9)
    a.form('M-36,14C-38,-18 -6,-38 18,-30C44,-18 42,22 16,32C-6,40 -34,34 -36,14Z', 'water', 7)
    a.put(p.leaf, 0, 1, .56, 34)
    a.sparkle(-18, -16, 14)


def campaign_pass(a):
    a.put(p.sheet, -3, 0, turn=-8)
    a.put(p.seal, 16, 11, .62)
    a.put(p.sword, 16, 11, .3, 40)


def pieces():
    return icons_of(globals())
