"""The edge of an alliance's land on the world map: a line round the land and a haze just inside it. Both are white,
to be tinted in the colour of the side whose land they bound, and run across a line that heads towards +x, so that
they are the same on either side of the way."""
from kit import Art


def land_edge():
    """A band of the side's colour between two dark rims, which part it from grass and forest alike, with clear edges
    so that the line's sides stay smooth."""
    a = Art('land-edge', (0, 0, 8, 32), scale=2)
    a.path('M0,3h8v26h-8Z', a.gradient((0, '#101010', .35), (.12, '#181818'), (.88, '#181818'), (1, '#101010', .35)))
    a.path('M0,8h8v16h-8Z', a.gradient('#e8e8e8', '#ffffff', '#ffffff', '#d0d0d0'))
    return a


def land_glow():
    """A haze of the side's colour that fades from the middle of the line outwards."""
    a = Art('land-glow', (0, 0, 8, 32), scale=2)
    a.path('M0,0h8v32h-8Z', a.gradient((0, '#ffffff', 0), (.5, '#ffffff', .5), (1, '#ffffff', 0)))
    return a


def pieces():
    return [land_edge(), land_glow()]
