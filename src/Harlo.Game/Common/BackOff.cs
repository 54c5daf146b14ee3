using Harlo.Platform.Routines;

namespace Harlo.Game.Common;

/// <summary>The waits between attempts at something that keeps failing: a second, then twice as long each time, up to a minute.</summary>
sealed class BackOff
{
    const float FirstSeconds = 1;
    const float LongestSeconds = 60;

    float seconds = FirstSeconds;

    public Wait Pause => Wait.Seconds(seconds);

    public void Lengthen() => seconds = Math.Min(2 * seconds, LongestSeconds);

    public void Reset() => seconds = FirstSeconds;
}
