#!/usr/bin/env bash
# Usage: bench/jit-settings.sh [rounds] [long-seconds]
# Measures the headless game under different JIT settings: each setting is written into the runtime
# config of a copy of the Release build (the benchmark's and the game's), then the steady speed is
# measured in `rounds` processes (median shown) and one whole game process plays a long run.
set -euo pipefail
rounds="${1:-3}"
long="${2:-3600}"
repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
cd "$repo"
dotnet build bench/Zentaroo.Bench -c Release -nologo -v quiet >&2
build="bench/Zentaroo.Bench/bin/Release/net10.0"
work="$(mktemp -d "${TMPDIR:-/tmp}/zentaroo-jit.XXXXXX")"
trap 'rm -rf "$work"' EXIT

settings=(
  "as built:"
  "TieredPGO off:System.Runtime.TieredPGO=false"
  "QuickJitForLoops off:System.Runtime.TieredCompilation.QuickJitForLoops=false"
  "QuickJit off:System.Runtime.TieredCompilation.QuickJit=false"
  "TieredCompilation off:System.Runtime.TieredCompilation=false"
  "call counting delayed:System.Runtime.TieredCompilation.CallCountingDelayMs=100"
)

printf '| %-24s | %14s | %16s | %18s |\n' "setting" "steady sim s/s" "steady µs/frame" "whole process s/s"
printf '|%s|%s|%s|%s|\n' "--------------------------" "---------------:" "-----------------:" "-------------------:"
for entry in "${settings[@]}"; do
  name="${entry%%:*}"
  knob="${entry#*:}"
  dir="$work/$(echo "$name" | tr ' ' '_')"
  cp -r "$build" "$dir"
  if [ -n "$knob" ]; then
    for config in "$dir/Zentaroo.Bench.runtimeconfig.json" "$dir/Zentaroo.runtimeconfig.json"; do
      python3 - "$config" "${knob%%=*}" "${knob#*=}" <<'EOF'
import json, sys
path, key, value = sys.argv[1], sys.argv[2], sys.argv[3]
config = json.load(open(path))
parsed = {"true": True, "false": False}.get(value)
config["runtimeOptions"].setdefault("configProperties", {})[key] = parsed if parsed is not None else int(value)
json.dump(config, open(path, "w"), indent=2)
EOF
    done
  fi
  speeds=()
  frames=()
  for _ in $(seq "$rounds"); do
    out="$(dotnet "$dir/Zentaroo.Bench.dll" --worker headless)"
    speeds+=("$(echo "$out" | sed -n 's/^steady.speed=//p')")
    frames+=("$(echo "$out" | sed -n 's/^steady.frame_us=//p')")
  done
  data="$(mktemp -d)"
  start=$(date +%s.%N)
  dotnet "$dir/Zentaroo.dll" --headless --autoplay --seconds "$long" --seed 1 --data-dir "$data" >/dev/null 2>&1
  end=$(date +%s.%N)
  rm -rf "$data"
  median() { printf '%s\n' "$@" | sort -g | awk '{a[NR]=$1} END {print (NR % 2) ? a[(NR+1)/2] : (a[NR/2] + a[NR/2+1]) / 2}'; }
  printf '| %-24s | %14.0f | %16.1f | %18.0f |\n' "$name" "$(median "${speeds[@]}")" "$(median "${frames[@]}")" \
    "$(echo "$long / ($end - $start)" | bc -l)"
done
