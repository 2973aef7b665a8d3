"""Measures finished clips and finds the silent, the clipped, the twins and the loops with a seam."""
import array
import hashlib
import math
import re
import subprocess
from typing import NamedTuple

from recipes import Clip

# In dB: the average level of what plays on, and the loudest twentieth of a second of what does not.
LOUDNESS = dict(music=-19, loop=-22, effect=-15, voice=-14)
TOLERANCE = 3
LOOPING = ("music", "loop")
SHORTEST_MUSIC = 30


class Levels(NamedTuple):
    length: float
    peak: float
    loudness: float


class Report(NamedTuple):
    clip: Clip
    levels: Levels
    digest: str
    seam: str

    def __str__(self):
        length, peak, loudness = self.levels
        return f"{self.clip.kind:6} {length:6.2f} s  peak {peak:5.1f} dB  loudness {loudness:5.1f} dB  {self.clip.name}"


def levels(file, kind):
    pad = [] if kind in LOOPING else ["pad", "0.3", "0"]
    stats = subprocess.run(["sox", file, "-n", *pad, "stats"], capture_output=True, text=True).stderr
    if "Length s" not in stats:
        raise ValueError("nothing can be heard")

    def figure(label):
        return float(re.search(rf"{label}\s+(\S+)", stats)[1])

    loudness = figure("RMS lev dB" if kind in LOOPING else "RMS Pk dB")
    return Levels(figure("Length s") - (0.3 if pad else 0), figure("Pk lev dB"), loudness)


def seam_fault(samples):
    """A click is a step at the seam far larger than those around it; a gap is silence on both sides."""
    around = samples[-2000:] + samples[:2000]
    steps = [abs(b - a) for a, b in zip(around, around[1:])]
    if steps.pop(1999) > max(2 * max(steps), 600):
        return "clicks at its seam"
    return "has a gap at its seam" if math.hypot(*around) / math.sqrt(len(around)) < 30 else ""


def measure(clip):
    if not clip.is_current():
        return Report(clip, Levels(0, -math.inf, -math.inf), clip.name, "is missing or older than its source")
    raw = subprocess.run(["sox", "-D", clip.file, "-t", "s16", "-c", "1", "-"], capture_output=True, check=True).stdout
    seam = seam_fault(array.array("h", raw)) if clip.kind in LOOPING else ""
    return Report(clip, levels(clip.file, clip.kind), hashlib.sha1(raw).hexdigest(), seam)


def faults(reports):
    found, first = [], {}
    for clip, (length, peak, loudness), digest, seam in reports:
        twin = first.setdefault(digest, clip)
        complaints = [
            seam,
            twin is not clip and f"is the same as '{twin.name}'",
            peak > -0.1 and "clips",
            abs(loudness - LOUDNESS[clip.kind]) > TOLERANCE and f"is not as loud as the other {clip.kind} clips",
            clip.kind == "music" and length < SHORTEST_MUSIC and f"is shorter than {SHORTEST_MUSIC} s",
        ]
        found += [f"{clip.place}: '{clip.name}' {complaint}" for complaint in complaints if complaint]
    return found
