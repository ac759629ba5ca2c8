"""The soft shadows that scenes lay under figures which may leave the ground, on a small page of their own.

Drawn coarser than the standard, they would share a page with the coarse scenery of their figures' group, and a
window that shows one figure, as the monster's on the map, would read all of that page for a shadow.
"""
from kit import SHADOW, Art


def lion():
    a = Art('lion-shadow', (-100, -18, 200, 36), scale=1)
    a.glow(0, 0, 96, SHADOW, .6, 15)
    return a


def monster():
    a = Art('monster-shadow', (-56, -16, 116, 32), scale=1)
    a.glow(3, 0, 54, SHADOW, .7, 15)
    return a


def pieces():
    return [lion(), monster()]
