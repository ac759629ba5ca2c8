"""The edge of an alliance's land on the world map: a line round the land, a haze just inside it, and the ripple that
spreads from a castle or tower over its land. All are white, to be tinted in the colour of the side whose land they
bound, and run across a line that heads towards +x through the land's edge. The land lies on the right of the way,
which is the lower half of each picture: so the band stands wholly within its own land, and where two lands meet
both bands show side by side, where one hid the other."""
from kit import Art


def band(name, shadow, rim, light):
    """A band of the side's colour, rounded by its light, inside a rim of a deep shade of the colour, on a soft shadow
    that lifts it off grass and forest alike, if any; each is the rows it takes, the land's edge at the middle row 16."""
    a = Art(name, (0, 0, 8, 32), scale=4)
    if shadow:
        top, bottom = shadow
        a.path(f'M0,{top}h8v{bottom - top}h-8Z',
               a.gradient((0, '#000000', 0), (.15, '#000000', .3), (.85, '#000000', .3), (1, '#000000', 0)))
    a.path(f'M0,{rim[0]}h8v{rim[1] - rim[0]}h-8Z', '#383838')
    a.path(f'M0,{light[0]}h8v{light[1] - light[0]}h-8Z',
           a.gradient((0, '#a0a0a0'), (.3, '#ffffff'), (.6, '#f0f0f0'), (1, '#8c8c8c')))
    return a


def land_edge():
    """The land's edge, its rim's outer side on the edge itself and the shadow just past it."""
    return band('land-edge', shadow=(14.5, 29.5), rim=(16, 28), light=(17.5, 26.5))


def land_ripple():
    """A narrower band of the same look, for the square that spreads over the land: its rim thin and without a
    shadow, so that as it fades it reads as light spreading, not as a dark track."""
    return band('land-ripple', shadow=None, rim=(16, 23.5), light=(17, 22.5))


def land_glow():
    """A haze of the side's colour that fades from the line into the land."""
    a = Art('land-glow', (0, 0, 8, 32), scale=4)
    a.path('M0,16h8v16h-8Z', a.gradient((0, '#ffffff', .5), (1, '#ffffff', 0)))
    return a


def pieces():
    return [land_edge(), land_glow(), land_ripple()]
