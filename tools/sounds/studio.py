"""Turns a clip's source into its Ogg file with abc2midi, fluidsynth and sox."""
import re
import shlex
import subprocess
import tempfile
from pathlib import Path

import chatter
import inspection
import midi
import sections
from recipes import RecipeError

SOUND_FONT = Path("/usr/share/sounds/sf2/FluidR3_GM.sf2")
RATE = 44100
LOOP_OVERLAP = 0.25
HIGHEST_PEAK = -2
# A clip whose level the encoding moved is mended this many times at most, to within this many dB, and may then peak
# this high: clear of clipping still.
MENDING, MENDED, MENDED_PEAK = 4, 0.05, -1
TRIM_TAIL = "reverse silence 1 0.005 -46d fade t 0.02 reverse".split()


def run(*command):
    done = subprocess.run(list(map(str, command)), capture_output=True, text=True)
    if done.returncode:
        raise ValueError(f"{command[0]}: {done.stderr.strip() or done.stdout.strip() or f'stopped with {done.returncode}'}")
    return done.stdout + done.stderr


class Studio:
    """The takes of one clip, kept as files in a folder of their own."""

    def __init__(self, folder):
        self.folder = Path(folder)
        self.takes = 0

    def new_take(self, ending="wav"):
        self.takes += 1
        return self.folder / f"{self.takes}.{ending}"

    def sox(self, inputs, *effects):
        take = self.new_take()
        run("sox", "-R", "-V1", *inputs, "-b", 32, take, *effects)
        return take

    def mix(self, takes):
        share = 1 / len(takes)
        return takes[0] if len(takes) == 1 else self.sox(["-m", *(x for take in takes for x in ("-v", share, take))])

    def perform(self, score, reverb):
        take = self.new_take()
        run("fluidsynth", "-niq", "-o", "synth.dynamic-sample-loading=1", "-R", int(reverb), "-C", 0, "-g", 0.3,
            "-r", RATE, "-O", "float", "-F", take, SOUND_FONT, score)
        return take

    def play(self, track):
        score = self.new_take("mid")
        score.write_bytes(track.to_bytes())
        return self.sox([self.perform(score, reverb=False)], "remix", "-", "norm", -6, *TRIM_TAIL)

    def layer(self, text):
        """'SOURCE [@DELAY] [*GAIN] [| SOX EFFECTS]'"""
        source, _, effects = text.partition("|")
        words = source.split()
        delay = next((word[1:] for word in words if word[0] == "@"), 0)
        gain = next((word[1:] for word in words if word[0] == "*"), 1)
        name, *rest = (word for word in words if word[0] not in "@*")
        if name == "synth":
            take = self.sox(["-n", "-r", RATE, "-c", 1], "synth", *rest, "gain", -12)
        else:
            take = self.play(notes(name, float(rest[0]), rest[1:]))
        return self.sox([take], *shlex.split(effects), "norm", -6, "vol", gain, "pad", delay)

    def effect(self, clip):
        mixed = self.mix([self.layer(text) for text in clip.source.split(" + ")])
        return self.sox([mixed], "highpass", 35, "norm", -3, *TRIM_TAIL, "fade", "t", 0.002)

    def loop(self, clip):
        """The end fades out over the beginning, which fades in."""
        take = self.effect(clip)
        length = round(float(run("soxi", "-D", take)) - LOOP_OVERLAP, 2)
        if length < 2 * LOOP_OVERLAP:
            raise ValueError("a loop must be longer than that")
        head = self.sox([take], "trim", 0, length, "fade", "q", LOOP_OVERLAP)
        return self.mix([head, self.sox([take], "trim", length, "fade", "q", 0, 0, LOOP_OVERLAP - 0.01)])

    def voice(self, clip):
        take = self.play(chatter.speak(clip.name, clip.source))
        return self.sox([take], "lowpass", 3800, "equalizer", 1000, "1q", 3, "norm", -3, *TRIM_TAIL, "fade", "t", 0.004)

    def music(self, clip):
        """What still rings after the last bar is laid over the first, as it would sound in a repeat."""
        text, score = self.new_take("abc"), self.new_take("mid")
        text.write_text(clip.source)
        if complaints := re.findall(r"^(?:Error|Warning).*", run("abc2midi", text, "-o", score), re.M):
            raise ValueError("; ".join(complaints))
        length = f"{round(seconds_of(clip.source) * RATE)}s"
        take = self.perform(score, reverb=True)
        return self.mix([self.sox([take], "trim", 0, length), self.sox([take], "pad", 0, 1, "trim", length)])

    def master(self, take, clip):
        """Brings the take to its kind's loudness, as far as its peak leaves room for."""

        def room(take):
            _, peak, loudness = inspection.levels(take, clip.kind)
            return inspection.LOUDNESS[clip.kind] - loudness, HIGHEST_PEAK - peak

        wanted, allowed = room(take)
        if wanted > allowed:
            take = self.sox([take], "gain", "-l", wanted)
        take = self.sox([take], "gain", min(room(take)))
        clip.file.parent.mkdir(parents=True, exist_ok=True)
        # Encoding shifts a short clip's loudest twentieth of a second a little, so the file is measured and mended,
        # and the take that came out nearest is kept.
        takes = []
        for _ in range(MENDING):
            self.encode(take, clip)
            _, peak, loudness = inspection.levels(clip.file, clip.kind)
            off = inspection.LOUDNESS[clip.kind] - loudness
            takes.append((abs(off), take))
            if abs(step := min(off, MENDED_PEAK - peak)) < MENDED:
                break
            take = self.sox([take], "gain", step)
        if (nearest := min(takes, key=lambda pair: pair[0])[1]) is not take:
            self.encode(nearest, clip)

    @staticmethod
    def encode(take, clip):
        run("sox", "-R", take, "-C", 2, "--comment", clip.stamp, clip.file)


def notes(instrument, step, words):
    """'C5' is a note, 'C5,E5' a chord, 'C5>G5' a glide, 'C5~' a wobble and '-' a rest; ':3' holds, 'x3' repeats."""
    is_drums = instrument == "drums"
    track = midi.Track(None if is_drums else midi.INSTRUMENTS[instrument])
    now = 0
    for word in words:
        sound, held, times = re.fullmatch(r"(.+?)(?::([\d.]+))?(?:x(\d+))?", word).groups()
        length = step * float(held or 1)
        for _ in range(int(times or 1)):
            for note in [] if sound == "-" else sound.split(","):
                if is_drums:
                    track.note(now, length, midi.DRUMS[note])
                    continue
                first, *target = map(midi.key_of, note.rstrip("~").split(">"))
                rise, wobble = (target or [first])[0] - first, note.endswith("~")
                track.note(now, length * 0.95, first, bend=lambda t: rise * t + wobble * (abs(t * length * 36 % 4 - 2) - 1))
            now += length
    return track


def seconds_of(score):
    """Where the score loops: the end of its last section, which its '% bars N' comment must agree with."""
    if not (declared := re.search(r"^% bars (\d+)", score, re.M)):
        raise ValueError("a score needs the line '% bars N'")
    counted = sections.sections_of(score)[-1][2] / sections.bar_seconds(score)
    if round(counted) != int(declared[1]):
        raise ValueError(f"the score says '% bars {declared[1]}', but its parts hold {round(counted)} bars")
    return int(declared[1]) * sections.bar_seconds(score)


def make(clip):
    with tempfile.TemporaryDirectory() as folder:
        studio = Studio(folder)
        try:
            studio.master(getattr(studio, clip.kind)(clip), clip)
        except KeyError as unknown:
            raise RecipeError(f"{clip.place}: nothing is called {unknown}") from None
        except (ValueError, IndexError) as error:
            raise RecipeError(f"{clip.place}: {error}") from None
