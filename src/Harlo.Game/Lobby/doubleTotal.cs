using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby;

/// <summary>The two figures of the relay scene: the selected machine's number, and how many others there are.</summary>
public sealed class doubleTotal : Component
{
    public required Label highScoreText { get; init; }
    public required Label passValue { get; init; }

    public void DoubleTheScore() => passValue.Text = "4";

    protected override void Start() => highScoreText.Text = Numbers.Plain(Numbers.ToInt(Prefs[Keys.SelectedLevel]));
}
