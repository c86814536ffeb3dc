using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Global.Tool;

/// <summary>What the make-up tools share about their colour cards: the "sd" filter and opening the strip.</summary>
public static class MakeUpStrip
{
    /// <summary>With the "sd" switch off, the cards whose icon name contains "sd" are dropped.</summary>
    public static void FilterSd(List<Sprite> icons)
    {
        if (ConfigMgr.Ins.ConfigModel.SDSwitch == 0) icons.RemoveAll(s => s.Name.Contains("sd", StringComparison.Ordinal));
    }

    /// <summary>Opens the strip with the icons, the pick and cancel callbacks, the mode and the free card (0 unless told; -1 for none).</summary>
    public static void Open(List<Sprite> icons, Action<Sprite> pick, Action<Sprite>? cancel, ToolSelectModule mode, Action<ToolSelectUI>? opened, int freeIndex = 0) =>
        UIMgr.Ins?.OnOpen<ToolSelectUI>((icons, pick, cancel, mode, freeIndex), opened);

    public static void Close() => UIMgr.Ins?.OnClose<ToolSelectUI>();

    public static void Show(SpriteRenderer? layer, bool show)
    {
        if (layer.Alive()) layer!.GameObject.SetActive(show);
    }

    public static SpriteRenderer? At(SpriteRenderer[] layers, int index) => (uint)index < (uint)layers.Length ? layers[index] : null;
}
