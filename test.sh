#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"

tools/install-packages.sh test
dotnet test Hangtime.slnx -c Release "$@"
