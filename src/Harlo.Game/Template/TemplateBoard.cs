using Harlo.Platform.Core;

namespace Harlo.Game.Template;

/// <summary>The furniture that both kinds of machine have around their symbols.</summary>
public sealed record TemplateBoard
{
    public required IReadOnlyList<ButtonInfo> buttonInfo { get; init; }
    public required IReadOnlyList<DisplayInfo> displayInfo { get; init; }
    public required Paylines lines { get; init; }
    public required BoardSigns Signs { get; init; }
    public required FreeSpins FreeSpins { get; init; }
    public required WinShower Shower { get; init; }

    /// <summary>The pay table.</summary>
    public required SceneObject Paytablepack { get; init; }

    /// <summary>Makes a symbol: a picture with an animator that knows the states of <see cref="SlotInfo"/>.</summary>
    public required ObjectTemplate SymbolTemplate { get; init; }

    /// <summary>A frame for each window cell, shown while the cell is part of a win.</summary>
    public required IReadOnlyList<SceneObject> WinMarks { get; init; }

    /// <summary>Enables the buttons that a press would work now and shows the others disabled; the machine decides which.</summary>
    public void EnableButtons(Func<ButtonInfo, bool> isLive)
    {
        for (var i = 0; i < buttonInfo.Count; i++) buttonInfo[i].sprite.Control?.Interactable = isLive(buttonInfo[i]);
    }
}
