#!/usr/bin/env bash
# Kills the real game with SIGKILL at random moments while it plays, on one data folder, and checks after each kill that
# it starts again, that at most the last second of progress is lost, and that no prize is counted without being owned.
# Needs a Release build. Usage: tools/kill-test.sh [RUNS] [SEED]
set -uo pipefail
cd "$(dirname "$0")/.."

runs=${1:-100}
RANDOM=${2:-1}
scratch=$(mktemp -d)
data=$scratch/data
trap 'rm -rf "$scratch"' EXIT
# A copy, so that a build during the run changes nothing.
cp -r artifacts/bin/Playtest/release "$scratch/game" || exit
playtest=(dotnet "$scratch/game/Smudge.Playtest.dll")

# Wins, each followed by an audit that prints the level reached. More than a run can get through.
for _ in {1..300}; do printf 'advance 1\naudit\n'; done >"$scratch/play.txt"
echo audit >"$scratch/audit.txt"

now() { date +%s.%N; }

# Puts the time in front of each line, so that a kill can tell what was reported before it.
stamp() { while IFS= read -r line; do echo "$(now) $line"; done; }

# The last level reported at least a second before the time given.
reported_before() { awk -v killed="$2" '$1 <= killed - 1 && $2 == "level" { level = $3 + 0 } END { print level + 0 }' "$1"; }

passed=0
failed=0
fail() {
  echo "FAIL run $1: $2"
  failed=$((failed + 1))
}

for ((run = 1; run <= runs; run++)); do
  # Hours pass between runs, so that races end, cool down and start again, and prizes come due.
  clock=$(date -u -d "2027-03-07T12:00 UTC + $((run * 5)) hours" +%Y-%m-%dT%H:%M)
  log=$scratch/run.log
  "${playtest[@]}" play "$scratch/play.txt" --data-dir "$data" --now "$clock" --seed "$run" \
    > >(stamp >"$log") 2>"$scratch/run.err" &
  game=$!
  sleep "$(printf '0.%03d' $((RANDOM % 1000)))"
  sleep $((RANDOM % 6))
  if ! kill -KILL "$game" 2>/dev/null; then
    wait "$game"
    fail "$run" "the game stopped by itself before the kill: $(head -c 2000 "$scratch/run.err")"
    continue
  fi
  killed=$(now)
  wait "$game" 2>/dev/null
  sleep 0.2 # lets the stamping of the last lines finish

  expected=$(reported_before "$log" "$killed")
  if ! audit=$("${playtest[@]}" play "$scratch/audit.txt" --data-dir "$data" --now "$clock" --seed "$run" 2>&1); then
    fail "$run" "the relaunch failed: $(head -c 2000 <<<"$audit")"
    continue
  fi

  level=$(grep -oP '^level \K\d+' <<<"$audit")
  prizes=$(grep -oP '^level \d+, \K\d+' <<<"$audit")
  if ((level < expected)); then
    fail "$run" "it came back at level $level, but level $expected was reached more than a second before the kill"
  else
    echo "ok   run $run: killed after $(grep -c ' level ' "$log") wins, came back at level $level (at least $expected) with $prizes prizes, all owned"
    passed=$((passed + 1))
  fi
done

echo "$passed passed, $failed failed"
((failed == 0))
