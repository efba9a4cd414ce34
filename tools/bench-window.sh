#!/usr/bin/env bash
# Measures the packaged game in a real window on a virtual 1920 x 1080 display: the time from the start of the process to
# level 1, resident memory, CPU in play and while minimised. Prints one JSON object.
# Usage: tools/bench-window.sh EXECUTABLE [SECONDS]
set -euo pipefail
executable=$(realpath "$1")
seconds=${2:-10}
scratch=$(mktemp -d)
data=$scratch/data
ticks=$(getconf CLK_TCK)
trap 'kill $game $wm $display 2>/dev/null; wait 2>/dev/null; rm -rf "$scratch"' EXIT

within() {
  local end=$((SECONDS + $1))
  until "${@:2}"; do
    ((SECONDS < end)) || return 1
    sleep 0.01
  done
}

Xvfb -displayfd 3 -noreset -screen 0 1920x1080x24 3>"$scratch/display" 2>/dev/null &
display=$!
within 60 test -s "$scratch/display"
export DISPLAY=:$(<"$scratch/display") SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY
# A window manager, so that a window can be minimised.
twm -f /dev/null 2>/dev/null &
wm=$!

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

started=$(date +%s%N)
env --chdir=/ "$executable" --data-dir "$data" --language en &
game=$!
within 120 grep -qs '"event":"level_started","level":1\b' "$data/analytics.jsonl"
playable=$(date +%s%N)
window=$(xdotool search --sync --onlyvisible --name '^Smudge$' | head -1)
renderer=$(grep -oE 'Drawing on [A-Za-z]+' "$data/log.txt" | tail -1)

sleep 3
playing=$(cpu_share "$seconds")
resident_playing=$(resident)
xdotool windowminimize --sync "$window"
sleep 2
minimised=$(cpu_share "$seconds")
peak=$(awk '/VmHWM/ { print $2 / 1024 }' "/proc/$game/status")
geometry=$(xdotool getwindowgeometry "$window" | grep -oE '[0-9]+x[0-9]+')

cat <<EOF
{
  "startToPlayableMs": $(((playable - started) / 1000000)),
  "renderer": "${renderer#Drawing on }",
  "windowSize": "$geometry",
  "residentMB": $resident_playing,
  "peakResidentMB": $peak,
  "cpuPlayingPercent": $playing,
  "frameMsFromCpu": $(awk -v share="$playing" 'BEGIN { printf "%.2f", share / 100 * 1000 / 60 }'),
  "cpuMinimisedPercent": $minimised
}
EOF
