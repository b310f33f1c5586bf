#!/usr/bin/env sh
# Takes Piccolo Pizza out of a prefix (~/.local unless --prefix DIR is given) as install.sh put it
# there: its files, and the folders that install made for them. The settings and the log in the
# user's own folders stay (delete ~/.config/piccolo-pizza and ~/.local/state/piccolo-pizza too for
# a clean slate).
#   uninstall.sh [--prefix DIR]
set -eu

prefix="${HOME:?}/.local"
while [ $# -gt 0 ]; do
  case "$1" in
    --prefix) [ $# -ge 2 ] || { echo "uninstall.sh: --prefix wants a folder" >&2; exit 2; }; prefix="$2"; shift 2 ;;
    -h|--help) sed -n '2,6p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "uninstall.sh: unknown option '$1' (--prefix DIR)" >&2; exit 2 ;;
  esac
done
case "$prefix" in /*) ;; *) prefix="$(pwd)/$prefix" ;; esac

record="$prefix/share/piccolo-pizza/installed"
if [ ! -f "$record" ]; then
  echo "uninstall.sh: Piccolo Pizza is not installed in $prefix (no $record)" >&2
  exit 1
fi

# Files first, then the folders install made, innermost first, each only once it is empty
# (something else put in one of them since keeps it).
dirs=$(sed -n 's/^dir //p' "$record" | awk '{ print length($0) "\t" $0 }' | sort -rn | cut -f2-)
sed -n 's/^file //p' "$record" | while IFS= read -r f; do rm -f "$f"; done
rm -f "$record"
printf '%s\n' "$dirs" | while IFS= read -r d; do
  [ -n "$d" ] && rmdir "$d" 2>/dev/null || true
done
echo "Piccolo Pizza is taken out of $prefix"
