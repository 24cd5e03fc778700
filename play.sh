#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: try --help.
set -euo pipefail
root=$(dirname "$(realpath "$0")")

"$root/tools/install-packages.sh" play
dotnet build "$root/src/Desktop" -c Release -v quiet >&2
exec dotnet "$root/artifacts/bin/Desktop/release/Hangtime.dll" "$@"
