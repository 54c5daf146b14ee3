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
        new("addons-entry", camera => Entry(new Lens(camera, "entry"))),
        new("addons-level", camera => Level(new Lens(camera, "level"))),
        new("addons-magic", camera => Magic(new Lens(camera, "magic"))),
        new("addons-theme-two", camera => ThemeTwo(new Lens(camera, "theme-two"))),
    ];

    static void Entry(Lens lens)
    {
        using var game = new HeadlessGame("20", new HeadlessOptions { MachineWelcome = true });
        foreach (var (stage, seconds) in new[] { 0.35f, 0.8f, 1.2f, 1.6f }.Index()) lens.Take(game, seconds, $"reveal-{stage + 1}");
        game.WaitUntil(() => game.Shows("free coins"));
        lens.Take(game, 1, "free-coins");
        game.Click("Collect free coins");
        foreach (var (button, state) in new[] { ("OFFERS", "offers"), ("MORE OFFERS", "more-offers"), ("VIP", "vip") })
        {
            if (!game.CanClick(button)) game.PressBack();
            game.Click(button);
            lens.Take(game, 1.6f, state);
        }
    }

    static void Level(Lens lens)
    {
        using var game = Machine("14", start => start.Prefs[Keys.LevelUpBarValue] = LevelBar.Full - 200);
        game.StartSpin("cdefg", "aaaab", "efghi");
        game.WaitForReels();
        lens.Take(game, 2.6f, "win-tier");
        game.StartSpin(Decks.Loss);
        game.WaitUntil(() => game.Shows("Level up"));
        lens.Take(game, 1, "up");
    }

    static void Magic(Lens lens)
    {
        using var game = Machine("18");
        game.ClickWhenReady("Magic rules");
        lens.Take(game, 0.5f, "rules");
        game.PressBack();
        game.NextLamps(3);
        game.PlaySpin(Decks.Loss);
        game.StartSpin(Decks.Loss);
        lens.Take(game, 0.6f, "lamp");
        game.StartMagicSpin(Decks.Loss, Coins5000, Major, Coins100, Minor);
        lens.Take(game, 1.4f, "start");
        lens.Take(game, 3, "cells");
        lens.Take(game, 3.5f, "drum-roll");
        lens.Take(game, 4.5f, "prize");
        game.StartMagicSpin(Decks.Loss, Grand, Grand, Coins100, Grand);
        game.WaitForMagicPrize();
        lens.Take(game, 0.5f, "grand");
        for (var spin = 2; spin < MagicRound.Spins; spin++) game.StartMagicSpin(Decks.Loss);
        game.WaitUntil(() => game.CanClick(EndMagic));
        lens.Take(game, 1, "result");
    }

    static void ThemeTwo(Lens lens)
    {
        using var game = Machine("23", start => start.Prefs[Keys.GameThemeID] = FourteenCells.Theme);
        game.LightTwoLamps();
        game.StartThemeTwoSpin(1, 4, 2, 11, 7, 1, 3, 5, 4, 2, 11, 6, 8, 3);
        lens.Take(game, 5, "curtains");
        lens.Take(game, 2.8f, "rising");
        lens.Take(game, 9, "cells");
        lens.Take(game, 5.2f, "won");
        game.WaitForMagicPrize();
        lens.Take(game, 0.5f, "prize");
    }

    sealed class Lens(Camera camera, string tour)
    {
        public void Take(HeadlessGame game, float after, string state)
        {
            game.Wait(after);
            camera.TakeAs(game, $"addons-{tour}-{state}");
        }
    }
}
