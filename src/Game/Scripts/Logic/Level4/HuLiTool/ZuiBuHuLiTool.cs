/*
 * Walks the lip balm step through the stages held in Stage. OnInit focuses the camera on the mouth
 * and opens the cards; OnPick dresses jar and spoon for the chosen card and moves the spoon by way
 * of the jar towards the lips. Rub then hands over to StartDrawable, which leads on to Soak, and
 * Soak leads to Done. _curTool, set in OnPick, decides through Balm which renderer is rubbed on,
 * faded and at last destroyed.
 */
using System.Numerics;
using Core.Extension;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Engine.UI;
using Glamo.Scripts;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level4.HuLiTool;

/// <summary>
/// The chapped lips: a balm card, the jar opens and the spoon scoops some balm, the player rubs it over
/// her lips, and a bar fills for three seconds while it soaks in and the chapped look fades away.
/// </summary>
public class ZuiBuHuLiTool : Level4Tool
{
    public const float SoakSeconds = 3f, BarScale = 0.25f;
    /// <summary>
    /// Slots 6 and 5 are swapped on the jar's skeleton, 2 and 3 on the spoon's; a name must match a
    /// slot in its own skeleton.
    /// </summary>
    public const string _shaogaoSlotsName = "2", _shaoSlotsName = "3", _heZiSlotsName = "6", _heZiCoverSlotsName = "5";

    public SkeletonAnimation? spineHeZi;
    public List<Sprite> ToolChangeIcons = new();
    public List<Sprite> heZiSprites = new(), heZiCoverSprites = new(), shaoZiSprites = new(), shaoZiRuChunSprites = new();
    /// <summary>
    /// Indexed by the card number itself, unlike the four sprite lists above, which start at card
    /// 1: card 2 uses srRuChunGao[2] but heZiSprites[1].
    /// </summary>
    public List<SpriteRenderer> srRuChunGao = new();
    public Image? imgBar;
    public AudioClip? soundRunChunGao;
    public int _curTool;
    Transform? _barHolder;

    /// <summary>"cards", "staging", "rub", "soak", "done".</summary>
    public string Stage { get; private set; } = "";

    public SpriteRenderer? Balm => _curTool < srRuChunGao.Count ? srRuChunGao[_curTool] : null;


    public override void OnInit()
    {
        base.OnInit();
        Show(spineHeZi?.GameObject, false);
        Show(mainSpine?.GameObject, false);
        _roleLayer = Role?.roleLayer;
        _drawableExt = GetComponent<DrawableExt>();
        var cam = GameCamera.Ins;
        cam?.ResizeCamera(9, 0.5f, null, Ease);
        SetBanner(mainSpine?.GameObject, curTool: false, access: 1);
        Stage = "cards";
        void Cards()
        {
            if (this.Alive()) ToolCards.Open(this, ToolChangeIcons, OnPick, _ => { }, ToolSelectModule.StepBack);
        }
        if (cam != null && _roleLayer?.zuibaSR is { } mouth) cam.FocusTo(mouth.Transform, 0.5f, Cards);
        else Cards();
    }

    void OnPick(Sprite icon)
    {
        // Only the first pick counts: Stage leaves "cards" below, so a later one cannot restart
        // the staging.
        if (Stage != "cards" || spineHeZi == null || mainSpine == null) return;
        // An icon missing from the list gives -1, which becomes card 0. Card 0 keeps the skins the
        // skeletons already wear.
        _curTool = Math.Max(0, ToolChangeIcons.IndexOf(icon));
        if (_curTool > 0)
        {
            var k = _curTool - 1;
            if (k < heZiSprites.Count) spineHeZi.ChangeSkin(_heZiSlotsName, heZiSprites[k]);
            if (k < heZiCoverSprites.Count) spineHeZi.ChangeSkin(_heZiCoverSlotsName, heZiCoverSprites[k]);
            if (k < shaoZiRuChunSprites.Count) mainSpine.ChangeSkin(_shaogaoSlotsName, shaoZiRuChunSprites[k]);
            if (k < shaoZiSprites.Count) mainSpine.ChangeSkin(_shaoSlotsName, shaoZiSprites[k]);
        }
        ToolCards.Close();
        Stage = "staging";
        var jar = spineHeZi;
        jar.GameObject.SetActive(true);
        // Beside the tool instead of under it, so that the spoon's moves do not carry the jar
        // along.
        jar.Transform.SetParent(Transform.Parent, true);
        jar.Transform.Position = ScreenPoint(-0.7f, -0.5f);
        jar.SetAnimation("open");
        Transform.Position = ScreenPoint(1.2f, -0.5f);
        Transform.SetShow();
        mainSpine.GameObject.SetActive(true);
        Transform.MoveTo(jar.Transform.Position, 1f).SetLink(GameObject).OnComplete(() =>
        {
            mainSpine.SetAnimation("idle", true);
            Transform.MoveTo(ScreenPoint(0.45f, -0.3f), 1f).SetLink(GameObject).OnComplete(Rub);
        });
    }

    void Rub()
    {
        Stage = "rub";
        if (spineHeZi.Alive() && GameCamera.Ins is { } cam)
            spineHeZi!.Transform.LocalMoveXTo(cam.CurLeftBorder - 5, 1f).SetLink(spineHeZi.GameObject).OnComplete(() => spineHeZi.GameObject.SetActive(false));
        IsCanDrag = true;
        if (Balm is not { } balm || _roleLayer?.zuibuxiaciSR is not { } lips) return;
        // With false the balm takes on the lips' own frame, and the zero position lays it on their
        // origin.
        balm.Transform.SetParent(lips.Transform, false);
        balm.Transform.LocalPosition = Vector3.Zero;
        DotLine.LoadDotLineRect(balm.Transform, false, 1);
        StartDrawable(_drawableExt!, balm, Transform, soundRunChunGao, Soak,
            () => mainSpine?.SetAnimation("action1", true), () => mainSpine?.SetAnimation("idle", true), null, 1f, false, false);
    }

    void Soak()
    {
        Stage = "soak";
        DotLine.Unload();
        MoveOut(true, 0.5f);
        Fade(_roleLayer?.zuibuxiaciSR, 0, SoakSeconds);
        Fade(Balm, 0, SoakSeconds);
        // With no holder for the bar there is nothing to wait for: the step is done at once while
        // the fades run on.
        if (TimedBar.Holder(imgBar)?.Transform.Parent is not { } holder) { Done(); return; }
        // Off the spoon's transform, which is leaving, onto the view's own.
        holder.SetParent(Transform.Parent, true);
        _barHolder = holder;
        DragTarget = holder;
        MoveIn(() => IsCanDrag = false, 0.5f, 0.36f, 0f, true);
        holder.LocalScale = new Vector3(BarScale, BarScale, 1);
        // The fill takes 3 s, as long as the fades, and the shrink 0.1 s, so Done comes about 3.1
        // s after the fill begins.
        TimedBar.Fill(this, imgBar, SoakSeconds, () => holder.ScaleTo(0, 0.1f).SetLink(GameObject).OnComplete(Done));
    }

    void Done()
    {
        Stage = "done";
        Finish();
    }

    public override void UnloadTool()
    {
        base.UnloadTool();
        // The chosen balm lies on her lips now: it goes with the tool.
        if (Balm.Alive()) Destroy(Balm!.GameObject);
        // Soak took the holder out from under the tool, so destroying the tool would not take it
        // along.
        if (_barHolder.Alive()) Destroy(_barHolder!.GameObject);
    }
}
