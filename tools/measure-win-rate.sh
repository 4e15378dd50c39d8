#!/usr/bin/env bash
# Measures how often the built-in player (playing player 1 as a person would) beats the CPU at one pinned
# difficulty: one headless one-player match per seed, each from a fresh data folder whose stored difficulty
# for the game is the one asked for; counts the first match of each run.
# Usage: tools/measure-win-rate.sh GAME DIFFICULTY [SEEDS] [SECONDS]
#   GAME an OlympicGames name (see --list-games), DIFFICULTY 0 (VERY_EASY) .. 4 (VERY_HARD),
#   SEEDS runs (default 40), SECONDS simulated per run, enough for one match (default 180)
set -euo pipefail
cd "$(dirname "$0")/.."
game=${1:?GAME}; difficulty=${2:?DIFFICULTY}; seeds=${3:-40}; seconds=${4:-180}
dotnet build src/Podium.Desktop -c Release -v quiet -nologo >/dev/null
bin=src/Podium.Desktop/bin/Release/net10.0/Podium
scene=$("$bin" --list-games | awk -v g="$game" '$1 == g { print $2 }')
[ -n "$scene" ] || { echo "no game $game" >&2; exit 2; }
# the stored keys, as the game manager names them: the game's difficulty, and the flag that the game has run
# before (without it the first run resets every difficulty)
keys=src/Podium.Game/core/GameManager.PreferenceKeys.cs
key_of() { grep -o "$1 = \"[^\"]*\"" "$keys" | sed 's/.*= "\(.*\)"/\1/'; }
arm=$(grep -o "OlympicGames\.$game => PP_DIFF_[A-Za-z_]*" "$keys" | awk '{ print $3 }' || true)
# the game the lookup's default arm names (table tennis) has no arm of its own
[ -n "$arm" ] || arm=$(grep -o "_ => PP_DIFF_[A-Za-z_]*" "$keys" | awk '{ print $3 }')
key=$(key_of "$arm")
launched=$(key_of PP_gameLaunched________)
[ -n "$key" ] && [ -n "$launched" ] || { echo "no difficulty key for $game" >&2; exit 2; }
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
wins=0; played=0
for seed in $(seq 1 "$seeds"); do
  mkdir -p "$work/$seed"
  python3 -c 'import json, sys; json.dump({sys.argv[1]: int(sys.argv[2]), sys.argv[3]: 1}, open(sys.argv[4], "w"))' \
    "$key" "$difficulty" "$launched" "$work/$seed/preferences.json"
  "$bin" --headless --scene "$scene" --game "$game" --players 1 --mode single --autoplay --seed "$seed" \
    --data-dir "$work/$seed" --seconds "$seconds" --report "$work/$seed.json" >/dev/null 2>&1 || true
  # the first match, if it was played at the difficulty asked for
  window=$(python3 -c 'import json, sys; m = json.load(open(sys.argv[1]))["matches"]
print(m[0]["window"] if m and m[0]["difficultyBefore"] == int(sys.argv[2]) else "")' "$work/$seed.json" "$difficulty")
  [ -n "$window" ] || continue
  played=$((played + 1))
  [ "$window" = WinWindow ] && wins=$((wins + 1))
done
echo "$game at difficulty $difficulty: the built-in player won $wins of $played matches"
