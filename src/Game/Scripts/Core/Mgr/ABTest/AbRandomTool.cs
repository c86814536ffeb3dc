using System.Text.Json;
using Engine.Core;
using Engine.Hosting;

namespace Core.Mgr.ABTest;

/// <summary>The weighted draw over groups, also used for weighted items elsewhere.</summary>
public static class AbRandomTool
{
    const int Range = 1000000;

    /// <summary>Uniform whole number from 0 up to (not including) the argument; tests replace it.</summary>
    public static Func<int, int> NextInt { get; set; } = Random.Shared.Next;

    static AbRandomTool() => Lifecycle.OnReset(() => NextInt = Random.Shared.Next);

    public static T? RandomGroup<T>(List<T>? allTestGroup) where T : TestGroupInfo
    {
        if (allTestGroup == null || allTestGroup.Count == 0)
        {
            Log.Error("AbRandomTool: allTestGroup == null 或 allTestGroup.Count = 0");
            return null;
        }
        double sum = 0;
        foreach (var g in allTestGroup) sum += g.Ratio;
        if ((float)sum == 1f)
        {
            var r = NextInt(Range);
            var start = 0;
            foreach (var g in allTestGroup)
            {
                var width = (int)(g.Ratio * (float)Range);
                if (start <= r && r < start + width) return g;
                start += width;
            }
            // Truncated widths can leave a few values at the top uncovered.
            return allTestGroup[^1];
        }
        Log.Error("AbRandomTool: 所有测试组比例的和不为1。自动寻找比例最高的组");
        Log.Error("allTestGroup:" + JsonSerializer.Serialize(allTestGroup.Select(g => new { g.TestId, g.Ratio })));
        var highest = allTestGroup.Max(g => g.Ratio);
        return allTestGroup.First(g => g.Ratio == highest);
    }
}
