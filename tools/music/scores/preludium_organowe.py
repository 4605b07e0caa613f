"""Preludium organowe d-moll: figuration over a pedal point, then a chorale, ending in D-dur."""
from melos import Score

FIG = [(i * 0.25, 0.25, "a%d" % k, 6 if i % 4 == 0 else -4)
       for i, k in enumerate((0, 2, 4, 2, 1, 3, 5, 3, 2, 4, 6, 4, 3, 5, 7, 5))]
H1 = "Dm | Gm/D | A7/D | Dm | Bb | Gm | A7 | Dm"
CHORALE = """>a4:h f4:h | g4:h a4:h | bb4:h a4:h | g4:h f4:h |
             >d5:h c5:h | bb4:h a4:h | g4:h. f4:q | >e4:h a4:h"""
H2 = "F | C/E F | Bb F | C7 F | Bb C | Gm Dm | Gm A7 | A A7"
CODA = "Gm | Dm/A A7"


def build(minigame=False):
    s = Score(tempo=92, meter=(4, 4))
    right = s.part("great", 19, vel=76, pan=70, reverb=90, legato=1.0, human=0)
    left = s.part("swell", 19, vel=70, pan=50, reverb=90, legato=1.0, human=0)
    pedal = s.part("pedal", 19, vel=80, pan=60, reverb=90, legato=1.0, human=0)
    s.melody = [right]
    right.harmony(H1, FIG, arp=62)
    left.harmony(H1, [(0, 2.0, "u", 0), (2, 2.0, "u", 0)], chord=53)
    pedal.seq("d2:w | d2:w | d2:w | d2:w | bb1:w | g1:w | a1:w | d2:w")
    right.seq(CHORALE, vel=80)
    left.harmony(H2, [(0, 2.0, "c", 0), (2, 2.0, "c", 0)], chord=50)
    pedal.harmony(H2, [(0, 1.0, "b", 0), (1, 1.0, "bo", -6), (2, 1.0, "b", 0), (3, 1.0, "bo", -6)], bass=29)
    right.harmony(CODA, FIG, arp=62)
    left.harmony(CODA, [(0, 4.0, "u", 0)], chord=53)
    pedal.seq("g1:w | a1:h a1:h")
    end = right.cursor
    right.seq("d5+f#5+a5+d6:w", at=end)
    left.seq("f#3+a3+d4:w", at=end)
    pedal.seq("d1+d2:w", at=end)
    s.ritardando(end - 4, end + 2, 52)
    s.tail = 4.5
    s.fade = 2.5
    return s
