using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Services.Advertising;

/// <summary>An advertising service that only promotes the game's own machines, and needs no network or account.</summary>
public sealed class BuiltInAdvertising : Component, IAdvertising
{
    const float InterstitialSeconds = 5;

    /// <summary>Short enough to end before the next video of a chain begins.</summary>
    const float RewardedSeconds = 3;

    static readonly AdReward Reward = new("coins", 1);

    public void Initialize(string appId) => Log.Debug("Built-in advertising serves ", appId);

    public IAd CreateInterstitial(string adUnitId) => new Promotion(this, adUnitId, InterstitialSeconds, reward: null);

    public IAd CreateRewarded(string adUnitId) => new Promotion(this, adUnitId, RewardedSeconds, Reward);

    sealed class Promotion(BuiltInAdvertising service, string adUnitId, float seconds, AdReward? reward) : IAd
    {
        bool destroyed;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action? Closed;
        public event Action<AdReward>? UserEarnedReward;

        // A promotion has no link to follow.
        public event Action? LeavingApplication { add { } remove { } }

        public bool IsLoaded { get; private set; }

        // The films are on this computer, so one is ready by the next frame.
        public void Load() => service.Game.Post(() =>
        {
            if (destroyed) return;
            IsLoaded = !string.IsNullOrWhiteSpace(adUnitId);
            if (IsLoaded) Loaded?.Invoke();
            else FailedToLoad?.Invoke("The ad-unit id is empty.");
        });

        public void Show()
        {
            if (!IsLoaded) return;
            IsLoaded = false;
            Raise(() => Opening?.Invoke());
            service.Game.Service<IAdScreen>().Play(seconds, watchedToEnd => Raise(() =>
            {
                if (watchedToEnd && reward is not null) UserEarnedReward?.Invoke(reward);
                Closed?.Invoke();
            }));
        }

        public void Destroy() => (destroyed, IsLoaded) = (true, false);

        void Raise(Action events) => service.Game.Post(() =>
        {
            if (!destroyed) events();
        });
    }
}
