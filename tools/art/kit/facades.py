"""What is drawn flat on a wall."""
from .palette import SHADOW, edge, tone
from .paths import arch, n, poly, star


class Facades:
    """Openings and hangings, mixed into `Iso`."""

    def wall_face(self, side, x, y, z):
        """Draw flat on a 'left' or 'right' wall: `with b.wall_face(...): b.window(10, -8)`."""
        px, py = self.at(x, y, z)
        return self.group(f'matrix(1 {.5 if side == "left" else -.5} 0 1 {n(px)} {n(py)})')

    def window(self, x, y, w=7, h=14, lit=True):
        """A pointed window standing on (x, y)."""
        self.path(arch(x, y + 1.5, w + 3.5, h + 4), tone('stone', .8), edge('stone'), .5)
        self.path(arch(x, y, w, h), self.gradient('#b8501c', '#ffe488') if lit else '#262038', edge('wood'), .9)
        if w > 5:
            self.line(f'M{n(x)},{n(y)}v{-h}M{n(x - w / 2)},{n(y - h * .45)}h{w}', edge('wood'), .8)

    def door(self, x, y, w=14, h=22):
        """A planked door in a stone frame, standing on (x, y)."""
        self.path(arch(x, y, w + 7, h + 5), tone('stone', .85), edge('stone'), .7)
        self.path(arch(x, y, w, h), self.gradient(edge('wood'), tone('wood', .35), tone('wood', .55)), edge('wood'))
        self.line(''.join(f'M{n(x + k * w)},{y}v{n(-h * .78)}' for k in (-.25, 0, .25)), edge('wood'), .7, .7)
        self.line(''.join(f'M{n(x - w / 2)},{n(y - h * k)}h{w}' for k in (.2, .55)), tone('iron', .2), 1.5)

    def banner(self, x, y, w=12, h=30, ramp='crimson'):
        """A swallow-tailed cloth with the sun, hanging from (x, y)."""
        cloth = [(x - w / 2, y), (x + w / 2, y), (x + w / 2, y + h), (x, y + h - w / 2), (x - w / 2, y + h)]
        self.path(poly([(a + 2, b + 1) for a, b in cloth]), SHADOW, alpha=.3)
        self.path(poly(cloth), self.gradient(tone(ramp, .35), tone(ramp, .62)), tone('gold', .55), .9)
        self.path(star(x, y + h * .38, w * .38, w * .18, 8), tone('gold', .75))
        self.line(f'M{n(x - w / 2 - 2)},{y}h{w + 4}', edge('wood'), 1.8)
