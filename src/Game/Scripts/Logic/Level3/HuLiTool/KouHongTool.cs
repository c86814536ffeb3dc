using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;
using Logic.Global;
using Logic.Global.Tool;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level3.HuLiTool;

/// <summary>
/// The lipstick, free to skip: the next button (which ends the level) is offered a second after the step
/// starts; a picked lipstick withdraws it, is dragged to her lips and put on by her own hand, painted
/// along the lipstick point of her animation, and the button comes back when she is done. One lipstick
/// per visit: the pick closes the strip.
/// </summary>
public class KouHongTool : Level3Tool
{
    public const float Reach = 1f, FinishTimerSeconds = 1f;

    public List<Sprite> ToolChangeIcons = new();
    public List<Sprite> ToolSprites = new();
    public List<GameObject> objKouHong = new();
    public DrawableExt? drawableExt;
    public AudioClip? soundKouHong;
    public string slotName = "kouhong";
    public SpriteRenderer? _spriteRenderer_KouHong;

    public AnimatedPointPaint? Paint { get; private set; }

    /// <summary>The index of the picked card (-1 before a pick).</summary>
    public int Picked { get; private set; } = -1;

    bool _done;

    public override void OnInit()
    {
        base.OnInit();
        foreach (var lipstick in objKouHong) Show(lipstick, false);
        Cam.FocusTo(Layer.mianBuCenter, 0.5f);
        Cam.ResizeCamera(5, 0.5f, () => { if (this.Alive()) ToolChangeIcon(); }, CameraEase.OutQuad);
    }

    void ToolChangeIcon()
    {
        MakeUpStrip.FilterSd(ToolChangeIcons);
        ToolCards.Open(this, ToolChangeIcons, OnPick, _ => { }, ToolSelectModule.StepBack, freeIndex: -1);
        this.RegHandler(EStep.OnStartNextStep, _ => ToolCards.Close());
        After(FinishTimerSeconds, Finish);
    }

    /// <summary>Card i: lipstick i comes in; its picture goes into her hand (card 0's is the hand's own) and its overlay is what gets painted.</summary>
    public void OnPick(Sprite icon)
    {
        var i = ToolChangeIcons.IndexOf(icon);
        if (i < 0 || i >= objKouHong.Count || (i > 0 && (i - 1 >= ToolSprites.Count || i - 1 >= Layer.otherKouHong.Count)))
        {
            Log.Error($"KouHongTool: card '{icon?.Name}' has no lipstick, hand picture or overlay of its own; the pick is ignored");
            return;
        }
        EventMgr.Notify(EStep.OnBackStep);
        Picked = i;
        var lipstick = objKouHong[i];
        Show(lipstick, true);
        DragTarget = lipstick.Transform;
        SetBanner(lipstick, access: 1);
        if (i != 0)
        {
            Role.mainSpine?.ChangeSkin(slotName, ToolSprites[i - 1]);
            _spriteRenderer_KouHong = Layer.otherKouHong[i - 1];
        }
        else
        {
            accessToAll = 2;
            _spriteRenderer_KouHong = Layer.zuiKouHong;
        }
        ToolCards.Close();
        DragStage.MoveInAndDrag(this, 0, -0.21f, Layer.zuiBuPosMark, Reach, false, AtLips, show: false);
    }

    void AtLips()
    {
        Show(DragTarget, false);
        AudioMgr.Ins.PlaySound(soundKouHong, 1f);
        var entry = RolePlays("7_kouhong");
        if (entry != null)
        {
            entry.Complete += OnStepFinish;
            // Replaced before its end (her idle after an early finish), she still leaves the lipstick whole.
            entry.End += OnStepFinish;
        }
        if (drawableExt != null && _spriteRenderer_KouHong.Alive()) Paint = AnimatedPointPaint.Always(this, drawableExt, _spriteRenderer_KouHong!, Layer.kouHongPos);
        else Log.Error("KouHongTool: no lipstick painter or overlay; nothing is painted");
        Recapture(-1, 0.5f, 0.5f);
    }

    /// <summary>"7_kouhong" has run: the lipstick is drawn whole and the step is finished (again).</summary>
    public void OnStepFinish(TrackEntry track)
    {
        if (_done || !this.Alive()) return;
        _done = true;
        Paint?.Finish();
        Role3Controller.Ins?.RefreshFace();
        Finish();
    }
}
