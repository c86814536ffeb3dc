/*
 * Runs the press on the remover bottle: the pad step spawns it, calls OnInit, then PlayAnimation,
 * and goes on when the returned entry completes.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Global;

namespace Logic.Level1.HuLiTool;

/// <summary>The make-up remover bottle the dry pad is pressed on.</summary>
public class XieZhuangShuiTool : BaseTool
{
    public static XieZhuangShuiTool? Ins { get; private set; }

    public Transform? objCheckArea;
    public AudioClip? soundAnYa;

    public override void OnInit()
    {
        base.OnInit();
        Ins = this;
    }

    /// <summary>
    /// Null without a skeleton; the pad step then goes on at once.
    /// </summary>
    public TrackEntry? PlayAnimation()
    {
        AudioMgr.Ins.PlaySound(soundAnYa, 1f);
        return mainSpine?.SetAnimation("action_1");
    }

    protected override void OnDestroy()
    {
        // A bottle destroyed late must not clear a newer one's reference.
        if (ReferenceEquals(Ins, this)) Ins = null;
        base.OnDestroy();
    }
}
