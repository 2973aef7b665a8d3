"""The sections of a tune, read from the parts of its score in music/.

A score lists the order of its parts in its header, as in `P:IABAC`, and opens each part in its body with a line
such as `P:C % breakdown`, whose comment names the section. Every part keeps the header's metre and tempo, and its
bars are counted with their repeats (`|: ... :|`). A score without parts is one section.
"""
import re
from pathlib import Path

MUSIC = Path(__file__).resolve().parent / "music"
BAR_LINE = re.compile(r"(:*\|+[:\]]*|::)")
NOT_NOTES = re.compile(r'"[^"]*"|![^!]*!|\[[A-Za-z]:[^\]]*\]|%.*')


def sections(name):
    """[(label, start, end)] of the tune called NAME, in seconds from its beginning."""
    return sections_of((MUSIC / f"{name}.abc").read_text())


def sections_of(score):
    header, _, body = score.partition("\nK:")
    order = field("P", header)
    parts, label = {}, "A"
    for line in body.splitlines()[1:]:
        if part := re.match(r"P:\s*(\w)\s*(?:%\s*(.*))?", line):
            label = part[1]
            parts[label] = [f"{label} {part[2] or ''}".strip(), ""]
        elif not re.match(r"[A-Za-z]:|%", line):
            parts.setdefault(label, [label, ""])[1] += line + "\n"
    if not order:
        order = "".join(parts)
    elif unknown := set(order) - set(parts):
        raise ValueError(f"the order 'P:{order}' names parts that the score lacks: {', '.join(sorted(unknown))}")

    found, now, bar = [], 0.0, bar_seconds(score)
    for letter in order:
        name, music = parts[letter]
        bars = bars_of(music)
        found.append((name, round(now, 3), round(now + bars * bar, 3)))
        now += bars * bar
    return found


def bars_of(music):
    """Counts the bars of some lines of notes, those between '|:' and ':|' twice."""
    total = repeated = 0
    notes_pending = False
    for piece in BAR_LINE.split(NOT_NOTES.sub("", music)):
        if not BAR_LINE.fullmatch(piece):
            notes_pending = notes_pending or bool(piece.strip())
            continue
        repeated += notes_pending
        notes_pending = False
        if piece.startswith(":"):
            repeated *= 2
        if piece.startswith(":") or piece.endswith(":"):
            total, repeated = total + repeated, 0
    return total + repeated + notes_pending


def bar_seconds(score):
    """From the score's 'M:' and 'Q:1/4=' lines."""
    metre, tempo = field("M", score), field("Q", score)
    if not (metre and re.fullmatch(r"\d+/\d+", metre) and tempo and tempo.startswith("1/4=")):
        raise ValueError("a score needs the lines 'M:' and 'Q:1/4='")
    beats, unit = map(int, metre.split("/"))
    return beats * 4 / unit * 60 / int(tempo[4:])


def field(letter, text):
    """The first value of a header field such as 'M:', without its comment."""
    found = re.search(rf"^{letter}:([^%\n]*)", text, re.M)
    return found[1].strip() if found else ""
