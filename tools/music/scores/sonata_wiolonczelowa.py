"""Sonata wiolonczelowa B-dur, część II: a lyrical cello line over the piano's broken chords."""
from melos import Score

CELLO = """f3:h. d4:q | c4:q. bb3:e a3:q bb3:q | g3:h. eb4:q | d4:w |
           d4:h. g4:q | f4:q. eb4:e d4:q c4:q | bb3:q c4:q d4:q eb4:q | c4:w |
           f4:h. eb4:q | d4:q. c4:e bb3:q g3:q | a3:q bb3:q c4:q a3:q | bb3:w"""
HARM = "Bb | F7 Bb | Eb | Bb/D | Gm | Cm7 F7 | Bb Eb | F7 | Bb7 | Gm Eb | F7 | Bb"
BROKEN = [(i * 0.5, 0.9, "a%d" % k, 4 if i % 4 == 0 else -6)
          for i, k in enumerate((0, 2, 3, 4, 1, 3, 4, 2))]


def build(minigame=False):
    s = Score(tempo=68, meter=(4, 4))
    cello = s.part("cello", 42, vel=86, pan=54, reverb=60, legato=1.0, human=3)
    piano = s.part("piano", 0, vel=52, pan=74, reverb=60, legato=1.2)
    bass = s.part("piano bass", 0, vel=58, pan=70, reverb=60, legato=1.0)
    s.melody = [cello]
    cello.seq(CELLO)
    piano.harmony(HARM, BROKEN, arp=53)
    bass.harmony(HARM, [(0, 1.9, "b", 0), (2, 1.9, "b", -8)], bass=34)
    end = cello.cursor
    cello.seq("bb2+f3:w", at=end, vel=74)
    piano.seq("bb4+d5+f5+bb5:w", at=end, vel=48)
    bass.seq("bb1+bb2:w", at=end, vel=54)
    s.ritardando(end - 4, end, 54)
    s.tail = 3.5
    return s
