using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons;

/// <summary>Pieces that enter together, and what the cover says while the player waits for them.</summary>
public sealed record RevealStage(string Caption, IReadOnlyList<Animator> Pieces);

/// <summary>
/// Brings a machine onto the screen in four stages, behind a cover that takes all presses.
/// Waiting pieces are posed out of sight rather than hidden, so that the clocks and services on them run from the first frame.
/// </summary>
public sealed class StagedReveal : Component
{
    public const string WaitingState = "Waiting";
    public const string EnterState = "Enter";

    /// <summary>The wait before each stage.</summary>
    public static readonly IReadOnlyList<float> Waits = [0.5f, 1, 1.3f, 1.8f];

    public event Action? Ended;

    public required SceneObject Cover { get; init; }

    /// <summary>Keeps the machine out of sight until the reveal has begun.</summary>
    public required SceneObject Curtain { get; init; }

    public required Label Caption { get; init; }
    public required IReadOnlyList<RevealStage> Stages { get; init; }

    IEnumerable<Animator> Pieces => Stages.SelectMany(stage => stage.Pieces);

    /// <summary>Puts everything in its place at once.</summary>
    public void Skip()
    {
        Stop(ResetClearAutoCommon);
        foreach (var piece in Pieces) piece.Rewind();
        End();
    }

    internal void Begin() => Restart(ResetClearAutoCommon());

    IEnumerator<Wait> ResetClearAutoCommon()
    {
        Curtain.Hide();
        foreach (var piece in Pieces) piece.Play(WaitingState);
        foreach (var (stage, seconds) in Stages.Zip(Waits))
        {
            Caption.Text = stage.Caption;
            yield return Wait.Seconds(seconds);
            foreach (var piece in stage.Pieces) piece.Play(EnterState);
        }

        End();
    }

    void End()
    {
        Cover.Hide();
        Ended?.Invoke();
    }
}
