using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby.Daily;

/// <summary>The daily-reward window. It opens by itself on the first lobby visit of a run if a reward is ready, and pays the claim.</summary>
public sealed class DailyRewardsInterfaceMain : Component
{
    public const string CoinSource = "Daily reward";

    const int Percent = 100;
    const float LateOpeningSeconds = 2.6f;

    static readonly int[] ExtraPercentByTier = [0, 10, 20, 30, 50, 80, 100, 120];

    bool mayOpenByItself;
    long shownSecond;

    public required DailyRewardsMain dailyRewards { get; init; }
    public required SceneObject dailyRewardsPack { get; init; }

    /// <summary>A card for each reward, in the order of the days.</summary>
    public required IReadOnlyList<DailyRewardUIMain> dailyRewardsUI { get; init; }

    /// <summary>The row of cards.</summary>
    public required ScrollView scrollRect { get; init; }

    /// <summary>A control that is on offer only until the player's first visit is recorded.</summary>
    public SceneObject? welcomeBtn { get; init; }

    public required Label textTimeDue { get; init; }
    public required Button buttonClaim { get; init; }
    public required Button buttonClose { get; init; }

    /// <summary>The panel that announces what was claimed.</summary>
    public required SceneObject panelReward { get; init; }

    public required Label textReward { get; init; }
    public required Image imageReward { get; init; }

    /// <summary>A badge outside the window that shows while a reward waits.</summary>
    public required SceneObject ReadyMark { get; init; }

    bool ReadyToClaim => dailyRewards.availableReward > 0;
    bool HostAnswered => dailyRewards.CurrentHour != 0;

    public void Open()
    {
        UpdateUI();
        dailyRewardsPack.Show();
    }

    public void CLosePanelFunc() => dailyRewardsPack.Hide();

    /// <summary>The welcome control, which skips a day of waiting.</summary>
    public void FIrstDayWEclcomeFUnc()
    {
        Advance(TimeSpan.FromDays(1));
        welcomeBtn?.Hide();
    }

    /// <summary>A little later, opens the window if it may and a reward waits, and closes it if none does.</summary>
    public IEnumerator<Wait> DailyRewardsOpenOnTimeFunc()
    {
        yield return Wait.Seconds(LateOpeningSeconds);
        if (!ReadyToClaim) CLosePanelFunc();
        else if (mayOpenByItself) OpenByItself();
    }

    /// <summary>Brings the card after the last claim into view.</summary>
    public void SnapToReward()
    {
        var card = dailyRewardsUI[Math.Clamp(dailyRewards.lastReward, 0, dailyRewardsUI.Count - 1)];
        scrollRect.ScrollTo(card.Object.Position.X - scrollRect.Object.Size.X / 2);
    }

    public void UpdateUI()
    {
        dailyRewards.CheckRewards();
        foreach (var card in dailyRewardsUI) card.Refresh(dailyRewards);
        SnapToReward();
        buttonClaim.Object.SetShown(ReadyToClaim);
        buttonClaim.Interactable = HostAnswered;
        buttonClose.Object.SetShown(!ReadyToClaim);
        ReadyMark.SetShown(ReadyToClaim && HostAnswered);
        shownSecond = -1;
        if (!ReadyToClaim) return;

        textTimeDue.Text = dailyRewards.isInitialized && !HostAnswered
            ? "The rewards cannot be reached right now. Please come back later."
            : "You can claim your reward!";
    }

    internal void Advance(TimeSpan time)
    {
        dailyRewards.debugTime += time;
        UpdateUI();
    }

    protected override void Start()
    {
        dailyRewards.onClaimPrize += OnClaimPrize;
        dailyRewards.onInitialize += UpdateUI;
        buttonClaim.Clicked += dailyRewards.ClaimPrize;
        buttonClaim.Clicked += UpdateUI;
        InitializeDailyRewardsUI();
        mayOpenByItself = Prefs.IsOn(Keys.EnteringGameNowGate);
        if (mayOpenByItself) Prefs[Keys.FirstLogGate] = 1;
        UpdateUI();
    }

    protected override void Update()
    {
        dailyRewards.TickTime();
        if (Prefs.IsOn(Keys.FirstLogGate)) welcomeBtn?.Hide();
        if (!ReadyToClaim) CheckTimeDifference();
        else if (mayOpenByItself && HostAnswered && Prefs.IsOn(Keys.TodayRewardsReady)) OpenByItself();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) dailyRewards.RefreshTime();
        UpdateUI();
    }

    void InitializeDailyRewardsUI()
    {
        for (var day = 1; day <= dailyRewardsUI.Count; day++) dailyRewardsUI[day - 1].Initialize(day, dailyRewards.GetReward(day));
    }

    void OpenByItself()
    {
        mayOpenByItself = false;
        Open();
    }

    void CheckTimeDifference()
    {
        var left = dailyRewards.GetTimeDifference();
        if (left <= TimeSpan.Zero)
        {
            UpdateUI();
        }
        else if (dailyRewardsPack.IsShown && shownSecond != (long)left.TotalSeconds)
        {
            shownSecond = (long)left.TotalSeconds;
            textTimeDue.Text = $"Come back in {DailyRewardsCore.GetFormattedTime(left)} for your next reward";
        }
    }

    void OnClaimPrize(int day)
    {
        var (unit, amount, sprite) = dailyRewards.GetReward(day);
        var extra = amount / Percent * ExtraPercentByTier[VipStanding.Of(Prefs).Tier];
        Game.Wallet.Grant(amount + extra, CoinSource);
        imageReward.Sprite = sprite;
        textReward.Text = amount < 1 ? $"You got {unit}!" : $"You got {Numbers.Grouped(amount)} {unit} + ({Numbers.Grouped(extra)}) Bonus";
        panelReward.Show();
        CLosePanelFunc();
    }
}
