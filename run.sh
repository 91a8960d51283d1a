#!/usr/bin/env bash
# Sets up what is missing and starts Zentaroo. Arguments go to the game: ./run.sh --help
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
exec dotnet src/App/bin/Release/net10.0/Zentaroo.dll "$@"
