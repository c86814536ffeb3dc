/*
 * Checks how command line options are parsed and how settings are looked up. Parse reports bad
 * input through Errors, so the tests read that list and expect no exception. Settings come from a
 * JSON file in a directory and from a lookup function for environment variables, which the test
 * replaces with a dictionary.
 */
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Frames;

public class HostOptionsTests
{
    [Fact]
    public void ParsesEveryOption()
    {
        var o = HostOptions.Parse(new[] { "--data", "/tmp/x", "--frames", "30", "--screenshot", "s.png", "--size", "720x1280", "--headless", "--bench" });
        Assert.Empty(o.Errors);
        Assert.Equal(("/tmp/x", 30, "s.png", 720, 1280, true, true), (o.DataDir, o.Frames, o.Screenshot, o.Width, o.Height, o.Headless, o.Bench));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_an_option_and_the_help_text_names_every_option(string option)
    {
        var o = HostOptions.Parse(new[] { option });
        Assert.Empty(o.Errors);
        Assert.True(o.Help);
        foreach (var name in new[] { "--data", "--frames", "--screenshot", "--size", "--headless", "--bench", "--hidden", "--help" })
            Assert.Contains(name, HostOptions.HelpText);
    }

    [Theory]
    [InlineData("--frames", "zero")]
    [InlineData("--frames", "-3")]
    [InlineData("--size", "big")]
    [InlineData("--size", "10x10")]
    [InlineData("--colour", "pink")]
    public void RejectsBadValues(string option, string value)
    {
        // An unknown option, a value that is no number, a negative count and a well-formed but
        // tiny size such as 10x10 must all leave an error.
        Assert.NotEmpty(HostOptions.Parse(new[] { option, value }).Errors);
    }

    [Fact]
    public void EnvironmentWinsOverSettingsFileAndSecretsStayOutOfTheLog()
    {
        var dir = Directory.CreateTempSubdirectory("murmel-settings").FullName;
        File.WriteAllText(Path.Combine(dir, Settings.FileName), """{ "asset_server": "http://file.example", "app.secret": "s3cr3t", "retries": 4 }""");
        var env = new Dictionary<string, string> { ["TEST_ASSET_SERVER"] = "http://127.0.0.1:9" };
        // Emptied first, so that the last check sees only what loading and reading these settings
        // logged.
        Engine.Core.Log.Clear();
        // The key asset_server is looked up as TEST_ASSET_SERVER: the prefix, then the key in
        // capitals.
        var s = Settings.Load(dir, k => env.GetValueOrDefault(k), prefix: "TEST_");
        Assert.Equal("http://127.0.0.1:9", s.Get("asset_server"));
        Assert.Equal("s3cr3t", s.Get("app.secret"));
        Assert.Equal(4, s.GetInt("retries", 0));
        Assert.Equal("fallback", s.Get("missing", "fallback"));
        Assert.DoesNotContain(Engine.Core.Log.Entries, e => e.Message.Contains("s3cr3t"));
        Directory.Delete(dir, true);
    }
}
