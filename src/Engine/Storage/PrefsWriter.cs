using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// Puts the store's saved bytes on the disk from one writer thread, so the frame never waits for the
/// file steps and the flush to the disk. One write runs at a time, in the order the snapshots were
/// handed over; a snapshot still waiting when a newer one comes is dropped, the newer one holding all
/// of it. The thread ends after a few idle seconds and starts again with the next snapshot.
/// A write goes to a temporary file that is flushed to the disk and then renamed over the file, after
/// the file itself has become the previous good copy; so a write cut off at any moment leaves a
/// complete file behind.
/// </summary>
internal sealed class PrefsWriter
{
    const int IdleMilliseconds = 5000;

    readonly object _gate = new();
    readonly string _path;
    Thread? _thread;
    byte[]? _waiting;
    long _waitingTicket, _lastTicket, _doneTicket;
    bool _lastOk = true;

    // Touched only by the writing thread once writes have begun.
    bool _fileIsGood;
    int _failedSaves;
    bool _toldNotKept;

    public PrefsWriter(string path, bool fileIsGood)
    {
        _path = path;
        _fileIsGood = fileIsGood;
    }

    string BackupPath => _path + ".bak";
    string TempPath => _path + ".tmp";

    /// <summary>True when the last finished write failed and no newer one is waiting or running.</summary>
    public bool LastFailed
    {
        get { lock (_gate) return !_lastOk && _doneTicket == _lastTicket; }
    }

    /// <summary>Hands a snapshot over (it belongs to the writer from now on); returns its ticket to wait for.</summary>
    public long Post(byte[] snapshot)
    {
        lock (_gate)
        {
            _waiting = snapshot;
            _waitingTicket = ++_lastTicket;
            if (_thread == null)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "Preferences writer" };
                _thread.Start();
            }
            else Monitor.PulseAll(_gate);
            return _waitingTicket;
        }
    }

    /// <summary>Waits until the write of <paramref name="ticket"/> (or a newer one) has ended; whether it reached the disk.</summary>
    public bool WaitFor(long ticket)
    {
        lock (_gate)
        {
            while (_doneTicket < ticket) Monitor.Wait(_gate);
            return _lastOk;
        }
    }

    /// <summary>Waits for every snapshot handed over so far; whether the last one reached the disk.</summary>
    public bool WaitForAll()
    {
        long last;
        lock (_gate) last = _lastTicket;
        return WaitFor(last);
    }

    void Run()
    {
        while (true)
        {
            byte[] data;
            long ticket;
            lock (_gate)
            {
                while (_waiting == null)
                {
                    if (Monitor.Wait(_gate, IdleMilliseconds) || _waiting != null) continue;
                    _thread = null;
                    return;
                }
                (data, ticket) = (_waiting, _waitingTicket);
                _waiting = null;
            }
            bool ok;
            try { ok = Write(data); }
            catch (Exception e)
            {
                // Nothing may escape a thread of its own: it would end the game.
                Log.Error($"Preferences: the save failed unexpectedly ({e.GetType().Name}: {e.Message})");
                ok = false;
            }
            lock (_gate)
            {
                _doneTicket = ticket;
                _lastOk = ok;
                Monitor.PulseAll(_gate);
            }
        }
    }

    bool Write(byte[] data)
    {
        try
        {
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                stream.Write(data, 0, data.Length);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(_path))
            {
                if (_fileIsGood) File.Move(_path, BackupPath, overwrite: true);
                else File.Delete(_path);
            }
            File.Move(TempPath, _path, overwrite: false);
            _fileIsGood = true;
            if (_failedSaves > 0) Log.Info($"Preferences: saved again after {_failedSaves} failed attempts");
            _failedSaves = 0;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(TempPath)) PrefsStore.TryDelete(TempPath);
            // Saves come often; one line per launch says it, not one per attempt.
            if (_failedSaves++ == 0 && !_toldNotKept)
            {
                _toldNotKept = true;
                Log.Error($"Preferences: saving to {_path} failed ({e.Message}); progress is not being kept. " +
                          "The changes stay in memory and every later save tries again; this is said once");
            }
            return false;
        }
    }
}
