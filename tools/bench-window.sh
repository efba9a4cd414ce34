#!/usr/bin/env bash
# Measures the packaged game in a real window on a virtual 1920 x 1080 display, where OpenGL is drawn in software, so the
# game draws on the CPU unless SMUDGE_SOFTWARE_OPENGL=1 is set: the time from the start of the process to
# level 1, resident memory, whole-frame times as the game logs them when it quits, CPU in play and while minimised.
# Prints one JSON object.
# Usage: tools/bench-window.sh EXECUTABLE [SECONDS] [LEVEL], where LEVEL is the number of the level to play, as if those
# before it had been won. With TAP="X Y" in the environment it taps that point of the window, in its pixels, a second after
# the level has started, to measure the screen that opens there. With SOAK=N it first plays N levels in a row from there,
# each won from its stored solution and the windows between them passed with real clicks, and reports resident memory after
# the first and after the last; RESIZES=M resizes the window M times over the soak, once after each win.
set -euo pipefail
executable=$(realpath "$1")
root=$(dirname "$executable")
seconds=${2:-10}
level=${3:-1}
scratch=$(mktemp -d)
ticks=$(getconf CLK_TCK)
trap 'kill $game $wm $display 2>/dev/null; wait 2>/dev/null; rm -rf "$scratch"' EXIT
poll_seconds=0.01
source "$(dirname "$0")/window-game.sh"

start_display 1920x1080
# A window manager, so that a window can be minimised.
openbox 2>/dev/null &
wm=$!
sleep 1

cpu() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }
resident() { awk '/VmRSS/ { print $2 / 1024 }' "/proc/$game/status"; }

# cpu_share SECONDS: the share of one core that the game takes over that time, in per cent.
cpu_share() {
  local before after
  before=$(cpu)
  sleep "$1"
  after=$(cpu)
  awk -v used=$((after - before)) -v ticks="$ticks" -v seconds="$1" 'BEGIN { printf "%.2f", used / ticks / seconds * 100 }'
}

mkdir -p "$data"
((level == 1)) || echo "{\"ClassicLevelIndexKey\": $((level - 1)), \"ClassicLevelShowNumKey\": $level}" >"$data/preferences.json"
started=$(date +%s%N)
start_game
within 120 reported level_started "$level"
playable=$(date +%s%N)
window=$(xdotool search --sync --onlyvisible --name '^Smudge$' | head -1)
renderer=$(grep -oE 'Drawing on (OpenGL|the CPU)' "$data/log.txt" | tail -1)

source "$(dirname "$0")/soak-window.sh"
((${SOAK:-0} == 0)) || soak "$level" "$SOAK" "${RESIZES:-0}"

if [[ -n ${TAP:-} ]]; then
  sleep 1
  read -r x y <<<"$TAP"
  xdotool mousemove --window "$window" "$x" "$y" click 1
fi
sleep 3
playing=$(cpu_share "$seconds")
resident_playing=$(resident)
anonymous=$(awk '/RssAnon/ { print $2 / 1024 }' "/proc/$game/status")
xdotool windowminimize --sync "$window"
sleep 2
minimised=$(cpu_share "$seconds")
peak=$(awk '/VmHWM/ { print $2 / 1024 }' "/proc/$game/status")
geometry=$(xdotool getwindowgeometry "$window" | grep -oE '[0-9]+x[0-9]+')
kill -TERM $game && wait $game
# "Of the last N frames drawn, half took A ms or less, and 99 % took B ms or less."
read -r frames median p99 < <(grep -oP 'Of the last \K\d+|half took \K[\d.]+|99 % took \K[\d.]+' "$data/log.txt" | tail -3 | paste -sd' ')

soak_figures=
((${SOAK:-0} == 0)) || soak_figures=$(printf ',\n  "%s": %s' levelsPlayed "$levels_played" resizes "$resized" \
  residentStartMB "${resident_start:-null}" residentEndMB "${resident_end:-null}")
cat <<EOF
{
  "level": $level,
  "startToPlayableMs": $(((playable - started) / 1000000)),
  "renderer": "${renderer#Drawing on }",
  "windowSize": "$geometry",
  "residentMB": $resident_playing,
  "peakResidentMB": $peak,
  "anonymousResidentMB": $anonymous,
  "cpuPlayingPercent": $playing,
  "frameMsFromCpu": $(awk -v share="$playing" 'BEGIN { printf "%.2f", share / 100 * 1000 / 60 }'),
  "cpuMinimisedPercent": $minimised,
  "framesTimed": $frames,
  "frameMedianMs": $median,
  "frameP99Ms": $p99$soak_figures
}
EOF
