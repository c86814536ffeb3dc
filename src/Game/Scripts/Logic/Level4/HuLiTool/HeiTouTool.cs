/*
 * Runs as a chain of callbacks, with Stage recording how far the step has got. OnInit zooms the
 * camera and opens the cards, OnPick dresses the strip and waits for it to reach the nose, OnNose
 * runs the timed bar, and StartPeel hands the strip to TearOffPlus, which calls Peeled to end the
 * step. OnPick has to come first, because it stores the renderer and back sprite that StartPeel
 * reads.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Global;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level4.HuLiTool;

/// <summary>
/// The blackhead strip: a strip card, the strip pressed onto her nose, two seconds while it sets (the
/// blackheads are in it now), then the player peels it off by its corner.
/// </summary>
public class HeiTouTool : Level4Tool
{
    public const float Reach = 3f, SetSeconds = 2f, FlipDuration = 1.5f, FlipSensitivity = 5f;

    public List<Sprite> allIcon = new();
    public List<Sprite> allHeiTouTieShadow = new();
    public List<Sprite> allHeiTouTieSkin = new();
    public List<Sprite> allHeiTouTieBack = new();
    public SpriteRenderer? srHeiTouTie;
    public Sprite? spriteHeiTouTieBack;
    public Image? imgBar;
    public GameObject? objSliderHand;
    public AudioClip? soundSiCheQing;

    /// <summary>"cards", "strip", "setting", "peel", "done".</summary>
    public string Stage { get; private set; } = "";

    /// <summary>
    /// Null until TearOffPlus hands over its peel object in StartPeel; it is set together with the
    /// "peel" stage.
    /// </summary>
    public GameObject? Peel { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        Show(mainSpine?.GameObject, false);
        _roleLayer = Role?.roleLayer;
        SetBanner(mainSpine?.GameObject, curTool: false, access: 2);
        Stage = "cards";
        GameCamera.Ins?.ResizeCamera(9, 0.5f, () =>
        {
            if (this.Alive()) ToolCards.Open(this, allIcon, OnPick, _ => { }, ToolSelectModule.StepBack);
        }, Ease);
    }

    void OnPick(Sprite icon)
    {
        if (Stage != "cards" || Role == null || mainSpine == null) return;
        // IndexOf gives -1 for an unknown icon, which is treated as card 0. Card 0 keeps the
        // sprites already on the tool, so the three lists start at card 1: card 2 takes entry 1
        // from each, and a list that is too short leaves its part unchanged.
        var i = Math.Max(0, allIcon.IndexOf(icon));
        srHeiTouTie = i < Role.heiTouTie.Count ? Role.heiTouTie[i] : Role.heiTouTie.FirstOrDefault();
        if (i > 0)
        {
            if (i - 1 < allHeiTouTieBack.Count) spriteHeiTouTieBack = allHeiTouTieBack[i - 1];
            if (i - 1 < allHeiTouTieShadow.Count) mainSpine.ChangeSkin("111", allHeiTouTieShadow[i - 1]);
            if (i - 1 < allHeiTouTieSkin.Count) mainSpine.ChangeSkin("b1", allHeiTouTieSkin[i - 1]);
        }
        ToolCards.Close();
        Stage = "strip";
        mainSpine.GameObject.SetActive(true);
        MoveIn(() =>
        {
            if (_roleLayer?.heitoutieSR is { } nose) StartDistanceCheck(nose.Transform, Reach, OnNose, true, true);
        }, 0.5f, 0, -0.45f, true);
    }

    void OnNose()
    {
        Stage = "setting";
        VibrateTool.VibrateTransient(100, 20);
        // Hidden while the strip covers the nose, so the peel uncovers it without them.
        Show(_roleLayer?.heitouSR?.GameObject, false);
        mainSpine?.SetAnimation("action1");
        TimedBar.Fill(this, imgBar, SetSeconds, StartPeel);
    }

    void StartPeel()
    {
        if (srHeiTouTie == null || _roleLayer?.heitoutieSR is not { } nose) return;
        // The strip is anchored at the nose, not where the player let go. The last callback swaps
        // the tool's own strip for the peel object and shows the hand hint, so Stage stays
        // "setting" until that object exists.
        TearOffPlus.OnInit(srHeiTouTie, spriteHeiTouTieBack, nose.Transform.Position, Peeled, () =>
        {
            AudioMgr.Ins.PlaySound(soundSiCheQing, 1f);
            VibrateTool.VibrateContinuous(this);
        }, peel =>
        {
            if (!this.Alive()) return;
            Peel = peel;
            Stage = "peel";
            TimedBar.Show(imgBar, false);
            Show(mainSpine?.GameObject, false);
            Show(objSliderHand, true);
        }, FlipDuration, FlipSensitivity, 1f, true);
    }

    void Peeled()
    {
        if (!this.Alive()) return;
        VibrateTool.Stop();
        Show(objSliderHand, false);
        Stage = "done";
        Finish();
    }
}
