#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"

tools/install-packages.sh test
# A test that hangs fails the run within the limit, by name, instead of holding it until the machine gives up.
dotnet test Hangtime.slnx -c Release --blame-hang-timeout 20m --blame-hang-dump-type none "$@"
