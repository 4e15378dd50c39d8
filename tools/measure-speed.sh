#!/usr/bin/env bash
# Measures how fast the game runs, scene by scene (title, menu, every game of --list-games, Olympics, the
# Olympics' final standings), from the run report's figures:
#   window   - p95 per frame (ms) of update, draw, present (the swap, in which a software renderer
#              rasterises) and the whole frame, the whole frame's p50 and max, and the peak working set,
#              over 20 s of autoplay in a 540 x 960 window; with Mesa's renderer on its own threads and with
#              LP_NUM_THREADS=0
#   headless - simulated seconds per wall second over 600 s of autoplay (the best of RUNS runs, default 1)
#   start    - from the program's start to the end of the first main-menu frame in a window (best of 3)
#   memory   - the working set 10 s in, its peak and its end over MINUTES (default 30) of autoplay in a
#              window, scene by scene (the one 10 s in is read from /proc, so only on Linux)
# Usage: tools/measure-speed.sh [window|headless|start|memory|all]   (default all: every kind but memory)
#        RUNS=3 tools/measure-speed.sh headless   (other work on the machine only slows a run down: the best counts)
#        SEED=7 tools/measure-speed.sh memory     (every run seeded alike: two builds measured side by side draw the same games)
# A window needs a display: on a machine without one, run it under a virtual screen, e.g.
#   ../shared/tools/under-xvfb tools/measure-speed.sh window
# Figures vary with the machine's load: compare runs made back to back.
set -euo pipefail
cd "$(dirname "$0")/.."
what=${1:-all}
dotnet build src/Podium.Desktop -c Release -v quiet -nologo >/dev/null
game=src/Podium.Desktop/bin/Release/net10.0/Podium
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT

mapfile -t games < <("$game" --list-games)
scenes=(title menu "${games[@]%% *}" olympics standings)
scene_args() {
  case $1 in
    title) echo --scene Title ;;
    menu) echo --autoplay ;;
    olympics) echo --autoplay --mode olympics --players 2 ;;
    standings) echo --mode olympics --players 2 --scene OlympicsEnding ;;
    *) for g in "${games[@]}"; do [[ ${g%% *} == "$1" ]] && echo --autoplay --game "$1" --scene "${g#* }"; done ;;
  esac
}

figure() { # report-file kind [more report files of the same run, the fastest counts]
  python3 - "$@" <<'PY'
import json, sys
kind = sys.argv[2]
r = max((json.load(open(f)) for f in [sys.argv[1], *sys.argv[3:]]), key=lambda r: r["simulatedSeconds"] / r["wallSeconds"])
errors = f"   ERRORS: {len(r['errors'])}" if r["errors"] else ""
if kind == "window":
    f = r["frameMs"]
    p95 = "  ".join(f"{k} {f[k]['p95']:6.2f}" for k in ("update", "draw", "present", "frame"))
    print(f"p95 ms: {p95}   frame p50 {f['frame']['p50']:6.2f} max {f['frame']['max']:6.1f}   peak {r['peakWorkingSetMB']} MB   ({r['frames']} frames){errors}")
elif kind == "headless":
    print(f"{r['simulatedSeconds'] / r['wallSeconds']:7.0f} x real time   ({r['frames']} frames, {len(r['matches'])} matches){errors}")
elif kind == "start":
    print(f"{r['startSeconds']:.3f}")
else:
    try:
        early = next(int(mb) for t, mb in (line.split() for line in open(sys.argv[1][:-5] + ".rss")) if int(t) >= 10)
    except (OSError, StopIteration):
        early = "?"
    print(f"at 10 s {early} MB   peak {r['peakWorkingSetMB']} MB   at the end {r['workingSetMBAtEnd']} MB{errors}")
PY
}

run() { # name kind extra-args...   (a headless kind runs RUNS times)
  local name=$1 kind=$2 runs=1 reports=()
  shift 2
  [[ $kind == headless ]] && runs=${RUNS:-1}
  for ((i = 1; i <= runs; i++)); do
    rm -rf "$out/data-$name"
    "$game" --report "$out/$name-$i.json" --data-dir "$out/data-$name" ${SEED:+--seed "$SEED"} "$@" >/dev/null 2>&1 &
    local pid=$! t=0
    # for memory, the working set in MiB every 5 s: seconds and MiB a line
    while [[ $kind == memory ]] && kill -0 "$pid" 2>/dev/null; do
      awk -v t="$t" '/^VmRSS/ { printf "%d %d\n", t, $2 / 1024 }' "/proc/$pid/status" >>"$out/$name-$i.rss" 2>/dev/null || true
      sleep 5
      t=$((t + 5))
    done
    wait "$pid" || true
    reports+=("$out/$name-$i.json")
  done
  figure "${reports[0]}" "$kind" "${reports[@]:1}"
}

if [[ $what == window || $what == all ]]; then
  for s in "${scenes[@]}"; do
    # shellcheck disable=SC2046
    printf '%-14s window          %s\n' "$s" "$(run "w-$s" window --seconds 20 $(scene_args "$s"))"
    # shellcheck disable=SC2046
    printf '%-14s window, 1 thread %s\n' "$s" "$(LP_NUM_THREADS=0 run "w1-$s" window --seconds 20 $(scene_args "$s"))"
  done
fi
if [[ $what == headless || $what == all ]]; then
  for s in "${scenes[@]}"; do
    # shellcheck disable=SC2046
    printf '%-14s headless  %s\n' "$s" "$(run "h-$s" headless --headless --seconds 600 $(scene_args "$s"))"
  done
fi
if [[ $what == start || $what == all ]]; then
  best=$(for i in 1 2 3; do run "start-$i" start --scene MainMenu --frames 2; done | sort -n | head -1)
  printf '%-14s start     %s s to the first frame\n' menu "$best"
fi
if [[ $what == memory ]]; then
  seconds=$((${MINUTES:-30} * 60))
  for s in "${scenes[@]}"; do
    # shellcheck disable=SC2046
    printf '%-14s memory    %s\n' "$s" "$(run "m-$s" memory --seconds "$seconds" $(scene_args "$s"))"
  done
fi
