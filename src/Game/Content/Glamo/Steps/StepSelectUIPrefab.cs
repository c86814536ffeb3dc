using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Content.UI;
using Glamo.Scripts.UI;
using Logic.LittleGame.Glamo.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.Cosmetics.Steps;

/// <summary>
/// The dressing screen: a cream column of round step cards down the left edge (a pink halo round the
/// chosen one), the score bar across the top with a sparkle at its tip, and a round camera button on
/// the right, above the card strip of the tools.
/// </summary>
public static class StepSelectUIPrefab
{
    public const string Key = "UI/StepSelectUI.prefab";
    const string BarArt = "UI/GameUI/";

    public const float CardSize = 132, HaloSize = 156, CardGap = 14;
    /// <summary>The column keeps clear of the top bar and of the tools' strip along the bottom.</summary>
    public static readonly Vector2 ColumnSize = new(190, 1120), ColumnAt = new(110, 70);

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("StepSelectUI", holder).RectTransform!);
        var screen = root.GameObject.AddComponent<StepSelectUI>();

        var column = PanelKit.Card("StepColumn", root, ColumnSize, Vector2.Zero, Palette.Cream.WithAlpha(0.94f), Palette.LilacDeep);
        column.Sprite = PanelKit.RoundedSprite(Palette.Cream, Palette.LilacDeep, 60);
        column.RaycastTarget = true;
        HubKit.Pin(column.RectTransform, new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), ColumnAt);
        var (_, content, _, _) = HubKit.ScrollList(column.RectTransform, true, new Vector2(6, 18), new Vector2(-6, -18), CardGap, new Padding(0, 0, 8, 8));
        screen.content = content;
        screen.prefabStepCard = Card(content);

        screen.sliderGameScore = ScoreBar(root);

        var camera = HubKit.RoundButton("btnCapture", root, BarArt + "btn_camera", 170, Vector2.Zero, Palette.Pink, Palette.PinkDeep, 0.8f);
        HubKit.Pin(camera.GameObject.RectTransform!, new Vector2(1, 0), new Vector2(0.5f, 0.5f), new Vector2(-120, 590));
        screen.btnCapture = camera;
        return root.GameObject;
    }

    /// <summary>The card template, hidden: the screen makes one copy per step.</summary>
    static StepCard Card(RectTransform content)
    {
        var slot = Rect("StepCard", content, new Vector2(HaloSize, HaloSize));
        var element = slot.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = HaloSize;
        element.PreferredHeight = HaloSize;
        var halo = PanelKit.Card("objChoosedImg", slot, new Vector2(HaloSize, HaloSize), Vector2.Zero, Palette.Pink, Palette.PinkDeep);
        halo.Sprite = PanelKit.RoundedSprite(Palette.Pink, Palette.PinkDeep, (int)(HaloSize / 2) - 4);
        var face = PanelKit.Card("btnBody", slot, new Vector2(CardSize, CardSize), Vector2.Zero, Palette.White, Palette.Lilac);
        face.Sprite = PanelKit.RoundedSprite(Palette.White, Palette.LilacDeep, (int)(CardSize / 2) - 4);
        face.RaycastTarget = true;
        var button = PanelKit.Pressable(face, PanelKit.RoundedSprite(Palette.Blush, Palette.LilacDeep, (int)(CardSize / 2) - 4));
        var icon = Rect("imgIcon", face.RectTransform, new Vector2(ToolIconAtlas.PixelSize, ToolIconAtlas.PixelSize)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        var card = slot.GameObject.AddComponent<StepCard>();
        card.imgIcon = icon;
        card.objChoosedImg = halo.GameObject;
        card.btnBody = button;
        slot.GameObject.SetActive(false);
        return card;
    }

    static Slider ScoreBar(RectTransform root)
    {
        var bar = HubKit.Pin(Rect("sliderGameScore", root, new Vector2(560, 64)), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(10, -110));
        Picture(Stretch(Rect("Background", bar, Vector2.Zero)), BarArt + "bar_back", 56, border: 26);
        var fill = Stretch(Rect("Fill", bar, Vector2.Zero));
        // The sparkle rides the fill's end behind the colour, so that it never hides the first few percent.
        Picture(HubKit.Pin(Rect("Sparkle", fill, new Vector2(76, 76)), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-12, 0)), BarArt + "sparkle", 80);
        Picture(Stretch(Rect("Colour", fill, Vector2.Zero)), BarArt + "bar_fill", 56, border: 26);
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill;
        slider.SetValueWithoutNotify(0);
        return slider;
    }
}
