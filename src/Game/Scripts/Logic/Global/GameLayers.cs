using Engine.Core;

namespace Logic.Global;

/// <summary>The object layers the game picks by name.</summary>
public static class GameLayers
{
    public static void Name()
    {
        LayerMask.SetName(StoryRules.ItemLayer, StoryRules.ItemLayerName);
        LayerMask.SetName(StoryRules.SlotLayer, StoryRules.SlotLayerName);
    }
}
