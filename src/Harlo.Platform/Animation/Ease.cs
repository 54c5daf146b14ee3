namespace Harlo.Platform.Animation;

/// <summary>Curves from a share of time to a share of the way.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots and settles.</summary>
    public static float Back(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    /// <summary>Rises from 0 to 1 and falls back, smoothly.</summary>
    public static float Swell(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);

    /// <summary>Swings from 0 through 1 and -1 back to 0.</summary>
    public static float Swing(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>The triangle wave that rises over one unit and falls over the next.</summary>
    public static float PingPong(float t) => 1 - MathF.Abs(t % 2 - 1);
}
