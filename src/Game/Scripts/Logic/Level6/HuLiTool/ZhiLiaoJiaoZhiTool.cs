using System.Numerics;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Tweens;
using Logic.Global.UI;
using Glamo.Scripts;

namespace Logic.Level6.HuLiTool;

/// <summary>
/// Step 2: close on the big toe, the scab is peeled off in the display's scab widget. The step is done
/// as soon as the peel starts, not when the page has turned.
/// </summary>
public class ZhiLiaoJiaoZhiTool : Level6Tool
{
    public const float Size = 4f, HandTravel = -8f;

    public AudioClip? xueJiaAudioClip;
    public GameObject? slideHand;

    public bool WidgetOpen { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        Show(slideHand, false);
        if (Foot.shangKou.Count > 1) Show(Foot.shangKou[1], false);
        CameraTo(Size, Foot.DaMuZhiTransform, 0.5f, OnCameraThere);
    }

    void OnCameraThere()
    {
        DotLine.LoadDotLineRect(Foot.DaMuZhiXueJiaQuYuTransform, false, 1);
        MoveIn(() =>
        {
            IsCanDrag = false;
            if (slideHand == null) return;
            // The hand starts at the scab once the tool is in, and shows the pull over and over.
            var from = Foot.DaMuZhiXueJiaQuYuTransform.Position;
            slideHand.Transform.Position = new Vector3(from.X + 0.5f, from.Y - 0.4f, 0);
            Show(slideHand, true);
            slideHand.Transform.MoveTo(new Vector3(from.X + 0.5f, HandTravel, 0), 3f).SetLoops(-1, LoopType.Restart).SetLink(slideHand);
        }, 0.5f, 0.4f, -0.5f);
        Refresh();
        var display = UIMgr.Ins?.GetUI<GameUI>();
        if (display == null) return;
        var scab = Foot.shangKou.Count > 1 ? Foot.shangKou[1].Transform : Transform;
        display.OpeanRole6XueJia(scab, OnPeelStart, OnPeelFinish);
        WidgetOpen = true;
    }

    void OnPeelStart()
    {
        if (!this.Alive()) return;
        Show(slideHand, false);
        UIMgr.Ins?.GetUI<GameUI>()?.CloseRole6XueJia();
        WidgetOpen = false;
        AudioMgr.Ins.PlaySound(xueJiaAudioClip);
        Refresh();
        Finish();
    }

    void OnPeelFinish()
    {
        if (this.Alive()) Show(slideHand, false);
    }

    public override void UnloadTool()
    {
        // Left while the scab was still on: the widget goes with the step.
        if (WidgetOpen) UIMgr.Ins?.GetUI<GameUI>()?.CloseRole6XueJia();
        base.UnloadTool();
    }
}
