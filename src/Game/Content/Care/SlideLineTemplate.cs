using System.Numerics;
using Engine.Core;
using Engine.UI;
using Logic.Care.Tool;
using Logic.Level10.other_FengHe;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.Care;

/// <summary>
/// A slide line laid between two world points: a dashed ring where the finger starts, one where it
/// ends, and a rounded bar between them that shortens towards the end as the finger travels. Drawn
/// on a world canvas by the game camera, above the role.
/// </summary>
public static class SlideLineTemplate
{
    const string Art = "Care/SlideLine/";

    /// <summary>Canvas units per world unit: the canvas is scaled down by this much.</summary>
    public const float UnitsPerWorld = 100f;

    const float Ring = 96, BarHeight = 32;

    public static SliderCheckLine Build(Transform parent, Vector2 from, Vector2 to, string name = "SlideLine")
    {
        var root = GameObject.CreateUI(name, parent).RectTransform!;
        var length = Vector2.Distance(from, to) * UnitsPerWorld;
        root.SizeDelta = new Vector2(length, Ring);
        var mid = (from + to) / 2;
        root.Position = new Vector3(mid, 0);
        root.LocalScale = new Vector3(1 / UnitsPerWorld, 1 / UnitsPerWorld, 1);
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
        root.LocalEulerAngles = new Vector3(0, 0, angle);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingLayerName = "Effect";

        var bg = Rect("Bar", root, new Vector2(length, BarHeight));
        // Anchored at the end circle, so what shrinks is the stretch already travelled.
        bg.AnchorMin = bg.AnchorMax = new Vector2(1, 0.5f);
        bg.Pivot = new Vector2(1, 0.5f);
        bg.AnchoredPosition = Vector2.Zero;
        var barImage = Picture(bg, Art + "bar", 32, border: 14);

        var sliderGo = Stretch(Rect("Slider", root, Vector2.Zero)).GameObject;
        var slider = sliderGo.AddComponent<Slider>();
        slider.MinValue = 0;
        slider.MaxValue = 1;

        var enter = Rect("EnterCircle", root, new Vector2(Ring, Ring), new Vector2(-length / 2, 0));
        var enterImage = Picture(enter, Art + "ring", 96, raycast: true);
        var exit = Rect("ExitCircle", root, new Vector2(Ring, Ring), new Vector2(length / 2, 0));
        var exitImage = Picture(exit, Art + "ring", 96, raycast: true);

        var line = root.GameObject.AddComponent<SliderCheckLine>();
        line.EnterCircle = enter.GameObject.AddComponent<DetectionMouseEnter>();
        line.ExitCircle = exit.GameObject.AddComponent<DetectionMouse>();
        line.imgLineCircleFinish = Engine.Graphics.Sprite.Create(GameArt.Sprite(Art + "ringFinish", 96).Texture, Image.ReferencePixelsPerUnit, "ringFinish");
        line.imgBackGround = barImage;
        line.slider = slider;
        line.recttransformBg = bg;
        line.recttransformRoot = root;
        line.imgEnterCircle = enterImage;
        line.imgExitCircle = exitImage;
        line.canvas = canvas;
        return line;
    }
}
