#!/usr/bin/env bash
# Fetches the Noto fonts the game draws its text with (Regular 400 and Bold 700 of each family)
# from the npm registry into <repo>/fonts/. Fonts are never committed; this fills the folder on set-up.
# Safe to run again: families already present are skipped. A failure only warns, since the game
# still draws text with the system's fonts.
set -u

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
dest="${1:-$repo/fonts}"
packages=(noto-sans noto-sans-arabic noto-sans-kr noto-sans-jp noto-sans-sc)

mkdir -p "$dest" || { echo "warning: cannot create $dest; text falls back to system fonts" >&2; exit 0; }

if ! command -v npm >/dev/null 2>&1; then
  echo "warning: npm not found; text falls back to system fonts" >&2
  exit 0
fi

limit=""
if command -v timeout >/dev/null 2>&1; then limit="timeout ${FONTS_TIMEOUT:-300}"; fi

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# The package's file stem: noto-sans-arabic -> NotoSansArabic, noto-sans-kr -> NotoSansKR.
stem() {
  local out="" part
  IFS='-' read -ra parts <<< "$1"
  for part in "${parts[@]}"; do
    if [ ${#part} -le 2 ]; then out+="${part^^}"; else out+="${part^}"; fi
  done
  echo "$out"
}

failed=0
for pkg in "${packages[@]}"; do
  s="$(stem "$pkg")"
  if [ -s "$dest/${s}_400Regular.ttf" ] && [ -s "$dest/${s}_700Bold.ttf" ]; then
    echo "fonts: $s present"
    continue
  fi
  echo "fonts: fetching @expo-google-fonts/$pkg"
  # Bounded, so an unreachable registry warns instead of hanging the set-up.
  if ! (cd "$work" && $limit npm pack --silent --fetch-retries=1 --fetch-timeout=60000 \
        "@expo-google-fonts/$pkg" >"$work/$pkg.name" 2>"$work/$pkg.err"); then
    echo "warning: npm pack @expo-google-fonts/$pkg failed: $(tail -n 1 "$work/$pkg.err")" >&2
    failed=1
    continue
  fi
  tgz="$work/$(tail -n 1 "$work/$pkg.name")"
  mkdir -p "$work/$pkg"
  # Only the two weights we use; the whole package holds nine.
  if ! tar -xzf "$tgz" -C "$work/$pkg" \
      "package/400Regular/${s}_400Regular.ttf" "package/700Bold/${s}_700Bold.ttf" 2>"$work/$pkg.err"; then
    echo "warning: $pkg lacks the expected files: $(tail -n 1 "$work/$pkg.err")" >&2
    failed=1
    continue
  fi
  for w in 400Regular 700Bold; do
    f="$work/$pkg/package/$w/${s}_$w.ttf"
    # Write then rename so an interrupted run never leaves half a font behind.
    cp "$f" "$dest/.${s}_$w.ttf.part" && mv -f "$dest/.${s}_$w.ttf.part" "$dest/${s}_$w.ttf"
  done
  rm -rf "$work/$pkg" "$tgz"
done

if [ "$failed" -ne 0 ]; then
  echo "warning: some fonts could not be fetched; text falls back to system fonts" >&2
fi
exit 0
