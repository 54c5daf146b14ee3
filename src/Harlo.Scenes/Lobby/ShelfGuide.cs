using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

namespace Harlo.Scenes.Lobby;

/// <summary>Lights the tab of the section in view, shows an arrow where the shelf goes on, and keeps the player's place on it.</summary>
sealed class ShelfGuide : Component
{
    Bookmark bookmark = new();

    public required ScrollView View { get; init; }
    public required SceneObject Back { get; init; }
    public required SceneObject Next { get; init; }
    public required IReadOnlyList<(float Start, SceneObject Highlight)> Tabs { get; init; }

    protected override void Awake()
    {
        bookmark = Game.Shared(_ => bookmark);
        View.ScrollTo(bookmark.Offset, atOnce: true);
    }

    protected override void Update()
    {
        bookmark.Offset = View.Goal;
        Back.SetShown(View.Offset > 1);
        Next.SetShown(!View.IsAtEnd);

        var middle = View.Offset + Canvas.CentreX;
        for (var i = 0; i < Tabs.Count; i++)
            Tabs[i].Highlight.SetShown(middle >= Tabs[i].Start && (i == Tabs.Count - 1 || middle < Tabs[i + 1].Start));
    }

    sealed class Bookmark
    {
        public float Offset { get; set; }
    }
}
