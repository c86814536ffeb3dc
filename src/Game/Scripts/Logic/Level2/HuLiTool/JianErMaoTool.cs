/*
 * Sets one distance check per mark, all at once, so the tufts can be cut in any order. A hit runs
 * Cut, which hides the scissors and the mark, plays that tuft's clip and then hides its slot.
 * jianMaoNum counts the finished clips: until it equals the number of marks the scissors slide
 * back in, and then the step finishes.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level2.HuLiTool;

/// <summary>Step 4: in the close-up the small scissors trim the four tufts of hair at the ear's rim.</summary>
public class JianErMaoTool : Level2Tool
{
    public const float Reach = 1.5f, ToolSize = 0.6f;

    public GameObject? objBody;
    public AudioClip? soundJianMao;
    public DogLayer? _dogLayer;
    public SkeletonAnimation? _spineErDao;
    public int jianMaoNum;

    /// <summary>The animation and slot number of mark i: the tufts are numbered 1, 2, 4 and 5.</summary>
    public static int NumberOf(int mark) => mark < 2 ? mark + 1 : mark + 2;

    public override void OnInit()
    {
        base.OnInit();
        _spineErDao = Dog.spineErDao;
        _dogLayer = Layer;
        Show(GroupOf(Layer.allJianMaoPosMark.FirstOrDefault()), false);
        Show(objBody, false);
        Cam.FocusTo(Layer.erDuoPosMark, 0.5f);
        Cam.ResizeCamera(25, 0.5f, () =>
        {
            SetBanner(objBody, curTool: false, access: 1);
            Show(objBody, true);
            MoveIn(StartCutting, 0.5f, 0.5f, -0.21f, false);
        }, CameraEase.OutQuad);
    }

    /// <summary>
    /// Called after the first slide-in and after the one that follows each cut, so the scissors are
    /// at this size whenever they can be dragged.
    /// </summary>
    void Small() => Transform.LocalScale = new Vector3(ToolSize, ToolSize, 1);

    void StartCutting()
    {
        IsCanDrag = true;
        Show(GroupOf(Layer.allJianMaoPosMark.FirstOrDefault()), true);
        for (var i = 0; i < Layer.allJianMaoPosMark.Count; i++)
        {
            // Each check needs its own copy; a lambda capturing i would see the loop's final
            // value, one past the last mark.
            var mark = i;
            Small();
            StartDistanceCheck(Layer.allJianMaoPosMark[i], Reach, () => Cut(mark), false, false);
        }
    }

    void Cut(int i)
    {
        Show(objBody, false);
        Show(Layer.allJianMaoPosMark[i], false);
        // Mark 2 gives 4, so the clip is "2_erduo_bamao4" and the slot hidden after it "zamao_04".
        var n = NumberOf(i);
        this.StartTimer(() =>
        {
            AudioMgr.Ins.PlaySound(soundJianMao);
            Vibrate();
        }, 1.2f, 1, 1.2f);
        Plays(_spineErDao, "2_erduo_bamao" + n, () =>
        {
            if (!this.Alive()) return;
            _spineErDao?.HideSlot("zamao_0" + n, 0.1f);
            // Counted when the clip ends, not at the hit, so Finish waits until the last cut has
            // been seen.
            jianMaoNum++;
            if (jianMaoNum == Layer.allJianMaoPosMark.Count)
            {
                IsCanDrag = true;
                Finish();
                return;
            }
            Show(objBody, true);
            MoveIn(() =>
            {
                IsCanDrag = true;
                Small();
            }, 0.5f, 0.5f, -0.21f, false);
        });
    }
}
