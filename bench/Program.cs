using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench -- --filter '*'
// dotnet run -c Release --project bench -- --smooth [frames] [WxH]   (under xvfb-run: frame, photo and save pauses)
// Under a display (xvfb-run): --raw-window, the anchor of the start-up figures; --tour, a windowed
// play through every module; bench/side-by-side.sh runs them beside the game's own start.
if (args is ["--smooth", .. var rest]) return Bench.Frames.SmoothRun.Run(rest);
if (args is ["--raw-window", ..]) return Bench.Startup.RawWindow.Run(540, 960);
if (args is ["--tour", ..]) return Bench.Startup.WindowTour.Run(args.Skip(1).ToArray());
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

public partial class Program { }
