"""Fanfara na otwarcie szkoły C-dur: trumpets in thirds, trombones, timpani and snare."""
from melos import Score, double, scale_of

A = """>c5:e. c5:s c5:e. c5:s >g5:h | e5:e. e5:s g5:e. e5:s >c5:h | f5:q a5:q g5:q. f5:e | >e5:h. r:q |
       g5:e. g5:s a5:e. g5:s f5:q e5:q | d5:e. d5:s e5:e. f5:s >g5:h | a5:q f5:q d5:q b4:q | >c5:h. r:q"""
B = """>e5:q. d5:e e5:q g5:q | a5:h g5:h | f5:q. e5:e f5:q a5:q | >g5:w |
       >c6:e. c6:s c6:e. c6:s b5:q a5:q | g5:q f5:q e5:q d5:q | >c5:e. e5:s g5:e. c6:s e6:q d6:q | >c6:h. r:q"""
HA = "C | C | F G | C | C | G7 | Dm G7 | C"
HB = "C | F C | Dm | G | Am | C G7 | C | C"
HOLD = [(0, 1.9, "c", 0), (2, 1.9, "c", -6)]
SNARE = [(0, 38, 70), (0.75, 38, 52), (1, 38, 62), (2, 38, 66), (2.5, 38, 52), (3, 38, 60), (3.5, 38, 54)]


def build(minigame=False):
    s = Score(tempo=104, meter=(4, 4))
    tp1 = s.part("first trumpets", 56, vel=96, pan=56, reverb=55)
    tp2 = s.part("second trumpets", 56, vel=84, pan=76, reverb=55)
    bones = s.part("trombones", 57, vel=72, pan=44, reverb=55, legato=0.95)
    timp = s.part("timpani", 47, vel=86, pan=64, reverb=45)
    drums = s.drums("snare and cymbals", vel=70, human=4)
    s.melody = [tp1]
    start = s.intro(key=38, vel=60) if minigame else 0.0
    for p in s.parts:
        p.cursor = start
    for text, harm in ((A, HA), (B, HB)):
        at = tp1.cursor
        tp1.seq(text)
        bones.harmony(harm, HOLD, chord=48)
        timp.harmony(harm, [(0, 0.5, "b", 10), (2, 0.5, "b5", 0), (3, 0.5, "b", -6)], bass=43)
        for bar in range(8):
            for k, key, v in SNARE:
                drums.hit(at + bar * 4 + k, key, 0.2, v)
            if bar % 4 == 0:
                drums.hit(at + bar * 4, 49, 2.0, 70)
    double(tp2, tp1, -2, scale_of("c"))
    end = tp1.cursor
    tp1.seq(">c5:e. c5:s >g5:e. g5:s >c6:h", at=end)
    tp2.seq(">g4:e. g4:s >e5:e. e5:s >e5:h", at=end)
    bones.seq(">c3+g3+e4:q. r:e >c3+g3+e4:h", at=end)
    timp.seq(">c3:e. c3:s >g2:e. g2:s" + " c3:t" * 16 + " >c3:s r:e.", at=end)
    drums.hit(end + 2, 49, 2.0, 92)
    s.mg_max = 60
    s.tail = 2.5
    return s
