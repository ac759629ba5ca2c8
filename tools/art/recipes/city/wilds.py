"""Trees, woods and mountains, and the forests that cover locked land."""
import math

from kit import SHADOW, Art, Iso, edge, n, oval, poly, rect, tone


def draw_tree(a, ramp):
    a.glow(22, 2, 46, SHADOW, .62, 19)
    a.form('M-8,2q5,-8 3,-34h10q-2,26 4,34q-8,3 -17,0Z', 'wood', 0, -.2, .8)
    for x, y, r, shift in ((14, -62, 18, -.05), (22, -42, 17, -.14), (-21, -43, 18, 0), (2, -36, 18, -.08),
                           (-9, -68, 18, .1), (-3, -53, 16, .08)):
        a.foliage(x, y, r, ramp, shift)


def draw_pine(a):
    a.glow(20, 2, 38, SHADOW, .62, 14)
    a.path(rect(-3, -16, 6, 18), tone('wood', .2))
    for i in range(5):
        r, y = 27 - i * 4.6, -14 - i * 14
        hem = [(r * (1 - k / 5), y + math.sin(k * .314) * r * .34 - k % 2 * 5) for k in range(11)]
        a.path(poly([(0, y - 26), (r * .45, y - 11)] + hem + [(-r * .45, y - 11)]), a.rounded('pine'), edge('pine'), .7)
        if i < 4:
            a.glow(2, y - 10, r * .7, edge('pine'), .6, 8)


def plant(b, trees):
    """Draw (x, y, kind, scale) trees from back to front. Each kind is defined once and used many times."""
    drawn = {}
    for x, y, kind, scale in sorted(trees, key=lambda tree: tree[1]):
        if kind not in drawn:
            start = len(b.body)
            if kind == 'pine':
                draw_pine(b)
            else:
                draw_tree(b, kind)
            drawn[kind] = b.define('tree', f'<g id="@">{"".join(b.body[start:])}</g>')
            del b.body[start:]
        b.body.append(f'<use xlink:href="#{drawn[kind]}" transform="translate({n(x)} {n(y)}) scale({scale:.2f})"/>')
        for dx, dy in ((-42, -98), (68, 21)):
            include(b, x + dx * scale, y + dy * scale)


def include(b, x, y):
    b.at(y + x / 2, y - x / 2, 0, 2)


def tree(name, kind):
    b = Iso(name)
    plant(b, [(0, 0, kind, 1)])
    return b


def cypress():
    b = Iso('city-cypress')
    b.box = (-16, -68, 56, 78)
    b.glow(14, 1, 24, SHADOW, .6, 7)
    b.path(rect(-1.5, -8, 3, 9), tone('wood', .2))
    for i in range(8):
        b.foliage(0, -13 - i * 6.6, 10 - abs(i - 1.5), 'pine', .1 + i * .02)
    return b


def stand_of_trees(b, half_u, half_v, kinds, gap, size):
    spots = [(u + b.rng.uniform(-.35, .35) * gap, v + b.rng.uniform(-.35, .35) * gap)
             for u in range(-half_u, half_u + 1, gap) for v in range(-half_v, half_v + 1, gap)]
    plant(b, [(u - v, (u + v) / 2, b.rng.choice(kinds), size * b.rng.uniform(.78, 1.15)) for u, v in spots])


def wood(name, kinds):
    b = Iso(name)
    b.glow(10, 0, 105, '#1c4c3c', .6, 52)
    include(b, -96, 52)
    include(b, 116, 0)
    stand_of_trees(b, 36, 36, kinds, 36, .82)
    return b


def forest_cover(name, half_v, kinds):
    b = Iso(name)
    floor = [b.at(u * 124, v * (half_v + 16), 0, 16) for u, v in ((-1, -1), (1, -1), (1, 1), (-1, 1))]
    b.path(poly(floor), '#3c7038', '#3c7038', 14, blur=4)
    stand_of_trees(b, 108, half_v, kinds, 36, .76)
    for u in range(-100, 120, 42):
        b.bush(u, half_v + 20, b.rng.randint(7, 11))
    px, py = b.at(126, half_v + 18, 0, 22)
    b.line(f'M{px},{py}v-26', edge('wood'), 4)
    b.form(rect(px - 17, py - 44, 34, 26, 4), 'wood', 1.5, .1, 1)
    b.line(f'M{px - 4},{py - 32}v-4a4,4 0 0 1 8,0v4', tone('steel', .85), 2)
    b.path(rect(px - 7, py - 33, 14, 11, 1.5), tone('gold', .65), edge('gold'), .8)
    b.path(oval(px, py - 28, 1.6, 2.4), edge('gold'))
    return b


def mountain(name, peaks):
    b = Iso(name)
    for x, y, r, h in peaks:
        b.crag(x, y, r, h, snow=h > 150)
        include(b, x - r - 4, y - h - 4)
        include(b, x + r + 4, y + r * .45)
    hem = [(x + math.cos(t) * r * .95, y + math.sin(t) * r * .42 + 4) for x, y, r, _ in peaks[-3:]
           for t in (b.rng.uniform(.1, 3) for _ in range(7))]
    hem = [(x, y) for x, y in hem if all(y > py + r * .3 or abs(x - px) > r * .8 for px, py, r, _ in peaks[-3:])]
    for x, y in hem[::2]:
        b.foliage(x, y - 6, 11)
        include(b, x, y + 8)
    plant(b, [(x, y + 4, 'pine', b.rng.uniform(.4, .6)) for x, y in hem])
    return b


def waterfall():
    b = Iso('city-waterfall')
    b.box = (-200, -260, 400, 310)
    b.crag(0, -56, 130, 195, snow=True, moss=False)
    b.path('M-20,-120l7,-20l14,-8l13,10l6,18l22,120h-84Z', '#283468', alpha=.6)
    b.path('M-12,-128h24q8,50 20,132h-64q12,-82 20,-132Z', b.gradient(tone('water', .45), tone('water', .8), '#ffffff'))
    b.line(''.join(f'M{n(k * (10 + s * 14))},{n(-124 + s * 96)}l{n(k * 4)},26'
                   for k, s in ((b.rng.uniform(-1, 1), b.rng.random()) for _ in range(26))), '#ffffff', 1.4, .75)
    b.crag(-104, -10, 74, 150)
    b.crag(106, -8, 74, 136)
    for x, y, r in ((-26, -92, 10), (32, -56, 12), (-44, -14, 13), (48, -6, 11)):
        b.foliage(x, y, r)
    for x in range(-40, 41, 16):
        b.glow(x, 4 + b.rng.uniform(-4, 6), 26, '#ffffff', .9, 16)
    plant(b, [(x, y, 'pine', .55) for x, y in ((-150, 18), (-118, 28), (132, 24), (156, 14))])
    return b


def flower_bush(name, ramp):
    a = Art(name, (-28, -26, 64, 40))
    a.glow(6, 3, 28, SHADOW, .5, 10)
    for x, y in ((8, -8), (-9, -7), (0, -3)):
        a.foliage(x, y, 10)
    blooms = ''.join(f'M{a.rng.randint(-15, 14)},{a.rng.randint(-14, 1)}h.1' for _ in range(16))
    a.line(blooms, tone(ramp, .8), 3.4)
    a.line(blooms, tone('gold', .6), 1.1)
    return a


def rocks():
    b = Iso('city-rocks')
    for x, y, r in ((-4, -6, 16), (16, -4, 9), (-4, 14, 8)):
        b.boulder(x, y, r)
    b.bush(16, 12, 6)
    return b


def reeds():
    a = Art('city-reeds', (-22, -34, 48, 44))
    for i in range(11):
        x, lean, h = a.rng.uniform(-10, 10), a.rng.uniform(-7, 7), a.rng.uniform(14, 26)
        a.line(f'M{n(x)},0q0,{n(-h / 2)} {n(lean)},{n(-h)}', tone('leaf', a.rng.uniform(.15, .7)), 1.5)
        if i % 3 == 0:
            a.line(f'M{n(x + lean)},{n(-h)}l{n(lean / 5)},-4', tone('wood', .3), 2.8)
    a.path(oval(15, 5, 7, 3) + oval(-13, 6, 5, 2.4), tone('leaf', .6), edge('leaf'), .5)
    return a


def birds():
    a = Art('city-birds', (-40, -22, 80, 44))
    a.line(''.join(f'M{x},{y}q4,-4 8,2q4,-6 8,-2' for x, y in ((-34, 0), (-10, -14), (12, 10))), '#ffffff', 1.7)
    return a


def pieces():
    return [
        tree('city-tree', 'leaf'), tree('city-tree-amber', 'amber'), tree('city-tree-blossom', 'blossom'),
        tree('city-pine', 'pine'), cypress(),
        wood('city-pinewood', ['pine']), wood('city-mixed-wood', ['pine', 'pine', 'leaf']),
        wood('city-oakwood', ['leaf'] * 4 + ['amber']),
        forest_cover('forest-cover', 108, ['pine', 'pine', 'leaf']),
        forest_cover('forest-cover-autumn', 108, ['pine', 'leaf', 'leaf', 'amber']),
        forest_cover('forest-cover-narrow', 36, ['pine', 'pine', 'amber']),
        mountain('city-peaks', ((-10, -50, 130, 250), (-130, -20, 100, 165), (120, -14, 105, 180), (-20, 20, 80, 95))),
        mountain('city-ridge', ((70, -50, 125, 215), (-70, -40, 115, 185), (-160, 0, 70, 95), (160, 0, 75, 110),
                                (10, 16, 85, 105))),
        mountain('city-crags', ((0, -20, 70, 110), (-56, 4, 48, 62), (52, 8, 50, 70))),
        waterfall(), flower_bush('city-daisies', 'paper'), flower_bush('city-roses', 'blossom'), rocks(), reeds(),
        birds(),
    ]
