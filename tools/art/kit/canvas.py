"""One SVG file in the making."""
import random
from contextlib import contextmanager

from .palette import INK, edge, tone
from .paths import n, oval, star


class Canvas:
    """Paths, gradients and shaded forms. `outline` puts an ink silhouette behind all the forms."""

    def __init__(self, name, box=None, outline=0, **data):
        self.name, self.box, self.outline, self.data = name, box, outline, data
        self.defs, self.under, self.body, self.transforms = {}, [], [], []
        self.rng = random.Random(name)

    def define(self, kind, markup):
        """Add markup (with "@" for its id) to the definitions, once, and give the id."""
        if markup not in self.defs:
            self.defs[markup] = f'{self.name}-{kind}{len(self.defs)}'
        return self.defs[markup]

    def gradient(self, *stops, to=(0, 1), radial=False):
        """Stops are colours, evenly spread, or (offset, colour[, opacity])."""
        text = ''
        for i, stop in enumerate(stops):
            at, colour, *alpha = (i / (len(stops) - 1), stop) if isinstance(stop, str) else stop
            opacity = f' stop-opacity="{alpha[0]}"' if alpha else ''
            text += f'<stop offset="{at:.2f}" stop-color="{colour}"{opacity}/>'
        tag = 'radialGradient' if radial else 'linearGradient'
        axis = '' if radial else f' x2="{to[0]}" y2="{to[1]}"'
        return 'url(#%s)' % self.define('fill', f'<{tag} id="@"{axis}>{text}</{tag}>')

    def blur(self, radius, role='blur'):
        """One filter per role: Svg.Skia repeats the first result if a shape uses a filter twice."""
        return 'url(#%s)' % self.define(role, (
            f'<filter id="@" class="{role}" x="-50%" y="-50%" width="200%" height="200%" '
            f'color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="{n(radius)}"/></filter>'))

    def path(self, d, fill='none', stroke=None, width=1, alpha=1, blur=0):
        """Fill and stroke an outline; an empty one draws nothing."""
        if d:
            self.body.append(
                f'<path d="{d}" fill="{fill}"'
                + (f' stroke="{stroke}" stroke-width="{n(width)}"' if stroke else '')
                + (f' opacity="{alpha:.2f}"' if alpha < 1 else '')
                + (f' filter="{self.blur(blur)}"' if blur else '') + '/>')

    def line(self, d, colour, width=1, alpha=1, blur=0):
        self.path(d, 'none', colour, width, alpha, blur)

    def glow(self, x, y, rx, colour, alpha=.7, ry=None):
        """A soft spot of light or shade. Much cheaper than a blur."""
        self.path(oval(x, y, rx, ry), self.gradient(
            (0, colour, alpha), (.5, colour, round(alpha * .42, 2)), (1, colour, 0), radial=True))

    @contextmanager
    def group(self, transform='', clip=None, limb=None, pivot=None):
        """`limb` and `pivot` name a moving piece and the joint it turns on."""
        attrs = f' transform="{transform}"' if transform else ''
        if clip:
            ref = self.define('clip', f'<clipPath id="@"><path d="{clip}"/></clipPath>')
            attrs += f' clip-path="url(#{ref})"'
        if limb:
            attrs += f' id="{self.name}-{limb}" data-pivot="{pivot}"'
        self.body.append(f'<g{attrs}>')
        self.transforms.append(transform)
        start, inked = len(self.body), len(self.under)
        yield
        if limb:  # a limb carries its own silhouette, so that it can move
            self.body[start:start] = self.under[inked:]
            del self.under[inked:]
        self.transforms.pop()
        self.body.append('</g>')

    def form(self, d, ramp, depth=3, shift=0, stroke=1.2, drop=0):
        """Give any outline volume: gradient, core shadow, rim light, edge line."""
        ref = self.define('shape', f'<path id="@" d="{d}"/>')
        use = f'<use xlink:href="#{ref}"'
        if self.outline:
            where = ' '.join(filter(None, self.transforms))
            where = f' transform="{where}"' if where else ''
            self.under.append(f'{use}{where} fill="{INK}" stroke="{INK}" stroke-width="{n(self.outline * 2)}"/>')
        if drop:
            self.body.append(f'{use} x="{n(drop / 2)}" y="{drop}" fill="{INK}" '
                             f'opacity=".5" filter="{self.blur(drop * .6, "drop")}"/>')
        fill = self.gradient(*(tone(ramp, t + shift) for t in (.8, .52, .3)), to=(.55, 1))
        self.body.append(f'{use} fill="{fill}"/>')
        if depth:
            clip = self.define('clip', f'<clipPath id="@"><path d="{d}"/></clipPath>')
            rim = max(.8, depth * .3)
            self.body.append(
                f'<g clip-path="url(#{clip})" fill="none">'
                f'{use} x="{n(-depth * .8)}" y="{n(-depth * .6)}" '
                f'stroke="{tone(ramp, shift)}" stroke-width="{n(depth * 1.7)}" '
                f'opacity=".7" filter="{self.blur(depth * .4)}"/>'
                f'{use} x="{n(rim)}" y="{n(rim)}" stroke="{tone(ramp, 1 + shift)}" '
                f'stroke-width="{n(rim * 1.5)}" opacity=".75"/></g>')
        if stroke:
            self.body.append(f'{use} fill="none" stroke="{edge(ramp)}" stroke-width="{stroke}"/>')

    def sparkle(self, x, y, r):
        self.glow(x, y, r, '#fff6c8')
        self.path(star(x, y, r, r * .16, 4), '#ffffff')

    def content(self):
        defs = '\n'.join('  ' + m.replace('"@"', f'"{i}"') for m, i in self.defs.items())
        lines, level = [], 1
        for item in self.under + self.body:
            level -= item == '</g>'
            lines.append(' ' * level + item)
            level += item.startswith('<g') and not item.endswith('</g>')
        return (f'<defs>\n{defs}\n</defs>\n<g stroke-linejoin="round" stroke-linecap="round">\n'
                + '\n'.join(lines) + '\n</g>')

    def svg(self):
        x, y, w, h = self.box
        data = ''.join(f' data-{k}="{v}"' for k, v in self.data.items())
        return ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
                f'width="{w}" height="{h}" viewBox="{x} {y} {w} {h}"{data}>\n{self.content()}\n</svg>\n')
