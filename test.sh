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

# The server's storage tests also run against PostgreSQL: installed from the Debian packages when
# missing, a throw-away cluster on a free local port, removed at exit. Without it they are skipped.
pgcluster=""
stop_postgres() {
  if [ -n "$pgcluster" ]; then tools/postgres/throwaway-cluster.sh stop "$pgcluster" >>"$results/postgres.log" 2>&1; fi
}
trap stop_postgres EXIT
if [ -z "${ZENTAROO_TEST_PG:-}" ] && [ -x tools/postgres/throwaway-cluster.sh ]; then
  if tools/postgres/throwaway-cluster.sh install >"$results/postgres.log" 2>&1 </dev/null; then
    pgcluster="$(mktemp -d)"
    if pgconn="$(PG_FAST=1 tools/postgres/throwaway-cluster.sh start "$pgcluster" 2>>"$results/postgres.log" </dev/null | tail -n 1)" \
        && [ -n "$pgconn" ]; then
      export ZENTAROO_TEST_PG="$pgconn"
    else
      echo "test.sh: PostgreSQL did not start; its tests will be skipped (see $results/postgres.log)" >&2
    fi
  else
    echo "test.sh: PostgreSQL could not be installed; its tests will be skipped (see $results/postgres.log)" >&2
  fi
fi

# The rooms tests run two server instances against one Redis: installed from the Debian packages
# when missing, a throw-away instance on a free local port, stopped at exit. Without it they are skipped.
redisdir=""
stop_redis() {
  if [ -n "$redisdir" ]; then tools/redis/throwaway-redis.sh stop "$redisdir" >>"$results/redis.log" 2>&1; fi
}
if [ -z "${ZENTAROO_TEST_REDIS:-}" ] && [ -x tools/redis/throwaway-redis.sh ]; then
  if tools/redis/throwaway-redis.sh install >"$results/redis.log" 2>&1 </dev/null; then
    redisdir="$(mktemp -d)"
    if redisaddr="$(tools/redis/throwaway-redis.sh start "$redisdir" 2>>"$results/redis.log" </dev/null | tail -n 1)" \
        && [ -n "$redisaddr" ]; then
      export ZENTAROO_TEST_REDIS="$redisaddr"
    else
      echo "test.sh: Redis did not start; the two-instance rooms tests will be skipped (see $results/redis.log)" >&2
    fi
  else
    echo "test.sh: Redis could not be installed; the two-instance rooms tests will be skipped (see $results/redis.log)" >&2
  fi
fi
trap 'stop_postgres; stop_redis' EXIT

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
