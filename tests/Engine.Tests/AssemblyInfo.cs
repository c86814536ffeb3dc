using Xunit;

// The engine keeps its scene, time and input in shared state, as games do; tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
