/*
 * Checks the kit's supporting services: the opening balance, the counting number, the random
 * generator, time texts, text encryption, audio, the object pool and the screen clamp. The tests
 * share no state. Those that need scene objects start a headless game, and the others call the
 * service directly.
 */
using System.Numerics;
using System.Security.Cryptography;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Kit;

public class KitServiceTests
{
    [Theory]
    [InlineData(1_000, 20_000_000)]
    [InlineData(25_000_000, 25_000_000)]
    public void The_first_machine_raises_a_smaller_balance_and_keeps_a_larger_one(double stored, double expected)
    {
        // Arrange writes the stored balance before the machine starts, which is when a balance
        // under 20,000,000 is raised.
        using var game = KitBench.Start("7", new() { Arrange = fresh => fresh.Prefs[Keys.Coins] = stored });

        Assert.Equal(expected, game.Coins);
        Assert.Equal(expected, game.Find<KXSetting>().Gold.Current);
    }

    [Theory]
    [InlineData(12_345_678, "12,345,678")]
    [InlineData(-5, "0")]
    [InlineData(2e10, "10,000,000,000")]
    public void A_count_ends_exactly_on_its_target_within_its_limits(double target, string shown)
    {
        var text = new Label(new TextStyle(20));
        var number = new KXNumber(KXNumber.IncType.VALUE, "n0", 0, 1e10, 500);
        var ends = 0;
        number.AddUIText(text);
        number.SetReceiver(() => ends++);

        number.ChangeTo(target);
        // Runs 240 frames of 1/60 second, 4 seconds in all. A target of -5 stops at the lower
        // limit 0 and 2e10 at the upper limit 1e10, and the end is reported once although updates
        // go on.
        for (var frame = 0; frame < 240; frame++) number.Update(1 / 60f);

        Assert.Equal((shown, 1), (text.Text, ends));
    }

    [Fact]
    public void The_twister_gives_its_known_sequence()
    {
        var twister = new MT19937();
        var outputs = Enumerable.Range(0, 1000).Select(_ => twister.genrand_int32()).ToList();

        // Compares the first three outputs and the thousandth, so the constructor has to start
        // from a fixed state. An error that builds up later would show in the last one.
        Assert.Equal([1067595299u, 955945823u, 477289528u, 3460025646u], [.. outputs[..3], outputs[^1]]);
        // Both ends of the range are included: a thousand draws from 0 to 14 must yield all 15
        // values.
        Assert.Equal(Enumerable.Range(0, 15), outputs.Select(_ => twister.RandomRange(0, 14)).Distinct().Order());
    }

    [Fact]
    public void Spans_and_dates_are_written_and_read()
    {
        // Only the two largest units are written, so 86,399 seconds loses its 59 seconds and one
        // second more rolls over to a day.
        Assert.Equal(["59S", "1M 0S", "23H 59M", "1D 0H"], new[] { 59, 60, 86_399, 86_400 }.Select(KXUtil.SecToString));
        // The Korean markers stand for PM and AM: 3:05:06 PM reads as 15:05:06, and 12:00:00 AM
        // below is midnight. The clock is 33 hours past that, which gives one day and nine hours.
        Assert.Equal(new DateTime(2030, 3, 4, 15, 5, 6), KXUtil.StringToDateTimeG("2030-03-04 오후 3:05:06"));
        Assert.Equal("1day 9hoursbefore", KXUtil.DateStringChange(new SteppedClock(), "2030-03-13 오전 12:00:00"));
    }

    [Fact]
    public void Only_the_configured_key_opens_a_sealed_text()
    {
        var settings = new GameSettings { CipherKey = new string('1', 32) };
        var secret = KXUtil.Encrypt(settings, "Ünder lock");

        Assert.Equal("Ünder lock", KXUtil.Decrypt(settings, secret));
        // ThrowsAny also accepts exceptions derived from CryptographicException, whereas Throws
        // below wants exactly InvalidOperationException when no key has been set.
        Assert.ThrowsAny<CryptographicException>(() => KXUtil.Decrypt(settings with { CipherKey = new string('2', 32) }, secret));
        Assert.Throws<InvalidOperationException>(() => KXUtil.Encrypt(new GameSettings(), "text"));
    }

    [Fact]
    public void The_spin_sound_and_the_loops_replace_each_other_and_only_the_loops_ignore_the_switch()
    {
        using var game = KitBench.Start("7");
        var audio = game.Find<KXAudioManager>();
        audio.SoundPlayLoper();
        audio.SoundPlaySPinSet(Clip.ReelsSpinning);
        Assert.DoesNotContain(Clip.CountUpLoop, game.Sound.Looping);

        game.Game.Kit.SoundVolume = 0;
        game.Sound.Played.Clear();
        audio.SoundPlaySPinSet(Clip.ReelsSpinning);
        // With no delay the click meets the switch while it is off and is dropped. The chime looks
        // at the switch only when its second is up, and by then the sound is on again.
        audio.SoundPlayCoroutine(Clip.Click, delay: 0);
        audio.SoundPlayCoroutine(Clip.Chime, delay: 1);
        audio.SoundPlayBonusLoper();
        game.Game.Kit.SoundVolume = KitState.FullVolume;
        game.Wait(1.1f);

        // The bonus loop comes first because it started at once, in spite of the switch.
        Assert.Equal([Clip.BonusLoop, Clip.Chime], game.Sound.Played);
    }

    [Fact]
    public void The_pool_reuses_living_copies_and_destroys_strangers()
    {
        using var game = KitBench.Start("7");
        var pool = KXObjectPool.Of(game.Game);
        var (pooled, other) = (new ObjectTemplate("Pooled", _ => { }), new ObjectTemplate("Other", _ => { }));
        pool.CreatePool(pooled, size: 1);
        // The pool holds one copy, so the second spawn has to make another. The third template has
        // no pool at all, so its copy is destroyed when handed back, not kept.
        var (first, extra, stranger) = (pool.Spawn(pooled), pool.Spawn(pooled), pool.Spawn(other));

        foreach (var copy in (SceneObject[])[first, extra, stranger]) pool.Unspawn(copy);
        // Destroys a copy that is resting in the pool. The next spawn must pass over it and return
        // the other one.
        first.Destroy();

        Assert.Equal((false, true), (extra.IsShown, stranger.IsDestroyed));
        Assert.Same(extra, pool.Spawn(pooled));
    }

    [Fact]
    public void An_object_over_the_edge_is_moved_back_onto_the_canvas()
    {
        using var game = KitBench.Start("7");
        // A box 100 wide centred at 10 reaches 40 units past the left edge, so its centre moves to
        // 50. The second call finds nothing to move and returns false.
        var box = game.Game.Scenes.Current!.AddChild("Box", 10, 300, 100, 100);

        Assert.Equal((true, false), (KXUtil.MakeUIInsideScreen(box), KXUtil.MakeUIInsideScreen(box)));
        Assert.Equal(new Vector2(50, 300), box.Position);
    }
}
