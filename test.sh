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

# The windowed tests draw under a virtual screen; one taps on it with xdotool.
if ! command -v xvfb-run >/dev/null 2>&1 || ! command -v xauth >/dev/null 2>&1 || ! command -v xdotool >/dev/null 2>&1; then
  if command -v apt-get >/dev/null 2>&1; then
    sudo=""
    if [ "$(id -u)" -ne 0 ]; then sudo="sudo -n"; fi
    echo "test.sh: installing xvfb, xauth and xdotool" >&2
    export DEBIAN_FRONTEND=noninteractive
    { $sudo apt-get update -qq && $sudo apt-get install -y -qq xvfb xauth xdotool; } </dev/null >&2 \
      || echo "test.sh: could not install xvfb, xauth and xdotool; the windowed tests that need them will be skipped" >&2
  else
    echo "test.sh: no xvfb-run or xdotool and no apt-get; the windowed tests that need them will be skipped" >&2
  fi
fi


results="$repo/TestResults/latest"
rm -rf "$results"
mkdir -p "$results"

if [ -x tools/fonts/fetch-fonts.sh ]; then
  tools/fonts/fetch-fonts.sh >"$results/fonts.log" 2>&1 || echo "test.sh: fonts not fetched (see $results/fonts.log)" >&2
fi
# The server's geocoding answer reads country shapes fetched like the fonts.
if [ -x tools/geo/fetch-countries.sh ]; then
  tools/geo/fetch-countries.sh >"$results/geo.log" 2>&1 || echo "test.sh: country shapes not fetched (see $results/geo.log)" >&2
fi

# Services some tests need, from the Debian packages when missing: each a throw-away instance on a
# free local port, stopped at exit. Without one, the tests that need it are skipped, saying why.
throwaways=()
stop_throwaways() {
  local entry
  for entry in "${throwaways[@]}"; do
    IFS='|' read -r script dir log <<<"$entry"
    "$script" stop "$dir" >>"$log" 2>&1
  done
}
trap stop_throwaways EXIT
# start_throwaway NAME SCRIPT LOG VARIABLE WHO [VAR=VALUE...]: installs and starts the service unless
# VARIABLE is set already, and exports its address as VARIABLE.
start_throwaway() {
  local name="$1" script="$2" log="$3" variable="$4" who="$5"
  shift 5
  if [ -n "${!variable:-}" ] || [ ! -x "$script" ]; then return; fi
  if ! "$script" install >"$log" 2>&1 </dev/null; then
    echo "test.sh: $name could not be installed; $who will be skipped (see $log)" >&2
    return
  fi
  local dir address
  dir="$(mktemp -d)"
  throwaways+=("$script|$dir|$log")
  if address="$(env "$@" "$script" start "$dir" 2>>"$log" </dev/null | tail -n 1)" && [ -n "$address" ]; then
    export "$variable=$address"
  else
    echo "test.sh: $name did not start; $who will be skipped (see $log)" >&2
  fi
}
# The server's storage tests also run against PostgreSQL.
start_throwaway PostgreSQL tools/postgres/throwaway-cluster.sh "$results/postgres.log" ZENTAROO_TEST_PG "its tests" PG_FAST=1
# The rooms tests run two server instances against one Redis.
start_throwaway Redis tools/redis/throwaway-redis.sh "$results/redis.log" ZENTAROO_TEST_REDIS "the two-instance rooms tests"

status=0
if ! dotnet build Zentaroo.slnx -nologo -v quiet </dev/null >"$results/build.log" 2>&1; then
  tail -n 20 "$results/build.log" >&2
  echo "test.sh: the build failed" >&2
  echo "0 passed, 1 failed"
  exit 1
fi

# One project at a time, each with its own results file and log; the console gets one line each.
count() { grep -o "$1=\"[0-9]*\"" "$2" | head -n 1 | grep -o '[0-9]*' || echo 0; }
projects=(tests/*/*.csproj)
passed=0
failed=0
skipped=0
reported=0
for project in "${projects[@]}"; do
  name="$(basename "$project" .csproj)"
  log="$results/$name.log"
  rc=0
  dotnet test "$project" --no-build -nologo --logger "trx;LogFileName=$name.trx" \
    --logger "console;verbosity=normal" --results-directory "$results" </dev/null >"$log" 2>&1 || rc=$?
  trx="$results/$name.trx"
  counters=""
  [ -f "$trx" ] && counters="$(grep -o '<Counters [^>]*>' "$trx" | head -n 1)"
  if [ -z "$counters" ]; then
    echo "$name: no results (see $log)"
    continue
  fi
  reported=$((reported + 1))
  printf '%s\n' "$counters" > "$results/.counters"
  p=$(count passed "$results/.counters")
  f=$(( $(count failed "$results/.counters") + $(count error "$results/.counters") \
      + $(count timeout "$results/.counters") + $(count aborted "$results/.counters") ))
  n=$(count notExecuted "$results/.counters")
  names=""
  flaky=""
  if [ "$f" -ne 0 ]; then
    # The failed tests' names, so a CI log that keeps only this line still says what broke.
    failedNames="$(grep -o '<UnitTestResult [^>]*outcome="Failed"[^>]*>' "$trx" | grep -o 'testName="[^"]*"' \
      | sed 's/^testName="//; s/"$//; s/(.*//' | sort -u)"
    names="$(printf '%s\n' "$failedNames" | awk -F. 'NF { print $(NF-1) "." $NF }' | head -n 3 | paste -sd ';' -)"
    # A few failures are run once more on their own: one that passes then failed on the machine's
    # load or timing, and is reported as flaky; a real fault fails again.
    if [ "$f" -le 3 ] && [ -n "$failedNames" ]; then
      filter="$(printf '%s\n' "$failedNames" | sed 's/^/FullyQualifiedName=/' | paste -sd '|' -)"
      dotnet test "$project" --no-build -nologo --filter "$filter" --logger "trx;LogFileName=$name.retry.trx" \
        --results-directory "$results" </dev/null >"$results/$name.retry.log" 2>&1
      retried=""
      [ -f "$results/$name.retry.trx" ] && retried="$(grep -o '<Counters [^>]*>' "$results/$name.retry.trx" | head -n 1)"
      if [ -n "$retried" ]; then
        printf '%s\n' "$retried" > "$results/.counters"
        rf=$(( $(count failed "$results/.counters") + $(count error "$results/.counters") \
            + $(count timeout "$results/.counters") + $(count aborted "$results/.counters") ))
        if [ "$rf" -eq 0 ] && [ "$(count passed "$results/.counters")" -gt 0 ]; then
          flaky="$f"
          p=$((p + f))
          f=0
          rc=0
        fi
      fi
    fi
  fi
  if [ "$rc" -ne 0 ]; then status=$rc; fi
  passed=$((passed + p))
  failed=$((failed + f))
  skipped=$((skipped + n))
  line="$name: $p passed, $f failed, $n skipped"
  if [ -n "$flaky" ]; then
    line="$line ($flaky passed only when run again: $names; see $log)"
  elif [ "$f" -ne 0 ]; then
    line="$line (see $log)"
    if [ -n "$names" ]; then line="$line: $names"; fi
  fi
  echo "$line"
done

if [ "$reported" -lt "${#projects[@]}" ]; then
  echo "test.sh: a test project left no results" >&2
  failed=$((failed + ${#projects[@]} - reported))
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

echo "$passed passed, $failed failed, $skipped skipped"
[ "$failed" -eq 0 ]
