"""The city on its rock, seen from the valley: 640 wide, with (0, 0) at the foot of the gate."""
import random

from kit import arch, edge, n, oval, poly, rect, star, tone


def masonry(a, d, x, y, w, h, round_=False):
    stops = (.78, .95, .62, .3, .16) if round_ else (.8, .66, .5)
    a.path(d, a.gradient(*(tone('stone', t) for t in stops), to=(1, 0)), edge('stone'), .7)
    with a.group(clip=d):
        rows = range(int(y - h), int(y), 7)
        a.line(''.join(f'M{n(x - w / 2)},{v}h{w}' + ''.join(f'M{u + v % 2 * 6},{v}v7' for u in range(int(x - w / 2), int(x + w / 2), 13))
                       for v in rows), edge('stone'), .5, .22)
        a.path(rect(x - w / 2, y - h, w, h), a.gradient((.4, '#3c3868', 0), (1, '#3c3868', .45)))


def broken_top(rng, x, y, w, depth):
    steps = max(3, int(w / 9))
    heights = [y + rng.uniform(0, depth) for _ in range(steps)]
    return [(x - w / 2 + (i + side) * w / steps, v + side * rng.uniform(-4, 4)) for i, v in enumerate(heights) for side in (0, 1)]


def window(a, x, y, size, ruined):
    a.path(arch(x, y, size, size * 2.2), '#281c30' if ruined else '#ffd870', edge('stone'), .9)


def tower(a, rng, x, y, w, h, ruined):
    h *= rng.uniform(.72, .95) if ruined else 1
    top = broken_top(rng, x, y - h, w, w * .8) if ruined else [(x - w / 2, y - h), (x + w / 2, y - h)]
    masonry(a, poly(top + [(x + w / 2, y), (x - w / 2, y)]), x, y, w, h, True)
    for v in range(int(y - h + w + 8), int(y - 16), 40):
        window(a, x - w * .08, v, w * .19, ruined)
    if ruined:
        return
    y, r = y - h, w * .62
    masonry(a, poly([(x - r, y - 9), (x + r, y - 9), (x + r, y + 4), (x + w / 2, y + 11), (x - w / 2, y + 11), (x - r, y + 4)]), x, y + 11, w + 10, 20, True)
    a.line(''.join(f'M{n(x + u * r)},{n(y + 3)}v4' for u in (-.7, -.35, 0, .35, .7)), edge('stone'), 2, .6)
    tip, r = y - 9 - w * 1.75, r + 4
    roof = f'M{n(x - r)},{n(y - 8)}Q{n(x - r * .3)},{n(y - w * .8)} {x},{n(tip)}Q{n(x + r * .3)},{n(y - w * .8)} {n(x + r)},{n(y - 8)}Q{x},{n(y - 2)} {n(x - r)},{n(y - 8)}Z'
    a.path(roof, a.gradient(*(tone('slate', t) for t in (.6, .9, .45, .12, .05)), to=(1, 0)), edge('slate'), .8)
    with a.group(clip=roof):
        a.line(''.join(f'M{n(x - r)},{v}q{n(r)},6 {n(r * 2)},0' for v in range(int(tip), int(y - 8), 6)), edge('slate'), .6, .35)
    a.line(f'M{x},{n(tip + 2)}v-18', tone('gold', .5), 1.6)
    a.path(f'M{x},{n(tip - 16)}q7,-3 12,1t13,1q-7,6 -13,4t-12,2Z', tone('crimson', .55))


def wall(a, rng, x, y, w, h, ruined):
    merlons = [(u + du, y - h + dv) for u in range(int(x - w / 2), int(x + w / 2) - 8, 14) for du, dv in ((0, 0), (8, 0), (8, 7), (14, 7))]
    top = broken_top(rng, x, y - h, w, h * .35) if ruined else merlons
    masonry(a, poly(top + [(x + w / 2, y), (x - w / 2, y)]), x, y, w, h)
    if not ruined:
        a.line(f'M{n(x - w / 2)},{y - h + 14}h{w}', '#4c4468', 3, .35)


def house(a, rng, x, y, ruined):
    w, h, roof = rng.randint(11, 16), rng.randint(22, 34), rng.choice(('clay', 'clay', 'slate'))
    a.path(rect(x + w, y - h, 15, h), tone('plaster', .1), edge('plaster'), .6)
    a.path(poly([(x - w, y), (x - w, y - h), (x, y - h - w * 1.3), (x + w, y - h), (x + w, y)]),
           a.gradient(tone('plaster', .35 if ruined else .85), tone('plaster', .2)), edge('plaster'), .6)
    if ruined:
        a.line(f'M{x + w},{y - h}l6,-17m2,17l8,-12', edge('wood'), 2)
    else:
        a.path(poly([(x, y - h - w * 1.3), (x + 16, y - h - w * 1.3), (x + w + 18, y - h + 2), (x + w, y - h + 2)]), tone(roof, .42), edge(roof), .6)
        a.line(f'M{x - w - 2},{y - h + 2}L{x},{n(y - h - w * 1.3)}', tone(roof, .7), 3)
    for u in (-5, 5):
        window(a, x + u, y - h + 11, 4, ruined)


def greenery(a, rng, y, reach, count, ruined):
    for _ in range(count // 3 if ruined else count):
        a.foliage(rng.uniform(-reach, reach), y + rng.uniform(-5, 8), rng.uniform(10, 17),
                  'pine' if ruined else rng.choice(('leaf', 'leaf', 'pine', 'amber')))


def vornal(a, ruined=False):
    rng = random.Random(7)
    a.path('M-330,10Q-220,-130 0,-190Q220,-130 330,10Z', tone('rock', .3))
    for x, w, h in ((-48, 30, 215), (56, 32, 240), (0, 46, 290)):
        tower(a, rng, x, -170, w, h, ruined)
    wall(a, rng, 0, -160, 168, 150, ruined)
    for x in (-56, -32, 32, 56):
        window(a, x, -226, 9, ruined)
    a.path(oval(0, -250, 17), '#281c30' if ruined else tone('blue', .35), tone('gold', .4), 2.4)
    a.path('' if ruined else star(0, -250, 15, 7, 8), tone('gold', .85))
    for x, w, h in ((-92, 34, 165), (94, 34, 150), (-150, 26, 105), (158, 28, 120)):
        tower(a, rng, x, -140, w, h, ruined)
    wall(a, rng, 0, -110, 364, 74, ruined)
    for x in (-186, -36, 36, 186):
        tower(a, rng, x, -100, 28, 84, ruined)
    for y, reach in ((-84, 205), (-52, 250)):
        greenery(a, rng, y - 22, reach, 14, ruined)
        for x in range(reach, -reach - 1, -41):
            house(a, rng, x + rng.randint(-8, 4), y + rng.randint(-7, 7), ruined)
    wall(a, rng, 0, 0, 588, 60, ruined)
    for x in (-292, -172, 172, 292):
        tower(a, rng, x, 4, 38, 78, ruined)
    wall(a, rng, 0, 2, 84, 88, ruined)
    a.path(arch(0, 2, 36, 56), a.gradient('#281c30', '#281c30' if ruined else '#e8a040'), tone('stone', .9), 3)
    for x in (-48, 48):
        tower(a, rng, x, 6, 34, 96, ruined)
    for x in () if ruined else (-232, -112, 112, 232):
        a.path(f'M{x - 8},-46h16v34l-8,-7l-8,7Z', tone('crimson', .5), edge('crimson'), .6)
        a.path(star(x, -34, 6, 3, 8), tone('gold', .8))
    for side in (1, -1):
        with a.group(f'translate({side * 196} 0)'):
            greenery(a, rng, 6, 140, 22, ruined)


def scaffold(a):
    """Staging and a crane, standing on (0, 0)."""
    frame = (''.join(f'M{x},0V-104' for x in (-30, 0, 30)) + ''.join(f'M-38,{y}H38' for y in (-30, -60, -90))
             + 'M-30,0L0,-30L-30,-60L0,-90M30,0L0,-30L30,-60M0,-90V-150M-22,-124L64,-160M0,-100L34,-147')
    a.line(frame, edge('wood'), 4.4)
    a.line(frame, tone('wood', .75), 2.4)
    a.line('M62,-159V-118', edge('wood'), 1)
    a.form(rect(53, -118, 18, 13), 'stone', 2, .1, .7)


def ruined_arch(a):
    """A great doorway that frames the whole screen."""
    rng = random.Random(3)
    d = rect(-10, -10, 740, 1300) + 'M110,1290H610V520Q600,250 360,130Q120,250 110,520Z'
    a.path(d, tone('stone', .1))
    with a.group(clip=d):
        for row, y in enumerate(range(-10, 1280, 62)):
            for x in range(-60 + row % 2 * 55, 720, 110):
                if not (110 < x < 500 and y > 480):
                    a.form(rect(x, y, 107, 59, 5), 'stone', 0, rng.uniform(-.32, -.1))
    for side in (1, -1):
        with a.group(f'translate(360 0) scale({side} 1)'):
            curve = 'M272,1290V520Q262,236 0,106'
            a.line(curve, edge('stone'), 54)
            a.line(curve, tone('stone', .45), 48)
            a.line('M253,1290V520Q243,248 0,127', tone('stone', .85), 7)
            a.line(''.join(f'M248,{y}h48' for y in range(600, 1280, 80)) + 'M234,412l46,-12M196,316l40,-26M138,234l32,-34M72,174l26,-40', edge('stone'), 2)
            a.form(rect(234, 500, 78, 36, 7), 'stone', 5, drop=4)
    for x, y in ((40, 250), (150, 190), (640, 330), (690, 620), (30, 760), (560, 170)):
        for i in range(9):
            a.foliage(x + rng.uniform(-30, 30) * (1 - i / 10), y + i * 20, 28 - i * 2.2, 'pine')
