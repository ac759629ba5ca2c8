"""Frames for the seven qualities. The square ones of the first six are the item frames: see aliases.csv."""
from kit import Art, INK, mix, oval, poly, rect, star

COLOURS = ('#aab4bc', '#58c048', '#3c96f0', '#b060e8', '#f47c28', '#ffd23c', '#e8404c')


def frame(a, outline, colour):
    """`outline` gives the shape at a distance from the edge."""
    a.path(outline(2), a.gradient(mix(colour, '#0c1220', .8), mix(colour, '#0c1220', .55)), '#04080c', 4)
    a.glow(64, 64, 60, colour)
    a.line(outline(9), '#04080c', 3, .5)
    a.line(outline(5), a.gradient(mix(colour, '#ffffff', .6), colour, mix(colour, INK, .35), to=(.5, 1)), 4.5)


def ornaments(a, d, colour):
    for turn in range(0, 360, 90):
        with a.group(f'rotate({turn} 64 64)'):
            a.path(d, mix(colour, '#ffffff', .45), INK, 1.1)


def round_frame(quality):
    a, colour = Art(f'PZ_Circle{quality:02}', (0, 0, 128, 128)), COLOURS[quality - 1]
    frame(a, lambda inset: oval(64, 64, 63 - inset), colour)
    ornaments(a, star(64, 7, 6.5, 4, 4), colour)
    return a


def top_square_frame():
    a = Art('item-frame-red', (0, 0, 128, 128), slice='30 30 30 30')
    frame(a, lambda inset: rect(inset, inset, 128 - 2 * inset, 128 - 2 * inset, 13 - inset * .55), COLOURS[-1])
    ornaments(a, poly([(3, 14), (14, 3), (29, 3), (22, 10), (18, 10), (10, 18), (10, 22), (3, 29)]), COLOURS[-1])
    return a


def pieces():
    return [round_frame(quality) for quality in range(1, 8)] + [top_square_frame()]
