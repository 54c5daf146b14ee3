/*
 * Checks signing in, guest logins, repeated attempts, invitations and profile pictures through the
 * manager and the screens that use it. A restart is played by disposing one game and opening
 * another on the same storage, which carries the session over. An UnreliableBackend makes logins
 * fail, and the device's clipboard and the log show what left the game. The last test needs no
 * game and compares painted pictures.
 */
using Harlo.Game.Common;
using Harlo.Game.Social;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Rendering.Pictures;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Social;

public class LoginTests
{
    /// <summary>
    /// The store link expected when the setting holds only the root of the store: the path and the
    /// package id have to be added to it.
    /// </summary>
    const string StoreLink = "https://store.example/store/apps/details?id=com.harlo.slots";

    [Fact]
    public void Signing_in_can_be_cancelled_pays_its_gift_once_and_is_remembered()
    {
        // Not a using declaration, because the first run has to end before the second opens on its
        // storage. Debug lines are switched on so that the log contains the cancelled login
        // checked below.
        var game = TestGame.In(SceneNames.GameStarting, game => game.Log.WantsDebug = true);
        game.ClickWhenReady("Social login");
        game.ClickWhenReady("Cancel sign-in");
        // Spaces at the ends are trimmed and those inside shrink to one, so the name becomes "Ann
        // Lee".
        game.SignInAs("  Ann   Lee ");
        Assert.Contains("Ann Lee", game.Texts);
        Assert.True(game.CanClick("CONTINUE"));

        game.Click("Social login");
        game.ClickWhenReady("Social login");
        game.ClickWhenReady("Confirm sign-in");
        game.Wait(3);
        // Two sign-ins were confirmed, yet the list holds one amount: the gift belongs to the
        // first only.
        Assert.Equal([600_000], game.Moves.Select(move => move.Amount));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("LoginResult is invalid (Cancelled=True", StringComparison.Ordinal));
        // The session token must not reach the log, even with debug lines on.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(game.Game.Service<ISocialNetwork>().Session!.AccessToken));
        game.Dispose();

        using var next = new TestGame(SceneNames.GameStarting, new() { Storage = game.Storage });
        next.ClickWhenReady("CONTINUE");
        next.WaitForScene(SceneNames.MainMenu);
        next.Wait(3);
        var manager = next.Find<FacebookAndPlayFabManager>();
        Assert.Equal((true, "Ann Lee"), (manager.IsLoggedOnPlayFab, manager.FacebookUserName));
        Assert.DoesNotContain(next.Moves, move => move.Source == FirstSocialLoginGrant.CoinSource);
    }

    [Fact]
    public void A_failed_guest_login_is_repeated_ever_more_slowly_until_it_works()
    {
        using var game = TestGame.In(SceneNames.GameStarting);
        var backend = UnreliableBackend.Install(game.Game);
        backend.IsDown = true;
        game.Step();
        // Longer frames keep the 190 simulated seconds to about 1,900 steps. They also blur the
        // times of the attempts slightly, which is why the gaps are rounded to whole seconds.
        game.FrameSeconds = 0.1f;
        var manager = game.Find<FacebookAndPlayFabManager>();

        manager.LogGuestStartFunc();
        game.Wait(190);
        var times = backend.GuestLoginTimes;
        // The pause doubles from 1 to 32 seconds and then stays at 60. These eight gaps add up to
        // 183 seconds, so nine attempts fit into the wait of 190 and a tenth, due at 243, does
        // not.
        Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier)));

        backend.IsDown = false;
        game.WaitUntil(() => manager.IsLoggedOnPlayFab);
    }

    [Fact]
    public void A_failed_social_login_is_repeated_until_it_works()
    {
        var first = TestGame.In(SceneNames.GameStarting);
        first.SignInAs("Ann");
        first.Dispose();

        UnreliableBackend backend = null!;
        using var game = new TestGame(SceneNames.MainMenu, new()
        {
            Storage = first.Storage,
            Arrange = game =>
            {
                game.AsRegular();
                (backend = UnreliableBackend.Install(game.Game)).IsDown = true;
            },
        });
        game.FrameSeconds = 0.1f;
        var manager = game.Find<FacebookAndPlayFabManager>();
        game.Wait(5);
        // The social session comes back from storage without the backend, so the player is half
        // logged in here: on the social side only.
        Assert.True(manager.IsLoggedOnFacebook);

        backend.IsDown = false;
        // Nothing is clicked after the backend recovers, so the login has to come from the
        // manager's own repetition.
        game.Wait(10);

        Assert.True(manager.IsLoggedOnPlayFab);
        Assert.NotEmpty(manager.PlayFabUserId);
    }

    [Fact]
    public void The_account_menu_and_the_friends_panel_follow_each_other_and_a_logout_goes_on_as_guest()
    {
        using var game = TestGame.In(SceneNames.MainMenu, game => game.AsRegular());
        game.ClickWhenReady("Account");
        game.SignInAs("Ann", "SIGN IN");
        var manager = game.Find<FacebookAndPlayFabManager>();
        Assert.Equal("Ann", manager.FacebookUserName);
        Assert.Contains(game.Moves, move => move.Source == FirstSocialLoginGrant.CoinSource);

        game.Click("SIGN OUT");
        game.Wait(1);

        // Signing out ends the social session but not play: the manager stays logged on to the
        // backend, now as a guest.
        Assert.Equal((false, true), (manager.IsLoggedOnFacebook, manager.IsLoggedOnPlayFab));
        Assert.True(game.CanClick("SIGN IN"));
    }

    /// <summary>
    /// A null text stands for a clipboard that refuses the copy, in which case the player must be
    /// told that nothing was copied.
    /// </summary>
    [Theory]
    [InlineData("COPY AN INVITATION", "Cheers!")]
    [InlineData("INVITE", "Come play this great game!")]
    [InlineData("SHARE", "live tournament")]
    [InlineData("COPY AN INVITATION", null)]
    [InlineData("INVITE", null)]
    public void Invitations_go_to_the_clipboard_and_say_so(string button, string? text)
    {
        using var game = TestGame.In(SceneNames.MainMenu, game => game.AsRegular());
        game.ClickWhenReady("FRIENDS");
        game.SignInAs("Ann");
        game.Device.ClipboardWorks = text is not null;

        game.Click(button);

        Assert.Contains(text ?? "", game.Device.Clipboard);
        Assert.Contains(game.Texts, shown => shown.Contains(text is null ? "nothing was copied" : "on the clipboard"));
        // The check above finds the right message; this one also rules out a message of success
        // when the copy failed.
        Assert.Equal(text is null, game.Texts.All(shown => !shown.Contains("on the clipboard")));
    }

    [Fact]
    public void A_player_who_came_as_a_guest_and_has_signed_in_since_invites_from_the_lobby()
    {
        var first = TestGame.In(SceneNames.GameStarting);
        first.SignInAs("Ann");
        first.Dispose();

        // Leaving a machine at once after signing in there leaves the mark of the guest login behind.
        using var game = new TestGame(SceneNames.MainMenu, new()
        {
            Storage = first.Storage,
            Arrange = game =>
            {
                game.AsRegular();
                // The saved session says signed in while this mark says guest. The invitation must
                // follow the session, or the button would treat Ann as a guest.
                game.Prefs[Keys.LogINMethGustTr] = 1;
            },
        });
        game.ClickWhenReady("FRIENDS");

        game.ClickWhenReady("INVITE");

        Assert.Contains("Come play this great game!", game.Device.Clipboard);
    }

    [Fact]
    public void A_guest_who_signs_in_at_a_machine_and_leaves_at_once_can_invite_from_the_lobby()
    {
        using var game = TestGame.In("7", game =>
        {
            game.AsRegular();
            game.Prefs[Keys.LogINMethGustTr] = 1;
        });
        game.ClickWhenReady("Sign in to compete");
        game.ClickWhenReady("Social login");
        game.Wait(0.5f);
        // The sign-in is done by hand instead of through SignInAs, so that the test controls how
        // soon the player leaves after confirming.
        game.Game.Input.Type("Ann");
        game.Step(2);
        game.Click("Confirm sign-in");

        // Leaving at once, before the sign-in's welcome is over.
        game.Wait(0.5f);
        game.Click("LOBBY");
        game.WaitForScene(SceneNames.MainMenu);
        game.Wait(3);
        game.CloseWindows();
        game.ClickWhenReady("FRIENDS");

        game.Click("INVITE");

        Assert.Contains("Come play this great game!", game.Device.Clipboard);
    }

    /// <summary>
    /// Without a store the letter must stop at "Cheers!" and the post at its last sentence. Only a
    /// comparison of the endings shows that no link follows.
    /// </summary>
    [Theory]
    [InlineData(null, "Cheers!", "the live tournament!")]
    [InlineData("https://store.example/", "Cheers!\n\n" + StoreLink, "the live tournament!\n" + StoreLink)]
    public void Invitations_and_posts_link_to_the_store_page_only_where_a_store_is_set(string? store, string letterEnd, string postEnd)
    {
        var options = new HeadlessOptions { Settings = new GameSettings { StoreAddress = store }, Arrange = game => game.AsRegular() };
        using var game = new TestGame(SceneNames.MainMenu, options);
        game.ClickWhenReady("FRIENDS");
        game.SignInAs("Ann");

        game.Click("COPY AN INVITATION");
        Assert.EndsWith(letterEnd, game.Device.Clipboard);
        game.Click("SHARE");
        Assert.EndsWith(postEnd, game.Device.Clipboard);
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        using var game = TestGame.In(SceneNames.GameStarting);
        var first = FacebookAndPlayFabManager.Instance(game.Game);

        // No step is run between adding the copy and checking it, so the removal must happen
        // during the adding itself. The registered instance must remain the first one.
        var second = game.Game.Scenes.Current!.AddChild("Copy").Add(new FacebookAndPlayFabManager());

        Assert.True(second.IsDestroyed);
        Assert.Same(first, FacebookAndPlayFabManager.Instance(game.Game));
    }

    [Fact]
    public void A_picture_can_be_fetched_by_its_address_and_a_token_in_a_bad_reply_is_not_logged()
    {
        using var game = TestGame.In(SceneNames.GameStarting);
        game.SignInAs("Ann");
        var manager = game.Find<FacebookAndPlayFabManager>();
        Sprite? fetched = null;

        // The picture arrives through two callbacks, first the raw reply and then the sprite made
        // from it, so the variable stays null until the wait below has passed.
        manager.GetFacebookUserPictureFromUrl("me", 100, 100, result => manager.GetTextureFromGraphResult(result, sprite => fetched = sprite));
        // The reply carries both an error and a token. The expected line keeps user_id but lacks
        // access_token, so the entry is taken out before logging and the rest stays readable.
        manager.ValidateResult(new SocialResult("LoginResult") { Error = "No", ResultDictionary = { ["access_token"] = "secret", ["user_id"] = "7" } });
        game.Wait(1);

        Assert.Equal(manager.FacebookUserPictureSprite!.Path, fetched?.Path);
        Assert.Contains("""LoginResult is invalid (Cancelled=False, Error=No, JSON={"user_id":"7"})""", game.Log.Lines);
    }

    /// <summary>
    /// The cases are an empty download, text, a PNG signature with no image behind it, a drawing
    /// that does not exist and a drawing path that climbs out of its folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("\u0089PNG\r\n\u001a\nand then nonsense")]
    [InlineData("drawing:no/such-picture")]
    [InlineData("drawing:../art/items/coin")]
    public void A_download_that_is_no_picture_is_drawn_as_the_guest(string download)
    {
        using var drawn = ArtLibrary.Paint(ImageUtils.CreateSprite(System.Text.Encoding.Latin1.GetBytes(download)), 32, 32);
        using var guest = ArtLibrary.Paint(ImageUtils.Guest, 32, 32);

        // The painted pixels are compared, not the sprites, since what matters is what the player
        // sees.
        Assert.Equal(guest.Encode().ToArray(), drawn.Encode().ToArray());
    }
}
