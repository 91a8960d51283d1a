#!/usr/bin/env bash
# Sets up what is missing and starts Zentaroo. Arguments go to the game: ./run.sh --help
# The game talks to its server at $ZENTAROO_SERVER (default http://127.0.0.1:5080) or at the
# address given with --server. When nothing answers at a local address, a server is started in
# the background for this session (SQLite, in its own data folder) and stopped when the game exits.
set -euo pipefail
repo="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
cd "$repo"

if ! command -v dotnet >/dev/null 2>&1; then
  echo "run.sh: the .NET 10 SDK is needed (Debian/Ubuntu: the dotnet-sdk-10.0 package)." >&2
  exit 1
fi

# Fonts come from a package registry at set-up; the game falls back to system fonts without them.
if [ -x tools/fonts/fetch-fonts.sh ]; then
  tools/fonts/fetch-fonts.sh >&2 || true
fi

# Build output goes to stderr so a headless run's stdout holds only its results.
dotnet build src/App/Zentaroo.csproj -c Release -nologo -v quiet >&2

# The server address: the one given with --server, else the configured one.
server="${ZENTAROO_SERVER:-http://127.0.0.1:5080}"
given=""
prev=""
for arg in "$@"; do
  case "$arg" in
    --server=*|--server:*) server="${arg#--server?}"; given=1 ;;
  esac
  if [ "$prev" = "--server" ]; then server="$arg"; given=1; fi
  prev="$arg"
done
server="${server%/}"

answers() {
  curl -fsS --max-time 2 -o /dev/null "$1/health" 2>/dev/null
}

server_pid=""
stop_server() {
  if [ -n "$server_pid" ]; then
    kill "$server_pid" 2>/dev/null || true
    wait "$server_pid" 2>/dev/null || true
    server_pid=""
  fi
}
trap stop_server EXIT

# Only a local address gets a server of ours; a remote one that is down leaves the game offline.
case "$server" in
  http://127.0.0.1:*|http://localhost:*) local_server=1 ;;
  *) local_server="" ;;
esac
if ! command -v curl >/dev/null 2>&1; then
  echo "run.sh: curl is missing, so the local server is not looked for; the game plays offline unless --server answers." >&2
  local_server=""
fi
if [ -n "$local_server" ] && ! answers "$server"; then
  # The country shapes for the server's geocoding answer; without them the country stays guessed.
  if [ -x tools/geo/fetch-countries.sh ]; then
    tools/geo/fetch-countries.sh >&2 || true
  fi
  if dotnet build src/Server/Zentaroo.Server.csproj -c Release -nologo -v quiet >&2; then
    data="${XDG_DATA_HOME:-$HOME/.local/share}/zentaroo-server"
    mkdir -p "$data"
    # Its log lines go to a file: stdout is the game's.
    dotnet src/Server/bin/Release/net10.0/Zentaroo.Server.dll --urls "$server" --data-dir "$data" \
      >>"$data/server.log" 2>&1 </dev/null &
    server_pid=$!
    for _ in $(seq 1 100); do
      if answers "$server"; then break; fi
      if ! kill -0 "$server_pid" 2>/dev/null; then break; fi
      sleep 0.2
    done
    if answers "$server"; then
      echo "run.sh: started the local server at $server (data in $data, log in $data/server.log)" >&2
    else
      echo "run.sh: the local server did not start (see $data/server.log); the game plays offline." >&2
      stop_server
    fi
  else
    echo "run.sh: the server did not build; the game plays offline." >&2
  fi
fi

args=("$@")
if [ -z "$given" ]; then
  args=(--server "$server" "$@")
fi
# The game runs as a child so the server can be stopped after it; a stop signal goes to the game.
dotnet src/App/bin/Release/net10.0/Zentaroo.dll "${args[@]}" &
game_pid=$!
trap 'kill -TERM "$game_pid" 2>/dev/null || true' TERM HUP
trap 'kill -INT "$game_pid" 2>/dev/null || true' INT
status=0
while true; do
  wait "$game_pid" && status=0 || status=$?
  # wait returns early when a trapped signal arrives; go on waiting while the game still runs.
  if ! kill -0 "$game_pid" 2>/dev/null; then break; fi
done
exit "$status"
