/*
 * Drives the win banner of a headless slot machine and checks its sounds, counted text, title and
 * looping music. The spinning tests feed the reels with chosen rows, while the special count is
 * started directly on amounts written to the preferences beforehand. The roll-up steps are checked
 * without a game. Each game test builds and disposes its own machine.
 */
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.SlotScene;

public class WinBannerTests
{
    [Theory]
    [InlineData("eeebc", false, null, null)]
    [InlineData("eeeeb", true, null, null)]
    [InlineData("ccccb", true, "40,000", "mega-win")]
    [InlineData("aaaab", true, "85,000", "epic-win")]
    public void Celebration_grows_with_the_win(string middleRow, bool goodWinSound, string? counted, string? title)
    {
        using var game = Machines.Bare(14);
        var banner = game.Find<WinBanner>();
        // The outer rows are the same in each case, so the middle one decides the win.
        game.StartSpin("fghij", middleRow, "ghijk");
        game.WaitForReels();
        game.Wait(3);

        Assert.Equal(goodWinSound, game.Sound.Played.Contains(Clip.GoodWin));
        // A banner that is not shown is read as null, so the first two cases demand that it stays
        // away.
        Assert.Equal(counted, game.Shows("Win banner") ? banner.GlobalWintext.Text : null);
        Assert.True(title is null || game.Shows(title));

        game.WaitUntil(() => !banner.IsUp, seconds: 3);
        Assert.Equal([Clip.MachineMusic], game.Sound.Looping);
    }

    [Fact]
    public void Count_ends_on_the_exact_amount_and_a_flagged_jackpot_follows()
    {
        using var game = Machines.Bare(14);
        var banner = game.Find<WinBanner>();
        banner.JackpotPanelp = banner.Object.AddChild("Jackpot");
        banner.JackpotPanelp.Hide();
        game.Prefs[Keys.BonusGameTotalWinClassy] = 20_160;
        game.Prefs[Keys.JackpotWinState] = 1;
        game.Prefs[Keys.BonusGameTotalWin] = 3_000;

        banner.CommonWinAnimFuncMainSpecial();
        game.WaitUntil(() => !banner.IsCounting);
        Assert.Equal(("20,160", WinStage.Opening, 3_000), (banner.GlobalWintext.Text, banner.Stage, game.Prefs[Keys.BonusGameTotalWin]));

        game.Wait(4.3f);
        Assert.True(game.Shows("Jackpot"));
        // The flag must be used up, or the same jackpot could be shown again.
        Assert.Equal(0, game.Prefs[Keys.JackpotWinState]);
    }

    [Fact]
    public void Banner_ends_auto_spin_and_a_spin_in_mid_count_brings_the_music_back()
    {
        using var game = Machines.Bare(14);
        game.Click("Lower bet");
        game.Click("Lower bet");
        game.NextDeck("fghij", "aaaab", "ghijk");
        game.Click("AUTO");
        game.WaitUntil(() => game.CanClick("SPIN") && game.Shows("Win banner"));
        Assert.False(game.Find<AutoSpin>().IsOn);
        Assert.Equal([Clip.CountUpLoop], game.Sound.Looping);

        game.StartSpin(Decks.Loss);

        Assert.False(game.Find<WinBanner>().IsUp);
        Assert.Equal([Clip.MachineMusic], game.Sound.Looping);
    }

    /// <summary>
    /// 100 still takes the step 10 while 100.5 already takes 50: a band includes its upper limit,
    /// and no fraction falls between two bands.
    /// </summary>
    [Theory]
    [InlineData(100, 10)]
    [InlineData(100.5, 50)]
    [InlineData(10_000, 5_000)]
    [InlineData(100_000_000, 1_100_000)]
    [InlineData(Wallet.Ceiling, 1_000_000)]
    public void Every_amount_has_a_step(double win, double step) => Assert.Equal(step, RollUpBand.Of(win, RollUpBand.WinBanner).Step);
}
