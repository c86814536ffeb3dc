/*
 * Checks that preferences survive saves, new boots, damaged files and failing writes. Values go in
 * through the static PlayerPrefs, a save passes them to a writer, and the tests then read the
 * folder back through a separate PrefsStore or boot another TestDriver on it. PlayerPrefs works on
 * the store of the driver booted last. A save uses three names: the file itself, ".bak" for the
 * copy before it and ".tmp" while writing. Save returns without waiting, so a test must wait for
 * the writer, or rely on a step that does, before it looks at the disk.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Xunit;

namespace Engine.Tests.Storage;

public sealed class PrefsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with its own driver.
    /// Booting a second one on Dir stands for a restart of the game.
    /// </summary>
    readonly TestDriver _driver = new();
    string Dir => _driver.DataDir;
    string FilePath => Path.Combine(Dir, PrefsStore.FileName);

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Writes one value of each kind, all derived from the round, so that "round" alone tells which
    /// save was read. The text carries non-ASCII letters, a bar and a line break to test the file
    /// format.
    /// </summary>
    static void Fill(int round)
    {
        PlayerPrefs.SetInt("round", round);
        PlayerPrefs.SetFloat("f", round + 0.25f);
        PlayerPrefs.SetString("s", "Grüße | \n" + round);
    }

    // What the disk holds once the writes on their way have ended.
    static int RoundOnDisk(string dir)
    {
        PlayerPrefs.WaitForSaves();
        // Reads the files and not PlayerPrefs' memory. The result is -1 when no copy gives a
        // "round", and the previous copy answers when the main file is missing.
        return RoundOnDiskNow(dir);
    }

    // What the disk holds this moment, for the moments that promise to have waited for the writer.
    static int RoundOnDiskNow(string dir) => PrefsStore.Open(dir).TryGet("round", out var v) ? v.Int : -1;

    [Fact]
    public void Values_survive_a_save_and_a_new_boot_with_defaults_for_missing_and_other_kinds()
    {
        PlayerPrefs.SetInt("int", -7);
        PlayerPrefs.SetFloat("nan", float.NaN);
        // Minus zero equals zero in a comparison, so the check after the boot looks at the sign;
        // NaN equals nothing and needs IsNaN.
        PlayerPrefs.SetFloat("neg0", -0f);
        PlayerPrefs.SetString("text", "é|\u0000漢字");
        PlayerPrefs.SetString("empty", "");
        PlayerPrefs.SetInt("gone", 1);
        PlayerPrefs.DeleteKey("gone");
        Assert.True(PlayerPrefs.SaveAndWait());

        using var again = new TestDriver(dataDir: Dir);
        Assert.Equal(-7, PlayerPrefs.GetInt("int"));
        Assert.True(float.IsNaN(PlayerPrefs.GetFloat("nan")));
        Assert.True(float.IsNegative(PlayerPrefs.GetFloat("neg0")));
        Assert.Equal("é|\u0000漢字", PlayerPrefs.GetString("text"));
        // The default "x" tells a stored empty text from a missing key.
        Assert.Equal("", PlayerPrefs.GetString("empty", "x"));
        Assert.False(PlayerPrefs.HasKey("gone"));
        Assert.Equal(5, PlayerPrefs.GetInt("missing", 5));
        Assert.Equal(3, PlayerPrefs.GetInt("text", 3)); // a text read as an int gives the default
        Assert.Equal("d", PlayerPrefs.GetString("int", "d"));

        PlayerPrefs.DeleteAll();
        Assert.False(PlayerPrefs.HasKey("int"));
    }

    [Fact]
    public void A_new_boot_on_another_folder_sees_none_of_the_old_keys()
    {
        PlayerPrefs.SetInt("mine", 1);
        using var other = new TestDriver();
        Assert.False(PlayerPrefs.HasKey("mine"));
    }

    [Fact]
    public void Each_save_keeps_the_one_before_as_the_previous_copy_and_leaves_no_temporary_file()
    {
        for (var round = 1; round <= 3; round++)
        {
            Fill(round);
            PlayerPrefs.SaveAndWait();
        }
        Assert.Equal(3, RoundOnDisk(Dir));
        Assert.False(File.Exists(FilePath + ".tmp"));
        // With the main file gone, opening falls back to the previous copy, which shows that it
        // holds round 2 and not 1 or 3.
        File.Delete(FilePath);
        Assert.Equal(2, RoundOnDisk(Dir));
    }

    /// <summary>
    /// Each function gets the bytes of a good file and returns a spoiled version. The fixed seeds
    /// make every run spoil the file alike, and the last case keeps the first 10 bytes, so the
    /// damage must be noticed behind them.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "cut in half", b => b[..(b.Length / 2)] },
        { "cut by one byte", b => b[..^1] },
        { "empty", _ => Array.Empty<byte>() },
        { "one byte flipped", b => { var c = (byte[])b.Clone(); c[c.Length / 2] ^= 0x40; return c; } },
        { "random bytes", b => { var c = new byte[b.Length]; new Random(7).NextBytes(c); return c; } },
        { "random bytes after a good header", b => { var c = (byte[])b.Clone(); new Random(9).NextBytes(c.AsSpan(10)); return c; } },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_loads_the_previous_good_copy_and_says_so(string damage, Func<byte[], byte[]> spoil)
    {
        // Two saves are needed: the second moves round 1 to the previous copy, and only round 2 is
        // then spoiled.
        Fill(1);
        PlayerPrefs.SaveAndWait();
        Fill(2);
        PlayerPrefs.SaveAndWait();
        File.WriteAllBytes(FilePath, spoil(File.ReadAllBytes(FilePath)));
        Log.Clear();

        using var again = new TestDriver(dataDir: Dir);
        Assert.Equal(1, PlayerPrefs.GetInt("round"));
        Assert.Equal("Grüße | \n1", PlayerPrefs.GetString("s"));
        Assert.True(Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("damaged")), damage);

        // Repairing the file must not put the damaged copy in place of the good one.
        PlayerPrefs.SetInt("round", 3);
        PlayerPrefs.SaveAndWait();
        Assert.Equal(3, RoundOnDisk(Dir));
        File.Delete(FilePath);
        // Round 1 is still the previous copy, although a save normally puts the file it replaces
        // there.
        Assert.Equal(1, RoundOnDisk(Dir));
    }

    [Fact]
    public void With_both_copies_damaged_the_store_starts_empty_with_an_error_line()
    {
        Fill(1);
        PlayerPrefs.SaveAndWait();
        PlayerPrefs.SaveAndWait();
        File.WriteAllText(FilePath, "garbage");
        File.WriteAllText(FilePath + ".bak", "");
        Log.Clear();

        using var again = new TestDriver(dataDir: Dir);
        Assert.False(PlayerPrefs.HasKey("round"));
        Assert.Contains(Log.Errors, e => e.Message.Contains("empty preferences"));

        // Both damaged copies are kept aside, and the next saves write around them.
        PlayerPrefs.SetInt("round", 2);
        PlayerPrefs.SaveAndWait();
        PlayerPrefs.SaveAndWait();
        Assert.Equal("garbage", File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal("", File.ReadAllText(FilePath + ".bak.damaged-1"));
        Assert.Equal(2, RoundOnDisk(Dir));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_named_at_load_and_failing_saves_are_said_once()
    {
        // A folder under the file's name makes every save fail until it is removed.
        Directory.CreateDirectory(FilePath);
        Log.Clear();

        using var again = new TestDriver(dataDir: Dir);
        Assert.Contains(Log.Entries, e => e.Message.Contains("the preferences file is not a file") && e.Message.Contains("a folder"));

        for (var i = 0; i < 5; i++)
        {
            PlayerPrefs.SetInt("round", i);
            Assert.False(PlayerPrefs.SaveAndWait());
        }
        // Five failures give one error line, so a game that keeps trying does not flood the log.
        var said = Assert.Single(Log.Errors, e => e.Message.Contains("saving"));
        Assert.Contains("progress is not being kept", said.Message);
        Assert.True(PlayerPrefs.Store.IsDirty);
        Assert.False(File.Exists(FilePath + ".tmp"));

        Directory.Delete(FilePath);
        // No value is set again: the store stayed dirty and kept the last one, 4, from the loop.
        Assert.True(PlayerPrefs.SaveAndWait());
        Assert.Equal(4, RoundOnDisk(Dir));
        Assert.Contains(Log.Entries, e => e.Message.Contains("saved again after 5 failed attempts"));
    }

    [Fact]
    public void A_leftover_temporary_file_is_ignored()
    {
        Fill(1);
        PlayerPrefs.SaveAndWait();
        File.WriteAllBytes(FilePath + ".tmp", new byte[] { 1, 2, 3 });
        Log.Clear();

        using var again = new TestDriver(dataDir: Dir);
        Assert.Equal(1, PlayerPrefs.GetInt("round"));
        // Booting removes the leftover, and the main file is used without any error being logged.
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.True(Log.Contains("leftover"));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Pending_changes_are_written_when_the_focus_is_lost()
    {
        Fill(3);
        _driver.RunFrame();
        Assert.Equal(3, RoundOnDisk(Dir));
        // Within half a second of the last write a change waits for the next flush, unless the focus goes.
        Fill(4);
        _driver.RunFrame();
        // RoundOnDisk waits for the writer first, so a 3 here means that the change was held back,
        // not that its write was slow.
        Assert.Equal(3, RoundOnDisk(Dir));

        _driver.Host.Input.Focused = false;
        _driver.RunFrame();
        // Read without waiting: the frame that sees the focus go must itself have waited for the
        // write.
        Assert.Equal(4, RoundOnDiskNow(Dir));
        Assert.False(PlayerPrefs.Store.IsDirty);

        // A write handed over by the frame just before the focus goes is on the disk once that frame ends.
        _driver.Host.Input.Focused = true;
        // 0.6 s gets past the half-second hold, so the frame after Fill(5) can start the write.
        // The next frame then has no change left to flush, only a write to wait for.
        _driver.RunSeconds(0.6f);
        Fill(5);
        _driver.RunFrame();
        _driver.Host.Input.Focused = false;
        _driver.RunFrame();
        Assert.Equal(5, RoundOnDiskNow(Dir));
    }

    [Fact]
    public void Pending_changes_are_written_when_the_game_quits()
    {
        Fill(5);
        // No frame has run since Fill, so quitting has to write the change and also wait for it.
        EngineRuntime.Quit();
        Assert.Equal(5, RoundOnDiskNow(Dir));
    }

    [Fact]
    public void Saves_in_a_burst_keep_their_order_and_quitting_waits_for_the_last()
    {
        for (var round = 1; round <= 100; round++)
        {
            Fill(round);
            PlayerPrefs.Save();
            // Save marks the store clean as soon as the values are handed over, not when they
            // reach the disk.
            Assert.False(PlayerPrefs.Store.IsDirty);
        }
        EngineRuntime.Quit();
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.Equal(100, PrefsStore.Open(Dir).TryGet("round", out var v) ? v.Int : -1);
    }

    [Fact]
    public void A_failed_save_is_logged_and_the_changes_stay_pending()
    {
        Fill(6);
        Directory.CreateDirectory(FilePath + ".tmp"); // the temporary file cannot be created
        Assert.False(PlayerPrefs.SaveAndWait());
        // A failed write makes the changes pending again, so the later SaveAndWait can store round
        // 6 without a new Set call.
        Assert.True(PlayerPrefs.Store.IsDirty);
        Assert.Contains(Log.Errors, e => e.Message.Contains("saving"));

        Directory.Delete(FilePath + ".tmp");
        Log.Clear();
        Assert.True(PlayerPrefs.SaveAndWait());
        Assert.Equal(6, RoundOnDisk(Dir));
    }
}
