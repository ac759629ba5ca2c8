"""Where everything in the city stands.

Places are (u, v) on the isometric ground, in pixels from the castle: u runs down-right and v down-left. Pictures are
(x, y) in pixels from the middle of the scene, y down.
"""

WIDTH, HEIGHT = 3500, 2048
CASTLE_X, CASTLE_Y = 186, -424

# The curtain wall, and the two ways through it.
WEST, EAST, NORTH, SOUTH = -630, 630, -320, 800
GATE, POSTERN = (0, SOUTH), (EAST, 205)
MOAT = 68
PLAZA = (0, 205)

FIXED = {
    'castle': (0, 0), 'walls': GATE, 'depot': (505, 310), 'prison': (-120, 1420), 'lion-throne': (290, 95),
    'watch-tower': (480, 1000), 'event-center': (510, -220), 'troop-details': (-100, 1200), 'wishing-tree': (-225, 40),
    'tavern': (-135, 325), 'wonder-land': (-420, 1110), 'help-bar': (-225, 660), 'merchant': (-105, 1010),
}
INNER_PLOTS = dict(enumerate([
    (290, 310), (120, 475), (290, 480), (505, 95), (290, -75), (505, -65), (-125, 480), (505, 475), (-290, 315),
    (-290, 480), (125, 680), (290, 680),
], 101))


def quarters(u, v):
    """The four cells of a block of fields, from back to front."""
    return [(u - 68, v - 68), (u + 68, v - 68), (u - 68, v + 68), (u + 68, v + 68)]


CAMP, HOME_FIELDS, NEAR_FIELDS, FAR_FIELDS = (950, 685), (950, 365), (950, 45), (1590, 365)
WOODED_BLOCKS = {1: (1270, 365), 2: (1270, 45), 3: (1270, 685), 4: (950, -275)}
LAND_GROUPS = {group: quarters(*block)[:3] for group, block in WOODED_BLOCKS.items()}
LAND_GROUPS |= {10: quarters(*FAR_FIELDS)[2:], 11: quarters(*FAR_FIELDS)[:2]}
COVERS = {group: ('forest-cover' if group % 2 else 'forest-cover-autumn', block)
          for group, block in WOODED_BLOCKS.items()}
COVERS |= {10: ('forest-cover-narrow', (1590, 433)), 11: ('forest-cover-narrow', (1590, 297))}

OUTER_PLOTS = dict(enumerate(quarters(*CAMP) + [(640, 1210)], 201))
OUTER_PLOTS |= enumerate(quarters(*HOME_FIELDS) + quarters(*NEAR_FIELDS)[2:] + sum(LAND_GROUPS.values(), []), 301)

DRILL_LANES = {'Cavalry': (215, 1015), 'Infantry': (215, 1140), 'Archer': (215, 1265), 'Chariot': (215, 1390)}

STREETS = [
    ((0, 110), (0, 840)), ((-590, 205), (670, 205)), ((-590, 580), (590, 580)), ((-397, 20), (-397, 740)),
    ((397, -270), (397, 740)),
]
TRACKS = [
    ((0, 890), (0, 2050)), ((720, 205), (2000, 205)), ((790, -115), (790, 830)), ((1110, -420), (1110, 830)),
    ((1430, -100), (1430, 830)), ((790, 525), (1740, 525)), ((790, -115), (1430, -115)), ((-420, 1105), (0, 1105)),
    ((0, 1500), (1000, 1500)), ((440, 1070), (440, 1500)), ((440, 1300), (680, 1300)),
]


def picture(u, v):
    return CASTLE_X + u - v, CASTLE_Y + (u + v) / 2


def place(x, y):
    across, down = x - CASTLE_X, y - CASTLE_Y
    return down + across / 2, down - across / 2


def foothills(x):
    """The y at which the mountains end: they reach down on both sides of the town."""
    return -745 + min(290, max(0, abs(x + 20) - 560) * .3)
