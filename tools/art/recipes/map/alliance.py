"""An alliance's buildings on the world map, each in the states the map shows: its castle and towers whole or damaged, the
magic mine charged, spent and unfinished, the four super mines, and the scaffold of a building that is only placed."""
import random

from kit import star

from ..buildings.fields import ore_heap
from .keeps import corner_towers, curtain, donjon, palisade
from ._piece import MapPiece


def piece(name, half, zoom=None):
    b = MapPiece(name, scale=3) if zoom is None else MapPiece(name, zoom=zoom, scale=3)
    b.rng = random.Random(name)
    b.yard(half)
    return b


def ruin(b, places):
    """Fires and rubble on a damaged building."""
    for x, y, z in places:
        b.flame(x, y, z, 8)
    for x, y in ((-30, 40), (36, 30), (10, 46)):
        b.boulder(x, y, 5)


def castle(damaged):
    b = piece('union-castle' + '-damaged' * damaged, 62)

    def inside():
        donjon(b, 28, 30, 56, 2)
        b.block(-30, -30, 86, 60, 60, 4, 'gold', None)
        b.cone(0, 0, 90, 30, 58, 'slate')
        if not damaged:
            b.flag(0, 0, 150, 'blue')
            x, y = b.at(0, 0, 180, 20)
            b.glow(x, y, 20, '#ffe488', .7)
            b.form(star(x, y, 11, 5, 8), 'gold', 1, .15, .8)
    curtain(b, 54, 30, 'blue', inside)
    corner_towers(b, 54, ((-1, 1), (1, -1), (1, 1)), 15, 56, 'slate')
    if damaged:
        ruin(b, ((-20, 10, 60), (30, -30, 40), (40, 40, 20)))
    return b.done()


def tower(damaged):
    b = piece('union-tower' + '-damaged' * damaged, 36, zoom=.54)
    b.block(-28, -28, 0, 56, 56, 10, top='paving')
    b.tower(0, 0, 10, 18, 96, 'slate')
    if not damaged:
        b.flag(0, 0, 150, 'blue')
    for x, y in ((-24, 26), (26, -24)):
        b.crate(x, y)
    if damaged:
        ruin(b, ((0, 0, 80), (-14, 12, 30)))
    return b.done()


def magic_mine(state):
    b = piece(f'union-mine-{state}', 58)
    b.block(-46, -46, 0, 92, 92, 8, 'stone', None)
    for x, y in ((-44, -44), (44, -44), (-44, 44), (44, 44)):
        b.drum(x, y, 8, 7, 40 if state != 'unfinished' else 18, 'stone')
    if state == 'unfinished':
        palisade(b, (-40, 40), (40, 40))
        for x in (-20, 20):
            b.beam((x, 0, 8), (x, 0, 60), 4)
        b.beam((-24, 0, 56), (24, 0, 56), 4)
        b.crystal(0, 0, 30, 0, 'violet', z=8)
    else:
        lit = state == 'active'
        if lit:
            b.glow(*b.at(0, 0, 60), 56, '#c890ff', .8)
        for x, y, h, lean in ((0, 0, 78, 0), (-18, 10, 46, -18), (18, -10, 50, 16), (10, 20, 34, 10)):
            b.crystal(x, y, h, lean, 'violet' if lit else 'rock', z=8)
        if lit:
            b.sparkle(-10, -70, 10)
            b.sparkle(24, -40, 7)
    return b.done()


def super_mine(name, goods):
    b = piece(name, 62)
    b.block(-50, -50, 0, 100, 100, 4, 'earth', None)
    goods(b)
    for x, y in ((-52, 52), (52, -52)):
        b.beam((x, y, 0), (x, y, 64), 3)
        b.flag(x, y, 60, 'blue')
    return b.done()


def food(b):
    for x, y, r in ((-24, -24, 20), (22, -26, 16), (-26, 20, 16), (24, 20, 22)):
        b.haystack(x, y, r)
    for x, y in ((0, 0), (6, 40), (-40, 0)):
        b.sack(x, y)


def wood(b):
    b.log_pile(-30, -20, 4, 50, 7)
    b.log_pile(10, 24, 3, 44, 7)
    b.crate(34, -30)


def heaps(ramp):
    def draw(b):
        for x, y in ((-24, -20), (24, -22), (0, 22)):
            ore_heap(b, x, y, ramp)
        for x, y in ((-36, 30), (40, 20)):
            b.boulder(x, y, 8, ramp)
    return draw


def scaffold():
    """A building that is placed and not yet built."""
    b = piece('union-site', 56)
    palisade(b, (-44, -44), (44, -44))
    palisade(b, (-44, -44), (-44, 44))
    for x, y in ((-30, -30), (30, -30), (-30, 30), (30, 30)):
        b.beam((x, y, 0), (x, y, 70), 4)
    b.beam((-30, -30, 66), (30, -30, 66), 3)
    b.beam((-30, 30, 66), (30, 30, 66), 3)
    b.crate(10, 10)
    b.log_pile(-10, 40, 2, 30, 6)
    b.flag(-30, 30, 70, 'blue')
    return b.done()


def pieces():
    return [castle(False), castle(True), tower(False), tower(True),
            *(magic_mine(state) for state in ('active', 'inactive', 'unfinished')),
            super_mine('super-food', food), super_mine('super-wood', wood),
            super_mine('super-iron', heaps('iron')), super_mine('super-silver', heaps('steel')), scaffold()]
