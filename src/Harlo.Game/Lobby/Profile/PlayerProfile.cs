using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby.Profile;

/// <summary>What both profiles do: they outlive their scene, show balance and experience, and pay the gift for a new level.</summary>
public abstract class PlayerProfile : Component
{
    public const double LevelGift = 1_200;
    public const string LevelGiftSource = "Level gift";

    /// <summary>A prize far above the bet would otherwise be counted up for many minutes.</summary>
    public const double LongestCountUpSeconds = 8;

    const int FirstLevelWithGift = 2;
    const int CoinsPerSecondPerSpeed = 10;

    double uncounted;
    double shownCoins = double.NaN;

    public Label? coinText { get; init; }
    public Label? expText { get; init; }

    /// <summary>The true balance.</summary>
    public double coins => Game.Wallet.Balance;

    /// <summary>The balance on show. It trails by the part of a win that is still being counted.</summary>
    public double fluxCoins
    {
        get => Math.Max(0, coins - uncounted);
        set => uncounted = Math.Max(0, coins - value);
    }

    public int level { get; protected set; }
    public double experience { get; protected set; }
    public double lastLevelExperience { get; protected set; }
    public double experienceToLevel { get; protected set; }

    /// <summary>How far the level has come, from 0 to 1; more after a gain that spans several levels.</summary>
    public float GettingProgress => (float)((experience - lastLevelExperience) / (experienceToLevel - lastLevelExperience));

    /// <summary>The speed of the count-up in coins a second.</summary>
    public double incrementMuliplier { get; private set; }

    /// <summary>Pays at once. With <paramref name="increment"/> the shown balance follows at ten coins a second for each step of speed.</summary>
    public void AddCoins(double amount, bool increment, int speed, string source, CoinFlow flow = CoinFlow.Win) =>
        CountAfter(increment, speed, () =>
        {
            if (flow == CoinFlow.Win) Game.Wallet.PayWin(amount, source);
            else Game.Wallet.Grant(amount, source);
        });

    /// <summary>Collects a prize, which the shown balance counts up to as with <see cref="AddCoins(double, bool, int, string, CoinFlow)"/>.</summary>
    public void AddCoins(OwedPrize prize, bool increment, int speed) => CountAfter(increment, speed, () => prize.Collect());

    void CountAfter(bool increment, int speed, Action pay)
    {
        // At speed 0 the count would never arrive.
        incrementMuliplier = Math.Max(1.0, speed) * CoinsPerSecondPerSpeed;
        var shown = fluxCoins;
        pay();
        fluxCoins = increment ? shown : coins;
        UpdateUserInfo();
    }

    /// <summary>The least speed at which a payment, with all that is still being counted, arrives within a few seconds.</summary>
    public int SpeedToCount(double amount) => Numbers.ToInt(Math.Ceiling((uncounted + amount) / LongestCountUpSeconds / CoinsPerSecondPerSpeed));

    /// <summary>A profile that only shows the figures gathers no experience.</summary>
    public virtual void AddExperience(double amount) { }

    /// <summary>Refreshes the texts, and pays the gift if a level was reached since the last time.</summary>
    public virtual void UpdateUserInfo()
    {
        if (GiftIsDue(Prefs[Keys.MainLevel])) PayLevelGift(1);
        Prefs[Keys.MainLevel] = level;
        ShowCoins();
        expText?.Text = $"{Numbers.Grouped(experience)} / {Numbers.Grouped(experienceToLevel)}";
    }

    protected override void Awake()
    {
        // An earlier scene's profile has lost the texts that it wrote to, so this one takes over.
        foreach (var other in Game.Scenes.Persistent.Children.ToArray())
            if (other.Get<PlayerProfile>() is not null) other.Destroy();
        Object.Persist();

        level = Prefs[Keys.Level];
        experience = Prefs[Keys.Experience];
        lastLevelExperience = Prefs[Keys.LastLevelExperience];
        experienceToLevel = Prefs[Keys.ExperienceToLevel];
    }

    /// <summary>A level above the one last acknowledged pays, unless the acknowledged one is the first.</summary>
    protected bool GiftIsDue(double acknowledged) => acknowledged >= FirstLevelWithGift && acknowledged < level;

    protected virtual void PayLevelGift(int gifts) => Game.Wallet.Grant(gifts * LevelGift, LevelGiftSource);

    protected void ShowCoins()
    {
        if (shownCoins == fluxCoins) return;
        shownCoins = fluxCoins;
        coinText?.Text = Numbers.Grouped(shownCoins);
    }
}
