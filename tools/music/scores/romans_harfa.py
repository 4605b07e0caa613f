"""Romans na harfę Es-dur: a gentle melody in the upper strings over sweeping arpeggios."""
from melos import Score

MELODY = """g5:h. | f5:q eb5:q f5:q | g5:q. bb5:e ab5:q | g5:h. | c6:h bb5:q | ab5:q g5:q f5:q |
            eb5:q f5:q g5:q | f5:h. | g5:h bb5:q | eb6:h d6:q | c6:q bb5:q ab5:q | g5:h. |
            ab5:q c6:q ab5:q | g5:q. f5:e eb5:q | f5:h d5:q | eb5:h."""
HARM = "Eb | Bb | Eb Ab | Eb | Ab | Fm | Eb | Bb7 | Eb | Cm G | Ab | Eb | Fm | Eb | Bb7 | Eb"
SWEEP = [(i * 0.5, 1.5, "a%d" % k, 2 if i == 0 else -6) for i, k in enumerate((0, 1, 2, 3, 4, 2))]


def build(minigame=False):
    s = Score(tempo=72, meter=(3, 4))
    tune = s.part("harp melody", 46, vel=84, pan=60, reverb=70, legato=1.0)
    arps = s.part("harp arpeggios", 46, vel=54, pan=68, reverb=70, legato=1.0)
    s.melody = [tune]
    tune.seq(MELODY)
    arps.harmony(HARM, SWEEP, arp=39)
    end = tune.cursor
    arps.seq(" ".join("%s:s" % n for n in ("eb3", "bb3", "eb4", "g4", "bb4", "eb5", "g5", "bb5")) + " eb6:h",
             at=end, vel=50)
    tune.seq("eb6:h.", at=end + 2, vel=60)
    s.ritardando(end - 6, end + 2, 56)
    s.tail = 4.0
    return s
