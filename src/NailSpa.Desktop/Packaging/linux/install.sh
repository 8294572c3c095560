#!/bin/sh
# Installs this published build of Nail Spa for the current user: the program into DIR (by default
# ~/.local/lib/nailspa), the icon into the icon theme and the desktop entry into the applications menu.
# Run it from the publish folder: ./install.sh [DIR]. Progress stays in ~/.local/share/nailspa.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
dest=${1:-$HOME/.local/lib/nailspa}

mkdir -p "$dest" "$data/applications" "$data/icons/hicolor/scalable/apps"
if [ "$here" != "$(cd "$dest" && pwd)" ]; then
    cp -R "$here"/. "$dest"/
fi
chmod +x "$dest/NailSpa.Desktop"
cp "$here/nailspa.svg" "$data/icons/hicolor/scalable/apps/nailspa.svg"
sed -e "s|^Exec=.*|Exec=\"$dest/NailSpa.Desktop\"|" -e "s|^TryExec=.*|TryExec=$dest/NailSpa.Desktop|" \
    "$here/nailspa.desktop" > "$data/applications/nailspa.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" >/dev/null 2>&1 || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" >/dev/null 2>&1 || true
echo "Nail Spa is installed in $dest and in the applications menu."
