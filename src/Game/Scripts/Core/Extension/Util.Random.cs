using Engine.Core;

public static partial class Util
{
    const int FloatSteps = 1 << 24;

    /// <summary>The generator behind the draws; tests may put a seeded one here.</summary>
    public static Random Rng { get; set; } = Engine.Core.Chance.NewGenerator();

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public static float Random(float min, float max) => min + (max - min) * (Rng.Next(0, FloatSteps + 1) / (float)FloatSteps);

    /// <summary>A uniform int in [min, max), max excluded; min when the range is empty.</summary>
    public static int Random(int min, int max) => max <= min ? min : Rng.Next(min, max);

    /// <summary>A random element of a list that must not be empty.</summary>
    public static T RandomGet<T>(IList<T> list)
    {
        if (list.Count == 0) throw new ArgumentException("RandomGet needs a list with elements", nameof(list));
        return list[Random(0, list.Count)];
    }
}
