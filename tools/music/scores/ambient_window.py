"""Piano practice heard through an open window: two unhurried phrases with a pause between."""
from melos import Score


def build(minigame=False):
    s = Score(tempo=66, meter=(3, 4))
    rh = s.part("right hand", 0, vel=62, reverb=30)
    lh = s.part("left hand", 0, vel=46, reverb=30, legato=1.2)
    rh.seq("e5:h g5:q | f5:q. e5:e d5:q | c5:h e5:q | d5:h. | e5:h g5:q | a5:q. g5:e f5:q | e5:q d5:q b4:q | c5:h.")
    lh.harmony("C | Dm | Am | G | C | F | G | C", [(0, 1, "b", 0), (1, 1, "u", -6), (2, 1, "u", -10)], bass=36, chord=52)
    rh.seq("a4:q c5:q e5:q | d5:h. | b4:q d5:q f5:q | e5:h. | c5:q e5:q a5:q | g5:q f5:q e5:q | d5:h b4:q | c5:h.", at=48)
    lh.harmony("Am | G | G7 | C | Am | C | G7 | C", [(0, 1, "b", 0), (1, 1, "u", -6), (2, 1, "u", -10)], at=48, bass=36, chord=52)
    s.tail = 3.0
    return s
