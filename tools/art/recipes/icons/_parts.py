"""Things that appear in several icons. Each fills an icon at size 1."""
import math

from kit import INK, arch, mirror, n, oval, pair, poly, rect, star, taper, tone


def sun(a, ramp='gold'):
    a.form(star(0, 0, 42, 21, 8), ramp, 3, .15)


def arrow(a, ramp='green'):
    a.form(mirror('M0,-42L38,2L16,2L16,40L0,40'), ramp, 5, .1)


def plus(a, ramp='green'):
    a.form(mirror('M0,-38L14,-38L14,-14L38,-14L38,14L14,14L14,38L0,38'), ramp, 5, .1)


def rising(a):
    a.put(arrow, 25, 21, .52)


def hourglass(a, sand='amber', frame='gold'):
    a.form(mirror('M0,-34L22,-34Q24,-10 5,0Q24,10 22,34L0,34'), 'water', 3, .3)
    a.path(mirror('M0,-19L17,-19Q13,-7 2,-2L1.5,15Q16,20 19,33L0,33'), a.gradient(tone(sand, .9), tone(sand, .45)))
    a.line('M-16,-28q0,9 4,14', '#ffffff', 2.6, .9)
    for x in (-26, 26):
        a.rod(f'{x},-34 {x},34', 5, frame, shift=-.2)
    for y in (-42, 32):
        a.slab(-32, y, 64, 10, frame, 3)


def hammer(a):
    a.rod('0,-30 0,39', 9)
    a.slab(-24, -39, 48, 26, 'steel', 5)
    a.slab(-6, -41, 12, 30, 'gold')


def pick(a):
    a.rod('0,-34 0,40', 8)
    a.form(mirror('M0,-38Q28,-38 42,-12Q24,-25 0,-24'), 'steel', 3)
    a.slab(-7, -41, 14, 20, 'iron')


def helmet(a):
    a.form(taper('0,-26 6,-52 42,-42 34,-8', 8, 24, 2), 'crimson', 3)
    a.form(mirror('M0,-30C22,-30 32,-12 31,8L33,32L12,41L0,30'), 'steel', 5)
    a.path(mirror('M0,14L4,3L23,-1L22,11L11,16L9,38L0,31'), INK)
    a.form(mirror('M0,-32L5,-28L5,-12L31,-10L31,-3L5,-3L4,14L0,19'), 'gold', 1.5)


def sword(a):
    a.form(mirror('M0,-50L8,-38L7,18L0,18'), 'steel', 2, .2)
    a.marks('M0,-38V16', 'steel', 1.4, .45)
    a.rod('0,22 0,40', 7, 'crimson')
    a.rod('-18,17 0,26 18,17', 7, 'gold')
    a.disc(0, 43, 6, 'gold')


def shield(a, ramp='blue', rim='gold'):
    a.form(mirror('M0,-42Q16,-33 35,-33Q38,22 0,44'), rim, 3)
    a.form(mirror('M0,-34Q13,-27 28,-26Q29,17 0,36'), ramp, 5)
    a.put(sun, 0, -2, .45)


def keep(a):
    for x in (-27, 27):
        a.slab(x - 11, -8, 22, 46, 'stone', 0)
        a.form(f'M{x - 15},-7Q{x - 4},-18 {x},-34Q{x + 4},-18 {x + 15},-7Z', 'slate', 3)
        a.path(arch(x, 16, 7, 14), '#ffd860', INK, 1.2)
    a.slab(-15, -16, 30, 54, 'stone', 0, .1)
    a.form('M-19,-14Q-5,-26 0,-45Q5,-26 19,-14Z', 'slate', 3)
    a.path(arch(0, 38, 17, 27), tone('wood', .2), INK, 1.2)
    a.path(arch(0, 3, 7, 13), '#ffd860', INK, 1.2)


def battlement(a):
    a.form('M-41,36V-30H-22V-16H-10V-30H10V-16H22V-30H41V36Z', 'stone', 4)
    a.marks('M-41,-4H41M-41,10H41M-41,23H41M-22,-4v14M2,-4v14M26,-4v14M-10,10v13M15,10v13M-30,10v13M-20,23v13M4,23v13M28,23v13', 'stone', 1.4, .5)


def scroll(a, lines='M-16,-16h32M-16,-5h32M-16,6h18'):
    a.slab(-27, -32, 54, 64, 'paper', 0, .1)
    for y in (-33, 33):
        a.rod(f'-37,{y} 37,{y}', 7, 'gold')
        a.slab(-31, y - 7, 62, 14, 'paper', 4)
    a.marks(lines, 'paper', 3, .65)


def sheet(a):
    a.form('M-31,-40H19L31,-28V39H-31Z', 'paper', 4, .1)
    a.form('M19,-40V-28H31Z', 'paper', 0, -.3)
    a.marks('M-21,-27h30M-21,-16h40M-21,-5h24M-21,6h14', 'paper', 3, .6)


def seal(a, ramp='crimson'):
    for d in pair('M2,10L22,8L32,50L19,43L10,52Z'):
        a.form(d, ramp, 2, -.15)
    a.form(star(0, 0, 32, 28, 12), ramp, 4)


def feather(a, ramp='crimson'):
    a.form('M0,26Q-19,6 -12,-14L-7,-10L-10,-22Q-4,-38 8,-45Q18,-20 13,-4L8,-4L12,3Q9,18 0,26Z', ramp, 3, .1)
    a.rod('0,43 -2,0 5,-32', 3.4, 'paper', 1)


def book(a):
    a.form(mirror('M0,-18L43,-22L43,30L8,31L0,35'), 'violet', 3)
    for d in pair('M0,-22Q16,-34 38,-28L38,23Q16,18 0,28Z'):
        a.form(d, 'paper', 3, .15)
    for y in (-15, -4, 7):
        a.marks(f'M7,{y}q11,-6 24,-3M-7,{y}q-11,-6 -24,-3', 'paper', 2.4, .55)


def anvil(a):
    a.form('M-43,-18H-18V-23H41V-8Q18,-6 18,8Q18,16 32,20V30H-24V20Q-8,16 -8,8Q-8,0 -20,-1Q-36,-4 -43,-18Z', 'iron', 4, .2)
    a.line('M-15,-19H37', '#ffffff', 2.4, .7)


def coin(a, ramp='gold'):
    a.disc(0, 0, 38, ramp)
    a.marks(oval(0, 0, 29), ramp, 2, .5)
    a.put(sun, size=.55, ramp=ramp)


def crown(a):
    a.form(mirror('M0,-28L15,-2L36,-20L30,22L0,22'), 'gold', 4, .1)
    a.slab(-32, 18, 64, 12, 'gold', 3)
    for x, y in ((0, -29), (-36, -21), (36, -21)):
        a.disc(x, y, 5.5, 'paper')
    a.form(mirror('M0,-6L7,5L0,15'), 'crimson', 2)


def flame(a):
    a.form('M0,42C-34,42 -42,10 -28,-14Q-26,-2 -18,0Q-22,-28 4,-45Q0,-24 16,-12Q22,-16 22,-26C44,0 38,42 0,42Z', 'clay', 4, .05)
    a.path('M0,39C-22,39 -28,20 -21,8Q-16,15 -10,13Q-13,-8 -1,-22Q0,-4 13,4L20,-2C30,18 22,39 0,39Z', a.gradient('#ffa030', '#ffd850'))
    a.path('M0,38C-16,36 -12,20 0,8C10,20 16,36 0,38Z', '#fffbd8')


def paw(a, ramp='hair'):
    a.form(mirror('M0,-2Q12,-2 18,10Q32,22 22,32Q12,36 0,30'), ramp, 2)
    for x, y in ((-28, -4), (-11, -22), (11, -22), (28, -4)):
        a.disc(x, y, 8.5, ramp, 11.5)


def leaf(a, ramp='leaf'):
    a.form('M0,36C-34,16 -22,-20 0,-42C22,-20 34,16 0,36Z', ramp, 4, .1)
    a.marks('M0,36V-24M0,16l-12,-12M0,4l12,-12M0,-8l-8,-9', ramp, 2, .55)


def ear(a):
    a.rod('0,42 0,-10', 3.4, 'thatch')
    a.disc(0, -33, 5, 'thatch', 10, .15)
    for y in (-22, -10, 2):
        for d in pair(f'M0,{y + 12}Q0,{y - 2} 12,{y - 7}Q14,{y + 8} 0,{y + 12}Z'):
            a.form(d, 'thatch', 0, .15, 1)


def sheaf(a):
    for x, turn in ((-10, -26), (10, 26), (0, 0)):
        a.put(ear, x, abs(x) * .2, turn=turn)
    a.slab(-9, 19, 18, 9, 'crimson', 3)


def log_end(a, x, y, r):
    a.disc(x, y, r, 'earth', shift=.3)
    a.marks(oval(x, y, r * .58) + oval(x, y, r * .2), 'wood', 1.1, .5)


def logs(a):
    for x, y in ((-26, 20), (2, 26), (-12, -1)):
        a.rod(f'{x},{y} {x + 26},{y - 24}', 28)
        a.marks(f'M{x + 15},{y - 4}l15,-14M{x + 10},{y - 15}l11,-10', 'wood', 1.2, .5)
    for x, y in ((-26, 20), (2, 26), (-12, -1)):
        log_end(a, x, y, 14)


def ingot(a, ramp='iron'):
    a.form('M-41,6L-33,-12L18,-30L35,-19L42,1L-14,27Z', ramp, 0, -.15)
    a.form('M-41,6L-33,-12L-15,2L-14,27Z', ramp, 0, .1)
    a.form('M-33,-12L18,-30L35,-19L-15,2Z', ramp, 2, .35)


def ingots(a, ramp='iron'):
    for x, y in ((-15, 12), (16, 22), (0, -6)):
        a.put(ingot, x, y, .66, ramp=ramp)


def rock(a, ramp='rock'):
    a.form('M-38,14L-28,-20L2,-34L30,-20L39,12L20,32L-18,33Z', ramp, 5)
    a.path('M-28,-20L2,-34L30,-20L8,-4L-16,-2Z', tone(ramp, .95), alpha=.7)
    a.path('M8,-4L30,-20L39,12L20,32Z', tone(ramp, 0), alpha=.5)


def crystals(a, ramp='violet'):
    for x, y, turn, size in ((-9, 34, -30, .72), (9, 34, 32, .66), (0, 36, 0, 1)):
        with a.group(f'translate({x} {y}) rotate({turn}) scale({size})'):
            a.form(mirror('M0,-78L16,-58L12,0L0,0'), ramp, 2, .15)
            a.path('M0,-78L16,-58L12,0L3,0L4,-55Z', tone(ramp, 0), alpha=.5)
            a.line('M-14,-57L4,-55L0,-76', '#ffffff', 1.3, .7)
    a.form('M-28,41L-20,29L0,25L22,30L28,41Z', 'rock', 3, -.1)


def sack(a, ramp='earth'):
    a.form(mirror('M0,-34L9,-39L20,-35L11,-20C42,0 42,40 16,40L0,41'), ramp, 6, .1)
    a.marks('M-6,-16l-7,12M5,-16l6,11', ramp, 1.5, .5)
    a.rod('-12,-20 0,-16 12,-20', 6, 'crimson')


def crate(a):
    a.slab(-36, -28, 72, 60, 'wood', 0, -.1)
    a.marks('M-36,-8H36M-36,12H36', 'wood')
    a.rod('-30,26 30,-22', 9, shift=.15)
    a.form(rect(-38, -30, 76, 64) + 'M-29,-21V25H29V-21Z', 'wood', 0, .2)
    a.path(''.join(oval(x, y, 1.8) for x in (-33.5, 33.5) for y in (-25.5, 29.5)), INK)


def wheel(a, ramp='wood'):
    for turn in range(4):
        x, y = math.cos(turn * math.pi / 4) * 32, math.sin(turn * math.pi / 4) * 32
        a.rod(f'{n(x)},{n(y)} {n(-x)},{n(-y)}', 6, ramp)
    a.form(oval(0, 0, 40) + 'M-29,0a29,29 0 1 1 58,0a29,29 0 1 1 -58,0Z', ramp, 2, .1)
    a.line(oval(0, 0, 38.5), tone('iron', .5), 3.4)
    a.disc(0, 0, 10, 'gold')


def flag(a, ramp='crimson'):
    a.form('M-26,-36C-6,-46 12,-24 40,-34L29,-13L42,6C14,16 -4,-6 -26,6Z', ramp, 4, .05)
    a.put(sun, -1, -15, .3)
    a.rod('-28,-38 -28,42', 6)
    a.disc(-28, -40, 5, 'gold')


def standard(a, ramp='crimson'):
    a.rod('0,-38 0,43', 6)
    a.form(mirror('M0,-29L23,-29L23,30L0,16'), ramp, 4, .05)
    a.line(mirror('M0,-24L18,-24L18,21L0,10'), tone('gold', .6), 1.6)
    a.put(sun, 0, -7, .32)
    a.rod('-27,-30 27,-30', 6, 'gold')
    a.form(mirror('M0,-46L6,-37L0,-32'), 'gold', 1)


def horn(a):
    a.form(taper('-38,-22 -40,36 14,40 28,-10', 7, 12, 22, 30), 'paper', 5)
    a.rod('-22,12 -29,22', 6, 'gold')
    a.rod('1,7 11,27', 6, 'gold')
    a.disc(-38, -23, 6, 'gold')
    with a.group('translate(28 -15) rotate(16)'):
        a.disc(0, 0, 17, 'gold', 11)
        a.path(oval(0, -1, 12, 6), tone('hair', .1))


def flask(a, ramp):
    a.form(mirror('M0,-32L9,-32L9,-17C42,-4 36,42 0,42'), 'steel', 3, .3)
    a.form(mirror('M0,-2L23,-2C33,16 22,38 0,38'), ramp, 4, .1, 0)
    a.line('M-14,-7q-9,7 -9,18', '#ffffff', 3, .8)
    a.slab(-7, -44, 14, 12, 'wood')
    a.slab(-13, -35, 26, 7, 'gold')


def turning_arrow(a, ramp='gold'):
    a.form('M22,-22A31,31 0 1 0 31,8L19,5A19,19 0 1 1 13,-13L5,-5L36,-2L32,-32Z', ramp, 2, .15)


def stake(a):
    a.form(mirror('M0,-44L8,-22L8,40L0,40'), 'wood', 3)
    a.form(mirror('M0,-44L8,-22L3,-18L0,-22'), 'earth', 1, .35)


def stakes(a):
    for x, turn in ((-24, -16), (24, 16), (-9, -5), (9, 5)):
        a.put(stake, x, abs(x) * .15 - 1, .92, turn)
    a.rod('-34,16 34,16', 9, shift=-.15)
    a.line(''.join(f'M{x - 4},11l8,10m0,-10l-8,10' for x in (-21, -7, 7, 21)), tone('paper', .6), 2)


def dummy(a, cloth='earth'):
    a.rod('0,0 0,42', 8)
    for d in pair('M26,-8L42,-16L38,-7L44,-3L38,0L41,8L26,2Z') + (poly([(-14, 20), (14, 20), (20, 34), (8, 29), (0, 36), (-8, 29), (-20, 34)]),):
        a.form(d, 'thatch', 1, .2)
    a.rod('-25,-3 25,-3', 13, cloth)
    a.form(mirror('M0,-13L17,-11L15,23L0,25'), cloth, 4)
    a.disc(0, -25, 13, 'thatch')


def tongue(a, spine, width, ramp, shift=0):
    a.form(taper(spine, width * .6, width * 1.7, .5), ramp, 2, shift, 1)
