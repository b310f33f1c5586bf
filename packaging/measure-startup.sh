#!/usr/bin/env bash
# Size and start-up of the single file against the developer's ways in: the wall time from the
# command to the intro scene opening in the window, then quitting (--until IntroScene), the
# median of N runs taken in turn (7 unless given). Needs a display (xvfb-run -a … for none).
#   packaging/measure-startup.sh [N]
# Run packaging/publish.sh linux-x64 and dotnet build -c Release first.
set -euo pipefail
cd "$(dirname "$0")/.."
n=${1:-7}
exe=artifacts/linux-x64/piccolo-pizza
[ -f "$exe" ] || { echo "measure-startup.sh: run packaging/publish.sh linux-x64 first" >&2; exit 1; }
home=$(mktemp -d)
trap 'rm -rf "$home"' EXIT
export XDG_CONFIG_HOME="$home" XDG_STATE_HOME="$home"

ms() { local s; s=$(date +%s%N); "$@" >/dev/null 2>&1; echo $(( ($(date +%s%N) - s) / 1000000 )); }
median() { sort -n | awk '{ a[NR] = $1 } END { print a[int((NR + 1) / 2)] }'; }
ways=("dotnet run --project src/Piccolo -c Release --" "dotnet src/Piccolo/bin/Release/net10.0/Piccolo.dll" "$exe")
names=("dotnet run" "dotnet Piccolo.dll" "single file")
# A first start of each: the single file unpacks its native libraries once, the others compile.
for w in "${ways[@]}"; do ms $w --until IntroScene >/dev/null; done
declare -a times
for _ in $(seq "$n"); do
  for i in "${!ways[@]}"; do times[i]="${times[i]:-} $(ms ${ways[i]} --until IntroScene)"; done
done
for i in "${!ways[@]}"; do
  echo "${names[i]}: start_ms=$(echo "${times[i]}" | tr ' ' '\n' | sed '/^$/d' | median)"
done
echo "single file: size_mb=$(( $(wc -c < "$exe") / 1048576 ))"
# The build folder without the publish work of each system, and without the SDK it needs.
echo "build folder: size_mb=$(( $(du -sk --exclude=linux-x64 --exclude=win-x64 --exclude=osx-x64 --exclude=osx-arm64 src/Piccolo/bin/Release/net10.0 | cut -f1) / 1024 ))"
