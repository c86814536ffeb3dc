using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI.Merge;

/// <summary>
/// The first visit's guide, in place of a video: a small drawn loop of a bubble sliding to aim, dropping
/// onto its twin and the two becoming one, with one line of text and the close buttons that come after 5 s.
/// </summary>
public static class GuideUI_MergePrefab
{
    public const string Key = "UI/GuideUI_Merge.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = MergeScreenParts.Popup("GuideUI_Merge", holder, new Vector2(860, 1100), "How to play", "Merge_GuideTitle", out var card);
        var stage = Rect("Stage", card, new Vector2(700, 540), new Vector2(0, 80));
        PanelKit.Card("Well", stage, new Vector2(700, 540), Vector2.Zero, Palette.Sky, Palette.LilacDeep);
        var look = Logic.Merge.GameConfig.Values.BuiltIn.Looks[1] with { radius = 0.75f };
        Rect("Twin", stage, new Vector2(150, 150), new Vector2(0, -180)).GameObject.AddComponent<Image>().Sprite = Game.Content.Merge.MergeArt.Bubble(2, look);
        var drop = Rect("Drop", stage, new Vector2(150, 150), new Vector2(-200, 180));
        drop.GameObject.AddComponent<Image>().Sprite = Game.Content.Merge.MergeArt.Bubble(2, look);
        drop.GameObject.AddComponent<GuideLoop>();
        PanelKit.Label("Info", card, "Slide to aim, let go to drop.\nTwo alike become one!", 40, Palette.Ink, new Vector2(760, 130), new Vector2(0, -280))
            .GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "Merge_GuideInfo";
        var big = PanelKit.Button("btnCloseBig", card, "OK", new Vector2(300, 110), new Vector2(0, -470), Palette.Rose, Palette.Darker(Palette.Rose, 0.25f));
        var close = HubKit.RoundButton("btnClose", card, "UI/LevelListUI/close", 110, new Vector2(370, 490), Palette.Blush, Palette.PinkDeep);
        var hint = PanelKit.Label("objCloseHint", card, "Tap to start", 30, Palette.Ink, new Vector2(300, 50), new Vector2(0, -375));
        var screen = root.GameObject.AddComponent<Logic.Merge.UI.GuideUI_Merge>();
        screen.btnClose = close;
        screen.btnCloseBig = big;
        screen.objCloseHint = hint.GameObject;
        return root.GameObject;
    }
}

/// <summary>The guide's bubble: slides right to aim, drops onto its twin, vanishes into it, and starts again.</summary>
public sealed class GuideLoop : Behaviour
{
    protected override void Start()
    {
        if (GameObject.RectTransform is not { } rt) return;
        var from = rt.AnchoredPosition;
        var seq = Tweening.Sequence().SetLink(GameObject).SetLoops(-1);
        seq.Append(rt.AnchorPosXTo(0, 0.8f).SetEase(Ease.InOutSine));
        seq.Append(rt.AnchorPosYTo(-180, 0.5f).SetEase(Ease.InQuad));
        seq.Append(rt.ScaleTo(1.4f, 0.15f));
        seq.Append(rt.ScaleTo(0f, 0.2f));
        seq.AppendInterval(0.4f);
        seq.AppendCallback(() => { rt.AnchoredPosition = from; rt.LocalScale = Vector3.One; });
    }
}
