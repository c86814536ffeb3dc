/*
 * Sets the order of the level's steps and what the role does between and after them. OnInit hands
 * the list to the base class, each finished step returns her to idle, and the level's end moves
 * the camera and starts her closing animation.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level1._RoleController;

namespace Logic.Level1._StepMgr;

/// <summary>The thirteen steps of care level 1, and its end view: the camera eases back to her whole look.</summary>
public class Level1StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "RuChangTool", "YanBuHuLiTool", "ZhaiShouShiTool", "ShuFaTool", "XieZhuangMianTool", "QuanLianXieZhuangTool", "ReFuTool",
        "QuDouTool", "QuFenCiTool", "MianMoTool", "JingHuaTool", "HairChangeTool", "YiFuChangeTool",
    };

    public static readonly Vector2 EndFocus = new(0, 4.4f);
    public const float EndSize = 16.54f;

    public override void OnInit()
    {
        base.OnInit();
        Begin(Steps);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        // A step can end with her skeleton paused, as QuFenCiTool does, so idle is started here.
        Role1Controller.Ins?.PlayIdleSpine();
    }

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        MoveToEndView(EndFocus, EndSize, 0.5f);
        Role1Controller.Ins?.SetAnimation("10_jieshudaiji", true);
    }
}
