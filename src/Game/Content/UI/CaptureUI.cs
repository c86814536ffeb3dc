/*
 * Builds the photo screen as a tree of UI objects and returns its root. Build adds the CaptureUI
 * component first, then creates each layer and hands the pieces the screen drives to its fields.
 * Layers are created from back to front, since later siblings draw over earlier ones: blur,
 * vignette, viewfinder, buttons, reward star, then flash. Corner and Sale build the two parts that
 * need their own arithmetic or children.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Logic.Global.UI;
using static Game.Content.UI.PopupKit;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The level-end photo: a viewfinder (rounded corner brackets over a soft vignette), a big round
/// shutter, the blur and the flash of the shutter, and in the carpet level the sale button.
/// </summary>
public static class CaptureUIPrefab
{
    public const string Key = "UI/CaptureUI.prefab";
    const string Art = "UI/CaptureUI/";
    public const string BlurShader = "Blur";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("CaptureUI", holder).RectTransform!);
        var screen = root.GameObject.AddComponent<CaptureUI>();

        // Created first, so the blur lies under the rest of the screen. Only its material is set
        // here, no texture.
        var vague = Stretch(Rect("imgVague", root, Vector2.Zero)).GameObject.AddComponent<RawImage>();
        vague.Material = new Material(BlurShader, "CaptureUI blur");
        vague.RaycastTarget = false;
        screen.imgVague = vague;

        var vignette = Picture(Stretch(Rect("Vignette", root, Vector2.Zero)), Art + "vignette", 160);
        vignette.RaycastTarget = false;
        var frame = Stretch(Rect("Viewfinder", root, Vector2.Zero));
        // On a stretched rect the offsets are insets: 70 at each side, 360 at the bottom to leave
        // room for the shutter, 200 at the top. The upper offsets are negative because they run
        // inwards.
        frame.OffsetMin = new Vector2(70, 360);
        frame.OffsetMax = new Vector2(-70, -200);
        Corner(frame, "TopLeft", new Vector2(0, 1), 0);
        Corner(frame, "TopRight", new Vector2(1, 1), -90);
        Corner(frame, "BottomRight", new Vector2(1, 0), 180);
        Corner(frame, "BottomLeft", new Vector2(0, 0), 90);

        var shutter = Pin(Rect("btnCapture", root, new Vector2(240, 240)), new Vector2(0.5f, 0), new Vector2(0, 210));
        var shutterImage = Picture(shutter, Art + "shutter", 240, raycast: true);
        screen.btnCapture = shutter.GameObject.AddComponent<Button>();
        screen.btnCapture.TargetGraphic = shutterImage;

        screen.btnPhotosSale = Sale(root);
        var back = Pin(Rect("btnBackGlamo", root, new Vector2(150, 150)), new Vector2(0, 1), new Vector2(110, -110));
        var backImage = Picture(back, "UI/Common/btn_back", 150, raycast: true);
        screen.btnBackGlamo = back.GameObject.AddComponent<Button>();
        screen.btnBackGlamo.TargetGraphic = backImage;

        // Sits at the same anchor and offset as the sale button in Sale, so move both together. It
        // starts inactive.
        var star = Pin(Rect("objRewardStar", root, new Vector2(160, 160)), new Vector2(1, 0), new Vector2(-200, 210));
        Picture(star, "UI/BubbleAD/star", 160);
        star.GameObject.SetActive(false);
        screen.objRewardStar = star.GameObject;

        // Last child, so the flash covers everything when its alpha rises from 0. It ignores
        // raycasts, or it would swallow the taps meant for the buttons beneath.
        var flash = Stretch(Rect("imgFlash", root, Vector2.Zero)).GameObject.AddComponent<Image>();
        flash.Color = Palette.White.WithAlpha(0);
        flash.RaycastTarget = false;
        screen.imgFlash = flash;
        return root.GameObject;
    }

    /// <summary>A rounded bracket in one corner of the viewfinder; the art is the top-left one, turned.</summary>
    static void Corner(RectTransform frame, string name, Vector2 corner, float degrees)
    {
        var rt = Rect(name, frame, new Vector2(120, 120));
        rt.AnchorMin = rt.AnchorMax = corner;
        // 60 is half the bracket's 120, so its outer edges meet the frame's corner. For the top
        // right, corner (1, 1) gives (-60, -60), inwards on both axes.
        rt.AnchoredPosition = new Vector2(corner.X < 0.5f ? 60 : -60, corner.Y < 0.5f ? 60 : -60);
        // Positive angles turn counter-clockwise, so -90 carries the top-left art to the top right
        // and 90 to the bottom left. The quaternion needs radians.
        rt.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        Picture(rt, Art + "corner", 120).RaycastTarget = false;
    }

    /// <summary>The sale: a peach pill with a star, "+100" and the AD mark.</summary>
    static Button Sale(RectTransform root)
    {
        var rt = Pin(Rect("btnPhotosSale", root, new Vector2(300, 130)), new Vector2(1, 0), new Vector2(-200, 210));
        var image = Picture(rt, "UI/GameUI/skip_pill", 100, border: 44, raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Picture(Rect("Star", rt, new Vector2(96, 96), new Vector2(-90, 6)), "UI/BubbleAD/star", 96);
        // The number is read from CaptureUI.SaleStars, so the caption follows that value. Overflow
        // lets a longer amount run past the 140 box instead of wrapping.
        var amount = PanelKit.Label("Text", rt, "+" + CaptureUI.SaleStars, 48, Palette.Ink, new Vector2(140, 90), new Vector2(20, 4), bold: true);
        amount.HorizontalOverflow = HorizontalWrapMode.Overflow;
        AdPill("imgAd", rt);
        return button;
    }
}
