"""The lords and the steward at half length."""
from kit import Art
from recipes.portraits._people import LORDS, steward


def figure(name, draw):
    a = Art(name, (0, 0, 560, 720), outline=1)
    with a.group('translate(280 4) scale(2)'):
        draw(a)
    return a


def pieces():
    lords = [figure(f'lord-figure-{number:02}', draw) for number, (draw, _) in enumerate(LORDS, 1)]
    return lords + [figure('guide-steward', steward)]
