#!/usr/bin/env bash
# Builds a Debian package of the player's build: the self-contained program in /usr/lib/nailspa, the command
# /usr/games/nailspa, the menu entry, the icons, the metainfo and the manual page, laid out by the build's own
# install.sh.
#
#   dotnet publish src/NailSpa.Desktop -p:PublishProfile=linux-x64
#   scripts/build-deb.sh [PUBLISH-DIR [OUT-DIR]]     (defaults: src/NailSpa.Desktop/bin/publish/linux-x64 and .)
#
# Prints the package's path. Needs dpkg-deb and gzip (on every Debian and Ubuntu); `lintian FILE.deb` checks it.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

publish=$(cd "${1:-src/NailSpa.Desktop/bin/publish/linux-x64}" && pwd)
out=$(mkdir -p "${2:-.}" && cd "${2:-.}" && pwd)
[ -x "$publish/NailSpa.Desktop" ] || { echo "build-deb: $publish holds no published game (run dotnet publish first)" >&2; exit 1; }

version=$("$publish/NailSpa.Desktop" --version)
version=${version%%+*}
package=nailspa
stage=$(mktemp -d)
trap 'rm -rf "$stage"' EXIT

DESTDIR="$stage" sh "$publish/install.sh" --prefix /usr --bindir /usr/games >/dev/null
# dpkg keeps the list of files and removes them itself; the command links to the program relatively.
rm -f "$stage/usr/lib/nailspa/install.sh" "$stage/usr/lib/nailspa/installed-files"
ln -sfn ../lib/nailspa/NailSpa.Desktop "$stage/usr/games/nailspa"

doc="$stage/usr/share/doc/$package"
mkdir -p "$doc" "$stage/usr/share/lintian/overrides" "$stage/DEBIAN"
gzip -9n "$stage/usr/share/man/man6/nailspa.6"
cat >"$doc/copyright" <<EOF
Format: https://www.debian.org/doc/packaging-manuals/copyright-format/1.0/
Upstream-Name: Nail Spa
Upstream-Contact: Nail Spa Studio <games@nailspa.example.com>

Files: *
Copyright: 2027 Nail Spa Studio
License: proprietary
 All rights reserved. The game's art and sounds are made for it. The program
 carries the .NET runtime (MIT), MonoGame (Ms-PL), SDL2 (zlib), OpenAL Soft
 (LGPL-2.1+), SkiaSharp and Skia (MIT, BSD-3-clause), Svg.Skia (MIT) and
 System.CommandLine (MIT) under their own licences.
EOF
date=$(date -R -d "@${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct 2>/dev/null || date +%s)}")
cat <<EOF | gzip -9n >"$doc/changelog.gz"
$package ($version) unstable; urgency=medium

  * Release $version of the game.

 -- Nail Spa Studio <games@nailspa.example.com>  $date
EOF

# What lintian says of any self-contained program, which is how this one is meant to be.
cat >"$stage/usr/share/lintian/overrides/$package" <<EOF
# The program carries its own runtime and libraries in its own folder (a self-contained build): the drawing
# library and the runtime's compression library carry their own copies of the image and zip libraries.
$package: embedded-library *
EOF

find "$stage" -type d -exec chmod 755 {} +
find "$stage/usr" -type f -exec chmod 644 {} +
chmod 755 "$stage/usr/lib/nailspa/NailSpa.Desktop"

installed=$(du -sk --exclude=DEBIAN "$stage" | cut -f1)
cat >"$stage/DEBIAN/control" <<EOF
Package: $package
Version: $version
Architecture: amd64
Maintainer: Nail Spa Studio <games@nailspa.example.com>
Installed-Size: $installed
Depends: libc6 (>= 2.31), libgcc-s1, libstdc++6, zlib1g, libgl1, libglx-mesa0 | libglx0, libx11-6, libxext6, libxrandr2, libxcursor1, libxi6, libxinerama1, libxss1
Recommends: libasound2
Section: games
Priority: optional
Homepage: https://nailspa.example.com/
Description: hand spa, nail art and make-up game for young children
 A touch game for children of about three to seven. The child gives a cartoon
 girl a hand spa, decorates her nails and hand, does her make-up and dresses
 her. No stage can fail and nothing has a time limit; the screens use no words.
 .
 The game shows advertisements from a test network that runs on this computer;
 everything that leaves the game first asks a question for grown-ups.
EOF

deb="$out/${package}_${version}_amd64.deb"
dpkg-deb --root-owner-group -Zxz --build "$stage" "$deb" >/dev/null
echo "$deb"
