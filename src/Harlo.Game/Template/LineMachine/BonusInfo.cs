using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Template.LineMachine;

/// <summary>The screen of the pick bonus.</summary>
public sealed record BonusInfo
{
    /// <summary>The animator state with which the backdrop leaves.</summary>
    public const string EndClip = "BonusEnd";

    /// <summary>The music, on the object of the backdrop.</summary>
    public required SoundSource bonusBackground { get; init; }

    public required SceneObject bonusInfoParent { get; init; }
    public required IReadOnlyList<BonusItemInfo> bonusItemInfo { get; init; }

    /// <summary>The picks left.</summary>
    public required Label bonusAmountText { get; init; }

    /// <summary>What fades away behind the bonus.</summary>
    public required IReadOnlyList<SceneObject> fadeObjects { get; init; }

    public required Label PrizeText { get; init; }
    public required Label WinningsText { get; init; }
}

/// <summary>One item to pick, and the picture that takes its place.</summary>
public sealed record BonusItemInfo(BonusObjectValue @object, SceneObject Opened)
{
    public string ValueText { get; set; } = "";
    public float valueOpacity { get; set; }
}

/// <summary>What an item of the pick bonus is worth.</summary>
public sealed class BonusObjectValue : Component
{
    public const string Tag = "Item";

    public required double Value { get; set; }

    /// <summary>The item has been picked, and its value shows.</summary>
    public bool displayValue { get; set; }
}
