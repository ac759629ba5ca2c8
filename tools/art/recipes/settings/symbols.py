"""What the settings and role creation show: their icons, and a banner for each language."""
import math

from kit import INK, Art, oval, poly, rect, star, tone


def icon(name):
    return Art(name, (0, 0, 96, 96), outline=2.4)


def gear():
    a = icon('settings-gear')
    tooth = ((-.3, 31), (-.17, 42), (.17, 42), (.3, 31))
    a.form(poly([(48 + r * math.cos(k * math.pi / 4 + turn), 48 + r * math.sin(k * math.pi / 4 + turn))
                 for k in range(8) for turn, r in tooth]), 'steel')
    a.form(oval(48, 48, 20), 'gold', drop=2)
    a.form(oval(48, 48, 10), 'slate', depth=2)
    return a


def bell():
    a = icon('settings-bell')
    a.form(oval(48, 14, 8), 'wood')
    a.form(oval(48, 79, 10), 'iron')
    a.form('M48 16Q70 16 71 44Q72 62 84 70L84 77L12 77L12 70Q24 62 25 44Q26 16 48 16Z', 'gold', depth=5, drop=2)
    a.line('M20 66Q48 60 76 66', tone('gold', .1), 2.5)
    a.sparkle(36, 30, 9)
    return a


def notes(name, ramp):
    a = icon(name)
    a.form('M32 22L82 10L82 66L74 66L74 29L40 37L40 76L32 76Z', ramp)
    a.form(oval(25, 75, 15, 12), ramp)
    a.form(oval(67, 65, 15, 12), ramp)
    return a


def horn(name, ramp):
    a = icon(name)
    a.form(rect(8, 35, 22, 26, 4), 'wood' if ramp == 'gold' else ramp)
    a.form('M26 36L56 13L56 83L26 60Z', ramp, drop=2)
    a.form('M64 33Q78 48 64 63L69 68Q86 48 69 28Z', 'water' if ramp == 'gold' else ramp, depth=1)
    a.form('M74 21Q97 48 74 75L79 80Q105 48 79 16Z', 'water' if ramp == 'gold' else ramp, depth=1)
    return a


def struck_out(a):
    a.form('M10 18L18 10L86 78L78 86Z', 'crimson', drop=2)
    return a


def die():
    a = icon('name-die')
    a.form('M48 8L86 27L48 47L10 27Z', 'plaster', shift=.3)
    a.form('M10 27L48 47L48 90L10 69Z', 'plaster')
    a.form('M86 27L48 47L48 90L86 69Z', 'plaster', shift=-.3)
    a.path(oval(48, 27, 9, 5), tone('crimson', .5))
    for x, y in ((21, 46), (37, 71), (58, 73), (67, 58), (76, 44)):
        a.path(oval(x, y, 4.2, 5.5), INK)
    return a


def carousel_frame():
    a = Art('carousel-frame', (0, 0, 150, 150))
    rim = rect(7, 7, 136, 136, 13)
    a.line(rim, INK, 11)
    a.line(rim, a.gradient(tone('gold', .95), tone('gold', .5), tone('gold', .15)), 6)
    return a


def crescent(a, dx=0):
    a.form(f'M{73 + dx} 31A24 24 0 1 0 {73 + dx} 65A19 19 0 1 1 {73 + dx} 31Z', 'hoar', depth=1, shift=.4)
    with a.group(f'rotate(-90 {85 + dx} 48)'):
        a.form(star(85 + dx, 48, 13, 5, 5), 'hoar', depth=1, shift=.4)


def hoist(a):
    """A pale band at the pole, and the crescent beside it."""
    a.form(rect(10, 10, 26, 76, 7), 'hoar', depth=2, shift=.2)
    crescent(a, 10)


def rising_sun(a):
    a.glow(66, 48, 34, '#ffffff', .5)
    a.form(oval(66, 48, 22), 'crimson', depth=3)


def banner(language, ramp, strokes=None, sign=crescent):
    """Cloth in a brass frame, bearing a sign of the language."""
    a = Art('YuYan_' + language, (0, 0, 132, 96), outline=1.5)
    a.form(rect(4, 4, 124, 88, 10), 'gold', depth=2)
    a.form(rect(10, 10, 112, 76, 7), ramp, depth=5)
    if strokes:
        a.line(strokes, INK, 10.5, alpha=.55)
        a.line(strokes, tone('paper', .9), 6.5)
    else:
        sign(a)
    return a


def pieces():
    return [
        gear(), bell(), die(), carousel_frame(),
        notes('TY_YinYue', 'gold'), struck_out(notes('TY_YinYue01', 'iron')),
        horn('TY_YinXiao', 'gold'), struck_out(horn('TY_YinXiao01', 'iron')),
        banner('English', 'blue', 'M59 28L35 28L35 68L60 68M35 47L55 47M74 42L74 68M74 52Q80 40 90 42Q97 44 97 54L97 68'),
        banner('Chinese', 'clay', 'M64 20L68 28M41 35L91 35M79 37Q72 66 41 74M53 39Q61 66 91 74'),
        banner('TraditionalChinese', 'violet', 'M43 61L43 35L89 35L89 61M43 57L89 57M66 20L66 77'),
        banner('Turkish', 'crimson'),
        banner('Germany', 'amber', 'M36 28L36 68L47 68Q63 68 63 48Q63 28 47 28ZM75 54L98 54Q98 41 87 41Q74 41 74 55Q74 68 87 68Q94 68 98 64'),
        banner('France', 'raven', 'M61 28L41 28L41 68M41 47L57 47M75 42L75 68M75 53Q80 42 93 42'),
        banner('Korea', 'water', 'M44 21L54 21M36 30L62 30M38 44A11 8 0 1 0 60 44A11 8 0 1 0 38 44M76 18L76 58M76 38L88 38M44 60L44 74L92 74'),
        banner('Japan', 'hoar', sign=rising_sun),
        banner('Pakistan', 'green', sign=hoist),
    ]
