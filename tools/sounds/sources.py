"""The things that make sound: tunes, and one function for each kind of layer in effects.txt."""

import math
import os
import random
import re
from array import array
from pathlib import Path
from tempfile import TemporaryDirectory

import audio
import midi
from audio import RATE, SoundError

SOUND_FONT = Path(os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2"))

# General MIDI programs, counted from 0, and percussion keys.
INSTRUMENTS = {
    "piano": 0, "celesta": 8, "glockenspiel": 9, "music-box": 10, "vibraphone": 11, "marimba": 12,
    "xylophone": 13, "bells": 14, "accordion": 21, "harmonica": 22, "guitar": 24, "bass": 32,
    "violin": 40, "pizzicato": 45, "harp": 46, "timpani": 47, "strings": 48, "aah": 52, "ooh": 53,
    "trumpet": 56, "trombone": 57, "tuba": 58, "muted-trumpet": 59, "horn": 60, "brass": 61,
    "sax": 65, "oboe": 68, "bassoon": 70, "clarinet": 71, "piccolo": 72, "flute": 73,
    "recorder": 74, "pan-flute": 75, "bottle": 76, "whistle": 78, "ocarina": 79, "banjo": 105,
    "kalimba": 108, "steel-drum": 114, "woodblock": 115, "tom": 117, "birds": 123, "applause": 126,
}
DRUMS = {
    "sticks": 31, "kick": 36, "rim": 37, "snare": 38, "clap": 39, "hat": 42, "tom": 45,
    "cymbal": 49, "tambourine": 54, "cowbell": 56, "bongo": 60, "conga": 64, "shaker": 70,
    "guiro": 74, "claves": 75, "block": 76, "low-block": 77, "triangle": 81, "jingle": 83,
}

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
PITCH = r"[_^]?[A-Ga-g][,']*"


def tune(score):
    """Returns the stereo samples, ringing on past the last bar, and the seconds of the bars."""
    data = _compile(score)
    lengths = midi.track_seconds(data)
    if len(set(lengths)) != 1:
        raise SoundError(f"the voices differ in length: {lengths} s")
    return _perform(data, channels=2, reverb=0.7), lengths[0]


def notes(arguments):
    program, transpose, tempo, melody = _read_part(arguments)
    return _perform(_compile(
        f"X:1\nM:none\nL:1/8\nQ:1/4={tempo}\nK:C\n%%MIDI program {program}\n"
        f"%%MIDI transpose {transpose}\n%%MIDI beat 96 96 96 1\n%%MIDI chordattack 0\n{melody} z2|\n"))


def slide(arguments):
    program, transpose, tempo, melody = _read_part(arguments)
    track, tick = midi.Track(tempo), 0
    for index, word in enumerate(melody.split()):
        syllable = re.fullmatch(rf"(z|(?:{PITCH})+)(\d*)", word)
        if not syllable:
            raise SoundError(f"cannot read the syllable '{word}'")
        ticks = int(syllable[2] or 1) * midi.TICKS_PER_EIGHTH
        if keys := [_key(pitch) + transpose for pitch in re.findall(PITCH, word)]:
            # A channel each, or the bend would also pull the syllable that is dying away.
            channel, held = index % midi.DRUM_CHANNEL, ticks - midi.TICKS_PER_EIGHTH // 4
            track.instrument(tick, channel, program)
            for step in range(0, held, 4):
                track.bend(tick + step, channel, _along(keys, step / held) - keys[0])
            track.note(tick, channel, keys[0], held)
        tick += ticks
    return _perform(track.to_bytes())


def drums(arguments):
    tempo, _, pattern = arguments.partition("|")
    track = midi.Track(int(tempo))
    for index, name in enumerate(pattern.split()):
        if name != "z":
            track.note(index * midi.TICKS_PER_EIGHTH, midi.DRUM_CHANNEL,
                       look_up(DRUMS, name, "drum"), midi.TICKS_PER_EIGHTH)
    return _perform(track.to_bytes())


def tone(arguments):
    """A struck, round tone that glides through the given pitches as it dies away."""
    seconds, *pitches = _read_numbers(arguments, at_least=2)
    samples, phase = array("f"), 0.0
    for progress in _progress(seconds):
        phase += math.tau * _along(pitches, progress) / RATE
        samples.append((math.sin(phase) + 0.15 * math.sin(2 * phase)) * (1 - progress) ** 2)
    return samples


def air(arguments):
    """A swell of noise whose pitch glides: a state-variable band-pass filter."""
    seconds, *pitches = _read_numbers(arguments, at_least=2)
    if max(pitches) > 8000:
        raise SoundError("air goes no higher than 8000 Hz")
    chance, samples, low, band = random.Random(arguments), array("f"), 0.0, 0.0
    for progress in _progress(seconds):
        tuning = 2 * math.sin(math.pi * _along(pitches, progress) / RATE)
        low += tuning * band
        band += tuning * (chance.uniform(-1, 1) - low - 0.5 * band)
        samples.append(band * math.sin(math.pi * progress) ** 2)
    return audio.process(samples, ["lowpass", 2 * max(pitches)])


def drops(arguments):
    """Water: small rising blips, scattered round a pitch that glides."""
    seconds, count, *pitches = _read_numbers(arguments, at_least=3)
    chance, samples = random.Random(arguments), array("f")
    for index in range(int(count)):
        progress = (index + chance.random()) / count
        pitch = _along(pitches, progress) * 2 ** chance.uniform(-0.6, 0.6)
        drop = audio.trim(tone(f"{0.02 + 30 / pitch} {pitch} {pitch * 2}"))
        audio.add(samples, audio.normalise(drop, chance.uniform(-12, 0)), round(progress * seconds * RATE))
    return samples


def synth(arguments):
    return audio.sox(["-r", RATE, "-n", *audio.raw(), "synth", *arguments.split()])


def speak(text):
    with TemporaryDirectory() as folder:
        speech = Path(folder, "speech.wav")
        audio.run(["flite", "-voice", "slt", "--setf", "duration_stretch=1.1", "-t", text, "-o", speech])
        return audio.sox(["-v", 0.5, speech, *audio.raw(), "highpass", 90])


KINDS = {kind.__name__: kind for kind in (notes, slide, drums, tone, air, drops, synth, speak)}


def look_up(table, name, what):
    if name not in table:
        raise SoundError(f"no {what} '{name}'; there are: {', '.join(table)}")
    return table[name]


def _compile(score):
    with TemporaryDirectory() as folder:
        source, target = Path(folder, "score.abc"), Path(folder, "score.mid")
        source.write_text(score, encoding="utf-8")
        report = audio.run(["abc2midi", source, "-o", target]).decode()
        # A warning is usually a bar of the wrong length.
        if complaints := re.findall(r"^(?:Error|Warning).*", report, re.MULTILINE):
            raise SoundError("; ".join(complaints))
        return target.read_bytes()


def _perform(midi_data, channels=1, reverb=0.25):
    if not SOUND_FONT.is_file():
        raise SoundError(f"{SOUND_FONT} is missing; install it or set SOUND_FONT")
    with TemporaryDirectory() as folder:
        source, target = Path(folder, "score.mid"), Path(folder, "score.raw")
        source.write_bytes(midi_data)
        audio.run(["fluidsynth", "-niq", "-g", 0.3, "-r", RATE, "-O", "float", "-T", "raw", "-F", target,
                   "-o", "synth.dynamic-sample-loading=1", "-o", "synth.chorus.active=0",
                   "-o", "synth.reverb.room-size=0.35", "-o", f"synth.reverb.level={reverb}",
                   SOUND_FONT, source])
        return audio.sox([*audio.raw(2), *audio.raw(channels), "highpass", 45], target.read_bytes())


def _read_part(arguments):
    part = re.fullmatch(r"(\S+?)([-+]\d+)? (\d+) \| (.+)", arguments)
    if not part:
        raise SoundError(f"expected 'INSTRUMENT TEMPO | NOTES', not '{arguments}'")
    name, transpose, tempo, melody = part.groups()
    program = int(name) if name.isdigit() else look_up(INSTRUMENTS, name, "instrument")
    return program, int(transpose or 0), int(tempo), melody


def _read_numbers(arguments, at_least):
    numbers = [float(word) for word in arguments.split()]
    if len(numbers) < at_least or min(numbers) <= 0:
        raise SoundError(f"expected {at_least} or more positive numbers, not '{arguments}'")
    return numbers


def _key(pitch):
    letter = pitch.strip("_^,'")
    octave = letter.islower() + pitch.count("'") - pitch.count(",")
    return 60 + 12 * octave + SEMITONES[letter.upper()] + pitch.count("^") - pitch.count("_")


def _progress(seconds):
    count = round(seconds * RATE)
    return (index / count for index in range(count))


def _along(points, progress):
    """The value at progress (0 up to 1) on a line through evenly spaced points."""
    index, fraction = divmod(progress * (len(points) - 1), 1)
    here, after = points[int(index)], points[min(int(index) + 1, len(points) - 1)]
    return here + (after - here) * fraction
