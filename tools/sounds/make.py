#!/usr/bin/env python3
"""Synthesises the game's sounds and music into assets/audio. Needs oggenc (vorbis-tools); the output is repeatable."""

import array
import functools
import math
import pathlib
import subprocess

RATE = 44100
OUTPUT = pathlib.Path(__file__).resolve().parents[2] / "assets" / "audio"

# An instrument is an attack time and its partials: (multiple of the pitch, loudness, seconds to fade to a third).
MARIMBA = (0.003, ((1, 1, 0.20), (4, 0.22, 0.045), (9.9, 0.04, 0.015)))
KALIMBA = (0.005, ((1, 1, 0.55), (2, 0.16, 0.28), (3, 0.05, 0.14), (5.4, 0.04, 0.04)))
BELL = (0.003, ((1, 1, 0.32), (1.003, 0.3, 0.32), (2, 0.18, 0.16), (3.01, 0.06, 0.08)))
KEYS = (0.018, ((1, 1, 0.9), (1.002, 0.35, 0.9), (2, 0.28, 0.5), (3, 0.07, 0.25)))
BASS = (0.020, ((1, 1, 0.7), (2, 0.4, 0.45), (3, 0.1, 0.25)))

# Early reflections of a small room: (seconds late, loudness), different for each ear.
ROOM = (((0.043, 0.16), (0.113, 0.12), (0.197, 0.08), (0.331, 0.04)),
        ((0.059, 0.16), (0.131, 0.12), (0.229, 0.08), (0.367, 0.04)))


def pitch(name):
    semitone = "C D EF G A B".index(name[0]) - name.count("b") + 12 * int(name[-1])
    return 440 * 2 ** ((semitone - 57) / 12)


def envelope(t, attack, length):
    """Rises from silence and returns to it, so that no sound starts or ends with a click."""
    return math.sin(min(1, t / attack) * math.pi / 2) ** 2 * min(1, (length - t) / (0.3 * length))


@functools.cache
def note(instrument, name):
    attack, partials = instrument
    length = 4.5 * partials[0][2]
    turn = math.tau * pitch(name)
    times = (i / RATE for i in range(int(length * RATE)))
    return [envelope(t, attack, length) * sum(gain * math.exp(-t / fade) * math.sin(turn * ratio * t)
                                              for ratio, gain, fade in partials) for t in times]


def slide(start, end, length, fade):
    """A round tone that glides from one note to another."""
    samples, phase = [], 0
    for i in range(int(length * RATE)):
        t = i / RATE
        phase += math.tau * pitch(start) * (pitch(end) / pitch(start)) ** (t / length) / RATE
        samples.append(envelope(t, 0.004, length) * math.exp(-t / fade) * (math.sin(phase) + 0.15 * math.sin(2 * phase)))
    return samples


class Track:
    """Stereo samples. Whatever runs past the end comes round to the start, which is what makes a loop seamless."""

    def __init__(self, seconds):
        self.channels = [[0.0] * round(seconds * RATE) for _ in range(2)]

    def add(self, at, samples, gain=1.0, pan=0.0):
        for channel, side in zip(self.channels, (1 - pan, 1 + pan)):
            mix(channel, at, samples, gain * side)

    def run(self, instrument, names, at, step, gain=1.0):
        """Plays notes one after another, drifting from left to right."""
        names = names.split()
        for i, name in enumerate(names):
            self.add(at + i * step, note(instrument, name), gain, 0.5 * (i + 0.5) / len(names) - 0.25)

    def in_room(self):
        for channel, reflections in zip(self.channels, ROOM):
            dry = list(channel)
            for late, gain in reflections:
                mix(channel, late, dry, gain)
        return self

    def save(self, name, peak):
        scale = 32767 * peak / max(abs(s) for channel in self.channels for s in channel)
        pcm = array.array("h", (round(s * scale) for frame in zip(*self.channels) for s in frame))
        subprocess.run(["oggenc", "--quiet", "--raw", f"--raw-rate={RATE}", "--quality=5", "--serial=1",
                        f"--output={OUTPUT / name}.ogg", "-"], input=pcm.tobytes(), check=True)


def mix(channel, at, samples, gain):
    start = round(at * RATE) % len(channel)
    room = len(channel) - start
    for offset, part in ((start, samples[:room]), (0, samples[room:])):
        span = slice(offset, offset + len(part))
        channel[span] = [old + gain * new for old, new in zip(channel[span], part)]


def button():
    track = Track(0.12)
    track.add(0, slide("G4", "G5", 0.1, 0.03))
    return track


def next_level():
    track = Track(1.5)
    track.add(0, slide("C4", "C5", 0.14, 0.08), 0.5)
    track.run(MARIMBA, "G4 C5 G5", 0.04, 0.07)
    return track.in_room()


def hint():
    track = Track(2.1)
    track.run(BELL, "G5 D6 E6 A6", 0, 0.075)
    return track.in_room()


def fail():
    track = Track(1.6)
    track.run(MARIMBA, "G4 E4", 0, 0.19)
    track.add(0.38, note(MARIMBA, "Eb4"), 0.6)
    track.add(0.38, slide("Eb4", "C4", 0.7, 0.4), 0.7)
    return track.in_room()


def win():
    track = Track(3.4)
    track.run(MARIMBA, "C5 E5 G5 A5", 0, 0.085)
    track.run(KALIMBA, "C4 G4 E5 C6", 0.40, 0.012, 0.55)
    track.run(BELL, "E6 G6 C7", 0.57, 0.085, 0.22)
    return track.in_room()


# A bar is a bass note, a chord and eight quavers of melody, in which a dot is a rest.
BARS = (
    ("C3", "G3 B3 E4", ".  .  E5 G5 .  E5 D5 . "),
    ("A2", "G3 C4 E4", "C5 .  .  .  .  A4 C5 D5"),
    ("F2", "A3 C4 E4", "E5 .  .  C5 .  .  A4 . "),
    ("G2", "G3 B3 D4", "D5 .  .  .  .  .  .  . "),
    ("C3", "G3 B3 E4", ".  .  E5 G5 .  A5 G5 . "),
    ("E2", "G3 B3 D4", "E5 .  .  .  .  D5 E5 G5"),
    ("D3", "F3 A3 C4", "F5 .  E5 .  D5 .  A4 . "),
    ("C3", "G3 C4 E4", "C5 .  .  .  .  .  .  . "),
    ("F2", "A3 C4 E4", "A5 .  .  G5 .  .  E5 . "),
    ("E2", "G3 B3 D4", "G5 .  .  E5 .  .  B4 . "),
    ("D3", "F3 A3 C4", ".  .  D5 E5 F5 .  A5 . "),
    ("A2", "G3 C4 E4", "E5 .  .  .  .  .  C5 D5"),
    ("F2", "A3 C4 E4", "E5 .  .  G5 .  .  A5 . "),
    ("E2", "G3 C4 E4", "G5 .  .  E5 .  .  C5 . "),
    ("D3", "F3 A3 C4", "D5 .  .  E5 .  .  A4 . "),
    ("G2", "G3 B3 D4", "D5 .  .  .  .  .  .  . "),
)


def music():
    beat = 60 / 72
    track = Track(len(BARS) * 4 * beat)
    for number, (bass, chord, melody) in enumerate(BARS):
        # The first bar starts a little late, so that the seam falls in the quiet before a downbeat.
        bar = 0.1 + number * 4 * beat
        track.add(bar, note(BASS, bass), 0.5)
        track.run(KEYS, chord, bar, 0.03, 0.2)
        track.run(KEYS, chord, bar + 1.56 * beat, 0.02, 0.1)
        if number % 4 != 3:
            track.add(bar + 2.56 * beat, note(BASS, bass), 0.25)
        if number >= 4:
            track.run(MARIMBA, " ".join(chord.split()[1:]), bar + 3 * beat, 0.56 * beat, 0.12)
        for quaver, name in enumerate(melody.split()):
            if name != ".":
                offbeat = quaver % 2
                track.add(bar + (quaver // 2 + 0.56 * offbeat) * beat, note(KALIMBA, name), 0.42 - 0.08 * offbeat, 0.15)
    return track.in_room()


if __name__ == "__main__":
    # The music, one effect and a button can sound at once: their peaks add up to less than 1.
    OUTPUT.mkdir(parents=True, exist_ok=True)
    music().save("music", 0.25)
    button().save("button", 0.25)
    win().save("win", 0.45)
    next_level().save("next-level", 0.35)
    fail().save("fail", 0.35)
    hint().save("hint", 0.3)
