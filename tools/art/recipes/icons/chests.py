"""The chests on the bar of the day's points: shut, reached and waiting, and claimed."""
from kit import INK, mirror, oval, rect, tone

from ._icon import icons_of


def _body(a, ramp, band):
    a.slab(-39, -2, 78, 38, ramp, 2, -.05)
    a.marks('M-38,11H38M-38,23H38', ramp, 1.3, .5)
    for x in (-30, 21):
        a.slab(x, -2, 9, 38, band)


def _lid(a, ramp, band):
    a.form('M-40,-2Q-42,-32 -22,-32H22Q42,-32 40,-2Z', ramp, 4, .1)
    a.marks('M-38,-17H38', ramp, 1.3, .5)
    for x in (-30, 21):
        a.slab(x, -33, 9, 31, band)
    a.slab(-41, -5, 82, 7, band)


def _lock(a, band):
    a.form(mirror('M0,-11L10,-9L10,9L0,16'), band, 2, .15)
    a.path(oval(0, -1, 3) + rect(-1.4, 0, 2.8, 8), INK)


def score_chest_shut(a):
    _body(a, 'wood', 'iron')
    _lid(a, 'wood', 'iron')
    _lock(a, 'iron')


def score_chest_ready(a):
    a.glow(0, 0, 48, '#ffd23c', .8)
    _body(a, 'wood', 'gold')
    _lid(a, 'wood', 'gold')
    _lock(a, 'gold')
    a.sparkle(24, -30, 13)


def score_chest_claimed(a):
    # The lid stands open behind the empty chest.
    a.form('M-38,-8L-32,-44Q-30,-50 -22,-50H22Q30,-50 32,-44L38,-8Z', 'wood', 3, -.2)
    for x in (-30, 21):
        a.slab(x, -48, 9, 40, 'gold', 2, -.1)
    a.form('M-39,-4H39L37,4H-37Z', 'earth', 2, -.35)
    _body(a, 'wood', 'gold')
    a.path(rect(-3, 4, 6, 9), tone('gold', .4))


def pieces():
    return icons_of(globals())
