using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Kit.Wheel;

/// <summary>What a prize wheel shows and switches.</summary>
public sealed record WheelLinks
{
    /// <summary>The prize of each segment, anticlockwise from the top.</summary>
    public required IReadOnlyList<int> prize { get; init; }

    /// <summary>The ways in which a turn may run, each from a share of the time to a share of the turn.</summary>
    public required IReadOnlyList<Func<float, float>> animationCurves { get; init; }

    public required SceneObject WHeelSet { get; init; }
    public required Label PassingChipCount { get; init; }
    public required Label PAssingWINAmount { get; init; }
    public required Label ButtonTextPass { get; init; }

    /// <summary>The spin button, which can do nothing while the wheel turns or no chip is left.</summary>
    public required Button SpinButton { get; init; }

    public required Label CoinTextMain { get; init; }
    public required SceneObject ChipOnImg { get; init; }
    public required SceneObject FlyCoinsPack { get; init; }

    /// <summary>A signal that chips were bought.</summary>
    public required SceneObject WheelGatePass { get; init; }
}

/// <summary>A wheel that takes a chip, turns its own object onto a drawn segment and pays that segment's prize.</summary>
public abstract class PrizeWheel(WheelLinks links) : Component
{
    public const string CoinSource = "Wheel";

    /// <summary>How long the longest turn lasts, from the press to its payment.</summary>
    public const float LongestTurnSeconds = MostRounds * SecondsPerRound;

    const int FullTurn = 360;
    const int MostRounds = 4;
    const float SecondsPerRound = 2;

    OwedPrize? turn;

    /// <summary>Raised each time another segment comes under the pointer.</summary>
    public event Action? Ticked;

    public SceneObject WheelGatePass => links.WheelGatePass;
    public Label PassingChipCount => links.PassingChipCount;
    public Label PAssingWINAmount => links.PAssingWINAmount;
    public bool spinning => turn is { IsOwed: true };

    protected WheelLinks Links => links;

    int AnglePerItem => FullTurn / links.prize.Count;
    int Chips => Math.Max(0, Prefs[Keys.ChipsWhl]);
    int SegmentsPassed => (int)MathF.Round(Object.Rotation / AnglePerItem);

    public virtual void OpenWheelFunc()
    {
        Prefs.Note(AdContextId.Wheel);
        links.WHeelSet.Show();
    }

    public virtual void CloseWheelFunc() => links.WHeelSet.Hide();

    public void SpinFUnc()
    {
        links.PAssingWINAmount.Text = "0";
        if (spinning || Chips == 0) return;

        Play(Clip.Click);
        Prefs[Keys.ChipsWhl]--;
        ShowChips();
        var rounds = Game.Random.Range(1, MostRounds + 1);
        var segment = Game.Random.Range(0, links.prize.Count);

        // The chip is spent, so a turn that is cut short still pays.
        var prize = links.prize[segment];
        turn = Game.Prizes.Owe(CoinFlow.Grant, CoinSource, prize, Numbers.Grouped(prize));
        ShowSpin();
        Run(SpinTheWheel(SecondsPerRound * rounds, AnglePerItem * segment + FullTurn * rounds));
    }

    protected abstract void Play(Clip clip);

    protected virtual void OnPaid() { }

    protected override void OnEnable()
    {
        ShowChips();
        ShowBalance();
        ShowSpin();
    }

    protected override void Update()
    {
        if (links.WheelGatePass.TakeSignal()) ShowChips();
        ShowSpin();
    }

    IEnumerator<Wait> SpinTheWheel(float seconds, float targetAngle)
    {
        var curve = Game.Random.Range(0, links.animationCurves.Count);
        Log.Debug("Animation Curve No. : ", curve);
        var startAngle = Object.Rotation %= FullTurn;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Game.DeltaTime)
        {
            TurnTo(float.Lerp(startAngle, targetAngle, links.animationCurves[curve](elapsed / seconds)));
            yield return Wait.Frame;
        }

        TurnTo(targetAngle);
        var prize = turn?.Collect() ?? 0;
        ShowSpin();
        Log.Info($"Prize: {prize}");
        links.PAssingWINAmount.Text = Numbers.Grouped(prize);
        OnPaid();
        Play(Clip.CoinShower);
        links.FlyCoinsPack.Reshow();
        Restart(FlyingCoinsEndingFunc());
    }

    IEnumerator<Wait> FlyingCoinsEndingFunc() => CoinFlights.Land(links.FlyCoinsPack, ShowBalance);

    void TurnTo(float angle)
    {
        var before = SegmentsPassed;
        Object.Rotation = angle;
        if (SegmentsPassed == before || !Object.IsActive) return;
        Play(Clip.WheelTick);
        Ticked?.Invoke();
    }

    void ShowChips()
    {
        links.PassingChipCount.Text = Numbers.Plain(Chips);
        links.ChipOnImg.SetShown(Chips > 0);
        links.ButtonTextPass.Text = Chips > 0 ? "SPIN" : "Out Of Chips";
    }

    // A press while the wheel turns, or with no chip to spend, could do nothing, so the button looks disabled until the
    // prize is paid or chips are bought; its text says which.
    void ShowSpin() => links.SpinButton.Interactable = !spinning && Chips > 0;

    void ShowBalance() => links.CoinTextMain.Text = Numbers.Grouped(Game.Wallet.Balance);
}
