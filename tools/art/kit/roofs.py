"""What tops a box."""
from .palette import edge, tone


class Roofs:
    """Pitched roofs and battlements, mixed into `Iso`."""

    def gable(self, x, y, z, w, d, h, ramp='clay', along='x', wall='plaster', texture='timber'):
        """A pitched roof over the box (x, y, w, d), its ridge along x or y."""
        r, f, e, top, low = x + w, y + d, 5, z + h, z - 3
        if along == 'x':
            a, b = (x - e, y + d / 2, top), (r + 3, y + d / 2, top)
            self.face([(r, f, z), (r, y, z), (r, y + d / 2, top)], wall, texture)
            far = [(r + 3, y - e, low), (x - e, y - e, low), a, b]
            near = [(x - e, f + e, low), (r + 3, f + e, low), b, a]
            tips = far[0], near[1]
        else:
            a, b = (x + w / 2, y - e, top), (x + w / 2, f + 3, top)
            self.face([(x, f, z), (r, f, z), (x + w / 2, f, top)], wall, texture)
            far = [(x - e, y - e, low), (x - e, f + 3, low), b, a]
            near = [(r + e, f + 3, low), (r + e, y - e, low), a, b]
            tips = far[1], near[0]
        self.cast(far + near + [(x, f, 0), (r, f, 0), (r, y, 0)])
        for slope in (far, near):
            self.face(slope, ramp, 'tile', -.28 if along == 'x' else -.1)
        for colour, width in ((edge('wood'), 4), (tone('wood', .7), 2.4)):
            for tip in tips:
                self.rod(tip, b, colour, width)
        self.rod(a, b, edge(ramp), 3.6)
        self.rod(a, b, tone(ramp, .9), 2.2)

    def hip(self, x, y, z, w, d, h, ramp='slate'):
        """A four-sided roof; a pyramid when w equals d."""
        ridge = max(0, w - d) / 2
        a, b = (x + w / 2 - ridge, y + d / 2, z + h), (x + w / 2 + ridge, y + d / 2, z + h)
        left, front, right = (x - 4, y + d + 4, z), (x + w + 4, y + d + 4, z), (x + w + 4, y - 4, z)
        self.cast([a, b, left, front, right])
        self.face([left, front, b, a], ramp, 'tile', -.24)
        self.face([front, right, b], ramp, 'tile', -.14)
        self.rod(front, b, tone(ramp, 1), 1.6)
        self.rod(a, b, tone('gold', .7), 3)

    def battlement(self, x, y, z, w, d, sides='back front'):
        """Merlons round a flat top. Draw 'back', then what stands on the roof, then 'front'."""
        def steps(length):
            count = max(2, round(length / 13))
            return [i * (length - 7) / count for i in range(count + 1)]
        for side, row_y, row_x in (('back', y, x), ('front', y + d - 4, x + w - 4)):
            if side in sides:
                for s in steps(d)[:-1]:
                    self.block(row_x, y + s, z, 4, 7, 6, texture=None)
                for s in steps(w):
                    self.block(x + s, row_y, z, 7, 4, 6, texture=None)
