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
