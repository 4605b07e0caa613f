"""Synthesised sound effects and the map ambience of Melotrasa (standard library only).

Every effect is a function returning mono float samples at 44.1 kHz that start with the
sound itself (no silence in front) and are scaled to their own peak level.
"""

import array
import math
import random
import sys

RATE = 44100
TAU = 2 * math.pi
AMBIENT_SECONDS = 48.0
AMBIENT_CROSSFADE = 4.0


def floats(data):
    values = array.array("f")
    values.frombytes(data[: len(data) // 4 * 4])
    if sys.byteorder != "little":
        values.byteswap()
    return values


def load_f32(path):
    with open(path, "rb") as fh:
        return floats(fh.read())


def save_f32(samples, path):
    values = array.array("f", samples)
    if sys.byteorder != "little":
        values.byteswap()
    with open(path, "wb") as fh:
        fh.write(values.tobytes())


def db(value):
    return 10 ** (value / 20.0)


def peak_to(samples, level_db):
    top = max(abs(v) for v in samples) or 1.0
    gain = db(level_db) / top
    return [v * gain for v in samples]


def silence(seconds):
    return [0.0] * int(seconds * RATE)


def modes(freqs, decays, amps, seconds, detune=0.0):
    """Struck-object sound: exponentially decaying sine modes (decays in seconds)."""
    out = silence(seconds)
    for f, d, a in zip(freqs, decays, amps):
        f *= 1 + detune
        for i in range(len(out)):
            t = i / RATE
            out[i] += a * math.exp(-t / d) * math.sin(TAU * f * t)
    return out


def noise_burst(seconds, decay, seed, highpass=0.0):
    rng = random.Random(seed)
    out, last, prev = [], 0.0, 0.0
    alpha = math.exp(-TAU * highpass / RATE) if highpass else 0.0
    for i in range(int(seconds * RATE)):
        x = rng.uniform(-1, 1) * math.exp(-i / RATE / decay)
        if highpass:
            last = alpha * (last + x - prev)
            prev = x
            x = last
        out.append(x)
    return out


def mix(*layers):
    length = max(len(l) for l in layers)
    out = [0.0] * length
    for layer in layers:
        for i, v in enumerate(layer):
            out[i] += v
    return out


def fade_out(samples, seconds):
    n = min(len(samples), int(seconds * RATE))
    for k in range(n):
        samples[len(samples) - n + k] *= 0.5 * (1 + math.cos(math.pi * (k + 1) / n))
    return samples


def lowpass(samples, cutoff):
    a = 1 - math.exp(-TAU * cutoff / RATE)
    y, out = 0.0, []
    for x in samples:
        y += a * (x - y)
        out.append(y)
    return out


def bandsweep(noise, start_hz, end_hz, q=2.5, curve=1.0):
    """State-variable band-pass whose centre glides from start_hz to end_hz."""
    low = band = 0.0
    n = len(noise)
    out = []
    for i, x in enumerate(noise):
        pos = (i / n) ** curve
        f = start_hz * (end_hz / start_hz) ** pos
        k = 2 * math.sin(math.pi * f / RATE)
        high = x - low - band / q
        band += k * high
        low += k * band
        out.append(band)
    return out


def voice_blip(f0, formants, seconds=0.09, glide=0.92):
    """A soft sung syllable: harmonics shaped by vowel formants, gliding slightly down."""
    out = []
    phase = 0.0
    n = int(seconds * RATE)
    weights = []
    for h in range(1, 16):
        w = sum(a / (1 + ((h * f0 - fc) / bw) ** 2) for fc, bw, a in formants)
        weights.append(w / h ** 0.3)
    for i in range(n):
        t = i / n
        f = f0 * (1 + (glide - 1) * t)
        phase += TAU * f / RATE
        env = min(1.0, i / (0.004 * RATE)) * (1 - t) ** 1.6
        out.append(env * sum(w * math.sin((h + 1) * phase) for h, w in enumerate(weights)))
    return out


def chat1():
    return peak_to(voice_blip(392, [(700, 120, 1.0), (1150, 150, 0.5)]), -4)


def chat2():
    return peak_to(voice_blip(466, [(450, 100, 1.0), (1900, 200, 0.45)], 0.08), -4)


def chat3():
    return peak_to(voice_blip(330, [(550, 110, 1.0), (900, 130, 0.6)], 0.11, 0.95), -6)


def fail():
    n = int(0.24 * RATE)
    out, phase = [], 0.0
    for i in range(n):
        t = i / n
        f = 311 - 105 * t
        phase += TAU * f / RATE
        env = min(1.0, i / (0.003 * RATE)) * math.exp(-3.2 * t) * (1 - t)
        out.append(env * (math.sin(phase) + 0.35 * math.sin(2 * phase) + 0.12 * math.sin(3 * phase)))
    return peak_to(out, -7)


def paper(seconds, start_hz, end_hz, seed, curve):
    noise = noise_burst(seconds, 10.0, seed)
    swept = bandsweep(noise, start_hz, end_hz, curve=curve)
    n = len(swept)
    shaped = [v * math.sin(math.pi * min(1.0, (i + 0.02 * RATE) / n)) ** 1.4 for i, v in enumerate(swept)]
    rng = random.Random(seed + 1)
    crackle = [0.0] * n
    for _ in range(14):
        at = int(rng.uniform(0.0, 0.6) * n)
        for k, v in enumerate(modes([rng.uniform(2500, 5200)], [0.003], [rng.uniform(0.3, 0.7)], 0.012)):
            if at + k < n:
                crackle[at + k] += v
    return fade_out(mix(shaped, crackle), 0.06)


def map_open():
    return peak_to(paper(0.46, 380, 3400, 11, 0.8), -9)


def map_close():
    return peak_to(paper(0.40, 3000, 320, 23, 1.2), -9)


def click():
    body = modes([1180, 2630, 4170], [0.010, 0.006, 0.003], [1.0, 0.45, 0.2], 0.07)
    tap = noise_burst(0.006, 0.0015, 5, highpass=1500)
    return peak_to(fade_out(mix(body, [v * 0.5 for v in tap]), 0.02), -3)


def click_wrong():
    n = int(0.2 * RATE)
    out = []
    for i in range(n):
        t = i / RATE
        env = min(1.0, i / (0.002 * RATE)) * math.exp(-t / 0.07)
        buzz = sum(math.sin(TAU * 98 * k * t) / k for k in range(1, 9))
        beat = sum(math.sin(TAU * 104 * k * t) / k for k in range(1, 9))
        thud = math.sin(TAU * (75 - 60 * t) * t) * math.exp(-t / 0.05)
        out.append(env * 0.4 * (buzz + beat) + thud)
    return peak_to(fade_out(lowpass(out, 900), 0.03), -3)


def hover():
    tick = modes([3300, 5100], [0.0025, 0.0015], [1.0, 0.4], 0.025)
    return peak_to(fade_out(tick, 0.008), -14)


def hit():
    clave = modes([2480, 3890, 960], [0.022, 0.012, 0.03], [1.0, 0.35, 0.4], 0.13)
    snap = noise_burst(0.01, 0.002, 7, highpass=3000)
    return peak_to(fade_out(mix(clave, [v * 0.6 for v in snap]), 0.03), -3)


def miss():
    thump = modes([290, 610], [0.018, 0.008], [1.0, 0.3], 0.08)
    dull = lowpass(noise_burst(0.02, 0.004, 9), 700)
    return peak_to(fade_out(mix(thump, [v * 2.0 for v in dull]), 0.02), -4)


EFFECTS = {
    "chat1": chat1, "chat2": chat2, "chat3": chat3, "Fail": fail,
    "Player_Map_Open": map_open, "Player_Map_Close": map_close, "Click": click,
    "ClickWrong": click_wrong, "Hover": hover, "Hit": hit, "Miss": miss,
}

CLIPS = {
    "chat1": "Audio/chat1", "chat2": "Audio/chat2", "chat3": "Audio/chat3",
    "Fail": "Sounds/Fail", "Player_Map_Open": "Audio/Player_Map_Open",
    "Player_Map_Close": "Audio/Player_Map_Close", "Click": "Audio/Item_Bottle_Open_01",
    "ClickWrong": "Audio/Weapons_SwordHits_Type3_02",
    "Hover": "Audio/338229__fachii__button-hover", "Hit": "Sounds/Hit", "Miss": "Sounds/Miss",
}


def bird_song(kind, rng):
    """One call of a small garden bird."""
    out, phase = [], 0.0
    if kind == "chirps":
        for _ in range(rng.randint(3, 6)):
            n = int(rng.uniform(0.035, 0.06) * RATE)
            lo, hi = rng.uniform(2600, 3300), rng.uniform(4200, 5400)
            for i in range(n):
                t = i / n
                phase += TAU * (lo + (hi - lo) * t) / RATE
                out.append(math.sin(phase) * math.sin(math.pi * t) ** 2)
            out += [0.0] * int(rng.uniform(0.05, 0.09) * RATE)
    elif kind == "whistle":
        for f_a, f_b, d in ((3300, 3100, 0.18), (2650, 2500, 0.26)):
            n = int(d * RATE)
            for i in range(n):
                t = i / n
                vib = 40 * math.sin(TAU * 28 * i / RATE)
                phase += TAU * (f_a + (f_b - f_a) * t + vib) / RATE
                out.append(math.sin(phase) * math.sin(math.pi * t) ** 1.5)
            out += [0.0] * int(0.05 * RATE)
    else:
        n = int(rng.uniform(0.35, 0.6) * RATE)
        f = rng.uniform(4800, 6000)
        for i in range(n):
            t = i / n
            phase += TAU * f * (1 - 0.08 * t) / RATE
            out.append(math.sin(phase) * (0.5 + 0.5 * math.sin(TAU * 22 * i / RATE)) * math.sin(math.pi * t))
    return out


def ambient(street, piano):
    """Quiet quarter: street rumble, birds and a piano heard through a window, as a loop."""
    n = int(AMBIENT_SECONDS * RATE)
    x = int(AMBIENT_CROSSFADE * RATE)
    bed = list(street[:n])
    for i in range(x):
        w = i / x
        bed[i] = bed[i] * math.sqrt(w) + street[n + i] * math.sqrt(1 - w)
    level = 0.5 / (max(abs(v) for v in bed) or 1.0)
    left = [v * level for v in bed]
    right = [v * level for v in bed]
    rng = random.Random(2024)
    t = 0.6
    while t < AMBIENT_SECONDS:
        song = bird_song(rng.choice(["chirps", "chirps", "whistle", "trill"]), rng)
        gain = rng.uniform(0.10, 0.25)
        pan = rng.uniform(0.15, 0.85)
        start = int(t * RATE)
        for k, v in enumerate(song):
            j = (start + k) % n
            left[j] += v * gain * (1 - pan)
            right[j] += v * gain * pan
        t += rng.uniform(1.2, 3.6)
    top = max(abs(v) for v in piano) or 1.0
    start = int(5.0 * RATE)
    for k, v in enumerate(piano):
        j = (start + k) % n
        left[j] += v / top * 0.07
        right[j] += v / top * 0.16
    out = [0.0] * (2 * n)
    out[0::2] = left
    out[1::2] = right
    return out
