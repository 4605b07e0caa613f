"""Not this time: a gentle falling figure on clarinet and bassoon, no alarm."""
from melos import Score


def build(minigame=False):
    s = Score(tempo=132, meter=(4, 4))
    cl = s.part("clarinet", 71, vel=78, pan=58, reverb=55)
    bsn = s.part("bassoon", 70, vel=74, pan=68, reverb=55)
    mar = s.part("marimba", 12, vel=70, pan=50, reverb=50)
    cl.seq("g4:q f#4:q f4:q >e4:h")
    bsn.seq("c3:q b2:q bb2:q >a2:h")
    mar.seq("r:h r:q a3+c4+e4:q")
    s.tail = 0.9
    s.fade = 0.7
    return s
