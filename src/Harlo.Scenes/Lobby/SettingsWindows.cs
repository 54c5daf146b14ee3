/*
 * Builds the settings, privacy, credits, account, friends and update windows, along with the sound
 * switches. The constructor makes the windows and the LobbySound and VersionCheck components,
 * which MainMenuScene adds to its controller. Bind comes later, when the menu and the header's
 * score exist, and gives the buttons their actions. The update window has no property of its own;
 * VersionCheck holds its root.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Lobby;

/// <summary>The settings, the account menu and the pages that they lead to.</summary>
sealed class SettingsWindows
{
    const string PrivacyText =
        "Your coins and progress are saved on this computer. The game is free to play; its coins have no money value and cannot be cashed out.";

    const string CreditsText = "<color=yellow>Harlo Slots</color>\nMade by the Harlo team.\nSet in Open Sans.\nThank you for playing!";

    const string UpdateText = "Another version of Harlo Slots is out. Your coins stay with you.";
    const string UpdateElsewhereText = "Another version of Harlo Slots is out. Update it from where you got the game; your coins stay with you.";

    readonly Dialog update;
    /// <summary>
    /// Settled once in the constructor and read again in Bind, so the update window's text and
    /// buttons agree: LATER and UPDATE with a store, a single OK without one.
    /// </summary>
    readonly bool hasStore;

    public SettingsWindows(WindowStack windows)
    {
        Settings = windows.Window().Dialog("settings", "SETTINGS", 620, 470);
        Sound = BuildSwitches(Settings.Body);
        Privacy = windows.Window().Message("privacy", "PRIVACY", Art.Item("shield"), PrivacyText);
        Credits = windows.Window().Message("credits", "CREDITS", new("brand/icon"), CreditsText);
        Account = windows.Window().Dialog("account", "ACCOUNT", 640, 480);
        Friends = windows.Window().Dialog("friends", "FRIENDS", 640, 420);
        hasStore = StorePage.Of(windows.Game.Settings) is not null;
        update = windows.Popup().Message("update", "NEW VERSION", new("brand/icon"), hasStore ? UpdateText : UpdateElsewhereText);
        Version = new VersionCheck { VersionUpdatePanel = update.Root };
    }

    public Dialog Settings { get; }
    public Dialog Privacy { get; }
    public Dialog Credits { get; }
    public Dialog Account { get; }
    public Dialog Friends { get; }
    public LobbySound Sound { get; }
    public VersionCheck Version { get; }

    public void Bind(MenuButtons menu, mainmenuScore header)
    {
        var (game, panels, body) = (menu.Game, menu.Panels, Settings.Body);
        body.Button("PRIVACY", Palette.Blue, -138, 70, 256, 60).Does(panels.privacyPlolicyFunc);
        body.Button("CREDITS", Palette.Blue, 138, 70, 256, 60).Does(panels.openCreditsFunc);
        body.Button("QUIT GAME", Palette.Orange, 0, 160, 256, 60).Does(header.AskToQuit);
        var reconnect = body.IconButton("Reconnect", "globe", Palette.Red, 236, 160).Does(menu.Launcher.BuyActionFunc);
        // Checked each time the window is shown, not while it stays open, so a connection lost
        // meanwhile brings up the button only at the next opening.
        Settings.Root.WhenShown(() => reconnect.Object.SetShown(!game.Service<IWeb>().IsReachable));
        Settings.ClosesWith(panels.CloseSettingsPanel);

        Privacy.Body.Button("READ THE POLICY", Palette.Blue, 0, 130, 320, 62).Does(() => Report(game, panels.privacyPlolicyWebedFunc(), "the browser"));
        Privacy.ClosesWith(panels.PrivacyPanelCLose);
        Credits.Body.Button("OK", Palette.Green, 0, 130, 220, 62).Does(panels.CloseCreditsFunc);
        Credits.ClosesWith(panels.CloseCreditsFunc);
        Account.Body.Button("FRIENDS", Palette.Blue, 0, 190, 240, 56, "Account friends").Does(panels.FaceBookPanelFromSettings);
        Account.ClosesWith(panels.CloseSettings);
        Friends.ClosesWith(panels.FaceBookPanelClose);

        if (hasStore)
        {
            update.Body.Button("LATER", Palette.Purple, -125, 130, 220, 62).Does(Version.CloseVersionUpdatepanel);
            update.Body.Button("UPDATE", Palette.Green, 125, 130, 220, 62).Does(() => Report(game, Version.GoToPlayStoreFunc(), "the store page"));
        }
        else
        {
            // Without a store there is nothing to open, so the panel only says what to do.
            update.Body.Button("OK", Palette.Green, 0, 130, 220, 62).Does(Version.CloseVersionUpdatepanel);
        }

        // The corner button does the same as LATER or OK, so leaving the window has one path.
        update.ClosesWith(Version.CloseVersionUpdatepanel);
    }

    /// <summary>
    /// Does nothing on success. On failure, what completes the sentence and so needs its article:
    /// "the browser" gives "This computer could not open the browser."
    /// </summary>
    static void Report(GameContext game, bool opened, string what)
    {
        if (!opened) Notices.Show(game, $"This computer could not open {what}.");
    }

    static LobbySound BuildSwitches(SceneObject body)
    {
        var all = Row(body, "ALL SOUND", "sound-on", -130);
        // ON and OFF stand in the same place, so only one should be visible at a time; LobbySound
        // gets both objects. The captions give the present state, while the names Mute and Unmute
        // give what a press does.
        var on = all.Button("ON", Palette.Green, 180, 0, 140, 54, "Mute");
        var off = all.Button("OFF", Palette.Red, 180, 0, 140, 54, "Unmute");

        var music = Row(body, "LOBBY MUSIC", "music", -38).Plate(Plates.Glossy(Palette.Red), 180, 0, 140, 54).Named("Music");
        // The green plate has the size and place of the red one and marks the on state. IsOn is
        // set before Changed has a handler, so the starting value does not call MyListener.
        var toggle = music.Add(new Toggle { OnMark = music.Plate(Plates.Glossy(Palette.Green), 0, 0, 140, 54), IsOn = true });
        var sound = new LobbySound
        {
            SoundsOnButn = on.Object,
            SoundsOffButn = off.Object,
            toggle = toggle,
            checkLabel = music.Text("", Lettering.White(23), 0, -1, 110),
        };
        on.DoesQuietly(sound.SoundsOnFunc);
        off.DoesQuietly(sound.SoundsOffFunc);
        // The new value is dropped here, as sound already holds the toggle.
        toggle.Changed += _ => sound.MyListener();
        return sound;
    }

    /// <summary>
    /// The row is 532 wide with x counted from its middle, so a switch 140 wide at 180 ends at 250,
    /// which is 16 inside the right edge.
    /// </summary>
    static SceneObject Row(SceneObject body, string caption, string icon, float y)
    {
        var row = body.Plate(Plates.Inset, 0, y, 532, 78);
        row.Picture(Art.Icon(icon), -222, 0, 44);
        row.Text(caption, Lettering.White(26).Left, -50, 0, 260);
        return row;
    }
}
