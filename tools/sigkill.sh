#!/usr/bin/env bash
# Kills the given program with SIGKILL at random moments, again and again, in a fight that saves at every life and hit:
#   xvfb-run -a bash tools/sigkill.sh artifacts/bin/Mirrowan.Desktop/release/mirrowan [TIMES] [SEED]
# After every kill the profile must read, and must hold what the game had decided a second before the kill.
set -euo pipefail
program=$(realpath "$1")
times=${2:-100}
RANDOM=${3:-1}
data=$(mktemp -d)
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$data"' EXIT
stored() { jq -c "$1" "$data/preferences.json"; }
logged_lines() { if [[ -f $data/log.txt ]]; then wc -l <"$data/log.txt"; else echo 0; fi; }
echo '{"_playerFirstStart": 0}' >"$data/preferences.json"

# held FIRST_LINE CUTOFF: what the log of this run says the game held at the cutoff, as "player enemy ended".
held() {
  tail -n "+$1" "$data/log.txt" | awk -v cutoff="$2" '
    $1 " " $2 > cutoff { exit }
    /SAVE CORE. Player health:/ { player = $NF }
    /SAVE CORE. Enemy health:/ { enemy = $NF }
    /SAVE CORE. Delete/ { ended = 1 }
    END { print (player == "" ? "none" : player), (enemy == "" ? "none" : enemy), ended + 0 }'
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
  first_line=$(($(logged_lines) + 1))

  "$program" --data-dir "$data" --size 540x960 --seed "$kill" --dev >/dev/null 2>&1 &
  game=$!
  sleep "$((RANDOM % 22)).$((RANDOM % 1000))"
  at=$(date +%s.%N)
  kill -KILL "$game"
  wait "$game" 2>/dev/null || true
  game=
  # At a launch a long log begins anew.
  (($(logged_lines) >= first_line)) || first_line=1

  if ! stored . >/dev/null 2>&1; then
    fail "the profile can't be read: $(head -c 200 "$data/preferences.json")"
    continue
  fi
  read -r player enemy ended < <(held "$first_line" "$(date -d "@$(awk -v at="$at" 'BEGIN { printf "%.3f", at - 1 }')" '+%F %T.%3N')")
  read -r key player_now enemy_now < <(jq -r '[.EnemyNameKey, .CurrentPlayerHealth, .CurrentEnemyHealth] | map(. // "none") | join(" ")' "$data/preferences.json")
  if ((ended)); then
    [[ $key == none ]] || fail "the fight was over a second before, but it is still stored"
  elif [[ $key != none && $player != none ]]; then
    [[ $player_now != none && $player_now -le $player ]] || fail "$player lives a second before, but $player_now stored"
    [[ $enemy_now != none ]] && awk -v now="$enemy_now" -v before="$enemy" 'BEGIN { exit !(now <= before) }' ||
      fail "the opponent's health was $enemy a second before, but $enemy_now is stored"
  fi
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
