#!/usr/bin/python3
"""Turns a song's note list into a seamless music loop, every note synthesised by sox.

  compose.py SONG.txt OUT.ogg

A song file holds, one statement per line ('#' at the start of a word begins a comment):
  tempo BPM                       quarter notes per minute
  bars N                          length of the loop, in 4/4 bars
  chords NAME...                  one chord per bar (C, Am, F#m, G7, Bdim, Cmaj7...)
  melody NOTE:BEATS...            melody tokens (E5:1, F#5:0.5, r:1 for a rest); '|' marks bars
                                  and is checked; may span several lines
  bass DEGREE:BEATS...            one bar's bass pattern over each chord: R root, 3, 5, 8 (octave), r rest
  arp STEP                        chord tones picked up and down every STEP beats
  pad on                          the chords held as a soft pad
  drum NAME GRID                  kick, snare, hat or shaker on a per-bar grid of steps (x hit, . rest)
  level PART DB                   gain of melody, bell, arp, pad, bass or drums, in dB

The loop is rendered with its ringing tail, and the tail is added back onto the head, so the end joins
the start exactly as it would if the piece kept playing: no click, same level across the seam.
"""
import re
import subprocess
import sys

import numpy as np

RATE = 44100
TARGET_RMS_DB = -18.0
PEAK_CEILING_DB = -4.0
TAIL_SECONDS = 2.5

NOTE_INDEX = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
CHORD_SHAPES = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "maj7": (0, 4, 7, 11),
                "m7": (0, 3, 7, 10), "dim": (0, 3, 6), "sus4": (0, 5, 7), "sus2": (0, 2, 7)}
DEFAULT_LEVELS = {"melody": -4.0, "bell": -16.0, "arp": -15.0, "pad": -13.0, "bass": -7.0, "drums": -10.0}


def midi_of(name):
    m = re.fullmatch(r"([A-G])([#b]?)(-?\d)", name)
    if not m:
        raise ValueError(f"bad note '{name}'")
    pitch = NOTE_INDEX[m.group(1)] + {"#": 1, "b": -1, "": 0}[m.group(2)]
    return 12 * (int(m.group(3)) + 1) + pitch


def freq_of(midi):
    return 440.0 * 2 ** ((midi - 69) / 12)


def chord_of(name):
    """Root pitch class and intervals of a chord name."""
    m = re.fullmatch(r"([A-G])([#b]?)(.*)", name)
    if not m or m.group(3) not in CHORD_SHAPES:
        raise ValueError(f"bad chord '{name}'")
    root = NOTE_INDEX[m.group(1)] + {"#": 1, "b": -1, "": 0}[m.group(2)]
    return root % 12, CHORD_SHAPES[m.group(3)]


class Song:
    def __init__(self, path):
        self.tempo = 100.0
        self.bars = 0
        self.chords = []
        self.melody = []
        self.bass = []
        self.arp = 0.0
        self.pad = False
        self.drums = []
        self.levels = dict(DEFAULT_LEVELS)
        for number, line in enumerate(open(path, encoding="utf-8"), 1):
            words = re.split(r"(?:^|\s)#", line, maxsplit=1)[0].split()  # '#' inside F#5 is a sharp
            if not words:
                continue
            try:
                self._statement(words[0], words[1:])
            except (ValueError, KeyError, IndexError) as err:
                raise SystemExit(f"{path}:{number}: {err}")
        self._check(path)

    def _statement(self, key, args):
        if key == "tempo":
            self.tempo = float(args[0])
        elif key == "bars":
            self.bars = int(args[0])
        elif key == "chords":
            self.chords += [(name, chord_of(name)) for name in args]
        elif key == "melody":
            self.melody += args
        elif key == "bass":
            self.bass = [(d, float(b)) for d, b in (t.split(":") for t in args)]
        elif key == "arp":
            self.arp = float(args[0])
        elif key == "pad":
            self.pad = args[0] == "on"
        elif key == "drum":
            if args[0] not in ("kick", "snare", "hat", "shaker"):
                raise ValueError(f"unknown drum '{args[0]}'")
            self.drums.append((args[0], args[1]))
        elif key == "level":
            if args[0] not in self.levels:
                raise ValueError(f"unknown part '{args[0]}'")
            self.levels[args[0]] = float(args[1])
        else:
            raise ValueError(f"unknown statement '{key}'")

    def _check(self, path):
        if len(self.chords) != self.bars:
            raise SystemExit(f"{path}: {len(self.chords)} chords for {self.bars} bars")
        beat, bar = 0.0, 0
        notes = []
        for token in self.melody:
            if token == "|":
                bar += 1
                if abs(beat - 4 * bar) > 1e-6:
                    raise SystemExit(f"{path}: melody bar {bar} ends on beat {beat}, not {4 * bar}")
                continue
            name, _, length = token.partition(":")
            if not length:
                raise SystemExit(f"{path}: melody token '{token}' needs NOTE:BEATS")
            notes.append((beat, float(length), None if name == "r" else midi_of(name)))
            beat += float(length)
        if abs(beat - 4 * self.bars) > 1e-6:
            raise SystemExit(f"{path}: melody lasts {beat} beats, the loop {4 * self.bars}")
        self.melody_notes = [n for n in notes if n[2] is not None]
        if self.bass and abs(sum(b for _, b in self.bass) - 4) > 1e-6:
            raise SystemExit(f"{path}: bass pattern does not fill a bar")


class Synth:
    """Renders single notes with sox, caching identical ones."""

    def __init__(self):
        self.cache = {}

    def render(self, key, synth_args):
        if key not in self.cache:
            raw = subprocess.run(["sox", "-R", "-n", "-r", str(RATE), "-c", "1", "-t", "f32", "-"] + synth_args,
                                 check=True, capture_output=True).stdout
            self.cache[key] = np.frombuffer(raw, dtype=np.float32).astype(np.float64)
        return self.cache[key]

    def instrument(self, kind, midi, seconds):
        f = freq_of(midi)
        d = round(seconds, 4)
        if kind == "melody":  # plucked string with a little ring after the note
            ring = d + 0.25
            return self.render((kind, midi, d), ["synth", f"{ring}", "pluck", f"{f:.3f}",
                                                 "lowpass", "4500", "fade", "q", "0.004", f"{ring}", "0.3"])
        if kind == "bell":  # soft sine an octave up, decaying over the note
            ring = d + 0.4
            return self.render((kind, midi, d), ["synth", f"{ring}", "sine", f"{2 * f:.3f}",
                                                 "fade", "q", "0.004", f"{ring}", f"{ring - 0.004}"])
        if kind == "arp":
            ring = d + 0.3
            return self.render((kind, midi, d), ["synth", f"{ring}", "pluck", f"{f:.3f}",
                                                 "lowpass", "3000", "fade", "q", "0.003", f"{ring}", "0.3"])
        if kind == "pad":  # triangle with a slow swell, slightly detuned sine beneath for warmth
            ring = d + 0.5
            return self.render((kind, midi, d), ["synth", f"{ring}", "triangle", f"{f:.3f}",
                                                 "synth", f"{ring}", "sine", "mix", f"{f * 1.004:.3f}",
                                                 "lowpass", "1800", "fade", "h", "0.35", f"{ring}", "0.6"])
        if kind == "bass":  # round triangle with a plucked attack
            ring = d + 0.1
            return self.render((kind, midi, d), ["synth", f"{ring}", "triangle", f"{f:.3f}",
                                                 "synth", f"{ring}", "pluck", "mix", f"{f:.3f}",
                                                 "lowpass", "700", "fade", "q", "0.006", f"{ring}", "0.15"])
        raise ValueError(kind)

    def drum(self, name):
        specs = {
            "kick": ["synth", "0.3", "sine", "110-42", "fade", "q", "0.002", "0.3", "0.27"],
            "snare": ["synth", "0.16", "whitenoise", "gain", "-6", "bandpass", "1900", "0.7q",
                      "fade", "q", "0.001", "0.16", "0.15"],
            "hat": ["synth", "0.05", "whitenoise", "gain", "-6", "highpass", "7500",
                    "fade", "q", "0.001", "0.05", "0.048"],
            "shaker": ["synth", "0.09", "whitenoise", "gain", "-6", "highpass", "5000",
                       "fade", "h", "0.03", "0.09", "0.06"],
        }
        gains = {"kick": 0.0, "snare": -7.0, "hat": -9.0, "shaker": -11.0}
        return self.render(("drum", name), specs[name]) * 10 ** (gains[name] / 20)


def voiced(root, intervals, low):
    """Chord tones from the lowest root at or above MIDI note `low`."""
    base = low + (root - low) % 12
    return [base + i for i in intervals]


def render(song):
    spb = 60.0 / song.tempo
    loop_samples = int(round(4 * song.bars * spb * RATE))
    parts = {name: np.zeros(loop_samples + int(TAIL_SECONDS * RATE)) for name in DEFAULT_LEVELS}
    synth = Synth()

    def put(part, beat, sound):
        start = int(round(beat * spb * RATE))
        end = min(start + len(sound), len(parts[part]))
        parts[part][start:end] += sound[:end - start]

    for beat, length, midi in song.melody_notes:
        put("melody", beat, synth.instrument("melody", midi, length * spb))
        put("bell", beat, synth.instrument("bell", midi, length * spb))

    for bar, (_, (root, intervals)) in enumerate(song.chords):
        top = 4.0 * bar
        if song.pad:
            for midi in voiced(root, intervals[:3], 55):
                put("pad", top, synth.instrument("pad", midi, 4 * spb))
        if song.arp:
            tones = voiced(root, intervals, 60)
            cycle = tones + [tones[0] + 12] + tones[-1:0:-1]
            steps = int(round(4 / song.arp))
            for step in range(steps):
                put("arp", top + step * song.arp, synth.instrument("arp", cycle[step % len(cycle)], song.arp * spb))
        beat = top
        for degree, length in song.bass:
            if degree != "r":
                bass_root = 36 + (root - 36) % 12  # C2..B2
                offset = {"R": 0, "3": intervals[1], "5": 7, "8": 12}[degree]
                put("bass", beat, synth.instrument("bass", bass_root + offset, length * spb * 0.9))
            beat += length
        for name, grid in song.drums:
            step = 4.0 / len(grid)
            for i, hit in enumerate(grid):
                if hit == "x":
                    put("drums", top + i * step, synth.drum(name))

    mix = sum(parts[name] * 10 ** (song.levels[name] / 20) for name in parts)
    return mix, loop_samples


def room(signal):
    """A small hall on the whole mix, through sox."""
    out = subprocess.run(["sox", "-R", "-t", "f32", "-r", str(RATE), "-c", "1", "-", "-t", "f32", "-",
                          "reverb", "35", "50", "70", "100", "10", "-6"],
                         input=signal.astype(np.float32).tobytes(), check=True, capture_output=True).stdout
    return np.frombuffer(out, dtype=np.float32).astype(np.float64)


def fold(signal, loop_samples):
    """Adds everything past the loop end back onto the head, so playback wraps seamlessly."""
    loop = signal[:loop_samples].copy()
    tail = signal[loop_samples:]
    while len(tail):
        n = min(len(tail), loop_samples)
        loop[:n] += tail[:n]
        tail = tail[n:]
    return loop


def main(song_path, out_path):
    song = Song(song_path)
    mix, loop_samples = render(song)
    mix = room(mix / max(1e-9, np.abs(mix).max()) * 0.25)  # headroom for sox's fixed-point reverb
    loop = fold(mix, loop_samples)
    loop *= 10 ** (TARGET_RMS_DB / 20) / np.sqrt(np.mean(loop ** 2))
    peak = np.abs(loop).max()
    ceiling = 10 ** (PEAK_CEILING_DB / 20)
    if peak > ceiling:
        loop *= ceiling / peak
    subprocess.run(["sox", "-R", "-t", "f32", "-r", str(RATE), "-c", "1", "-", "-C", "3", out_path],
                   input=loop.astype(np.float32).tobytes(), check=True)
    rms = 20 * np.log10(np.sqrt(np.mean(loop ** 2)))
    print(f"{out_path}: {loop_samples / RATE:.2f} s, {len(song.melody_notes)} melody notes, "
          f"RMS {rms:.1f} dBFS, peak {20 * np.log10(np.abs(loop).max()):.1f} dBFS")


if __name__ == "__main__":
    if len(sys.argv) != 3:
        print(__doc__, file=sys.stderr)
        sys.exit(2)
    main(sys.argv[1], sys.argv[2])
