using System.Diagnostics;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Xunit;
using Xunit.Abstractions;

namespace Engine.Tests.Storage;

/// <summary>
/// A real child process saves the preferences in a loop and is killed (SIGKILL) at random moments;
/// after every kill the store must read one complete save, the last reported one or the one after it.
/// And a game killed a second after a change, with no save asked for, keeps the change.
/// </summary>
public sealed class PrefsCrashSafetyTests : IDisposable
{
    const int Rounds = 30;
    const int Keys = 150; // 301 keys in all
    readonly string _dir = Path.Combine(Path.GetTempPath(), "murmel-crash-" + Guid.NewGuid().ToString("N")[..12]);
    readonly ITestOutputHelper _output;

    public PrefsCrashSafetyTests(ITestOutputHelper output) => _output = output;

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void Every_reload_after_a_kill_reads_a_complete_save()
    {
        Directory.CreateDirectory(_dir);
        var random = new Random(20261230);
        var killedMidSave = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var (opened, lastReported) = RunAndKill(random.Next(1, 12), TimeSpan.FromMicroseconds(random.Next(0, 3000)));
            Assert.True(lastReported > opened, $"round {round}: the child reported no save before it was killed");

            if (File.Exists(Path.Combine(_dir, PrefsStore.FileName + ".tmp")) || !File.Exists(Path.Combine(_dir, PrefsStore.FileName))) killedMidSave++;
            Log.Clear();
            var store = PrefsStore.Open(_dir);
            Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("damaged"));
            Assert.True(store.TryGet("round", out var r), $"round {round}: no save readable");
            Assert.InRange(r.Int, lastReported, lastReported + 1);
            AssertConsistent(store, r.Int);
        }
        _output.WriteLine($"{killedMidSave} of {Rounds} kills landed inside a save");
    }

    [Fact]
    public void A_change_without_a_save_is_kept_when_the_game_is_killed_a_second_later()
    {
        using (var before = new TestDriver(dataDir: _dir))
        {
            PlayerPrefs.SetInt("balance", 100);
            Assert.True(PlayerPrefs.SaveAndWait());
        }

        using var process = Process.Start(ChildStart(_dir, "play", "250"))!;
        try
        {
            Assert.Equal("changed", process.StandardOutput.ReadLine());
            Thread.Sleep(1000);
        }
        finally
        {
            if (!process.HasExited) process.Kill(); // SIGKILL: no quit hook, no save on the way out
        }
        Assert.True(process.WaitForExit(10_000), "the child did not die");
        Assert.Equal(137, process.ExitCode);

        using var after = new TestDriver(dataDir: _dir);
        Assert.Equal(250, PlayerPrefs.GetInt("balance"));
    }

    static ProcessStartInfo ChildStart(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PrefsCrashChild.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }

    static void AssertConsistent(PrefsStore store, int round)
    {
        Assert.Equal(2 * Keys + 1, store.Count);
        for (var k = 0; k < Keys; k++)
        {
            Assert.True(store.TryGet("i" + k, out var i) && i.Int == round * 1000 + k, $"i{k} is not of save {round}");
            Assert.True(store.TryGet("s" + k, out var s) && s.Text == new string((char)('a' + k % 26), k % 40) + round, $"s{k} is not of save {round}");
        }
    }

    /// <summary>Starts the child, lets it complete a few saves, kills it and returns the round it opened and the last save it reported.</summary>
    (int opened, int lastReported) RunAndKill(int savesBeforeKill, TimeSpan thenWait)
    {
        using var process = Process.Start(ChildStart(_dir, Keys.ToString(System.Globalization.CultureInfo.InvariantCulture)))!;
        var opened = -1;
        var last = -1;
        var saves = 0;
        var deadline = Stopwatch.StartNew();
        try
        {
            string? line;
            while ((line = process.StandardOutput.ReadLine()) != null)
            {
                if (line.StartsWith("opened ", StringComparison.Ordinal)) { opened = int.Parse(line[7..]); last = opened; }
                else if (line.StartsWith("saved ", StringComparison.Ordinal)) { last = int.Parse(line[6..]); saves++; }
                if (saves >= savesBeforeKill) break;
                Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(30), "the child did not save in time");
            }
        }
        finally
        {
            // A random moment after a reported save: inside the next save, or between two.
            var wait = Stopwatch.StartNew();
            while (wait.Elapsed < thenWait) Thread.SpinWait(50);
            if (!process.HasExited) process.Kill(); // SIGKILL on Linux: no cleanup runs in the child
        }
        // Saves the child reported before it died are still in the pipe.
        string? rest;
        while ((rest = process.StandardOutput.ReadLine()) != null)
            if (rest.StartsWith("saved ", StringComparison.Ordinal)) last = int.Parse(rest[6..]);
        Assert.True(process.WaitForExit(10_000), "the child did not die");
        Assert.Equal(137, process.ExitCode);
        return (opened, last);
    }
}
