"""A soft chime: vibraphone and celesta ringing a D major sixth."""
from melos import Score


def build(minigame=False):
    s = Score(tempo=120, meter=(4, 4))
    vib = s.part("vibraphone", 11, vel=72, pan=58, reverb=80, legato=1.0)
    bell = s.part("celesta", 8, vel=66, pan=70, reverb=80, legato=1.0)
    vib.seq("a4:s d5:s f#5:h")
    bell.seq("r:s r:s b5+d6:h")
    s.tail = 0.5
    s.fade = 0.6
    return s
