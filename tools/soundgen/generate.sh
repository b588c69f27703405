#!/usr/bin/env bash
# Regenerates every sound of the game into src/Cricket/assets/Sound: effects, the crowd loop and the two
# music tracks are synthesised with sox; commentary lines (commentary.txt) are spoken by espeak-ng, then
# given a broadcast sound (band limit, compression, a little room) over a crowd bed.
# Needs: sox with OGG support (libsox-fmt-all) and espeak-ng. Output is repeatable for the same tools.
set -euo pipefail

here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
out="$root/src/Cricket/assets/Sound"
com="$out/GQT English Comentary"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

for tool in sox espeak-ng; do
    command -v "$tool" >/dev/null || { echo "soundgen: $tool is not installed" >&2; exit 1; }
done

R=32000          # effects and music
RV=22050         # speech
seed=1789        # the babble and the claps are drawn from this, never in a subshell

S() { sox -R -V1 "$@"; }
tmp() { mktemp -p "$work" --suffix=.wav; }
gen() { local f=$1; shift; S -n -r "$R" -c 1 "$f" "$@"; }
hz() { awk -v s="$1" 'BEGIN { printf "%.3f", 440 * 2 ^ (s / 12) }'; }
# draw N: a whole number 0..N-1 in P. rnd A B: a real between A and B in V.
draw() { seed=$(((seed * 1103515245 + 12345) % 2147483648)); P=$((seed / 65536 % $1)); }
rnd() { draw 32768; V=$(awk -v a="$1" -v b="$2" -v r="$P" 'BEGIN { printf "%.3f", a + (b - a) * r / 32767 }'); }
# mix OUT FILE VOL [FILE VOL ...]: sums the files at the given gains.
mix() {
    local o=$1; shift
    local args=()
    while [ $# -gt 0 ]; do args+=(-v "$2" "$1"); shift 2; done
    if [ ${#args[@]} -eq 2 ]; then S "${args[@]}" "$o"; else S -m "${args[@]}" "$o"; fi
}
# enc WAV OGG [RATE [PEAK_DB]]: mono Vorbis at a low bitrate, peak normalised (beds and loops sit lower).
enc() {
    mkdir -p "$(dirname "$2")"
    S "$1" -r "${3:-$R}" -c 1 -C 0 "$2" gain -n "${4:--2}"
}
silence() { gen "$1" trim 0 "$2"; }

# ---------- crowd material ----------

syll=(ba da ka la ma na pa ra sa ta wa ya bo do go lo mo no po ro so to be de le me ne re se te
      bi di ki li mi ni ri si ti bu du gu lu mu nu ru su tu an en in on un al el ol ar er or)
# words N: N nonsense words in W.
words() {
    local i j k
    W=""
    for ((i = 0; i < $1; i++)); do
        draw 3; k=$P
        for ((j = 0; j <= k; j++)); do draw ${#syll[@]}; W+=${syll[P]}; done
        draw 5; if ((P == 0)); then W+=", "; else W+=" "; fi
    done
}
voices=(m1 m2 m3 m4 m5 m6 m7 f1 f2 f3 f4 f5)
# speak OUT TEXT VOICE SPEED PITCH: espeak at the effects rate.
speak() {
    local raw; raw=$(tmp)
    espeak-ng -v "en-gb+$3" -s "$4" -p "$5" -a 170 -w "$raw" "$2"
    S "$raw" -r "$R" "$1"
}
# babble OUT SECONDS VOICES: many people talking at once, far away.
babble() {
    local o=$1 len=$2 count=$3 parts=() k v f
    for ((k = 0; k < count; k++)); do
        draw ${#voices[@]}; v=${voices[P]}
        f=$(tmp)
        words $((len * 3))
        local sp pi; draw 60; sp=$((130 + P)); draw 50; pi=$((25 + P))
        speak "$f" "$W" "$v" "$sp" "$pi"
        local g; g=$(tmp)
        rnd 0 1.5; S "$f" "$g" pad "$V" trim 0 "$len"
        rnd 0.5 1; parts+=("$g" "$V")
    done
    local m; m=$(tmp)
    mix "$m" "${parts[@]}"
    S "$m" "$o" sinc 150-2200 reverb 60 60 100 gain -n -3 trim 0 "$len"
}
# shouts OUT SECONDS VOICES: a crowd on its feet, yelling.
shouts() {
    local o=$1 len=$2 count=$3 parts=() k f g
    local cries=("yeah" "woah" "come on" "yes" "oh yeah" "go on" "woo" "hey" "whoa ho" "yes yes")
    for ((k = 0; k < count; k++)); do
        f=$(tmp); g=$(tmp)
        local a b v sp pi
        draw ${#cries[@]}; a=${cries[P]}; draw ${#cries[@]}; b=${cries[P]}
        draw ${#voices[@]}; v=${voices[P]}; draw 50; sp=$((120 + P)); draw 39; pi=$((60 + P))
        speak "$f" "$a! $b!" "$v" "$sp" "$pi"
        rnd 0 0.6; S "$f" "$g" pad "$V" trim 0 "$len"
        rnd 0.4 1; parts+=("$g" "$V")
    done
    local m; m=$(tmp)
    mix "$m" "${parts[@]}"
    S "$m" "$o" sinc 200-3500 reverb 70 50 100 gain -n -3 trim 0 "$len"
}
# noisebed OUT SECONDS: the wash of a large crowd.
noisebed() { gen "$1" synth "$2" pinknoise sinc 250-2500 tremolo 0.35 25 gain -n -6; }
# claps OUT SECONDS PEOPLE: applause, each person at a pace of their own.
claps() {
    local o=$1 len=$2 count=$3 parts=() k one
    one=$(tmp)
    gen "$one" synth 0.018 whitenoise sinc 700-4000 fade q 0.001 0.018 0.015 pad 0 0.002
    for ((k = 0; k < count; k++)); do
        local seq=() t=0 gap f
        f=$(tmp); rnd 0 0.3; silence "$f" "$V"; seq+=("$f")
        while awk -v t="$t" -v l="$len" 'BEGIN { exit !(t < l) }'; do
            rnd 0.17 0.27; gap=$V; f=$(tmp)
            rnd -6 0; S "$one" "$f" gain "$V" pad 0 "$gap"
            seq+=("$f"); t=$(awk -v t="$t" -v g="$gap" 'BEGIN { print t + g + 0.02 }')
        done
        local line; line=$(tmp)
        S "${seq[@]}" "$line" trim 0 "$len"
        rnd 0.5 1; parts+=("$line" "$V")
    done
    local m; m=$(tmp)
    mix "$m" "${parts[@]}"
    S "$m" "$o" reverb 40 50 80 gain -n -3
}
# loopable IN OUT SECONDS: the last 2 s cross-faded into the first, so the clip loops without a seam.
loopable() {
    local head tail xf body
    head=$(tmp); tail=$(tmp); xf=$(tmp); body=$(tmp)
    S "$1" "$head" trim 0 2 fade t 2
    S "$1" "$tail" trim "$3" 2 fade t 0 2 2
    mix "$xf" "$head" 1 "$tail" 1
    S "$1" "$body" trim 2 "$(($3 - 2))"
    S "$xf" "$body" "$2"
}

echo "soundgen: crowd"
crowd_bab=$(tmp); crowd_noise=$(tmp); crowd_raw=$(tmp); crowd=$(tmp)
babble "$crowd_bab" 26 14
noisebed "$crowd_noise" 26
mix "$crowd_raw" "$crowd_bab" 0.9 "$crowd_noise" 0.35
loopable "$crowd_raw" "$crowd" 24
enc "$crowd" "$out/CrowdSound.ogg" "$R" -14

# ---------- effects ----------

echo "soundgen: effects"
# A bat: a sharp transient and the short ring of willow, with a slap back from the stands.
click=$(tmp); wood1=$(tmp); wood2=$(tmp); bat=$(tmp); batout=$(tmp)
gen "$click" synth 0.006 whitenoise highpass 1800 pad 0 0.35
gen "$wood1" synth 0.008 whitenoise pad 0 0.35 bandpass 1150 12q gain 16
gen "$wood2" synth 0.008 whitenoise pad 0 0.35 bandpass 2450 10q gain 14
mix "$bat" "$click" 0.8 "$wood1" 1 "$wood2" 0.7
S "$bat" "$batout" echo 0.8 0.9 140 0.07 260 0.03 fade q 0 0.4 0.15
enc "$batout" "$out/BatSound.ogg"

# Stumps: wooden knocks as the stumps go over, the bails ticking off them.
knock() { # knock OUT FREQ DELAY GAIN
    gen "$1" synth 0.01 whitenoise pad 0 0.25 bandpass "$2" 9q gain 14 gain "$4" pad "$3"
}
bails() { gen "$1" synth 0.004 whitenoise pad 0 0.08 bandpass 3200 14q gain 12 gain "$3" pad "$2"; }
parts=()
for hit in "820 0 0" "640 0.035 -2" "960 0.09 -4" "700 0.16 -7" "880 0.27 -10" "760 0.41 -14" "900 0.58 -19"; do
    set -- $hit; f=$(tmp); knock "$f" "$1" "$2" "$3"; parts+=("$f" 1)
done
for hit in "0.05 -2" "0.13 -5" "0.22 -6" "0.33 -9" "0.47 -13"; do
    set -- $hit; f=$(tmp); bails "$f" "$1" "$2"; parts+=("$f" 0.8)
done
stumps=$(tmp); stumps_out=$(tmp)
mix "$stumps" "${parts[@]}"
S "$stumps" "$stumps_out" reverb 20 50 50 trim 0 1.2 fade q 0 1.2 0.3
enc "$stumps_out" "$out/BowledSnd.ogg"

# "Oooh": many voices on a falling vowel, swelling and dying away.
parts=()
for ((k = 0; k < 16; k++)); do
    f=$(tmp); g=$(tmp)
    rnd 150 290; f0=$V; f1=$(awk -v f="$f0" 'BEGIN { print f * 0.78 }')
    gen "$f" synth 1.9 sawtooth "$f0:$f1" synth 1.9 sine amod 5.5 15
    rnd 0 0.18; S "$f" "$g" pad "$V" trim 0 2
    rnd 0.5 1; parts+=("$g" "$V")
done
vox=$(tmp); vowel=$(tmp); groan_bed=$(tmp); groan=$(tmp); groan_out=$(tmp)
mix "$vox" "${parts[@]}"
S "$vox" "$vowel" lowpass 1400 equalizer 330 1.2q +10 equalizer 800 1.5q +6 gain -n -3
gen "$groan_bed" synth 2 pinknoise sinc 200-1500 gain -n -12
mix "$groan" "$vowel" 1 "$groan_bed" 0.5
S "$groan" "$groan_out" fade q 0.3 2 1.3 reverb 60 50 100 trim 0 2.2
enc "$groan_out" "$out/BeatenSnd.ogg" "$R" -5

# A roar: the crowd rising as the ball goes to the rope.
roar() { # roar OUT SECONDS
    local nb sh cl m
    nb=$(tmp); sh=$(tmp); cl=$(tmp); m=$(tmp)
    gen "$nb" synth "$2" pinknoise sinc 300-3200 tremolo 0.6 30 gain -n -6
    shouts "$sh" "$2" 18
    claps "$cl" "$2" 10
    mix "$m" "$nb" 0.6 "$sh" 1 "$cl" 0.35
    S "$m" "$1" fade q 0.25 "$2" "$(awk -v l="$2" 'BEGIN { print l * 0.55 }')"
}
boundary=$(tmp)
roar "$boundary" 3.5
enc "$boundary" "$out/BoundarySnd.ogg"

# A cheer: roar, applause and a couple of wolf whistles.
whistle() { # whistle OUT DELAY
    local up dn w
    up=$(tmp); dn=$(tmp); w=$(tmp)
    gen "$up" synth 0.22 sine 1900:3100 fade q 0.03 0.22 0.015
    gen "$dn" synth 0.45 sine 3000:2100 fade q 0.015 0.45 0.2
    S "$up" "$dn" "$w"
    S "$w" "$1" gain -8 pad "$2"
}
cheer_roar=$(tmp); wh1=$(tmp); wh2=$(tmp); cl=$(tmp); cheer=$(tmp); cheer_out=$(tmp)
roar "$cheer_roar" 3
whistle "$wh1" 0.4; whistle "$wh2" 1.2
claps "$cl" 3 14
mix "$cheer" "$cheer_roar" 1 "$cl" 0.6 "$wh1" 0.5 "$wh2" 0.4
S "$cheer" "$cheer_out" reverb 30 50 80 fade q 0.05 3 1.2 trim 0 3
enc "$cheer_out" "$out/Cheer.ogg"

# ---------- instruments and music ----------

# note OUT INSTRUMENT SEMITONE SECONDS (semitones from A4; "r" is a rest)
note() {
    local o=$1 ins=$2 s=$3 d=$4 f
    if [ "$s" = r ]; then silence "$o" "$d"; return; fi
    f=$(hz "$s")
    local f2; f2=$(awk -v f="$f" 'BEGIN { print f * 1.006 }')
    local half; half=$(awk -v f="$f" 'BEGIN { print f / 2 }')
    case $ins in
        pluck) gen "$o" synth "$d" pluck "$f" fade q 0 "$d" 0.05 ;;
        brass) gen "$o" synth "$d" sawtooth "$f" synth "$d" sawtooth mix "$f2" lowpass 1900 lowpass 2600 fade q 0.04 "$d" 0.08 gain -6 ;;
        pad) gen "$o" synth "$d" sawtooth "$f" synth "$d" triangle mix "$f2" lowpass 1200 fade t 0.25 "$d" 0.3 gain -8 ;;
        bass) gen "$o" synth "$d" sawtooth "$half" lowpass 380 lowpass 500 fade q 0.01 "$d" 0.06 ;;
        bell) gen "$o" synth "$d" sine "$f" synth "$d" sine mix "$(awk -v f="$f" 'BEGIN { print f * 2.76 }')" fade p 0 "$d" "$d" gain -3 ;;
    esac
}
# line OUT INSTRUMENT BEAT_SECONDS SEMI:BEATS ...
line() {
    local o=$1 ins=$2 beat=$3; shift 3
    local parts=() tok s b f
    for tok in "$@"; do
        s=${tok%%:*}; b=${tok##*:}; f=$(tmp)
        note "$f" "$ins" "$s" "$(awk -v b="$b" -v t="$beat" 'BEGIN { print b * t }')"
        parts+=("$f")
    done
    S "${parts[@]}" "$o"
}
# drums OUT BEAT_SECONDS BARS PATTERN: pattern of eighths, k kick, s snare, h hat, x kick and hat, . rest
drums() {
    local o=$1 beat=$2 bars=$3 pat=$4 cell c kick snare hat parts=() i f
    cell=$(awk -v t="$beat" 'BEGIN { print t / 2 }')
    kick=$(tmp); snare=$(tmp); hat=$(tmp)
    gen "$kick" synth 0.22 sine 130:42 fade q 0.002 0.22 0.18 gain 2
    gen "$snare" synth 0.16 whitenoise synth 0.16 sine mix 185 sinc 150-6000 fade q 0.001 0.16 0.14 gain -3
    gen "$hat" synth 0.04 whitenoise highpass 7000 fade q 0.001 0.04 0.035 gain -8
    for ((i = 0; i < ${#pat}; i++)); do
        c=${pat:i:1}; f=$(tmp)
        case $c in
            k) S "$kick" "$f" pad 0 "$cell" trim 0 "$cell" ;;
            s) S "$snare" "$f" pad 0 "$cell" trim 0 "$cell" ;;
            h) S "$hat" "$f" pad 0 "$cell" trim 0 "$cell" ;;
            x) local t1; t1=$(tmp); mix "$t1" "$kick" 1 "$hat" 1; S "$t1" "$f" pad 0 "$cell" trim 0 "$cell" ;;
            *) silence "$f" "$cell" ;;
        esac
        parts+=("$f")
    done
    local bar; bar=$(tmp)
    S "${parts[@]}" "$bar"
    S "$bar" "$o" repeat $((bars - 1))
}

echo "soundgen: music"
# Menu music: an easy four-chord loop (C, G, A minor, F), 16 bars at 112 beats a minute.
B=$(awk 'BEGIN { print 60 / 112 }')
prog=()
for _ in 1 2 3 4; do prog+=("-9:4" "-2:4" "0:4" "-4:4"); done
third=(); fifth=(); bassl=()
for _ in 1 2 3 4; do
    third+=("-5:4" "2:4" "3:4" "0:4"); fifth+=("-2:4" "5:4" "7:4" "3:4")
    bassl+=("-21:2" "-21:2" "-14:2" "-14:2" "-12:2" "-12:2" "-16:2" "-16:2")
done
mel=(3:1 5:1 7:2 5:1 3:1 2:2 r:1 2:1 3:1 5:1 7:2 r:2 7:1 8:1 7:1 5:1 3:2 0:2 3:1 2:1 0:1 -2:1 0:4
     3:1 5:1 7:2 5:1 3:1 2:2 r:1 2:1 3:1 5:1 10:2 r:2 12:1 10:1 8:1 7:1 5:2 3:2 5:1 3:1 2:1 -2:1 0:4
     r:16 3:1 5:1 7:2 5:1 3:1 2:2 r:1 2:1 3:1 5:1 7:2 r:2 7:1 8:1 7:1 5:1 3:2 0:2 3:1 2:1 0:1 -2:1 0:4)
ch1=$(tmp); ch2=$(tmp); ch3=$(tmp); bs=$(tmp); ml=$(tmp); dr=$(tmp); music=$(tmp); music_raw=$(tmp)
line "$ch1" pad "$B" "${prog[@]}"
line "$ch2" pad "$B" "${third[@]}"
line "$ch3" pad "$B" "${fifth[@]}"
line "$bs" bass "$B" "${bassl[@]}"
line "$ml" pluck "$B" "${mel[@]}"
drums "$dr" "$B" 16 "khshkhsh"
mix "$music_raw" "$ch1" 0.5 "$ch2" 0.45 "$ch3" 0.45 "$bs" 0.7 "$ml" 0.8 "$dr" 0.55
S "$music_raw" "$music" reverb 35 50 70 trim 0 "$(awk -v b="$B" 'BEGIN { print b * 64 }')" gain -n -1
enc "$music" "$out/music.ogg" "$R" -4

# Theme: a short stadium anthem on brass over a marching beat, ending on a held chord.
B=0.5
tmel=(-9:1 -5:1 -2:1 3:3 2:1 0:1 -2:1 0:2 -2:1 -5:3 r:1 -4:1 0:1 3:1 7:3 5:1 3:1 2:1 3:2 2:1 -2:3 r:1
      -9:1 -5:1 -2:1 3:3 5:1 7:1 8:1 7:2 5:1 3:2 2:1 0:1 -2:1 0:1 2:1 3:8)
tc1=(-9:4 -14:4 -16:4 -2:4 -9:4 -4:4 -2:4 -9:8)
tc2=(-5:4 -10:4 -12:4 2:4 -5:4 0:4 2:4 -5:8)
tc3=(-2:4 -7:4 -9:4 5:4 -2:4 3:4 5:4 -2:8)
tb=(-21:2 -21:2 -26:2 -26:2 -28:2 -28:2 -14:2 -14:2 -21:2 -21:2 -16:2 -16:2 -14:2 -14:2 -21:8)
t1=$(tmp); t2=$(tmp); t3=$(tmp); t4=$(tmp); t5=$(tmp); t6=$(tmp); theme_raw=$(tmp); theme=$(tmp)
line "$t1" brass "$B" "${tmel[@]}"
line "$t2" pad "$B" "${tc1[@]}"
line "$t3" pad "$B" "${tc2[@]}"
line "$t4" brass "$B" "${tc3[@]}"
line "$t5" bass "$B" "${tb[@]}"
drums "$t6" "$B" 8 "kshskkss"
mix "$theme_raw" "$t1" 0.9 "$t2" 0.5 "$t3" 0.5 "$t4" 0.3 "$t5" 0.7 "$t6" 0.5
S "$theme_raw" "$theme" reverb 45 50 90 fade q 0.02 20 2.5 trim 0 20 gain -n -1
enc "$theme" "$com/GQT Song/GQT Official Theme.ogg" "$R" -3

# ---------- short effects built on the instruments ----------

echo "soundgen: jingles and clicks"
fan=(); fan_f=$(tmp); fan_c1=$(tmp); fan_c2=$(tmp); won_cheer=$(tmp); won=$(tmp); won_out=$(tmp)
line "$fan_f" brass 0.16 -9:1 -5:1 -2:1 3:2 r:1 -2:1 3:8
line "$fan_c1" brass 0.16 r:6 -5:8
line "$fan_c2" brass 0.16 r:6 -9:8
roar "$won_cheer" 3
mix "$won" "$fan_f" 1 "$fan_c1" 0.5 "$fan_c2" 0.5 "$won_cheer" 0.6
S "$won" "$won_out" reverb 40 50 80 fade q 0 3 1 gain -n -1
enc "$won_out" "$out/WinningSound.ogg"

lost_m=$(tmp); lost_b=$(tmp); lost=$(tmp); lost_out=$(tmp)
line "$lost_m" brass 0.38 -2:1 -3:1 -4:1 -5:4
line "$lost_b" pad 0.38 -14:3 -17:4
mix "$lost" "$lost_m" 1 "$lost_b" 0.6 "$groan_out" 0.35
S "$lost" "$lost_out" reverb 40 50 80 fade q 0 2.7 0.8 trim 0 2.7 gain -n -1
enc "$lost_out" "$out/LosingSound.ogg"

# A prize wheel: pegs ticking past the pointer, slowing to a stop.
tick=$(tmp); parts=()
gen "$tick" synth 0.004 whitenoise pad 0 0.03 bandpass 2800 8q gain 12
for ((k = 0; k < 40; k++)); do
    f=$(tmp); gap=$(awk -v k="$k" 'BEGIN { printf "%.4f", 0.03 + 0.00012 * k * k }')
    S "$tick" "$f" pad 0 "$gap"; parts+=("$f")
done
wheel=$(tmp); wheel_out=$(tmp)
S "${parts[@]}" "$wheel"
S "$wheel" "$wheel_out" reverb 15 50 40 gain -n -2
enc "$wheel_out" "$out/wheel.ogg"

btn=$(tmp); btn_a=$(tmp); btn_b=$(tmp)
gen "$btn_a" synth 0.004 whitenoise pad 0 0.05 bandpass 2200 4q gain 10
gen "$btn_b" synth 0.05 sine 1400 fade q 0.001 0.05 0.045 gain -12
mix "$btn" "$btn_a" 1 "$btn_b" 1
enc "$btn" "$out/ButtonSound.ogg"

coin=$(tmp); c1=$(tmp); c2=$(tmp)
gen "$c1" synth 0.5 sine 1976 synth 0.5 sine mix 5450 fade p 0 0.5 0.48
gen "$c2" synth 0.6 sine 2637 synth 0.6 sine mix 7270 fade p 0 0.6 0.58 pad 0.07
mix "$coin" "$c1" 0.8 "$c2" 1
enc "$coin" "$out/CoinSound.ogg"

# ---------- commentary ----------

echo "soundgen: commentary"
bed=$(tmp)
S "$crowd" "$bed" trim 0 12 rate "$RV"
while IFS='|' read -r path style text; do
    case $path in ''|'#'*) continue ;; esac
    case $style in
        calm) sp=165; pi=42; crowd_gain=-22 ;;
        lively) sp=178; pi=50; crowd_gain=-19 ;;
        excited) sp=190; pi=62; crowd_gain=-15 ;;
        *) echo "soundgen: unknown delivery '$style' for $path" >&2; exit 1 ;;
    esac
    raw=$(tmp); voice=$(tmp); under=$(tmp); line_out=$(tmp)
    espeak-ng -v en-gb-x-rp+m3 -s "$sp" -p "$pi" -a 180 -w "$raw" "$text"
    S "$raw" "$voice" rate "$RV" highpass 110 lowpass 5200 equalizer 2800 1.5q +3 \
        compand 0.01,0.25 -60,-60,-30,-14,-10,-8,0,-5 -4 reverb 12 50 30 pad 0.15 0.3 gain -n -2
    len=$(soxi -D "$voice")
    S "$bed" "$under" trim 0 "$len" gain "$crowd_gain" fade t 0.15 "$len" 0.35
    mix "$line_out" "$voice" 1 "$under" 1
    enc "$line_out" "$com/$path.ogg" "$RV" -1
done < "$here/commentary.txt"

echo "soundgen: done"
