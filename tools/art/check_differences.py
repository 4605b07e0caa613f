#!/usr/bin/env python3
"""Checks that every B picture of the difference puzzles differs from its A picture only
inside the three spots of differences.json, and inside each of them.
Needs rsvg-convert and ImageMagick's convert; works in /tmp/art-preview."""
import json
import os
import subprocess
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
PUZ = os.path.join(HERE, "..", "..", "content", "Art", "Puzzles")
OUT = "/tmp/art-preview"


def pixels(svg_path, name):
    png = os.path.join(OUT, name + ".png")
    ppm = os.path.join(OUT, name + ".ppm")
    subprocess.check_call(["rsvg-convert", svg_path, "-o", png])
    subprocess.check_call(["convert", png, "-background", "white", "-flatten", ppm])
    with open(ppm, "rb") as f:
        data = f.read()
    parts = data.split(b"\n", 3)
    w, h = map(int, parts[1].split())
    return w, h, parts[3]


def main():
    os.makedirs(OUT, exist_ok=True)
    with open(os.path.join(HERE, "differences.json"), encoding="utf-8") as f:
        spots = json.load(f)
    bad = 0
    for k in range(3):
        w, h, a = pixels(os.path.join(PUZ, "Diff_%d_A.svg" % k), "diffcheck_%d_A" % k)
        _, _, b = pixels(os.path.join(PUZ, "Diff_%d_B.svg" % k), "diffcheck_%d_B" % k)
        circles = spots["Diff_%d" % k]["spots"]
        hits = [0] * len(circles)
        outside = 0
        for y in range(h):
            row = y * w
            for x in range(w):
                p = 3 * (row + x)
                if max(abs(a[p] - b[p]), abs(a[p + 1] - b[p + 1]), abs(a[p + 2] - b[p + 2])) > 12:
                    for i, c in enumerate(circles):
                        if (x - c["x"]) ** 2 + (y - c["y"]) ** 2 <= c["r"] ** 2:
                            hits[i] += 1
                            break
                    else:
                        outside += 1
        ok = outside == 0 and all(n > 50 for n in hits)
        bad += not ok
        print("Diff_%d: changed pixels per spot %s, outside the spots %d -> %s" % (k, hits, outside, "ok" if ok else "WRONG"))
    return 1 if bad else 0


if __name__ == "__main__":
    sys.exit(main())
