"""The VIP crest and shield, and the small marks of the bag and the reward popup."""
from kit import Art, INK, oval, poly, rect, star

VELVET = '#7a2a9c'


def shield_outline(x, top, half, height):
    waist = top + height * .5
    return (f'M{x - half},{top}H{x + half}V{waist}Q{x + half},{top + height * .84} {x},{top + height}'
            f'Q{x - half},{top + height * .84} {x - half},{waist}Z')


def crown(a, x, base, half):
    rise = half * 1.15
    tips = [(x - half, base - rise * .8), (x, base - rise), (x + half, base - rise * .8)]
    a.form(poly([(x - half * .8, base), tips[0], (x - half * .42, base - rise * .42), tips[1],
                 (x + half * .42, base - rise * .42), tips[2], (x + half * .8, base)]), 'gold')
    a.form(rect(x - half * .86, base - half * .1, half * 1.72, half * .28, 2), 'gold')
    for tip in tips:
        a.form(oval(*tip, half * .13), 'gold')


def vip_shield():
    a = Art('vip-shield', (0, 0, 80, 92), outline=2)
    a.form(shield_outline(40, 22, 34, 67), 'gold')
    a.path(shield_outline(40, 28, 28, 54), a.gradient(VELVET, '#34104c'), INK, 1.4)
    crown(a, 40, 24, 17)
    return a


def vip_crest():
    a = Art('vip-crest', (0, 0, 240, 196), outline=2.4)
    a.glow(120, 98, 98, '#ffd86a')
    for mirror in ('', 'matrix(-1 0 0 1 240 0)'):
        with a.group(mirror or 'scale(1)'):
            for row, reach in enumerate((8, 18, 32)[::-1]):
                y = 122 - row * 24
                a.form(f'M76,{y + 14}Q{reach + 12},{y + 10} {reach},{y - 30}Q{reach + 30},{y - 10} 76,{y - 12}Z', 'gold')
    a.form(shield_outline(120, 26, 58, 140), 'gold')
    a.path(shield_outline(120, 35, 49, 121), a.gradient(VELVET, '#34104c'), INK, 1.6)
    crown(a, 120, 104, 36)
    a.form(poly([(30, 142), (210, 142), (198, 162), (210, 182), (30, 182), (42, 162)]), 'gold')
    a.path(rect(52, 140, 136, 44, 6), a.gradient('#a82c3c', '#5c1224'), INK, 2)
    return a


def tips_arrow():
    a = Art('tips-arrow', (0, 0, 40, 20))
    a.path(poly([(2, 19), (20, 2), (38, 19)]), a.gradient('#f8e0a0', '#c8923c'), INK, 1.5)
    return a


def reward_glint():
    a = Art('reward-glint', (0, 0, 100, 100))
    a.glow(50, 50, 34, '#ffd86a')
    a.path(star(50, 50, 48, 8, 4), '#fff8d8')
    return a


def pieces():
    return [vip_shield(), vip_crest(), tips_arrow(), reward_glint()]
