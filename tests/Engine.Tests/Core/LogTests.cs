/*
 * Checks that subscribers to Written get long lines whole, while Entries keeps them cut and within
 * bounded memory. The log is static, so the finally block puts back what the test changed.
 */
using Engine.Core;
using Xunit;

namespace Engine.Tests.Core;

public sealed class LogTests
{
    [Fact]
    public void Long_lines_are_kept_cut_and_the_kept_log_stays_bounded_while_sinks_get_every_line_whole()
    {
        var console = Log.ToConsole;
        Log.ToConsole = false;
        var longest = 0;
        void Sink(LogEntry e) => longest = Math.Max(longest, e.Message.Length);
        Log.Written += Sink;
        try
        {
            Log.Clear();
            var before = GC.GetTotalMemory(forceFullCollection: true);
            const int lineChars = 100_000;
            // Kept whole, these lines would take about 600 MB (3000 x 100,000 chars x 2 bytes),
            // far over the 32 MB limit below.
            for (var i = 0; i < 3000; i++) Log.Info(i + new string('x', lineChars));
            var kept = GC.GetTotalMemory(forceFullCollection: true) - before;

            Assert.True(kept < 32L * 1024 * 1024, $"{kept} bytes kept");
            // The extra 4 are the digits of 1000 to 2999.
            Assert.Equal(lineChars + 4, longest);
            var last = Log.Entries[^1];
            Assert.StartsWith("2999xxx", last.Message);
            Assert.EndsWith($"[cut: {lineChars + 4} chars in all]", last.Message);
            Assert.True(last.Message.Length < Log.MaxKeptLineChars + 64);

            Log.Warn("short");
            Assert.Equal("short", Log.Entries[^1].Message);
        }
        finally
        {
            Log.Written -= Sink;
            Log.ToConsole = console;
            Log.Clear();
        }
    }
}
