using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// The preferences of one data folder, held in memory and written as one file by its own writer
/// thread (<see cref="PrefsWriter"/>): a save cut off at any moment leaves a complete file behind. Loading ignores a leftover temporary file and falls back to the previous copy when the file is damaged.
/// </summary>
public sealed class PrefsStore
{
    public const string FileName = "prefs.dat";

    readonly Dictionary<string, PrefValue> _entries;
    byte[] _buffer = new byte[16 * 1024];

    readonly PrefsWriter _writer;
    bool _changed;

    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    public string TempPath => FilePath + ".tmp";

    /// <summary>True when there are changes not yet handed to the writer, or its last write failed.</summary>
    public bool IsDirty => _changed || _writer.LastFailed;

    public int Count => _entries.Count;

    PrefsStore(string filePath, Dictionary<string, PrefValue> entries, bool fileIsGood, bool dirty)
    {
        FilePath = filePath;
        _entries = entries;
        // A damaged file on disk is never moved over the previous good copy.
        _writer = new PrefsWriter(filePath, fileIsGood);
        _changed = dirty;
    }

    /// <summary>Opens the store of a data folder, reading what was saved there.</summary>
    public static PrefsStore Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var temp = path + ".tmp";
        if (File.Exists(temp))
        {
            Log.Warn($"Preferences: a save was cut off before it finished; its leftover {Path.GetFileName(temp)} is ignored");
            TryDelete(temp);
        }

        var fileExisted = File.Exists(path) || Directory.Exists(path);
        if (TryRead(path, out var entries, out var problem))
            return new PrefsStore(path, entries, fileIsGood: true, dirty: false);
        if (fileExisted)
        {
            Log.Warn($"Preferences: {Described(path, problem)}; trying the previous good copy");
            SetAside(path);
        }

        var backup = path + ".bak";
        if (TryRead(backup, out entries, out var backupProblem))
        {
            Log.Warn($"Preferences: loaded the previous good copy ({entries.Count} keys); it is written back at the next save");
            return new PrefsStore(path, entries, fileIsGood: false, dirty: true);
        }
        if (File.Exists(backup) || Directory.Exists(backup))
        {
            Log.Error($"Preferences: the previous copy is no good either ({Described(backup, backupProblem)}); starting with empty preferences");
            SetAside(backup);
        }
        else if (fileExisted)
            Log.Error("Preferences: there is no previous copy; starting with empty preferences");
        return new PrefsStore(path, new Dictionary<string, PrefValue>(StringComparer.Ordinal), fileIsGood: false, dirty: false);
    }

    const string NotAFile = "the preferences file is not a file";

    static string Described(string path, string problem) =>
        problem == NotAFile ? $"{NotAFile}: {Path.GetFileName(path)} is {(Directory.Exists(path) ? "a folder" : "a device, pipe or socket")}"
            : $"{Path.GetFileName(path)} is damaged ({problem})";

    static bool TryRead(string path, out Dictionary<string, PrefValue> entries, out string problem)
    {
        entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        if (Directory.Exists(path) || (File.Exists(path) && !FileKind.IsRegularFile(path))) { problem = NotAFile; return false; }
        if (!File.Exists(path)) { problem = "missing"; return false; }
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot be read: {e.Message}";
            return false;
        }
        return PrefsFile.TryDecode(data, out entries, out problem);
    }

    /// <summary>
    /// Moves a damaged copy out of the way under a name of its own, so that no later save overwrites
    /// what may still be rescued from it. What is not a regular file is left where it is.
    /// </summary>
    static void SetAside(string path)
    {
        if (!FileKind.IsRegularFile(path)) return;
        for (var n = 1; n < 100; n++)
        {
            var aside = $"{path}.damaged-{n}";
            if (File.Exists(aside) || Directory.Exists(aside)) continue;
            try
            {
                File.Move(path, aside);
                Log.Warn($"Preferences: the damaged {Path.GetFileName(path)} is kept aside as {Path.GetFileName(aside)}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"Preferences: the damaged {Path.GetFileName(path)} could not be kept aside ({e.Message})");
            }
            return;
        }
        Log.Warn($"Preferences: too many damaged copies are kept aside already; {Path.GetFileName(path)} stays where it is");
    }

    internal bool TryGet(string key, out PrefValue value) => _entries.TryGetValue(key, out value);

    internal void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _entries[key] = value;
        _changed = true;
    }

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_entries.Remove(key)) _changed = true;
    }

    public void DeleteAll()
    {
        if (_entries.Count == 0) return;
        _entries.Clear();
        _changed = true;
    }

    /// <summary>
    /// Hands a snapshot of the whole store to the writer thread and returns at once; the frame pays only
    /// for the encoding. A failed write is logged by the writer and leaves the store dirty, so a later
    /// save tries again. Returns the ticket to wait for.
    /// </summary>
    public long SaveInBackground()
    {
        var length = PrefsFile.Encode(_entries, ref _buffer);
        var snapshot = _buffer.AsSpan(0, length).ToArray();
        _changed = false;
        return _writer.Post(snapshot);
    }

    /// <summary>Writes the whole store to disk and waits for it. A failure is logged and the changes stay pending; returns whether it was written.</summary>
    public bool Save() => _writer.WaitFor(SaveInBackground());

    /// <summary>Waits for every save handed to the writer so far; whether the last one reached the disk.</summary>
    public bool WaitForSaves() => _writer.WaitForAll();

    /// <summary>True when the last write failed and nothing newer is on its way.</summary>
    public bool LastSaveFailed => _writer.LastFailed;

    internal static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Preferences: could not remove {path}: {e.Message}");
        }
    }
}
