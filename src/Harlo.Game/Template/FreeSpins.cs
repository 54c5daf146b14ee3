using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Template;

/// <summary>Keeps the free spins that scatters have won, shows how many are left and counts down to the next.</summary>
public sealed class FreeSpins : Component
{
    const float SecondsToFirst = 2;
    const float SecondsBetween = 3;
    const float FlashSeconds = 3.1f;

    float scatterTimer;

    /// <summary>The sign with the count.</summary>
    public required SceneObject scatterObject { get; init; }

    public required Label scatterCountObject { get; init; }

    /// <summary>The banner that opens a round of free spins.</summary>
    public required SceneObject FreSpinObjwectFlash { get; init; }

    public int scattersLeft { get; private set; }

    public void Award(int spins)
    {
        scatterTimer = SecondsToFirst;
        SetLeft(scattersLeft + spins);
    }

    /// <summary>Counts down by one frame, for a machine that could spin now; true when a free spin is due.</summary>
    public bool EngageScatters()
    {
        if (scattersLeft == 0) return false;
        if (!scatterObject.IsShown)
        {
            scatterObject.Show();
            FreSpinObjwectFlash.Show();
            After(FlashSeconds, FreSpinObjwectFlash.Hide);
        }

        scatterTimer -= Game.DeltaTime;
        return scatterTimer < 0;
    }

    public void NoteSpin(bool free)
    {
        scatterTimer = SecondsBetween;
        if (free) SetLeft(scattersLeft - 1);
    }

    void SetLeft(int spins)
    {
        scattersLeft = spins;
        scatterCountObject.Text = Numbers.Plain(spins);
        if (spins == 0) scatterObject.Hide();
    }
}
