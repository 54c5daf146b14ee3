/*
 * Builds the five windows that offer free coins and connects them to LobbyGrants. The constructor
 * makes each window and files its collect button in collectButtons; Link then creates the grants
 * from the windows' roots and binds the collect and close buttons. Link has to come before
 * GrabClose is read and before LinkVisits, which takes the grants that Link returns.
 */
using Harlo.Game.Lobby;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Lobby;

/// <summary>The packs of free coins that open by themselves, in the order in which the player sees them.</summary>
sealed class PackWindows
{
    readonly Dictionary<Dialog, Button> collectButtons = [];
    SceneObject? grabClose;

    public PackWindows(WindowStack windows)
    {
        // The amounts come from LobbyGrants, so a constant changed there changes the window too.
        FirstVisit = Pack(windows, "first visit", "WELCOME!", "gift-open", LobbyGrants.FirstVisitAmount, "A little something to get you started.");
        Welcome = Pack(windows, "welcome pack", "WELCOME PACK", "coin-vault", LobbyGrants.WelcomeAmount, "Enough to open every machine in the house.");
        DayOne = Pack(windows, "day one bonus", "WELCOME BACK!", "coin-stack", LobbyGrants.DayOneAmount, "Thank you for coming back.");
        LaterDay = Pack(windows, "day bonus", "DAY BONUS", "coin-pile", LobbyGrants.LaterDayAmount, "There is another one every day.");
        Grab = Pack(windows, "grab coins", "GRAB YOUR COINS", "coin-chest", LobbyGrants.GrabAmount, "A one-time boost, on the house.");
    }

    public Dialog FirstVisit { get; }
    public Dialog Welcome { get; }
    public Dialog DayOne { get; }
    public Dialog LaterDay { get; }
    public Dialog Grab { get; }

    /// <summary>The corner button of <see cref="Grab"/>, made by <see cref="Link"/>.</summary>
    public SceneObject GrabClose => grabClose ?? throw new InvalidOperationException("The packs are not linked yet.");

    /// <summary>
    /// The shade behind the first visit's window, looked up by name on each read. Both LobbyGrants
    /// and VisitPacks get it.
    /// </summary>
    public SceneObject FirstVisitBackdrop => FirstVisit.Root.Child(Dialogs.ShadeName);

    public VisitPacks LinkVisits(LobbyGrants grants) => new() { Grants = grants, BackBlackWin = FirstVisitBackdrop };

    public LobbyGrants Link(CoinFlight flight, SoundSource source)
    {
        // Two names are easy to mix up: WelcomeObjPack takes the welcome pack, and welcomeBonsPack
        // takes the first visit.
        var grants = new LobbyGrants
        {
            WelcomeObjPack = Welcome.Root,
            welcomeBonsPack = FirstVisit.Root,
            BackBlackWindow = FirstVisitBackdrop,
            dailyBonuspack = DayOne.Root,
            dailyBonuspackTwo = LaterDay.Root,
            GrabCoinsPanel = Grab.Root,
            MainMenubalance = flight.MainMenubalance,
            Source = source,
            Flight = flight,
        };
        // Closing this pack only hides it and collects nothing, unlike FirstVisit, DayOne and
        // LaterDay.
        Bind(Welcome, grants.WelcomeBonusFUnc, Welcome.Root.Hide);
        grabClose = Bind(Grab, grants.CollectGrabCoinsFreeFunc, grants.CLoseGrabCOinsPanel);

        // These never come back, so closing one collects it.
        Bind(FirstVisit, grants.CollectedWelcomeBonus, grants.CollectedWelcomeBonus);
        Bind(DayOne, grants.CollectedDailyBonusDayOne, grants.CollectedDailyBonusDayOne);
        Bind(LaterDay, grants.CollectedDailyBonusDayTwoUp, grants.CollectedDailyBonusDayTwoUp);
        return grants;
    }

    /// <summary>
    /// Throws if the pack did not come from the Pack method, which is what files the collect
    /// button. The result is the close button's object; Link keeps it for Grab and drops it for the
    /// others.
    /// </summary>
    SceneObject Bind(Dialog pack, Action collect, Action close)
    {
        collectButtons[pack].Does(collect);
        return pack.ClosesWith(close).Object;
    }

    Dialog Pack(WindowStack windows, string name, string title, string item, double amount, string blurb)
    {
        var (pack, collect) = windows.Popup().CoinPackWindow(name, title, item, amount, blurb);
        collectButtons[pack] = collect;
        return pack;
    }
}
