"""Title and studio splash screens, and the diplomas (colour and black-and-white) of every title."""
import re

from common import *
from ui import heather_sprig

O = ' stroke="%s" stroke-width="6" stroke-linejoin="round" stroke-linecap="round"' % INK
O4 = ' stroke="%s" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"' % INK

TITLES = [("E0", "Ciekawski Słuchacz", "easy", 1), ("E1", "Odkrywca Wrzosanowa", "easy", 2),
          ("E2", "Mały Mistrz Melotrasy", "easy", 3), ("H0", "Uważny Meloman", "hard", 1),
          ("H1", "Znawca Muzycznych Ulic", "hard", 2), ("H2", "Mistrz Melotrasy", "hard", 3)]
TAGLINE = "Melotrasa — podróż muzycznymi ulicami Wrzosanowa"


def skyline(y0, colour, window, r, heights, roofs=True):
    b = ""
    x = -20
    i = 0
    while x < 1940:
        w = r.randint(110, 190)
        h = heights[i % len(heights)] + r.randint(-30, 30)
        top = y0 - h
        b += rect(x, top, w, h + 400, colour, 0, O4)
        kind = r.random()
        if roofs and kind < 0.35:
            b += poly([(x - 6, top + 2), (x + w / 2, top - 60), (x + w + 6, top + 2)], HEATHER_D, O4)
        elif roofs and kind < 0.5:
            b += path("M%d %d C%d %d %d %d %d %d Z" % (x + 10, top, x + 10, top - 70, x + w - 10, top - 70, x + w - 10, top), GOLD, O4)
            b += line(x + w / 2, top - 52, x + w / 2, top - 90, O4) + circle(x + w / 2, top - 94, 8, GOLD_L, O4)
        elif roofs and kind < 0.62:
            b += rect(x + w / 2 - 22, top - 150, 44, 150, colour, 0, O4)
            b += poly([(x + w / 2 - 30, top - 148), (x + w / 2, top - 230), (x + w / 2 + 30, top - 148)], HEATHER_D, O4)
        for wy in range(top + 30, y0 + 200, 60):
            for wx in range(x + 22, x + w - 30, 44):
                lit = r.random() < 0.45
                b += rect(wx, wy, 20, 28, window if lit else HEATHER_D, 3, ' opacity="%s"' % ("1" if lit else "0.45"))
        x += w + r.randint(-10, 8)
        i += 1
    return b


def title():
    r = rng(21)
    defs = (lin_grad("sky", [(0, "#3b2458"), (0.55, HEATHER), (1, "#f2c58a")])
            + rad_grad("moon", [(0, "#fff6d8"), (1, GOLD_L)], 0.4, 0.4, 0.6))
    b = rect(0, 0, 1920, 1080, "url(#sky)")
    for _ in range(60):
        b += circle(r.randint(0, 1920), r.randint(0, 420), r.choice((2, 2, 3, 4)), GOLD_L, ' opacity="0.8"')
    b += circle(1620, 180, 80, "url(#moon)", O)
    b += skyline(840, HEATHER_L, GOLD_L, r, [200, 250, 170, 230])
    b += skyline(950, HEATHER, GOLD_L, r, [150, 200, 130, 180])
    b += rect(0, 940, 1920, 140, HEATHER_D, 0, O)
    b += path("M0 1010 C300 980 600 1040 960 1010 C1300 980 1600 1040 1920 1000 L1920 1080 L0 1080 Z", RIVER, O)
    b += path("M100 1030 h120 M500 1050 h160 M1100 1030 h140 M1500 1050 h120", "none", ' stroke="%s" stroke-width="6" stroke-linecap="round"' % RIVER_L)
    # a ribbon of staff lines with notes running through the sky
    staff = ""
    for k in range(5):
        staff += path("M-20 %d C400 %d 800 %d 1200 %d C1500 %d 1700 %d 1940 %d" % (
            500 + k * 14, 380 + k * 14, 620 + k * 14, 470 + k * 14, 360 + k * 14, 420 + k * 14, 380 + k * 14), "none",
            ' stroke="%s" stroke-width="3" opacity="0.8"' % GOLD_L)
    b += staff
    for x, y, kind in ((180, 520, "eighth"), (380, 470, "quarter"), (1280, 470, "beam"), (1460, 430, "eighth"), (1700, 430, "quarter")):
        b += g(note_glyph(x, y, 1.3, GOLD_L, kind), width=4)
    b += treble_clef(60, 470, 0.75, GOLD_L)
    # the title lettering
    b += outlined_text(960, 372, "Melotrasa", 270, INK, ow=34, family=SERIF)
    b += outlined_text(960, 360, "Melotrasa", 270, PAPER, outline=HEATHER_D, ow=14, family=SERIF)
    b += path("M520 410 C700 460 1220 460 1400 410", "none", ' stroke="%s" stroke-width="22" stroke-linecap="round"' % INK)
    b += path("M520 410 C700 460 1220 460 1400 410", "none", ' stroke="%s" stroke-width="12" stroke-linecap="round"' % GOLD)
    b += rect(330, 468, 1260, 80, HEATHER_D, 40, O) + rect(342, 480, 1236, 56, "none", 28, ' stroke="%s" stroke-width="3"' % GOLD)
    b += heather_sprig(330, 560, 1.3) + heather_sprig(1590, 560, 1.3, True)
    b += outlined_text(960, 526, "podróż muzycznymi ulicami Wrzosanowa", 54, GOLD_L, ow=8, family=SERIF)
    write("Art/Splash/Title", svg(1920, 1080, b, defs, bg="#3b2458"))


def studio():
    r = rng(8)
    defs = rad_grad("glow", [(0, "#3b2a5e"), (1, INK)], 0.5, 0.45, 0.7) + rad_grad("badge", [(0, GOLD_L), (1, GOLD)], 0.4, 0.35, 0.7)
    b = rect(0, 0, 1920, 1080, "url(#glow)")
    for _ in range(50):
        b += circle(r.randint(0, 1920), r.randint(0, 1080), r.choice((2, 3)), GOLD_L, ' opacity="0.5"')
    b += circle(960, 440, 250, "url(#badge)", O)
    b += circle(960, 440, 210, HEATHER, O4)
    b += circle(960, 440, 228, "none", ' stroke="%s" stroke-width="5" stroke-dasharray="4 16" stroke-linecap="round"' % INK)
    b += treble_clef(930, 440, 1.25, PAPER)
    b += g(note_glyph(1010, 540, 1.3, GOLD_L, "beam"), width=4)
    b += heather_sprig(520, 830, 1.4) + heather_sprig(1400, 830, 1.4, True)
    b += outlined_text(960, 840, "Zespół Melotrasy", 110, PAPER, outline=HEATHER_D, ow=14, family=SERIF)
    b += path("M640 880 C800 910 1120 910 1280 880", "none", ' stroke="%s" stroke-width="8" stroke-linecap="round"' % GOLD)
    write("Art/Splash/Studio", svg(1920, 1080, b, defs, bg=INK))


def seal(x, y, ribbon, stars):
    b = path("M-60 40 L-100 190 L-62 170 L-40 210 L-10 60 Z", ribbon, O4)
    b += path("M60 40 L100 190 L62 170 L40 210 L10 60 Z", ribbon, O4)
    b += poly(star_points(0, 0, 120, 104, 24), GOLD, O)
    b += circle(0, 0, 92, GOLD_L, O4) + circle(0, 0, 78, "none", ' stroke="%s" stroke-width="3"' % GOLD_D)
    b += treble_clef(0, 6, 0.55, INK)
    for i in range(stars):
        sx = (i - (stars - 1) / 2.0) * 34
        b += poly(star_points(sx, -58 if i % 2 == 0 or stars == 2 else -62, 11, 5), RED, ' stroke="%s" stroke-width="2"' % INK)
    return tr(b, x, y, 0.8)


def diploma(label, level, stars):
    w, h = 1600, 1131
    ribbon = GREEN if level == "easy" else HEATHER
    defs = rad_grad("paper", [(0, "#fffaf0"), (1, PAPER_D)], 0.5, 0.5, 0.75)
    b = rect(0, 0, w, h, "url(#paper)")
    b += rect(30, 30, w - 60, h - 60, "none", 14, ' stroke="%s" stroke-width="16"' % HEATHER)
    b += rect(56, 56, w - 112, h - 112, "none", 8, ' stroke="%s" stroke-width="6"' % GOLD)
    b += rect(72, 72, w - 144, h - 144, "none", 4, ' stroke="%s" stroke-width="2"' % HEATHER_D)
    # staff lines with notes along the top and bottom of the border
    for y0 in (90, h - 130):
        for k in range(5):
            b += line(300, y0 + k * 9, w - 300, y0 + k * 9, ' stroke="%s" stroke-width="1.6" opacity="0.7"' % HEATHER_D)
        for i in range(12):
            b += note_glyph(340 + i * 84, y0 + 36 - (i % 4) * 9, 0.5, HEATHER_D, ("quarter", "eighth")[i % 2])
    for cx, cy, rot in ((72, 72, 0), (w - 72, 72, 90), (w - 72, h - 72, 180), (72, h - 72, 270)):
        c = (circle(0, 0, 44, GOLD, O4) + circle(0, 0, 28, HEATHER, O4) + poly(star_points(0, 0, 16, 7, 4), GOLD_L, ' stroke="%s" stroke-width="2"' % INK)
             + tr(heather_sprig(0, 0, 1.0, True), 52, 16, 1, 90) + tr(heather_sprig(0, 0, 1.0), 16, 52, 1, 180))
        b += tr(c, cx, cy, 1, rot)
    b += outlined_text(w / 2, 330, "DYPLOM", 170, HEATHER, outline=INK, ow=12)
    b += path("M560 372 C680 400 920 400 1040 372", "none", ' stroke="%s" stroke-width="8" stroke-linecap="round"' % GOLD)
    b += text(w / 2, 450, TAGLINE, 44, INK, SERIF, "normal", extra=' font-style="italic"')
    b += text(w / 2, 560, "tytuł", 40, HEATHER_D, SERIF, "normal")
    size = min(120, int(1250 / (0.62 * len(label))))
    b += outlined_text(w / 2, 700, label, size, GOLD_L, outline=INK, ow=10)
    b += heather_sprig(640, 1000, 1.5) + heather_sprig(960, 1000, 1.5, True)
    b += seal(w / 2, 870, ribbon, stars)
    return svg(w, h, b, defs, bg=PAPER)


def to_black_and_white(s):
    """The same diploma in greys for printing: every colour becomes its luminance, paper becomes white."""
    def grey(m):
        v = m.group(1)
        if v.lower() in (PAPER[1:], PAPER_D[1:], "fffaf0"):
            return "#ffffff"
        r, g_, b = int(v[0:2], 16), int(v[2:4], 16), int(v[4:6], 16)
        lum = int(0.299 * r + 0.587 * g_ + 0.114 * b)
        lum = min(255, int(lum * 1.1)) if lum > 150 else lum
        return "#%02x%02x%02x" % (lum, lum, lum)
    return re.sub(r"#([0-9a-fA-F]{6})\b", grey, s)


def build():
    title()
    studio()
    for code, label, level, stars in TITLES:
        s = diploma(label, level, stars)
        write("Dyplomy/dyplom_%s_kolor" % code, s)
        write("Dyplomy/dyplom_%s_cz" % code, to_black_and_white(s))
