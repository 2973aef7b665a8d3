"""Wordless speech: syllables on one instrument a speaker, along a tune that carries the mood."""
import math
import random
from typing import Callable, NamedTuple

import midi


class Speaker(NamedTuple):
    instrument: str
    key: int
    syllable: float


class Mood(NamedTuple):
    contour: Callable[[float], float]
    spread: int = 2
    pace: float = 1
    glide: float = 1
    last_glide: float = -2
    quiver: float = 0


SPEAKERS = dict(
    narrator=Speaker("ooh", 64, 0.19), mother=Speaker("flute", 69, 0.19), tobba=Speaker("sopranosax", 69, 0.14),
    glider=Speaker("clarinet", 62, 0.15), slinger=Speaker("harmonica", 69, 0.12), robot=Speaker("square", 64, 0.12),
    strongman=Speaker("trombone", 48, 0.19), quill=Speaker("ocarina", 77, 0.13), dorrin=Speaker("recorder", 71, 0.14),
    townsfolk=Speaker("calliope", 74, 0.11), minion=Speaker("oboe", 74, 0.10), lava=Speaker("tuba", 41, 0.22),
    water=Speaker("bottle", 55, 0.17), stone=Speaker("cello", 38, 0.26), fire=Speaker("mutetrumpet", 63, 0.12),
    ice=Speaker("horn", 52, 0.21), toad=Speaker("bassoon", 45, 0.18), wasp=Speaker("shanai", 67, 0.10),
    brain=Speaker("saw", 57, 0.13), dragon=Speaker("englishhorn", 54, 0.20), gorilla=Speaker("barisax", 43, 0.19),
)
MOODS = dict(
    talk=Mood(lambda t: 3 * math.sin(math.pi * t) - 2 * t),
    cheer=Mood(lambda t: 9 * t, pace=0.85, glide=2, last_glide=4, quiver=0.4),
    question=Mood(lambda t: 7 * t**3 - 1, last_glide=6),
    groan=Mood(lambda t: 3 - 9 * t, spread=1, pace=1.7, glide=-2, last_glide=-5, quiver=0.5),
    laugh=Mood(lambda t: 7 - 7 * t, spread=0, pace=0.8, glide=-3, last_glide=-4),
    boast=Mood(lambda t: 5 * (int(t * 5) % 2), spread=1, pace=1.15, glide=-1, last_glide=-5),
    alarm=Mood(lambda t: 7 + 3 * math.sin(14 * t), spread=3, pace=0.7, glide=3, last_glide=3, quiver=0.8),
    shout=Mood(lambda t: 4 + 4 * t, pace=1.3, glide=4, last_glide=5),
)


def speak(name, recipe):
    """A recipe is 'SPEAKER MOOD SECONDS'. The clip's name picks the syllables, so no two lines are alike."""
    who, feeling, seconds = recipe.split()
    speaker, mood, seconds = SPEAKERS[who], MOODS[feeling], float(seconds)
    dice = random.Random(name)
    track = midi.Track(midi.INSTRUMENTS[speaker.instrument])

    now = 0
    while now < seconds:
        length = speaker.syllable * mood.pace * dice.choice([0.7, 1, 1, 1.5])
        is_last = seconds - now < length + 0.4
        glide = mood.last_glide if is_last else mood.glide * dice.uniform(-0.5, 1.5)
        quiver = mood.quiver if is_last else 0
        length = max(0.2, seconds - now - 0.1) if is_last else length
        key = speaker.key + round(mood.contour(now / seconds)) + dice.randint(-mood.spread, mood.spread)

        def bend(share):
            scoop = -2 * max(0, 1 - share * 4)
            return scoop + glide * share + quiver * math.sin(share * length * 45)

        track.note(now, length * 0.85, key, dice.randint(95, 120), bend)
        now = seconds if is_last else now + length + dice.choice([0, 0, 0, 0.09])
    return track
