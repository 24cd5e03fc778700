#!/usr/bin/env bash
# Films a run of every shipped edition for the house ads that the others show of it, into the promotion server's
# films. Each edition is played from a new data folder for a few runs, so that the filmed run flies a little.
# Usage: tools/film-house-ads.sh [EDITION ...]   (all shipped editions when none is named)
set -euo pipefail
cd "$(dirname "$0")/.."

tools/install-packages.sh play
dotnet build tools/Playtest -c Release -v quiet >&2
playtest=(dotnet artifacts/bin/Playtest/release/Hangtime.Playtest.dll)
films=src/StandIns/Promotion/Films
editions=("$@")
[ ${#editions[@]} -gt 0 ] || mapfile -t editions < <("${playtest[@]}" --list-editions)

film() {
    local edition=$1 data
    data=$(mktemp -d)
    # The film starts 1.5 s into the run, past the slow start of the ramp.
    "${playtest[@]}" --edition "$edition" --data "$data" "wait 1; tap Accept; play 6; film $films 4 1.5; play 1" >/dev/null
    rm -rf "$data"
    echo "edition $edition filmed"
}
export -f film
export films
export playtest_dll=${playtest[1]}
printf '%s\n' "${editions[@]}" | xargs -P "$(( $(nproc) > 4 ? 4 : 1 ))" -I{} bash -c 'playtest=(dotnet "$playtest_dll"); film "$1"' _ {}
