"""The Library: a calm loop of strings, piano and celesta; it ends on the chord that leads back."""
from melos import Score

HARM = "D | Bm | G | A | D | F#m | G | A | Bm | G | D | A | G | D/F# | Em | A7"
MELODY = """r:h f#5:q a5:q | d6:h. c#6:q | b5:h d6:h | a5:w | r:h f#5:q a5:q | c#6:h. a5:q |
            b5:h g5:h | e5:w | r:h d5:q f#5:q | b5:h. a5:q | a5:h f#5:h | e5:w |
            r:h d5:q e5:q | f#5:h. a5:q | g5:h e5:h | c#5:h e5:h"""
FLOW = [(i * 0.5, 1.5, "a%d" % k, 0 if i % 4 == 0 else -8)
        for i, k in enumerate((0, 2, 4, 2, 3, 5, 4, 2))]


def build(minigame=False):
    s = Score(tempo=60, meter=(4, 4))
    pad = s.part("strings", 49, vel=48, pan=64, reverb=80, legato=1.0, human=0)
    piano = s.part("piano", 0, vel=46, pan=56, reverb=80, legato=1.0)
    bell = s.part("celesta", 8, vel=56, pan=74, reverb=90, legato=1.0)
    cello = s.part("cello", 42, vel=44, pan=60, reverb=80, legato=1.0, human=0)
    pad.harmony(HARM, [(0, 4.0, "u", 0)], chord=62)
    piano.harmony(HARM, FLOW, arp=50)
    cello.harmony(HARM, [(0, 4.0, "b", 0)], bass=38)
    bell.seq(MELODY)
    s.tail = 8.0
    return s
