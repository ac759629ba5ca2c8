"""The shore that runs round the world map: a strip laid along each side, from the land out into the open sea.

The strip repeats along its length, so everything that crosses its ends is drawn with a whole number of waves. Its
bottom lies on the land; its top has the colour of the sea beyond, which is the kingdom chart's own.
"""
import math

from kit import SHADOW, Art, n, oval, tone

WIDTH, DEPTH = 512, 320
SEA = '#164460'


def wavy(base, *waves):
    """A height along the strip for x, from waves of (cycles over the strip, amplitude, phase)."""
    return lambda x: base + sum(a * math.sin(k * math.tau * x / WIDTH + p) for k, a, p in waves)


def band(top, bottom, step=16):
    """The outline between two wavy lines, from one end of the strip past the other."""
    xs = range(-step, WIDTH + 2 * step, step)
    return (f'M{-step},{n(top(-step))}' + ''.join(f'L{x},{n(top(x))}' for x in xs)
            + ''.join(f'L{x},{n(bottom(x))}' for x in reversed(xs)) + 'Z')


def trace(line, step=8):
    xs = range(-step, WIDTH + 2 * step, step)
    return f'M{-step},{n(line(-step))}' + ''.join(f'L{x},{n(line(x))}' for x in xs)


def coast():
    a = Art('map-coast', (0, 0, WIDTH, DEPTH), tile='true')
    rng = a.rng
    shore = wavy(232, (2, 9, .4), (5, 4, 2.1), (9, 1.6, 4))
    # The grass begins just above the strip's bottom, where the kingdom's border runs, so that the border reads as the
    # sand's own rim and no line of it lies out on the grass.
    land = wavy(DEPTH - 6, (3, 2.6, 1.2), (7, 1.4, 5), (13, .8, .3))
    deep = wavy(-40)

    a.path(band(deep, shore), a.gradient((0, SEA), (.45, tone('water', .3)), (.8, tone('water', .48)),
                                         (1, tone('water', .62))))
    # Sand bars and sunlit shallows under the surface.
    for i in range(7):
        x = (i + rng.uniform(0, .6)) * WIDTH / 7
        a.glow(x, shore(x) - rng.uniform(40, 90), rng.uniform(50, 90), tone('water', .75), .35, rng.uniform(10, 18))
    a.path(band(shore, land), a.gradient(tone('earth', .62), tone('earth', .9)))
    # Wet sand where the waves run out.
    a.path(band(shore, wavy(250, (2, 9, .4), (5, 4, 2.1), (9, 1.6, 4))), tone('earth', .5), alpha=.6)
    # The wash: a line of foam on the sand and a fainter one further out.
    a.line(trace(wavy(233, (2, 9, .4), (5, 4, 2.1), (9, 1.6, 4))), '#f0fcf4', 3.2, .9)
    a.line(trace(wavy(218, (2, 9, .4), (3, 5, 1), (7, 2.6, 2.2))), '#e0f8f0', 1.8, .45)
    a.line(trace(wavy(196, (2, 7, 1.8), (4, 5, .2), (11, 1.6, 1))), '#d0f0ec', 1.2, .3)
    # Crests in the open water, fewer and darker out to sea.
    crests = []
    for _ in range(34):
        x, y = rng.uniform(8, WIDTH - 28), rng.uniform(8, 180)
        crests.append(f'M{n(x)},{n(y)}q5,-{n(2 + y / 90)} 10,0t10,0')
    a.line(''.join(crests), tone('water', .7), 1.4, .4)
    # Where the sand meets the grass: a dark rim, tufts and pebbles; below it the land's own ground shows.
    a.line(trace(land), '#44803a', 5, .5, blur=2)
    tufts = ''.join(f'M{n(x)},{n(land(x) + 3)}l-1.3,-4m2.7,4v-5m1.4,5l1.3,-4'
                    for x in (rng.uniform(0, WIDTH) for _ in range(60)))
    a.line(tufts, '#4c8840', .9, .8)
    for _ in range(9):
        x = rng.uniform(10, WIDTH - 10)
        y = rng.uniform(shore(x) + 10, land(x) - 8)
        a.glow(x + 3, y + 2, 8, SHADOW, .4, 4)
        a.form(oval(x, y, rng.uniform(3, 6), 2.6), 'rock', 0, .1, .7)
    for _ in range(5):
        x = rng.uniform(20, WIDTH - 20)
        a.path(oval(x, shore(x) - rng.uniform(60, 140), rng.uniform(5, 9), 2.4), '#e8fcf4', alpha=.35)
    return a


def pieces():
    return [coast()]
