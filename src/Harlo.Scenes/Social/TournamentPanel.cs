/*
 * Builds the tournament panel beside the reels and connects it to the machine. The overload that
 * takes a MachineScreen turns it into a TournamentHost, and the other overload does the work from
 * that host. It makes the display pieces first, then the rank, the LiveTournament that writes to
 * them and the board, because each later object is given the earlier ones. Clicks and the
 * StandingsChanged event are then joined to the board. The report window is built last, since its
 * links take labels, gates and the join button made before it.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using Harlo.Scenes.Shop;

namespace Harlo.Scenes.Social;

/// <summary>The live tournament beside the reels: clock, own rank and score, the board and the prizes.</summary>
static class TournamentPanel
{
    /// <summary>
    /// The positions are measured from the panel's centre, with y growing downwards, so the clock
    /// at -127 stands above the board at 37. The board is 120 high and reaches from -23 to 97,
    /// which leaves the prizes at 118 and the social buttons at 157 clear below it.
    /// </summary>
    const float InnerWidth = 171;
    const float ClockY = -127;
    const float RankX = -52;
    const float RankY = -82;
    const float BoardY = 37;
    const float BoardHeight = 120;
    const float PrizesY = 118;
    const float ButtonsY = 157;

    /// <summary>
    /// The order is the order of places: index 0 is first place. The podium flashes, the medals and
    /// the prize amounts all follow it, and the names complete the "trophy-" and "medal-" picture
    /// names.
    /// </summary>
    static readonly string[] Metals = ["gold", "silver", "bronze"];

    /// <summary>
    /// Keeps the panel's construction free of MachineScreen, so another kind of machine can have
    /// the panel by filling in a host of its own.
    /// </summary>
    public static void Add(MachineScreen screen) =>
        Add(new TournamentHost(screen.Layers.SidePanels, screen.Layers.Dialogs, screen.Layers.Top, screen.BalanceTarget)
        {
            Win = screen.Gates.WinamountFOrLiveUpdate,
            SpinMade = screen.Gates.MainGateForLiveUpdate,
            SpinToCount = screen.Gates.GateUpdateScoreLive,
            BonusToCount = screen.Gates.BonusTournmntGate,
            ReloadGate = screen.Gates.PurchaseDoneGate,
            WhenQuiet = (window, open) => screen.Turns.WhenQuiet(window, open),
        });

    public static void Add(TournamentHost host)
    {
        var place = MachinePlaces.Tournament;
        var panel = host.SidePanels.At(place, "Tournament");
        panel.Plate(Plates.Card(Palette.Royal), 0, 0, place.Width, place.Height);
        panel.Plate(Plates.Glossy(Palette.Pink), 0, -164, place.Width, 32).Text("TOURNAMENT", Lettering.White(17), 0, -1, InnerWidth);

        var timer = panel.Readout(null, 26, ClockY, 118, 32, Lettering.White(19));
        // The label has text from the start, before the countdown made below writes to it.
        timer.Text = LiveTournament.NoPeriod;
        var state = panel.Plate(Plates.Glossy(Palette.Red) with { RimWidth = 2 }, -61, ClockY, 50, 26).Text("", Lettering.White(14), 0, 0, 42);
        state.Animated(Motions.Glimmer(0.55f, 1.4f));
        // The button shares its row with the clock and the state plate. At 175 wide it reaches
        // from -87.5 to 87.5 and so covers both, which together span -86 to 85. LiveTournament
        // receives its object as JoinButton.
        var join = panel.Button("JOIN NOW", Palette.Green, 0, ClockY, InnerWidth + 4, 40, "Join tournament").Animated(Motions.Pulse(0.03f));
        join.Caption().Object.Size = new(InnerWidth - 20, 30);

        var view = panel.NarrowBoard(0, BoardY, InnerWidth, BoardHeight);
        // One TournamentRank serves the live tournament, the board and the report links. It must
        // therefore be made before them, and a second instance would split their state.
        var rank = panel.Add(BuildRank(panel, view, host));
        var tournament = panel.Add(new LiveTournament
        {
            Countdown = panel.LiveCountdown(timer, state),
            Rank = rank,
            JoinButton = join.Object,
            WinAmountfromMain = host.Win,
            GateUpdateScoreLive = host.SpinToCount,
            UpdateGateBonusgAmesNw = host.BonusToCount,
            ViPPowerGateOPen = panel.Signal(nameof(LiveTournament.ViPPowerGateOPen)),
            PurchasedDoneGate = host.ReloadGate,
            FLyingCoinsCOllectAnim = PrizeFlight(host),
        });
        var board = panel.AddBoard(new TournamentBoard { View = view, Rank = rank });

        // The handlers can be attached only here, once both the tournament and the board exist. A
        // change in the standings refreshes the board through its own handler, apart from those of
        // the two tabs.
        join.Does(tournament.UpdateMinutsTest);
        tournament.StandingsChanged += board.OnFilterChangedTwo;
        view.Filter.GlobalTab.Does(board.OnFilterChangedFakeBUtton);
        view.Filter.FriendsTab.Does(board.OnFilterChanged);
        MachineSocial.Build(host, panel.Group("Social buttons", 0, ButtonsY), board);
        var report = TournamentReportWindow.Build(
            host.Dialogs,
            new TournamentReportLinks(
                timer, state, rank.TournmntTimerTextScoreMy, rank.TournmntTimerTextPositionMy, join.Object,
                [rank.MainGateForLiveUpdate, rank.RankBoxChangingGate, rank.RankBoxChangingGateTwo]),
            tournament.Collect);

        // A player who joins again before the quiet moment is paid then, and needs no report.
        var window = report.TornamnentEndPanel;
        // PrizeWaits is read in the inner action, when WhenQuiet runs it, and not when Present is
        // called. If the prize has gone by then, SetShown receives false and the window stays
        // closed.
        report.Present = () => host.WhenQuiet(window, () => window.SetShown(tournament.PrizeWaits));
    }

    /// <summary>
    /// Makes the rank's displays and returns the component without attaching it; the caller adds it
    /// to the panel. The gates for a spin come from the host, while the "Joined" and "Live win"
    /// signals belong to the panel.
    /// </summary>
    static TournamentRank BuildRank(SceneObject panel, BoardView view, TournamentHost host)
    {
        // The three highlight boxes start from this style. A "with" expression makes a changed
        // copy, so the board's clear box leaves the other two as they are.
        var glow = Plates.Neon(Palette.Gold) with { Radius = 20, RimWidth = 2, HaloWidth = 8 };
        var position = panel.Readout("RANK", RankX, RankY, 68, 46, Lettering.Gold(19));
        var score = panel.Readout("SCORE", 35, RankY, 100, 46, Lettering.Gold(19));
        (position.Text, score.Text) = (Rankings.NoRank, "0");
        var flashes = panel.Group("Podium flashes", RankX - 19, RankY + 9);
        // Each trophy is hidden by itself while the group stays shown, so showing one child is
        // enough to flash one metal. The children stand in the order of Metals.
        foreach (var metal in Metals) flashes.Picture(Art.Item($"trophy-{metal}"), 0, 0, 20).Animated(Motions.BurstIn.Then(Motions.Sway())).Object.Hidden();

        var (medals, medalGlows) = Prizes(panel.Group("Prizes", 0, PrizesY));
        return new TournamentRank
        {
            TournmntTimerTextPositionMy = position,
            TournmntTimerTextScoreMy = score,
            FinalENdingGAteLIve = panel.Signal("Joined"),
            LiveWInGate = panel.Signal("Live win"),
            MainGateForLiveUpdate = host.SpinMade,
            RankBoxChangingGate = panel.Plate(glow, 35, RankY, 100, 46).Animated(Motions.Glimmer()).Hidden(),
            RankBoxChangingGateTwo = panel.Plate(glow with { Radius = 10, Top = Color.Clear, Bottom = Color.Clear }, 0, BoardY, InnerWidth, BoardHeight)
                .Animated(Motions.Glimmer()).Hidden(),
            MyRankBoxPass = panel.Plate(glow, RankX, RankY, 68, 46).Hidden(),
            FlashesSet = flashes,
            MedalsSetPack = medals,
            AroundFlashMedals = medalGlows,
            FakeButtons = [NewsMark(view.Filter.GlobalTab.Object), NewsMark(view.Filter.FriendsTab.Object)],
        };
    }

    /// <summary>What the first three places pay. The amounts stay when the medals are hidden.</summary>
    static (SceneObject Medals, List<SceneObject> Glows) Prizes(SceneObject strip)
    {
        // The distance between neighbouring medals. Each amount is 2 narrower than this, so that
        // neighbours do not touch.
        const float pitch = 58;
        const double million = 1e6;
        List<SceneObject> glows = [];
        var medals = strip.Group("Medals");
        foreach (var (index, metal) in Metals.Index())
        {
            // The middle medal sits on the strip's origin: indices 0, 1 and 2 give x of -58, 0 and
            // 58. Places count from one, so the same indices ask for the prizes of places 1, 2 and
            // 3. An amount of 3,000,000 is divided down to 3 before the "M" is added.
            var x = (index - 1) * pitch;
            glows.Add(medals.Picture(Art.Glow, x, -6, 40).Tinted(Palette.Gold).Animated(Motions.Glimmer()).Object.Hidden());
            medals.Picture(Art.Item($"medal-{metal}"), x, -6, 24);
            strip.Text($"{Numbers.Plain(UserData.TournamentPrize(0, index + 1) / million)}M", Lettering.Gold(13), x, 12, pitch - 2);
        }

        return (medals, glows);
    }

    /// <summary>
    /// A small lamp at the tab's upper right, hidden until it is wanted. For a tab 80 wide it sits
    /// 34 right of the centre. The rank gets the marks in the order global, friends.
    /// </summary>
    static SceneObject NewsMark(SceneObject tab) => tab.Picture(Art.Lamp, tab.Size.X / 2 - 6, -10, 20).Tinted(Palette.Gold).Object.Hidden();

    /// <summary>Coins that reach the balance within the short while that closing a period takes.</summary>
    static SceneObject PrizeFlight(TournamentHost host)
    {
        // The burst starts at the middle of the canvas. Canvas coordinates work here because the
        // host's layers sit on the canvas's corner.
        var coins = host.Top.Particles(
            new ParticleStyle(Art.Coin, 54) { Burst = 40, Lifetime = 0.75f, Speed = 700, Tumbles = true, Spin = 200, Fade = 0.05f },
            Canvas.CentreX, Canvas.CentreY, 120, 60);
        coins.Target = host.BalanceTarget;
        return coins.Object.Hidden().Ringing();
    }
}
