namespace Engine.Core;

/// <summary>How much a line matters; <see cref="LogLevel.Debug"/> lines (whole texts, tables) are kept but not written out unless asked.</summary>
public enum LogLevel { Debug, Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, double Time);

/// <summary>
/// The one log of the process. Lines go to the console (and any added sink) and are kept in memory
/// so that tests can assert that a journey logged no error.
/// </summary>
public static class Log
{
    static readonly object Gate = new();
    static readonly List<LogEntry> Kept = new();
    const int MaxKept = 20000;

    public static bool ToConsole { get; set; } = true;

    /// <summary>Lines below this level are kept but not written out.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warn(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, Frames.Time.RealtimeSinceStartup);
        lock (Gate)
        {
            if (Kept.Count >= MaxKept) Kept.RemoveRange(0, MaxKept / 2);
            Kept.Add(entry);
        }
        if (ToConsole && level >= ConsoleLevel)
        {
            var tag = level switch { LogLevel.Warning => "WARN ", LogLevel.Error => "ERROR", LogLevel.Debug => "DEBUG", _ => "INFO " };
            var w = level == LogLevel.Error ? Console.Error : Console.Out;
            w.WriteLine($"[{tag}] {message}");
        }
        Written?.Invoke(entry);
    }

    public static IReadOnlyList<LogEntry> Entries
    {
        get { lock (Gate) return Kept.ToArray(); }
    }

    public static IReadOnlyList<LogEntry> Errors
    {
        get { lock (Gate) return Kept.Where(e => e.Level == LogLevel.Error).ToArray(); }
    }

    public static bool Contains(string fragment)
    {
        lock (Gate) return Kept.Any(e => e.Message.Contains(fragment, StringComparison.Ordinal));
    }

    public static void Clear()
    {
        lock (Gate) Kept.Clear();
    }
}
