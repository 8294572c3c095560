#!/usr/bin/env bash
# Measures the desktop host in a 1280x720 window under Xvfb: time from process start to the
# first presented frame, and median / 99th-percentile frame times over 540 frames after a
# 60-frame warm-up. Scenes: "bench" (500 sprites, 20 masks, masked sprites grouped as in the
# game) and "bench-interleaved" (the same, every neighbour with a different mask setting).
# Usage: scripts/bench-desktop.sh [SCENE...] [-- HOST OPTIONS...]
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

scenes=()
while [ "$#" -gt 0 ] && [ "$1" != "--" ]; do
    scenes+=("$1")
    shift
done
[ "${1:-}" = "--" ] && shift
[ "${#scenes[@]}" -eq 0 ] && scenes=(bench bench-interleaved)

bash scripts/setup-linux.sh >/dev/null
dotnet build src/NailSpa.Desktop/NailSpa.Desktop.csproj -c Release -nologo -v q >/dev/null

export ALSOFT_DRIVERS=null
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
for scene in "${scenes[@]}"; do
    echo "== $scene"
    xvfb-run -a -s "-screen 0 1920x1080x24" \
        dotnet src/NailSpa.Desktop/bin/Release/net10.0/NailSpa.Desktop.dll \
        --bench --scene "$scene" --size 1280x720 --data-dir "$data" "$@"
done
