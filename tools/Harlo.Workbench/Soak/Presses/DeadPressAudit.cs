using System.Text.RegularExpressions;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak.Presses;

/// <summary>
/// Fails a press on a shown, enabled button that changed nothing that the player could see, hear or that was stored. What
/// the press caused is told apart from what was changing anyway: whatever changed in the frames before it, as timers,
/// counters and animations do, is no sign of the press, unless the press stops it.
/// </summary>
sealed class DeadPressAudit
{
    /// <summary>How long after a press its effect must show: the frame of the click, or a service's reply a little later.</summary>
    public const double SecondsAfter = 0.4;

    /// <summary>How far back the frames reach that tell what was moving, coming and going anyway; longer than after, so that slow blinks count.</summary>
    const double SecondsBefore = 2 * SecondsAfter;

    /// <summary>
    /// How far back a change of look counts as drift: long enough that a clock ticking each second changes in it twice. Only
    /// looks, since a window shown again fades in as it did a moment before, and that is the press's work.
    /// </summary>
    const double SecondsLooksBefore = 2.5;

    /// <summary>A look that changed once in that time was changed by something, such as the reply to an earlier press, that need not come again.</summary>
    const int LeastLookChanges = 2;

    /// <summary>
    /// The least frames to look at after a press, the one that takes it among them: a wait that the press begins ends no sooner
    /// than the frame after, however long the first one was.
    /// </summary>
    const int LeastFramesAfter = 2;

    /// <summary>Something that changed in this share of the frames before and not once after was stopped by the press.</summary>
    const double SteadyShare = 0.75;

    /// <summary>A lamp that blinks comes and goes this often within the frames before; a window that opened and closed, less.</summary>
    const int LeastBlinks = 3;

    /// <summary>
    /// The twenty-lines room's ornaments, whose only work by the rules of the game is the click, and a hop that their swaying
    /// hides from this audit.
    /// </summary>
    static readonly string[] MeantToOnlyClick = ["Floor/avatars/guest", "Floor/items/dice", "Floor/symbols/cherry"];

    /// <summary>
    /// Choices that stay enabled while what they choose is already chosen, as the game's rules have them: a balance reloaded
    /// that is already shown, with its icon turned already; the twenty-lines machine's line count, and MAX LINES with every
    /// line played; the bet at either end; the page of the VIP tiers; the pay table's pages at either end; a tab of the lobby's
    /// shelf whose section is already in view.
    /// </summary>
    static readonly Regex Choice = new(@"/(Refresh balance|Lower bet|Raise bet|Play \d+ lines|MAX BET|MAX LINES|VIP tiers/Body/[A-Z]+ - [A-Z]+|Pay table/Body/(Earlier|Later) symbols|Floor/(JACKPOTS|CLASSICS|ORIGINALS|ROOMS))$", RegexOptions.Compiled);

    /// <summary>
    /// Controls that close, go back or leave: they have done their work only if what holds them changed, as a window that
    /// goes or a scene that is left. A sound of theirs, or a change elsewhere, is no sign of it.
    /// </summary>
    static readonly Regex Closer = new(@"^(Close|Back|Exit|Cancel)\b", RegexOptions.Compiled | RegexOptions.IgnoreCase);

    readonly HeadlessGame game;
    readonly SoakReport report;
    readonly WatchedStorage storage;
    readonly Func<double> nextPress;
    readonly Queue<Frame> history = [];

    /// <summary>
    /// Buttons that have done something: pressed again while the spin, turn, purchase or request that an earlier press began
    /// is under way, they rightly change nothing.
    /// </summary>
    readonly HashSet<string> working = [];

    readonly Dictionary<string, double> lastClickOf = [];
    string? held;
    SceneState state = new();
    SceneState spare = new();
    bool isWatching;
    bool clicked;
    double lastClick = double.NegativeInfinity;
    double watchedSince;
    int soundsHeard;
    Press? judged;

    public DeadPressAudit(HeadlessGame game, SoakReport report, WatchedStorage storage, Func<double> nextPress) =>
        (this.game, this.report, this.storage, this.nextPress) = (game, report, storage, nextPress);

    /// <summary>Whether presses are judged at all: with services that are slow or down, a press may wait longer for its reply.</summary>
    public bool IsOn { get; init; } = true;

    /// <summary>
    /// The player is about to press a key: what follows may be its work, as a window that a back key opens again, so the
    /// press under judgement is judged no further, and a click soon after is hurried.
    /// </summary>
    public void NoteKey(Control? control)
    {
        if (control is not null) return;

        // The frame that takes the key does the key's work, as a click's frame does the click's.
        (judged, lastClick, clicked) = (null, game.Game.Time, true);
    }

    /// <summary>The player is about to hold a control down, which may end or hide what the press before began, as a key may.</summary>
    public void NoteHold(Control control)
    {
        held = control.Object.ToString();
        NoteKey(null);
    }

    /// <summary>The player is about to click a control; the frame that comes takes the click.</summary>
    public void NoteClick(Control control)
    {
        // A press soon after another is not judged: the game is still busy with the first, which hides what the second does.
        var isHurried = game.Game.Time - lastClick < SecondsAfter;
        (clicked, lastClick) = (true, game.Game.Time);
        var name = control.Object.ToString();

        // What the same control did a moment ago, as a search's answer that fades in, is drift to this audit, and looks as the second press's work would.
        var isRepeated = lastClickOf.TryGetValue(name, out var last) && game.Game.Time - last < SecondsLooksBefore;
        lastClickOf[name] = game.Game.Time;
        if (!IsOn || isHurried || isRepeated || control is not Button || !isWatching || game.Game.Time - watchedSince < SecondsLooksBefore || history.Count == 0) return;
        if (MeantToOnlyClick.Any(name.EndsWith) || Choice.IsMatch(name)) return;
        // What an earlier press did in its frame is that press's work, not drift: a window opened and closed by turns blinks no more.
        var recent = history.Where(frame => game.Game.Time - frame.Time <= SecondsBefore).ToList();
        var often = recent.Where(frame => !frame.TookClick).SelectMany(frame => frame.Changed).CountBy(change => change).ToList();
        var looks = history.Where(frame => !frame.TookClick).SelectMany(frame => frame.Changed).Where(change => change.Shift == Shift.Look)
            .CountBy(change => change).Where(entry => entry.Value >= LeastLookChanges).Select(entry => entry.Key).ToHashSet();
        var toggles = often.Where(entry => entry.Key.Shift is Shift.Came or Shift.Went)
            .GroupBy(entry => entry.Key.Item).ToDictionary(item => item.Key, item => item.Sum(entry => entry.Value));
        judged = new Press(name, game.Scene, game.Game.Time, game.Device.OpenedUrls.Count, game.Device.ClipboardSets, game.Game.QuitRequests)
        {
            // A window that came or went once before the press may go or come again by it; a blinking lamp comes and goes by itself.
            Drifting = [.. often.Where(entry => entry.Key.Shift == Shift.Place || toggles.GetValueOrDefault(entry.Key.Item) >= LeastBlinks).Select(entry => entry.Key), .. looks],
            Steady = [.. often.Where(entry => entry.Key.Shift == Shift.Look && entry.Value >= SteadyShare * recent.Count).Select(entry => entry.Key)],
            Sounds = [.. recent.SelectMany(frame => frame.Heard)],
            Holders = Closer.IsMatch(control.Object.Name) ? [.. Holders(control.Object)] : null,
            Keys = [.. recent.SelectMany(frame => frame.Stored)],
        };
    }

    /// <summary>
    /// The player is about to let go of a control held down: the frame that comes may take that click, which is judged no more
    /// than the hold was, yet whatever it does is its own work and not drift that a later press could hide behind.
    /// </summary>
    public void NoteRelease()
    {
        (clicked, lastClick) = (true, game.Game.Time);

        // Let go where it was held, the control takes a click, whose answer a click of it soon after repeats, as RESTORE says its refusal again.
        if (held is not null) lastClickOf[held] = game.Game.Time;
        held = null;
    }

    /// <summary>Looks at the frame that has just run.</summary>
    public void Check()
    {
        var now = game.Game.Time;
        if (!IsOn) return;
        if (judged is null && now < nextPress() - SecondsLooksBefore - 2 * game.FrameSeconds)
        {
            isWatching = false;
            return;
        }

        (spare, state) = (state, spare);
        state.Take(game.Game);
        var frame = new Frame(now, [], NewSounds(), [.. storage.Written], clicked);
        clicked = false;
        storage.Written.Clear();
        if (!isWatching)
        {
            (isWatching, watchedSince) = (true, now);
            history.Clear();
            return;
        }

        frame.Changed.AddRange(state.ChangedSince(spare));
        if (judged is { } press) Judge(press, frame);
        history.Enqueue(frame);
        while (now - history.Peek().Time > SecondsLooksBefore) history.Dequeue();
    }

    void Judge(Press press, Frame frame)
    {
        // The window closes at a request to quit, as an exit does.
        var caused = game.Game.QuitRequests != press.QuitRequests
            || (press.Holders is { } holders
                ? frame.Changed.Any(change => (holders.Contains(change.Item) || IsCover(change)) && !press.Drifting.Contains(change))
                : frame.Changed.Any(change => !press.Drifting.Contains(change))
                  || game.Device.OpenedUrls.Count != press.LinksOpened
                  || game.Device.ClipboardSets != press.ClipboardSets
                  || frame.Heard.Any(clip => !press.Sounds.Contains(clip))
                  || frame.Stored.Any(key => !press.Keys.Contains(key)));
        press.Steady.ExceptWith(frame.Changed);
        press.FramesSeen++;

        // A long frame may take the click; what the press begins runs on from that frame's end.
        press.TakenAt ??= frame.Time;
        if (caused) (judged, _) = (null, working.Add(press.Name));
        else if (frame.Time - press.TakenAt >= SecondsAfter && press.FramesSeen >= LeastFramesAfter)
        {
            judged = null;
            if (press.Steady.Count == 0 && !working.Contains(press.Name))
                throw game.Failure($"A press on \"{press.Name}\" in {press.Scene} changed nothing that the player could see, hear or that was stored (seed {report.Plan.Seed}).");
        }
    }

    /// <summary>
    /// The clips that started in the frame. The house button's click is left out: it tells only that a press landed, and
    /// a button that does nothing else clicks too.
    /// </summary>
    List<Clip> NewSounds()
    {
        var played = game.Sound.Played;
        if (played.Count < soundsHeard) soundsHeard = 0;
        var heard = played.Skip(soundsHeard).Where(clip => clip != Clip.Click).ToList();
        soundsHeard = played.Count;
        return heard;
    }

    /// <summary>A layer of the scene that came, as the loading screen that a way back to a machine shows before it leaves.</summary>
    bool IsCover(Change change) => change.Shift == Shift.Came && change.Item.Parent == game.Game.Scenes.Current;

    static IEnumerable<SceneObject> Holders(SceneObject item)
    {
        for (var holder = item.Parent; holder is not null; holder = holder.Parent) yield return holder;
    }

    sealed record Frame(double Time, List<Change> Changed, List<Clip> Heard, List<string> Stored, bool TookClick);

    sealed record Press(string Name, string Scene, double Time, int LinksOpened, int ClipboardSets, int QuitRequests)
    {
        /// <summary>The frames looked at since the press, the one that took it among them.</summary>
        public int FramesSeen { get; set; }

        /// <summary>The end of the frame that took the press.</summary>
        public double? TakenAt { get; set; }

        public required HashSet<Change> Drifting { get; init; }

        /// <summary>What changed in nearly every frame before: if it stops, the press stopped it.</summary>
        public required HashSet<Change> Steady { get; init; }

        public required HashSet<Clip> Sounds { get; init; }
        /// <summary>For a control that closes, what holds it, from its parent to the stage.</summary>
        public required HashSet<SceneObject>? Holders { get; init; }
        public required HashSet<string> Keys { get; init; }
    }
}
