/*
 * Zooms into the ear canal through nested camera callbacks, then repeats one cycle for each piece
 * of wax. Next watches a single piece, Out hides it and plays its animation, and Pulled hides its
 * slot and brings the tweezers in for the following piece. After the fifth, Finish reports the
 * step. RefreshFace has to follow a change to the canal's layers, because the animation shows a
 * captured picture of them.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>
/// Step 7: a zoom from the side view into the ear canal, then the tweezers take five pieces of wax out,
/// strictly in turn; an animation inside the canal pulls each out. The canal's picture stack is captured
/// onto a slot of that animation.
/// </summary>
public class QingLiDingNing1Tool : Level7Tool
{
    public const float Reach = 2f, Slide = -0.2f;

    public GameObject? neiZi;
    public AudioClip? qingLiDingNingAudio;
    public SkeletonAnimation? neiZiDongHua;
    public Transform? cameraCenter;
    public earController? _earController;

    /// <summary>
    /// Runs parallel to _slotName and to Ear.allDingNings: one index n picks the piece, its
    /// animation and its slot, so the three must keep the same order.
    /// </summary>
    public readonly List<string> _animationName = new() { "7dingning1_kuai1", "7dingning1_kuai2", "7dingning1_pian1", "7dingning1_pian2", "7dingning1_pian3" };
    public readonly List<string> _slotName = new() { "kuai_1", "kuai_2", "pian_1", "pian_2", "pian_3" };

    /// <summary>The piece the tweezers are sent to now (5 when all are out), or -1 during the zoom.</summary>
    public int Piece { get; private set; } = -1;

    /// <summary>
    /// Counts the captures asked for; it goes up before the capture is requested.
    /// </summary>
    public int Captures { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        _earController = Ear;
        neiZiDongHua = Ear.neiZiDongHua;
        cameraCenter = Ear.cameraCenter4;
        Show(neiZiDongHua, false);
        Show(neiZi, false);
        CamouflageAnimPlay();
    }

    public void RefreshFace()
    {
        Captures++;
        Role7Controller.CaptureInto(Ear.erDaoTemplate.GetComponent<Engine.Graphics.SpriteRenderer>(), neiZiDongHua, "erdao");
    }

    public void CamouflageAnimPlay()
    {
        Show(Ear.Step1, false);
        Show(Ear.step2, false);
        Show(Ear.roleProfile, true);
        CameraTo(3.6f, Ear.cameraCenter3_, 0.5f, () =>
        {
            Show(Ear.Step4, true);
            var back = Ear.step4BackGround;
            if (back != null) back.FadeTo(0.5f, 0.5f).SetLink(back.GameObject);
            Show(Ear.step3, false);
            Show(Ear.roleProfile, false);
            // The size changes with no duration while the pan takes half a second, so only the
            // position is seen to move.
            GameCamera.Ins?.ResizeCamera(18, 0);
            GameCamera.Ins?.FocusTo(cameraCenter!, 0.5f, () =>
            {
                if (!this.Alive()) return;
                MoveToolObj = neiZi;
                isCurTool = false;
                accessToAll = 1;
                var grow = Ear.temErDao;
                grow.GameObject.SetActive(true);
                // Once grown to full scale, this picture is hidden and the animated canal takes
                // its place, with a capture requested at once to fill its slot.
                grow.ScaleTo(1, 0.5f).SetLink(GameObject).OnComplete(() =>
                {
                    grow.GameObject.SetActive(false);
                    Show(neiZiDongHua, true);
                    RefreshFace();
                    if (neiZi == null) return;
                    neiZi.SetActive(true);
                    DragTarget = neiZi.Transform;
                    MoveIn(() => Next(0), 0.5f, 0, Slide);
                });
            });
        });
    }

    void Next(int n)
    {
        Piece = n;
        // Piece is already set at this point, but with no such piece in the list no drag is
        // started.
        if (n >= Ear.allDingNings.Count) return;
        // Only piece n is watched: the others wait their turn.
        DragStage.Drag(this, Ear.allDingNings[n].Transform, Reach, false, () => Out(n));
    }

    void Out(int n)
    {
        Show(neiZi, false);
        Show(Ear.allDingNings[n], false);
        // Captured after the piece is hidden, so that the picture no longer holds it while the
        // animation pulls it out.
        RefreshFace();
        this.StartTimer(() => AudioMgr.Ins.PlaySound(qingLiDingNingAudio), 1f, 1, 1f);
        // The short timer lets the animation's completion callback return before Pulled changes
        // the slot and starts the next move.
        Play(neiZiDongHua, _animationName[n], () => this.StartTimer(() => Pulled(n), 0.01f, 1, 0.01f));
    }

    void Pulled(int n)
    {
        neiZiDongHua?.HideSlot(_slotName[n]);
        if (n < 4) Show(neiZi, true);
        // For n = 3 the tweezers return and Next(4) follows; for n = 4 they stay hidden, Piece
        // becomes 5 and the step finishes.
        if (n > 3)
        {
            Show(neiZi, false);
            Piece = 5;
            Finish();
            return;
        }
        MoveIn(() => Next(n + 1), 0.5f, 0, Slide);
    }

    /// <summary>
    /// Hides the inherited Finish instead of overriding it, so a call made through the base type
    /// does not arrive here.
    /// </summary>
    new void Finish()
    {
        EventMgr.Notify(EStep.OnStepFinish);
        OnNextStepStart(() =>
        {
            Show(Ear.erDao_SuiSui, true);
            Show(Ear.pai_SuiSui, false);
            Show(Ear.pai_HongZhong, false);
            // Comes last, so that the capture shows the layers as just switched for the next step.
            RefreshFace();
        });
    }
}
