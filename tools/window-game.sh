# Starts the packaged game in a real window on a virtual X display, and watches its data folder.
# Sourced by .ci/window.sh and tools/bench-window.sh, which set $scratch to a folder of their own and $executable to the game.

data=$scratch/data
game=
display=
# What the game is started with, before its own options: nothing for a Linux package, Wine for a Windows one.
runner=()
data_option=(--data-dir "$data")

# within SECONDS COMMAND...: polls until the command succeeds, every $poll_seconds (0.1 unless set).
within() {
  local end=$((SECONDS + $1))
  until "${@:2}"; do
    ((SECONDS < end)) || return 1
    sleep "${poll_seconds:-0.1}"
  done
}

# start_display WIDTHxHEIGHT: starts Xvfb with a screen of that size, and points DISPLAY at it, with silent audio and a
# runtime folder of its own.
start_display() {
  Xvfb -displayfd 3 -noreset -screen 0 "$1x24" 3>"$scratch/display" 2>/dev/null &
  display=$!
  within 60 test -s "$scratch/display" || return
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY SDL_AUDIO_DRIVER=dummy XDG_RUNTIME_DIR=$scratch
  unset WAYLAND_DISPLAY
}

# start_game [VARIABLE=VALUE...]: starts the game, away from its own folder, on the data folder.
start_game() {
  env --chdir=/ "$@" "${runner[@]}" "$executable" "${data_option[@]}" --language en &
  game=$!
}

# reported EVENT LEVEL: the game has sent that analytics event for the level.
reported() { grep -qsE "\"event\":\"$1\",\"level\":$2\b" "$data/analytics.jsonl"; }

# point_at X Y: moves the mouse to a logical pixel, counted from the top left of the letterboxed screen. Needs $window.
point_at() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 540) * HEIGHT / 2340)) $(($2 * HEIGHT / 2340))
}

tap() { point_at "$1" "$2" && xdotool click 1; }

# play_strokes FILE: drags along the strokes of a stored solution, each after its wait.
play_strokes() {
  local pause points
  strokes_of "$1" | while read -r pause points; do
    sleep "$pause"
    tr ' ' '\n' <<<"$points" | paste -d' ' - - | drag
  done
}

# drag: one stroke through the logical points read, "X Y" a line, at about a hand's speed. The finger is 100 pixels below
# the eraser.
drag() {
  local x y
  in_small_steps | {
    read -r x y && point_at "$x" $((y + 100)) && xdotool mousedown 1
    while read -r x y; do
      point_at "$x" $((y + 100)) && sleep 0.02
    done
    xdotool mouseup 1
  }
}

# strokes_of FILE: a line for each stroke of the solution's `strokes:` list, its wait in seconds and then its points.
strokes_of() {
  awk '/^strokes:/ { on = 1; next }
       /^[^ #-]/ { on = 0 }
       !on { next }
       { sub(/#.*/, "") }
       /^  - / { if (n++) print wait, points; wait = 0; points = "" }
       match($0, /wait: *[0-9.]+/) { wait = substr($0, RSTART + 5, RLENGTH - 5) + 0
                                     $0 = substr($0, 1, RSTART - 1) substr($0, RSTART + RLENGTH) }
       { while (match($0, /-?[0-9.]+ *, *-?[0-9.]+/)) {
           pair = substr($0, RSTART, RLENGTH); gsub(/[ ,]+/, " ", pair); points = points " " pair
           $0 = substr($0, RSTART + RLENGTH) } }
       END { if (n) print wait, points }' "$1"
}

in_small_steps() {
  awk 'NR == 1 { print $1, $2 }
       NR > 1 { n = int(sqrt(($1 - x) ^ 2 + ($2 - y) ^ 2) / 40) + 1
                for (i = 1; i <= n; i++) print int(x + ($1 - x) * i / n), int(y + ($2 - y) * i / n) }
       { x = $1; y = $2 }'
}
