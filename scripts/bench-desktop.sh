#!/usr/bin/env bash
# Measures the desktop host against a bare MonoGame window that only clears and presents (the floor),
# side by side in one run, in a 1280x720 window under Xvfb, and prints game, floor and ratio per goal:
#   - first frame of the main menu, warm and cold art cache (median of RUNS runs each) against the floor's first frame;
#   - the peak resident memory of the main menu and of each level opened directly, against the floor's, in turn;
#   - every scene switch the game has (every ordered pair of its scenes, read from the game): the longest frame
#     from the switch until a second after the new scene shows, against the longest frame of the second before it;
#   - frame times in the spa while a scripted finger drags the tools, against the floor's, and peak resident memory;
#   - the make-up level ("Level5"): frame times while a spray is dragged over her face, against the floor's; the
#     longest frame after the tap that goes on to dress-up and after each tap that opens a dress-up panel, against
#     a plain frame (the median) of the same run;
#   - the host's own stress scene ("bench": 500 sprites over 20 masks), and the same on a reference build if given;
#   - the nail-art level: the switch from the spa's done panel to its nail grid; its frames while the nail spray is dragged
#     over a layer of 40 pieces and while the glitter spray is dragged over the dressed hand's tattoo, against the floor's;
#     the longest frame of each of those runs (the camera's flight, a decoration or accessory grid opening) against a
#     plain frame (the median) of the same run; the main menu's first frame against the reference build's, if given;
#   - the photo album: the longest frame after the camera is tapped at the make-up's finished face (the photo is
#     drawn, read back, encoded and written meanwhile), against a plain frame (the median) of the same run; and opening
#     an album of 200 photos from the main menu: the longest frame and how long until its first screen shows, against
#     the longest frame of the second before the switch.
# Usage: scripts/bench-desktop.sh [--runs N] [--jit | --player] [--nail-art | --start-up | --album] [--reference DIR_WITH_NailSpa.Desktop.dll]
#   --reference  an older build (e.g. main's, built with -c Release) to hold the stress scene and the start-up against.
#   --jit  measure a plain build (as dotnet run's) instead of the ReadyToRun one the README's publish command makes.
#   --player  measure the installable player's build (the linux-x64 publish profile), started by its own launcher.
#   --nail-art  only the first frames and the nail-art level.
#   --start-up  only the start-up: first frames (main menu warm, cold, with nothing cached; the levels opened directly)
#     and each level's peak resident memory, each against the floor run in turn with it, in the same caches (a run
#     without a mode measures these too, with everything else).
#   --album  only the photo album.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

runs=5
build=r2r
reference=""
everything=true
startup_only=false
album_only=false
while [ "$#" -gt 0 ]; do
    case "$1" in
        --runs) runs="$2"; shift 2 ;;
        --jit) build=jit; shift ;;
        --player) build=player; shift ;;
        --nail-art) everything=false; shift ;;
        --start-up) startup_only=true; everything=false; shift ;;
        --album) album_only=true; everything=false; shift ;;
        --reference) reference="$2"; shift 2 ;;
        *) echo "unknown option $1" >&2; exit 2 ;;
    esac
done

bash scripts/setup-linux.sh >/dev/null
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
case "$build" in
    r2r)
        dotnet publish src/NailSpa.Desktop/NailSpa.Desktop.csproj -c Release -r linux-x64 --self-contained false \
            -p:PublishReadyToRun=true -o "$work/app" -nologo -v q >/dev/null
        dll="$work/app/NailSpa.Desktop.dll" ;;
    player)
        dotnet publish src/NailSpa.Desktop/NailSpa.Desktop.csproj -p:PublishProfile=linux-x64 -o "$work/app" -nologo -v q >/dev/null
        dll="$work/app/NailSpa.Desktop" ;;
    jit)
        dotnet build src/NailSpa.Desktop/NailSpa.Desktop.csproj -c Release -nologo -v q >/dev/null
        dll="src/NailSpa.Desktop/bin/Release/net10.0/NailSpa.Desktop.dll" ;;
esac

export ALSOFT_DRIVERS=null
mkdir -p "$work/data" "$work/warm"

# run DLL [HOST OPTIONS...]: one run in its own virtual screen, with the warm art cache unless XDG_CACHE_HOME is set
# and the bench's data folder unless DATA_DIR is set.
run() {
    local app="$1"
    shift
    local launch=(dotnet "$app")
    # The player's build starts by its own launcher, as installed.
    [ "${app%.dll}" = "$app" ] && launch=("$app")
    XDG_CACHE_HOME="${XDG_CACHE_HOME:-$work/warm}" xvfb-run -a -s "-screen 0 1920x1080x24" \
        "${launch[@]}" --size 1280x720 --data-dir "${DATA_DIR:-$work/data}" "$@"
}
# field TEXT PATTERN: the number after PATTERN in the bench output.
field() { grep -o "$2 [0-9.]*" <<<"$1" | head -1 | awk '{print $NF}'; }
median() { sort -n | awk '{v[NR]=$1} END {print v[int((NR+1)/2)]}'; }
ratio() { awk -v a="$1" -v b="$2" 'BEGIN {printf (b > 0 ? "%.2fx" : "-"), a / b}'; }
verdict() { awk -v r="${1%x}" -v g="$2" 'BEGIN {print (r <= g ? "met" : "NOT met")}'; }
rows=()
row() { rows+=("$(printf '| %s | %s | %s | %s | %s |' "$@")"); }

# turns N FIELD CACHE FRAMES GAME_OPTIONS...: N runs of FRAMES frames each of the floor and the game taking turns (so a
# busy spell of the machine weighs on both alike), both with the caches CACHE names: "warm" (kept), "cold" (the art
# cache emptied before each run; the GL driver's shader cache, kept in the same folder, stays, as on a player's machine
# after any earlier GL program) or "fresh" (nothing cached at all: a machine's very first start). Prints the medians
# of FIELD, the floor's then the game's.
turns() {
    local n="$1" what="$2" cache="$3" frames="$4" i home pairs
    shift 4
    pairs=$(for i in $(seq "$n"); do
        home="$work/warm"
        [ "$cache" = fresh ] && home="$work/fresh$i"
        [ "$cache" = cold ] && rm -rf "$work/warm/nailspa/art"
        echo "$(field "$(XDG_CACHE_HOME="$home" run "$dll" --bare --frames "$frames")" "$what")" \
            "$(field "$(XDG_CACHE_HOME="$home" run "$dll" --bench --frames "$frames" "$@")" "$what")"
    done)
    echo "$(awk '{print $1}' <<<"$pairs" | median) $(awk '{print $2}' <<<"$pairs" | median)"
}
# first_row LABEL GOAL CACHE GAME_OPTIONS...: a first-frame row, game against the floor in turns.
first_row() {
    local label="$1" goal="$2" cache="$3" f g
    shift 3
    read -r f g <<<"$(turns "$runs" "first frame" "$cache" 2 "$@")"
    row "$label" "$g ms" "$f ms" "$(ratio "$g" "$f")" "$(verdict "$(ratio "$g" "$f")" "$goal")"
}

of() { local pattern="$1"; shift; for r in "$@"; do field "$r" "$pattern"; done | median; }
# tap_ms RUN N...: the longest frame after the Nth taps of a run (after letting go: "frame F: MS", in order).
tap_ms() { local r="$1"; shift; for n in "$@"; do grep -o "after letting go: .*" <<<"$r" | grep -o "frame [0-9]*: [0-9.]*" | sed -n "${n}p" | awk '{print $NF}'; done | sort -n | tail -1; }

album() {
    echo "== photo album"
    # A lens category and a lens tapped (the finished face), then the camera beside the way on to dress-up.
    echo "~640,400*60;1203,208*3;~1203,208*40;640,640*3;~640,640*40;1073,66*3;~1073,66*120" >"$work/photo.txt"
    mkdir -p "$work/album"
    printf '{"addd": 1, "bgNumber": 4, "CurrentTone": 0}' >"$work/album/settings.json"
    DATA_DIR="$work/album" run "$dll" --bench --scene Level5 --pointer "@$work/photo.txt" --frames 300 >/dev/null # pictures into the warm cache
    local photos=()
    for _ in $(seq "$runs"); do
        photos+=("$(DATA_DIR="$work/album" run "$dll" --bench --scene Level5 --pointer "@$work/photo.txt" --frames 300)")
    done
    local plain g f shown
    plain=$(of median "${photos[@]}")
    g=$(for r in "${photos[@]}"; do tap_ms "$r" 3; done | median)
    row "taking a photo: longest frame after the camera's tap" "$g ms" "$plain ms (median frame, same runs)" "$(ratio "$g" "$plain")" "$(verdict "$(ratio "$g" "$plain")" 3)"
    # For comparison, a tap that takes no photo: the lens, in the same runs.
    f=$(for r in "${photos[@]}"; do tap_ms "$r" 2; done | median)
    row "for comparison: longest frame after the lens's tap" "$f ms" "$plain ms (median frame, same runs)" "$(ratio "$f" "$plain")" "(no goal)"
    # 200 photos (copies of the ones just taken, each with its thumbnail), then the album opened from the menu.
    local first thumb
    first=$(find "$work/album/photos" -maxdepth 1 -name '2*.png' | head -1)
    thumb="$work/album/photos/thumbs/$(basename "$first")"
    mkdir -p "$work/album200/photos/thumbs"
    for i in $(seq 0 199); do
        name=$(printf '20260101-%02d%02d00-000.png' $((i / 60)) $((i % 60)))
        cp "$first" "$work/album200/photos/$name"
        cp "$thumb" "$work/album200/photos/thumbs/$name"
    done
    DATA_DIR="$work/album200" run "$dll" --scene MainMenu --bench-switch Album --frames 320 >/dev/null
    local opens=()
    for _ in $(seq "$runs"); do
        opens+=("$(grep "switch to" <<<"$(DATA_DIR="$work/album200" run "$dll" --scene MainMenu --bench-switch Album --frames 320)")")
    done
    g=$(of "longest frame" "${opens[@]}")
    f=$(of "quiet longest" "${opens[@]}")
    row "opening an album of 200 photos: longest frame" "$g ms" "$f ms (longest, same run, before)" "$(ratio "$g" "$f")" "$(verdict "$(ratio "$g" "$f")" 3)"
    shown=$(for r in "${opens[@]}"; do grep -o "shown [a-z]* [0-9]* ms" <<<"$r" | awk '{print $3}'; done | median)
    row "opening an album of 200 photos: its first screen on screen after" "$shown ms" "$f ms (longest, same run, before)" "$(ratio "$shown" "$f")" "$(verdict "$(ratio "$shown" "$f")" 3)"
}

if $album_only; then
    album
    echo
    echo "| what | game | floor or reference | ratio | goal |"
    echo "|---|---|---|---|---|"
    printf '%s\n' "${rows[@]}"
    exit 0
fi

echo "== first frames ($runs runs each, game and floor in turn)"
run "$dll" --bench --scene MainMenu --frames 2 >/dev/null # fills the warm cache
first_row "first frame, main menu, warm art cache" 1.5 warm --scene MainMenu
first_row "first frame, main menu, cold art cache" 1.5 cold --scene MainMenu
first_row "first frame, main menu, nothing cached (art nor GL shaders)" 2 fresh --scene MainMenu
for scene in Level1Tirn Level2tirn Level5; do
    run "$dll" --bench --scene "$scene" --frames 2 >/dev/null
    first_row "first frame, $scene opened directly, warm cache" 1.5 warm --scene "$scene"
done
if [ -n "$reference" ]; then
    run "$reference/NailSpa.Desktop.dll" --bench --scene MainMenu --frames 2 >/dev/null
    # The two builds take turns, so a busy spell of the machine weighs on both alike.
    pairs=$(for _ in $(seq "$runs"); do
        echo "$(field "$(run "$dll" --bench --scene MainMenu --frames 2)" "first frame") $(field "$(run "$reference/NailSpa.Desktop.dll" --bench --scene MainMenu --frames 2)" "first frame")"
    done)
    game_first=$(awk '{print $1}' <<<"$pairs" | median)
    ref_first=$(awk '{print $2}' <<<"$pairs" | median)
    row "first frame, main menu, warm art cache, against the reference build" "$game_first ms" "$ref_first ms (reference build)" "$(ratio "$game_first" "$ref_first")" "$(verdict "$(ratio "$game_first" "$ref_first")" 1)"
fi
if $startup_only || $everything; then
    echo "== peak resident memory (300 frames, $runs runs each, game and floor in turn)"
    for scene in MainMenu Level1Tirn Level2tirn Level5; do
        read -r f g <<<"$(turns "$runs" "peak resident" warm 300 --scene "$scene")"
        row "peak resident memory, $scene opened directly" "$g MiB" "$f MiB" "$(ratio "$g" "$f")" "$(awk -v m="$g" 'BEGIN {print (m < 200 ? "met (< 200 MiB)" : "NOT met (>= 200 MiB)")}')"
    done
fi
if ! $startup_only; then
echo "== nail art"
# The level opened at its nail grid, as the spa's done panel opens it, without an interstitial over it.
nail() {
    mkdir -p "$work/nail"
    printf '{"NailSelection": 1, "addd": 1, "bgNumber": 0, "CurrentTone": 0}' >"$work/nail/settings.json"
    DATA_DIR="$work/nail" run "$dll" "$@"
}
nail --scene Level1Tirn --bench-switch Level2tirn --frames 320 >/dev/null # fills the warm cache with the level's pictures
switches=()
for _ in $(seq "$runs"); do
    switches+=("$(grep "switch to" <<<"$(nail --scene Level1Tirn --bench-switch Level2tirn --frames 320)")")
done
g=$(of "longest frame" "${switches[@]}")
f=$(of "quiet longest" "${switches[@]}")
row "switch from the spa's done panel to the nail grid: longest frame" "$g ms" "$f ms (longest, same run, before)" "$(ratio "$g" "$f")" "$(verdict "$(ratio "$g" "$f")" 3)"
for stage in finger dressing; do
    awk -v stage="$stage" -f scripts/bench-nailart.awk >"$work/$stage.txt"
    frames=$(tr ';' '\n' <"$work/$stage.txt" | awk -F'*' '{n += ($2 == "" ? 1 : $2)} END {print n}')
    nail --bench --scene Level2tirn --pointer "@$work/$stage.txt" --frames "$frames" >/dev/null # the stage's pictures into the warm cache
    games=()
    floors=()
    for _ in $(seq "$runs"); do
        games+=("$(nail --bench --scene Level2tirn --pointer "@$work/$stage.txt" --frames "$frames")")
        floors+=("$(run "$dll" --bare --frames "$frames")")
    done
    what=$([ "$stage" = finger ] && echo "nail spray dragged over 40 pieces" || echo "glitter spray dragged over the tattoo")
    g=$(of p99 "${games[@]}")
    f=$(of p99 "${floors[@]}")
    row "Level2tirn frame p99, $what" "$g ms" "$f ms" "$(ratio "$g" "$f")" "$(verdict "$(ratio "$g" "$f")" 1.5)"
    g=$(of max "${games[@]}")
    f=$(of median "${games[@]}")
    opened=$([ "$stage" = finger ] && echo "finger zoom and decoration grids opened" || echo "accessory grids opened")
    row "Level2tirn longest frame, $opened" "$g ms" "$f ms (median, same run)" "$(ratio "$g" "$f")" "$(verdict "$(ratio "$g" "$f")" 3)"
done

fi

if $everything; then
echo "== scene switches"
mapfile -t scenes < <(if [ "${dll%.dll}" = "$dll" ]; then "$dll" --list-scenes; else dotnet "$dll" --list-scenes; fi)
for from in "${scenes[@]}"; do
    for to in "${scenes[@]}"; do
        out=$(run "$dll" --scene "$from" --bench-switch "$to" --frames 320)
        line=$(grep "switch to" <<<"$out")
        longest=$(field "$line" "longest frame")
        quiet=$(field "$line" "quiet longest")
        shown=$(grep -o "shown [a-z]* [0-9]* ms" <<<"$line" | awk '{print $3}')
        row "switch $from -> $to: longest frame (new scene on screen after ${shown:-?} ms)" "$longest ms" "$quiet ms (longest, same run, before)" "$(ratio "$longest" "$quiet")" "$(verdict "$(ratio "$longest" "$quiet")" 3)"
    done
done

echo "== spa while the tools are dragged"
awk 'BEGIN { s = ""; for (r = 0; r < 4; r++) { for (i = 0; i < 10; i++) s = s "285,395;";
    for (i = 0; i < 150; i++) { a = i * 0.08; s = s sprintf("%d,%d;", 640 + 170 * cos(a), 440 + 90 * sin(a)) }
    s = s "~640,440*15;" } print s }' >"$work/drag.txt"
# Frame times are noisy on a shared machine: game and floor take turns, and each figure is the median of the runs.
spas=()
floors=()
for _ in $(seq "$runs"); do
    spas+=("$(run "$dll" --bench --scene Level1Tirn --pointer "@$work/drag.txt" --frames 660)")
    floors+=("$(run "$dll" --bare --frames 660)")
done
spa="${spas[0]}"
# frame_rows LABEL GAMES FLOORS: the median, p99 and processor-time rows of the runs in the arrays named (LABEL takes
# the figure's name for %s); the p99 is held to 1.5x the floor's.
frame_rows() {
    local label="$1" what g f goal
    local -n games="$2" bare="$3"
    for what in median p99; do
        g=$(of "$what" "${games[@]}")
        f=$(of "$what" "${bare[@]}")
        goal=$([ "$what" = p99 ] && verdict "$(ratio "$g" "$f")" 1.5 || echo "(no goal)")
        # shellcheck disable=SC2059
        row "$(printf "$label" "$what")" "$g ms" "$f ms" "$(ratio "$g" "$f")" "$goal"
    done
    # The processor time a frame costs (every thread, the software GPU's too) moves far less with the machine's load.
    g=$(of "processor time" "${games[@]}")
    f=$(of "processor time" "${bare[@]}")
    # shellcheck disable=SC2059
    row "$(printf "$label" "processor time")" "$g ms" "$f ms" "$(ratio "$g" "$f")" "(no goal)"
}
frame_rows "spa frame %s, tools dragged" spas floors
g=$(of "peak resident" "${spas[@]}")
f=$(of "peak resident" "${floors[@]}")
row "peak resident memory, spa after 660 frames" "$g MiB" "$f MiB" "$(ratio "$g" "$f")" "$(awk -v m="$g" 'BEGIN {print (m < 200 ? "met (< 200 MiB)" : "NOT met (>= 200 MiB)")}')"

echo "== make-up level"
# The blush spray, standing on the table at the start, picked up and swept over her face three times.
awk 'BEGIN { s = "~220,520*60;"; for (r = 0; r < 3; r++) { for (i = 0; i < 10; i++) s = s "220,520;";
    for (i = 0; i < 150; i++) { a = i * 0.08; s = s sprintf("%d,%d;", 640 + 200 * cos(a), 400 + 80 * sin(a)) }
    s = s "~640,400*15;" } print s }' >"$work/spray.txt"
# A lens category and a lens tapped, on to dress-up, then the dress, shoes and necklace panels opened in turn.
echo "~640,400*60;1203,208*3;~1203,208*40;640,640*3;~640,640*40;1193,67*3;~1193,67*60;1203,208*3;~1203,208*60;1203,335*3;~1203,335*60;1203,461*3;~1203,461*60" >"$work/dress.txt"
sprays=()
sprayFloors=()
dresses=()
for _ in $(seq "$runs"); do
    sprays+=("$(run "$dll" --bench --scene Level5 --pointer "@$work/spray.txt" --frames 600)")
    sprayFloors+=("$(run "$dll" --bare --frames 600)")
    dresses+=("$(run "$dll" --bench --scene Level5 --pointer "@$work/dress.txt" --frames 420)")
done
frame_rows "Level5 frame %s, a spray dragged" sprays sprayFloors
plain=$(of median "${dresses[@]}")
g=$(for r in "${dresses[@]}"; do tap_ms "$r" 3; done | median)
row "Level5 on to dress-up: longest frame after the tap" "$g ms" "$plain ms (median frame, same runs)" "$(ratio "$g" "$plain")" "(no goal)"
g=$(for r in "${dresses[@]}"; do tap_ms "$r" 4 5 6; done | median)
row "Level5 opening a dress-up panel: longest frame after the tap" "$g ms" "$plain ms (median frame, same runs)" "$(ratio "$g" "$plain")" "$(verdict "$(ratio "$g" "$plain")" 3)"

album

echo "== stress scene"
stresses=()
refs=()
for _ in $(seq "$runs"); do
    stresses+=("$(run "$dll" --bench --scene bench)")
    [ -n "$reference" ] && refs+=("$(run "$reference/NailSpa.Desktop.dll" --bench --scene bench)")
done
if [ -n "$reference" ]; then
    for what in median p99; do
        g=$(of "$what" "${stresses[@]}")
        f=$(of "$what" "${refs[@]}")
        row "stress scene frame $what" "$g ms" "$f ms (reference build)" "$(ratio "$g" "$f")" "$(verdict "$(ratio "$g" "$f")" 1.1)"
    done
else
    for what in median p99; do
        g=$(of "$what" "${stresses[@]}")
        f=$(of "$what" "${floors[@]}")
        row "stress scene frame $what" "$g ms" "$f ms (floor)" "$(ratio "$g" "$f")" "(no reference given)"
    done
fi

fi

echo
echo "| what | game | floor or reference | ratio | goal |"
echo "|---|---|---|---|---|"
printf '%s\n' "${rows[@]}"
echo
if $everything; then
    echo "one spa run:"
    sed 's/^/    /' <<<"$spa"
fi
