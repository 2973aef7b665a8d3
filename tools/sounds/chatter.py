"""Wordless speech: syllables on one instrument a speaker, in phrases that rise and fall as speech does.

A clip is said in phrases of about a breath each, with a pause between them. Each phrase starts high and sinks, its
words stand out on their first syllable, and the mood lays its own tune over the whole clip: a question rises at its
end, a groan sinks and a cheer climbs.
"""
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
    narrator=Speaker("ooh", 64, 0.19), mother=Speaker("flute", 69, 0.19),
    tobba=Speaker("sopranosax", 69, 0.14), glider=Speaker("clarinet", 62, 0.15),
    slinger=Speaker("harmonica", 69, 0.12), robot=Speaker("square", 64, 0.12),
    strongman=Speaker("trombone", 48, 0.19), quill=Speaker("ocarina", 77, 0.13),
    dorrin=Speaker("recorder", 71, 0.14), townsfolk=Speaker("aah", 74, 0.11),
    minion=Speaker("oboe", 74, 0.10), lava=Speaker("tuba", 41, 0.22), water=Speaker("bottle", 55, 0.17),
    stone=Speaker("cello", 38, 0.26), fire=Speaker("mutetrumpet", 63, 0.12), ice=Speaker("horn", 52, 0.21),
    toad=Speaker("bassoon", 45, 0.18), wasp=Speaker("shanai", 67, 0.10), brain=Speaker("saw", 57, 0.13),
    dragon=Speaker("englishhorn", 54, 0.20), gorilla=Speaker("barisax", 43, 0.19),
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

PHRASE = 1.1  # seconds: about a breath of syllables
BREATH = 0.14  # seconds of pause between two phrases
SINK = 5  # semitones a phrase sinks from its start to its end
# Semitones a word's first syllable stands above the line, twice that for a phrase's first; the line is that much lower.
STRESS = 3
STRESS_RISE = 2  # semitones a stressed syllable swells by in its middle
GOING_ON = 2  # semitones a phrase that is not the last lifts at its end: there is more to say
LAST_GAP = 0.1  # seconds the clip ends after its last syllable lets go
LONGEST_LAST = 1.5  # times its length a phrase's last syllable may be drawn out, short of the clip's last
SHORTEST = 0.2  # seconds: no syllable is shorter


def phrases(seconds, dice):
    """Where each phrase starts and ends: a breath apart, and a little uneven."""
    count = max(1, round(seconds / PHRASE))
    cuts = [0] + sorted(seconds * (i + dice.uniform(-0.15, 0.15)) / count for i in range(1, count)) + [seconds]
    return [(start, end - (BREATH if end < seconds else 0)) for start, end in zip(cuts, cuts[1:])]


def speak(name, recipe):
    """A recipe is 'SPEAKER MOOD SECONDS'. The clip's name picks the syllables, so no two lines are alike."""
    who, feeling, seconds = recipe.split()
    speaker, mood, seconds = SPEAKERS[who], MOODS[feeling], float(seconds)
    dice = random.Random(name)
    track = midi.Track(midi.INSTRUMENTS[speaker.instrument])

    spans = phrases(seconds, dice)
    for number, (start, end) in enumerate(spans):
        is_last_phrase = number == len(spans) - 1
        now, words, left_in_word = start, 0, 0
        while now < end:
            stressed = left_in_word == 0
            if stressed:
                left_in_word, words = dice.choice([1, 2, 2, 3]), words + 1
            left_in_word -= 1
            length = speaker.syllable * mood.pace * dice.choice([0.7, 1, 1, 1.5]) * (1.25 if stressed else 1)
            gap = LAST_GAP if is_last_phrase else 0
            is_last = end - now - length < SHORTEST + gap
            if is_last:
                fill = end - now - gap
                length = max(SHORTEST, fill if is_last_phrase else min(fill, length * LONGEST_LAST))
            sunk = SINK * (0.5 - (now - start) / (end - start))
            stress = stressed * STRESS * (2 if words == 1 else 1)
            key = speaker.key - STRESS + round(mood.contour(now / seconds) + sunk + stress)
            key += dice.randint(-mood.spread, mood.spread)
            swell = STRESS_RISE if stressed and not is_last else 0
            if is_last:
                glide = mood.last_glide if is_last_phrase else GOING_ON
            else:
                glide = mood.glide * dice.uniform(-0.5, 1.5)
            quiver = mood.quiver if is_last and is_last_phrase else 0

            def bend(share, glide=glide, swell=swell, quiver=quiver, length=length):
                scoop = -2 * max(0, 1 - share * 4)
                arch = swell * math.sin(math.pi * share)
                return scoop + glide * share + arch + quiver * math.sin(share * length * 45)

            track.note(now, length * 0.85, key, dice.randint(108, 118) if stressed else dice.randint(88, 102), bend)
            now = end if is_last else now + length + dice.choice([0, 0, 0, 0.06])
    return track
