/*
 * Wraps the backend of a running game so that a test can steer requests on their way through.
 * Install puts the wrapper in place, and the request methods then ask Answers whether to go on to
 * the real backend. Boards and scripts look at their hold switch first, so a held request ignores
 * IsDown and Hangs. The switches are read at each request, so a test can turn them between two
 * requests.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Tests.Game.Social;

/// <summary>Stands in front of a game's backend, to fail or swallow its requests, garble its ranks or hold its boards for the test to answer.</summary>
sealed class UnreliableBackend(GameContext game, IBackend real) : IBackend, IDisposable
{
    public bool IsDown { get; set; }
    public bool Hangs { get; set; }
    public bool HoldsBoards { get; set; }
    public bool HoldsScripts { get; set; }
    public ScriptResult? ScriptAnswer { get; set; }
    public List<double> GuestLoginTimes { get; } = [];
    /// <summary>
    /// A request kept here is not forwarded; its caller hears only what the test passes to Answer.
    /// </summary>
    public List<(BoardPage Page, Action<IReadOnlyList<BoardEntry>> Answer)> HeldBoards { get; } = [];

    /// <summary>The cloud scripts asked for while <see cref="HoldsScripts"/>; each answers as the real backend would.</summary>
    public List<Action> HeldScripts { get; } = [];

    /// <summary>
    /// The service is read before Provide replaces it, so the wrapper forwards to the backend in
    /// use until now.
    /// </summary>
    public static UnreliableBackend Install(GameContext game) =>
        (UnreliableBackend)game.Provide<IBackend>(new UnreliableBackend(game, game.Service<IBackend>()));

    public void LoginWithDevice(bool createAccount, Action<string> done, Action<BackendError> failed)
    {
        // Noted ahead of the check, so attempts that fail or hang are counted too.
        GuestLoginTimes.Add(game.Time);
        if (Answers(failed)) real.LoginWithDevice(createAccount, done, failed);
    }

    public void LoginWithSocialAccount(string accessToken, Action<string> done, Action<BackendError> failed)
    {
        if (Answers(failed)) real.LoginWithSocialAccount(accessToken, done, failed);
    }

    public void SetDisplayName(string name, Action done, Action<BackendError> failed)
    {
        if (Answers(failed)) real.SetDisplayName(name, done, failed);
    }

    public void UpdateStatistic(Statistic statistic, Action done, Action<BackendError> failed)
    {
        if (Answers(failed)) real.UpdateStatistic(statistic, done, failed);
    }

    public void GetStatistics(Action<IReadOnlyList<Statistic>> done, Action<BackendError> failed)
    {
        if (Answers(failed)) real.GetStatistics(done, failed);
    }

    public void GetLeaderboard(BoardPage page, Action<IReadOnlyList<BoardEntry>> done, Action<BackendError> failed)
    {
        if (HoldsBoards) HeldBoards.Add((page, done));
        else if (Answers(failed)) real.GetLeaderboard(page, done, failed);
    }

    public void ExecuteCloudScript(string functionName, Action<ScriptResult> done, Action<BackendError> failed)
    {
        // A held script goes straight to the real backend when the test runs it, without
        // ScriptAnswer. On the other path ScriptAnswer replaces the result only once the real
        // script has succeeded.
        if (HoldsScripts) HeldScripts.Add(() => real.ExecuteCloudScript(functionName, done, failed));
        else if (Answers(failed)) real.ExecuteCloudScript(functionName, result => done(ScriptAnswer ?? result), failed);
    }

    public void Dispose() => (real as IDisposable)?.Dispose();

    bool Answers(Action<BackendError> failed)
    {
        // The failure is posted instead of called here, so the caller gets it after its request
        // has returned. IsDown wins over Hangs; with Hangs alone neither callback is called.
        if (IsDown) game.Post(() => failed(new BackendError("Any", "The backend is down.")));
        return !IsDown && !Hangs;
    }
}
