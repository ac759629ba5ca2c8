"""The monsters that stand still."""
from kit import INK, edge, flip, oval, pair, poly, rect, shag, star, taper, tone

from ._monster import Monster


def wolf(m, coat, shift):
    m.ground(84)
    with m.inked():
        m.form('M40,-62C62,-74 72,-56 82,-50L98,-46L88,-41L92,-34C70,-30 58,-46 44,-48Z', coat, 3, shift)
        m.form('M-36,-48L-16,-44L-26,-24L-33,-6L-35,-2L-52,-2Q-50,-8 -43,-9L-39,-26Z', coat, 2, shift - .3)
        m.form('M16,-48L36,-44L30,-28L36,-18L30,-2L14,-2Q15,-8 22,-9L24,-17L15,-26Z', coat, 2, shift - .3)
        m.form('M-40,-70C-20,-84 0,-70 20,-68C44,-70 54,-56 48,-40C40,-32 26,-42 14,-41L10,-35L4,-37L-2,-31L-8,-33'
               'C-20,-28 -32,-30 -38,-38Z', coat, 5, shift)
        m.path('M-24,-77Q0,-73 20,-67Q38,-68 44,-60L32,-60L26,-56L18,-60L10,-55L4,-60L-6,-56L-10,-62L-20,-60Z',
               tone(coat, shift + .05), alpha=.7)
        m.form('M21,-54C30,-66 52,-60 48,-42L47,-31L59,-21L57,2L39,2Q40,-5 48,-6L48,-16L30,-26Q19,-38 21,-54Z',
               coat, 3, shift)
        m.form('M-30,-58C-22,-68 -6,-62 -7,-46L-12,-26L-12,-4L-14,4L-33,4Q-32,-4 -23,-5L-24,-26Z', coat, 3, shift)
        m.line('M-28,4v-3M-23,4v-3M44,2v-3M49,2v-3', INK, 1)
        m.form(shag(-36, -60, 27, 29, 13, .24, 3), coat, 4, shift + .08)
        m.form(shag(-46, -46, 14, 16, 8, .3, 3), 'hoar', 2, .05, .7)
        m.form('M-62,-80L-61,-101L-48,-84Z', coat, 1, shift - .25)
        m.path('M-84,-62L-58,-64L-58,-52L-79,-50Z', tone('crimson', .15))
        m.form('M-56,-60L-66,-55L-82,-52L-80,-46Q-62,-44 -50,-52Z', 'hoar', 1.5, -.1)
        m.form('M-38,-80Q-52,-90 -64,-81L-70,-74L-89,-69L-88,-61L-64,-60L-54,-50L-50,-54L-42,-51L-42,-58L-34,-60Z',
               coat, 3, shift + .14)
        m.path('M-86,-61l2,7l3,-7l3,4l2,-4l3,4l2,-4ZM-79,-52l1,-4l3,3.4Z', '#ffffff', INK, .5)
        m.form('M-52,-81L-42,-103L-35,-78Z', coat, 1.5, shift)
        m.path('M-47,-82L-42,-95L-39,-81Z', tone('rust', .3))
    m.path(oval(-88, -67, 4, 3.4), INK)
    m.line('M-76,-70l3,3M-72,-72l3,3', edge(coat), .9)
    m.eye(-61, -73, 5.4)
    m.strokes(-28, -62, 9, 14, 9, 'q3,2 4,6', coat)
    m.strokes(20, -50, 24, 6, 10, 'l4,2', coat)


def wolves():
    m = Monster('wolves', (-112, -126, 124, 36), .46)
    for place, coat, shift in (('translate(36 -34) scale(.8)', 'rust', -.02), ('translate(-10 12)', 'steel', -.16)):
        with m.inked(place):
            wolf(m, coat, shift)
    with m.inked():
        m.form(taper('62,22 84,14', 4, 4) + oval(61, 20, 3) + oval(63, 25, 3) + oval(84, 11, 3) + oval(86, 16, 3),
               'paper', 0, stroke=0)
    return m


def bandit(m, hood, weapon):
    m.ground(38)
    with m.inked():
        m.form('M-12,-84Q16,-92 22,-74Q28,-48 38,-26L28,-29L24,-20L14,-27L-6,-30Z', hood, 3, -.3)
        for side in (lambda d: d, flip):
            m.form(side('M0,-46L15,-46L19,-22L8,-20Z'), 'raven', 2, .15)
        m.form('M-21,-25L-6,-23L-9,-6L-8,1L-29,1Q-28,-5 -20,-8Z', 'hair', 2, .15)
        m.form('M6,-23L21,-25L21,-6L23,4L4,4Q4,-3 10,-7Z', 'hair', 2, .15)
        m.form(taper('-14,-76 -24,-58 -35,-62', 12, 10, 8), 'paper', 2, -.25)
        m.form('M-16,-80L16,-80L14,-54L19,-36L4,-34L0,-41L-4,-34L-19,-37L-13,-54Z', 'wood', 3, -.1)
        m.line('M13,-78L-12,-54', tone('hair', .2), 4)
        m.form(rect(-15, -55, 30, 7), 'crimson', 1, -.1, .8)
        m.path(rect(-5, -56, 8, 9, 1.5), tone('gold', .65), edge('gold'), .8)
        m.form(taper('15,-76 30,-62 19,-52', 12, 10, 8), 'paper', 2, -.2)
        m.form(oval(18, -51, 5), 'tan', 1)
        if weapon == 'sabre':
            m.form('M-40,-68Q-52,-88 -49,-114Q-36,-102 -33,-69Z', 'steel', 1.5, .15)
            m.form(taper('-45,-67 -29,-70', 4, 4), 'gold', 0)
        else:
            m.form(taper('-34,-24 -39,-112', 4, 4), 'wood', 0)
            m.form('M-36,-106L-46,-108L-55,-117Q-63,-100 -53,-86L-46,-96L-36,-97Z', 'steel', 1.5)
        m.form(oval(-36, -62, 5.4), 'tan', 1)
        m.form('M-21,-76Q-18,-84 -16,-86C-22,-104 -8,-114 4,-113L20,-115L15,-104Q19,-92 14,-86L22,-75L8,-71L0,-65'
               'L-8,-71Z', hood, 3, -.1)
    m.path('M-15,-92Q-14,-105 -4,-105Q7,-103 8,-91Q4,-80 -5,-80Q-13,-82 -15,-92Z', tone('tan', .65), INK, 1.4)
    m.path('M-15,-91L-6,-92L8,-90Q5,-80 -6,-74Q-14,-82 -15,-91Z', tone('crimson', .5), INK, 1)
    m.eye(1, -96, 3.2, '#ffffff')
    m.eye(-10, -96, 2.8, '#ffffff', -1)


def bandits():
    m = Monster('bandits', (-104, -136, 112, 40))
    m.yard(44)
    m.ridge_tent(-26, -72, 56, 58, 62, 'rust')
    with m.inked('translate(-50 -4) scale(.92)'):
        bandit(m, 'pine', 'axe')
    m.crate(44, -26, size=17)
    m.sack(60, 2, ramp='gold')
    with m.inked('translate(12 22)'):
        bandit(m, 'iron', 'sabre')
    m.flame(0, 48, 0, 8)
    for x, y in ((-6, 56), (4, 58), (10, 50)):
        m.boulder(x, y, 5)
    return m


def foot(m, x, y, ramp, shift=0):
    m.form(f'M{x + 14},{y - 16}q4,10 2,16h-36q-2,-11 12,-15Z', ramp, 2, shift)
    m.claws(x - 22, y + 1, 3, 7)


def ogre():
    m, skin = Monster('ogre', (-108, -196, 104, 26)), 'tan'
    m.ground(90)
    with m.inked():
        m.form(taper('-66,-66 -80,-176', 9, 16, 38), 'wood', 5, -.12)
        for x, y, turn in ((-93, -168, -80), (-63, -174, 70), (-82, -186, -10), (-87, -144, -95), (-65, -150, 85)):
            with m.group(f'translate({x} {y}) rotate({turn})'):
                m.form('M-4,3L0,-9L4,3Z', 'steel', 0)
        m.line('M-91,-156l27,-4', tone('iron', .35), 5)
        m.form(taper('-34,-122 -52,-76 -68,-92', 32, 24, 19), skin, 4, -.15)
        m.form(oval(-70, -94, 14, 13), skin, 2)
        m.line('M-83,-98h11M-83,-92h11M-80,-86h9', edge(skin), 1)
        m.form(taper('-18,-52 -32,-32 -24,-14', 36, 30, 22), skin, 4, -.18)
        foot(m, -26, -2, skin, -.1)
        m.form(taper('22,-52 32,-30 28,-10', 38, 30, 23), skin, 4, -.08)
        foot(m, 26, 5, skin)
        m.form('M-38,-128C-24,-152 30,-154 46,-128C52,-108 54,-84 46,-58C20,-40 -30,-42 -44,-62C-54,-80 -46,-98 -40,-104Z',
               skin, 7)
        m.glow(-14, -80, 30, tone(skin, 1), .7, 22)
        m.line('M-38,-104q14,8 28,-1q16,10 34,0M-14,-72q3,3 6,0', edge(skin), 1.3, .7)
        m.form('M-44,-58L47,-56L50,-34L38,-38L30,-28L18,-36L6,-20L-6,-27L-16,-20L-24,-36L-36,-31L-46,-38Z', 'mane', 3, -.1)
        m.strokes(0, -42, 36, 6, 16, 'l1,6', 'mane', .9)
        m.form('M-46,-66Q0,-48 48,-65L48,-54Q0,-38 -45,-55Z', 'hair', 1.5)
        m.form(taper('38,-136 10,-90 -32,-64', 9, 9), 'hair', 1)
        m.form('M-20,-55C-20,-68 0,-68 0,-55L-4,-50V-43H-16V-50Z', 'paper', 1.5)
        m.path(oval(-14, -56, 2.6) + oval(-6, -56, 2.6), INK)
        m.form(taper('44,-124 78,-98 62,-66', 34, 28, 21), skin, 4, drop=2)
        m.form(taper('67,-84 65,-74', 26, 24), 'iron', 2)
        m.form(oval(60, -56, 15, 14), skin, 3)
        m.line('M51,-54v8M58,-52v9M65,-52v8', edge(skin), 1)
        for d in ('M42,-142L50,-164L56,-138Z', 'M58,-136L76,-150L68,-126Z'):
            m.form(d, 'paper', 1)
        m.form('M24,-130C30,-152 66,-146 72,-114Q46,-112 24,-130Z', 'iron', 3, .1, drop=2)
        with m.group('translate(-14 -138)'):
            for d in pair('M18,-10L35,-19L29,-2L19,4Z'):
                m.form(d, skin, 1.5, -.05)
            m.form('M-4,-28Q-6,-46 12,-46L8,-41L16,-36Q6,-38 5,-27Z', 'raven', 1)
            m.form('M-19,-12C-18,-36 18,-36 20,-12L25,8C24,30 -26,30 -26,8Z', skin, 4, .08, drop=3)
            m.path('M-18,10Q-2,2 15,10Q-2,20 -18,10Z', tone('crimson', .05), INK, 1.2)
            m.path('M-10,7h15v3h-15Z', tone('paper', .8))
            for d in ('M-18,14Q-22,4 -18,-3L-11,14Z', 'M14,14Q19,4 15,-3L7,14Z'):
                m.form(d, 'paper', 0, .2, .9)
            m.form(oval(-3, -2, 7, 5), skin, 1.5, -.05)
            m.eye(8, -11, 5.6)
            m.eye(-12, -11, 5, side=-1)
    m.line('M12,-116l9,8M18,-118l8,7M54,-104l12,-3M55,-98l13,-3', tone('crimson', .35), 2, .8)
    return m


def troll():
    m, skin = Monster('troll', (-112, -172, 104, 26)), 'slate'
    m.ground(92)
    with m.inked():
        m.form(taper('-30,-112 -70,-84 -70,-38', 26, 17, 22), skin, 3, -.22)
        m.form(poly([(-102, -12), (-98, -34), (-76, -44), (-56, -32), (-54, -8), (-76, 0)]), 'rock', 5)
        m.form('M-82,-46Q-68,-54 -57,-42L-56,-24L-63,-30L-67,-18L-73,-30L-80,-20L-82,-32L-90,-28Z', skin, 2, -.08)
        m.form(taper('4,-58 -26,-40 -6,-12', 28, 20, 15), skin, 3, -.25)
        foot(m, -8, -2, skin, -.2)
        for x, y, r in ((10, -146, 13), (32, -135, 12), (47, -114, 10)):
            m.form(poly([(x - r, y + r), (x - r * .4, y - r * .8), (x + r * .7, y - r * 1.2), (x + r, y + r)]), 'rock', 2)
        m.form('M-42,-116C-30,-152 24,-152 42,-120C54,-96 48,-70 42,-52L-6,-48C-18,-64 -14,-78 -34,-92Z', skin, 7, -.03)
        m.glow(-2, -76, 22, tone(skin, 1), .6)
        m.line('M-14,-86q10,5 20,1M-11,-76q9,4 17,1M-9,-66q8,3 15,1', edge(skin), 1.1, .6)
        m.form(taper('32,-56 22,-34 46,-32 38,-8', 30, 22, 16), skin, 3, -.1)
        foot(m, 36, 5, skin)
        m.form('M-10,-56Q18,-50 46,-60L50,-40L38,-44L30,-32L20,-42L8,-24L0,-40L-12,-36Z', 'wood', 2, -.2)
        m.line('M-10,-55Q18,-49 46,-59', tone('thatch', .6), 3)
        m.form(taper('22,-116 76,-92 70,-38', 32, 19, 24), skin, 4, drop=3)
        m.form('M57,-40Q70,-48 83,-38L86,-14L78,-22L74,-6L68,-20L60,-8L59,-24L50,-20Z', skin, 2)
        m.form(shag(20, -126, 24, 14, 11, .3, 4), 'leaf', 2, -.05)
        for x, y, r in ((16, -142, 8), (29, -137, 5.5)):
            m.form(rect(x - 2, y, 4, 9), 'paper', 0)
            m.form(f'M{x - r},{y + 1}a{r},{r} 0 0 1 {2 * r},0Z', 'crimson', 1, .15)
            m.line(f'M{x - 3},{y - 2}h.1m5,-1h.1', '#ffffff', 2)
        m.form(shag(-34, -130, 27, 25, 11, .36), 'ginger', 3)
        m.form('M-56,-126L-80,-140L-66,-114Z', skin, 1.5, -.15)
        m.form('M-66,-118C-64,-142 -28,-144 -24,-118L-26,-96C-34,-80 -62,-80 -68,-94Z', skin, 4, .12, drop=3)
        m.form('M-28,-124L0,-134L-12,-114L-27,-108Z', skin, 1.5, .05)
        m.line(oval(-15, -110, 4), tone('gold', .6), 1.8)
        m.path('M-64,-98Q-48,-104 -33,-99Q-46,-88 -64,-98Z', tone('crimson', .05), INK, 1.2)
        for d in ('M-62,-93Q-78,-96 -79,-112Q-70,-101 -58,-99Z', 'M-41,-93Q-29,-98 -32,-113Q-37,-102 -45,-99Z'):
            m.form(d, 'paper', 0, .2, .9)
        m.form('M-52,-120Q-66,-110 -66,-101Q-56,-100 -47,-107Z', skin, 1.5, .2)
    m.eye(-41, -120, 5.6, '#ffb030')
    m.eye(-59, -121, 4.2, '#ffb030', -1)
    m.strokes(56, -92, 6, 12, 6, 'a1.4,1.4 0 1 0 .1,0', skin)
    return m


def spider():
    m = Monster('spider', (-116, -132, 120, 34), .48)
    m.ground(104, 2)

    def leg(root, knee, tip, shift):
        m.form(taper(f'{root} {knee}', 8, 10), 'raven', 1.5, shift + .2)
        (x, y), (u, v) = (map(int, p.split(',')) for p in (knee, tip))
        m.form(taper(f'{knee} {u + (u - x) // 5},{(y * 2 + v) // 3} {tip}', 10, 9, 1.5), 'raven', 1.5, shift + .2)
        m.form(oval(x, y, 5.6), 'amber', 1, shift - .05, .8)

    with m.inked():
        for knee, tip in (('-78,-88', '-106,-22'), ('-52,-104', '-76,-34'), ('-14,-108', '6,-40'), ('84,-84', '110,-20')):
            leg('-20,-46', knee, tip, -.22)
        m.form('M-6,-56C-8,-112 52,-128 76,-94C90,-72 84,-54 88,-42C60,-24 4,-22 -6,-56Z', 'violet', 8, -.2)
        m.line('M10,-94Q2,-66 14,-38M64,-100Q80,-70 66,-38', edge('violet'), 2, .4)
        m.path('M26,-102L52,-104L43,-82L58,-60L28,-58L37,-82Z', m.gradient('#ffb040', '#d82838'), edge('crimson'))
        m.glow(16, -88, 13, '#ffffff', .45, 17)
        m.form(shag(-18, -44, 29, 23, 18, .13), 'raven', 4, .2, drop=2)
        leg('-34,-38', '-74,-60', '-92,12', -.05)
        for root, knee, tip in (('-2,-38', '58,-54', '86,14'), ('-8,-34', '26,-50', '44,24'), ('-18,-32', '-6,-48', '-10,28')):
            leg(root, knee, tip, .05)
        for d in ('M-62,-28Q-70,-10 -56,0Q-59,-12 -52,-24Z', 'M-36,-26Q-28,-8 -44,3Q-40,-10 -46,-22Z'):
            m.form(d, 'paper', 1)
        m.form(oval(-47, -39, 21, 18), 'violet', 3, -.25, drop=2)
        m.form(oval(-56, -26, 7, 8) + oval(-41, -24, 7, 8), 'raven', 1.5, .2)
    for x, y, r in ((-55, -41, 4.6), (-43, -40, 5), (-63, -45, 2.4), (-33, -44, 2.8), (-53, -50, 2.2), (-44, -50, 2.4)):
        m.glow(x, y, r * 2.2, '#ff5030', .6)
        m.path(oval(x, y, r), '#ff5030', INK, .9)
        m.path(oval(x - r * .3, y - r * .3, r * .36), '#fff4c8')
    m.path('M-56,3q-4,7 0,8q4,-1 0,-8Z', tone('green', .85), edge('green'), .6)
    return m


def wraith():
    m, light = Monster('wraith', (-102, -206, 100, 26)), '#6cf4dc'
    m.ground(60)
    m.glow(4, -92, 94, light, .4, 108)
    m.glow(2, -2, 54, light, .7, 15)
    with m.inked():
        m.form('M10,-142C46,-140 52,-104 90,-96L70,-88L86,-66L62,-70L72,-40L46,-54L20,-60Z', 'raven', 4, .05)
        m.form(taper('-54,-18 -50,-100 -38,-190', 4, 6, 5), 'hair', 1)
        m.form('M-36,-192C-66,-204 -92,-180 -97,-146C-82,-170 -62,-180 -38,-176Z', 'steel', 2, .1)
        m.line('M-94,-151C-80,-171 -62,-179 -42,-177', light, 1.6)
        m.form('M-24,-136L26,-138C34,-100 26,-70 50,-26L32,-34L34,-8L16,-28L6,-10L-4,-34L-18,-20L-20,-44L-32,-38'
               'C-22,-70 -30,-100 -24,-136Z', 'violet', 6, -.3)
        m.line('M-10,-88Q-8,-60 -14,-38M4,-86Q6,-56 6,-26M16,-86Q18,-60 28,-30', edge('violet'), 1.8, .6)
        m.glow(6, -34, 34, light, .5, 22)
        m.path('M-12,-126L12,-126L0,-92Z', INK)
        m.line('M0,-124v24M-8,-119q8,4 16,0M-6,-112q6,3 12,0M-3,-105h6', light, 1.8)
        m.line('M-24,-90Q0,-78 27,-92', tone('steel', .5), 3)
        m.form('M-20,-136L-46,-118L-44,-84L-37,-96L-30,-82L-20,-108Z', 'violet', 3, -.22)
        m.form('M-56,-120l11,-2l3,13l-12,3Z', 'hoar', 1)
        m.line('M-55,-115l8,-2M-55,-111l8,-2', INK, .9)
        m.form('M18,-138Q38,-132 52,-112L50,-78L42,-92L34,-80L16,-110Z', 'violet', 3, -.18, drop=2)
        m.form('M50,-112l9,0l8,-7l-3,9l8,-2l-8,8l-14,0Z', 'hoar', 0)
        m.form('M-32,-128L-22,-144C-30,-170 -10,-186 6,-184L28,-186L20,-172Q28,-156 22,-144L34,-128L14,-128L0,-120'
               'L-12,-129Z', 'violet', 4, -.14, drop=2)
    m.path('M-19,-148Q-18,-168 -6,-173Q10,-166 12,-148Q6,-132 -5,-130Q-15,-134 -19,-148Z', INK)
    m.path('M-15,-153Q-5,-168 7,-153L5,-145L1,-143V-136H-10V-143L-14,-145Z', m.gradient('#50607c', '#e4f4f0'))
    m.path(oval(-10, -151, 3.6) + oval(1, -151, 3.8) + 'M-5,-147l2,4h-4Z', INK)
    m.line('M-7,-140v4M-4.5,-140v4M-2,-140v4', INK, .8)
    for x, y, r in ((-10, -151, 1.9), (1, -151, 1.9)):
        m.glow(x, y, 8, light, .8)
        m.path(oval(x, y, r), '#ffffff')
    m.glow(64, -134, 24, light, .8)
    m.path('M64,-122C50,-124 56,-138 60,-142L62,-136Q62,-148 68,-154C67,-142 80,-126 64,-122Z', m.gradient(light, '#ffffff'))
    m.path(''.join(star(x, y, 4, 1, 4) for x, y in ((-70, -60), (70, -20), (-30, -12), (56, -172))), '#d8fff4')
    return m


def pieces():
    return [recipe().done() for recipe in (wolves, bandits, ogre, troll, spider, wraith)]
