"""The lion: one figure of limbs in five coats, its head on a medal for each character, and its skills' icons.

The figure is `figure.svg`, drawn three-quarters on and facing left, the near side towards the viewer. Each limb is a
group of its own that the game turns on its pivot: the legs swing from the hip and the shoulder, the tail from its root
and the head, with the mane round it, from the neck. The limbs are cut apart in `limbs/`, in more detail than the whole. A coat recolours the fur and the mane and leaves the saddle cloth,
its star, the anklet, the eyes and the ink as they are.
"""
import colorsys
import math
import re
from pathlib import Path

from kit import INK, SHADOW, Art, oval, poly, star, taper, tone

from ..icons._icon import Icon

# Coat, mane, and the colour of the eyes, for the medals.
COATS = {
    'White': ('hoar', 'paper', '#5ab4e8'),
    'Yellow': ('fur', 'mane', '#f0b436'),
    'Blue': ('water', 'raven', '#fff8c8'),
    'Red': ('ginger', 'crimson', '#fff8c8'),
    'DarkRed': ('crimson', 'raven', '#ffe078'),
}

# How each coat turns the drawing's golden fur: a turn of hue in degrees, then factors on saturation and lightness, and
# a share of the way to white.
RECOLOUR = {
    'White': (180, .12, 1, .5),
    'Yellow': (0, 1, 1, 0),
    'Blue': (168, .85, .9, 0),
    'Red': (-24, 1.05, .88, 0),
    'DarkRed': (-40, .85, .62, 0),
}

# Colours that belong to no coat: the saddle cloth, its star and trim, the anklet, the eyes, the nose and the ink.
KEPT = {
    '#e75f56', '#c62c3c', '#9a1f36', '#5c1230', '#ff8468', '#2e0a1a',
    '#fff8c8', '#f7d276', '#f0b436', '#442006', '#f9dd8e', '#f1b73c', '#cd8d28', '#985214',
    '#f6cf70', '#ffd23c', '#4a2020', INK, SHADOW,
}

# Where the feet stand, in the drawing's pixels: the middle of its shadow.
FEET = (122, 163)

# The middle of the head and its mane, which the medals show.
HEAD = (54, 70)

# The limbs from the back to the front, as the drawing stacks them.
LIMBS = ('tail', 'hind-leg-far', 'fore-leg-far', 'body', 'hind-leg', 'fore-leg', 'head')

DRAWING = (Path(__file__).parent / 'figure.svg').read_text(encoding='utf-8')


class Traced:
    """A piece written from a drawing rather than drawn with the kit."""

    def __init__(self, name, text):
        self.name, self.text = name, text

    def svg(self):
        return self.text


def recolour(colour, turn, saturation, lightness, whiten):
    if colour.lower() in KEPT:
        return colour
    r, g, b = (int(colour[i:i + 2], 16) / 255 for i in (1, 3, 5))
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    if not (10 / 360 <= h <= 50 / 360) or s < .08:
        return colour
    h, s, l = (h + turn / 360) % 1, min(1, s * saturation), min(1, l * lightness)
    l += (1 - l) * whiten
    return '#%02x%02x%02x' % tuple(round(v * 255) for v in colorsys.hls_to_rgb(h, l, s))


def figure(coat_name):
    name = f'Trans_Lion_{coat_name}_01_diff'
    text = re.sub(r'#[0-9a-fA-F]{6}', lambda m: recolour(m.group(0), *RECOLOUR[coat_name]), DRAWING)
    text = text.replace('id="lion-', f'id="{name}-').replace('#lion-', f'#{name}-')
    # The shadow is the scene's to draw, under a figure that may leave the ground.
    text = re.sub(r' <path d="M26,163[^>]*>\n', '', text)
    return Traced(name, text.replace('viewBox=', f'data-anchor="{FEET[0]} {FEET[1]}" viewBox=', 1))


def whole(coat_name):
    """The figure as one picture, for the lists and popups that show it small: its limbs are cut from `limbs/`."""
    piece = figure(coat_name)
    return Traced(piece.name, re.sub(r' data-pivot="[^"]*"', '', piece.text))


def joints():
    found = dict(re.findall(r'<g id="lion-([a-z-]+)" data-pivot="([0-9.]+ [0-9.]+)"', DRAWING))
    return {limb: tuple(float(v) for v in found[limb].split()) for limb in LIMBS}


def head(a, coat, mane, eye):
    # The mane, a ring of tufts, and the face in front of it.
    tufts = ' '.join(f'{"M" if i == 0 else "L"}{60 + 30 * c:.1f},{-70 + 30 * s:.1f}'
                     for i, (c, s) in enumerate(_ring(18, 1.0, .12)))
    a.form(tufts + 'Z', mane, 5)
    a.form(oval(66, -70, 19, 17), coat, 4)
    a.form(oval(80, -62, 10, 8), coat, 2, .06)  # the muzzle
    a.path(oval(88, -66, 3, 2.4), INK)  # the nose
    a.path(oval(72, -76, 3.4, 3), eye, INK, 1)
    a.path(oval(72.6, -76.4, 1.2), '#ffffff')
    a.form(oval(58, -86, 5, 6), coat, 1.5, .1)  # the ear
    a.line('M80,-56 Q84,-53 89,-57', INK, 1.2)


def _ring(count, reach, wobble):
    for i in range(count):
        t = math.tau * i / count
        r = reach * (1 + (wobble if i % 2 else -wobble))
        yield math.cos(t) * r, math.sin(t) * r


def medal(index, coat_name):
    """A character's tab: the lion's head, in its coat, on a brass medal of the eight-rayed sun."""
    a = Icon(f'SZ_TX0{index}')
    a.form(star(0, 0, 46, 37, 8), 'gold', 3)
    a.form(oval(0, 0, 35), 'slate', 3, .2)
    coat = figure(coat_name).text
    defs = coat[coat.index('<defs>') + 6:coat.index('</defs>')]
    start = coat.index(f'<g id="Trans_Lion_{coat_name}_01_diff-head"')
    head = coat[start:coat.rindex('</g>', 0, coat.rindex('</g>'))] + '</g>'
    # On a medal the head is a picture of its own, not a limb to cut out.
    head = '<g' + head[head.index('>'):]
    (x, y), size = HEAD, .6
    return Traced(a.name, a.svg().replace('</defs>', defs + '</defs>').replace(
        '\n</g>\n</svg>', f'\n<g transform="scale({size}) translate({-x} {-y})">{head}</g>\n</g>\n</svg>'))


def _paw(a):
    a.form(oval(0, 10, 18, 15), 'fur', 3)
    for x, y in ((-20, -10), (-7, -22), (7, -22), (20, -10)):
        a.form(oval(x, y, 7, 8), 'fur', 2)


def _back(a):
    # The lion's broad back under its saddle cloth, the crimson of the figure's, trimmed and starred in gold.
    a.form('M-42,16 C-38,-20 38,-20 42,16 L36,28 L-36,28Z', 'fur', 4)
    a.form('M-22,-14 L22,-14 L22,12 L0,30 L-22,12Z', 'crimson', 3, drop=3)
    a.form('M-25,-19 L25,-19 L25,-10 L-25,-10Z', 'gold', 1.5)
    a.form(star(0, 6, 11, 4.4, 8), 'gold', 1.5)


def _nose(a):
    # A lion's muzzle from the front, its broad nose raised to the scent that the wind brings.
    a.form('M-13,-38 L13,-38 L17,-12 L-17,-12Z', 'fur', 3)
    a.form('M-28,-4 C-28,-24 28,-24 28,-4 C30,16 16,28 0,28 C-16,28 -30,16 -28,-4Z', 'fur', 4)
    a.form('M-15,-17 L15,-17 Q16,-11 8,-3 L0,3 L-8,-3 Q-16,-11 -15,-17Z', 'umber', 2, drop=2)
    a.line('M0,3 L0,11 M-11,13 Q0,20 11,13', INK, 1.6)
    for x, y in ((-13, 3), (-19, -3), (-18, 8), (13, 3), (19, -3), (18, 8)):
        a.path(oval(x, y, 1.6), INK)
    for i, r in enumerate((8, 15, 22)):
        a.line(f'M{-r},{-30 - r * .6} Q0,{-38 - r * .9} {r},{-30 - r * .6}', tone('leaf', .4), 3, .9 - i * .2)


def _fang(a):
    a.form('M-14,-34 C-4,-30 8,-30 14,-34 C12,0 6,24 0,38 C-6,24 -12,0 -14,-34Z', 'hoar', 4)


def _face(a, mouth):
    """A lion's face from the front; the mouth shut, or open in a roar."""
    a.form(oval(0, 0, 22, 21), 'fur', 4)
    for x in (-9, 9):
        a.path(f'M{x - 5},{-8} Q{x},{-11} {x + 5},{-7} Q{x},{-5} {x - 5},{-8}Z', '#f0b436', INK, 1)
    a.form('M-6,1 L6,1 L0,7Z', 'umber', 1.5)
    if mouth:
        a.form(oval(0, 13, 10, 8), 'crimson', 2)
        for x in (-5, 5):
            a.path(f'M{x - 2.5},{7} L{x + 2.5},{7} L{x},{12}Z', '#fff8c8', INK, .8)
    else:
        a.line('M-7,10 Q0,14 7,10', INK, 1.4)


def _mane(a):
    a.form(' '.join(f'{"M" if i == 0 else "L"}{40 * c:.1f},{40 * s:.1f}'
                    for i, (c, s) in enumerate(_ring(22, 1.0, .16))) + 'Z', 'mane', 5)
    a.form(' '.join(f'{"M" if i == 0 else "L"}{30 * c:.1f},{30 * s:.1f}'
                    for i, (c, s) in enumerate(_ring(18, 1.0, .12))) + 'Z', 'mane', 3, .12)
    _face(a, mouth=False)


def _roar(a):
    a.form(' '.join(f'{"M" if i == 0 else "L"}{31 * c:.1f},{31 * s:.1f}'
                    for i, (c, s) in enumerate(_ring(16, 1.0, .14))) + 'Z', 'mane', 4)
    _face(a, mouth=True)
    for side in (-1, 1):
        for i, r in enumerate((34, 42)):
            a.line(f'M{side * r},{-r * .5} Q{side * (r + 8)},0 {side * r},{r * .5}', tone('gold', .3), 3.5, .9 - i * .25)


def skill(index, draw):
    a = Icon(f'SZ_JN0{index}')
    a.form(oval(0, 0, 44), 'iron', 3, .1)
    a.put(draw, size=.9)
    return a


def pieces():
    coats = list(COATS)
    return ([whole(name) for name in coats]
            + [medal(i + 1, name) for i, name in enumerate(coats)]
            + [skill(i + 1, draw) for i, draw in enumerate((_paw, _back, _nose, _fang, _mane, _roar))])


# The model's clips as (id, attributes, tracks). The tracks move the limbs under Rig, whose origin is between the feet;
# the idle clip is the one that the animator starts with.
CLIPS = (
    ('Idel', 'length="4.666"', 'Rig/body.scale-y 1 1.018 1 1.018 1; Rig/head.angle 0 0.3:3 0.6:-2 1:0; '
     'Rig/head.y 0 0.5:-0.012 1:0; Rig/tail.angle -8 0.25:10 0.5:-6 0.75:12 1:-8'),
    ('Attack', 'length="1"', 'Rig.x 0 0.3:0.08 0.5:-0.22 1:0; Rig.angle 0 0.3:-5 0.5:6 1:0; '
     'Rig/fore-leg.angle 0 0.3:-14 0.5:52 0.75:8 1:0; Rig/fore-leg-far.angle 0 0.3:-8 0.5:24 1:0; '
     'Rig/head.angle 0 0.3:-8 0.5:10 1:0; Rig/tail.angle 0 0.3:-20 0.5:24 1:0'),
    ('Jump', 'length="1.5"', 'Rig.y 0 0.2:-0.06 0.5:0.55 0.75:0 0.85:-0.04 1:0 linear; Rig.angle 0 0.2:-4 0.45:8 0.75:-3 1:0; '
     'Rig/fore-leg.angle 0 0.2:8 0.45:-40 0.75:6 1:0; Rig/fore-leg-far.angle 0 0.2:8 0.45:-34 0.75:6 1:0; '
     'Rig/hind-leg.angle 0 0.2:-6 0.45:38 0.75:0 1:0; Rig/hind-leg-far.angle 0 0.2:-6 0.45:32 0.75:0 1:0; '
     'Rig/tail.angle 0 0.45:30 1:0'),
    ('Leisure', 'length="2.5"', 'Rig/head.angle 0 0.25:-14 0.45:-10 0.65:-14 1:0; Rig/head.x 0 0.3:-0.03 0.7:-0.03 1:0; '
     'Rig/body.scale-y 1 0.5:0.98 1:1; Rig/tail.angle -10 0.2:18 0.4:-12 0.6:20 0.8:-10 1:-10; '
     'Rig/fore-leg.angle 0 0.4:-10 0.55:-10 0.7:0'),
    ('Roar', 'length="2"', 'Rig/head.angle 0 0.15:-6 0.3:16 0.8:16 1:0; Rig/head.scale 1 0.15:0.96 0.3:1.08 0.8:1.08 1:1; '
     'Rig.x 0 0.3:0 0.35:0.02 0.4:-0.02 0.45:0.02 0.5:-0.02 0.55:0 1:0 linear; Rig/body.scale-y 1 0.3:1.04 0.8:1.04 1:1; '
     'Rig/tail.angle 0 0.3:34 0.8:30 1:0; Rig/fore-leg.angle 0 0.3:-6 0.8:-6 1:0'),
)


def model():
    """The lion that the city and the lion's window show: a figure to skin in each coat, turned by its facings."""
    (first, settings, keys), *others = CLIPS
    coat = 'Trans_Lion_Yellow_01_diff'
    lines = [f'<Node asset="Prefabs/Model/Lion" component="Skin" current="{coat}">',
             '  <Add component="Facings" drawn="225" yaw="225" />',
             f'  <Node name="Model" component="Animator" id="{first}" {settings} keys="{keys}">']
    lines += [f'    <Add component="Clip" id="{clip}" {settings} keys="{keys}" />' for clip, settings, keys in others]
    # The window's roar, once on opening, and then the lion stands at ease.
    roar = dict((clip, (settings, keys)) for clip, settings, keys in others)['Roar']
    lines.append(f'    <Add component="Clip" id="Raor" {roar[0]} next="{first}" keys="{roar[1]}" />')
    lines.append('    <SpriteView name="Shadow" sprite="lion-shadow" z="0.001" />')
    lines.append('    <Node name="Rig">')
    for i, (limb, (x, y)) in enumerate(joints().items()):
        lines.append(f'      <SpriteView name="{limb}" sprite="{coat}-{limb}" '
                     f'position="{(x - FEET[0]) / 100:.3f} {(FEET[1] - y) / 100:.3f}" z="{-i / 10000:.4f}" />')
    lines += ['    </Node>', '  </Node>', '</Node>']
    return ''.join(f'  {line}\n' for line in lines)


def templates():
    return {'scenes/hero/Lion.xml': f'<Templates>\n{model()}</Templates>\n'}
