"""Mazurek Wrzosowy a-moll: piano mazurka, dotted openings, accents on the 2nd and 3rd beat."""
from melos import Score

A = """a4:e. b4:s c5:q >e5:q | d5:e. c5:s b4:q >g#4:q | a4:e. b4:s c5:e d5:e >e5:q |
       f5:e e5:e >d5:h | c5:e. d5:s e5:q >a5:q | g#5:e3 a5:e3 g#5:e3 f5:e e5:e >d5:q |
       c5:e. b4:s a4:q >b4:q | a4:h r:q"""
A_END = """a4:e. b4:s c5:q >e5:q | d5:e. c5:s b4:q >g#4:q | a4:e. b4:s c5:e d5:e >e5:q |
       f5:e e5:e >d5:h | c5:e. d5:s e5:q >a5:q | g#5:e3 a5:e3 g#5:e3 f5:e e5:e >d5:q |
       c5:e. b4:s a4:q >e5:q | >a4:h. | a4:h."""
B = """g4:e. c5:s e5:q >g5:q | f5:e. e5:s d5:q >b4:q | c5:e. d5:s e5:e f5:e >g5:q |
       a5:e g5:e >e5:h | f5:e. e5:s d5:q >a5:q | g5:e f5:e e5:e d5:e >c5:q |
       d5:e. e5:s f5:q >b4:q | c5:q e5:q >g#4:q"""
HA = "Am | E7 | Am | Dm | Am | E7 | Am E7 | Am"
HA_END = "Am | E7 | Am | Dm | Am | E7 | Am E7 | Am | Am"
HB = "C | G7 | C | Am | Dm | C | G7 | C E7"

# Left hand: bass on one, the chord leans on two, lighter on three.
MAZUR = [(0, 1.0, "b", 0), (1, 0.8, "c", 14), (2, 0.7, "c", -4)]
DRONE = [(0, 2.9, "b", 0), (0, 2.9, "b5", -6), (1, 0.8, "u", 12), (2, 0.7, "u", -6)]


def build(minigame=False):
    s = Score(tempo=112 if minigame else 132, meter=(3, 4))
    rh = s.part("right hand", 0, vel=84, pan=70, reverb=45)
    lh = s.part("left hand", 0, vel=60, pan=58, reverb=45)
    s.melody = [rh]
    start = s.intro() if minigame else 0.0
    if minigame:
        lh.harmony("Am", DRONE, at=0, bass=38, chord=55)
    rh.cursor = lh.cursor = start
    if not minigame:
        rh.seq(A)
        lh.harmony(HA, DRONE, bass=38, chord=55)
    rh.seq(A)
    lh.harmony(HA, MAZUR, bass=38, chord=55)
    rh.seq(B, vel=78)
    lh.harmony(HB, MAZUR, bass=38, chord=55, vel=56)
    rh.seq(A_END)
    lh.harmony(HA_END, MAZUR, bass=38, chord=55)
    end = rh.cursor
    if not minigame:
        s.ritardando(end - 6, end, 100)
    s.mg_max = 62
    return s
