"""Etiuda Deszczowa e-moll: the right hand keeps falling sixteenths like rain, the tenor sings."""
from melos import Score

TENOR = """e3:h g3:q b3:q | c4:h. b3:q | a3:q c4:q e4:q c4:q | b3:w |
           e4:h. d4:q | c4:q e4:q g4:q e4:q | f#4:h d4:h | g4:w |
           e4:h g4:q e4:q | c4:h a3:h | a3:q c4:q e4:q c4:q | b3:h d#4:h |
           e4:h b3:q g3:q | a3:h c4:h | b3:h. f#3:q | e3:w"""
HARM = """Em | C | Am | B7 | Em | C | D | G | C | Am | F#m7b5 | B7 | Em | Am | B7 | Em"""
RAIN = [(i * 0.25, 0.25, "a%d" % k, 10 if i % 4 == 0 else -6 - (i % 2) * 3)
        for i, k in enumerate((4, 3, 2, 3, 5, 4, 3, 4, 6, 5, 4, 5, 4, 3, 2, 1))]
BASS = [(0, 3.8, "b", 0)]


def build(minigame=False):
    s = Score(tempo=100, meter=(4, 4))
    rain = s.part("rain", 0, vel=56, pan=74, reverb=60, legato=1.3)
    tenor = s.part("tenor", 0, vel=82, pan=56, reverb=60, legato=1.0)
    bass = s.part("bass", 0, vel=62, pan=56, reverb=60, legato=1.0)
    s.melody = [tenor]
    rain.harmony(HARM, RAIN, arp=60)
    tenor.seq(TENOR)
    bass.harmony(HARM, BASS, bass=28)
    end = tenor.cursor
    rain.seq("e5+g5+b5+e6:w", at=end, vel=50)
    tenor.seq("e3+b3:w", at=end)
    bass.seq("e1+e2:w", at=end)
    s.ritardando(end - 4, end, 76)
    s.tail = 3.5
    return s
