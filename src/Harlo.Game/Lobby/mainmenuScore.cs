using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby;

/// <summary>The lobby's header: balance, level and VIP badge, and quitting by the back key.</summary>
public sealed class mainmenuScore : Component
{
    const float QuitHintFrom = 1.7f;
    const float QuitHintUntil = 3.3f;

    public required Label pasingMainBalnce { get; init; }
    public required Label pasingMainLevel { get; init; }
    public required VisitPacks Packs { get; init; }

    /// <summary>The hint that another press of the back key quits.</summary>
    public required SceneObject QuitAppImg { get; init; }

    /// <summary>The VIP button's picture for each tier.</summary>
    public required IReadOnlyList<Sprite> vipImgFront { get; init; }

    public required Image VipMainButtonImg { get; init; }

    protected override void Awake() => Game.Wallet.Moved += ShowBalance;

    protected override void OnDestroy() => Game.Wallet.Moved -= ShowBalance;

    protected override void Start()
    {
        Packs.Offer();
        ShowBalance(default);

        // The numbered machines raise "Level" before the profile acknowledges it in "MainLevel".
        pasingMainLevel.Text = Numbers.Plain(Math.Max(Prefs[Keys.Level], Prefs[Keys.MainLevel]));
    }

    protected override void Update()
    {
        VipMainButtonImg.Sprite = vipImgFront[VipStanding.Of(Prefs).Tier];
        if (!Game.Input.BackPressed) return;

        if (QuitAppImg.IsShown) Game.Quit();
        After(QuitHintFrom, QuitAppImg.Show);
        After(QuitHintUntil, QuitAppImg.Hide);
    }

    protected override void OnQuit() => Prefs[Keys.GameOneTimeSV] = StartResetKeys.TimeBonusSeconds;

    void ShowBalance(CoinMove _) => pasingMainBalnce.Text = Numbers.Grouped(Game.Wallet.Balance);
}
