using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;
using Logic.Global.UI;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>
/// Turning the clean front over: the player pulls the rug's corner like a page; once it has flipped the
/// underside slides into place and the back shows with its own rubbish and wet patches.
/// </summary>
public class TurnOverDiTan_Z : Level8Tool
{
    public const float FlipSeconds = 0.5f, FlipSensitivity = 2f, SlideSeconds = 0.6f;

    public bool Flipped { get; protected set; }

    public override void OnInit()
    {
        InitBase();
        StartOnRug(0.5f, Turn);
    }

    protected void InitBase() => base.OnInit();

    protected SpriteRenderer? Front => carpetController.Sr(carpet.carpetLists[0]);
    protected SpriteRenderer? Back => carpetController.Sr(carpet.carpetLists[1]);

    void Turn()
    {
        Role.SlideHandMove();
        if (Front is not { } front || Back is not { } back) return;
        TearOffPlus.OnInit(front, carpet.carpetBack.Sprite, back.Transform.Position, OnFlipped, PullStarted, _ =>
        {
            carpet.carpetLists[1].SetActive(false);
            carpet.carpetLists[0].SetActive(false);
        }, FlipSeconds, FlipSensitivity, 1, true);
    }

    protected static void PullStarted() => VibrateTool.VibrateTransient(100, 20);

    void OnFlipped()
    {
        if (!this.Alive()) return;
        Flipped = true;
        foreach (var layer in carpet.allCarpet) layer.SetActive(true);
        carpet.carpetLists[0].Transform.Position = carpet.carpetBack.Transform.Position;
        carpet.carpetBack.Transform.MoveTo(carpet.carpetLists[1].Transform.Position, SlideSeconds).SetLink(GameObject).OnComplete(() =>
        {
            foreach (var layer in carpet.carpetFRubbishLists) layer.SetActive(true);
            carpet.carpetWaterLists[1].SetActive(true);
            carpet.carpetLists[1].SetActive(true);
            carpet.carpetBack.GameObject.SetActive(false);
            Turned();
        });
    }

    /// <summary>The turn is complete: the hint goes and the next step starts without a next-step button.</summary>
    protected void Turned()
    {
        Role.CloseHandSlide();
        DaDianMgr.TaskEvent("hlstart", "content", "overtool", "role", ModuleMgr.Ins.CurModule?.RoleIndex ?? 8, "step", BaseStepMgr.CurStepIndex, status: true);
        EventMgr.Notify(EStep.OnStartNextStep);
    }
}
