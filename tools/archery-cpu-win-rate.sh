#!/usr/bin/env bash
# How often the built-in player beats the archery CPU at a pinned difficulty: one headless one-player
# match per seed, the difficulty and the seen tutorial stored before it starts, the first match's window
# counted. A measurement, not a test: figures move with every tuning change.
# Usage: tools/archery-cpu-win-rate.sh [matches per difficulty (default 100)] [difficulties (default "0 4")]
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-100}
difficulties=${2:-0 4}
dotnet build src/Podium.Desktop -c Release -v quiet -nologo >/dev/null
game=src/Podium.Desktop/bin/Release/net10.0/Podium
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT

one_match() { # difficulty seed
  local dir="$out/$1-$2"
  mkdir -p "$dir"
  # launched before (so nothing is reset), archery's difficulty, archery's tutorial seen
  printf '{ "Fdn7gf66hjwvvx334": 1, "J+Tx^nCxCzI1|lm^": %d, "5##K$nqgDf%%Uz?a568": 1 }\n' "$1" >"$dir/preferences.json"
  "$game" --headless --scene ArcheryScene --game ARCHERY --players 1 --mode single --autoplay \
    --seconds 70 --seed "$2" --data-dir "$dir" --report "$dir/report.json" >/dev/null 2>&1
}
export -f one_match
export out game

for d in $difficulties; do
  seq 1 "$runs" | xargs -P "$(nproc)" -I{} bash -c "one_match $d {}"
  python3 - "$out" "$d" <<'PY'
import glob, json, sys
out, d = sys.argv[1], int(sys.argv[2])
wins = played = 0
for f in glob.glob(f"{out}/{d}-*/report.json"):
    matches = json.load(open(f))["matches"]
    if not matches or matches[0]["difficultyBefore"] != d:
        continue
    played += 1
    wins += matches[0]["window"] == "WinWindow"
print(f"difficulty {d}: the built-in player won {wins} of {played} matches ({100 * wins / max(played, 1):.0f}%)")
PY
done
