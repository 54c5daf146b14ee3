using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Shop;

/// <summary>The layer over a numbered machine: its mirrored figures, and the deals, buy and rewards panels.</summary>
public sealed class GateAdGame : Component
{
    const float BuyPanelDelaySeconds = 1;
    const float RewardsDelaySeconds = 3;

    static readonly (string LevelUp, string Bonus)[] TierTexts =
    [
        ("$10,000", "40,000"), ("$20,000", "80,000"), ("$30,000", "120,000"), ("$50,000", "200,000"),
        ("$80,000", "320,000"), ("$110,000", "440,000"), ("$150,000", "600,000"), ("$250,000", "1,000,000"),
    ];

    bool winGateWasHidden;
    bool freeSpinGateWasHidden;
    string? lastCountdown;

    public required DisplayMirror Mirror { get; init; }

    /// <summary>The panel that shows at set moments of the countdown.</summary>
    public required SceneObject passingPanel { get; init; }

    /// <summary>The countdown of the time bonus.</summary>
    public required Label passingTimeCurrent { get; init; }

    public required Label BonusAmountText { get; init; }
    public required Label LevelUpBonusAmountText { get; init; }
    public required SceneObject BuyCoinsPanelMain { get; init; }
    public required SceneObject RewardsPanel { get; init; }

    /// <summary>What shows while the rewards panel is on its way.</summary>
    public required SceneObject BackgroundEarly { get; init; }

    /// <summary>The hint on the rewards button, gone once the panel has been opened.</summary>
    public required SceneObject REwardTExt { get; init; }

    public required SceneObject DealPanelSet { get; init; }

    /// <summary>The machine's sign of a win, and the picture that follows it.</summary>
    public required SceneObject WinActiavetdGAte { get; init; }

    public required SceneObject WheelRunnerImgTwo { get; init; }

    /// <summary>The machine's sign of free spins, and the picture that follows it.</summary>
    public required SceneObject FreeSPinGate { get; init; }

    public required SceneObject FreeSpinKeyCOverImg { get; init; }

    /// <summary>Lies over the overlay's buttons while <see cref="ButtonsCoverCaseFrom"/> is disabled.</summary>
    public required SceneObject ButtonsCoverCase { get; init; }

    public required Control ButtonsCoverCaseFrom { get; init; }

    public void DealsPanelOpen()
    {
        Prefs.Note(AdContextId.DealsPanel);
        DealPanelSet.Show();
    }

    public void DealsPanelClose() => DealPanelSet.Hide();

    public void GoToBuyPanel()
    {
        DealPanelSet.Hide();
        Restart(LateOpenBuyPanel());
    }

    public void BuyCoinStoreAction()
    {
        Prefs[Keys.OfferWallGateBuy] = 0;
        BuyCoinsPanelMain.Show();
    }

    public void BuyCoinStoreActionClose()
    {
        Prefs.Note(AdContextId.BuyPanel);
        Prefs[Keys.OfferWallGateBuy] = 0;
        BuyCoinsPanelMain.Hide();
    }

    /// <summary>Opens the rewards panel after a short search.</summary>
    public void RewarsPanelOpen()
    {
        BackgroundEarly.Show();
        REwardTExt.Hide();
        Restart(LateOpenRewardPanel());
    }

    public void RewarsPanelClose()
    {
        Stop(LateOpenRewardPanel);
        RewardsPanel.Hide();
        BackgroundEarly.Hide();
    }

    protected override void Update()
    {
        Follow(WinActiavetdGAte, WheelRunnerImgTwo, ref winGateWasHidden);
        Follow(FreeSPinGate, FreeSpinKeyCOverImg, ref freeSpinGateWasHidden);
        Mirror.Refresh(Prefs);
        if (!BetFreeBonusFlags.AnySet(Prefs)) ButtonsCoverCase.SetShown(!ButtonsCoverCaseFrom.Interactable);

        var vipPoints = Prefs[Keys.VipPoints];
        (LevelUpBonusAmountText.Text, BonusAmountText.Text) = TierTexts[VipTier.IndexOf(vipPoints)];
        FollowCountdown();

        Log.Debug(passingTimeCurrent.Text);
        Log.Debug("GOOOOOOOOOOOOLLLL::", Mirror.WinAmountBetonBoard.Shown.Text);
        Log.Debug("VIP POintssssssssssss :", vipPoints);
    }

    static void Follow(SceneObject gate, SceneObject picture, ref bool wasHidden)
    {
        if (wasHidden || !gate.IsShown) picture.SetShown(gate.IsShown);
        wasHidden = !gate.IsShown;
    }

    /// <summary>Acts once per moment, so that a panel which the player closes at once stays closed.</summary>
    void FollowCountdown()
    {
        if (passingTimeCurrent.Text == lastCountdown) return;
        lastCountdown = passingTimeCurrent.Text;
        if (lastCountdown is "25:40" or "16:40" or "8:40" or "1:40") passingPanel.Show();
        if (lastCountdown is "25:28" or "16:28" or "8:28" or "1:28") passingPanel.Hide();
    }

    IEnumerator<Wait> LateOpenBuyPanel()
    {
        yield return Wait.Seconds(BuyPanelDelaySeconds);
        BuyCoinsPanelMain.Show();
    }

    IEnumerator<Wait> LateOpenRewardPanel()
    {
        yield return Wait.Seconds(RewardsDelaySeconds);
        RewardsPanel.Show();
    }
}
