using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;
using Logic.Global.UI;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>Turning the rug back: the clean front returns to where the rug lies, and the level ends.</summary>
public class TurnOverDiTan_F : TurnOverDiTan_Z
{
    public override void OnInit()
    {
        // Not the front turn's start: this one frees the input a skip's sweep held and hides the skip.
        InitBase();
        Util.CloseRayMask();
        UIMgr.Ins?.GetUI<GameUI>()?.btnSkip?.GameObject.SetActive(false);
        StartOnRug(0, TurnBack);
    }

    void TurnBack()
    {
        carpet.carpetLists[1].SetActive(false);
        carpet.carpetLists[0].SetActive(false);
        Role.SlideHandMove();
        if (Front is not { } front || Back is not { } back) return;
        TearOffPlus.OnInit(back, front.Sprite, back.Transform.Position, OnFlippedBack, PullStarted, null, FlipSeconds, FlipSensitivity, 1, true);
    }

    void OnFlippedBack()
    {
        if (!this.Alive()) return;
        Flipped = true;
        carpet.carpetLists[0].SetActive(true);
        carpet.carpetLists[0].Transform.MoveTo(carpet.carpetBack.Transform.Position, SlideSeconds).SetLink(GameObject).OnComplete(Turned);
    }
}
