#!/usr/bin/env bash
# Kills the given program with SIGKILL at random moments, again and again: by turns in a fight left to be lost, which saves at every
# life and hit, and in a run that earns and spends as a player does, by real clicks and keys in its window:
#   xvfb-run -a bash tools/sigkill.sh artifacts/bin/Mirrowan.Desktop/release/mirrowan [TIMES] [SEED]
# After every kill the profile must read, and every key of it must hold what the game had committed a second before the kill, or
# something it committed later, as its log tells; a key that nothing changed must hold what it held. A win must be committed with
# its coins. Last, one earning run is left to finish and quit, and all it did must be stored.
set -euo pipefail
program=$(realpath "$1")
times=${2:-100}
RANDOM=${3:-1}
data=$(mktemp -d)
game=
earner=
trap '[[ -z $earner ]] || kill "$earner" 2>/dev/null; [[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$data"' EXIT
stored() { jq -c "$1" "$data/preferences.json"; }
# A second skin is owned from the start, so that there is always one to change to.
echo '{"_playerFirstStart": 0, "skin_farmer_charge": 1}' >"$data/preferences.json"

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

# halves BEFORE COMMITS: each win committed without its coins.
halves() {
  jq -rn --slurpfile before "$1" --slurpfile commits "$2" '
    foreach $commits[] as $commit ([0, $before[0].AllPlayerWins // 0]; [.[1], $commit.changes.AllPlayerWins // .[1]]; [$commit] + .)
    | select(.[2] > .[1] and (.[0].changes | has("Coins") | not))
    | "the win committed at \(.[0].at) paid no coins with it"'
}

# In canvas coordinates; the window is half the canvas's size.
click() { xdotool mousemove --window "$window" $(($1 / 2)) $(($2 / 2)) click 1 2>/dev/null || true; }
heard() { this_run "$seed" | grep -cE "Play sound: ($1)\$" || true; }
# await SOUND [SECONDS]: until the run has played that sound, or the time is up.
await() {
  local end=$((SECONDS + ${2:-15}))
  until (($(heard "$1") > 0 || SECONDS >= end)); do sleep 0.1; done
}
# press X Y SOUND: clicks there until the run plays that sound once more, as a busy machine may miss a click in an animation.
press() {
  local before
  before=$(heard "$3")
  for _ in 1 2 3; do
    click "$1" "$2"
    local end=$((SECONDS + 5))
    while (($(heard "$3") == before)); do
      ((SECONDS < end)) || continue 2
      sleep 0.1
    done
    return 0
  done
}

# earn: in the window of the run started with $seed, wins the fight it resumes, with the cheat's hits, and goes on as a player:
# wears another skin, changes a setting and buys an egg. It stops when the game dies.
earn() {
  until window=$(xdotool search --onlyvisible --name '^Mirrowan$' 2>/dev/null); do sleep 0.1; done
  await CoreLoop 30
  local end=$((SECONDS + 60))
  until (($(heard WinScreen) > 0 || SECONDS >= end)); do
    xdotool key --window "$window" --delay 20 F2 F2 F2 F2 F2 2>/dev/null || sleep 0.1
  done
  await CupsIn
  press 540 1790 ButtonClick # Continue.
  sleep 1.5
  if (($(heard BeltOpen) > 0)); then
    sleep 1.5 # Its button comes last.
    press 540 1790 ButtonClick # Continue, past the new belt.
  fi
  sleep 1.5
  press 1034 874 ButtonClick # The side panel.
  press 990 870 CustomOpen # The album.
  sleep 1
  # Of the two cards in view, the worn one comes first: whichever other is owned is worn.
  click 280 1172
  sleep 0.5
  press 800 1172 CustomChoose
  press 95 95 ButtonClick # Back.
  press 985 95 ButtonClick # The settings.
  press 540 735 ButtonClick # Music.
  press 95 95 ButtonClick # Back.
  press 990 684 LootboxOpen # The hen.
  press 540 1620 BuyEgg # The price.
  local opened
  opened=$(heard 'OpenEgg.*')
  for _ in {1..12}; do
    click 540 1030 # The egg.
    sleep 0.4
    (($(heard 'OpenEgg.*') == opened)) || break
  done
  sleep 1.5
  press 540 1790 LootboxClosed # Continue.
}

# launch SEED: starts the game on its profile, for a kill test to judge.
launch() {
  seed=$1
  cp "$data/preferences.json" "$data/before.json"
  "$program" --data-dir "$data" --size 540x960 --seed "$seed" --dev >/dev/null 2>&1 &
  game=$!
}

# judge CUTOFF: fails each key that doesn't hold what the run of $seed had committed by then or since, and each win without its coins.
judge() {
  this_run "$seed" >"$data/run.log"
  commits "$data/run.log" >"$data/commits.jsonl"
  while IFS= read -r wrong; do
    fail "$wrong"
  done < <(misjudged "$1" "$data/before.json" "$data/commits.jsonl" "$data/preferences.json"; halves "$data/before.json" "$data/commits.jsonl")
}

# unstored: what the last run did, to the end and unkilled, that the profile doesn't show.
unstored() {
  jq -rn --slurpfile before "$data/before.json" --slurpfile now "$data/preferences.json" --slurpfile commits "$data/commits.jsonl" '
    def worn: [to_entries[] | select((.key | endswith("_charge")) and .value == 2) | .key] | join(", ");
    $before[0] as $before | $now[0] as $now | [$commits[] | select(.changes | has("AllPlayerWins"))] as $wins
    | if $wins == [] or ($now.AllPlayerWins // 0) <= ($before.AllPlayerWins // 0) then "no win is stored" else empty end,
      if ($now.level_30 // 0) == 0 then "no stars for level_30 are stored" else empty end,
      if ($now | worn) == "" then "no skin is stored as worn"
      elif ($now | worn) == ($before | worn) then "the skin worn before, \($before | worn), is still stored as worn" else empty end,
      if $now.Music == $before.Music then "the music is stored as it was set before" else empty end,
      if $wins[-1].changes.Coins? as $won | $won != null and ($now.Coins // 450) >= $won then "no egg is paid for since the win" else empty end'
}

# prepare_earning LEVEL: the run resumes a fight against that level, with coins enough for an egg.
prepare_earning() {
  jq --arg level "level_$1" '.EnemyNameKey = $level | .Coins = ([.Coins // 450, 600] | max)
    | del(.CurrentPlayerHealth, .CurrentEnemyHealth)' "$data/preferences.json" >"$data/next.json"
  mv "$data/next.json" "$data/preferences.json"
}

failures=0
fail() {
  echo "sigkill: kill $kill, $1" >&2
  failures=$((failures + 1))
}

for ((kill = 1; kill <= times; kill++)); do
  if ((kill % 2 == 1)); then
    # An unfinished fight starts again at launch and is then left to be lost, saving at every change.
    jq '.EnemyNameKey = "level_1" | del(.CurrentPlayerHealth, .CurrentEnemyHealth)' "$data/preferences.json" >"$data/next.json"
    mv "$data/next.json" "$data/preferences.json"
    launch "$kill"
    sleep "$((RANDOM % 22)).$((RANDOM % 1000))"
  else
    prepare_earning "$((5 * (1 + kill / 2 % 5)))" # The first five bosses in turn, each with stars and a belt.
    launch "$kill"
    earn &
    earner=$!
    sleep "$((RANDOM % 24)).$((RANDOM % 1000))"
  fi
  at=$(date +%s.%N)
  kill -KILL "$game"
  wait "$game" 2>/dev/null || true
  game=
  if [[ -n $earner ]]; then
    kill "$earner" 2>/dev/null || true
    wait "$earner" 2>/dev/null || true
    earner=
  fi

  if ! stored . >/dev/null 2>&1; then
    fail "the profile can't be read: $(head -c 200 "$data/preferences.json")"
    continue
  fi
  judge "$(date -d "@$(awk -v at="$at" 'BEGIN { printf "%.3f", at - 1 }')" '+%F %T.%3N')"
done

# The last launch reads what the last kill left, earns and spends to the end, and quits: everything it did must be stored.
kill=last
prepare_earning 30 # A boss that no run has fought, for his stars.
launch 0
earn
kill -TERM "$game"
wait "$game" || fail "the game quit with $?"
game=
judge "$(date '+%F %T.%3N')"
while IFS= read -r wrong; do
  fail "$wrong"
done < <(unstored)
! grep -E "can't be read| (ERR|FTL) " "$data/log.txt" >&2 || fail "the log tells of trouble"
echo "sigkill: $times kills, $(stored '.AllPlayerWins // 0') fights won and $(stored '.AllPlayerLosses // 0') lost," \
  "$(stored '[to_entries[] | select(.key | endswith("_charge")) | select(.value > 0)] | length') skins owned; $failures failed"
((failures == 0))
