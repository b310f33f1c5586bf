#!/usr/bin/env bash
# Builds the game as one self-contained executable per system, nothing else beside it:
#   packaging/publish.sh [--out DIR] [--archive] [RID ...]
# RIDs: linux-x64 win-x64 osx-x64 osx-arm64 (all four when none is given). Each lands in
# DIR/RID/ (DIR is artifacts/ by default): piccolo-pizza, or piccolo-pizza.exe on Windows.
# The same as running, for each RID:  dotnet publish src/Piccolo -c Release -r RID -o DIR/RID
# --archive also makes the downloads in DIR: piccolo-pizza-VERSION-linux-x64.tar.gz (the game,
# its install scripts, menu entry and icons), piccolo-pizza-VERSION-osx-*.tar.gz (the app) and
# piccolo-pizza-VERSION-win-x64.exe.
set -euo pipefail
cd "$(dirname "$0")/.."

out=artifacts
archive=0
rids=()
while [ $# -gt 0 ]; do
  case "$1" in
    --out) out="$2"; shift 2 ;;
    --archive) archive=1; shift ;;
    -h|--help) sed -n '2,9p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    linux-x64|win-x64|osx-x64|osx-arm64) rids+=("$1"); shift ;;
    *) echo "publish.sh: unknown system or option '$1' (linux-x64, win-x64, osx-x64, osx-arm64, --out DIR)" >&2; exit 2 ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)

for rid in "${rids[@]}"; do
  dir="$out/$rid"
  rm -rf "$dir"
  dotnet publish src/Piccolo -c Release -r "$rid" -o "$dir" -nologo -v quiet
  exe="$dir/piccolo-pizza"
  [ "${rid%%-*}" = win ] && exe="$exe.exe"
  [ -f "$exe" ] || { echo "publish.sh: $exe was not made" >&2; exit 1; }
  echo "$rid: $exe ($(( $(wc -c < "$exe") / 1048576 )) MB)"
  [ "$archive" = 1 ] || continue

  version=$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' Directory.Build.props | head -n 1)
  name="piccolo-pizza-$version-$rid"
  case "$rid" in
    win-*) cp "$exe" "$out/$name.exe"; echo "$rid: $out/$name.exe" ;;
    osx-*)
      packaging/macos/make-app.sh --rid "$rid" --exe "$exe" --out "$dir" >/dev/null
      tar -czf "$out/$name.tar.gz" -C "$dir" "Piccolo Pizza.app"
      echo "$rid: $out/$name.tar.gz" ;;
    linux-*)
      stage="$dir/$name"
      mkdir -p "$stage/icons"
      cp "$exe" packaging/linux/install.sh packaging/linux/uninstall.sh packaging/linux/*.desktop packaging/linux/*.metainfo.xml "$stage/"
      cp packaging/icons/*.png "$stage/icons/"
      tar -czf "$out/$name.tar.gz" -C "$dir" "$name"
      rm -rf "$stage"
      echo "$rid: $out/$name.tar.gz" ;;
  esac
done
