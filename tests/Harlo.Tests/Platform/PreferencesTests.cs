/*
 * Covers how stored values convert between number and text keys, and when writes reach the
 * storage. Conversion is tested on values put straight into a memory storage, saving on the rig's
 * game, whose step ends the frame.
 */
using Harlo.Platform.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Platform;

public sealed class PreferencesTests
{
    /// <summary>
    /// All three share one name on purpose, so they read the same entry through different types.
    /// </summary>
    static readonly IntKey AsInt = new("Key");
    static readonly FloatKey AsFloat = new("Key");
    static readonly TextKey AsText = new("Key");

    readonly Rig rig = new();

    Preferences Prefs => rig.Game.Prefs;

    /// <summary>
    /// Each row gives a stored value and its reading as int, float and text. 2.5 is no whole number
    /// and 3,000,000,000 exceeds the int range, so both read as 0; "1e400" is beyond a double but
    /// survives as text.
    /// </summary>
    public static TheoryData<StoredValue, int, double, string> Stored => new()
    {
        { StoredValue.Of(5), 5, 5, "5" },
        { StoredValue.Of(5.0), 5, 5, "5" },
        { StoredValue.Of(2.5), 0, 2.5, "2.5" },
        { StoredValue.Of(3_000_000_000L), 0, 3e9, "3000000000" },
        { StoredValue.Of("19991000"), 19_991_000, 19_991_000, "19991000" },
        { StoredValue.Of("1e400"), 0, 0, "1e400" },
        { StoredValue.Of(double.NaN), 0, double.NaN, "" },
        { StoredValue.Unreadable, 0, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void A_key_reads_the_number_that_a_value_of_another_type_holds_and_else_its_default(StoredValue value, int asInt, double asFloat, string asText)
    {
        var storage = new MemoryStorage();
        storage.Write(new() { ["Key"] = value });
        var prefs = new Preferences(storage);

        Assert.Equal((asInt, asFloat, asText), (prefs[AsInt], prefs[AsFloat], prefs[AsText]));
        Assert.Equal(asInt == 0 ? 9 : asInt, prefs.Get(AsInt, fallback: 9));
    }

    [Fact]
    public void A_key_has_the_type_last_written_and_any_type_deletes_it()
    {
        Prefs[AsText] = "five";
        Prefs[AsFloat] = 5;
        Assert.Equal((5, 5.0, "5"), (Prefs[AsInt], Prefs[AsFloat], Prefs[AsText]));
        Assert.True(Prefs.Has(AsText));
        Prefs.Delete(AsInt);
        Assert.False(Prefs.Has(AsFloat));
    }

    [Fact]
    public void Even_a_requested_save_waits_for_the_end_of_the_frame()
    {
        Prefs[AsFloat] = 10_000_000_000;
        var saved = Prefs.Save();
        // This change comes after the save was requested and must still be in it. The result,
        // 9,999,999,999, also needs double precision.
        Prefs[AsFloat] -= 1;
        Assert.False(saved.IsCompleted);
        Assert.Empty(rig.Storage.Load());

        rig.Step();
        Assert.True(saved.IsCompleted);
        Assert.Equal(9_999_999_999, new Preferences(rig.Storage)[AsFloat]);
    }
}
