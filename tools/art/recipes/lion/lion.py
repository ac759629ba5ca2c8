"""The lion: one figure of limbs in five coats, its head on a medal for each character, and its skills' icons.

The figure stands side on, facing right, with its feet on (0, 0). Each limb is a sprite of its own that the game turns
on its pivot, so one drawing serves every pose: the legs swing from the hip and the shoulder, the tail from its root and
the head, with the mane round it, from the neck.
"""
from kit import INK, Art, oval, poly, star, taper, tone

from ..icons._icon import Icon

# Coat, mane, and the colour of the eyes.
COATS = {
    'White': ('hoar', 'paper', '#5ab4e8'),
    'Yellow': ('fur', 'mane', '#f0b436'),
    'Blue': ('water', 'raven', '#fff8c8'),
    'Red': ('ginger', 'crimson', '#fff8c8'),
    'DarkRed': ('crimson', 'raven', '#ffe078'),
}


def leg(a, x, top, coat, near):
    shade = 0 if near else .18
    a.form(taper(f'M{x},{top} Q{x + 3},{top + 22} {x},{-6}', 15, 10), coat, 3, shade)
    a.form(oval(x + 3, -4, 9, 5), coat, 2, shade)


def head(a, coat, mane, eye):
    # The mane, a ring of tufts, and the face in front of it.
    tufts = ' '.join(f'{"M" if i == 0 else "L"}{60 + 30 * c:.1f},{-70 + 30 * s:.1f}'
                     for i, (c, s) in enumerate(_ring(18, 1.0, .12)))
    a.form(tufts + 'Z', mane, 5)
    a.form(oval(66, -70, 19, 17), coat, 4)
    a.form(oval(80, -62, 10, 8), coat, 2, .06)  # the muzzle
    a.path(oval(88, -66, 3, 2.4), INK)  # the nose
    a.path(oval(72, -76, 3.4, 3), eye, INK, 1)
    a.path(oval(72.6, -76.4, 1.2), '#ffffff')
    a.form(oval(58, -86, 5, 6), coat, 1.5, .1)  # the ear
    a.line('M80,-56 Q84,-53 89,-57', INK, 1.2)


def _ring(count, reach, wobble):
    import math
    for i in range(count):
        t = math.tau * i / count
        r = reach * (1 + (wobble if i % 2 else -wobble))
        yield math.cos(t) * r, math.sin(t) * r


def figure(coat_name):
    coat, mane, eye = COATS[coat_name]
    a = Art(f'Trans_Lion_{coat_name}_01_diff', (-90, -112, 190, 122), outline=1)
    a.path(oval(0, 0, 62, 7), '#14243c', alpha=.35)
    with a.group(limb='legbackfar', pivot='-36 -40'):
        leg(a, -38, -40, coat, False)
    with a.group(limb='legfrontfar', pivot='34 -42'):
        leg(a, 32, -42, coat, False)
    with a.group(limb='tail', pivot='-50 -52'):
        a.form(taper('M-50,-52 C-70,-50 -80,-40 -82,-70', 6, 3), coat, 1.5)
        a.form(oval(-82, -74, 7, 9), mane, 2)
    with a.group(limb='body', pivot='0 -48'):
        a.form('M-54,-60 C-50,-78 30,-82 48,-66 C58,-56 54,-34 40,-30 L-40,-30 C-56,-32 -58,-48 -54,-60Z', coat, 5)
        a.form('M-30,-34 C-10,-26 20,-26 36,-34 L36,-30 L-30,-30Z', coat, 1, .2)  # the belly's shade
    with a.group(limb='legback', pivot='-40 -42'):
        leg(a, -42, -42, coat, True)
    with a.group(limb='legfront', pivot='38 -44'):
        leg(a, 36, -44, coat, True)
    with a.group(limb='head', pivot='50 -62'):
        head(a, coat, mane, eye)
    return a


def medal(index, coat_name):
    """A character's tab: the lion's head on a brass medal of the eight-rayed sun."""
    coat, mane, eye = COATS[coat_name]
    a = Icon(f'SZ_TX0{index}')
    a.form(star(0, 0, 44, 36, 8), 'gold', 3)
    a.form(oval(0, 0, 34), 'slate', 3, .2)
    a.put(lambda art: head(art, coat, mane, eye), x=-66 * 1.2, y=70 * 1.2, size=1.2)
    return a


def _paw(a):
    a.form(oval(0, 10, 18, 15), 'fur', 3)
    for x, y in ((-20, -10), (-7, -22), (7, -22), (20, -10)):
        a.form(oval(x, y, 7, 8), 'fur', 2)


def _back(a):
    a.form('M-36,10 C-30,-16 30,-16 36,10 L30,22 L-30,22Z', 'fur', 4)
    a.form('M-22,-8 L22,-8 L18,10 L-18,10Z', 'crimson', 2)
    a.form(poly([(0, -34), (6, -8), (-6, -8)]), 'gold', 1.5)


def _nose(a):
    a.form(oval(-6, 6, 24, 18), 'fur', 4)
    a.path(oval(10, 0, 7, 5), INK)
    for i, r in enumerate((14, 22, 30)):
        a.line(f'M{20 + r * .3},{-r} Q{28 + r * .5},0 {20 + r * .3},{r}', tone('leaf', .4), 3, .9 - i * .2)


def _fang(a):
    a.form('M-14,-34 C-4,-30 8,-30 14,-34 C12,0 6,24 0,38 C-6,24 -12,0 -14,-34Z', 'hoar', 4)


def _mane(a):
    a.form(' '.join(f'{"M" if i == 0 else "L"}{36 * c:.1f},{36 * s:.1f}'
                    for i, (c, s) in enumerate(_ring(20, 1.0, .14))) + 'Z', 'mane', 5)
    a.form(oval(0, 0, 20), 'fur', 3)


def _roar(a):
    a.form(oval(-10, 0, 24, 22), 'fur', 4)
    a.form(oval(4, 6, 12, 9), 'crimson', 2)
    for i, r in enumerate((18, 28)):
        a.line(f'M{24 + r * .3},{-r} Q{32 + r * .5},0 {24 + r * .3},{r}', tone('gold', .3), 3.5, .9 - i * .25)


def skill(index, draw):
    a = Icon(f'SZ_JN0{index}')
    a.form(oval(0, 0, 44), 'iron', 3, .1)
    a.put(draw, size=.9)
    return a


def pieces():
    coats = list(COATS)
    return ([figure(name) for name in coats]
            + [medal(i + 1, name) for i, name in enumerate(coats)]
            + [skill(i + 1, draw) for i, draw in enumerate((_paw, _back, _nose, _fang, _mane, _roar))])
