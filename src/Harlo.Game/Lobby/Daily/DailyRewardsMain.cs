using Harlo.Game.Common;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby.Daily;

/// <summary>The lobby's daily rewards. A claim needs the web host's day number, and brings wheel chips too.</summary>
public sealed class DailyRewardsMain() : DailyRewardsCore(Keys.LastRewardPro, Keys.LastRewardTimePro, Keys.DebugTimePro)
{
    public const int WheelChipsPerClaim = 2;

    const int LastRewardAtFirst = 5;

    /// <summary>The web host's day number, despite its name. Nothing can be claimed while it is 0.</summary>
    public int CurrentHour { get; private set; }

    protected override TimeSpan Period => TimeSpan.FromDays(1);

    public override void ClaimPrize()
    {
        if (CurrentHour != 0) base.ClaimPrize();
    }

    protected override void OnClaimed()
    {
        Prefs[Keys.FirstLogGate] = 1;
        Prefs[Keys.ClaimedHour] = CurrentHour;
        Prefs[Keys.TodayRewardsReady] = 0;
        Prefs[Keys.ChipsWhl] = Numbers.ToInt(Math.Max(0.0, Prefs[Keys.ChipsWhl]) + WheelChipsPerClaim);
    }

    protected override void Start()
    {
        Prefs[Keys.TodayRewardsReady] = 0;
        if (!Prefs.Has(Keys.DebugTimePro))
        {
            Prefs[Keys.DebugTimePro] = 0;
            if (!Prefs.Has(Keys.LastRewardTimePro)) Prefs[Keys.LastRewardPro] = LastRewardAtFirst;
        }

        // The cards show the right day while the host has not answered yet.
        RefreshTime();
        LoadDebugTime();
        Run(getTime());
    }

    IEnumerator<Wait> getTime()
    {
        var web = Game.Service<IWeb>();
        var request = web.Get(web.Host + WebPaths.ServerDay);
        yield return Wait.For(request);

        CurrentHour = Numbers.ParseWhole(request.Text) ?? 0;
        Log.Info($"Time on the server is now: {CurrentHour}");
        Prefs[Keys.TodayRewardsReady] = Prefs[Keys.ClaimedHour] == CurrentHour ? 0 : 1;
        InitializeTimer();
    }
}
