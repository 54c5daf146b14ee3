using Harlo.Platform.Core;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>Holds its scene to a frame rate.</summary>
public sealed class TexerControler : Component
{
    public int Target { get; init; } = 15;

    protected override void Update() => Game.Screen.TargetFrameRate = Target;
}

/// <summary>Shows its scene upright.</summary>
public sealed class RotateCodes : Component
{
    protected override void Start() => Game.Screen.Orientation = Orientation.Portrait;
}

/// <summary>Destroys its object some seconds after its scene starts.</summary>
public sealed class DelayDestroy : Component
{
    public required float delay { get; init; }

    protected override void Start() => After(delay, Object.Destroy);
}

/// <summary>Holds the number of the level that its object stands for.</summary>
public sealed class LevelScore : Component
{
    public required int LevelNumbr { get; init; }
}

/// <summary>Holds the part of a screen that stays while the player leaves, and the part that does not.</summary>
public sealed class CanStay : Component
{
    public required SceneObject StayGameobjectcanvas { get; init; }
    public required SceneObject StayGameobjectcanvasDOnt { get; init; }
}
