"""The alliances' flags, which only windows show (the map flies small flags of its own), and a copy of the keep that
stands on the banners of the alliance's, the mail's and the bookmarks' windows. On the map's pages, where they lay, a
window over the city read half of a page 2,000 texels square for a flag or the keep. A stranger's keep, the target of a
rally, is drawn in the crimson that the map gives it."""
from ..map.keeps import castle, keep
from ..map.markers import FLAGS, flag


def pieces():
    return [
        *(flag(f'TY_QiZhi0{i}', 128, *design) for i, design in enumerate(FLAGS, 1)),
        keep(3, castle, False, 'banner-keep'),
        keep(3, castle, True, 'banner-keep-hostile'),
    ]
