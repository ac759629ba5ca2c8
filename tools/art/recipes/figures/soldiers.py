"""The four kinds of troops, and those who ride out over the map.

Those who march on the map wear `livery`, the colour that tells their side: ours blue, a rival's crimson (drawn in
the hostile group).
"""
import math
from functools import partial

from kit import tone

from ._bodies import Person, horse
from ._rig import frames, offset, ring


def man_at_arms(man, plume, livery):
    man.torso('steel', livery)
    man.face('iron')
    man.cap('steel', band='gold')
    man.plume(plume)


def infantry(f, pose, livery):
    f.shadow(10, 10)
    man = Person(f, pose, lean=pose.pick(0, -1, -2, 4, 2))
    man.legs('iron')
    man_at_arms(man, livery, livery)
    man.shield(man.arm(1, livery, (3, 9, -10), 'steel'), livery)
    grip = pose.pick((10 - pose.stride * 2, -10, -8), (3, -10, -3), (-3, -10, -1), (14, -6, -4), (9, -9, -6))
    man.pole(man.arm(-1, livery, grip, 'steel'), pose.pick(88, 35, 10, -4, 15), pose.pick(22, *[14] * 4), 26)


def archer(f, pose, livery):
    f.shadow(10, 10)
    man = Person(f, pose, lean=pose.pick(0, 0, -1, -2, 1))
    man.legs('wood')
    man.torso('green', livery, 'hair')
    man.mantle(livery)
    man.face('mane')
    man.cap(livery, 9, brim=8)
    man.plume('paper')
    quiver = offset(man.chest, -7, 4, 3)
    f.limb([offset(man.hip, -6.5, -3, 3), quiver], 4.6, 'wood')
    f.limb([quiver, offset(quiver, -.5, 2, 5)], 3.4, 'paper', .3, -1)
    grip = man.arm(-1, 'green', pose.pick((11, -8, -8), (12, -4, -4), *[(15, -3, 1)] * 3))
    nock = man.arm(1, 'green', pose.pick(None, (8, 1, -4), (4, 3, 1), (-3, 4, 1), (-5, 9, 3)))
    bow = [offset(grip, -7 * t * t, 2 * t * t - 3 * t, 17 * t) for t in (-1, -.7, -.35, 0, .35, .7, 1)]
    f.limb(bow, 1.8, 'gold', -.1)
    drawn = pose.blow in (0, 1, 2)
    f.thread([bow[0], nock, bow[-1]] if drawn else [bow[0], bow[-1]], tone('paper', .9))
    if drawn:
        f.limb([nock, offset(grip, 14 - pose.blow * 4, -1.5)], .9, 'paper', .2, 3)


def rider(f, pose, coat, cloth):
    f.shadow(22, 10)
    return Person(f, pose, offset(horse(f, pose, coat, cloth), up=-17 - pose.bob), pose.pick(0, -1, -2, 5, 2))


def cavalry(f, pose, livery):
    man = rider(f, pose, 'plaster', livery)
    man.astride('steel')
    man_at_arms(man, livery, livery)
    man.shield(man.arm(1, 'steel', (1, 9, -8), 'steel'), livery)
    grip = pose.pick((9, -10, -6), (3, -10, -4), (-2, -10, -3), (13, -8, -5), (8, -9, -5))
    man.pole(man.arm(-1, 'steel', grip, 'steel'), pose.pick(78, 40, 12, -8, 14), 12, 34, livery)


def scout(f, pose, livery):
    man = rider(f, pose, 'wood', 'green')
    man.astride('hair')
    man.torso('fur', 'wood', 'hair', 3)
    man.cloak(livery)
    man.face()
    man.cap(livery, brim=9)
    man.plume('paper')
    for side in (-1, 1):
        man.arm(side, 'fur', (9, side * 4, -9))


def chariot(f, pose, livery):
    """A stone thrower on four wheels."""
    f.shadow(30, 20)
    for side in (-1, 1):
        for end in (-1, 1):
            f.wheel((end * 17, side * 18, 10), 9.5, pose.phase / 6, -2 if f.faces_viewer(0, side) else -30)
        f.limb([(-2, side * 11, 16), (9, side * 10, 42), (23, side * 11, 16)], 3.6, 'wood', .1, 4)
    f.crate((-27, -14, 10), (27, 14, 16), 'wood', -24)
    f.limb([(9, -12, 42), (9, 12, 42)], 5, livery, .05, 6)
    f.limb([(0, -11, 19), (0, 11, 19)], 6, 'thatch', nearer=-3)
    mantlet = [(28, -14, 9), (28, 14, 9), (25, 14, 28), (25, 0, 32), (25, -14, 28)]
    layers = [(mantlet, 'gold', 0), ([(a, r * .84, 20 + (u - 20) * .8) for a, r, u in mantlet], livery, 0)]
    if f.faces_viewer(1, 0):
        layers.append(([(26.5, math.sin(i * math.pi / 8) * r, 20 + math.cos(i * math.pi / 8) * r)
                        for i, r in enumerate((7.5, 3.4) * 8)], 'gold', .3))
    f.plate(layers)
    pitch = math.radians(pose.pick(150, 162, 118, 80, 112))
    cup = (math.cos(pitch) * 38, 0, 19 + math.sin(pitch) * 38 + pose.bob * .6)
    f.limb([(0, 0, 19), cup], 4, 'wood', .2, 2)
    f.ball(cup, 6, 'iron', nearer=8)
    if pose.blow in (None, 0, 1):
        f.ball(offset(cup, 2, 0, 4), 5.4, 'rock', .15, 12)
    f.limb([(-24, -12, 16), (-24, -12, 56)], 1.3, 'wood')
    f.plate([([(-24, -12, 56), (-38, -17 + pose.stride * 2, 51), (-24, -12, 45)], livery, .1)])


def gatherer(f, pose, livery):
    """A labourer behind a laden barrow, which is covered with the cloth of his side and flies its pennant."""
    f.shadow(22, 10)
    man = Person(f, pose, (-11, 0, 0), 2)
    man.legs('wood')
    man.torso('paper', livery, 'hair')
    man.face()
    man.cap('thatch', 6, brim=11)
    for side in (-1, 1):
        f.limb([man.arm(side, 'paper', (5, side * 8, -13)), (10, side * 8, 14)], 1.8, 'wood')
        f.wheel((15, side * 10.5, 7), 6.5, pose.phase / 6, 0 if f.faces_viewer(0, side) else -8)
    f.crate((5, -8, 9), (26, 8, 18), 'wood')
    f.crate((4.4, -8.6, 13.5), (26.6, 8.6, 18.6), livery)
    f.limb([(24, 7.5, 17), (24, 7.5, 48)], 1.2, 'wood')
    f.plate([([(24, 7.5, 48), (12, 12.5 + pose.stride, 44), (24, 7.5, 39.5)], livery, .1)])
    for ahead, right, ramp in ((11, -2, 'paper'), (20, 2, 'thatch')):
        f.solid(ring((ahead, right, 19), 5, 5.4) + ring((ahead, right, 24), 4.4, 4.6) + [(ahead, right, 29)],
                ramp, nearer=5)


def marching(livery, suffix=''):
    """Every frame of the soldiers, carters and scouts of one side, named <figure><suffix>-<clip>-<frame>."""
    def dressed(recipe):
        return partial(recipe, livery=livery)
    return [*frames('infantry' + suffix, dressed(infantry), fights=True),
            *frames('archer' + suffix, dressed(archer), fights=True),
            *frames('cavalry' + suffix, dressed(cavalry), fights=True),
            *frames('chariot' + suffix, dressed(chariot), 1.15, 1.25, fights=True),
            *frames('gatherer' + suffix, dressed(gatherer), texels=1.5),
            *frames('scout' + suffix, dressed(scout), texels=1.5)]


def pieces():
    return marching('blue')
