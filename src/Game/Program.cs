/*
 * Main parses the command line, settles the data folder and runs the game in a window or headless,
 * turning the outcome into an exit code: 0 for help or a finished headless run, 1 for an
 * exception, 2 for bad arguments. A headless run plays a set number of frames and can print
 * measurements.
 */
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;

namespace Game;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = HostOptions.Parse(args);
        if (options.Help)
        {
            Console.WriteLine(HostOptions.HelpText);
            return 0;
        }
        if (options.Errors.Count > 0)
        {
            foreach (var e in options.Errors) Console.Error.WriteLine($"murmel: {e}");
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
        // A folder given on the command line wins over the platform's default one.
        var dataDir = options.DataDir ?? Application.DefaultDataFolder(GameSetup.Identity.DataFolderName);
        try
        {
            return options.Headless ? RunHeadless(options, dataDir) : WindowHost.Run(options, dataDir, () => GameSetup.Boot(), GameSetup.Identity);
        }
        catch (Exception e)
        {
            Log.Exception(e, "The game stopped");
            return 1;
        }
    }

    static int RunHeadless(HostOptions options, string dataDir)
    {
        var host = new HeadlessHost(dataDir, options.Width, options.Height, null, GameSetup.Identity) { Measure = options.Bench };
        double startupMs;
        IReadOnlyList<string> faceFigures = [];
        try
        {
            GameSetup.Boot();
            host.RunFrame();
            // Taken after the first frame, so startup covers boot and that frame.
            startupMs = FrameStats.MsSinceProcessStart();
            // The first frame is already played: the default of 120 leaves 119 here.
            host.RunFrames((options.Frames ?? 120) - 1);
            // Measured after the frames, so the patient's build does not count against them.
            if (options.Bench) faceFigures = Content.Faces.FaceBench.Measure();
        }
        finally
        {
            // Pending data is written however the run ends.
            EngineRuntime.Quit();
        }
        if (options.Screenshot != null) Log.Warn("--screenshot needs a window; nothing is drawn headless");
        if (options.Bench)
            foreach (var line in FrameStats.Report(startupMs, host.FrameMs).Concat(faceFigures)) Console.WriteLine(line);
        return 0;
    }
}
