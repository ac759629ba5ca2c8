"""Items. One drawing serves every size of an item: the amount is written over it."""
from kit import INK, mirror, oval, pair, poly, rect, star, taper, tone

from . import _parts as p
from ._icon import icons_of


def _hastened(a, sand, sign, size=.54, turn=0):
    a.put(p.hourglass, -11, -3, .92, sand=sand)
    a.put(sign, 21, 19, size, turn)


def _boosted(a, part, **options):
    a.put(part, -5, -4, .9, **options)
    p.rising(a)


def _chest(a, ramp, band):
    a.form('M-40,-2Q-42,-32 -22,-32H22Q42,-32 40,-2Z', ramp, 4, .1)
    a.slab(-39, -2, 78, 38, ramp, 2, -.05)
    a.marks('M-38,-17H38M-38,11H38M-38,23H38', ramp, 1.3, .5)
    for x in (-30, 21):
        a.slab(x, -33, 9, 70, band)
    a.slab(-41, -5, 82, 7, band)
    a.form(mirror('M0,-11L10,-9L10,9L0,16'), band, 2, .15)
    a.path(oval(0, -1, 3) + rect(-1.4, 0, 2.8, 8), INK)


def _tree_seal(a):
    p.seal(a, 'green')
    a.path(mirror('M0,-22L11,-6L6,-6L17,11L3,11L3,20L0,20'), tone('paper', .9))


def _cart(a):
    a.put(p.sack, -14, -14, .56, -10)
    a.put(p.sack, 12, -16, .6, 8, ramp='thatch')
    a.rod('20,8 43,0', 5)
    a.form('M-40,-6H32L27,22H-35Z', 'wood', 3)
    a.marks('M-38,3H30M-36,13H28', 'wood')
    a.put(p.wheel, -10, 24, .48)


def food_pack(a):
    a.put(p.sack, size=1.04)
    a.put(p.sheaf, 0, 14, .48)


def wood_pack(a):
    a.put(p.logs, -1, -2, 1.04)
    rope = '-14,-26 24,-30 8,-6 44,0 24,22'
    a.rod(rope, 6, 'paper', shift=-.1)


def iron_pack(a):
    for x, y in ((-20, -12), (20, -12), (0, -21)):
        a.put(p.rock, x, y, .52, x, ramp='iron')
    a.put(p.crate, 0, 14, .86)
    a.sparkle(-8, -28, 10)


def silver_pack(a):
    a.form('M-36,0L-30,-38H30L36,0Z', 'blue', 4, -.25)
    a.put(p.ingots, 0, -14, .78, ramp='steel')
    a.slab(-39, 4, 78, 34, 'blue', 3)
    a.slab(-41, 1, 82, 8, 'steel')
    a.put(p.sun, 0, 22, .3, ramp='steel')
    a.sparkle(-12, -24, 13)


def gold_pouch(a):
    a.put(p.sack, -7, -3, .96, ramp='violet')
    for x, y, size in ((30, 12, .34), (4, 30, .34), (25, 27, .42)):
        a.put(p.coin, x, y, size)
    a.sparkle(16, 17, 11)


def supply_chest(a):
    _chest(a, 'wood', 'earth')


def war_chest(a):
    _chest(a, 'crimson', 'iron')
    a.path(''.join(oval(x, y, 2) for x in (-25.5, 25.5) for y in (-26, -14, 12, 28)), tone('gold', .8))
    a.sparkle(-22, -26, 12)


def speed_up(a):
    a.put(p.hourglass, size=.94, turn=12)
    a.sparkle(-16, -30, 14)


def speed_up_build(a):
    _hastened(a, 'amber', p.hammer, .6, 32)


def speed_up_train(a):
    _hastened(a, 'crimson', p.helmet, .58)


def speed_up_research(a):
    _hastened(a, 'violet', p.book)


def speed_up_heal(a):
    _hastened(a, 'green', p.plus)


def speed_up_forge(a):
    _hastened(a, 'clay', p.anvil, .58)


def march_boots(a):
    a.form('M-8,-34H22L19,8Q42,16 42,34H-12Q-14,16 -7,8Z', 'wood', 5)
    a.slab(-13, 32, 56, 8, 'hair')
    a.slab(-11, -39, 36, 13, 'gold', 3)
    for spine in ('0,10 -20,20 -34,8', '0,6 -26,8 -42,-12', '0,2 -24,-6 -40,-36'):
        p.tongue(a, spine, 12, 'steel', .3)
    a.disc(1, 6, 6, 'gold')


def rally_drum(a):
    a.form('M-35,-10V26C-30,46 30,46 35,26V-10Z', 'crimson', 5)
    a.line('M-34,0L-24,34L-12,6L0,38L12,6L24,34L34,0', tone('paper', .7), 2.6)
    a.rod('-34,27 -24,45 24,45 34,27', 6, 'gold')
    a.disc(0, -9, 37, 'gold', 16)
    a.disc(0, -11, 31, 'paper', 11, .15)
    for side in (1, -1):
        a.rod(f'{side * 36},-40 {side * 12},-19', 5)
        a.disc(side * 10, -18, 6.5, 'crimson')


def recall_horn(a):
    a.rod('-28,14 -14,-44 10,12', 4, 'crimson')
    a.put(p.horn, 0, 3, .98)


def rally_recall(a):
    a.put(p.flag, -4, 0, ramp='hoar')
    a.put(p.horn, 12, 23, .66)


def teleport_random(a):
    for turn in range(0, 360, 60):
        with a.group(f'rotate({turn})'):
            p.tongue(a, '0,-10 26,-40 43,-6', 17, 'violet', .1)
    a.disc(0, 0, 23, 'violet', shift=-.35)
    a.put(lambda a: (a.rod('-10,-10 -8,-30 34,-18 -2,-2 0,5', 8, 'gold', shift=.2), a.disc(0, 17, 4.6, 'gold', shift=.2)), 0, 1)


def teleport(a):
    a.disc(0, 36, 28, 'water', 8)
    a.form(mirror('M0,-44C40,-44 46,0 0,39'), 'crimson', 5)
    a.disc(0, -14, 23, 'water', shift=.3)
    a.put(p.keep, 0, -14, .48)


def portrait_mirror(a):
    with a.group('rotate(28)'):
        a.rod('0,16 0,42', 8, 'gold', 11)
        a.form(star(0, -14, 33, 28, 12), 'gold', 3)
        a.disc(0, -14, 22, 'water', shift=.25)
        a.path(oval(0, -19, 8, 9) + 'M-15,1Q0,-18 15,1Q0,13 -15,1Z', tone('water', .15))
    a.sparkle(-4, -28, 13)


def name_scroll(a):
    a.put(p.scroll, -4, 0, .96, lines='M-18,-12h26M-18,12q6,-18 8,-4t8,-2t12,2')
    a.put(p.feather, 23, -6, .78, 28, ramp='blue')


def talent_reset(a):
    a.put(p.flask, -5, ramp='violet')
    a.put(p.turning_arrow, 19, 21, .68)


def lion_collar(a):
    a.form(oval(0, -16, 41, 24) + 'M-30,-21a30,11 0 1 1 60,0a30,11 0 1 1 -60,0Z', 'crimson', 3)
    for x, y in ((-33, -10), (-18, -3), (18, -3), (33, -10)):
        a.disc(x, y, 3.8, 'gold')
    a.rod('0,-2 0,8', 6, 'steel')
    a.disc(0, 24, 19, 'gold')
    a.put(p.paw, 0, 23, .32)


def lion_reset_all(a):
    a.put(p.flask, size=1.02, ramp='amber')
    a.put(p.paw, 0, 17, .44)
    a.sparkle(20, -10, 13)


def lion_reset(a):
    with a.group('rotate(16)'):
        a.form(mirror('M0,-28L15,-28L15,24Q14,40 0,40'), 'steel', 2, .3)
        a.form(mirror('M0,-12L12,-12L12,24Q11,37 0,37'), 'amber', 3, .1, 0)
        a.slab(-10, -42, 20, 13, 'wood')
        a.slab(-18, -32, 36, 7, 'gold')
    a.put(p.paw, -3, 11, .28, 16)


def lion_totem(a):
    a.slab(-27, 34, 54, 9, 'rock', 3)
    for y, ramp in ((16, 'slate'), (-21, 'crimson')):
        a.form(star(0, y, 25, 20, 12), ramp, 3)
        for x in (-14, 14):
            a.disc(x, y - 13, 5.5, 'fur')
        a.form(mirror(f'M0,{y - 15}L14,{y - 12}L15,{y + 4}L7,{y + 17}L0,{y + 18}'), 'fur', 3)
        a.path(mirror(f'M0,{y + 2}L5,{y + 2}L0,{y + 8}') + ''.join(pair(f'M3,{y - 3}L12,{y - 8}L10,{y - 2}Z')), INK)
        a.line(f'M-7,{y + 12}L0,{y + 8}L7,{y + 12}', INK, 1.8)


def magic_crystal(a):
    a.glow(0, 0, 48, '#d890ff', .7)
    p.crystals(a)
    a.sparkle(-8, -22, 14)


def land_deed(a):
    a.put(p.scroll, -3, 0)
    a.put(_tree_seal, 19, 11, .62)


def deed_fragment(a):
    a.form('M-34,-30L-18,-22L-10,-36L4,-24L18,-34L34,-26V36H-26L-20,22L-36,12L-26,-4L-38,-14Z', 'paper', 4)
    a.marks('M-16,-12h40M-16,-1h16', 'paper', 3, .6)
    a.put(_tree_seal, 14, 14, .5)


def mine_charter(a):
    a.put(p.sheet, -5, 0, turn=-6)
    a.put(p.seal, 17, 8, .7, ramp='gold')
    a.put(p.pick, 17, 8, .42, 30)


def shield_shard(a):
    a.form('M10,-40Q-10,-30 -32,-32Q-36,20 4,44L14,24L4,14L28,4L14,-10L30,-22Z', 'steel', 3)
    a.form('M15,-34Q-6,-23 -25,-25Q-27,16 7,37L14,24L4,14L28,4L14,-10L30,-22Z', 'blue', 5)
    a.form('M14,-10L8,-22L3,-10L-10,-15L-5,-3L-17,2L-5,7L-9,19L4,14L18,3Z', 'gold', 1.5)
    a.sparkle(24, -20, 13)


def peace_shield(a):
    dome = 'M-43,30C-50,-64 50,-64 43,30Q0,46 -43,30Z'
    a.form(dome, 'blue', 5)
    a.disc(0, 30, 40, 'leaf', 10)
    a.put(p.keep, 0, 6, .68)
    a.path(dome, a.gradient((.5, '#9ce0ff', .05), (1, '#c8f4ff', .7), radial=True), '#c8f4ff', 2)
    a.line('M-32,-4Q-28,-26 -10,-32', '#ffffff', 4, .85)


def attack_boost(a):
    a.put(p.flame, 4, -3, .96, 12)
    a.put(p.sword, 0, 1, 1, 38)


def defence_boost(a):
    a.glow(0, 0, 48, '#80d8ff', 1)
    a.form(mirror('M0,-43L29,-35L29,30L0,44'), 'steel', 3, .1)
    a.form(mirror('M0,-36L22,-30L22,26L0,36'), 'blue', 5)
    a.line('M0,-34V34M-21,-3H21', tone('gold', .6), 5)
    a.put(p.sun, 0, -3, .4)
    a.sparkle(-22, -32, 14)


def army_boost(a):
    for x, y, size, turn, ramp in ((-22, 5, .76, -16, 'blue'), (22, 5, .76, 16, 'green'), (0, 1, .96, 0, 'crimson')):
        a.put(p.standard, x, y, size, turn, ramp=ramp)


def gather_boost(a):
    _boosted(a, _cart)


def upkeep_boost(a):
    a.form('M-42,10C-46,-26 20,-52 36,-22C46,2 -30,44 -42,10Z', 'fur', 6, -.05)
    for x, y in ((-26, -8), (-10, -18), (8, -26)):
        a.path(taper(f'{x},{y} {x + 9},{y + 4} {x + 13},{y + 17}', 1, 10, 1), tone('paper', .8), tone('fur', 0), 1)
    a.put(p.arrow, 25, 21, .52, 180)


def food_boost(a):
    _boosted(a, p.sheaf)


def wood_boost(a):
    _boosted(a, p.logs)


def iron_boost(a):
    _boosted(a, p.ingots)


def silver_boost(a):
    _boosted(a, p.crystals, ramp='steel')


def gold_boost(a):
    _boosted(a, p.coin)


def decoy(a):
    p.dummy(a, 'blue')
    a.line('M-8,-25l5,5m0,-5l-5,5M3,-25l5,5m0,-5l-5,5', INK, 1.6)
    a.form(mirror('M0,-45Q13,-43 14,-33L22,-27L0,-29'), 'steel', 2)
    a.put(p.shield, -19, 14, .42)


def fog(a):
    a.form('M-42,-8Q0,-52 42,-8Q0,32 -42,-8Z', 'plaster', 4, .25)
    a.disc(0, -9, 16, 'slate')
    a.path(oval(0, -9, 7), INK)
    a.put(lambda a: a.form('M-32,38a11,11 0 0 1 0,-22a15,15 0 0 1 26,-3a14,14 0 0 1 25,3a12,12 0 1 1 12,22Z', 'hoar', 4))
    a.put(lambda a: a.rod('-28,22 30,-36', 8, 'crimson'))


def vip_time(a):
    a.put(p.crown, -2, -8, 1)
    a.put(lambda a: (a.disc(0, 0, 22, 'violet'), a.disc(0, 0, 16, 'paper', shift=.2), a.line('M0,-11V0L8,5', INK, 3)), 21, 21)


def fire(a):
    for x, y, size in ((-20, -8, .56), (22, -6, .54), (0, -12, .76)):
        a.put(p.flame, x, y, size)
    a.put(lambda a: (a.form('M-40,42V6H-22V17H-10V6H10V17H22V6H40V42Z', 'stone', 4, -.1),
                     a.marks('M-40,29H40M-16,17v12M16,17v12M0,29v13M-28,29v13M28,29v13', 'stone')))


def leather(a):
    hide = mirror('M0,-42L11,-39Q15,-26 34,-35L41,-22Q24,-14 27,2Q26,14 41,24L33,38Q16,27 7,36L0,44')
    a.form(hide, 'wood', 6, .05)
    with a.group('scale(.74)'):
        a.path(hide, tone('wood', .9), tone('paper', .7), 1.6, .45)


def bronze(a):
    a.put(p.ingot, 0, 2, 1.04, ramp='ginger')
    a.sparkle(-14, -12, 14)


def drake_scale(a):
    def scale(a, shift):
        a.form(mirror('M0,-30Q16,-40 30,-30Q40,22 0,42'), 'pine', 6, shift)
        a.form(mirror('M0,-28L9,-8L0,32'), 'green', 2, shift + .1)
        a.line('M-25,-6Q-22,18 -6,31M25,-6Q22,18 6,31', tone('gold', .7), 2.6)
    for x, y, size, shift in ((-19, 12, .66, -.05), (19, 12, .66, -.05), (0, -8, .88, .2)):
        a.put(scale, x, y, size, -x, shift=shift)
    a.sparkle(-13, -26, 12)


def amber(a):
    a.form(poly([(0, -44), (22, -14), (32, 14), (20, 36), (0, 43), (-20, 36), (-32, 14), (-22, -14)]), 'amber', 6)
    a.path('M0,-20L16,12L0,28L-16,12Z', tone('amber', .9), '#fff6c8', 1.2)
    a.line('M0,-42V-20M-31,14L-16,12M31,14L16,12M0,28V42M-21,-13L-16,12L-20,35M21,-13L16,12L20,35', '#fff6c8', 1.2, .6)
    a.sparkle(-10, -12, 15)


def pieces():
    return icons_of(globals())
