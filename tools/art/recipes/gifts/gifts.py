"""
The gift centre's gifts: a wrapped box that says what it is for, and a card and a calendar for the daily ones; and the
wishing tree that stands beside them on the gift windows' banners.

They lie on pages of their own, since those windows show them at two to three times an icon's size, from their finest
level: among the icons and the buildings, they held both pages at four times their memory while a gift window was open.
"""
from kit import INK, mirror, oval, rect, star, tone

from ..buildings.town import wishing_tree
from ..icons import _parts as p
from ..icons._icon import icons_of


def _box(a, ramp, ribbon, x=0, y=8, size=1):
    """A wrapped box with a bow, its lid a little wider than the box."""
    s = size
    a.slab(x - 34 * s, y - 12 * s, 68 * s, 46 * s, ramp, 3, -.05)
    a.slab(x - 39 * s, y - 24 * s, 78 * s, 16 * s, ramp, 3, .1)
    a.slab(x - 6 * s, y - 24 * s, 12 * s, 58 * s, ribbon)
    for side in (-1, 1):
        a.form(f'M{x},{y - 24 * s}Q{x + side * 30 * s},{y - 52 * s} {x + side * 22 * s},{y - 24 * s}Z', ribbon, 2, .1)
    a.disc(x, y - 25 * s, 6 * s, ribbon)


def gift_online(a):
    _box(a, 'blue', 'gold', -6, 10, .9)
    a.put(p.hourglass, 26, 18, .5, 14)


def gift_newcomer(a):
    _box(a, 'green', 'gold', 0, 12, .95)
    a.form(star(24, -26, 17, 7, 5), 'gold', 2, .2)
    a.sparkle(-30, -30, 10)


def gift_sign_in(a):
    a.slab(-38, -32, 76, 72, 'paper', 5, .15)
    a.form('M-38,-12V-27L-33,-32H33L38,-27V-12Z', 'blue', 3)
    for x in (-20, 20):
        a.rod(f'{x},-40 {x},-26', 7, 'steel')
    for i, (x, y) in enumerate((cx, cy) for cy in (-2, 14) for cx in (-28, -12, 4, 20)):
        a.path(rect(x, y, 11, 10, 2), tone('green', .55) if i < 5 else tone('paper', .05))
    a.line('M-27,3l3,3l6,-7M-11,3l3,3l6,-7M5,3l3,3l6,-7', '#ffffff', 2.2, .9)
    a.put(p.seal, 25, 27, .46, ramp='crimson')


def gift_month_card(a):
    a.slab(-42, -28, 84, 56, 'violet', 6, .1)
    a.slab(-42, -16, 84, 10, 'raven')
    a.marks('M-32,12H2M-32,20H-8', 'violet', 2.2, .8)
    a.put(p.coin, 24, 12, .44)
    a.put(p.crown, -20, -38, .4)


def pieces():
    return [*icons_of(globals()), wishing_tree('gift-wishing-tree')]
