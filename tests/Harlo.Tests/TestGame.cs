using Harlo.Workbench.Headless;

namespace Harlo.Tests;

/// <summary>A headless game for one test.</summary>
public sealed class TestGame(string? scene = null, HeadlessOptions? options = null) : HeadlessGame(scene, options)
{
    /// <summary>Starts in a scene, after arranging keys, draws or services.</summary>
    public static TestGame In(string scene, Action<HeadlessGame>? arrange = null) => new(scene, new HeadlessOptions { Arrange = arrange });
}
