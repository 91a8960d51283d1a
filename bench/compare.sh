#!/usr/bin/env bash
# Usage: bench/compare.sh BASE [benchmark options]   e.g. bench/compare.sh af2ff09 --long
# Measures the code before a change (the commit BASE) and the working tree side by side in one run.
# BASE is checked out in a temporary git worktree; this benchmark's own sources are put in place of
# the ones there (so both sides are measured the same way, while each keeps its own project and
# runtime settings), both are built in Release, and the benchmark runs them alternately.
set -euo pipefail
if [ $# -lt 1 ]; then
  echo "usage: bench/compare.sh BASE [benchmark options]  (see: dotnet run --project bench/Zentaroo.Bench -c Release -- --help)" >&2
  exit 1
fi
base="$1"
shift
repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
cd "$repo"
commit="$(git rev-parse --verify "$base^{commit}")"

tree="$(mktemp -d "${TMPDIR:-/tmp}/zentaroo-baseline.XXXXXX")"
cleanup() {
  git worktree remove --force "$tree" >/dev/null 2>&1 || rm -rf "$tree"
}
trap cleanup EXIT
git worktree add --detach "$tree" "$commit" >/dev/null 2>&1

rm -f "$tree"/bench/Zentaroo.Bench/*.cs
cp bench/Zentaroo.Bench/*.cs "$tree/bench/Zentaroo.Bench/"
# The same fonts on both sides (the drawn frame rasterises its texts): without them a side uses
# the system's and is measured drawing other faces.
if [ -e fonts ] && [ ! -e "$tree/fonts" ]; then
  ln -s "$(readlink -f fonts)" "$tree/fonts"
fi

echo "compare.sh: building the baseline ($(git log -1 --format='%h %s' "$commit"))" >&2
dotnet build "$tree/bench/Zentaroo.Bench" -c Release -nologo -v quiet -o "$tree/out" >&2
echo "compare.sh: building the working tree" >&2
dotnet build bench/Zentaroo.Bench -c Release -nologo -v quiet >&2

dotnet bench/Zentaroo.Bench/bin/Release/net10.0/Zentaroo.Bench.dll --baseline "$tree/out" "$@"
