# The verbs of .ci/drive. Positions are those of the 1280 x 720 design canvas, whatever the window's size.

game=(dotnet src/Harlo.Desktop/bin/Release/net10.0/Harlo.Desktop.dll)
out=$PWD/artifacts/drive
data=$out/data
patience_seconds=60
game_pid=

fail() {
    echo "FAILED: $1" >&2
    tail --lines 40 "$out/$run.txt" "$data"/harlo*.log >&2 || true
    exit 1
}

# Starts a screen of our own, and an empty data folder.
begin() {
    rm -rf "$out"
    mkdir -p "$data"
    run=screen
    Xvfb -displayfd 3 -screen 0 1920x1080x24 -noreset 3>"$out/display" >"$out/$run.txt" 2>&1 &
    screen_pid=$!
    trap 'kill -KILL $game_pid 2>/dev/null || true; kill $screen_pid' EXIT
    await "the screen" test -s "$out/display"
    DISPLAY=:$(<"$out/display")
    export DISPLAY
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
    local what=$1 deadline=$((SECONDS + patience_seconds))
    shift
    until "$@"; do
        [[ -z $game_pid ]] || kill -0 "$game_pid" 2>/dev/null || fail "the game ended while waiting for $what"
        ((SECONDS < deadline)) || fail "gave up waiting for $what"
        sleep 0.1
    done
}

# start_game RUN [OPTION...]: the run's name goes into the names of its pictures and its recording.
start_game() {
    run=$1
    shift
    echo "-- $run"
    rm -f "$data"/harlo*.log
    lines_read=0
    SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$out/$run.raw \
        SDL_AUDIO_FORMAT=F32 SDL_AUDIO_CHANNELS=2 SDL_AUDIO_FREQUENCY=44100 \
        "${game[@]}" --data-dir "$data" --seed 1 "$@" >"$out/$run.txt" 2>&1 &
    game_pid=$!
    await "the window" find_window
    resize 1280 720
    xdotool windowfocus "$window"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Harlo Slots$'); }

# refuse_to_start RUN SETTINGS: starts the game over a bad settings.json. It must say why in a message box, in its log and
# on standard error, and end with status 1 once the box is closed.
refuse_to_start() {
    run=$1
    echo "-- $run"
    local folder=$out/$run-data status=0 pid
    mkdir -p "$folder"
    printf '%s' "$2" >"$folder/settings.json"
    SDL_VIDEO_DRIVER=x11 "${game[@]}" --data-dir "$folder" >"$out/$run.txt" 2>&1 &
    game_pid=$!
    await "the message box" find_box
    sleep 0.5
    import -silent -window "$box" "$out/$run-box.png"
    (($(identify -format %k "$out/$run-box.png") > 2)) || fail "the message box is blank"
    pid=$game_pid game_pid=
    xdotool key --window "$box" Return 2>/dev/null
    timeout "$patience_seconds" tail --pid "$pid" --sleep-interval 0.1 --follow /dev/null || fail "closing the message box did not end the game"
    wait "$pid" || status=$?
    ((status == 1)) || fail "the game ended with status $status over bad settings"
    grep --quiet "settings.json" "$out/$run.txt" || fail "standard error does not say what is wrong"
    grep --quiet --fixed-strings "[ERR]" "$folder/harlo.log" || fail "the log does not say what is wrong"
}

# The box's title is UTF-8, which xdotool does not read.
find_box() { box=$(xwininfo -root -tree | awk '/"Harlo Slots": \(\)/ { print $1; exit }'); [[ -n $box ]]; }

# Ends the game as the system would at shutdown; it must save, exit cleanly and have logged no error.
stop_game() {
    local pid=$game_pid
    kill -TERM "$pid" || fail "the game had crashed"
    game_pid=
    timeout "$patience_seconds" tail --pid "$pid" --sleep-interval 0.1 --follow /dev/null || kill -KILL "$pid"
    wait "$pid" || fail "the game ended with status $?"
    wait_for_log "Saved and closed."
    cat "$data"/harlo*.log >"$out/$run.log"
    if grep --fixed-strings --quiet '[ERR]' "$out/$run.log"; then fail "the log has errors"; fi
    grep --only-matching 'Frames: .*' "$out/$run.log"
}

# wait_for_log TEXT: waits for a line that ends in the text and is newer than the last one waited for.
wait_for_log() { await "\"$1\" in the log" find_line "$1"; }

wait_for_scene() { wait_for_log "Scene: $1"; }

find_line() {
    local found
    found=$(cat "$data"/harlo*.log | awk -v text="$1" -v after="$lines_read" \
        '!done && NR > after && substr($0, length($0) - length(text) + 1) == text { print NR; done = 1 }')
    [[ -n $found ]] && lines_read=$found
}

resize() {
    width=$1 height=$2
    xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$width" "$height"
    sleep 0.3
}

point() {
    local per_mille=$((width * 720 < height * 1280 ? width * 1000 / 1280 : height * 1000 / 720))
    xdotool mousemove --window "$window" $((width / 2 + ($1 - 640) * per_mille / 1000)) $((height / 2 + ($2 - 360) * per_mille / 1000))
}

click() {
    point "$1" "$2"
    xdotool sleep 0.1 mousedown 1 sleep 0.1 mouseup 1 sleep 0.2
}

press() { xdotool key "$1" sleep 0.2; }

type_text() { xdotool type "$1"; }

# shot NAME: saves a picture of the window, which must not stay blank. The pause lets a fade-in end.
shot() {
    await "a picture of $1 that is not blank" capture "$out/$run-$1.png"
    sleep 0.5
    capture "$out/$run-$1.png" || fail "$1 went blank"
}

capture() {
    import -silent -define png:compression-level=1 -window "$window" "$1"
    (($(identify -format %k "$1") > 2000))
}

# expect_change BEFORE AFTER PERCENT: takes the shot AFTER, once that share of the picture differs clearly from BEFORE.
expect_change() { await "$2 to differ from $1" differs "$out/$run-$1.png" "$out/$run-$2.png" "$3"; }

differs() {
    capture "$2" || return
    (($(convert "$1" "$2" -compose difference -composite -colorspace gray -threshold 8% -format "%[fx:mean * 100 > $3]" info:)))
}

# Checks the recording of the run that has just been stopped.
check_sound() { python3 .ci/check_sound.py "$out/$run.raw" || fail "the sound is faulty"; }

# stored KEY: prints what the running or stopped game has saved under a key.
stored() {
    python3 - "$data"/profiles/*.db "$1" <<'PYTHON'
import sqlite3, sys
row = sqlite3.connect(sys.argv[1]).execute("SELECT value FROM preferences WHERE key = ?", [sys.argv[2]]).fetchone()
print(f"{row[0]:.15g}" if row else "")
PYTHON
}

is_stored() { [[ $(stored "$1") == "$2" ]]; }

expect_stored() { await "$1 to be saved as $2" is_stored "$1" "$2"; }

# click_until X Y COMMAND...: clicks, as an impatient player does, until the command succeeds.
click_until() { await "a click at $1,$2 to lead to: ${*:3}" click_and_check "$@"; }

click_and_check() {
    "${@:3}" && return
    click "$1" "$2"
    sleep 0.5
    "${@:3}"
}
