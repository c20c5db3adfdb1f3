"""The trail of a quest map: a serpentine from the bottom edge up to a goal near the top, its 80 evenly
spaced stops, and its drawing (paving, bridges over water, a clearing at each stop)."""
import math

import numpy as np

from artlib import shade

W, H = 1080, 4000
LEVELS = 80
START_Y = 3800.0        # level 1, on the straight lead-in from the bottom edge
GOAL = (540.0, 330.0)   # where the trail ends, at the landmark that closes the quest
FIRST_ROW_Y = 3650.0
EDGE = 118.0            # trail centre at a turn's apex, from the map's side
TRAIL_W = 76
CLEARING = 60          # radius of the paved round at each stop (the level button covers it)


def _resample(p, step):
    seg = np.hypot(*np.diff(p, axis=0).T)
    s = np.concatenate([[0], np.cumsum(seg)])
    t = np.arange(0, s[-1], step)
    return np.stack([np.interp(t, s, p[:, 0]), np.interp(t, s, p[:, 1])], axis=1)


def _smooth(p, win):
    k = np.ones(win) / win
    pad = np.pad(p, ((win, win), (0, 0)), mode="edge")
    return np.stack([np.convolve(pad[:, i], k, mode="same")[win:-win] for i in range(2)], axis=1)


def centreline(d, rows, right_first, indents, amp, wavelength=330.0):
    """Dense centreline points of the serpentine: rows `d` apart that wave by `amp` (the waves of all
    rows are in phase, so neighbouring rows keep their distance), turns at the sides; `indents` maps a
    turn index to a larger apex margin (room for a landmark beside it)."""
    p = [(540.0, H + 60.0), (540.0, FIRST_ROW_Y)]
    x = 540.0
    for k in range(rows):
        y = FIRST_ROW_Y - k * d
        right = (k % 2 == 0) == right_first
        last = k == rows - 1
        m = indents.get(k, EDGE)
        end = 540.0 if last else ((W - m - d / 2) if right else (m + d / 2))
        n = max(2, int(abs(end - x) / 4))
        for i in range(1, n + 1):
            xx = x + (end - x) * i / n
            ramp_ = min(1.0, abs(xx - x) / 140, abs(end - xx) / 140)
            taper = ramp_ * ramp_ * (3 - 2 * ramp_)
            p.append((xx, y + amp * taper * math.sin(math.tau * (xx - 540) / wavelength)))
        x = end
        if last:
            break
        cx, cy, r = x, y - d / 2, d / 2
        for i in range(1, 40):
            a = math.pi / 2 - i * math.pi / 40 if right else math.pi / 2 + i * math.pi / 40
            p.append((cx + math.cos(a) * r, cy + math.sin(a) * r))
    p.append(GOAL)
    dense = _resample(np.array(p), 2.0)
    return _resample(_smooth(_smooth(dense, 31), 31), 2.0)


def arclen(p):
    return np.concatenate([[0], np.cumsum(np.hypot(*np.diff(p, axis=0).T))])


def at(p, s_arr, s):
    return np.array([np.interp(s, s_arr, p[:, 0]), np.interp(s, s_arr, p[:, 1])])


def stops_on(p, spacing):
    s_arr = arclen(p)
    # the lead-in is straight and vertical, so level 1 sits where it crosses START_Y
    i = int(np.argmax(p[:, 1] <= START_Y))
    s1 = s_arr[i] - (START_Y - p[i, 1])
    return [at(p, s_arr, s1 + k * spacing) for k in range(LEVELS)], s1, s_arr


def valid(stops):
    a = np.array(stops)
    if a[:, 0].min() < 100 or a[:, 0].max() > W - 100 or a[:, 1].min() < 120 or a[:, 1].max() > H - 120:
        return False
    dd = np.hypot(a[:, None, 0] - a[None, :, 0], a[:, None, 1] - a[None, :, 1])
    dd[np.arange(len(a)), np.arange(len(a))] = 1e9
    return dd.min() >= 150


def layout(right_first, indents, amp):
    """Searches row count and row spacing (rows waving by `amp`) so that level 80 lands on the last
    approach to the goal, 80 to 160 px before it, with the stops about 184 px apart and every placement
    rule met."""
    best = None
    for rows in range(12, 18):
        for d10 in range(2000, 2700, 10):
            d = d10 / 10
            last_row = FIRST_ROW_Y - (rows - 1) * d
            if not 560 <= last_row <= 760:
                continue
            p = centreline(d, rows, right_first, indents, amp)
            s_arr = arclen(p)
            i = int(np.argmax(p[:, 1] <= START_Y))
            total = s_arr[-1] - (s_arr[i] - (START_Y - p[i, 1]))
            for tail in (120, 100, 140, 80, 160):
                spacing = (total - tail) / (LEVELS - 1)
                if not 172 <= spacing <= 196:
                    continue
                score = abs(spacing - 184) * 0.5 + abs(d - 232) * 0.3 + abs(tail - 120) * 0.05
                if best is not None and score >= best[0]:
                    continue
                stops, _, _ = stops_on(p, spacing)
                if valid(stops):
                    best = (score, d, rows, spacing, p, stops)
    if best is None:
        raise SystemExit("no trail layout meets the placement rules")
    _, d, rows, spacing, p, stops = best
    return {"d": d, "rows": rows, "spacing": spacing, "amp": amp, "points": p, "stops": stops}


# ---- drawing ---------------------------------------------------------------------------------------

def _path_d(p):
    return "M" + " L".join("%.1f,%.1f" % (x, y) for x, y in p[::3])


def _runs(flags):
    runs, start = [], None
    for i, f in enumerate(flags):
        if f and start is None:
            start = i
        if not f and start is not None:
            runs.append((start, i))
            start = None
    if start is not None:
        runs.append((start, len(flags)))
    return runs


def draw(svg, p, stops, style, water, rng):
    """Paving on land, plank bridges where the trail crosses water (`water`: boolean array H x W), and a
    clearing under every stop (a wooden deck when the stop is over water)."""
    o = []
    xi = np.clip(p[:, 0].astype(int), 0, W - 1)
    yi = np.clip(p[:, 1].astype(int), 0, H - 1)
    wet = water[yi, xi]
    # a bridge reaches a little onto both banks
    grown = wet.copy()
    for r in _runs(wet):
        grown[max(0, r[0] - 14):min(len(wet), r[1] + 14)] = True
    edge, base = style["edge"], style["base"]
    o.append(f'<path d="{_path_d(p)}" fill="none" stroke="#1b2a4a" stroke-opacity="0.16" stroke-width="{TRAIL_W + 22}" stroke-linejoin="round" stroke-linecap="round" transform="translate(4,6)"/>')
    o.append(f'<path d="{_path_d(p)}" fill="none" stroke="{edge}" stroke-width="{TRAIL_W + 12}" stroke-linejoin="round" stroke-linecap="round"/>')
    o.append(f'<path d="{_path_d(p)}" fill="none" stroke="{base}" stroke-width="{TRAIL_W}" stroke-linejoin="round" stroke-linecap="round"/>')
    o.append(f'<path d="{_path_d(p)}" fill="none" stroke="{shade(base, 0.25)}" stroke-width="{TRAIL_W * 0.45:.0f}" stroke-opacity="0.55" stroke-linejoin="round" stroke-linecap="round"/>')
    tang = np.gradient(p, axis=0)
    tang /= np.maximum(1e-6, np.hypot(tang[:, 0], tang[:, 1]))[:, None]
    normal = np.stack([-tang[:, 1], tang[:, 0]], axis=1)
    # paving: stones, log steps or boards every few pixels, left off on the bridges
    step = style["step"]
    for i in range(0, len(p), step // 2):
        if grown[i]:
            continue
        x, y = p[i]
        if style["kind"] == "stones":
            for lane in (-1, 0, 1):
                if rng.random() < 0.2:
                    continue
                off = lane * 22 + (rng.random() - 0.5) * 8
                sx, sy = x + normal[i, 0] * off, y + normal[i, 1] * off
                r = 8 + rng.random() * 5
                c = style["stones"][int(rng.random() * len(style["stones"]))]
                o.append(f'<ellipse cx="{sx:.1f}" cy="{sy:.1f}" rx="{r * 1.15:.1f}" ry="{r * 0.85:.1f}" fill="{c}" stroke="{shade(c, -0.35)}" stroke-width="1.6" transform="rotate({rng.random() * 180:.0f} {sx:.1f} {sy:.1f})"/>')
                o.append(f'<ellipse cx="{sx - 2:.1f}" cy="{sy - 3:.1f}" rx="{r * 0.5:.1f}" ry="{r * 0.3:.1f}" fill="#ffffff" opacity="0.35"/>')
        elif style["kind"] == "logs":
            if (i // (step // 2)) % 2:
                continue
            a = math.degrees(math.atan2(tang[i, 1], tang[i, 0]))
            c = style["stones"][int(rng.random() * len(style["stones"]))]
            o.append(f'<g transform="translate({x:.1f},{y:.1f}) rotate({a:.1f})"><rect x="-7" y="{-TRAIL_W / 2 + 6}" width="14" height="{TRAIL_W - 12}" rx="6" fill="{c}" stroke="{shade(c, -0.45)}" stroke-width="1.6"/>'
                     f'<line x1="-2" y1="{-TRAIL_W / 2 + 12}" x2="-2" y2="{TRAIL_W / 2 - 12}" stroke="{shade(c, 0.3)}" stroke-width="2" stroke-linecap="round"/></g>')
        else:  # boardwalk
            ang = math.degrees(math.atan2(tang[i, 1], tang[i, 0]))
            c = shade(style["wood"], (rng.random() - 0.5) * 0.22)
            o.append(f'<g transform="translate({x:.1f},{y:.1f}) rotate({ang:.1f})"><rect x="-5" y="{-TRAIL_W / 2 + 2}" width="10" height="{TRAIL_W - 4}" rx="2" fill="{c}" stroke="{shade(c, -0.45)}" stroke-width="1.2"/>'
                     f'<circle cx="0" cy="{-TRAIL_W / 2 + 9}" r="1.4" fill="{shade(c, -0.5)}"/><circle cx="0" cy="{TRAIL_W / 2 - 9}" r="1.4" fill="{shade(c, -0.5)}"/></g>')
    # bridges
    wood, dark = style.get("wood", "#b07a45"), "#5e3a1c"
    for a, b in _runs(grown):
        seg = p[a:b]
        if len(seg) < 4:
            continue
        o.append(f'<path d="{_path_d(seg)}" fill="none" stroke="#1b2a4a" stroke-opacity="0.25" stroke-width="{TRAIL_W + 18}" transform="translate(6,10)"/>')
        for i in range(a, b, 6):
            x, y = p[i]
            ang = math.degrees(math.atan2(tang[i, 1], tang[i, 0]))
            c = shade(wood, (rng.random() - 0.5) * 0.25)
            o.append(f'<g transform="translate({x:.1f},{y:.1f}) rotate({ang:.1f})"><rect x="-5.5" y="{-TRAIL_W / 2 - 6}" width="11" height="{TRAIL_W + 12}" rx="2" fill="{c}" stroke="{dark}" stroke-width="1.4"/></g>')
        for side in (-1, 1):
            rail = seg + normal[a:b] * side * (TRAIL_W / 2 + 4)
            o.append(f'<path d="{_path_d(rail)}" fill="none" stroke="{dark}" stroke-width="7" stroke-linecap="round"/>'
                     f'<path d="{_path_d(rail)}" fill="none" stroke="{shade(wood, 0.15)}" stroke-width="3.5" stroke-linecap="round"/>')
            for i in range(a, b, 30):
                px, py = p[i] + normal[i] * side * (TRAIL_W / 2 + 4)
                o.append(f'<circle cx="{px:.1f}" cy="{py:.1f}" r="5.5" fill="{shade(wood, -0.2)}" stroke="{dark}" stroke-width="1.5"/>')
    # clearings: a little wider than the trail, so the trail reads as a string of paved stops
    for (x, y) in stops:
        wet_stop = water[int(min(H - 1, max(0, y))), int(min(W - 1, max(0, x)))]
        o.append(f'<ellipse cx="{x + 4:.1f}" cy="{y + 6:.1f}" rx="{CLEARING + 6}" ry="{CLEARING + 3}" fill="#1b2a4a" opacity="0.16"/>')
        if wet_stop:
            o.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{CLEARING + 2}" fill="{wood}" stroke="{dark}" stroke-width="3"/>')
            for k in range(-5, 6):
                yy = y + k * 11
                half = math.sqrt(max(0, CLEARING ** 2 - (k * 11) ** 2))
                o.append(f'<line x1="{x - half:.1f}" y1="{yy:.1f}" x2="{x + half:.1f}" y2="{yy:.1f}" stroke="{dark}" stroke-opacity="0.55" stroke-width="1.5"/>')
            continue
        ring, pave = style["ring"], style["pave"]
        o.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{CLEARING + 3}" fill="{shade(ring, -0.4)}"/>')
        o.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{CLEARING - 10}" fill="{svg.rad(shade(pave, 0.3), pave, 0.45, 0.35, 0.8)}"/>')
        n = 14
        for k in range(n):
            a = k * math.tau / n + rng.random() * 0.08
            sx, sy = x + math.cos(a) * (CLEARING - 5), y + math.sin(a) * (CLEARING - 5)
            c = shade(ring, (rng.random() - 0.5) * 0.3)
            o.append(f'<ellipse cx="{sx:.1f}" cy="{sy:.1f}" rx="13" ry="8" fill="{c}" stroke="{shade(ring, -0.45)}" stroke-width="1.4" transform="rotate({math.degrees(a) + 90:.0f} {sx:.1f} {sy:.1f})"/>')
    return "".join(o)
