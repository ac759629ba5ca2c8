"""Heads. The nose is on x = 0, the eyes are at y = 87 and the chin is near y = 134."""
from dataclasses import dataclass

from kit import INK, along, edge, flip, mirror, mix, n, oval, pair, rect, taper, tone


@dataclass(frozen=True)
class Face:
    """What makes one face differ from another. Sizes are half-widths; `turn` looks to the right."""
    skin: str = 'skin'
    hair: str = 'hair'
    iris: str = '#3c8ca8'
    cheek: float = 37
    jaw: float = 29
    chin: float = 10
    length: float = 135
    eye: float = 5.5
    slant: float = 0
    brow: float = 4.5
    frown: float = 2
    nose: float = 7
    bridge: float = 107
    mouth: float = 11
    smile: float = 1
    lips: str = ''
    age: float = 0
    turn: float = 0

    @property
    def outline(self):
        c, j, low, t = self.cheek, self.jaw, self.length, self.turn * .8
        return (f'M0,38C{c - 8},38 {c + 1},52 {c},80C{c},98 {j + 4},{low - 26} {j},{low - 19}'
                f'Q{self.chin + 9 + t},{low - 5} {self.chin + t},{low - 1.5}Q{t},{low + 2} {t - self.chin},{low - 1.5}'
                f'Q{t - self.chin - 9},{low - 5} {-j},{low - 19}C{-j - 4},{low - 26} {-c},98 {-c},80'
                f'C{-c - 1},52 {8 - c},38 0,38Z')


def neck(a, f):
    w = f.jaw * .66
    d = mirror(f'M0,110L{n(w)},110L{n(w)},142Q{n(w + 2)},154 {n(w + 26)},162L0,205')
    a.form(d, f.skin, 3)
    with a.group(clip=d):
        a.glow(4, f.length, 34, tone(f.skin, 0), .95, 20)


def head(a, f, ears=True):
    for side in (1, -1) if ears else ():
        x = side * (f.cheek + 1) - f.turn * .4
        a.form(oval(x, 93, 5.5, 10.5), f.skin, 2, -.05, .9)
        a.line(f'M{n(x + side)},88q{side * 3},3 0,10', tone(f.skin, .05), 1.2)
    a.form(f.outline, f.skin, 0, .14, 1, drop=2)
    shade = tone(f.skin, 0)
    with a.group(clip=f.outline):
        a.path(f'M{f.cheek - 10},40Q{f.cheek - 3},80 {f.cheek - 9},98Q{f.jaw - 12},112 4,{f.length + 2}H60V40Z',
               shade, alpha=.42, blur=3)
        a.glow(-10, 66, 24, tone(f.skin, 1), .7, 12)
        a.glow(f.turn - 2, f.length - 7, 9, tone(f.skin, 1), .55, 5)
        for side in (1, -1):
            a.glow(side * 16 + f.turn, 85, 16, shade, .42, 9)
            a.glow(side * 22 + f.turn, 104, 14, '#e8584c', .34 if f.lips else .2, 9)
        a.glow(f.turn - 21, 97, 10, tone(f.skin, 1), .6, 5)
    with a.group(f'translate({f.turn} 0)'):
        for side in (1, -1):
            eye(a, f, side)
        nose(a, f)
        mouth(a, f)
        if f.age:
            lines = 'M29,87L34,85M29,90L33,93M10,95Q18,100 26,94M10,104Q17,110 17,120M3,73L3,79'
            a.line(lines + flip(lines) + 'M-19,65Q0,61 19,65M-14,70Q0,67 14,70', shade, 1, .7 * f.age)


def eye(a, f, side):
    def put(d): return d if side > 0 else flip(d)
    top, outer = n(87 - f.eye * 1.25), 87 - f.slant
    lid = f'M7,89C10,{top} 21,{top} 27,{outer}'
    white = put(lid + f'C23,{n(88 + f.eye * .75)} 13,{n(89 + f.eye * .7)} 7,89Z')
    x = side * 16.4 - f.turn * .25
    a.path(white, '#fff6ec')
    with a.group(clip=white):
        a.path(oval(x, 86.8, 4.9), a.gradient(mix(f.iris, INK, .5), f.iris, mix(f.iris, '#ffffff', .3)), INK, .7)
        a.path(oval(x, 86.8, 2.2), INK)
        a.line(put(lid), INK, 4.5, .22)
    a.path(oval(x - 1.7, 85.4, 1.1), '#ffffff')
    a.line(put(lid), '#2a1418', 2.1 if f.lips else 1.6)
    a.line(white, edge(f.skin), .5, .5)
    a.line(put(f'M9,84C13,{n(84 - f.eye * 1.1)} 22,{n(84 - f.eye * 1.1)} 27,{outer - 4}'), tone(f.skin, 0), .8, .7)
    if f.lips:
        a.path(put(f'M21,{outer - 4.5}Q27,{outer - 2} 31,{outer - 4}L27,{outer + 1}Z'), '#2a1418')
    spine = put(f'7,{76 + f.frown} 17,{72 + f.frown * .4} 25,{71 - f.slant * .5} 31,{77 - f.slant}')
    a.path(taper(spine, f.brow, f.brow * 1.2, .6), tone(f.hair, .55 if f.hair == 'hoar' else .2), edge(f.hair), .3)


def nose(a, f):
    w, y = f.nose, f.bridge
    with a.group(f'translate({n(f.turn * .35)} 0)'):
        a.path(f'M3,84Q3,96 {w + 1},{y - 2}L{w - 1},{y + 3}L-2,{y + 4}L2,{y - 3}Z', tone(f.skin, 0), alpha=.55, blur=1.2)
        a.line(f'M-1,90L-1.6,{y - 4}', tone(f.skin, 1), 2.4, .7, .6)
        wing = f'M{w - .5},{y - 4}Q{w + 2},{y} {w - 2},{y + .6}Q{n(w * .4)},{y} 0,{y + 2.4}'
        a.line(wing + flip(wing), edge(f.skin), 1.1, .75)


def mouth(a, f):
    w, y = f.mouth, f.bridge + (f.length - f.bridge) * .41
    lip, full = f.lips or mix(tone(f.skin, .25), '#c04848', .3), 1.25 if f.lips else .8
    corner = n(y - f.smile)
    seam = f'M{-w},{corner}Q0,{n(y + 1 + f.smile)} {w},{corner}'
    a.path(seam + f'Q{n(w * .6)},{n(y + 5 * full)} 0,{n(y + 5 * full)}Q{n(-w * .6)},{n(y + 5 * full)} {-w},{corner}Z', lip)
    a.path(seam + f'L3,{n(y - 2.6 * full)}L0,{n(y - 1.6 * full)}L-3,{n(y - 2.6 * full)}Z', mix(lip, INK, .2))
    a.line(seam, edge(f.skin), 1.2)
    a.line(f'M-3,{n(y + 3 * full)}h4', '#ffffff', 1.2, .4)


def locks(a, ramp, width, *spines, shift=0):
    """Pointed locks of hair, each with a streak of light."""
    for spine in spines:
        a.form(taper(spine, width * .55, width * 1.9, width * .7, .3), ramp, 1.5, shift, .6, 1)
        a.path(taper(' '.join('%.1f,%.1f' % along(spine, t) for t in (.12, .3, .5, .7)), .1, width * .3, .1),
               tone(ramp, .95), alpha=.55)


def mass(a, d, ramp, *strands, shift=0):
    """A body of hair or beard, combed along the strands and their reflections."""
    a.form(d, ramp, 4, shift, 1, 1.5)
    with a.group(clip=d):
        for spine in (s for strand in strands for s in pair(strand)):
            a.path(taper(spine, .2, 2.6, .2), tone(ramp, 0), alpha=.6)
            with a.group('translate(-2.5 -1)'):
                a.path(taper(spine, .1, 2.4, .1), tone(ramp, .95 + shift), alpha=.5)


def braid(a, spine, ramp, width, count):
    for i in range(count, -1, -1):
        x, y = along(spine, i / count)
        side = 1 if i % 2 else -1
        with a.group(f'translate({n(x + side * width * .16)} {n(y)}) rotate({side * 32})'):
            a.form(oval(0, 0, width * .4, width * .62), ramp, 0, .05, .7)
    a.form(rect(along(spine, 1)[0] - width * .4, along(spine, 1)[1] + 2, width * .8, 6, 1), 'gold', 1)


def moustache(a, f, reach=20, droop=122, width=7):
    with a.group(f'translate({f.turn} 0)'):
        y = f.bridge + 5
        locks(a, f.hair, width, *pair(f'2,{y} 11,{y - 1} {reach - 5},{y + 5} {reach},{droop}'), shift=.08)


def beard(a, f, length, width=24, top=124):
    c = f.cheek
    d = mirror(f'M0,{top + 1}Q10,{top + 2} 15,{top - 9}Q{c - 7},{top - 12} {c - 3},86L{c + 1},86'
               f'Q{c + 4},120 {width + 6},{n(length * .55 + 58)}L{width + 3},{n(length * .55 + 54)}'
               f'Q{width},{length - 12} {n(width * .4)},{length - 3}L{n(width * .35)},{length - 9}L0,{length}')
    mass(a, d, f.hair, f'4,{top + 3} 8,{top + 14} 2,{length - 5}', f'14,{top} 19,{top + 14} 9,{length - 8}',
         f'24,{top - 6} 28,{top + 8} {width - 5},{length - 14}', f'{c - 3},100 {c - 2},122 {width},{length - 22}')


def jewel(a, x, y, r, ramp):
    a.form(oval(x, y, r + 1.6), 'gold', 0, stroke=.7)
    a.form(oval(x, y, r), ramp, r * .3, .1, .6)
    a.path(oval(x - r * .3, y - r * .35, r * .25), '#ffffff', alpha=.85)
