"""What goes with a march: its route, its missiles, its lion and the banner that tells how the fight ended."""
import math

from kit import INK, Art, edge, flip, mirror, oval, pair, poly, shag, star, taper, tone

from ..icons import _parts as parts
from ..icons._icon import Icon
from ..lion.lion import COATS
from .markers import small

# A head for each character, in the order of the characters' table, wearing that character's coat: the head in a march
# shows the lion that the player sees in the city.
LIONS = tuple((mane, coat, eye) for coat, mane, eye in COATS.values())


def footprints():
    """One repeat of a route that runs towards +x. It is white, to be tinted."""
    a = Art('march-footprints', (0, 0, 45, 10), tile='true', scale=4)
    a.path('M-2,0h49v10h-49Z', '#b4b4b4', alpha=.7)
    for x, y in ((5, 3), (27.5, 7)):
        a.path(oval(x + 8, y, 4.2, 2.1) + oval(x + 1, y, 1.9, 1.7), '#ffffff', '#404040', .5)
    return a


def arrow():
    a = Art('march-arrow', (0, 0, 44, 10), scale=3)
    a.line('M3,5H36', INK, 2.8)
    a.line('M3,5H36', tone('wood', .85), 1.4)
    a.path('M43,5L34,1.6L35.5,5L34,8.4Z', tone('steel', .9), INK, .7)
    a.path('M1,1H8L12,5L8,9H1L4,5Z', tone('paper', .9), INK, .7)
    return a


def rock():
    a = Art('march-rock', (0, 0, 24, 24), 1, scale=3)
    a.form(poly([(3, 10), (9, 3), (18, 4), (22, 13), (16, 21), (6, 19)]), 'rock', 2, stroke=.6)
    a.line('M9,4l2,7l-7,4M11,11l6,3l0,6M17,14l4,-2', edge('rock'), .6, .6)
    return a


def lion_head(number, mane, coat, eye, name='lion-head'):
    a, placed = small(f'{name}-{number}', 96, 2)
    with placed:
        a.form(shag(0, 0, 44, 43, 16, .2, 1), mane, 4, -.12)
        a.form(shag(0, 0, 35, 36, 13, .22, 2), mane, 3, .12, .8)
        for x in (-21, 21):
            a.form(oval(x, -21, 8), coat, 1.5)
            a.path(oval(x, -20, 4), tone(coat, .05))
        a.form(mirror('M0,-25Q18,-27 22,-8Q24,8 14,18Q10,31 0,31'), coat, 3, .1, drop=2)
        a.form(mirror('M0,-32Q10,-32 13,-24L6,-23L0,-15'), mane, 1, .15, .8)
        a.form(oval(0, 24, 8, 7), 'paper', 1)
        for d in pair('M0,9C10,5 17,12 13,19C9,24 2,22 0,18Z'):
            a.form(d, 'paper', 1, .15, .9)
        a.path('M-7,6Q0,3 7,6L0,14Z', tone('hair', .15), INK)
        for d in pair('M5,-4L16,-9Q16,-1 5,-4Z'):
            a.path(d, eye, INK, 1.2)
        a.path(oval(-11, -5.4, 1.7) + oval(11, -5.4, 1.7), INK)
        a.line(''.join(pair('M18,-11L5,-6L6,5')), edge(coat), 1.3)
    return a


def lion_frame(side, ramp):
    """The head goes at (0, -40), 40 wide, and the level at (0, -16)."""
    a = Art(f'lion-frame-{side}', (-28, -68, 56, 70), 1, scale=3)
    a.form('M0,0L-10,-17A25,25 0 1 1 10,-17Z', 'gold', 1.5, stroke=.6)
    a.form(oval(0, -40, 21.5), ramp, 3, stroke=.6)
    a.form(poly([(-15, -16), (-11, -23), (11, -23), (15, -16), (11, -9), (-11, -9)]), ramp, 1, -.25, .6)
    return a


def ribbon(a, ramp, trim, tail):
    for d in pair(tail):
        a.form(d, ramp, 4, -.2)
    for d in pair('M178,116L208,100L178,84Z'):
        a.form(d, ramp, 0, -.5)
    a.form('M-208,30Q0,4 208,30V102Q0,78 -208,102Z', ramp, 6, drop=4)
    a.line('M-206,38Q0,12 206,38M-206,94Q0,70 206,94', tone(trim, .75), 2.6)


def crossed_swords(a):
    for turn in (-48, 48):
        with a.group(f'translate(0 -52) rotate({turn})'):
            a.form(mirror('M0,-150L12,-128L10,70L0,70'), 'steel', 3, .1)
            a.line('M0,-132V66', tone('steel', .3), 2)
            a.form(taper('-30,74 0,64 30,74', 10, 12, 10) + taper('0,76 0,108', 11, 11), 'gold', 2)


def victory():
    """The word goes on the ribbon, 54 below the anchor."""
    a = Icon('banner-victory', (-290, -230, 580, 400), 2.4)
    a.glow(0, -32, 250, '#ffd860', .8, 196)
    a.path(star(0, -40, 188, 50, 16), a.gradient((0, '#fff8d0', .9), (1, '#ffe488', .1), radial=True))
    for side in (flip, str):
        for i in range(6):
            x, y = 150 + math.sin(i * .42) * 82, 16 - i * 27
            a.form(taper(side(f'50,{10 - i * 5} {x * .75:.0f},{y + 26} {x:.0f},{y}'), 22, 36, 5), 'gold', 3, i * .03)
    crossed_swords(a)
    with a.group('translate(0 -52) scale(1.9)'):
        parts.shield(a)
    with a.group('translate(0 -150) scale(1.15)'):
        parts.crown(a)
    ribbon(a, 'crimson', 'gold', 'M178,50L274,54L250,86L276,122L178,116Z')
    for x, y, r in ((-170, -130, 16), (196, -90, 12), (-44, -96, 11), (120, -186, 9)):
        a.sparkle(x, y, r)
    return a


def defeat():
    a = Art('banner-defeat', (-290, -230, 580, 400), 2.4)
    a.glow(0, -24, 270, '#14182c', .85, 190)
    for side in (flip, str):
        a.form(taper(side('50,30 146,-150'), 8, 7), 'wood', 1, -.2)
        a.form(side('M142,-140Q180,-136 222,-96L196,-96L208,-66L182,-78L176,-42L160,-70L144,-48L140,-76L112,-82Z'),
               'crimson', 4, -.28)
    crossed_swords(a)
    a.path('M-22,-116H22L14,26H-14Z', INK)
    crack = 'L-10,-92L10,-66L-10,-40L8,-14L0,26Z'
    for turn, rim, field in ((-7, 'M0,-130L-66,-114C-72,-44 -50,2 0,26', 'M0,-118L-55,-105C-58,-46 -40,-8 0,13'),
                             (7, 'M0,-130L66,-114C72,-44 50,2 0,26', 'M0,-118L55,-105C58,-46 40,-8 0,13')):
        half = 'M0,-140' + crack[:-1] + f'L{turn * 14},26L{turn * 14},-140Z'
        with a.group(f'rotate({turn} 0 30)', clip=half):
            a.outline = 0
            a.path(rim + 'Z' + flip(rim) + 'Z', INK, INK, 5)
            a.form(mirror(rim if turn > 0 else flip(rim)), 'steel', 4, -.15)
            a.form(mirror(field if turn > 0 else flip(field)), 'iron', 6, -.1)
            a.form(star(0, -62, 36, 17, 8), 'steel', 2, -.1)
            a.line('M0,-130' + crack[:-1], INK, 5)
            a.outline = 2.4
    ribbon(a, 'iron', 'steel', 'M178,50L268,60L248,74L262,88L240,98L258,126L178,116Z')
    return a


def pieces():
    return [footprints(), arrow(), rock(), victory(), defeat(),
            *(lion_head(i, *look) for i, look in enumerate(LIONS, 1)),
            *(lion_frame(*look) for look in (('self', 'blue'), ('ally', 'green'), ('enemy', 'crimson')))]
