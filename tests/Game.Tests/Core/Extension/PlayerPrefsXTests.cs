/*
 * Checks PlayerPrefsX, the typed layer over PlayerPrefs, against the raw text and integers stored
 * underneath it. Setters are judged by the raw record they leave, getters by what they make of
 * records written raw, and a round trip joins the two. The case tables hold delegates instead of
 * results, so a case touches the store when its test invokes it, not when the table is built.
 * Cases share the key "k" and count on "missing" never being written. Refusals and damaged records
 * are reported through the shared Log, which is read after the call.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Xunit;
using Color = Engine.Core.Color;

namespace Game.Tests.Core.Extension;

public sealed class PlayerPrefsXTests : IDisposable
{
    /// <summary>
    /// xUnit constructs this class anew for each case, so a case gets its own driver, and Dispose
    /// ends it before the next case of the class begins.
    /// </summary>
    readonly TestDriver _driver = new();
    public void Dispose() => _driver.Dispose();

    /// <summary>Stored texts worked out by hand from the byte layouts.</summary>
    public static TheoryData<string, Func<bool>, string> StoredTexts => new()
    {
        { "ints 1, 256", () => PlayerPrefsX.SetIntArray("k", new[] { 1, 256 }), "AQEAAAAAAQAA" },
        { "vector (1, 2)", () => PlayerPrefsX.SetVector2("k", new Vector2(1, 2)), "AAAAgD8AAABA" },
        { "bools true, false, true", () => PlayerPrefsX.SetBoolArray("k", new[] { true, false, true }), "AgMAAAAF" },
        { "strings ab, c", () => PlayerPrefsX.SetStringArray("k", new[] { "ab", "c" }), "AwIB|abc" },
        { "no floats", () => PlayerPrefsX.SetFloatArray("k", Array.Empty<float>()), "AA==" },
        { "no bools", () => PlayerPrefsX.SetBoolArray("k", Array.Empty<bool>()), "AgAAAAA=" },
        { "no strings", () => PlayerPrefsX.SetStringArray("k", Array.Empty<string>()), "Aw==|" },
        // 00 (a float array) | 00 00 80 BF (-1) | 00 00 00 00 | 00 00 00 3F (0.5)
        { "vector3 (-1, 0, 0.5)", () => PlayerPrefsX.SetVector3("k", new Vector3(-1, 0, 0.5f)), "AAAAgL8AAAAAAAAAPw==" },
        // 02 | 09 00 00 00 | FF 01: nine bools, all true
        { "nine trues", () => PlayerPrefsX.SetBoolArray("k", Enumerable.Repeat(true, 9).ToArray()), "AgkAAAD/AQ==" },
        // 01 | FF FF FF FF (-1)
        { "int -1", () => PlayerPrefsX.SetIntArray("k", new[] { -1 }), "Af////8=" },
    };

    /// <summary>
    /// The expected texts pin the stored format, so a change that still round-trips but alters the
    /// layout fails here. Bools are packed eight to a byte: nine trues fill FF and the ninth lands
    /// in the lowest bit of the next byte, 01. String entries are joined with nothing between them
    /// after the bar, so their lengths have to come from the part before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredTexts))]
    public void Arrays_are_stored_in_their_fixed_form(string what, Func<bool> set, string expected)
    {
        // The setter's result is checked first, so a refused write is reported under the case's
        // name and not as a wrong text.
        Assert.True(set(), what);
        Assert.Equal(expected, PlayerPrefs.GetString("k"));
    }

    /// <summary>
    /// The halves are the raw 32-bit patterns, each read as a signed int. 4294967295 is
    /// 0x00000000FFFFFFFF, so low is -1 and high is 0. Joining them again must treat the low half
    /// as unsigned: sign-extending it would turn this value into -1.
    /// </summary>
    [Theory]
    [InlineData(0x0000000100000002L, 2, 1)]
    [InlineData(-1L, -1, -1)]
    [InlineData(0x7FFFFFFF80000000L, int.MinValue, int.MaxValue)]
    [InlineData(long.MinValue, 0, int.MinValue)]
    [InlineData(4294967295L, -1, 0)]
    public void A_long_is_stored_as_two_halves(long value, int low, int high)
    {
        PlayerPrefsX.SetLong("coins", value);
        Assert.Equal(low, PlayerPrefs.GetInt("coins_lowBits"));
        Assert.Equal(high, PlayerPrefs.GetInt("coins_highBits"));
        Assert.Equal(value, PlayerPrefsX.GetLong("coins"));
        // SplitLong must agree with what SetLong stored, so the two cannot drift apart in which
        // half is which.
        PlayerPrefsX.SplitLong(value, out var l, out var h);
        Assert.Equal((low, high), (l, h));
    }

    [Fact]
    public void A_long_with_only_its_high_half_takes_the_low_half_from_the_default()
    {
        // Writing the high half alone leaves a half-present record. The default fills in just the
        // missing part: 3 << 32 is 12884901888, and the low half 7 makes it 12884901895. With no
        // default given, the low half is 0.
        PlayerPrefs.SetInt("coins_highBits", 3);
        Assert.Equal((3L << 32) | 7, PlayerPrefsX.GetLong("coins", 7));
        Assert.Equal(3L << 32, PlayerPrefsX.GetLong("coins"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    [InlineData("en-US")]
    public void Dates_are_stored_in_one_form_whatever_the_machine_culture(string culture)
    {
        // The current culture outlives this method unless it is put back, so the finally block
        // restores it even when an assertion throws; otherwise later tests could format under the
        // wrong culture.
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            PlayerPrefsX.SetDateTime("FirstLaunchTime", new DateTime(2026, 3, 5, 14, 7, 9));
            // The fixed form is month first, without leading zeros, on a 12-hour clock: 14:07:09
            // becomes 2:07:09 PM. In the German culture a culture-dependent write would put the
            // day first and separate with dots.
            Assert.Equal("3/5/2026 2:07:09 PM", PlayerPrefs.GetString("FirstLaunchTime"));
            PlayerPrefsX.SetDateTime("midnight", new DateTime(2026, 12, 31, 0, 5, 0));
            // Five past midnight is hour 0, which the 12-hour clock writes as 12 AM.
            Assert.Equal("12/31/2026 12:05:00 AM", PlayerPrefs.GetString("midnight"));
            Assert.Equal(new DateTime(2026, 3, 5, 14, 7, 9), PlayerPrefsX.GetDateTime("FirstLaunchTime", DateTime.MinValue));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void A_missing_date_gives_the_default_cut_to_whole_seconds_and_a_garbled_one_the_default_itself()
    {
        // The half second tells the two fallback paths apart: a missing key returns 10:00:00.000,
        // while unreadable text returns the default untouched at 10:00:00.500.
        var withFraction = new DateTime(2026, 6, 15, 10, 0, 0, 500);
        Assert.Equal(new DateTime(2026, 6, 15, 10, 0, 0), PlayerPrefsX.GetDateTime("missing", withFraction));
        // Month 13, hour 25 and minute 61 cannot form a date. The read reports this as a warning
        // that names the key and does not throw.
        PlayerPrefs.SetString("garbled", "31.13.2026 25:61");
        Assert.Equal(withFraction, PlayerPrefsX.GetDateTime("garbled", withFraction));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("garbled"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_bool_is_true_only_for_a_stored_one(int stored, bool expected)
    {
        PlayerPrefs.SetInt("flag", stored);
        Assert.Equal(expected, PlayerPrefsX.GetBool("flag"));
        // A default of true does not rescue a stored 0, 2 or -1: once the key exists, the default
        // plays no part.
        Assert.Equal(expected, PlayerPrefsX.GetBool("flag", true));
    }

    /// <summary>
    /// The writes are finished before the first read, so a setter that disturbed another key's
    /// record would be noticed as well as one that stored its own value wrongly.
    /// </summary>
    [Fact]
    public void Every_typed_form_reads_back_what_was_set()
    {
        Assert.True(PlayerPrefsX.SetBool("b", true));
        Assert.True(PlayerPrefsX.SetVector3("v3", new Vector3(1.5f, -2, 3)));
        Assert.True(PlayerPrefsX.SetQuaternion("q", new Quaternion(0.1f, 0.2f, 0.3f, 0.9f)));
        Assert.True(PlayerPrefsX.SetColor("c", new Color(1, 0.5f, 0.25f, 0.75f)));
        Assert.True(PlayerPrefsX.SetFloatArray("fa", new[] { 0.1f, float.MaxValue, float.NegativeInfinity }));
        Assert.True(PlayerPrefsX.SetVector2Array("v2a", new[] { new Vector2(1, 2), new Vector2(-3, 4) }));
        Assert.True(PlayerPrefsX.SetVector3Array("v3a", new[] { new Vector3(1, 2, 3) }));
        Assert.True(PlayerPrefsX.SetQuaternionArray("qa", new[] { Quaternion.Identity, new Quaternion(1, 2, 3, 4) }));
        Assert.True(PlayerPrefsX.SetColorArray("ca", new[] { Color.Red, Color.Clear }));
        Assert.True(PlayerPrefsX.SetIntArray("ia", new[] { int.MinValue, 0, int.MaxValue }));
        // Nineteen bools take two full bytes and three bits of a third, so the count has to be
        // stored: the bytes alone could not tell 19 entries from 24.
        var bools = Enumerable.Range(0, 19).Select(i => i % 3 == 0).ToArray();
        Assert.True(PlayerPrefsX.SetBoolArray("ba", bools));
        // These entries sit on the edges of the string format. The bar also ends the header, so a
        // read has to split at the first bar and leave later ones in the text. The emoji takes two
        // UTF-16 units, and 255 units is the longest entry accepted.
        var strings = new[] { "", "a|b", "|", "漢字😀", new string('x', 255) };
        Assert.True(PlayerPrefsX.SetStringArray("sa", strings));

        Assert.True(PlayerPrefsX.GetBool("b"));
        Assert.Equal(new Vector3(1.5f, -2, 3), PlayerPrefsX.GetVector3("v3"));
        Assert.Equal(new Quaternion(0.1f, 0.2f, 0.3f, 0.9f), PlayerPrefsX.GetQuaternion("q"));
        Assert.Equal(new Color(1, 0.5f, 0.25f, 0.75f), PlayerPrefsX.GetColor("c"));
        Assert.Equal(new[] { 0.1f, float.MaxValue, float.NegativeInfinity }, PlayerPrefsX.GetFloatArray("fa"));
        Assert.Equal(new[] { new Vector2(1, 2), new Vector2(-3, 4) }, PlayerPrefsX.GetVector2Array("v2a"));
        Assert.Equal(new[] { new Vector3(1, 2, 3) }, PlayerPrefsX.GetVector3Array("v3a"));
        Assert.Equal(new[] { Quaternion.Identity, new Quaternion(1, 2, 3, 4) }, PlayerPrefsX.GetQuaternionArray("qa"));
        Assert.Equal(new[] { Color.Red, Color.Clear }, PlayerPrefsX.GetColorArray("ca"));
        Assert.Equal(new[] { int.MinValue, 0, int.MaxValue }, PlayerPrefsX.GetIntArray("ia"));
        Assert.Equal(bools, PlayerPrefsX.GetBoolArray("ba"));
        Assert.Equal(strings, PlayerPrefsX.GetStringArray("sa"));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_string_of_256_units_or_a_null_entry_is_refused_and_the_old_value_stays()
    {
        // The first write gives the refused ones something to destroy. Each refused array starts
        // with a good entry, so a setter that wrote as it went would leave "ok" behind in place of
        // "old".
        PlayerPrefsX.SetStringArray("names", new[] { "old" });
        Assert.False(PlayerPrefsX.SetStringArray("names", new[] { "ok", new string('x', 256) }));
        Assert.False(PlayerPrefsX.SetStringArray("names", new[] { "ok", null! }));
        Assert.Equal(new[] { "old" }, PlayerPrefsX.GetStringArray("names"));
        Assert.Contains(Log.Errors, e => e.Message == "Strings cannot be longer than 255 characters when setting names");
        Assert.Contains(Log.Errors, e => e.Message == "Can't save null entries in the string array when setting names");
    }

    /// <summary>Reads of damaged or mistyped records: the error logged, and an empty result.</summary>
    public static TheoryData<string, string, Func<int>, string> BadReads => new()
    {
        { "floats read as ints", "AA==", () => PlayerPrefsX.GetIntArray("k").Length, "k is not a Int32 array" },
        { "ints read as floats", "AQEAAAA=", () => PlayerPrefsX.GetFloatArray("k").Length, "k is not a Float array" },
        { "record of a cut length", "AQEAAA==", () => PlayerPrefsX.GetIntArray("k").Length, "Corrupt preference file for k" },
        { "ints read as a vector", "AQEAAAAAAQAA", () => PlayerPrefsX.GetVector2("k") == Vector2.Zero ? 0 : 1, "k is not a Float array" },
        { "not Base64", "%%%", () => PlayerPrefsX.GetIntArray("k").Length, "Corrupt preference file for k" },
        { "bools cut short", "AgM=", () => PlayerPrefsX.GetBoolArray("k").Length, "Corrupt preference file for k" },
        { "ints read as bools", "AQEAAAA=", () => PlayerPrefsX.GetBoolArray("k").Length, "k is not a boolean array" },
        { "negative bool count", "Av////8=", () => PlayerPrefsX.GetBoolArray("k").Length, "Corrupt preference file for k" },
        { "string header too short", "Aw|ab", () => PlayerPrefsX.GetStringArray("k").Length, "Corrupt preference file for k" },
        { "no bar", "AwIB", () => PlayerPrefsX.GetStringArray("k").Length, "Corrupt preference file for k" },
        { "strings cut short", "AwIB|ab", () => PlayerPrefsX.GetStringArray("k").Length, "Corrupt preference file for k" },
        { "ints read as strings", "AQEAAAAA|x", () => PlayerPrefsX.GetStringArray("k").Length, "k is not a string array" },
        { "a damaged record is not replaced by the default", "AQEAAA==", () => PlayerPrefsX.GetIntArray("k", 5, 3).Length, "Corrupt preference file for k" },
    };

    /// <summary>
    /// Each case stores its text raw, bypassing the setters, because they would not produce such
    /// records. The delegates reduce a result to a number, 0 meaning empty: arrays give their
    /// length, and the vector case gives 0 for Vector2.Zero.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadReads))]
    public void A_bad_record_is_logged_and_reads_empty(string what, string stored, Func<int> read, string error)
    {
        PlayerPrefs.SetString("k", stored);
        // Clearing the log ensures that the expected error comes from the read below.
        Log.Clear();
        // In the case with default 5 and count 3, falling back to the default would give length 3
        // and fail here. A damaged record reads as empty even when a default is supplied.
        Assert.True(read() == 0, what);
        Assert.Contains(Log.Errors, e => e.Message == error);
        // The bad record must survive the read: getters report damage but do not erase or rewrite
        // it.
        Assert.Equal(stored, PlayerPrefs.GetString("k"));
    }

    [Fact]
    public void Too_few_floats_or_a_missing_key_give_the_fixed_fallbacks_and_defaults_only_for_missing_keys()
    {
        // Two floats are stored where a Vector3 needs three. The key exists, so the result is zero
        // even when Vector3.One is offered as the default.
        PlayerPrefsX.SetVector2("two", new Vector2(1, 2));
        Assert.Equal(Vector3.Zero, PlayerPrefsX.GetVector3("two"));
        Assert.Equal(Vector3.Zero, PlayerPrefsX.GetVector3("two", Vector3.One));
        // Without a default, a missing quaternion reads as the identity and not as four zeros,
        // while a missing colour does read as four zeros, alpha included.
        Assert.Equal(Quaternion.Identity, PlayerPrefsX.GetQuaternion("missing"));
        Assert.Equal(new Color(0, 0, 0, 0), PlayerPrefsX.GetColor("missing"));
        Assert.Equal(Color.White, PlayerPrefsX.GetColor("missing", Color.White));
        // For arrays the default is one value and a count: 5 and 3 give three fives. With neither
        // given, a missing key reads as an empty array, not null.
        Assert.Equal(new[] { 5, 5, 5 }, PlayerPrefsX.GetIntArray("missing", 5, 3));
        Assert.Equal(new[] { "x", "x" }, PlayerPrefsX.GetStringArray("missing", "x", 2));
        Assert.Empty(PlayerPrefsX.GetIntArray("missing"));
        Assert.False(PlayerPrefsX.GetBool("missing"));
        Assert.True(PlayerPrefsX.GetBool("missing", true));
    }

    [Fact]
    public void The_array_type_diagnostic_names_the_stored_type()
    {
        // ShowArrayType reports through the log, so its answer is looked up there. One record is
        // of the plain Base64 kind and the other has a bar and text after it, so the type must be
        // found in both shapes.
        PlayerPrefsX.SetColorArray("colours", new[] { Color.Red });
        PlayerPrefsX.SetStringArray("names", new[] { "a" });
        PlayerPrefsX.ShowArrayType("colours");
        PlayerPrefsX.ShowArrayType("names");
        Assert.True(Log.Contains("colours is a Color array"));
        Assert.True(Log.Contains("names is a String array"));
    }
}
