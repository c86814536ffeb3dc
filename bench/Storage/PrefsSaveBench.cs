using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Storage;

namespace Bench.Storage;

/// <summary>
/// Saving the whole preferences store of 400 keys (ints, floats, texts of the game's sizes, Base64
/// arrays among them): the full safe save to disk waited for (what the frame paid when it wrote the
/// file itself), the frame's share now that the writer thread does the file steps (the snapshot
/// encoded and handed over), and the encoding alone.
/// </summary>
[MemoryDiagnoser]
public class PrefsSaveBench
{
    string _dir = "";
    PrefsStore? _store;
    Dictionary<string, PrefValue>? _entries;
    byte[] _buffer = new byte[1024];

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..12]);
        _store = PlayerPrefs.Open(_dir);
        _entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        foreach (var (key, value) in GameLikeKeys())
        {
            _store.Set(key, value);
            _entries[key] = value;
        }
    }

    static IEnumerable<(string, PrefValue)> GameLikeKeys()
    {
        for (var i = 0; i < 200; i++) yield return ("IsUnlockCard_" + i, PrefValue.Of(i % 2));
        for (var i = 0; i < 100; i++) yield return ("progress_" + i, PrefValue.Of(i * 0.37f));
        for (var i = 0; i < 80; i++) yield return ("FirstLaunchTime" + i, PrefValue.Of("6/15/2026 10:00:00 AM"));
        for (var i = 0; i < 20; i++) yield return ("GlamoChoice" + i, PrefValue.Of(Convert.ToBase64String(new byte[1 + 4 * 40])));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store!.WaitForSaves();
        Directory.Delete(_dir, recursive: true);
    }

    [Benchmark(Description = "save 400 keys to disk and wait (temp file, flush, rename, previous copy)")]
    public bool Save() => _store!.Save();

    [Benchmark(Description = "the frame's share of a save: 400 keys encoded and handed to the writer")]
    public long SaveInBackground() => _store!.SaveInBackground();

    [IterationCleanup(Target = nameof(SaveInBackground))]
    public void LetTheWriterEnd() => _store!.WaitForSaves();

    [Benchmark(Description = "encode 400 keys with checksum")]
    public int Encode() => PrefsFile.Encode(_entries!, ref _buffer);
}
