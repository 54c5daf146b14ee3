using System.Numerics;
using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Gui;
using Harlo.Platform.Input;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Template.LineMachine;

/// <summary>The line machine's bonus: a prize by VIP tier at once, and a few seconds in which to pick items for more.</summary>
public sealed class PickBonus : Component
{
    public const float PickSeconds = SecondsToFade + SecondsFaded;

    const float SecondsToFade = 2.1f;
    const float SecondsFaded = 2;
    const float SecondsAfterLastPick = 1;
    const float SecondsOfResult = 2;
    const float SecondsToLeave = 1;

    /// <summary>Every bonus after the first begins with this much collected.</summary>
    const double HeadStart = 900;

    static readonly double[] PrizeByTier = [40_000, 80_000, 120_000, 200_000, 320_000, 440_000, 600_000, 1_000_000];
    static readonly Vector2 ValueSize = new(150, 50);

    float fadeValue = 1;
    OwedPrize? picked;

    /// <summary>Raised with each prize of the bonus, for the machine to collect into its count-up.</summary>
    public event Action<OwedPrize>? Due;

    /// <summary>Raised with what each prize paid.</summary>
    public event Action<double>? Paid;

    /// <summary>Raised when the reels begin to fade away.</summary>
    public event Action? Fading;

    /// <summary>Raised when the winnings are paid and the reels come back.</summary>
    public event Action? Closed;

    public required BonusInfo bonusInfo { get; init; }
    public required LineMachineSounds audioInfo { get; init; }
    public required SoundSource specialAudio { get; init; }
    public required ImmediateGui Gui { get; init; }
    public required TextStyle ValueStyle { get; init; }

    /// <summary>The whole board of the bonus.</summary>
    public required SceneObject BonusAssetsSet { get; init; }

    /// <summary>The bet's caption, which the bonus hides.</summary>
    public required SceneObject BetAmountText { get; init; }

    /// <summary>The bet's figure, which the bonus hides.</summary>
    public required SceneObject BetAmountTextNUmber { get; init; }

    /// <summary>A bonus has opened and its winnings are not paid yet.</summary>
    public bool inBonusGame => picked is { IsOwed: true };

    public int picks { get; private set; }
    public double bonusWinnings { get; private set; }

    /// <summary>What the bonus pays this player whatever is picked.</summary>
    public double Prize => PrizeByTier[VipStanding.Of(Prefs).Tier];

    public void Open(int awardedPicks) => Run(BonusFade(awardedPicks));

    /// <summary>Picks the item at a canvas point.</summary>
    public void ClickBonus(Vector2 position)
    {
        if (picks == 0 || Game.CastRay(position) is not { Tag: BonusObjectValue.Tag } hit) return;
        var (item, opened) = bonusInfo.bonusItemInfo.First(info => info.@object.Object == hit);
        Game.PlayOnce(audioInfo.Pick);
        bonusWinnings += item.Value;
        item.displayValue = true;
        item.Hide();
        opened.Show();
        SetPicks(picks - 1);
    }

    protected override void Awake() => Gui.Pass += DrawValues;

    protected override void Update()
    {
        for (var i = 0; i < bonusInfo.fadeObjects.Count; i++)
            bonusInfo.fadeObjects[i].Opacity = Towards(bonusInfo.fadeObjects[i].Opacity, fadeValue);
        bonusInfo.bonusBackground.Volume = Towards(bonusInfo.bonusBackground.Volume, 1 - fadeValue);
    }

    IEnumerator<Wait> BonusFade(int awardedPicks)
    {
        // What is picked is the player's, even if the game ends before the close.
        picked = Game.Prizes.Owe(CoinFlow.Win, HarloSlots.CoinSource, () => bonusWinnings, () => bonusInfo.WinningsText.Text);
        LayOutItems();
        SetPicks(awardedPicks);
        ShowBoard(true);
        bonusInfo.PrizeText.Text = Numbers.Grouped(Prize);
        Pay(Game.Prizes.Owe(CoinFlow.Win, HarloSlots.CoinSource, Prize, bonusInfo.PrizeText.Text));
        specialAudio.Play(audioInfo.BonusOpens);
        Run(CheckPicks());
        yield return Wait.Seconds(SecondsToFade);

        fadeValue = 0;
        Fading?.Invoke();
        specialAudio.Play(audioInfo.BonusFadesIn);
        yield return Wait.Seconds(SecondsFaded);
        SetPicks(0);
    }

    /// <summary>The one run that closes a bonus, whether its picks were made or its time ran out.</summary>
    IEnumerator<Wait> CheckPicks()
    {
        yield return Wait.Until(() => picks == 0);
        yield return Wait.Seconds(SecondsAfterLastPick);
        Run(EndBonusGame());
    }

    IEnumerator<Wait> EndBonusGame()
    {
        bonusInfo.bonusInfoParent.Hide();
        foreach (var item in bonusInfo.bonusItemInfo) (item.@object.displayValue, item.valueOpacity) = (false, 0);
        yield return Wait.Seconds(SecondsOfResult);

        bonusInfo.bonusBackground.Object.Get<Animator>()?.Play(BonusInfo.EndClip);
        specialAudio.Play(audioInfo.BonusEnds);
        yield return Wait.Seconds(SecondsToLeave);

        ShowBoard(false);
        fadeValue = 1;
        if (picked is not null) Pay(picked);
        bonusWinnings = HeadStart;
        Closed?.Invoke();
    }

    void Pay(OwedPrize prize)
    {
        Due?.Invoke(prize);
        Paid?.Invoke(prize.Amount);
    }

    void ShowBoard(bool shown)
    {
        BonusAssetsSet.SetShown(shown);
        BetAmountText.SetShown(!shown);
        BetAmountTextNUmber.SetShown(!shown);
    }

    /// <summary>Deals the values out afresh, so that the best item cannot be learnt.</summary>
    void LayOutItems()
    {
        var values = bonusInfo.bonusItemInfo.Select(item => item.@object.Value).ToList();
        Game.Random.Shuffle(values);
        foreach (var (item, value) in bonusInfo.bonusItemInfo.Zip(values))
        {
            (item.@object.Value, item.ValueText) = (value, Numbers.Grouped(value));
            item.@object.Show();
            item.Opened.Hide();
        }

        bonusInfo.bonusInfoParent.Show();
    }

    /// <summary>The chests take presses only while picks are left.</summary>
    void SetPicks(int left)
    {
        picks = left;
        foreach (var item in bonusInfo.bonusItemInfo) item.@object.Object.Control?.Interactable = left > 0;
        bonusInfo.bonusAmountText.Text = Numbers.Plain(left);
        bonusInfo.WinningsText.Text = Numbers.Grouped(bonusWinnings);
    }

    void DrawValues()
    {
        for (var i = 0; i < bonusInfo.bonusItemInfo.Count; i++)
        {
            var item = bonusInfo.bonusItemInfo[i];
            if (!item.@object.displayValue) continue;
            item.valueOpacity = Towards(item.valueOpacity, 1);
            Gui.Color = Color.White.WithAlpha(Ease.Out(item.valueOpacity));
            Gui.Label(GuiRect.Around(item.Opened.CanvasPosition, ValueSize), item.ValueText, ValueStyle);
        }

        Gui.Color = Color.White;
    }

    /// <summary>Moves by at most one a second.</summary>
    float Towards(float value, float goal) => value + Math.Clamp(goal - value, -Game.DeltaTime, Game.DeltaTime);
}
