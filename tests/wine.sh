#!/usr/bin/env bash
# Plays the Windows build under Wine as a player would: started with no options, by clicks and keys, in a Wine prefix
# of its own on the virtual screen that DISPLAY names. Needs wine, xdotool and a built playtest:
#   tests/wine.sh DIR    where DIR holds the published Tumbleway.exe
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/built.sh
game=$(cd "${1:?give the folder that holds the published Tumbleway.exe}" && pwd)/Tumbleway.exe
[ -f "$game" ] || { echo "There is no $game" >&2; exit 1; }
playtest=$(built tools/playtest)
work=$(mktemp -d)
pid=
export WINEPREFIX=$work/prefix WINEDEBUG=-all
trap '[ -z "$pid" ] || kill -9 "$pid" 2>/dev/null || true; wineserver -k 2>/dev/null || true; rm -rf "$work"' EXIT

fail() { echo "FAILED: $1"; tail -n 20 "$work"/out "$data/log.txt" 2>/dev/null; exit 1; }
pass() { echo "ok: $1"; }

# within SECONDS COMMAND...: waits for COMMAND to succeed, and fails at once with what the game said if it died.
within() {
    local seconds=$1
    shift
    for _ in $(seq $((seconds * 20))); do
        "$@" >/dev/null 2>&1 && return
        [ -z "$pid" ] || kill -0 "$pid" 2>/dev/null || fail "the game died while waiting for: $*"
        sleep 0.05
    done
    return 1
}
eventually() { within 40 "$@" || fail "waited in vain for: $*"; }

# The screens that the game has shown, in order, as its analytics recorded them.
screens() { grep -o '"screen":"[^"]*"' "$data/analytics.jsonl" | cut -d'"' -f4; }
# shows SCREEN: SCREEN has been shown since the mark.
mark=0
shows() { screens | tail -n +$((mark + 1)) | grep -qxF "$1"; }
mark_screens() { mark=$(screens | wc -l); }

window_named() { xdotool search --onlyvisible --name "^$1\$" | head -n 1; }
has_window() { [ -n "$(window_named "$1")" ]; }
has_ended() { ! kill -0 "$pid"; }
# tap X Y: a click at a point of the game's 640 x 960 window.
tap() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

start() {
    wine "$game" "$@" >"$work/out" 2>&1 &
    pid=$!
    eventually has_window Tumbleway
    window=$(window_named Tumbleway)
}

ends_with() {
    local expected=$1 status=0
    eventually has_ended
    wait "$pid" || status=$?
    pid=
    [ "$status" -eq "$expected" ] || fail "the game ended with $status, not $expected"
}

# A prefix made without a display draws no windows later, so it is made on the virtual screen. Wine's installers of its
# own .NET and HTML engines are not wanted: the game brings its runtime. A crash is told on standard error, not in a
# dialog that would wait for a click.
WINEDLLOVERRIDES='mscoree,mshtml=' wineboot --init >/dev/null 2>&1
wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f >/dev/null 2>&1
wineserver --wait

help=$(wine "$game" --help 2>&1) || fail "--help ended with $?: $help"
grep -q '^Usage:' <<<"$help" && grep -qF -- '--data-dir' <<<"$help" || fail "--help said: $help"
data=$(winepath --unix "$(grep -oE '\[default: [^]]+\]' <<<"$help" | sed -E 's/^\[default: (.*)\]$/\1/')")
pass "--help prints the help"

# leads_to SCREEN ACTION...: ACTION shows SCREEN. Screens slide in, so a tap that came too early is tried again.
leads_to() {
    local screen=$1 attempt
    shift
    mark_screens
    for attempt in 1 2 3 4 5; do
        "$@"
        within 5 shows "$screen" && return
    done
    fail "$* did not lead to $screen"
}
# The age gate opens with no age chosen, between 15 and 16.
choose_age() {
    for _ in $(seq 10); do tap 530 570; sleep 0.2; done
    tap 319 744
}

start
xdotool windowfocus --sync "$window"
eventually shows MenuMain2
leads_to ConsentForm choose_age
pass "the age gate takes an age"
leads_to MenuMain2 tap 190 720
pass "the consent leads to the home screen"
leads_to MenuPlay tap 320 880
for key in Left Right Up Down; do sleep 1.5; xdotool key "$key"; done
sleep 3
leads_to MenuPause xdotool key Escape
pass "a run plays, and pauses at Esc"

# The pause has written the save by now: what is written after the mark is the closing's.
sleep 1
touch "$work/closing"
dotnet "$playtest" close-window "$window"
ends_with 0
[ -n "$(find "$data/save.json" -newer "$work/closing")" ] && grep -q '"AgeVerify": 1' "$data/save.json" ||
    fail "closing the window did not save"
tail -n 1 "$data/log.txt" | grep -q 'Tumbleway ended' || fail "the log does not end with the game"
pass "closing the window saves and ends with 0"

echo '{ "storeAddress": ' >"$data/settings.json"
wine "$game" >"$work/out" 2>&1 &
pid=$!
eventually has_window "Tumbleway cannot start"
box=$(window_named "Tumbleway cannot start")
! has_window Tumbleway || fail "the game left a window of its own beside its box"
xdotool windowfocus --sync "$box" key Return
ends_with 1
grep -qF 'settings.json' "$work/out" || fail "the game said: $(cat "$work/out")"
pass "garbage in settings.json shows the box, and OK ends the game with 1"
