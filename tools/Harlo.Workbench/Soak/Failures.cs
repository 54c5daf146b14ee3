/*
 * Builds the exception for a broken rule, stamped with game time and scene; the caller must throw
 * it.
 */
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak;

/// <summary>A rule that the game broke.</summary>
public sealed class SoakFailureException(string message) : Exception(message);

static class Failures
{
    public static SoakFailureException Failure(this HeadlessGame game, string what) => new($"At {game.Game.Time:0.00} s in {game.Scene}: {what}");
}
