"""Just enough MIDI: one instrument, notes that may glide, and the length of a score."""
import re
import struct

TICKS_A_SECOND = 960
BEND_RANGE = 24
DRUM_CHANNEL = 9
EXPRESSION = 11

INSTRUMENTS = dict(
    piano=0, epiano=4, clav=7, celesta=8, glock=9, musicbox=10, vibes=11, marimba=12, xylophone=13, bells=14,
    organ=16, accordion=21, harmonica=22, guitar=24, muteguitar=28, fuzz=30, bass=32, slap=36, synthbass=38,
    violin=40, cello=42, tremolo=44, pizzicato=45, harp=46, timpani=47, strings=48, aah=52, ooh=53, synthvoice=54,
    orchestrahit=55, trumpet=56, trombone=57, tuba=58, mutetrumpet=59, horn=60, brass=61, sopranosax=64, sax=65,
    barisax=67, oboe=68, englishhorn=69, bassoon=70, clarinet=71, piccolo=72, flute=73, recorder=74, panflute=75,
    bottle=76, whistle=78, ocarina=79, square=80, saw=81, calliope=82, warmpad=89, crystal=98, goblin=101, scifi=103,
    banjo=105, koto=107, kalimba=108, shanai=111, tinkle=112, agogo=113, steeldrum=114, woodblock=115, taiko=116,
    tom=117, synthdrum=118, reversecymbal=119, fretnoise=120, breath=121, sea=122, bird=123, phone=124,
    helicopter=125, applause=126, bang=127,
)
DRUMS = dict(
    kick=36, rim=37, snare=38, clap=39, lowtom=41, hat=42, midtom=45, openhat=46, crash=49, hightom=50, ride=51,
    china=52, tambourine=54, splash=55, cowbell=56, vibraslap=58, bongo=60, conga=63, cabasa=69, maracas=70,
    whistle=71, guiro=74, claves=75, block=76, cuica=78, triangle=81, sleigh=83, chimes=84,
)


def key_of(note):
    """'C4' is middle C; 'F#5' and 'Bb3' work as expected."""
    if not (parts := re.fullmatch(r"([A-G])([#b]?)(\d)", note)):
        raise ValueError(f"'{note}' is not a note")
    letter, accidental, octave = parts.groups()
    return 12 * (int(octave) + 1) + "C D EF G A B".index(letter) + {"#": 1, "b": -1, "": 0}[accidental]


class Track:
    def __init__(self, program=None):
        self.channel = DRUM_CHANNEL if program is None else 0
        self.events = []
        self.add(0, 0xC0, program or 0)
        for control, value in [(101, 0), (100, 0), (6, BEND_RANGE)]:
            self.add(0, 0xB0, control, value)

    def add(self, time, status, *data):
        self.events.append((round(time * TICKS_A_SECOND), bytes([status | self.channel, *data])))

    def note(self, start, length, key, velocity=110, bend=lambda share: 0):
        """`bend` gives the semitones away from the key at each share of the note's length."""
        steps = max(1, round(length * 100))
        for step in range(steps):
            self.bend(start + length * step / steps, bend(step / steps))
        self.add(start, 0x90, key, velocity)
        self.add(start + length, 0x80, key, 0)

    def bend(self, time, semitones):
        """Moves every sounding note, and what still rings of one let go, this far from its key."""
        amount = min(16383, max(0, round(8192 * (1 + semitones / BEND_RANGE))))
        self.add(time, 0xE0, amount & 127, amount >> 7)

    def expression(self, time, level):
        """How loud the channel plays from `time` on, a share of full (controller 11): it shapes a note as it sounds."""
        self.add(time, 0xB0, EXPRESSION, round(127 * min(1, max(0, level))))

    def to_bytes(self):
        body, last = b"", 0
        for tick, message in sorted(self.events, key=lambda event: event[0]):
            body += variable_length(tick - last) + message
            last = tick
        body += variable_length(TICKS_A_SECOND) + b"\xff\x2f\0"
        return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_A_SECOND // 2, b"MTrk", len(body)) + body


def variable_length(number):
    groups = [number & 127]
    while number := number >> 7:
        groups.insert(0, number & 127 | 128)
    return bytes(groups)
