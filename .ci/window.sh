# Plays a packaged game in a real window under Xvfb, with real mouse events: the Linux package as it is, the Windows one
# under Wine. Sourced by .ci/run. Nothing here guesses how long a step takes: each waits for its effect in the data folder.

source "$root/tools/window-game.sh"

system=
wine_env=()
wineserver=

stop_window_processes() {
  kill $game 2>/dev/null && wait $game
  [[ -z $wineserver ]] || env "${wine_env[@]}" "$wineserver" -k
  kill $display 2>/dev/null && wait
}

# step NAME COMMAND...: a check whose line names the system whose package is played.
step() { check "$system: $1" "${@:2}"; }

saved() { grep -qsE "\"$1\": *$2\b" "$data/preferences.json"; }
# A window that goes while it is searched, as Wine's short-lived ones at start-up do, fails the search with an X error:
# it is tried again.
find_window() { window=$(xdotool search --onlyvisible --name '^Smudge$' 2>/dev/null); }

# launch LEVEL RENDERER [VARIABLE=VALUE...]: starts the game, away from its own folder, and expects that level. A
# launch that fails says which of its checks did, and shows the end of the game's log.
launch() {
  rm -f "$data/analytics.jsonl"
  start_game "${@:3}"
  if ! within 120 find_window; then
    echo "  no window opened within two minutes"
  elif ! within 120 reported level_started "$1"; then
    echo "  level $1 did not start within two minutes"
  elif ! grep "Drawing on" "$data/log.txt" | tail -1 | grep -q "$2"; then
    echo "  the game is not drawing on $2"
  else
    return 0
  fi
  tail -5 "$data/log.txt" | sed 's/^/  /'
  return 1
}

# quit: asks the game to end as its system would, and expects a clean exit. Windows has no termination signal, and Wine
# turns none into anything a Windows program sees, so there the window is closed, as taskkill without /f does.
quit() {
  if [[ $system == Windows ]]; then
    "${runner[@]}" taskkill /im "$(basename "$executable")" >/dev/null
  else
    kill -TERM "$game"
  fi && wait "$game"
  local status=$?
  game=
  return $status
}

# wipe N: drags along the stored solution of the Nth level.
wipe() {
  local name
  name=$(grep -oP 'levels/\K[\w-]+' "$root/assets/config/levels.yaml" | sed -n "$1p")
  play_strokes "$root/assets/levels/$name/solution.yaml"
}

# until_reported EVENT LEVEL COMMAND...: repeats a gesture, as a player would, since a screen that slides in takes none.
until_reported() {
  for _ in {1..15}; do
    "${@:3}"
    within 4 reported "$1" "$2" && return
  done
  return 1
}

# switch_sound: a quick click on the settings button, one on Sound once the popup is in, and one on its backdrop, which
# closes it, so that a gesture that found the popup still sliding in can be tried again from the start.
switch_sound() { tap 126 172 && sleep 1 && tap 540 1130 && sleep 1 && tap 540 1872; }

# sound_switched_off: a quick click taken twice would switch the sound off and on again, and store it on.
sound_switched_off() {
  for _ in {1..15}; do
    switch_sound
    within 4 saved Sound '[01]' && break
  done
  saved Sound 0
}

# refuses TEXT COMMAND...: the command must fail with one line that holds the text.
refuses() {
  local said
  ! said=$(timeout 60 "${@:2}" 2>&1) && [[ $said == *"$1"* && $said != *$'\n'* ]]
}

logged_no_error() { [[ -s $data/log.txt ]] && ! grep ' Error: ' "$data/log.txt"; }

# start_wine: makes Wine a fresh Windows folder in the scratch folder, and finds the game's default data folder in it,
# %LOCALAPPDATA%\Smudge, which the Windows package is played on. Wine's own diagnostics are turned off, and while the
# folder is made, its offers to install .NET Framework and a browser engine are declined.
start_wine() {
  local wine local_data
  wine=$(command -v wine64 wine /usr/lib/wine/wine64 | head -1) &&
    wineserver=$(command -v wineserver /usr/lib/wine/wineserver | head -1) || return
  wine_env=(WINEPREFIX="$scratch/wine" WINEDEBUG=-all)
  # Without this the runtime dies within seconds under Wine with "Internal CLR error. (0x80131506)", most likely for
  # how Wine maps the runtime's executable memory: so it is set here, never in the package.
  runner=(env "${wine_env[@]}" DOTNET_EnableWriteXorExecute=0 "$wine")
  # The first start on a machine can take a while.
  if ! timeout 300 env WINEDLLOVERRIDES="mscoree,mshtml=" "${runner[@]}" wineboot --init >"$scratch/wineboot" 2>&1; then
    cat "$scratch/wineboot"
    return 1
  fi
  local_data=$("${runner[@]}" cmd /c 'echo %LOCALAPPDATA%' | tr -d '\r') && [[ $local_data == [A-Z]:\\* ]] &&
    data=$("${runner[@]}" winepath -u "$local_data\\Smudge") && [[ $data == /* ]] || return
  data=${data%/}
  data_option=()
}

# Refusals that come before the window: the command line and the display. Wine with no display to draw on reports
# none to the game, or, if its server was not yet running, a desktop in which no window can be opened.
check_refusals() {
  local unused=$scratch/unused no_display="no display"
  [[ $system == Linux ]] || unused="Z:${unused//\//\\}" no_display="Smudge cannot run"
  step "an unknown option is refused" refuses "--nonsense" "${runner[@]}" "$executable" --nonsense
  step "a language the game lacks is refused" refuses 'no language "it"' "${runner[@]}" "$executable" --language it
  step "an unreadable configuration is refused" \
    refuses "absent.json" "${runner[@]}" "$executable" --config "$scratch/absent.json"
  step "a missing display is reported" refuses "$no_display" \
    env -u DISPLAY XDG_RUNTIME_DIR="$scratch" "${runner[@]}" "$executable" --data-dir "$unused"
}

# ended_at_start_up WHEN: starts the game with a pipe in place of its preferences, which must not hold it, and sends it a
# termination signal at once or once the pipe is set aside: at either moment the game is gone within a second.
ended_at_start_up() {
  local folder=$scratch/start-up pid
  rm -rf "$folder" && mkdir "$folder" && mkfifo "$folder/preferences.json" || return
  env --chdir=/ "$executable" --data-dir "$folder" --language en 2>"$scratch/start-up.log" &
  pid=$!
  # Until the child has become the game it is still this shell, which a signal would end with all of its checks.
  within 10 runs_game "$pid" || return
  [[ $1 == "at once" ]] || within 120 test -e "$folder/preferences.json.damaged-1"
  kill -TERM "$pid"
  within 1 exited "$pid"
  local status=$?
  kill -KILL "$pid" 2>/dev/null
  wait "$pid"
  return $status
}

# runs_game PID: the process is the game's executable.
runs_game() { [[ $(readlink -f "/proc/$1/exe") == "$(readlink -f "$executable")" ]]; }

# exited PID: the process has ended, though it may not have been waited for yet.
exited() { [[ ! -e /proc/$1 || $(cut -d' ' -f3 "/proc/$1/stat" 2>/dev/null) == Z ]]; }

# check_window SYSTEM EXECUTABLE: plays the package of Linux or Windows.
check_window() {
  system=$1 executable=$2
  local quitting="a termination signal quits cleanly" saves=preferences.json
  [[ $system == Linux ]] || quitting="closing the window quits cleanly" saves='%LOCALAPPDATA%\Smudge\preferences.json'
  [[ -n $display ]] || check "a virtual display starts" start_display 1280x1024 || return
  [[ $system == Linux ]] || step "Wine makes its Windows folder" start_wine || return
  check_refusals
  if [[ $system == Linux ]]; then
    step "a termination signal ends the game at once at the start" ended_at_start_up "at once"
    step "a pipe in place of the preferences is set aside, and a signal then ends the game at once" \
      ended_at_start_up "once the pipe is set aside"
  fi

  # Xvfb offers only OpenGL drawn in software, which the game leaves for the CPU unless it is told to keep it.
  step "the window opens on level 1, on OpenGL where it is told to keep software OpenGL" \
    launch 1 OpenGL SMUDGE_SOFTWARE_OPENGL=1 &&
    step "a second copy is kept out of the data folder" \
      refuses "Another running copy" "${runner[@]}" "$executable" "${data_option[@]}" &&
    step "wiping wins level 1" until_reported level_completed 1 wipe 1 &&
    step "the win is saved in $saves while the game runs" within 60 saved ClassicLevelShowNumKey 2 &&
    step "a click on Next starts level 2" until_reported level_started 2 tap 540 2000 &&
    step "the window can be made wide" xdotool windowsize --sync "$window" 1000 800 windowmove "$window" 0 0 &&
    step "wiping wins level 2, letterboxed" until_reported level_completed 2 wipe 2 &&
    step "$quitting" quit &&
    step "the progress is in $saves" saved ClassicLevelShowNumKey 3 &&
    step "a relaunch on software OpenGL opens on level 3, on the CPU" launch 3 CPU &&
    step "quick clicks on the settings button and on Sound switch the sound off, which is saved" sound_switched_off &&
    step "it quits cleanly too" quit &&
    step "a relaunch without OpenGL opens on level 3, on the CPU" \
      launch 3 CPU SDL_OPENGL_LIBRARY=absent SDL_EGL_LIBRARY=absent &&
    step "that quits cleanly as well" quit
  step "no error was logged" logged_no_error
}
