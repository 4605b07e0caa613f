"""Shared palette and small SVG helpers for the pictures of Melotrasa.

Every picture module builds SVG text with these helpers; draw_all.py writes
the files under content/. Keep to plain SVG 1.1 (no filters, masks, CSS).
"""
import math
import os
import random

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
CONTENT = os.path.join(ROOT, "content")

# The one palette of the game.
INK = "#1f2244"        # deep navy ink, all outlines
PAPER = "#fbf3e0"      # cream paper
PAPER_D = "#efdfbd"    # cream paper, shaded
HEATHER = "#8e5a9e"    # heather purple
HEATHER_L = "#c7a0d6"  # light heather
HEATHER_P = "#ecdcf1"  # pale heather
HEATHER_D = "#5b3170"  # deep heather
GOLD = "#d6a53a"       # brass gold
GOLD_L = "#f2d27a"     # light brass
GOLD_D = "#9a7021"     # dark brass
GREEN = "#79b35f"      # park green
GREEN_L = "#b9dc9f"    # light park green
GREEN_D = "#47804a"    # dark park green
RIVER = "#5d9bd3"      # river blue
RIVER_L = "#a8d1ef"    # light river blue
WOOD = "#a8683a"       # wood
WOOD_L = "#d49a62"     # light wood
WOOD_D = "#6d3f24"     # dark wood
SKIN = "#f5d2b0"       # skin
SKIN_D = "#e2a889"     # skin shade
RED = "#c9504a"        # warm red accent
GREY = "#9c9caa"       # locked grey
GREY_L = "#d9d9e0"     # light grey
WHITE = "#ffffff"


# Outline width of the default group; pictures use 4 px up to ~1000 px, 6 px on
# full-screen scenes and 3 px on small icons.
LINE = 4

SERIF = "DejaVu Serif"
SANS = "DejaVu Sans"


def svg(w, h, body, defs="", bg=None, comment=None):
    out = ['<?xml version="1.0" encoding="UTF-8"?>\n']
    if comment:
        out.append("<!-- %s -->\n" % comment)
    out.append('<svg xmlns="http://www.w3.org/2000/svg" version="1.1" '
               'width="%d" height="%d" viewBox="0 0 %d %d">\n' % (w, h, w, h))
    if defs:
        out.append("<defs>%s</defs>\n" % defs)
    if bg:
        out.append('<rect width="%d" height="%d" fill="%s"/>\n' % (w, h, bg))
    out.append(body)
    out.append("\n</svg>\n")
    return "".join(out)


def g(body, stroke=INK, width=LINE, fill=None, extra=""):
    f = ' fill="%s"' % fill if fill else ""
    return ('<g stroke="%s" stroke-width="%s" stroke-linejoin="round" '
            'stroke-linecap="round"%s%s>%s</g>' % (stroke, width, f, extra, body))


def tr(body, x=0, y=0, s=1, r=0):
    t = "translate(%s %s)" % (fmt(x), fmt(y))
    if r:
        t += " rotate(%s)" % fmt(r)
    if s != 1:
        t += " scale(%s)" % fmt(s)
    return '<g transform="%s">%s</g>' % (t, body)


def fmt(v):
    if isinstance(v, float):
        s = "%.1f" % v
        return s[:-2] if s.endswith(".0") else s
    return str(v)


def pts(points):
    return " ".join("%s,%s" % (fmt(x), fmt(y)) for x, y in points)


def rect(x, y, w, h, fill, rx=0, extra=""):
    r = ' rx="%s"' % fmt(rx) if rx else ""
    return '<rect x="%s" y="%s" width="%s" height="%s"%s fill="%s"%s/>' % (
        fmt(x), fmt(y), fmt(w), fmt(h), r, fill, extra)


def circle(cx, cy, r, fill, extra=""):
    return '<circle cx="%s" cy="%s" r="%s" fill="%s"%s/>' % (fmt(cx), fmt(cy), fmt(r), fill, extra)


def ellipse(cx, cy, rx, ry, fill, extra=""):
    return '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"%s/>' % (
        fmt(cx), fmt(cy), fmt(rx), fmt(ry), fill, extra)


def path(d, fill="none", extra=""):
    return '<path d="%s" fill="%s"%s/>' % (d, fill, extra)


def poly(points, fill, extra=""):
    return '<polygon points="%s" fill="%s"%s/>' % (pts(points), fill, extra)


def line(x1, y1, x2, y2, extra=""):
    return '<line x1="%s" y1="%s" x2="%s" y2="%s"%s/>' % (fmt(x1), fmt(y1), fmt(x2), fmt(y2), extra)


def text(x, y, s, size, fill=INK, family=SERIF, weight="bold", anchor="middle", extra=""):
    return ('<text x="%s" y="%s" font-family="%s" font-size="%s" font-weight="%s" '
            'text-anchor="%s" fill="%s"%s>%s</text>' % (fmt(x), fmt(y), family, fmt(size), weight,
                                                      anchor, fill, extra, s))


def outlined_text(x, y, s, size, fill, outline=INK, ow=10, family=SERIF, extra=""):
    """Lettering with a dark rim: a stroked copy under a filled copy."""
    under = text(x, y, s, size, fill=outline, family=family,
                 extra=' stroke="%s" stroke-width="%s" stroke-linejoin="round"%s' % (outline, ow, extra))
    return under + text(x, y, s, size, fill=fill, family=family, extra=extra)


def lin_grad(gid, stops, x1=0, y1=0, x2=0, y2=1):
    s = "".join('<stop offset="%s" stop-color="%s"%s/>' % (
        o, c, (' stop-opacity="%s"' % a) if a != 1 else "") for o, c, a in _stops(stops))
    return ('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s">%s</linearGradient>'
            % (gid, x1, y1, x2, y2, s))


def rad_grad(gid, stops, cx=0.5, cy=0.5, r=0.5):
    s = "".join('<stop offset="%s" stop-color="%s"%s/>' % (
        o, c, (' stop-opacity="%s"' % a) if a != 1 else "") for o, c, a in _stops(stops))
    return '<radialGradient id="%s" cx="%s" cy="%s" r="%s">%s</radialGradient>' % (gid, cx, cy, r, s)


def _stops(stops):
    for st in stops:
        if len(st) == 2:
            yield st[0], st[1], 1
        else:
            yield st


def star_points(cx, cy, r1, r2, n=5, rot=-90):
    out = []
    for i in range(n * 2):
        a = math.radians(rot + i * 180 / n)
        r = r1 if i % 2 == 0 else r2
        out.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return out


def note_glyph(x, y, s=1.0, fill=INK, kind="eighth"):
    """A music note with its head centre at (x, y); s=1 gives a head 28 px wide."""
    head = ellipse(0, 0, 14, 10, fill, ' transform="rotate(-20)"')
    stem = rect(9, -62, 6, 62, fill)
    if kind == "eighth":
        flag = path("M15 -62 C 24 -50 40 -44 34 -22 C 32 -34 24 -40 15 -42 Z", fill)
        body = head + stem + flag
    elif kind == "quarter":
        body = head + stem
    else:  # beamed pair
        head2 = ellipse(40, -8, 14, 10, fill, ' transform="rotate(-20 40 -8)"')
        stem2 = rect(49, -70, 6, 62, fill)
        beam = poly([(9, -62), (55, -70), (55, -58), (9, -50)], fill)
        body = head + stem + head2 + stem2 + beam
    return tr(body, x, y, s)


def treble_clef(x, y, s=1.0, fill=INK):
    """A treble clef drawn as a stroked path, about 60 x 160 at s=1, origin at its curl centre."""
    d = ("M4 40 C -22 40 -30 8 -10 -6 C 8 -18 30 -4 26 16 C 22 34 -2 36 -6 20 "
         "M4 40 L 10 -96 C 12 -120 -12 -124 -14 -100 C -16 -74 30 -62 28 -30 "
         "C 26 -10 -36 -6 -34 30 C -32 62 22 66 28 38 "
         "M8 40 L 4 78 C 2 92 -18 92 -18 78")
    return tr(path(d, "none", ' stroke="%s" stroke-width="9" stroke-linecap="round" '
                   'stroke-linejoin="round"' % fill) + circle(-15, 78, 9, fill), x, y, s)


def rng(seed):
    return random.Random(seed)


def write(rel, content):
    full = os.path.join(CONTENT, rel + ".svg")
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, "w", encoding="utf-8") as f:
        f.write(content)
    return full
