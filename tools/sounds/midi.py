"""Just enough of the MIDI file format to write one track and to time what abc2midi writes."""

import struct

TICKS_PER_BEAT = 480
TICKS_PER_EIGHTH = TICKS_PER_BEAT // 2
DRUM_CHANNEL = 9
BEND_SEMITONES = 24

_SET_TEMPO = b"\xff\x51\x03"
_END_OF_TRACK = b"\xff\x2f\x00"


class Track:
    def __init__(self, beats_per_minute):
        self._events = [(0, _SET_TEMPO + round(60e6 / beats_per_minute).to_bytes(3, "big"))]

    def instrument(self, tick, channel, program):
        self._add(tick, 0xC0 | channel, program)
        for controller, value in (101, 0), (100, 0), (6, BEND_SEMITONES):
            self._add(tick, 0xB0 | channel, controller, value)

    def note(self, tick, channel, key, ticks):
        self._add(tick, 0x90 | channel, key, 96)
        self._add(tick + ticks, 0x80 | channel, key, 0)

    def bend(self, tick, channel, semitones):
        value = max(0, min(0x3FFF, round(0x2000 * (1 + semitones / BEND_SEMITONES))))
        self._add(tick, 0xE0 | channel, value & 0x7F, value >> 7)

    def to_bytes(self):
        body, now = b"", 0
        for tick, event in sorted(self._events, key=lambda entry: entry[0]):
            body += _write_number(tick - now) + event
            now = tick
        body += _write_number(TICKS_PER_BEAT) + _END_OF_TRACK
        return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_PER_BEAT, b"MTrk", len(body)) + body

    def _add(self, tick, *event):
        self._events.append((tick, bytes(event)))


def track_seconds(data):
    """The length of each track that has notes, in a file with one tempo and no running status."""
    lengths, position = [], 14
    while position < len(data):
        end = position + 8 + int.from_bytes(data[position + 4:position + 8], "big")
        position += 8
        ticks, has_notes = 0, False
        while position < end:
            delta, position = _read_number(data, position)
            ticks += delta
            if data[position] == 0xFF:
                size, position = _read_number(data, position + 2)
                position += size
            else:
                kind = data[position] & 0xF0
                has_notes |= kind == 0x90
                position += 2 if kind in (0xC0, 0xD0) else 3
        if has_notes:
            lengths.append(ticks)
    tempo = data.index(_SET_TEMPO) + len(_SET_TEMPO)
    seconds_per_eighth = int.from_bytes(data[tempo:tempo + 3], "big") / 2e6
    # abc2midi ends each track a few ticks late.
    return [round(ticks / TICKS_PER_EIGHTH) * seconds_per_eighth for ticks in lengths]


def _write_number(value):
    groups = [value & 0x7F]
    while value := value >> 7:
        groups.insert(0, value & 0x7F | 0x80)
    return bytes(groups)


def _read_number(data, position):
    value = 0
    while data[position] & 0x80:
        value = (value | data[position] & 0x7F) << 7
        position += 1
    return value | data[position], position + 1
