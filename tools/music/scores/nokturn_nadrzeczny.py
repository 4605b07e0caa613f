"""Nokturn Nadrzeczny Es-dur: slow singing melody over wide broken chords."""
from melos import Score

A = """>bb4:h g5:q. f5:e | eb5:q d5:e eb5:e f5:q. eb5:e | >g5:h~ g5:e ab5:s g5:s f5:e eb5:e |
       d5:q. eb5:e f5:h | >bb4:h c6:q. bb5:e | ab5:q g5:e f5:e eb5:q. c5:e |
       bb4:q eb5:e3 f5:e3 g5:e3 f5:q. d5:e | eb5:w"""
B = """>g5:h. eb5:q | d5:q. c5:e b4:h | c5:e d5:e eb5:e f5:e >g5:q ab5:q | g5:h. f5:q"""
A2 = """>bb4:h g5:e ab5:s g5:s f5:e g5:e | eb5:q d5:e eb5:e f5:q. eb5:e |
        g5:e f5:e eb5:e d5:e c5:q. bb4:e | bb4:h. d5:q | eb5:w"""
HA = "Eb | Ab Bb7 | Eb Cm | Bb7 | Eb Ab | Fm Cm | Fm7 Bb7 | Eb"
HB = "Cm | G7 | Cm Fm | G7 Bb7"
HA2 = "Eb | Ab Bb7 | Cm Ab | Bb7 | Eb"

# Left hand: the chord spread over two octaves in eighths, rising and falling.
WAVES = [(i * 0.5, 0.9 if i == 0 else 0.6, "a%d" % k, 6 if i == 0 else -4 - (i % 2) * 4)
         for i, k in enumerate((0, 2, 3, 4, 5, 4, 3, 2))]


def build(minigame=False):
    s = Score(tempo=82, meter=(4, 4))
    rh = s.part("melody", 0, vel=80, pan=70, reverb=70, legato=1.0)
    lh = s.part("waves", 0, vel=50, pan=56, reverb=70, legato=1.6)
    s.melody = [rh]
    rh.seq(A)
    lh.harmony(HA, WAVES, arp=39)
    rh.seq(B, vel=86)
    lh.harmony(HB, WAVES, arp=36, vel=54)
    rh.seq(A2, vel=76)
    lh.harmony(HA2, WAVES[:5] + [(2.5, 4, "a7", -8)], arp=39, vel=46)
    end = rh.cursor
    s.ritardando(end - 8, end - 2, 56)
    s.tail = 4.0
    s.fade = 2.5
    return s
