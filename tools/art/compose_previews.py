#!/usr/bin/env python3
"""Builds preview compositions, as the game assembles them, to check offsets by eye:
the guide Krelin from his part files in four poses (/tmp/art-preview/Krelin_<pose>.svg) and
the whole map, the districts laid on the background (/tmp/art-preview/Map_Full.svg)."""
import os
import re
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from common import CONTENT  # noqa: E402
from library import DRAW_ORDER, FIGURE_H, FIGURE_W, PARTS  # noqa: E402
import mapart  # noqa: E402

OUT = "/tmp/art-preview"
POSES = {
    "Idle": DRAW_ORDER,
    "Talk": ["Krelin_Head_Talk", "Krelin_Body", "Krelin_ArmLeft", "Krelin_ArmRight"],
    "Greet": ["Krelin_Head_Talk", "Krelin_Body", "Krelin_ArmLeft", "Krelin_HandWave"],
    "Explain": ["Krelin_Head", "Krelin_Body", "Krelin_ArmLeft", "Krelin_HandPoint"],
}


def inner(name, folder="Library"):
    with open(os.path.join(CONTENT, "Art", folder, name + ".svg"), encoding="utf-8") as f:
        s = f.read()
    return re.search(r"<svg[^>]*>(.*)</svg>", s, re.S).group(1)


def main():
    os.makedirs(OUT, exist_ok=True)
    for pose, parts in POSES.items():
        body = "".join('<g transform="translate(%d %d)">%s</g>' % (PARTS[p][0], PARTS[p][1], inner(p)) for p in parts)
        with open(os.path.join(OUT, "Krelin_%s.svg" % pose), "w", encoding="utf-8") as f:
            f.write('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">'
                    '<rect width="100%%" height="100%%" fill="#e9cfa4"/>%s</svg>' % (FIGURE_W, FIGURE_H, FIGURE_W, FIGURE_H, body))
    s = mapart.DISTRICT_SCALE
    body = inner("Background", "Map")
    for k, (cx, cy) in enumerate(mapart.CENTRES):
        x = cx - mapart.DISTRICT_W * s / 2
        y = cy - mapart.DISTRICT_H * s / 2
        body += '<g transform="translate(%s %s) scale(%s)">%s</g>' % (x, y, s, inner("District_%d" % k, "Map"))
        for fp in mapart.json_layout()["districts"][k]["footprints"]:
            bx, by = fp["background_px"]
            body += '<circle cx="%d" cy="%d" r="5" fill="#c9504a"/>' % (bx, by)
    with open(os.path.join(OUT, "Map_Full.svg"), "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">%s</svg>'
                % (mapart.BG_W, mapart.BG_H, mapart.BG_W, mapart.BG_H, body))


if __name__ == "__main__":
    main()
