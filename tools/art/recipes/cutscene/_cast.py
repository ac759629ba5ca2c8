"""The actors of the story. Those who stand have their feet on (0, 0); all look to the right."""
import math

from kit import INK, along, edge, mirror, n, oval, pair, poly, rect, shag, taper, tone
from recipes.portraits._dress import arm, belt, cloak, cuirass, fist, folds, pauldrons, sun, torso
from recipes.portraits._face import Face, locks, neck
from recipes.portraits._people import hand_on_hip, heir_head


def drake_head(a, hide='crimson'):
    for spine, width in (('0,-22 -24,-58 -66,-62', 13), ('-14,-14 -50,-40 -70,-22 -98,-44', 17), ('-20,8 -44,2 -64,10', 12), ('-16,26 -36,30 -50,44', 10)):
        a.form(taper(spine, width, width * .8, .3), 'paper', 2, -.2, .6)
    a.path('M-6,6L74,0Q40,18 66,38L0,34Z', a.gradient('#ffd860', '#a01818', to=(1, 0)))
    for x in range(22, 72, 9):
        a.form(f'M{x},{n(17 + x * .34)}l5,{-13 if x > 60 else -9}l2,14Z', 'paper', 0, .3, .4)
        a.form(f'M{x + 4},{n(6 - x * .09)}l5,{17 if x > 60 else 11}l3,-16Z', 'paper', 0, .3, .4)
    a.form('M-22,14Q0,10 14,19Q44,35 70,36L74,43L58,49L46,56L42,49L28,54L24,47Q0,48 -20,36Z', hide, 3, -.1, .7)
    skull = 'M-30,-8Q-16,-34 12,-29L32,-19Q52,-15 66,-14L76,-26L80,-11Q90,-4 89,9L80,3Q50,0 24,8Q4,14 -2,28L-18,32L-16,22L-32,20L-24,8Z'
    a.form(skull, hide, 3, 0, .7, 1.5)
    with a.group(clip=skull):
        a.line(''.join(f'M{x + y % 2 * 3},{y}q-4,2.5 0,5' for x in range(-26, 10, 6) for y in range(-26, 28, 5)), edge(hide), .5, .5)
        a.line('M38,-16q4,4 3,9M46,-15q4,4 3,8M54,-14q4,4 3,7M10,4Q36,-6 62,-4', edge(hide), .7, .7)
    a.glow(20, -11, 17, '#ffd030', .7)
    a.path('M8,-17L31,-9Q14,-1 8,-17Z', '#ffe860', INK, .9)
    a.path(oval(18, -10, 1.2, 3.8) + oval(75, -6, 3.4, 1.7), INK)
    a.form(taper('35,-9 14,-22 -8,-32', 2, 11, .5), hide, 1.5, .15, .6, 1)


def drake_body(a, spine, widths, hide, spikes):
    for i in range(1, spikes):
        t = i / spikes
        (x, y), (u, v) = along(spine, t), along(spine, t + .01)
        reach = along(' '.join(f'{w},0' for w in widths), t)[0] * .72 + 7
        with a.group(f'translate({n(x)} {n(y)}) rotate({n(math.degrees(math.atan2(v - y, u - x)))})'):
            a.form(poly([(-reach * .4, 0), (-reach * .35, -reach), (reach * .5, 0)]), 'amber', 0, -.1, .6)
    d = taper(spine, *widths, steps=40)
    a.form(d, hide, 7, -.05, .8)
    with a.group(clip=d):
        with a.group('translate(9 19)'):
            a.path(taper(spine, *(w * .5 for w in widths), steps=40), tone('amber', .6), alpha=.8)
        a.line(''.join(f'M{n(x + dx)},{n(y + dy)}q-5,3 0,7' for i in range(70) for x, y in [along(spine, i / 70)]
                       for dx, dy in ((i % 2 * -6, i % 2 * 5 - 14), (i % 2 * 6, i % 2 * 5 - 2))), edge(hide), .7, .5)


def wing(a, hide, shift):
    wrist, tips = '30,-150', ('-70,-262', '-176,-186', '-186,-92', '-122,-26')
    a.form('M10,-10L-6,-80L30,-150Q-6,-226 -70,-262Q-90,-196 -176,-186Q-140,-136 -186,-92Q-120,-84 -122,-26Q-70,-44 -44,4Z', 'clay', 9, shift, .8)
    for tip, bend in zip(tips, ('-6,-226', '-70,-196', '-80,-144', '-64,-104')):
        a.form(taper(f'{wrist} {bend} {tip}', 9, 5, 1), hide, 0, shift, .6, 2)
    a.form(taper('14,-6 -24,-76 30,-150', 26, 12, 11), hide, 3, shift, .7)
    a.form(taper('30,-150 46,-160 52,-146', 8, .5), 'paper', 0, shift, .6)


def drake(a, hide='crimson'):
    """In flight; the mouth is near (205, -40)."""
    with a.group('translate(34 -4) rotate(30) scale(.85)'):
        wing(a, hide, -.25)
    a.form('M-276,52L-300,26L-332,40L-306,62Z', 'amber', 2)
    drake_body(a, '-290,46 -190,150 -150,-40 40,90 70,-90 140,-70', (3, 12, 50, 100, 24, 30), hide, 24)
    for x, y in ((-52, 40), (36, 14)):
        a.form(taper(f'{x},{y} {x + 36},{y + 34} {x - 6},{y + 56}', 32, 14, 10), hide, 3, 0, .7, 2)
        for dx in (-10, 0, 10):
            a.form(taper(f'{x - 6},{y + 56} {x + dx},{y + 66} {x + dx - 6},{y + 78}', 7, .4), 'paper', 0, 0, .5)
    wing(a, hide, 0)
    with a.group('translate(152 -72) rotate(16) scale(.72)'):
        drake_head(a, hide)


def drake_bust(a):
    drake_body(a, '-170,260 -20,170 -150,10 -8,6', (120, 70, 54, 46), 'crimson', 14)
    with a.group('rotate(14)'):
        drake_head(a)


def lion(a):
    hind = 'M-122,-126C-100,-150 -58,-130 -62,-92C-64,-70 -84,-58 -96,-42L-92,-16Q-72,-14 -72,0L-110,0Q-114,-24 -121,-46Q-110,-62 -116,-80Q-130,-100 -122,-126Z'
    fore = 'M34,-120C50,-140 86,-130 84,-96Q78,-60 75,-20Q97,-16 95,0L52,0Q49,-30 46,-60Q30,-90 34,-120Z'
    a.form(taper('-116,-126 -170,-110 -140,-30 -184,-66', 12, 7, 6), 'fur', 2)
    locks(a, 'mane', 15, '-178,-60 -194,-72 -194,-98')
    for d, where in ((hind, 'translate(34 -3)'), (fore, 'translate(-34 -3)')):
        with a.group(where):
            a.form(d, 'fur', 5, -.28)
    a.form('M-120,-128C-90,-152 -40,-130 10,-142L80,-150L92,-80C50,-50 0,-64 -50,-84C-80,-84 -130,-80 -120,-128Z', 'fur', 9)
    a.line('M-20,-116q-6,16 0,30M-4,-118q-6,18 0,36', tone('fur', .15), 2.4, .4)
    for d in (hind, fore):
        a.form(d, 'fur', 6, .04, .9, 2)
    a.line('M76,0v-8M86,0v-8M-90,0v-8M-81,0v-8', edge('fur'), 1.2)
    a.form(shag(70, -146, 58, 68, 18, .16, 9), 'mane', 8, -.15, drop=3)
    for reach, shift in ((1, -.05), (.68, .16)):
        for degrees in range(80, 290, 19):
            u, v = math.cos(math.radians(degrees)) * reach, math.sin(math.radians(degrees)) * reach
            locks(a, 'mane', 17, f'{100 + u * 24:.0f},{-166 + v * 28:.0f} {94 + u * 66:.0f},{-170 + v * 62:.0f} {80 + u * 80:.0f},{-140 + v * 76:.0f}', shift=shift)
    a.form('M112,-142L146,-146Q150,-128 136,-125Q120,-126 112,-142Z', 'paper', 2)
    a.form('M90,-194Q110,-203 125,-187L152,-172Q160,-166 157,-157Q158,-143 144,-141L126,-142Q116,-128 100,-138Q78,-160 90,-194Z', 'fur', 4, .12, drop=2)
    a.glow(143, -151, 15, '#fffbe8', .9, 10)
    a.path('M146,-173L158,-168L156,-157Q148,-162 146,-173Z', '#40201c')
    a.path('M113,-179L127,-175Q118,-168 113,-179Z', '#ffd040', INK, 1.4)
    a.path(oval(121, -175, 1.8), INK)
    a.line('M110,-184L128,-179M126,-172Q128,-162 134,-158M126,-142l-5,2', edge('fur'), 1.3, .8)
    locks(a, 'mane', 12, '116,-196 98,-214 72,-200', '96,-186 80,-160 100,-120', shift=.2)
    a.form(oval(90, -194, 9, 11), 'fur', 3, drop=1)
    a.path(oval(91, -193, 4, 6), tone('mane', .2))


def lion_face(a, roar=False):
    """From the front, centred between the cheeks; the mane reaches 130."""
    a.form(shag(0, 22, 118, 134, 22, .14, 10), 'mane', 10, -.3)
    for reach, shift, first in ((1, -.12, 172), (.8, .04, 164), (.62, .22, 172)):
        for degrees in range(first, 0, -16):
            u, v = math.sin(math.radians(degrees)), -math.cos(math.radians(degrees))
            long = reach * (1.15 if v > .5 else 1)
            locks(a, 'mane', 19, *pair(f'{u * 60 * reach:.0f},{v * 66 * reach:.0f} {u * 106 * reach:.0f},{v * 112 * long - 12:.0f} '
                                       f'{u * 130 * reach + 14:.0f},{v * 124 * long + 10 + v * 14:.0f}'), shift=shift)
    for x in (-50, 50):
        a.form(oval(x, -54, 16, 17), 'fur', 4, -.05, .7, 2)
        a.path(oval(x * .97, -51, 9, 10), tone('mane', .1))
    face = mirror('M0,-56Q30,-70 48,-42Q62,-12 52,16Q44,42 28,56L0,62')
    a.form(face, 'fur', 7, .05, .7, 3)
    gape = 42 if roar else 0
    a.form(mirror(f'M0,30L29,34Q{27 + gape / 8},{56 + gape} 12,{68 + gape}L6,{66 + gape}L0,{72 + gape}'), 'paper', 4, -.05, .7, 2)
    if roar:
        a.path(mirror('M0,26L27,32Q28,72 17,92Q8,98 0,98'), a.gradient('#1c0810', '#701828'), INK, 1.6)
        a.form(mirror('M0,64Q13,58 14,74Q12,90 0,90'), 'crimson', 3, .2, .5)
        for d in (*pair('M15,38L25,36Q25,54 19,64Z'), *pair('M11,94L19,89Q22,80 19,72Z')):
            a.form(d, 'paper', 1, .3, .5)
        for x in (-10, -5, 0, 5):
            a.form(rect(x, 35, 5, 10, 1) + rect(x, 90, 5, 6, 1), 'paper', 0, .3, .4)
    for x in (-25, 25):
        a.glow(x, -18, 22, tone('mane', .2), .65, 16)
        a.glow(x * 1.08, -7, 13, '#fffbe8', .8, 4)
        a.glow(x * 1.6, 18, 14, tone('mane', .3), .5, 22)
    a.path(mirror('M0,-34L8,-26Q11,-4 17,12L0,16'), tone('fur', .85), alpha=.8, blur=1.5)
    lift = 6 if roar else 0
    with a.group(f'translate(0 {-lift})'):
        for d in pair('M0,20L16,10Q36,20 32,40Q18,54 0,41Z'):
            a.form(d, 'paper', 3, .05, .7, 1)
        a.form(mirror('M0,10Q12,7 17,13Q12,23 4,26L0,31'), 'hair', 2, -.1, .6)
        a.path(''.join(oval(s * x, y, .9) for s in (1, -1) for x, y in ((13, 32), (19, 30), (25, 29), (15, 38), (21, 36))), edge('fur'))
        for d in pair('M24,30Q48,24 70,32M24,35Q48,34 66,46M22,39Q42,42 56,56'):
            a.line(d, '#fffbe8', .6, .85)
    for d in pair('M13,-13Q20,-25 39,-25Q34,-9 19,-13L13,-5Z'):
        a.path(d, '#ffc830', INK, 1.8)
    for x in (-26, 26):
        a.path(oval(x, -18.5, 3.2), INK)
        a.path(oval(x - 1.4, -20, 1.1), '#ffffff')
    for spine in ('8,-16 20,-30 44,-31', '3,-24 3,-38 9,-50') + (('1,-4 8,-8 14,-1', '1,-11 6,-15 11,-10') if roar else ()):
        a.path(''.join(taper(s, .5, 4.5, .3) for s in pair(spine)), tone('mane', .15), alpha=.8)


def banner(a, ramp='slate'):
    """Flying from the top of a pole at (0, 0)."""
    d = 'M0,8C50,-14 90,36 176,4L138,52L190,84C110,122 60,74 0,104Z'
    a.form(d, ramp, 6)
    folds(a, d, ramp, '30,0 38,50 28,100', '104,10 114,60 108,110')
    with a.group(clip=d):
        a.line(d, tone('gold', .6), 7)
    sun(a, 68, 53, 31)
    a.form(rect(-3, -6, 6, 420), 'wood', 2)
    a.form(mirror('M0,-36L8,-12L0,0'), 'gold', 2)


def lord(a, sword=False):
    """From behind, 300 high, with the banner or with his sword raised."""
    for hip, foot in ((-14, -28), (16, 34)):
        a.form(taper(f'{hip},-140 {foot},-60', 34, 24), 'raven', 4, .15)
        a.form(f'M{foot - 15},-76h29l-4,56q20,8 20,20h-42q4,-40 -3,-76Z', 'hair', 4, .1)
    a.form('M-34,-236L38,-236L32,-170L46,-112L-40,-112Z', 'slate', 5)
    if sword:
        arm(a, (38, -226), (74, -240), (92, -278), 'slate', 'steel', 22)
        with a.group('translate(96 -288) rotate(24)'):
            a.glow(0, -110, 70, '#fff6c8', .5)
            a.form(mirror('M0,-170L7,-150L7,-16L0,-16'), 'steel', 1.5, .3)
            a.form(rect(-22, -19, 44, 7, 2) + rect(-3, -12, 6, 32), 'gold', 1)
            a.sparkle(0, -150, 30)
        fist(a, 96, -286, 'wood', -1, 24, .7)
    else:
        with a.group('translate(92 -412) scale(-1 1)'):
            banner(a)
        arm(a, (38, -226), (56, -182), (82, -200), 'slate', 'steel', 22)
        fist(a, 91, -204, 'wood', -1, size=.7)
    for x in (-36, 38):
        a.form(oval(x, -218, 18, 14), 'steel', 3)
        a.form(oval(x, -230, 20, 15), 'steel', 4, .1, drop=2)
    a.form(rect(-9, -266, 20, 26), 'skin', 3, -.1)
    cape = 'M-24,-246Q0,-254 26,-246C38,-190 28,-120 6,-62Q-24,-44 -48,-68Q-84,-52 -102,-86Q-132,-84 -156,-116C-90,-134 -48,-180 -24,-246Z'
    a.form(cape, 'crimson', 8, drop=3)
    folds(a, cape, 'crimson', '-16,-236 -50,-140 -104,-88', '-4,-170 -20,-110 -48,-66', '18,-230 20,-140 -4,-60', '-24,-220 -70,-140 -136,-108')
    sun(a, -4, -190, 19)
    a.form('M0,-300Q24,-302 24,-282L28,-274L24,-272Q24,-256 10,-256L-8,-266Z', 'skin', 2, .1, .8)
    a.form(shag(-2, -282, 23, 26, 12, .18, 4), 'hair', 4, .1)
    locks(a, 'hair', 8, '16,-300 -8,-316 -32,-296', '8,-298 -14,-296 -28,-268', '14,-296 4,-280 -6,-256', '6,-304 24,-308 28,-290', shift=.2)
    a.line('M-21,-284Q2,-280 23,-290', tone('gold', .7), 3)


def lord_swearing(a):
    """To the hips, placed as the portraits are."""
    cloak(a, 'crimson', 14)
    neck(a, Face(jaw=27))
    torso(a, 'slate')
    belt(a)
    cuirass(a, 'steel')
    hand_on_hip(a, 1, 'slate', 'wood', 'steel')
    arm(a, (-68, 184), (-108, 232), (-104, 176), 'slate', 'steel')
    pauldrons(a, 'steel')
    heir_head(a, 4.5, 0)
    with a.group('translate(-100 160) rotate(5)'):
        a.glow(0, -150, 90, '#fff6c8', .5)
        a.form(mirror('M0,-240L10,-214L11,-22L0,-22'), 'steel', 2, .25)
        a.line('M0,-210V-30', tone('steel', .25), 2)
        a.form(rect(-4, -20, 8, 44), 'crimson', 1)
        a.form(mirror('M0,-17Q20,-22 32,-14L35,-25Q18,-28 8,-29L0,-38'), 'gold', 2, drop=2)
        sun(a, 0, 26, 10)
        fist(a, 0, 0, 'wood', -1)
        a.sparkle(-4, -190, 38)


def wanderer(a, ramp='rust', load=True):
    """Hooded and bent against the wind, 150 high."""
    for foot in (-16, 18):
        a.form(taper(f'0,-50 {foot},-5', 14, 10) + oval(foot + 5, -4, 11, 5), 'hair', 0)
    if load:
        a.form(oval(-24, -102, 25, 28), 'earth', 5)
        a.line('M-44,-114Q-20,-100 6,-116M-28,-129Q-20,-100 -30,-76', edge('earth'), 1.5)
    robe = 'M4,-126Q28,-116 26,-84L26,-28L10,-22L-2,-30L-18,-22L-28,-32L-52,-30Q-22,-70 -14,-108Z'
    a.form(robe, ramp, 5, drop=2)
    folds(a, robe, ramp, '0,-106 -8,-60 -26,-30', '12,-90 10,-60 6,-26')
    a.form('M-8,-140Q14,-158 32,-142L36,-134Q30,-116 14,-110Q-6,-114 -2,-128Z', ramp, 3, .08, drop=2)
    a.form('M32,-138Q20,-134 21,-117Q32,-118 32,-126L35,-128Z', 'skin', 1, 0, .5)
    a.line('M50,-140L44,0', tone('wood', .3), 3.4)
    a.form(taper('8,-104 20,-80 42,-94', 16, 11), ramp, 2, .05, .8, 1)
    a.form(oval(47, -96, 5), 'skin', 1, 0, .5)
    a.line('M-6,-142Q12,-156 30,-144', '#ffffff', 3, .8)


def spearman(a, ramp='blue'):
    """From the front, 150 high."""
    a.line('M30,0V-190', tone('wood', .4), 3.4)
    a.form('M30,-216L36,-192L30,-184L24,-192Z', 'steel', 0, .2, .7)
    for x in (-10, 10):
        a.form(taper(f'{x},-56 {x * 1.3},-6', 17, 12) + oval(x * 1.5, -4, 9, 5), 'iron', 0)
    a.form(mirror('M0,-118L22,-112L17,-76L23,-44L0,-40'), ramp, 4)
    a.form(taper('20,-106 28,-84 30,-88', 15, 10), 'steel', 2, 0, .7)
    a.form(oval(0, -126, 12, 14), 'skin', 3, 0, .6)
    a.line('M-7,-127h3M4,-127h3M-3,-118h6', INK, 1.5)
    a.form(mirror('M0,-154Q15,-146 15,-128L14,-116L10,-118L10,-131L2,-131L0,-122'), 'steel', 2, .05, .7)
    with a.group('translate(-10 -80)'):
        a.form(mirror('M0,-28L21,-23Q23,18 0,38'), 'gold', 0, drop=2)
        a.form(mirror('M0,-24L17,-20Q19,15 0,32'), 'slate', 3, 0, .5)
        sun(a, 0, -1, 12)
