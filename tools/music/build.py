#!/usr/bin/env python3
"""Builds all of Melotrasa's music and sounds from the scores in tools/music/scores.

    python3 tools/music/build.py            # everything
    python3 tools/music/build.py walc_ogrodowy MG_4 Hit   # only the named targets

Needs fluidsynth, fluid-soundfont-gm, sox, ffmpeg and vorbis-tools. MIDI and WAV files are
kept in a scratch folder outside the repository; only the Ogg files, the minigame records
and LOUDNESS.md are written into it.
"""

import concurrent.futures
import importlib.util
import itertools
import json
import os
import re
import subprocess
import sys
import tempfile

sys.dont_write_bytecode = True
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import melos  # noqa: E402
import sfx  # noqa: E402

ROOT = os.path.dirname(os.path.dirname(HERE))
CONTENT = os.path.join(ROOT, "content")
SCRATCH = os.path.join(tempfile.gettempdir(), "melotrasa_music")
SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
RATE = 44100
MUSIC_LUFS = -16.0
PEAK_LIMIT = -1.0  # dBTP
MG_OFFSET = 2

PIECES = [
    "mazurek_wrzosowy", "polonez_jesienny", "nokturn_nadrzeczny", "kaprys_skrzypcowy",
    "koncert_skrzypcowy", "pizzicato_polka", "etiuda_deszczowa", "walc_ogrodowy",
    "symfonia_finale", "marsz_orkiestry", "kolysanka_chor", "oberek_wiejski",
    "sonata_wiolonczelowa", "preludium_organowe", "romans_harfa", "fanfara_szkolna",
]

MINIGAMES = [
    ("MG_0", "marsz_orkiestry", "Marsz Wrzosanowski", "Feliks Orlicz"),
    ("MG_1", "pizzicato_polka", "Polka pizzicato", "Jonasz Halmer"),
    ("MG_2", "mazurek_wrzosowy", "Mazurek Wrzosowy", "Aleksander Moravel"),
    ("MG_3", "oberek_wiejski", "Oberek", "Zofia Miraszek"),
    ("MG_4", "walc_ogrodowy", "Walc Ogrodowy", "Irena Brandowska"),
    ("MG_5", "fanfara_szkolna", "Fanfara na otwarcie szkoły", "Helena Kostrzewska"),
    ("MG_6", "polonez_jesienny", "Polonez Jesienny", "Aleksander Moravel"),
    ("MG_7", "symfonia_finale", "III Symfonia, finał", "Feliks Orlicz"),
    ("MG_8", "kaprys_skrzypcowy", "Kaprys nr 3", "Jonasz Halmer"),
    ("MG_9", "taniec_bebenkow", "Taniec bębenków", "Ada Rumin"),
]

# Short pieces of the shell: score module, clip path, loudness target.
JINGLES = [
    ("game_splash", "Audio/GameSplash", -16.0),
    ("splash", "Audio/Splash", -20.0),
    ("minigame_win", "Audio/MinigameWin", -16.0),
    ("minigame_fail", "Audio/MinigameFail", -17.0),
    ("score_chime", "Score", -17.0),
]


def run(cmd, **kw):
    return subprocess.run(cmd, check=True, capture_output=True, text=True, **kw)


def load_score(name):
    path = os.path.join(HERE, "scores", name + ".py")
    found = importlib.util.spec_from_file_location("score_" + name, path)
    module = importlib.util.module_from_spec(found)
    found.loader.exec_module(module)
    return module


def scratch(name):
    os.makedirs(SCRATCH, exist_ok=True)
    return os.path.join(SCRATCH, name)


def render(score, name):
    """MIDI of the score rendered by FluidSynth into a float WAV; returns its path."""
    mid, wav = scratch(name + ".mid"), scratch(name + ".raw.wav")
    melos.write_midi(score, mid)
    run(["fluidsynth", "-ni", "-q", "-g", "0.5", "-r", str(RATE), "-O", "float", "-T", "wav",
         "-F", wav, SOUNDFONT, mid])
    return wav


def measure(path, pad=False):
    """Integrated loudness (LUFS) and true peak (dBTP) by ffmpeg's EBU R128 meter. With pad,
    a short clip is measured padded with silence to one second."""
    chain = ("apad=whole_dur=1," if pad else "") + "ebur128=peak=true"
    out = subprocess.run(["ffmpeg", "-hide_banner", "-nostats", "-i", path, "-af",
                          chain, "-f", "null", "-"],
                         capture_output=True, text=True).stderr
    summary = out[out.rfind("Summary:"):]
    lufs = float(re.search(r"I:\s+(-?[\d.]+|-inf) LUFS", summary).group(1))
    peak = float(re.search(r"Peak:\s+(-?[\d.]+|-inf) dBFS", summary).group(1))
    return lufs, peak


def read_samples(path, channels):
    raw = scratch(os.path.basename(path) + ".f32")
    run(["sox", path, "-t", "f32", "-r", str(RATE), "-c", str(channels), raw])
    samples = sfx.load_f32(raw)
    os.remove(raw)
    return samples


def write_samples(samples, channels, path):
    raw = path + ".f32"
    sfx.save_f32(samples, raw)
    run(["sox", "-t", "f32", "-r", str(RATE), "-c", str(channels), raw, path])
    os.remove(raw)


def normalise(wav, target, out, limit=True):
    """Gain to the loudness target; a brick-wall limiter keeps the true peak below the ceiling."""
    lufs, peak = measure(wav)
    gain = target - lufs
    gained = out + ".gain.wav"
    run(["sox", wav, "-e", "floating-point", "-b", "32", gained, "vol", "%.3f" % gain, "dB"])
    if limit and peak + gain > PEAK_LIMIT - 1.5:
        limited = out + ".lim.wav"
        run(["ffmpeg", "-y", "-hide_banner", "-loglevel", "error", "-i", gained, "-af",
             "alimiter=limit=%.4f:attack=3:release=60:level=false:asc=1" % (10 ** ((PEAK_LIMIT - 1.6) / 20)),
             "-c:a", "pcm_f32le", limited])
        os.replace(limited, gained)
    return gained


def encode(wav, clip, quality, channels, rate=RATE):
    """Ogg Vorbis of the WAV; when the codec's overshoot lifts the true peak above the
    ceiling, the input is lowered by the excess and encoded again."""
    target = os.path.join(CONTENT, clip + ".ogg")
    os.makedirs(os.path.dirname(target), exist_ok=True)
    pcm = wav + ".pcm.wav"
    trim = 0.0
    for _ in range(3):
        run(["sox", wav, "-b", "16", "-c", str(channels), "-r", str(rate), pcm,
             "vol", "%.2f" % -trim, "dB", "dither"])
        run(["oggenc", "-Q", "-q", str(quality), "-o", target, pcm])
        peak = measure(target, pad=True)[1]
        if peak <= PEAK_LIMIT - 0.2:
            break
        trim += peak - PEAK_LIMIT + 0.4
    os.remove(pcm)
    return target


def onset(path):
    """Seconds before a rendered file first rises above -60 dBFS (the synthesiser's attack)."""
    for i, v in enumerate(read_samples(path, 1)):
        if abs(v) > 0.001:
            return max(0.0, i / RATE - 0.0005)
    return 0.0


def finish_music(score, name, clip, channels=2, quality=2, target=MUSIC_LUFS):
    """Renders, trims the attack delay off the front, fades the tail, normalises and encodes.
    Returns the clip path and the seconds cut from the front."""
    raw = render(score, name)
    lead = onset(raw)
    length = score.music_seconds() + score.tail - lead
    shaped = scratch(name + ".shaped.wav")
    run(["sox", raw, "-c", str(channels), shaped, "trim", "%.5f" % lead, "%.3f" % length,
         "fade", "t", "0", "%.3f" % length, "%.3f" % score.fade])
    return encode(normalise(shaped, target, scratch(name)), clip, quality, channels), lead


def build_piece(name):
    score = load_score(name).build(minigame=False)
    return finish_music(score, name, "utwory/" + name)[0]


def build_minigame(mg_id, module, song, author):
    score = load_score(module).build(minigame=True)
    # Mono: the game pads a clip with its offset silence frame by frame, so one channel
    # keeps the padded clip as long as the music.
    clip, lead = finish_music(score, mg_id, "Audio/Minigame/" + mg_id, channels=1, quality=3)
    points = minigame_points(score, lead)
    record = {
        "ID": mg_id, "SongName": song, "SongAuthor": author,
        "SoundPath": "Audio/Minigame/" + mg_id, "Offset": MG_OFFSET,
        "Points": [
            {"ID": i, "Icon": 0, "Line": line, "Time": round(t, 3), "SuccessScore": 1,
             "SuccessSound": "Sounds/Hit", "FailedScore": 0, "FailedSound": "Sounds/Miss"}
            for i, (t, line) in enumerate(points)
        ],
    }
    path = os.path.join(CONTENT, "Data", "Minigames", mg_id + ".json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as fh:
        json.dump(record, fh, ensure_ascii=False, indent=2)
        fh.write("\n")
    return clip


def minigame_points(score, lead):
    """Notes of the game: the melody's notes that start on the beat grid, thinned so that
    neighbours keep at least the grid apart (and 0.35 s), pitch bands mapped to the lines."""
    onsets = {}
    for part in score.melody:
        for n in part.notes:
            onsets[n.beat] = max(onsets.get(n.beat, n), n, key=lambda x: x.key)
    grid = score.mg_grid
    chosen = []
    for beat in sorted(onsets):
        if abs(beat / grid - round(beat / grid)) > 1e-6:
            continue
        t = score.seconds(beat)
        if chosen and (beat - chosen[-1][0] < grid - 1e-6 or t - chosen[-1][1] < 0.35):
            continue
        chosen.append((beat, t, onsets[beat]))
    while len(chosen) > score.mg_max:
        spans = [(chosen[i + 1][1] - chosen[i - 1][1], onsets[chosen[i][0]].length, i)
                 for i in range(1, len(chosen) - 1)]
        chosen.pop(min(spans)[2])
    bounds = lane_bounds([n.key for _, _, n in chosen])
    return [(t - lead + MG_OFFSET, sum(n.key >= b for b in bounds)) for _, t, n in chosen]


def lane_bounds(keys):
    """Three pitch boundaries that split the notes into four bands of near-equal size."""
    distinct = sorted(set(keys))
    counts = [keys.count(k) for k in distinct]
    quarter = len(keys) / 4.0
    best = None
    for cuts in itertools.combinations(range(1, len(distinct)), 3):
        edges = (0,) + cuts + (len(distinct),)
        sizes = [sum(counts[edges[i]:edges[i + 1]]) for i in range(4)]
        cost = sum((size - quarter) ** 2 for size in sizes)
        if best is None or cost < best[0]:
            best = (cost, cuts)
    return [distinct[c] for c in best[1]]


def build_library():
    score = load_score("library_bg").build()
    raw = render(score, "library_bg")
    loop = score.music_seconds()
    frames = int(round(loop * RATE))
    samples = read_samples(raw, 2)
    body = samples[:frames * 2]
    tail = samples[frames * 2:]
    for i in range(min(len(tail), len(body))):
        body[i] += tail[i]
    folded = scratch("library_bg.loop.wav")
    write_samples(body, 2, folded)
    return encode(normalise(folded, MUSIC_LUFS, scratch("library_bg"), limit=False),
                  "Audio/LibraryBg", 2, 2)


def build_jingle(module, clip, target):
    score = load_score(module).build()
    raw = render(score, module)
    length = score.music_seconds() + score.tail
    shaped = scratch(module + ".shaped.wav")
    run(["sox", raw, shaped, "silence", "1", "0.001", "-60d", "trim", "0", "%.3f" % length,
         "fade", "t", "0", "%.3f" % length, "%.3f" % score.fade])
    return encode(normalise(shaped, target, scratch(module)), clip, 3, 2)


def build_ambient():
    piano = load_score("ambient_window").build()
    raw = render(piano, "ambient_window")
    window = scratch("ambient_window.far.wav")
    run(["sox", raw, "-c", "1", window, "lowpass", "1800", "highpass", "180", "reverb", "60"])
    piano_samples = read_samples(window, 1)
    street = scratch("ambient_street.wav")
    length = sfx.AMBIENT_SECONDS + sfx.AMBIENT_CROSSFADE
    run(["sox", "-n", "-r", str(RATE), "-c", "1", street, "synth", "%.3f" % length,
         "brownnoise", "synth", "%.3f" % length, "pinknoise", "mix", "lowpass", "420",
         "tremolo", "0.07", "35"])
    mixed = sfx.ambient(read_samples(street, 1), piano_samples)
    out = scratch("ambient_map.wav")
    write_samples(mixed, 2, out)
    return encode(normalise(out, -24.0, scratch("ambient_map"), limit=False),
                  "Audio/Ambient_Map", 2, 2)


def build_effect(name, clip):
    samples = sfx.EFFECTS[name]()
    out = scratch("fx_" + name + ".wav")
    write_samples(samples, 1, out)
    return encode(out, clip, 4, 1)


def leading_silence(path, threshold=0.004):
    pcm = subprocess.run(["ffmpeg", "-hide_banner", "-loglevel", "error", "-i", path, "-f",
                          "f32le", "-ac", "1", "-ar", str(RATE), "-"], capture_output=True).stdout
    samples = sfx.floats(pcm)
    for i, v in enumerate(samples):
        if abs(v) > threshold:
            return i / RATE
    return len(samples) / RATE


def duration(path):
    out = run(["ffprobe", "-v", "error", "-show_entries", "format=duration", "-of",
               "default=nw=1:nk=1", path]).stdout
    return float(out)


def write_report(paths):
    rows = []
    for path in sorted(paths):
        seconds = duration(path)
        lufs, peak = measure(path, pad=seconds < 1.0)
        rows.append("| %s | %.2f | %.1f | %.1f | %.1f | %d |" % (
            os.path.relpath(path, CONTENT), seconds, lufs, peak,
            leading_silence(path) * 1000, os.path.getsize(path) // 1024))
    with open(os.path.join(HERE, "LOUDNESS.md"), "w", encoding="utf-8") as fh:
        fh.write("# Loudness of the built clips\n\n"
                 "Measured on the encoded Ogg files with ffmpeg's EBU R128 meter (integrated "
                 "loudness, true peak); a clip shorter than 1 s is measured padded with silence "
                 "to 1 s, so its figure is the loudness of that second. Leading silence: time until the signal first "
                 "exceeds -48 dBFS. Written by build.py.\n\n"
                 "| clip | seconds | LUFS | true peak dBTP | leading silence ms | KiB |\n"
                 "|---|---|---|---|---|---|\n")
        fh.write("\n".join(rows) + "\n")


def targets():
    jobs = {}
    for name in PIECES:
        jobs[name] = (build_piece, (name,))
    for mg in MINIGAMES:
        jobs[mg[0]] = (build_minigame, mg)
    for module, clip, target in JINGLES:
        jobs[module] = (build_jingle, (module, clip, target))
    jobs["library_bg"] = (build_library, ())
    jobs["ambient_map"] = (build_ambient, ())
    for name, clip in sfx.CLIPS.items():
        jobs[name] = (build_effect, (name, clip))
    return jobs


def main(argv):
    jobs = targets()
    chosen = argv or list(jobs)
    unknown = [name for name in chosen if name not in jobs]
    if unknown:
        sys.exit("unknown targets: " + ", ".join(unknown))
    with concurrent.futures.ThreadPoolExecutor(max_workers=os.cpu_count() or 4) as pool:
        futures = {pool.submit(jobs[n][0], *jobs[n][1]): n for n in chosen}
        for future in concurrent.futures.as_completed(futures):
            print("built", futures[future], "->", os.path.relpath(future.result(), ROOT))
    if not argv:
        every = [os.path.join(CONTENT, "Score.ogg")]
        for sub in ("Audio", "Sounds", "utwory"):
            for folder, _, files in os.walk(os.path.join(CONTENT, sub)):
                every += [os.path.join(folder, f) for f in files if f.endswith(".ogg")]
        write_report(every)
        print("wrote", os.path.relpath(os.path.join(HERE, "LOUDNESS.md"), ROOT))


if __name__ == "__main__":
    main(sys.argv[1:])
