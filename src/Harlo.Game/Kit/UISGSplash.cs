using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Kit;

/// <summary>The splash's picture for each kind, and the stage on which they and the texts stand.</summary>
public sealed record SplashPictures(SceneObject Stage, SceneObject FiveInRow, SceneObject FreeSpin, SceneObject FreeSpinEnd);

/// <summary>Announces five of a kind, free spins and their end, and goes away by itself.</summary>
public sealed class UISGSplash : KitDialog
{
    const float Life = 1.6f;

    float age;

    /// <summary>Raised with the kind when its time is up.</summary>
    public event Action<SplashType>? Hidden;

    public required SlotGame Slot { get; init; }

    /// <summary>The number of free spins won.</summary>
    public required Label Info { get; init; }

    /// <summary>What the free spins have won.</summary>
    public required Label Wintxt { get; init; }

    /// <summary>The pictures of all the kinds, not only of five of a kind.</summary>
    public required SplashPictures passingFiveOfkindanims { get; init; }

    public SplashType Type { get; private set; } = SplashType.None;

    public void Show(SplashType kind)
    {
        Type = kind;
        age = 0;

        // The animal free spins have a show of their own; the splash only keeps its time.
        var pictures = passingFiveOfkindanims;
        pictures.Stage.SetShown(!Prefs.IsOn(Keys.AnimalBonusGate));
        if (pictures.Stage.IsShown) Dress(pictures, Slot.gameResult);
        Open();
    }

    protected override void Awake() => Slot.SpinStarted += Hide;

    protected override void Update()
    {
        age += Game.DeltaTime;
        if (age <= Life) return;
        Hide();
        Hidden?.Invoke(Type);
    }

    void Dress(SplashPictures pictures, GameResult result)
    {
        pictures.FiveInRow.SetShown(Type == SplashType.FiveInRow);
        pictures.FreeSpin.SetShown(Type == SplashType.FreeSpin);
        pictures.FreeSpinEnd.SetShown(Type == SplashType.FreeSpinEnd);
        Info.Text = White(Type == SplashType.FreeSpin ? Numbers.Plain(result.NewFreeSpinCount) : "");
        Wintxt.Text = "";
        if (Type != SplashType.FreeSpinEnd) return;

        Game.SoundPlay(Clip.Fanfare);
        Wintxt.Text = White(result.FreeSpinTotalWins > 0 ? Numbers.Plain(result.FreeSpinTotalWins) : " ");
    }

    static string White(string text) => $"<color=white>{text}</color>";
}
