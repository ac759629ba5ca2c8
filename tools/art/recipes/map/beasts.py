"""The great monsters, which move: their limbs, and the templates that join and animate them."""
from kit import INK, Art, edge, n, oval, poly, shag, taper, tone

from ._monster import Monster


def bat_wing(m, shift):
    m.form('M-4,-64L4,-110L22,-152Q66,-156 100,-126Q78,-126 78,-100Q58,-108 52,-78Q34,-88 24,-64Z', 'amber', 4, shift)
    m.line('M22,-150Q58,-136 78,-101M22,-150Q44,-120 52,-79M22,-150Q20,-102 24,-66', tone('crimson', .28), 2.8)
    m.form('M-11,-64L-2,-112L18,-156L14,-166L26,-158Q70,-160 101,-125Q66,-150 25,-148L7,-108L3,-62Z', 'crimson', 2, shift)


def drake():
    m, hide = Monster('drake', (-110, -178, 112, 26), .56), 'crimson'
    m.ground(100)
    with m.limb('far-wing', -12, -70), m.group('translate(-14 -4) rotate(-24 -4 -64) scale(.92)'):
        bat_wing(m, -.3)
    with m.limb('tail', 38, -42):
        m.form('M34,-60C54,-48 64,-26 82,-34C90,-38 90,-48 88,-56L93,-58C104,-26 84,-8 60,-14C46,-18 38,-24 26,-30Z', hide)
        m.form('M89,-76l11,20l-9,-2l-8,6Z', 'paper', 1)
    with m.limb('far-legs', -30, -40):
        m.form('M-42,-46L-22,-42L-33,-22L-34,-6L-56,-6L-46,-15Z', hide, 2, -.28)
        m.form('M4,-42L24,-40L16,-20L20,-5L-2,-5L4,-14L-1,-24Z', hide, 2, -.28)
        m.claws(-60, -5, 2, 6)
    with m.limb('trunk', 0, -46):
        for x, y, turn in ((-42, -120, 50), (-32, -104, 70), (-27, -88, 55), (8, -74, 10), (24, -69, 25), (37, -58, 45)):
            with m.group(f'translate({x} {y}) rotate({turn})'):
                m.form('M-6,4L1,-13L6,4Z', 'paper', 1, -.1)
        m.form('M-60,-126C-32,-130 -28,-100 -26,-82C-12,-70 24,-78 40,-54C48,-30 18,-20 -12,-22C-42,-24 -58,-46 -54,-72'
               'C-52,-88 -50,-98 -62,-104Z', hide, 6)
        m.form('M-58,-102C-42,-94 -46,-78 -43,-62C-38,-38 -16,-30 10,-28C4,-20 -14,-20 -24,-23C-50,-32 -58,-52 -54,-72'
               'C-52,-86 -52,-94 -58,-102Z', 'amber', 2, .15)
        m.line('M-52,-84h7M-54,-72h9M-53,-58l10,-3M-48,-45l10,-6M-39,-34l8,-8', edge('amber'), 1, .7)
        m.strokes(6, -56, 14, 10, 12, 'q3,4 6,0', hide, 0)
        m.strokes(-39, -92, 3, 18, 5, 'q3,4 6,0', hide, 0)
    with m.limb('hind-leg', 28, -46):
        m.form('M14,-44C16,-64 44,-60 44,-38L40,-24L48,-12L44,0H20L32,-10L22,-24Z', hide)
        m.claws(16, 1)
    with m.limb('fore-leg', -18, -50):
        m.form('M-28,-50C-26,-64 -6,-62 -7,-46L-12,-24L-10,-4L-14,4H-36L-24,-7L-26,-26Z', hide)
        m.claws(-40, 5)
    with m.limb('wing', -4, -66):
        bat_wing(m, 0)
    with m.limb('head', -50, -114):
        m.form('M-64,-132Q-62,-152 -46,-162Q-54,-146 -54,-130Z', 'paper', 1, -.2)
        m.path('M-96,-114L-62,-114L-64,-107L-92,-101Z', '#ffb030')
        m.form('M-60,-110L-94,-102L-92,-95Q-68,-92 -50,-104Z', hide, 1.5, -.1)
        m.form('M-104,-118L-100,-127L-82,-129Q-74,-140 -58,-136Q-42,-130 -44,-114L-38,-106L-56,-104Q-66,-116 -100,-110Z',
               hide, 3, .05)
        m.path('M-96,-111l3,7l3,-8l4,6l3,-6l4,5l3,-5Z', '#ffffff', INK, .4)
        m.form('M-56,-132Q-42,-138 -24,-154Q-28,-132 -50,-123Z', 'paper', 1.5)
        m.line('M-97,-122h2', INK, 1.7)
        m.eye(-71, -125, 6.6)
    return m


def feathered_wing(m, shift):
    tips = ((44, -72), (64, -84), (80, -102), (90, -124), (92, -146), (82, -166))
    for i, (x, y) in enumerate(tips):
        root = f'{-4 + i * 4},{-76 - i * 12}'
        m.form(taper(f'{root} {x * .6:.0f},{y + 2} {x},{y}', 14, 26, 4), 'mane', 2, shift + .02 * i)
    for i, (x, y) in enumerate(tips):
        m.form(taper(f'{-6 + i * 4},{-74 - i * 12} {x * .56 + 2:.0f},{y * .8 - 18:.0f}', 14, 19, 6), 'fur', 1.5, shift, .9)
    m.form('M-16,-66C-20,-96 -6,-134 14,-148L34,-154L24,-140L28,-132L18,-124L21,-114L11,-106L14,-95L6,-88L8,-74Z',
           'paper', 3, shift + .05)


def griffin():
    m = Monster('griffin', (-100, -196, 112, 26), .54)
    m.ground(92)
    with m.limb('far-wing', -14, -72), m.group('translate(-14 -6) rotate(-20 -4 -64) scale(.92)'):
        feathered_wing(m, -.28)
    with m.limb('tail', 46, -56):
        m.form(taper('44,-58 74,-56 58,-16 92,-36', 8, 6, 5), 'fur', 1.5)
        m.form('M86,-32Q84,-50 104,-54Q100,-48 104,-42Q102,-28 86,-32Z', 'mane', 2)
    with m.limb('far-legs', -30, -40):
        m.form(taper('-38,-52 -66,-54 -68,-30', 16, 9, 8), 'gold', 1.5, -.2)
        m.form('M-74,-34L-62,-34L-60,-20L-66,-26L-70,-16L-73,-26L-82,-22Z', 'gold', 1, -.2)
        m.form('M8,-44L30,-40L22,-22L26,-5L2,-5Q3,-12 11,-13L5,-26Z', 'fur', 2, -.3)
    with m.limb('trunk', 0, -50):
        m.form('M-40,-80C-16,-84 10,-72 30,-74C56,-72 58,-44 42,-36C28,-32 16,-38 4,-32C-20,-24 -50,-36 -40,-80Z', 'fur', 6)
        m.strokes(14, -54, 16, 9, 9, 'l4,2', 'fur')
        m.form(shag(-38, -66, 25, 32, 13, .22, 5), 'hoar', 4, .05)
        m.strokes(-42, -62, 11, 14, 9, 'q3,6 6,0', 'hoar')
    with m.limb('hind-leg', 36, -52):
        m.form('M20,-52C24,-72 56,-68 53,-44L50,-30L59,-20L56,1L32,1Q32,-8 44,-8L44,-17L30,-26Q19,-36 20,-52Z', 'fur', 4)
        m.line('M38,1v-4M44,1v-4', INK, 1)
    with m.limb('fore-leg', -20, -52):
        m.form('M-26,-34L-14,-34L-16,-8L-8,3L-38,4L-26,-8Z', 'gold', 2)
        m.line('M-25,-22h9M-25,-17h9M-25,-12h8', edge('gold'), .9, .7)
        m.claws(-44, 5, 3, 8, 'raven')
        m.form('M-33,-54C-30,-68 -6,-66 -6,-50L-9,-26L-15,-31L-20,-22L-24,-31L-31,-26Z', 'hoar', 3)
    with m.limb('wing', -6, -70):
        feathered_wing(m, 0)
    with m.limb('head', -42, -88):
        m.form('M-46,-126L-20,-144L-27,-130L-14,-131L-30,-112Z', 'hoar', 1.5, -.1)
        m.form('M-70,-122C-62,-138 -34,-136 -28,-116L-20,-102L-26,-102L-20,-84L-30,-88L-32,-74L-41,-83L-48,-72L-52,-84'
               'L-62,-78L-62,-100Z', 'hoar', 4, .15)
        m.form('M-64,-108L-84,-104Q-76,-95 -60,-100Z', 'gold', 1, -.15)
        m.form('M-68,-124C-86,-126 -96,-112 -90,-98Q-86,-108 -78,-108L-58,-105Q-68,-112 -68,-124Z', 'gold', 2, .1)
        m.line('M-76,-118h2', INK, 1.5)
        m.eye(-57, -118, 6.4, '#ffb030')
    return m


def golem():
    m, rune = Monster('golem', (-104, -186, 108, 26), .55), '#6cf4ec'

    def stone(corners, shift=0):
        points = [tuple(map(int, p.split(','))) for p in corners.split()]
        x, y = (sum(axis) / len(points) for axis in zip(*points))
        face = [(x - 2 + (u - x) * .66, y - 3 + (v - y) * .66) for u, v in points]
        m.form(poly(points), 'rock', 3, shift - .08)
        m.path(poly(face), m.gradient(tone('rock', .82 + shift), tone('rock', .52 + shift)))
        m.line(''.join(f'M{u},{v}L{n(p)},{n(q)}' for (u, v), (p, q) in zip(points, face)), edge('rock'), .8, .45)

    def glowing(d):
        m.line(d, rune, 6, .7, 2.4)
        m.line(d, '#e8fffc', 1.9)

    m.ground(96)
    with m.limb('far-arm', -46, -126):
        stone('-72,-116 -50,-112 -54,-78 -78,-80', -.25)
        stone('-88,-88 -58,-90 -50,-58 -60,-34 -88,-34 -98,-58', -.12)
        stone('-76,-140 -52,-152 -32,-138 -38,-110 -72,-108', -.12)
        glowing('M-80,-72l10,6l-9,8l9,6')
    with m.limb('legs', 0, -50):
        stone('-34,-62 -6,-58 -12,-28 -38,-32', -.25)
        stone('-42,-36 -10,-34 -6,-2 -52,-2 -50,-14', -.12)
        stone('8,-58 36,-62 42,-28 14,-26', -.18)
        stone('10,-32 44,-34 50,6 2,6 4,-8')
    with m.limb('trunk', 0, -60):
        for x, y, h, lean in ((22, -142, 38, 14), (34, -138, 28, 38)):
            with m.group(f'translate({x} {y}) rotate({lean})'):
                m.form(poly([(-6, 0), (-7, -h * .7), (0, -h), (7, -h * .7), (6, 0)]), 'water', 2, .2)
        stone('-30,-84 32,-84 34,-56 2,-44 -30,-56', -.15)
        stone('-50,-132 -22,-152 28,-152 52,-128 38,-84 0,-72 -38,-84')
        m.glow(-6, -106, 28, rune, .8)
        m.path(poly([(-6, -120), (5, -106), (-6, -92), (-17, -106)]), m.gradient('#ffffff', rune), edge('water'), 1.4)
        glowing('M-19,-106l-10,-3l-6,5M7,-106l10,4l7,-7M-6,-90l3,9')
    with m.limb('head', -12, -136):
        stone('-34,-162 -22,-174 2,-174 10,-158 6,-132 -14,-126 -32,-134', .06)
        m.path('M-33,-159L-15,-153L4,-159L2,-148L-15,-147L-31,-148Z', INK)
        glowing('M-28,-153l7,2M-2,-153l-8,2')
        m.line('M-25,-137l5,-2l5,2l5,-2l6,2', INK, 1.5)
        m.form(shag(-8, -173, 15, 6, 9, .3, 2), 'leaf', 1)
    with m.limb('arm', 50, -126):
        stone('48,-112 74,-116 82,-78 56,-74', -.18)
        stone('54,-84 88,-88 100,-54 88,-26 58,-24 46,-52')
        m.line('M62,-38v12M72,-38v12M82,-39v11', edge('rock'), 1.3)
        stone('30,-138 52,-154 80,-142 84,-112 56,-102 34,-112', .05)
        m.form(shag(58, -146, 21, 9, 11, .3, 3), 'leaf', 1.5)
        glowing('M72,-74l-9,11l9,11l9,-11Z')
    return m


# The templates lie in this folder of the scenes, and their names start with it.
SCENES = 'worldmap'

# Clips as (id, attributes, tracks). Every track lies under the node Rig, whose origin is between the feet.
DYING = 'Rig.alpha 1 0.6:1 1:0; '
WINGED = (
    ('Idle', 'length="2.4"', 'Rig.scale-y 1 1.02 1; Rig/wing.angle 0 -9 0; Rig/far-wing.angle 0 7 0; '
     'Rig/tail.angle -4 7 -4; Rig/head.angle 0 4 0'),
    ('Free', 'length="1.8" next="Idle"', 'Rig.y 0 0.1 0.07 0.12 0; Rig/wing.angle 0 -34 10 -34 10 -20 0; '
     'Rig/far-wing.angle 0 24 -12 24 -12 14 0; Rig/head.angle 0 -20 -16 0; Rig/tail.angle 0 -16 10 0'),
    ('Attack', 'length="0.9" next="Idle"', 'Rig.x 0 0.35:0.07 0.55:-0.2 1:0; Rig.angle 0 0.35:-11 0.55:4 1:0; '
     'Rig/head.angle 0 0.35:-20 0.55:16 1:0; Rig/fore-leg.angle 0 0.35:-62 0.6:-8 1:0; '
     'Rig/wing.angle 0 0.35:12 0.55:-34 1:0; Rig/far-wing.angle 0 0.35:-10 0.55:20 1:0'),
    ('Die', 'length="1.4" once="true"', DYING + 'Rig.y 0 0.2:0.03 0.5:-0.11 1:-0.11; '
     'Rig/head.angle 0 0.2:-26 0.55:44 1:44; Rig/wing.angle 0 0.2:10 0.6:-58 1:-58; '
     'Rig/far-wing.angle 0 0.2:10 0.6:-70 1:-70; Rig/fore-leg.angle 0 0.2:0 0.5:-66 1:-66; '
     'Rig/hind-leg.angle 0 0.2:0 0.5:60 1:60; Rig/far-legs.alpha 1 0.2:1 0.4:0 1:0'),
)
STONE = (
    ('Idle', 'length="3"', 'Rig/trunk.y 0 0.012 0; Rig/head.y 0 0.02 0; Rig/arm.y 0 0.018 0; Rig/far-arm.y 0 0.018 0; '
     'Rig/arm.angle 0 4 0; Rig/far-arm.angle 0 -4 0'),
    ('Free', 'length="2" next="Idle"', 'Rig/arm.angle 0 115 100 115 0; Rig/far-arm.angle 0 -115 -100 -115 0; '
     'Rig/head.angle 0 -10 10 0; Rig.scale-y 1 1.04 1'),
    ('Attack', 'length="1" next="Idle"', 'Rig/far-arm.angle 0 0.4:-150 0.55:-30 1:0; Rig/arm.angle 0 0.4:35 0.55:-55 1:0; '
     'Rig.angle 0 0.4:-7 0.55:9 1:0; Rig.x 0 0.4:0.04 0.55:-0.14 1:0'),
    ('Die', 'length="1.4" once="true"', DYING + 'Rig/head.y 0 0.15:0.05 0.5:-0.72 1:-0.72; Rig/head.x 0 0.5:-0.25 1:-0.3; '
     'Rig/head.angle 0 0.6:80 1:80; Rig/trunk.y 0 0.15:0 0.45:-0.26 1:-0.26; Rig/arm.y 0 0.4:-0.5 1:-0.5; '
     'Rig/arm.angle 0 0.4:60 1:60; Rig/far-arm.y 0 0.5:-0.5 1:-0.5; Rig/far-arm.angle 0 0.5:-60 1:-60'),
)
BEASTS = ((drake, WINGED), (griffin, WINGED), (golem, STONE))


def rig(m, clips):
    (first, settings, keys), *others = clips
    lines = [f'<Node asset="{SCENES}/{m.name}" component="Animator" id="{first}" {settings} stagger="true" '
             f'keys="{keys}">']
    lines += [f'  <Add component="Clip" id="{clip}" {settings} keys="{keys}" />' for clip, settings, keys in others]
    lines.append('  <Node name="Rig">')
    lines += [f'    <SpriteView name="{limb}" sprite="{m.name}-{limb}" position="{x / 100:.3f} {-y / 100:.3f}" '
              f'z="{-i / 10000:.4f}" />' for i, (limb, (x, y)) in enumerate(m.joints.items())]
    return ''.join(f'  {line}\n' for line in lines + ['  </Node>', '</Node>'])


def pieces():
    return [recipe().done() for recipe, _ in BEASTS]


def templates():
    rigs = ''.join(rig(recipe(), clips) for recipe, clips in BEASTS)
    return {f'scenes/{SCENES}/Figures.xml': f'<Templates>\n{rigs}</Templates>\n'}
