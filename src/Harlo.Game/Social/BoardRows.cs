/*
 * Turns pages of board entries into row objects under a scroll list, sorted by zero-based
 * position. Add drops the rows that a new entry displaces before it stores the new one, and Clear
 * destroys them all. Both finish with Lay, because rows are placed by index and a removal shifts
 * those after it. Leaderboard reads NextPosition to request the next page.
 */
using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Social;

/// <summary>The rows in a board's list, in the order of their positions. Each position and each player shows once.</summary>
/// <param name="entryPrefab">Makes an object with a <see cref="LeaderboardEntry"/>.</param>
public sealed class BoardRows(ScrollView list, ObjectTemplate entryPrefab, float rowPitch)
{
    const int PictureSize = 100;
    /// <summary>
    /// An all-digit name counts as an id only from this length: "12345" is shown as it stands,
    /// "1234567890" is looked up.
    /// </summary>
    const int ShortestSocialId = 10;
    const int LongestName = 32;

    readonly SortedList<int, (BoardEntry Entry, LeaderboardEntry Row)> rows = [];

    public ScrollView List => list;
    public IEnumerable<LeaderboardEntry> All => rows.Values.Select(item => item.Row);
    public bool IsEmpty => rows.Count == 0;

    /// <summary>Where the page after the last row begins.</summary>
    public int NextPosition => IsEmpty ? 0 : rows.Keys[^1] + 1;

    public void Clear()
    {
        while (!IsEmpty) RemoveAt(0);
        Lay();
        list.ScrollTo(0, atOnce: true);
    }

    /// <param name="nameCut">See <see cref="Rankings.ShortName"/>.</param>
    public void Add(IReadOnlyList<BoardEntry> entries, ILoginManager manager, int nameCut)
    {
        foreach (var entry in entries)
        {
            // Runs backwards, since a removal shifts later indexes. Two rows can go: the one at
            // this position and the player's own at an old one. SortedList.Add throws on a key
            // still present.
            for (var i = rows.Count - 1; i >= 0; i--)
                if (Replaces(entry, rows.Values[i].Entry)) RemoveAt(i);

            var row = entryPrefab.Instantiate(list.Content).Get<LeaderboardEntry>()!;
            row.SetUserPosition(entry.Position + 1);
            row.SetUserScore(entry.StatValue);
            Identify(row, entry, manager, nameCut);
            rows.Add(entry.Position, (entry, row));
        }

        Lay();
    }

    /// <summary>
    /// Entries without a player id match by position alone, or they would all displace one another.
    /// </summary>
    static bool Replaces(BoardEntry newer, BoardEntry older) =>
        newer.Position == older.Position || (newer.PlayerId.Length > 0 && newer.PlayerId == older.PlayerId);

    /// <summary>A guest's display name is a name; that of a player who signed in is their social id.</summary>
    static void Identify(LeaderboardEntry row, BoardEntry entry, ILoginManager manager, int nameCut)
    {
        var (shown, isOwn) = (entry.DisplayName, manager.IsOwn(entry));
        row.OwnMark.SetShown(isOwn);
        if (isOwn && manager.FacebookUserName.Length > 0)
        {
            row.SetUserName(manager.FacebookUserName);
            row.SetUserPictureSprite(manager.FacebookUserPictureSprite);
        }
        else if (shown.Length < ShortestSocialId || !shown.All(char.IsAsciiDigit))
        {
            // An empty name leaves the row's text as the prefab made it.
            if (shown.Length > 0) row.SetUserName(shown[..Math.Min(shown.Length, LongestName)]);
        }
        else
        {
            manager.GetFacebookUserName(shown, result => row.SetUserName(Rankings.ShortName(result.Item("name"), nameCut)));
            manager.GetFacebookUserPicture(shown, PictureSize, PictureSize, result => row.SetUserPictureSprite(result.Texture));
        }
    }

    void RemoveAt(int index)
    {
        rows.Values[index].Row.Object.Destroy();
        rows.RemoveAt(index);
    }

    void Lay()
    {
        // With a pitch of 100, two rows lie at 50 and 150 in content 200 high; gaps in the
        // positions leave no gaps on screen.
        for (var i = 0; i < rows.Count; i++) rows.Values[i].Row.Object.Position = new Vector2(0, (i + 0.5f) * rowPitch);
        list.Content.Size = new Vector2(list.Object.Size.X, rows.Count * rowPitch);
    }
}
