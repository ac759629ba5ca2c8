"""The lion's head in each character, as the windows show it: the lion lists, the march's views and the mail's reports.
They are the map's heads drawn again on a small page of their own: on the map's pages, which a change of scene to the
city lets go, each such window over the city read half of a page 2,000 texels square for one head."""
from ..map.marches import LIONS, lion_head


def pieces():
    return [lion_head(i, *look, name='lion-face') for i, look in enumerate(LIONS, 1)]
