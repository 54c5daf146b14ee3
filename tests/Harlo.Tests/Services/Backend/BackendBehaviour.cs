/*
 * Holds the tests that a backend must pass, which xUnit runs again for each derived class. A
 * derived class chooses the backend through Address, where null means the local database in
 * Folder. Guest and Player make games that share that folder, and list them so that Dispose can
 * close them. Each call on a player waits for its answer, so the order of the lines is the order
 * of the requests.
 */
using Harlo.Platform.Outside;
using Harlo.Services.Backend;
using Harlo.Workbench.Headless;
using static Harlo.Platform.Outside.BackendNames;

namespace Harlo.Tests.Services.Backend;

/// <summary>What the game relies on in any backend.</summary>
public abstract class BackendBehaviour : IDisposable
{
    readonly List<IDisposable> players = [];

    private protected TempFolder Folder { get; } = new();
    protected string Database => Folder[BackendSetup.DatabaseName];
    protected virtual string? Address => null;

    [Fact]
    public void Score_keeps_the_last_value_and_coins_add_up_to_the_largest_int()
    {
        var ann = Guest("ann");
        foreach (var value in new[] { 700, 50 })
        {
            ann.Post(Score, value);
            ann.Post(Coins, value);
        }

        // After 700 and 50 the score is 50 and the coins are 750. Sorting by name leaves the
        // backend free to return them in another order.
        Assert.Equal([new(Coins, 750), new(Score, 50)], ann.Statistics().OrderBy(item => item.Name));
        // 750 more than the largest int would wrap to a negative number; the sum has to stop at
        // the limit.
        ann.Post(Coins, int.MaxValue);
        Assert.Contains(new Statistic(Coins, int.MaxValue), ann.Statistics());
    }

    [Fact]
    public void Boards_are_paged_and_agree_with_the_rank_scripts_even_on_a_tie()
    {
        var (ann, bob, cy) = (Guest("ann"), Guest("bob"), Guest("cy"));
        Assert.Equal("-1", ann.Script(TournamentRankScript));
        bob.Post(Score, 500);
        ann.Post(Score, 500);
        // Bob reaches 500 before Ann and repeats it after her; he is still expected ahead of her,
        // at position 1.
        bob.Post(Score, 500);
        cy.Post(Score, 900);
        ann.Post(Coins, 1);

        Assert.Equal([(0, "cy"), (1, "bob")], ann.Board(new(Score, 0, 2)).Select(row => (row.Position, row.DisplayName)));
        // Positions count from 0, and the last page may be shorter than the size asked for.
        Assert.Equal([(2, "ann")], ann.Board(new(Score, 2, 2)).Select(row => (row.Position, row.DisplayName)));
        Assert.Equal(["2", "1", "0"], new[] { ann, bob, cy }.Select(player => player.Script(TournamentRankScript)));
        Assert.Equal("0", ann.Script(CoinsRankScript));
        Assert.StartsWith("https://", ann.Script(DealPictureScript));
    }

    [Fact]
    public void Friends_are_the_profiles_that_are_signed_in_and_a_guest_who_signs_in_stays_one_player()
    {
        var (ann, bob, guest) = (Guest("ann"), Guest("bob"), Guest("guest"));
        foreach (var (index, player) in new[] { ann, bob, guest }.Index()) player.Post(Score, index);
        ann.LogOnSocially();
        bob.LogOnSocially();

        // The scores are Ann 0, Bob 1 and the guest 2, so the guest would lead if he counted as a
        // friend. Ann appears once, with the score she posted before signing in.
        Assert.Equal(["bob", "ann"], FriendsOf(ann));
        Assert.Equal(["guest"], FriendsOf(guest));
        bob.Game.Service<ISocialNetwork>().LogOut();
        Assert.Equal(["ann"], FriendsOf(ann));

        static IEnumerable<string> FriendsOf(BackendPlayer player) => player.Board(new(Score, 0, 25, FriendsOnly: true)).Select(row => row.DisplayName);
    }

    [Fact]
    public void Nothing_is_served_without_a_login_or_to_an_unknown_token()
    {
        var stranger = Player("stranger");

        Assert.Throws<IOException>(() => stranger.Post(Score, 1));
        Assert.Throws<IOException>(() => stranger.LogOnWith("made-up"));
    }

    public virtual void Dispose()
    {
        // The games go first, as their files lie in the folder that is deleted next.
        players.ForEach(player => player.Dispose());
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected BackendPlayer Guest(string profile)
    {
        var player = Player(profile);
        player.LogOnAsGuest();
        // Boards show the display name, so the tests can tell rows apart by profile.
        player.Rename(profile);
        return player;
    }

    BackendPlayer Player(string profile)
    {
        var player = new BackendPlayer(profile, Folder.Root, Address);
        players.Add(player);
        return player;
    }
}
