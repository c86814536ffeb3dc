using Engine.Core;

namespace Logic.Global;

/// <summary>The object layers the game picks by name.</summary>
public static class GameLayers
{
    /// <summary>The felting parts' thin back boxes, which the assembly's side test looks for; a layer of their own.</summary>
    public const int CheckBack = 10;
    public const string CheckBackName = "checkBack";

    public static void Name()
    {
        LayerMask.SetName(CheckBack, CheckBackName);
        LayerMask.SetName(StoryRules.ItemLayer, StoryRules.ItemLayerName);
        LayerMask.SetName(StoryRules.SlotLayer, StoryRules.SlotLayerName);
    }
}
