"""Polonez Jesienny g-moll: stately polonaise, the left hand in the dance's own rhythm."""
from melos import Score

A = """>g4:e d5:s d5:s d5:q. c5:e | bb4:e. a4:s bb4:e c5:e d5:q | >eb5:e d5:s c5:s bb4:q. a4:e |
       a4:e bb4:e >a4:q r:q | >g4:e d5:s d5:s g5:q. f5:e | eb5:e. d5:s c5:e eb5:e g5:q |
       >f#5:e g5:s a5:s d5:q bb4:e a4:e | a4:e f#4:e >g4:q r:q"""
B = """>f5:q. d5:e bb4:e c5:e | d5:e. eb5:s f5:e g5:e f5:q | >c5:e bb4:s a4:s bb4:q. d5:e |
       c5:e d5:e >bb4:q r:q | >g5:q. eb5:e c5:e eb5:e | d5:e. c5:s bb4:e d5:e f5:q |
       >eb5:e d5:s c5:s a4:q. c5:e | bb4:e a4:e >bb4:q r:q"""
HA = "Gm | Gm | Cm | D7 | Gm | Cm | D7 | D7 Gm Gm"
HB = "Bb | Eb | F7 | Bb | Cm | Bb | F7 | Bb Bb D7"

# Polonaise rhythm: eighth, two sixteenths, then four eighths.
POLONEZ = [(0, 0.5, "b", 12), (0, 0.5, "c", 6), (0.5, 0.25, "c", -8), (0.75, 0.25, "c", -8),
           (1, 0.5, "b5", 0), (1, 0.5, "c", 0), (1.5, 0.5, "c", -6), (2, 0.5, "c", 2),
           (2.5, 0.5, "c", -6)]


def build(minigame=False):
    s = Score(tempo=112 if minigame else 92, meter=(3, 4))
    rh = s.part("right hand", 0, vel=86, pan=70, reverb=45)
    lh = s.part("left hand", 0, vel=60, pan=56, reverb=45, legato=0.7)
    s.melody = [rh]
    start = s.intro() if minigame else 0.0
    rh.cursor = lh.cursor = start
    rh.seq(A)
    lh.harmony(HA, POLONEZ, bass=38, chord=53)
    rh.seq(B, vel=80)
    lh.harmony(HB, POLONEZ, bass=38, chord=53, vel=56)
    rh.seq(A)
    lh.harmony(HA, POLONEZ, bass=38, chord=53)
    end = rh.cursor
    rh.seq(">g4+bb4+d5+g5:h.", at=end - 1)
    lh.seq(">g2+g3:h.", at=end - 1)
    if not minigame:
        s.ritardando(end - 4, end + 2, 70)
    s.mg_max = 60
    return s
