using Logic.Global.Tool;
using Engine.Graphics;
using Logic.Global.UI._ToolSelectUI;

namespace Global;

/// <summary>
/// Opens the tool-card strip for a tool: its icons, what a pick does, the mode, the first card free,
/// and the cards already unlocked marked as soon as the strip is open. The last opening is kept, so
/// whoever drives the strip (the player's finger, a test) knows which pictures the cards stand for.
/// </summary>
public static class ToolCards
{
    public sealed record Opening(BaseTool Tool, List<Sprite> Icons, Action<Sprite> Pick, Action<Sprite>? Cancel, ToolSelectModule Mode);

    public static Opening? Last { get; private set; }

    static ToolCards() => Engine.Core.Lifecycle.OnReset(() => Last = null);

    public static void Open(BaseTool tool, List<Sprite> icons, Action<Sprite> pick, Action<Sprite>? cancel, ToolSelectModule mode, Action<ToolSelectUI>? opened = null,
        int freeIndex = 0)
    {
        Last = new Opening(tool, icons, pick, cancel, mode);
        MakeUpStrip.Open(icons, pick, cancel, mode, strip =>
        {
            tool.ChangeIconState(icons);
            opened?.Invoke(strip);
        }, freeIndex);
    }

    public static void Close() => MakeUpStrip.Close();
}
