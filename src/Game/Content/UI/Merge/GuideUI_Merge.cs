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
        // The loop starts from what the board first offers: two of the smallest bubble, which make the next one.
        var looks = Logic.Merge.GameConfig.Values.BuiltIn.Looks;
        var twin = Bubble(stage, "Twin", 1, looks[0], new Vector2(0, -180));
        var drop = Bubble(stage, "Drop", 1, looks[0], new Vector2(-200, 180));
        var made = Bubble(stage, "Made", 2, looks[1], new Vector2(0, -180 + (BubbleSize(looks[1]) - BubbleSize(looks[0])) / 2));
        drop.GameObject.AddComponent<GuideLoop>().Init(twin, made);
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

    /// <summary>Bubbles keep their sizes' ratio from the board: the smallest is 120 canvas units across.</summary>
    static float BubbleSize(Logic.Merge.QiPaoLook look) => 120f * look.radius / Logic.Merge.GameConfig.Values.BuiltIn.Looks[0].radius;

    static RectTransform Bubble(RectTransform stage, string name, int level, Logic.Merge.QiPaoLook look, Vector2 at)
    {
        var size = BubbleSize(look);
        var rt = Rect(name, stage, new Vector2(size, size), at);
        rt.GameObject.AddComponent<Image>().Sprite = Game.Content.Merge.MergeArt.Bubble(level, look);
        return rt;
    }
}

/// <summary>
/// The guide's bubble: slides to aim, drops onto its twin; the two swell and go, the next bubble pops up in
/// their place and rests a moment; then it starts again.
/// </summary>
public sealed class GuideLoop : Behaviour
{
    /// <summary>Seconds of one round: aim, drop, merge, pop, rest.</summary>
    public const float AimSeconds = 0.8f, DropSeconds = 0.45f, SwellSeconds = 0.12f, GoSeconds = 0.15f, PopSeconds = 0.3f, RestSeconds = 0.9f;

    RectTransform? _twin, _made;

    public void Init(RectTransform twin, RectTransform made)
    {
        _twin = twin;
        _made = made;
    }

    protected override void Start()
    {
        if (GameObject.RectTransform is not { } rt || _twin == null || _made == null) return;
        RectTransform twin = _twin, made = _made;
        var from = rt.AnchoredPosition;
        // The drop stops where it touches its twin.
        var rest = twin.AnchoredPosition.Y + twin.SizeDelta.Y;
        void Reset()
        {
            rt.AnchoredPosition = from;
            rt.LocalScale = twin.LocalScale = Vector3.One;
            made.LocalScale = Vector3.Zero;
        }
        Reset();
        var seq = Tweening.Sequence().SetLink(GameObject).SetLoops(-1);
        seq.Append(rt.AnchorPosXTo(twin.AnchoredPosition.X, AimSeconds).SetEase(Ease.InOutSine));
        seq.Append(rt.AnchorPosYTo(rest, DropSeconds).SetEase(Ease.InQuad));
        seq.Append(rt.ScaleTo(1.15f, SwellSeconds));
        seq.Join(twin.ScaleTo(1.15f, SwellSeconds));
        seq.Append(rt.ScaleTo(0f, GoSeconds));
        seq.Join(twin.ScaleTo(0f, GoSeconds));
        seq.Append(made.ScaleTo(1f, PopSeconds).SetEase(Ease.OutBack));
        seq.AppendInterval(RestSeconds);
        seq.AppendCallback(Reset);
    }
}
