"""The lion's limbs, which the lion's window turns at two and a half times the drawing's size, and the city small.

Drawn at the standard detail with the whole figure, each of their texels covered more than a pixel in the window and
the lion's lines went soft. Here they are cut from the same drawing in more detail, and alone: the whole figure, which
lists and popups show at most at its own size, stays at the standard detail with the lion's icons. So the window holds
the limbs' page finely and the icons' page coarsely, where it held one page of both finely.
"""
from ..lion.lion import COATS, Traced, figure

# Texels to a pixel of the drawing.
DETAIL = 3


def limbs(coat_name):
    piece = figure(coat_name)
    return Traced(f'{piece.name}-limbs', piece.text.replace(
        'viewBox=', f'data-scale="{DETAIL}" data-whole="false" viewBox=', 1))


def pieces():
    return [limbs(name) for name in COATS]
