"""Won: the motif again, quicker, with trumpets and a final major chord."""
from melos import Score


def build(minigame=False):
    s = Score(tempo=150, meter=(4, 4))
    tp = s.part("trumpet", 56, vel=92, pan=60, reverb=55)
    bell = s.part("glockenspiel", 9, vel=76, pan=72, reverb=60)
    brass = s.part("brass", 61, vel=78, pan=50, reverb=55, legato=1.0)
    drums = s.drums("cymbal", vel=70)
    tp.seq("d5:e f#5:e a5:e d6:e r:e a5:e >d6:h")
    bell.seq("d6:e f#6:e a6:e d7:e r:e a6:e d7:h")
    brass.seq("r:h r:e a3+e4:e >d4+f#4+a4:h")
    drums.hit(3.0, 49, 1.5, 80)
    drums.hit(3.0, 36, 0.3, 80)
    s.tail = 1.0
    s.fade = 0.8
    return s
