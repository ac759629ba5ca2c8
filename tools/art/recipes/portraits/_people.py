"""The eight lords and the steward, each drawn to the hips."""
from dataclasses import replace

from kit import INK, mirror, n, oval, pair, rect, star, taper, tone

from ._dress import arm, belt, cloak, cuirass, cup, fist, folds, fur, pauldrons, rest, shaft, sheathed, studs, sun, sword, torso
from ._face import Face, beard, braid, head, jewel, locks, mass, moustache, neck

WOMAN = Face(cheek=35, jaw=25, chin=6, length=131, eye=6.2, slant=1.5, brow=2.6, frown=0, nose=5, bridge=105,
             mouth=9.5, lips='#d05858')


def tilt(a, degrees):
    return a.group(f'rotate({degrees} 0 130)')


def hand_on_hip(a, side, sleeve, glove, bracer=None, width=30, shoulder=None, hip=None):
    """The elbow out, and the hand laid on the hip at x = hip."""
    x = shoulder or width * 2 + 8
    hip = hip or x - 22
    arm(a, (side * x, 184), (side * (x + 34), 246), (side * (hip + 6), 280), sleeve, bracer, width)
    rest(a, side * hip, 284, glove, side, side * -30, width / 30)


def raised_arm(a, side, sleeve, bracer=None, width=30):
    """Ready for a fist at (side * 108, 232)."""
    arm(a, (side * (width * 2 + 8), 184), (side * (width * 2 + 18), 272), (side * 104, 244), sleeve, bracer, width)


def parted_hair(a, ramp):
    for d in pair('M0,31C28,27 45,48 41,88Q36,82 33,70Q14,64 0,46Z'):
        mass(a, d, ramp, '2,36 24,38 38,70', '2,42 16,54 34,66', '8,33 34,34 40,62')


def heir_head(a, frown=2.5, smile=1.6):
    f = Face(jaw=27, chin=9, length=134, turn=3, frown=frown, smile=smile, nose=6, bridge=106, brow=4)
    mass(a, mirror('M0,26C36,24 50,52 46,88Q46,106 52,118L41,114L40,128L28,120L0,124'), 'hair', '40,70 42,100 40,122')
    head(a, f)
    mass(a, 'M-40,78C-48,16 48,16 40,78Q30,52 0,50Q-30,52 -40,78Z', 'hair')
    a.form(mirror('M0,48L6,55Q24,55 39,62L39,68Q22,61 6,62L0,67'), 'gold', 1.5, .1, .8, 1.5)
    locks(a, 'hair', 13, '-8,34 -34,30 -46,58 -39,94', '-8,33 22,20 48,48 40,92', '-8,32 8,14 30,24 46,40',
          '-8,34 14,30 32,44 29,70', '-9,34 -24,22 -38,32 -49,46', '-9,35 -24,38 -32,50 -27,70', '-9,35 4,34 14,42 17,54', shift=.12)
    jewel(a, 1, 58, 3.6, 'slate')


def heir(a):
    cloak(a, 'crimson')
    neck(a, Face(jaw=27))
    torso(a, 'slate')
    belt(a)
    cuirass(a, 'steel')
    hand_on_hip(a, 1, 'slate', 'wood', 'steel', 26, 66, 42)
    sheathed(a, -62, 258, 18)
    arm(a, (-64, 184), (-102, 228), (-72, 262), 'slate', 'steel', 26)
    with a.group('translate(-62 258) rotate(18)'):
        fist(a, 0, -2, 'wood', -1)
    pauldrons(a, 'steel')
    with tilt(a, -2):
        heir_head(a)


def rose_queen(a):
    f = replace(WOMAN, skin='fair', hair='ginger', iris='#48a050', turn=-3, smile=2)
    cloak(a, 'pine', -14)
    mass(a, mirror('M0,26C40,24 52,60 50,96C50,120 72,136 64,170Q76,200 52,222L0,200'), 'ginger',
         '44,70 42,120 66,140 58,190', '30,120 50,150 40,200', shift=-.15)
    neck(a, f)
    torso(a, 'green', 50, 34, 194, -.15)
    a.form(mirror('M0,198L20,204L9,290L26,364L0,364'), 'paper', 3)
    a.line('M-16,212L14,226L-12,240L11,254L-9,268L8,280M16,212L-14,226L12,240L-11,254L9,268L-8,280', tone('gold', .3), 1.6)
    belt(a, 34, 'crimson')
    hand_on_hip(a, -1, 'green', f.skin, width=23)
    raised_arm(a, 1, 'green', width=23)
    shaft(a, 108, 160, 'gold', 290)
    sun(a, 108, 146, 23)
    jewel(a, 108, 146, 7, 'crimson')
    fist(a, 107, 236, f.skin, -1, size=.85)
    for side in (1, -1):
        a.form(oval(side * 57, 184, 19, 21), 'green', 5, drop=2)
        a.line(f'M{side * 53},166q{side * -6},18 0,37M{side * 62},166q{side * 8},18 0,37', tone('gold', .65), 2.4)
    a.line('M-17,148Q0,182 17,148', tone('gold', .5), 2)
    jewel(a, 0, 171, 4.5, 'green')
    with tilt(a, 4):
        head(a, f, False)
        a.path(''.join(oval(x - 3, y, .6) for x, y in ((14, 99), (19, 101), (23, 98), (-14, 99), (-19, 101), (-23, 98))), '#b06848')
        parted_hair(a, 'ginger')
        locks(a, 'ginger', 13, *pair('36,62 48,100 22,130 56,170 34,212'))
        a.form(mirror('M0,8L8,28L17,20L21,33L32,28L34,48Q18,39 0,40'), 'gold', 2, .1, drop=2)
        jewel(a, 0, 30, 4, 'green')
        studs(a, ((0, 8), (17, 19), (-17, 19), (32, 27), (-32, 27)), 2.4)


def old_king(a):
    f = Face('fair', 'hoar', '#6888a8', 38, 31, 12, 138, eye=4, slant=-1.5, brow=7, frown=3, nose=8.5, bridge=109, age=1)
    cloak(a, 'crimson', 8)
    torso(a, 'violet', 66, 60, shift=-.1)
    belt(a, 60)
    for d in pair('M24,170L50,170Q44,270 58,364L30,364Q22,270 24,170Z'):
        a.form(d, 'plaster', 4, .2, drop=3)
    a.path(''.join(taper(f'{s * x},{y} {s * x},{y + 9}', 4, .4) for s in (1, -1) for x, y in ((36, 215), (37, 245), (40, 310), (43, 338))), INK)
    arm(a, (74, 186), (98, 262), (52, 274), 'crimson', width=36)
    a.form(oval(30, 250, 19), 'gold', 5, .1, drop=3)
    a.line('M11,250Q30,260 49,250M30,232V254', tone('gold', .1), 2.4)
    sun(a, 30, 224, 10)
    cup(a, 30, 250, 19, f.skin)
    raised_arm(a, -1, 'crimson', width=33)
    shaft(a, -108, 110, 'gold')
    a.form('M-108,124L-124,92L-114,98L-108,80L-102,98L-92,92Z', 'gold', 2)
    jewel(a, -108, 108, 6, 'blue')
    fist(a, -107, 236, f.skin)
    fur(a, 'plaster', True)
    mass(a, mirror('M0,34C40,32 50,64 48,96Q58,124 48,146L0,140'), 'hoar', '42,70 44,110 50,140', shift=-.1)
    head(a, f, False)
    beard(a, f, 204, 27, 125)
    moustache(a, f, 29, 134, 9)
    a.form('M-36,46C-44,6 44,6 36,46Z', 'crimson', 5)
    a.form(mirror('M0,5L11,32L23,14L31,36L46,22L40,62Q20,55 0,56'), 'gold', 3, .05, drop=3)
    a.line('M-41,50Q0,39 41,50', tone('gold', .1), 1.4)
    for x, y, r, ramp in ((0, 38, 6, 'crimson'), (-24, 51, 3, 'blue'), (24, 51, 3, 'blue')):
        jewel(a, x, y, r, ramp)
    studs(a, ((0, 6), (23, 13), (-23, 13), (46, 21), (-46, 21)), 3.2)


def spear_queen(a):
    f = replace(WOMAN, skin='umber', hair='raven', iris='#b87828', cheek=36, jaw=26, length=133, nose=7.5, mouth=11.5,
                lips='#8c3440', frown=2, slant=2.5, smile=.5, turn=3)
    cloak(a, 'plaster', -10)
    for spine in (s for x in (0, 1) for s in pair(f'{30 + x * 4},50 {44 + x * 16},90 {34 + x * 20},{150 - x * 6}')):
        braid(a, spine, 'raven', 13, 11)
    neck(a, f)
    torso(a, 'amber', 52, 38)
    belt(a, 38, 'slate')
    cuirass(a, 'gold', 46, 36)
    jewel(a, 0, 216, 7, 'slate')
    hand_on_hip(a, 1, f.skin, f.skin, 'gold', 24)
    raised_arm(a, -1, f.skin, 'gold', 24)
    shaft(a, -108, 70)
    a.form('M-108,2Q-90,44 -104,74L-112,74Q-126,44 -108,2Z', 'steel', 3, .1)
    locks(a, 'crimson', 7, '-108,78 -124,90 -120,120', '-108,78 -96,92 -98,116')
    fist(a, -107, 236, f.skin, size=.88)
    pauldrons(a, 'gold', -12)
    with tilt(a, -3):
        a.form(oval(0, 26, 23, 19), 'raven', 4)
        a.line('M-16,30Q-16,14 -6,8M-5,30Q-6,16 0,8M6,30Q10,18 5,8M16,30Q20,20 12,11', tone('raven', .85), 1.4)
        head(a, f)
        mass(a, 'M-37,80C-46,16 46,16 37,80Q32,54 0,51Q-32,54 -37,80Z', 'raven', '6,52 6,40 3,32', '18,54 18,42 10,33', '29,62 30,46 18,35')
        a.form(mirror('M0,40L10,50Q26,51 37,60L37,67Q22,57 8,58L0,66'), 'gold', 1.5, .1, .8, 1.5)
        jewel(a, 0, 53, 4, 'slate')
        for x in (-39, 36):
            a.line(oval(x, 112, 6, 9), tone('gold', .7), 2.6)


def jarl(a):
    f = Face('skin', 'ginger', '#58a0c8', 41, 37, 16, 138, eye=4.2, brow=7, frown=6, nose=10, mouth=12, smile=-1, age=.5, turn=-2)
    cloak(a, 'iron', 10)
    neck(a, f)
    torso(a, 'rust', 70, 58, shift=-.15)
    a.form(taper('-52,176 0,230 52,284', 15, 15), 'hair', 2, .2, drop=2)
    studs(a, [(i * 13, 230 + i * 13.5) for i in range(-2, 4)], 2.4)
    belt(a, 58)
    hand_on_hip(a, -1, f.skin, f.skin, 'hair', 34)
    a.line('M-107,214q12,12 29,11M-110,221q12,12 29,11', tone('slate', .25), 2.6)
    raised_arm(a, 1, f.skin, 'hair', 34)
    fur(a, 'rock')
    shaft(a, 108, 78)
    a.form('M118,94L100,94Q84,92 74,78Q54,116 76,156Q82,126 100,120L118,120Z', 'steel', 4, drop=2)
    a.line('M76,88Q63,116 76,144', '#ffffff', 2, .8)
    sun(a, 104, 107, 8)
    fist(a, 107, 236, f.skin, -1)
    head(a, f)
    locks(a, 'ginger', 14, '-12,54 -22,34 -16,18', '12,54 22,34 22,20', '-4,56 -12,30 2,10', '4,56 4,32 16,14')
    a.line('M-35,62q8,-2 12,-12M35,62q-8,-2 -12,-12M-32,55q4,-2 6,-7M32,55q-4,-2 -6,-7', tone('slate', .25), 2, .8)
    a.line('M-40,66L40,97', INK, 2.6)
    a.form('M3,80L28,84Q28,100 15,99Q3,96 3,80Z', 'raven', 2)
    beard(a, f, 168, 30, 125)
    for spine in pair('14,152 17,175 14,196'):
        braid(a, spine, 'ginger', 13, 6)
    moustache(a, f, 26, 140, 8)


def strategist(a):
    f = replace(WOMAN, skin='fair', hair='raven', iris='#4c2c20', cheek=36, jaw=27, length=129, eye=4.4, slant=3.5,
                brow=2, frown=-1, mouth=8, lips='#c82840', turn=2, bridge=104)
    mass(a, mirror('M0,30C42,28 48,70 44,110L50,190L0,190'), 'raven', '38,90 38,140 44,186')
    neck(a, f)
    torso(a, 'violet', 52, 40, 176)
    for spine, ramp in (('21,148 8,185 -22,222', 'plaster'), ('-21,148 -4,190 36,250', 'plaster'), ('-29,153 -12,195 28,254', 'gold')):
        a.form(taper(spine, 9, 10), ramp, 2, .1, drop=1.5)
    a.form(rect(-44, 256, 88, 36, 3), 'crimson', 4, drop=2)
    a.line('M-44,274H44M0,274q-12,30 -6,62M0,274q12,26 9,52', tone('gold', .65), 2.6)
    jewel(a, 0, 274, 6, 'green')
    for d in pair('M48,164Q72,166 80,205Q102,270 98,346Q62,340 44,276L46,250L56,246Q46,200 48,164Z'):
        a.form(d, 'violet', 6, .05, drop=3)
        folds(a, d, 'violet', *pair('66,200 80,270 86,340'), *pair('58,250 62,290 74,336'))
    for side in (1, -1):
        a.form(taper(f'{side * 47},250 {side * 46},300 {side * 72},338', 9, 7), 'gold', 2)
        for x, y in ((66, 190), (80, 262), (84, 308)):
            a.path(star(side * x, y, 7, 3.6, 5), tone('blossom', .8))
    fist(a, 32, 266, f.skin, 1, 20, .8)
    with a.group('translate(-34 256) rotate(-18)'):
        a.form('M0,0L-50,-38Q0,-88 50,-38Z', 'paper', 4, .15, drop=3)
        a.line('M-47,-38Q0,-83 47,-38', tone('crimson', .5), 5)
        a.line(''.join(f'M0,0L{x},{n(x * x / 100 - 62)}' for x in range(-40, 41, 16)), tone('wood', .4), 1)
    fist(a, -33, 262, f.skin, -1, -15, .8)
    with tilt(a, -4):
        for spine in ('-46,10 34,34', '48,12 -30,34'):
            a.form(taper(spine, 4, 2), 'gold', 0)
        mass(a, oval(0, 22, 22, 17), 'raven', '2,36 18,24 4,8')
        head(a, f, False)
        parted_hair(a, 'raven')
        locks(a, 'raven', 6, *pair('35,66 40,100 33,134'))
        a.form(mirror('M0,20L7,28L18,26L20,37Q10,32 0,34'), 'gold', 1.5)
        a.line('M47,13V46', tone('gold', .6), 1.2)
        jewel(a, 47, 48, 3, 'green')
        for x, y, r in ((-33, 42, 11), (-42, 56, 8)):
            a.form(star(x, y, r, r * .62, 6), 'blossom', 2, .1, .7)
            studs(a, [(x, y)], 2)


def prince(a):
    f = Face('tan', 'raven', '#70481c', 34, 25, 7, 139, eye=5, slant=1, brow=5, frown=3, nose=7, bridge=110, smile=2.4, turn=-4)
    cloak(a, 'slate', -4)
    neck(a, f)
    torso(a, 'plaster', 58, 44)
    for d in pair('M22,150Q40,160 62,167Q60,235 46,290L70,364L30,364Q8,250 22,150Z'):
        a.form(d, 'blue', 5, -.15, drop=2)
    for d in pair('M23,152Q10,250 31,364'):
        a.line(d, tone('gold', .6), 5)
    a.path(''.join(star(s * x, y, 4.5, 1.8, 4) for s in (1, -1) for x, y in ((36, 184), (47, 204), (32, 222), (42, 246), (46, 335))), tone('gold', .7))
    studs(a, [(0, y) for y in range(180, 275, 15)], 2.6)
    a.form('M-47,274Q0,286 47,274L50,302Q0,314 -50,302Z', 'crimson', 4, drop=2)
    a.line('M-46,284Q0,300 48,284M-47,294Q0,304 30,298', tone('crimson', .1), 1.4)
    hand_on_hip(a, -1, 'blue', f.skin, 'plaster', 27)
    arm(a, (62, 184), (78, 268), (100, 252), 'blue', 'plaster', 27)
    a.form('M102,220Q98,150 112,118L108,106L136,70Q134,150 115,220Z', 'steel', 3, .15)
    shaft(a, 108, 222, 'gold', 266)
    a.form(taper('88,228 98,214 118,230 128,216', 5, 9, 5), 'gold', 1.5)
    fist(a, 107, 244, f.skin, -1, size=.95)
    with tilt(a, 3):
        head(a, f)
        with a.group('translate(-2 0)'):
            mass(a, mirror('M0,128Q6,127 8,131Q24,126 32,94L35,90Q35,126 14,144L0,160'), 'raven', '3,132 6,142 1,156')
        moustache(a, f, 22, 112, 4.5)
        a.line(oval(36, 108, 4.5), tone('gold', .7), 2)
        a.form('M-38,82C-66,40 -34,10 0,12C34,10 66,40 38,82Q26,62 0,58Q-26,62 -38,82Z', 'plaster', 6, .1, drop=3)
        for spine, ramp in (('-44,44 -20,20 22,18', 'plaster'), ('42,64 24,38 -26,24', 'plaster'), ('-42,66 -20,44 34,30', 'slate'), ('38,72 24,54 -2,50', 'plaster'), ('-38,74 -24,56 0,50', 'plaster')):
            a.form(taper(spine, 9, 20, 7), ramp, 3, .12, .8, 1.5)
        locks(a, 'crimson', 9, '-2,44 -6,14 20,4')
        jewel(a, -2, 47, 6.5, 'crimson')


def marshal(a):
    f = replace(WOMAN, skin='skin', hair='hoar', iris='#607888', jaw=28, chin=9, length=135, eye=4.6, slant=0, brow=3,
                frown=3.5, nose=6, bridge=108, lips='#b86460', smile=-.4, age=.8, turn=-3)
    cloak(a, 'blue', -2)
    neck(a, f)
    torso(a, 'raven', 56, 44, shift=.2)
    belt(a, 44)
    cuirass(a, 'iron', 50, 42)
    # Point down before her, both hands round the grip below the pommel, the elbows out and the forearms falling to it.
    sword(a, 0, 278)
    arm(a, (62, 184), (92, 240), (14, 288), 'raven', 'iron', 24)
    fist(a, 0, 288, 'steel', 1, size=.9)
    arm(a, (-62, 184), (-94, 226), (-14, 268), 'raven', 'iron', 24)
    fist(a, 0, 268, 'steel', -1, size=.9)
    pauldrons(a, 'iron', -4)
    mass(a, mirror('M0,28C38,26 50,60 46,96Q46,116 34,126L0,118'), 'hoar', '40,70 46,100 36,122', shift=-.2)
    head(a, f, False)
    a.line('M-25,68L-22,79M-20,95L-16,111M-22,101l6,-2M-20,107l6,-2', '#a84c48', 1.5, .85)
    mass(a, 'M-39,88C-52,14 50,12 39,88Q32,58 -12,50Q-32,58 -39,88Z', 'hoar', shift=-.1)
    locks(a, 'hoar', 12, '-14,36 -40,36 -46,80 -36,116', '-14,34 30,18 50,70 36,118', '-14,38 16,34 38,56 37,92', '-14,40 2,48 18,58 30,72', shift=-.05)


def steward(a):
    f = replace(WOMAN, iris='#3c9890', hair='mane', smile=3, mouth=10.5, frown=-1.5, turn=3, eye=6.6, jaw=26)
    neck(a, f)
    torso(a, 'slate', 50, 35, 172)
    apron = mirror('M0,206L27,202L24,290Q44,325 46,364L0,364')
    a.form(apron, 'plaster', 4, .15, drop=2)
    folds(a, apron, 'plaster', *pair('12,300 20,330 22,364'))
    sun(a, 0, 236, 13)
    belt(a, 35)
    a.line(oval(26, 310, 8), tone('gold', .5), 2.6)
    for turn in (-20, 14):
        with a.group(f'translate(26 316) rotate({turn})'):
            a.form('M-2,6V34H8V30H3V26H7V22H2V6Z' + oval(0, 4, 5), 'gold', 0, stroke=.8)
    arm(a, (54, 184), (70, 260), (102, 232), 'plaster', width=23)
    with a.group('translate(106 228) rotate(-28)'):
        for spine in ('8,4 18,8 25,6', '8,2 20,4 29,1', '8,-1 20,0 30,-4', '8,-3 18,-4 27,-9'):
            a.form(taper(spine, 6, 4.4), f.skin, 0, .2, .7)
        a.form('M-3,-6Q2,-8 6,-17Q11,-18 10,-12L10,-6Q16,0 11,7Q4,9 -3,6Z', f.skin, 1.5, .2, .7)
    arm(a, (-54, 184), (-78, 262), (-46, 280), 'plaster', width=23)
    with a.group('translate(-46 246) rotate(-12)'):
        a.form(rect(-22, -34, 50, 68, 2), 'paper', 2, drop=3)
        a.form(rect(-26, -37, 50, 68, 3), 'crimson', 3, -.1)
        a.line(rect(-19, -31, 37, 56, 5), tone('gold', .6), 1.4)
        sun(a, 0, -6, 11)
    fist(a, -34, 277, f.skin, -1, -50, .8)
    for side in (1, -1):
        a.form(oval(side * 55, 183, 18, 20), 'slate', 5, drop=2)
        a.line(f'M{side * 55 - 14},196q14,11 28,0', tone('gold', .65), 3)
    for d in pair('M0,174Q14,166 19,146L38,160Q32,188 12,188Z'):
        a.form(d, 'plaster', 2, .25, drop=2)
    jewel(a, 0, 177, 5, 'crimson')
    with tilt(a, 5):
        mass(a, oval(-4, 28, 24, 19), 'mane', '2,40 20,26 4,12', shift=-.15)
        head(a, f)
        parted_hair(a, 'mane')
        braid(a, '-34,54 -26,20 26,20 34,50', 'mane', 11, 13)
        locks(a, 'mane', 6, *pair('34,66 44,92 28,104 38,126'))
        a.line(oval(20, 88, 12.5, 11) + oval(-14, 88, 12.5, 11) + 'M-1.5,86q4.5,-4 9,0', tone('gold', .12), 1.4)


LORDS = ((heir, 'slate'), (rose_queen, 'blossom'), (old_king, 'blue'), (spear_queen, 'clay'),
         (jarl, 'iron'), (strategist, 'pine'), (prince, 'amber'), (marshal, 'crimson'))
