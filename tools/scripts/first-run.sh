#!/usr/bin/env bash
# Starts the built game on the current X display as a new player who has seen the story once, clicks through to the main
# scene and closes it.
# Fails unless the game gets there, logs no error and quits cleanly.
set -euo pipefail
cd "$(dirname "$0")/../.."

main_scene=GamePlay
patience=90

# Where to click, on the 720 x 1280 layout, in each scene that waits for the player.
declare -A way_on=(
  [GDPR_VANDORRIM]="360 1180"
  [1_AD]="360 1180"
  [2_Comic]="360 1180"
)

home=$(mktemp -d)
log=$home/Zorblets/log.txt
# The comic's pages turn by themselves and take a quarter of a minute; once seen, it passes straight on, as it does for
# a player who has read it. The tests go through its pages.
seen='{"TUTOEND":1}'
mkdir "$home/Zorblets"
printf '{"sha256":"%s","entries":%s}' "$(printf %s "$seen" | sha256sum | cut -d' ' -f1)" "$seen" > "$home/Zorblets/save.json"
# A European region, so that the way leads through the consent screen too.
env LC_ALL=en_GB.UTF-8 XDG_DATA_HOME="$home" SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy \
  dotnet artifacts/bin/Zorblets.Desktop/release/Zorblets.Desktop.dll &
game=$!
trap 'if running; then kill -KILL "$game"; fi; rm -rf "$home"' EXIT

running() { kill -0 "$game" 2>/dev/null; }

scene() { sed -n 's/.* info Scene //p' "$log" 2>/dev/null | tail -n 1; }

fail() {
  echo "The game $1. Its log:" >&2
  cat "$log" >&2
  exit 1
}

check() {
  ! grep -qsE '^[0-9-]+ [0-9:.]+ ERROR ' "$log" || fail "logged an error"
  ((SECONDS < patience)) || fail "was still in scene \"$(scene)\" after $patience s"
}

click() {
  local WINDOW WIDTH HEIGHT geometry
  geometry=$(xdotool search --onlyvisible --name '^Zorblets$' getwindowgeometry --shell) || return 0
  eval "$geometry"
  xdotool mousemove --window "$WINDOW" $(($1 * WIDTH / 720)) $(($2 * HEIGHT / 1280)) click 1
}

until now=$(scene || true); [[ $now == "$main_scene" ]]; do
  check
  running || fail "ended by itself"
  # shellcheck disable=SC2086 # The point is two arguments.
  [[ -z ${way_on[${now:-none}]-} ]] || click ${way_on[$now]}
  sleep 0.3
done

# Long enough for the main scene's delayed start-up steps.
sleep 3
running || fail "ended by itself"
kill -TERM "$game"
while running; do
  check
  sleep 0.1
done
wait "$game" || fail "quit with status $?"
check
grep -q ' info Quit$' "$log" || fail "did not finish quitting"
echo "Reached $main_scene and quit cleanly in $SECONDS s."
