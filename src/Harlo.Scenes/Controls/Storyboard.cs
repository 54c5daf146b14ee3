using Harlo.Platform.Audio;
using Harlo.Platform.Core;

namespace Harlo.Scenes.Controls;

/// <summary>Shows groups under its object by the clock, from the beginning each time that the object is shown.</summary>
public sealed class Storyboard : Component
{
    readonly List<(SceneObject Group, float From, float To, Clip? Sound)> beats = [];
    float age;

    /// <summary>The time after which it starts over.</summary>
    public float LoopSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>What plays the beats' sounds.</summary>
    public Action<Clip>? Play { get; init; }

    /// <summary>A group to fill, which shows from one moment to another.</summary>
    public SceneObject Beat(float from, float to = float.PositiveInfinity, Clip? sound = null)
    {
        var group = Object.Group("Beat").Hidden();
        beats.Add((group, from, to, sound));
        return group;
    }

    protected override void OnEnable()
    {
        age = 0;
        foreach (var beat in beats) beat.Group.Hide();
    }

    protected override void Update()
    {
        age = (age + Game.DeltaTime) % LoopSeconds;
        foreach (var (group, from, to, sound) in beats)
        {
            var due = age >= from && age < to;
            if (due && !group.IsShown && sound is { } clip) Play?.Invoke(clip);
            group.SetShown(due);
        }
    }
}
