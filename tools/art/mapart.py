"""The map of Wrzosanów: eight district shapes in light neutral tones (the game tints them)
and the background with streets, parks, the heather park, the river and its bridges.

Each district picture (DISTRICT_W x DISTRICT_H) is laid on the background with its centre at
CENTRES[k] and scaled by DISTRICT_SCALE. Inside every district a walkway carries the
footprint trail; FOOTPRINTS_PER_DISTRICT positions are spread along it and written to
tools/art/map_layout.json (district pixels and background pixels, with a heading angle).
"""
import json
import math
import os

from common import *

DISTRICT_W, DISTRICT_H = 900, 700
BG_W, BG_H = 2400, 1600
DISTRICT_SCALE = 0.4
FOOTPRINTS_PER_DISTRICT = 7
CENTRES = [(430, 1180), (820, 1350), (860, 900), (1330, 1200), (1330, 760), (1800, 1050), (1800, 600), (2150, 300)]
LIBRARY = (150, 1190)
BRIDGES = [(1095, 1050), (1095, 560), (1095, 1450)]

OUTLINES = [
    [(90, 160), (260, 70), (520, 90), (700, 60), (840, 180), (820, 400), (860, 560), (640, 650), (380, 620), (160, 640), (70, 460)],
    [(60, 260), (180, 90), (420, 120), (600, 50), (820, 130), (850, 330), (760, 520), (800, 640), (480, 650), (260, 600), (90, 520)],
    [(110, 120), (330, 60), (560, 120), (780, 80), (860, 280), (800, 470), (840, 620), (560, 650), (300, 600), (80, 640), (60, 380)],
    [(70, 200), (240, 60), (460, 100), (700, 70), (850, 220), (830, 420), (700, 640), (420, 600), (200, 650), (60, 480)],
    [(100, 80), (400, 60), (620, 110), (840, 90), (860, 360), (780, 640), (520, 600), (280, 650), (70, 560), (110, 320)],
    [(60, 140), (300, 90), (480, 50), (760, 110), (850, 300), (820, 520), (650, 650), (360, 620), (140, 600), (80, 380)],
    [(140, 70), (420, 100), (650, 60), (840, 200), (800, 420), (860, 600), (560, 650), (320, 620), (90, 560), (60, 300)],
    [(80, 220), (200, 80), (450, 60), (720, 100), (860, 260), (840, 500), (700, 640), (430, 610), (180, 650), (60, 450)],
]
TRAILS = [
    [(130, 420), (290, 330), (450, 380), (600, 280), (790, 330)],
    [(120, 400), (280, 460), (440, 340), (600, 420), (780, 300)],
    [(120, 480), (270, 380), (440, 420), (590, 300), (790, 240)],
    [(110, 340), (280, 420), (440, 330), (610, 410), (790, 300)],
    [(150, 440), (300, 330), (460, 400), (620, 300), (800, 260)],
    [(130, 300), (290, 400), (450, 330), (610, 420), (800, 380)],
    [(120, 420), (280, 320), (440, 410), (600, 320), (790, 260)],
    [(120, 360), (280, 430), (440, 330), (600, 380), (790, 360)],
]

N_WHITE, N_LIGHT, N_MID, N_WIN = WHITE, "#eeeef2", "#d9dae2", "#c4c6d2"
N_TREE, N_TREE_D = "#e7efe3", "#d3e0cd"

O = ' stroke="%s" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"' % INK
O3 = ' stroke="%s" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"' % INK


def inside(poly_, x, y):
    c = False
    n = len(poly_)
    for i in range(n):
        x1, y1 = poly_[i]
        x2, y2 = poly_[(i + 1) % n]
        if (y1 > y) != (y2 > y) and x < (x2 - x1) * (y - y1) / (y2 - y1) + x1:
            c = not c
    return c


def seg_dist(px, py, a, b):
    (x1, y1), (x2, y2) = a, b
    dx, dy = x2 - x1, y2 - y1
    t = max(0, min(1, ((px - x1) * dx + (py - y1) * dy) / float(dx * dx + dy * dy)))
    return math.hypot(px - x1 - t * dx, py - y1 - t * dy)


def edge_dist(poly_, x, y):
    return min(seg_dist(x, y, poly_[i], poly_[(i + 1) % len(poly_)]) for i in range(len(poly_)))


def trail_dist(trail, x, y):
    return min(seg_dist(x, y, trail[i], trail[i + 1]) for i in range(len(trail) - 1))


def along(trail, count):
    """count points spread evenly along the trail with their heading in degrees."""
    lens = [math.hypot(trail[i + 1][0] - trail[i][0], trail[i + 1][1] - trail[i][1]) for i in range(len(trail) - 1)]
    total = sum(lens)
    out = []
    for k in range(count):
        d = total * (k + 0.5) / count
        i = 0
        while d > lens[i]:
            d -= lens[i]
            i += 1
        (x1, y1), (x2, y2) = trail[i], trail[i + 1]
        t = d / lens[i]
        out.append((round(x1 + t * (x2 - x1)), round(y1 + t * (y2 - y1)),
                    round(math.degrees(math.atan2(y2 - y1, x2 - x1)))))
    return out


def block(x, y, w, h):
    b = rect(x - w / 2, y - h / 2 + 8, w, h, N_MID, 3, O)
    b += rect(x - w / 2, y - h / 2, w, h, N_WHITE, 3, O)
    b += rect(x - w / 2 + 4, y - h / 2 + 4, w - 8, 10, N_LIGHT, 2)
    cols = max(2, int(w // 22))
    for i in range(cols):
        for j in range(max(1, int((h - 24) // 20))):
            b += rect(x - w / 2 + 8 + i * (w - 16) / cols, y - h / 2 + 20 + j * 20, 10, 10, N_WIN, 1)
    return b


def house(x, y, s):
    b = rect(x - 22 * s, y - 10 * s, 44 * s, 34 * s, N_WHITE, 2, O)
    b += poly([(x - 28 * s, y - 8 * s), (x, y - 34 * s), (x + 28 * s, y - 8 * s)], N_MID, O)
    b += rect(x - 6 * s, y + 6 * s, 12 * s, 18 * s, N_WIN, 1, O3)
    return b


def tree(x, y, s):
    b = rect(x - 4 * s, y, 8 * s, 18 * s, N_MID, 1, O3)
    b += circle(x, y - 6 * s, 20 * s, N_TREE, O) + circle(x - 6 * s, y - 12 * s, 7 * s, N_TREE_D)
    return b


def monument(x, y, k):
    b = circle(x, y, 66, N_LIGHT, O) + circle(x, y, 50, "none", ' stroke="%s" stroke-width="3" stroke-dasharray="8 8"' % N_MID)
    b += rect(x - 16, y - 8, 32, 22, N_MID, 3, O3)
    kind = k % 4
    if kind == 0:
        b += note_glyph(x - 8, y - 14, 0.9, N_WHITE)
        b += g(note_glyph(x - 8, y - 14, 0.9, "none"), width=3)
    elif kind == 1:
        b += treble_clef(x, y - 52, 0.3, INK)
    elif kind == 2:
        b += path("M%d %d l12 -50 l12 50 z" % (x - 12, y - 8), N_WHITE, O) + circle(x, y - 62, 8, N_WHITE, O3)
    else:
        b += ellipse(x, y - 20, 30, 10, N_TREE, O3) + path("M%d %d q8 -30 16 0 M%d %d q8 -30 16 0" % (x - 20, y - 22, x + 4, y - 22), "none", O3)
    return b


def district(k):
    r = rng(100 + k)
    outline, trail = OUTLINES[k], TRAILS[k]
    mid = trail[2]
    plaza = (mid[0], mid[1] + (-140 if mid[1] > 350 else 140))
    d = "M" + " L".join("%d %d" % p for p in outline) + " Z"
    body = path(d, N_LIGHT, ' stroke="%s" stroke-width="6" stroke-linejoin="round"' % INK)
    inner = [(x + (450 - x) * 0.04, y + (350 - y) * 0.05) for x, y in outline]
    body += path("M" + " L".join("%d %d" % p for p in inner) + " Z", "none", ' stroke="%s" stroke-width="3" stroke-dasharray="2 10" stroke-linecap="round"' % N_MID)
    # side streets, then the walkway that carries the footprints
    streets = ""
    for (x, y) in trail[1::2]:
        tx, ty = x + r.randint(-40, 40), (60 if r.random() < 0.5 else 640)
        ex, ey = x, y
        for step in range(1, 101):
            qx, qy = x + (tx - x) * step / 100.0, y + (ty - y) * step / 100.0
            if not inside(outline, qx, qy) or edge_dist(outline, qx, qy) < 24:
                break
            ex, ey = qx, qy
        streets += "M%d %d L%d %d " % (x, y, ex, ey)
    body += path(streets, "none", ' stroke="%s" stroke-width="30" stroke-linecap="round"' % N_MID)
    body += path(streets, "none", ' stroke="%s" stroke-width="22" stroke-linecap="round"' % N_WHITE)
    spur = "M%d %d L%d %d" % (mid[0], mid[1], plaza[0], plaza[1])
    body += path(spur, "none", ' stroke="%s" stroke-width="38" stroke-linecap="round"' % INK)
    body += path(spur, "none", ' stroke="%s" stroke-width="30" stroke-linecap="round"' % N_WHITE)
    tp = "M" + " L".join("%d %d" % p for p in trail)
    body += path(tp, "none", ' stroke="%s" stroke-width="50" stroke-linecap="round" stroke-linejoin="round"' % INK)
    body += path(tp, "none", ' stroke="%s" stroke-width="42" stroke-linecap="round" stroke-linejoin="round"' % N_WHITE)
    body += path(tp, "none", ' stroke="%s" stroke-width="3" stroke-dasharray="14 12" stroke-linecap="round"' % N_MID)
    items = []
    for gy in range(70, 660, 78):
        for gx in range(80, 860, 92):
            x, y = gx + r.randint(-14, 14), gy + r.randint(-12, 12)
            if not inside(outline, x, y) or edge_dist(outline, x, y) < 46:
                continue
            if min(trail_dist(trail, x, y), seg_dist(x, y, mid, plaza)) < 64 or math.hypot(x - plaza[0], y - plaza[1]) < 110:
                continue
            items.append((y, x, r.random(), r.random()))
    things = ""
    for y, x, a, b2 in sorted(items):
        if a < 0.45:
            things += block(x, y, 60 + int(b2 * 30), 44 + int(b2 * 16))
        elif a < 0.72:
            things += house(x, y, 0.9 + b2 * 0.3)
        else:
            things += tree(x - 16, y - 4, 0.8) + tree(x + 16, y + 6, 0.9)
    body += things
    body += monument(plaza[0], plaza[1], k)
    fps = along(trail, FOOTPRINTS_PER_DISTRICT)
    cmt = "footprint trail (x, y, heading degrees) in this picture: " + "; ".join("%d,%d,%d" % p for p in fps)
    write("Art/Map/District_%d" % k, svg(DISTRICT_W, DISTRICT_H, body, comment=cmt))
    return fps


def heather_bush(x, y, s, r):
    b = ellipse(x, y, 34 * s, 20 * s, GREEN_D, O3)
    for _ in range(9):
        b += circle(x + r.randint(-26, 26) * s, y + r.randint(-18, 6) * s, 6 * s, r.choice((HEATHER, HEATHER_L, HEATHER_D)))
    return b


def bg_tree(x, y, s):
    return (rect(x - 4 * s, y, 8 * s, 20 * s, WOOD_D, 1, O3) + circle(x, y - 6 * s, 22 * s, GREEN, O3)
            + circle(x - 7 * s, y - 12 * s, 8 * s, GREEN_L))


def roads(items):
    """Streets as (path, width) pairs: all dark rims first, then the cream surfaces, so crossings stay clean."""
    rims = "".join(path(d, "none", ' stroke="%s" stroke-width="%d" stroke-linecap="round" stroke-linejoin="round"' % (INK, w + 8))
                   for d, w in items)
    return rims + "".join(path(d, "none", ' stroke="%s" stroke-width="%d" stroke-linecap="round" stroke-linejoin="round"' % (PAPER, w))
                          for d, w in items)


def background():
    r = rng(42)
    defs = lin_grad("riv", [(0, RIVER_L), (0.5, RIVER), (1, RIVER_L)], 0, 0, 1, 0)
    b = rect(0, 0, BG_W, BG_H, "#d7e9c2")
    # meadows texture
    for _ in range(90):
        x, y = r.randint(0, BG_W), r.randint(0, BG_H)
        b += path("M%d %d q4 -10 8 0 q4 -10 8 0" % (x, y), "none", ' stroke="%s" stroke-width="3" stroke-linecap="round" opacity="0.5"' % GREEN)
    # parks
    b += path("M90 120 C300 40 760 60 960 180 C1010 320 980 520 900 640 C700 700 400 720 180 660 C80 520 40 300 90 120 Z", HEATHER_P, O)
    b += path("M1220 70 C1420 40 1640 60 1720 150 C1760 300 1700 460 1560 520 C1420 520 1250 470 1200 360 C1170 240 1170 130 1220 70 Z", GREEN_L, O)
    b += path("M1560 1280 C1800 1230 2200 1240 2380 1300 L2380 1590 L1520 1590 C1480 1480 1490 1340 1560 1280 Z", GREEN_L, O)
    b += path("M2000 560 C2150 520 2360 560 2380 700 C2380 860 2260 900 2140 880 C2040 860 1990 740 2000 560 Z", GREEN_L, O)
    # heather park: paths, a pond and heather bushes
    b += roads([("M150 600 C300 420 500 520 620 340 C700 220 820 200 920 240", 22)])
    b += ellipse(360, 280, 120, 70, RIVER_L, O)
    b += ellipse(340, 270, 50, 20, WHITE, ' opacity="0.4"')
    for _ in range(34):
        x, y = r.randint(150, 900), r.randint(140, 640)
        if math.hypot((x - 360) / 150.0, (y - 280) / 95.0) > 1 and not (500 < x < 720 and 300 < y < 420):
            b += heather_bush(x, y, 0.8 + r.random() * 0.5, r)
    b += tr(treble_clef(0, 0, 0.5, HEATHER_D), 610, 380)
    # river with banks
    river = "M1080 0 C1120 200 1060 380 1100 560 C1130 720 1070 880 1095 1050 C1115 1200 1070 1330 1090 1600"
    b += path(river, "none", ' stroke="%s" stroke-width="104" stroke-linecap="butt"' % INK)
    b += path(river, "none", ' stroke="%s" stroke-width="92" stroke-linecap="butt"' % GREEN_D)
    b += path(river, "none", ' stroke="%s" stroke-width="80" stroke-linecap="butt"' % RIVER)
    b += path(river, "none", ' stroke="%s" stroke-width="6" stroke-dasharray="30 40" stroke-linecap="round" opacity="0.8"' % RIVER_L)
    # streets linking the Library and the districts in the order of the trail
    pts_ = [LIBRARY] + CENTRES
    b += roads([
        ("M0 1190 L%d %d" % LIBRARY, 34),
        ("M" + " L".join("%d %d" % p for p in pts_[:4]) + " L%d %d L%d %d" % (BRIDGES[0][0], BRIDGES[0][1], CENTRES[3][0], CENTRES[3][1])
         + " L" + " L".join("%d %d" % p for p in CENTRES[4:]), 44),
        ("M%d %d L%d %d L%d %d" % (CENTRES[2][0], CENTRES[2][1], BRIDGES[1][0], BRIDGES[1][1], CENTRES[4][0], CENTRES[4][1]), 30),
        ("M%d %d L%d %d L%d %d" % (CENTRES[1][0], CENTRES[1][1], BRIDGES[2][0], BRIDGES[2][1], CENTRES[3][0], CENTRES[3][1]), 30),
        ("M0 1520 C600 1500 1400 1560 2400 1480 M2400 900 C2200 860 2000 820 1800 600 M1330 1200 L1800 1050 L2400 1180 "
         "M1330 760 L1500 300 L1800 600", 24),
    ])
    # bridges
    for bx, by in BRIDGES:
        b += rect(bx - 80, by - 30, 160, 60, WOOD_L, 8, O)
        for x in range(-60, 61, 30):
            b += line(bx + x, by - 30, bx + x, by + 30, ' stroke="%s" stroke-width="3"' % WOOD_D)
        b += rect(bx - 86, by - 40, 172, 12, WOOD_D, 4, O3) + rect(bx - 86, by + 28, 172, 12, WOOD_D, 4, O3)
    # trees in the green parks and along the meadows
    spots = [(r.randint(1230, 1700), r.randint(100, 480)) for _ in range(16)]
    spots += [(r.randint(1580, 2360), r.randint(1320, 1560)) for _ in range(16)]
    spots += [(r.randint(2040, 2360), r.randint(600, 850)) for _ in range(7)]
    spots += [(r.randint(40, 300), r.randint(760, 1000)) for _ in range(6)]
    for x, y in sorted(spots, key=lambda p: p[1]):
        if all(abs(x - cx) > 200 or abs(y - cy) > 160 for cx, cy in CENTRES):
            b += bg_tree(x, y, 1.0 + r.random() * 0.4)
    # the Library at the west end of the trail
    lx, ly = LIBRARY
    b += rect(lx - 110, ly - 120, 220, 140, PAPER, 4, O)
    b += poly([(lx - 130, ly - 116), (lx, ly - 190), (lx + 130, ly - 116)], HEATHER, O)
    for x in range(-90, 91, 45):
        b += rect(lx + x - 10, ly - 100, 20, 110, WHITE, 2, O3)
    b += rect(lx - 24, ly - 60, 48, 80, WOOD, 4, O3) + circle(lx, ly - 150, 16, GOLD_L, O3)
    b += rect(lx - 130, ly + 18, 260, 20, PAPER_D, 4, O)
    # places where the districts sit: soft shadows so the tinted shapes stand out
    for cx, cy in CENTRES:
        b += ellipse(cx + 10, cy + 14, DISTRICT_W * DISTRICT_SCALE / 2 - 6, DISTRICT_H * DISTRICT_SCALE / 2 - 10, INK, ' opacity="0.12"')
    cmt = ("districts: picture %dx%d drawn at scale %s with its centre at (background pixels) " % (DISTRICT_W, DISTRICT_H, DISTRICT_SCALE)
           + "; ".join("District_%d %d,%d" % (k, x, y) for k, (x, y) in enumerate(CENTRES))
           + "; Library %d,%d" % LIBRARY)
    write("Art/Map/Background", svg(BG_W, BG_H, b, defs, bg="#d7e9c2", comment=cmt))


def layout(fps):
    out = {"background": [BG_W, BG_H], "district_size": [DISTRICT_W, DISTRICT_H], "district_scale": DISTRICT_SCALE,
           "library": list(LIBRARY), "districts": []}
    for k, (cx, cy) in enumerate(CENTRES):
        trail = []
        for x, y, a in fps[k]:
            bx = cx + (x - DISTRICT_W / 2) * DISTRICT_SCALE
            by = cy + (y - DISTRICT_H / 2) * DISTRICT_SCALE
            trail.append({"district_px": [x, y], "background_px": [round(bx), round(by)], "heading_deg": a})
        out["districts"].append({"id": "D_%d" % k, "picture": "Art/Map/District_%d" % k, "centre": [cx, cy], "footprints": trail})
    with open(os.path.join(os.path.dirname(os.path.abspath(__file__)), "map_layout.json"), "w", encoding="utf-8") as f:
        json.dump(out, f, indent=1)
        f.write("\n")


def json_layout():
    with open(os.path.join(os.path.dirname(os.path.abspath(__file__)), "map_layout.json"), encoding="utf-8") as f:
        return json.load(f)


def build():
    fps = [district(k) for k in range(8)]
    background()
    layout(fps)
