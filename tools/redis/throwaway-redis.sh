#!/usr/bin/env bash
# A throw-away Redis for the rooms tests and benchmark, on 127.0.0.1 at a free port.
#   throwaway-redis.sh install      installs redis-server from the Debian packages when it is missing
#                                   (without starting the system's own Redis)
#   throwaway-redis.sh start DIR    starts one under DIR (an empty folder), nothing kept on disk; prints
#                                   its address ("127.0.0.1:PORT") as the last line on stdout
#   throwaway-redis.sh stop DIR     stops it and removes DIR
set -u

case "${1:-}" in
  install)
    if command -v redis-server >/dev/null 2>&1 && command -v redis-cli >/dev/null 2>&1; then
      echo "redis: present at $(command -v redis-server)"; exit 0
    fi
    if ! command -v apt-get >/dev/null 2>&1; then echo "redis: not installed and no apt-get" >&2; exit 1; fi
    sudo=""
    if [ "$(id -u)" -ne 0 ]; then sudo="sudo -n"; fi
    export DEBIAN_FRONTEND=noninteractive
    # Only throw-away instances are wanted: keep the package from starting a system-wide one.
    policy=""
    if [ ! -e /usr/sbin/policy-rc.d ]; then
      policy=/usr/sbin/policy-rc.d
      printf '#!/bin/sh\nexit 101\n' | $sudo tee "$policy" >/dev/null && $sudo chmod +x "$policy"
    fi
    $sudo apt-get update -qq && $sudo apt-get install -y -qq redis-server </dev/null
    status=$?
    if [ -n "$policy" ]; then $sudo rm -f "$policy"; fi
    [ "$status" -eq 0 ] || exit 1
    command -v redis-server >/dev/null 2>&1 || { echo "redis: installed but redis-server not found" >&2; exit 1; }
    echo "redis: installed at $(command -v redis-server)"
    ;;
  start)
    dir="${2:?start needs a folder}"
    command -v redis-server >/dev/null 2>&1 || { echo "redis: not installed (throwaway-redis.sh install)" >&2; exit 1; }
    mkdir -p "$dir" || exit 1
    port=""
    for p in $(shuf -i 30000-39999 -n 50); do
      if ! (exec 3<>"/dev/tcp/127.0.0.1/$p") 2>/dev/null; then port="$p"; break; fi
    done
    [ -n "$port" ] || { echo "redis: no free port found" >&2; exit 1; }
    redis-server --port "$port" --bind 127.0.0.1 --save "" --appendonly no --daemonize yes \
      --dir "$dir" --pidfile "$dir/redis.pid" --logfile "$dir/redis.log" >&2 || exit 1
    for _ in $(seq 1 100); do
      if [ "$(redis-cli -h 127.0.0.1 -p "$port" ping 2>/dev/null)" = "PONG" ]; then
        echo "127.0.0.1:$port"; exit 0
      fi
      sleep 0.1
    done
    cat "$dir/redis.log" >&2
    exit 1
    ;;
  stop)
    dir="${2:?stop needs a folder}"
    if [ -f "$dir/redis.pid" ]; then
      pid="$(cat "$dir/redis.pid")"
      kill "$pid" 2>/dev/null || true
      for _ in $(seq 1 50); do
        kill -0 "$pid" 2>/dev/null || break
        sleep 0.1
      done
    fi
    rm -rf "$dir"
    ;;
  *)
    echo "usage: throwaway-redis.sh install | start DIR | stop DIR" >&2
    exit 2
    ;;
esac
