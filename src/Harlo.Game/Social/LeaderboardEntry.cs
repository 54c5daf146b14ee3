using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Social;

/// <summary>One row of a board.</summary>
public sealed class LeaderboardEntry : Component
{
    public required Image userPictureImage { get; init; }
    public required Graphic userPositionBox { get; init; }
    public required Label userPositionText { get; init; }
    public required Label userNameText { get; init; }
    public required Label userScoreText { get; init; }

    /// <summary>First place shows three, second two and third one. A narrow row has none.</summary>
    public required IReadOnlyList<SceneObject> Cups { get; init; }

    /// <summary>Golden, silver and bronze.</summary>
    public required IReadOnlyList<Color> PodiumColors { get; init; }

    /// <summary>Lights up the player's own row.</summary>
    public required SceneObject OwnMark { get; init; }

    /// <param name="position">Counted from 1.</param>
    public void SetUserPosition(int position)
    {
        userPositionText.Text = Numbers.Plain(position);
        if (position is < 1 or > Rankings.Podium) return;
        SetUserPositionBoxColor(PodiumColors[position - 1]);
        for (var cup = 0; cup < Cups.Count; cup++) Cups[cup].SetShown(cup <= Rankings.Podium - position);
    }

    public void SetUserName(string name) => userNameText.Text = NameText.Shown(name);

    public void SetUserScore(int score) => SetUserScore(Rankings.ScoreText(score));

    public void SetUserScore(string score) => userScoreText.Text = score;

    public void SetUserPictureSprite(Sprite? sprite) => userPictureImage.Sprite = sprite ?? userPictureImage.Sprite;

    public void SetUserPositionBoxColor(Color color) => userPositionBox.Color = color;
}
