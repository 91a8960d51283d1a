#!/usr/bin/env bash
# Sets up what the tests need and runs every test project. The last line is the sum over all of
# them: "N passed, N failed, N skipped". Exits non-zero when anything failed or nothing ran.
set -uo pipefail
repo="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
cd "$repo"

if ! command -v dotnet >/dev/null 2>&1; then
  echo "test.sh: the .NET 10 SDK is needed (Debian/Ubuntu: the dotnet-sdk-10.0 package)." >&2
  echo "0 passed, 1 failed"
  exit 1
fi

# The windowed test draws under a virtual screen.
if ! command -v xvfb-run >/dev/null 2>&1 || ! command -v xauth >/dev/null 2>&1; then
  if command -v apt-get >/dev/null 2>&1; then
    sudo=""
    if [ "$(id -u)" -ne 0 ]; then sudo="sudo -n"; fi
    echo "test.sh: installing xvfb and xauth" >&2
    export DEBIAN_FRONTEND=noninteractive
    { $sudo apt-get update -qq && $sudo apt-get install -y -qq xvfb xauth; } </dev/null >&2 \
      || echo "test.sh: could not install xvfb; the windowed test will be skipped" >&2
  else
    echo "test.sh: no xvfb-run and no apt-get; the windowed test will be skipped" >&2
  fi
fi

if [ -x tools/fonts/fetch-fonts.sh ]; then
  tools/fonts/fetch-fonts.sh >&2 || true
fi

results="$repo/TestResults/latest"
rm -rf "$results"
mkdir -p "$results"

status=0
if ! dotnet build Zentaroo.slnx -nologo -v quiet </dev/null; then
  echo "test.sh: the build failed" >&2
  echo "0 passed, 1 failed"
  exit 1
fi

# One project at a time, each with its own results file.
projects=(tests/*/*.csproj)
for project in "${projects[@]}"; do
  name="$(basename "$project" .csproj)"
  echo "== $name"
  dotnet test "$project" --no-build -nologo --logger "trx;LogFileName=$name.trx" \
    --logger "console;verbosity=normal" --results-directory "$results" </dev/null || status=$?
done

passed=0
failed=0
skipped=0
count() { grep -o "$1=\"[0-9]*\"" "$2" | head -n 1 | grep -o '[0-9]*' || echo 0; }
shopt -s nullglob
trx_files=("$results"/*.trx)
for trx in "${trx_files[@]}"; do
  counters="$(grep -o '<Counters [^>]*>' "$trx" | head -n 1)"
  [ -n "$counters" ] || continue
  printf '%s\n' "$counters" > "$results/.counters"
  p=$(count passed "$results/.counters")
  f=$(count failed "$results/.counters")
  e=$(count error "$results/.counters")
  t=$(count timeout "$results/.counters")
  a=$(count aborted "$results/.counters")
  n=$(count notExecuted "$results/.counters")
  passed=$((passed + p))
  failed=$((failed + f + e + t + a))
  skipped=$((skipped + n))
done

if [ "${#trx_files[@]}" -lt "${#projects[@]}" ]; then
  echo "test.sh: a test project left no results" >&2
  failed=$((failed + ${#projects[@]} - ${#trx_files[@]}))
fi
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then
  # A build error or a crashed test host leaves no failed test behind: count it as one.
  echo "test.sh: dotnet test exited with $status" >&2
  failed=1
fi
if [ "$passed" -eq 0 ] && [ "$failed" -eq 0 ]; then
  echo "test.sh: no test ran" >&2
  failed=1
fi

echo "${#trx_files[@]} of ${#projects[@]} test projects reported"
echo "$passed passed, $failed failed, $skipped skipped"
[ "$failed" -eq 0 ]
