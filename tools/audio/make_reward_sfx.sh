#!/usr/bin/env bash
# Synthesises the sounds of the treasure chests and the picture reveal with sox into assets/Resources/audio/sfx/
# (mono 22050 Hz Ogg, peak -3 dBFS), the same way as make_sfx.sh.
# Usage: bash tools/audio/make_reward_sfx.sh
source "$(dirname "${BASH_SOURCE[0]}")/lib.sh"
need sox

RATE=22050
OUT="$AUDIO_ROOT/sfx"
WORK="$(mktemp -d)"
trap 'rm -rf "$WORK"' EXIT
mkdir -p "$OUT"

gen() {
    local name="$1"; shift
    sox -n -r "$RATE" -c 1 -b 16 "$WORK/$name.wav" "$@"
}

place() {
    local name="$1"; shift
    local inputs=() spec
    for spec in "$@"; do
        inputs+=(-v 0.4 "|sox -R $WORK/${spec%@*}.wav -p pad ${spec#*@} 0")
    done
    sox -m "${inputs[@]}" "$WORK/$name.wav"
}

finish() {
    local name="$1"; shift
    sox "$WORK/$name.wav" -r "$RATE" -c 1 -C "$OGG_QUALITY" "$OUT/$name.ogg" \
        gain -6 pad 0 0.4 "$@" reverse silence 1 0.001 -60d fade q 0.01 reverse fade q 0.003 norm -3
}

# Opening chest N (1 to 6): a short creak of the lid and a latch click, the sparkle on top a step higher for each
# chest along the row, so opening them in turn climbs a scale.
notes=(C6 D6 E6 G6 A6 C7)
for i in 1 2 3 4 5 6; do
    n="${notes[$((i - 1))]}"
    gen "creak_$i" synth 0.3 sawtooth "$((80 + i * 4))-$((60 + i * 4))" tremolo 25 90 gain -6 lowpass 1200 fade h 0.03 0.3 0.08 gain -4
    gen "latch_$i" synth 0.02 whitenoise bandpass 3000 2q fade q 0 0.02 0.018 gain -4
    gen "ding_$i" synth 0.45 pluck "$n" fade q 0.002 0.45 0.4 gain -3
    place "open_chest_$i" "latch_$i@0" "creak_$i@0.02" "ding_$i@0.25"
    finish "open_chest_$i" reverb 20 50 40
done

# Treasure: a bright rising run ending in a shimmering chord, grander than a coin.
i=0
for n in E5 G5 B5 E6 G6; do
    gen "tr_$i" synth 0.3 pluck "$n" fade q 0.002 0.3 0.26
    i=$((i + 1))
done
sox -c 3 -n -r "$RATE" -b 16 "$WORK/tr_ring.wav" synth 0.9 sine E6 sine G#6 sine B6 remix - tremolo 7 40 fade q 0.01 0.9 0.8 gain -6
place collect_treasure tr_0@0 tr_1@0.06 tr_2@0.12 tr_3@0.18 tr_4@0.24 tr_ring@0.3
finish collect_treasure reverb 35 50 60

# A cover spun away: a soft whoosh falling in pitch with a light tick at the start.
gen rp_whoosh synth 0.35 pinknoise gain -9 bandpass 1200 1.2q fade h 0.02 0.35 0.25 gain -6
gen rp_fall synth 0.3 sine 900-300 fade h 0.01 0.3 0.25 gain -10
gen rp_tick synth 0.03 sine 1500 fade q 0.001 0.03 0.028 gain -6
place remove_piece rp_tick@0 rp_whoosh@0.01 rp_fall@0.02
finish remove_piece

# A picture finished: a warm major arpeggio and a held chord.
i=0
for n in C5 E5 G5 C6 E6 G6; do
    gen "rv_$i" synth 0.4 pluck "$n" fade q 0.002 0.4 0.35
    i=$((i + 1))
done
sox -c 3 -n -r "$RATE" -b 16 "$WORK/rv_pad.wav" synth 1.4 sine C5 sine E5 sine G5 remix - fade h 0.1 1.4 1.0 gain -8
place reveal_picture rv_0@0 rv_1@0.09 rv_2@0.18 rv_3@0.27 rv_4@0.36 rv_5@0.45 rv_pad@0.4
finish reveal_picture reverb 40 50 70

echo "reward sfx: written to $OUT"
