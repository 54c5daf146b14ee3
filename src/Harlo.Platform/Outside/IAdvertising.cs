namespace Harlo.Platform.Outside;

/// <summary>The advertising service.</summary>
public interface IAdvertising
{
    void Initialize(string appId);

    IAd CreateInterstitial(string adUnitId);

    IAd CreateRewarded(string adUnitId);
}

/// <summary>An advertisement that can be shown once after it has loaded. Its events come on a later frame, on the main loop.</summary>
public interface IAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action? Closed;
    event Action? LeavingApplication;

    /// <summary>A rewarded video was watched to its end.</summary>
    event Action<AdReward>? UserEarnedReward;

    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();
}

/// <summary>What the service says that a video was worth.</summary>
public sealed record AdReward(string Type, double Amount);

/// <summary>The face of the built-in advertising service.</summary>
public interface IAdScreen
{
    /// <summary>Covers the screen for a while, in place of any earlier advertisement, then reports whether it ran to its end.</summary>
    void Play(float seconds, Action<bool> ended);
}
