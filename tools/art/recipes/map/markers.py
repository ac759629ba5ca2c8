"""What is laid over the world map: selections, the shield, fire, flags and pointers. The alliances' larger flags,
which only windows show, lie with the alliance's art (`recipes/alliance/flags.py`)."""
from kit import INK, Art, edge, mirror, n, oval, poly, rect, star, tone

from ..icons import _parts as parts
from ..icons._icon import Icon

FLAGS = (('crimson', parts.sun), ('blue', parts.crown), ('green', parts.sheaf), ('violet', parts.flame),
         ('raven', parts.sword), ('slate', parts.helmet), ('amber', parts.paw), ('hoar', parts.keep))


def diamond(rx):
    return poly([(-rx, 0), (0, -rx / 2), (rx, 0), (0, rx / 2)])


def cell(name, colour, rx=62, fill=.45, edge=None):
    """One tile, lit from its rim inwards; with an edge, a dark line parts it from the ground around it."""
    a = Art(name, (-rx - 6, -rx // 2 - 4, rx * 2 + 12, rx + 8), scale=256 / rx)
    a.path(diamond(rx), colour, alpha=fill * .5)
    with a.group(clip=diamond(rx)):
        a.line(diamond(rx), colour, rx * .2, min(1, fill + .2), rx * .05)
    if edge:
        a.line(diamond(rx), edge, rx / 18)
    a.line(diamond(rx), colour, rx / 50)
    k = rx * .16
    a.line(''.join(f'M{n(s * (rx - k))},{n(-k / 2)}L{s * rx},0l{n(-s * k)},{n(k / 2)}'
                   f'M{n(-k)},{n(s * (rx - k) / 2)}L0,{n(s * rx / 2)}l{n(k)},{n(-s * k / 2)}' for s in (-1, 1)),
           '#ffffff', rx / 30)
    return a


def shield():
    a, light = Art('map-shield', (-126, -172, 252, 238)), '#8ce4ff'
    dome = 'M-118,0C-122,-96 -70,-164 0,-164C70,-164 122,-96 118,0A118,58 0 0 1 -118,0Z'
    a.path(dome, a.gradient((0, light, .04), (.7, light, .12), (1, '#50b0ff', .4), radial=True))
    with a.group(clip=dome):
        a.line(dome, light, 12, .75, 5)
        a.line(''.join(f'M0,-164Q{k * 128},-130 {k * 112},{58 - abs(k) * 34:.0f}' for k in (-.8, -.3, .3, .8))
               + 'M-112,-66A112,44 0 0 0 112,-66M-78,-126A78,26 0 0 0 78,-126', '#e0f8ff', .8, .3)
    a.line(dome, '#e0f8ff', 1.3, .9)
    a.line('M-118,0A118,58 0 0 0 118,0', '#ffffff', 2.2, .9)
    a.path('M-96,-70Q-84,-132 -30,-148Q-72,-120 -96,-70Z', '#ffffff', alpha=.65)
    for x, y, r in ((-66, -122, 9), (92, -48, 6), (40, 44, 5)):
        a.sparkle(x, y, r)
    return a


def flame():
    a = Art('map-flame', (-26, -52, 52, 66), scale=3)
    a.glow(0, -13, 26, '#ff9028', .75)
    for k, low, high in ((1.6, '#f87820', '#d83018'), (1.18, '#ffc838', '#ff8c20'), (.7, '#fffce0', '#ffe070')):
        with a.group(f'scale({k})'):
            a.path('M0,2C-13,2 -11,-10 -7,-16Q-6,-11 -3,-11Q-4,-20 2,-29Q2,-18 7,-14L9,-18C13,-8 11,2 0,2Z',
                   a.gradient(high, low))
    a.line('M-9,-36v-2M12,-39v-2M-2,-46v-1', '#ffd060', 1.5)
    return a


def smoke():
    a = Art('map-smoke', (0, 0, 48, 48), scale=1)
    for x, y, r in ((20, 26, 19), (30, 22, 16), (22, 17, 14)):
        a.glow(x, y, r, '#3c3444', .7)
    return a


def small(name, size, outline=3):
    """Drawn 96 square about (0, 0), as icons are, and shown `size` square."""
    a = Icon(name, (0, 0, size, size), outline)
    a.data['scale'] = max(2, 120 // size)
    return a, a.group(f'translate({size / 2:g} {size / 2:g}) scale({size / 96:.3f})')


def pin(name, ramp, sign, size=36):
    """Points at what lies below it."""
    a, placed = small(name, size, 0)
    with placed:
        body = 'M0,45L-13,28A37,37 0 1 1 13,28Z'
        a.path(body, INK, INK, 5)
        a.form(body, 'gold', 3, .05)
        a.form(oval(0, -7, 30), ramp, 4)
        with a.group('translate(0 -7) scale(.58)'):
            sign(a)
    return a


def gathering(a):
    a.put(parts.sack, size=1.05, ramp='paper')


def flag(name, size, ramp, charge):
    a, placed = small(name, size, 0)
    with placed:
        cloth = 'M-31,-38H31V44L0,30L-31,44Z'
        a.path(cloth + rect(-38, -44, 76, 7), INK, INK, 5)
        a.form(cloth, ramp, 4)
        a.line('M-25,-36V35L0,23.5L25,35V-36', tone('gold', .7), 2.4)
        with a.group('translate(0 -7) scale(.52)'):
            charge(a)
        for d in (rect(-38, -44, 76, 7), oval(-39, -40.5, 5.5), oval(39, -40.5, 5.5)):
            a.form(d, 'gold', 1)
    return a


def found_arrow():
    a = Art('map-found-arrow', (0, 0, 96, 112), 2.4)
    with a.group('translate(48 0)'):
        a.glow(0, 60, 48, '#ffe488', .6)
        a.form(mirror('M0,18L19,8L17,56L38,52L0,104'), 'gold', 5, .1)
        a.path(star(0, 62, 12, 5.5, 8), tone('crimson', .5), edge('gold'))
    return a


def compass():
    """Its face is wide enough for the longest distance on the map, four figures and the unit, at full size."""
    a = Art('map-compass', (0, 0, 144, 144), 2.4)
    a.form(oval(72, 72, 66), 'gold', 3)
    a.path(oval(72, 72, 58), a.gradient('#24485c', '#0c1822'), edge('gold'), 1.6)
    a.path(star(72, 72, 55, 17, 8), tone('slate', .4), alpha=.5)
    a.line(oval(72, 72, 48), tone('gold', .5), .8, .6)
    a.path(''.join(star(x, y, 6, 3, 4) for x, y in ((72, 10), (134, 72), (72, 134), (10, 72))), tone('gold', .9), edge('gold'))
    return a


def needle():
    """Points up, and turns about the middle of the compass, whose rim it clears."""
    a = Art('map-compass-needle', (0, 0, 208, 208), 2.2)
    a.form('M104,13L126,47Q104,37 82,47Z', 'crimson', 3, .1)
    a.line('M104,19V39', tone('crimson', 1), 1.4, .8)
    return a


def pieces():
    return [
        cell('map-selection', '#ffffff'), cell('map-selection-red', '#ff5848'),
        cell('map-cell', '#ffffff', 112, 1.4, edge='#404848'), shield(), flame(), smoke(), found_arrow(), compass(), needle(),
        *(pin(f'map-marker-{side}', ramp, gathering)
          for side, ramp in (('self', 'blue'), ('ally', 'green'), ('enemy', 'crimson'))),
        *(flag(f'map-flag-{i}', 24, *design) for i, design in enumerate(FLAGS, 1)),
    ]
