/*
 * Tests buying coins and chips, from the shop buttons through the store's sheet to the balance,
 * the VIP points and the disk. Most purchases run through `game.Buy`, while tests that need to
 * stop halfway press the sheet's buttons one by one. Amounts are read from the ledger under
 * `CoinShop.CoinSource`, so spins and starting coins don't disturb them. Two doubles at the end
 * replace outside services: `ClosedStore` refuses to start, and `SlowDisk` holds back the end of a
 * flush.
 */
using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Harlo.Scenes.Controls;
using Harlo.Workbench.Headless;
using static Harlo.Tests.Game.Shop.ShopGame;

namespace Harlo.Tests.Game.Shop;

public class CoinShopTests
{
    /// <summary>
    /// Holds what a product grants, with separate VIP points for lobby and machine because some
    /// deals differ. The chip packs have to stay in front: they expect no coin payment so far and
    /// both purchase gates off, which no longer holds once a coin pack is bought.
    /// </summary>
    static readonly (string Id, bool IsDeal, double Coins, int LobbyVip, int MachineVip, int Chips)[] Products =
    [
        ("chips5k", false, 0, 0, 0, 5),
        ("chips20k", false, 0, 0, 0, 20),
        ("coins4k", false, 3_200_000, 300, 300, 0),
        ("coins7k", false, 5_775_000, 500, 500, 0),
        ("coins9k", false, 15_770_000, 1_000, 1_000, 0),
        ("coins32k", false, 27_200_000, 2_000, 2_000, 0),
        ("coins70k", false, 61_600_000, 5_000, 5_000, 0),
        ("coins130k", false, 117_000_000, 10_000, 10_000, 0),
        ("coins30koffer", true, 3_150_000, 300, 300, 0),
        ("coins900kOffer", true, 100_000_000, 0, 300, 0),
        ("OfferWall1", true, 64_000_000, 300, 2_000, 0),
        ("OfferWall2", true, 1_600_000_000, 300, 2_000, 0),
    ];

    [Theory]
    [InlineData(MainMenu, null)]
    [InlineData(Machine, null)]
    [InlineData(Machine, "SPIN")]
    [InlineData(Machine, "AUTO")]
    public void Every_product_is_granted_and_survives_a_restart(string scene, string? start)
    {
        // Not a `using` variable, since the game has to be closed halfway through the test, before
        // its storage is opened again.
        var game = In(scene);
        var inLobby = scene == MainMenu;
        var (opening, vip, chips) = (game.Coins, game.Prefs[Keys.VipPoints], game.Prefs[Keys.ChipsWhl]);
        // Clearing the ledger here makes its sum the exact change since `opening`.
        game.Moves.Clear();
        if (start == "AUTO")
        {
            // Thirty losing decks are queued so that automatic play brings no wins while the
            // products are bought.
            for (var spin = 0; spin < 30; spin++) game.NextDeck(Decks.Loss);
            game.Click(start);
        }

        // The lobby doesn't sell `coins900kOffer`, which explains its zero in the lobby column.
        foreach (var product in Products.Where(product => !inLobby || product.Id != "coins900kOffer"))
        {
            // A new spin starts before each product, so purchases also arrive while the machine is
            // busy.
            if (start == "SPIN") game.StartSpin(Decks.Loss);
            game.Click(product.IsDeal ? inLobby ? "DEAL" : "DEALS" : inLobby ? "BUY" : "BUY COINS");
            game.Buy(product.Id);
            game.PressBack();
            game.Step();

            Assert.Equal(product.Coins, game.AmountsFrom(CoinShop.CoinSource).LastOrDefault());
            // The running totals grow inside the assertions, so leaving one out would shift the
            // expected values of the products after it.
            Assert.Equal(vip += inLobby ? product.LobbyVip : product.MachineVip, game.Prefs[Keys.VipPoints]);
            Assert.Equal(chips += product.Chips, game.Prefs[Keys.ChipsWhl]);
            Assert.Equal(product.Coins > 0, game.Prefs.IsOn(Keys.NOadsGate));
            Assert.Equal(product.Coins > 0, game.Prefs.IsOn(Keys.PurchaseDoneGate));
        }

        // Makes sure that spins really ran in the cases that ask for them, and in no others.
        Assert.Equal(start is not null, game.Moves.Exists(move => move.Flow == CoinFlow.Stake));
        game.Dispose();
        using var restarted = new TestGame(MainMenu, new HeadlessOptions { Storage = game.Storage });
        // Stakes are moves too, so the balance after the restart has to match purchases and spins
        // together.
        Assert.Equal(opening + game.Moves.Sum(move => move.Amount), restarted.Coins);
        Assert.Equal((vip, chips), (restarted.Prefs[Keys.VipPoints], restarted.Prefs[Keys.ChipsWhl]));
    }

    [Theory]
    [InlineData("Cancel purchase")]
    [InlineData("Close Store sheet")]
    public void Cancelled_purchase_grants_nothing(string wayOut)
    {
        using var game = In(MainMenu);

        game.Press("BUY", "Buy coins9k", wayOut);
        game.Wait(3);

        Assert.Empty(game.AmountsFrom(CoinShop.CoinSource));
        Assert.Equal((0, 0), (game.Prefs[Keys.VipPoints], game.Prefs[Keys.NOadsGate]));
        Assert.Contains("OnPurchaseFailed: FAIL. Product: 'coins9k', PurchaseFailureReason: UserCancelled", game.Log.Lines);
        // A purchase after the cancelled one shows that the shop isn't left waiting for the old
        // one.
        game.Buy("coins4k");
        Assert.Equal([3_200_000], game.AmountsFrom(CoinShop.CoinSource));
    }

    [Fact]
    public void Purchase_is_complete_only_once_it_is_on_disk()
    {
        var disk = new SlowDisk();
        using var game = In(MainMenu, storage: disk);

        game.Press("BUY", "Buy coins4k", "Confirm purchase");
        game.Wait(5);
        // The flush hasn't ended, so the sheet still says that it is delivering and completion
        // isn't logged. The coins were already written when the flush was asked for; otherwise a
        // crash after completion could lose them.
        Assert.True(game.Shows("Delivering"));
        Assert.DoesNotContain("Purchase complete: coins4k", game.Log.Lines);
        Assert.Equal(game.Coins, disk.CoinsAtFlush);

        disk.Done.SetResult();
        game.Step(2);
        Assert.False(game.Shows("Store sheet"));
        Assert.Contains("Purchase complete: coins4k", game.Log.Lines);
    }

    [Theory]
    [InlineData(MainMenu)]
    [InlineData(Machine)]
    public void Offer_wall_pays_what_it_shows_before_and_after_the_offer_is_used(string scene)
    {
        using var game = In(scene);

        game.Press("OFFERS");
        game.Step();
        Assert.Contains("64,000,000", game.Texts);
        // While the offer is open, this pack pays the 64,000,000 shown on it instead of its usual
        // 5,775,000. Once the offer is used, the same button pays the usual amount again.
        game.Buy("coins7k");
        // The next purchase has to wait until the sheet is gone and the packs can be pressed.
        game.WaitUntil(() => game.CanClick("Buy coins7k"));
        Assert.DoesNotContain("64,000,000", game.Texts);
        game.Buy("coins7k");
        game.Wait(2);
        game.Press("MORE OFFERS");
        game.Buy("coins130k");

        Assert.Equal([64_000_000, 5_775_000, 1_600_000_000], game.AmountsFrom(CoinShop.CoinSource));
    }

    [Fact]
    public void Doubler_pays_the_plain_pack_once_and_a_later_visit_shows_its_own_purchases()
    {
        using var game = In(Machine);
        game.Press("BUY COINS");
        game.Buy("doubler");
        // The doubler pays the amount of one `coins7k` pack, and a single time.
        Assert.Equal([5_775_000], game.AmountsFrom(CoinShop.CoinSource));
        Assert.False(game.Shows("Buy doubler"));

        // After the reload the used doubler must stay hidden, and the coin flight and balance
        // display have to belong to the new scene.
        game.Game.Scenes.Load(Machine);
        game.Wait(10);
        game.Press("BUY COINS");
        game.Buy("coins4k");

        Assert.False(game.Shows("Buy doubler"));
        Assert.True(game.Find<Purchaser>().FlyCoinsPack!.IsShown);
        game.WaitUntil(() => game.Find<GateAdGame>().Mirror.TotalWinBalance.Shown.Text == Numbers.Grouped(game.Coins), seconds: 5);
    }

    [Fact]
    public void Cancelled_doubler_stays_on_offer_after_an_ordinary_pack_of_the_same_size()
    {
        using var game = In(Machine);
        game.Press("BUY COINS", "Buy doubler", "Cancel purchase");
        game.WaitUntil(() => !game.Shows("Store sheet"));

        // This pack pays as much as the doubler, so the cancelled one must not be taken for
        // delivered because the amounts match.
        game.Buy("coins7k");
        game.Wait(2);

        Assert.True(game.Shows("Buy doubler"));
        game.Buy("doubler");
        Assert.Equal([5_775_000, 5_775_000], game.AmountsFrom(CoinShop.CoinSource));
        Assert.False(game.Shows("Buy doubler"));
    }

    [Fact]
    public void Pack_pays_what_it_showed_when_bought_though_an_offer_opens_before_the_store_delivers()
    {
        using var game = In(Machine);
        game.Press("BUY COINS", "Buy coins130k", "Confirm purchase");

        // The offers window, opened while the store is still at work, puts the offer's larger amounts on the packs.
        game.Prefs[Keys.OfferWallGateBuy] = 1;
        game.Wait(3);

        Assert.Equal([117_000_000], game.AmountsFrom(CoinShop.CoinSource));
    }

    [Fact]
    public void Purchase_that_outlives_its_scene_is_still_granted()
    {
        using var game = In(Machine);
        game.Press("BUY COINS", "Buy coins4k");

        // The scene that opened the sheet is gone before the purchase is confirmed, so the grant
        // can't depend on its objects.
        game.Game.Scenes.Load(SceneNames.AdView);
        game.Step();
        game.Press("Confirm purchase");
        game.Wait(3);

        Assert.Equal([3_200_000], game.AmountsFrom(CoinShop.CoinSource));
    }

    [Fact]
    public void Restoring_and_products_that_the_store_does_not_list_grant_nothing()
    {
        using var game = In(Machine);
        var shop = game.Find<Purchaser>();

        game.Press("BUY COINS", "Restore purchases");
        // These calls ask for products the store doesn't list. Each has to log a refusal, which
        // makes three lines, and grant nothing.
        shop.BuyConsumable();
        shop.BuyNonConsumable();
        shop.BuySubscription();
        game.Press("Done shopping");

        Assert.Contains(game.Log.Lines, line => line.StartsWith("RestorePurchases", StringComparison.Ordinal));
        Assert.Equal(3, game.Log.Lines.Count(line => line.Contains("Not purchasing product")));
        Assert.Empty(game.AmountsFrom(CoinShop.CoinSource));
        // The machine has to be playable again once the shop is closed.
        Assert.True(game.CanClick("SPIN"));
    }

    [Fact]
    public void Restoring_is_refused_in_words_and_a_press_again_while_they_show_brings_them_in_anew()
    {
        using var game = In(MainMenu);
        var strip = game.Find<Notices>().Strip;
        game.Press("BUY", "Restore purchases");
        game.Wait(1);
        // After a second the strip has finished coming in and stands at rest. The second press
        // starts its entrance over, so right after it the pose is no longer `Pose.Rest`.
        Assert.Equal((true, Pose.Rest), (strip.IsShown, strip.Pose));

        game.Click("Restore purchases");

        Assert.NotEqual(Pose.Rest, strip.Pose);
        Assert.Equal(2, game.Sound.Played.Count(clip => clip == Clip.Refused));
    }

    [Theory]
    [InlineData(MainMenu, "BUY")]
    [InlineData(Machine, "BUY COINS")]
    public void Pack_bought_while_the_last_purchase_goes_through_is_refused_in_words(string scene, string shop)
    {
        var disk = new SlowDisk();
        using var game = In(scene, storage: disk);
        game.Press(shop, "Buy coins4k", "Confirm purchase");
        game.Wait(2);
        // Closing the sheet doesn't end the purchase, which still waits for the disk, so another
        // pack has to be turned down.
        game.Press("Close Store sheet");

        game.Click("Buy coins7k");
        game.Step(2);
        Assert.Contains("The last purchase is still going through. Try again in a moment.", game.Texts);
        Assert.Contains(Clip.Refused, game.Sound.Played);

        disk.Done.SetResult();
        game.Wait(2);
        game.Buy("coins7k");
        // Exactly two payments show that the refused press wasn't queued and delivered later.
        Assert.Equal([3_200_000, 5_775_000], game.AmountsFrom(CoinShop.CoinSource));
    }

    [Fact]
    public void Store_that_is_down_sells_nothing_and_is_asked_again_at_the_next_visit()
    {
        // The callback fills this in before `In` returns, so the null is gone by the time it is
        // used.
        IStore working = null!;
        using var game = In(MainMenu, start =>
        {
            working = start.Game.Service<IStore>();
            start.Game.Provide<IStore>(new ClosedStore());
        });
        game.Press("BUY");
        game.Wait(1);
        // The button is off, so the call goes straight to the purchaser to show that it refuses as
        // well.
        game.Find<PurchaserMain>().BuyProductID("coins4k");
        Assert.False(game.CanClick("Buy coins4k"));
        Assert.Contains("BuyProductID FAIL. Not initialized.", game.Log.Lines);

        game.Game.Provide(working);
        // The store is asked to start when the scene loads, so putting the working one back needs
        // a reload to take effect.
        game.Game.Scenes.Load(MainMenu);
        game.Wait(2);
        game.CloseWindows();
        game.Press("BUY");
        game.Buy("coins4k");
        Assert.Single(game.AmountsFrom(CoinShop.CoinSource));
    }

    /// <summary>
    /// Reports failure from within `Initialize`, so the shop learns at once that nothing can be
    /// sold.
    /// </summary>
    sealed class ClosedStore : IStore
    {
        public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds) =>
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
    }

    /// <summary>
    /// Keeps changes in memory as soon as they are written but ends a flush only when the test
    /// completes `Done`. That opens the gap between written and safely stored which the purchase
    /// tests need.
    /// </summary>
    sealed class SlowDisk : IPreferenceStorage
    {
        readonly MemoryStorage written = new();

        /// <summary>
        /// Shared by all flushes: once it is set, later ones finish immediately. Setting it a
        /// second time would throw.
        /// </summary>
        public TaskCompletionSource Done { get; } = new();
        public double CoinsAtFlush { get; private set; }
        public string? Trouble => null;

        public IReadOnlyDictionary<string, StoredValue> Load() => written.Load();

        public void Write(Dictionary<string, StoredValue?> changes) => written.Write(changes);

        public Task Flush()
        {
            // Reads back what has been written so far, not the game's own balance, so a flush that
            // came before the coins would show the older amount. Each flush replaces the value,
            // and a storage without a coin entry would throw here.
            CoinsAtFlush = Load()[Keys.Coins.Name].Number;
            return Done.Task;
        }

        public void Dispose() { }
    }
}
