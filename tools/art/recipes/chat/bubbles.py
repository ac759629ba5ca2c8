"""The chat's own pieces: the speech bubble, its menu's arrow and the translate button."""
from kit import Art, poly, rect, tone

RIM = '#02050a'


def bubble():
    """Parchment with a brass edge and a tail at the top of its left side, towards the sender's head."""
    a = Art('chat-bubble', (0, 0, 104, 88), slice='40 44 26 26')
    body = rect(14, 3, 87, 82, 12)
    tail = poly([(16, 16), (1, 13), (16, 34)])
    for shape in (body, tail):
        a.path(shape, RIM, RIM, 5)
    fill = a.gradient('#fbf1d8', '#efdcb0', '#e2c48e')
    a.path(body, fill)
    a.path(tail, fill)
    # The sheen along the top keeps inside the cut corners.
    a.line('M26,6H89', '#ffffff', 2, .55)
    a.line(body, a.gradient((0, '#fff0b4'), (.3, '#dcae54'), (1, '#8a5a24')), 2)
    a.line('M16,16L1,13L16,34', '#b88a44', 2)
    a.path(rect(16, 14, 4, 22), fill)
    return a


def arrow():
    """A brass wedge that points down at a bubble from the menu above it."""
    a = Art('chat-arrow', (0, 0, 36, 22))
    wedge = poly([(2, 2), (34, 2), (18, 20)])
    a.path(wedge, RIM, RIM, 5)
    a.path(wedge, a.gradient('#fff0b4', '#dcae54', '#8a5a24'))
    return a


def translate():
    """Two speech squares, a letter on the back one and a stroke of another script on the front one."""
    a = Art('chat-translate', (0, 0, 96, 96), outline=2.4)
    back = rect(8, 10, 52, 46, 8) + poly([(18, 56), (18, 70), (32, 56)])
    front = rect(36, 36, 52, 46, 8) + poly([(76, 82), (76, 92), (64, 82)])
    a.form(back, 'slate')
    a.line('M22,46L34,18L46,46M27,36H41', tone('slate', .05), 5)
    a.form(front, 'gold')
    a.line('M46,50H78M62,44V50M50,58C56,72 70,74 78,76M74,56C70,68 60,74 48,76', tone('gold', .95), 4.4)
    return a


def pieces():
    return [bubble(), arrow(), translate()]
