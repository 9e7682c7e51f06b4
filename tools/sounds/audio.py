"""Editing, measuring and encoding. A sound is an array of 32-bit floats, mono unless said."""

import math
import subprocess
from array import array
from pathlib import Path
from tempfile import TemporaryDirectory

RATE = 44100
VORBIS_QUALITY = 3
SILENCE_DB = -70
TRIM_BELOW_PEAK_DB = -44
# -R seeds sox's noise and the Ogg stream number, so that a source always gives the same bytes.
SOX = ["sox", "-R"]


class SoundError(Exception):
    pass


def run(command, data=b""):
    try:
        result = subprocess.run([str(word) for word in command], input=data, capture_output=True)
    except FileNotFoundError:
        raise SoundError(f"{command[0]} is not installed") from None
    messages = result.stderr.decode(errors="replace")
    if result.returncode != 0 or "clipped" in messages:
        raise SoundError(messages.strip() or f"{command[0]} failed")
    return result.stdout


def raw(channels=1):
    """The sox arguments for samples on a pipe."""
    return ["-t", "f32", "-r", RATE, "-c", channels, "-"]


def sox(arguments, data=b""):
    return array("f", run([*SOX, *arguments], data))


def process(samples, effects):
    """Applies sox effects, with headroom for those that add gain."""
    with TemporaryDirectory() as folder:
        # Not a pipe: a fade-out needs to know the length.
        source = Path(folder, "sound.f32")
        source.write_bytes(normalise(samples, -18).tobytes())
        return sox(["-r", RATE, "-c", 1, source, *raw(), *effects])


def decibels(ratio):
    return 20 * math.log10(ratio)


def amplitude(db):
    return 10 ** (db / 20)


def peak(samples):
    level = max(map(abs, samples), default=0)
    if level < amplitude(SILENCE_DB):
        raise SoundError("the sound is silent")
    return level


def loudness(samples):
    """The RMS level of the loudest tenth of a second."""
    window = RATE // 10
    energy = max(sum(sample * sample for sample in samples[start:start + window])
                 for start in range(0, len(samples), window // 2))
    return math.sqrt(energy / window)


def normalise(samples, peak_db):
    gain = amplitude(peak_db) / peak(samples)
    return array("f", (sample * gain for sample in samples))


def add(mixed, samples, start):
    """Mixes samples in from index start, lengthening the mix as needed."""
    mixed.extend([0.0] * (start + len(samples) - len(mixed)))
    for index, sample in enumerate(samples, start):
        mixed[index] += sample


def trim(samples):
    """Cuts the silence off both ends and fades them, so that neither clicks."""
    floor = peak(samples) * amplitude(TRIM_BELOW_PEAK_DB)
    audible = [index for index, sample in enumerate(samples) if abs(sample) > floor]
    samples = samples[audible[0]:audible[-1] + 1]
    fade_in = min(RATE // 700, len(samples) // 4)
    fade_out = min(RATE // 50, len(samples) // 4)
    for index in range(fade_in):
        samples[index] *= index / fade_in
    for index in range(fade_out):
        samples[-1 - index] *= index / fade_out
    return samples


def fold(samples, seconds, channels=1):
    """Makes a seamless loop: whatever rings on past the end is mixed into the start."""
    length = round(seconds * RATE) * channels
    loop = samples[:length]
    loop.extend([0.0] * (length - len(loop)))
    for start in range(length, len(samples), length):
        add(loop, samples[start:start + length], 0)
    return loop


def write_ogg(path, samples, peak_db, channels=1):
    """Writes the file if it decodes soundly. Returns its seconds and its peak in dBFS."""
    encoded = run([*SOX, *raw(channels), "-t", "ogg", "-C", VORBIS_QUALITY, "--comment", "", "-"],
                  normalise(samples, peak_db).tobytes())
    decoded = sox(["-t", "ogg", "-", *raw(channels)], encoded)
    decoded_peak_db = decibels(peak(decoded))
    if decoded_peak_db > -0.5:
        raise SoundError("the sound clips")
    path.write_bytes(encoded)
    return len(decoded) / channels / RATE, decoded_peak_db
