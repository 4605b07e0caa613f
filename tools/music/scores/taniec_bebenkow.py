"""Taniec bębenków a-moll (dorian): harp tune danced over bongos, congas and a frame drum."""
from melos import Score

A = """>a4:q e5:e d5:e >e5:q a4:q | >g4:q d5:e c5:e >d5:q g4:q | >a4:q c5:e d5:e e5:e f#5:e g5:q |
       >e5:h. r:q | >a5:q g5:e f#5:e >e5:q d5:q | >c5:q d5:e e5:e >g5:q e5:q |
       >d5:q c5:e b4:e >a4:q g4:q | >a4:h. r:q"""
B = """>c5:q e5:q g5:q e5:q | >d5:q f#5:e g5:e a5:q f#5:q | >g5:q e5:e d5:e c5:q e5:q | >d5:h. r:q |
       >e5:q a5:q g5:q e5:q | >d5:q g5:e f#5:e e5:q d5:q | >c5:q b4:e c5:e d5:q e5:q | >a4:h. r:q"""
HA = "Am | G | Am D | Am | D | C | G | Am"
HB = "C | D | C | G | Am | D G | C Em | Am"
PLUCK = [(0, 0.9, "b", 6), (1, 0.4, "u", -6), (1.5, 0.4, "u", -10), (2, 0.9, "b5", 0), (3, 0.4, "u", -6)]
# Two bongos, a low conga and a tambourine: a dance rhythm of one bar.
GROOVE = [(0, 64, 82), (0.5, 60, 58), (0.75, 61, 52), (1, 63, 70), (1.5, 60, 56),
          (2, 64, 78), (2.5, 61, 56), (3, 63, 72), (3.5, 60, 60), (3.75, 61, 54),
          (1, 54, 50), (3, 54, 54)]


def build(minigame=True):
    s = Score(tempo=112, meter=(4, 4))
    harp = s.part("harp", 46, vel=92, pan=58, reverb=45, legato=1.0)
    low = s.part("harp bass", 46, vel=66, pan=70, reverb=45, legato=1.0)
    flute = s.part("flute", 72, vel=60, pan=40, reverb=55)
    drums = s.drums("little drums", vel=74, human=6)
    s.melody = [harp]
    start = s.intro(key=60, vel=64)
    for p in s.parts:
        p.cursor = start
    for text, harm in ((A, HA), (B, HB)):
        at = harp.cursor
        harp.seq(text)
        low.harmony(harm, PLUCK, bass=45, chord=57)
        for bar in range(8):
            for k, key, v in GROOVE:
                drums.hit(at + bar * 4 + k, key, 0.2, v)
    flute.cursor = start + 32
    flute.seq("e5:w | f#5:w | e5:w | d5:w | e5:w | f#5:h d5:h | e5:h g5:h | a5:w", vel=54)
    end = harp.cursor
    harp.seq(">a4+e5+a5:q r:q >a3+e4+a4:q r:q", at=end)
    low.seq(">a2:q r:q >a1:q r:q", at=end)
    for k, key, v in ((0, 64, 90), (0.5, 61, 70), (1, 63, 80), (2, 64, 96), (2, 54, 70)):
        drums.hit(end + k, key, 0.2, v)
    s.mg_max = 60
    s.tail = 2.0
    return s
