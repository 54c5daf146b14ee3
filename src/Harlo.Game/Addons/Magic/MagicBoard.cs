using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Addons.Magic;

/// <summary>A cell: the frame that shows once it is open, and the faces that may be in it.</summary>
public sealed record MagicCell(SceneObject Frame, IReadOnlyDictionary<MagicJackpot, SceneObject> Jackpots, SceneObject CoinFace, Label Coins)
{
    internal void Open(MagicPrize content)
    {
        foreach (var (jackpot, face) in Jackpots) face.SetShown(jackpot == content.Jackpot);
        CoinFace.SetShown(content.Amount > 0);
        Coins.Text = Numbers.Grouped(content.Amount);
        Frame.Reshow();
    }
}

/// <summary>The line that says what the bonus is doing, and the meter that shows how long it will take.</summary>
public sealed record MagicStatus(Label Text, Slider Meter)
{
    internal void Say(string text)
    {
        Text.Text = text;
        Meter.Hide();
    }
}

/// <summary>The cells of a magic bonus spin. What they hold is drawn first and shown afterwards, so no prize depends on the show.</summary>
public abstract class MagicBoard : MachinePart
{
    public required SceneObject Root { get; init; }
    public required IReadOnlyList<MagicCell> Cells { get; init; }
    public required MagicStatus Status { get; init; }

    /// <summary>Fills the cells for a new spin, and answers what they win.</summary>
    internal abstract MagicPrize Draw();

    /// <summary>Opens the cells; the routine ends when the prize is due.</summary>
    internal abstract Routine Play();

    internal virtual void Clear()
    {
        foreach (var cell in Cells) cell.Frame.Hide();
    }

    protected IEnumerator<Wait> Weigh(float seconds)
    {
        Status.Say("THE LAMP IS WEIGHING YOUR PRIZE");
        Status.Meter.Show();
        for (var passed = 0f; passed < seconds; passed += Game.DeltaTime)
        {
            Status.Meter.Value = passed / seconds;
            yield return Wait.Frame;
        }
    }
}
