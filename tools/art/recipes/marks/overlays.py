"""What hangs on the city's buildings: level badges, bubbles and the ring's ornaments."""
from kit import INK, Art, oval, poly, star, tone

HIGHEST_LEVEL = 30
SHIELD = 'M-20,-20L0,-25L20,-20V2C20,14 10,21 0,26C-10,21 -20,14 -20,2Z'

# Strokes in a box of 9 by 16 round the origin, so that the badges need no font.
DIGITS = (
    'M0,-8C-6,-8 -6,8 0,8C6,8 6,-8 0,-8Z',
    'M-3.5,-5L1,-8V8',
    'M-4,-5C-3,-9.5 4.5,-9 4,-3.5C3.7,0 -2,4 -4.2,8H4.5',
    'M-4,-6.5C0,-10 7,-6 2,-1.5L-.5,-.6C8,0 4,11 -4.2,7',
    'M2.5,8V-8L-5,3.8H5',
    'M3.8,-8H-3L-3.6,-1C7,-4.5 7,11.5 -4.2,7.2',
    'M3.2,-7.7C-7,-10 -6,8 0,8C6,8 6,-2 0,-1.8C-2,-1.8 -4,0 -4.3,2',
    'M-4.5,-8H4.5L-1.5,8',
    'M0,-.8C-5.5,-2 -5,-8 0,-8C5,-8 5.5,-2 0,-.8C-6,.5 -6,8 0,8C6,8 6,.5 0,-.8Z',
    'M-3.2,7.7C7,10 6,-8 0,-8C-6,-8 -6,2 0,1.8C2,1.8 4,0 4.3,-2',
)


def level_badge(level):
    a = Art(f'city-level-{level}', (-24, -29, 48, 58))
    a.path(SHIELD, INK, INK, 5)
    a.path(SHIELD, a.gradient(tone('blue', .6), tone('blue', .12)), a.gradient('#fff0b4', '#dcae54', '#a87430'), 2.6)
    digits = str(level)
    for colour, width in ((INK, 7), ('#ffffff', 3.5)):
        for place, digit in enumerate(digits):
            with a.group(f'translate({(place - (len(digits) - 1) / 2) * 14.5} -1)'):
                a.line(DIGITS[int(digit)], colour, width)
    return a


def bubble():
    a = Art('CT_TipBg', (-42, -94, 84, 98))
    outline = 'M0,0L-13,-17A37,37 0 1 1 13,-17Z'
    a.path(outline, INK, INK, 5, alpha=.85)
    a.path(outline, a.gradient('#fffdf0', '#f2dfb0'), '#c08c3c', 2)
    a.line('M-27,-62A29,29 0 0 1 4,-81', '#ffffff', 3)
    return a


def free_bubble():
    a = Art('CT_TipFree', (-62, -78, 124, 82))
    outline = 'M0,0L-12,-18H-44L-57,-31V-60L-44,-73H44L57,-60V-31L44,-18H12Z'
    a.path(outline, INK, INK, 6)
    a.path(outline, a.gradient(tone('green', .85), tone('green', .45), tone('green', .2)), '#f5e6a0', 2.4)
    a.line('M-42,-67H42', '#ffffff', 2.5, .45)
    return a


def ring_arc():
    """The brass bow on which the buttons seem to hang."""
    a = Art('ring-arc', (0, 0, 260, 44))
    fade = ((0, 0), (.15, 1), (.85, 1), (1, 0))
    for colour, width in ((INK, 8), ('#e8c068', 3.5)):
        a.line('M4,6Q130,68 256,6', a.gradient(*((at, colour, alpha) for at, alpha in fade), to=(1, 0)), width)
    return a


def halo():
    a = Art('city-halo', (0, 0, 300, 156), scale=1)
    a.path(oval(150, 78, 144, 72), a.gradient((.7, '#fff6c8', 0), (1, '#fff6c8', .4), radial=True))
    a.line(oval(150, 78, 144, 72), '#fff6c8', 3, .95)
    return a


def puff():
    a = Art('city-puff', (0, 0, 48, 48), scale=1)
    for x, y, r in ((24, 24, 23), (18, 21, 15), (30, 27, 15)):
        a.glow(x, y, r, '#ffffff', .8)
    return a


def spark():
    a = Art('city-spark', (0, 0, 48, 48))
    a.glow(24, 24, 20, '#ffe078')
    a.path(star(24, 24, 23, 4, 4), '#fffdf0')
    return a


def heal_cross():
    a = Art('city-heal-cross', (0, 0, 40, 40), outline=1.5)
    arms = [(15, 4), (25, 4), (25, 15), (36, 15), (36, 25), (25, 25), (25, 36), (15, 36), (15, 25), (4, 25), (4, 15), (15, 15)]
    a.form(poly(arms), 'green', shift=.2)
    return a


def snore():
    a = Art('city-snore', (0, 0, 32, 32))
    for colour, width in ((INK, 8), ('#ffffff', 4)):
        a.line('M8,7H24L8,25H24', colour, width)
    return a


def pieces():
    badges = [level_badge(level) for level in range(1, HIGHEST_LEVEL + 1)]
    return badges + [bubble(), free_bubble(), ring_arc(), halo(), puff(), spark(), heal_cross(), snore()]
