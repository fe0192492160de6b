#!/usr/bin/env bash
# Kills the given program with SIGKILL at random moments, again and again, in a fight that saves at every life and hit:
#   xvfb-run -a bash tools/sigkill.sh artifacts/bin/Mirrowan.Desktop/release/mirrowan [TIMES] [SEED]
# After every kill the profile must read, and every key of it must hold what the game had committed a second before the kill, or
# something it committed later, as its log tells; a key that nothing changed must hold what it held.
set -euo pipefail
program=$(realpath "$1")
times=${2:-100}
RANDOM=${3:-1}
data=$(mktemp -d)
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$data"' EXIT
stored() { jq -c "$1" "$data/preferences.json"; }
echo '{"_playerFirstStart": 0}' >"$data/preferences.json"

# this_run SEED: the log lines of the run started with that seed; none if it was killed before its first line.
this_run() {
  [[ -f $data/log.txt ]] || return 0
  awk -v seed="$1" '/ starts with seed / && $NF == seed { delete lines; n = 0; mine = 1 } mine { lines[++n] = $0 }
    END { for (i = 1; i <= n; i++) print lines[i] }' "$data/log.txt"
}

# commits RUN: each change the store committed in that run, as {"at": TIME, "changes": {KEY: VALUE, ...}}, a deleted key as null.
commits() {
  sed -nE 's/^([0-9]{4}-[0-9]{2}-[0-9]{2} [0-9:.]{12}) DBG Committed (\{.*\})$/{"at": "\1", "changes": \2}/p' "$1"
}

# misjudged CUTOFF BEFORE COMMITS NOW: each key of the profiles and the commits that NOW holds neither what was committed by the
# cutoff (or what BEFORE held, if nothing was by then) nor anything committed later. Absent and null are the same.
misjudged() {
  jq -rn --arg cutoff "$1" --slurpfile before "$2" --slurpfile commits "$3" --slurpfile now "$4" '
    $before[0] as $before | $now[0] as $now
    | ([$before] + [$commits[] | select(.at <= $cutoff) | .changes] | add) as $held
    | [$commits[] | select(.at > $cutoff) | .changes] as $later
    | ([$before, $now] + [$commits[].changes] | add | keys[]) as $key
    | [$later[] | select(has($key)) | .[$key]] as $since
    | select([$held[$key]] + $since | any(. == $now[$key]) | not)
    | "\($key) was \($held[$key] | tojson) a second before\($since | map(", then \(tojson)") | join("")), but \($now[$key] | tojson) is stored"'
}

failures=0
fail() {
  echo "sigkill: kill $kill, $1" >&2
  failures=$((failures + 1))
}

for ((kill = 1; kill <= times; kill++)); do
  # An unfinished fight starts again at launch and is then left to be lost, saving at every change.
  jq '.EnemyNameKey = "level_1" | del(.CurrentPlayerHealth, .CurrentEnemyHealth)' "$data/preferences.json" >"$data/next.json"
  mv "$data/next.json" "$data/preferences.json"
  cp "$data/preferences.json" "$data/before.json"

  "$program" --data-dir "$data" --size 540x960 --seed "$kill" --dev >/dev/null 2>&1 &
  game=$!
  sleep "$((RANDOM % 22)).$((RANDOM % 1000))"
  at=$(date +%s.%N)
  kill -KILL "$game"
  wait "$game" 2>/dev/null || true
  game=

  if ! stored . >/dev/null 2>&1; then
    fail "the profile can't be read: $(head -c 200 "$data/preferences.json")"
    continue
  fi
  this_run "$kill" | commits /dev/stdin >"$data/commits.jsonl"
  cutoff=$(date -d "@$(awk -v at="$at" 'BEGIN { printf "%.3f", at - 1 }')" '+%F %T.%3N')
  while IFS= read -r wrong; do
    fail "$wrong"
  done < <(misjudged "$cutoff" "$data/before.json" "$data/commits.jsonl" "$data/preferences.json")
done

# The last launch reads what the last kill left.
"$program" --data-dir "$data" --size 540x960 --seed 0 >/dev/null 2>&1 &
game=$!
sleep 4
kill -TERM "$game"
kill=last
wait "$game" || fail "the game quit with $?"
game=
! grep -E "can't be read| (ERR|FTL) " "$data/log.txt" >&2 || fail "the log tells of trouble"
echo "sigkill: $times kills, $(stored '.AllPlayerLosses // 0') fights lost; $failures failed"
((failures == 0))
