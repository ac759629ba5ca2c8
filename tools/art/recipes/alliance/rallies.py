"""What the rally windows show: the headline strips of the war list, its arrows of attack, the avatar of a lord not
yet known, and the buttons that join a rally or look into one."""
from kit import Art, INK, mirror, oval, rect, tone

from ..icons._icon import Icon
from .emblems import PLUS, _bust


def _strip(name, ramp):
    """A banner across a row, brightest in its middle and fading out at either end, with a brass thread above and below."""
    a = Art(name, (0, 0, 300, 56), slice='40 8 40 8')
    a.path(rect(0, 4, 300, 48, 6), a.gradient((0, tone(ramp, .35), .2), (.5, tone(ramp, .55), .95),
                                              (1, tone(ramp, .35), .2), to=(1, 0)))
    a.path(rect(0, 4, 300, 24, 6), '#ffffff', alpha=.12)
    for y in (2, 52):
        a.path(rect(0, y, 300, 2), a.gradient((0, '#dcae54', 0), (.5, '#f5e6a0', .95), (1, '#dcae54', 0), to=(1, 0)))
    return a


def _arrow(name, facing):
    """A broad arrow of attack, pointing the way that the fight goes."""
    a = Icon(name, (-64, -32, 128, 64))
    with a.group(f'scale({facing} 1)'):
        a.form('M-58,-10H10V-26L58,0L10,26V10H-58Z', 'crimson' if facing < 0 else 'gold', 4)
        a.line('M-52,-4H14', tone('gold', .95) if facing > 0 else tone('crimson', .85), 2.4, .6)
    return a


def default_avatar():
    """A lord whose face is not known yet: a shadowed bust under the hood of a cloak."""
    a = Icon('JJ_MoRen')
    a.disc(0, 0, 44, 'iron', shift=-.2)
    with a.group(clip=oval(0, 0, 42)):
        with a.group('translate(0 14)'):
            _bust(a, 'iron')
        a.form(mirror('M0,-52Q30,-50 32,-12Q30,10 22,20L14,-14Q8,-28 0,-28'), 'slate', 3, -.3)
    a.line(oval(0, 0, 44), tone('gold', .8), 3)
    return a


def add_button():
    """The green badge with which a member joins."""
    a = Icon('TY_TianJia')
    a.disc(0, 0, 36, 'green')
    a.line(oval(0, 0, 36), tone('gold', .85), 3)
    with a.group('scale(2)'):
        a.form(PLUS, 'paper', 2, .2)
    return a


def look_button():
    """The badge with which one looks into a rally that has set out: a spyglass over a blue disc."""
    a = Icon('None')
    a.disc(0, 0, 36, 'blue')
    a.line(oval(0, 0, 36), tone('gold', .85), 3)
    a.disc(-6, -6, 15, 'steel', shift=.1)
    a.disc(-6, -6, 9, 'water', shift=.3)
    a.path(oval(-10, -10, 3), '#ffffff', alpha=.8)
    a.form('M4,6L9,1L24,16Q26,22 20,24Z', 'gold', 2)
    return a


def pieces():
    yield _strip('TY_GreenDitiao', 'green')
    yield _strip('TY_Ditiaokuang', 'crimson')
    yield _arrow('TY_JinGongL', 1)
    yield _arrow('TY_JinGongR', -1)
    yield default_avatar()
    yield add_button()
    yield look_button()
