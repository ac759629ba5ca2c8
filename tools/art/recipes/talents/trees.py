"""The lord's talent trees: a node's frame, its level plate and the field that the trees stand on."""
import math

from kit import INK, Art, oval, rect, star

BRASS = '#dcae54'


def node():
    """A cut-cornered brass frame round a dark well, with the look's eight-rayed sun behind it."""
    a = Art('talent-node', (0, 0, 140, 140), outline=2.4)
    a.path(star(70, 70, 69, 56, 8), a.gradient('#f0d48c', '#b07c2c'), INK, 2)
    a.form(rect(12, 12, 116, 116, 22), 'gold', 2, -.1)
    a.path(rect(20, 20, 100, 100, 17), a.gradient('#2c5c54', '#163430', '#0c1c1c', radial=True), INK, 2)
    a.line(rect(25, 25, 90, 90, 14), '#9ce0c8', 1, .35)
    return a


def plate():
    a = Art('talent-plate', (0, 0, 96, 34), outline=1.6)
    a.form(rect(2, 2, 92, 30, 10), 'gold', 2)
    a.path(rect(5, 5, 86, 24, 8), a.gradient('#2c4c6c', '#142438'), INK, 1)
    return a


def field():
    """Teal dusk over limestone terraces, with faint rings where the trees grow."""
    a = Art('talent-field', (0, 0, 720, 1000), scale=1)
    a.path(rect(0, 0, 720, 1000), a.gradient('#1c3c44', '#14282c', '#0c181c'))
    for x, y, colour in ((140, 180, '#3c8c80'), (600, 560, '#2c6c8c'), (260, 900, '#4c5c3c')):
        a.glow(x, y, 360, colour, .28)
    for radius in (260, 420, 620):
        a.line(oval(360, 120, radius), BRASS, 1.5, .1)
    for _ in range(90):
        x, y, size = a.rng.uniform(0, 720), a.rng.uniform(0, 1000), a.rng.random() ** 3
        a.path(star(x, y, 2 + size * 6, 1 + size, 4), '#dcf4ec', alpha=.2 + size * .4)
    return a


def pieces():
    return [node(), plate(), field()]
