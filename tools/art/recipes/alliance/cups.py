"""The cups of the first three places of the alliance's rankings: gold, silver and bronze, each with its number."""
from kit import mirror, pair, star, taper

from ..icons._icon import Icon

NUMERALS = {
    1: 'M-3,-12L3,-14V10H8V14H-8V10H-3V-7L-7,-5V-9Z',
    2: 'M-8,-8Q-6,-14 0,-14Q8,-14 8,-7Q8,-2 -2,7H8V14H-9V9Q2,0 2,-5Q2,-8 0,-8Q-3,-8 -3,-5Z',
    3: 'M-8,-10Q-4,-14 1,-14Q8,-14 8,-7Q8,-3 4,0Q9,2 9,7Q9,14 0,14Q-6,14 -9,10L-6,6Q-3,9 0,9Q3,9 3,6Q3,3 -2,3V-2Q2,-2 2,-6Q2,-9 0,-9Q-3,-9 -5,-6Z',
}


def cup(place, ramp):
    a = Icon(f'TY_JiangBei0{place}')
    for d in pair('14,-20 44,-22 24,6'):
        a.form(taper(d, 9, 9, 1), ramp, 3, -.1)
    a.form(mirror('M0,30L10,28L14,40L0,40'), ramp, 3, .15)
    a.slab(-24, 36, 48, 8, 'wood', 2)
    a.form(mirror('M0,-34L34,-34Q34,8 8,16L6,28L0,28'), ramp, 6)
    a.disc(0, -8, 15, 'crimson' if place == 1 else 'blue')
    with a.group('translate(0 -8) scale(.8)'):
        a.form(NUMERALS[place], 'paper', 1, .2)
    if place == 1:
        a.form(star(0, -42, 9, 4, 5), 'gold', 1, -.1)
    return a


def pieces():
    return [cup(1, 'gold'), cup(2, 'steel'), cup(3, 'amber')]
