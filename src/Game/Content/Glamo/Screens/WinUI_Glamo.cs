using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Glamo.Scripts;
using Game.Content.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.Cosmetics;

/// <summary>
/// The cosmetics win screen: the mini-game win screen with, on its panel, the photo of the dressed
/// role pinned up as a tilted instant print on a soft studio ground, her score on a rose badge at its
/// corner, and the reward star beside it.
/// </summary>
public static class WinUIGlamoPrefab
{
    public const string Key = "UI/WinUI_Glamo.prefab";
    const string Art = "UI/WinUI_Glamo/";

    // The photo is 1040 x 1320; shown at a third of that it keeps its shape and leaves the star room.
    static readonly Vector2 PhotoSize = new(330, 419);
    static readonly Vector2 PrintSize = new(370, 480);

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var screen = WinUIPrefab.BuildScreen<WinUI_Glamo>(holder, "WinUI_Glamo");
        var panel = screen.rectPanel!;

        // The reward moves to the right half; the print takes the left.
        var star = screen.objRewardStar!.RectTransform!;
        star.SizeDelta = new Vector2(220, 220);
        star.AnchoredPosition = new Vector2(215, 250);
        if (panel.Find("Glow")?.GameObject.RectTransform is { } glow)
        {
            glow.SizeDelta = new Vector2(420, 420);
            glow.AnchoredPosition = new Vector2(215, 250);
        }
        var reward = screen.txtRewardStarCount!.RectTransform;
        reward.SizeDelta = new Vector2(380, 110);
        reward.AnchoredPosition = new Vector2(215, 80);

        var print = Rect("Print", panel, PrintSize, new Vector2(-185, 170));
        print.LocalEulerAngles = new Vector3(0, 0, 4);
        Picture(print, Art + "print", 240, border: 40);
        var ground = Rect("PhotoGround", print, PhotoSize, new Vector2(0, 22));
        Picture(ground, Art + "photo_ground", 420);
        var photo = Rect("roleImg", print, PhotoSize, new Vector2(0, 22)).GameObject.AddComponent<RawImage>();
        photo.RaycastTarget = false;
        // Shown once the photo is handed over.
        photo.Enabled = false;

        var badge = Rect("Badge", print, new Vector2(150, 150), new Vector2(165, -215));
        Picture(badge, Art + "badge", 150);
        var percent = PanelKit.Label("piPeitxt", badge, "0%", 46, Palette.White, new Vector2(140, 80), new Vector2(0, 2), bold: true);
        percent.HorizontalOverflow = HorizontalWrapMode.Overflow;

        screen.glamoUI = new GlamoUI { piPeitxt = percent, roleImg = photo };
        return screen.GameObject;
    }
}
