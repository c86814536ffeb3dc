using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The reward bubble: a glassy bubble with a star and its amount, and the two ends of its flight beyond the screen's sides.</summary>
public static class BubbleADPrefab
{
    public const string Key = "UI/BubbleAD.prefab";
    const string Art = "UI/BubbleAD/";

    /// <summary>
    /// Half the reference width plus the bubble's whole width: a flight from the right stops a tenth of
    /// its last leg short of the left end, and must still stop out of sight.
    /// </summary>
    public const float EndX = 540 + 220;
    public const float FlightY = 420;
    public const float BendHeight = 260;

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("BubbleAD", holder).RectTransform!);
        var left = Rect("leftP", root, Vector2.Zero, new Vector2(-EndX, FlightY));
        var right = Rect("rightP", root, Vector2.Zero, new Vector2(EndX, FlightY));

        var bubble = Rect("btn_AdN", root, new Vector2(220, 220), left.AnchoredPosition);
        Picture(bubble, Art + "bubble", 220, raycast: true);
        var button = bubble.GameObject.AddComponent<Button>();
        Picture(Rect("Star", bubble, new Vector2(124, 124), new Vector2(0, 26)), Art + "star", 128);
        var amount = Rect("txt_moneyN", bubble, new Vector2(200, 60), new Vector2(0, -50)).GameObject.AddComponent<Text>();
        amount.FontSize = 40;
        amount.Bold = true;
        amount.Color = Palette.PinkInk;
        amount.Alignment = TextAnchor.MiddleCenter;
        amount.HorizontalOverflow = HorizontalWrapMode.Overflow;

        var screen = root.GameObject.AddComponent<Logic.Global.UI.BubbleAD>();
        screen.btn_AdN = button;
        screen.txt_moneyN = amount;
        screen.leftP = left;
        screen.rightP = right;
        screen.hight = BendHeight;
        return root.GameObject;
    }
}
