using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Lobby;

/// <summary>Decides which pack a visit to the lobby brings: that of the first visit, or that of a later day.</summary>
public sealed class VisitPacks : Component
{
    public const string CoinSource = "first visit";

    const string Given = "1";

    /// <summary>Shows the packs and owes what they hold.</summary>
    public required LobbyGrants Grants { get; init; }

    public required SceneObject BackBlackWin { get; init; }

    internal void Offer()
    {
        if (Prefs[Keys.WelcomeBongate].Length == 0) WelcomeNewPlayer();
        OfferDayPack(DaysSinceFirstVisit());
    }

    /// <summary>Coins and levels that were earned before the first visit are kept.</summary>
    void WelcomeNewPlayer()
    {
        Prefs[Keys.WelcomeBongate] = Given;
        Game.Wallet.RaiseTo(FirstRunDefaults.Coins, CoinSource);
        if (Prefs[Keys.Level] <= 1 && Prefs[Keys.MainLevel] <= 1)
        {
            Prefs[Keys.LastLevelExperience] = 0;
            Prefs[Keys.ExperienceToLevel] = FirstRunDefaults.ExperienceToLevel;
            Prefs[Keys.Level] = 1;
            Prefs[Keys.MainLevel] = 1;
        }

        Grants.OfferFirstVisitPack();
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
            Grants.OfferDayOnePack();
        }

        if (days >= 2 && Prefs[Keys.DayTwoBonusGate] != Numbers.Plain(days))
        {
            Prefs[Keys.DayTwoBonusGate] = Numbers.Plain(days);
            Grants.OfferLaterDayPack();
        }
    }
}
