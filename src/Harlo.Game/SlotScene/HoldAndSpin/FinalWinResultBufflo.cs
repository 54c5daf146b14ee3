using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>The result window of hold-and-spin and the buffalo panels. It counts up to an amount that has already been paid.</summary>
public sealed class FinalWinResultBufflo : MachinePart
{
    public const string CoinSource = "Result window";

    /// <summary>The machine whose window pays its amount a second time.</summary>
    public const int PaysTwiceOn = 21;

    const float StepsPerSecond = 60;

    /// <summary>A step is the sum of every band that the amount reaches.</summary>
    static readonly (double From, double Step)[] Bands =
    [
        (100_000_000, 1_000_000), (10_000_000, 100_000), (1_000_000, 10_000), (100_000, 10_000), (10_000, 1_000), (1_000, 100), (100, 10),
    ];

    /// <summary>The figure that counts up.</summary>
    public required Label PassingMutlplyBonusTotalFinal { get; init; }

    /// <summary>What the video would pay.</summary>
    public required Label PassingDOubledValueTxt { get; init; }

    /// <summary>How the amount came about.</summary>
    public required Label Reckoning { get; init; }

    /// <summary>The balance after the second credit.</summary>
    public Label? MainBalancetextPass { get; init; }

    public required SceneObject PurchaseDoneGate { get; init; }
    public required SceneObject MainWindowpanel { get; init; }

    /// <summary>The way to collect.</summary>
    public required SceneObject ButtonSet1 { get; init; }

    /// <summary>The video offer.</summary>
    public required SceneObject ButtonSet2 { get; init; }

    /// <summary>Stands in for the buttons during the count, and cuts it short.</summary>
    public required SceneObject SkipButton { get; init; }

    /// <summary>The figure reached.</summary>
    public double LooperCount { get; private set; }

    public bool IsCounting => SkipButton.IsShown;

    /// <summary>The spin has been seen: neither its reels, its splashes nor its banner are in the way.</summary>
    internal bool MayOpen => !Slot.InSpin && !Slot.IsSplashDue && !Machine.Banner.IsUp;

    double Amount => Prefs[Keys.MultiplierWInFInalResultPAss];

    /// <summary>Makes ready for a new count.</summary>
    public void ChangegateValueGlobl()
    {
        LooperCount = 0;
        PassingMutlplyBonusTotalFinal.Text = "0";
        ShowButtons(false);
    }

    /// <summary>Counts on from the figure reached.</summary>
    public void StartingScoreRollerFunc() => Restart(WinResultMultiplerXXONFInal());

    public void SkipCount() => LooperCount = Amount;

    public void UpdateCOinsToMainBalance() => PurchaseDoneGate.Show();

    public void CloseFunc() => MainWindowpanel.Hide();

    /// <summary>The second credit of the machine that pays its window twice, owed from the moment that the window is due.</summary>
    internal OwedPrize? OweSecondCredit() =>
        Prefs[Keys.JackpotMachnId] == PaysTwiceOn ? Game.Prizes.Owe(CoinFlow.Win, CoinSource, () => Amount, () => PassingMutlplyBonusTotalFinal.Text) : null;

    internal void Open(string reckoning, OwedPrize? secondCredit)
    {
        ChangegateValueGlobl();
        Reckoning.Text = reckoning;
        PassingDOubledValueTxt.Text = Numbers.Grouped(2 * Amount);
        secondCredit?.Collect();
        MainBalancetextPass?.Text = Numbers.Grouped(Game.Wallet.Balance);
        PurchaseDoneGate.Show();
        MainWindowpanel.Show();
        Audio.SoundPlay(Clip.ChipResult);
        StartingScoreRollerFunc();
    }

    IEnumerator<Wait> WinResultMultiplerXXONFInal()
    {
        var step = Math.Max(1, Bands.Where(band => Amount >= band.From).Sum(band => band.Step));
        do
        {
            yield return Wait.Frame;
            LooperCount = Math.Min(Amount, LooperCount + step * StepsPerSecond * Game.DeltaTime);
            PassingMutlplyBonusTotalFinal.Text = Numbers.Grouped(LooperCount);
        }
        while (LooperCount < Amount);

        ShowButtons(true);
        Audio.SoundPlay(Clip.CountUpEnd);
    }

    void ShowButtons(bool shown)
    {
        ButtonSet1.SetShown(shown);
        ButtonSet2.SetShown(shown && Amount > 0);
        SkipButton.SetShown(!shown);
    }
}
