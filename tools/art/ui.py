"""Interface pieces: white button glyphs, panel, button, logo, fly point, puzzle cards,
credits notes and frame, rhythm minigame pieces."""
import math
from common import *

W8 = ' stroke="%s" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"' % WHITE


def gear_path(cx, cy, r_out, r_in, teeth, hole):
    p = []
    for i in range(teeth * 4):
        a = 2 * math.pi * i / (teeth * 4)
        r = r_out if (i % 4) in (0, 1) else r_in
        p.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    d = "M" + " L".join("%.1f %.1f" % q for q in p) + " Z"
    d += " M%.1f %.1f a%.1f %.1f 0 1 0 %.1f 0 a%.1f %.1f 0 1 0 %.1f 0 Z" % (
        cx - hole, cy, hole, hole, hole * 2, hole, hole, -hole * 2)
    return d


def icons():
    out = {}
    out["Icon_Settings"] = path(gear_path(32, 32, 28, 21, 8, 9), WHITE, ' fill-rule="evenodd"')
    out["Icon_Help"] = (path("M20 22 C20 8 44 8 44 22 C44 32 32 32 32 42", "none", W8)
                        + circle(32, 54, 5, WHITE))
    out["Icon_Close"] = path("M14 14 L50 50 M50 14 L14 50", "none", W8)
    out["Icon_Play"] = path("M18 10 L54 32 L18 54 Z", WHITE, ' stroke="%s" stroke-width="4" stroke-linejoin="round"' % WHITE)
    out["Icon_Pause"] = rect(14, 10, 13, 44, WHITE, 3) + rect(37, 10, 13, 44, WHITE, 3)
    out["Icon_Next"] = path("M10 12 L36 32 L10 52 Z M34 12 L58 32 L34 52 Z", WHITE,
                            ' stroke="%s" stroke-width="3" stroke-linejoin="round"' % WHITE)
    out["Icon_Prev"] = path("M54 12 L28 32 L54 52 Z M30 12 L6 32 L30 52 Z", WHITE,
                            ' stroke="%s" stroke-width="3" stroke-linejoin="round"' % WHITE)
    out["Icon_Logout"] = (path("M30 10 L10 10 L10 54 L30 54", "none", W8)
                          + path("M24 32 L56 32 M44 20 L56 32 L44 44", "none", W8))
    out["Icon_Sound"] = (path("M6 24 L18 24 L32 10 L32 54 L18 40 L6 40 Z", WHITE,
                              ' stroke="%s" stroke-width="3" stroke-linejoin="round"' % WHITE)
                         + path("M40 24 C45 28 45 36 40 40 M46 16 C56 24 56 40 46 48", "none",
                                W8.replace('stroke-width="8"', 'stroke-width="6"')))
    out["Icon_Check"] = path("M10 34 L26 50 L54 16", "none", W8.replace('stroke-width="8"', 'stroke-width="10"'))
    for k, body in out.items():
        write("Art/UI/" + k, svg(64, 64, body))


def panel():
    defs = lin_grad("pg", [(0, "#fffaf0"), (1, PAPER)])
    body = (rect(4, 4, 248, 248, "url(#pg)", 30, ' stroke="%s" stroke-width="6"' % INK)
            + rect(14, 14, 228, 228, "none", 20, ' stroke="%s" stroke-width="4"' % HEATHER)
            + rect(21, 21, 214, 214, "none", 15, ' stroke="%s" stroke-width="2"' % GOLD)
            + "".join(circle(x, y, 4, GOLD, ' stroke="%s" stroke-width="1.5"' % GOLD_D)
                      for x, y in ((24, 24), (232, 24), (24, 232), (232, 232))))
    write("Art/UI/Panel", svg(256, 256, body, defs,
                             comment="9-slice: 32 px border on every side, plain cream centre"))


def button():
    defs = lin_grad("bg", [(0, HEATHER_L), (0.5, HEATHER), (1, HEATHER_D)])
    body = (rect(5, 9, 246, 82, HEATHER_D, 41)
            + rect(5, 5, 246, 80, "url(#bg)", 40, ' stroke="%s" stroke-width="5"' % INK)
            + path("M30 22 C60 14 196 14 226 22", "none",
                   ' stroke="%s" stroke-width="6" stroke-linecap="round" opacity="0.5"' % WHITE))
    write("Art/UI/Button", svg(256, 96, body, defs))


def heather_sprig(x, y, s=1.0, flip=False):
    stem = path("M0 0 C10 -30 16 -60 30 -90", "none", ' stroke="%s" stroke-width="4"' % GREEN_D)
    bells = ""
    for i, (bx, by) in enumerate(((6, -22), (12, -42), (18, -60), (26, -78), (32, -94))):
        for side in (-1, 1):
            bells += ellipse(bx + side * 9, by + 4, 6, 8, HEATHER_L if i % 2 else HEATHER,
                             ' stroke="%s" stroke-width="2"' % INK)
    body = stem + bells
    if flip:
        body = '<g transform="scale(-1 1)">%s</g>' % body
    return tr(body, x, y, s)


def logo():
    body = (rect(6, 30, 500, 196, PAPER, 40, ' stroke="%s" stroke-width="6"' % INK)
            + rect(18, 42, 476, 172, "none", 30, ' stroke="%s" stroke-width="3"' % HEATHER)
            + heather_sprig(40, 210, 0.6) + heather_sprig(472, 210, 0.6, True)
            + outlined_text(256, 146, "Melotrasa", 64, HEATHER, ow=9)
            + path("M110 176 C200 196 312 196 402 176", "none",
                   ' stroke="%s" stroke-width="6" stroke-linecap="round"' % GOLD)
            + note_glyph(392, 70, 0.8, GOLD_D) + note_glyph(120, 78, 0.6, HEATHER_D, "quarter"))
    write("Art/UI/Logo", svg(512, 256, body))


def coin(cx, cy, r):
    defs = rad_grad("cg", [(0, GOLD_L), (0.7, GOLD), (1, GOLD_D)], 0.4, 0.35, 0.7)
    body = (circle(cx, cy, r, "url(#cg)", ' stroke="%s" stroke-width="4"' % INK)
            + circle(cx, cy, r * 0.78, "none", ' stroke="%s" stroke-width="3"' % GOLD_D)
            + note_glyph(cx - 8, cy + 16, r / 60, INK)
            + path("M%s %s a%s %s 0 0 1 %s %s" % (cx - r * 0.6, cy - r * 0.35, r * 0.7, r * 0.7, r * 0.5, -r * 0.42),
                   "none", ' stroke="%s" stroke-width="4" stroke-linecap="round" opacity="0.7"' % WHITE))
    return defs, body


def flypoint():
    defs, body = coin(48, 48, 40)
    sparkle = "".join(poly(star_points(x, y, 9, 3, 4), WHITE, ' stroke="%s" stroke-width="1.5"' % GOLD_D)
                      for x, y in ((84, 14), (12, 80)))
    write("Art/UI/FlyPoint", svg(96, 96, body + sparkle, defs))


def puzzle_cards():
    d = ("M10 14 Q10 6 18 6 L124 6 C124 24 164 24 164 6 L268 6 Q276 6 276 14 L276 44 "
         "C298 40 298 80 276 76 L276 106 Q276 114 268 114 L164 114 C164 96 124 96 124 114 "
         "L18 114 Q10 114 10 106 L10 76 C28 76 28 44 10 44 Z")
    defs = lin_grad("pc", [(0, "#fffaf0"), (1, PAPER_D)])
    body = (path(d, "url(#pc)", ' stroke="%s" stroke-width="4" stroke-linejoin="round"' % INK)
            + path("M22 18 L118 18", "none", ' stroke="%s" stroke-width="4" stroke-linecap="round" opacity="0.8"' % WHITE))
    write("Art/Puzzles/Piece", svg(300, 120, body, defs))
    slot = (path(d, HEATHER_P, ' fill-opacity="0.55"')
            + path(d, "none", ' stroke="%s" stroke-width="4" stroke-dasharray="14 10" '
                   'stroke-linecap="round" stroke-linejoin="round"' % HEATHER_D))
    write("Art/Puzzles/Slot", svg(300, 120, slot))


def credits_notes():
    cols = [(HEATHER, "eighth"), (GOLD, "beam"), (RIVER, "quarter"), (GREEN_D, "eighth")]
    for i, (c, kind) in enumerate(cols, 1):
        ox = 34 if kind != "beam" else 22
        body = (g(note_glyph(ox, 80, 1.0, c, kind), stroke=INK, width=3)
                + (path("M82 56 l4 8 l8 4 l-8 4 l-4 8 l-4 -8 l-8 -4 l8 -4 z", GOLD_L,
                        ' stroke="%s" stroke-width="2"' % INK) if kind != "beam" else ""))
        write("Art/Credits/Note_%d" % i, svg(100, 100, body))


def credits_frame():
    w, h = 1920, 1080
    outer = (path("M0 0 H1920 V1080 H0 Z M70 70 V1010 H1850 V70 Z", HEATHER_D, ' fill-rule="evenodd"')
             + rect(70, 70, 1780, 940, "none", 0, ' stroke="%s" stroke-width="8"' % GOLD)
             + rect(30, 30, 1860, 1020, "none", 24, ' stroke="%s" stroke-width="4"' % GOLD_L))
    # staff lines running along the top and bottom band with notes on them
    staff = ""
    for y0 in (38, 1022):
        for k in range(5):
            staff += line(200, y0 + k * 5, 1720, y0 + k * 5, ' stroke="%s" stroke-width="1.5" opacity="0.7"' % GOLD_L)
    notes = ""
    r = rng(7)
    for i in range(14):
        x = 260 + i * 105
        notes += note_glyph(x, 56 + r.choice((-4, 0, 4)), 0.45, GOLD_L, r.choice(("quarter", "eighth")))
        notes += note_glyph(x + 40, 1040 + r.choice((-4, 0, 4)), 0.45, GOLD_L, r.choice(("quarter", "eighth")))
    corners = ""
    for cx, cy, rot in ((70, 70, 0), (1850, 70, 90), (1850, 1010, 180), (70, 1010, 270)):
        sprigs = tr(heather_sprig(0, 0, 1.0, True), 50, 16, 1, 90) + tr(heather_sprig(0, 0, 1.0), 16, 50, 1, 180)
        corners += tr(sprigs, cx, cy, 1, rot)
        corners += (circle(cx, cy, 46, GOLD, ' stroke="%s" stroke-width="5"' % INK)
                    + circle(cx, cy, 30, HEATHER, ' stroke="%s" stroke-width="3"' % INK)
                    + treble_clef(cx + 2, cy + 4, 0.17, GOLD_L))
    side = ""
    for y in range(200, 900, 140):
        side += tr(poly(star_points(0, 0, 12, 5, 4), GOLD_L, ' stroke="%s" stroke-width="2"' % INK), 35, y + 40)
        side += tr(poly(star_points(0, 0, 12, 5, 4), GOLD_L, ' stroke="%s" stroke-width="2"' % INK), 1885, y + 40)
    write("Art/Credits/Frame", svg(w, h, outer + staff + notes + side + corners,
                                   comment="transparent centre inside the gold line at 70 px"))


LANES = [(RED, "#f0948d", "Q"), (GOLD, GOLD_L, "W"), (GREEN, GREEN_L, "E"), (RIVER, RIVER_L, "R")]


def minigame():
    w, h = 1920, 1080
    defs = (lin_grad("floor", [(0, "#5a3b2a"), (1, "#2a1a14")])
            + lin_grad("wall", [(0, "#22183a"), (1, "#3b2650")])
            + lin_grad("curt", [(0, "#7a2f5e"), (0.5, "#4f1b40"), (1, "#7a2f5e")], 0, 0, 1, 0)
            + rad_grad("spot", [(0, "#fff3c4", 0.35), (1, "#fff3c4", 0)], 0.5, 0.5, 0.5))
    body = rect(0, 0, w, h, "url(#wall)") + rect(0, 760, w, 320, "url(#floor)")
    # stage edge
    body += path("M0 760 H1920 V800 H0 Z", WOOD_D, ' stroke="%s" stroke-width="6"' % INK)
    for x in range(0, 1920, 160):
        body += line(x, 800, x - 120 + (x - 960) * 0.3, 1080, ' stroke="#1d120d" stroke-width="4"')
    # back curtain folds
    for x in range(300, 1620, 90):
        body += rect(x, 120, 90, 640, "url(#curt)", 0, ' opacity="0.55"')
    # side curtains
    left = "M0 0 H360 C330 200 260 420 300 760 C220 780 120 760 0 770 Z"
    body += path(left, "url(#curt)", ' stroke="%s" stroke-width="6"' % INK)
    body += '<g transform="translate(1920 0) scale(-1 1)">%s</g>' % path(left, "url(#curt)", ' stroke="%s" stroke-width="6"' % INK)
    for x in (90, 180, 270):
        body += path("M%d 0 C%d 260 %d 500 %d 760" % (x, x - 30, x - 60, x - 40), "none", ' stroke="#3a1230" stroke-width="5"')
        body += path("M%d 0 C%d 260 %d 500 %d 760" % (1920 - x, 1920 - x + 30, 1920 - x + 60, 1920 - x + 40), "none", ' stroke="#3a1230" stroke-width="5"')
    # valance
    val = "M0 0 H1920 V90 " + " ".join("Q%d 150 %d 90" % (1920 - i * 120 - 60, 1920 - (i + 1) * 120) for i in range(16)) + " Z"
    body += path(val, "#6a2450", ' stroke="%s" stroke-width="6"' % INK)
    body += path("M0 60 H1920", "none", ' stroke="%s" stroke-width="8"' % GOLD)
    # dim spotlights
    body += ellipse(960, 880, 620, 140, "url(#spot)") + ellipse(960, 420, 700, 420, "url(#spot)", ' opacity="0.4"')
    # footlights
    for x in range(440, 1500, 120):
        body += ellipse(x, 790, 22, 10, GOLD_L, ' stroke="%s" stroke-width="3" opacity="0.8"' % INK)
    write("Art/Minigame/Background", svg(w, h, body, defs, bg="#22183a"))

    ldefs = lin_grad("ln", [(0, WHITE, 0), (0.15, WHITE, 0.18), (0.85, WHITE, 0.22), (1, WHITE, 0.05)])
    lbody = (rect(10, 0, 140, 1000, "url(#ln)")
             + line(10, 0, 10, 1000, ' stroke="%s" stroke-width="4" stroke-opacity="0.45"' % WHITE)
             + line(150, 0, 150, 1000, ' stroke="%s" stroke-width="4" stroke-opacity="0.45"' % WHITE)
             + "".join(line(40, y, 120, y, ' stroke="%s" stroke-width="2" stroke-opacity="0.18"' % WHITE)
                       for y in range(100, 1000, 100)))
    write("Art/Minigame/Line", svg(160, 1000, lbody, ldefs))

    hdefs = (rad_grad("hz", [(0, GOLD_L, 0.9), (0.6, GOLD, 0.45), (1, GOLD, 0)], 0.5, 0.5, 0.5)
             + lin_grad("hb", [(0, GOLD_L), (0.5, WHITE), (1, GOLD_L)]))
    hbody = (ellipse(100, 60, 100, 58, "url(#hz)")
             + rect(14, 44, 172, 32, "url(#hb)", 16, ' stroke="%s" stroke-width="4"' % GOLD_D)
             + rect(30, 52, 140, 6, WHITE, 3, ' opacity="0.9"'))
    write("Art/Minigame/HitZone", svg(200, 120, hbody, hdefs))

    for i, (c, cl, key) in enumerate(LANES):
        ndefs = rad_grad("n", [(0, cl), (0.75, c), (1, c)], 0.4, 0.35, 0.65)
        nbody = (circle(50, 50, 44, "url(#n)", ' stroke="%s" stroke-width="5"' % INK)
                 + circle(50, 50, 34, "none", ' stroke="%s" stroke-width="3" opacity="0.8"' % WHITE)
                 + outlined_text(50, 68, key, 50, WHITE, ow=7, family=SANS))
        write("Art/Minigame/Note_%d" % i, svg(100, 100, nbody, ndefs))

    edefs = rad_grad("e", [(0, WHITE, 1), (0.35, GOLD_L, 0.9), (1, GOLD, 0)], 0.5, 0.5, 0.5)
    ebody = circle(100, 100, 96, "url(#e)")
    ebody += poly(star_points(100, 100, 96, 34, 8), GOLD_L, ' stroke="%s" stroke-width="3" opacity="0.9"' % GOLD_D)
    ebody += poly(star_points(100, 100, 52, 20, 8, -67.5), WHITE, ' stroke="%s" stroke-width="2"' % GOLD)
    for a in range(0, 360, 45):
        x, y = 100 + 80 * math.cos(math.radians(a + 22)), 100 + 80 * math.sin(math.radians(a + 22))
        ebody += circle(x, y, 6, WHITE, ' stroke="%s" stroke-width="2"' % GOLD_D)
    write("Art/Minigame/HitEffect", svg(200, 200, ebody, edefs))


def build():
    icons()
    panel()
    button()
    logo()
    flypoint()
    puzzle_cards()
    credits_notes()
    credits_frame()
    minigame()
