"""Bodies below the heads of `_face`: the shoulders are at y = 170, the belt at y = 292."""
import math

from kit import INK, edge, flip, mirror, n, oval, pair, rect, shag, star, taper, tone


def backdrop(a, ramp):
    a.path(rect(-100, 0, 200, 200), a.gradient(tone(ramp, .38), edge(ramp)))
    a.path(star(0, 84, 150, 62, 8), tone(ramp, .8), alpha=.13)
    a.glow(-20, 70, 110, tone(ramp, .85), .7)


def folds(a, clip, ramp, *spines):
    with a.group(clip=clip):
        for spine in spines:
            a.path(taper(spine, .3, 8, 2), tone(ramp, 0), alpha=.5, blur=1)
            with a.group('translate(-4 0)'):
                a.path(taper(spine, .2, 4, .5), tone(ramp, .9), alpha=.35, blur=1)


def cloak(a, ramp, wide=0):
    d = mirror(f'M0,146L40,150Q{84 + wide},160 {96 + wide},215Q{108 + wide},290 {122 + wide},364L0,364')
    a.form(d, ramp, 8, -.18)
    folds(a, d, ramp, *pair('82,200 96,280 108,364'), *pair('66,240 78,300 84,364'))


def torso(a, ramp, chest=62, waist=48, neckline=166, shift=0):
    d = mirror(f'M0,{neckline}Q17,{neckline - 2} 23,149Q40,160 {chest + 4},167Q{chest + 2},235 {waist},290'
               f'Q{waist + 14},325 {waist + 22},364L0,364')
    a.form(d, ramp, 7, shift, drop=2)
    folds(a, d, ramp, *pair('42,232 32,260 26,292'), *pair('30,300 38,330 44,364'), *pair('10,300 12,330 15,364'))
    a.line(f'M-23,150Q-17,{neckline - 1} 0,{neckline + 1}Q17,{neckline - 1} 23,150', tone('gold', .6), 3)


def sun(a, x, y, r, ramp='gold'):
    a.form(star(x, y, r, r * .5, 8), ramp, r * .09, .12, .8, 1)
    a.form(oval(x, y, r * .34), ramp, r * .08, .2, .7)


def studs(a, points, r=1.7):
    a.path(''.join(oval(x, y, r) for x, y in points), tone('gold', .85), edge('gold'), .6)


def belt(a, waist=48, ramp='hair'):
    a.form(f'M{-waist - 2},283Q0,294 {waist + 2},283L{waist + 4},299Q0,311 {-waist - 4},299Z', ramp, 2, .15, drop=2)
    studs(a, [(x, 297 - x * x / 420) for x in (-40, -29, -18, 18, 29, 40)])
    a.form(rect(-10, 286, 20, 21, 4), 'gold', 2, drop=1)
    a.path(rect(-4.5, 291, 9, 11, 2), tone(ramp, .2))


def cuirass(a, ramp, chest=54, waist=44):
    d = mirror(f'M0,176Q22,174 30,160L{chest},172Q{chest + 6},230 {waist},272Q20,278 0,290')
    a.form(d, ramp, 8, drop=3)
    with a.group(clip=d):
        a.path(rect(0, 150, 70, 150), tone(ramp, 0), alpha=.28)
        a.glow(-26, 205, 17, '#ffffff', .7, 30)
        a.line(d, tone('gold', .55), 7)
        for scroll in pair('M0,262Q18,240 48,244M40,190Q26,186 28,198Q36,204 38,197'):
            a.line(scroll, tone('gold', .65), 1.8)
    a.line(d, edge(ramp), 1.1)
    a.form(mirror('M0,158Q16,157 23,143L31,157Q24,176 0,180'), ramp, 3, .08, drop=2)
    sun(a, 0, 216, 22)


def pauldrons(a, ramp, out=0):
    for side in (1, -1):
        def put(d): return d if side > 0 else flip(d)
        with a.group(f'translate({side * out} 0)'):
            for y in (24, 12):
                a.form(put(f'M58,{176 + y}Q80,{160 + y} 93,{184 + y}L94,{198 + y}Q76,{188 + y} 60,{194 + y}Z'), ramp, 3, drop=2)
            a.form(put('M42,164Q70,148 88,170Q96,182 96,197Q72,184 52,194Q50,176 42,164Z'), ramp, 4, .08, drop=3)
            a.line(put('M53,191Q72,181 94,194'), tone('gold', .6), 3.4)
            studs(a, [(side * x, y) for x, y in ((59, 183), (72, 180), (85, 183))])


def fur(a, ramp, spots=False):
    for x, y, r in ((76, 184, 23), (58, 170, 25), (38, 168, 20)):
        for side in (1, -1):
            a.form(shag(side * x, y, r, r * .85, 15, .18, 2), ramp, 4, .12, .8, 2)
            for dx, dy in ((-8, -5), (6, -8), (1, 5)):
                a.path(taper(f'{side * x + dx},{y + dy} {side * (x + 2) + dx},{y + dy + 8}', 3 if spots else 1.6, .3),
                       INK if spots else tone(ramp, .1))


def arm(a, shoulder, elbow, wrist, ramp, bracer=None, width=30):
    """A sleeve full at the shoulder, swelling over the forearm below a rounded elbow and gathered at the wrist by a
    cuff, so that the arm has the shape of a limb under cloth rather than of a tube."""
    def span(p, q, bow=0):
        (px, py), (qx, qy) = p, q
        mx, my = (px + qx) / 2, (py + qy) / 2
        length = math.hypot(qx - px, qy - py) or 1
        return f'{n(px)},{n(py)} {n(mx - (qy - py) / length * bow)},{n(my + (qx - px) / length * bow)} {n(qx)},{n(qy)}'
    def part(t): return [p + (q - p) * t for p, q in zip(elbow, wrist)]
    def upper_at(t): return [p + (q - p) * t for p, q in zip(shoulder, elbow)]
    out = 1 if elbow[0] >= shoulder[0] else -1
    upper = taper(span(shoulder, elbow, -out * width * .14), width * 1.14, width * 1.08, width * .94, width * .8)
    a.form(upper, ramp, 5, drop=2)
    folds(a, upper, ramp, span((shoulder[0] + 4, shoulder[1] + 20), elbow), span(upper_at(.55), upper_at(.95)))
    # The elbow, rounder than the sleeve on either side of it.
    a.form(oval(*elbow, width * .44, width * .4), ramp, 3, .02, drop=1)
    lower = taper(span(elbow, part(.9), out * width * .1), width * .84, width * .92, width * .8, width * .6)
    a.form(lower, ramp, 4, .05, drop=2)
    folds(a, lower, ramp, span(part(.08), part(.34)), span(part(.4), part(.7)))
    if bracer:
        a.form(taper(span(part(.36), part(.96)), width * .9, width * .8, width * .66), bracer, 3, .08, drop=1.5)
        a.line(taper(span(part(.48), part(.88)), .1, width * .32, .1), tone(bracer, .95), 1, .5)
    with a.group(f'translate({n(part(.9)[0])} {n(part(.9)[1])}) '
                 f'rotate({n(math.degrees(math.atan2(wrist[1] - elbow[1], wrist[0] - elbow[0])))})'):
        a.form(rect(-6, -width * .34, 12, width * .68, 4), bracer or ramp, 2.4, .12, drop=1.5)
        a.line(f'M-3,{n(-width * .33)}V{n(width * .33)}', tone('gold', .6), 2)


def fist(a, x, y, ramp, side=1, turn=0, size=1):
    """A hand closed round an upright grip, seen from its back; the wrist is towards `side`."""
    with a.group(f'translate({x} {y}) rotate({turn}) scale({side * size * .86} {size * .86})'):
        a.form('M-2,-12Q9,-14 15,-6Q18,3 13,11Q6,14 -2,12Z', ramp, 3, .1, .9, 1.5)
        for i, reach in ((3, 6.4), (2, 8.2), (1, 8.6), (0, 7.6)):
            top = i * 5.6 - 9.8
            a.form(f'M4,{n(top)}H{n(-reach + 2.6)}A2.7,2.7 0 0 0 {n(-reach + 2.6)},{n(top + 5.4)}H4Z', ramp, 0, .12, .7)
        a.line('M-6,-4.2h6M-7,1.4h7M-6.4,7h6', tone(ramp, 0), .8, .7)
        a.form(taper('12,-6 5,-14 -5,-12', 6.4, 5.4, 4.6), ramp, 0, .2, .7)
        a.path(oval(-4, -12.4, 2, 1.6), tone(ramp, 1), alpha=.6)


def rest(a, x, y, ramp, side=1, turn=0, size=1):
    """A hand laid flat on the hip, fingers down and in, thumb round the back; the wrist is towards `side`."""
    with a.group(f'translate({x} {y}) rotate({turn}) scale({side * size} {size})'):
        for x0, length, width in ((-1, 15, 4.6), (-5.5, 17, 5), (-10, 16, 5), (-14, 12.5, 4.4)):
            a.form(taper(f'{x0 + 3},2 {x0 + 1},{n(length * .6)} {x0 - 1},{n(length)}', width, width * .9, width * .78),
                   ramp, 0, .12, .8)
        a.form('M4,-12Q-6,-12 -16,-4Q-18,2 -15,5Q-6,7 2,6Q8,2 7,-6Z', ramp, 3, .12, .9, 1.5)
        a.line('M-3,2q2,-4 1,-8M-8,2q1,-4 0,-7M-12.5,2q0,-3 -1,-5', tone(ramp, .9), .9, .6)


def cup(a, x, y, r, ramp, side=1):
    """A palm held up under a round thing of radius r centred at (x, y), fingers round its front."""
    with a.group(f'translate({x} {y}) scale({side} 1)'):
        a.form(f'M{n(-r * 1.05)},{n(r * .35)}Q{n(-r * .4)},{n(r * 1.5)} {n(r * .9)},{n(r * .9)}'
               f'L{n(r * 1.5)},{n(r * 1.2)}Q{n(r * .2)},{n(r * 1.9)} {n(-r * 1.1)},{n(r * .9)}Z', ramp, 3, .1, .9, 1.5)
        for i, (fx, fy) in enumerate(((-.72, .5), (-.4, .68), (-.06, .74), (.28, .66))):
            a.form(taper(f'{n(r * fx)},{n(r * (fy + .38))} {n(r * (fx - .06))},{n(r * fy)}', 5.4, 4.6), ramp, 0, .15, .8)
        a.form(taper(f'{n(r * .9)},{n(r * .95)} {n(r * .95)},{n(r * .45)} {n(r * .75)},{n(r * .1)}', 6, 5), ramp, 0, .2, .8)


def shaft(a, x, top, ramp='wood', bottom=364):
    a.form(rect(x - 3.5, top, 7, bottom - top), ramp, 2, drop=2)


def sheathed(a, x, y, angle, end=150):
    """A sword in its scabbard, hanging at `angle` from the upright, with the middle of its grip at (x, y)."""
    with a.group(f'translate({x} {y}) rotate({angle})'):
        a.form(mirror(f'M0,30L10,30Q11,{end * .6} 9,{end - 10}L0,{end}'), 'hair', 3, .1, drop=3)
        a.line(f'M3,44V{end - 16}', tone('hair', .85), 1.4, .6)
        a.form(mirror('M0,28L12,28L12,42L0,44'), 'gold', 1.5, .1)
        a.form(rect(-4, -18, 8, 38), 'crimson', 1)
        a.line('M-4,-12l8,4M-4,-4l8,4M-4,4l8,4M-4,12l8,4', tone('crimson', .2), 1.2, .8)
        a.form(mirror('M0,18Q18,22 30,15L32,25Q17,27 7,28L0,32'), 'gold', 2, drop=2)
        sun(a, 0, -22, 10)


def sword(a, x, y, end=364):
    """Point down, with the middle of the grip at (x, y)."""
    with a.group(f'translate({x} {y})'):
        a.form(mirror(f'M0,22L9,22L8,{end - y}L0,{end - y + 20}'), 'steel', 2, .15, drop=3)
        a.line(f'M0,30V{end - y}', tone('steel', .15), 2)
        a.form(rect(-4, -20, 8, 42), 'crimson', 1)
        a.form(mirror('M0,18Q20,22 32,14L35,25Q18,28 8,29L0,36'), 'gold', 2, drop=2)
        sun(a, 0, -24, 11)
