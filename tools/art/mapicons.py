"""Map pieces: the place face icons, the map buttons in their three looks, the footprint."""
from common import *

O = ' stroke="%s" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"' % INK
O3 = ' stroke="%s" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"' % INK


def violin_body(fill, dark):
    """A violin standing upright, centre (0,0), about 44 x 110."""
    b = path("M0 -44 C14 -44 20 -36 18 -26 C16 -18 10 -14 12 -8 C14 -2 24 4 24 20 "
             "C24 38 12 46 0 46 C-12 46 -24 38 -24 20 C-24 4 -14 -2 -12 -8 C-10 -14 -16 -18 -18 -26 "
             "C-20 -36 -14 -44 0 -44 Z", fill, O)
    b += path("M-8 0 C-12 6 -4 10 -8 16 M8 0 C12 6 4 10 8 16", "none", O3.replace(INK, dark))
    b += rect(-4, -78, 8, 52, INK)
    b += path("M-5 -78 C-12 -82 -10 -94 0 -94 C8 -94 10 -86 4 -82", WOOD_D, O3)
    b += poly([(-9, 20), (9, 20), (8, 26), (-8, 26)], INK)
    b += "".join(line(x, -76, x * 1.4, 22, ' stroke="%s" stroke-width="1.2"' % PAPER) for x in (-1.5, 1.5))
    return b


def icon_violin():
    bow = line(-30, 40, 40, -50, ' stroke="%s" stroke-width="4" stroke-linecap="round"' % WOOD_D) + \
        line(-26, 44, 44, -46, ' stroke="%s" stroke-width="2"' % PAPER_D)
    return tr(violin_body(WOOD_L, WOOD_D), 54, 70, 0.72, -20) + tr(bow, 64, 62)


def icon_piano():
    b = path("M14 40 L106 40 L106 92 L14 92 Z", WOOD_D, O)
    b += path("M10 30 Q60 18 110 30 L110 42 L10 42 Z", WOOD, O)
    b += rect(20, 64, 80, 26, WHITE, 0, O3)
    b += "".join(line(20 + i * 10, 64, 20 + i * 10, 90, ' stroke="%s" stroke-width="2"' % INK) for i in range(1, 8))
    b += "".join(rect(20 + i * 10 - 3, 64, 6, 15, INK) for i in (1, 2, 4, 5, 6))
    b += rect(40, 48, 40, 12, PAPER, 2, O3) + note_glyph(56, 58, 0.18, INK, "beam")
    b += rect(18, 92, 8, 14, WOOD_D, 0, O3) + rect(94, 92, 8, 14, WOOD_D, 0, O3)
    return b


def icon_note():
    return g(note_glyph(34, 92, 1.25, HEATHER, "beam"), width=4) + \
        poly(star_points(98, 28, 12, 5, 4), GOLD_L, O3)


def icon_school():
    b = rect(16, 50, 88, 54, PAPER, 0, O)
    b += poly([(10, 52), (60, 20), (110, 52)], RED, O)
    b += rect(50, 6, 20, 20, GOLD, 2, O3) + circle(60, 18, 4, INK)
    b += rect(50, 72, 20, 32, WOOD, 0, O3)
    for x in (24, 80):
        b += rect(x, 62, 16, 16, RIVER_L, 0, O3)
    b += circle(60, 42, 6, RIVER_L, O3)
    return b


def icon_hall():
    b = poly([(8, 44), (60, 14), (112, 44)], HEATHER, O)
    b += rect(12, 44, 96, 10, PAPER_D, 0, O3)
    for x in (20, 42, 64, 86):
        b += rect(x, 56, 14, 38, PAPER, 0, O3)
    b += rect(8, 94, 104, 14, PAPER_D, 0, O)
    b += note_glyph(56, 40, 0.3, GOLD_L)
    return b


def icon_organ():
    b = rect(10, 84, 100, 26, WOOD, 0, O)
    hs = [40, 56, 70, 80, 70, 56, 40]
    for i, h in enumerate(hs):
        x = 14 + i * 13.5
        b += rect(x, 84 - h, 11, h, GOLD if i % 2 else GOLD_L, 3, O3)
        b += ellipse(x + 5.5, 84 - h + 14, 3, 4, INK)
    b += rect(20, 92, 80, 8, WHITE, 0, O3)
    return b


def icon_harp():
    b = path("M30 104 L30 22 C50 8 70 40 96 30 L92 44 L40 104 Z", GOLD, O)
    for i in range(6):
        x = 40 + i * 8
        top = 30 + i * 2.2 + (i * 1.5)
        b += line(x, top, x, 104 - i * 9, ' stroke="%s" stroke-width="1.6"' % INK)
    b += path("M30 104 L30 22 C50 8 70 40 96 30", "none", O.replace('stroke-width="4"', 'stroke-width="9"').replace(INK, GOLD_D))
    b += path("M30 104 L30 22 C50 8 70 40 96 30", "none", ' stroke="%s" stroke-width="4" stroke-linecap="round"' % GOLD_L)
    b += rect(22, 100, 28, 10, WOOD_D, 3, O3)
    return b


def icon_trumpet():
    b = path("M14 56 L70 52 C84 40 100 30 108 26 L108 86 C100 82 84 72 70 64 L14 62 Z", GOLD, O)
    b += ellipse(108, 56, 6, 30, GOLD_L, O)
    b += path("M30 62 C30 80 70 80 70 64", "none", O)
    for x in (38, 48, 58):
        b += rect(x - 3, 38, 6, 16, GOLD_L, 2, O3) + circle(x, 36, 4, WHITE, O3)
    b += rect(8, 54, 10, 10, GOLD_D, 2, O3)
    return b


def icon_drum():
    b = path("M16 48 L16 90 C16 104 104 104 104 90 L104 48 Z", RED, O)
    b += "".join(line(x, 56 + abs(x - 60) * 0.1, x + 14, 94, ' stroke="%s" stroke-width="3"' % PAPER)
                 for x in (22, 44, 66, 88) if x + 14 <= 104)
    b += ellipse(60, 48, 44, 14, PAPER, O)
    b += path("M16 86 C16 98 104 98 104 86", "none", ' stroke="%s" stroke-width="5"' % GOLD)
    b += line(34, 8, 58, 42, ' stroke="%s" stroke-width="6" stroke-linecap="round"' % WOOD_D)
    b += line(92, 10, 66, 42, ' stroke="%s" stroke-width="6" stroke-linecap="round"' % WOOD_D)
    b += circle(58, 42, 5, WOOD_L, O3) + circle(66, 42, 5, WOOD_L, O3)
    return b


def icon_cello():
    b = '<g transform="translate(60 78) scale(0.98 0.8)">%s</g>' % violin_body(WOOD, WOOD_D)
    b += line(60, 114, 60, 119, ' stroke="%s" stroke-width="4" stroke-linecap="round"' % INK)
    return b


def singer(x, y, hair, shirt):
    b = path("M%d %d c0 -18 36 -18 36 0 v8 h-36 z" % (x - 18, y + 30), shirt, O3)
    b += circle(x, y + 4, 14, SKIN, O3)
    b += path("M%d %d c2 -18 26 -18 28 0 c-6 -6 -20 -8 -28 0 z" % (x - 14, y + 2), hair, O3)
    b += ellipse(x, y + 10, 3.5, 4.5, INK)
    return b


def icon_choir():
    b = singer(30, 52, WOOD_D, HEATHER) + singer(90, 52, GOLD_D, RIVER) + singer(60, 38, INK, RED)
    b += rect(12, 90, 96, 18, PAPER_D, 4, O)
    b += note_glyph(18, 26, 0.3, HEATHER_D) + note_glyph(98, 24, 0.3, HEATHER_D, "quarter")
    return b


def icon_house():
    b = rect(22, 46, 76, 62, PAPER, 0, O)
    b += poly([(14, 50), (60, 14), (106, 50)], RED, O)
    b += rect(78, 18, 12, 22, WOOD_D, 0, O3)
    for x, y in ((32, 58), (68, 58), (32, 80)):
        b += rect(x, y, 20, 16, RIVER_L, 2, O3) + line(x + 10, y, x + 10, y + 16, ' stroke="%s" stroke-width="2"' % INK)
    b += rect(66, 80, 18, 28, WOOD, 2, O3)
    b += circle(60, 36, 6, GOLD_L, O3)
    return b


def icon_park():
    b = rect(52, 62, 12, 44, WOOD, 0, O3)
    b += path("M58 10 C86 10 98 34 90 50 C100 66 80 80 58 72 C36 80 16 66 26 50 C18 34 30 10 58 10 Z", GREEN, O)
    b += path("M42 34 C50 28 60 28 66 34", "none", ' stroke="%s" stroke-width="3" stroke-linecap="round"' % GREEN_L)
    b += rect(10, 90, 100, 8, WOOD_L, 3, O3)
    for x in (20, 100):
        b += rect(x - 3, 96, 6, 14, WOOD_D, 0, O3)
    for x, y in ((18, 76), (102, 80)):
        b += ellipse(x, y, 7, 9, HEATHER, O3)
    return b


def icon_workshop():
    b = tr(rect(-8, -46, 16, 60, WOOD_L, 3, O) + rect(-4, 14, 8, 36, GREY_L, 0, O3)
           + path("M-4 50 L0 58 L4 50", GREY_L, O3), 44, 56, 1, -35)
    b += tr(rect(-6, -40, 12, 70, WOOD, 3, O) + rect(-22, -56, 44, 20, GREY, 4, O), 72, 66, 0.85, 35)
    b += rect(14, 96, 92, 14, WOOD_D, 3, O)
    return b


def icon_library():
    b = rect(10, 100, 100, 10, WOOD_D, 2, O)
    books = [(14, 40, RED), (30, 30, HEATHER), (46, 44, RIVER), (60, 26, GREEN_D), (76, 36, GOLD)]
    for x, top, c in books:
        b += rect(x, top, 15, 100 - top, c, 2, O3) + line(x + 3, top + 10, x + 12, top + 10, ' stroke="%s" stroke-width="2"' % PAPER)
    b += tr(rect(0, 0, 15, 60, HEATHER_D, 2, O3), 94, 42, 1, 12)
    return b


def icon_conductor():
    b = line(60, 100, 60, 60, O) + line(40, 108, 80, 108, O)
    b += path("M34 36 L86 36 L78 64 L42 64 Z", GREY, O)
    b += rect(44, 40, 32, 18, PAPER, 0, O3)
    b += line(22, 100, 96, 14, ' stroke="%s" stroke-width="4" stroke-linecap="round"' % INK)
    b += line(22, 100, 94, 16, ' stroke="%s" stroke-width="2" stroke-linecap="round"' % WHITE)
    b += ellipse(24, 98, 7, 5, WOOD, O3)
    b += path("M84 20 C100 30 104 50 96 66", "none", ' stroke="%s" stroke-width="3" stroke-dasharray="6 6" stroke-linecap="round"' % HEATHER)
    return b


def icon_flute():
    b = tr(rect(-52, -7, 104, 14, GREY_L, 7, O) + "".join(circle(x, 0, 3, INK) for x in (-20, -10, 0, 10, 20, 30))
           + rect(-40, -7, 6, 14, GOLD, 0, O3) + circle(-30, 0, 4, INK), 60, 60, 1, -35)
    b += note_glyph(86, 92, 0.4, HEATHER) + note_glyph(18, 40, 0.35, HEATHER_D, "quarter")
    return b


def icon_accordion():
    b = rect(8, 28, 22, 66, RED, 4, O)
    b += rect(90, 28, 22, 66, RED, 4, O)
    b += path("M30 32 L44 26 L58 32 L72 26 L90 32 L90 90 L72 96 L58 90 L44 96 L30 90 Z", PAPER, O)
    for x in (44, 58, 72):
        b += line(x, 28, x, 94, ' stroke="%s" stroke-width="3"' % HEATHER)
    for y in (38, 52, 66, 80):
        b += circle(19, y, 4, WHITE, O3) + circle(101, y, 4, GOLD_L, O3)
    return b


def icon_bell():
    b = path("M60 14 C36 14 32 40 30 64 C28 80 18 84 16 92 L104 92 C102 84 92 80 90 64 C88 40 84 14 60 14 Z", GOLD, O)
    b += rect(12, 90, 96, 10, GOLD_D, 5, O)
    b += circle(60, 106, 9, GOLD_L, O)
    b += path("M44 30 C38 44 38 60 38 72", "none", ' stroke="%s" stroke-width="5" stroke-linecap="round" opacity="0.7"' % WHITE)
    b += rect(52, 4, 16, 12, GOLD_D, 4, O3)
    return b


def icon_fountain():
    b = path("M10 86 L110 86 L100 108 L20 108 Z", GREY_L, O)
    b += ellipse(60, 86, 50, 9, RIVER, O)
    b += rect(54, 42, 12, 44, GREY_L, 0, O3)
    b += ellipse(60, 44, 24, 6, GREY_L, O3)
    water = ' stroke="%s" stroke-width="5" stroke-linecap="round"' % RIVER
    b += path("M60 36 C60 10 40 10 30 40 M60 36 C60 10 80 10 90 40 M36 46 C30 60 26 70 24 82 M84 46 C90 60 94 70 96 82", "none", water)
    b += circle(60, 30, 6, RIVER_L, O3)
    return b


ICONS = ["violin", "piano", "note", "school", "hall", "organ", "harp", "trumpet", "drum", "cello",
         "choir", "house", "park", "workshop", "library", "conductor", "flute", "accordion", "bell",
         "fountain"]


# Map buttons: 160 x 160 pins. The face disc is centred at (80, 70), radius 52.
def pin(fill, fill_l, ring):
    defs = rad_grad("pf", [(0, fill_l), (1, fill)], 0.4, 0.3, 0.8)
    b = ellipse(80, 150, 30, 7, INK, ' opacity="0.3"')
    b += path("M80 150 C70 130 22 112 22 70 C22 38 48 12 80 12 C112 12 138 38 138 70 C138 112 90 130 80 150 Z",
              "url(#pf)", ' stroke="%s" stroke-width="5" stroke-linejoin="round"' % INK)
    b += circle(80, 70, 46, PAPER, ' stroke="%s" stroke-width="4"' % ring)
    b += path("M44 46 C52 30 68 24 84 24", "none", ' stroke="%s" stroke-width="5" stroke-linecap="round" opacity="0.55"' % WHITE)
    return defs, b


def arrow(direction):
    d = "M52 70 L92 70 M78 50 L100 70 L78 90" if direction > 0 else "M108 70 L68 70 M82 50 L60 70 L82 90"
    return path(d, "none", ' stroke="%s" stroke-width="16" stroke-linecap="round" stroke-linejoin="round"' % INK) + \
        path(d, "none", ' stroke="%s" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"' % GOLD_L)


def trophy():
    b = path("M58 42 L102 42 L100 66 C98 84 62 84 60 66 Z", GOLD, O)
    b += path("M58 48 C44 48 44 66 60 68 M102 48 C116 48 116 66 100 68", "none", O)
    b += rect(74, 82, 12, 12, GOLD_D, 0, O3) + rect(62, 92, 36, 10, GOLD_D, 3, O3)
    b += poly(star_points(80, 58, 10, 4), WHITE, O3)
    return b


def padlock():
    b = path("M92 118 L92 104 C92 88 124 88 124 104 L124 118", "none", ' stroke="%s" stroke-width="9" stroke-linecap="round"' % INK)
    b += path("M92 118 L92 104 C92 88 124 88 124 104 L124 118", "none", ' stroke="%s" stroke-width="4" stroke-linecap="round"' % GREY_L)
    b += rect(84, 114, 48, 36, GOLD, 6, O) + circle(108, 128, 5, INK) + rect(106, 130, 4, 10, INK)
    return b


def check_badge():
    b = circle(124, 124, 24, GREEN, ' stroke="%s" stroke-width="4"' % INK)
    b += path("M112 124 L121 133 L137 115", "none", ' stroke="%s" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"' % WHITE)
    return b


def buttons():
    faces = {
        "Place": (HEATHER, HEATHER_L, HEATHER_D, note_glyph(68, 92, 0.7, HEATHER_D, "eighth")),
        "Next": (GREEN_D, GREEN, GREEN_D, arrow(1)),
        "Prev": (RIVER, RIVER_L, RIVER, arrow(-1)),
        "Special": (GOLD_D, GOLD, GOLD_D, trophy()),
    }
    for name, (f, fl, ring, face) in faces.items():
        defs, b = pin(f, fl, ring)
        write("Art/Map/Button_" + name, svg(160, 160, b + face, defs))
        write("Art/Map/Button_%s_Done" % name, svg(160, 160, b + face + check_badge(), defs))
        gdefs, gb = pin(GREY, GREY_L, GREY)
        gface = face
        for c in (HEATHER_D, GOLD_L, GOLD, GOLD_D, WHITE):
            gface = gface.replace('"%s"' % c, '"%s"' % GREY)
        write("Art/Map/Button_%s_Locked" % name, svg(160, 160, gb + '<g opacity="0.6">%s</g>' % gface + padlock(), gdefs))


def footprint():
    shoe = (path("M0 -18 C8 -18 10 -8 9 0 C8 6 6 8 6 12 L-6 12 C-6 8 -9 6 -9 0 C-10 -8 -8 -18 0 -18 Z", WHITE, O3)
            + path("M-6 16 C-6 14 6 14 6 16 C6 22 -6 22 -6 16 Z", WHITE, O3))
    b = tr(shoe, 20, 36, 1, -12) + tr(shoe, 41, 24, 1, 12)
    write("Art/Map/Footprint", svg(60, 60, b))


def build():
    for name in ICONS:
        write("Art/Map/Icons/" + name, svg(120, 120, globals()["icon_" + name]()))
    buttons()
    footprint()
