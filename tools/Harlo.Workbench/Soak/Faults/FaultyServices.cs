/*
 * Wraps the web, backend, social network, store and advertising services so that a BadLine decides
 * the fate of their requests. Each wrapper hands the line's Send the real call, a failure in the
 * service's own form and a garbled answer. The backend and social wrappers pass the game's
 * callbacks straight to the real service, while the web, store and advertising wrappers put an
 * object of their own between, because answers come there through a request, a listener or events.
 * A few calls, such as LogOut and Destroy, bypass the line.
 */
using System.Text;
using Harlo.Platform.Outside;

namespace Harlo.Workbench.Soak.Faults;

sealed class FaultyWeb(IWeb real, BadLine line) : IWeb, IDisposable
{
    public bool IsReachable => real.IsReachable && !line.IsOffline;
    public string Host => real.Host;

    public WebRequest Get(string url)
    {
        // The caller gets this request rather than the real one, and the way that the line picks
        // settles it; on a silent line nothing does.
        var request = new WebRequest();
        line.Send(Pass, () => request.Fail(BadLine.Error), () => request.Succeed(Encoding.UTF8.GetBytes(line.Text())));
        return request;

        void Pass()
        {
            // The real request goes out only now, so a slow line delays the sending itself, and
            // the real answer's time comes on top.
            var sent = real.Get(url);
            line.When(() => sent.IsDone, () =>
            {
                if (sent.Error is null) request.Succeed(sent.Bytes);
                else request.Fail(sent.Error);
            });
        }
    }

    /// <summary>
    /// The wrapper takes the real service's place, so disposing it has to reach the real one, if
    /// that can be disposed.
    /// </summary>
    public void Dispose() => (real as IDisposable)?.Dispose();
}

sealed class FaultyBackend(IBackend real, BadLine line) : IBackend, IDisposable
{
    public void LoginWithDevice(bool createAccount, Action<string> done, Action<BackendError> failed) =>
        Send(() => real.LoginWithDevice(createAccount, done, failed), failed, () => done(line.Text()));

    public void LoginWithSocialAccount(string accessToken, Action<string> done, Action<BackendError> failed) =>
        Send(() => real.LoginWithSocialAccount(accessToken, done, failed), failed, () => done(line.Text()));

    /// <summary>
    /// With no result to garble, garbage here is a false success: done runs though the name never
    /// reached the real backend.
    /// </summary>
    public void SetDisplayName(string name, Action done, Action<BackendError> failed) =>
        Send(() => real.SetDisplayName(name, done, failed), failed, done);

    public void UpdateStatistic(Statistic statistic, Action done, Action<BackendError> failed) =>
        Send(() => real.UpdateStatistic(statistic, done, failed), failed, done);

    /// <summary>
    /// Number draws a negative in two of five cases, so about 40% of the made-up statistics carry
    /// the score's name; the value is a separate draw.
    /// </summary>
    public void GetStatistics(Action<IReadOnlyList<Statistic>> done, Action<BackendError> failed) => Send(
        () => real.GetStatistics(done, failed), failed,
        () => done(line.Some(() => new Statistic(line.Number() < 0 ? BackendNames.Score : line.Text(), line.Number()))));

    public void GetLeaderboard(BoardPage page, Action<IReadOnlyList<BoardEntry>> done, Action<BackendError> failed) => Send(
        () => real.GetLeaderboard(page, done, failed), failed,
        () => done(line.Some(() => new BoardEntry(line.Number(), line.Number(), line.Text(), line.Text()))));

    public void ExecuteCloudScript(string functionName, Action<ScriptResult> done, Action<BackendError> failed) => Send(
        () => real.ExecuteCloudScript(functionName, done, failed), failed, () => done(new ScriptResult(line.Number() == 0 ? null : line.Text())));

    public void Dispose() => (real as IDisposable)?.Dispose();

    void Send(Action pass, Action<BackendError> failed, Action garble) => line.Send(pass, () => failed(new("Request", BadLine.Error)), garble);
}

sealed class FaultySocialNetwork(ISocialNetwork real, BadLine line) : ISocialNetwork
{
    /// <summary>
    /// Subscribers are attached to the real network itself, so its log-outs reach them whatever the
    /// line does.
    /// </summary>
    public event Action? LoggedOut
    {
        add => real.LoggedOut += value;
        remove => real.LoggedOut -= value;
    }

    public bool IsInitialized => real.IsInitialized;
    public SocialSession? Session => real.Session;

    /// <summary>
    /// Init has no callback to fail or garble, so a failure is a call that never reaches the
    /// network, and garbage initializes it as usual.
    /// </summary>
    public void Init() => line.Send(real.Init, () => { }, real.Init);

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done) => Send(() => real.LogIn(permissions, done), done);

    public void LogOut() => real.LogOut();

    public void Get(string graphPath, Action<SocialResult> done) => Send(() => real.Get(graphPath, done), done);

    public void ShareLink(SharedLink link, Action<SocialResult> done) => Send(() => real.ShareLink(link, done), done);

    public void SendAppRequest(string message, Action<SocialResult> done) => Send(() => real.SendAppRequest(message, done), done);

    /// <summary>
    /// The garbled result leaves Error unset, so only its contents are wrong, unlike the failed
    /// one.
    /// </summary>
    void Send(Action pass, Action<SocialResult> done) => line.Send(
        pass,
        () => done(new SocialResult("Request") { Error = BadLine.Error }),
        () => done(new SocialResult(line.Text()) { ResultDictionary = new() { ["name"] = line.Text(), ["user_id"] = line.Number() } }));
}

sealed class FaultyStore(IStore real, BadLine line) : IStore
{
    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds)
    {
        // One object serves both ends: the real store gets it as listener, the game as controller.
        // On garbage the game is told that it is connected though no real store stands behind.
        var connection = new Connection(line) { Listener = listener };
        line.Send(
            () => real.Initialize(connection, productIds),
            () => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable),
            () => listener.OnInitialized(connection));
    }

    /// <summary>The shop's store and the store's shop. Without a real store behind it, it lists nonsense.</summary>
    sealed class Connection(BadLine line) : IStoreController, IStoreListener
    {
        /// <summary>
        /// Null until the real store reports in; till then WithId makes products up, and a purchase
        /// that is passed on does nothing.
        /// </summary>
        IStoreController? store;

        public required IStoreListener Listener { get; set; }

        public Product? WithId(string productId) =>
            store is not null ? store.WithId(productId) : line.Number() == 0 ? null : new Product(productId, line.Text(), line.Text());

        public void InitiatePurchase(Product product) => line.Send(
            () => store?.InitiatePurchase(product),
            () => OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable),
            () => ProcessPurchase(product with { Id = line.Text() }));

        public void RestoreTransactions(Action<bool> done) => line.Send(() => store?.RestoreTransactions(done), () => done(false), () => done(true));

        public void OnInitializeFailed(InitializationFailureReason reason) => Listener.OnInitializeFailed(reason);

        public Task ProcessPurchase(Product product) => Listener.ProcessPurchase(product);

        public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) => Listener.OnPurchaseFailed(product, reason);

        public void OnInitialized(IStoreController controller)
        {
            // Set before the listener is told, because a listener that asks for products at once
            // would otherwise get made-up ones.
            store = controller;
            Listener.OnInitialized(this);
        }
    }
}

sealed class FaultyAdvertising(IAdvertising real, BadLine line) : IAdvertising
{
    public void Initialize(string appId) => real.Initialize(appId);

    public IAd CreateInterstitial(string adUnitId) => new Ad(real.CreateInterstitial(adUnitId), line);

    public IAd CreateRewarded(string adUnitId) => new Ad(real.CreateRewarded(adUnitId), line);

    sealed class Ad : IAd
    {
        readonly IAd real;
        readonly BadLine line;
        /// <summary>
        /// Set by Babble and not cleared again, so after one garbled call this advertisement
        /// reports itself loaded for good.
        /// </summary>
        bool claimsLoaded;

        public Ad(IAd real, BadLine line)
        {
            (this.real, this.line) = (real, line);
            real.Loaded += () => Loaded?.Invoke();
            real.FailedToLoad += error => FailedToLoad?.Invoke(error);
            real.Opening += () => Opening?.Invoke();
            real.Closed += () => Closed?.Invoke();
            real.UserEarnedReward += reward => UserEarnedReward?.Invoke(reward);
        }

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action? Closed;
        public event Action? LeavingApplication;
        public event Action<AdReward>? UserEarnedReward;

        public bool IsLoaded => claimsLoaded || real.IsLoaded;

        public void Load() => line.Send(real.Load, () => FailedToLoad?.Invoke(BadLine.Error), Babble);

        /// <summary>
        /// A failed Show is silent: the real advertisement isn't asked to show, and no event tells
        /// the game.
        /// </summary>
        public void Show() => line.Send(real.Show, () => { }, Babble);

        public void Destroy() => real.Destroy();

        /// <summary>Events out of order, about an advertisement that never shows.</summary>
        void Babble()
        {
            // Comes first, so that a handler that checks IsLoaded during these events already sees
            // the claim.
            claimsLoaded = true;
            UserEarnedReward?.Invoke(new AdReward(line.Text(), double.NaN));
            Closed?.Invoke();
            LeavingApplication?.Invoke();
            Opening?.Invoke();
        }
    }
}
