"""Fighting men and women, head and shoulders."""
from dataclasses import replace

from kit import INK, edge, mirror, oval, pair, rect, shag, taper, tone

from ._dress import belt, cloak, cuirass, fur, pauldrons, shaft, studs, sun, torso
from ._face import Face, beard, head, jewel, locks, mass, moustache, neck
from ._people import WOMAN


def hood(a, ramp, face, peak=18):
    """Round a head, with the cape on the shoulders. `face` draws what is inside."""
    a.form(mirror('M0,120L36,126Q52,150 78,172Q40,200 0,204'), ramp, 5, -.08, drop=2)
    outside = mirror(f'M0,{peak}C34,24 54,60 53,100Q50,144 0,166')
    a.form(outside, ramp, 5, -.4)
    face()
    a.form(outside + mirror('M0,48C-20,52 -40,72 -41,100Q-38,134 0,152'), ramp, 3, drop=3)
    sun(a, 0, 172, 10)


def militia(a):
    f = Face('fair', 'thatch', '#588848', 39, 32, 11, 133, frown=-1, nose=8, smile=2)
    a.form(taper('52,210 76,56', 10, 12, 32), 'wood', 4)
    a.path(''.join(oval(x, y, 3) for x, y in ((70, 54), (83, 62), (72, 76), (80, 88))), tone('steel', .7), INK, .8)
    neck(a, f)
    torso(a, 'earth', 68, neckline=176)
    for d in pair('M44,160Q86,164 92,210L56,210Z'):
        a.form(d, 'wood', 4, drop=2)
    a.line('M-8,182l16,6l-16,6l16,6', tone('hair', .4), 2)
    head(a, f)
    locks(a, 'thatch', 10, *pair('30,58 42,70 38,90'), '-14,54 -22,64 -24,74', '0,54 -4,64 -8,72', '14,54 18,62 16,72')
    a.form('M-41,66C-46,12 46,12 41,66Z', 'wood', 5, -.1, drop=2)
    a.line('M0,26V58M-20,31Q-28,44 -27,60M20,31Q28,44 27,60', edge('wood'), 1.2)
    a.form('M-43,58Q0,44 43,58L43,70Q0,56 -43,70Z', 'wood', 2, .1, drop=2)
    studs(a, [(x, 57 + x * x / 260) for x in range(-36, 37, 12)])


def guardsman(a):
    torso(a, 'blue')
    cuirass(a, 'steel')
    pauldrons(a, 'steel')
    locks(a, 'crimson', 20, *pair('0,36 30,-4 64,10 62,62'), *pair('0,36 10,0 40,-2 46,22'), '0,40 0,20 0,0')
    a.form(mirror('M0,30C30,30 44,52 43,84L46,128L30,148L0,154'), 'steel', 6, drop=3)
    a.path(mirror('M0,84L34,78L32,92L7,97L5,136L0,138'), INK)
    a.line(mirror('M0,81L37,75L35,95L10,100L8,139L0,141'), tone('gold', .6), 3)
    for x in (-19, 19):
        a.glow(x, 88, 7, '#bce4ff', .9, 3)
    a.form(mirror('M0,24L6,32L5,74L0,84'), 'gold', 2, drop=2)
    studs(a, [(s * x, y) for s in (1, -1) for x, y in ((24, 112), (34, 110), (23, 124), (33, 122))], 2.2)


def horse_head(a, coat):
    """In profile, looking left, with the poll at (0, 0)."""
    a.form(shag(24, 44, 24, 56, 14, .25, 5), 'raven', 3)
    a.form('M-4,0Q34,6 44,130L-24,130Q-8,90 -14,60Z', coat, 5, -.1)
    a.form('M2,10Q0,-10 10,-22Q20,-4 14,14Z', coat, 2)
    a.form('M6,2Q-14,0 -24,22L-50,66Q-56,82 -40,88Q-28,90 -22,76Q16,66 18,34Q18,12 6,2Z', coat, 4, .08, drop=2)
    a.path(taper('-14,12 -30,36 -46,66', 2, 9, 3), '#fff6e8')
    a.path(oval(-9, 28, 3.6, 4.2) + oval(-43, 75, 2.4, 3.4), INK)
    a.path(oval(-10, 26.5, 1.2), '#ffffff')
    a.line('M-40,52L-20,72L14,16M-20,72Q-8,110 30,104', tone('crimson', .4), 3.6)
    studs(a, [(-20, 71)], 3.4)
    locks(a, 'raven', 9, '6,2 -12,0 -20,22')


def outrider(a):
    f = Face('tan', 'hair', '#58381c', 34, 26, 8, turn=3, eye=4.6, smile=2)

    def face():
        head(a, f, False)
        locks(a, 'hair', 11, '0,48 -24,56 -32,84', '0,48 18,56 26,74')
    with a.group('translate(-28 4)'):
        torso(a, 'rust')
        hood(a, 'amber', face)
    with a.group('translate(68 78)'):
        horse_head(a, 'mane')


def lancer(a):
    f = Face('umber', 'raven', '#70481c', nose=9, mouth=12.5, frown=3)
    a.form('M68,24L100,30L88,42L100,56L68,56Z', 'blue', 2)
    a.form('M66,0L74,160L88,184L44,184L58,160Z', 'plaster', 3)
    a.line('M63,74l7,-6M62,104l9,-7M60,134l12,-8', tone('crimson', .5), 5)
    neck(a, f)
    torso(a, 'blue')
    cuirass(a, 'steel')
    pauldrons(a, 'iron')
    locks(a, 'plaster', 14, '0,22 -30,-10 -66,14 -62,84', shift=.2)
    head(a, f, False)
    moustache(a, f, 15, 126, 4.5)
    a.form(mirror('M0,16Q10,28 24,33Q46,48 44,90L46,118L28,134L33,96Q36,72 24,69L0,74'), 'steel', 4, drop=3)
    a.line(mirror('M0,71L24,66L42,70L24,66L0,71'), tone('gold', .6), 4)
    sun(a, 0, 52, 9)


def paladin(a):
    f = replace(WOMAN, skin='fair', hair='thatch', frown=2.5, smile=0)
    a.glow(0, 70, 100, '#fff6c8', .8)
    cloak(a, 'plaster')
    locks(a, 'thatch', 16, *pair('30,80 50,120 44,166'))
    neck(a, f)
    torso(a, 'plaster')
    cuirass(a, 'gold')
    pauldrons(a, 'gold')
    for spine in ('40,80 62,84 80,66', '40,74 70,70 88,38', '40,68 70,54 84,12', '38,62 58,44 62,6'):
        for side in pair(spine):
            a.form(taper(side, 10, 24, 1), 'steel', 2, .25, .8, 1.5)
    head(a, f, False)
    a.form(mirror('M0,22C28,24 44,48 42,88L40,114L27,128L32,94Q34,70 20,69L0,80'), 'gold', 4, .05, drop=3)
    a.form(mirror('M0,10L8,44L38,56L36,64L10,60L0,74'), 'steel', 2, .15, drop=2)
    jewel(a, 0, 52, 5, 'blue')


def strung_bow(a, top, bottom, ramp):
    a.line(f'M56,{top}V{bottom}', '#f2dfb0', 1.3)
    a.form(taper(f'54,{top} 62,{top + 20} 124,{(top + bottom) / 2} 62,{bottom - 20} 54,{bottom}', 4, 13, 4), ramp, 2, drop=2)


def hunter(a):
    f = Face('skin', 'hair', '#688038', 38, 31, 12, eye=4, nose=8.5, age=.7, turn=-3, brow=6)
    neck(a, f)
    torso(a, 'pine')
    fur(a, 'rust')
    locks(a, 'rust', 18, '-36,56 -62,84 -52,140')
    head(a, f)
    beard(a, f, 150, 24)
    moustache(a, f)
    a.form('M-36,54C-36,12 36,12 36,54Z', 'wood', 4, -.15)
    for x in (-34, 34, -17, 17, 0):
        a.form(shag(x, 52 + x * x / 130, 17, 15, 11, .22, 1), 'rust', 3, .15, .7, 1.5)
    strung_bow(a, 76, 214, 'wood')


def crossbowman(a):
    f = Face('fair', 'ginger', '#4878a0', 38, 34, 14, eye=4.2, frown=4, nose=8, smile=-.5)
    torso(a, 'crimson')
    pauldrons(a, 'iron')
    a.form(mirror('M0,50L42,60L46,130Q58,160 40,172L0,182'), 'iron', 4, .15, drop=2)
    a.line(''.join(f'M{x + y % 2 * 3},{y}q3,4 6,0' for y in range(96, 170, 5) for x in range(-44, 40, 6)), edge('iron'), .7, .7)
    head(a, f, False)
    moustache(a, f, 27, 116, 8)
    a.form('M-38,60C-40,12 40,12 38,60Z', 'steel', 5)
    a.form('M-38,52Q0,44 38,52L66,76Q0,58 -66,76Z', 'steel', 3, drop=4)
    a.form(rect(-4, 22, 8, 27, 2), 'gold', 1)
    with a.group('translate(52 150) rotate(24)'):
        a.line('M-44,0L0,24L44,0', '#f2dfb0', 1.6)
        a.form(rect(-6, -26, 12, 100, 3), 'wood', 2, drop=2)
        a.form(taper('-44,0 0,-34 44,0', 4, 13, 4), 'steel', 2, drop=2)
        a.form(mirror('M0,-44L6,-30L1.5,-30L1.5,24L0,24'), 'gold', 0)


def ranger(a):
    f = Face('tan', 'hoar', '#70d070', 35, 27, eye=4.4, slant=2, frown=5)

    def face():
        head(a, f, False)
        locks(a, 'hoar', 9, '4,48 -22,58 -32,100', '4,48 24,60 31,88')
        a.form(mirror('M0,97Q16,104 37,100Q34,134 0,152'), 'pine', 3, -.15, drop=1)
        a.line('M-26,114Q0,124 26,114M-18,128Q0,137 18,128', edge('pine'), 1.2)
    for x, y in ((-80, 86), (-68, 74), (-56, 80)):
        a.line(f'M{x},{y}L-50,170', tone('wood', .7), 2.6)
        a.form(taper(f'{x},{y} {x + 5},{y + 28}', 3, 16, 4), 'gold', 1, .2)
    torso(a, 'pine', shift=-.2)
    pauldrons(a, 'gold')
    hood(a, 'raven', face, 10)
    strung_bow(a, 4, 250, 'gold')


def raider(a):
    f = Face('tan', 'raven', '#e8a030', 41, 37, 15, 138, eye=4, frown=7, nose=10, smile=-2.5, brow=6)
    cloak(a, 'raven', 10)
    torso(a, 'iron', 70, 58, shift=-.2)
    belt(a, 58)
    fur(a, 'hair')
    for spine in pair('34,58 84,58 72,2'):
        a.form(taper(spine, 22, 20, 1), 'paper', 4)
    head(a, f, False)
    beard(a, f, 184, 28)
    moustache(a, f, 22, 146, 8)
    a.form(mirror('M0,20Q44,34 45,82L46,118L34,126L33,80L26,77L6,84L5,106L0,110'), 'iron', 4, drop=3)
    studs(a, [(x, 68) for x in range(-36, 37, 12)], 2.4)
    shaft(a, 104, 40)
    a.form('M112,56L98,56Q84,52 74,36Q48,84 76,128Q82,94 98,86L112,86L134,70Z', 'iron', 4, .2)
    a.form(oval(-44, 282, 72), 'crimson', 8, -.1, drop=4)
    a.line(oval(-44, 282, 67), tone('iron', .5), 9)
    a.path(''.join(taper(f'{x},232 {x - 12},280 {x - 34},326', 1, 20, 1) for x in (-58, -30, -2)), INK)
    a.form(oval(-44, 282, 17), 'iron', 4, .2, drop=2)
