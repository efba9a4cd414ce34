# A long session in the window: plays levels in a row with real mouse events, as a player in a hurry would, and notes
# resident memory. Sourced by tools/bench-window.sh, which has started the game and set $root, $data, $game and $window.
# The game reports the start and the win of each numbered level; a bonus ticket level between them reports nothing.

levels_played=0
resized=0
resident_start=
resident_end=

# Where the buttons that lead from a won level to the next lie, in logical pixels: the Close of each kind of window, then
# Continue and Claim, then Next on the win screen, where a lost level shows Try again. The live race's progress card opens
# the race's screen when it is tapped, and it lies under the lowest Close, so the Continue below the card comes first.
ways_back=("962 380" "962 513" "540 1660" "962 604" "540 1760" "540 1872" "540 2002")
# The Close of an ad. It lies over the leaderboard's button, so it is tapped last.
close_ad="954 170"
# The Close of the live race's own screen. It lies where the leaderboard's button lies when the screen is shut, so it is
# tapped only when the game reports that the screen has opened: from the race's button, which lies under the first Close,
# or from its progress card. A race that is over waits there for its prize to be claimed.
close_race="960 166"
race_screens=0
# Sizes the window takes in turn over a soak with resizes; the last is the size it opened at.
sizes=("1000x800" "600x1000" "380x820")

# step X Y: taps there, and shuts the race's screen if that opened it.
step() {
  local opened
  tap "$1" "$2"
  sleep 0.7
  opened=$(grep -cF 'screen_name\":\"EventScreen\"' "$data/analytics.jsonl" || true)
  if ((opened > race_screens)); then
    race_screens=$opened
    tap $close_race
    sleep 0.7
  fi
}

resident_now() { awk '/VmRSS/ { print $2 / 1024 }' "/proc/$game/status"; }

# solution_of N: the stored solution of the Nth level of the order, local or hosted.
solution_of() {
  local name folder
  name=$(grep -oP 'levels/\K[\w-]+' "$root/assets/config/levels.yaml" | sed -n "$1p")
  for folder in "$root/assets/levels" "$root/host/levels"; do
    [[ -f $folder/$name/solution.yaml ]] && echo "$folder/$name/solution.yaml" && return
  done
  return 1
}

# win N: plays the level's solution until the game reports its win. A window may lie over a level that has just started,
# so each try after the first closes what it can before the strokes: an ad first, since where its Close lies the
# leaderboard opens when there is none.
win() {
  local solution try way
  solution=$(solution_of "$1") || return
  for try in {1..6}; do
    if ((try > 1)); then
      for way in "$close_ad" "${ways_back[@]}"; do
        reported level_completed "$1" && return
        step $way
      done
    fi
    play_strokes "$solution"
    within 8 reported level_completed "$1" && return
  done
  return 1
}

# pass_to N: gets from a won level to the start of the Nth, tapping the ways back in turn and wiping a ticket level that
# comes between.
pass_to() {
  local round way
  for round in {1..12}; do
    for way in "${ways_back[@]}"; do
      reported level_started "$1" && return
      step $way
    done
    scratch_ticket
    sleep 2
    reported level_started "$1" && return
    step $close_ad
  done
  return 1
}

# scratch_ticket: one zigzag over the ticket's grey patch, wherever the banner's strip has moved the card to.
scratch_ticket() {
  local y
  for ((y = 1000; y <= 1600; y += 40)); do echo "240 $y"; echo "840 $y"; done | drag
}

# resize: the next of the sizes, as a player drags the window's corner.
resize() {
  # shellcheck disable=SC2086 # the size is two words
  xdotool windowsize --sync "$window" ${sizes[resized % ${#sizes[@]}]/x/ }
  resized=$((resized + 1))
  sleep 1
}

# soak FIRST COUNT RESIZES: plays COUNT levels from the level FIRST, which has started, resizing the window after each win
# until it has been resized RESIZES times. Stops early, and says so, when a level cannot be won or reached.
soak() {
  local n=$1 last=$(($1 + $2 - 1))
  sizes+=("$(xdotool getwindowgeometry "$window" | grep -oE '[0-9]+x[0-9]+')")
  for ((; n <= last; n++)); do
    sleep 1
    if ! win "$n"; then
      echo "The soak could not win level $n." >&2
      return
    fi
    levels_played=$((levels_played + 1))
    ((levels_played > 1)) || resident_start=$(resident_now)
    resident_end=$(resident_now)
    ((resized >= $3)) || resize
    ((n == last)) && return
    if ! pass_to $((n + 1)); then
      echo "The soak could not reach level $((n + 1))." >&2
      return
    fi
  done
}
