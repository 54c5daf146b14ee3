using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby;

/// <summary>The hour bonus. It turns ready when a check finds that the hour of the game's own clock has changed.</summary>
public sealed class HourBonus : Component
{
    public const string CoinSource = "hour bonus";

    const double BaseAmount = 30_000;
    const int MinutesPerHour = 60;
    const int HoursPerDay = 24;
    const float SecondsPerMinute = 60;
    const float FillPerMinute = 0.0171f;

    /// <summary>Per VIP tier, the extra as a percentage of the base amount.</summary>
    static readonly int[] ExtraPercent = [0, 10, 30, 50, 80, 120, 200, 300];

    int currentMinutes;

    /// <summary>What the bar shows; unknown until the first check has come back.</summary>
    int? minutesToWait;

    public required Slider HourBonusFillBar { get; init; }
    public required Label TimeLeftText { get; init; }
    public required SceneObject CollectButton { get; init; }
    public required SceneObject CoinsAlertImg { get; init; }
    public required CoinFlight Flight { get; init; }

    /// <summary>Answers a press that comes before the bonus is ready, and goes away by itself.</summary>
    public required SceneObject WaitNote { get; init; }

    public required Label WaitNoteText { get; init; }

    public static double AmountFor(int tier) => BaseAmount + BaseAmount * ExtraPercent[tier] / 100;

    public void CollectingHourBonusFUnc()
    {
        Prefs.Note(AdContextId.HourBonus);
        Prefs[Keys.ReadyHourBonusGate] = 0;

        // The hour of the collect is spent, whichever hour the bonus came ready in: a bonus kept over from an earlier hour,
        // or from a stored game, is not followed at once by another.
        Prefs[Keys.HourBonsHourTimer] = HourOf(Game.Time);
        CollectButton.Hide();
        Check();
        CoinsAlertImg.Hide();
        Prefs[Keys.OnetimeHrCollectButtngate] = 1;

        var tier = VipStanding.Of(Prefs).Tier;
        var amount = AmountFor(tier);
        Game.Wallet.Grant(amount, CoinSource);
        Flight.Play(ExtraPercent[tier] == 0 ? CoinFlight.Plus(amount) : $"{CoinFlight.Plus(amount)}({ExtraPercent[tier]}x VIP Bonus");
    }

    /// <summary>Looks whether the bonus has become due.</summary>
    public void Check() => Run(getTime());

    /// <summary>
    /// The press of the bonus's plate: a ready bonus is collected, as by its COLLECT; otherwise it looks again, and says
    /// how long the bonus still takes.
    /// </summary>
    public void HourBonusPressFunc()
    {
        if (Prefs.IsOn(Keys.ReadyHourBonusGate))
        {
            CollectingHourBonusFUnc();
            return;
        }

        Check();

        WaitNoteText.Text = minutesToWait switch
        {
            null => "LOOKING AT THE CLOCK...",
            > 0 and var minutes => $"NOT YET! READY IN {minutes} MIN",
            _ => "OPENING YOUR BONUS...",
        };
        WaitNote.Reshow();
        Game.Sound.PlayOnce(minutesToWait > 0 ? Clip.Refused : Clip.Chime);
    }

    internal void Begin()
    {
        if (Prefs.IsOn(Keys.OnetimeHrCollectButtngate)) CoinsAlertImg.Hide();
        Check();
    }

    protected override void Update() => CollectButton.SetShown(Prefs.IsOn(Keys.ReadyHourBonusGate));

    IEnumerator<Wait> getTime()
    {
        // The bonus goes by the game's clock, so neither the reply nor a failure matters.
        var web = Game.Service<IWeb>();
        var request = web.Get(web.Host + WebPaths.Timer);
        yield return Wait.For(request);

        currentMinutes = (int)((long)(Game.Time / SecondsPerMinute) % MinutesPerHour);
        var currentHour = HourOf(Game.Time);
        yield return Wait.Seconds(1);

        if (!Prefs.IsOn(Keys.ReadyHourBonusGate))
        {
            Restart(HourBonusBarActionFunc());
            if (Prefs[Keys.HourBonsHourTimer] == currentHour) yield break;

            Prefs[Keys.HourBonsHourTimer] = currentHour;
            Prefs[Keys.ReadyHourBonusGate] = 1;
        }

        Prefs[Keys.OnetimeHrCollectButtngate] = 1;
    }

    /// <summary>The hour of the day on the game's clock.</summary>
    static int HourOf(double time) => (int)((long)(time / SecondsPerMinute) / MinutesPerHour % HoursPerDay);

    IEnumerator<Wait> HourBonusBarActionFunc()
    {
        var minute = currentMinutes;
        HourBonusFillBar.Value = minute * FillPerMinute;
        if (HourBonusFillBar.Value >= 1) Check();

        for (var tick = 0; tick <= MinutesPerHour; tick++)
        {
            minutesToWait = Math.Max(0, MinutesPerHour - minute);
            TimeLeftText.Text = minute < MinutesPerHour ? $"READY IN {MinutesPerHour - minute} MIN" : "PRESS TO OPEN";
            minute++;
            HourBonusFillBar.Value += FillPerMinute;
            Log.Debug("COUNTEREEEEEEEEEEEEEEEEEEEEEE : ", minute);
            yield return Wait.Seconds(SecondsPerMinute);
        }
    }
}
