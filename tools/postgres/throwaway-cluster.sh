#!/usr/bin/env bash
# A throw-away PostgreSQL cluster for the server's tests and benchmark, on 127.0.0.1 at a free port.
#   throwaway-cluster.sh install      installs PostgreSQL from the Debian packages when it is missing
#   throwaway-cluster.sh start DIR    makes and starts a cluster under DIR (an empty folder); prints
#                                     its connection string (user "zentaroo", no password, trust on
#                                     127.0.0.1 only) as the last line on stdout
#   throwaway-cluster.sh stop DIR     stops it and removes DIR
# PostgreSQL refuses to run as root, so as root the cluster runs as the "postgres" user.
# With PG_FAST=1 the cluster skips fsync: fine for tests, wrong for measuring.
set -u

bindir() {
  local d
  for d in $(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V -r); do
    if [ -x "$d/initdb" ] && [ -x "$d/pg_ctl" ]; then echo "$d"; return 0; fi
  done
  if command -v initdb >/dev/null 2>&1 && command -v pg_ctl >/dev/null 2>&1; then
    dirname "$(command -v initdb)"; return 0
  fi
  return 1
}

as_owner() {
  if [ "$(id -u)" -eq 0 ]; then runuser -u postgres -- "$@"; else "$@"; fi
}

case "${1:-}" in
  install)
    if bindir >/dev/null; then echo "postgres: present in $(bindir)"; exit 0; fi
    if ! command -v apt-get >/dev/null 2>&1; then echo "postgres: not installed and no apt-get" >&2; exit 1; fi
    sudo=""
    if [ "$(id -u)" -ne 0 ]; then sudo="sudo -n"; fi
    export DEBIAN_FRONTEND=noninteractive
    # No system-wide cluster: only throw-away ones are wanted here.
    $sudo apt-get update -qq && $sudo apt-get install -y -qq postgresql-common </dev/null || exit 1
    if [ -f /etc/postgresql-common/createcluster.conf ]; then
      $sudo sed -i 's/^#\?\s*create_main_cluster.*/create_main_cluster = false/' /etc/postgresql-common/createcluster.conf
    fi
    $sudo apt-get install -y -qq postgresql </dev/null || exit 1
    bindir >/dev/null || { echo "postgres: installed but initdb not found" >&2; exit 1; }
    echo "postgres: installed in $(bindir)"
    ;;
  start)
    dir="${2:?start needs a folder}"
    bin="$(bindir)" || { echo "postgres: not installed (throwaway-cluster.sh install)" >&2; exit 1; }
    mkdir -p "$dir/sock" || exit 1
    if [ "$(id -u)" -eq 0 ]; then
      id postgres >/dev/null 2>&1 || { echo "postgres: running as root and there is no postgres user" >&2; exit 1; }
      chown -R postgres "$dir" || exit 1
    fi
    port=""
    for p in $(shuf -i 20000-29999 -n 50); do
      if ! (exec 3<>"/dev/tcp/127.0.0.1/$p") 2>/dev/null; then port="$p"; break; fi
    done
    [ -n "$port" ] || { echo "postgres: no free port found" >&2; exit 1; }
    as_owner "$bin/initdb" -D "$dir/data" -U zentaroo -A trust -E UTF8 --locale=C --no-sync >"$dir/initdb.log" 2>&1 \
      || { cat "$dir/initdb.log" >&2; exit 1; }
    opts="-c listen_addresses=127.0.0.1 -p $port -k $dir/sock -c max_connections=200"
    if [ "${PG_FAST:-0}" = 1 ]; then opts="$opts -c fsync=off -c synchronous_commit=off -c full_page_writes=off"; fi
    as_owner "$bin/pg_ctl" -D "$dir/data" -l "$dir/server.log" -o "$opts" -w -t 60 start >&2 \
      || { cat "$dir/server.log" >&2; exit 1; }
    echo "Host=127.0.0.1;Port=$port;Username=zentaroo;Database=postgres"
    ;;
  stop)
    dir="${2:?stop needs a folder}"
    bin="$(bindir)" || exit 0
    if [ -f "$dir/data/postmaster.pid" ]; then
      as_owner "$bin/pg_ctl" -D "$dir/data" -m immediate -w stop >&2 || true
    fi
    rm -rf "$dir"
    ;;
  *)
    echo "usage: throwaway-cluster.sh install | start DIR | stop DIR" >&2
    exit 2
    ;;
esac
