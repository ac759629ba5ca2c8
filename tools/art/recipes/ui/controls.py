"""The small pieces of the theme: check boxes, switches, bars, bands and marks."""
from kit import Art, edge, oval, poly, rect, star, tone

NIGHT, WELL, RIM = '#0c1822', '#08111a', '#02050a'
TICK = [(14, 50), (26, 38), (40, 54), (74, 16), (86, 28), (40, 80)]
NUMERALS = {
    '1': 'M16,13L25,8V40M15,40H35',
    '2': 'M14,13C19,5 34,6 33,17C32,26 19,32 14,40H34',
    '3': 'M15,10C34,2 39,22 22,23C40,24 36,47 14,38',
    '4': 'M29,40V8L11,32H37',
}


def brass(a):
    return a.gradient((0, '#fff0b4'), (.12, '#dcae54'), (.6, '#a87430'), (1, '#6e4418'))


def socket(a, outline, fill=WELL):
    """A sunken shape with a brass edge."""
    a.path(outline, fill, RIM, 5)
    a.line(outline, brass(a), 2.2)


def checkbox(name, ticked):
    a = Art(name, (0, 0, 56, 56))
    socket(a, rect(7, 7, 42, 42, 8))
    if ticked:
        with a.group('translate(4 0) scale(.54)'):
            a.path(poly(TICK), RIM, RIM, 7)
            a.form(poly(TICK), 'green', shift=.15)
    return a


def switch(name, on):
    a = Art(name, (0, 0, 112, 56))
    socket(a, rect(4, 10, 104, 36, 10), a.gradient(tone('green', .25), tone('green', .6)) if on else WELL)
    x = 84 if on else 28
    a.path(oval(x, 28, 24), RIM)
    a.form(oval(x, 28, 22), 'gold' if on else 'iron')
    a.path(star(x, 28, 13, 6, 8), tone('gold', .1) if on else edge('iron'), alpha=.8)
    return a


def favourite(name, on):
    """The box that keeps a mail: a star in a socket, lit while the mail is kept."""
    a = Art(name, (0, 0, 64, 64), outline=2.4)
    socket(a, rect(4, 4, 56, 56, 10))
    if on:
        a.glow(32, 33, 24, '#ffd870', .45)
        a.form(star(32, 34, 24, 10, 5), 'gold', shift=.1)
    else:
        # Unlit, in plain iron, so that the box reads as a star to tap and not as an empty socket.
        a.form(star(32, 34, 22, 9, 5), 'iron', shift=.1)
    return a


def bar_fill(name, ramp):
    a = Art(name, (0, 0, 48, 16), slice='6 2 6 2')
    a.path(rect(0, 0, 48, 16, 4), a.gradient(*(tone(ramp, t) for t in (.9, .55, .45, .25))))
    a.line('M5,3H43', '#ffffff', 1.5, .4)
    return a


def scroll_thumb():
    a = Art('scroll-thumb', (0, 0, 6, 24), slice='0 4 0 4')
    a.path(rect(0, 0, 6, 24, 2), a.gradient('#f0cc78', '#c08c3c', '#8a5a24', to=(1, 0)))
    return a


def band():
    a = Art('band', (0, 0, 96, 72), slice='8 10 8 10')
    a.path(rect(0, 0, 96, 72), a.gradient('#1a3848', '#10222e'))
    a.line('M0,7H96M0,65H96', '#6c98a0', 1, .25)
    a.line('M0,1.5H96M0,70.5H96', RIM, 3)
    a.line('M0,2H96', '#f5e6a0', 2)
    a.line('M0,70H96', '#8a5a24', 2)
    return a


def fading(a, colour, alpha):
    return a.gradient((0, colour, 0), (.25, colour, alpha), (.75, colour, alpha), (1, colour, 0), to=(1, 0))


def heading_band():
    a = Art('heading-band', (0, 0, 360, 52))
    a.path(rect(0, 2, 360, 48), fading(a, '#24586c', .85))
    for y in (1, 49):
        a.path(rect(0, y, 360, 2), fading(a, '#dcae54', .9))
    return a


def stripe():
    a = Art('stripe', (0, 0, 48, 48), slice='10 10 10 10')
    a.path(rect(0, 0, 48, 48, 7), '#3c7088', alpha=.2)
    return a


def rule():
    a = Art('rule', (0, 0, 360, 2))
    a.path(rect(0, 0, 360, 2), fading(a, '#6c98a0', .5))
    return a


def sheet_line():
    """A table's ruling, even along its whole length, so that it serves across and down alike."""
    a = Art('sheet-line', (0, 0, 8, 8))
    a.path(rect(0, 0, 8, 8), '#6c98a0', alpha=.7)
    return a


def tooltip():
    a = Art('tooltip', (0, 0, 72, 72), slice='18 18 18 18')
    socket(a, rect(3, 3, 66, 66, 11), NIGHT)
    return a


def selection():
    a = Art('selection', (0, 0, 96, 96), slice='32 32 32 32')
    outline = rect(9, 9, 78, 78, 12)
    a.line(outline, '#ffc83c', 7, .9, blur=3)
    a.line(outline, '#fff8c8', 3.5)
    return a


def rays():
    """A soft glow behind a reward or a title, often drawn larger than its size: few texels hold it."""
    a = Art('rays', (0, 0, 256, 256), scale=1)
    a.path(star(128, 128, 128, 34, 16), a.gradient((0, '#fff2b0', .9), (1, '#ffc040', 0), radial=True))
    a.glow(128, 128, 110, '#ffd870', .7)
    return a


def mark(name, points, ramp):
    a = Art(name, (0, 0, 96, 96), outline=2.4)
    a.form(poly(points), ramp, shift=.1)
    return a


def numeral(name, stroke):
    """A soldier's level, for a shield that takes a sprite in place of a label."""
    a = Art(name, (0, 0, 48, 48))
    a.line(stroke, RIM, 13)
    a.line(stroke, '#ffffff', 7.5)
    return a


def tag():
    """The backing of a state, "Building" or "Active": the badge's shape in the theme's slate with a brass edge, as the
    red badge is kept for a count of what waits to be seen."""
    a = Art('tag', (0, 0, 40, 36), slice='18 0 18 0')
    outline = 'M18,2h4a16,16 0 0 1 0,32h-4a16,16 0 0 1 0,-32Z'
    a.path(outline, a.gradient('#2f6f86', '#173c4c'), RIM, 4)
    a.line('M18,3h4a15,15 0 0 1 0,30h-4a15,15 0 0 1 0,-30Z', brass(a), 1.8)
    return a


def padlock():
    a = Art('padlock', (0, 0, 96, 96), outline=2.4)
    a.form('M27,46V32a21,21 0 0 1 42,0V46H58V32a10,10 0 0 0 -20,0V46Z', 'steel')
    a.form(rect(18, 42, 60, 46, 8), 'gold', drop=2)
    a.path(oval(48, 60, 7) + poly([(45, 62), (51, 62), (54, 78), (42, 78)]), edge('gold'))
    return a


def pieces():
    chevron = [(24, 10), (46, 10), (80, 48), (46, 86), (24, 86), (56, 48)]
    return [
        checkbox('checkbox', False), checkbox('checkbox-on', True), switch('switch', False), switch('switch-on', True),
        favourite('favourite', False), favourite('favourite-on', True),
        bar_fill('progress-fill-red', 'crimson'), scroll_thumb(), band(), heading_band(), stripe(), rule(), sheet_line(), tooltip(),
        selection(), rays(), mark('tick', TICK, 'green'), mark('chevron', chevron, 'gold'), tag(), padlock(),
        mark('chevron-down', [(48 + (y - 48) * .7, 48 + (x - 48) * .7) for x, y in chevron], 'gold'),
        *(numeral(name, stroke) for name, stroke in NUMERALS.items()),
    ]
