"""Leaves and rock."""
import math

from .palette import edge, tone
from .paths import n, poly


class Nature:
    """Strokes for landscapes, mixed into a canvas."""

    def foliage(self, x, y, r, ramp='leaf', shift=0):
        """A clump of leaves: three scalloped layers stepping towards the light."""
        rng = self.rng
        for scale, t in ((1, .14), (.82, .42), (.52, .68)):
            cx, cy = x - (1 - scale) * r * .5, y - (1 - scale) * r * .75
            ring = [(cx + math.cos(i * .628) * r * scale * rng.uniform(.85, 1.08),
                     cy + math.sin(i * .628) * r * scale * rng.uniform(.72, .92)) for i in range(10)]
            lobe = n(r * scale * .36)
            d = f'M{n(ring[-1][0])},{n(ring[-1][1])}' + ''.join(f'A{lobe},{lobe} 0 0 1 {n(a)},{n(b)}' for a, b in ring)
            self.path(d, tone(ramp, t + shift), edge(ramp) if scale == 1 else None, .6)
        self.line(''.join(f'M{n(x + rng.uniform(-.75, .3) * r)},{n(y + rng.uniform(-.75, .1) * r)}l1.2,-.6'
                          for _ in range(int(r / 2))), tone(ramp, .9 + shift), 1.8, .85)

    def crag(self, x, y, r, h, snow=False, ramp='rock', moss=True):
        """One peak, r in half-width: jagged outline, sunlit west, shaded east, mossy foot."""
        rng, apex = self.rng, (x + self.rng.uniform(-.1, .1) * r, y - h)

        def flank(side):
            profile = ((.1, .95), (.2, .77), (.3, .73), (.43, .5), (.55, .46), (.7, .22), (.82, .17), (1, 0))
            return [(x + side * r * (u + rng.uniform(-.03, .03)), y - h * (v + rng.uniform(-.03, .03)))
                    for u, v in profile]

        def zigzag(a, b, count, sway):
            return [a] + [(a[0] + (b[0] - a[0]) * i / count + (-1) ** i * sway * rng.uniform(.4, 1),
                           a[1] + (b[1] - a[1]) * i / count) for i in range(1, count + 1)]

        west, east = flank(-1), flank(1)
        foot = [(x + math.cos(i * .35) * r * rng.uniform(.9, 1), y + math.sin(i * .35) * r * rng.uniform(.3, .42))
                for i in range(1, 9)]
        skyline = west[::-1] + [apex] + east
        outline = poly(skyline + foot)
        self.path(outline, self.gradient(tone(ramp, .95), tone(ramp, .72), tone(ramp, .55)))
        with self.group(clip=outline):
            if snow:
                hem = [(x + r * (i / 7 - 1), y - h * (.66 - i % 2 * rng.uniform(.06, .2))) for i in range(15)]
                self.path(poly(hem + [(x + r, y - h - 5), (x - r, y - h - 5)]), '#fffdf6')
            for px, py in west[1:6:2] + [west[0]]:
                gully = zigzag((px + 1, py + 1), (px - r * .1, py + h * .52), 5, r * .045)
                self.path(poly(gully + [(px + r * .13, py + h * .27)]), '#4c4c7c', alpha=.36)
                self.line(poly(gully[:4])[:-1], edge(ramp), .7, .45)
            ridge = zigzag(apex, (x + r * .14, y + r * .45), 8, r * .09)
            self.path(poly(ridge + [(x + r * 1.2, y + r * .45), (x + r * 1.2, y - h)]), '#283468', alpha=.56)
            for px, py in east[1:6:2]:
                spur = zigzag((px - 2, py + 2), (px + r * .06, py + h * .46), 4, r * .04)
                self.path(poly(spur + [(px - r * .13, py + h * .24)]), '#d4d8f0', alpha=.24)
                self.line(poly(spur)[:-1], edge(ramp), .7, .5)
            self.line(poly(ridge[:7])[:-1], '#fff8e4', 1.2, .7)
            ledges = ''.join(f'M{n(x + rng.uniform(-.7, .7) * r)},{n(y - rng.uniform(-.1, .5) * h)}l4,-2l3,1'
                             for _ in range(int(r / 3)))
            self.line(ledges, edge(ramp), .8, .35)
            if moss:
                self.path(outline, self.gradient((.58, '#5c9040', 0), (.8, '#5c9040', .45), (1, '#588c3c', 1)))
        self.line(poly(skyline[1:-1])[:-1], edge(ramp), 1, .85)
