/*
 * Builds the shared instruments that notes are played on, by setting figures for the synthesis
 * types and adding no sound code. Struck and Sustained follow the note's pitch, but a Struck rings
 * for its modes' own times while a Sustained lasts for the note's length plus its release. Sweep
 * and Noise ignore the pitch, so Tape.Hit can sound them with a note of 0 hertz and 0 seconds.
 * Their Play methods keep running state in locals, so one instance can serve overlapping notes.
 */
namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>The band that plays every clip.</summary>
static class Instruments
{
    /// <summary>
    /// Each mode is a pitch multiple, a strength and the seconds until it falls to 0.002 of that
    /// strength. At 440 Hz the second mode sounds at 880 Hz and is gone after 1.1 seconds, before
    /// the first.
    /// </summary>
    public static readonly Struck Bell = new(new(1, 1, 1.6f), new(2, 0.4f, 1.1f), new(3.01f, 0.2f, 0.6f), new(4.17f, 0.12f, 0.35f), new(5.43f, 0.07f, 0.2f));
    public static readonly Struck Celesta = new(new(1, 1, 1.1f), new(2, 0.15f, 0.5f), new(4, 0.16f, 0.25f), new(6.3f, 0.04f, 0.08f));
    public static readonly Struck Glass = new(new(1, 1, 0.55f), new(2.76f, 0.3f, 0.25f), new(5.4f, 0.1f, 0.1f));
    public static readonly Struck Coin = new(new(1, 1, 0.26f), new(1.51f, 0.5f, 0.2f), new(2.32f, 0.35f, 0.12f), new(3.7f, 0.2f, 0.05f));
    public static readonly Struck Gong = new(new(1, 1, 2.4f), new(1.49f, 0.6f, 2.1f), new(2.02f, 0.7f, 1.9f), new(2.74f, 0.45f, 1.5f), new(4.1f, 0.3f, 1.2f), new(5.9f, 0.2f, 0.8f));
    public static readonly Struck Vibes = new(new(1, 1, 1.7f), new(2, 0.1f, 0.8f), new(4, 0.22f, 0.55f), new(9.9f, 0.04f, 0.1f));
    public static readonly Struck Marimba = new(new(1, 1, 0.7f), new(3, 0.1f, 0.25f), new(4, 0.3f, 0.16f), new(9.2f, 0.08f, 0.04f));
    public static readonly Struck Wood = new(new(1, 1, 0.08f), new(2.3f, 0.5f, 0.045f), new(4.1f, 0.25f, 0.02f));
    public static readonly Struck Harp = new(new(1, 1, 1.3f), new(2, 0.45f, 0.8f), new(3, 0.22f, 0.45f), new(4, 0.1f, 0.3f), new(5, 0.06f, 0.15f));
    public static readonly Struck Keys = new(new(1, 1, 1.1f), new(2, 0.35f, 0.7f), new(3, 0.12f, 0.35f), new(7, 0.04f, 0.12f));

    /// <summary>
    /// Brightness 12 puts the filter at 440 Hz for a silent 440 Hz note and at 5280 Hz at level 1.
    /// </summary>
    public static readonly Sustained Pluck = new(new(Attack: 0.003f, Decay: 0.11f, Sustain: 0, Release: 0.1f), Brightness: 12) { Detune = 0.003f };
    public static readonly Sustained Brass = new(new(Attack: 0.03f, Decay: 0.15f, Sustain: 0.72f, Release: 0.14f), Brightness: 6.5f) { Detune = 0.005f, Vibrato = 0.005f };
    public static readonly Sustained Horn = new(new(Attack: 0.05f, Decay: 0.3f, Sustain: 0.8f, Release: 0.2f), Brightness: 3.2f) { Detune = 0.003f, Vibrato = 0.004f };
    /// <summary>
    /// Detune stays 0 so that the two waves keep their half-cycle offset; otherwise the hollow tone
    /// would drift in and out.
    /// </summary>
    public static readonly Sustained Flute = new(new(Attack: 0.05f, Decay: 0.3f, Sustain: 0.8f, Release: 0.15f), Brightness: 1.9f) { Hollow = true, Vibrato = 0.007f };
    public static readonly Sustained Strings = new(new(Attack: 0.12f, Decay: 0.5f, Sustain: 0.85f, Release: 0.4f), Brightness: 5) { Detune = 0.008f, Vibrato = 0.003f };
    public static readonly Sustained Pad = new(new(Attack: 0.35f, Decay: 1, Sustain: 0.8f, Release: 0.7f), Brightness: 2.8f) { Detune = 0.007f };
    public static readonly Sustained Bass = new(new(Attack: 0.006f, Decay: 0.2f, Sustain: 0.4f, Release: 0.07f), Brightness: 6);

    /// <summary>
    /// Sweep slides by the square root of time, so half the slide is done after 0.06 of the 0.24
    /// seconds.
    /// </summary>
    public static readonly Layered Kick = new((new Sweep(170, 45, 0.24f), 1), (new Noise(2200, 900, 0.02f), 0.2f));
    public static readonly Layered Snare = new((new Sweep(260, 170, 0.11f), 0.5f), (new Noise(3000, 2200, 0.18f) { Resonance = 0.6f }, 1));
    public static readonly Layered Tom = new((new Sweep(220, 105, 0.32f), 1), (new Noise(900, 400, 0.07f), 0.35f));
    public static readonly Layered BigDrum = new((new Sweep(150, 55, 0.7f), 1), (new Sweep(240, 110, 0.35f), 0.45f), (new Noise(600, 160, 0.3f), 0.6f));
    public static readonly Noise Brush = new(3800, 2800, 0.17f, Attack: 0.008f);
    public static readonly Noise Hat = new(8500, 8000, 0.06f) { Resonance = 1.5f };
    public static readonly Noise Shaker = new(6000, 7000, 0.09f, Attack: 0.02f) { Resonance = 2 };
    public static readonly Noise Cymbal = new(7500, 5000, 1.4f) { Resonance = 1.2f };
}
