"""Polka pizzicato G-dur: plucked strings, bright 2/4, oom-pah underneath."""
from melos import Score

A = """d5:e b4:e g4:e b4:e | d5:e g5:e >g5:q | c5:e a4:e f#4:e a4:e | c5:e f#5:e >f#5:q |
       e5:e f#5:e g5:e e5:e | d5:e b4:e g4:e b4:e | a4:e c5:e f#4:e a4:e | >g4:q r:q"""
B = """e5:s f5:s e5:s d5:s c5:e g4:e | e5:e c5:e >g5:q | f5:s g5:s f5:s e5:s d5:e b4:e |
       d5:e f5:e >g5:q | a5:e g5:e f5:e e5:e | g5:e e5:e c5:e e5:e | d5:e f5:e b4:e d5:e |
       >c5:q r:q"""
HA = "G | G | D7 | D7 | C | G | D7 | G"
HB = "C | C | G7 | G7 | F | C | G7 | C D7"
OOMPAH = [(0, 0.4, "b", 10), (0.5, 0.3, "c", -6), (1, 0.4, "b5", 4), (1.5, 0.3, "c", -6)]


def build(minigame=False):
    s = Score(tempo=112 if minigame else 126, meter=(2, 4))
    vn = s.part("violins pizz.", 45, vel=92, pan=48, reverb=45, legato=0.6)
    acc = s.part("violas pizz.", 45, vel=66, pan=78, reverb=45, legato=0.5)
    bass = s.part("basses pizz.", 45, vel=84, pan=64, reverb=40, legato=0.5)
    tri = s.drums("triangle", vel=48, human=3)
    s.melody = [vn]
    start = s.intro(key=37) if minigame else 0.0
    vn.cursor = acc.cursor = bass.cursor = start
    form = ["A", "A", "B", "A"] if minigame else ["A", "A", "B", "B", "A"]
    for section in form:
        text, harm = (A, HA) if section == "A" else (B, HB)
        at = vn.cursor
        vn.seq(text)
        acc.harmony(harm, [e for e in OOMPAH if e[2] == "c"], chord=55)
        bass.harmony(harm, [e for e in OOMPAH if e[2] != "c"], bass=31)
        for bar in (3, 7):
            tri.hit(at + bar * 2 + 1, 81, 0.5)
    end = vn.cursor
    vn.seq(">g4+d5+g5:e r:e >g5+b5+g6:e r:e", at=end)
    acc.seq(">g3+b3+d4:e r:e >g3+b3+d4:e r:e", at=end)
    bass.seq(">g2:e r:e >g1:e r:e", at=end)
    tri.hit(end + 1, 81, 0.5, 70)
    s.tail = 2.0
    s.mg_max = 58
    return s
