namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>A small hall: four echoes that feed one another and grow duller on each round.</summary>
static class Reverb
{
    const float Feedback = 0.76f;
    const float Treble = 0.55f;
    const float Diffusion = 0.6f;

    // Keeps a dying echo out of the denormal range, where arithmetic is very slow.
    const float Floor = 1e-12f;

    public static void Apply(Span<float> samples, float amount)
    {
        if (amount == 0) return;

        // Prime lengths, so that the echoes never line up.
        DelayLine a = new(1061), b = new(1399), c = new(1733), d = new(2129), early = new(149), late = new(383);
        float dullA = 0, dullB = 0, dullC = 0, dullD = 0, bass = 0;
        foreach (ref var sample in samples)
        {
            // Bass stays out of the hall, where it would only boom.
            bass += (sample + Floor - bass) * 0.05f;
            var input = Smear(late, Smear(early, sample - bass + Floor));

            dullA += (a.Oldest - dullA) * Treble;
            dullB += (b.Oldest - dullB) * Treble;
            dullC += (c.Oldest - dullC) * Treble;
            dullD += (d.Oldest - dullD) * Treble;
            a.Push(input + (dullA + dullB + dullC + dullD) * (Feedback / 2));
            b.Push(input + (dullA - dullB + dullC - dullD) * (Feedback / 2));
            c.Push(input + (dullA + dullB - dullC - dullD) * (Feedback / 2));
            d.Push(input + (dullA - dullB - dullC + dullD) * (Feedback / 2));
            sample += (dullA - dullB + dullC + dullD) * amount / 2;
        }
    }

    /// <summary>An all-pass filter, which spreads a sharp sound out in time without colouring it.</summary>
    static float Smear(DelayLine line, float sample)
    {
        var inner = sample + line.Oldest * Diffusion;
        return line.Push(inner) - inner * Diffusion;
    }
}
