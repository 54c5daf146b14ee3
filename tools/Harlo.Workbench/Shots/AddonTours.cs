/*
 * Plays scripted scenes and has the camera take named pictures on the way. Each tour starts a game
 * of its own and disposes of it, so tours share no state, but within a tour the order of steps
 * matters: lamps and cells are queued before the spins that draw them. Random draws that would
 * spoil a picture are decided through MagicPlay.
 */
using Harlo.Game.Addons;
using Harlo.Game.Addons.Magic;
using Harlo.Game.Common;
using Harlo.Workbench.Headless;
using static Harlo.Workbench.Headless.MagicPlay;

namespace Harlo.Workbench.Shots;

/// <summary>A machine's reveal and panels, its level bar and win tiers, and the magic jackpot bonus in both themes.</summary>
sealed class AddonTours : ITourGuide
{
    public IEnumerable<Tour> Tours =>
    [
        new("addons-entry", Entry),
        new("addons-level", Level),
        new("addons-magic", Magic),
        new("addons-theme-two", ThemeTwo),
    ];

    static void Entry(Camera camera)
    {
        using var game = new HeadlessGame("20", new HeadlessOptions { MachineWelcome = true });
        // Index counts from 0, so the names run from reveal-1 to reveal-4.
        foreach (var (stage, seconds) in new[] { 0.35f, 0.8f, 1.2f, 1.6f }.Index()) camera.TakeAs(game, $"addons-entry-reveal-{stage + 1}", after: seconds);
        game.WaitUntil(() => game.Shows("free coins"));
        camera.TakeAs(game, "addons-entry-free-coins", after: 1);
        game.Click("Collect free coins");
        foreach (var (button, state) in new[] { ("OFFERS", "offers"), ("MORE OFFERS", "more-offers"), ("VIP", "vip") })
        {
            // The panel of the round before may still cover the next button; back is pressed only
            // if it does.
            if (!game.CanClick(button)) game.PressBack();
            game.Click(button);
            camera.TakeAs(game, $"addons-entry-{state}", after: 1.6f);
        }
    }

    static void Level(Camera camera)
    {
        // Starts the bar 200 short of full, so that this short tour can reach the level-up.
        using var game = Machine("14", start => start.Prefs[Keys.LevelUpBarValue] = LevelBar.Full - 200);
        game.StartSpin("cdefg", "aaaab", "efghi");
        game.WaitForReels();
        camera.TakeAs(game, "addons-level-win-tier", after: 2.6f);
        game.StartSpin(Decks.Loss);
        game.WaitUntil(() => game.Shows("Level up"));
        camera.TakeAs(game, "addons-level-up", after: 1);
    }

    static void Magic(Camera camera)
    {
        using var game = Machine("18");
        game.ClickWhenReady("Magic rules");
        camera.TakeAs(game, "addons-magic-rules", after: 0.5f);
        game.PressBack();
        // Queues three lucky draws: two for the losing spins below, the third for the first
        // StartMagicSpin. LightTwoLamps would play both losing spins through, leaving no moment to
        // picture the lamp.
        game.NextLamps(3);
        game.PlaySpin(Decks.Loss);
        game.StartSpin(Decks.Loss);
        camera.TakeAs(game, "addons-magic-lamp", after: 0.6f);
        game.StartMagicSpin(Decks.Loss, Coins5000, Major, Coins100, Minor);
        camera.TakeAs(game, "addons-magic-start", after: 1.4f);
        camera.TakeAs(game, "addons-magic-cells", after: 3);
        camera.TakeAs(game, "addons-magic-drum-roll", after: 3.5f);
        camera.TakeAs(game, "addons-magic-prize", after: 4.5f);
        game.StartMagicSpin(Decks.Loss, Grand, Grand, Coins100, Grand);
        // The prize must have finished counting, or the picture would show a figure on its way.
        game.WaitForMagicPrize();
        camera.TakeAs(game, "addons-magic-grand", after: 0.5f);
        // Two magic spins are done, so this plays Spins - 2 more; if Spins were 10, that would be
        // 8. Without cells given, each draws four times 100 coins.
        for (var spin = 2; spin < MagicRound.Spins; spin++) game.StartMagicSpin(Decks.Loss);
        game.WaitUntil(() => game.CanClick(EndMagic));
        camera.TakeAs(game, "addons-magic-result", after: 1);
    }

    static void ThemeTwo(Camera camera)
    {
        using var game = Machine("23", start => start.Prefs[Keys.GameThemeID] = GameThemes.Two);
        game.LightTwoLamps();
        // One draw for each of the fourteen cells. A value outside 1 to HighestDraw throws when it
        // is queued, and a cell left without one would draw by chance.
        game.StartThemeTwoSpin(1, 4, 2, 11, 7, 1, 3, 5, 4, 2, 11, 6, 8, 3);
        camera.TakeAs(game, "addons-theme-two-curtains", after: 5);
        camera.TakeAs(game, "addons-theme-two-rising", after: 2.8f);
        camera.TakeAs(game, "addons-theme-two-cells", after: 9);
        camera.TakeAs(game, "addons-theme-two-won", after: 5.2f);
        game.WaitForMagicPrize();
        camera.TakeAs(game, "addons-theme-two-prize", after: 0.5f);
    }
}
