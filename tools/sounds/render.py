#!/usr/bin/env python3
"""Renders the tunes (*.abc) and effects (effects.txt) in sounds/ folders to Ogg. See README.md."""

import argparse
import re
import sys
from array import array
from concurrent.futures import ProcessPoolExecutor
from dataclasses import dataclass
from pathlib import Path

import audio
import sources
from audio import RATE, SoundError

SRC = Path(__file__).resolve().parents[2] / "src"
COMMON_EFFECTS = SRC / "Party/Cast/sounds/effects.txt"

EFFECT_PEAK_DB = -6
MUSIC_PEAK_DB = -16
# At the same peak a held tone is far louder than a knock, so loudness has a ceiling of its own.
EFFECT_LOUDNESS_DB = -13

NUMBER = r"\d*\.?\d+"
GAIN = rf"[-+]{NUMBER}"
LINE = re.compile(
    rf"(?P<name>[\w-]+)(?: loop (?P<loop>{NUMBER}))?(?: (?P<gain>{GAIN})dB)? = (?P<recipe>.+)")
LAYER = re.compile(
    rf"(?:at (?P<at>{NUMBER}) )?(?:(?P<gain>{GAIN})dB )?"
    r"(?P<kind>[a-z]+) (?P<arguments>.+?)(?: ~ (?P<effects>.+))?")


@dataclass(frozen=True)
class Tune:
    source: Path

    @property
    def target(self):
        return self.source.with_suffix(".ogg")

    def render(self):
        samples, seconds = sources.tune(self.source.read_text(encoding="utf-8"))
        samples = audio.fold(samples, seconds, channels=2)
        return audio.write_ogg(self.target, samples, MUSIC_PEAK_DB, channels=2)


@dataclass(frozen=True)
class Effect:
    source: Path
    name: str
    recipe: str
    loop_seconds: float
    gain_db: float

    @property
    def target(self):
        return self.source.with_name(f"{self.name}.ogg")

    def render(self):
        samples = self.mix()
        if self.loop_seconds:
            samples = audio.fold(samples, self.loop_seconds)
        else:
            samples = audio.trim(samples)
        crest_db = audio.decibels(audio.peak(samples) / audio.loudness(samples))
        peak_db = min(EFFECT_PEAK_DB, EFFECT_LOUDNESS_DB + crest_db) + self.gain_db
        return audio.write_ogg(self.target, samples, peak_db)

    def mix(self, users=()):
        if self in users:
            raise SoundError(f"{self.name} uses itself")
        mixed = array("f")
        parts = re.split(r" (\+|then) ", self.recipe)
        for joint, text in zip(["+", *parts[1::2]], parts[::2]):
            layer = LAYER.fullmatch(text)
            if not layer:
                raise SoundError(f"cannot read the layer '{text}'")
            samples = self._play(layer["kind"], layer["arguments"], users)
            if layer["effects"]:
                samples = audio.process(audio.trim(samples), layer["effects"].split())
            samples = audio.normalise(audio.trim(samples), float(layer["gain"] or 0))
            start = round(float(layer["at"] or 0) * RATE) + (len(mixed) if joint == "then" else 0)
            audio.add(mixed, samples, start)
        return mixed

    def _play(self, kind, arguments, users):
        if kind == "use":
            return self._find(arguments).mix((*users, self))
        return sources.look_up(sources.KINDS, kind, "kind of layer")(arguments)

    def _find(self, name):
        for effect in read_effects(self.source) + read_effects(COMMON_EFFECTS):
            if effect.name == name and effect != self:
                return effect
        raise SoundError(f"no effect '{name}' to use")


def read_effects(path):
    effects = []
    for number, text in enumerate(path.read_text(encoding="utf-8").splitlines(), 1):
        text = " ".join(text.split())
        if not text or text.startswith("#"):
            continue
        line = LINE.fullmatch(text)
        if not line:
            raise SoundError(f"{path}:{number}: expected 'name [loop SECONDS] [-3dB] = recipe'")
        effects.append(Effect(
            path, line["name"], line["recipe"], float(line["loop"] or 0), float(line["gain"] or 0)))
    return effects


def find_sounds(folders):
    files = sorted({path.resolve() for folder in folders for path in folder.rglob("*")})
    sounds = {}
    for path in files:
        inside = set(path.relative_to(SRC).parts if path.is_relative_to(SRC) else path.parts)
        if "sounds" not in inside or inside & {"bin", "obj"}:
            continue
        if path.suffix == ".abc":
            found = [Tune(path)]
        elif path.name == "effects.txt":
            found = read_effects(path)
        else:
            continue
        for sound in found:
            if sounds.setdefault(sound.target, sound) is not sound:
                raise SoundError(f"{sound.target} has two sources")
    if not sounds:
        raise SoundError("no tunes or effects found")
    return list(sounds.values())


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("folders", metavar="FOLDER", nargs="*", type=Path, default=[SRC],
                        help="where to look for sources (default: all of src/)")
    try:
        sounds = find_sounds(parser.parse_args().folders)
    except SoundError as error:
        sys.exit(str(error))

    failures = []
    with ProcessPoolExecutor() as pool:
        jobs = [(sound, pool.submit(sound.render)) for sound in sounds]
        for sound, job in jobs:
            try:
                seconds, peak_db = job.result()
                print(f"{seconds:6.2f} s {peak_db:6.1f} dBFS  {sound.target.name}")
            except (SoundError, ValueError) as error:
                failures.append(f"{sound.source}: {sound.target.stem}: {error}")
    if failures:
        sys.exit("\n".join(failures))


if __name__ == "__main__":
    main()
