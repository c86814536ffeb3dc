using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// The preferences of one data folder, held in memory and written as one file. A save goes to a
/// temporary file that is flushed to the disk and then renamed over the file, after the file itself
/// has become the previous good copy; so a save cut off at any moment leaves a complete file behind.
/// Loading ignores a leftover temporary file and falls back to the previous copy when the file is damaged.
/// </summary>
public sealed class PrefsStore
{
    public const string FileName = "prefs.dat";

    readonly Dictionary<string, PrefValue> _entries;
    byte[] _buffer = new byte[16 * 1024];

    // Whether the file on disk is known to be good. A damaged one is never moved over the previous good copy.
    bool _fileIsGood;

    int _failedSaves;
    bool _toldNotKept;

    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    public string TempPath => FilePath + ".tmp";

    /// <summary>True when there are changes not yet on disk.</summary>
    public bool IsDirty { get; private set; }

    public int Count => _entries.Count;

    PrefsStore(string filePath, Dictionary<string, PrefValue> entries, bool fileIsGood, bool dirty)
    {
        FilePath = filePath;
        _entries = entries;
        _fileIsGood = fileIsGood;
        IsDirty = dirty;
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
        IsDirty = true;
    }

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_entries.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_entries.Count == 0) return;
        _entries.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the whole store to disk. A failure is logged and the changes stay pending; returns whether it was written.</summary>
    public bool Save()
    {
        try
        {
            var length = PrefsFile.Encode(_entries, ref _buffer);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                stream.Write(_buffer, 0, length);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(FilePath))
            {
                if (_fileIsGood) File.Move(FilePath, BackupPath, overwrite: true);
                else File.Delete(FilePath);
            }
            File.Move(TempPath, FilePath, overwrite: false);
            _fileIsGood = true;
            IsDirty = false;
            if (_failedSaves > 0) Log.Info($"Preferences: saved again after {_failedSaves} failed attempts");
            _failedSaves = 0;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(TempPath)) TryDelete(TempPath);
            // Saves come often; one line per launch says it, not one per attempt.
            if (_failedSaves++ == 0 && !_toldNotKept)
            {
                _toldNotKept = true;
                Log.Error($"Preferences: saving to {FilePath} failed ({e.Message}); progress is not being kept. " +
                          "The changes stay in memory and every later save tries again; this is said once");
            }
            return false;
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Preferences: could not remove {path}: {e.Message}");
        }
    }
}
