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

        var fileExisted = File.Exists(path);
        if (TryRead(path, out var entries, out var problem))
            return new PrefsStore(path, entries, fileIsGood: true, dirty: false);
        if (fileExisted) Log.Warn($"Preferences: {FileName} is damaged ({problem}); trying the previous good copy");

        var backup = path + ".bak";
        if (TryRead(backup, out entries, out var backupProblem))
        {
            Log.Warn($"Preferences: loaded the previous good copy ({entries.Count} keys); it is written back at the next save");
            return new PrefsStore(path, entries, fileIsGood: false, dirty: true);
        }
        if (File.Exists(backup))
            Log.Error($"Preferences: the previous copy is damaged too ({backupProblem}); starting with empty preferences");
        else if (fileExisted)
            Log.Error("Preferences: there is no previous copy; starting with empty preferences");
        return new PrefsStore(path, new Dictionary<string, PrefValue>(StringComparer.Ordinal), fileIsGood: false, dirty: false);
    }

    static bool TryRead(string path, out Dictionary<string, PrefValue> entries, out string problem)
    {
        entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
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
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences: saving to {FilePath} failed ({e.Message}); the changes are kept and saved again later");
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
