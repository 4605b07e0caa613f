"""Kołysanka na chór G-dur: a rocking 6/8 lullaby for choir, a harp softly underneath."""
from melos import Score

A = """b4:q d5:e b4:q g4:e | a4:q. d4:q. | c5:q e5:e c5:q a4:e | b4:h. |
       d5:q e5:e d5:q b4:e | c5:q b4:e a4:q g4:e | a4:q b4:e a4:q f#4:e | g4:h."""
B = """e5:q. d5:q b4:e | c5:q. a4:q. | d5:q. c5:q a4:e | b4:h. |
       e5:q g5:e e5:q d5:e | c5:q e5:e d5:q b4:e | a4:q. c5:q f#4:e | g4:h."""
HA = "G | D | Am | G | G | C | D7 | G"
HB = "Em | Am | D7 | G | C | G | D7 | G"
ROCK = [(0, 1.4, "a0", 0), (0.5, 1.0, "a2", -10), (1.0, 0.5, "a3", -14),
        (1.5, 1.4, "a1", -4), (2.0, 1.0, "a2", -12), (2.5, 0.5, "a3", -14)]


def build(minigame=False):
    s = Score(tempo=66, meter=(6, 8))
    sop = s.part("sopranos", 52, vel=78, pan=54, reverb=85, legato=1.0, human=3)
    alto = s.part("altos and tenors", 53, vel=60, pan=74, reverb=85, legato=1.0, human=2)
    bass = s.part("basses", 52, vel=58, pan=64, reverb=85, legato=1.0, human=2)
    harp = s.part("harp", 46, vel=46, pan=44, reverb=70, legato=1.0)
    s.melody = [sop]
    sop.seq(A)
    alto.harmony(HA, [(0, 3.0, "u", 0)], chord=57)
    bass.harmony(HA, [(0, 3.0, "b", 0)], bass=43)
    harp.harmony(HA, ROCK, arp=55)
    sop.seq(B, vel=82)
    alto.harmony(HB, [(0, 3.0, "u", 2)], chord=57)
    bass.harmony(HB, [(0, 3.0, "b", 2)], bass=43)
    harp.harmony(HB, ROCK, arp=55)
    end = sop.cursor
    sop.seq("b4:h. | d5:h. | b4:h.", at=end, vel=66)
    alto.seq("d4+g4:h. | f#4+a4:h. | d4+g4:h.", at=end, vel=54)
    bass.seq("g3:h. | d3:h. | g2:h.", at=end, vel=54)
    harp.harmony("G | D | G", ROCK[:3], arp=55, at=end, vel=40)
    s.ritardando(end, end + 9, 50)
    s.tail = 4.0
    s.fade = 3.0
    return s
