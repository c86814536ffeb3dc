/*
 * Opens the ear view, then lets the tweezers work on it. OnInit starts the entrance clip paused
 * and sets the camera beside the ear; after 1.5 s the camera moves to the ear and the clip
 * resumes. The clip's end calls StartQuChong, which shows the tweezers and sets one distance check
 * per mark. Each hit runs Pick, which plays the clip of that tick, hides its slot and counts it,
 * and the last count finishes the step.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level2.HuLiTool;

/// <summary>
/// Step 3: the ear close-up opens (the dog hidden, the background enlarged) and the tweezers pick out
/// the three ticks, one mark at a time; the checks start once the close-up has opened.
/// </summary>
public class QuChongTool : Level2Tool
{
    public const int Ticks = 3;
    public const float Reach = 2f, BgScale = 5f;
    public static readonly Vector2 CloseUpAt = new(15, 0);

    public GameObject? objBody;
    public AudioClip? soundZhaiChongZi;
    public SkeletonAnimation? _spineErDao;
    public DogLayer? _dogLayer;
    public int quChuPiChongNum;

    public override void OnInit()
    {
        base.OnInit();
        _dogLayer = Layer;
        _spineErDao = Dog.spineErDao;
        Show(objBody, false);
        _spineErDao.GameObject.SetActive(true);
        Plays(_spineErDao, "0_ruchangdaiji", StartQuChong);
        // Paused as soon as it is started, so the clip cannot end, and StartQuChong cannot run,
        // before the camera has arrived and Resume is called.
        _spineErDao.Pause();
        // This size outlasts the step: ErDuoQingXiTool sets the background back to 3 when it
        // unloads.
        Dog.objBG.Transform.LocalScale = new Vector3(BgScale, BgScale, BgScale);
        Cam.ResizeCamera(30, 0, null, CameraEase.OutQuad);
        Cam.FocusTo(CloseUpAt, 0);
        // The whole dog stays hidden through the ear steps until ChongShuiTool shows it again.
        Show(Dog.mainSpine, false);
        Dog.RefreshErDuo();
        this.StartTimer(() =>
        {
            Cam.ResizeCamera(30, 0.5f, null, CameraEase.OutQuad);
            Cam.FocusTo(Layer.erDuoPosMark, 0.5f, () =>
            {
                _spineErDao.Resume();
                MoveIn(null, 0.5f, 0.5f, -0.25f);
            });
        }, 1.5f, 1, 1.5f);
    }

    /// <summary>The close-up has opened: the ticks can be reached now.</summary>
    void StartQuChong()
    {
        if (!this.Alive()) return;
        IsCanDrag = true;
        Show(objBody, true);
        MoveIn(null, 0.5f, 0.5f, -0.25f);
        SetBanner(objBody, curTool: false, access: 1, boxCollider: false);
        Show(GroupOf(Layer.allQuChongPosMark.FirstOrDefault()), true);
        for (var i = 0; i < Layer.allQuChongPosMark.Count; i++)
        {
            var mark = i;
            StartDistanceCheck(Layer.allQuChongPosMark[i].Transform, Reach, () => Pick(mark), false, false);
        }
    }

    void Pick(int i)
    {
        Show(objBody, false);
        Show(Layer.allQuChongPosMark[i], false);
        this.StartTimer(() =>
        {
            AudioMgr.Ins.PlaySound(soundZhaiChongZi);
            Vibrate();
        }, 1.4f, 1, 1.4f);
        // Marks count from 0 but clips and slots from 1: mark 0 plays "1_erduo_chongzi1" and hides
        // "pichong_01".
        var n = i + 1;
        Plays(_spineErDao, "1_erduo_chongzi" + n, () =>
        {
            if (!this.Alive()) return;
            _spineErDao?.HideSlot("pichong_0" + n, 0.1f);
            quChuPiChongNum++;
            // The goal is the constant, while the checks follow the list of marks, so the list and
            // Ticks must be changed together.
            if (quChuPiChongNum == Ticks)
            {
                IsCanDrag = true;
                Finish();
                return;
            }
            Show(objBody, true);
            // Dragging is switched on only when the tweezers have slid back in, so the finger and
            // the slide do not both move them.
            MoveIn(() => IsCanDrag = true, 0.5f, 0.5f, -0.25f);
        });
    }
}
