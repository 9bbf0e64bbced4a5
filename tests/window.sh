#!/usr/bin/env bash
# Tries the Release build for this machine as real processes in real windows. Needs a display of its own, xdotool
# and xwininfo:
#   xvfb-run -a -s "-screen 0 1600x1200x24 -noreset" tests/window.sh
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/built.sh
game=$(built src/desktop)
playtest=$(built tools/playtest)
work=$(mktemp -d)
pid=
asker=
trap 'for child in $pid $asker; do kill -9 "$child" 2>/dev/null || true; done; rm -rf "$work"' EXIT

fail() { echo "FAILED: $1"; tail -n 20 "$work"/out "$work"/*/log.txt 2>/dev/null; exit 1; }
pass() { echo "ok: $1"; }

eventually() {
    for _ in $(seq 400); do "$@" >/dev/null 2>&1 && return; sleep 0.05; done
    fail "waited in vain for: $*"
}

says() { eventually grep -qxF "$1" "$work/out"; }
has_ended() { ! kill -0 "$pid"; }
has_size() { xdotool getwindowgeometry "$window" | grep -q "Geometry: $1"; }

start() {
    dotnet "$@" >"$work/out" 2>&1 &
    pid=$!
    eventually xdotool search --onlyvisible --name '^Tumbleway$'
    window=$(xdotool search --onlyvisible --name '^Tumbleway$')
}

start_card() {
    start "$playtest" test-card --data-dir "$work/$1"
    says "ready: 640x960"
    xdotool windowfocus --sync "$window"
}

ends_well() {
    eventually has_ended
    wait "$pid" || fail "exit code $?"
    pid=
}

# SDL's message box on X11 has no class, which hides it from xdotool's search.
box_named() { xwininfo -root -tree | grep -F "\"$1\":" | awk '{ print $1 }'; }
has_box() { [ -n "$(box_named "$1")" ]; }
has_answered() { ! kill -0 "$asker"; }

# boxed TEXT COMMAND...: the game cannot start, and says why with TEXT, on standard error with no stack trace and in a
# message box, with no window of its own beside it. Pressing the box's button ends it with exit code 1.
boxed() {
    local text=$1 box width height status=0
    shift
    "$@" >"$work/said" 2>&1 &
    asker=$!
    eventually has_box "Tumbleway cannot start"
    box=$(box_named "Tumbleway cannot start")
    ! xdotool search --pid "$asker" >/dev/null || fail "$* left a window of its own beside its box"
    width=$(xwininfo -id "$box" | awk '/Width:/ { print $2 }')
    height=$(xwininfo -id "$box" | awk '/Height:/ { print $2 }')
    # Its one button sits in the middle of its bottom.
    xdotool mousemove --window "$box" $((width / 2)) $((height - 28)) click 1
    eventually has_answered
    wait "$asker" || status=$?
    asker=
    [ $status -eq 1 ] || fail "$* ended with $status after its box"
    grep -qF -- "$text" "$work/said" && ! grep -q '^ *at ' "$work/said" || fail "$* said: $(cat "$work/said")"
    pass "refused in a box, naming $text"
}

# refused TEXT COMMAND...: the command fails at once with a message that holds TEXT, and with no stack trace. It shows
# no box, since a box would wait for its button until the time-out.
refused() {
    local text=$1 message status=0
    shift
    message=$(timeout 30 "$@" 2>&1) || status=$?
    [ $status -eq 1 ] || fail "$* ended with $status"
    grep -qF -- "$text" <<<"$message" && ! grep -q '^ *at ' <<<"$message" || fail "$* said: $message"
    pass "refused, naming $text"
}

start_card input
xdotool mousemove --window "$window" 320 832
for _ in $(seq 10); do xdotool click 1; done
xdotool click --repeat 10 --delay 1 1
says "clicks: 20"
pass "every click arrives"

# In a wide window the picture lies between bars: the button moves with it, and its old place is dead.
xdotool windowsize --sync "$window" 1200 600
xdotool key c
says "captured: 400x600"
xdotool mousemove --window "$window" 200 520 click 1 mousemove --window "$window" 600 520 click 1
says "clicks: 21"
pass "a resized window is letterboxed"

xdotool key Left t click 4
says "key: Left"
says "wheel: 1"
xdotool key shift+x
says "typed: X"
pass "keys, the wheel and text arrive"

xdotool key l
eventually has_size 1440x900
xdotool key l
eventually has_size 1200x600
pass "the window turns wide and back"

xdotool windowfocus "$(xdotool search --maxdepth 0 '.*' 2>/dev/null)"
says "focus: lost"
sleep 0.5
xdotool windowfocus --sync "$window"
says "focus: back after 1 frame"
pass "without the focus there is one more frame, and then none"

boxed "$work/input\" is in use" dotnet "$game" --data-dir "$work/input"

kill -TERM "$pid"
ends_well
grep -q "quit after 21 clicks" "$work/input/save.json" || fail "SIGTERM did not save"
pass "SIGTERM saves and exits 0"

start_card closing
dotnet "$playtest" close-window "$window"
ends_well
grep -q "quit after 0 clicks" "$work/closing/save.json" || fail "closing did not save"
pass "closing the window saves and exits 0"

SDL_AUDIO_DRIVER=none start "$game" --data-dir "$work/game" --size 400x600 --offline
eventually has_size 400x600
eventually grep -q started "$work/game/log.txt"
sleep 1
kill -TERM "$pid"
ends_well
grep -q "without sound" "$work/game/log.txt" && ! grep -qE "Error:|Exception:" "$work/game/log.txt" ||
    fail "the game did not start cleanly"
pass "the game starts without a sound card"

echo '{ "storeAddress": ' >"$work/game/settings.json"
boxed "settings.json" dotnet "$game" --data-dir "$work/game"
refused "--fullscreen" dotnet "$game" --fullscreen
refused '--size "huge"' dotnet "$game" --size huge
boxed "$work/out/below\" cannot be written" dotnet "$game" --data-dir "$work/out/below"
refused "xvfb-run" env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR dotnet "$game" --data-dir "$work/blind"
boxed "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 dotnet "$game" --data-dir "$work/blind"
