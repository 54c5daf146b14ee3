using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby;

/// <summary>Every way out of the lobby. Its overlays cover the whole lobby, windows included.</summary>
public sealed class MachineLauncher : Component
{
    const float RelayDelay = 7.2f;

    /// <summary>The overlay of the relay route.</summary>
    public required SceneObject loadingpackget { get; init; }

    /// <summary>The overlay of a machine launch.</summary>
    public required SceneObject loadingpackgetTwo { get; init; }

    /// <summary>The overlay of the VIP club and the other rooms.</summary>
    public required SceneObject passingLoadingSet { get; init; }

    public required SceneLoader Loader { get; init; }
    public required SceneLoader LoaderTwo { get; init; }

    /// <summary>The lobby's screen panels, which a numbered machine's launch hides.</summary>
    public required IReadOnlyList<SceneObject> cnvapass { get; init; }

    /// <summary>The recently-played tags of the first nine machine tiles.</summary>
    public required IReadOnlyList<SceneObject> MchnResntTXtSet { get; init; }

    public required SceneObject VIPLockPanelSet { get; init; }
    public required LobbyPanels Panels { get; init; }

    /// <summary>Launches a numbered machine, or offers coins to a player below its minimum.</summary>
    public void GoToGameMchn(MachineEntry machine)
    {
        if (!Game.Wallet.CanAfford(machine.Minimum))
        {
            Panels.OfferCoins();
            return;
        }

        MachineSetupKeys.Write(Prefs, machine);
        loadingpackgetTwo.Show();
        cnvapass.HideAll();
        ChangeSceneTwo(machine.SceneName);
    }

    /// <summary>Launches the line machine with one of its icon sets, 11 to 18.</summary>
    public void GoToLineMachine(int iconSet)
    {
        Prefs[Keys.ActiveLiveMachneID] = iconSet;
        loadingpackgetTwo.Show();
        ChangeSceneTwo(SceneNames.LineMachine);
    }

    public void VIPOpen()
    {
        Prefs.Note(AdContextId.VipClub);
        // Only a purchase opens the club; a stored mark of any other value, as a damaged store holds, is no purchase.
        if (!Prefs.IsOn(Keys.PurchaseDoneGate))
        {
            VIPLockPanelSet.Show();
            return;
        }

        Prefs[Keys.ActiveLiveMachneID] = 0;
        ChangeScene(SceneNames.VipClub);
    }

    public void CloseVipLockPanel() => VIPLockPanelSet.Hide();

    /// <summary>Takes the relay route to the first themed machine.</summary>
    public void ToGameOne()
    {
        loadingpackget.Show();
        Restart(RelayRoute());
    }

    /// <summary>Goes straight to the third themed machine.</summary>
    public void ToGameTree() => ChangeScene(SceneNames.GoldDigger);

    /// <summary>Launches a themed machine. The selection gives it its own time bonus, gift and jackpot extra.</summary>
    public void GoToThemedMachine(string sceneName)
    {
        Prefs[Keys.SelectedLevel] = SelectMechine.SelectionOf(sceneName);
        if (sceneName == SceneNames.CherryPop) ToGameOne();
        else if (sceneName == SceneNames.GoldDigger) ToGameTree();
        else ChangeScene(sceneName);
    }

    public void ChangeScene(string sceneName)
    {
        passingLoadingSet.Show();
        Load(Loader, sceneName);
    }

    public void ChangeSceneTwo(string sceneName) => Load(LoaderTwo, sceneName);

    /// <summary>Leaves for the offline screen.</summary>
    public void BuyActionFunc() => Game.Scenes.LoadAfresh(SceneNames.Offline);

    internal void TagRecentlyPlayed() => MchnResntTXtSet.ShowOnly(Prefs[Keys.ResentPlydMID] - 1);

    void Load(SceneLoader loader, string sceneName)
    {
        Prefs[Keys.EnteringGameNowGate] = 0;
        loader.ChangeScene(sceneName);
    }

    IEnumerator<Wait> RelayRoute()
    {
        yield return Wait.Seconds(RelayDelay);
        Prefs[Keys.SelectedLevel] = SelectMechine.SelectionOf(SceneNames.CherryPop);
        Game.Scenes.LoadAfresh(SceneNames.Relay);
    }
}
