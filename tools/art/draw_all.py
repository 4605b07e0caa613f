#!/usr/bin/env python3
"""Writes every picture of the game as SVG under content/Art and content/Dyplomy.

Usage: python3 tools/art/draw_all.py
The pictures are authored in the modules next to this file; edit them there and run
this script again.
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import library  # noqa: E402
import mapart  # noqa: E402
import mapicons  # noqa: E402
import portraits  # noqa: E402
import scenes  # noqa: E402
import splash  # noqa: E402
import ui  # noqa: E402

MODULES = [ui, mapicons, mapart, portraits, library, scenes, splash]

if __name__ == "__main__":
    for m in MODULES:
        m.build()
        print("drawn:", m.__name__)
