using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;

namespace Harlo.Game.ChipGames.Cleopatra;

/// <summary>The objects of one gem line: its gems from the top, what shows until they fall, and the marks of its win.</summary>
public sealed record GemColumn(IReadOnlyList<SceneObject> Gems, SceneObject Cover, IReadOnlyList<SceneObject> WinMarks);

/// <summary>The panels, texts and gems of the Cleopatra bonus.</summary>
public sealed record CleopatraBoard
{
    /// <summary>The invitation, with the button that opens the bonus.</summary>
    public required SceneObject Offer { get; init; }

    public required SceneObject Root { get; init; }
    public required IReadOnlyList<GemColumn> Lines { get; init; }
    public required Button PlayButton { get; init; }

    /// <summary>Points at the button while a play is awaited.</summary>
    public required SceneObject PlayPrompt { get; init; }

    /// <summary>Shown after a play that won, with <see cref="PlayWin"/> on it.</summary>
    public required SceneObject WinSign { get; init; }

    /// <summary>Shown from the payout on.</summary>
    public required SceneObject PayoutEffect { get; init; }

    public required TotalPanel FinalWindow { get; init; }
    public required Label Title { get; init; }
    public required Label PlayWin { get; init; }
    public required Label CountedWin { get; init; }
    public required Label RunningTotal { get; init; }
    public required Label LinePays { get; init; }

    public void AwaitPlay(bool awaited)
    {
        PlayButton.Interactable = awaited;
        PlayPrompt.SetShown(awaited);
    }

    public void Clear()
    {
        WinSign.Hide();
        CountedWin.Text = "";
        foreach (var line in Lines)
        {
            line.Gems.HideAll();
            line.WinMarks.HideAll();
        }
    }
}
