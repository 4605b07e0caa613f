"""Marsz Wrzosanowski B-dur: brass band march in 2/4 with a lyrical trio in Es-dur."""
from melos import Score, double, scale_of

INTRO = ">f4:e. f4:s bb4:e. d5:s | >f5:q r:q"
A = """d5:q. bb4:e | f5:e. d5:s bb4:e d5:e | c5:q a4:q | >f4:q r:e f4:e |
       eb5:q. c5:e | a4:e. c5:s f5:e eb5:e | d5:e c5:e bb4:e a4:e | >bb4:q r:q"""
A2 = """d5:q. bb4:e | g5:e. f5:s eb5:e d5:e | >c5:q. a4:e | >bb4:e. c5:s d5:e eb5:e |
        f5:q g5:q | f5:e. eb5:s d5:e c5:e | bb4:e d5:e c5:e a4:e | >bb4:q r:q"""
TRIO = """g4:h | >bb4:q. g4:e | f4:e g4:e ab4:e bb4:e | c5:h | bb4:q. ab4:e | g4:e f4:e eb4:e g4:e |
          f4:q. bb4:e | eb4:q r:q"""
HA = "Bb | Bb | F7 | F7 | F7 | F7 | Bb F7 | Bb"
HA2 = "Bb | Eb | F7 | Bb | Eb | Bb F7 | Bb F7 | Bb"
HT = "Eb | Eb | Fm Bb7 | Ab | Bb7 | Eb | Bb7 | Eb"
TUBA = [(0, 0.45, "b", 8), (1, 0.45, "b5", 0)]
AFTER = [(0.5, 0.35, "c", 0), (1.5, 0.35, "c", -4)]


def build(minigame=False):
    s = Score(tempo=112 if minigame else 116, meter=(2, 4))
    tp = s.part("trumpets", 56, vel=94, pan=66, reverb=40, legato=0.85)
    tp2 = s.part("second trumpets", 56, vel=80, pan=74, reverb=40, legato=0.85)
    bone = s.part("trombones and horns", 57, vel=70, pan=48, reverb=40, legato=0.7)
    tuba = s.part("tuba", 58, vel=88, pan=60, reverb=35, legato=0.7)
    drums = s.drums("drums", vel=80, human=4)
    s.melody = [tp]
    start = 0.0
    if minigame:
        start = s.intro(key=38, vel=58)
    for p in s.parts:
        p.cursor = start
    tp.seq(INTRO)
    tuba.seq(">bb1:e. bb1:s bb1:e. bb1:s | >f2:q r:q")
    bone.cursor = tuba.cursor
    form = [(A, HA, tp), (A2, HA2, tp), (TRIO, HT, bone), (A, HA, tp)]
    trio = (0.0, 0.0)
    for text, harm, lead in form:
        at = lead.cursor if lead is tp else bone.cursor
        if lead is tp:
            tp.seq(text)
            bone.harmony(harm, AFTER, chord=53)
        else:
            bone.seq(text, vel=84)
            trio = (at, bone.cursor)
            tp.cursor = bone.cursor
            tp2.harmony(harm, [(0, 1.9, "u", -18)], chord=62)
        tuba.harmony(harm, TUBA, bass=34)
        bars = int(round((tuba.cursor - at) / 2))
        for bar in range(bars):
            b = at + bar * 2
            soft = -20 if lead is bone else 0
            drums.hit(b, 36, 0.4, 84 + soft)
            drums.hit(b + 1, 36, 0.4, 72 + soft)
            if bar % 2 == 0 and lead is tp:
                drums.hit(b, 49, 1.0, 64)
            for k, v in ((0, 74), (0.5, 56), (1, 66), (1.5, 52), (1.75, 48)):
                drums.hit(b + k, 38, 0.2, v + soft)
    outside = s.part("second trumpet line", 56)
    outside.notes = [n for n in tp.notes if not trio[0] <= n.beat < trio[1]]
    double(tp2, outside, -2, scale_of("bb"))
    s.parts.remove(outside)
    end = tp.cursor
    tp.seq(">f4+bb4+d5:e r:e >bb4+d5+f5:e r:e", at=end)
    bone.seq(">bb2+f3+d4:e r:e >bb2+f3+d4:e r:e", at=end)
    tuba.seq(">bb1:e r:e >bb1:e r:e", at=end)
    drums.hit(end, 36, 0.4, 96)
    drums.hit(end + 1, 36, 0.4, 100)
    drums.hit(end + 1, 49, 1.5, 90)
    s.tail = 2.5
    s.mg_max = 60
    return s
