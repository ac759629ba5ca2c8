"""A rival's soldiers, carters and scouts on the map: ours, in the crimson of his keeps' roofs.

They have a folder of their own, so that their page is loaded only where a rival's march is seen.
"""
from ..figures.soldiers import marching


def pieces():
    return marching('crimson', '-hostile')
