#!/usr/bin/env bash
# Makes "Piccolo Pizza.app" around the macOS single file:
#   packaging/macos/make-app.sh [--rid osx-arm64|osx-x64] [--exe PATH] [--out DIR]
# The executable is --exe, or artifacts/RID/piccolo-pizza (packaging/publish.sh RID makes it);
# the app lands in DIR (artifacts/RID by default). Info.plist takes its version from
# Directory.Build.props; the icon is packaging/icons/piccolo-pizza.icns.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)

rid=osx-arm64
exe=""
out=""
while [ $# -gt 0 ]; do
  case "$1" in
    --rid) rid="$2"; shift 2 ;;
    --exe) exe="$2"; shift 2 ;;
    --out) out="$2"; shift 2 ;;
    -h|--help) sed -n '2,6p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "make-app.sh: unknown option '$1' (--rid RID, --exe PATH, --out DIR)" >&2; exit 2 ;;
  esac
done
case "$rid" in osx-arm64|osx-x64) ;; *) echo "make-app.sh: --rid is osx-arm64 or osx-x64 (got '$rid')" >&2; exit 2 ;; esac
exe=${exe:-$root/artifacts/$rid/piccolo-pizza}
out=${out:-$root/artifacts/$rid}
[ -f "$exe" ] || { echo "make-app.sh: no executable at $exe (run packaging/publish.sh $rid)" >&2; exit 1; }

version=$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' "$root/Directory.Build.props" | head -n 1)
[ -n "$version" ] || { echo "make-app.sh: no <Version> in Directory.Build.props" >&2; exit 1; }

app="$out/Piccolo Pizza.app"
rm -rf "$app"
mkdir -p "$app/Contents/MacOS" "$app/Contents/Resources"
sed "s|@VERSION@|$version|g" "$root/packaging/macos/Info.plist" > "$app/Contents/Info.plist"
printf 'APPL????' > "$app/Contents/PkgInfo"
cp "$exe" "$app/Contents/MacOS/piccolo-pizza"
chmod 755 "$app/Contents/MacOS/piccolo-pizza"
cp "$root/packaging/icons/piccolo-pizza.icns" "$app/Contents/Resources/piccolo-pizza.icns"
echo "$rid: $app ($version)"
