"""What is seen before and between the scenes: the logo, the title picture and the curtain of cloud."""
from kit import Art, mirror, oval, poly, star
from recipes.cutscene._cast import lion, lord
from recipes.cutscene._stage import Stage
from recipes.cutscene._vornal import vornal
from recipes.cutscene.plates import meadow, valley

LETTERS = (  # left edge, then the outline of a capital 100 high; holes wind the other way
    (0, 'M0,0H42V7L32,10L55,70L77,10L66,7V0H100V7L91,10L55,102H43L9,10L0,7Z'),
    (96, 'M46,-2C76,-2 92,20 92,50C92,80 76,102 46,102C16,102 0,80 0,50C0,20 16,-2 46,-2Z'
         'M46,9C30,9 24,26 24,50C24,74 30,91 46,91C62,91 68,74 68,50C68,26 62,9 46,9Z'),
    (196, 'M0,0H50C72,0 82,11 82,27C82,41 74,49 62,53L85,90L94,93V100H66L40,57H33V90L44,93V100H0V93L11,90V10L0,7Z'
          'M33,10V47H43C54,47 59,40 59,28C59,16 54,10 43,10Z'),
    (296, 'M0,0H31L75,62V10L63,7V0H98V7L87,10V101H74L23,29V90L35,93V100H0V93L11,90V10L0,7Z'),
    (392, 'M44,-2H56L91,90L100,93V100H58V93L68,90L62,73H28L22,90L33,93V100H0V93L9,90ZM45,27L32,62H58Z'),
    (498, 'M0,0H45V7L33,10V89H62L73,68H81L78,100H0V93L11,90V10L0,7Z'),
)


def logo():
    a = Art('title-logo', (0, 0, 640, 400), outline=5)
    with a.group('translate(320 128)'):
        for side in (1, -1):
            with a.group(f'scale({side} 1)'):
                for i in (3, 2, 1, 0):
                    y, reach = -22 + i * 24, 250 - i * 36
                    a.form(f'M50,{y + 26}Q150,{y + 38} {reach},{y - 44}Q160,{y - 6} 50,{y - 6}Z', 'steel', 4, .1, drop=3)
        a.form(mirror('M0,-116L70,-104L92,-82L92,14Q88,84 0,126'), 'gold', 6, drop=5)
        a.form(mirror('M0,-101L63,-90L78,-75L78,13Q74,73 0,110'), 'slate', 8, -.14)
        a.glow(0, -4, 80, '#ffe9a0', .6)
        with a.group('translate(0 -4) rotate(22.5)'):
            a.form(star(0, 0, 52, 28, 8), 'amber', 2)
        a.form(star(0, -4, 72, 27, 8), 'gold', 3, .1, drop=3)
        a.form(oval(0, -4, 22), 'gold', 4, .2)
        a.sparkle(-40, -62, 20)
    for x, outline in LETTERS:
        with a.group(f'translate({30 + x} 258)'):
            a.form(outline, 'gold', 3, .14, drop=5)
    a.form(poly([(70, 382), (320, 377), (570, 382), (320, 387)]), 'gold', 0)
    a.form(star(320, 382, 12, 6, 4), 'gold', 0, .2)
    return a


def scene():
    a = Stage('title-scene', scale=1.5)
    valley(a, (120, 560))
    a.put(vornal, 440, 830, .8)
    meadow(a, 440, 830)
    a.birds(620, 520, '#384868')
    a.cliff([(-10, 1010), (180, 1016), (420, 1038), (456, 1120), (520, 1280)], '#887868', '#202840', '#fff0b0', '#588834')
    a.put(lion, 310, 1050, .72)
    a.put(lord, 136, 1044, .88)
    a.motes(40, '#fff6c8', 2.6, rows=(600, 1100))
    return a.finish(.35)


def cloud_bank():
    """One half of the curtain: solid towards the upper right, billowing to the left and below. Shown at twice this size."""
    a = Art('cloud-bank', (0, 0, 600, 600), scale=1.5)
    rng = a.rng
    # Soft below, where it lies across the other half's billows.
    a.path('M600,0H150Q135,330 200,400T600,445Z', a.gradient('#dce8f8', '#b4c8e6'), blur=8)
    for row in range(7):
        for column in range(5):
            x = 135 + column * 112 + row % 2 * 40 + max(0, row - 4) * 35 + rng.uniform(-18, 18)
            y = 10 + row * 76 + rng.uniform(-20, 20)
            lobes = [(x + rng.uniform(-62, 62), y + rng.uniform(-24, 24), rng.uniform(20, 44)) for _ in range(9)]
            a.glow(x, y - 20, 105, '#a4bade', .5, 70)
            a.path(''.join(oval(px, py, r, r * .85) for px, py, r in lobes),
                   a.gradient((0, '#fffef8'), (.45, '#f0f5fe'), (1, '#c4d5ee'), to=(.2, 1)), blur=2.5)
            for px, py, r in lobes[:4]:
                a.glow(px - r * .2, py - r * .3, r, '#ffffff', .8)
    return a


def pieces():
    return [logo(), scene(), cloud_bank()]
