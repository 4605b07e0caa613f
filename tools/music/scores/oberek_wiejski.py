"""Oberek D-dur: a whirling village dance in 3/8 for fiddle and accordion, stamps on the off-beats."""
from melos import Score

A = """a5:s b5:s a5:s f#5:s >d5:e | a5:s b5:s a5:s f#5:s >d5:e | e5:s f#5:s g#5:s a5:s >b5:e |
       >a5:e. f#5:s d5:e | g5:s a5:s g5:s e5:s >c#5:e | g5:s a5:s g5:s e5:s >c#5:e |
       d5:s e5:s f#5:s g5:s >a5:e | d5:e >a4:e >d5:e"""
B = """>f#5:e a5:e >d6:e | c#6:s d6:s c#6:s b5:s >a5:e | >g5:e b5:e >e6:e | d6:s e6:s d6:s c#6:s >b5:e |
       a5:s b5:s a5:s g5:s f#5:s e5:s | d5:s e5:s f#5:s g5:s >a5:e | b5:s a5:s g5:s f#5:s >e5:e |
       >d5:e r:e r:e"""
C = """>b5:e. a5:s g5:e | d5:s e5:s f#5:s g5:s >a5:e | >b5:e. a5:s g5:e | e5:s f#5:s g5:s a5:s >b5:e |
       >c6:e. b5:s a5:e | f#5:s g5:s a5:s b5:s >c6:e | >b5:e a5:e g5:e | f#5:e >e5:e a4:e"""
HA = "D | D | E | D | A7 | A7 | A7 | D"
HB = "D | A7 | G | A7 | A7 | D | A7 | D"
HC = "G | D | G | Em | C | D7 | G | A7"
# Accordion: bass on one, chords on two and three, the third leaning.
ACC = [(0, 0.4, "b", 8), (0.5, 0.35, "c", -4), (1.0, 0.35, "c", 6)]
STAMP = [(0.5, 0.2, 36), (1.0, 0.2, 36)]


def build(minigame=False):
    s = Score(tempo=165, meter=(3, 8))
    fiddle = s.part("fiddle", 110, vel=94, pan=44, reverb=35, legato=0.9, human=5)
    acc = s.part("accordion", 21, vel=70, pan=80, reverb=35, legato=0.8)
    bass = s.part("bass", 32, vel=80, pan=64, reverb=30, legato=0.7)
    drum = s.drums("drum and stamps", vel=70, human=6)
    s.melody = [fiddle]
    start = s.intro() if minigame else 0.0
    for p in s.parts:
        p.cursor = start
    form = [(A, HA), (A, HA), (B, HB), (B, HB), (C, HC), (C, HC), (A, HA), (A, HA)]
    for text, harm in form:
        at = fiddle.cursor
        fiddle.seq(text)
        acc.harmony(harm, [e for e in ACC if e[2] == "c"], chord=57)
        bass.harmony(harm, [e for e in ACC if e[2] == "b"], bass=38)
        for bar in range(8):
            b = at + bar * 1.5
            drum.hit(b, 36, 0.2, 66)
            drum.hit(b + 1.0, 54, 0.2, 58)
            if bar % 2 == 1:
                drum.hit(b + 1.0, 36, 0.2, 74)
    end = fiddle.cursor
    fiddle.seq(">d5+a5:e r:e >d5+a5:e | >d5+f#5+d6:e r:e r:e", at=end)
    acc.seq(">d4+f#4+a4:e r:e >d4+f#4+a4:e | >d4+f#4+a4:e r:e r:e", at=end)
    bass.seq(">d2:e r:e >d2:e | >d2:e r:e r:e", at=end)
    for k, v in ((0, 80), (1.0, 84), (1.5, 96)):
        drum.hit(end + k, 36, 0.2, v)
    s.mg_grid = 1.5
    s.mg_max = 66
    s.tail = 2.0
    return s
