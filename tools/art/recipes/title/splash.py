"""What is seen before and between the scenes: the logo, the title picture and the curtain of cloud."""
import math

from kit import Art, SHADOW, mirror, n, oval, poly, rect, star, tone
from recipes.buildings import fields, seat, town, war

LETTERS = (  # left edge, then the outline of a capital 100 high; holes wind the other way
    (0, 'M0,0H42V7L32,10L55,70L77,10L66,7V0H100V7L91,10L55,102H43L9,10L0,7Z'),
    (96, 'M46,-2C76,-2 92,20 92,50C92,80 76,102 46,102C16,102 0,80 0,50C0,20 16,-2 46,-2Z'
         'M46,9C30,9 24,26 24,50C24,74 30,91 46,91C62,91 68,74 68,50C68,26 62,9 46,9Z'),
    (196, 'M0,0H50C72,0 82,11 82,27C82,41 74,49 62,53L85,90L94,93V100H66L40,57H33V90L44,93V100H0V93L11,90V10L0,7Z'
          'M33,10V47H43C54,47 59,40 59,28C59,16 54,10 43,10Z'),
    (296, 'M0,0H31L75,62V10L63,7V0H98V7L87,10V101H74L23,29V90L35,93V100H0V93L11,90V10L0,7Z'),
    (392, 'M44,-2H56L91,90L100,93V100H58V93L68,90L62,73H28L22,90L33,93V100H0V93L9,90ZM45,27L32,62H58Z'),
    (498, 'M0,0H45V7L33,10V89H62L73,68H81L78,100H0V93L11,90V10L0,7Z'),
)


def logo():
    a = Art('title-logo', (0, 0, 640, 400), outline=5)
    with a.group('translate(320 128)'):
        for side in (1, -1):
            with a.group(f'scale({side} 1)'):
                for i in (3, 2, 1, 0):
                    y, reach = -22 + i * 24, 250 - i * 36
                    a.form(f'M50,{y + 26}Q150,{y + 38} {reach},{y - 44}Q160,{y - 6} 50,{y - 6}Z', 'steel', 4, .1, drop=3)
        a.form(mirror('M0,-116L70,-104L92,-82L92,14Q88,84 0,126'), 'gold', 6, drop=5)
        a.form(mirror('M0,-101L63,-90L78,-75L78,13Q74,73 0,110'), 'slate', 8, -.14)
        a.glow(0, -4, 80, '#ffe9a0', .6)
        with a.group('translate(0 -4) rotate(22.5)'):
            a.form(star(0, 0, 52, 28, 8), 'amber', 2)
        a.form(star(0, -4, 72, 27, 8), 'gold', 3, .1, drop=3)
        a.form(oval(0, -4, 22), 'gold', 4, .2)
        a.sparkle(-40, -62, 20)
    for x, outline in LETTERS:
        with a.group(f'translate({30 + x} 258)'):
            a.form(outline, 'gold', 3, .14, drop=5)
    a.form(poly([(70, 382), (320, 377), (570, 382), (320, 387)]), 'gold', 0)
    a.form(star(320, 382, 12, 6, 4), 'gold', 0, .2)
    return a


def place(a, piece, x, y, scale):
    """Stand another drawing on this one, by its anchor."""
    with a.group(f'translate({x} {y}) scale({scale})'):
        a.body.append(piece.content())


def sky(a):
    a.path(rect(0, 0, 720, 760), a.gradient((0, '#173c68'), (.3, '#3c86b8'), (.62, '#a8d4dc'), (.85, '#ffe9b8')))
    for i in range(9):
        turn, spread = i * .36 - 3, .075
        a.path(poly([(130, 520)] + [(130 + math.cos(turn + d) * 900, 520 + math.sin(turn + d) * 900)
                                    for d in (-spread, spread)]), '#fff6d0', alpha=.07)
    a.glow(130, 520, 380, '#fff0b8', .85)
    a.glow(130, 520, 90, '#ffffff', 1)
    for x, y, r in ((610, 430, 130), (90, 150, 120), (660, 110, 90), (330, 480, 80)):
        for _ in range(14):
            a.glow(x + a.rng.uniform(-r, r), y + a.rng.uniform(-.12, .12) * r, r * .5, '#ffffff', .3, r * .17)


def hill(a, y, rise, light):
    a.path(f'M0,{y}C120,{y - rise} 240,{y - rise} 380,{n(y - rise * .6)}S620,{y - rise} 720,{y}V1280H0Z',
           a.gradient((0, tone('leaf', light)), (.3, tone('leaf', light - .14)), (1, tone('leaf', .2))))


def tree(a, x, y, r, ramp):
    a.glow(x + r * .5, y, r * 1.3, SHADOW, .5, r * .4)
    a.path(rect(x - r * .12, y - r, r * .24, r), tone('wood', .3))
    for dx, dy, size in ((-.5, -1.05, .66), (.5, -1.05, .66), (0, -1.55, .8)):
        a.foliage(x + dx * r, y + dy * r, size * r, ramp)


def woods(a, count, xs, ys):
    for y in sorted(a.rng.uniform(*ys) for _ in range(count)):
        tree(a, a.rng.uniform(*xs), y, 8 + (y - 640) * .065, a.rng.choice(('leaf', 'leaf', 'pine', 'pine', 'amber')))


def scene():
    a = Art('title-scene', (0, 0, 720, 1280), scale=1.5)
    sky(a)
    for peaks, haze in (((250, 130, 150), (470, 170, 230), (690, 150, 270)), .55), (((0, 150, 170), (590, 140, 160)), .3):
        for x, r, h in peaks:
            a.crag(x, 690, r, h, snow=True, moss=False)
        a.path(rect(0, 400, 720, 360), a.gradient((0, '#e4ecdc', 0), (.8, '#f4ecc8', haze)))
    hill(a, 710, 50, .76)
    woods(a, 60, (0, 720), (690, 750))
    hill(a, 830, 90, .68)
    for _ in range(260):
        x, y = a.rng.uniform(0, 720), a.rng.uniform(820, 1280)
        a.line(f'M{n(x)},{n(y)}l-3,-7m3,7l1,-9m-1,9l4,-6', tone('leaf', a.rng.choice((.25, .8))), 1.3, .5)
    a.path('M250,930C150,1010 330,1040 250,1130S150,1240 130,1280H520C500,1220 440,1180 440,1110S250,1010 330,940Z',
           a.gradient(tone('earth', .9), tone('earth', .45)), tone('earth', .35), 2)
    place(a, war.watch_tower(), 80, 830, .7)
    place(a, seat.university(), 640, 840, .7)
    place(a, seat.castle(), 360, 860, 1.15)
    place(a, town.tavern(), 95, 985, .8)
    place(a, fields.farm(True), 620, 990, .9)
    woods(a, 7, (-20, 70), (1060, 1200))
    woods(a, 7, (640, 740), (1070, 1200))
    a.path(rect(0, 1060, 720, 220), a.gradient((0, '#0c1822', 0), (.6, '#0c1822', .75), (1, '#0c1822', .95)))
    return a


def cloud_bank():
    """One half of the curtain: solid towards the upper right, billowing to the left and below. Shown at twice this size."""
    a = Art('cloud-bank', (0, 0, 600, 600), scale=1.5)
    rng = a.rng
    a.path('M600,0H150Q135,330 200,400T600,445Z', a.gradient('#dce8f8', '#b4c8e6'))
    for row in range(7):
        for column in range(5):
            x = 135 + column * 112 + row % 2 * 40 + max(0, row - 4) * 35 + rng.uniform(-18, 18)
            y = 10 + row * 76 + rng.uniform(-20, 20)
            lobes = [(x + rng.uniform(-62, 62), y + rng.uniform(-24, 24), rng.uniform(20, 44)) for _ in range(9)]
            a.glow(x, y - 20, 105, '#a4bade', .5, 70)
            a.path(''.join(oval(px, py, r, r * .85) for px, py, r in lobes),
                   a.gradient((0, '#fffef8'), (.45, '#f0f5fe'), (1, '#c4d5ee'), to=(.2, 1)), blur=2.5)
            for px, py, r in lobes[:4]:
                a.glow(px - r * .2, py - r * .3, r, '#ffffff', .8)
    return a


def pieces():
    return [logo(), scene(), cloud_bank()]
