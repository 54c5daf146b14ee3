using Harlo.Platform.Storage;

namespace Harlo.Tests.Platform;

public sealed class PreferencesTests
{
    static readonly IntKey AsInt = new("Key");
    static readonly FloatKey AsFloat = new("Key");
    static readonly TextKey AsText = new("Key");

    readonly Rig rig = new();

    Preferences Prefs => rig.Game.Prefs;

    [Fact]
    public void A_key_has_the_type_last_written_and_reads_as_the_default_of_any_other()
    {
        Prefs[AsInt] = 5;
        Assert.Equal((5, 0.0, ""), Readings());
        Prefs[AsFloat] = 5;
        Assert.Equal((0, 5.0, ""), Readings());
        Prefs[AsText] = "5";
        Assert.Equal((0, 0.0, "5"), Readings());
        Assert.Equal((true, 9), (Prefs.Has(AsInt), Prefs.Get(AsInt, fallback: 9)));
        Prefs.Delete(AsFloat);
        Assert.False(Prefs.Has(AsText));

        (int, double, string) Readings() => (Prefs[AsInt], Prefs[AsFloat], Prefs[AsText]);
    }

    [Fact]
    public void Even_a_requested_save_waits_for_the_end_of_the_frame()
    {
        Prefs[AsFloat] = 10_000_000_000;
        var saved = Prefs.Save();
        Prefs[AsFloat] -= 1;
        Assert.False(saved.IsCompleted);
        Assert.Empty(rig.Storage.Load());

        rig.Step();
        Assert.True(saved.IsCompleted);
        Assert.Equal(9_999_999_999, new Preferences(rig.Storage)[AsFloat]);
    }
}
