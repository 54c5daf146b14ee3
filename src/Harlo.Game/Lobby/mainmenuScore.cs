using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby;

/// <summary>The lobby's header: balance, level and VIP badge, and quitting by the back key.</summary>
public sealed class mainmenuScore : Component
{
    public required Label pasingMainBalnce { get; init; }
    public required Label pasingMainLevel { get; init; }
    public required VisitPacks Packs { get; init; }

    /// <summary>
    /// Asks before the game quits. A second press of the back key once quit at once, and a player who pressed it to close
    /// pop-ups left the game without meaning to.
    /// </summary>
    public required UISGMessage QuitBox { get; init; }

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
        if (Game.Input.BackPressed) AskToQuit();
    }

    /// <summary>Opens the question; the back key then closes it without quitting.</summary>
    public void AskToQuit() => QuitBox.AskToQuit();

    protected override void OnQuit() => Prefs[Keys.GameOneTimeSV] = StartResetKeys.TimeBonusSeconds;

    void ShowBalance(CoinMove _) => pasingMainBalnce.Text = Numbers.Grouped(Game.Wallet.Balance);
}
