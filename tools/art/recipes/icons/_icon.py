"""The canvas of an icon: 96 square, with (0, 0) in the middle."""
import inspect

from kit import Art, edge, n, oval, rect, taper


class Icon(Art):
    """Adds short ways to compose an icon from parts."""

    def __init__(self, name, box=(-48, -48, 96, 96), outline=2.4):
        super().__init__(name, box, outline)

    def put(self, part, x=0, y=0, size=1, turn=0, facing=1, **options):
        """Place a part. At the top level it gets a line of ink of its own, which parts it from what lies behind."""
        start, inked, outline = len(self.body), len(self.under), self.outline
        self.outline = outline / size ** .75
        with self.group(f'translate({n(x)} {n(y)}) rotate({turn}) scale({size * facing:g} {size:g})'):
            part(self, **options)
        self.outline = outline
        if not self.transforms:
            self.body[start:start] = self.under[inked:]
            del self.under[inked:]

    def rod(self, spine, width, ramp='wood', end=None, shift=0):
        self.form(taper(spine, width, end or width, steps=1 if spine.count(',') == 2 else 16), ramp, min(3, width / 4), shift, 1)

    def slab(self, x, y, w, h, ramp, cut=2, shift=0):
        self.form(rect(x, y, w, h, cut), ramp, min(3, w / 5, h / 5), shift)

    def disc(self, x, y, r, ramp, ry=None, shift=0):
        self.form(oval(x, y, r, ry), ramp, min(4, r / 4), shift, 1)

    def marks(self, d, ramp, width=1.5, alpha=.7):
        """Grain, joints and writing, in the line colour of a material."""
        self.line(d, edge(ramp), width, alpha)


def icons_of(module):
    """One icon for each public function of a module, named after it."""
    for name, draw in module.items():
        if inspect.isfunction(draw) and draw.__module__ == module['__name__'] and name != 'pieces' and name[0] != '_':
            a = Icon(name.replace('_', '-'))
            draw(a)
            yield a
