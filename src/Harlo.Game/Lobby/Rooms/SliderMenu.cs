using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>A carousel of thumbnails that always comes to rest on one of them.</summary>
public sealed class SliderMenu : Component
{
    public const string BackgroundName = "Background";

    /// <summary>A glide covers a tenth of what is left in each sixtieth of a second.</summary>
    const float LeftPerTick = 0.9f;

    const float TicksPerSecond = 60;

    int front = -1;

    /// <summary>Raised with the index of the thumbnail that has come to the front.</summary>
    public event Action<int>? FrontChanged;

    public required ScrollView HorizontalScrollBar { get; init; }

    /// <summary>The picture of the scroll bar.</summary>
    public required SceneObject Track { get; init; }

    public required Sprite Background { get; init; }
    public required IReadOnlyList<SceneObject> LevelThumbnails { get; init; }
    public required float Element_Width { get; init; }
    public required float Element_Margin { get; init; }
    public bool Enable_Show_ScrollBar { get; init; }

    /// <summary>The carousel stays wherever a drag leaves it.</summary>
    public bool DesktopPlatform { get; init; }

    /// <summary>The position that the buttons aim at, from 0 to 1.</summary>
    public float k { get; private set; }

    public bool ButtonClicked { get; private set; }

    /// <summary>The buttons aim at the first thumbnail, so there is none before it to go to.</summary>
    public bool AimsAtFirst => SlideAt(k) <= 0;

    /// <summary>The buttons aim at the last thumbnail.</summary>
    public bool AimsAtLast => SlideAt(k) >= LevelThumbnails.Count - 1;

    /// <summary>Where the carousel stands, from 0 to 1.</summary>
    public float Position => HorizontalScrollBar.MaxOffset > 0 ? HorizontalScrollBar.Offset / HorizontalScrollBar.MaxOffset : 0;

    float ScrollSteps => 1f / Math.Max(1, LevelThumbnails.Count - 1);

    public void NextButton() => Aim(k + ScrollSteps, byButton: true);

    public void PreviousButton() => Aim(k - ScrollSteps, byButton: true);

    public void ContentDrag() => Aim(Position, byButton: false);

    protected override void Start()
    {
        Game.Scenes.FindByName(BackgroundName)?.Get<Image>()?.Sprite = Background;
        foreach (var (index, thumbnail) in LevelThumbnails.Index())
            thumbnail.Position = new Vector2((Element_Width / 2 + Element_Margin) * (2 * index + 3), 0);
    }

    protected override void Update()
    {
        Track.SetShown(Enable_Show_ScrollBar);
        var share = 1 - MathF.Pow(LeftPerTick, Game.DeltaTime * TicksPerSecond);
        if (!DesktopPlatform && !Game.Input.PointerIsDown) Glide(SlideAt(Position) * ScrollSteps, share);
        k = float.Lerp(k, SlideAt(k) * ScrollSteps, share);
        if (ButtonClicked) Glide(k, share);

        if (LevelThumbnails.Count == 0 || front == SlideAt(Position)) return;
        front = SlideAt(Position);
        LevelThumbnails[front].BringToFront();
        FrontChanged?.Invoke(front);
    }

    void Aim(float position, bool byButton) => (k, ButtonClicked) = (Math.Clamp(position, 0, 1), byButton);

    void Glide(float goal, float share) =>
        HorizontalScrollBar.ScrollTo(float.Lerp(Position, goal, share) * HorizontalScrollBar.MaxOffset, atOnce: true);

    /// <summary>The nearest slide; halfway between two, the earlier one.</summary>
    int SlideAt(float position) => (int)MathF.Ceiling(position / ScrollSteps - 0.5f);
}
