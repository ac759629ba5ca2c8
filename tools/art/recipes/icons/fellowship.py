"""The alliance's technologies: what the members build, learn and fight for together."""
from kit import mirror, pair, rect, tone

from . import _parts as p
from ._icon import icons_of


def pact_granaries(a):
    a.put(p.sheaf, 0, -12, .8)
    a.put(p.sack, -20, 16, .58, -8)
    a.put(p.sack, 20, 16, .58, 8, facing=-1, ramp='thatch')


def pact_masons(a):
    for x, y in ((-42, 26), (-1, 26), (-22, 4), (18, 4), (-42, -18)):
        a.slab(x, y, 40, 20, 'stone', 3)
    a.put(p.hammer, 22, -16, .62, 36)


def pact_scribes(a):
    a.put(p.scroll, -6, 4, .86)
    a.put(p.feather, 24, -14, .7, 30, ramp='plaster')
    a.put(p.seal, -16, 24, .4)


def pact_drill_yards(a):
    a.put(p.dummy, -10, 2, .86)
    a.put(p.sword, 24, 6, .72, 24)


def pact_sworn_blades(a):
    a.put(p.shield, 0, 8, .74)
    a.put(p.sword, -8, -4, .8, -36)
    a.put(p.sword, 8, -4, .8, 36)


def pact_roads(a):
    a.form('M-14,-42H14L42,42H-42Z', 'stone', 5, .1)
    a.marks('M0,-34V-22M0,-10V6M0,18V38', 'paper', 3, .8)
    a.put(p.wheel, 22, 18, .46)
    a.sparkle(-24, -28, 10)


def pact_shield_wall(a):
    for x, ramp in ((-24, 'blue'), (24, 'blue'), (0, 'slate')):
        a.put(p.shield, x, 4 if x else 10, .56, ramp=ramp)


def pact_field_hospitals(a):
    a.form(mirror('M0,-40L44,36L0,36'), 'paper', 5, .1)
    a.form(mirror('M0,-4L14,36L0,36'), 'earth', 3, -.2)
    a.rod('0,-46 0,-36', 3, 'wood')
    a.put(p.plus, 0, -12, .34)


def pact_caravans(a):
    a.put(p.crate, -6, 4, .7)
    a.put(p.wheel, -22, 30, .34)
    a.put(p.wheel, 12, 30, .34)
    a.put(p.coin, 22, -22, .44)


def pact_watchfires(a):
    a.form('M-22,42V-8H22V42Z', 'stone', 4)
    a.marks('M-22,6H22M-22,22H22M-8,-8v14M8,6v16M-8,22v20', 'stone', 1.4, .5)
    a.slab(-28, -14, 56, 10, 'stone', 2, -.1)
    a.put(p.flame, 0, -30, .5)


def pact_war_banner(a):
    a.put(p.standard, 0, 0, .96, ramp='blue')


def pact_hall_of_honour(a):
    for d in pair('M-6,38C-40,28 -46,-8 -30,-34C-30,-8 -20,18 -6,30Z'):
        a.form(d, 'leaf', 3, .1)
    a.put(p.crown, 0, -4, .72)
    a.put(p.coin, 0, 26, .3)


def pieces():
    return icons_of(globals())
