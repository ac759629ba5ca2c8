"""The edge of an alliance's land on the world map: a line round the land and a haze just inside it. Both are white,
to be tinted in the colour of the side whose land they bound, and run across a line that heads towards +x, so that
they are the same on either side of the way."""
from kit import Art


def land_edge():
    """A band of the side's colour, rounded by its light from the left of the way, inside a rim of a deep shade of the
    colour, on a soft shadow that lifts it off grass and forest alike; clear at its edges, so that its sides stay
    smooth."""
    a = Art('land-edge', (0, 0, 8, 32), scale=2)
    a.path('M0,1h8v30h-8Z', a.gradient((0, '#000000', 0), (.15, '#000000', .3), (.85, '#000000', .3), (1, '#000000', 0)))
    a.path('M0,4h8v24h-8Z', '#383838')
    a.path('M0,7h8v18h-8Z', a.gradient((0, '#a0a0a0'), (.3, '#ffffff'), (.6, '#f0f0f0'), (1, '#8c8c8c')))
    return a


def land_glow():
    """A haze of the side's colour that fades from the middle of the line outwards."""
    a = Art('land-glow', (0, 0, 8, 32), scale=2)
    a.path('M0,0h8v32h-8Z', a.gradient((0, '#ffffff', 0), (.5, '#ffffff', .5), (1, '#ffffff', 0)))
    return a


def pieces():
    return [land_edge(), land_glow()]
