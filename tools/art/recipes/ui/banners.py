"""The landscapes at the head of a window. The layout stands a building and a few figures on them."""
import math

from kit import SHADOW, Art, edge, oval, poly, rect, tone

WIDTH, HEIGHT, HORIZON = 720, 280, 158


def sky(a, colours, sun):
    a.path(rect(0, 0, WIDTH, HEIGHT), a.gradient((0, colours[0]), (.32, colours[1]), (.58, colours[2])))
    a.glow(40, 10, 330, sun, .85, 210)
    for x, y in ((180, 36), (420, 22), (655, 56)):
        for dx, dy, r in ((-34, 5, 26), (0, 0, 36), (36, 6, 28)):
            a.path(oval(x + dx, y + dy, r, r * .36), '#ffffff', alpha=.55, blur=3)


def mountains(a, haze):
    for peaks, veil in ((((20, 80, 84), (215, 70, 72), (470, 90, 92), (590, 70, 70)), .55),
                        (((95, 84, 108), (285, 104, 132), (365, 66, 100), (690, 100, 136)), .3)):
        for x, r, h in peaks:
            a.crag(x, HORIZON + 8, r, h, snow=True, moss=False)
        a.path(rect(0, 0, WIDTH, HORIZON + 50), a.gradient((0, haze, 0), (.45, haze, veil * .7), (1, haze, veil + .25)))


def pine(a, x, y, h):
    a.glow(x + h * .2, y, h * .4, SHADOW, .45, h * .12)
    a.line(f'M{x},{y}v{-h * .3}', tone('wood', .25), h * .07)
    for tier in range(4):
        foot, reach = y - h * (.14 + tier * .19), h * (.27 - tier * .05)
        boughs = [(x - reach, foot), (x, foot - h * .32), (x + reach, foot), (x + reach * .4, foot - 2), (x, foot + 2),
                  (x - reach * .4, foot - 2)]
        a.path(poly(boughs), a.gradient(tone('pine', .8), tone('pine', .45), tone('pine', .1), to=(1, .3)),
               edge('pine'), .6)


def tree(a, x, y, r, ramp):
    a.glow(x + r * .5, y, r * 1.2, SHADOW, .5, r * .3)
    a.form(poly([(x - 7, y), (x - 4, y - r), (x + 4, y - r), (x + 7, y)]), 'wood', 2, -.15)
    for dx, dy, size in ((0, -1.9, .62), (-.5, -1.45, .6), (.5, -1.4, .58), (-.35, -.95, .55), (.35, -.95, .55)):
        a.foliage(x + dx * r, y + dy * r, size * r, ramp)


def meadow(a):
    rng = a.rng
    brow = [(x, HORIZON + 7 * math.sin(x / 95 + 3.4)) for x in range(0, WIDTH + 1, 12)]
    a.path(poly(brow + [(WIDTH, HEIGHT), (0, HEIGHT)]), a.gradient('#9cc050', '#72a440', '#3f7436'))
    for _ in range(16):
        a.glow(rng.uniform(0, WIDTH), rng.uniform(185, HEIGHT), 70, tone('leaf', rng.choice((.25, .85))), .3, 16)
    a.path('M230,290Q330,236 470,214T690,226Q560,250 470,290Z', tone('earth', .62), alpha=.85, blur=5)
    for shade in (.3, .9):
        tufts = ((rng.randint(0, WIDTH), rng.randint(176, HEIGHT)) for _ in range(60))
        a.line(''.join(f'M{x - 3},{y - 4}l2,4m2,0l2,-5' for x, y in tufts), tone('leaf', shade), 1, .55)


def flowers(a, x, y):
    a.foliage(x, y, 26)
    for _ in range(9):
        a.path(oval(x + a.rng.uniform(-20, 20), y + a.rng.uniform(-18, 4), 2.2), a.rng.choice(('#fff6e0', '#ffb0c0')))


def landscape(name, colours, sun, haze, dusk=0):
    a = Art(name, (0, 0, WIDTH, HEIGHT))
    with a.group(clip=rect(0, 0, WIDTH, HEIGHT)):
        sky(a, colours, sun)
        mountains(a, haze)
        meadow(a)
        for x, y, h in ((140, 170, 58), (166, 172, 66), (392, 168, 62), (648, 168, 60), (694, 172, 66)):
            pine(a, x, y, h)
        tree(a, 10, 218, 50, 'leaf')
        tree(a, 684, 206, 36, 'amber')
        for x, y in ((8, 276), (236, 290), (660, 280), (706, 272)):
            flowers(a, x, y)
        if dusk:
            a.path(rect(0, 0, WIDTH, HEIGHT), a.gradient((0, '#5c1230', 0), (.55, '#a03820', dusk * .2), (1, '#1c1030', dusk)))
    return a


def pieces():
    return [
        landscape('banner-meadow', ('#4c8cc4', '#9cc8dc', '#e4ecd8'), '#fff4cc', '#d4e0e0'),
        landscape('banner-dusk', ('#28306c', '#b85c6c', '#ffc060'), '#ffe0a0', '#e8a880', dusk=.6),
    ]
