namespace Game.Content.Level5;

/// <summary>The names the level's code and its skeletons and assets share.</summary>
public static class Level5Names
{
    public const string Scene = "Level5";
    public const string IconAtlas = "Level5_Icon";
    public const string ToolKey = Scene + "Prefab/Tool/";
    public const string EndCompareKey = Scene + "Prefab/EndCompare.prefab";

    public const string Walk = "animation", Wait = "animation2", Goal = "animation";
    public const string Open = "open", Act = "action1", Idle = "idle";
    public const string Tip = "tip";
}
