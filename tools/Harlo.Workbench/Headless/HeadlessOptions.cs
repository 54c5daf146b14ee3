using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;

namespace Harlo.Workbench.Headless;

/// <summary>How a game without a window starts.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public string Profile { get; init; } = "Player";
    public GameSettings Settings { get; init; } = new();

    /// <summary>Pass the storage of an ended game to start that player again.</summary>
    public IPreferenceStorage? Storage { get; init; }

    /// <summary>Plays the sounds, which are then not recorded.</summary>
    public ISoundOutput? Speakers { get; init; }

    /// <summary>Where the services keep their files; without one they work in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether numbered machines play their reveal and offer their free coins. Otherwise they are ready at once.</summary>
    public bool MachineWelcome { get; init; }

    /// <summary>Runs before the first scene is loaded: store keys, script draws or replace a service here.</summary>
    public Action<HeadlessGame>? Arrange { get; init; }

    /// <summary>Scenes to add to the game's own; one with the same name takes its place.</summary>
    public IReadOnlyList<SceneDefinition> ExtraScenes { get; init; } = [];
}
