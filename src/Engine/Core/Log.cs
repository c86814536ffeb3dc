namespace Engine.Core;

/// <summary>How much a line matters; <see cref="LogLevel.Debug"/> lines (whole texts, tables) are kept but not written out unless asked.</summary>
public enum LogLevel { Debug, Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, double Time);

/// <summary>
/// The one log of the process. Lines go to the console (and any added sink) whole, and are kept in
/// memory so that tests can assert that a journey logged no error. What is kept is bounded: a long
/// line keeps its start (marked as cut), and the oldest half goes when the count or the text passes its limit.
/// </summary>
public static class Log
{
    static readonly object Gate = new();
    static readonly List<LogEntry> Kept = new();
    const int MaxKept = 20000;
    const int MaxKeptChars = 4 * 1024 * 1024;

    /// <summary>The most of one line kept in memory.</summary>
    public const int MaxKeptLineChars = 4 * 1024;

    static long _keptChars;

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
        var kept = message.Length <= MaxKeptLineChars ? entry : entry with { Message = Cut(message) };
        lock (Gate)
        {
            if (Kept.Count >= MaxKept || _keptChars + kept.Message.Length > MaxKeptChars) DropOldestHalf();
            Kept.Add(kept);
            _keptChars += kept.Message.Length;
        }
        if (ToConsole && level >= ConsoleLevel)
        {
            var tag = level switch { LogLevel.Warning => "WARN ", LogLevel.Error => "ERROR", LogLevel.Debug => "DEBUG", _ => "INFO " };
            var w = level == LogLevel.Error ? Console.Error : Console.Out;
            w.WriteLine($"[{tag}] {message}");
        }
        Written?.Invoke(entry);
    }

    static string Cut(string message)
    {
        // A cut between the two halves of a surrogate pair would leave a broken character behind.
        var keep = char.IsHighSurrogate(message[MaxKeptLineChars - 1]) ? MaxKeptLineChars - 1 : MaxKeptLineChars;
        return string.Concat(message.AsSpan(0, keep), $" [cut: {message.Length} chars in all]");
    }

    static void DropOldestHalf()
    {
        var drop = 0;
        long chars = 0;
        while (drop < Kept.Count && (drop < Kept.Count - MaxKept / 2 || _keptChars - chars > MaxKeptChars / 2))
            chars += Kept[drop++].Message.Length;
        Kept.RemoveRange(0, drop);
        _keptChars -= chars;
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
        lock (Gate)
        {
            Kept.Clear();
            _keptChars = 0;
        }
    }
}
