#!/usr/bin/env bash
# Measures how often the built-in player (autoplay on player 1's seat) beats the CPU at a pinned difficulty:
# each seed plays one one-player match from a fresh data folder whose preferences hold the difficulty and
# the tutorial as seen, and the first match of the run report counts.
# Usage: tools/measure-winrate.sh GAME SCENE TUTORIAL_KEY DIFFICULTY_KEY [SEEDS] [SECONDS]
#   e.g. tools/measure-winrate.sh CLIMBING ClimbingScene epum525p01259s0tn9 12qwe3rdtfy8njna 60
# The keys are the game's stored-preference keys (core/GameManager.PreferenceKeys.cs). SECONDS must be long
# enough for one match to end (default 180).
set -euo pipefail
cd "$(dirname "$0")/.."
game=$1 scene=$2 tutorial=$3 difficulty=$4 seeds=${5:-40} seconds=${6:-180}
dotnet build src/Podium.Desktop -c Release -v quiet -nologo >/dev/null
bin=src/Podium.Desktop/bin/Release/net10.0/Podium
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT

for level in 0 4; do
  wins=0 played=0
  for seed in $(seq 1 "$seeds"); do
    dir="$out/$level-$seed"
    mkdir -p "$dir"
    printf '{"%s": 1, "%s": %d}\n' "$tutorial" "$difficulty" "$level" >"$dir/preferences.json"
    "$bin" --headless --scene "$scene" --game "$game" --players 1 --mode single --autoplay \
      --seconds "$seconds" --seed "$seed" --data-dir "$dir" --report "$dir/report.json" >/dev/null 2>&1 || true
    result=$(python3 -c 'import json,sys
m=json.load(open(sys.argv[1]))["matches"]
print("none" if not m else ("win" if m[0]["scores"][0] > m[0]["scores"][1] else "loss"))' "$dir/report.json")
    [ "$result" = none ] && continue
    played=$((played + 1))
    [ "$result" = win ] && wins=$((wins + 1))
  done
  echo "difficulty $level: autoplayer won $wins of $played"
done
