/*
 * Checks what happens when a lobby tile is pressed: the balance a machine asks for, the
 * preferences it leaves for the next scene, and the scene that opens. Start runs a returning
 * player in the lobby or another scene, with changes made after the regular setup so that they
 * win. Tiles either name their scene directly or store a selection, which the relay scene turns
 * into a scene name.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby;

public class MachineLaunchTests
{
    static TestGame Start(double coins, Action<HeadlessGame>? arrange = null, string scene = SceneNames.MainMenu) => new(scene, new()
    {
        Arrange = game =>
        {
            game.AsRegular(coins);
            arrange?.Invoke(game);
        },
    });

    [Fact]
    public void Shelf_is_where_the_player_left_it()
    {
        using var game = Start(1_000);
        // The tile lies further along the shelf; after the return it must be pressable without
        // scrolling.
        game.ClickTile("Carousel");
        game.WaitForScene(SceneNames.Carousel);

        game.ClickWhenReady("LOBBY");
        game.WaitForScene(SceneNames.MainMenu);
        game.Wait(1);

        Assert.True(game.CanClick("Carousel"));
    }

    [Theory]
    [InlineData("Golden Frog Fortune", 900, 7, 1)]
    [InlineData("High Life", 20_000, 14, 4)]
    [InlineData("Pharaoh's Dawn", 150_000, 21, 8)]
    [InlineData("Witching Hour", 50_000, 25, 10)]
    public void Machine_opens_from_its_minimum_and_offers_the_shop_below_it(string title, double minimum, int id, int recent)
    {
        // One hundredth below the minimum the press is refused, and the gate set here must stay
        // untouched. Granting 0.01 then reaches the minimum exactly, which is enough.
        using var game = Start(minimum - 0.01, start => start.Prefs[Keys.AnimalBonusGate] = 1);
        game.ClickTile(title);
        Assert.Equal((6, 0, 1), (game.Prefs[Keys.AdsIdGate], game.Prefs[Keys.ResentPlydMID], game.Prefs[Keys.AnimalBonusGate]));
        game.Click("Close low balance");
        game.ClickWhenReady("Close shop", seconds: 1);

        game.Game.Wallet.Grant(0.01, "test");
        // Set to 1 so that the launch can be seen to clear it.
        game.Prefs[Keys.EnteringGameNowGate] = 1;
        game.Click(title);

        Assert.Equal((id, recent, 0), (game.Prefs[Keys.JackpotMachnId], game.Prefs[Keys.ResentPlydMID], game.Prefs[Keys.AnimalBonusGate]));
        Assert.Equal(0, game.Prefs[Keys.EnteringGameNowGate]);
        // Nothing can be pressed once a launch has begun, so a second tile cannot start another.
        Assert.Empty(game.Pressable);
        game.WaitForScene(Numbers.Plain(id));
    }

    /// <summary>
    /// Selections 1, 3 and 5 belong to the tiles that go through the relay; the rest leave 0.
    /// </summary>
    [Theory]
    [InlineData("Poseidon's Reef", "2", 11, 0)]
    [InlineData("Wild Kingdom", "2", 18, 0)]
    [InlineData("Cherry Pop", "CherryPop", 2, 1)]
    [InlineData("Gold Digger", "GoldDigger", 2, 3)]
    [InlineData("Jackpot Hunter", "jackpotHunter", 2, 5)]
    [InlineData("Carousel", SceneNames.Carousel, 2, 0)]
    public void Other_tiles_need_no_balance(string title, string scene, int iconSet, double selection)
    {
        using var game = Start(coins: 0);
        game.ClickTile(title);

        Assert.Equal((iconSet, 4), (game.Prefs[Keys.ActiveLiveMachneID], game.Prefs[Keys.JackpotMachnId]));
        Assert.Empty(game.Pressable);
        game.WaitForScene(scene);
        Assert.Equal(selection, game.Prefs[Keys.SelectedLevel]);
    }

    /// <summary>
    /// The mark must be exactly 1: a stored 7 keeps the club locked just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Vip_club_opens_only_after_a_purchase(int storedMark)
    {
        using var game = Start(1_000, start => start.Prefs[Keys.PurchaseDoneGate] = storedMark);
        game.Click("VIP CLUB");
        Assert.Equal(7, game.Prefs[Keys.AdsIdGate]);
        game.Click("Close VIP lock");

        game.Prefs[Keys.PurchaseDoneGate] = 1;
        game.Click("VIP CLUB");

        Assert.Equal(0, game.Prefs[Keys.ActiveLiveMachneID]);
        game.WaitForScene(SceneNames.VipClub);
    }

    /// <summary>
    /// 2.9 counts as 2. A selection of 6 and one that is not a number both end in InterGameMoods.
    /// </summary>
    [Theory]
    [InlineData(2.9, "ReelRush")]
    [InlineData(5, "jackpotHunter")]
    [InlineData(6, "InterGameMoods")]
    [InlineData(double.NaN, "InterGameMoods")]
    public void Relay_goes_by_the_whole_part_of_the_selection(double selected, string scene)
    {
        using var game = Start(1_000, start => start.Prefs[Keys.SelectedLevel] = selected, SceneNames.Relay);
        game.Wait(1.3f);

        Assert.Equal(scene, game.Scene);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(6, "Moonlit Pack")]
    [InlineData(10, null)]
    public void Machine_played_last_wears_the_tag(int recent, string? title)
    {
        using var game = Start(1_000, start => start.Prefs[Keys.ResentPlydMID] = recent);

        // SingleOrDefault fails the test if two tiles wear the tag, and gives null if none does.
        // The tile's name is read from the tag's parent.
        Assert.Equal(title, game.Find<MachineLauncher>().MchnResntTXtSet.SingleOrDefault(tag => tag.IsShown)?.Parent!.Name);
    }

    [Fact]
    public void Dragging_the_shelf_scrolls_it_and_launches_nothing()
    {
        using var game = Start(1_000_000);
        // Pressed and released 900 units apart, which must count as a drag. That a tile can still
        // be pressed afterwards shows that no launch has begun.
        game.Game.Input.Press(new(1100, 360));
        game.Game.Input.Release(new(200, 360));
        game.Wait(0.1f);

        Assert.True(game.CanClick("Lava Peak"));
        Assert.False(game.CanClick("Golden Frog Fortune"));
    }
}
