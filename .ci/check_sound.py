"""Fails if a recording (32-bit float, stereo, 44.1 kHz) is silent, clips or clicks."""
import math
import sys
from array import array
from itertools import accumulate

RATE = 44_100
QUIETEST_PEAK = 0.02
FULL_SCALE = 0.999

# A click is a kink in the wave that stands alone. A drum's attack is as sharp, but what follows it is rough too.
FAINTEST_CLICK = 0.02
CLICK_WIDTH = 10
SURROUNDINGS = 130
TIMES_ROUGHER = 15


def click_times(wave):
    kinks = [a - 2 * b + c for a, b, c in zip(wave, wave[1:], wave[2:])]
    energy = [0, *accumulate(kink * kink for kink in kinks)]
    for at in range(SURROUNDINGS, len(kinks) - SURROUNDINGS):
        if abs(kinks[at]) < FAINTEST_CLICK:
            continue
        before = energy[at - CLICK_WIDTH] - energy[at - SURROUNDINGS]
        after = energy[at + SURROUNDINGS] - energy[at + CLICK_WIDTH]
        if abs(kinks[at]) > TIMES_ROUGHER * math.sqrt(max(before, after) / (SURROUNDINGS - CLICK_WIDTH)):
            yield at / RATE


def main(path):
    with open(path, "rb") as recording:
        samples = array("f", recording.read())
    peak = max(map(abs, samples), default=0)
    print(f"Sound: {len(samples) / 2 / RATE:.1f} s, peak {peak:.2f}")

    if peak < QUIETEST_PEAK:
        sys.exit("The recording is silent.")
    if peak > FULL_SCALE or not all(map(math.isfinite, samples)):
        sys.exit("The recording clips.")
    clicks = sorted({round(time, 2) for channel in (0, 1) for time in click_times(samples[channel::2])})
    if clicks:
        sys.exit(f"The recording clicks at these seconds: {clicks}")


main(sys.argv[1])
