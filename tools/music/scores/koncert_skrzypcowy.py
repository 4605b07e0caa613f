"""I Koncert skrzypcowy D-dur, Allegro: string orchestra tutti, the solo violin takes over."""
from melos import Score

THEME_1 = """d5:q. e5:e f#5:q a5:q | g5:e f#5:e e5:e d5:e >c#5:q a4:q |
             b4:e c#5:e d5:e e5:e f#5:e g5:e a5:e b5:e | >a5:h r:e a5:s b5:s a5:e g5:e"""
THEME_2 = """f#5:q. g5:e a5:q d6:q | c#6:e b5:e a5:e g5:e f#5:q e5:q |
             d5:s e5:s f#5:s g5:s a5:s b5:s c#6:s d6:s e6:q c#6:q | >d6:h r:h"""
H1 = "D | A7 | G | D A7"
H2 = "D | Em A7 | G A7 | D"
HDEV = "Bm | F#7 | Bm | A7 | G | Em | A7 | A7"

PULSE = [(i * 0.5, 0.45, "c", 4 if i % 2 == 0 else -6) for i in range(8)]
WALK = [(0, 0.9, "b", 6), (1, 0.9, "bo", -4), (2, 0.9, "b", 2), (3, 0.9, "bo", -4)]
SOLO_RUN = [(i * 0.25, 0.25, "a%d" % k, 14 if i % 4 == 0 else -2)
            for i, k in enumerate((0, 2, 4, 2, 1, 3, 5, 3, 2, 4, 6, 4, 3, 5, 7, 5))]


def build(minigame=False):
    s = Score(tempo=126, meter=(4, 4))
    solo = s.part("solo violin", 40, vel=90, pan=72, reverb=50, volume=110)
    tutti = s.part("violins", 48, vel=78, pan=50, reverb=55)
    inner = s.part("violas", 48, vel=58, pan=64, reverb=55)
    bass = s.part("cellos and basses", 43, vel=70, pan=60, reverb=50, legato=0.8)
    s.melody = [solo]
    tutti.seq(THEME_1, vel=86)
    inner.harmony(H1, PULSE, chord=57, vel=66)
    bass.harmony(H1, WALK, bass=38, vel=76)
    solo.cursor = tutti.cursor
    solo.seq(THEME_1)
    solo.seq(THEME_2)
    inner.harmony(H1 + " | " + H2, PULSE, chord=57)
    bass.harmony(H1 + " | " + H2, WALK, bass=38)
    tutti.cursor = inner.cursor
    solo.harmony(HDEV, SOLO_RUN, arp=59, vel=84)
    tutti.harmony(HDEV, [(0, 3.9, "c", -6)], chord=62, vel=62)
    inner.harmony(HDEV, PULSE, chord=54, vel=54)
    bass.harmony(HDEV, WALK, bass=35, vel=68)
    tutti.seq(THEME_2, vel=90)
    solo.seq(THEME_2, shift=12, vel=92)
    inner.harmony(H2, PULSE, chord=57, vel=68)
    bass.harmony(H2, WALK, bass=38, vel=80)
    end = solo.cursor
    solo.seq(">d5+a5+f#6:h. r:q", at=end)
    tutti.seq(">d4+a4+f#5+d6:h. r:q", at=end)
    inner.seq(">f#3+d4:h. r:q", at=end)
    bass.seq(">d2+d3:h. r:q", at=end)
    return s
