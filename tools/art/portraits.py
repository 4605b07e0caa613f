"""Portraits of the ten people of the quarter: head and shoulders in an oval gold frame."""
from common import *

O = ' stroke="%s" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"' % INK
O3 = ' stroke="%s" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"' % INK
THIN = ' stroke="%s" stroke-width="2.5" stroke-linecap="round"' % INK

W, H = 400, 500
CX, CY, RX, RY = 200, 250, 158, 208

DARK_HAIR = "#3b2a2e"
BROWN_HAIR = "#7a4a2c"
AUBURN = "#9a4e2e"
FAIR = "#ecc870"
GREYH = "#c9c9d2"
SILVER = "#e4e4ec"
BLACK_COAT = "#2a2c44"


def frame(bg1, bg2):
    defs = (rad_grad("bg", [(0, bg1), (1, bg2)], 0.5, 0.35, 0.75)
            + lin_grad("fr", [(0, GOLD_L), (0.5, GOLD), (1, GOLD_D)], 0, 0, 1, 1))
    back = ellipse(CX, CY, RX, RY, "url(#bg)")
    hole = "M%d %d a%d %d 0 1 0 %d 0 a%d %d 0 1 0 %d 0 Z" % (CX - RX, CY, RX, RY, 2 * RX, RX, RY, -2 * RX)
    outer = "M22 4 H378 Q396 4 396 22 V478 Q396 496 378 496 H22 Q4 496 4 478 V22 Q4 4 22 4 Z "
    top = path(outer + hole, "url(#fr)", ' fill-rule="evenodd" stroke="%s" stroke-width="5"' % INK)
    top += ellipse(CX, CY, RX + 12, RY + 12, "none", ' stroke="%s" stroke-width="3"' % GOLD_D)
    top += ellipse(CX, CY, RX, RY, "none", ' stroke="%s" stroke-width="5"' % INK)
    for x, y in ((24, 24), (376, 24), (24, 476), (376, 476)):
        top += circle(x, y, 9, GOLD_L, O3) + circle(x, y, 3, GOLD_D)
    top += tr(poly(star_points(0, 0, 14, 6, 4), GOLD_L, O3), 200, 26)
    top += tr(poly(star_points(0, 0, 14, 6, 4), GOLD_L, O3), 200, 474)
    return defs, back, top


def shoulders(coat, wide=0):
    return path("M%d 500 C%d 390 96 326 200 318 C304 326 %d 390 %d 500 Z" % (30 - wide, 36 - wide, 364 + wide, 370 + wide), coat, O)


def neck():
    return path("M176 250 L176 318 C190 330 210 330 224 318 L224 250 Z", SKIN_D, O)


def face(brow=DARK_HAIR, old=False, smile=True, lips=None, cheeks=True):
    b = ellipse(141, 204, 13, 19, SKIN, O) + ellipse(259, 204, 13, 19, SKIN, O)
    b += ellipse(200, 196, 60, 74, SKIN, O)
    b += ellipse(177, 194, 6, 8, INK) + ellipse(223, 194, 6, 8, INK)
    b += circle(179, 191, 2, WHITE) + circle(225, 191, 2, WHITE)
    b += path("M164 176 Q177 168 190 175 M210 175 Q223 168 236 176", "none",
              ' stroke="%s" stroke-width="5" stroke-linecap="round"' % brow)
    b += path("M200 200 Q191 222 199 227 Q205 228 209 223", "none", THIN)
    if cheeks:
        b += ellipse(166, 222, 10, 6, RED, ' opacity="0.25"') + ellipse(234, 222, 10, 6, RED, ' opacity="0.25"')
    if smile:
        b += path("M183 241 Q200 254 217 241", "none" if not lips else lips,
                  ' stroke="%s" stroke-width="3" stroke-linecap="round"' % INK)
    if old:
        b += path("M158 198 l-6 3 M158 190 l-7 -2 M242 198 l6 3 M242 190 l7 -2 M180 252 q-6 -4 -8 -12 M220 252 q6 -4 8 -12",
                  "none", ' stroke="%s" stroke-width="2" stroke-linecap="round" opacity="0.7"' % INK)
    return b


def round_glasses(thick=False):
    w = 6 if thick else 3.5
    st = ' stroke="%s" stroke-width="%s"' % (INK, w)
    glass = RIVER_L if thick else WHITE
    b = circle(177, 194, 17, glass, st + ' fill-opacity="0.35"') + circle(223, 194, 17, glass, st + ' fill-opacity="0.35"')
    b += path("M194 192 Q200 186 206 192 M160 192 L144 188 M240 192 L256 188", "none", st + ' stroke-linecap="round"')
    return b


def hand(x, y, rot=0, s=1.0):
    b = path("M-18 10 C-22 -8 -16 -22 -4 -24 L14 -24 C22 -24 24 -16 18 -12 L10 -12 C16 -8 16 8 6 16 C-4 22 -14 20 -18 10 Z", SKIN, O)
    b += path("M-4 -12 L10 -12 M-8 -2 L8 -2 M-8 8 L6 8", "none", ' stroke="%s" stroke-width="2" stroke-linecap="round"' % INK)
    return tr(b, x, y, s, rot)


def wing_collar_bowtie(tie=INK):
    b = path("M168 312 L200 346 L232 312 L222 300 L200 318 L178 300 Z", WHITE, O)
    b += path("M200 336 L178 324 L178 350 Z M200 336 L222 324 L222 350 Z", tie, O3) + circle(200, 337, 6, tie, O3)
    return b


# ---- the ten people ----------------------------------------------------------------------

def p0():
    """Composer and pianist: dark tailcoat, side whiskers, wavy dark hair."""
    b = shoulders(BLACK_COAT)
    b += path("M150 330 L200 420 L250 330 L226 318 L200 340 L174 318 Z", WHITE, O)
    b += path("M176 330 Q200 350 224 330 L214 366 Q200 376 186 366 Z", INK, O3)
    b += path("M150 330 L120 500 M250 330 L280 500", "none", O)
    b += path("M150 330 L184 420 L160 440 Z M250 330 L216 420 L240 440 Z", "#3c3f5e", O3)
    b += neck()
    b += path("M136 200 C120 130 160 98 206 100 C256 104 282 140 266 206 C268 150 240 130 208 134 C180 128 150 140 136 200 Z", DARK_HAIR, O)
    b += face(DARK_HAIR)
    b += path("M142 206 L144 252 C152 262 164 256 164 244 L160 214 Z M258 206 L256 252 C248 262 236 256 236 244 L240 214 Z", DARK_HAIR, O3)
    b += path("M146 170 C150 128 196 112 236 128 C210 128 196 140 190 152 C176 140 160 150 146 170 Z", DARK_HAIR, O3)
    b += path("M236 128 C258 140 262 160 256 176 C254 156 246 144 236 128 Z", DARK_HAIR, O3)
    b += path("M170 124 q10 -8 22 -2 M214 116 q12 0 20 10", "none", ' stroke="%s" stroke-width="2.5" stroke-linecap="round"' % "#6a5058")
    return ("#f3e4c8", "#cdb592"), b


def curls(cx, cy, pts_, col, r=13):
    return "".join(circle(cx + x, cy + y, r, col, O3) for x, y in pts_)


def p1():
    """Violin virtuoso: curly fair hair, moustache, holds a violin."""
    b = shoulders("#4a3a5e")
    b += path("M160 326 L200 380 L240 326 L226 316 L200 336 L174 316 Z", WHITE, O)
    b += path("M200 344 L180 334 L182 356 Z M200 344 L220 334 L218 356 Z", RED, O3) + circle(200, 345, 6, RED, O3)
    b += path("M160 326 L140 500 M240 326 L262 500", "none", O)
    b += neck()
    back = [(-52, -40), (-30, -62), (0, -70), (30, -62), (52, -40), (62, -12), (-62, -12), (-64, 14), (64, 14)]
    b += curls(200, 180, back, FAIR, 18)
    b += face(GOLD_D)
    front = [(-40, -52), (-16, -62), (10, -64), (34, -54), (50, -36), (-54, -30)]
    b += curls(200, 180, front, FAIR, 15)
    b += path("M176 236 C186 226 196 230 200 234 C204 230 214 226 224 236 C214 240 206 238 200 236 C194 238 186 240 176 236 Z", GOLD_D, O3)
    # violin held against the shoulder, with the hand on its neck
    v = path("M0 -70 C22 -70 30 -56 28 -42 C26 -30 16 -24 20 -14 C24 -4 38 6 38 32 C38 58 20 72 0 72 "
             "C-20 72 -38 58 -38 32 C-38 6 -24 -4 -20 -14 C-16 -24 -26 -30 -28 -42 C-30 -56 -22 -70 0 -70 Z", WOOD_L, O)
    v += path("M-12 0 C-18 10 -6 16 -12 26 M12 0 C18 10 6 16 12 26", "none", O3)
    v += rect(-6, -150, 12, 84, INK) + path("M-7 -150 C-18 -156 -16 -174 0 -174 C12 -174 14 -160 6 -156", WOOD_D, O3)
    v += poly([(-14, 32), (14, 32), (12, 42), (-12, 42)], INK)
    v += line(-2, -146, -3, 34, ' stroke="%s" stroke-width="1.5"' % PAPER) + line(2, -146, 3, 34, ' stroke="%s" stroke-width="1.5"' % PAPER)
    b += tr(v, 290, 420, 1, -30)
    b += hand(226, 350, -60)
    return ("#e3eef8", "#a9c6e2"), b


def p2():
    """Violin maker: apron, round glasses, grey beard, holds a carving knife."""
    b = shoulders("#e9e2d6")
    b += path("M60 420 C80 380 110 360 130 356 M340 420 C320 380 290 360 270 356", "none", O3)
    b += path("M130 500 L140 380 C150 360 170 350 180 348 L220 348 C230 350 250 360 260 380 L270 500 Z", WOOD, O)
    b += path("M180 348 L150 318 M220 348 L250 318", "none", ' stroke="%s" stroke-width="7" stroke-linecap="round"' % WOOD_D)
    b += rect(170, 420, 60, 40, WOOD_D, 4, O3)
    b += neck()
    b += path("M140 204 C132 150 150 130 170 126 L162 170 Z M260 204 C268 150 250 130 230 126 L238 170 Z", GREYH, O3)
    b += face(GREY, old=True)
    b += path("M142 140 C160 116 240 116 258 140 C240 130 160 130 142 140 Z", GREYH, O3)
    b += path("M146 214 C146 300 254 300 254 214 C244 240 230 244 218 236 C210 244 190 244 182 236 C170 244 156 240 146 214 Z", GREYH, O)
    b += path("M178 240 C190 234 210 234 222 240 C212 250 188 250 178 240 Z", SILVER, O3)
    b += path("M186 246 Q200 256 214 246", "none", THIN)
    b += round_glasses()
    # carving knife
    knife = rect(-8, 0, 16, 50, WOOD_D, 4, O) + path("M-7 0 L-5 -46 C-2 -54 6 -52 7 -40 L7 0 Z", SILVER, O)
    b += tr(knife, 156, 420, 1, 20)
    b += hand(152, 440, 10, 1.1)
    return ("#f6e6cf", "#d8b88e"), b


def p3():
    """Pianist of the 1920s: short bob, pearl necklace, dark dress."""
    b = path("M30 500 C36 390 96 330 200 324 C304 330 364 390 370 500 Z", "#2e2a4e", O)
    b += path("M150 336 Q200 400 250 336", SKIN_D, O)
    b += path("M176 250 L176 326 C186 350 214 350 224 326 L224 250 Z", SKIN_D, O)
    b += "".join(circle(200 + 46 * math.cos(math.radians(a)), 330 + 40 * math.sin(math.radians(a)), 6, WHITE, O3.replace('stroke-width="3"', 'stroke-width="2"'))
                 for a in range(20, 161, 14))
    b += path("M132 232 C110 140 150 100 200 100 C250 100 290 140 268 232 C258 240 246 238 240 226 L160 226 C154 238 142 240 132 232 Z", INK, O)
    b += face(INK, lips=RED)
    b += path("M183 241 Q200 254 217 241 Q200 248 183 241 Z", RED, O3)
    b += path("M140 196 C140 130 170 116 200 116 C234 116 262 130 260 196 C252 168 244 160 236 156 L164 156 C156 160 148 168 140 196 Z", INK, O3)
    b += path("M164 156 C176 150 186 146 200 150 C214 146 224 150 236 156", "none", ' stroke="%s" stroke-width="2.5"' % "#555878")
    b += circle(248, 150, 10, HEATHER_L, O3) + circle(248, 150, 4, GOLD)
    return ("#f3dff0", "#c9a3d4"), b


def p4():
    """Conductor: tailcoat, white bow tie, baton, grey swept-back hair."""
    b = shoulders(BLACK_COAT)
    b += path("M152 330 L200 460 L248 330 L226 318 L200 340 L174 318 Z", WHITE, O)
    b += path("M152 330 L184 440 L156 470 Z M248 330 L216 440 L244 470 Z", "#3c3f5e", O3)
    b += wing_collar_bowtie(WHITE)
    b += "".join(circle(200, y, 4, INK) for y in (380, 410, 440))
    b += neck()
    b += face(GREY, old=True)
    b += path("M138 200 C126 130 160 104 204 104 C246 104 276 130 262 200 C260 170 254 150 240 144 C220 150 180 150 160 144 C148 152 140 170 138 200 Z", GREYH, O)
    b += path("M160 144 C180 128 222 126 246 138", "none", ' stroke="%s" stroke-width="2.5"' % GREY)
    b += path("M150 160 C170 118 236 112 256 152", "none", ' stroke="%s" stroke-width="2.5"' % GREY)
    # baton raised in the right hand
    b += line(140, 412, 76, 290, ' stroke="%s" stroke-width="7" stroke-linecap="round"' % INK)
    b += line(140, 412, 76, 290, ' stroke="%s" stroke-width="3.5" stroke-linecap="round"' % WHITE)
    b += hand(144, 422, -20, 1.1)
    b += path("M70 262 C90 246 110 250 124 262", "none", ' stroke="%s" stroke-width="3" stroke-dasharray="6 7" stroke-linecap="round"' % GOLD_D)
    return ("#f8ecd2", "#d6a53a"), b


def p5():
    """Singer and choir leader: long braid pinned up, embroidered blouse."""
    b = path("M30 500 C36 390 96 330 200 324 C304 330 364 390 370 500 Z", WHITE, O)
    b += path("M120 500 L130 400 C150 380 250 380 270 400 L280 500 Z", RED, O)
    b += path("M176 250 L176 326 C186 344 214 344 224 326 L224 250 Z", SKIN_D, O)
    b += path("M166 326 Q200 356 234 326", "none", ' stroke="%s" stroke-width="8" stroke-linecap="round"' % RED)
    for x, y, c in ((80, 400, RED), (110, 372, GOLD), (320, 400, RED), (290, 372, GOLD), (150, 360, RIVER), (250, 360, RIVER), (200, 360, GREEN_D)):
        b += circle(x, y, 9, c, O3) + circle(x, y, 3, GOLD_L)
        b += ellipse(x - 13, y + 6, 6, 3, GREEN, ' stroke="%s" stroke-width="1.5"' % INK) + ellipse(x + 13, y + 6, 6, 3, GREEN, ' stroke="%s" stroke-width="1.5"' % INK)
    b += path("M200 400 L200 500", "none", ' stroke="%s" stroke-width="3" stroke-dasharray="8 6"' % GOLD_L)
    b += path("M138 200 C130 138 164 112 200 112 C236 112 270 138 262 200 Z", AUBURN, O)
    b += face(BROWN_HAIR)
    b += path("M140 186 C140 140 172 124 200 124 C228 124 260 140 260 186 C246 156 224 148 200 150 C176 148 154 156 140 186 Z", AUBURN, O3)
    b += "".join(ellipse(200 + 60 * math.cos(math.radians(a)), 124 + 22 * math.sin(math.radians(a)), 16, 11, BROWN_HAIR, O3)
                 for a in range(180, 361, 30))
    b += circle(258, 150, 8, RED, O3) + circle(246, 140, 6, GOLD_L, O3)
    return ("#e6f2dc", "#b9dc9f"), b


def p6():
    """Cellist: bald crown, thick glasses, holds a cello bow."""
    b = shoulders("#6d5a48")
    b += path("M150 330 C170 360 230 360 250 330 L244 500 L156 500 Z", "#8e7a9e", O)
    b += path("M160 330 Q200 356 240 330 L232 318 L200 332 L168 318 Z", HEATHER_D, O3)
    b += neck()
    b += face(GREY, old=True)
    b += path("M150 112 C170 104 188 110 192 116", "none", ' stroke="%s" stroke-width="5" stroke-linecap="round" opacity="0.6"' % WHITE)
    b += path("M140 206 C130 170 136 150 146 142 C150 160 156 176 160 188 Z M260 206 C270 170 264 150 254 142 C250 160 244 176 240 188 Z", GREYH, O3)
    b += round_glasses(True)
    # bow held across the chest
    b += line(120, 470, 330, 340, ' stroke="%s" stroke-width="8" stroke-linecap="round"' % WOOD_D)
    b += line(126, 482, 332, 354, ' stroke="%s" stroke-width="3"' % PAPER)
    b += tr(rect(-12, -8, 26, 16, INK, 3) + circle(14, 0, 4, GOLD), 130, 468, 1, -32)
    b += hand(150, 452, -30, 1.1)
    return ("#e7eaf6", "#a8b4d9"), b


def p7():
    """Teacher who founded the music school: high collar, bun, pince-nez."""
    b = shoulders(HEATHER_D)
    b += path("M170 330 L200 360 L230 330", "none", O3)
    b += "".join(circle(200, y, 5, GOLD, O3) for y in (380, 410, 440, 470))
    b += path("M172 246 L172 322 C190 336 210 336 228 322 L228 246 Z", WHITE, O)
    b += "".join(path("M172 %d Q200 %d 228 %d" % (y, y + 8, y), "none", ' stroke="%s" stroke-width="2"' % GREY) for y in (262, 282, 302))
    b += circle(200, 334, 10, GOLD, O3) + circle(200, 334, 4, HEATHER)
    b += path("M138 200 C128 134 164 112 200 112 C236 112 272 134 262 200 C256 160 236 150 200 148 C164 150 144 160 138 200 Z", "#8a6a56", O)
    b += circle(200, 92, 30, "#8a6a56", O)
    b += path("M184 84 q16 -10 32 0 M182 98 q18 8 36 0", "none", ' stroke="%s" stroke-width="2"' % "#5e463a")
    b += face("#5e463a", old=True, smile=True)
    b += path("M140 196 C140 150 166 134 200 134 C234 134 260 150 260 196 C250 168 230 156 200 156 C170 156 150 168 140 196 Z", "#8a6a56", O3)
    b += circle(178, 196, 14, WHITE, ' stroke="%s" stroke-width="3" fill-opacity="0.35"' % INK)
    b += circle(222, 196, 14, WHITE, ' stroke="%s" stroke-width="3" fill-opacity="0.35"' % INK)
    b += path("M192 194 Q200 188 208 194", "none", ' stroke="%s" stroke-width="3"' % INK)
    b += path("M236 200 C262 240 262 300 240 330", "none", ' stroke="%s" stroke-width="2" stroke-dasharray="3 4"' % GOLD_D)
    return ("#f6ecd8", "#e2c9a0"), b


def p8():
    """Organist: long grey beard, cassock-like dark coat."""
    b = shoulders("#25263a", 6)
    b += path("M188 330 L188 500 M212 330 L212 500", "none", ' stroke="%s" stroke-width="2"' % "#50526e")
    b += "".join(circle(200, y, 5, "#50526e", O3) for y in (400, 430, 460, 490))
    b += path("M176 316 L224 316 L226 336 L174 336 Z", "#25263a", O3)
    b += neck()
    b += path("M138 210 C128 140 160 108 200 108 C240 108 272 140 262 210 C254 230 146 230 138 210 Z", GREYH, O)
    b += face(GREY, old=True, smile=False)
    b += path("M144 184 C140 134 176 118 200 120 C226 118 262 134 256 184 C248 160 232 150 200 150 C170 150 152 160 144 184 Z", GREYH, O3)
    beard = "M144 214 C144 290 170 360 200 410 C230 360 256 290 256 214 C244 236 228 240 216 232 C208 240 192 240 184 232 C172 240 156 236 144 214 Z"
    b += path(beard, SILVER, O)
    b += path("M180 270 C186 310 194 350 200 390 M220 270 C214 310 206 350 200 390 M166 250 C172 290 180 320 186 346 M234 250 C228 290 220 320 214 346",
              "none", ' stroke="%s" stroke-width="2" stroke-linecap="round"' % GREY)
    b += path("M176 238 C188 230 212 230 224 238 C214 246 186 246 176 238 Z", WHITE, O3)
    b += path("M188 250 Q200 256 212 250", "none", THIN)
    return ("#ece6f4", "#8e7aa8"), b


def p9():
    """Harpist and composer: short silver hair, colourful scarf."""
    b = shoulders(RIVER)
    b += path("M150 330 C170 380 230 380 250 330 L260 348 C236 402 164 402 140 348 Z", RED, O)
    b += path("M214 370 L236 470 L262 462 L232 364 Z", GOLD, O)
    b += path("M218 390 L246 382 M224 416 L252 408 M230 442 L256 434", "none", ' stroke="%s" stroke-width="5"' % HEATHER)
    b += path("M156 346 Q200 372 244 346", "none", ' stroke="%s" stroke-width="6"' % GOLD_L)
    b += path("M176 250 L176 318 C190 326 210 326 224 318 L224 250 Z", SKIN_D, O)
    b += face(GREY, old=True)
    b += path("M138 194 C126 124 168 104 204 106 C246 108 276 134 262 196 C258 172 246 156 232 150 C216 160 196 156 186 146 C172 156 150 164 138 194 Z", SILVER, O)
    b += path("M160 130 q10 -10 22 -6 M206 118 q14 -2 24 8 M236 134 q10 4 14 16", "none", ' stroke="%s" stroke-width="2.5" stroke-linecap="round"' % GREY)
    b += circle(140, 232, 5, GOLD, O3) + circle(260, 232, 5, GOLD, O3)
    return ("#fbeee0", "#f0b9a8"), b


PEOPLE = [p0, p1, p2, p3, p4, p5, p6, p7, p8, p9]


def build():
    for i, person in enumerate(PEOPLE):
        (c1, c2), figure = person()
        defs, back, top = frame(c1, c2)
        write("Art/Portraits/portrait_%d" % i, svg(W, H, back + figure + top, defs))
