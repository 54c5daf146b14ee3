using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Services.Backend;

/// <summary>A game in an empty scene whose backend requests are awaited one by one.</summary>
sealed class BackendPlayer(string profile, string? dataFolder = null, string? address = null, IPreferenceStorage? storage = null)
    : HeadlessGame("Empty", new HeadlessOptions
    {
        Profile = profile,
        Storage = storage,
        DataFolder = dataFolder,
        Settings = new GameSettings { BackendAddress = address, BackendTitleId = "A1B2" },
        ExtraScenes = [new("Empty", _ => { })],
    })
{
    IBackend Backend => Game.Service<IBackend>();

    public string LogOnAsGuest() => Await<string>((done, failed) => Backend.LoginWithDevice(createAccount: true, done, failed));

    public string LogOnWith(string token) => Await<string>((done, failed) => Backend.LoginWithSocialAccount(token, done, failed));

    /// <summary>Signs in on the sheet under the suggested name, which is the profile's, and logs on with that.</summary>
    public string LogOnSocially()
    {
        var network = Game.Service<ISocialNetwork>();
        network.LogIn([], _ => { });
        ClickWhenReady("Confirm sign-in");
        return LogOnWith(network.Session!.AccessToken);
    }

    public void Rename(string name) => Await<bool>((done, failed) => Backend.SetDisplayName(name, () => done(true), failed));

    public void Post(string name, int value) => Await<bool>((done, failed) => Backend.UpdateStatistic(new(name, value), () => done(true), failed));

    public IReadOnlyList<Statistic> Statistics() => Await<IReadOnlyList<Statistic>>(Backend.GetStatistics);

    public IReadOnlyList<BoardEntry> Board(BoardPage page) => Await<IReadOnlyList<BoardEntry>>((done, failed) => Backend.GetLeaderboard(page, done, failed));

    public string? Script(string name) => Await<ScriptResult>((done, failed) => Backend.ExecuteCloudScript(name, done, failed)).MessageValue;

    /// <summary>Runs frames until something on another thread is done.</summary>
    public void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return condition();
        },
        ChildProcess.Patience));

    /// <exception cref="IOException">The request failed; the message is the error's report.</exception>
    T Await<T>(Action<Action<T>, Action<BackendError>> request)
    {
        Func<T>? outcome = null;
        request(result => outcome = () => result, error => outcome = () => throw new IOException(error.Report));
        Assert.Null(outcome);
        StepUntil(() => outcome is not null);
        return outcome!();
    }
}
