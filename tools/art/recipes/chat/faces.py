"""The faces of chat, #000 to #104 by content/art/chat/aliases.csv: five colours, seven kinds of eyes and three mouths."""
from kit import INK, Art, oval

RAMPS = ('gold', 'amber', 'fair', 'leaf', 'blue')
COUNT = 105


def _eyes(a, kind):
    if kind == 0:  # open
        for x in (-7, 7):
            a.path(oval(x, -4, 2.6, 3.4), INK)
            a.path(oval(x - .8, -5.2, .9), '#ffffff')
    elif kind == 1:  # laughing
        for x in (-7, 7):
            a.line(f'M{x - 4},-3Q{x},-9,{x + 4},-3', INK, 2.2)
    elif kind == 2:  # closed
        for x in (-7, 7):
            a.line(f'M{x - 4},-4Q{x},0,{x + 4},-4', INK, 2.2)
    elif kind == 3:  # winking
        a.path(oval(-7, -4, 2.6, 3.4), INK)
        a.line('M3,-4Q7,0,11,-4', INK, 2.2)
    elif kind == 4:  # cross
        for x in (-7, 7):
            a.line(f'M{x - 3},-7L{x + 3},-1M{x + 3},-7L{x - 3},-1', INK, 2)
    elif kind == 5:  # stars
        for x in (-7, 7):
            a.path(f'M{x},-9L{x + 1.4},-5.4L{x + 4},-5L{x + 2},-2.6L{x + 2.6},1L{x},-1L{x - 2.6},1'
                   f'L{x - 2},-2.6L{x - 4},-5L{x - 1.4},-5.4Z', '#fff6c8', INK, 1)
    else:  # cross-browed
        for x, tilt in ((-7, 1), (7, -1)):
            a.path(oval(x, -3, 2.4, 3), INK)
            a.line(f'M{x - 4},{-9 - 2 * tilt}L{x + 4},{-9 + 2 * tilt}', INK, 2)


def _mouth(a, kind):
    if kind == 0:  # smile
        a.path('M-9,5Q0,15,9,5Q0,9,-9,5Z', '#7a2030', INK, 1.4)
    elif kind == 1:  # surprised
        a.path(oval(0, 8, 4, 5), '#7a2030', INK, 1.4)
    else:  # flat
        a.line('M-7,8L7,8', INK, 2.4)


def face(index):
    ramp = RAMPS[index // 21]
    eyes, mouth = index % 21 // 3, index % 3
    a = Art(f'face-{index:03d}', (-24, -24, 48, 48), outline=1.6)
    a.form(oval(0, 0, 20), ramp, depth=2.4)
    if ramp in ('gold', 'amber', 'fair'):
        for x in (-12, 12):
            a.glow(x, 5, 4, '#ff8a8a', .45)
    _eyes(a, eyes)
    _mouth(a, mouth)
    return a


def pieces():
    return [face(index) for index in range(COUNT)]

