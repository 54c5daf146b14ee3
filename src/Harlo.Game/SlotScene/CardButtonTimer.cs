using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

namespace Harlo.Game.SlotScene;

/// <summary>Opens or locks the way to the card game half a minute after being asked to. No machine locks it by itself.</summary>
public sealed class CardButtonTimer : Component
{
    const float DelaySeconds = 30;
    const float LockedProgress = 0.73f;

    public required Button CardgameButton { get; init; }

    /// <summary>The bar that shows on the button while it is locked.</summary>
    public required Slider ProgressSlider { get; init; }

    public void ActiveCardButtonMain() => After(DelaySeconds, () => Set(open: true));

    public void DeactiveCardButtonMain() => After(DelaySeconds, () => Set(open: false));

    void Set(bool open)
    {
        ProgressSlider.Value = open ? 1 : LockedProgress;
        ProgressSlider.Object.SetShown(!open);
        CardgameButton.Interactable = open;
    }
}
