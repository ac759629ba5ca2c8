"""What the alliance's windows show: a tile for each way of running it, and the signs of its notices."""
from kit import INK, arch, mirror, oval, pair, rect, star, taper, tone

from ..icons import _parts as p
from ..icons._icon import Icon


PLUS = 'M-3,-11h6v8h8v6h-8v8h-6v-8h-8v-6h8Z'


def _bust(a, tunic='blue'):
    """A lord seen from the chest up, for the notices of who came and who went."""
    a.form(mirror('M0,8Q22,8 32,20Q40,30 40,44L0,44'), tunic, 5)
    a.form(mirror('M0,8L10,9L0,26'), 'paper', 2, .1)
    a.disc(0, -12, 20, 'skin')
    a.path(oval(-7, -10, 2.4, 3) + oval(7, -10, 2.4, 3), INK)
    a.line('M-6,1q6,4 12,0', tone('skin', .1), 2)
    a.form(mirror('M0,-34Q18,-34 20,-16L15,-20Q8,-27 0,-26'), 'hair', 2)
    a.form(mirror('M0,-38L6,-30L16,-36L16,-26L0,-24'), 'gold', 2, .1)


def _badge(a, x, y, ramp, sign, r=17):
    a.disc(x, y, r, ramp)
    a.line(oval(x, y, r), tone('gold', .8), 2.4)
    with a.group(f'translate({x} {y}) scale({r / 17:g})'):
        a.form(sign, 'paper', 2, .2)


def _key(a, ramp='gold'):
    """Lying along the x axis, its bow to the left."""
    a.form(oval(-38, 0, 12) + oval(-38, 0, 5), ramp, 4)
    a.rod('-27,0 46,0', 7, ramp)
    a.form('M28,2H36V16H28ZM39,2H46V12H39Z', ramp, 2)


def _spear(a):
    a.rod('0,44 0,-26', 5)
    a.form(mirror('M0,-48L8,-34L3,-22L0,-22'), 'steel', 2, .2)


def banner_brush(a):
    """The alliance's flag, and the brush that paints it anew."""
    cloth = 'M-32,-30H20V30L-6,17L-32,30Z'
    a.form(cloth, 'blue', 5)
    a.line('M-26,-27V21L-6,11L14,21V-27', tone('gold', .75), 2.2)
    a.put(p.sun, -6, -5, .36)
    a.rod('-40,-34 28,-34', 7, 'gold')
    for x in (-42, 30):
        a.disc(x, -34, 5, 'gold')
    a.form(taper('42,-22 24,14', 6, 8), 'wood', 2, .1)
    a.form('M21,10L28,15L24,22L17,18Z', 'steel', 1, .2)
    a.form('M17,18L24,22Q22,36 10,44Q10,28 17,18Z', 'crimson', 2)


def signboard(a):
    """The name over the alliance's door, hung from its bracket."""
    a.rod('-42,-38 42,-38', 7, 'iron')
    a.disc(-44, -38, 5, 'iron')
    a.line('M-26,-35V-16M26,-35V-16', tone('iron', .45), 3)
    a.slab(-40, -18, 80, 48, 'wood', 6)
    a.form(rect(-32, -10, 64, 32, 4), 'wood', 3, .3)
    a.line('M-22,10q4,-14 9,-4t9,-2t9,0t9,-4', tone('gold', .95), 3.6)
    a.put(p.sun, 0, -18, .2)


def signet(a):
    """A stamp that prints the alliance's short mark."""
    a.form('M-44,22L28,12L44,32L-28,44Z', 'paper', 3, .1)
    a.form(star(-10, 30, 15, 11, 10), 'crimson', 2, .1, drop=1)
    a.path(star(-10, 30, 6, 2.6, 5), tone('crimson', .1))
    with a.group('rotate(14 16 -6)'):
        a.disc(16, -38, 10, 'wood', shift=.1)
        a.form(taper('16,-30 16,-8', 10, 16), 'wood', 3)
        a.form('M-2,-10H34L38,8H-6Z', 'gold', 4)
        a.slab(-6, 8, 44, 7, 'crimson', 2)


def invitation(a):
    """A letter that asks a lord in, sealed with the alliance's shield."""
    a.form('M-40,-12L0,-36L40,-12V34H-40Z', 'paper', 3, -.25)
    a.slab(-28, -30, 56, 46, 'plaster', 3, .1)
    a.put(p.shield, 0, -10, .38)
    a.form('M-40,-10L0,16L40,-10V34H-40Z', 'paper', 4, .15)
    a.marks('M-40,34L-8,10M40,34L8,10', 'paper', 1.6, .5)
    _badge(a, 26, 24, 'green', PLUS)


def herald_trumpet(a):
    """The herald's trumpet, whose pennant tells what the alliance stands for."""
    with a.group('rotate(-22)'):
        a.form('M-28,-12H12V20L2,12L-8,26L-18,12L-28,20Z', 'crimson', 4)
        a.line('M-24,-9H8', tone('gold', .7), 2)
        a.put(p.sun, -8, 5, .22)
        a.rod('-44,-18 16,-18', 6, 'gold')
        a.form('M12,-21L42,-36Q48,-18 42,0L12,-15Z', 'gold', 5)
        a.disc(-45, -18, 5, 'gold', shift=-.1)


def notice_board(a):
    """The board where the alliance's announcement is pinned, and the quill that writes it."""
    for x in (-30, 30):
        a.rod(f'{x},0 {x},44', 8)
    a.slab(-42, -38, 84, 52, 'wood', 5)
    a.form(rect(-36, -32, 72, 40, 2), 'wood', 2, -.2)
    with a.group('rotate(-5 -12 -12)'):
        a.form('M-30,-28H6V6H-30Z', 'paper', 3, .1)
        a.marks('M-24,-18h22M-24,-9h24M-24,0h14', 'paper', 2.4, .6)
    a.form('M10,-26H32V2H10Z', 'paper', 2)
    for x, y in ((-12, -28), (21, -24)):
        a.disc(x, y, 3.5, 'crimson')
    a.put(p.feather, 22, 12, .62, 34, ramp='blue')


def globe(a):
    """The world on its stand, with the word that the alliance speaks."""
    a.form('M-34,40Q-6,32 22,40L18,46H-30Z', 'gold', 2)
    a.rod('-6,30 -6,40', 6, 'gold')
    a.line('M-40,-2A34,34 0 0 0 28,24', tone('gold', .5), 5)
    a.disc(-6, -4, 30, 'water')
    with a.group(clip=oval(-6, -4, 30)):
        a.form('M-30,-20Q-18,-30 -6,-22Q2,-12 -10,-6Q-14,6 -24,2Q-36,-6 -30,-20Z', 'leaf', 2)
        a.form('M0,4Q12,-2 20,8Q22,22 8,26Q-2,18 0,4Z', 'leaf', 2)
        a.marks(oval(-6, -4, 13, 30) + 'M-36,-4H24', 'water', 1.4, .45)
    a.form('M12,-44H46V-18H32L22,-10L24,-18H12Z', 'paper', 3, .1)
    a.path(''.join(oval(x, -31, 3) for x in (21, 29, 37)), tone('blue', .4))


def muster(a):
    """A helmet on crossed spears: the alliance takes on lords that meet its terms."""
    for turn in (-38, 38):
        a.put(_spear, 0, 0, 1, turn)
    a.put(p.helmet, 0, 14, .6)


def open_door(a):
    """A door left open, for leaving the alliance."""
    a.form(arch(-8, 42, 60, 84), 'stone', 4)
    a.path(arch(-8, 42, 44, 70), tone('raven', .15))
    a.form('M-30,42V-8Q-30,-18 -26,-22L-12,-18V46Z', 'wood', 3, .1)
    a.marks('M-24,-12V42M-18,-14V44', 'wood', 1.4, .5)
    a.disc(-16, 12, 2.6, 'gold')
    a.put(p.arrow, 24, 10, .52, 90, ramp='crimson')


def medal(a):
    """The title that a rank bears."""
    for d, ramp in zip(pair('M0,-44L20,-44L8,-4L-4,-8Z'), ('blue', 'crimson')):
        a.form(d, ramp, 3)
    for side in (1, -1):
        for x, y, turn in ((28, 0, 10), (32, 16, 40), (26, 32, 70)):
            a.put(p.leaf, side * x, y, .3, side * turn)
    a.disc(0, 14, 24, 'gold')
    a.form(star(0, 14, 16, 7, 5), 'crimson', 2, .1)


def approval(a):
    """The list of those who asked to join, ticked off."""
    a.put(p.sheet, -8, -2, .94, -6)
    a.form('M-14,6L0,20L30,-22L42,-12L0,40L-24,16Z', 'green', 4, .05, drop=2)


def keys(a):
    """What each rank may do: the alliance's keys behind its shield."""
    a.put(_key, 0, 0, .9, -42)
    a.put(_key, 0, 0, .9, 222, ramp='steel')
    a.put(p.shield, 0, 8, .46, ramp='crimson')


def podium(a):
    """Who gave most, on the steps of a podium."""
    a.slab(-44, 8, 30, 36, 'stone', 2, -.1)
    a.slab(14, 16, 30, 28, 'stone', 2, -.25)
    a.slab(-15, -2, 30, 46, 'stone', 2, .1)
    a.put(p.coin, -29, -2, .24)
    a.put(p.coin, 29, 6, .24, ramp='steel')
    a.form(mirror('M0,-44L20,-44Q20,-22 5,-18L5,-10L13,-8V-3L0,-3'), 'gold', 4, .1)
    for d in pair('M18,-40Q30,-40 24,-28Q20,-24 14,-24'):
        a.line(d, tone('gold', .4), 3.4)


def arrival(a):
    _bust(a)
    _badge(a, 28, -26, 'green', PLUS, 19)


def departure(a):
    _bust(a, 'iron')
    _badge(a, 28, -26, 'crimson', 'M-11,-3h22v6h-22Z', 19)


def battle(a):
    """A fight between two alliances."""
    a.glow(0, -14, 30, '#fff0a0', .8)
    for turn, ramp in ((-42, 'blue'), (42, 'crimson')):
        with a.group(f'rotate({turn})'):
            a.form(mirror('M0,-50L7,-40L6,14L0,14'), 'steel', 2, .2)
            a.marks('M0,-38V12', 'steel', 1.4, .45)
            a.rod('-16,14 16,14', 7, 'gold')
            a.rod('0,19 0,36', 7, ramp)
            a.disc(0, 40, 6, 'gold')
    a.path(star(0, -14, 16, 3.5, 8), '#ffffff', alpha=.9)


def war(a):
    """An alliance at war: its standard over the fire."""
    a.glow(0, 8, 46, '#ff6028', .8)
    a.put(p.flame, 6, 6, .9)
    a.put(p.standard, -12, 0, .86, -8)


TILES = {
    'LMqizhi': banner_brush, 'LMmingcheng': signboard, 'LMjiancheng': signet, 'LMyaoqing': invitation,
    'LMxuanyan': herald_trumpet, 'LMxiugaigonggao': notice_board, 'LMyuyan': globe, 'LMzhaomu': muster,
    'LMtuichu': open_door, 'LMchengwei': medal, 'LMjiaru': approval, 'LMquanxiang': keys, 'LMjuanxian': podium,
}

SIGNS = {'TY_JiaRu': arrival, 'TY_TuiChu': departure, 'TY_LianMengduizhan': battle, 'TY_LianMengWar': war}


def pieces():
    for name, draw in {**TILES, **SIGNS}.items():
        a = Icon(name)
        draw(a)
        yield a
