#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to "dotnet test"; with any, every test runs in one go.
set -euo pipefail
cd "$(dirname "$0")"

tools/install-packages.sh test
# A test that hangs fails the run within the limit, by name, instead of holding it until the machine gives up.
run=(dotnet test -c Release --blame-hang-timeout 20m --blame-hang-dump-type none)
if [ $# -gt 0 ]; then
  "${run[@]}" Hangtime.slnx "$@"
  exit
fi

# Each of the game's tests launches it in a fresh copy of the program, and a copy stays loaded until its process
# ends: with every one of them in one process it grew past half the machine's memory. They run in parts instead,
# one process after another; the last part takes every class not named before it.
game=Hangtime.Game.Tests
parts=(
  "$game.Level. $game.Modes. $game.Content."
  "$game.Flow. $game.Progression. $game.Presentation. $game.Services. $game.Vehicle. $game.WholeGame."
  ".CameraViewTests. .JumpSoundnessTests."
  ".FirstRunTests. .TextFitTests. .ShaderToolTests."
  ".TriggerTests. .BonusTimerTests. .ServicesTests. .SceneryTests. .HouseAdTests. .RewardsTests. .DashboardTests. .SceneryAnimatorTests. .DrawnRampTests. .ClipPlayerTests. .RiderTumbleTests."
)

failed=0
"${run[@]}" Hangtime.slnx --filter "FullyQualifiedName!~$game." || failed=1
named=()
for part in "${parts[@]}"; do
  read -ra names <<<"$part"
  any=()
  for name in "${names[@]}"; do
    any+=("FullyQualifiedName~$name")
    named+=("FullyQualifiedName!~$name")
  done
  "${run[@]}" tests/Game.Tests --no-build --filter "$(IFS='|'; echo "${any[*]}")" || failed=1
done
"${run[@]}" tests/Game.Tests --no-build --filter "FullyQualifiedName~$game.&$(IFS='&'; echo "${named[*]}")" || failed=1
exit $failed
