using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;

namespace Harlo.Game.ChipGames.Classy;

/// <summary>The choice of the three games, and the strip that confirms the one pressed.</summary>
public sealed record ClassyMenu(SceneObject Panel, SceneObject Chosen, Image ChosenTab, Label ChosenTitle);

/// <summary>One cell of the board: its chip, the chip's face and value, and the mark of a doubling.</summary>
public sealed record ClassyCell(SceneObject Chip, Image Face, Label Value, SceneObject DoubledMark);

/// <summary>The board of the Classy bonus. It shows what the rules tell it and decides nothing.</summary>
public sealed class ClassyBoard
{
    /// <summary>The spin frame's flag for leaving.</summary>
    public const string ExitGate = nameof(ExitGate);

    const int LampsOfNormalBenefit = 2;

    /// <summary>Covers the machine and its buttons.</summary>
    public required SceneObject Root { get; init; }

    public required IReadOnlyList<ClassyCell> ChipsSet { get; init; }

    /// <summary>Per reel, what shows while it spins.</summary>
    public required IReadOnlyList<SceneObject> ReelCovers { get; init; }

    public required IReadOnlyList<SceneObject> ReelLamps { get; init; }
    public required IReadOnlyList<SceneObject> BoardLamps { get; init; }
    public required SceneObject SpinFrame { get; init; }
    public required SceneObject MajorEffect { get; init; }

    /// <summary>Per variant, the card that tells its goal.</summary>
    public required IReadOnlyDictionary<ClassyVariant, SceneObject> Goals { get; init; }

    /// <summary>Announces that the spins are over, until the result shows.</summary>
    public required SceneObject Finale { get; init; }

    public required Label Title { get; init; }
    public required Label SpinsLeft { get; init; }
    public required Label RunningTotal { get; init; }
    public required Label Target { get; init; }
    public required Slider TargetMeter { get; init; }
    public required Label LockedCells { get; init; }
    public required Slider LockedMeter { get; init; }

    public void Open(ClassyRound round)
    {
        foreach (var (variant, goal) in Goals) goal.SetShown(variant == round.Variant);
        Title.Text = round.Variant.Title;
        ShowCounts(round);
        Root.Show();
    }

    public void Close()
    {
        Root.Hide();
        Finale.Hide();
        MajorEffect.Hide();
        ReelLamps.HideAll();
        BoardLamps.HideAll();
        HideChips();
    }

    public void ShowCounts(ClassyRound round)
    {
        SpinsLeft.Text = Numbers.Plain(round.BonusFreeSpnCount);
        Target.Text = $"{round.TargetCollectCount}/{ClassyRound.WinTarget}";
        TargetMeter.Value = round.TargetCollectCount;
        LockedCells.Text = $"{round.ChipsOnBoard}/{ClassyRound.Cells}";
        LockedMeter.Value = round.ChipsOnBoard;
    }

    public void ShowChip(Chip chip, ChipLook look)
    {
        var cell = ChipsSet[chip.Cell];
        cell.Face.Sprite = Root.Game.Resources.LoadSprite(look.FacePath);
        cell.Value.Text = chip.Label;
        cell.Chip.Show();
    }

    public void ShowBenefit(Chip chip, ChipLook look)
    {
        ChipsSet[chip.Cell].Chip.SetFlag(look.BenefitFlag, true);
        if (chip.IsMajor) MajorEffect.Reshow();
        foreach (var lamp in BoardLamps.Take(chip.IsMajor ? BoardLamps.Count : LampsOfNormalBenefit)) lamp.Reshow();
    }

    public void ShowDoubled(Chip chip)
    {
        ChipsSet[chip.Cell].Value.Text = chip.Label;
        ChipsSet[chip.Cell].DoubledMark.Reshow();
    }

    public void HideDoubledMarks()
    {
        foreach (var cell in ChipsSet) cell.DoubledMark.Hide();
    }

    public void HideChips()
    {
        foreach (var cell in ChipsSet) cell.Chip.Hide();
    }
}
