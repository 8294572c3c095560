#!/usr/bin/env bash
# Installs the Debian packages the desktop host and its render tests need:
# a virtual X server for windows without a screen, and the X11/GL libraries
# that SDL2 (bundled by MonoGame) opens at run time. OpenAL and SDL2 themselves
# ship inside the MonoGame packages, so they are not installed here. Also the
# checkers the packaging tests run: the desktop entry's, the metainfo's and the
# Debian package's. And what the window tests use to stand in for a desktop: a small window manager (it frames
# windows, sends their close requests and keeps the screen's free area from docks' struts) and the tools that
# send the window real clicks and ask it to close.
# Safe to run again: packages already present are skipped.
set -euo pipefail

packages=(
    xvfb                # virtual X server (Xvfb, xvfb-run)
    xauth               # xvfb-run needs it for the display cookie
    libgl1              # GL dispatch (libglvnd)
    libglx-mesa0        # GLX for Mesa
    libgl1-mesa-dri     # llvmpipe software rasteriser
    libegl1
    libx11-6
    libx11-xcb1
    libxext6
    libxfixes3
    libxrandr2
    libxcursor1
    libxi6
    libxinerama1
    libxss1
    libasound2          # OpenAL's ALSA backend, when a sound card exists
    desktop-file-utils  # desktop-file-validate
    appstream           # appstreamcli validate
    lintian             # checks the Debian package
    openbox             # window manager for the window tests (title bars, focus, _NET_WORKAREA)
    xdotool             # real pointer events and focus changes sent to the window
    wmctrl              # asks windows to close as a title bar's close button does
)

missing=()
for pkg in "${packages[@]}"; do
    if ! dpkg-query -W -f='${Status}' "$pkg" 2>/dev/null | grep -q "install ok installed"; then
        missing+=("$pkg")
    fi
done

if [ "${#missing[@]}" -eq 0 ]; then
    echo "setup-linux: all packages present"
    exit 0
fi

if [ "$(id -u)" -eq 0 ]; then
    as_root=()
elif command -v sudo >/dev/null 2>&1; then
    as_root=(sudo)
else
    echo "setup-linux: missing ${missing[*]} and not root (no sudo); install them by hand" >&2
    exit 1
fi

echo "setup-linux: installing ${missing[*]}"
export DEBIAN_FRONTEND=noninteractive
"${as_root[@]}" apt-get update -q
"${as_root[@]}" apt-get install -y -q --no-install-recommends "${missing[@]}"
