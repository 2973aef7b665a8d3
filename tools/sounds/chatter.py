"""Wordless speech: syllables on one instrument a speaker, in phrases whose pitch rises and falls as speech does.

A clip is said in phrases of about a breath each, with a short pause between them. A phrase is syllables at a
speaking pace, four to seven a second, each one shaped in its loudness as a spoken syllable is: it opens, fades a little
and closes before the next begins. Words are one to three syllables, and a word's first syllable is stressed: longer,
louder and higher, the phrase's main word most of all. Across a phrase the pitch sinks; its last syllable is drawn
out and falls a little, or lifts when more is to come. The mood lays its line over the whole clip and widens or
narrows the phrases' swing: a question rises at its end, a cheer stands high and swings wide, a groan sinks low.
"""
import math
import random
from typing import Callable, NamedTuple

import midi


class Speaker(NamedTuple):
    instrument: str
    key: int
    syllable: float  # seconds an unstressed syllable lasts in plain talk


class Mood(NamedTuple):
    line: Callable[[float], float]  # semitones above the speaker's key, at each share of the clip
    width: float = 1  # how far the stressed syllables jump, against plain talk
    sink: float = 4  # semitones each phrase sinks from its start to its end
    pace: float = 1  # times a syllable's plain length
    ending: float = -3  # semitones the clip's last syllable glides by
    spread: int = 1  # semitones a syllable strays at random
    quiver: float = 0  # semitones the clip's last syllable shakes by
    apart: float = 0.12  # share of a syllable left silent before the next: more for a laugh's ha-ha


SPEAKERS = dict(
    narrator=Speaker("ooh", 64, 0.15), mother=Speaker("flute", 69, 0.16),
    tobba=Speaker("sopranosax", 69, 0.14), glider=Speaker("clarinet", 62, 0.15),
    slinger=Speaker("harmonica", 69, 0.13), robot=Speaker("square", 64, 0.14),
    strongman=Speaker("trombone", 48, 0.17), quill=Speaker("ocarina", 77, 0.13),
    dorrin=Speaker("recorder", 71, 0.14), townsfolk=Speaker("aah", 74, 0.13),
    minion=Speaker("oboe", 74, 0.13), lava=Speaker("tuba", 41, 0.19), water=Speaker("bottle", 55, 0.16),
    stone=Speaker("cello", 38, 0.2), fire=Speaker("mutetrumpet", 63, 0.13), ice=Speaker("horn", 52, 0.18),
    toad=Speaker("bassoon", 45, 0.17), wasp=Speaker("shanai", 67, 0.13), brain=Speaker("saw", 57, 0.15),
    dragon=Speaker("englishhorn", 54, 0.18), gorilla=Speaker("barisax", 43, 0.18),
)
MOODS = dict(
    talk=Mood(lambda t: 1 - 2 * t, sink=3),
    cheer=Mood(lambda t: 3 + 6 * t, width=2, sink=3, pace=0.9, ending=5, spread=2, quiver=0.4),
    question=Mood(lambda t: 6 * max(0, (t - 0.55) / 0.45) ** 2 - 1, sink=3, ending=6),
    groan=Mood(lambda t: -2 - 5 * t, width=0.6, pace=1.25, ending=-5, quiver=0.5, apart=0.08),
    laugh=Mood(lambda t: 5 - 6 * t, width=0.8, sink=2, pace=0.85, ending=-4, spread=0, apart=0.35),
    boast=Mood(lambda t: 1 + 4 * (int(t * 5) % 2), pace=1.1, ending=-5),
    alarm=Mood(lambda t: 6 + 2 * math.sin(14 * t), width=1.3, sink=3, pace=0.8, ending=3, spread=2, quiver=0.8),
    shout=Mood(lambda t: 5 + 2 * t, width=1.2, sink=3, pace=1.1, ending=-4),
)

# Seconds a plain syllable lasts at least and at most: with the stressed and the last drawn out, a phrase keeps to
# between four and seven syllables a second.
FASTEST, SLOWEST = 0.125, 0.22
REGISTER = 2  # semitones a line may stand above or below the speaker's key, so that no two lines are alike
PHRASE = 1.1  # seconds: about a breath of syllables
BREATH = 0.14, 0.2  # seconds of pause between two phrases, the shortest and the longest
ACCENT = 3  # semitones a word's first syllable jumps above the line
MAIN_ACCENT = 5  # and the phrase's main word's
STRESSED, LAST = 1.25, 1.6  # times its plain length a stressed syllable lasts, and a phrase's last
ARCH = 1.5  # semitones a stressed syllable swells by in its middle
DROOP = -0.8  # semitones an unstressed syllable sinks by as it is said
GOING_ON = 2  # semitones a phrase that is not the last lifts at its end: there is more to say
LAST_GAP = 0.1  # seconds the clip ends after its last syllable lets go
# Seconds the clip's last syllable may ring once let go, and the share of that syllable's glide it goes on by meanwhile.
RING, RING_GLIDE = 1, 0.5
# A syllable's loudness, a share of full: it opens from OPEN within ONSET seconds, then fades to SINKS of its peak by
# its end, and the gap before the next syllable drops to CLOSED, the pause for breath after a phrase to HUSHED.
OPEN, ONSET, SINKS, CLOSED, HUSHED = 0.45, 0.025, 0.7, 0.3, 0.08
PEAK, PEAK_STRESSED = 0.82, 1


class Syllable(NamedTuple):
    start: float
    length: float
    stressed: bool
    main: bool


def phrases(seconds, dice):
    """Where each phrase starts and ends: a breath apart, and a little uneven."""
    count = max(1, round(seconds / PHRASE))
    cuts = [0] + sorted(seconds * (i + dice.uniform(-0.15, 0.15)) / count for i in range(1, count)) + [seconds]
    ends = [end - (dice.uniform(*BREATH) if end < seconds else LAST_GAP) for end in cuts[1:]]
    return list(zip(cuts, ends))


def syllables(start, end, plain, dice):
    """A phrase's words, one to three syllables each, said at an even pace from its start to its end."""
    wanted = (end - start) / plain  # plain syllables' worth
    marks = []  # (is a word's first, times the plain length)
    while sum(weight for _, weight in marks) < wanted + LAST:
        for place in range(dice.choice([1, 2, 2, 3])):
            marks.append((place == 0, dice.choice([0.85, 1, 1, 1.15]) * (STRESSED if place == 0 else 1)))

    def weights(count):
        """The last syllable of the phrase is drawn out."""
        return [weight for _, weight in marks[: count - 1]] + [LAST]

    # As many syllables as keep the pace nearest its plain one.
    count = min(range(2, len(marks) + 1), key=lambda count: abs(math.log(sum(weights(count)) / wanted)))
    stretch = (end - start) / sum(weights(count))
    # The main word is most often the second, and never the phrase's last.
    words = sum(stressed for stressed, _ in marks[:count])
    main_word = min(dice.choice([0, 1, 1, 2]), max(0, words - 2))
    said, now, word = [], start, -1
    for (stressed, _), weight in zip(marks, weights(count)):
        word += stressed
        said.append(Syllable(now, weight * stretch, stressed, stressed and word == main_word))
        now += weight * stretch
    return said


def speak(name, recipe):
    """A recipe is 'SPEAKER MOOD SECONDS'. The clip's name picks the syllables, so no two lines are alike."""
    who, feeling, seconds = recipe.split()
    speaker, mood, seconds = SPEAKERS[who], MOODS[feeling], float(seconds)
    dice = random.Random(name)
    track = midi.Track(midi.INSTRUMENTS[speaker.instrument])
    plain = min(SLOWEST, max(FASTEST, speaker.syllable * mood.pace))
    home = speaker.key - ACCENT + dice.randint(-REGISTER, REGISTER)

    spans = phrases(seconds, dice)
    for number, (start, end) in enumerate(spans):
        is_last_phrase = number == len(spans) - 1
        said = syllables(start, end, plain, dice)
        for syllable in said:
            is_last = syllable is said[-1]
            is_clip_end = is_last and is_last_phrase
            sunk = mood.sink * (0.5 - (syllable.start - start) / (end - start))
            accent = (MAIN_ACCENT if syllable.main else ACCENT) * syllable.stressed
            lift = mood.line((syllable.start + syllable.length / 2) / seconds) + sunk + mood.width * accent
            key = home + round(lift) + dice.randint(-mood.spread, mood.spread)
            if is_last:
                glide = mood.ending if is_last_phrase else GOING_ON
            else:
                glide = 0 if syllable.stressed else DROOP
            # The clip's last syllable sounds to its end and rings out, so that the clip keeps the length scenes wait
            # for; the others leave a gap before the next.
            sounding = syllable.length * (1 if is_clip_end else 1 - mood.apart)
            bend = contour(sounding, glide, ARCH * (syllable.stressed and not is_last), mood.quiver * is_clip_end)
            velocity = dice.randint(108, 118) if syllable.stressed else dice.randint(88, 100)
            track.note(syllable.start, sounding, key, velocity, bend)
            after = None if is_clip_end else HUSHED if is_last else CLOSED
            shape(track, syllable.start, sounding, PEAK_STRESSED if syllable.stressed else PEAK, after)
            if is_clip_end:
                # What rings of the last syllable goes on the way it went, rather than holding one note.
                for step in range(1, round(RING * 100)):
                    later = step / 100
                    track.bend(syllable.start + sounding + later, bend(1) + glide * RING_GLIDE * later / RING)
    return track


def contour(sounding, glide, arch, quiver):
    """The pitch within one syllable, in semitones off its key at each share of it: it scoops up into the note, then
    glides, swells in its middle and shakes."""

    def bend(share):
        scoop = -1.5 * max(0, 1 - share * 5)
        return scoop + glide * share + arch * math.sin(math.pi * share) + quiver * math.sin(share * sounding * 45)

    return bend


def shape(track, start, sounding, peak, after):
    """The loudness of one syllable: it opens quickly, fades towards its end and drops to `after` once said. The
    clip's last syllable, with no `after`, keeps its loudness and rings out, so that the clip lasts as long as it did."""
    track.expression(start, OPEN * peak)
    steps = max(2, round(sounding * 100))
    for step in range(1, steps + 1):
        share = step / steps
        time = start + sounding * share
        if time - start < ONSET:
            level = OPEN + (1 - OPEN) * (time - start) / ONSET
        else:
            sinks = SINKS if after is not None else 1
            level = 1 - (1 - sinks) * ((time - start - ONSET) / (sounding - ONSET)) ** 2
        track.expression(time, level * peak)
    if after is not None:
        track.expression(start + sounding, after * peak)
