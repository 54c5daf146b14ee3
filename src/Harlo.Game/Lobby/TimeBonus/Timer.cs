using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;

namespace Harlo.Game.Lobby.TimeBonus;

/// <summary>A machine's time bonus, with its tutorial and its way back to the lobby.</summary>
public sealed class Timer : Component
{
    public const string CoinSource = "Time bonus";

    const double SecondsWithoutSlot = 1_300;
    const int ReadySecond = 5;
    const float OpeningSeconds = 1;

    /// <summary>Where the chosen relay machine keeps its countdown, if one was chosen.</summary>
    FloatKey? slot;
    int shownSecond;

    public required Label text { get; init; }
    public required SceneObject collectbuton { get; init; }
    public required SceneObject FlyingcoinsSet { get; init; }
    public required SceneObject TutorialAssets { get; init; }
    public required SceneObject passingLoadingSet { get; init; }
    public required SceneLoader Loader { get; init; }

    /// <summary>A signal shown after each collect.</summary>
    public required SceneObject TimeBOnusGAte { get; init; }

    /// <summary>A signal that has the machine show the new balance.</summary>
    public SceneObject? PurchasedDoneGate { get; init; }

    public SceneObject? LevelUpSet { get; set; }

    /// <summary>The win panel; no coins fly while it shows.</summary>
    public SceneObject? WInSetActive { get; set; }

    public double timeLeft { get; private set; }

    /// <summary>The countdown stands, and the bonus waits to be collected.</summary>
    public bool stop { get; private set; }

    public void startTimer(double seconds)
    {
        stop = false;
        collectbuton.Hide();
        timeLeft = seconds is > 0 and <= StartResetKeys.TimeBonusSeconds ? seconds : StartResetKeys.TimeBonusSeconds;
        shownSecond = -1;
        ShowTime();
    }

    public void CollectedFunc()
    {
        if (!stop) return;
        Prefs.Note(AdContextId.TimeBonus);
        CollectedlevelUpBOnus();
        startTimer(StartResetKeys.TimeBonusSeconds);

        // Otherwise a player who leaves by another door would find the same bonus ready again.
        StoreTime();
        TimeBOnusGAte.Show();
    }

    /// <summary>Pays the bonus of the player's VIP tier.</summary>
    public void CollectedlevelUpBOnus()
    {
        var bonus = VipStanding.Of(Prefs).TimeBonus;
        Game.Wallet.Grant(bonus, CoinSource);
        ShowBonusPaid(bonus);
    }

    /// <summary>Notes a bonus that has been paid, closes its panel and lets the balance follow, as for the level bar's.</summary>
    public void ShowBonusPaid(double bonus)
    {
        Prefs[Keys.LevelBonusNow] = bonus;
        LevelUpSet?.Hide();

        // The win panel keeps the coins from flying, but not the balance from showing what was paid.
        PurchasedDoneGate?.Show();
        if (WInSetActive is { IsShown: true }) return;

        FlyingcoinsSet.Reshow();
        Run(CoinFlights.Land(FlyingcoinsSet, () => PurchasedDoneGate?.Show()));
    }

    public void TutorialAssetsFuncCLose() => TutorialAssets.Hide();

    public void BacktoMenuButton()
    {
        StoreTime();
        passingLoadingSet.Show();
        ChangeScene(SceneNames.MainMenu);
    }

    public void ChangeScene(string sceneName)
    {
        Game.Scenes.DestroyProfileAndLogin();
        Game.Scenes.FindByName(PersistentObjects.PurchaseManager)?.Destroy();
        Loader.ChangeScene(sceneName);
    }

    protected override void Start()
    {
        slot = Keys.GameTimeSV.ElementAtOrDefault(Numbers.ToInt(Prefs[Keys.SelectedLevel]) - 1);
        startTimer(slot is null ? SecondsWithoutSlot : Prefs[slot]);
        After(OpeningSeconds, () =>
        {
            TutorialAssets.SetShown(Prefs.IsOn(Keys.TutorialGate));
            PurchasedDoneGate?.Show();
        });
    }

    protected override void Update()
    {
        if (stop) return;
        timeLeft -= Game.DeltaTime;
        ShowTime();
    }

    void ShowTime()
    {
        var second = (int)Math.Round(timeLeft);
        if (second == shownSecond) return;
        shownSecond = second;
        stop = second <= ReadySecond;
        text.Text = stop ? "READY!" : $"{second / TimeSpan.SecondsPerMinute}:{second % TimeSpan.SecondsPerMinute:00}";
        collectbuton.SetShown(stop);
        if (stop) Log.Debug("Pointttttt");
    }

    void StoreTime()
    {
        if (slot is not null) Prefs[slot] = timeLeft;
    }
}
