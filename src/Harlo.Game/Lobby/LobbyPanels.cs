using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby;

/// <summary>Opens and closes the lobby's panels, and records each opening for the advertisements and the shop.</summary>
public sealed class LobbyPanels : Component
{
    const float RewardsDelay = 3;

    public required SceneObject BuyCoinsPanelMain { get; init; }

    /// <summary>The notice that the balance is too low.</summary>
    public required SceneObject CreditLowpAnel { get; init; }

    public required VipQuickView VipView { get; init; }
    public required SceneObject OfferWallFirstPage { get; init; }
    public required SceneObject OfferWallSecondPage { get; init; }
    public required SceneObject CoinsPane { get; init; }
    public required SceneObject DealPanelMain { get; init; }
    public required SceneObject SpecialPAckSet { get; init; }
    public required SceneObject CreditsPack { get; init; }
    public required SceneObject PrivacyPanelPass { get; init; }
    public required SceneObject SettingsDialogPanelSet { get; init; }

    /// <summary>The account menu.</summary>
    public required SceneObject settingsAsstSet { get; init; }

    /// <summary>The friends panel.</summary>
    public required SceneObject FaceBookPanel { get; init; }

    public required SceneObject RewardPanelSet { get; init; }

    /// <summary>Shown while the rewards panel is on its way.</summary>
    public required SceneObject BackgroundEarly { get; init; }

    /// <summary>The daily rewards' window.</summary>
    public SceneObject? RewadDailyPanel { get; set; }

    public void BuyCoinStoreAction()
    {
        OpenShop();
        Prefs.Note(AdContextId.BuyPanel);
    }

    public void BuyCoinStoreActionClose()
    {
        Prefs[Keys.OfferWallGateBuy] = 0;
        BuyCoinsPanelMain.Hide();
    }

    public void CloseCreditPanel() => CreditLowpAnel.Hide();

    public void OfferWallOpen() => TurnOfferWall(OfferWallFirstPage, shown: true);

    public void OfferWallNext() => TurnOfferWall(OfferWallSecondPage, shown: true);

    public void OfferWallBack() => TurnOfferWall(OfferWallSecondPage, shown: false);

    public void OfferWallCLose()
    {
        Prefs[Keys.OfferWallGateBuy] = 0;
        OfferWallFirstPage.Hide();
        OfferWallSecondPage.Hide();
    }

    public void OpenCoinsPanel() => Open(CoinsPane, AdContextId.CoinsPanel);

    public void CloseCoinsPanel() => CoinsPane.Hide();

    public void DealPanelAction() => Open(DealPanelMain, AdContextId.DealsPanel);

    public void DealPanelActionClose() => DealPanelMain.Hide();

    public void openSPecialSetFUnc() => Open(SpecialPAckSet, AdContextId.SpecialPack);

    public void CloseSpecialSetFunc() => SpecialPAckSet.Hide();

    public void openCreditsFunc() => CreditsPack.Show();

    public void CloseCreditsFunc() => CreditsPack.Hide();

    public void privacyPlolicyFunc() => PrivacyPanelPass.Show();

    public void PrivacyPanelCLose() => PrivacyPanelPass.Hide();

    /// <summary>Opens the privacy page in the browser, and tells whether that worked.</summary>
    public bool privacyPlolicyWebedFunc() => Game.OpenPrivacyPage();

    public void OpenSettingsPanel() => Open(SettingsDialogPanelSet, AdContextId.Settings);

    public void CloseSettingsPanel() => SettingsDialogPanelSet.Hide();

    public void StartaSettings() => settingsAsstSet.Show();

    public void CloseSettings() => settingsAsstSet.Hide();

    public void FaceBookPanelOpen() => FaceBookPanel.Show();

    public void FaceBookPanelClose() => FaceBookPanel.Hide();

    public void FaceBookPanelFromSettings()
    {
        CloseSettings();
        FaceBookPanelOpen();
    }

    /// <summary>
    /// Invites the player's friends, as the machines' panel does, if the player is signed in: the login key may still
    /// say guest after a sign-in, for good if its scene was left before the key was cleared.
    /// </summary>
    public void GetFriendsPlayingThisGame() => FacebookAndPlayFabManager.Instance(Game).GetFriendsPlayingThisGame();

    public void RewardsPanelOn()
    {
        BackgroundEarly.Show();
        Restart(OpenRewardsLater());
    }

    public void RewardsPanelOff()
    {
        Stop(OpenRewardsLater);
        RewardPanelSet.Hide();
        BackgroundEarly.Hide();
    }

    public void DailyBonusCloseFuncNew()
    {
        Prefs.Note(AdContextId.DailyPanelClosed);
        RewadDailyPanel?.Hide();
    }

    /// <summary>Opens the shop under the notice that the balance is too low.</summary>
    internal void OfferCoins()
    {
        OpenShop();
        CreditLowpAnel.Show();
    }

    protected override void Start()
    {
        if (LobbyArrival.Of(Game).TakeShop()) BuyCoinStoreAction();
    }

    void OpenShop()
    {
        VipView.VipClassPanelOpenFAKE();
        Prefs[Keys.OfferWallGateBuy] = 0;
        BuyCoinsPanelMain.Show();
    }

    void Open(SceneObject panel, AdContextId context)
    {
        Prefs.Note(context);
        panel.Show();
    }

    void TurnOfferWall(SceneObject page, bool shown)
    {
        Prefs[Keys.OfferWallGateBuy] = 1;
        page.SetShown(shown);
    }

    IEnumerator<Wait> OpenRewardsLater()
    {
        yield return Wait.Seconds(RewardsDelay);
        RewardPanelSet.Show();
    }
}
