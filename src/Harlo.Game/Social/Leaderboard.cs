using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Social;

/// <summary>What a board shows the player.</summary>
/// <param name="Spinner">Shown while a request is under way.</param>
/// <param name="Note">Says why there are no rows.</param>
/// <param name="Retry">Shown with the note that the ranking cannot be reached.</param>
public sealed record BoardView(BoardRows Rows, BoardFilter Filter, SceneObject Spinner, Label Note, Button Retry);

/// <summary>A ranking that is loaded page by page. Only the latest request counts, and none can leave the board locked.</summary>
public abstract class Leaderboard : Component
{
    const float PatienceSeconds = 5;
    const string Unreachable = "The ranking cannot be reached right now.";

    int latestRequest;
    bool canLoadMoreEntries = true;
    bool wasLoggedOn;

    public required BoardView View { get; init; }

    protected abstract ILoginManager Manager { get; }
    protected abstract int PageSize { get; }

    /// <summary>See <see cref="Rankings.ShortName"/>.</summary>
    protected abstract int NameCut { get; }

    protected abstract string EmptyNote { get; }

    public void ClearLeaderboard()
    {
        latestRequest++;
        canLoadMoreEntries = true;
        View.Rows.Clear();
        ShowWaiting(false);
    }

    /// <summary>Loads the chosen board anew.</summary>
    public void Reload()
    {
        ClearLeaderboard();
        GetLeaderboard(startPosition: 0);
        View.Filter.Interactable = !View.Spinner.IsShown;
    }

    /// <summary>Switches to the friends' board or the global one, and loads it anew.</summary>
    public void OnFilterChanged(bool friends)
    {
        if (!Manager.IsLoggedOnPlayFab) return;
        View.Filter.Friends = friends;
        Reload();
    }

    public void TryAgain()
    {
        BeginWait();
        if (Manager.IsLoggedOnPlayFab) Reload();
        else Manager.LogOnAgain();
    }

    /// <summary>Loads the next page once the list is scrolled to its end.</summary>
    public void OnScrollbarValueChanged()
    {
        if (View.Rows.List.IsAtEnd && canLoadMoreEntries && !View.Spinner.IsShown) GetLeaderboard(View.Rows.NextPosition);
    }

    /// <summary>Asks the manager for rows of the chosen board, and tells whether the request went out.</summary>
    protected abstract bool Request(int startPosition, Action<IReadOnlyList<BoardEntry>> done, Action failed);

    /// <summary>The first board comes with each login, and goes with it.</summary>
    protected override void Update()
    {
        View.Filter.IsSignedIn = Manager.IsLoggedOnPlayFab;
        if (wasLoggedOn == Manager.IsLoggedOnPlayFab) return;
        wasLoggedOn = !wasLoggedOn;
        if (wasLoggedOn) Reload();
        else ClearLeaderboard();
    }

    protected override void Awake() => View.Rows.List.Scrolled += OnScrollbarValueChanged;

    protected override void Start() => BeginWait();

    void GetLeaderboard(int startPosition)
    {
        var request = ++latestRequest;
        BeginWait();
        var sent = Request(startPosition, entries => IfLatest(() => GetLeaderboardCallback(entries)), () => IfLatest(() => EndWait(Unreachable)));
        if (!sent) EndWait(Manager.IsLoggedOnPlayFab ? EmptyNote : Unreachable);

        void IfLatest(Action handle)
        {
            if (request == latestRequest && !IsDestroyed) handle();
        }
    }

    void GetLeaderboardCallback(IReadOnlyList<BoardEntry> entries)
    {
        var end = View.Rows.NextPosition;
        View.Rows.Add(entries, Manager, NameCut);
        canLoadMoreEntries = entries.Count >= PageSize && View.Rows.NextPosition > end;
        EndWait(EmptyNote);
    }

    void BeginWait()
    {
        ShowWaiting(true);
        Restart(LosePatience());
    }

    /// <summary>The note shows only in place of rows.</summary>
    void EndWait(string note)
    {
        ShowWaiting(false);
        View.Note.Text = View.Rows.IsEmpty ? note : "";
        View.Retry.Object.SetShown(View.Note.Text == Unreachable);
    }

    void ShowWaiting(bool waiting)
    {
        View.Spinner.SetShown(waiting);
        View.Rows.List.Interactable = !waiting;
        View.Note.Text = "";
        View.Retry.Object.Hide();
        if (waiting) return;
        View.Filter.Interactable = true;
        Stop(LosePatience);
    }

    IEnumerator<Wait> LosePatience()
    {
        yield return Wait.Seconds(PatienceSeconds);
        EndWait(Unreachable);
    }
}
