"""The Library: the room, the speech bubble and the guide Krelin in separate parts.

Krelin is drawn in one figure frame of FIGURE_W x FIGURE_H pixels; every part is cut out
of that frame at PARTS[name] = (x, y, w, h), so placing a part's canvas at (x, y) in the
frame rebuilds the figure. The arm parts turn about SHOULDER_R / SHOULDER_L (frame pixels).
"""
from common import *

O = ' stroke="%s" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"' % INK
O3 = ' stroke="%s" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"' % INK

FIGURE_W, FIGURE_H = 800, 1240
SHOULDER_L = (212, 372)
SHOULDER_R = (428, 372)
PARTS = {
    "Krelin_Head": (200, 30, 240, 330),
    "Krelin_Head_Talk": (200, 30, 240, 330),
    "Krelin_Body": (160, 320, 320, 910),
    "Krelin_ArmLeft": (150, 330, 124, 520),
    "Krelin_ArmRight": (366, 330, 124, 520),
    "Krelin_HandWave": (380, 50, 250, 370),
    "Krelin_HandPoint": (380, 300, 390, 130),
}
DRAW_ORDER = ["Krelin_Head", "Krelin_Body", "Krelin_ArmLeft", "Krelin_ArmRight"]

TWEED = HEATHER
TWEED_D = HEATHER_D
TROUSERS = "#3c3f5e"
HAIR = "#f4f4f8"


def tube(points, width, fill):
    d = "M" + " L".join("%s %s" % p for p in points)
    return (path(d, "none", ' stroke="%s" stroke-width="%d" stroke-linecap="round" stroke-linejoin="round"' % (INK, width + 10))
            + path(d, "none", ' stroke="%s" stroke-width="%d" stroke-linecap="round" stroke-linejoin="round"' % (fill, width)))


def head(talk):
    b = path("M292 250 L292 352 L348 352 L348 250 Z", SKIN_D, O)
    for cx, cy, r in ((246, 150, 26), (238, 184, 24), (248, 214, 20), (394, 150, 26), (402, 184, 24), (392, 214, 20),
                      (270, 112, 24), (300, 98, 22), (340, 98, 22), (370, 112, 24)):
        b += circle(cx, cy, r, HAIR, O)
    b += ellipse(244, 200, 16, 24, SKIN, O) + ellipse(396, 200, 16, 24, SKIN, O)
    b += ellipse(320, 190, 76, 94, SKIN, O)
    for cx, cy, r in ((286, 104, 18), (320, 98, 18), (354, 104, 18)):
        b += circle(cx, cy, r, HAIR, O3)
    b += path("M266 104 C290 120 350 120 374 104", "none", ' stroke="%s" stroke-width="14" stroke-linecap="round"' % HAIR)
    # bushy brows, smiling eyes behind round spectacles
    b += path("M266 160 Q286 146 306 158 M334 158 Q354 146 374 160", "none", ' stroke="%s" stroke-width="14" stroke-linecap="round"' % INK)
    b += path("M266 160 Q286 146 306 158 M334 158 Q354 146 374 160", "none", ' stroke="%s" stroke-width="9" stroke-linecap="round"' % HAIR)
    b += path("M274 190 Q287 178 300 190 M340 190 Q353 178 366 190", "none", ' stroke="%s" stroke-width="5" stroke-linecap="round"' % INK)
    b += circle(287, 188, 26, WHITE, ' stroke="%s" stroke-width="5" fill-opacity="0.25"' % INK)
    b += circle(353, 188, 26, WHITE, ' stroke="%s" stroke-width="5" fill-opacity="0.25"' % INK)
    b += path("M313 186 Q320 178 327 186 M261 184 L246 178 M379 184 L394 178", "none", ' stroke="%s" stroke-width="5" stroke-linecap="round"' % INK)
    b += path("M274 176 l8 -6", "none", ' stroke="%s" stroke-width="3" stroke-linecap="round"' % WHITE)
    b += path("M316 198 C304 226 306 238 320 240 C332 240 336 232 330 226", SKIN_D, O3)
    b += ellipse(272, 232, 15, 9, RED, ' opacity="0.3"') + ellipse(368, 232, 15, 9, RED, ' opacity="0.3"')
    b += path("M262 214 l-8 4 M378 214 l8 4", "none", ' stroke="%s" stroke-width="2.5" stroke-linecap="round"' % INK)
    if talk:
        b += path("M292 254 Q320 252 348 254 Q344 290 320 292 Q296 290 292 254 Z", "#7a2a3a", O3)
        b += path("M304 280 Q320 270 336 280 Q330 290 320 290 Q310 290 304 280 Z", "#e07a7a")
        b += rect(302, 254, 36, 8, WHITE, 2)
    else:
        b += path("M290 256 Q320 280 350 256", "none", ' stroke="%s" stroke-width="5" stroke-linecap="round"' % INK)
    return b


def body():
    b = ""
    # legs and shoes
    b += path("M214 780 L222 1186 L312 1186 L318 820 Z", TROUSERS, O)
    b += path("M426 780 L418 1186 L328 1186 L322 820 Z", TROUSERS, O)
    b += path("M268 900 L268 1180 M372 900 L372 1180", "none", ' stroke="%s" stroke-width="2.5" opacity="0.6"' % "#6a6e92")
    b += path("M210 1186 C206 1212 230 1222 262 1222 L318 1222 L316 1182 L222 1182 Z", WOOD_D, O)
    b += path("M430 1186 C434 1212 410 1222 378 1222 L322 1222 L324 1182 L418 1182 Z", WOOD_D, O)
    # jacket
    jacket = ("M212 350 C250 336 390 336 428 350 C456 362 464 392 462 432 L456 846 C404 860 350 850 322 838 "
              "C290 850 236 860 184 846 L178 432 C176 392 184 362 212 350 Z")
    b += path(jacket, TWEED, O)
    r = rng(11)
    tw = ""
    for y in range(380, 836, 22):
        for x in range(206, 430, 22):
            dx = r.randint(-4, 4)
            tw += "M%d %d l8 8 M%d %d l8 -8 " % (x + dx, y, x + dx + 10, y + 12)
    b += path(tw, "none", ' stroke="%s" stroke-width="2" stroke-linecap="round" opacity="0.45"' % TWEED_D)
    # shirt, waistcoat, lapels, bow tie
    b += path("M286 342 L320 350 L354 342 L354 560 L320 640 L286 560 Z", GOLD, O3)
    b += "".join(circle(320, y, 6, GOLD_D, O3) for y in (470, 510, 550, 590))
    b += path("M292 342 L320 420 L348 342 L336 334 L320 348 L304 334 Z", WHITE, O3)
    b += path("M320 420 L286 342 L250 352 L280 480 L262 500 L318 650 Z", TWEED_D, O)
    b += path("M320 420 L354 342 L390 352 L360 480 L378 500 L322 650 Z", TWEED_D, O)
    b += path("M320 366 L288 350 L290 384 Z M320 366 L352 350 L350 384 Z", RED, O3) + circle(320, 367, 9, RED, O3)
    b += path("M296 356 l10 8 M344 356 l-10 8", "none", ' stroke="%s" stroke-width="2" opacity="0.6"' % WHITE)
    # pocket square and pockets
    b += path("M376 452 L418 446 L420 470 L378 474 Z", TWEED_D, O3)
    b += path("M382 452 L390 432 L398 446 L406 430 L414 448 Z", GOLD_L, O3)
    b += path("M214 700 L278 694 M362 694 L426 700", "none", O)
    b += line(322, 650, 322, 838, O)
    return b


def arm_down(side):
    """A hanging arm from the shoulder pivot, drawn for the picture's left side and mirrored for the right."""
    sx, sy = SHOULDER_L
    b = tube([(sx, sy + 8), (sx - 12, 570), (sx - 6, 752)], 58, TWEED)
    b += path("M%d %d Q%d %d %d %d" % (sx - 20, 560, sx - 12, 574, sx + 4, 566), "none", ' stroke="%s" stroke-width="3" stroke-linecap="round"' % TWEED_D)
    b += rect(sx - 38, 748, 64, 24, WHITE, 8, O3)
    b += path("M%d 772 C%d 800 %d 836 %d 838 C%d 840 %d 808 %d 772 Z" % (sx - 32, sx - 36, sx - 20, sx - 6, sx + 10, sx + 24, sx + 20), SKIN, O)
    b += path("M%d 780 C%d 790 %d 800 %d 810" % (sx + 18, sx + 28, sx + 30, sx + 20), SKIN, O3)
    b += path("M%d 808 L%d 826 M%d 812 L%d 830" % (sx - 18, sx - 14, sx - 6, sx - 4), "none", ' stroke="%s" stroke-width="2.5" stroke-linecap="round"' % INK)
    if side == "right":
        b = '<g transform="translate(%d 0) scale(-1 1)">%s</g>' % (SHOULDER_L[0] + SHOULDER_R[0], b)
    return b


def hand_wave():
    sx, sy = SHOULDER_R
    b = tube([(sx, sy + 6), (516, 296), (540, 168)], 56, TWEED)
    b += tr(rect(-34, -12, 68, 24, WHITE, 8, O3), 542, 156, 1, 10)
    palm = (path("M-26 0 C-30 -20 -28 -40 -22 -60 C-20 -70 -10 -68 -10 -58 L-10 -40 L-6 -74 C-4 -84 8 -84 8 -72 L6 -42 "
                 "L14 -72 C16 -82 28 -80 26 -68 L20 -40 L30 -60 C34 -68 44 -64 40 -54 L26 -14 C22 4 10 12 0 12 C-14 12 -24 8 -26 0 Z", SKIN, O)
            + path("M-26 -8 C-40 -16 -46 -30 -40 -34 C-34 -38 -26 -30 -20 -22", SKIN, O3))
    b += tr(palm, 546, 136, 1, 10)
    b += path("M596 70 Q612 90 604 116 M610 50 Q636 86 618 128 M476 80 Q462 100 470 124", "none", ' stroke="%s" stroke-width="4" stroke-linecap="round"' % GOLD_D)
    return b


def hand_point():
    sx, sy = SHOULDER_R
    b = tube([(sx, sy + 4), (540, 366), (650, 358)], 56, TWEED)
    b += rect(648, 332, 24, 54, WHITE, 8, O3)
    fist = (path("M672 334 C700 330 716 338 716 350 L754 348 C764 348 764 362 754 362 L716 364 C718 378 706 388 686 388 "
                 "C676 388 672 384 672 378 Z", SKIN, O)
            + path("M686 366 L712 366 M688 376 L708 376", "none", ' stroke="%s" stroke-width="2.5" stroke-linecap="round"' % INK)
            + path("M682 336 C694 344 706 346 714 348", "none", ' stroke="%s" stroke-width="2.5" stroke-linecap="round"' % INK))
    return b + fist


def part(name, body_svg):
    x, y, w, h = PARTS[name]
    write("Art/Library/" + name, svg(w, h, tr(body_svg, -x, -y),
                                     comment="Krelin part: canvas placed at (%d, %d) in the %dx%d figure frame" % (x, y, FIGURE_W, FIGURE_H)))


def krelin():
    part("Krelin_Head", head(False))
    part("Krelin_Head_Talk", head(True))
    part("Krelin_Body", body())
    part("Krelin_ArmLeft", arm_down("left"))
    part("Krelin_ArmRight", arm_down("right"))
    part("Krelin_HandWave", hand_wave())
    part("Krelin_HandPoint", hand_point())


def book_row(x0, x1, y_base, height, r):
    cols = [RED, HEATHER, HEATHER_D, RIVER, GREEN_D, GOLD, WOOD, "#3c3f5e", "#b0604a", GREEN]
    b = ""
    x = x0
    while x < x1 - 20:
        w = r.randint(18, 34)
        h = height - r.randint(0, 34)
        if x + w > x1:
            break
        if r.random() < 0.08 and x + h * 0.5 < x1:
            b += tr(rect(0, -w, h, w, r.choice(cols), 3, O3), x, y_base)
            x += h + 4
            continue
        c = r.choice(cols)
        b += rect(x, y_base - h, w, h, c, 3, O3)
        b += line(x + 4, y_base - h + 14, x + w - 4, y_base - h + 14, ' stroke="%s" stroke-width="3"' % GOLD_L)
        x += w + 2
    return b


def bookcase(x, y, w, h, r):
    b = rect(x, y, w, h, WOOD_D, 6, O) + rect(x + 18, y + 30, w - 36, h - 40, "#4a2a18", 0, O3)
    shelf_h = (h - 40) / 5
    for i in range(5):
        base = y + 30 + shelf_h * (i + 1)
        b += book_row(x + 22, x + w - 22, base - 6, shelf_h - 22, r)
        b += rect(x + 12, base - 8, w - 24, 14, WOOD, 2, O3)
    b += rect(x - 10, y - 10, w + 20, 34, WOOD, 4, O)
    return b


def room():
    w, h = 1920, 1080
    r = rng(3)
    defs = (lin_grad("wall", [(0, "#e9cfa4"), (1, "#d6b182")])
            + lin_grad("floor", [(0, "#8a5432"), (1, "#5f3820")])
            + lin_grad("sky", [(0, "#f6d7a8"), (1, "#c7a0d6")])
            + rad_grad("lamp", [(0, "#fff3c4", 0.7), (1, "#fff3c4", 0)], 0.5, 0.5, 0.5)
            + rad_grad("horn", [(0, GOLD_L), (1, GOLD_D)], 0.3, 0.3, 0.9))
    b = rect(0, 0, w, 800, "url(#wall)")
    # wallpaper stripes with little heather sprigs
    for x in range(0, w, 80):
        b += rect(x, 0, 40, 800, "#e2c393", 0, ' opacity="0.5"')
    b += rect(0, 640, w, 160, WOOD, 0, O) + rect(0, 630, w, 20, WOOD_L, 0, O3)
    for x in range(40, w, 200):
        b += rect(x, 670, 160, 100, "#955c34", 6, O3)
    b += rect(0, 800, w, 280, "url(#floor)")
    for y in (850, 920, 1000):
        b += line(0, y, w, y, ' stroke="#4a2a18" stroke-width="3"')
    # window with a view of heather roofs
    b += rect(760, 110, 400, 440, WOOD_D, 10, O)
    b += rect(784, 134, 352, 392, "url(#sky)", 0, O3)
    b += circle(1060, 220, 40, GOLD_L, O3)
    for i, (x, hh) in enumerate(((784, 140), (850, 190), (930, 120), (990, 210), (1060, 150))):
        b += rect(x, 526 - hh, 76, hh, HEATHER if i % 2 else HEATHER_L, 0, O3)
        b += poly([(x, 526 - hh), (x + 38, 526 - hh - 40), (x + 76, 526 - hh)], HEATHER_D, O3)
        b += rect(x + 26, 546 - hh, 20, 24, GOLD_L, 0, O3)
    b += rect(784, 320, 352, 14, WOOD_D, 0, O3) + rect(952, 134, 14, 392, WOOD_D, 0, O3)
    b += path("M740 100 C760 300 720 480 700 580 L780 580 C800 420 820 240 800 100 Z", RED, O)
    b += path("M1180 100 C1160 300 1200 480 1220 580 L1140 580 C1120 420 1100 240 1120 100 Z", RED, O)
    b += rect(720, 80, 480, 30, GOLD, 8, O)
    b += rect(740, 550, 440, 28, WOOD_L, 4, O)
    # tall bookcases on both sides
    b += bookcase(40, 80, 600, 720, r)
    b += bookcase(1300, 80, 580, 720, r)
    # rug
    b += ellipse(960, 960, 700, 110, HEATHER, O)
    b += ellipse(960, 960, 620, 84, "none", ' stroke="%s" stroke-width="8"' % GOLD)
    b += ellipse(960, 960, 520, 60, HEATHER_L, O3)
    # reading table with a lamp and books
    b += rect(700, 700, 560, 36, WOOD, 6, O)
    b += rect(730, 736, 30, 220, WOOD_D, 4, O) + rect(1200, 736, 30, 220, WOOD_D, 4, O)
    b += rect(760, 736, 440, 40, WOOD_D, 0, O3)
    b += ellipse(960, 660, 220, 140, "url(#lamp)")
    b += rect(940, 660, 16, 40, GOLD_D, 0, O3) + rect(910, 690, 76, 12, GOLD_D, 4, O3)
    b += path("M900 660 L996 660 L970 600 L926 600 Z", GREEN_D, O)
    b += rect(1040, 672, 140, 28, RED, 4, O3) + rect(1050, 648, 120, 26, RIVER, 4, O3)
    b += path("M770 700 L860 700 L866 690 L776 690 Z", PAPER, O3)
    b += path("M770 690 Q816 660 866 690", "none", O3)
    # gramophone on a small cabinet, at the left
    b += rect(150, 800, 240, 180, WOOD, 8, O) + rect(176, 830, 188, 120, WOOD_D, 6, O3)
    b += circle(270, 890, 10, GOLD, O3)
    b += rect(170, 770, 200, 36, WOOD_D, 6, O) + ellipse(270, 770, 90, 14, INK, O3)
    b += path("M280 766 L290 740 L300 722", "none", ' stroke="%s" stroke-width="10" stroke-linecap="round"' % GOLD_D)
    b += path("M292 722 C316 680 312 640 318 597 L482 483 C440 520 380 610 306 730 Z", "url(#horn)", O)
    b += ellipse(400, 540, 100, 58, GOLD_L, O + ' transform="rotate(-35 400 540)"')
    b += ellipse(404, 536, 72, 38, GOLD_D, O3 + ' transform="rotate(-35 404 536)"')
    b += ellipse(410, 530, 30, 14, INK, ' transform="rotate(-35 410 530)"')
    # big score on a stand, at the right
    b += line(1620, 620, 1620, 980, ' stroke="%s" stroke-width="14" stroke-linecap="round"' % INK)
    b += line(1620, 620, 1620, 980, ' stroke="%s" stroke-width="8" stroke-linecap="round"' % GOLD_D)
    b += path("M1560 1000 L1620 960 L1680 1000", "none", ' stroke="%s" stroke-width="8" stroke-linecap="round"' % INK)
    b += tr(rect(-170, -120, 340, 240, PAPER, 6, O)
            + "".join("".join(line(-150, y0 + k * 9, 150, y0 + k * 9, ' stroke="%s" stroke-width="1.6"' % INK) for k in range(5))
                      for y0 in (-92, -30, 32))
            + "".join(note_glyph(-120 + i * 40, (-74, -20, 40)[i % 3] + (i % 2) * 9, 0.32, INK, "quarter" if i % 2 else "eighth")
                      for i in range(7))
            + treble_clef(-138, -74, 0.18) + line(0, -120, 0, 120, ' stroke="%s" stroke-width="2"' % PAPER_D)
            + rect(-180, 112, 360, 20, WOOD_D, 4, O3), 1620, 540, 1, -4)
    # a few floating notes in the lamp light
    for x, y, k in ((690, 430, "eighth"), (1222, 300, "beam"), (700, 250, "quarter")):
        b += note_glyph(x, y, 0.6, HEATHER_D, k)
    write("Art/Library/Room", svg(w, h, b, defs, bg="#e9cfa4"))


def speech_bubble():
    d = ("M60 14 H940 Q986 14 986 60 V194 Q986 240 940 240 H170 L62 292 L104 240 H60 "
         "Q14 240 14 194 V60 Q14 14 60 14 Z")
    b = path(d, PAPER, ' stroke="%s" stroke-width="6" stroke-linejoin="round"' % INK)
    b += path("M50 40 Q40 50 40 80", "none", ' stroke="%s" stroke-width="6" stroke-linecap="round" opacity="0.8"' % WHITE)
    write("Art/Library/SpeechBubble", svg(1000, 300, b, comment="text area: x 40-960, y 34-220"))


def build():
    krelin()
    room()
    speech_bubble()
