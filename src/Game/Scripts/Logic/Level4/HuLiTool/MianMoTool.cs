/*
 * Two routes lead to one shared ending. OnPick sends card 0 to Cream, which opens the jar and has
 * the face layer painted, and any other card to Sheet, which waits for the sheet to be brought to
 * the face. Both then give their layer to TearOffTool with the same two callbacks: Ready, when the
 * layer can be peeled, and Complete, when it is off. Stage follows the route, and OnPick accepts a
 * card only while it is "cards".
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level4.HuLiTool;

/// <summary>
/// The face mask: the cream (card 0) is painted over her face from its jar, a sheet (the other cards)
/// is laid on it; either is peeled off, and as soon as it can be peeled her skin shows clear: no marks,
/// no dirt, no pores, no shine.
/// </summary>
public class MianMoTool : Level4Tool
{
    public const float SheetReach = 5f, FlipDuration = 0.5f, FlipSensitivity = 1.7f, ClearSeconds = 1f;

    /// <summary>The colours a fresh first sheet may take.</summary>
    public static readonly List<string> SheetTints = new() { "EBFFE4" };

    public List<Sprite> mianMoList = new();
    /// <summary>
    /// Offset by one from mianMoList, whose first card is the cream: card 1 uses entry 0 here.
    /// </summary>
    public List<SpriteRenderer> srMianMo = new();
    public GameObject? objSlideHand;
    public AudioClip? soundSiChe, soundTuMo;
    public int _curTool;

    /// <summary>"cards", "cream", "sheet", "peel", "done".</summary>
    public string Stage { get; private set; } = "";

    /// <summary>The layer being peeled: her cream or the sheet.</summary>
    public SpriteRenderer? Peeled { get; private set; }

    /// <summary>
    /// Set in Ready along with Peeled, so once it is true Peeled holds the layer.
    /// </summary>
    public bool PeelReady { get; private set; }


    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        _roleLayer = Role?.roleLayer;
        if (srMianMo.Count > 0) srMianMo[0].Color = Util.ToColor(Util.RandomGet(SheetTints));
        foreach (var s in srMianMo) s.GameObject.SetActive(false);
        Show(mainSpine?.GameObject, false);
        Stage = "cards";
        var cam = GameCamera.Ins;
        cam?.ResizeCamera(13, 0.5f, null, Ease);
        // Opening the cards hangs on the end of the focus move, so with no camera or no face layer
        // to focus on it is called directly; otherwise the step would never offer a choice.
        void Cards()
        {
            if (this.Alive()) ToolCards.Open(this, mianMoList, OnPick, null, ToolSelectModule.StepBack);
        }
        if (cam != null && _roleLayer?.mianmoSR is { } face) cam.FocusTo(face.Transform, 0.5f, Cards);
        else Cards();
    }

    void OnPick(Sprite icon)
    {
        if (Stage != "cards" || _roleLayer?.mianmoSR is not { } face) return;
        ToolCards.Close();
        // An icon missing from the list gives -1 and is raised to 0, so it counts as the cream.
        // Card 3 goes to Sheet as index 2.
        var card = Math.Max(0, mianMoList.IndexOf(icon));
        if (card == 0) Cream(face);
        else Sheet(face, card - 1);
    }

    void Cream(SpriteRenderer face)
    {
        Stage = "cream";
        var jar = mainSpine;
        Show(jar?.GameObject, true);
        SetBanner(jar?.GameObject, curTool: false, access: 1);
        MoveIn(() =>
        {
            if (jar == null) return;
            // Painting starts only after the opening animation has ended, and the tool may have
            // been destroyed by then, hence the Alive check.
            jar.SetAnimation("open").Complete += _ =>
            {
                if (!this.Alive()) return;
                PaintStage.Start(this, _drawableExt!, face, Transform, soundTuMo, () =>
                {
                    EventMgr.Notify(EGameUI.HideProgress);
                    jar.GameObject.SetActive(false);
                    // The jar is hidden and dragging is switched off before the tear-off starts,
                    // so the player's next drag peels the cream and does not move the tool.
                    IsCanDrag = false;
                    TearOffTool.OnInit(face, Complete, null, () => Ready(face), FlipDuration, FlipSensitivity, true);
                }, onPress: () => jar.SetAnimation("action1", true), onRelease: () => jar.SetAnimation("idle", true));
            };
        }, 0.5f, 0, -0.35f, true);
    }

    void Sheet(SpriteRenderer face, int sheet)
    {
        if (sheet >= srMianMo.Count) return;
        Stage = "sheet";
        _curTool = sheet;
        var sr = srMianMo[sheet];
        SetBanner(sr.GameObject, access: 2, boxCollider: false);
        sr.GameObject.SetActive(true);
        // The distance check starts from the callback of MoveIn, after the sheet has come in, and
        // is measured against her face layer.
        MoveIn(() => StartDistanceCheck(face.Transform, SheetReach, () =>
        {
            VibrateTool.VibrateTransient(100, 20);
            TearOffTool.OnInit(sr, Complete, null, () => Ready(sr), FlipDuration, FlipSensitivity, true);
        }, true, true), 0.5f, 0, -0.45f, true);
    }

    void Ready(SpriteRenderer peeled)
    {
        if (!this.Alive()) return;
        Stage = "peel";
        Peeled = peeled;
        PeelReady = true;
        // The flat layer goes as soon as the peel is ready; left visible, it would still cover the
        // face under the part being peeled.
        peeled.GameObject.SetActive(false);
        if (objSlideHand != null)
        {
            objSlideHand.SetActive(true);
            var hand = objSlideHand.Transform;
            hand.Position = ScreenPoint(-0.2f, -0.6f);
            // Loops without end, so the link to the hand object is what ties its lifetime down;
            // Complete only hides the hand.
            hand.MoveTo(ScreenPoint(0.35f, -0.6f), 1f).SetLoops(-1, LoopType.Restart).SetLink(objSlideHand);
        }
        if (_roleLayer is not { } f) return;
        // The fades start here and not in Complete, so the skin is already clearing under the mask
        // while it is pulled off. Fade passes over layers that are no longer alive.
        foreach (var m in f.doukengSR) Fade(m, 0, ClearSeconds);
        foreach (var m in f.wugouSR) Fade(m, 0, ClearSeconds);
        Fade(f.heitoumkSR, 0, ClearSeconds);
        Fade(f.youguanglianSR, 0, ClearSeconds);
    }

    void Complete()
    {
        if (!this.Alive()) return;
        AudioMgr.Ins.PlaySound(soundSiChe, 1f);
        Show(objSlideHand, false);
        Stage = "done";
        Finish();
    }
}
