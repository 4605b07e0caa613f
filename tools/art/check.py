#!/usr/bin/env python3
"""Checks the SVG pictures under content/Art and content/Dyplomy.

Every file must parse as XML, carry width, height and viewBox on its root, and use
only plain SVG 1.1 that the game's rasteriser handles: no filters, masks, clip paths,
CSS style sheets or style attributes, foreignObject, embedded images, external
references or scripts; text only in DejaVu fonts. Prints each size and the total.
Exit status 1 when anything is wrong.
"""
import os
import re
import sys
import xml.etree.ElementTree as ET

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
NS = "{http://www.w3.org/2000/svg}"
FORBIDDEN_TAGS = {"filter", "mask", "clipPath", "style", "foreignObject", "image", "script",
                  "use", "pattern", "symbol", "feGaussianBlur"}
FORBIDDEN_ATTRS = {"filter", "mask", "clip-path", "style", "class"}
MAX_FILE = 60 * 1024
MAX_TOTAL = 3 * 1024 * 1024


def check(path):
    problems = []
    try:
        root = ET.parse(path).getroot()
    except ET.ParseError as e:
        return ["not XML: %s" % e]
    if root.tag != NS + "svg":
        problems.append("root is not <svg>")
    for a in ("width", "height", "viewBox"):
        if a not in root.attrib:
            problems.append("missing %s" % a)
    for el in root.iter():
        tag = el.tag.replace(NS, "")
        if tag in FORBIDDEN_TAGS:
            problems.append("forbidden element <%s>" % tag)
        for k, v in el.attrib.items():
            k2 = re.sub(r"\{.*\}", "", k)
            if k2 in FORBIDDEN_ATTRS:
                problems.append("forbidden attribute %s" % k2)
            if k2 == "href" or "url(http" in v or "url(file" in v:
                problems.append("external reference %s=%s" % (k2, v))
        if tag == "text" and "DejaVu" not in el.attrib.get("font-family", ""):
            problems.append("text without a DejaVu font")
    return problems


def main():
    total = 0
    bad = 0
    count = 0
    for base in ("content/Art", "content/Dyplomy"):
        for dirpath, _, files in sorted(os.walk(os.path.join(ROOT, base))):
            for f in sorted(files):
                if not f.endswith(".svg"):
                    continue
                p = os.path.join(dirpath, f)
                size = os.path.getsize(p)
                total += size
                count += 1
                probs = check(p)
                if size > MAX_FILE:
                    probs.append("larger than %d KB" % (MAX_FILE // 1024))
                rel = os.path.relpath(p, ROOT)
                print("%-55s %7.1f KB %s" % (rel, size / 1024, "; ".join(probs) if probs else "ok"))
                bad += bool(probs)
    print("%d files, %.2f MB in total, %d with problems" % (count, total / 1048576, bad))
    if total > MAX_TOTAL:
        print("total is above 3 MB")
        bad += 1
    return 1 if bad else 0


if __name__ == "__main__":
    sys.exit(main())
