"""The opening story: Vornal falls, waits, and is won back."""
from kit import mix, oval, poly, rect, taper
from recipes.portraits._people import steward
from recipes.portraits._troops import raider

from ._cast import banner, drake, drake_bust, lion, lion_face, lord, lord_swearing, spearman, wanderer
from ._stage import Stage
from ._vornal import ruined_arch, scaffold, vornal


def frozen_north():
    """Taller than the screen: it rises while it is shown."""
    a = Stage('cutscene-01', (0, 0, 720, 1520))
    a.sky(1100, '#060c24', '#102c54', '#2c7890')
    a.motes(260, '#e0f0ff', 1.6, rows=(0, 900))
    for spine, colour in (('-60,420 200,120 420,460 780,130', '#50f0b8'), ('-60,220 260,360 460,20 780,300', '#8c78f0')):
        a.path(taper(spine, 30, 190, 40), colour, alpha=.4, blur=26)
        a.path(taper(spine, 4, 30, 4), mix(colour, '#ffffff', .4), alpha=.5, blur=8)
    a.glow(400, 470, 330, '#c8ecff', .7)
    a.path(oval(400, 470, 150), a.gradient('#fbfeff', '#bcdcf0', to=(1, 1)))
    for x, y, r in ((350, 410, 36), (460, 520, 48), (440, 400, 20), (340, 540, 26)):
        a.glow(x, y, r, '#8cb0d4', .5)
    with a.graded('winter'):
        for x, r, h in ((60, 240, 430), (690, 230, 470), (370, 360, 520)):
            a.crag(x, 1160, r, h, snow=True, moss=False)
    a.glow(370, 1030, 260, '#ff6020', .75)
    rift = [(372, 800), (352, 880), (366, 910), (326, 1010), (338, 1040), (290, 1190), (450, 1190), (404, 1060), (416, 1010), (380, 930), (386, 880)]
    a.path(poly(rift), a.gradient('#d83018', '#ff9428', '#fff0a0'), '#401018', 3)
    with a.graded('night'):
        for x, y, size, facing in ((440, 740, .16, 1), (220, 690, .24, -1), (600, 640, .3, 1), (120, 330, .2, 1), (420, 520, .85, 1)):
            a.put(drake, x, y, size, facing, -14 * facing)
    a.ridge(1170, 1150, '#8cb8d8', '#244468', trees=44)
    a.glow(370, 1190, 220, '#ff9040', .5, 50)
    a.ridge(1260, 1310, '#486c98', '#0c1c38', 24, 120)
    a.motes(220, '#ffffff', 3, (-3, 3), (300, 1520))
    return a.finish()


def burning_sky(a):
    a.sky(900, '#180818', '#581428', '#c8401c', '#ffa040')
    for x, y, r in ((130, 160, 240), (620, 300, 220), (240, 470, 200)):
        a.cloud(x, y, r, '#301020', '#94301f', .7)


def drakes_come():
    a = Stage('cutscene-02')
    burning_sky(a)
    with a.graded('ember'):
        for x, r, h in ((120, 220, 240), (560, 260, 300)):
            a.crag(x, 1060, r, h, snow=True, moss=False)
        for x, y, size in ((560, 210, .5), (300, 130, .26), (640, 440, .22)):
            a.put(drake, x, y, size, turn=8)
    a.ridge(1060, 1020, '#88281c', '#200c18', trees=70)
    a.put(drake_bust, 250, 480, 3.5)
    a.torrent(330, 552, 800, 790, 250)
    a.glow(460, 650, 220, '#ffb040', .45)
    a.motes(150, '#ffc050', 2.6, (6, -5))
    return a.finish()


def vornal_burns():
    a = Stage('cutscene-03')
    burning_sky(a)
    for x in (130, 330, 560):
        a.plume(x, 640, 560)
    a.glow(360, 620, 420, '#ffb040', .7)
    a.ridge(760, 740, '#701c20', '#180814', trees=36)
    with a.graded('fire'):
        a.put(vornal, 360, 830, 1.12)
    for x, y, r in ((300, 500, 26), (470, 590, 32), (170, 690, 30), (390, 700, 24), (590, 750, 36), (70, 790, 26), (260, 770, 28)):
        a.blaze(x, y, r)
    a.torrent(492, 268, 372, 440, 84)
    with a.graded('fire'):
        a.put(drake, 610, 210, .66, -1, -34)
    with a.graded('ember'):
        a.put(drake, 130, 290, .4, turn=12)
    a.ridge(880, 870, '#842c1c', '#180814', 8, 50)
    a.motes(240, '#ffc050', 2.4, (5, -6))
    return a.finish()


def raiders():
    """Laid over the burning city."""
    a = Stage('cutscene-04')
    a.glow(360, 900, 480, '#ff7020', .5, 170)
    with a.graded('ember'):
        for x in (30, 150, 260, 460, 570, 690):
            a.put(raider, x, 790 + a.rng.uniform(-16, 16), .72, a.rng.choice((1, -1)))
    a.path(rect(0, 960, 720, 320), a.gradient((0, '#180814', 0), (.25, '#180814', 1)))
    with a.graded('fire'):
        for x, y, size, facing in ((110, 830, 1.15, -1), (620, 840, 1.15, 1), (350, 770, 1.5, 1)):
            a.put(raider, x, y, size, facing)
    a.motes(60, '#ffc050', 3, (5, -6), (700, 1200))
    return a.finish(0)


def exile():
    a = Stage('cutscene-05')
    a.sky(700, '#28344c', '#66789c', '#dcd8d0')
    a.sunburst(560, 300, '#fff4dc', .06, 40)
    for x, y, r in ((140, 170, 260), (650, 130, 200), (330, 350, 170)):
        a.cloud(x, y, r, '#b4bcd0', '#546080', .8)
    a.peaks(660, '#c0c8dc', .85, (90, 200, 250), (660, 190, 220), (400, 170, 150))
    with a.graded('winter'):
        a.put(vornal, 200, 670, .55, ruined=True)
    a.ridge(680, 700, '#e4ecf8', '#8498bc', 8, 26)
    a.ridge(800, 760, '#f4f4f8', '#7088b4')
    a.path(taper('200,690 700,730 -160,830 620,1060', 4, 30, 170), '#7c90bc', alpha=.45, blur=3)
    line = ((300, 712, .2), (345, 730, .26), (320, 762, .34), (270, 792, .46), (190, 840, .66), (270, 880, .9),
            (130, 960, 1.3), (350, 1020, 1.15), (520, 1060, 2.2))
    for i, (x, y, size) in enumerate(line):
        a.glow(x - 20 * size, y, 70 * size, '#384878', .6, 11 * size)
        a.put(wanderer, x, y, size, ramp=('rust', 'iron', 'pine', 'crimson', 'slate')[i % 5], load=i % 3 != 1)
    a.motes(420, '#ffffff', 3, (-6, 3))
    return a.finish()


def last_banner():
    a = Stage('cutscene-06')
    a.sky(1000, '#0c1430', '#244470')
    a.motes(120, '#e0f0ff', 1.8, rows=(100, 800))
    with a.graded('night'):
        a.put(ruined_arch, 0, 0)
    a.glow(520, 760, 480, '#ffa848', .6)
    with a.graded('lamp'):
        a.put(banner, 170, 290, 2.1, turn=-3)
        a.put(steward, 320, 470, 2.25)
    a.form(rect(580, 880, 24, 78, 3), 'paper', 4, .2)
    a.form('M548,950H636Q624,974 592,974Q560,974 548,950Z', 'gold', 3)
    a.blaze(591, 872, 12)
    a.glow(592, 860, 170, '#ffe090', .5)
    a.motes(50, '#ffd890', 2.4, rows=(500, 1100))
    return a.finish(.8)


def dawn(a, x, y):
    a.sky(760, '#243468', '#8c6c9c', '#f4a884', '#ffe8b0')
    a.sunburst(x, y)
    for u, v, r in ((580, 190, 210), (90, 290, 170), (640, 410, 130)):
        a.cloud(u, v, r, '#ffdcb8', '#a87898', .8)


def homecoming():
    a = Stage('cutscene-07')
    dawn(a, 330, 520)
    a.peaks(700, '#f8d0b0', .9, (40, 190, 230), (690, 200, 280), (500, 140, 140))
    a.ridge(730, 700, '#c8a0a0', '#80709c', trees=20)
    with a.graded('mist'):
        a.put(vornal, 500, 770, .66, ruined=True)
    a.ridge(800, 785, '#98889c', '#484c78', 8, 34)
    a.glow(400, 850, 480, '#ffe0c0', .6, 50)
    a.ridge(930, 890, '#606888', '#202c4c', trees=64)
    a.birds(560, 400, '#584060')
    a.cliff([(-10, 1000), (120, 1005), (330, 1020), (400, 1040), (430, 1130), (540, 1280)], '#584858', '#141828', '#ffc890', '#485838')
    with a.graded('dawn'):
        a.put(lord, 220, 1034, 1.42)
    return a.finish()


def oath():
    a = Stage('cutscene-08')
    dawn(a, 190, 250)
    with a.graded('mist'):
        a.put(vornal, 420, 1020, 1.7, ruined=True)
    a.ridge(1010, 1000, '#80708c', '#202c4c')
    a.put(lord_swearing, 396, 460, 2.3)
    a.motes(90, '#fff0c0', 3)
    return a.finish()


def eyes_in_the_dark():
    a = Stage('cutscene-09')
    a.sky(1100, '#04060e', '#0c1428', '#182440')
    with a.graded('night'):
        a.put(lion_face, 370, 540, 1.9)
    a.path(rect(-100, 60, 940, 1000), a.gradient((.15, '#060a16', 0), (.7, '#060a16', .9), (1, '#060a16', 0), radial=True))
    for x in (321, 419):
        a.glow(x, 505, 54, '#ffb820', .85, 34)
        a.path(oval(x, 505, 14, 10), '#ffe470')
        a.path(oval(x, 505, 5, 7), '#1a1220')
    a.ridge(960, 960, '#384868', '#0c1424', 2)
    with a.graded('dusk'):
        a.put(ruined_arch, 0, 0)
    a.path(poly([(0, 120), (120, 0), (560, 1100), (120, 1100)]), '#ffe0b0', alpha=.1, blur=12)
    a.glow(290, 1080, 260, '#ffd8a0', .5, 60)
    with a.graded('dawn'):
        a.put(lord, 250, 1090, 1.02)
    a.motes(80, '#ffe8c0', 2, rows=(300, 1100))
    return a.finish()


def roar():
    """Larger than the screen: it shakes."""
    a = Stage('cutscene-10', (-20, -20, 760, 1320))
    a.sky(1300, '#701c20', '#e8802c', '#581828')
    a.sunburst(360, 560, '#ffe090', .2)
    for r in (420, 500, 590):
        a.line(oval(360, 640, r), '#fff0c0', 10, .25, 4)
    a.form('M130,800Q60,1000 70,1300H650Q660,1000 590,800Z', 'fur', 30, -.2)
    a.path(taper('360,1000 360,1320', 30, 130), '#482412', alpha=.7, blur=10)
    a.put(lion_face, 360, 540, 3.05, roar=True)
    a.motes(120, '#fff0c0', 3.4)
    return a.finish()


def muster():
    a = Stage('cutscene-11')
    a.sky(760, '#1c4878', '#58a0c8', '#ffe8b8')
    a.sunburst(330, 380)
    for x, y, r in ((610, 170, 190), (80, 250, 170)):
        a.cloud(x, y, r, '#fffaf0', '#a8bcd8')
    a.peaks(720, '#e8e4d0', .8, (60, 200, 260), (670, 220, 300))
    a.ridge(720, 720, '#a8b868', '#38583c', trees=28)
    a.cliff([(-10, 690), (120, 660), (420, 654), (590, 668), (640, 740), (730, 820)], '#988878', '#303450', '#fff0c0', '#689038')
    a.put(lion, 410, 676, 1.05)
    a.put(lord, 190, 684, 1.08, sword=True)
    for x, y, size, facing in ((590, 690, .6, 1), (100, 740, .55, -1)):
        a.put(banner, x, y, size, facing, ramp='crimson')
    for row, (y, size) in enumerate(((890, .72), (990, 1), (1130, 1.4))):
        a.path(rect(0, y - 130, 720, 600), a.gradient((0, '#38405c', 0), (.25, '#38405c', .5)))
        for x in range(-10 + row * 22, 760, int(66 * size)):
            a.put(spearman, x, y + a.rng.uniform(-8, 8), size, ramp=a.rng.choice(('blue', 'blue', 'crimson')))
    return a.finish()


def battle():
    a = Stage('cutscene-12')
    burning_sky(a)
    a.sunburst(90, 600, '#ffe8a8', .1, 60)
    a.plume(620, 900, 700, drift=60)
    with a.graded('ember'):
        a.put(drake, 130, 170, .26, turn=-20)
        a.crag(600, 960, 260, 260, moss=False)
    a.ridge(900, 930, '#a84828', '#281020', trees=50)
    a.put(drake, 570, 410, 1.25, -1, -16)
    a.torrent(326, 446, 296, 560, 70)
    for x in (560, 690):
        a.blaze(x, 990, 40)
    a.cliff([(-10, 1040), (200, 1010), (420, 990), (560, 950), (600, 1060), (730, 1150)], '#784840', '#180c1c', '#ffb060')
    with a.graded('dawn'):
        a.put(lion, 410, 1004, 1.08, turn=-11)
        a.put(lord, 150, 1050, 1.08, sword=True)
    for x, y in ((430, 690), (500, 720), (540, 640), (610, 690), (400, 620), (470, 600)):
        a.line(f'M{x},{y}l-50,62', '#ffe8a8', 2, .3)
        a.line(f'M{x},{y}l32,-40', '#381418', 1.8)
        a.path(f'M{x},{y}l-5,1l8,-10l7,3l-7,10Z', '#fff0d0')
        a.blaze(x + 32, y - 38, 4)
    a.motes(200, '#ffc050', 2.6, (-5, -6))
    return a.finish()


def valley(a, sun):
    """The morning sky and the land behind the city."""
    a.sky(780, '#173c68', '#3c86b8', '#a8d4dc', '#ffe4a8')
    a.sunburst(*sun, strength=.06)
    for x, y, r in ((620, 420, 170), (60, 170, 170), (690, 110, 130), (40, 500, 100)):
        a.cloud(x, y, r, '#fff8e4', '#b4bcd8', .85)
    a.peaks(760, '#f4e4c0', .8, (230, 160, 170), (520, 190, 260), (710, 170, 300), (-10, 170, 190))
    a.ridge(770, 750, '#b4c478', '#588858', 10, 22)


def meadow(a, x, y):
    """From the gate at (x, y) to the foreground."""
    a.ridge(y + 4, y + 4, '#a8c858', '#2c6440', 3)
    for u, v, colour in ((-330, 24, '#e8c458'), (-240, 62, '#7ca844'), (70, 20, '#e8c458'), (150, 58, '#c8a848'), (230, 22, '#88b048')):
        a.path(poly([(x + u, y + v), (x + u + 140, y + v - 3), (x + u * 1.25 + 170, y + v + 28), (x + u * 1.25, y + v + 32)]),
               colour, '#4c7838', 2.4)
        a.line(''.join(f'M{x + u + i * 10},{y + v + 2}l{u * .22 + i * 2:.0f},25' for i in range(1, 14)), '#70602c', 1, .4)
    a.path(taper(f'{x},{y + 16} {x - 90},{y + 70} {x + 260},{y + 100} {x + 130},{y + 420}', 24, 40, 70, 190),
           a.gradient('#f4dca4', '#a07c54'), '#7c8040', 2)
    for v in sorted(a.rng.uniform(100, 280) for _ in range(26)):
        u, r = a.rng.choice((a.rng.uniform(-10, x - 90), a.rng.uniform(x + 150 + v * .5, 780))), 9 + v * .09
        a.glow(u + r, y + v + r * .6, r * 1.6, '#14243c', .45, r * .5)
        a.path(rect(u - r * .12, y + v - r * .4, r * .24, r), '#4e302e')
        ramp = a.rng.choice(('leaf', 'leaf', 'pine', 'amber'))
        for du, dv, size in ((-.5, .5, .7), (.5, .5, .7), (0, 1.1, .85)):
            a.foliage(u + du * r, y + v - dv * r, size * r, ramp)


def rebuilding():
    a = Stage('cutscene-13')
    valley(a, (130, 380))
    a.put(vornal, 380, 800, 1.08, ruined=True)
    for x, y, size, facing in ((380, 520, 1, 1), (230, 680, .85, -1), (560, 730, .9, 1), (110, 800, .8, 1)):
        a.put(scaffold, x, y, size, facing)
    meadow(a, 380, 800)
    for x, y, size in ((372, 838, .17), (392, 862, .22), (430, 890, .28), (480, 930, .36)):
        a.put(wanderer, x, y, size, -1, ramp='clay' if size > .25 else 'slate')
    a.birds(560, 260, '#ffffff')
    a.cliff([(-10, 1040), (200, 1046), (420, 1064), (470, 1150), (560, 1280)], '#887868', '#202840', '#fff0b0', '#588834')
    a.put(lion, 300, 1078, .72)
    a.put(lord, 140, 1070, .84)
    return a.finish(.35)


def pieces():
    return [plate() for plate in (frozen_north, drakes_come, vornal_burns, raiders, exile, last_banner, homecoming, oath,
                                  eyes_in_the_dark, roar, muster, battle, rebuilding)]
