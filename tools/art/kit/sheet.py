"""Many pieces side by side, for judging them together."""

WIDTH, GAP, CAPTION = 1800, 10, 16


def contact_sheet(pieces, backdrop='#72a440'):
    """One SVG with the pieces in rows, each at its own size above its name."""
    x, y, row_height, cells = GAP, GAP, 0, []
    for piece in pieces:
        left, top, w, h = piece.box
        if x > GAP and x + w > WIDTH:
            x, y, row_height = GAP, y + row_height + CAPTION + GAP, 0
        cells.append(f'<svg x="{x}" y="{y}" width="{w}" height="{h}" viewBox="{left} {top} {w} {h}">'
                     f'{piece.content()}</svg><text x="{x}" y="{y + h + 12}" font-size="11">{piece.name}</text>')
        x, row_height = x + w + GAP, max(row_height, h)
    return ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
            f'width="{WIDTH}" height="{y + row_height + CAPTION + GAP}">'
            f'<rect width="100%" height="100%" fill="{backdrop}"/>{"".join(cells)}</svg>\n')
