#!/bin/sh
# Installs this published build of Nail Spa, or removes an installed one. Run it from the publish folder (or, to
# remove, from the installed program's folder).
#
#   ./install.sh [DIR]                 For the current user: the program in DIR (default ~/.local/lib/nailspa), the
#                                      menu entry, icons, metainfo and manual page under $XDG_DATA_HOME (default
#                                      ~/.local/share), and the command ~/.local/bin/nailspa.
#   ./install.sh --prefix /usr/local   For every account on this computer (as root): the program in
#                                      PREFIX/lib/nailspa, the rest under PREFIX/share, the command PREFIX/bin/nailspa
#                                      (--bindir DIR puts it elsewhere, e.g. PREFIX/games).
#   ./install.sh --uninstall ...       Removes what an install with the same options put there.
#
# DESTDIR=/some/root puts every file under that folder while the paths written into the files stay as if installed
# (for building packages). A new install replaces the old one whole, so nothing of an older version is left behind.
# The player's progress ($XDG_DATA_HOME/nailspa) is never touched.
set -eu

me=install.sh
app=com.nailspa.NailSpa
program=NailSpa.Desktop
manifest=installed-files

usage() {
    echo "usage: $me [--prefix DIR] [--bindir DIR] [--uninstall] [PROGRAM-DIR]" >&2
    exit 2
}

fail() {
    echo "$me: $*" >&2
    exit 1
}

prefix=""
bindir=""
dir=""
uninstall=0
while [ $# -gt 0 ]; do
    case $1 in
        --prefix) [ $# -ge 2 ] || usage; prefix=$2; shift 2 ;;
        --prefix=*) prefix=${1#--prefix=}; shift ;;
        --bindir) [ $# -ge 2 ] || usage; bindir=$2; shift 2 ;;
        --bindir=*) bindir=${1#--bindir=}; shift ;;
        --uninstall) uninstall=1; shift ;;
        -h | --help) sed -n '2,17s/^# \{0,1\}//p' "$0"; exit 0 ;;
        --) shift; [ $# -le 1 ] || usage; dir=${1:-}; break ;;
        -*) echo "$me: unknown option $1" >&2; usage ;;
        *) [ -z "$dir" ] || usage; dir=$1; shift ;;
    esac
done

# A path made absolute against the folder the installer was started in.
absolute() {
    case $1 in
        /*) printf '%s' "$1" ;;
        *) printf '%s/%s' "$(pwd)" "$1" ;;
    esac
}

newline='
'
for given in "$prefix" "$bindir" "$dir" "${DESTDIR:-}"; do
    case $given in *"$newline"*) fail "a folder name with a line break in it cannot go into a menu entry" ;; esac
done

if [ -n "$prefix" ]; then
    prefix=$(absolute "$prefix")
    lib=$prefix/lib/nailspa
    share=$prefix/share
    bin=$prefix/bin
else
    [ -n "${HOME:-}" ] || fail "HOME is not set; give --prefix"
    lib=$HOME/.local/lib/nailspa
    case ${XDG_DATA_HOME:-} in
        /*) share=$XDG_DATA_HOME ;;
        *) share=$HOME/.local/share ;;
    esac
    bin=$HOME/.local/bin
fi
[ -z "$dir" ] || lib=$(absolute "$dir")
[ -z "$bindir" ] || bin=$(absolute "$bindir")
root=${DESTDIR:-}
[ -z "$root" ] || root=$(absolute "$root")
here=$(cd "$(dirname "$0")" && pwd)

# Only a folder that holds this game (or nothing) is ever replaced or removed.
ours() {
    [ ! -e "$1" ] || [ -f "$1/$program" ] || [ -z "$(ls -A "$1")" ]
}

# Removes the files an install listed, each under the staging root.
remove_listed() {
    [ -f "$1" ] || return 0
    while IFS= read -r file; do
        [ -n "$file" ] || continue
        # The command is ours only where it is our link.
        if [ "$file" = "$bin/nailspa" ] && [ ! -L "$root$file" ]; then
            continue
        fi
        if [ -f "$root$file" ] || [ -L "$root$file" ]; then
            rm -f "$root$file"
        fi
    done <"$1"
}

# The menu's and the icon theme's indexes, where this computer keeps them (not for a staging root).
refresh() {
    [ -z "$root" ] || return 0
    if command -v update-desktop-database >/dev/null 2>&1; then
        update-desktop-database -q "$share/applications" >/dev/null 2>&1 || true
    fi
    if command -v gtk-update-icon-cache >/dev/null 2>&1; then
        gtk-update-icon-cache -q -t -f "$share/icons/hicolor" >/dev/null 2>&1 || true
    fi
}

# What the installer of earlier versions put there under other names.
legacy="$share/applications/nailspa.desktop
$share/icons/hicolor/scalable/apps/nailspa.svg"

if [ "$uninstall" -eq 1 ]; then
    ours "$root$lib" || fail "$root$lib does not hold Nail Spa; nothing removed"
    if [ -d "$root$lib" ]; then
        printf '%s\n' "$legacy" >>"$root$lib/$manifest"
        remove_listed "$root$lib/$manifest"
    fi
    rm -rf "$root$lib"
    refresh
    echo "Nail Spa is removed from $root$lib and from the applications menu; progress is kept in ${XDG_DATA_HOME:-~/.local/share}/nailspa."
    exit 0
fi

[ -f "$here/$program" ] || fail "run me from the published game's folder ($here holds no $program)"
[ "$here" != "$root$lib" ] || fail "this is the installed copy; run the installer of a published build to install"
ours "$root$lib" || fail "$root$lib holds other files; choose another folder"

stage="$root$lib.new.$$"
old="$root$lib.old.$$"
trap 'rm -rf "$stage"' EXIT
trap 'exit 1' HUP INT TERM

# The program: copied whole beside the old one, then put in its place, so an upgrade leaves nothing stale.
mkdir -p "$stage"
cp -R "$here"/. "$stage"/
rm -rf "$stage/share"
chmod +x "$stage/$program" "$stage/$me"

# The files for the desktop, and the list of them (for the next upgrade and for --uninstall).
(cd "$here/share" && find . -type f | sed 's|^\./||' | sort) >"$stage/$manifest.share"
: >"$stage/$manifest"
while IFS= read -r file; do
    printf '%s\n' "$share/$file" >>"$stage/$manifest"
done <"$stage/$manifest.share"
printf '%s\n' "$bin/nailspa" >>"$stage/$manifest"
if [ -f "$root$lib/$manifest" ]; then
    cp "$root$lib/$manifest" "$stage/$manifest.previous"
fi

# Put each file beside its place, then into it: a reader never sees half of one, and a failure leaves the old one.
place() { # place SOURCE TARGET: TARGET gets SOURCE's bytes
    mkdir -p "$(dirname "$2")"
    cp "$1" "$2.nailspa-new.$$"
    chmod 644 "$2.nailspa-new.$$"
    mv -f "$2.nailspa-new.$$" "$2"
}

# The desktop entry's Exec value: the program's path quoted as the entry's rules ask.
quoted=$(printf '%s' "$lib/$program" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
plain=$(printf '%s' "$lib/$program" | sed -e 's/\\/\\\\/g')
entry="$stage/$app.desktop.made"
while IFS= read -r line; do
    case $line in
        Exec=*) printf 'Exec="%s"\n' "$quoted" ;;
        TryExec=*) printf 'TryExec=%s\n' "$plain" ;;
        *) printf '%s\n' "$line" ;;
    esac
done <"$here/share/applications/$app.desktop" >"$entry"

if [ -e "$root$lib" ]; then
    mv "$root$lib" "$old"
fi
mkdir -p "$(dirname "$root$lib")"
mv "$stage" "$root$lib"
rm -rf "$old"
trap - EXIT

while IFS= read -r file; do
    case $file in
        applications/$app.desktop) ;;
        *) place "$here/share/$file" "$root$share/$file" ;;
    esac
done <"$root$lib/$manifest.share"

# What the old version installed that this one no longer has, and what earlier installers named otherwise.
touch "$root$lib/$manifest.previous"
printf '%s\n' "$legacy" >>"$root$lib/$manifest.previous"
grep -vxF -f "$root$lib/$manifest" "$root$lib/$manifest.previous" >"$root$lib/$manifest.stale" || true
remove_listed "$root$lib/$manifest.stale"
rm -f "$root$lib/$manifest.previous" "$root$lib/$manifest.stale" "$root$lib/$manifest.share"

mkdir -p "$root$bin"
if [ -e "$root$bin/nailspa" ] && [ ! -L "$root$bin/nailspa" ]; then
    echo "$me: $root$bin/nailspa is not ours; the command is not linked there" >&2
else
    ln -s "$lib/$program" "$root$bin/nailspa.nailspa-new.$$"
    mv -f "$root$bin/nailspa.nailspa-new.$$" "$root$bin/nailspa"
fi

# The menu entry comes last, whole, so the menu never offers a game that is not all there.
mkdir -p "$root$share/applications"
mv -f "$root$lib/$app.desktop.made" "$root$share/applications/$app.desktop.nailspa-new.$$"
chmod 644 "$root$share/applications/$app.desktop.nailspa-new.$$"
mv -f "$root$share/applications/$app.desktop.nailspa-new.$$" "$root$share/applications/$app.desktop"
refresh
echo "Nail Spa is installed in $root$lib and in the applications menu."
