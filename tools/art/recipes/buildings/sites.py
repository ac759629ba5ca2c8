"""The gatehouse at its three levels, empty plots and building sites."""
from kit import arch, edge, oval, poly, star, tone

from ._building import Building


def gatehouse(name, level):
    """It stands in a wall that runs along x. Each level adds height, then roofs, then gold."""
    b = Building(name)
    height, roof = 56 + level * 10, (None, 'slate', 'gold')[level - 1]

    def flank(x):
        b.drum(x, 6, 0, 29, 14, 'rock', r_top=26)
        b.tower(x, 6, 14, 24, height + 2, roof, flag=True)

    flank(-52)
    b.block(-36, -16, 0, 72, 36, height, top='paving')
    b.battlement(-36, -16, height, 72, 36, 'back')
    if level == 3:
        b.block(-24, -12, height, 46, 22, 26)
        b.windows('left', -24, 10, height + 9, (12, 24, 36), 5, 11)
        b.hip(-24, -12, height + 26, 46, 22, 26)
    b.battlement(-36, -16, height, 72, 36, 'front')
    with b.wall_face('left', -4, 20, 0):
        b.door(0, 0, 34, 48)
        b.path(arch(0, 0, 26, 42), b.gradient('#1c1424', '#6c4c3c'))
        b.line('M-8,-24v-10M-3,-24v-15M3,-24v-15M8,-24v-10M-12,-28h24', tone('iron', .7), 1.4)
        if level == 1:
            b.path(star(0, -59, 7, 3.5, 8), tone('gold', .6), edge('gold'), .6)
        else:
            b.shield(0, 12 - height, 8, 'blue')
    flank(54)
    return b


def plot(name, ramp):
    b = Building(name)
    b.yard(52, ramp)
    return b


def inner_plot():
    """A paved foundation with the sun set in it."""
    b = plot('plot-inner', 'earth')
    b.block(-46, -46, 0, 92, 92, 4, 'stone', None, 'paving', -.04)
    with b.group('translate(0 -4) scale(1 .5)'):
        b.path(oval(0, 0, 40), tone('stone', .55), tone('stone', .3), 2, .8)
        b.path(star(0, 0, 34, 16, 8), tone('stone', .9), tone('gold', .35), 1.6)
    for x, y in ((-48, -48), (38, -48), (-48, 38), (38, 38)):
        b.block(x, y, 0, 10, 10, 9, texture=None, shift=-.05)
    return b


def outer_plot():
    """Cleared earth, pegged out with a cord."""
    b = plot('plot-outer', 'earth')
    corners = ((-44, -44), (44, -44), (44, 44), (-44, 44))
    b.path(poly([b.at(x, y) for x, y in corners]), tone('earth', .42), alpha=.8, blur=2)
    for y in range(-36, 40, 9):
        b.rod((-38, y, 0), (38, y, 0), tone('earth', .2), 2, .55)
        b.rod((-38, y + 3, 0), (38, y + 3, 0), tone('earth', .8), 1.4, .55)
    b.line(poly([b.at(x, y, 8) for x, y in corners]), tone('paper', .9), 1)
    for x, y in corners:
        b.beam((x, y, 0), (x, y, 12), 2.6)
    b.boulder(50, 20, 5)
    b.bush(-30, 52, 6)
    return b


def staging(b, a, c):
    """One run of poles, braces and planks between two ground points."""
    posts = [[s + (e - s) * i / 3 for s, e in zip(a, c)] for i in range(4)]
    for i, (p, q) in enumerate(zip(posts, posts[1:])):
        b.beam((*p, 26 * (i % 2)), (*q, 26 + 24 * (i % 2)), 1.3)
    for z in (26, 50):
        b.beam((*a, z), (*c, z), 4, 'thatch')
    for post in posts:
        b.beam((*post, 0), (*post, 62), 2.2)


def front_staging(b):
    staging(b, (52, -46), (52, 52))
    staging(b, (-46, 52), (52, 52))
    for x in (-24, -15):
        b.beam((x, 66, 0), (x, 53, 52), 1.3)
    for i in range(1, 8):
        b.rod((-24, 66 - i * 1.6, i * 6.5), (-15, 66 - i * 1.6, i * 6.5), tone('wood', .8), 1.4)


def scaffold():
    """Laid over a building while it is upgraded."""
    b = Building('scaffold')
    front_staging(b)
    return b


def building_site():
    b = Building('building-site')
    b.yard(56)
    b.block(-42, -42, 0, 84, 84, 4, 'rock', None, 'paving')
    b.block(-42, -42, 4, 9, 60, 34)
    b.block(-33, -42, 4, 44, 9, 42)
    b.block(11, -42, 4, 30, 9, 22)
    b.block(-42, 18, 4, 9, 24, 16)
    b.beam((-6, -6, 4), (-6, -6, 112), 4.4)
    b.beam((-20, 8, 94), (30, -36, 118), 3.4)
    b.rod((-6, -6, 112), (30, -36, 118), edge('wood'), .8)
    b.rod((28, -34, 116), (28, -34, 78), edge('wood'), 1)
    b.block(22, -40, 66, 13, 13, 10, texture=None)
    b.log_pile(4, 30, 2, 28, 4)
    for x, y, z in ((-24, 18, 4), (-24, 28, 4), (-24, 22, 11)):
        b.block(x, y, z, 13, 9, 7, texture=None)
    front_staging(b)
    return b


def pieces():
    gates = [gatehouse('walls', 1), gatehouse('walls-2', 2), gatehouse('walls-3', 3)]
    return gates + [inner_plot(), outer_plot(), scaffold(), building_site()]
