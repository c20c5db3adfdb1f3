#!/usr/bin/python3
"""Measures generated clips, since nobody can listen to them on the build machine.

  check_audio.py stats DIR...            duration, peak, RMS, edge silence of every .ogg, with warnings
  check_audio.py compare CLIP.ogg VOICE "ESPEAK OPTIONS" TEXT [TEXT...]
                                         similarity of coarse spectrograms (time-warped) between a processed caller clip
                                         and espeak-ng's plain rendering of each TEXT, best match first
                                         (needs python3-numpy); the clip's own text should top the list
"""
import array
import math
import os
import subprocess
import sys
import tempfile

RATE = 22050


def decode(path, rate=RATE):
    """Mono float samples of any sox-readable file, resampled to rate."""
    raw = subprocess.run(["sox", path, "-t", "s16", "-r", str(rate), "-c", "1", "-"],
                         check=True, capture_output=True).stdout
    samples = array.array("h")
    samples.frombytes(raw)
    return [s / 32768.0 for s in samples]


def db(x):
    return 20 * math.log10(x) if x > 0 else -120.0


def edge_silence(samples, rate, threshold_db=-45.0):
    limit = 10 ** (threshold_db / 20)
    loud = [i for i, s in enumerate(samples) if abs(s) > limit]
    if not loud:
        return len(samples) / rate, len(samples) / rate
    return loud[0] / rate, (len(samples) - 1 - loud[-1]) / rate


def stats(dirs):
    problems = 0
    print(f"{'file':60} {'dur s':>6} {'peak':>6} {'rms':>6} {'lead':>5} {'tail':>5}")
    for top in dirs:
        for root, _, files in sorted(os.walk(top)):
            for name in sorted(f for f in files if f.endswith(".ogg")):
                path = os.path.join(root, name)
                rate = 44100 if "/music/" in path else RATE
                s = decode(path, rate)
                dur = len(s) / rate
                peak = max(abs(x) for x in s)
                rms = math.sqrt(sum(x * x for x in s) / len(s))
                lead, tail = edge_silence(s, rate)
                notes = []
                if peak >= 0.999:
                    notes.append("CLIPS")
                if db(peak) < -6:
                    notes.append("quiet peak")
                if db(rms) < -35:
                    notes.append("low RMS")
                if dur < 0.02:
                    notes.append("very short")
                if "/callers/" in path and (lead > 0.08 or tail > 0.08):
                    notes.append("untrimmed")
                problems += bool(notes)
                print(f"{os.path.relpath(path, top):60} {dur:6.3f} {db(peak):6.1f} {db(rms):6.1f} "
                      f"{lead:5.3f} {tail:5.3f} {' '.join(notes)}")
    print(f"{problems} clip(s) with warnings")
    return 1 if problems else 0


def spectrogram(samples, rate, frame=0.016, bands=24):
    """Log band energies per frame (a coarse spectrogram), trimmed to the voiced part."""
    import numpy as np
    x = np.asarray(samples)
    n = int(rate * frame)
    frames = np.lib.stride_tricks.sliding_window_view(x, n)[::n // 2] * np.hanning(n)
    power = np.abs(np.fft.rfft(frames, axis=1)) ** 2
    edges = np.geomspace(100, 7000, bands + 1) * n / rate
    spec = np.stack([power[:, int(lo):max(int(hi), int(lo) + 1)].sum(axis=1)
                     for lo, hi in zip(edges[:-1], edges[1:])], axis=1)
    spec = 10 * np.log10(spec + 1e-9)
    loud = spec.max(axis=1)
    voiced = np.nonzero(loud > loud.max() - 35)[0]
    spec = spec[voiced[0]:voiced[-1] + 1]
    return np.maximum(spec, spec.max() - 50)


def similarity(a, b):
    """1 - mean cost of the best time alignment (dynamic time warping) of two spectrograms, where the
    cost of a frame pair is 1 - correlation of their band energies. Warping absorbs the slower pace and
    the reverb tail of the processed clip, so the score reflects what is said."""
    import numpy as np
    za = (a - a.mean(axis=1, keepdims=True)) / (a.std(axis=1, keepdims=True) + 1e-9)
    zb = (b - b.mean(axis=1, keepdims=True)) / (b.std(axis=1, keepdims=True) + 1e-9)
    cost = 1 - za @ zb.T / a.shape[1]
    acc = np.full((len(a) + 1, len(b) + 1), np.inf)
    acc[0, 0] = 0
    steps = np.zeros_like(acc)
    for i in range(1, len(a) + 1):
        for j in range(1, len(b) + 1):
            prev = min((acc[i - 1, j - 1], steps[i - 1, j - 1]), (acc[i - 1, j], steps[i - 1, j]),
                       (acc[i, j - 1], steps[i, j - 1]))
            acc[i, j] = prev[0] + cost[i - 1, j - 1]
            steps[i, j] = prev[1] + 1
    return 1 - acc[-1, -1] / steps[-1, -1]


def compare(clip, voice, settings, texts):
    processed = spectrogram(decode(clip), RATE)
    results = []
    for text in texts:
        with tempfile.NamedTemporaryFile(suffix=".wav") as tmp:
            subprocess.run(["espeak-ng", "-v", voice, *settings.split(), "-w", tmp.name, "--", text], check=True)
            plain = spectrogram(decode(tmp.name), RATE)
        ratio = len(plain) / len(processed)
        # Warping lets a short word hide inside a longer one ("huit" in "dix-huit"); a length mismatch costs.
        results.append((similarity(processed, plain) * min(ratio, 1 / ratio) ** 0.5, ratio, text))
    for score, ratio, text in sorted(results, reverse=True):
        print(f"{clip}  vs {voice} '{text}': similarity {score:.2f}, length ratio {ratio:.2f}")
    return 0


if __name__ == "__main__":
    if len(sys.argv) >= 3 and sys.argv[1] == "stats":
        sys.exit(stats(sys.argv[2:]))
    if len(sys.argv) >= 6 and sys.argv[1] == "compare":
        sys.exit(compare(sys.argv[2], sys.argv[3], sys.argv[4], sys.argv[5:]))
    print(__doc__, file=sys.stderr)
    sys.exit(2)
