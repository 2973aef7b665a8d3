"""Measures finished clips and finds the silent, the clipped, the too short, the twins and the loops with a seam."""
import array
import hashlib
import itertools
import math
import re
import subprocess
from typing import NamedTuple

from recipes import Clip

# In dB: the average level of what plays on, and the loudest twentieth of a second of what does not.
LOUDNESS = dict(music=-19, loop=-22, effect=-15, voice=-14)
TOLERANCE = 3
SILENT = -60
LOOPING = ("music", "loop")
# A tune heard over and over in a scene lasts long enough that its loop is not heard as one.
SHORTEST_MUSIC = 30
LOOPED_TUNES = ["MainMenuMusic", "MapMusic_1", "MapMusic_2", "MapMusic_3"] + [f"Loop {n} song" for n in range(1, 5)]
SHORTEST = {"MiniGameMusic": 180} | {name: 90 for name in LOOPED_TUNES}
# A tune cut to a scene, in seconds: the story's timeline waits on its beats.
FITTED = {"Tiser melody": 35.56}
FITTED_WITHIN = 0.5
# Effects and loops this alike, by likeness.py, are heard as one sound.
TWINS = 0.95
COMPARED = ("effect", "loop")


class Levels(NamedTuple):
    length: float
    peak: float
    loudness: float


class Report(NamedTuple):
    clip: Clip
    levels: Levels
    digest: str
    seam: str
    fingerprint: object = None

    def __str__(self):
        length, peak, loudness = self.levels
        line = f"{self.clip.kind:6} {length:6.2f} s  peak {peak:5.1f} dB  loudness {loudness:5.1f} dB  {self.clip.name}"
        parts = sections_of(self.clip.name) if self.clip.kind == "music" else []
        return line + "".join(f"\n{'':8}{start:6.1f} - {end:6.1f} s  {label}" for label, start, end in parts)


def sections_of(name):
    """The parts of a tune, as its score names them, where the scores say."""
    try:
        import sections
    except ImportError:
        return []
    return sections.sections(name)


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
    samples = array.array("h", raw)
    seam = seam_fault(samples) if clip.kind in LOOPING else ""
    fingerprint = None
    if clip.kind in COMPARED:
        import likeness

        fingerprint = likeness.Fingerprint(samples)
    return Report(clip, levels(clip.file, clip.kind), hashlib.sha1(raw).hexdigest(), seam, fingerprint)


def level_fault(clip, loudness):
    if loudness < SILENT:
        return "is silent"
    wanted = LOUDNESS[clip.kind]
    return abs(loudness - wanted) > TOLERANCE and f"is {loudness:.1f} dB loud, not the {wanted} dB of its kind"


def length_fault(clip, length):
    if (fitted := FITTED.get(clip.name)) is not None:
        return abs(length - fitted) > FITTED_WITHIN and f"lasts {length:.1f} s, not the {fitted} s that its scene needs"
    shortest = SHORTEST.get(clip.name, SHORTEST_MUSIC)
    return clip.kind == "music" and length < shortest and f"lasts {length:.1f} s, shorter than {shortest} s"


def twins(reports):
    """Pairs of differently named effects and loops that sound alike, the likest first."""
    import likeness

    heard = [report for report in reports if report.fingerprint is not None]
    pairs = []
    for one, other in itertools.combinations(heard, 2):
        if one.digest != other.digest and (alike := likeness.correlation(one.fingerprint, other.fingerprint)) >= TWINS:
            pairs.append((alike, one.clip, other.clip))
    return sorted(pairs, key=lambda pair: -pair[0])


def faults(reports):
    """Each fault as the clip that has it and what is wrong, in words that name the clip and where it is made."""
    found, first = [], {}
    for clip, (length, peak, loudness), digest, seam, _ in reports:
        twin = first.setdefault(digest, clip)
        complaints = [
            seam,
            twin is not clip and f"is the same as '{twin.name}'",
            level_fault(clip, loudness),
            peak > -0.1 and f"clips, its peak at {peak:.1f} dB",
            length_fault(clip, length),
        ]
        found += [(clip, f"{clip.place}: '{clip.name}' {complaint}") for complaint in complaints if complaint]
    for alike, one, other in twins(reports):
        alikeness = f"sounds like '{one.name}' ({one.place}), {alike:.2f} alike"
        found.append((other, f"{other.place}: '{other.name}' {alikeness}"))
    return found
