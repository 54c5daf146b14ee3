using System.Numerics;
using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Gui;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>The older lobby, on the immediate-mode interface: a timed gift, and pages of machines that open by level.</summary>
public sealed class Lobby : Component
{
    public const string ProfileName = "UserData(Clone)";

    /// <summary>The name of the picture that keeps a place for a machine to come.</summary>
    public const string ComingSoon = "ComingSoon Logo";

    public const int IconsPerPage = 5;
    public const int LastPage = 4;
    public const string CoinSource = "Old Town gift";

    const float Gap = 5;
    const float RowY = 90;
    const float PagerMargin = 75;
    const float PagerWidth = 40;
    const float ProfileDelay = 0.1f;
    const float PageNumberHeight = 30;

    /// <summary>The pages beyond the first hold only tiles to come, which look alike, so the number tells them apart.</summary>
    static readonly string[] PageNumbers = [.. Enumerable.Range(1, LastPage + 1).Select(page => $"PAGE {page} OF {LastPage + 1}")];

    static readonly GuiRect CollectBox = new(10, Canvas.Height - 100, 150, 75);

    readonly Dictionary<int, string> levelHints = [];
    (long Second, string Text) countdown = (-1, "");
    DateTime lastCollectionDT;
    SceneObject? userData;

    /// <summary>Raised when the gift has been paid.</summary>
    public event Action? Collected;

    public required ImmediateGui Gui { get; init; }
    public required GuiSkin menuSkin { get; init; }
    public required ObjectTemplate userDataPrefab { get; init; }
    public required IReadOnlyList<LevelInfo> slotData { get; init; }
    public required Vector2 buttonSize { get; init; }
    public required Sprite lockTexture { get; init; }
    public required Vector2 lockSize { get; init; }

    /// <summary>From an icon's top left corner.</summary>
    public required Vector2 lockOffset { get; init; }

    public required double collectionAmount { get; init; }
    public required int hoursBetweenCollection { get; init; }
    public int pageNumber { get; private set; }

    /// <summary>What is left of a two-hour wait after a span: 00 : 49 : 59.</summary>
    public static string GetTimeStamp(TimeSpan span) => $"0{1 - span.Hours} : {59 - span.Minutes:00} : {59 - span.Seconds:00}";

    protected override void Awake() => Gui.Pass += Draw;

    protected override void Start() => Run(Open());

    IEnumerator<Wait> Open()
    {
        if (!Prefs.Has(Keys.LastCollection)) Prefs[Keys.LastCollection] = "0";
        lastCollectionDT = Prefs.PackedDate(Keys.LastCollection) ?? DateTime.MinValue;
        yield return Wait.Seconds(ProfileDelay);
        userData = Game.Scenes.FindByName(ProfileName) ?? userDataPrefab.Instantiate(Object);
    }

    void Draw()
    {
        Gui.Skin = menuSkin;
        if (userData?.Get<UserData>() is { } profile) DrawGift(profile);
        if (slotData.Count > 0) DrawIcons();

        var pager = new GuiRect(PagerMargin, RowY, PagerWidth, buttonSize.Y + 2 * Gap);
        if (Gui.Button(pager, "<", enabled: pageNumber > 0)) pageNumber--;
        if (Gui.Button(pager with { X = Canvas.Width - PagerMargin - PagerWidth }, ">", enabled: pageNumber < LastPage)) pageNumber++;
        Gui.Label(new GuiRect(Canvas.CentreX - 150, RowY + pager.Height, 300, PageNumberHeight), PageNumbers[pageNumber]);
    }

    void DrawGift(UserData profile)
    {
        var now = Game.Clock.UtcNow;

        // A clock that was set back must not make the wait longer than it is meant to be.
        if (lastCollectionDT > now) NoteCollection(now);
        var span = now - lastCollectionDT;
        if (span.TotalHours < hoursBetweenCollection)
        {
            if (countdown.Second != (long)span.TotalSeconds) countdown = ((long)span.TotalSeconds, GetTimeStamp(span));
            Gui.Button(CollectBox, countdown.Text, "Countdown", enabled: false);
        }
        else if (Gui.Button(CollectBox, "Collect"))
        {
            NoteCollection(now);
            profile.AddCoins(collectionAmount, increment: false, speed: 0, CoinSource, CoinFlow.Grant);
            Collected?.Invoke();
        }
    }

    void NoteCollection(DateTime now) => Prefs.SetPackedDate(Keys.LastCollection, lastCollectionDT = now);

    void DrawIcons()
    {
        var pitch = buttonSize.X + Gap;
        var width = pitch * IconsPerPage + Gap;
        Gui.BeginGroup(new GuiRect(Canvas.CentreX - width / 2, RowY, width, buttonSize.Y + 2 * Gap));
        var first = pageNumber * IconsPerPage;
        for (var index = first; index < Math.Min(first + IconsPerPage, slotData.Count); index++)
            DrawIcon(slotData[index], new GuiRect(Gap + pitch * (index - first), Gap, buttonSize.X, buttonSize.Y));
        Gui.EndGroup();
    }

    void DrawIcon(LevelInfo machine, GuiRect box)
    {
        var isVacant = machine.Icon.Path.EndsWith(ComingSoon, StringComparison.Ordinal);
        var isLocked = !isVacant && Prefs[Keys.Level] < machine.levelToUnlock;
        if (Gui.Button(box, machine.Icon, machine.sceneName, enabled: !isVacant && !isLocked)) Launch(machine.sceneName);
        if (!isLocked) return;

        Gui.Picture(new GuiRect(box.X + lockOffset.X, box.Y + lockOffset.Y, lockSize.X, lockSize.Y), lockTexture);
        if (Gui.IsHovered(box)) Gui.Label(box with { Height = box.Height / 2 }, LevelHint(machine.levelToUnlock));
    }

    void Launch(string sceneName)
    {
        // Otherwise the machine would pay the jackpot extra and the gift of the one chosen last.
        Prefs[Keys.SelectedLevel] = SelectMechine.SelectionOf(sceneName);
        Game.Scenes.Load(sceneName);
    }

    string LevelHint(int level) => levelHints.TryGetValue(level, out var hint) ? hint : levelHints[level] = $"Level {level}";
}
