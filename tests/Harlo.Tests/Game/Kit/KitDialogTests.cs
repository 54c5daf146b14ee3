/*
 * Drives the kit's message, shop, options and pay table dialogs by their buttons and checks the
 * results. Every test begins in scene "7" with a game that Dispose closes. The sound tests switch
 * music and effects in the options and then look at looping clips, played clips and source
 * volumes. One of them restarts on the same storage to see that the switches are remembered.
 */
using Harlo.Game.Kit;
using Harlo.Platform.Audio;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Kit;

public sealed class KitDialogTests : IDisposable
{
    readonly HeadlessGame game = KitBench.Start("7");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("OK", UISGMessage.Accepted)]
    [InlineData("CANCEL", UISGMessage.Cancelled)]
    [InlineData("Close Message", UISGMessage.Closed)]
    public void A_message_is_answered_once_and_leaves_the_dialog_beneath_it_open(string button, int answer)
    {
        List<int> answers = [];
        game.Find<UISGOption>().Show();
        game.Find<UISGMessage>().Show("Quit", "Really?", MsgType.OkCancel, answers.Add);

        game.Click(button);
        // The second click on the same button must not add another answer.
        game.Click(button);
        game.Wait(0.2f);

        Assert.Equal([answer], answers);
        // The options dialog was opened first and still counts as one open dialog after the
        // message has gone. The back press then closes it and brings the state to 0.
        Assert.Equal(1, game.Game.Kit.uiState);
        game.PressBack();
        Assert.Equal(0, game.Game.Kit.uiState);
    }

    [Fact]
    public void Only_the_pack_that_is_marked_is_bought_and_buy_waits_for_one()
    {
        var before = game.Coins;
        game.Find<UISGShop>().Show();
        Assert.False(game.CanClick("Buy pack"));
        // The second click on a marked pack clears its mark, so buying is off again.
        foreach (var control in (string[])["Pack 2", "Pack 2"]) game.Click(control);
        Assert.False(game.CanClick("Buy pack"));
        // Marking Pack 1 takes the mark from Pack 3. The 390,000 coins are the last choice's
        // alone, and the purchase closes the shop.
        foreach (var control in (string[])["Pack 3", "Pack 1", "Buy pack"]) game.Click(control);

        Assert.Equal(before + 390_000, game.Coins);
        Assert.False(game.Shows("Coin packs"));
    }

    [Fact]
    public void Muting_silences_music_and_single_sounds_and_is_remembered()
    {
        Assert.Contains(Clip.MachineMusic, game.Sound.Looping);
        game.Find<UISGOption>().Show();
        game.Click("MUSIC");
        game.Click("SOUND");
        Assert.Empty(game.Sound.Looping);
        game.Dispose();

        // Shares only the storage with the closed game, so the silence found here must come from
        // saved settings. A single sound is not played at all, while the main loop gets volume 0.
        using var again = KitBench.Start("7", new() { Storage = game.Storage });
        var audio = again.Find<KXAudioManager>();
        audio.SoundPlay(Clip.Click);
        Assert.Empty(again.Sound.Played);
        audio.SoundPlayMainLoper();
        Assert.Equal(0, audio.MainSoundTrackSource.Volume);
    }

    [Fact]
    public void A_loop_that_starts_while_the_sound_is_off_is_not_heard_until_it_is_on()
    {
        var audio = game.Find<KXAudioManager>();
        game.Find<UISGOption>().Show();
        game.Click("SOUND");

        audio.SoundPlayLoper();
        // The loop does start while the sound is off, but at volume 0. That is why it can be heard
        // after the switch is turned back on, without being started again.
        Assert.Contains(Clip.CountUpLoop, game.Sound.Looping);
        Assert.Equal(0, audio.AudioSourceTwo.Volume);

        game.Click("SOUND");
        game.Step();
        Assert.Equal(1, audio.AudioSourceTwo.Volume);
    }

    [Fact]
    public void The_pay_table_lists_the_paying_symbols_and_the_lines_once()
    {
        var (payTable, slot) = (game.Find<UISGPayTable>(), game.Find<SlotGame>());
        payTable.Show(slot);
        game.Click("BACK TO GAME");
        // Showing the table a second time must not add its rows again.
        payTable.Show(slot);

        Assert.Equal(slot.Symbols.Count(symbol => symbol.type == SymbolType.Normal), payTable.rtSymbolScrollContent.Children.Count);
        // Rows hold two lines each. Nine lines fill four rows and leave the right half of the
        // fifth hidden.
        Assert.Equal([true, true, true, true, false], payTable.rtLineScrollContent.Children.Select(row => row.Child("Right").IsShown));
        Assert.Contains($"5 = {slot.Symbols[0].reward[4]}", game.Texts);
    }
}
