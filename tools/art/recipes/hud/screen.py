"""The main screen's own pieces."""
from kit import INK, Art, star, tone

BRASS = ('#fff0b4', '#dcae54', '#a87430')


def home_tab():
    a = Art('hud-home-tab', (0, 0, 140, 114))
    outline = 'M2,116V15L15,2H125L138,15V116Z'
    a.path(outline, INK, INK, 4)
    a.path(outline, a.gradient(tone('crimson', .62), tone('crimson', .38), tone('crimson', .15)), a.gradient(*BRASS), 2.4)
    a.glow(70, 46, 56, '#ff8a70')
    return a


def more():
    a = Art('hud-more', (0, 0, 96, 96), outline=2.4)
    a.form('M18,5H78L91,18V78L78,91H18L5,78V18Z', 'leaf')
    a.form('M40,20H56V40H76V56H56V76H40V56H20V40H40Z', 'stone', shift=.35, drop=2)
    return a


def experience():
    a = Art('hud-star', (0, 0, 96, 96), outline=4)
    a.form(star(48, 51, 44, 21, 5), 'gold')
    return a


def pointing_hand():
    a = Art('pointing-hand', (0, 0, 96, 96), outline=2.4)
    a.form('M31,85V50L22,56C14,60 9,51 15,46L29,32L32,20H72C80,30 81,42 80,54C80,63 69,63 68,57'
           'C68,67 56,67 56,60C56,69 45,69 45,62V85C45,95 31,95 31,85Z', 'stone', shift=.3)
    for x, y in ((45, 62), (56, 60), (68, 57)):
        a.line(f'M{x},{y}V{y - 13}', tone('stone', .1), 2)
    a.form('M27,4H77L75,22H29Z', 'slate', drop=2)
    a.form('M26,18H78V25H26Z', 'gold')
    return a


def pieces():
    return [home_tab(), more(), experience(), pointing_hand()]
