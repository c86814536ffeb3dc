/*
 * Runs the program's entry point with help or wrong options and checks both the exit code and the
 * printed text.
 */
using Xunit;

namespace Game.Tests.Gate;

public class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "--help" }, 0, "--screenshot FILE")]
    [InlineData(new[] { "--data", "/tmp/x", "--help" }, 0, "--headless")]
    [InlineData(new[] { "--colour" }, 2, "unknown option")]
    public void Help_prints_the_options_and_exits_cleanly_while_a_wrong_option_fails(string[] args, int code, string shown)
    {
        // One writer takes both streams, so the text is found whichever stream it was printed to.
        var output = new StringWriter();
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(output);
        try
        {
            Assert.Equal(code, Program.Main(args));
        }
        finally
        {
            // The console streams belong to the whole process and must be put back even after a
            // failed assertion.
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }
        Assert.Contains(shown, output.ToString());
    }
}
