namespace Glamo.Scripts;

/// <summary>The thirteen steps of the cosmetics game, in the step strip's order; a step's tool is its name followed by "Tool".</summary>
public static class GlamoSteps
{
    public static readonly IReadOnlyList<string> All = new[]
    {
        "SaiHong", "YanYing", "YanXian", "JiaJieMao", "HuaMei", "KouHong", "MeiTong",
        "TouFa", "YiFu", "TouShi", "ErHuan", "XiangLian", "YanJing",
    };

    /// <summary>The score always divides by this, also for the roles without the glasses step.</summary>
    public const int ScoreDivisor = 13;
}
