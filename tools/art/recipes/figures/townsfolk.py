"""Those who walk the city's streets. All come out about 33 pixels tall at the scale that the city gives them."""
from ._bodies import Person
from ._rig import frames, offset, ring


def walker(f, pose, legs, lean=0):
    f.shadow(10, 10)
    person = Person(f, pose, lean=lean)
    person.legs(legs)
    return person


def patrol_man(f, pose):
    man = walker(f, pose, 'iron')
    man.torso('blue', 'blue')
    man.cloak('crimson')
    man.face()
    man.cap('steel', 7, brim=9.5)
    man.arm(1, 'steel', pad='steel')
    man.pole(man.arm(-1, 'steel', (10, -10, -8), 'steel'), 88, 20, 34, 'gold')


def villager(f, pose):
    """A woman with a basket of apples."""
    woman = walker(f, pose, 'paper')
    woman.torso('crimson', 'clay', 'paper', 11)
    woman.face('thatch', 7.2)
    woman.cap('plaster', 6)
    f.limb([offset(woman.head, -7), offset(woman.chest, -7.5, pose.stride, -6)], 3, 'thatch', .1, 1)
    woman.arm(-1, 'plaster')
    basket = offset(woman.arm(1, 'plaster', (5, 10, -8)), 1, 2, -4)
    f.solid(ring(basket, 5.6, 4.6) + ring(offset(basket, up=-5), 4, 3), 'thatch', -.15, 3)
    for ahead in (-2.2, 2.2):
        f.ball(offset(basket, ahead, 0, 1), 2.4, 'green', .1, 5)


def citizen(f, pose):
    """A builder with a mallet on his shoulder."""
    man = walker(f, pose, 'hair')
    man.torso('amber', 'wood', 'hair')
    man.face()
    man.cap('crimson', 6)
    man.arm(-1, 'plaster')
    hand = man.arm(1, 'plaster', (8, 9, -5))
    head = offset(hand, -17, 1, 14)
    f.limb([hand, head], 1.8, 'wood', .2, 2)
    f.limb([offset(head, -2.6, 0, -3.4), offset(head, 2.6, 0, 3.4)], 6, 'iron', .2, 3)


def depot_worker(f, pose):
    """A porter bent under a sack."""
    man = walker(f, pose, 'wood', 3)
    man.torso('green', 'green', 'hair')
    man.face()
    man.cap('paper', 5)
    for side in (-1, 1):
        man.arm(side, 'plaster', (4, side * 6, -1))
    sack = offset(man.chest, -11, 0, 0)
    f.solid(ring(offset(sack, up=-8), 5, 6) + ring(offset(sack, up=-2), 8, 9) + ring(offset(sack, 1, 0, 5), 7, 8)
            + ring(offset(sack, 4, 0, 10), 2, 3), 'paper', -.1)


def pieces():
    return [*frames('patrol-man', patrol_man, 1.2, 1), *frames('citizen', citizen, 1.2, 1),
            *frames('villager', villager, .6, 2), *frames('depot-worker', depot_worker, .6, 2)]
