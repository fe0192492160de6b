#!/usr/bin/env bash
# Kills the given program with SIGKILL at random moments, again and again, in a fight that saves at every life and hit:
#   xvfb-run -a bash tools/sigkill.sh artifacts/bin/Mirrowan.Desktop/release/mirrowan [TIMES] [SEED]
# After every kill the profile must read, and every value whose save the log tells of must hold what the game had saved a second
# before the kill, or something it saved later. A run that had logged no save yet must have left the profile as it found it.
set -euo pipefail
program=$(realpath "$1")
times=${2:-100}
RANDOM=${3:-1}
data=$(mktemp -d)
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$data"' EXIT
stored() { jq -c "$1" "$data/preferences.json"; }
# One "key<TAB>value" line for each key of a profile.
flat() { jq -r 'to_entries[] | "\(.key)\t\(.value | if type == "string" then . else tojson end)"' "$1"; }
echo '{"_playerFirstStart": 0}' >"$data/preferences.json"

# this_run SEED: the log lines of the run started with that seed; none if it was killed before its first line.
this_run() {
  [[ -f $data/log.txt ]] || return 0
  awk -v seed="$1" '/ starts with seed / && $NF == seed { delete lines; n = 0; mine = 1 } mine { lines[++n] = $0 }
    END { for (i = 1; i <= n; i++) print lines[i] }' "$data/log.txt"
}

# misjudged CUTOFF BEFORE RUN NOW: each value the run's log says it saved that NOW holds neither as it stood at the cutoff (or in
# BEFORE, if not saved by then) nor as saved later. Fight values are logged one by one, the profile's as "key=value, ...".
misjudged() {
  awk -F '\t' -v cutoff="$1" '
    function saved(key, value) {
      judged[key] = 1
      if (at <= cutoff) { held[key] = value; later[key] = "" } else later[key] = later[key] SUBSEP value
    }
    function same(a, b) {
      if (a == b) return 1
      if (a !~ /^-?[0-9.eE+-]+$/ || b !~ /^-?[0-9.eE+-]+$/) return 0
      return (a - b) ^ 2 <= 1e-8 * (1 + a ^ 2)
    }
    FILENAME == ARGV[2] { before[$1] = $2; next }
    FILENAME == ARGV[4] { now[$1] = $2; next }
    !/^[0-9][0-9][0-9][0-9]-[0-9][0-9]-[0-9][0-9] / { next }
    {
      at = substr($0, 1, 23); text = substr($0, 29)
      if (text ~ /^SAVE PROFILE\. /) {
        n = split(substr(text, 15), pairs, ", ")
        for (i = 1; i <= n; i++) { eq = index(pairs[i], "="); saved(substr(pairs[i], 1, eq - 1), substr(pairs[i], eq + 1)) }
      }
      else if (text ~ /^SAVE CORE\. Start fight with: /) saved("EnemyNameKey", substr(text, 30))
      else if (text ~ /^SAVE CORE\. Player health: /) saved("CurrentPlayerHealth", substr(text, 27))
      else if (text ~ /^SAVE CORE\. Enemy health: /) saved("CurrentEnemyHealth", substr(text, 26))
      else if (text == "SAVE CORE. Delete") { saved("EnemyNameKey", "none"); saved("CurrentPlayerHealth", "none"); saved("CurrentEnemyHealth", "none") }
    }
    END {
      for (key in judged) {
        expected = key in held ? held[key] : key in before ? before[key] : "none"
        value = key in now ? now[key] : "none"
        ok = same(value, expected)
        n = split(later[key], afterwards, SUBSEP)
        for (i = 2; i <= n && !ok; i++) ok = same(value, afterwards[i])
        if (!ok) print key " was " expected " a second before" (n > 1 ? ", then" later[key] : "") ", but " value " is stored"
      }
    }' /dev/null <(flat "$2") "$3" <(flat "$4") | sort | tr '\034' ' '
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
  this_run "$kill" >"$data/run.txt"
  if ! grep -q ' SAVE ' "$data/run.txt"; then
    [[ $(jq -S . "$data/preferences.json") == $(jq -S . "$data/before.json") ]] ||
      fail "nothing was saved yet, but the profile changed: $(diff <(flat "$data/before.json") <(flat "$data/preferences.json") | head -c 300)"
    continue
  fi
  cutoff=$(date -d "@$(awk -v at="$at" 'BEGIN { printf "%.3f", at - 1 }')" '+%F %T.%3N')
  while IFS= read -r wrong; do
    fail "$wrong"
  done < <(misjudged "$cutoff" "$data/before.json" "$data/run.txt" "$data/preferences.json")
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
