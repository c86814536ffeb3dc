using Engine.Core;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>
/// What a journey asserts about the log at its end: no error and no warning, beside the one line a
/// machine without a sound device writes. A warning is how a missing slot, outline or picture shows
/// itself, so a journey that tolerates warnings lets such faults pass.
/// </summary>
public static class JourneyLog
{
    public static void AssertClean()
    {
        var bad = Log.Entries
            .Where(e => e.Level == LogLevel.Error || (e.Level == LogLevel.Warning && !e.Message.StartsWith("No sound device", StringComparison.Ordinal)))
            .Select(e => $"{e.Level}: {e.Message}")
            .ToArray();
        Assert.True(bad.Length == 0, "The journey logged:\n" + string.Join("\n", bad));
    }
}
