#!/usr/bin/env bash
# Generates the bingo caller voices: numbers 1-75, the B-I-N-G-O letter names, the bingo shouts,
# the get-ready calls and a caller.json manifest per caller, under assets/Resources/audio/callers/<id>/.
# Usage: bash tools/audio/make_callers.sh [id ...]   (default: every caller)
source "$(dirname "${BASH_SOURCE[0]}")/lib.sh"
need espeak-ng sox soxi

HERE="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
RATE=22050

# Caller id -> espeak-ng voice. en-gb suits the hall calls ("Eyes down!") and reads numbers most cleanly.
declare -A VOICE=([english]=en-gb [german]=de [french]=fr-fr [spanish]=es [portuguese]=pt-br)
ORDER=(english german french spanish portuguese)

# Calm calls: a little slower and lower than espeak's defaults (175 wpm, pitch 50) so each number is clear.
CALM=(-s 140 -p 40)
# Shouts: higher and faster for excitement.
EXCITED=(-s 168 -p 70)

# Announcer treatment: trim to the voice (a low threshold keeps quiet final consonants), leave headroom, cut rumble, compress gently, add a small hall,
# trim the reverb tail where it falls silent, keep 30 ms either side, then peak at -3 dBFS.
speak() {
    local voice="$1" text="$2" out="$3"; shift 3
    local tmp; tmp="$(mktemp --suffix=.wav)"
    espeak-ng -v "$voice" "$@" -w "$tmp" -- "$text"
    sox "$tmp" -r "$RATE" -c 1 -C "$OGG_QUALITY" "$out" \
        silence 1 0.002 -65d reverse silence 1 0.002 -65d reverse gain -8 \
        highpass 90 \
        compand 0.005,0.15 -80,-80,-45,-30,-20,-13,0,-7 0 -90 0.005 \
        pad 0 0.4 reverb 20 60 40 100 6 -10 \
        reverse silence 1 0.005 -50d fade 0.02 reverse \
        pad 0.03 0.03 \
        norm -3
    rm -f "$tmp"
}

# Reads "key<TAB>text" lines of a caller's text table; comments and blank lines are skipped.
text_of() {
    local table="$1" key="$2" text
    text="$(awk -F'\t' -v k="$key" '$1 == k { print $2; exit }' "$table")"
    [[ -n "$text" ]] || { echo "no text for $key in $table" >&2; exit 1; }
    printf '%s' "$text"
}

make_caller() {
    local id="$1" voice="${VOICE[$1]}" table="$HERE/callers/$1.tsv"
    local dir="$AUDIO_ROOT/callers/$id"
    rm -rf "$dir"; mkdir -p "$dir"

    local n
    for n in $(seq 1 75); do
        speak "$voice" "$n" "$dir/$(printf 'num_%02d' "$n").ogg" "${CALM[@]}"
    done
    local l
    for l in B I N G O; do
        speak "$voice" "$(text_of "$table" "letter_$l")" "$dir/letter_$l.ogg" "${CALM[@]}"
    done
    local k
    for k in single double triple super; do
        speak "$voice" "$(text_of "$table" "bingo_$k")" "$dir/bingo_$k.ogg" "${EXCITED[@]}"
    done
    for n in 1 2 3 4; do
        speak "$voice" "$(text_of "$table" "ready_$n")" "$dir/ready_$n.ogg" "${CALM[@]}"
    done
    write_manifest "$id" "$dir"
    echo "caller $id: $(ls "$dir"/*.ogg | wc -l) clips"
}

write_manifest() {
    local id="$1" dir="$2" base="audio/callers/$1"
    local numbers=() letters=() lengths=() readys=() n l
    for n in $(seq 1 75); do numbers+=("\"$base/$(printf 'num_%02d' "$n")\""); done
    for l in B I N G O; do
        letters+=("\"$base/letter_$l\"")
        lengths+=("$(soxi -D "$dir/letter_$l.ogg")")
    done
    for n in 1 2 3 4; do readys+=("\"$base/ready_$n\""); done
    local IFS=,
    cat > "$dir/caller.json" <<JSON
{
  "Id": "$id",
  "Numbers": [${numbers[*]}],
  "Letters": [${letters[*]}],
  "LetterLengths": [${lengths[*]}],
  "SingleBingo": "$base/bingo_single",
  "DoubleBingo": "$base/bingo_double",
  "TripleBingo": "$base/bingo_triple",
  "SuperBingo": "$base/bingo_super",
  "GetReadys": [${readys[*]}]
}
JSON
}

ids=("$@")
((${#ids[@]})) || ids=("${ORDER[@]}")
for id in "${ids[@]}"; do
    [[ -n "${VOICE[$id]:-}" ]] || { echo "unknown caller: $id (known: ${ORDER[*]})" >&2; exit 1; }
done
pids=()
for id in "${ids[@]}"; do make_caller "$id" & pids+=($!); done
status=0
for pid in "${pids[@]}"; do wait "$pid" || status=1; done
exit $status
