"""Technologies and the skills of soldiers."""
from kit import INK, arch, mirror, oval, pair, poly, rect, taper, tone

from . import _parts as p
from ._icon import icons_of


def plough(a):
    a.form('M-42,40Q-30,26 -14,32Q10,22 42,34V40Z', 'hair', 2, .2)
    a.rod('-26,-36 -12,-30 -6,14', 7, shift=-.15)
    a.rod('-41,-24 -24,-22 -14,18', 8)
    a.rod('-18,2 10,-20 40,-4', 9)
    a.put(p.wheel, 30, 15, .36)
    a.put(lambda a: a.form('M-24,4Q-6,0 0,16Q6,28 20,33H-18Q-12,18 -24,4Z', 'steel', 3, .15))


def saw(a):
    a.rod('0,24 14,10', 34)
    p.log_end(a, -2, 25, 17)
    with a.group('rotate(-14)'):
        teeth = [(36 - i * 4, 8 - (i - 9) ** 2 / 9 + i % 2 * 7) for i in range(19)]
        a.form(poly([(-36, -17), (36, -17)] + teeth), 'steel', 3, .15)
        for x in (-37, 37):
            a.rod(f'{x},-32 {x},-2', 8)


def pickaxe(a):
    a.put(p.rock, -17, 22, .62, ramp='iron')
    a.put(p.pick, 7, -2, .9, -32)
    a.sparkle(-26, 8, 13)


def crucible(a):
    a.slab(-4, 28, 46, 14, 'iron', 4)
    a.rod('6,-16 24,-14 20,28', 9, 'steel', 7, .4)
    a.disc(19, 29, 17, 'steel', 4, .4)
    with a.group('translate(-14 -12) rotate(48)'):
        a.form(mirror('M0,-20L24,-20Q25,22 10,25L0,25'), 'clay', 5, -.1)
        a.slab(-25, -3, 50, 7, 'iron')
        a.disc(0, -20, 24, 'clay', 8)
        a.disc(3, -20, 19, 'steel', 5, .4)
    a.sparkle(22, 8, 12)


def sickle(a):
    a.put(p.ear, 4, 2, .66, 20)
    a.form('M-19,14C-56,-28 8,-68 42,-16C12,-46 -32,-24 -10,10Z', 'steel', 3, .15)
    a.rod('-15,14 -26,38', 11)
    a.rod('-20,11 -9,15', 6, 'gold')


def axe(a):
    a.form('M-30,12V32L-38,42H32L24,32V12Z', 'wood', 4)
    a.marks('M-20,22v16M-4,25v15M13,22v16', 'wood')
    a.disc(-3, 12, 27, 'earth', 10, .3)
    a.marks(oval(-3, 12, 15, 5), 'wood', 1.2, .5)
    a.put(lambda a: (a.rod('-22,-20 40,-38', 8), a.form('M-20,-32L-3,-37L0,-16Q4,-4 16,2Q-4,18 -26,12Q-14,-4 -20,-32Z', 'steel', 3, .1)))


def mine_cart(a):
    a.slab(-43, 37, 86, 6, 'iron', 1)
    for x, y, ramp in ((-18, -16, 'iron'), (19, -15, 'gold'), (0, -23, 'steel')):
        a.put(p.rock, x, y, .46, x, ramp=ramp)
    a.form('M-37,-8H37L29,25H-29Z', 'wood', 4)
    a.marks('M-33,6H33M-31,16H31', 'wood')
    a.slab(-40, -12, 80, 9, 'iron', shift=.2)
    for x in (-19, 19):
        a.disc(x, 27, 11, 'iron', shift=.2)
        a.disc(x, 27, 4, 'gold')


def wagon(a):
    a.form('M-35,6L-41,-32Q-20,-26 0,-32Q20,-26 41,-32L35,6Z', 'paper', 5, .1)
    a.marks('M-20,-28l2,34M0,-31V6M20,-28l-2,34', 'paper', 1.6, .5)
    a.slab(-39, 3, 78, 19, 'wood')
    for x in (-22, 22):
        a.put(p.wheel, x, 24, .44)


def vault(a):
    a.form('M-40,41V-4C-40,-56 40,-56 40,-4V41Z', 'stone', 4)
    a.marks('M-40,18h12M-40,-4h12M-30,-28l10,8M-10,-42l3,12M10,-42l-3,12M30,-28l-10,8M40,-4h-12M40,18h-12', 'stone')
    a.form('M-27,41V-4C-27,-38 27,-38 27,-4V41Z', 'wood', 4, -.1)
    a.marks('M-13,-26V41M0,-29V41M13,-26V41', 'wood')
    for y in (-9, 22):
        a.slab(-31, y, 62, 8, 'iron', shift=.2)
    a.form(mirror('M0,-3L11,-1L11,16L0,22'), 'gold', 2)
    a.path(oval(0, 6, 3.2) + rect(-1.4, 7, 2.8, 8), INK)


def windmill(a):
    a.form(mirror('M0,-14L14,-14L22,43L0,43'), 'stone', 4)
    a.path(arch(0, 43, 13, 19), tone('wood', .15))
    a.form(mirror('M0,-32L18,-10L0,-10'), 'clay', 3)

    def sails(a):
        for turn in range(45, 360, 90):
            with a.group(f'rotate({turn})'):
                a.slab(0, -42, 14, 30, 'paper', 0, .2)
                a.marks('M0,-32h14M0,-22h14', 'paper', 1.2)
                a.rod('0,0 0,-42', 4)
        a.disc(0, 0, 5, 'gold')
    a.put(sails, 0, -7, .96)


def crane(a):
    a.rod('-34,-8 34,-38', 8)
    a.rod('-14,38 -14,-34', 8)
    a.rod('-14,-34 30,-36', 2.4, 'paper')
    a.rod('30,-36 30,2', 3, 'paper')
    a.slab(17, 0, 26, 20, 'stone')
    a.marks('M30,0v20', 'wood', 2.4)
    a.put(p.wheel, -17, 14, .62)
    a.slab(-43, 36, 58, 7, 'wood')


def quill(a):
    a.put(p.feather, 10, -11, .84, 28, ramp='plaster')
    a.form('M-20,8H4V16Q20,20 18,42H-34Q-36,20 -20,16Z', 'blue', 4, -.2)
    a.slab(-23, 5, 30, 8, 'gold')
    a.line('M-26,34q0,-9 7,-11', '#ffffff', 2.6, .7)


def drill(a):
    a.slab(-20, 38, 40, 6, 'wood')
    p.dummy(a)
    for r, ramp in ((14, 'crimson'), (9, 'paper'), (4, 'crimson')):
        a.disc(0, 5, r, ramp)


def herbs(a):
    a.put(p.leaf, -24, -15, .5, -32)
    a.put(p.leaf, -6, -21, .56, 2)
    a.rod('8,4 32,-32', 10, 'wood', 15)
    a.slab(-19, 33, 38, 9, 'rock', 3)
    a.form('M-35,2H35Q32,36 0,36Q-32,36 -35,2Z', 'rock', 5, .15)
    a.rod('-35,2 35,2', 8, 'rock', shift=.3)


def sickbed(a):
    a.rod('-38,-10 -38,37', 8)
    a.rod('38,6 38,37', 8)
    a.slab(-35, 10, 70, 14, 'plaster', 3, .2)
    a.disc(-22, 5, 12, 'plaster', 8, .3)
    a.form('M-12,2Q14,-2 34,6V26H-12Z', 'blue', 3)
    a.slab(-36, 23, 72, 7, 'wood')
    a.put(p.plus, 8, -24, .48)


def bellows(a):
    def body(a):
        board = 'M22,-4C4,-8 -4,-25 -18,-22C-36,-18 -36,14 -18,16C-4,18 4,6 22,4Z'
        a.rod('-26,12 -45,16', 8, shift=-.2)
        with a.group('translate(0 10) rotate(-12 22 0)'):
            a.form(board, 'crimson', 4)
        a.rod('-26,-5 -46,-10', 8)
        a.form(board, 'wood', 4, .15)
        a.put(p.sun, -14, -3, .26)
        a.rod('20,3 38,3', 14, 'gold', 6)
    a.put(p.flame, 27, 18, .5)
    a.put(body, -4, -12, .88, 28)


def scales(a):
    a.form(mirror('M0,-34L4,-34L5,30L20,36L20,42L0,42'), 'gold', 2)
    for x, y in ((-27, 12), (27, 4)):
        for u in (-14, 14):
            a.rod(f'{x},{y - 36} {x + u},{y}', 2, 'steel')
        a.form(f'M{x - 17},{y}h34q-3,14 -17,14t-17,-14Z', 'gold', 3)
    a.rod('-29,-24 29,-32', 7, 'gold')
    a.disc(0, -31, 8, 'crimson')


def compass(a):
    a.form('M-41,-20L35,-26L41,36L-36,41Z', 'blue', 4)
    a.line('M-30,20Q0,44 32,16M-31,-10l12,-1M20,-15l9,-1v14M-30,-10v14', '#ffffff', 1.8, .8)

    def legs(a):
        for side in (1, -1):
            a.rod(f'0,-28 {side * 22},28', 10, 'gold', 2.4)
        a.rod('-12,2 0,8 12,2', 4, 'steel')
        a.rod('0,-42 0,-30', 5, 'gold')
        a.disc(0, -27, 8, 'steel')
    a.put(legs)


def spikes(a):
    p.stakes(a)


def masonry(a):
    for x, y in ((-42, 20), (0, 20), (-24, -2)):
        a.slab(x, y, 41, 21, 'stone', 3)
    a.put(lambda a: (a.form(mirror('M0,34L17,-4L0,-12'), 'steel', 3, .2), a.rod('0,2 0,-20', 4, 'iron'),
                     a.rod('0,-20 0,-38', 10)), 10, -11, turn=48)


def cauldron(a):
    a.put(p.flame, -20, 25, .44)
    a.form(taper('16,-10 38,-6 30,36', 12, 10, 16), 'amber', 3, .1)
    with a.group('translate(-9 -9) rotate(38)'):
        a.form(mirror('M0,-18L23,-18C42,10 22,30 0,30'), 'iron', 6, .1)
        a.disc(0, -19, 28, 'iron', 9, .25)
        a.disc(3, -19, 22, 'amber', 5.5, .15)
        a.line(oval(0, 4, 6), tone('gold', .6), 2.6)


def portcullis(a):
    a.form('M-40,41V-40H-24V-32H-9V-40H9V-32H24V-40H40V41Z', 'stone', 4)
    a.path(arch(0, 41, 56, 68), INK)
    with a.group(clip=arch(0, 41, 56, 68)):
        a.glow(0, 40, 30, '#ff9428', .8)
        for y in (-6, 12):
            a.slab(-30, y, 60, 5, 'steel', 0, -.1)
        for x in (-19, -6.5, 6.5, 19):
            a.form(f'M{x - 2.6},-30h5.2V26l-2.6,8l-2.6,-8Z', 'steel', 0, .1, .8)


def bell(a):
    with a.group('rotate(12)'):
        a.slab(-20, -42, 40, 10, 'wood', 3)
        a.disc(4, 32, 8, 'iron', shift=.2)
        a.form(mirror('M0,-33C28,-33 18,6 34,19L34,27L0,29'), 'gold', 6)
        a.marks('M-28,15Q0,20 28,15M-18,-16Q0,-12 18,-16', 'gold', 1.8, .55)
    for d in pair('31,-28 40,-18 41,-6'):
        a.rod(d, 3.4, 'crimson', shift=.3)


def armour(a):
    a.form(mirror('M0,22L23,20L30,38L0,44'), 'steel', 3, -.15)
    a.form(mirror('M0,-26Q11,-27 14,-39L30,-33Q32,0 22,22L0,29'), 'steel', 6, .05)
    a.line('M-14,-37Q-11,-24 0,-24Q11,-24 14,-37M-22,20L0,27L22,20', tone('gold', .6), 3.4)
    for d in pair('M23,-37Q44,-38 44,-10L28,-14Z'):
        a.form(d, 'gold', 3)
    a.put(p.sun, 0, -3, .34)


def lance(a):
    with a.group('rotate(42)'):
        a.form('M0,-44L36,-28L22,-22L34,-8L0,-16Z', 'crimson', 3)
        a.rod('0,24 0,52', 8)
        a.form(mirror('M0,-58L8,16L18,28L0,30'), 'steel', 3, .15)
        a.line('M-3,-18l7,-5M-5,-2l10,-6M-7,13l13,-7', tone('blue', .45), 4)
        a.rod('-16,29 16,29', 6, 'gold')


def bow(a):
    with a.group('rotate(-45)'):
        a.rod('-4,-46 -26,0', 1.6, 'paper')
        a.rod('-4,46 -26,0', 1.6, 'paper')
        a.form(taper('-5,-47 0,-30 56,0 0,30 -5,47', 4, 16, 4), 'wood', 2, .1)
        a.rod('-34,0 38,0', 4, 'earth')
        a.form('M54,0L34,-9L37,0L34,9Z', 'steel', 1, .2)
        a.form('M-22,0L-32,-9H-46L-39,0L-46,9H-32Z', 'crimson', 1)


def wheel(a):
    for turn in range(0, 360, 60):
        with a.group(f'rotate({turn})'):
            a.form('M-12,-26Q-6,-44 16,-43Q6,-36 10,-26Z', 'steel', 2, .2)
    a.put(p.wheel, size=.78)


def horseshoe(a):
    a.form(mirror('M0,22C22,22 24,-6 12,-30L14,-39L33,-37L31,-27C50,6 34,42 0,42'), 'steel', 4)
    a.path(''.join(rect(s * x - 2, y - 2.5, 4, 5) for s in (1, -1) for x, y in ((25, -19), (29, -2), (26, 16), (12, 29))), INK)
    a.sparkle(-26, -28, 12)


def banner(a):
    p.flag(a)


def trophy(a):
    for d in pair('14,-16 46,-16 34,-44'):
        a.form(taper(d, 15, 13, 1), 'amber', 3, -.1)
    for d in pair('M20,-6L41,2L22,10Z') + pair('M6,32L14,28L12,45Z'):
        a.form(d, 'paper', 1)
    a.form(mirror('M0,-31L8,-25L22,-23L28,-4L22,12L15,16L15,32L0,37'), 'paper', 5, .1)
    a.path(''.join(pair('M5,2L22,-12L20,4L10,7Z') + pair('M3,22L9,20L7,29Z')), INK)
    for x in (-15, 15):
        a.glow(x, 0, 6, '#ff5030', 1)
    a.marks('M0,-28l-3,8l4,6l-1,8', 'paper')


def honour(a):
    """A medal of the sun on two crossed ribbons: the honour that the alliance shop takes."""
    for d in ('M-6,-44L-26,-44L-10,2L4,-4Z', 'M6,-44L26,-44L10,2L-4,-4Z'):
        a.form(d, 'crimson', 2, .1)
    a.marks('M-16,-40L-4,-6M16,-40L4,-6', 'crimson')
    a.disc(0, 14, 30, 'gold')
    a.marks(oval(0, 14, 22), 'gold', 2, .5)
    a.put(p.sun, 0, 14, .42)
    a.sparkle(-16, 0, 8)


def crossed_swords(a):
    """Two blades crossed at the guard: a battle, and the side that attacked in it."""
    a.put(p.sword, -4, 0, .92, -38)
    a.put(p.sword, 4, 0, .92, 38)
    a.sparkle(0, -16, 12)


def pieces():
    return icons_of(globals())
