"""The lord's active skills."""
from kit import mirror, oval, tone

from . import _parts as p
from ._icon import icons_of


def harvest_call(a):
    a.put(p.sheaf, -14, 6, .78)
    a.put(p.horn, 14, -8, .7, -18)
    a.sparkle(24, -32, 11)


def second_wind(a):
    a.put(p.sun, 0, -6, .78)
    a.form(mirror('M0,14Q20,6 40,16Q22,26 0,22'), 'hoar', 3, .1)
    a.form('M-40,30Q-8,18 30,30Q-6,40 -40,30Z', 'hoar', 3, -.05)
    a.line('M-30,6Q0,-4 28,6', tone('hoar', .95), 2, .8)


def pieces():
    return icons_of(globals())
