#!/usr/bin/env bash
# Regenerates every bingo-round sprite under assets/Resources/sprites.
# Usage: bash tools/art/make_round_sprites.sh [section...]   (no section = all; 'sheet' = contact sheet only)
# Needs the real ImageMagick 6 (/usr/bin/convert; /usr/bin/montage for the sheet) and DejaVu Sans Bold.
set -euo pipefail

IM=/usr/bin/convert
ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
OUT="$ROOT/assets/Resources/sprites"
TMP="$(mktemp -d)"
trap 'rm -rf "$TMP"' EXIT

FONT=/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf

# Letter-group colours, used everywhere a letter appears.
COL_B='#2f7fe0'; COL_I='#e0413a'; COL_N='#d9dde3'; COL_G='#2faa4f'; COL_O='#f2a20c'
NAVY='#1b2a4a'
GOLD='#ffc72c'; GOLD_DARK='#c77d00'; GOLD_LIGHT='#fff1a8'

[[ -x $IM ]] || { echo "missing $IM (apt-get install imagemagick)" >&2; exit 1; }
for f in "$FONT"; do
  [[ -f $f ]] || { echo "missing font $f (apt-get install fonts-dejavu-core)" >&2; exit 1; }
done

# --- helpers ---------------------------------------------------------------

# Final write: RGBA PNG, straight alpha, no timestamps (so re-runs give identical files).
# Fully transparent pixels take the colour of the nearest drawn pixels (an alpha-weighted blur), so bilinear
# filtering never pulls a dark fringe into the edges.
emit() { # emit <src> <sprite-name>
  local src=$1 dst="$OUT/$2.png" b; b="$TMP/emit_$$_$RANDOM"
  mkdir -p "$(dirname "$dst")"
  "$IM" "$src" -alpha on "$b.src.miff"
  "$IM" "$b.src.miff" -background black -alpha remove "$b.pm.miff"
  "$IM" "$b.src.miff" -alpha extract "$b.a.miff"
  "$IM" \( "$b.pm.miff" -blur 0x3 \) \( "$b.a.miff" -blur 0x3 \) -compose divide_dst -composite "$b.near.miff"
  "$IM" \( "$b.pm.miff" -blur 0x20 \) \( "$b.a.miff" -blur 0x20 \) -compose divide_dst -composite "$b.far.miff"
  "$IM" "$b.far.miff" "$b.near.miff" \( "$b.a.miff" -blur 0x3 -level 0,1% \) -composite \
    \( "$b.src.miff" -alpha off \) \( "$b.a.miff" -threshold 0 \) -composite \
    "$b.a.miff" -alpha off -compose copyopacity -composite \
    -strip -define png:exclude-chunks=date,time -define png:compression-level=9 "PNG32:$dst"
  rm -f "$b".*
}

# Greyscale mask: white shapes drawn on black.
mask() { # mask <w> <h> <draw> <out> [extra convert args]
  local w=$1 h=$2 d=$3 o=$4; shift 4
  "$IM" -size "${w}x${h}" xc:black -fill white -stroke none -draw "$d" "$@" "$o"
}

# Cut a fill image (any colour picture the canvas' size) with a mask.
clip() { # clip <fill> <mask> <out>
  "$IM" "$1" "$2" -alpha off -compose copyopacity -composite "$3"
}

# Layer pictures of the same size, first at the bottom.
stack() { # stack <out> <layer...>
  local o=$1; shift
  local args=("$1"); shift
  for l in "$@"; do args+=("$l" -compose over -composite); done
  "$IM" -background none "${args[@]}" "$o"
}

# Soft drop shadow of a picture's own silhouette, put under it.
shadow() { # shadow <in> <out> <sigma> <dy> <opacity 0..1> [colour]
  local c=${6:-'#10183a'}
  "$IM" "$1" \( +clone -alpha extract -blur "0x$3" -evaluate multiply "$5" \
      -background "$c" -alpha shape -roll "+0+$4" \) +swap \
      -background none -compose over -composite "$2"
}

# Soft outer glow of a silhouette.
glow() { # glow <in> <out> <sigma> <strength> <colour>
  "$IM" "$1" \( +clone -alpha extract -morphology dilate disk:2 -blur "0x$3" -evaluate multiply "$4" \
      -background "$5" -alpha shape \) +swap -background none -compose over -composite "$2"
}

# Text with an outline drawn outside the glyphs (stroke pass under the fill pass).
text() { # text <w> <h> <font> <size> <fill> <outline> <outline-width> <string> <out> [dx dy]
  local w=$1 h=$2 f=$3 s=$4 fill=$5 oc=$6 ow=$7 str=$8 o=$9 dx=${10:-0} dy=${11:-0}
  local gx gy; gx=$(printf '%+d' "$dx"); gy=$(printf '%+d' "$dy")
  "$IM" -size "${w}x${h}" xc:none -font "$f" -pointsize "$s" -gravity center \
    -fill "$oc" -stroke "$oc" -strokewidth "$((ow * 2))" -annotate "${gx}${gy}" "$str" \
    -fill "$fill" -stroke none -annotate "${gx}${gy}" "$str" "$o"
}

# Colour mixed towards white (or another colour) by a percentage: tone '#2f7fe0' 30 [black]
tone() { "$IM" xc:"$1" -fill "${3:-white}" -colorize "$2%" -depth 8 -format '#%[hex:p{0,0}]' info:; }

# --- card ------------------------------------------------------------------
# Card 520x640. Cells 92 px on a 100 px pitch; column centres x = 60..460, row centres y = 174..574,
# header boxes centred at y = 68 (pixels from the top left). tools/art/README.md lists them from the centre.
CARD_W=520; CARD_H=640
CELL=92; PITCH=100; GRID_X=14; GRID_Y=128; HEAD_Y=22
PANEL='roundrectangle 4,3 515,629 34,34'

# A light cell with a thin darker lip at its bottom edge.
make_cell() { # make_cell <size> <out>
  local s=$1 o=$2 r=$(( $1 * 16 / 100 )) e=$(( $1 - 1 ))
  mask "$s" "$s" "roundrectangle 0,0 $e,$e $r,$r" "$TMP/cm_base.png"
  mask "$s" "$s" "roundrectangle 0,0 $e,$((e - 5)) $r,$r" "$TMP/cm_top.png"
  mask "$s" "$s" "roundrectangle 3,3 $((e - 3)),$(( s / 2 )) $((r - 3)),$((r - 3))" "$TMP/cm_hi.png" -blur 0x2
  "$IM" -size "${s}x${s}" xc:'#b9c4da' "$TMP/c_base.png"; clip "$TMP/c_base.png" "$TMP/cm_base.png" "$TMP/c1.png"
  "$IM" -size "${s}x${s}" gradient:'#ffffff-#e6ebf4' "$TMP/c_top.png"; clip "$TMP/c_top.png" "$TMP/cm_top.png" "$TMP/c2.png"
  "$IM" -size "${s}x${s}" xc:white "$TMP/c_hi.png"
  "$IM" "$TMP/cm_hi.png" -evaluate multiply 0.55 "$TMP/cm_hi2.png"; clip "$TMP/c_hi.png" "$TMP/cm_hi2.png" "$TMP/c3.png"
  stack "$o" "$TMP/c1.png" "$TMP/c2.png" "$TMP/c3.png"
}

# A coloured header box with its letter.
make_letter_box() { # make_letter_box <letter> <colour> <text colour> <out>
  local s=$CELL e=$((CELL - 1)) c=$2
  mask $s $s "roundrectangle 0,0 $e,$e 18,18" "$TMP/lb_m.png"
  mask $s $s "roundrectangle 0,0 $e,$((e - 6)) 18,18" "$TMP/lb_m2.png"
  "$IM" -size ${s}x${s} xc:"$(tone "$c" 35 black)" "$TMP/lb_f1.png"; clip "$TMP/lb_f1.png" "$TMP/lb_m.png" "$TMP/lb_1.png"
  "$IM" -size ${s}x${s} gradient:"$(tone "$c" 30)-$c" "$TMP/lb_f2.png"; clip "$TMP/lb_f2.png" "$TMP/lb_m2.png" "$TMP/lb_2.png"
  mask $s $s "roundrectangle 5,4 $((e - 5)),34 14,14" "$TMP/lb_hm.png" -blur 0x2 -evaluate multiply 0.35
  "$IM" -size ${s}x${s} xc:white "$TMP/lb_w.png"; clip "$TMP/lb_w.png" "$TMP/lb_hm.png" "$TMP/lb_3.png"
  local oc; if [[ $3 == white ]]; then oc="$(tone "$c" 55 black)"; else oc='#ffffff'; fi
  text $s $s "$FONT" 64 "$3" "$oc" 2 "$1" "$TMP/lb_t.png" 0 -2
  shadow "$TMP/lb_t.png" "$TMP/lb_ts.png" 1.5 3 0.45
  stack "$4" "$TMP/lb_1.png" "$TMP/lb_2.png" "$TMP/lb_3.png" "$TMP/lb_ts.png"
}

section_card() {
  # Panel: deep violet-blue body with a white rim and a soft shadow.
  mask $CARD_W $CARD_H "$PANEL" "$TMP/p_m.png"
  mask $CARD_W $CARD_H "roundrectangle 9,8 510,624 29,29" "$TMP/p_in.png"
  "$IM" -size ${CARD_W}x${CARD_H} xc:white "$TMP/p_white.png"
  clip "$TMP/p_white.png" "$TMP/p_m.png" "$TMP/p_rim.png"
  "$IM" -size ${CARD_W}x${CARD_H} gradient:'#6b5cf0-#3f32b0' "$TMP/p_g.png"
  clip "$TMP/p_g.png" "$TMP/p_in.png" "$TMP/p_body.png"
  # Header band behind the letters.
  mask $CARD_W $CARD_H "roundrectangle 12,14 507,120 24,24" "$TMP/p_hm.png"
  "$IM" -size ${CARD_W}x${CARD_H} xc:'#2a2080' "$TMP/p_hf.png"
  "$IM" "$TMP/p_hm.png" -evaluate multiply 0.45 "$TMP/p_hm2.png"
  clip "$TMP/p_hf.png" "$TMP/p_hm2.png" "$TMP/p_head.png"
  stack "$TMP/p_panel.png" "$TMP/p_rim.png" "$TMP/p_body.png" "$TMP/p_head.png"
  shadow "$TMP/p_panel.png" "$TMP/p_panel_s.png" 3 4 0.45
  # Cells and letter boxes.
  make_cell $CELL "$TMP/cell92.png"
  local args=("$TMP/p_panel_s.png") r c x y i=0
  local letters=(B I N G O) cols=("$COL_B" "$COL_I" "$COL_N" "$COL_G" "$COL_O") tcs=(white white "$NAVY" white white)
  for c in 0 1 2 3 4; do
    make_letter_box "${letters[$c]}" "${cols[$c]}" "${tcs[$c]}" "$TMP/lbox_$c.png"
    x=$((GRID_X + c * PITCH))
    args+=("$TMP/lbox_$c.png" -geometry "+$x+$HEAD_Y" -compose over -composite)
    for r in 0 1 2 3 4; do
      y=$((GRID_Y + r * PITCH))
      args+=("$TMP/cell92.png" -geometry "+$x+$y" -compose over -composite)
    done
  done
  "$IM" -background none "${args[@]}" "$TMP/card_frame.png"
  emit "$TMP/card_frame.png" round/card_frame

  # Flash cover: the same outline, plain white.
  "$IM" -size ${CARD_W}x${CARD_H} xc:white "$TMP/p_m.png" -alpha off -compose copyopacity -composite "$TMP/cover.png"
  emit "$TMP/cover.png" round/card_cover

  make_cell 96 "$TMP/cell96.png"
  emit "$TMP/cell96.png" round/cell_back
}

# --- numbers, balls, board ---------------------------------------------------

section_numbers() {
  # White digits (tinted at run time) with a thin navy outline that reads on light cells and on balls.
  local n pids=()
  for n in $(seq 1 75); do
    (
      text 128 96 "$FONT" 74 white "$NAVY" 3 "$n" "$TMP/num_$n.png" 0 2
      emit "$TMP/num_$n.png" "round/numbers/n_$(printf %02d "$n")"
    ) & pids+=($!)
    if (( ${#pids[@]} >= 12 )); then wait "${pids[@]}"; pids=(); fi
  done
  wait
}

section_ball() {
  # Face: a greyscale lit sphere, drawn 4x and reduced for smooth edges.
  local S=640 C=320 R=304
  # Light from the top left (an off-centre radial ramp), darkened towards the rim.
  "$IM" -size ${S}x${S} -define gradient:center=250,215 -define gradient:radii=470,470 \
      radial-gradient:'#ffffff-#8c8c8c' \
    \( -size ${S}x${S} -define gradient:center=$C,$C -define gradient:radii=$R,$R radial-gradient:white-black \
       -level 0,30% +level 84%,100% \) -compose multiply -composite \
    \( -size ${S}x${S} xc:black -fill white -draw "circle $C,$C $C,$((C - R))" \) \
    -alpha off -compose copyopacity -composite -resize 160x160 "$TMP/ball_face.png"
  emit "$TMP/ball_face.png" round/ball_face

  # Overlay: the white disc where the number sits (slightly sunk, with a grey inner edge) and the gloss.
  "$IM" -size ${S}x${S} xc:none \
    -fill '#00000030' -draw "circle $C,372 $C,$((372 - 184))" \
    -fill '#c9ced8' -draw "circle $C,364 $C,$((364 - 180))" \
    -fill white -draw "circle $C,370 $C,$((370 - 168))" "$TMP/bo_disc.png"
  "$IM" -size ${S}x${S} xc:black -fill white -draw "ellipse 220,170 120,70 0,360" -blur 0x22 \
    -evaluate multiply 0.75 "$TMP/bo_hm.png"
  "$IM" -size ${S}x${S} xc:black -fill white -draw "ellipse 190,150 44,26 0,360" -blur 0x6 "$TMP/bo_hm2.png"
  "$IM" "$TMP/bo_hm.png" "$TMP/bo_hm2.png" -compose lighten -composite "$TMP/bo_hmx.png"
  "$IM" -size ${S}x${S} xc:white "$TMP/bo_hmx.png" -alpha off -compose copyopacity -composite "$TMP/bo_hi.png"
  # The gloss may not spill outside the ball.
  "$IM" "$TMP/bo_hi.png" -channel A \( -size ${S}x${S} xc:black -fill white -draw "circle $C,$C $C,$((C - R + 6))" \) \
    -compose multiply -composite +channel "$TMP/bo_hi2.png"
  stack "$TMP/bo_all.png" "$TMP/bo_disc.png" "$TMP/bo_hi2.png"
  "$IM" "$TMP/bo_all.png" -resize 160x160 "$TMP/ball_overlay.png"
  emit "$TMP/ball_overlay.png" round/ball_overlay

  # Letters for the top of the ball: navy with a white rim.
  local L
  for L in B I N G O; do
    text 64 64 "$FONT" 50 "$NAVY" white 3 "$L" "$TMP/letter_$L.png" 0 1
    emit "$TMP/letter_$L.png" "round/letters/$L"
  done
}

section_board() {
  # 75-number board tile: white, tinted; a faint bevel keeps it from looking flat.
  mask 64 64 "roundrectangle 2,2 61,61 14,14" "$TMP/bi_m.png"
  mask 64 64 "roundrectangle 2,2 61,56 14,14" "$TMP/bi_m2.png"
  "$IM" -size 64x64 xc:'#b8b8b8' "$TMP/bi_f.png"; clip "$TMP/bi_f.png" "$TMP/bi_m.png" "$TMP/bi_1.png"
  "$IM" -size 64x64 gradient:'#ffffff-#e4e4e4' "$TMP/bi_f2.png"; clip "$TMP/bi_f2.png" "$TMP/bi_m2.png" "$TMP/bi_2.png"
  stack "$TMP/board_back.png" "$TMP/bi_1.png" "$TMP/bi_2.png"
  emit "$TMP/board_back.png" round/board_item_back

  # Called: a gold disc with a warm glow.
  "$IM" -size 256x256 radial-gradient:"$GOLD_LIGHT-$GOLD" "$TMP/bon_f.png"
  "$IM" -size 256x256 xc:black -fill white -draw "circle 128,128 128,44" "$TMP/bon_m.png"
  clip "$TMP/bon_f.png" "$TMP/bon_m.png" "$TMP/bon_d.png"
  "$IM" "$TMP/bon_d.png" -fill none -stroke "$GOLD_DARK" -strokewidth 8 -draw "circle 128,128 128,48" \
    -stroke '#ffffffb0' -strokewidth 6 -draw "arc 70,70 186,186 200,290" "$TMP/bon_d2.png"
  glow "$TMP/bon_d2.png" "$TMP/bon_g1.png" 16 1.6 '#ffb300'
  glow "$TMP/bon_g1.png" "$TMP/bon_g.png" 6 0.8 '#ffe27a'
  "$IM" "$TMP/bon_g.png" -resize 64x64 "$TMP/board_on.png"
  emit "$TMP/board_on.png" round/board_item_on
}

# --- daubs and cell marks -----------------------------------------------------

# Star polygon: star <cx> <cy> <outer r> <inner r> <points> [rotation deg]
star() {
  awk -v cx="$1" -v cy="$2" -v r1="$3" -v r2="$4" -v n="$5" -v rot="${6:-0}" 'BEGIN {
    printf "polygon"; pi = atan2(0, -1)
    for (k = 0; k < 2 * n; k++) {
      a = (rot - 90) * pi / 180 + k * pi / n; r = (k % 2) ? r2 : r1
      printf " %.1f,%.1f", cx + r * cos(a), cy + r * sin(a)
    }
  }'
}
# Wobbly blob: blob <cx> <cy> <r> <wobble> <lobes> <phase>
blob() {
  awk -v cx="$1" -v cy="$2" -v r="$3" -v w="$4" -v n="$5" -v ph="$6" 'BEGIN {
    printf "polygon"; pi = atan2(0, -1)
    for (k = 0; k < 180; k++) {
      a = k * 2 * pi / 180; rr = r + w * sin(n * a + ph) + w * 0.5 * sin((n + 2) * a + 2 * ph)
      printf " %.1f,%.1f", cx + rr * cos(a), cy + rr * sin(a)
    }
  }'
}
# Regular polygon: ngon <cx> <cy> <r> <sides> [rotation deg]
ngon() { star "$1" "$2" "$3" "$3" "$(( $4 / 2 ))" "${5:-0}" | awk -v n="$4" -v cx="$1" -v cy="$2" -v r="$3" -v rot="${5:-0}" '
  BEGIN { printf "polygon"; pi = atan2(0, -1)
    for (k = 0; k < n; k++) { a = (rot - 90) * pi / 180 + k * 2 * pi / n; printf " %.1f,%.1f", cx + r * cos(a), cy + r * sin(a) } }'; }
# Triangular rays round a centre: rays <cx> <cy> <inner r> <outer r> <count> <half-width deg>
rays() {
  awk -v cx="$1" -v cy="$2" -v r1="$3" -v r2="$4" -v n="$5" -v hw="$6" 'BEGIN { pi = atan2(0, -1)
    for (k = 0; k < n; k++) { a = -pi / 2 + k * 2 * pi / n; h = hw * pi / 360
      printf "polygon %.1f,%.1f %.1f,%.1f %.1f,%.1f ", cx + r1 * cos(a - h), cy + r1 * sin(a - h),
        cx + r2 * cos(a), cy + r2 * sin(a), cx + r1 * cos(a + h), cy + r1 * sin(a + h) } }'
}
# Petals/toes/etc: ring_of <count> <cx> <cy> <dist> <r> [rotation deg]  -> circles on a ring
ring_of() {
  awk -v n="$1" -v cx="$2" -v cy="$3" -v d="$4" -v r="$5" -v rot="${6:-0}" 'BEGIN { pi = atan2(0, -1)
    for (k = 0; k < n; k++) { a = (rot - 90) * pi / 180 + k * 2 * pi / n; x = cx + d * cos(a); y = cy + d * sin(a)
      printf "circle %.1f,%.1f %.1f,%.1f ", x, y, x + r, y } }'
}

# Dauber shapes on a 512 canvas: "<body draw>|<detail draw>|<hole draw>" (detail is drawn in a contrasting tone,
# holes are cut out of the body).
dauber_shape() {
  case $1 in
    blob)     echo "$(blob 256 256 196 16 5 0.4)||" ;;
    star)     echo "$(star 256 270 236 110 5)||" ;;
    heart)    echo "path 'M 256,456 C 120,360 36,270 44,170 C 52,80 170,44 256,142 C 342,44 460,80 468,170 C 476,270 392,360 256,456 Z'||" ;;
    flower)   echo "$(ring_of 6 256 256 128 98) circle 256,256 256,126|circle 256,256 256,176|" ;;
    sun)      echo "circle 256,256 256,110 $(rays 256 256 170 244 12 34)|circle 256,256 256,170|" ;;
    smiley)   echo "circle 256,256 256,40|ellipse 190,200 26,40 0,360 ellipse 322,200 26,40 0,360 path 'M 150,290 Q 256,420 362,290 Q 256,360 150,290 Z'|" ;;
    ring)     echo "circle 256,256 256,36||circle 256,256 256,130" ;;
    paw)      echo "ellipse 256,340 124,104 0,360 circle 104,222 104,168 circle 196,126 196,70 circle 316,126 316,70 circle 408,222 408,168||" ;;
    clover)   echo "$(ring_of 4 256 240 96 92 45) path 'M 236,300 L 276,300 L 340,462 L 300,480 Z'||" ;;
    diamond)  echo "polygon 256,30 470,200 256,486 42,200|polygon 256,30 330,200 256,486 182,200|" ;;
    splat)    echo "$(blob 250 250 160 28 7 1.1) circle 420,140 420,104 circle 104,400 104,374 circle 430,380 430,358 circle 96,130 96,112||" ;;
    burst)    echo "$(star 256 256 236 176 16 0)||" ;;
    hexagon)  echo "$(ngon 256 256 230 6 0)|$(ngon 256 256 120 6 0)|" ;;
    drop)     echo "path 'M 256,30 C 330,150 420,250 420,320 C 420,420 340,484 256,484 C 172,484 92,420 92,320 C 92,250 182,150 256,30 Z'||" ;;
    crown)    echo "polygon 50,160 150,280 256,90 362,280 462,160 420,420 92,420|circle 256,340 256,304 circle 150,350 150,326 circle 362,350 362,326|" ;;
    moon)     echo "circle 256,256 256,36||circle 340,200 340,30" ;;
    plus)     echo "roundrectangle 186,40 326,472 48,48 roundrectangle 40,186 472,326 48,48||" ;;
    donut)    echo "circle 256,256 256,40|$(ring_of 8 256 256 164 18 10)|circle 256,256 256,180" ;;
    square)   echo "roundrectangle 60,60 452,452 80,80|roundrectangle 130,130 382,382 40,40|" ;;
    bubbles)  echo "circle 200,220 200,60 circle 340,330 340,190 circle 330,150 330,90 circle 160,380 160,320||" ;;
  esac
}
DAUBER_SHAPES=(blob star heart flower sun smiley ring paw clover diamond splat burst hexagon drop crown moon plus donut square bubbles)
# Twelve bright hues; each shape appears twice, in hues far apart.
DAUBER_COLOURS=('#ff3b6b' '#ff7a1a' '#ffd21f' '#9be22d' '#22c55e' '#14c2b0' '#1fb6ff' '#3b6bff' '#6b4bff' '#a448ff' '#e63be0' '#ff5fa8')

make_dauber() { # make_dauber <index> <out>
  local i=$1 o=$2 shp col dcol parts body detail hole w=$TMP/d$1
  shp=${DAUBER_SHAPES[$(( i % 20 ))]}
  col=${DAUBER_COLOURS[$(( (i * 5 + i / 20 * 6) % 12 ))]}
  IFS='|' read -r body detail hole <<<"$(dauber_shape "$shp")"
  mkdir -p "$w"
  mask 512 512 "$body" "$w/m.png"
  if [[ -n $hole ]]; then
    "$IM" "$w/m.png" -fill black -draw "$hole" "$w/m.png"
  fi
  # Body: lighter in the middle, about 0.8 opaque; a firmer rim in a deeper tone.
  "$IM" -size 512x512 -define gradient:center=220,200 -define gradient:radii=330,330 \
    radial-gradient:"$(tone "$col" 35)-$col" "$w/f.png"
  "$IM" "$w/m.png" -evaluate multiply 0.80 "$w/ma.png"
  clip "$w/f.png" "$w/ma.png" "$w/body.png"
  "$IM" "$w/m.png" \( +clone -morphology erode disk:14 \) -compose difference -composite -evaluate multiply 0.95 "$w/rim_m.png"
  "$IM" -size 512x512 xc:"$(tone "$col" 35 black)" "$w/rf.png"
  clip "$w/rf.png" "$w/rim_m.png" "$w/rim.png"
  local layers=("$w/body.png" "$w/rim.png")
  if [[ -n $detail ]]; then
    mask 512 512 "$detail" "$w/dm.png" -evaluate multiply 0.9
    "$IM" "$w/dm.png" "$w/m.png" -compose multiply -composite "$w/dm.png"
    if [[ $shp == smiley ]]; then dcol="$(tone "$col" 55 black)"; else dcol="$(tone "$col" 55)"; fi
    "$IM" -size 512x512 xc:"$dcol" "$w/df.png"; clip "$w/df.png" "$w/dm.png" "$w/det.png"
    layers+=("$w/det.png")
  fi
  # The second design of each shape carries white polka dots, so the pair differs in more than hue.
  if (( i >= 20 )); then
    mask 512 512 "$(awk 'BEGIN { for (y = 60; y < 480; y += 84) for (x = 60 + (y / 84 % 2) * 42; x < 480; x += 84)
        printf "circle %d,%d %d,%d ", x, y, x + 17, y }')" "$w/pd.png"
    "$IM" "$w/pd.png" \( "$w/m.png" -morphology erode disk:20 \) -compose multiply -composite -evaluate multiply 0.7 "$w/pd.png"
    solid "$w/pd.png" white "$w/dots.png"
    layers+=("$w/dots.png")
  fi
  # Gloss: a soft white sheen on the upper left, kept inside the shape.
  "$IM" -size 512x512 xc:black -fill white -draw "ellipse 190,150 110,60 -30,330" -blur 0x26 \
    "$w/m.png" -compose multiply -composite -evaluate multiply 0.5 "$w/gm.png"
  "$IM" -size 512x512 xc:white "$w/gw.png"; clip "$w/gw.png" "$w/gm.png" "$w/gloss.png"
  layers+=("$w/gloss.png")
  stack "$w/all.png" "${layers[@]}"
  shadow "$w/all.png" "$w/alls.png" 8 8 0.3
  "$IM" "$w/alls.png" -resize 128x128 "$w/out.png"
  emit "$w/out.png" "$o"
}

section_daubers() {
  local i pids=()
  for i in $(seq 0 39); do
    make_dauber "$i" "daubers/dauber_$(printf %02d "$i")" & pids+=($!)
    if (( ${#pids[@]} >= 10 )); then wait "${pids[@]}"; pids=(); fi
  done
  wait
}

# Paint a silhouette: top-lit gradient fill, a dark outline outside it and a soft gloss.
# paint <mask> <colour> <out> [outline px] [gloss 0..1] [outline colour]
paint() {
  local m=$1 c=$2 o=$3 ow=${4:-10} gl=${5:-0.45} oc=${6:-}
  local w h; read -r w h <<<"$("$IM" "$m" -format '%w %h' info:)"
  local b; b="$TMP/paint_$$_${RANDOM}"
  [[ -n $oc ]] || oc="$(tone "$c" 55 black)"
  "$IM" -size "${w}x${h}" gradient:"$(tone "$c" 38)-$(tone "$c" 12 black)" "$b.f.png"
  clip "$b.f.png" "$m" "$b.body.png"
  "$IM" "$m" -morphology dilate "disk:$ow" "$b.om.png"
  "$IM" -size "${w}x${h}" xc:"$oc" "$b.of.png"; clip "$b.of.png" "$b.om.png" "$b.out.png"
  # Gloss: the upper part of the silhouette, faded downwards.
  "$IM" "$m" \( +clone -morphology erode "disk:$(( ow + 4 ))" -roll +0+$(( h / 14 )) \) -compose multiply -composite \
    \( -size "${w}x${h}" gradient:white-black -level 0,55% \) -compose multiply -composite \
    -blur 0x$(( ow / 3 + 1 )) -evaluate multiply "$gl" "$b.gm.png"
  "$IM" -size "${w}x${h}" xc:white "$b.gw.png"; clip "$b.gw.png" "$b.gm.png" "$b.gloss.png"
  stack "$o" "$b.out.png" "$b.body.png" "$b.gloss.png"
  rm -f "$b".*
}

# Solid colour layer from a mask: solid <mask> <colour> <out> [opacity]
solid() {
  local w h; read -r w h <<<"$("$IM" "$1" -format '%w %h' info:)"
  "$IM" -size "${w}x${h}" xc:"$2" \( "$1" -evaluate multiply "${4:-1}" \) -alpha off -compose copyopacity -composite "$3"
}

section_marks() {
  local w=$TMP/marks; mkdir -p "$w"
  # Generic daub: a translucent pink disc with a bold white tick.
  mask 512 512 "circle 256,256 256,52" "$w/cm.png"
  "$IM" -size 512x512 -define gradient:center=220,200 -define gradient:radii=330,330 radial-gradient:'#ff8fb8-#e6336f' "$w/cf.png"
  "$IM" "$w/cm.png" -evaluate multiply 0.8 "$w/cma.png"; clip "$w/cf.png" "$w/cma.png" "$w/c1.png"
  "$IM" "$w/cm.png" \( +clone -morphology erode disk:14 \) -compose difference -composite "$w/crm.png"
  solid "$w/crm.png" '#a3164a' "$w/c2.png" 0.95
  "$IM" -size 512x512 xc:black -fill none -stroke white -strokewidth 64 \
    -draw "stroke-linecap round stroke-linejoin round polyline 146,266 222,346 372,170" "$w/tk.png"
  "$IM" "$w/tk.png" -morphology dilate disk:12 "$w/tko.png"
  solid "$w/tko.png" '#7a0f36' "$w/c3.png"; solid "$w/tk.png" white "$w/c4.png"
  stack "$w/check.png" "$w/c1.png" "$w/c2.png" "$w/c3.png" "$w/c4.png"
  shadow "$w/check.png" "$w/checks.png" 8 8 0.3
  "$IM" "$w/checks.png" -resize 128x128 "$w/check128.png"; emit "$w/check128.png" round/daub_check

  # Instant bingo mark: a gold starburst with a white star in the middle.
  mask 512 512 "$(star 256 256 236 176 16)" "$w/bm.png"
  paint "$w/bm.png" "$GOLD" "$w/b1.png" 12 0.5 "$GOLD_DARK"
  mask 512 512 "$(star 256 262 140 62 5)" "$w/bsm.png"
  paint "$w/bsm.png" '#fffbe8' "$w/b2.png" 8 0.2 '#e08a00'
  stack "$w/b3.png" "$w/b1.png" "$w/b2.png"
  glow "$w/b3.png" "$w/b4.png" 10 0.8 '#ffdd55'
  "$IM" "$w/b4.png" -resize 128x128 "$w/b128.png"; emit "$w/b128.png" round/bingo_mark_instant

  # Line mark: a bright gold ring with four sparkles, open in the middle so the number shows.
  mask 512 512 "circle 256,256 256,44" "$w/lm.png" -fill black -draw "circle 256,256 256,88"
  paint "$w/lm.png" "$GOLD" "$w/l1.png" 8 0.6 "$GOLD_DARK"
  mask 512 512 "$(star 70 70 62 14 4) $(star 442 70 62 14 4) $(star 70 442 62 14 4) $(star 442 442 62 14 4)" "$w/lsm.png"
  solid "$w/lsm.png" white "$w/l2.png"
  stack "$w/l3.png" "$w/l1.png" "$w/l2.png"
  glow "$w/l3.png" "$w/l4.png" 12 1.0 '#fff2a0'
  "$IM" "$w/l4.png" -resize 128x128 "$w/l128.png"; emit "$w/l128.png" round/bingo_mark_line

  # One away: a soft glowing ring, warm yellow with a white core.
  "$IM" -size 512x512 xc:black -fill none -stroke white -strokewidth 60 -draw "circle 256,256 256,76" -blur 0x26 \
    -level 0,70% "$w/om1.png"
  "$IM" -size 512x512 xc:black -fill none -stroke white -strokewidth 16 -draw "circle 256,256 256,76" -blur 0x3 "$w/om2.png"
  solid "$w/om1.png" '#ffb21e' "$w/o1.png"; solid "$w/om2.png" '#fff7d0' "$w/o2.png"
  stack "$w/o3.png" "$w/o1.png" "$w/o2.png"
  "$IM" "$w/o3.png" -resize 128x128 "$w/o128.png"; emit "$w/o128.png" round/one_away
}

# --- icons ---------------------------------------------------------------------
# Drawn at 384 px (4x) and reduced to 96.

key_mask() { # key_mask <out>  (384 canvas, key lying diagonally)
  mask 384 384 "circle 120,120 120,44 stroke white stroke-width 46 stroke-linecap round line 150,150 318,318
    stroke-width 0 polygon 250,250 300,200 330,230 280,280 polygon 290,290 330,250 352,272 312,312" "$1" \
    -fill black -stroke none -draw "circle 112,112 112,82"
}
coin_mask() { mask 384 384 "circle 192,192 192,36" "$1"; }

section_icons() {
  local w=$TMP/icons; mkdir -p "$w"
  # Key.
  key_mask "$w/km.png"; paint "$w/km.png" "$GOLD" "$w/k.png" 10 0.5 "$GOLD_DARK"
  # Coin: a gold disc with a raised rim and an embossed star.
  coin_mask "$w/cm.png"; paint "$w/cm.png" "$GOLD" "$w/c1.png" 10 0.35 "$GOLD_DARK"
  "$IM" -size 384x384 xc:black -fill none -stroke white -strokewidth 10 -draw "circle 192,192 192,70" "$w/crm.png"
  solid "$w/crm.png" "$GOLD_DARK" "$w/c2.png" 0.7
  mask 384 384 "$(star 192 198 92 40 5)" "$w/csm.png"
  paint "$w/csm.png" '#fff4b0' "$w/c3.png" 6 0.2 "$GOLD_DARK"
  stack "$w/c.png" "$w/c1.png" "$w/c2.png" "$w/c3.png"
  # Puzzle piece: a square with two knobs out and two sockets in.
  mask 384 384 "roundrectangle 80,100 284,304 20,20 circle 182,84 182,40 circle 300,202 344,202" "$w/pm.png" \
    -fill black -draw "circle 80,202 116,202 circle 182,304 182,268"
  paint "$w/pm.png" '#9b4bff' "$w/p.png" 10 0.5
  # Land token: a teal medallion with a scalloped edge and a flag on a hill.
  mask 384 384 "$(blob 192 192 160 10 16 0)" "$w/lm.png"
  paint "$w/lm.png" '#14b8a6' "$w/l1.png" 10 0.4
  mask 384 384 "circle 192,192 192,74" "$w/lim.png"
  paint "$w/lim.png" '#0d9488' "$w/l2.png" 6 0.2 '#e8fffb'
  mask 384 384 "path 'M 100,262 Q 192,170 284,262 Z' rectangle 186,120 198,224 polygon 198,120 262,144 198,170" "$w/lsm.png"
  "$IM" "$w/lsm.png" "$w/lim.png" -compose multiply -composite "$w/lsm.png"
  solid "$w/lsm.png" white "$w/l3.png"
  stack "$w/l.png" "$w/l1.png" "$w/l2.png" "$w/l3.png"
  # Instant bingo: an orange star with a lightning bolt.
  mask 384 384 "$(star 192 204 176 84 5)" "$w/im.png"
  paint "$w/im.png" '#ff8a00' "$w/i1.png" 10 0.45 '#a34a00'
  mask 384 384 "polygon 206,96 138,214 186,214 166,306 250,176 200,176 226,96" "$w/ibm.png"
  paint "$w/ibm.png" '#fff36b' "$w/i2.png" 6 0.2 '#8a3a00'
  stack "$w/i.png" "$w/i1.png" "$w/i2.png"
  # Line: five white dots on a blue bar.
  mask 384 384 "roundrectangle 14,104 370,280 88,88" "$w/bm.png"
  paint "$w/bm.png" "$COL_B" "$w/b1.png" 10 0.45
  mask 384 384 "$(for x in 64 128 192 256 320; do printf 'circle %d,192 %d,165 ' $x $x; done)" "$w/bdm.png"
  paint "$w/bdm.png" '#ffffff' "$w/b2.png" 4 0.1 '#1c4f93'
  stack "$w/b.png" "$w/b1.png" "$w/b2.png"

  local n f
  for n in k:key c:coin p:puzzle_piece l:land_token i:instant_bingo b:line; do
    f=${n%%:*}
    shadow "$w/$f.png" "$w/${f}s.png" 6 8 0.35
    "$IM" "$w/${f}s.png" -resize 96x96 "$w/${f}96.png"
    emit "$w/${f}96.png" "icons/${n#*:}"
  done
}

# --- powerups -----------------------------------------------------------------
# Round badges, drawn at 512 px and reduced to 128: navy outline, white rim, sky-blue face, symbol on top.

badge_base() { # badge_base <out>
  local b=$TMP/pw
  mask 512 512 "circle 256,250 256,22" "$b/bm.png"
  solid "$b/bm.png" "$NAVY" "$b/b0.png"
  mask 512 512 "circle 256,250 256,32" "$b/bm1.png"
  "$IM" -size 512x512 gradient:'#ffffff-#cfd8ea' "$b/bf1.png"; clip "$b/bf1.png" "$b/bm1.png" "$b/b1.png"
  mask 512 512 "circle 256,250 256,58" "$b/bm2.png"
  "$IM" -size 512x512 -define gradient:center=220,170 -define gradient:radii=360,360 \
    radial-gradient:'#7fd3ff-#1f6fd6' "$b/bf2.png"; clip "$b/bf2.png" "$b/bm2.png" "$b/b2.png"
  "$IM" -size 512x512 xc:black -fill white -draw "ellipse 256,150 150,80 0,360" -blur 0x20 "$b/bm2.png" \
    -compose multiply -composite -evaluate multiply 0.35 "$b/bgm.png"
  solid "$b/bgm.png" white "$b/b3.png"
  stack "$1" "$b/b0.png" "$b/b1.png" "$b/b2.png" "$b/b3.png"
}

# Number sticker for the bottom right of a badge: sticker <digit text> <out>
sticker() {
  local b=$TMP/pw
  mask 512 512 "circle 386,378 386,300" "$b/sm.png"
  paint "$b/sm.png" "$COL_I" "$b/s1.png" 10 0.4 '#ffffff'
  "$IM" "$b/s1.png" -font "$FONT" -pointsize 120 -gravity center \
    -fill "$NAVY" -stroke "$NAVY" -strokewidth 14 -annotate +130+124 "$1" \
    -fill white -stroke none -annotate +130+124 "$1" "$2"
}

# A dauber bottle, tilted: dauber_bottle <colour> <out>
dauber_bottle() {
  local b=$TMP/pw c=$1
  mask 512 512 "roundrectangle 196,60 316,160 30,30" "$b/dcm.png"
  paint "$b/dcm.png" "$c" "$b/d1.png" 8 0.5
  mask 512 512 "roundrectangle 170,150 342,400 54,54" "$b/dbm.png"
  paint "$b/dbm.png" "$(tone "$c" 30)" "$b/d2.png" 8 0.55 "$(tone "$c" 55 black)"
  mask 512 512 "roundrectangle 196,240 316,330 20,20" "$b/dlm.png"
  solid "$b/dlm.png" white "$b/d3.png" 0.85
  mask 512 512 "path 'M 196,392 L 316,392 L 300,440 Q 256,470 212,440 Z'" "$b/dtm.png"
  paint "$b/dtm.png" "$(tone "$c" 30 black)" "$b/d4.png" 8 0.3
  stack "$b/dall.png" "$b/d4.png" "$b/d2.png" "$b/d3.png" "$b/d1.png"
  "$IM" "$b/dall.png" -background none -virtual-pixel transparent -distort SRT "256,256 0.92 -28 240,250" "$2"
}

section_powerups() {
  local b=$TMP/pw; mkdir -p "$b"
  badge_base "$b/base.png"

  # Key.
  key_mask "$b/km.png"; paint "$b/km.png" "$GOLD" "$b/k.png" 10 0.5 "$GOLD_DARK"
  "$IM" "$b/base.png" \( "$b/k.png" -resize 300x300 \) -gravity center -geometry +0-4 -compose over -composite "$b/extra_key.png"

  # Coin stack: three gold cylinders.
  local y layers=("$b/base.png") i=0
  for y in 330 270 210; do
    mask 512 512 "ellipse 256,$((y + 26)) 118,44 0,360 rectangle 138,$y 374,$((y + 26)) ellipse 256,$y 118,44 0,360" "$b/cs$i.png"
    paint "$b/cs$i.png" "$GOLD_DARK" "$b/c$i.png" 7 0.1 '#7a4a00'
    mask 512 512 "ellipse 256,$y 110,38 0,360" "$b/ct$i.png"
    paint "$b/ct$i.png" "$GOLD" "$b/t$i.png" 3 0.4 '#fff2b0'
    layers+=("$b/c$i.png" "$b/t$i.png"); i=$((i + 1))
  done
  mask 512 512 "$(star 256 210 30 12 5)" "$b/csm.png"
  "$IM" "$b/csm.png" -distort SRT "256,210 1.6,0.62 0" "$b/csm2.png"
  solid "$b/csm2.png" "$GOLD_DARK" "$b/cst.png" 0.8
  layers+=("$b/cst.png")
  stack "$b/extra_coins.png" "${layers[@]}"

  # Extra ball: a red ball with "+1".
  "$IM" "$OUT/round/ball_face.png" \( +clone -fill "$COL_I" -colorize 100 \) -compose multiply -composite \
    "$OUT/round/ball_face.png" -compose copyopacity -composite \
    "$OUT/round/ball_overlay.png" -compose over -composite \
    \( "$OUT/round/letters/I.png" -resize 75% \) -gravity north -geometry +0+6 -composite \
    \( "$OUT/round/numbers/n_22.png" -fill "$NAVY" -colorize 100 "$OUT/round/numbers/n_22.png" \
       -compose copyopacity -composite -resize 62% \) -gravity center -geometry +0+10 -compose over -composite \
    -resize 270x270 "$b/ball.png"
  text 512 512 "$FONT" 150 white '#1d7a33' 9 "+1" "$b/p1.png" 100 110
  "$IM" "$b/base.png" "$b/ball.png" -gravity center -geometry -34-22 -compose over -composite \
    "$b/p1.png" -geometry +0+0 -composite "$b/extra_ball.png"

  # Bonus daubs: a dauber with a number sticker.
  dauber_bottle '#e6337a' "$b/bottle.png"
  local k
  for k in 1 2; do
    sticker "$k" "$b/st$k.png"
    stack "$b/bonus_daub_$k.png" "$b/base.png" "$b/bottle.png" "$b/st$k.png"
  done

  # Instant bingo: a lightning bolt.
  mask 512 512 "polygon 290,70 150,290 244,290 206,450 366,210 270,210 324,70" "$b/lbm.png"
  paint "$b/lbm.png" '#ffe14a' "$b/lb.png" 12 0.5 '#b35a00'
  glow "$b/lb.png" "$b/lbg.png" 12 0.7 '#fff6b0'
  stack "$b/instant_bingo.png" "$b/base.png" "$b/lbg.png"

  local n
  for n in extra_key extra_coins extra_ball bonus_daub_1 bonus_daub_2 instant_bingo; do
    shadow "$b/$n.png" "$b/${n}_s.png" 8 10 0.35
    "$IM" "$b/${n}_s.png" -resize 128x128 "$b/${n}_128.png"
    emit "$b/${n}_128.png" "powerups/$n"
  done
}

# --- powerup pot ---------------------------------------------------------------

# Annulus sector as a polygon: arc <cx> <cy> <inner r> <outer r> <from deg> <to deg>  (0 = up, clockwise)
arc() {
  awk -v cx="$1" -v cy="$2" -v r1="$3" -v r2="$4" -v a0="$5" -v a1="$6" 'BEGIN { pi = atan2(0, -1); n = 90
    printf "polygon"
    for (k = 0; k <= n; k++) { a = (a0 + (a1 - a0) * k / n - 90) * pi / 180; printf " %.2f,%.2f", cx + r2 * cos(a), cy + r2 * sin(a) }
    for (k = n; k >= 0; k--) { a = (a0 + (a1 - a0) * k / n - 90) * pi / 180; printf " %.2f,%.2f", cx + r1 * cos(a), cy + r1 * sin(a) }
  }'
}

section_pot() {
  local b=$TMP/pot; mkdir -p "$b"
  # 4x canvas: ring from r 448 to 600 around (640,640); segments 120 degrees with 5 degree gaps.
  local k a0 a1 segs=()
  for k in 0 1 2; do
    a0=$(( k * 120 + 3 )); a1=$(( k * 120 + 117 ))
    mask 1280 1280 "$(arc 640 640 448 600 $a0 $a1)" "$b/sm$k.png"
    # Greyscale bevel: bright middle, slightly darker edges (all near white so the tint stays true).
    "$IM" "$b/sm$k.png" -morphology erode disk:14 -blur 0x8 "$b/si$k.png"
    "$IM" -size 1280x1280 xc:'#c8c8c8' \( -size 1280x1280 xc:white \( "$b/si$k.png" \) -alpha off -compose copyopacity -composite \) \
      -compose over -composite "$b/sf$k.png"
    clip "$b/sf$k.png" "$b/sm$k.png" "$b/seg$k.png"
    "$IM" "$b/seg$k.png" -resize 320x320 "$b/seg${k}_320.png"
    emit "$b/seg${k}_320.png" "round/pot_segment_$k"
    segs+=("$b/seg${k}_320.png")
  done
  stack "$b/ring.png" "${segs[@]}"
  emit "$b/ring.png" round/pot_ring

  # Centre button: a glossy purple disc with a gift box.
  mask 800 800 "circle 400,390 400,30" "$b/cm.png"
  paint "$b/cm.png" '#8a3cf0' "$b/c1.png" 18 0.55 '#3a1178'
  mask 800 800 "roundrectangle 240,380 560,600 24,24" "$b/gbm.png"
  paint "$b/gbm.png" '#ff4d8d' "$b/g1.png" 12 0.3 '#7a0f3c'
  mask 800 800 "roundrectangle 214,300 586,400 24,24" "$b/glm.png"
  paint "$b/glm.png" '#ff6fa3' "$b/g2.png" 12 0.4 '#7a0f3c'
  mask 800 800 "rectangle 370,300 430,600" "$b/grm.png"
  paint "$b/grm.png" "$GOLD" "$b/g3.png" 6 0.3 "$GOLD_DARK"
  mask 800 800 "ellipse 330,260 80,50 20,360 ellipse 470,260 80,50 0,340" "$b/gwm.png" \
    -fill black -draw "ellipse 330,262 40,20 0,360 ellipse 470,262 40,20 0,360"
  paint "$b/gwm.png" "$GOLD" "$b/g4.png" 10 0.4 "$GOLD_DARK"
  mask 800 800 "circle 400,290 400,256" "$b/gkm.png"
  paint "$b/gkm.png" "$GOLD" "$b/g5.png" 6 0.4 "$GOLD_DARK"
  mask 800 800 "$(star 560 210 60 20 4) $(star 220 560 40 14 4)" "$b/gsm.png"
  solid "$b/gsm.png" white "$b/g6.png"
  stack "$b/centre.png" "$b/c1.png" "$b/g4.png" "$b/g1.png" "$b/g2.png" "$b/g3.png" "$b/g5.png" "$b/g6.png"
  shadow "$b/centre.png" "$b/centres.png" 12 14 0.35
  "$IM" "$b/centres.png" -resize 200x200 "$b/centre200.png"
  emit "$b/centre200.png" round/pot_centre
}

# --- countdown and pop-ups -------------------------------------------------------

# Big sign text: sign <w> <h> <pointsize> <string> <top colour> <bottom colour> <out> [font]
sign_text() {
  local w=$1 h=$2 ps=$3 str=$4 c1=$5 c2=$6 o=$7 f=${8:-$FONT} b=$TMP/sign_$$_$RANDOM
  "$IM" -size "${w}x${h}" xc:black -font "$f" -pointsize "$ps" -gravity center -fill white -annotate +0+0 "$str" "$b.m.png"
  "$IM" "$b.m.png" -morphology dilate disk:$(( ps / 22 )) "$b.m1.png"
  "$IM" "$b.m1.png" -morphology dilate disk:$(( ps / 28 )) "$b.m2.png"
  solid "$b.m2.png" "$NAVY" "$b.l0.png"
  solid "$b.m1.png" white "$b.l1.png"
  "$IM" -size "${w}x${h}" gradient:"$c1-$c2" "$b.g.png"; clip "$b.g.png" "$b.m.png" "$b.l2.png"
  # Gloss on the upper half of the glyphs.
  "$IM" "$b.m.png" -morphology erode disk:$(( ps / 40 + 1 )) \
    \( -size "${w}x${h}" xc:black -fill white -draw "rectangle 0,0 $w,$(( h / 2 - ps / 12 ))" -blur 0x4 \) \
    -compose multiply -composite -evaluate multiply 0.35 "$b.gm.png"
  solid "$b.gm.png" white "$b.l3.png"
  stack "$b.all.png" "$b.l0.png" "$b.l1.png" "$b.l2.png" "$b.l3.png"
  shadow "$b.all.png" "$o" $(( ps / 40 + 2 )) $(( ps / 24 )) 0.45
  rm -f "$b".*
}

section_countdown() {
  local b=$TMP/cd; mkdir -p "$b"
  sign_text 320 320 280 3 '#ff8fa8' '#e8264f' "$b/3.png"
  sign_text 320 320 280 2 '#ffd36b' '#f28a00' "$b/2.png"
  sign_text 320 320 280 1 '#9df07a' '#22a447' "$b/1.png"
  sign_text 320 320 150 'GO!' '#8ee3ff' '#1f7fe0' "$b/go.png"
  local n; for n in 3 2 1 go; do emit "$b/$n.png" "round/countdown_$n"; done
}

# Banner ribbon for "BINGO!": popup <ribbon colour> <text top> <text bottom> <out>
popup() {
  local c=$1 t1=$2 t2=$3 o=$4 b=$TMP/pop_$$_$RANDOM
  local W=1200 H=480
  # Folded ribbon tails behind the main band.
  mask $W $H "polygon 40,170 250,170 250,390 40,390 110,280  polygon 1160,170 950,170 950,390 1160,390 1090,280" "$b.tm.png"
  paint "$b.tm.png" "$(tone "$c" 25 black)" "$b.t.png" 10 0.2 "$NAVY"
  mask $W $H "polygon 200,330 250,390 250,330 950,330 950,390 1000,330" "$b.fm.png"
  solid "$b.fm.png" "$(tone "$c" 55 black)" "$b.f.png"
  mask $W $H "roundrectangle 160,110 1040,340 60,60" "$b.bm.png"
  paint "$b.bm.png" "$c" "$b.band.png" 12 0.5 "$NAVY"
  mask $W $H "$(star 120 90 54 20 5 -10) $(star 1090 84 62 24 5 12) $(star 230 420 34 13 5) $(star 990 430 40 15 5 20) $(star 600 40 30 11 5)" "$b.sm.png"
  paint "$b.sm.png" "$GOLD" "$b.s.png" 8 0.5 "$GOLD_DARK"
  sign_text $W $H 230 'BINGO!' "$t1" "$t2" "$b.txt.png"
  "$IM" "$b.txt.png" -roll +0-6 "$b.txt2.png"
  stack "$b.all.png" "$b.t.png" "$b.f.png" "$b.band.png" "$b.s.png" "$b.txt2.png"
  "$IM" "$b.all.png" -resize 600x240 "$o"
  rm -f "$b".*
}

section_popups() {
  local b=$TMP/pp; mkdir -p "$b"
  popup '#e8264f' '#fff6b0' '#ffb300' "$b/p1.png"
  popup '#1f7fe0' '#ffffff' '#9fe6ff' "$b/p2.png"
  popup '#8a3cf0' '#d8ff8a' '#2fcf5a' "$b/p3.png"
  emit "$b/p1.png" round/popup_bingo
  emit "$b/p2.png" round/popup_bingo_2
  emit "$b/p3.png" round/popup_bingo_3
}

# --- backgrounds -----------------------------------------------------------------
# 1080x2400, soft and low in contrast so the cards stand out. Drawn at half size and scaled up: the shapes are
# blurred anyway and the gradients stay smooth.

hill() { # hill <out> <colour> <path>   (540x1200 canvas)
  mask 540 1200 "path '$3'" "$1.m.png" -blur 0x1.2
  solid "$1.m.png" "$2" "$1"
}

section_backgrounds() {
  local b=$TMP/bg; mkdir -p "$b"
  # Land 1: meadow hills under a blue sky.
  "$IM" -size 540x1200 gradient:'#7cc6f5-#e6f6ff' "$b/sky1.png"
  "$IM" -size 540x1200 xc:none -fill '#fff8d8' -draw "circle 420,190 420,130" -blur 0x4 \
    \( -size 540x1200 xc:none -fill '#fff6c8a0' -draw "circle 420,190 420,90" -blur 0x30 \) -compose dst_over -composite "$b/sun1.png"
  "$IM" -size 540x1200 xc:none -fill '#ffffffd0' \
    -draw "ellipse 110,300 70,26 0,360 ellipse 160,285 50,30 0,360 ellipse 70,305 40,18 0,360" \
    -draw "ellipse 380,470 80,24 0,360 ellipse 420,455 50,28 0,360 ellipse 340,472 40,16 0,360" \
    -draw "ellipse 160,640 60,18 0,360 ellipse 190,628 36,22 0,360" -blur 0x5 "$b/clouds1.png"
  hill "$b/h1a.png" '#b5e3a0' "M 0,760 C 140,680 260,700 360,740 C 440,770 500,720 540,700 L 540,1200 L 0,1200 Z"
  hill "$b/h1b.png" '#9bd889' "M 0,900 C 120,840 220,850 300,880 C 400,920 470,860 540,840 L 540,1200 L 0,1200 Z"
  hill "$b/h1c.png" '#86cc78' "M 0,1040 C 160,980 300,1000 400,1030 C 460,1050 500,1020 540,1000 L 540,1200 L 0,1200 Z"
  "$IM" -size 540x1200 xc:none -fill '#ffffff60' \
    -draw "$(awk 'BEGIN { srand(7); for (k = 0; k < 60; k++) printf "circle %d,%d %d,%d ", x = 10 + rand() * 520, y = 930 + rand() * 260, x + 2 + rand() * 2, y }')" \
    -blur 0x0.8 "$b/flowers1.png"
  stack "$b/land1.png" "$b/sky1.png" "$b/sun1.png" "$b/clouds1.png" "$b/h1a.png" "$b/h1b.png" "$b/h1c.png" "$b/flowers1.png"
  "$IM" "$b/land1.png" -resize 1080x2400! -alpha off -alpha on -depth 8 "$b/land1_full.png"
  mkdir -p "$OUT/round/backgrounds"
  "$IM" "$b/land1_full.png" -strip -define png:exclude-chunks=date,time -define png:compression-level=9 \
    "PNG32:$OUT/round/backgrounds/land_1.png"

  # Land 2: desert dunes at sunset.
  "$IM" -size 540x1200 gradient:'#ff9f80-#ffe7b0' "$b/sky2.png"
  "$IM" -size 540x1200 xc:none -fill '#fff3c4' -draw "circle 150,560 150,480" -blur 0x4 \
    \( -size 540x1200 xc:none -fill '#ffe6a0b0' -draw "circle 150,560 150,420" -blur 0x40 \) -compose dst_over -composite "$b/sun2.png"
  "$IM" -size 540x1200 xc:none -fill '#fff0e0a0' \
    -draw "ellipse 380,260 110,14 0,360 ellipse 420,250 60,12 0,360 ellipse 140,380 90,10 0,360" -blur 0x4 "$b/clouds2.png"
  hill "$b/h2a.png" '#f5c98e' "M 0,700 C 120,640 220,660 320,700 C 420,740 480,690 540,660 L 540,1200 L 0,1200 Z"
  hill "$b/h2b.png" '#efb878' "M 0,860 C 160,800 260,830 340,860 C 430,890 490,850 540,830 L 540,1200 L 0,1200 Z"
  hill "$b/h2c.png" '#e6a466' "M 0,1010 C 100,970 220,960 320,1000 C 420,1040 480,1010 540,990 L 540,1200 L 0,1200 Z"
  # Two small cacti on the middle dune.
  mask 540 1200 "roundrectangle 420,770 434,850 7,7 roundrectangle 404,790 414,822 5,5 roundrectangle 404,814 424,822 4,4
    roundrectangle 440,780 450,810 5,5 roundrectangle 430,804 450,812 4,4
    roundrectangle 90,690 100,745 5,5 roundrectangle 78,705 86,725 4,4 roundrectangle 78,720 94,726 3,3" "$b/cm.png" -blur 0x0.6
  solid "$b/cm.png" '#8bb27a' "$b/cacti2.png"
  stack "$b/land2.png" "$b/sky2.png" "$b/sun2.png" "$b/clouds2.png" "$b/h2a.png" "$b/cacti2.png" "$b/h2b.png" "$b/h2c.png"
  "$IM" "$b/land2.png" -resize 1080x2400! -alpha off -alpha on -depth 8 -strip -define png:exclude-chunks=date,time \
    -define png:compression-level=9 "PNG32:$OUT/round/backgrounds/land_2.png"
}

# --- UI -----------------------------------------------------------------------------
# Greyscale so the game can tint them; nine-slice borders in the sidecar .sprite.json files.

sidecar() { # sidecar <sprite-name> <left> <bottom> <right> <top>
  printf '{"Border":[%d,%d,%d,%d]}\n' "$2" "$3" "$4" "$5" >"$OUT/$1.sprite.json"
}

section_ui() {
  local b=$TMP/ui; mkdir -p "$b"
  # Button 300x120: white top-lit face over a grey lip, soft shadow; corners fit inside the 40 px border.
  mask 300 120 "roundrectangle 4,4 295,111 34,34" "$b/bm.png"
  mask 300 120 "roundrectangle 4,4 295,103 34,34" "$b/bm2.png"
  solid "$b/bm.png" '#9aa0aa' "$b/b1.png"
  "$IM" -size 300x120 gradient:'#ffffff-#dfe3ea' "$b/bf.png"; clip "$b/bf.png" "$b/bm2.png" "$b/b2.png"
  mask 300 120 "roundrectangle 12,9 287,36 14,14" "$b/bhm.png" -blur 0x2 -evaluate multiply 0.6
  solid "$b/bhm.png" white "$b/b3.png"
  stack "$b/btn.png" "$b/b1.png" "$b/b2.png" "$b/b3.png"
  shadow "$b/btn.png" "$b/btns.png" 2.5 3 0.35
  emit "$b/btns.png" ui/button; sidecar ui/button 40 40 40 40

  # Round button 140x140.
  mask 140 140 "circle 70,68 70,4" "$b/rm.png"
  mask 140 140 "circle 70,64 70,4" "$b/rm2.png"
  solid "$b/rm.png" '#9aa0aa' "$b/r1.png"
  "$IM" -size 140x140 gradient:'#ffffff-#dfe3ea' "$b/rf.png"; clip "$b/rf.png" "$b/rm2.png" "$b/r2.png"
  mask 140 140 "ellipse 70,36 44,24 0,360" "$b/rhm.png" -blur 0x4 -evaluate multiply 0.6
  solid "$b/rhm.png" white "$b/r3.png"
  stack "$b/rb.png" "$b/r1.png" "$b/r2.png" "$b/r3.png"
  shadow "$b/rb.png" "$b/rbs.png" 3 4 0.35
  emit "$b/rbs.png" ui/button_round

  # Panel 200x200: rounded white panel with a soft shadow; 64 px border keeps shadow and corners out of the stretch.
  mask 200 200 "roundrectangle 14,10 185,181 36,36" "$b/pm.png"
  solid "$b/pm.png" white "$b/p1.png"
  "$IM" "$b/p1.png" -fill none -stroke '#e1e5ee' -strokewidth 3 -draw "roundrectangle 16,12 183,179 34,34" "$b/p2.png"
  shadow "$b/p2.png" "$b/ps.png" 5 5 0.35
  emit "$b/ps.png" ui/panel; sidecar ui/panel 64 64 64 64

  # Pictograms 96x96: white with a navy outline and a soft shadow.
  mask 384 384 "roundrectangle 104,80 168,304 22,22 roundrectangle 216,80 280,304 22,22" "$b/pause.png"
  mask 384 384 "polygon 192,56 330,210 246,210 246,324 138,324 138,210 54,210" "$b/arrow.png"
  "$IM" "$b/arrow.png" -morphology close disk:16 "$b/arrow.png"
  "$IM" -size 384x384 xc:black -stroke white -strokewidth 64 \
    -draw "stroke-linecap round line 112,112 272,272 line 272,112 112,272" "$b/close.png"
  local n
  for n in pause arrow close; do
    paint "$b/$n.png" '#ffffff' "$b/${n}p.png" 14 0.0 "$NAVY"
    shadow "$b/${n}p.png" "$b/${n}s.png" 6 8 0.35
    "$IM" "$b/${n}s.png" -resize 96x96 "$b/${n}96.png"
  done
  emit "$b/pause96.png" ui/pause_icon
  emit "$b/arrow96.png" ui/arrow
  emit "$b/close96.png" ui/close_icon
}

# --- effects ----------------------------------------------------------------------

section_fx() {
  local b=$TMP/fx; mkdir -p "$b"
  # Sparkle: a four-pointed white star with a soft halo.
  mask 256 256 "$(star 128 128 124 22 4)" "$b/sm.png" -blur 0x2
  "$IM" -size 256x256 -define gradient:radii=70,70 radial-gradient:white-black -level 0,100% -evaluate multiply 0.7 "$b/hm.png"
  "$IM" "$b/sm.png" "$b/hm.png" -compose lighten -composite "$b/am.png"
  solid "$b/am.png" white "$b/sp.png"
  "$IM" "$b/sp.png" -resize 64x64 "$b/sp64.png"; emit "$b/sp64.png" fx/sparkle
  # Glow: a soft radial blob.
  "$IM" -size 256x256 -define gradient:radii=124,124 radial-gradient:white-black -evaluate pow 1.6 "$b/gm.png"
  solid "$b/gm.png" white "$b/g.png"
  "$IM" "$b/g.png" -resize 64x64 "$b/g64.png"; emit "$b/g64.png" fx/glow
}

# --- contact sheet (not part of the default run) -------------------------------------
# Every small sprite on one dark page, for a quick look: SHEET=/path/to.png overrides the output.
section_sheet() {
  local o=${SHEET:-/tmp/round_sprites_sheet.png}
  (cd "$OUT" && /usr/bin/montage -background '#33415f' -fill white -pointsize 10 -label '%t' \
    -geometry '128x128>+4+4' -tile 12x \
    $(find . -name '*.png' ! -path './round/backgrounds/*' | sort) "$o")
  echo "sheet: $o"
}

# --- main ------------------------------------------------------------------
SECTIONS=(card numbers ball board daubers marks icons powerups pot countdown popups backgrounds ui fx)
if (( $# > 0 )); then SECTIONS=("$@"); fi
for s in "${SECTIONS[@]}"; do
  echo "== $s"
  "section_$s"
done
