using Harlo.Platform.Core;
using Harlo.Scenes.Addons;
using Harlo.Scenes.ChipGames;
using Harlo.Scenes.Gods;
using Harlo.Scenes.HoldAndSpin;
using Harlo.Scenes.Shop;
using Harlo.Scenes.Social;

namespace Harlo.Scenes.Machines;

/// <summary>The numbered machines: a bare machine, and everything that is added to it.</summary>
public static class MachineScene
{
    public static IEnumerable<SceneDefinition> All =>
        MachineTheme.All.Select(theme => new SceneDefinition(theme.Entry.SceneName, root => Build(root, theme)));

    static void Build(SceneObject root, MachineTheme theme)
    {
        var screen = BareMachine.Build(root, theme);

        // Features, in the order in which a spin calls them.

        // Hold-and-spin, golden frog and buffalo panels
        HoldAndSpinBoards.Add(screen);

        // BONUS symbols and the games that they lead to
        MachineBonuses.Add(screen);

        // The gods and the multiplier bonus
        GodsBonus.Add(screen);
        BonusVariants.Add(screen);

        // Time bonus, wheel and tutorial
        var timeBonus = MachineRewards.AddTimeBonus(screen);
        var wheel = MachineRewards.AddWheel(screen);

        // Level bar and win tiers
        LevelAndTiers.Add(screen, timeBonus);

        // Tournament
        TournamentPanel.Add(screen);

        // Shop and advertisements
        var shop = MachineShop.Add(screen, wheel, timeBonus.text);

        // Magic jackpot, reveal and panels
        MachineAddons.Add(screen, shop);
    }
}
