#!/usr/bin/env sh
# Puts Piccolo Pizza into a prefix (~/.local unless --prefix DIR is given): the game at
# PREFIX/bin/piccolo-pizza, its menu entry, its AppStream file and its icons under PREFIX/share.
# Nothing else is touched; uninstall.sh with the same prefix takes it all away again.
#   install.sh [--prefix DIR] [--exe PATH]
# The game is looked for at --exe, beside this script, then in the checkout's artifacts/linux-x64/.
set -eu

id=org.piccolopizza.PiccoloPizza
here=$(cd "$(dirname "$0")" && pwd)
prefix="${HOME:?}/.local"
exe=""
while [ $# -gt 0 ]; do
  case "$1" in
    --prefix) [ $# -ge 2 ] || { echo "install.sh: --prefix wants a folder" >&2; exit 2; }; prefix="$2"; shift 2 ;;
    --exe) [ $# -ge 2 ] || { echo "install.sh: --exe wants the game's file" >&2; exit 2; }; exe="$2"; shift 2 ;;
    -h|--help) sed -n '2,7p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "install.sh: unknown option '$1' (--prefix DIR, --exe PATH)" >&2; exit 2 ;;
  esac
done
case "$prefix" in /*) ;; *) prefix="$(pwd)/$prefix" ;; esac

if [ -z "$exe" ]; then
  for candidate in "$here/piccolo-pizza" "$here/../../artifacts/linux-x64/piccolo-pizza"; do
    if [ -f "$candidate" ]; then exe="$candidate"; break; fi
  done
fi
[ -n "$exe" ] && [ -f "$exe" ] || { echo "install.sh: no game to install: give --exe PATH (packaging/publish.sh linux-x64 makes it)" >&2; exit 1; }
icons="$here/icons"
[ -d "$icons" ] || icons="$here/../icons"
[ -f "$icons/piccolo-pizza-256.png" ] || { echo "install.sh: the icons are not in $icons" >&2; exit 1; }

# What this install made, so the uninstall takes away that and nothing more.
record="$prefix/share/piccolo-pizza/installed"
made=""
mkdirs() {
  # Each missing folder on the way, outermost first, is remembered.
  d="$1"; missing=""
  while [ ! -d "$d" ]; do missing="$d
$missing"; d=$(dirname "$d"); done
  mkdir -p "$1"
  made="$made$missing"
}
put() {
  mkdirs "$(dirname "$2")"
  cp "$1" "$2.new.$$" && chmod "$3" "$2.new.$$" && mv -f "$2.new.$$" "$2"
  made="${made}file $2
"
}

if [ -f "$record" ]; then
  echo "install.sh: Piccolo Pizza is already installed in $prefix; installing it again over itself" >&2
  "$here/uninstall.sh" --prefix "$prefix" >/dev/null
fi

put "$exe" "$prefix/bin/piccolo-pizza" 755
# The menu entry starts the game by its full path: the prefix's bin folder may not be on PATH.
entry=$(mktemp)
trap 'rm -f "$entry"' EXIT
bin_path=$(printf '%s' "$prefix/bin/piccolo-pizza" | sed 's/[\\"`$]/\\\\&/g')
sed "s|^Exec=.*|Exec=\"$bin_path\"|" "$here/$id.desktop" > "$entry"
put "$entry" "$prefix/share/applications/$id.desktop" 644
put "$here/$id.metainfo.xml" "$prefix/share/metainfo/$id.metainfo.xml" 644
for size in 16 24 32 48 64 128 256 512; do
  put "$icons/piccolo-pizza-$size.png" "$prefix/share/icons/hicolor/${size}x${size}/apps/piccolo-pizza.png" 644
done

mkdirs "$(dirname "$record")"
printf '%s' "$made" | sed '/^$/d' | sed '/^file /!s/^/dir /' > "$record.new.$$"
mv -f "$record.new.$$" "$record"
echo "Piccolo Pizza is installed in $prefix: the menu shows it (Games), or run $prefix/bin/piccolo-pizza"
