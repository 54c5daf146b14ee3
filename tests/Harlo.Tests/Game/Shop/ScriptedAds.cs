/*
 * Sits between the game and its built-in advertising: the constructor looks up the real service
 * and then provides itself as IAdvertising, so it must be created before a scene asks for that
 * interface.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Services.Advertising;

namespace Harlo.Tests.Game.Shop;

/// <summary>The built-in advertising service, with its interstitial requests noted and its loads made to fail on demand.</summary>
sealed class ScriptedAds : IAdvertising
{
    const string UnitThatFails = "";

    readonly GameContext game;
    readonly IAdvertising real;

    public ScriptedAds(GameContext game)
    {
        this.game = game;
        real = game.Find<BuiltInAdvertising>()!;
        game.Provide<IAdvertising>(this);
    }

    /// <summary>
    /// Read when an advertisement is created, so a change affects only later requests.
    /// </summary>
    public bool Fails { get; set; }
    public List<(string Unit, double Time)> Interstitials { get; } = [];

    public void Initialize(string appId) => real.Initialize(appId);

    public IAd CreateInterstitial(string adUnitId)
    {
        // Notes the unit that was asked for, even when the load is made to fail.
        Interstitials.Add((adUnitId, game.Time));
        return real.CreateInterstitial(Fails ? UnitThatFails : adUnitId);
    }

    public IAd CreateRewarded(string adUnitId) => real.CreateRewarded(Fails ? UnitThatFails : adUnitId);
}
