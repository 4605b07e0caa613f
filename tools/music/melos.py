"""Score notation for Melotrasa's music: notes, chords and accompaniment patterns to MIDI.

A melody is a string of tokens separated by spaces; bar lines "|" are only for the eye.

    a4:q   c5:e.   b4:s   >a4:h   r:q   c4+e4+g4:h   _e4:e

* pitch: letter, optional "#" or "b", octave (c4 = middle C); "r" is a rest;
  several pitches joined by "+" sound together.
* duration after ":" in quarter-note beats: w h q e s t (whole ... 32nd), "." adds half,
  "3" makes it a triplet value; a plain number ("1.5") also works. The duration is sticky:
  a token without ":" keeps the previous one.
* ">" before the pitch accents the note, "_" plays it softly, "~" after the duration ties it
  into the next note of the same pitch (their lengths are added).

Harmony is written as a progression of bars, "Am | E7 | Am E/G# | Dm", each bar split evenly
between its chords, and realised by a pattern: a list of (offset, length, role, velocity)
inside one bar. Roles: "b" bass root, "b5" bass fifth, "bo" bass octave up, "c" the chord
in close position, "u" the chord's upper tones without the root, "a0", "a1", ... the n-th
tone of the chord spread upwards from the arpeggio register.
"""

import random
import struct

NOTE_BASE = {"c": 0, "d": 2, "e": 4, "f": 5, "g": 7, "a": 9, "b": 11}
DUR = {"w": 4.0, "h": 2.0, "q": 1.0, "e": 0.5, "s": 0.25, "t": 0.125}

QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10),
    "maj7": (0, 4, 7, 11), "dim": (0, 3, 6), "dim7": (0, 3, 6, 9), "m7b5": (0, 3, 6, 10),
    "aug": (0, 4, 8), "sus4": (0, 5, 7), "6": (0, 4, 7, 9), "m6": (0, 3, 7, 9),
    "9": (0, 4, 7, 10, 14), "add9": (0, 4, 7, 14),
}


def pitch(name):
    """MIDI number of a note name such as "c4", "f#3" or "bb5"."""
    name = name.lower()
    key = NOTE_BASE[name[0]]
    rest = name[1:]
    while rest and rest[0] in "#b":
        key += 1 if rest[0] == "#" else -1
        rest = rest[1:]
    return 12 * (int(rest) + 1) + key


def duration(code):
    if code[0].isdigit():
        return float(code)
    value = DUR[code[0]]
    for mark in code[1:]:
        if mark == ".":
            value *= 1.5
        elif mark == "3":
            value *= 2.0 / 3.0
    return value


class Note:
    __slots__ = ("beat", "length", "key", "vel")

    def __init__(self, beat, length, key, vel):
        self.beat, self.length, self.key, self.vel = beat, length, key, vel


class Part:
    def __init__(self, score, name, program, channel, vel=80, volume=100, pan=64,
                 reverb=40, legato=0.92, human=4):
        self.score, self.name, self.program, self.channel = score, name, program, channel
        self.vel, self.volume, self.pan, self.reverb = vel, volume, pan, reverb
        self.legato, self.human = legato, human
        self.notes = []
        self.cursor = 0.0
        self.rng = random.Random(hash(name) & 0xFFFF)

    def add(self, beat, length, key, vel):
        vel += self.rng.randint(-self.human, self.human) if self.human else 0
        self.notes.append(Note(beat, length, key, max(1, min(127, vel))))

    def seq(self, text, at=None, vel=None, shift=0):
        """Appends a melody string; returns the beat after its last note."""
        beat = self.cursor if at is None else at
        base = self.vel if vel is None else vel
        length = 1.0
        pending = {}
        for token in text.split():
            if token == "|":
                continue
            accent = 0
            while token[0] in ">_":
                accent += 18 if token[0] == ">" else -16
                token = token[1:]
            tie = token.endswith("~")
            token = token.rstrip("~")
            if ":" in token:
                token, code = token.split(":")
                length = duration(code)
            if token != "r":
                for name in token.split("+"):
                    key = pitch(name) + shift
                    held = pending.pop(key, None)
                    if held is not None:
                        held.length += length
                    else:
                        self.add(beat, length, key, base + accent)
                        held = self.notes[-1]
                    if tie:
                        pending[key] = held
            beat += length
        self.cursor = beat
        return beat

    def harmony(self, progression, pattern, at=None, bass=36, chord=55, arp=48, vel=None,
                shift=0):
        """Realises a progression of bars with a one-bar pattern; returns the end beat."""
        bar_len = self.score.bar_beats
        start = self.cursor if at is None else at
        base = self.vel if vel is None else vel
        bars = [b.split() for b in progression.split("|") if b.strip()]
        for index, bar in enumerate(bars):
            bar_start = start + index * bar_len
            span = bar_len / len(bar)
            for offset, length, role, dv in pattern:
                symbol = bar[min(int(offset // span), len(bar) - 1)]
                if symbol in ("-", "%"):
                    continue
                for key in voice(symbol, role, bass + shift, chord + shift, arp + shift):
                    self.add(bar_start + offset, length, key, base + dv)
        self.cursor = start + len(bars) * bar_len
        return self.cursor

    def hit(self, beat, key, length=0.25, vel=None):
        self.add(beat, length, key, self.vel if vel is None else vel)


def parse_chord(symbol):
    bass_name = None
    if "/" in symbol:
        symbol, bass_name = symbol.split("/")
    root = NOTE_BASE[symbol[0].lower()]
    rest = symbol[1:]
    if rest[:1] == "#":
        root += 1
        rest = rest[1:]
    elif rest[:1] == "b":
        root -= 1
        rest = rest[1:]
    intervals = QUALITIES[rest]
    bass_pc = root % 12
    if bass_name:
        bass_pc = NOTE_BASE[bass_name[0].lower()] + (1 if "#" in bass_name else -1 if bass_name[1:2] == "b" else 0)
    return root % 12, intervals, bass_pc % 12


def lift(pc, floor):
    key = floor + ((pc - floor) % 12)
    return key


def voice(symbol, role, bass, chord, arp):
    root, intervals, bass_pc = parse_chord(symbol)
    if role == "b":
        return [lift(bass_pc, bass)]
    if role == "b5":
        return [lift((root + 7) % 12, bass)]
    if role == "bo":
        return [lift(bass_pc, bass) + 12]
    if role in ("c", "u"):
        tones = intervals if role == "c" else intervals[1:]
        keys = sorted(lift((root + i) % 12, chord) for i in tones)
        return keys
    if role.startswith("a"):
        spread = [lift(root, arp)]
        order = [i for i in intervals[1:]] + [12] + [i + 12 for i in intervals[1:]] + [24] + [i + 24 for i in intervals[1:]]
        for interval in order:
            spread.append(spread[0] + interval)
        spread = sorted(set(spread))
        return [spread[int(role[1:]) % len(spread)]]
    raise ValueError(role)


class Score:
    def __init__(self, tempo, meter=(4, 4)):
        self.tempo = tempo
        self.meter = meter
        self.parts = []
        self.tempo_changes = []  # (beat, bpm)
        self.melody = []
        self.tail = 2.5
        self.fade = 2.0
        self.mg_grid = 1.0
        self.mg_max = 64

    @property
    def bar_beats(self):
        return self.meter[0] * 4.0 / self.meter[1]

    def part(self, name, program, channel=None, **kw):
        if channel is None:
            channel = len(self.parts) if len(self.parts) < 9 else len(self.parts) + 1
        p = Part(self, name, program, channel, **kw)
        self.parts.append(p)
        return p

    def drums(self, name="drums", **kw):
        kw.setdefault("legato", 1.0)
        p = Part(self, name, 0, 9, **kw)
        self.parts.append(p)
        return p

    def intro(self, key=37, vel=70):
        """One bar of side-stick clicks that counts the player in; returns its length in beats."""
        sticks = self.drums("count-in", vel=vel, human=0)
        unit = 4.0 / self.meter[1]
        for i in range(self.meter[0]):
            sticks.hit(i * unit, key, 0.2, vel + (12 if i == 0 else 0))
        return self.bar_beats

    def ritardando(self, from_beat, to_beat, end_bpm, steps=8):
        for i in range(steps + 1):
            beat = from_beat + (to_beat - from_beat) * i / steps
            self.tempo_changes.append((beat, self.tempo + (end_bpm - self.tempo) * i / steps))

    def end_beat(self):
        return max(n.beat + n.length for p in self.parts for n in p.notes)

    def seconds(self, beat):
        """Clock time of a beat, following the tempo changes."""
        changes = sorted([(0.0, self.tempo)] + self.tempo_changes)
        t, last_beat, bpm = 0.0, 0.0, self.tempo
        for cb, cbpm in changes:
            if cb >= beat:
                break
            t += (cb - last_beat) * 60.0 / bpm
            last_beat, bpm = cb, cbpm
        return t + (beat - last_beat) * 60.0 / bpm

    def music_seconds(self):
        return self.seconds(self.end_beat())


TPB = 480


def _vlq(value):
    out = [value & 0x7F]
    value >>= 7
    while value:
        out.append(0x80 | (value & 0x7F))
        value >>= 7
    return bytes(reversed(out))


def _track(events):
    events.sort(key=lambda e: (e[0], e[1]))
    data, now = bytearray(), 0
    for tick, _, payload in events:
        data += _vlq(tick - now) + payload
        now = tick
    data += b"\x00\xff\x2f\x00"
    return b"MTrk" + struct.pack(">I", len(data)) + bytes(data)


def write_midi(score, path):
    tick = lambda beat: int(round(beat * TPB))
    tracks = []
    meta = []
    for beat, bpm in [(0.0, score.tempo)] + sorted(score.tempo_changes):
        us = int(round(60_000_000 / bpm))
        meta.append((tick(beat), 0, b"\xff\x51\x03" + us.to_bytes(3, "big")))
    num, den = score.meter
    meta.append((0, 0, b"\xff\x58\x04" + bytes([num, {2: 1, 4: 2, 8: 3}[den], 24, 8])))
    last = score.end_beat()
    tail_beats = score.tail * (score.tempo_changes[-1][1] if score.tempo_changes else score.tempo) / 60.0
    meta.append((tick(last + tail_beats), 0, b"\xff\x06\x03end"))
    tracks.append(_track(meta))
    for part in score.parts:
        ch = part.channel
        ev = [(0, 0, bytes([0xB0 | ch, 7, part.volume])), (0, 0, bytes([0xB0 | ch, 10, part.pan])),
              (0, 0, bytes([0xB0 | ch, 91, part.reverb])), (0, 0, bytes([0xB0 | ch, 93, 0]))]
        if ch != 9:
            ev.append((0, 1, bytes([0xC0 | ch, part.program])))
        for n in part.notes:
            on = tick(n.beat)
            off = max(on + 1, tick(n.beat + n.length * part.legato))
            ev.append((on, 3, bytes([0x90 | ch, n.key, n.vel])))
            ev.append((off, 2, bytes([0x80 | ch, n.key, 0])))
        tracks.append(_track(ev))
    header = b"MThd" + struct.pack(">IHHH", 6, 1, len(tracks), TPB)
    with open(path, "wb") as fh:
        fh.write(header + b"".join(tracks))


def diatonic(key, steps, scale):
    """Moves a MIDI key by a number of scale steps (scale: the pitch classes of the key)."""
    pcs = sorted(scale)
    octave, pc = divmod(key, 12)
    if pc not in pcs:
        pc = min(pcs, key=lambda p: abs(p - pc))
    index = pcs.index(pc) + steps
    octave += index // len(pcs)
    return 12 * octave + pcs[index % len(pcs)]


def double(part, source, steps, scale, vel=-8):
    """Adds to part a copy of source's notes moved by scale steps (a second voice in thirds)."""
    for n in source.notes:
        part.notes.append(Note(n.beat, n.length, diatonic(n.key, steps, scale), max(1, n.vel + vel)))


MAJOR = (0, 2, 4, 5, 7, 9, 11)


def scale_of(tonic, mode=MAJOR):
    root = NOTE_BASE[tonic[0].lower()] + (1 if "#" in tonic else -1 if tonic[1:2] == "b" else 0)
    return [(root + i) % 12 for i in mode]
