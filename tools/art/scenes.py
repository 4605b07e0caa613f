"""Scenes of the quarter: the violin workshop on Lutnicza (place picture P_2_5) and the three
pairs of spot-the-difference pictures. Each B picture differs from its A picture in exactly the
three spots listed in DIFFERENCES (centre x, y and radius in picture pixels), which are also
written to tools/art/differences.json."""
import json
import os

from common import *

O = ' stroke="%s" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"' % INK
O3 = ' stroke="%s" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"' % INK
W, H = 1000, 700

DIFFERENCES = {
    0: {"scene": "street concert on the heather square",
        "spots": [{"x": 200, "y": 31, "r": 50, "what": "the flag on the tower is red in A, green in B"},
                  {"x": 610, "y": 540, "r": 60, "what": "the drum is red in A, blue in B"},
                  {"x": 882, "y": 185, "r": 40, "what": "a bird sits on the street lamp in B only"}]},
    1: {"scene": "the violin workshop on Lutnicza",
        "spots": [{"x": 800, "y": 160, "r": 105, "what": "the third hanging violin is missing in B"},
                  {"x": 395, "y": 412, "r": 45, "what": "the glue pot is red in A, blue in B"},
                  {"x": 180, "y": 262, "r": 50, "what": "a flower pot stands on the window sill in B only"}]},
    2: {"scene": "the hall of the music school",
        "spots": [{"x": 500, "y": 62, "r": 88, "what": "the chandelier has gold candles in A, none lit in B"},
                  {"x": 215, "y": 200, "r": 55, "what": "the picture on the wall shows a note in A, a treble clef in B"},
                  {"x": 650, "y": 590, "r": 55, "what": "one chair in the front row is red in A, green in B"}]},
}


AUBURN_HAIR = "#9a4e2e"


def person(x, y, s, shirt, hair, skin=SKIN, mouth=True):
    """A small standing person seen from the front, feet at (x, y), about 150 * s tall."""
    b = rect(x - 16 * s, y - 50 * s, 12 * s, 50 * s, "#3c3f5e", 3, O3) + rect(x + 4 * s, y - 50 * s, 12 * s, 50 * s, "#3c3f5e", 3, O3)
    b += path("M%s %s C%s %s %s %s %s %s L%s %s Z" % (x - 30 * s, y - 46 * s, x - 30 * s, y - 110 * s, x + 30 * s, y - 110 * s,
                                                    x + 30 * s, y - 46 * s, x - 30 * s, y - 46 * s), shirt, O)
    b += circle(x, y - 126 * s, 24 * s, skin, O)
    b += path("M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z" % (
        x - 25 * s, y - 124 * s, x - 28 * s, y - 160 * s, x + 28 * s, y - 160 * s, x + 25 * s, y - 124 * s,
        x + 12 * s, y - 140 * s, x - 12 * s, y - 140 * s, x - 25 * s, y - 124 * s), hair, O3)
    b += circle(x - 8 * s, y - 124 * s, 3 * s, INK) + circle(x + 8 * s, y - 124 * s, 3 * s, INK)
    if mouth:
        b += path("M%s %s Q%s %s %s %s" % (x - 7 * s, y - 114 * s, x, y - 108 * s, x + 7 * s, y - 114 * s), "none", O3)
    return b


def hanging_violin(x, y, s, fill):
    b = line(x, y - 70 * s, x, y - 130 * s, ' stroke="%s" stroke-width="2"' % INK)
    b += tr(path("M0 -44 C14 -44 20 -36 18 -26 C16 -18 10 -14 12 -8 C14 -2 24 4 24 20 C24 38 12 46 0 46 "
                 "C-12 46 -24 38 -24 20 C-24 4 -14 -2 -12 -8 C-10 -14 -16 -18 -18 -26 C-20 -36 -14 -44 0 -44 Z", fill, O)
            + path("M-8 0 C-12 6 -4 10 -8 16 M8 0 C12 6 4 10 8 16", "none", O3)
            + circle(0, -48, 5, WOOD_D, O3), x, y, s * 1.5)
    return b


def workshop(variant_b):
    defs = lin_grad("wsky", [(0, "#f6d7a8"), (1, HEATHER_L)])
    b = rect(0, 0, W, 480, WOOD_L)
    for x in range(0, W, 70):
        b += line(x, 0, x, 480, ' stroke="%s" stroke-width="3" opacity="0.6"' % WOOD)
    b += rect(0, 470, W, 230, WOOD_D)
    for y in (540, 610, 680):
        b += line(0, y, W, y, ' stroke="#4a2a18" stroke-width="3"')
    # window with the quarter outside
    b += rect(60, 70, 240, 230, WOOD_D, 6, O) + rect(78, 88, 204, 194, "url(#wsky)", 0, O3)
    for i, (x, hh) in enumerate(((78, 90), (130, 130), (190, 80), (236, 110))):
        b += rect(x, 282 - hh, 50, hh, HEATHER if i % 2 else HEATHER_P, 0, O3) + rect(x + 16, 300 - hh, 16, 18, GOLD_L, 0, O3)
    b += line(180, 88, 180, 282, O) + line(78, 185, 282, 185, O)
    b += rect(50, 296, 260, 22, WOOD, 4, O)
    if variant_b:
        b += path("M162 296 L166 270 L194 270 L198 296 Z", RED, O3)
        b += line(180, 270, 180, 240, ' stroke="%s" stroke-width="4"' % GREEN_D)
        b += circle(170, 246, 9, GREEN, O3) + circle(192, 250, 9, GREEN, O3) + circle(180, 232, 11, HEATHER, O3) + circle(180, 232, 4, GOLD_L)
    # tool board
    b += rect(340, 70, 250, 240, WOOD, 6, O)
    for yy in range(90, 300, 26):
        for xx in range(356, 580, 26):
            b += circle(xx, yy, 2.5, WOOD_D)
    b += tr(path("M0 0 L90 0 L90 30 L0 20 Z", GREY_L, O3) + rect(-26, -6, 30, 34, WOOD_D, 6, O3)
            + "".join(line(10 + i * 10, 20 + i * 1.1, 16 + i * 10, 26, ' stroke="%s" stroke-width="2"' % INK) for i in range(8)), 390, 100)
    for i, c in enumerate((WOOD_D, RED, GREEN_D, RIVER)):
        x = 370 + i * 34
        b += rect(x, 160, 14, 44, c, 4, O3) + path("M%d 204 L%d 250 L%d 258 L%d 250 L%d 204 Z" % (x + 3, x + 3, x + 7, x + 11, x + 11), GREY_L, O3)
    b += tr(rect(-8, 0, 16, 60, WOOD_D, 4, O3) + rect(-24, -24, 48, 28, WOOD_L, 6, O3), 540, 200)
    b += path("M520 150 L560 150 M540 150 L528 180 M540 150 L552 180", "none", O)
    b += circle(540, 146, 6, GOLD, O3)
    # hanging violin bodies
    b += rect(600, 52, 370, 12, WOOD_D, 4, O)
    fills = (PAPER_D, WOOD_L, "#b8603a", WOOD)
    for i, f in enumerate(fills):
        if variant_b and i == 2:
            continue
        b += hanging_violin(640 + i * 80, 190, 1.0, f)
    # stacked boards leaning on the wall
    for i, c in enumerate((WOOD, WOOD_L, "#c27a48")):
        b += tr(rect(0, 0, 40, 300, c, 4, O) + line(14, 20, 14, 280, ' stroke="%s" stroke-width="2" opacity="0.6"' % WOOD_D), 900 + i * 26, 200, 1, 6)
    # workbench with the work in hand
    b += rect(30, 430, 870, 44, WOOD, 6, O) + rect(30, 474, 870, 16, WOOD_D, 0, O3)
    for x in (60, 420, 840):
        b += rect(x, 490, 34, 190, WOOD_D, 4, O)
    b += rect(94, 600, 746, 20, WOOD_D, 4, O3)
    b += tr(path("M0 -60 C20 -60 28 -48 26 -36 C24 -26 14 -20 18 -10 C22 0 36 8 36 30 C36 54 18 66 0 66 "
                 "C-18 66 -36 54 -36 30 C-36 8 -22 0 -18 -10 C-14 -20 -24 -26 -26 -36 C-28 -48 -20 -60 0 -60 Z", PAPER_D, O)
            + path("M-10 0 C-16 10 -6 16 -10 26 M10 0 C16 10 6 16 10 26", "none", O3), 230, 404, 1, 90)
    b += rect(150, 388, 18, 50, GREY, 3, O3) + rect(290, 388, 18, 50, GREY, 3, O3)
    b += rect(140, 380, 38, 12, GREY_L, 3, O3) + rect(280, 380, 38, 12, GREY_L, 3, O3)
    pot = RIVER if variant_b else RED
    b += path("M372 390 L376 430 L414 430 L418 390 Z", pot, O) + ellipse(395, 390, 23, 7, "#f3e0b0", O3)
    b += line(402, 396, 420, 360, ' stroke="%s" stroke-width="5" stroke-linecap="round"' % WOOD_D)
    b += tr(rect(-60, -14, 120, 28, WOOD_L, 6, O) + rect(-10, -36, 20, 24, WOOD_D, 4, O3), 540, 416)
    b += tr(rect(0, 0, 70, 12, WOOD_D, 4, O3) + path("M70 2 L118 4 L118 8 L70 10 Z", GREY_L, O3), 640, 414, 1, -8)
    b += rect(760, 396, 110, 34, "#c27a48", 4, O)
    for x, y in ((600, 436), (120, 640), (300, 660), (500, 650), (700, 666), (880, 640)):
        b += path("M%d %d c10 -14 26 -6 20 6 c-6 10 -20 4 -14 -4" % (x, y), "none", ' stroke="%s" stroke-width="4" stroke-linecap="round"' % GOLD_L)
    return defs, b, WOOD_L


def street_concert(variant_b):
    defs = lin_grad("sky", [(0, "#bcdcf2"), (1, "#f8ead2")])
    b = rect(0, 0, W, 460, "url(#sky)")
    for x, y in ((420, 70), (760, 110)):
        b += path("M%d %d c0 -30 50 -36 60 -10 c26 -8 44 14 30 30 l-110 0 c-20 0 -20 -20 20 -20 z" % (x, y), WHITE, O3)
    # tower with a flag
    b += rect(120, 110, 90, 350, PAPER_D, 0, O) + poly([(110, 114), (165, 50), (220, 114)], HEATHER_D, O)
    b += circle(165, 170, 26, WHITE, O3) + path("M165 170 L165 152 M165 170 L178 176", "none", O3)
    b += line(165, 50, 165, 8, O)
    flag = GREEN if variant_b else RED
    b += path("M167 10 L240 30 L167 52 Z", flag, O3)
    for y in (230, 300, 370):
        b += rect(150, y, 30, 40, RIVER_L, 14, O3)
    # row of houses
    houses = [(220, 160, HEATHER_L), (330, 210, GOLD_L), (450, 150, HEATHER_P), (570, 190, "#f0b9a8"), (690, 140, HEATHER_L), (810, 200, PAPER)]
    for x, top, c in houses:
        b += rect(x, top, 120, 460 - top, c, 0, O)
        b += poly([(x - 6, top + 2), (x + 60, top - 40), (x + 126, top + 2)], RED if top % 20 else WOOD, O)
        for row in range(top + 30, 420, 70):
            for col in (x + 18, x + 72):
                b += rect(col, row, 30, 40, RIVER_L, 3, O3) + line(col + 15, row, col + 15, row + 40, ' stroke="%s" stroke-width="2"' % INK)
    # bunting
    b += path("M220 200 Q520 280 930 200", "none", O3)
    for i in range(12):
        t = (i + 0.5) / 12
        x = 220 + 710 * t
        y = 200 + 160 * t * (1 - t) * 2 - 0
        b += poly([(x - 14, y - 2), (x + 14, y - 2), (x, y + 26)], (RED, GOLD, HEATHER, GREEN)[i % 4], O3)
    # square with cobbles
    b += rect(0, 460, W, 240, PAPER_D, 0, O)
    r = rng(5)
    for _ in range(120):
        x, y = r.randint(0, W), r.randint(470, 700)
        b += ellipse(x, y, 16, 6, "none", ' stroke="%s" stroke-width="2" opacity="0.35"' % WOOD)
    # street lamp
    b += rect(872, 250, 16, 330, INK, 4) + rect(856, 570, 48, 16, INK, 4)
    b += path("M850 250 L910 250 L898 210 L862 210 Z", GOLD_L, O) + rect(858, 200, 44, 12, INK, 4)
    if variant_b:
        b += ellipse(880, 188, 20, 13, RIVER, O3) + circle(896, 178, 9, RIVER, O3) + path("M904 176 L914 180 L904 183 Z", GOLD, O3)
        b += circle(898, 176, 2, INK) + path("M862 186 L848 180 L862 194", RIVER, O3)
    # musicians: violinist, accordionist, drummer
    b += person(330, 620, 1.3, HEATHER, WOOD_D)
    b += tr(path("M0 -30 C10 -30 14 -24 13 -18 C12 -12 8 -10 9 -5 C10 0 18 4 18 14 C18 26 9 32 0 32 C-9 32 -18 26 -18 14 "
                 "C-18 4 -10 0 -9 -5 C-8 -10 -12 -12 -13 -18 C-14 -24 -10 -30 0 -30 Z", WOOD_L, O3), 356, 470, 1, -60)
    b += line(300, 440, 390, 520, ' stroke="%s" stroke-width="4" stroke-linecap="round"' % WOOD_D)
    b += person(470, 620, 1.3, GREEN_D, INK)
    b += rect(430, 490, 80, 60, PAPER, 4, O) + rect(418, 486, 16, 68, RED, 4, O3) + rect(506, 486, 16, 68, RED, 4, O3)
    for x in (450, 470, 490):
        b += line(x, 492, x, 548, ' stroke="%s" stroke-width="3"' % HEATHER)
    b += person(610, 600, 1.3, RIVER, GOLD_D)
    drum = RIVER if variant_b else RED
    drum_edge = RIVER_L if variant_b else PAPER
    b += path("M560 520 L560 570 C560 590 660 590 660 570 L660 520 Z", drum, O)
    b += "".join(line(x, 528, x + 18, 580, ' stroke="%s" stroke-width="3"' % drum_edge) for x in (570, 600, 630))
    b += ellipse(610, 520, 50, 14, PAPER, O)
    b += line(580, 470, 600, 512, ' stroke="%s" stroke-width="6" stroke-linecap="round"' % WOOD_D)
    b += line(642, 470, 622, 512, ' stroke="%s" stroke-width="6" stroke-linecap="round"' % WOOD_D)
    # listeners in front
    b += person(120, 720, 1.2, GOLD, WOOD, mouth=True) + person(760, 730, 1.25, HEATHER_D, AUBURN_HAIR) + person(940, 720, 1.1, RED, INK)
    for x, y, k in ((400, 380, "eighth"), (520, 350, "beam"), (700, 400, "quarter")):
        b += note_glyph(x, y, 0.8, HEATHER_D, k)
    return defs, b, "#bcdcf2"


def school_hall(variant_b):
    defs = lin_grad("hw", [(0, HEATHER_P), (1, "#dcc3e6")])
    b = rect(0, 0, W, 470, "url(#hw)")
    for x in (80, 380, 620, 920):
        b += rect(x - 18, 0, 36, 470, PAPER, 0, O3)
    # arched windows
    for x in (300, 700):
        b += path("M%d 360 L%d 160 C%d 90 %d 90 %d 160 L%d 360 Z" % (x - 60, x - 60, x - 60, x + 60, x + 60, x + 60), RIVER_L, O)
        b += line(x, 100, x, 360, O3) + line(x - 60, 240, x + 60, 240, O3)
    # picture on the wall
    b += rect(160, 140, 110, 120, GOLD, 6, O) + rect(174, 154, 82, 92, PAPER, 2, O3)
    if variant_b:
        b += treble_clef(215, 206, 0.42)
    else:
        b += note_glyph(204, 228, 0.9, HEATHER_D)
    # the picture on the right wall, the same in both
    b += rect(760, 150, 100, 110, GOLD, 6, O) + rect(774, 164, 72, 82, "#f0b9a8", 2, O3) + circle(810, 200, 20, SKIN, O3) + path("M790 246 C790 220 830 220 830 246", HEATHER, O3)
    # chandelier
    b += line(500, 0, 500, 50, O)
    b += path("M430 70 Q500 110 570 70", "none", ' stroke="%s" stroke-width="8" stroke-linecap="round"' % GOLD_D)
    b += ellipse(500, 60, 30, 14, GOLD, O)
    for x in (430, 465, 500, 535, 570):
        yy = 70 + (20 if x in (465, 535) else 0) + (28 if x == 500 else 0)
        b += rect(x - 6, yy - 26, 12, 26, PAPER, 3, O3)
        if variant_b:
            b += line(x, yy - 26, x, yy - 32, O3)
        else:
            b += path("M%d %d C%d %d %d %d %d %d C%d %d %d %d %d %d Z" % (x, yy - 48, x + 10, yy - 36, x + 6, yy - 28, x, yy - 28,
                                                                    x - 6, yy - 28, x - 10, yy - 36, x, yy - 48), GOLD_L, O3)
    # stage
    b += rect(0, 400, W, 70, WOOD, 0, O) + rect(0, 390, W, 14, WOOD_L, 0, O3)
    b += rect(0, 470, W, 230, "#b57a4e")
    for y in (520, 580, 640):
        b += line(0, y, W, y, ' stroke="%s" stroke-width="3"' % WOOD)
    # grand piano on the stage
    b += path("M380 330 L620 330 C640 330 660 350 660 370 L660 392 L380 392 Z", INK, O)
    b += rect(396, 392, 10, 40, INK) + rect(636, 392, 10, 40, INK) + rect(500, 392, 10, 30, INK)
    b += rect(388, 340, 90, 16, WHITE, 2, O3)
    b += "".join(rect(396 + i * 12, 340, 6, 9, INK) for i in range(6))
    b += path("M470 330 L560 250 L580 262 L500 330 Z", INK, O)
    b += line(500, 330, 560, 256, ' stroke="%s" stroke-width="3"' % GOLD)
    b += line(760, 390, 760, 300, O) + path("M730 300 L790 300 L784 276 L736 276 Z", GREY, O3)
    # rows of chairs
    for row, (y, s) in enumerate(((530, 0.8), (600, 1.0))):
        for i in range(7):
            x = 110 + i * 135 + row * 20
            c = WOOD_D
            if row == 1 and i == 4:
                c = GREEN_D if variant_b else RED
                x = 650
            b += rect(x - 28 * s, y - 60 * s, 56 * s, 50 * s, c, 8, O)
            b += rect(x - 32 * s, y - 14 * s, 64 * s, 16 * s, c, 4, O3)
            b += rect(x - 28 * s, y, 8 * s, 40 * s, WOOD_D, 0, O3) + rect(x + 20 * s, y, 8 * s, 40 * s, WOOD_D, 0, O3)
    return defs, b, HEATHER_P


def build():
    defs, body, bg = workshop(False)
    write("Art/Places/P_2_5", svg(800, 500, tr(body, 0, -40, 0.8), defs, bg=bg))
    for k, fn in ((0, street_concert), (1, workshop), (2, school_hall)):
        for tag, variant_b in (("A", False), ("B", True)):
            defs, body, bg = fn(variant_b)
            write("Art/Puzzles/Diff_%d_%s" % (k, tag), svg(W, H, body, defs, bg=bg))
    out = {"size": [W, H], "note": "spot centres and radii in picture pixels; B differs from A only at these spots"}
    for k, v in DIFFERENCES.items():
        out["Diff_%d" % k] = v
    with open(os.path.join(os.path.dirname(os.path.abspath(__file__)), "differences.json"), "w", encoding="utf-8") as f:
        json.dump(out, f, indent=1, ensure_ascii=False)
        f.write("\n")
