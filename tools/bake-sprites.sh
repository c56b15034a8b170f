#!/usr/bin/env bash
# Renders every SVG in assets/sprites to the PNG beside it. Needs rsvg-convert (Debian: librsvg2-bin).
set -euo pipefail
cd "$(dirname "$0")/../assets/sprites"
for source in *.svg; do
    rsvg-convert "$source" --output "${source%.svg}.png"
done
