"""The chart of the whole kingdom, and the picture that explains resource fields.

The chart follows the generated world, so build the content before drawing it.
"""
import json
import math
import zlib
from collections import Counter
from pathlib import Path

from kit import INK, SHADOW, Art, edge, n, poly, rect, star, tone

from ..city.ground import GRASS, smooth
from ..icons import _parts as parts
from . import fields, keeps, terrain
from .markers import gathering, pin

GRID = Path(__file__).resolve().parents[4] / 'artifacts/content/Resources/GameMaps/map7/123.bytes'
WORLD, CELL, BELTS = 1200, 30, 6
WIDTH, HEIGHT = 1400, 800
# The share of a cell from which each landform is worth a sign, in order of precedence.
SIGNS = (('Mountain', .13), ('Lake', .085), ('Broadleaf', .115), ('Pines', .165), ('Hills', .052))


def outline(share=1, grow=0):
    x, y = WIDTH / 2 * share + grow * WIDTH / HEIGHT, HEIGHT / 2 * share + grow
    return poly([(0, -y), (x, 0), (0, y), (-x, 0)])


def survey():
    """(x, y, landform) on the chart for the cells in which one stands out, from the top down."""
    tiles = json.loads(zlib.decompress(GRID.read_bytes()))['Datas']
    landforms = {int(kind): landform for kind, landform, _ in terrain.kinds()}
    for u, v in sorted(((u, v) for u in range(0, WORLD, CELL) for v in range(0, WORLD, CELL)), key=sum):
        count = Counter(landforms.get(tiles[u + i + (v + k) * WORLD] % 100) for i in range(CELL) for k in range(CELL))
        sign = next((landform for landform, share in SIGNS if count[landform] > share * CELL * CELL), None)
        if sign:
            yield (u - v) / WORLD * WIDTH / 2, ((u + v + CELL) / WORLD - 1) * HEIGHT / 2, sign


def sign(a, x, y, landform):
    def shape(d, ramp, t):
        a.path(f'M{n(x)},{n(y)}{d}Z', tone(ramp, t), edge(ramp), .7)

    if landform == 'Mountain':
        h = a.rng.randint(20, 30)
        shape(f'm-17,5l16,{-h}l18,{h}q-17,7 -34,0', 'rock', .8)
        a.path(f'M{n(x - 1)},{n(y + 5 - h)}l18,{h}q-8,3 -14,3l-5,-9l3,-5Z', '#283468', alpha=.5)
        a.path(f'M{n(x - 1)},{n(y + 5 - h)}l-5,9l4,-2l3,3l4,-2Z', '#ffffff')
    elif landform == 'Lake':
        reaches = ((i * math.tau / 9, a.rng.uniform(12, 26)) for i in range(9))
        shore = smooth([(x + math.cos(t) * r, y + math.sin(t) * r / 2) for t, r in reaches])
        a.path(shore, a.gradient(tone('water', .35), tone('water', .65)), tone('earth', .85), 1.6)
    elif landform == 'Hills':
        shape('m-13,3q11,-20 26,0', 'leaf', .72)
    else:
        for dx, dy in ((1, -4), (-8, 1), (9, 2), (0, 6)):
            t = a.rng.uniform(.35, .7)
            if landform == 'Pines':
                shape(f'm{dx - 5},{dy}l5,-14l5,14', 'pine', t)
            else:
                shape(f'm{dx - 3},{dy}a5.5,5.5 0 1 1 6,0', 'amber' if a.rng.random() < .15 else 'leaf', t)


def chart():
    a = Art('kingdom-chart', (-WIDTH // 2 - 60, -HEIGHT // 2 - 40, WIDTH + 120, HEIGHT + 90), scale=1.6)
    with a.group('translate(4 12)'):
        a.path(outline(1, 18), SHADOW, alpha=.6, blur=6)
    a.path(outline(1, 17), a.gradient(tone('gold', .8), tone('gold', .3)), INK, 2.4)
    a.path(outline(1, 11), '#12242f', edge('gold'), 1)
    a.path(outline(), '#84b04c', tone('gold', .7), 3)
    with a.group(clip=outline()):
        for i in range(130):
            r = a.rng.uniform(50, 130)
            a.glow(a.rng.uniform(-700, 700), a.rng.uniform(-400, 400), r, ('#d0d070', '#48843c')[i % 2], .5, r * .57)
        steps = [(WIDTH / 2 * i / 12, HEIGHT / 2 * i / 12) for i in range(1, 12)]
        a.line(''.join(f'M{n(s * x)},{n(y - HEIGHT / 2)}l{-s * WIDTH // 2},{HEIGHT // 2}' for x, y in steps for s in (1, -1)),
               '#fff8d0', .8, .3)
    for x, y, landform in survey():
        sign(a, x + a.rng.uniform(-4, 4), y + a.rng.uniform(-2, 2), landform)
    for x, y in ((0, -HEIGHT / 2 - 12), (WIDTH / 2 + 24, 0), (0, HEIGHT / 2 + 12), (-WIDTH / 2 - 24, 0)):
        a.form(star(x, y, 24, 12, 8), 'gold', 2, .1)
    return a


def belts():
    """Laid over the chart: the land grows richer in equal steps from the rim to the middle."""
    a = Art('kingdom-belts', (-WIDTH // 2 - 4, -HEIGHT // 2 - 4, WIDTH + 8, HEIGHT + 8), scale=1)
    for i, colour in enumerate(('#aab4bc', '#58c048', '#3c96f0', '#b060e8', '#f47c28', '#ffd23c')):
        outer, inner = outline(1 - i / BELTS), outline(1 - (i + 1) / BELTS)
        a.body.append(f'<path d="{outer}{inner}" fill="{colour}" fill-rule="evenodd" opacity=".55"/>')
        a.line(outer, '#fff8e0', 2, .9)
    return a


def sea():
    a = Art('kingdom-sea', (0, 0, 256, 256), tile='true', scale=1.5)
    a.path(rect(-4, -4, 264, 264), '#164460')
    a.line(''.join(f'M{x + y // 32 % 2 * 30 + a.rng.randint(0, 8)},{y + a.rng.randint(8, 24)}q5,-4 10,0t10,0'
                   for x in range(2, 256, 64) for y in range(0, 256, 32)), tone('water', .5), 1.4, .35)
    return a


def field_explanation():
    """A gatherer's way from the keep to the fields."""
    a = Art('YH_ShuoMing1', (0, 0, 600, 220))
    a.path(rect(0, 0, 600, 220), a.gradient('#5c9440', GRASS, '#90b44c'))

    def put(piece, x, y, scale):
        a.body.append(f'<g transform="translate({x} {y}) scale({scale})">{piece.content()}</g>')

    scenery = {piece.name: piece for piece in terrain.pieces()}
    for name, x, y in (('terrain-17', 300, 44), ('terrain-6', 20, 30), ('terrain-10', 570, 40), ('terrain-34', 300, 204)):
        put(scenery[name], x, y, .8)
    a.line('M170,168Q270,190 340,150', tone('earth', .7), 22, .8, 4)
    put(keeps.keep(2, keeps.fort, False), 112, 150, 1.15)
    a.path('M214,160H290V146L322,169L290,192V178H214Z', INK, INK, 4)
    a.form('M214,160H290V146L322,169L290,192V178H214Z', 'green', 3, .1)
    put(pin('explained-marker', 'blue', gathering), 262, 76, 1.3)
    a.line(rect(1.5, 1.5, 597, 217), tone('gold', .5), 3)
    return a


def pieces():
    marks = (('view', 'amber', parts.sun), ('castle', 'blue', parts.keep), ('leader', 'violet', parts.crown),
             ('member', 'green', parts.helmet), ('alliance', 'crimson', parts.standard))
    return [chart(), belts(), sea(), field_explanation(),
            *(pin(f'kingdom-pin-{name}', ramp, sign, 28 if name == 'member' else 40) for name, ramp, sign in marks)]
