#!/usr/bin/env bash
# Measures how fast the game runs, scene by scene, from the run report's figures:
#   window   - p95 per frame (ms) of update, draw, present (the swap, in which a software renderer
#              rasterises) and the whole frame over 20 s of autoplay in a 540 x 960 window
#   headless - simulated seconds per wall second over 600 s of autoplay
# Usage: tools/measure-speed.sh [window|headless|both]   (default both)
# A window needs a display: on a machine without one, run it under a virtual screen, e.g.
#   LP_NUM_THREADS=0 ../shared/tools/under-xvfb tools/measure-speed.sh window
# Figures vary with the machine's load: compare runs made back to back.
set -euo pipefail
cd "$(dirname "$0")/.."
what=${1:-both}
dotnet build Podium.slnx -c Release -v quiet -nologo >/dev/null
game=src/Podium.Desktop/bin/Release/net10.0/Podium
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT

scenes=(title menu sumo karate tennis hockey olympics)
scene_args() {
  case $1 in
    title) echo --scene Title ;;
    menu) ;;
    sumo) echo --scene SumoScene --game SUMO ;;
    karate) echo --scene KarateScene --game KARATE ;;
    tennis) echo --scene TennisScene --game TENNIS ;;
    hockey) echo --scene HockeyScene --game HOCKEY ;;
    olympics) echo --mode olympics --players 2 ;;
  esac
}

figure() { # report-file kind
  python3 - "$1" "$2" <<'PY'
import json, sys
r = json.load(open(sys.argv[1]))
if sys.argv[2] == "window":
    f = r["frameMs"]
    p95 = "   ".join(f"{k} {f[k]['p95']:6.2f}" for k in ("update", "draw", "present", "frame"))
    print(f"p95 ms: {p95}   frame max {f['frame']['max']:6.1f}   ({r['frames']} frames)")
else:
    print(f"{r['simulatedSeconds'] / r['wallSeconds']:7.0f} x real time   ({r['frames']} frames)")
PY
}

for s in "${scenes[@]}"; do
  if [[ $what == window || $what == both ]]; then
    # shellcheck disable=SC2046
    "$game" --seconds 20 --autoplay --report "$out/w-$s.json" --data-dir "$out/wd-$s" $(scene_args "$s") >/dev/null 2>&1
    printf '%-9s window    %s\n' "$s" "$(figure "$out/w-$s.json" window)"
  fi
  if [[ $what == headless || $what == both ]]; then
    # shellcheck disable=SC2046
    "$game" --headless --autoplay --seconds 600 --report "$out/h-$s.json" --data-dir "$out/hd-$s" $(scene_args "$s") >/dev/null 2>&1
    printf '%-9s headless  %s\n' "$s" "$(figure "$out/h-$s.json" headless)"
  fi
done
