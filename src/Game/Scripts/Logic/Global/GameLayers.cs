using Engine.Core;

namespace Logic.Global;

/// <summary>The object layers the game picks by name.</summary>
public static class GameLayers
{
    /// <summary>The thin boxes behind each felt part, which the assembly's side test looks for: a layer of their own.</summary>
    public const int CheckBackLayer = 10;

    public static void Name()
    {
        LayerMask.SetName(StoryRules.ItemLayer, StoryRules.ItemLayerName);
        LayerMask.SetName(StoryRules.SlotLayer, StoryRules.SlotLayerName);
        LayerMask.SetName(CheckBackLayer, Logic.LittleGame.MaoZhan.PrickMakerMain.CheckBackName);
    }
}
