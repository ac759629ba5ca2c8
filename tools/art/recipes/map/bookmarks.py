"""The three kinds of bookmark."""
from kit import star

from ..icons import _parts as parts
from .markers import pin


def important(a):
    a.form(star(0, 2, 44, 20, 5), 'gold', 3)


def crossed_swords(a):
    for angle in (-40, 40):
        with a.group(f'rotate({angle})'):
            parts.sword(a)


def pieces():
    kinds = (('SC_Zhongyao', 'violet', important), ('SC_Pengyou', 'green', parts.shield), ('SC_Diren', 'crimson', crossed_swords))
    return [pin(name, ramp, sign, 96) for name, ramp, sign in kinds]
