/*
 * Turns the command line into one options object that the host reads. Parse walks the arguments
 * once, left to right, over preset defaults, so a repeated option overrides its earlier value. Bad
 * input does not throw: each problem adds a message to Errors and parsing goes on, so a caller has
 * to look at Errors and Help before using the rest.
 */
using System.Globalization;

namespace Engine.Hosting;

/// <summary>The command-line options of the game.</summary>
public sealed class HostOptions
{
    public string? DataDir { get; set; }
    /// <summary>
    /// Null sets no frame limit; Parse stores only values above zero.
    /// </summary>
    public int? Frames { get; set; }
    public string? Screenshot { get; set; }
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public bool Headless { get; set; }
    public bool Bench { get; set; }
    public bool HiddenWindow { get; set; }
    public bool Help { get; set; }
    public List<string> Errors { get; } = new();

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Moves the loop's own index, so the value is not read again as an option. It is taken
            // as it stands, even with leading dashes; at the end of the list it is null.
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (a)
            {
                case "--data": o.DataDir = Next() ?? o.Fail("--data needs a folder"); break;
                case "--frames":
                    if (int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) && f > 0) o.Frames = f;
                    else o.Fail("--frames needs a positive whole number");
                    break;
                case "--screenshot": o.Screenshot = Next() ?? o.Fail("--screenshot needs a file name"); break;
                case "--size":
                    var size = Next();
                    var parts = size?.Split('x', 'X');
                    // Both sides must parse and be at least 64 before either is stored: "720x1280"
                    // gives 720 and 1280, while "720x", "63x100" or a missing value leave the size
                    // unchanged.
                    if (parts is { Length: 2 } && int.TryParse(parts[0], out var w) && int.TryParse(parts[1], out var h) && w >= 64 && h >= 64)
                    { o.Width = w; o.Height = h; }
                    else o.Fail("--size needs WxH, for example 720x1280");
                    break;
                case "--headless": o.Headless = true; break;
                case "--bench": o.Bench = true; break;
                case "--hidden": o.HiddenWindow = true; break;
                case "--help" or "-h": o.Help = true; break;
                default: o.Fail($"unknown option '{a}'"); break;
            }
        }
        return o;
    }

    /// <summary>
    /// Returns null so that a missing value can be reported and assigned in one expression after
    /// ??.
    /// </summary>
    string? Fail(string message)
    {
        Errors.Add(message);
        return null;
    }

    public const string Usage =
        "options: --data DIR  --frames N  --screenshot FILE  --size WxH  --headless  --bench  --hidden  --help";

    /// <summary>What --help prints: every option with what it does.</summary>
    public const string HelpText =
        """
        options:
          --data DIR         keep saves, settings and caches in DIR instead of the usual data folder
          --frames N         stop after N frames
          --screenshot FILE  write the last frame to FILE as a PNG (needs a window)
          --size WxH         window size in pixels, at least 64x64 (default 540x960)
          --headless         run without a window
          --bench            print start-up, frame and memory figures at the end
          --hidden           open the window hidden
          --help, -h         print this and stop
        """;
}
