#!/usr/bin/env bash
# Builds the game as one self-contained executable per system, nothing else beside it:
#   packaging/publish.sh [--out DIR] [RID ...]
# RIDs: linux-x64 win-x64 osx-x64 osx-arm64 (all four when none is given). Each lands in
# DIR/RID/ (DIR is artifacts/ by default): piccolo-pizza, or piccolo-pizza.exe on Windows.
# The same as running, for each RID:  dotnet publish src/Piccolo -c Release -r RID -o DIR/RID
set -euo pipefail
cd "$(dirname "$0")/.."

out=artifacts
rids=()
while [ $# -gt 0 ]; do
  case "$1" in
    --out) out="$2"; shift 2 ;;
    -h|--help) sed -n '2,6p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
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
done
