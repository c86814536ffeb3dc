/*
 * Builds the age notice under the given holder: a dim layer, and a window whose card holds title,
 * text and close button, with a WarningPanel on the root.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Logic.Global;

namespace Game.Content.UI.AntiAddiction;

/// <summary>The age notice opened from the age-hint buttons.</summary>
public static class WarningPanelPrefab
{
    [AssetBuilder(AntiAddictionMgr.WarningKey)]
    static GameObject Build(Transform holder)
    {
        var root = PanelKit.Root("WarningPanel", holder, CertifictionPanelPrefab.SortingOrder + 10);
        var panel = root.AddComponent<WarningPanel>();
        PanelKit.Fill("Dim", root.Transform, Palette.Ink.WithAlpha(0.45f));
        var window = TemplateParts.Rect("Window", root.Transform, new Vector2(920, 1100), Vector2.Zero);
        // The panel gets the window rather than the root, which leaves the dim layer outside it.
        panel.allWinParent = window;
        var card = PanelKit.Card("Card", window, new Vector2(920, 1100), Vector2.Zero, Palette.Cream, Palette.PinkDeep);
        PanelKit.Label("Title", card.Transform, "适龄提示", 64, Palette.PinkInk, new Vector2(800, 100), new Vector2(0, 440), bold: true);
        // The box spans y 320 down to -240, between the title's lower edge at 390 and the button's
        // upper edge at -335; longer text has to fit that gap.
        PanelKit.Label("Text", card.Transform,
            "本游戏适合年满8周岁的用户。\n游戏以轻松的装扮与护理为主题，\n不含暴力内容。\n请合理安排游戏时间，\n注意休息，健康生活。",
            42, Palette.Ink, new Vector2(800, 560), new Vector2(0, 40));
        PanelKit.Button(WarningPanel.CloseButton, card.Transform, "我知道了", new Vector2(480, 130), new Vector2(0, -400), Palette.Pink, Palette.PinkDeep);
        return root;
    }
}
