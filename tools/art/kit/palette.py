"""The colours of Vornal: every material is a ramp from light to dark, with a line colour."""

INK = '#1a1220'
SHADOW = '#14243c'
RAMPS = {  # light, mid, dark, line
    'stone': '#fff6d8 #dcbc8c #5c5878 #34283a', 'rock': '#e6d8bc #99918c #444a66 #262638',
    'plaster': '#fffbe8 #f0dcb0 #8e88a0 #4a3638', 'wood': '#e8b06a #a0643a #4e302e #281618',
    'slate': '#8ee6e0 #2a8ca8 #173c68 #0e1e3c', 'clay': '#ffb878 #d8603a #702838 #3a1220',
    'thatch': '#fff0a0 #e0ac44 #86542c #482a16', 'gold': '#fff8c8 #f0b436 #985214 #442006',
    'steel': '#ffffff #a4b8cc #445474 #1a2034', 'iron': '#c0cce0 #606c88 #262a40 #12141e',
    'crimson': '#ff8468 #c4283a #5c1230 #2e0a1a', 'leaf': '#d4e868 #64a03a #1c5440 #103026',
    'pine': '#9cd070 #347c4c #123e3c #0a2426', 'amber': '#ffe078 #e8902c #8a3c28 #441c16',
    'water': '#b4f6ec #32a8c4 #164e88 #0e2850', 'violet': '#e4bcf4 #8c5cbc #3c2870 #1e0e40',
    'green': '#c4f478 #48a836 #185c2c #0a2c16', 'blue': '#9ce0ff #2f80d8 #1a3a88 #0c1a44',
    'skin': '#ffe2c0 #e8a878 #a05a4c #542824', 'hair': '#a87448 #5e3826 #2c181a #180c10',
    'fur': '#ffe8a8 #e2a64e #96562c #482412', 'mane': '#e8903c #9c4a22 #4c2018 #2a1010',
    'paper': '#fffdf0 #f2dfb0 #b08c60 #58381e', 'earth': '#ecd29a #bc9662 #74543c #40301f',
    'rust': '#f0c090 #ac7454 #543444 #2c1a20', 'blossom': '#fff0f0 #f49cbc #a04884 #54204c',
    'fair': '#fff0dc #f6c4a0 #bc7868 #643030', 'tan': '#f4c898 #c8885c #80483c #44201c',
    'umber': '#cc9064 #8c5438 #4c2828 #281214', 'raven': '#6c7098 #2c2c48 #14121e #0a0810',
    'ginger': '#ffb060 #cc5c24 #702818 #38120c', 'hoar': '#ffffff #d4d4dc #7c7c98 #3c3c54',
}


def mix(a, b, t):
    """The colour a fraction t of the way from a to b."""
    pairs = ((int(a[i:i + 2], 16), int(b[i:i + 2], 16)) for i in (1, 3, 5))
    return '#' + ''.join(f'{round(p + (q - p) * t):02x}' for p, q in pairs)


def tone(ramp, t):
    """Colour on a ramp: 0 dark, 0.5 mid, 1 light."""
    light, mid, dark, _ = RAMPS[ramp].split()
    t = max(0, min(1, t))
    return mix(dark, mid, t * 2) if t < .5 else mix(mid, light, t * 2 - 1)


def edge(ramp):
    """The line colour of a ramp."""
    return RAMPS[ramp].split()[3]
