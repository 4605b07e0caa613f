"""Walc Ogrodowy F-dur: a garden waltz, oom-pah-pah with a turning melody."""
from melos import Score

A = """c5:h a4:q | >f5:h. | e5:q f5:q g5:q | >c5:h. | d5:h bb4:q | >g5:h. | f5:q e5:q d5:q | >c5:h."""
A2 = """c5:h a4:q | >a5:h. | g5:q f5:q e5:q | >d5:h. | bb5:h g5:q | >e5:h. | g5:q f5:q e5:q | >f5:h r:q"""
B = """f5:q. g5:e f5:q | >d5:h bb4:q | eb5:q. f5:e eb5:q | >c5:h a4:q |
       g5:q f5:q e5:q | >c5:h bb4:q | a4:q bb4:q c5:q | >f5:h."""
HA = "F | F | C7 | F | Gm | Gm | C7 | F"
HA2 = "F | F | C7 | Dm | Gm | C7 | C7 | F"
HB = "Bb | Bb | F7 | F7 | C7 | C7 | C7 | F"
OOM = [(0, 1.0, "b", 10), (1, 0.7, "c", -4), (2, 0.7, "c", -8)]


def build(minigame=False):
    s = Score(tempo=120 if minigame else 152, meter=(3, 4))
    rh = s.part("right hand", 0, vel=84, pan=70, reverb=50)
    lh = s.part("left hand", 0, vel=58, pan=56, reverb=50, legato=0.8)
    s.melody = [rh]
    start = s.intro() if minigame else 0.0
    rh.cursor = lh.cursor = start
    form = [(A, HA), (A2, HA2), (B, HB)] + ([] if minigame else [(A2, HA2)])
    for text, harm in form:
        rh.seq(text)
        lh.harmony(harm, OOM, bass=41, chord=53)
    end = rh.cursor
    rh.seq("f4+a4+c5+f5:h.", at=end, vel=76)
    lh.seq("f2+f3:h.", at=end)
    if not minigame:
        s.ritardando(end - 6, end + 3, 110)
    s.mg_max = 60
    return s
