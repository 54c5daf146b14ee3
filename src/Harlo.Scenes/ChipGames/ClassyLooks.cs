using Harlo.Game.ChipGames.Classy;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.ChipGames;

/// <summary>How one Classy game is presented and explained to the player.</summary>
sealed record ClassyLook(ClassyVariant Variant, Color Color, Sprite Tab, string Pitch, string NormalDoes, string MajorDoes);

/// <summary>The pictures and words of the three Classy games.</summary>
static class ClassyLooks
{
    const string Doubles = "One more spin, and doubles all the others";

    /// <summary>Their own token serves as the Normal chip, since nobody can take it for the golden Major one.</summary>
    static readonly int[] MachinesWithOwnChip = [7, 14, 17, 21];

    public static readonly IReadOnlyList<ClassyLook> All =
    [
        new(ClassyVariant.CollectChips, Palette.Blue, Art.Item("chip-gold"),
            $"Every chip pays. Collect {ClassyRound.WinTarget} to win the JACKPOT!",
            "Pays its value and counts as one", "The same, and gives one more spin"),
        new(ClassyVariant.LockinChips, Palette.Red, Art.Item("lock"),
            "Chips stay and double. Fill the board to win the JACKPOT!",
            "Pays its value and locks its cell", Doubles),
        new(ClassyVariant.JewelBlast, Palette.Purple, Art.Symbol("diamond"),
            "Jewels stay and double. The first spin can land MINOR and MAJOR pots!",
            "Pays its value and locks its cell", Doubles),
    ];

    /// <summary>Puts the tabs and the chip faces under their resource paths.</summary>
    public static void Register(MachineScreen screen)
    {
        var resources = screen.Controller.Game.Resources;
        var ownChip = MachinesWithOwnChip.Contains(screen.Id) ? screen.Theme.Picture("chip") : Art.Item("chip-red");
        foreach (var look in All) resources.Add(look.Variant.TabPath, look.Tab);
        resources.Add(ClassyVariant.CollectChips.Major.FacePath, Art.Item("chip-gold"));
        resources.Add(ClassyVariant.CollectChips.Normal.FacePath, ownChip);
        resources.Add(ClassyVariant.JewelBlast.Major.FacePath, Art.Symbol("ruby"));
        resources.Add(ClassyVariant.JewelBlast.Normal.FacePath, Art.Symbol("sapphire"));
    }

    public static Sprite Face(this SceneObject item, ChipLook look) => item.Game.Resources.LoadSprite(look.FacePath)!;
}
