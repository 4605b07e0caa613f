#!/bin/sh
# Renders every SVG picture of the game to /tmp/art-preview/ as PNG (for checking by eye)
# and builds a contact sheet /tmp/art-preview/contact_<group>.png per folder.
# Needs rsvg-convert (librsvg2-bin); the contact sheets need montage (imagemagick).
set -e
ROOT=$(cd "$(dirname "$0")/../.." && pwd)
OUT=/tmp/art-preview
mkdir -p "$OUT"
cd "$ROOT/content"
find Art Dyplomy -name '*.svg' | sort | while read -r f; do
    name=$(echo "${f%.svg}" | tr '/' '_')
    rsvg-convert "$f" -o "$OUT/$name.png"
done
if command -v montage >/dev/null 2>&1; then
    for grp in $(find Art Dyplomy -name '*.svg' | sed 's#/[^/]*$##' | sort -u | tr '/' '_'); do
        montage "$OUT/${grp}"_*.png -background '#7f7f8f' -geometry 300x300+6+6 -label '%t' \
            "$OUT/contact_$grp.png" 2>/dev/null || true
    done
fi
echo "previews in $OUT"
# the guide assembled from his parts in four poses, and the whole map
python3 "$ROOT/tools/art/compose_previews.py"
for f in "$OUT"/Krelin_*.svg; do rsvg-convert "$f" -o "${f%.svg}.png"; done
rsvg-convert -w 1600 "$OUT/Map_Full.svg" -o "$OUT/Map_Full.png"
montage "$OUT"/Krelin_*.png -background '#7f7f8f' -geometry 400x620+6+6 "$OUT/contact_Krelin.png" 2>/dev/null || true
