# Drives the published game under Xvfb. Points are on the 1080 x 1920 canvas, from its top-left corner.
# Each step is repeated until the saved progress shows that it landed, so a slow machine only takes longer.
PATIENCE_SECONDS=90
START=(540 1550)
COLLECT=(640 1385)
GUIDED_MOVES=("449 972 143 683" "143 972 631 683" "296 972 784 972" "540 1290 296 972" "540 1290 449 972")

data=$scratch/data
started=()

# Runs a command again and again until it succeeds.
eventually() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.3
  done
}

install_display_tools() {
  command -v Xvfb && command -v xdotool && command -v openbox && return
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
    xvfb xdotool openbox libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
}

start_display() {
  install_display_tools >/dev/null || return
  Xvfb -displayfd 3 -screen 0 1366x768x24 -noreset 3>"$scratch/display" 2>/dev/null &
  started+=($!)
  eventually test -s "$scratch/display" || return
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
  unset WAYLAND_DISPLAY
  openbox --sm-disable &>/dev/null &
  started+=($!)
  eventually xdotool get_num_desktops &>/dev/null
}

# The newest first, so that the game never sees its display go.
stop_display() {
  while ((${#started[@]} > 0)); do
    kill "${started[-1]}" 2>/dev/null && wait "${started[-1]}" 2>/dev/null
    unset 'started[-1]'
  done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Larder$'); }

start_game() {
  (cd / && exec "$scratch/game/Larder" --data-dir "$data" --seed 1) &
  game=$!
  started+=("$game")
  eventually find_window && eval "$(xdotool getwindowgeometry --shell "$window")"
}

saved() { grep -qsP "\"$1\": ?$2\b" "$data/preferences.json"; }

point() { echo mousemove --window "$window" $(($1 * WIDTH / 1080)) $(($2 * HEIGHT / 1920)); }

click() { xdotool $(point "$1" "$2") click 1; }

drag() { xdotool $(point "$1" "$2") mousedown 1 $(point "$3" "$4") mouseup 1; }

try_start() { saved Count 1 || { click "${START[@]}" && false; }; }

press_start() { eventually try_start && saved Heart 4; }

# The guide refuses every move but the hinted one, so going through them again does no harm.
try_first_level() {
  local move
  for move in "${GUIDED_MOVES[@]}"; do
    drag $move
    sleep 1.5
  done
  sleep 2
  click "${COLLECT[@]}"
  sleep 1
  saved Level 2
}

win_first_level() { eventually try_first_level && saved Gold 30; }

has_exited() { ! kill -0 "$game" 2>/dev/null; }

close_game() {
  xdotool windowactivate --sync "$window" key alt+F4
  eventually has_exited || return
  unset 'started[-1]'
  wait "$game" && saved Level 2 && saved Gold 30 && ! grep -F '[ERR]' "$data"/logs/*
}
