"""The game's motif: a rising D major call answered by a bright chord."""
from melos import Score


def build(minigame=False):
    s = Score(tempo=120, meter=(4, 4))
    bell = s.part("celesta", 8, vel=90, pan=70, reverb=70)
    horn = s.part("horn", 60, vel=78, pan=50, reverb=70)
    harp = s.part("harp", 46, vel=80, pan=60, reverb=70, legato=1.0)
    pad = s.part("strings", 48, vel=70, pan=64, reverb=70, legato=1.0)
    bell.seq("d5:e f#5:e a5:e d6:q. c#6:e a5:e >d6:h")
    horn.seq("a3:e d4:e f#4:e a4:q. e4:e c#4:e >d4:h")
    harp.seq("d3:e a3:e d4:e f#4:e a4:e d5:e f#5:e a5:e d6:h", at=0.0)
    pad.seq("r:h. d3+a3+d4+f#4:h", at=0.0)
    s.tail = 0.9
    s.fade = 0.8
    return s
