"""How alike two clips sound: the correlation of their log-mel spectrograms, laid side by side from their starts.

A log-mel spectrogram is what an ear makes of a clip: loudness in decibels, band by band on a scale of pitch as we
hear it, twenty times and more a second. Two clips whose spectrograms correlate at 0.95 or more are heard as one.
"""
import numpy

RATE = 44100
WINDOW = 2048
HOP = 512
BANDS = 40
LOWEST_HZ, HIGHEST_HZ = 40, 10000
# Quieter than this below the clip's loudest moment counts as silence, so that hiss in a fade does not tell clips apart.
RANGE_DB = 80


def _filter_bank():
    def mel(hz):
        return 2595 * numpy.log10(1 + hz / 700)

    edges = 700 * (10 ** (numpy.linspace(mel(LOWEST_HZ), mel(HIGHEST_HZ), BANDS + 2) / 2595) - 1)
    bins = numpy.fft.rfftfreq(WINDOW, 1 / RATE)
    bank = numpy.zeros((BANDS, len(bins)))
    for band, (low, middle, high) in enumerate(zip(edges, edges[1:], edges[2:])):
        bank[band] = numpy.clip(numpy.minimum((bins - low) / (middle - low), (high - bins) / (high - middle)), 0, None)
    return bank.T


FILTER_BANK = _filter_bank()
TAPER = numpy.hanning(WINDOW)


class Fingerprint:
    """A clip's log-mel spectrogram, with the sums that let it be laid against a longer one padded with its silence."""

    def __init__(self, samples):
        samples = numpy.asarray(samples, numpy.float64)
        samples = numpy.pad(samples, (0, max(0, WINDOW - len(samples))))
        frames = numpy.lib.stride_tricks.sliding_window_view(samples, WINDOW)[::HOP] * TAPER
        power = numpy.abs(numpy.fft.rfft(frames)) ** 2 @ FILTER_BANK
        decibels = 10 * numpy.log10(power + 1e-10)
        self.frames = numpy.maximum(decibels, decibels.max() - RANGE_DB)
        self.floor = self.frames.min()
        self.sum = self.frames.sum()
        self.squares = (self.frames**2).sum()
        # The sum of the frames from each one to the end, for the part of a longer clip laid against silence.
        self.tails = numpy.append(numpy.cumsum(self.frames.sum(axis=1)[::-1])[::-1], 0)


def correlation(one, other):
    """Pearson's correlation of the two spectrograms, the shorter padded at its end with its own silence."""
    short, long = sorted((one, other), key=lambda fingerprint: len(fingerprint.frames))
    shared, padding = len(short.frames), (len(long.frames) - len(short.frames)) * BANDS
    count = len(long.frames) * BANDS
    short_sum = short.sum + padding * short.floor
    short_squares = short.squares + padding * short.floor**2
    cross = numpy.vdot(short.frames, long.frames[:shared]) + short.floor * long.tails[shared]
    covariance = cross - short_sum * long.sum / count
    spreads = (short_squares - short_sum**2 / count) * (long.squares - long.sum**2 / count)
    return float(covariance / numpy.sqrt(spreads)) if spreads > 0 else 1.0
