using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench -- --filter '*'
// dotnet run -c Release --project bench -- --smooth [frames] [WxH]   (under xvfb-run: frame, photo and save pauses)
if (args is ["--smooth", .. var rest]) return Bench.Frames.SmoothRun.Run(rest);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

public partial class Program { }
