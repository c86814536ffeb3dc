using BenchmarkDotNet.Running;

// Run with: dotnet run -c Release --project bench -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Bench.Skeleton.SkeletonFrameBenchmark).Assembly).Run(args);
