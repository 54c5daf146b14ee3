using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;

namespace Harlo.Game.Lobby;

/// <summary>The lobby's header: balance, level and VIP badge, the packs of the first and later days, and quitting by the back key.</summary>
public sealed class mainmenuScore : Component
{
    const float QuitHintFrom = 1.7f;
    const float QuitHintUntil = 3.3f;
    const string Given = "1";

    public required Label pasingMainBalnce { get; init; }
    public required Label pasingMainLevel { get; init; }
    public required SceneObject WelcomeBonPack { get; init; }
    public required SceneObject BackBlackWin { get; init; }
    public required SceneObject DailyBonusPack { get; init; }
    public required SceneObject DailyBonusPackTwo { get; init; }

    /// <summary>The hint that another press of the back key quits.</summary>
    public required SceneObject QuitAppImg { get; init; }

    /// <summary>The VIP button's picture for each tier.</summary>
    public required IReadOnlyList<Sprite> vipImgFront { get; init; }

    public required Image VipMainButtonImg { get; init; }

    protected override void Awake() => Game.Wallet.Moved += ShowBalance;

    protected override void OnDestroy() => Game.Wallet.Moved -= ShowBalance;

    protected override void Start()
    {
        if (Prefs[Keys.WelcomeBongate].Length == 0) WelcomeNewPlayer();
        ShowBalance(default);

        // The numbered machines raise "Level" before the profile acknowledges it in "MainLevel".
        pasingMainLevel.Text = Numbers.Plain(Math.Max(Prefs[Keys.Level], Prefs[Keys.MainLevel]));
        OfferDayPack(DaysSinceFirstVisit());
    }

    protected override void Update()
    {
        VipMainButtonImg.Sprite = vipImgFront[VipStanding.Of(Prefs).Tier];
        if (!Game.Input.BackPressed) return;

        if (QuitAppImg.IsShown) Game.Quit();
        After(QuitHintFrom, QuitAppImg.Show);
        After(QuitHintUntil, QuitAppImg.Hide);
    }

    protected override void OnQuit() => Prefs[Keys.GameOneTimeSV] = StartResetKeys.TimeBonusSeconds;

    void ShowBalance(CoinMove _) => pasingMainBalnce.Text = Numbers.Grouped(Game.Wallet.Balance);

    /// <summary>Coins and levels that were earned before the first visit are kept.</summary>
    void WelcomeNewPlayer()
    {
        Prefs[Keys.WelcomeBongate] = Given;
        Game.Wallet.RaiseTo(FirstRunDefaults.Coins, "first visit");
        if (Prefs[Keys.Level] <= 1 && Prefs[Keys.MainLevel] <= 1)
        {
            Prefs[Keys.LastLevelExperience] = 0;
            Prefs[Keys.ExperienceToLevel] = FirstRunDefaults.ExperienceToLevel;
            Prefs[Keys.Level] = 1;
            Prefs[Keys.MainLevel] = 1;
        }

        WelcomeBonPack.Show();
        BackBlackWin.Show();
    }

    int DaysSinceFirstVisit()
    {
        var now = Game.Clock.UtcNow;
        if (Prefs.PackedDate(Keys.SysString) is not { } firstVisit)
        {
            Prefs.SetPackedDate(Keys.SysString, now);
            firstVisit = now;
        }

        var passed = now - firstVisit;
        Log.Debug("oldDate: ", firstVisit);
        Log.Debug("Difference: ", passed);
        Log.Debug("Difference: Days Gone ", passed.Days);
        return passed.Days;
    }

    void OfferDayPack(int days)
    {
        if (days == 1 && Prefs[Keys.DayOneBonusGate].Length == 0)
        {
            Prefs[Keys.DayOneBonusGate] = Given;
            DailyBonusPack.Show();
        }

        if (days >= 2 && Prefs[Keys.DayTwoBonusGate] != Numbers.Plain(days))
        {
            Prefs[Keys.DayTwoBonusGate] = Numbers.Plain(days);
            DailyBonusPackTwo.Show();
        }
    }
}
