"""Kaprys nr 3 a-moll for solo violin: string-crossing arpeggios, runs and double stops."""
from melos import Score

# Bariolage: each beat sweeps across the strings, the first note of the beat leads.
SWEEP = []
for beat in range(4):
    roles = ("a0", "a1", "a2", "a3") if beat % 2 == 0 else ("a4", "a3", "a2", "a1")
    for k, role in enumerate(roles):
        SWEEP.append((beat + k * 0.25, 0.25, role, 16 if k == 0 else -4))

RUNS = """>a4:s b4:s c5:s d5:s e5:s f5:s g#5:s a5:s >b5:s c6:s b5:s a5:s g#5:s f5:s e5:s d5:s |
          >c5:s e5:s a5:s e5:s c5:s e5:s a5:s e5:s >d5:s f5:s b5:s f5:s d5:s f5:s b5:s f5:s |
          >e5:s g#5:s b5:s e6:s d6:s b5:s g#5:s e5:s >a5:s c6:s e6:s a6:s g6:s e6:s c6:s a5:s |
          >f5:s a5:s d6:s a5:s e5:s g#5:s b5:s g#5:s >a5:q r:q"""
STOPS = """>a5+e5:e. c6:s b5:e a5:e >g#5+b4:q e5:q | >a5+c5:e. b5:s c6:e d6:e >e6+g5:h |
           >f6+a5:e. e6:s d6:e c6:e >b5+d5:q g#5:q | a5:e e5:e c5:e e5:e >a5+c5:h"""


def build(minigame=False):
    s = Score(tempo=112 if minigame else 126, meter=(4, 4))
    vn = s.part("violin", 40, vel=82, reverb=55, legato=0.95, human=5)
    s.melody = [vn]
    start = s.intro(key=37) if minigame else 0.0
    vn.cursor = start
    vn.harmony("Am | Dm/A | E7/G# | Am | F | Dm | E7 | Am", SWEEP, arp=57)
    vn.seq(RUNS)
    vn.seq(STOPS)
    if not minigame:
        vn.harmony("Am | E7 | F | E7", SWEEP, arp=57, vel=86)
        vn.harmony("Dm | Am | E7 | Am", SWEEP, arp=62, vel=88)
    vn.seq(">a5+e5+c5:e >a4+e5+a5:q. r:h")
    s.mg_max = 56
    s.tail = 2.0
    return s
