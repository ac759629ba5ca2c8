"""People and horses, and what they wear."""
import math

from kit import INK, oval

from ._rig import offset, ring


class Person:
    """A body standing on `base`. Dress it by calling its methods in any order."""

    def __init__(self, figure, pose, base=(0, 0, 0), lean=0):
        self.f, self.pose, self.base = figure, pose, base
        self.hip = offset(base, up=18 + pose.bob)
        self.chest = offset(self.hip, lean, 0, 15)
        self.head = offset(self.chest, lean * .4 + .5, 0, 9.5)

    def legs(self, ramp, boots='hair'):
        for side in (-1, 1):
            braced = 0 if self.pose.blow is None else -side * 5
            swing = self.pose.stride * side * 8.5 + braced
            lift = max(0, math.cos(self.pose.phase) * side) * 4 if self.pose.walking else 0
            ankle = offset(self.base, swing, side * 3.6, 2.6 + lift)
            knee = offset(self.base, swing * .6 + lift * .9, side * 3.5, 10 + lift * .6)
            self.f.limb([offset(self.hip, right=side * 3.2), knee, ankle], 4.8, ramp, nearer=-9)
            self.f.limb([offset(ankle, up=2.5), ankle, offset(ankle, 3.4, 0, -.6)], 4.2, boots, .1, nearer=-6.5)

    def astride(self, ramp):
        for side in (-1, 1):
            leg = [offset(self.hip, a, side * r, u) for a, r, u in ((0, 5, 0), (6, 9, -6), (4, 9.5, -15))]
            self.f.limb(leg, 4.4, ramp, nearer=1)

    def torso(self, top, skirt, belt='gold', hem=5):
        waist = offset(self.hip, up=4)
        self.f.solid(ring(waist, 4.8, 6) + ring(offset(self.hip, up=-hem), 6 + hem * .16, 7 + hem * .16), skirt)
        self.f.solid(ring(waist, 5.1, 6.3) + ring(offset(waist, up=2), 5.1, 6.3), belt)
        self.f.solid(ring(offset(waist, up=2.4), 4.8, 6) + ring(offset(self.chest, up=-2), 5.6, 7.6)
                     + ring(offset(self.chest, up=1), 3, 5), top)

    def arm(self, side, ramp, reach=None, pad=None):
        """`reach` is the hand's place from the chest; without it the arm swings. Gives the hand."""
        hand = offset(self.chest, *(reach or (1 - self.pose.stride * side * 7, side * 9.4, -13)))
        shoulder = offset(self.chest, 0, side * 7.8, -2)
        elbow = offset([(a + b) / 2 for a, b in zip(shoulder, hand)], -1.5, side * 1.2, -1.5)
        self.f.limb([shoulder, elbow, hand], 3.8, ramp)
        self.f.ball(hand, 2.3, 'skin', nearer=4)
        if pad:
            self.f.ball(shoulder, 3.5, pad, nearer=2.5)
        return hand

    def face(self, hair='hair', hair_size=6.9):
        self.f.ball(offset(self.head, -1.7, 0, .7), hair_size, hair, nearer=-.5)
        self.f.ball(self.head, 6.3, 'skin', .15)
        eyes = [offset(self.head, 5, side * 2.5, .8) for side in (-1, 1) if self.f.faces_viewer(5, side * 2.5)]
        self.f.add([self.head], .1, (''.join(oval(*self.f.at(eye), .8, 1.3) for eye in eyes), INK))

    def cap(self, ramp, height=8, band=None, brim=0):
        """Headgear: a dome, with a band or a brim round its foot."""
        foot = offset(self.head, -.8, 0, 4)
        if band or brim:
            r = brim or 7.2
            self.f.solid(ring(offset(foot, up=-.6), r, r, 12) + ring(offset(foot, up=1), r - .3, r - .3, 12),
                         band or ramp, nearer=3)
        dome = ring(offset(foot, up=1.4), 6.7, 6.5) + ring(offset(foot, up=height * .62), 5.2, 5.2)
        self.f.solid(dome + [offset(foot, up=height + 1.5)], ramp, nearer=3.6)

    def plume(self, ramp):
        top = offset(self.head, -1, 0, 13)
        self.f.limb([top, offset(top, -3, 0, 3), offset(top, -7, 0, 2), offset(top, -10, 0, -3)], 3.2, ramp, .1, 4)

    def mantle(self, ramp):
        """A short cape round the shoulders."""
        self.f.solid(ring(offset(self.chest, up=-2.5), 5.6, 8.9) + ring(offset(self.chest, up=2), 3.4, 5.2), ramp,
                     nearer=1)

    def cloak(self, ramp):
        flutter = 3 + self.pose.stride * 1.5 if self.pose.walking else 0
        neck, hem = offset(self.chest, -4.5), offset(self.hip, -9 - flutter, 0, -5 + flutter)
        self.f.solid(ring(neck, 1.5, 6.5, 6) + ring(hem, 2, 9, 6), ramp, -.05)

    def shield(self, hand, ramp):
        """It is turned a little towards the viewer, so that it is never seen edge on."""
        ahead, right = (-.5, .87) if self.f.sin > .1 else (.7, .7)

        def outline(points):
            return [offset(hand, ahead * 3 - u * right, right * 3 + u * ahead, v + 1) for u, v in points]
        heater = ((-6.5, 8), (0, 9), (6.5, 8), (6.5, -1), (4, -7), (0, -10.5), (-4, -7), (-6.5, -1))
        field = [(u * .78, v * .83) for u, v in heater]
        sun = [(math.sin(i * math.pi / 8) * r, math.cos(i * math.pi / 8) * r + .5)
               for i, r in enumerate((4.2, 1.9) * 8)]
        self.f.plate([(outline(heater), 'gold', 0), (outline(field), ramp, 0), (outline(sun), 'gold', .3)], nearer=4.5)

    def pole(self, hand, pitch, behind, ahead, pennant=None):
        """A spear through the hand, `pitch` degrees above level."""
        def along(d, side=0, up=0):
            return offset(hand, c * d - s * up, side, s * d + c * up)
        c, s = math.cos(math.radians(pitch)), math.sin(math.radians(pitch))
        self.f.limb([along(-behind), along(ahead)], 1.4, 'wood', .15)
        barbs = [along(ahead + 2, *d) for d in ((2.2, 0), (-2.2, 0), (0, 2.2), (0, -2.2))]
        self.f.solid([along(ahead - 1), along(ahead + 9)] + barbs, 'steel', .2)
        if pennant:
            self.f.plate([([along(ahead - 2), along(ahead - 6, 3, 13), along(ahead - 10)], pennant, .1)])


def horse(f, pose, coat, cloth=None, ahead=0):
    """Gives the place of the saddle."""
    back = (ahead, 0, 23 + pose.bob * .6)
    for end, side in ((1, -1), (1, 1), (-1, -1), (-1, 1)):
        swing = pose.stride * side * end * 8
        lift = max(0, math.cos(pose.phase) * side * end) * 5 if pose.walking else 0
        if end > 0:
            lift += pose.pick(0, 5, 9, 2, 0)
        hoof = (ahead + end * 12 + swing, side * 4, 1.6 + lift)
        knee = (ahead + end * 12.5 + swing * .6 + lift * .9 * end, side * 4, 10 + lift * .7)
        f.limb([offset(back, end * 11, side * 4, -3), knee, hoof], 3.8, coat, -.06, nearer=-16)
        f.ball(hoof, 2.2, 'iron', -.2, nearer=-12)
    f.limb([offset(back, -10), offset(back, 9)], 15, coat, .08)
    if cloth:
        for side in (-1, 1):
            hems = [[offset(back, u * k, side * (7.6 if v < 0 else 4), v + (1 - k) * 8 * (v < 0))
                     for u, v in ((-9, 6), (8, 6), (8, -7), (-9, -7))] for k in (1, .8)]
            f.plate([(hems[0], 'gold', 0), (hems[1], cloth, 0)])
    poll = offset(back, 19, 0, 16 + pose.stride * .8)
    f.limb([offset(back, 11, 0, 3), offset(poll, -1, 0, -2)], 8.4, coat, .08, nearer=-2)
    f.limb([offset(poll, -2.5, 0, 3), offset(back, 11, 0, 14), offset(back, 7, 0, 8)], 3, 'hair', -.1, nearer=-1)
    f.solid(ring(offset(poll, up=2), 3.6, 3.6, 6) + ring(offset(poll, up=-3), 4, 3.8, 6)
            + ring(offset(poll, 9, 0, -7.5), 2.4, 2.4, 6) + ring(offset(poll, 9.5, 0, -4.5), 2.4, 2.4, 6), coat, .05)
    for side in (-1, 1):
        f.solid([offset(poll, -1.6, side, 2), offset(poll, 1.2, side * 3.4, 2), offset(poll, -.6, side * 3, 8)], coat)
        if f.faces_viewer(.5, side):
            f.add([poll], 8, (oval(*f.at(offset(poll, 2.6, side * 2.8, -.4)), .9), INK))
    tail = [offset(back, -17, 0, 4), offset(back, -22, pose.stride), offset(back, -22, pose.stride * 3, -11)]
    f.limb(tail, 3.4, 'hair')
    return offset(back, -1, 0, 8)
