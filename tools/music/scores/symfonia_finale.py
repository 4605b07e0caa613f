"""III Symfonia D-dur, finale: brass theme over running strings, timpani driving the cadences."""
from melos import Score

THEME = """>d5:q. a4:e d5:e f#5:e a5:q | g5:e f#5:e e5:e d5:e >e5:h | >f#5:q. e5:e f#5:e g5:e a5:q |
           b5:e a5:e g5:e f#5:e >e5:h | >d6:q. b5:e a5:q f#5:q | g5:q. e5:e c#5:q a4:q |
           b4:e c#5:e d5:e e5:e f#5:e g5:e a5:e b5:e | >a5:h d5:h"""
DEV = """>f#5:h b5:h | a5:h. g5:q | f#5:q e5:q d5:q c#5:q | >b4:w | >g5:h e5:h | >a5:h c#6:h"""
HT = "D | A | D G | A7 | G D | A7 | G A7 | A7 D"
HD = "Bm | F#7 | Bm Em | F#7 | Em | A7"
RUN = [(i * 0.5, 0.5, "a%d" % k, 8 if i % 2 == 0 else -4)
       for i, k in enumerate((0, 1, 2, 3, 4, 3, 2, 1))]
STABS = [(0, 0.9, "c", 10), (2, 0.9, "c", 0)]
TIMP = [(0, 0.5, "b", 14), (2, 0.5, "b5", 4), (3.5, 0.25, "b5", -6)]


def build(minigame=False):
    s = Score(tempo=120 if minigame else 136, meter=(4, 4))
    trumpet = s.part("trumpets", 56, vel=92, pan=70, reverb=50, volume=104)
    horns = s.part("horns", 60, vel=80, pan=48, reverb=55)
    brass = s.part("trombones", 57, vel=72, pan=80, reverb=50, legato=0.8)
    strings = s.part("strings", 48, vel=70, pan=58, reverb=55, legato=0.9)
    flute = s.part("flutes", 73, vel=70, pan=40, reverb=55)
    bass = s.part("basses", 43, vel=80, pan=64, reverb=45, legato=0.8)
    timp = s.part("timpani", 47, vel=88, pan=64, reverb=40, legato=1.0)
    s.melody = [trumpet, horns]
    start = s.intro(key=37) if minigame else 0.0
    for p in s.parts:
        p.cursor = start

    def theme(vel):
        trumpet.seq(THEME, vel=vel)
        flute.seq(THEME, shift=12, vel=vel - 26)
        horns.harmony(HT, [(0, 3.9, "c", -10)], chord=57)
        brass.harmony(HT, STABS, chord=50)
        strings.harmony(HT, RUN, arp=50)
        bass.harmony(HT, [(0, 0.9, "b", 6), (1, 0.9, "b", -6), (2, 0.9, "bo", 0), (3, 0.9, "b", -6)], bass=38)
        timp.harmony(HT, TIMP, bass=43)

    theme(94)
    horns.seq(DEV, vel=92)
    trumpet.cursor = flute.cursor = horns.cursor
    brass.harmony(HD, STABS, chord=50, vel=64)
    strings.harmony(HD, RUN, arp=47, vel=76)
    bass.harmony(HD, [(0, 0.9, "b", 6), (1, 0.9, "b", -6), (2, 0.9, "bo", 0), (3, 0.9, "b", -6)], bass=35)
    timp.harmony(HD, [(0, 0.5, "b", 6)], bass=42)
    if not minigame:
        theme(100)
    end = trumpet.cursor
    coda = ">d5:q r:q >a4:q r:q | >d5:q >a4:q >d5:q >f#5:q | >d5:w"
    trumpet.seq(coda, at=end)
    horns.seq(">f#4+a4:q r:q >e4+a4:q r:q | >f#4+a4:q >e4+a4:q >f#4+a4:q >a4+d5:q | >f#4+a4+d5:w", at=end)
    brass.seq(">d3+a3:q r:q >a2+e3:q r:q | >d3+a3:q >a2+e3:q >d3+a3:q >d3+f#3:q | >d3+a3:w", at=end)
    strings.seq(">d4+f#4+a4+d5:q r:q >c#4+e4+a4:q r:q | >d4+f#4+a4:q >c#4+e4+a4:q >d4+f#4+a4:q >d4+a4+d5:q | >d4+f#4+a4+d5:w", at=end)
    bass.seq(">d2:q r:q >a1:q r:q | >d2:q >a1:q >d2:q >d2:q | >d2:w", at=end)
    timp.seq(">d3:q r:q >a2:q r:q | >d3:q >a2:q >d3:q >a2:q |" + " d3:t" * 24 + " >d3:h", at=end, vel=80)
    s.mg_max = 58
    return s
