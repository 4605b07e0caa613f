"""Reward for a newly opened place: two bright bell notes, a rising fifth."""
from melos import Score


def build(minigame=False):
    s = Score(tempo=150, meter=(4, 4))
    glock = s.part("glockenspiel", 9, vel=96, pan=60, reverb=60, legato=1.0)
    bell = s.part("celesta", 8, vel=80, pan=70, reverb=60, legato=1.0)
    glock.seq("a5:e e6:h")
    bell.seq("a5:e e6+a6:h")
    s.tail = 0.4
    s.fade = 0.5
    return s
