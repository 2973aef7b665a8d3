"""Reads the scores in music/ and the one-line recipes in recipes/."""
import hashlib
import re
from dataclasses import dataclass
from pathlib import Path

LINE = re.compile(r"(effect|loop|voice)\s+(.+?)\s*=\s*(.+)")
SHARED_FOLDER = "Sounds/NonLanguage"


class RecipeError(Exception):
    pass


@dataclass(frozen=True)
class Clip:
    kind: str
    name: str
    source: str
    place: str
    file: Path

    @property
    def stamp(self):
        """Written into the file as a comment, so that a clip knows what it was made from."""
        return "source=" + hashlib.sha1(f"{self.kind} {self.source}".encode()).hexdigest()

    def is_current(self):
        return self.file.exists() and self.stamp.encode() in self.file.read_bytes()[:1000]


def read_all(workshop, sounds):
    def clip(kind, name, source, place):
        path = name if "/" in name else f"{SHARED_FOLDER}/{name}"
        return Clip(kind, name, source, place, sounds / f"{path}.ogg")

    clips = [clip("music", score.stem, score.read_text(), score.name) for score in sorted(workshop.glob("music/*.abc"))]
    for file in sorted(workshop.glob("recipes/*.txt")):
        for number, line in enumerate(file.read_text().splitlines(), start=1):
            if not line.strip() or line.startswith("#"):
                continue
            if not (parts := LINE.fullmatch(line.strip())):
                raise RecipeError(f"{file.name}:{number}: expected 'effect|loop|voice NAME = RECIPE'")
            clips.append(clip(*parts.groups(), f"{file.name}:{number}"))

    first = {}
    for one in clips:
        if (other := first.setdefault(one.name.lower(), one)) is not one:
            raise RecipeError(f"{one.place}: '{one.name}' is already made by {other.place}")
    return clips
