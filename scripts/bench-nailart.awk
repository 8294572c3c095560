# The pointer of the nail-art bench runs, one "x,y" a frame held and "~x,y" up (see --pointer), in the 1280x720 view;
# places are given in world units (the camera at rest) or canvas units (1920x1080, centred), as in the scene's layout.
#   -v stage=finger    from the nail shapes to the middle finger, the colours, and the nail spray dragged back and forth
#                      over the colour layer's 40 pieces for eight seconds, then the patterns
#   -v stage=dressing  from the nail shapes to the dressed hand (a stone put on the middle finger first): a tattoo carried on, the glitter spray dragged over its
#                      pieces for eight seconds, then the hand stickers, rings and bracelets opened in turn
function v(x, y) { return sprintf("%d,%d", 640 + x * 56.25, 360 - y * 56.25) }
function c(x, y) { return sprintf("%d,%d", (x + 960) * 2 / 3, (540 - y) * 2 / 3) }
function tap(p, wait) { printf "%s*3;~%s*%d;", p, p, wait }
function hold(p, n) { printf "%s*%d;", p, n }
function line(x0, y0, x1, y1, n,   i) { for (i = 1; i <= n; i++) printf "%s;", v(x0 + (x1 - x0) * i / n, y0 + (y1 - y0) * i / n) }
# Sweeps a finger back and forth over rows of pieces centred on (cx, cy), the nozzle (dx, dy) from the finger.
function sweep(cx, cy, dx, dy, rows, top, step, half, frames, passes,   p, r, y, from, to) {
    lx = cx - half - dx; ly = cy + top - dy
    for (p = 0; p < passes; p++)
        for (r = 0; r < rows; r++) {
            y = cy + top - r * step - dy
            from = (r % 2 == 0) ? cx - half - dx : cx + half - dx
            to = (r % 2 == 0) ? cx + half - dx : cx - half - dx
            line(lx, ly, from, y, 4); line(from, y, to, y, frames); lx = to; ly = y
        }
}
BEGIN {
    # The girl is tapped while the run warms up: she giggles, and the sound device opens with that first sound, as it
    # does on the main menu in a game played from its start.
    printf "~640,360*10;"
    tap(v(-8.3, 0.75), 57)
    tap(c(855, 455), 40)                       # the nail shapes are done: the hand view
    if (stage == "finger") {
        tap(v(-1.229, 4.05), 150)              # the middle finger: the camera flies onto it and back
        tap(c(855, 300), 130)                  # the colours rise
        tap(c(-260, -405), 60)                 # colour 3: the spray comes into reach
        hold(v(5.18, -0.6), 5)                 # the spray taken by its bottle
        lx = 5.18; ly = -0.6
        sweep(-1.229, 4.05, -1.35, 0.792, 8, 1.49, 0.425, 1.1, 12, 5)
        printf "~%s*30;", v(lx, ly)
        tap(c(855, 180), 120)                  # the patterns rise
    } else {
        tap(v(-1.229, 4.05), 150)              # the middle finger: the hand's check button waits for a finished finger
        tap(c(855, -180), 130)                 # the stones and stickers rise
        tap(c(-660, -405), 60)                 # a stone goes on at once, and the finger's check button comes
        tap(c(855, 455), 100)                  # the finger is finished: the hand view, now with its check button
        tap(c(855, 455), 80)                   # the nails are done: the hand rises to be dressed
        tap(c(855, 180), 70)                   # the tattoos slide in
        hold(c(-700, -405), 5)
        tx = -1.15; ty = 0.65
        split(c(-700, -405), a, ","); x0 = (a[1] - 640) / 56.25; y0 = (360 - a[2]) / 56.25
        line(x0, y0, tx, ty, 30); hold(v(tx, ty), 5); printf "~%s*40;", v(tx, ty)   # a tattoo carried onto the hand
        hold(v(5.575, -1.84), 5)               # the glitter spray taken by its bulb
        lx = 5.575; ly = -1.84
        sweep(tx, ty, -0.78, -0.96, 5, 0.76, 0.38, 1.1, 14, 6)
        printf "~%s*30;", v(lx, ly)
        tap(c(855, 60), 90)                    # the hand stickers rise
        tap(c(855, -60), 90)                   # the rings
        tap(c(855, 300), 90)                   # the bracelets
    }
}
