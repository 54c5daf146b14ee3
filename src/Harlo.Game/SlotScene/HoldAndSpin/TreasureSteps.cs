using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>A chip step that pays a win again with a treasure added to it, in place of a multiple.</summary>
public abstract class TreasureStep : ChipStep
{
    /// <summary>The treasure.</summary>
    public double HiestVampProgressAmount { get; protected set; } = 100_000;

    internal override string Reckoning =>
        $"{Numbers.Grouped(Prefs[Keys.PassingLastWinGlob])} WIN  +  {Numbers.Grouped(HiestVampProgressAmount)}";

    protected override string Prize => $"+{Numbers.Grouped(HiestVampProgressAmount)}";

    protected override double Payout(double win) => win + HiestVampProgressAmount;
}

/// <summary>Every chip adds to the loot, and every winning feature spin pays it.</summary>
public sealed class HeistStep : TreasureStep
{
    public const double LootPerChip = 500_000;

    /// <summary>Goes off on every spin.</summary>
    public required SceneObject Alarm { get; init; }

    internal override void End()
    {
        base.End();
        HiestVampProgressAmount = 0;
        Alarm.Hide();
    }

    protected override void AfterDraw(bool landed)
    {
        Alarm.Reshow();
        GotfastBonusLockedChipGate = true;
        if (landed) HiestVampProgressAmount += LootPerChip;
    }
}

/// <summary>A chip lasts for one spin. On a win the pharaoh reveals scarabs, and their number decides the treasure.</summary>
public sealed class PharaohStep : TreasureStep
{
    public const double CoinsPerScarab = 300_000;

    const float SecondsToReveal = 1.5f;
    const float SecondsPerScarab = 0.15f;

    static readonly int[] ScarabsByDraw = [6, 6, 9, 9, 12];
    static readonly int[] RevealOrder = [10, 8, 11, 6, 1, 5, 13, 2, 14, 0, 9, 12];

    bool isRevealed;

    /// <summary>The pharaoh's rise over the reels.</summary>
    public required SceneObject Reveal { get; init; }

    protected override string Prize => isRevealed ? base.Prize : "TREASURE";

    internal override string Play(bool isLast)
    {
        Stop(() => EraGodsParaoVampBonusSymbolSpliter(0));
        isRevealed = false;
        HideChips();
        return base.Play(isLast);
    }

    internal override void OnWin() => EraGodsParaoVampBonusRunFunc();

    /// <summary>Draws the treasure at once, for this spin's payout, and lets the pharaoh reveal it.</summary>
    void EraGodsParaoVampBonusRunFunc()
    {
        var scarabs = ScarabsByDraw[Game.Random.Range(1, ScarabsByDraw.Length + 1) - 1];
        HiestVampProgressAmount = scarabs * CoinsPerScarab;
        Reveal.Reshow();
        Audio.SoundPlay(Clip.Rumble);
        Restart(EraGodsParaoVampBonusSymbolSpliter(scarabs));
    }

    IEnumerator<Wait> EraGodsParaoVampBonusSymbolSpliter(int scarabs)
    {
        yield return Wait.Seconds(SecondsToReveal);
        foreach (var index in RevealOrder[..scarabs])
        {
            Parts.Cells[index].Text.Text = "";
            Parts.Cells[index].Icon.Reshow();
            Audio.SoundPlay(Clip.GemStep);
            yield return Wait.Seconds(SecondsPerScarab);
        }

        isRevealed = true;
        if (GotfastBonusLockedChipGate) ShowPrize(Prize);
    }
}
