using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 5: one pair of tweezers per insect. All three insects wait at once; whichever the tweezers
/// reach is pinched and pulled out, and the next tweezers slide in. While an insect slides away no
/// tweezers are held, so no other insect can be reached.
/// </summary>
public class JiaChongZiTool : Role10BaseTool
{
    public const float PullSeconds = 1.66f;

    public List<SkeletonAnimation> nieZiLists = new();
    public int aimCount = 3;
    public int _nieZiIndex;
    public SkeletonAnimation? _curNieZiSkeletonAnimation;
    public AudioClip? audio_jiaqu;

    /// <summary>The insects pulled out, in the order they were reached.</summary>
    public List<int> Pulled { get; } = new();

    public override void OnInit()
    {
        base.OnInit();
        TakeRecord();
        Camera(0, -0.85f, 9.5f, 0.5f, () =>
        {
            Role?.mainSpine?.ChangeSkin("liuhai", _roleLayer.texture_liuHai2);
            TakeTweezers(0);
            ClipBug();
        });
    }

    void TakeTweezers(int index)
    {
        _nieZiIndex = index;
        var tweezers = nieZiLists[index];
        var holder = tweezers.Transform.Parent ?? tweezers.Transform;
        holder.GameObject.SetActive(true);
        _curNieZiSkeletonAnimation = tweezers;
        DragTarget = holder;
    }

    public void ClipBug()
    {
        foreach (var mark in _roleLayer.mark1_ChongZi) mark.SetActive(true);
        for (var i = 0; i < _roleLayer.allChongZi.Count && i < _roleLayer.chongZiRoot.Count; i++)
        {
            var n = i;
            StartDistanceCheck(_roleLayer.chongZiRoot[i], 1, () => OnReached(n), false, true);
        }
        Stage = "pull";
        // Held only once in: the slide-in turns dragging off and back on when it ends.
        MoveIn(null, 0.5f, 0, -0.45f, false);
    }

    void OnReached(int i)
    {
        VibrateTool.VibrateContinuous(this);
        AudioMgr.Ins.PlaySound(audio_jiaqu, 0.5f);
        _roleLayer.mark1_ChongZi[i].SetActive(false);
        var holder = DragTarget;
        holder?.SetParent(_roleLayer.chongZiRoot[i], true);
        var insect = _roleLayer.allChongZi[i];
        Once(_curNieZiSkeletonAnimation, "jia", () =>
        {
            DragTarget = insect.Transform;
            Once(insect, "bachu");
            After(PullSeconds, () =>
            {
                VibrateTool.Stop();
                MoveOut(insect.Transform, () =>
                {
                    Pulled.Add(i);
                    if (--aimCount > 0)
                    {
                        TakeTweezers(_nieZiIndex + 1);
                        MoveIn(null, 0.5f, 0, -0.45f, false);
                    }
                    else FinishStep();
                });
            });
        });
    }
}
