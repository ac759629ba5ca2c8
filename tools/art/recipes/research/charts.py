"""The university's astrolabe and night sky, and the medals and lines of its trees."""
import math

from kit import INK, Art, oval, polyline, rect, star

BRASS = '#dcae54'


def on_circle(centre, radius, turn):
    return centre + radius * math.sin(turn * math.tau), centre - radius * math.cos(turn * math.tau)


def stars(a, count, place):
    for _ in range(count):
        x, y = place()
        size = a.rng.random() ** 3
        a.path(star(x, y, 2 + size * 7, 1 + size, 4), '#dcecff', alpha=.25 + size * .5)


def medal():
    a = Art('tech-medal', (0, 0, 160, 160), outline=2.4)
    a.form(star(80, 80, 77, 62, 8), 'gold', shift=-.1)
    a.form(oval(80, 80, 68), 'gold')
    a.path(oval(80, 80, 59), a.gradient('#3c7ca4', '#1c4468', '#10243c', radial=True), INK, 2)
    a.line(oval(80, 80, 54), '#9cd0f0', 1, .35)
    return a


def level_plate():
    a = Art('tech-level', (0, 0, 84, 34), outline=1.6)
    a.form(rect(2, 2, 80, 30, 9), 'gold', 2)
    a.path(rect(5, 5, 74, 24, 7), a.gradient('#a82c3c', '#5c1224'), INK, 1)
    return a


def recommend():
    """The mark of the technology that the alliance's officers recommend: a gold star on a crimson pennant."""
    a = Art('tech-recommend', (0, 0, 56, 56), outline=2)
    a.form('M8,4H48V50L28,40L8,50Z', 'crimson', 3)
    a.form(star(28, 22, 15, 6.5, 5), 'gold', 2, -.1)
    return a


def line(name, light, dark):
    a = Art(name, (0, 0, 32, 8), slice='4 0 4 0')
    a.path(rect(-2, 0, 36, 8), INK)
    a.path(rect(-2, 1, 36, 6), a.gradient(dark, light, dark))
    return a


def astrolabe():
    a = Art('tech-astrolabe', (0, 0, 680, 680), outline=2.4)
    a.form(oval(340, 340, 334), 'gold', shift=-.15)
    a.path(oval(340, 340, 324), a.gradient('#34407c', '#1c2854', '#0e1630', radial=True), INK, 2)
    stars(a, 130, lambda: on_circle(340, 300 * math.sqrt(a.rng.random()), a.rng.random()))
    for radius, width in ((302, 1.5), (212, 3), (204, 1), (96, 2)):
        a.line(oval(340, 340, radius), BRASS, width, .6)
    ticks = ([on_circle(340, reach, i / 120) for reach in (322, 302 if i % 5 == 0 else 313)] for i in range(120))
    a.line(''.join(map(polyline, ticks)), BRASS, 1.5, .7)
    a.line(''.join(polyline([(340, 340), on_circle(340, 212, i / 5)]) for i in range(5)), BRASS, 3, .5)
    a.glow(340, 340, 130, '#ffd86a', .55)
    a.path(star(340, 340, 92, 46, 8), a.gradient('#f8e0a0', '#b07c2c'), INK, 2)
    return a


def sky():
    a = Art('tech-sky', (0, 0, 720, 1200), scale=1)
    a.path(rect(0, 0, 720, 1200), a.gradient('#1c2854', '#14244c', '#0c1822'))
    for x, y, colour in ((120, 260, '#6a48b0'), (640, 640, '#2c78a8'), (200, 1000, '#3c4c9c')):
        a.glow(x, y, 380, colour, .3)
    for radius in (300, 316, 520, 760):
        a.line(oval(360, 600, radius), BRASS, 1.5, .12)
    stars(a, 220, lambda: (a.rng.uniform(0, 720), a.rng.uniform(0, 1200)))
    return a


def pieces():
    return [medal(), level_plate(), line('TY_KeJiXian', '#fff0b0', '#c8923c'),
            line('TY_KeJiXian02', '#a8b4c4', '#5c6c80'), astrolabe(), sky(), recommend()]
