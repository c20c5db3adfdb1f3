#!/usr/bin/env bash
# Synthesises the game's sound effects with sox into assets/Resources/audio/sfx/ (mono 22050 Hz Ogg, peak -3 dBFS).
# Usage: bash tools/audio/make_sfx.sh
source "$(dirname "${BASH_SOURCE[0]}")/lib.sh"
need sox

RATE=22050
OUT="$AUDIO_ROOT/sfx"
WORK="$(mktemp -d)"
trap 'rm -rf "$WORK"' EXIT
mkdir -p "$OUT"

# gen NAME SOX-SYNTH-AND-EFFECTS...: one synthesised layer in the work folder.
gen() {
    local name="$1"; shift
    sox -n -r "$RATE" -c 1 -b 16 "$WORK/$name.wav" "$@"
}

# chord NAME SECONDS WAVE "NOTE NOTE ..." EFFECTS...: several notes of one wave summed to mono.
chord() {
    local name="$1" dur="$2" wave="$3" notes=($4); shift 4
    local spec=() n
    for n in "${notes[@]}"; do spec+=("$wave" "$n"); done
    sox -c "${#notes[@]}" -n -r "$RATE" -b 16 "$WORK/$name.wav" synth "$dur" "${spec[@]}" remix - "$@"
}

# place NAME LAYER@SECONDS...: mixes two or more layers, each delayed by its offset; every layer is scaled alike
# (relative levels are set per layer with gain) and the result is normalised when it is finished.
place() {
    local name="$1"; shift
    local inputs=() spec
    for spec in "$@"; do
        inputs+=(-v 0.4 "|sox -R $WORK/${spec%@*}.wav -p pad ${spec#*@} 0")
    done
    sox -m "${inputs[@]}" "$WORK/$name.wav"
}

# finish NAME [EFFECTS...]: final polish and encode. Room is left for reverb tails, then the silent end is
# trimmed; short fades at both ends keep the first and last samples from clicking.
finish() {
    local name="$1"; shift
    sox "$WORK/$name.wav" -r "$RATE" -c 1 -C "$OGG_QUALITY" "$OUT/$name.ogg" \
        gain -6 pad 0 0.4 "$@" reverse silence 1 0.001 -60d fade q 0.01 reverse fade q 0.003 norm -3
}

# Dauber: a quick falling sine "pop" over a soft low-passed thud.
gen daub_pop synth 0.11 sine 620-150 fade q 0.002 0.11 0.1 gain -3
gen daub_thock synth 0.05 brownnoise lowpass 900 fade q 0.001 0.05 0.048 gain -6
place daub daub_pop@0 daub_thock@0.004
finish daub lowpass 4000 reverb 8 50 20

# Ball rolling in: a rising band of noise that ends in a light pop.
gen ball_whoosh synth 0.28 pinknoise gain -9 highpass 500 lowpass 2800 fade h 0.2 0.28 0.08 gain -8
gen ball_pop synth 0.07 sine 700-1400 fade q 0.002 0.07 0.06 gain -4
place ball_appear ball_whoosh@0 ball_pop@0.22
finish ball_appear

# Level won: C major arpeggio up two octaves, then the full chord rings out.
i=0
for n in C5 E5 G5 C6 E6; do
    gen "won_$i" synth 0.35 pluck "$n" fade q 0.003 0.35 0.3 gain -2
    i=$((i + 1))
done
chord won_chord 1.2 pluck "C5 E5 G5 C6 E6" fade q 0.005 1.2 1.0
chord won_pad 1.2 square "C4 G4 C5" gain -6 lowpass 1500 fade h 0.05 1.2 0.9 gain -14
place level_won won_0@0 won_1@0.11 won_2@0.22 won_3@0.33 won_4@0.44 won_chord@0.6 won_pad@0.6
finish level_won reverb 30 50 60

# Power-up: two rising sines a fifth apart with a fluttering tremolo and a chorus shimmer.
chord powerup_rise 0.75 sine "400-1600 600-2400" tremolo 14 50 fade q 0.08 0.75 0.35
chord powerup_sparkle 0.5 sine "2637 3136 3951" tremolo 22 80 fade q 0.1 0.5 0.35 gain -10
place powerup powerup_rise@0 powerup_sparkle@0.3
finish powerup chorus 0.6 0.9 50 0.4 0.25 2 -t reverb 30 40 50

# Button: a very short bright tick over a tiny noise transient.
gen button_tone synth 0.035 sine 1900 fade q 0.001 0.035 0.032
gen button_click synth 0.006 whitenoise gain -9 highpass 3000 fade q 0 0.006 0.005 gain -8
place button button_tone@0 button_click@0
finish button

# Countdown: a woodblock tick per second, then a bright "go" chord.
chord countdown_tick 0.09 sine "1000 1510" fade q 0.001 0.09 0.085
finish countdown_tick
chord go_tone 0.55 square "880 1320" gain -6 lowpass 2500 fade q 0.005 0.55 0.4
chord go_body 0.55 sine "440 880 1320" fade q 0.005 0.55 0.45
place countdown_go go_tone@0 go_body@0
finish countdown_go reverb 20 50 40

# Bingo: a bright major chord stab with a splash of high noise.
chord bingo_stab 0.7 pluck "G4 C5 E5 G5 C6" fade q 0.004 0.7 0.5
chord bingo_brass 0.45 sawtooth "C5 E5 G5" gain -6 lowpass 2200 fade q 0.01 0.45 0.3 gain -10
gen bingo_splash synth 0.3 whitenoise gain -9 highpass 6000 fade q 0.001 0.3 0.28 gain -16
place bingo bingo_stab@0 bingo_brass@0 bingo_splash@0
finish bingo reverb 25 50 50

# Coin: the classic two-step ding, B5 then a ringing E6.
gen coin_lo synth 0.07 square 988 gain -6 lowpass 3500 fade q 0.002 0.07 0.01 gain -6
chord coin_hi 0.45 sine "1319 2638" fade q 0.002 0.45 0.42
place coin coin_lo@0 coin_hi@0.07
finish coin

# Key: a few inharmonic metal partials struck in quick succession, like keys on a ring.
for hit in 0 1 2 3; do
    base=$((2900 + hit * 370))
    chord "key_$hit" 0.18 sine "$base $((base * 27 / 10)) $((base * 51 / 10))" fade q 0.001 0.18 0.17 gain "-$((hit * 2))"
done
place key key_0@0 key_1@0.06 key_2@0.13 key_3@0.19
finish key highpass 1500 reverb 15 50 30

# Puzzle piece: a soft snap, a short band of noise on a small low knock.
gen puzzle_snap synth 0.03 whitenoise bandpass 2200 1.5q fade q 0.001 0.03 0.028
gen puzzle_knock synth 0.07 sine 260-140 fade q 0.001 0.07 0.065 gain -4
place puzzle puzzle_snap@0 puzzle_knock@0.003
finish puzzle lowpass 5000

# No ball: two soft falling low blips, a friendly "uh-uh" rather than a buzzer.
gen nope_1 synth 0.12 sine 340-310 fade h 0.01 0.12 0.1
gen nope_2 synth 0.2 sine 255-225 fade h 0.01 0.2 0.18
place no_ball nope_1@0 nope_2@0.13
finish no_ball

# Chest: a creaking lid (slow-pulsing sawtooth, low-passed) and a sparkle of treasure.
gen chest_creak synth 0.4 sawtooth 95-70 tremolo 23 90 gain -6 lowpass 1100 fade h 0.05 0.4 0.1 gain -4
i=0
for n in E6 G#6 B6 E7; do
    gen "chest_sparkle_$i" synth 0.4 sine "$n" fade q 0.002 0.4 0.38 gain "-$((6 + i))"
    i=$((i + 1))
done
place chest_open chest_creak@0 chest_sparkle_0@0.35 chest_sparkle_1@0.41 chest_sparkle_2@0.47 chest_sparkle_3@0.53
finish chest_open reverb 25 50 50

# Wheel: the flapper hitting a peg, a tiny plastic click.
gen wheel_body synth 0.025 sine 2400 fade q 0.0005 0.025 0.024
gen wheel_click synth 0.008 whitenoise bandpass 3500 2q fade q 0 0.008 0.007
place wheel_tick wheel_body@0 wheel_click@0
finish wheel_tick

# Reward: a quick rising G major jingle landing on a shimmering top note.
i=0
for n in G5 B5 D6 G6; do
    gen "reward_$i" synth 0.3 pluck "$n" fade q 0.002 0.3 0.26
    i=$((i + 1))
done
chord reward_ring 0.7 sine "1568 2349 3136" tremolo 9 30 fade q 0.01 0.7 0.6 gain -8
place reward reward_0@0 reward_1@0.08 reward_2@0.16 reward_3@0.24 reward_ring@0.3
finish reward reverb 25 50 50

echo "sfx: $(ls "$OUT"/*.ogg | wc -l) clips in $OUT"
