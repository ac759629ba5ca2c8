"""The lord's seat."""
from kit import Iso, oval, star, tone


def castle():
    b = Iso('castle')
    b.yard(104, 'stone')
    b.block(-92, -92, 0, 184, 184, 14, 'rock', top='paving', shift=.08)
    b.tower(-70, -70, 14, 19, 120)
    b.block(-74, -74, 14, 148, 148, 48, top='paving')
    b.battlement(-74, -74, 62, 148, 148, 'back')
    b.tower(72, -72, 14, 22, 84, flag=True)
    b.tower(-34, -34, 62, 27, 150, flag=True)
    b.block(-50, -46, 62, 92, 84, 62)
    with b.wall_face('left', -50, 38, 62):
        for u in (14, 78):
            b.window(u, -26, 8, 20)
    with b.wall_face('right', 42, 38, 62):
        for u in (20, 42, 64):
            b.window(u, -26, 8, 20)
    b.block(-53, -49, 124, 98, 90, 6, texture=None, shift=-.08)
    b.battlement(-53, -49, 130, 98, 90, 'back')
    b.block(-38, -32, 130, 66, 56, 26)
    for side, x, count in (('left', -38, 4), ('right', 28, 3)):
        with b.wall_face(side, x, 24, 130):
            for i in range(count):
                b.window(11 + i * 15, -7, 5, 11)
    b.hip(-38, -32, 156, 66, 56, 50)
    b.battlement(-53, -49, 130, 98, 90, 'front')
    b.tower(42, -46, 100, 11, 46)
    b.tower(-50, 38, 100, 11, 46)
    b.block(-24, 38, 62, 40, 16, 44)
    b.gable(-24, 38, 106, 40, 16, 26, 'slate', 'y', 'stone', 'brick')
    with b.wall_face('left', -4, 54, 102):
        b.path(oval(0, 0, 10), tone('blue', .35), tone('gold', .6), 2)
        b.path(star(0, 0, 9, 4, 8), tone('gold', .85))
    b.tower(42, 38, 100, 11, 40)
    b.battlement(-74, -74, 62, 148, 148, 'front')
    with b.wall_face('right', 74, 74, 14):
        for u in (44, 104):
            b.banner(u, -43, 14, 34)
        b.window(74, -18, 7, 16)
    b.tower(-72, 72, 14, 22, 84, flag=True)
    b.block(-28, 70, 14, 56, 18, 58)
    b.block(-30, 68, 72, 60, 22, 4, texture=None, shift=-.1)
    b.battlement(-30, 68, 76, 60, 22)
    with b.wall_face('left', -28, 88, 14):
        b.door(28, 0, 22, 38)
        for u in (7, 49):
            b.banner(u, -52, 9, 32)
    for step in range(5):
        b.block(-20, 92 + step * 5, 0, 40, 5, 14 - step * 2.8, texture=None)
        b.block(-9, 92 + step * 5, 11.4 - step * 2.8, 18, 5.2, 2.8, 'crimson', None, shift=-.25)
    b.tower(72, 72, 14, 22, 62)
    for x, y in ((-62, 102), (-44, 102), (42, 102), (62, 102), (102, 44), (102, 24), (102, -40), (102, -60)):
        b.bush(x, y, 10)
    return b


def pieces():
    return [castle()]
