/*
 * Collects the loose rubbish of one side with a rake or a vacuum. OnInit counts the side's entries
 * and opens the cards or takes the rake; Update then turns the pointer into a press, a pull or a
 * release. Pull casts a ray from the tool and moves the pieces it hits, and Collected marks each
 * one on arrival. The collectObj event lowers activeRubbishNum through CollectObj, and Collected
 * calls FinishStep once that counter is low enough. Update also closes the loading screen when the
 * role's loadNum reaches 0.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;
using Logic.Global.UI;
using Global;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>
/// The first step of each side: the rake (or the vacuum, picked on the cards) pulls in the rubbish in
/// front of it while the finger is down; the rake drags the pieces along, the vacuum swallows them.
/// The step is done when every piece is collected. Its first frames also close the loading screen,
/// once the rug's pictures have arrived.
/// </summary>
public class QingLiRubbishTool_Z : Level8Tool
{
    public const string RakeIcon = "8_pazi_1_true", VacuumIcon = "8_xichengqi_1";
    public const string PullPointName = "AdsorptionPoints", RubbishLayer = "draggableitem";
    public const float PullLength = 3f, PullSeconds = 0.3f;

    public List<Sprite> ToolChangeIcon = new();
    public List<GameObject> Step1Tools = new();
    public List<AudioClip> audioClip = new();
    public GameObject? step1Effect;

    /// <summary>
    /// Index shared by ToolChangeIcon, Step1Tools and audioClip, so the three lists must keep the
    /// same order; -1 means no tool has been taken yet.
    /// </summary>
    public int _curTool = -1;
    public SoundHandle? _source;
    public Transform? _adsorptionPoints;
    public bool isOnClick, isFinishRubbishObj;
    public int activeRubbishNum;

    /// <summary>The vacuum's skeleton, when the vacuum is the tool in use.</summary>
    SkeletonAnimation? VacuumSpine => Step1Tools.Count > 1 ? Step1Tools[1].GetComponentInChildren<SkeletonAnimation>() : null;

    public override void OnInit()
    {
        base.OnInit();
        mouseMoveNum = 2;
        carpet = Role.carpetLayer;
        Role.loadNum--;
        this.RegHandler(global::Logic.Global.Level8.collectObj, CollectObj);
        // Needs carpet to be set, since OnFront reads its lists. The count covers the whole list,
        // including the stain layers the rinse removes later: entry 0 on the front, entries 0 and
        // 1 on the back.
        activeRubbishNum = OnFront ? carpet.carpetZRubbishLists.Count : carpet.carpetFRubbishLists.Count;
        foreach (var t in Step1Tools) t.SetActive(false);
        StartOnRug(0, () =>
        {
            // Opens the input in Update, yet nothing happens while the cards are up, because both
            // tools are still inactive.
            isOnClick = true;
            if (HasOfferedAlternative(ToolChangeIcon)) OpenToolCards(ToolChangeIcon, OnPick);
            else UseRake();
        });
    }

    void UseRake()
    {
        if (Step1Tools.Count == 0) return;
        _curTool = 0;
        var rake = Step1Tools[0];
        _adsorptionPoints = rake.Transform.Find(PullPointName);
        MoveToolObj = rake;
        isBoxCollider = false;
        isCurTool = true;
        accessToAll = 1;
        PrepareSound();
        DragTarget = rake.Transform;
        rake.SetActive(true);
        MoveIn(null, 0.5f, 0, -0.3f, false);
    }

    public void OnPick(Sprite picked)
    {
        var index = IndexOfIcon(ToolChangeIcon, picked);
        // An icon that is not in the list, or has no tool at its index, just closes the cards and
        // leaves every tool inactive.
        if (index < 0 || index >= Step1Tools.Count)
        {
            ToolCards.Close();
            return;
        }
        _curTool = index;
        PrepareSound();
        var tool = Step1Tools[index];
        DragTarget = tool.Transform;
        tool.SetActive(true);
        switch (ToolChangeIcon[index].Name)
        {
            case VacuumIcon:
                var spine = VacuumSpine;
                // The vacuum's pull point sits under its skeleton, whereas the rake's sits
                // directly under the tool object.
                _adsorptionPoints = spine?.Transform.Find(PullPointName);
                MoveToolObj = spine?.GameObject;
                isCurTool = false;
                isBoxCollider = true;
                accessToAll = 2;
                break;
            case RakeIcon:
                _adsorptionPoints = tool.Transform.Find(PullPointName);
                SetBanner(tool, curTool: false, access: 1, boxCollider: false, scale: 1.5f);
                break;
        }
        ToolCards.Close();
        MoveIn(null, 0.5f, 0, -0.3f, false);
    }

    /// <summary>
    /// Starts the current tool's loop and pauses it at once, so that a press only has to resume it.
    /// The old sound is stopped first, and an index outside audioClip gives a null clip.
    /// </summary>
    void PrepareSound()
    {
        AudioMgr.Ins.StopSound(_source);
        var clip = _curTool >= 0 && _curTool < audioClip.Count ? audioClip[_curTool] : null;
        _source = AudioMgr.Ins.PlaySound(clip, 0.1f, true);
        AudioMgr.Ins.PauseSound(_source);
    }

    public void CollectObj(ITuple? payload) => activeRubbishNum--;

    protected override void Update()
    {
        base.Update();
        if (Role8Controller.Ins is { loadNum: 0 } role && UIMgr.Ins?.GetUI<LoadUI>() is { activeSelf: true })
        {
            // Moving from 0 to -1 makes the pattern above fail from now on, so the loading screen
            // is closed once.
            role.loadNum = -1;
            UIMgr.Ins.OnClose<LoadUI>();
        }
        if (!isOnClick || GameInput.PointerOverUI) return;
        var vacuum = Step1Tools.Count > 1 && Step1Tools[1].ActiveInHierarchy;
        var rake = Step1Tools.Count > 0 && Step1Tools[0].ActiveInHierarchy;
        if (!vacuum && !rake) return;
        // The press frame only starts sound and effect; pulling begins with the next held frame.
        if (GameInput.GetMouseButtonDown(0))
        {
            ResumeSound();
            if (vacuum)
            {
                step1Effect?.SetActive(true);
                VacuumSpine?.SetAnimation("animation");
            }
        }
        else if (GameInput.GetMouseButton(0)) Pull(vacuum);
        else if (GameInput.GetMouseButtonUp(0))
        {
            AudioMgr.Ins.PauseSound(_source);
            if (vacuum)
            {
                step1Effect?.SetActive(false);
                VacuumSpine?.SetAnimation("animation");
            }
        }
    }

    void ResumeSound()
    {
        if (!AudioMgr.Ins.isPlaySound) AudioMgr.Ins.UnPauseSound(_source);
    }

    /// <summary>Pulls every piece in front of the pull point to it; the vacuum swallows them, the rake takes them along.</summary>
    void Pull(bool swallow)
    {
        var point = _adsorptionPoints;
        if (point == null) return;
        var origin = new Vector2(point.Position.X, point.Position.Y);
        var up = point.Up;
        // Looks 3 units along the point's up direction, on the rubbish layer only. The ray is cast
        // anew each held frame, so a piece still in reach gets another move towards where the
        // point is by then.
        var hits = Physics.RaycastAll(origin, new Vector2(up.X, up.Y), PullLength, LayerMask.GetMask(RubbishLayer));
        foreach (var hit in hits)
        {
            var go = hit.Collider?.GameObject;
            if (go == null || go.Tag != RubishList.Tag) continue;
            var piece = go.GetComponent<RubishList>();
            // Pieces the rake already drags stay active and can be hit again; skipping them keeps
            // them from being collected twice.
            if (piece == null || piece.follow) continue;
            // The target is the point's position in this frame; the move does not track the tool.
            go.Transform.MoveTo(point.Position, PullSeconds).SetLink(go).OnComplete(() => Collected(piece, point, swallow));
        }
    }

    void Collected(RubishList piece, Transform point, bool swallow)
    {
        if (swallow) piece.GameObject.SetActive(false);
        else
        {
            piece.follow = true;
            piece.followPoints = point;
        }
        piece.CurState = RubishList.State.Collect;
        // The limit is two, not zero, as the count includes stain layers: with ten entries the
        // step can end after eight collectObj events. The flag stops other pieces that land later
        // from finishing it again, and the Alive test covers moves that end after the tool is
        // gone, since they are linked to the piece.
        if (activeRubbishNum <= 2 && !isFinishRubbishObj && this.Alive()) FinishStep();
    }

    public void FinishStep()
    {
        // Set before the notification below, so nothing that it triggers can finish the step a
        // second time.
        isFinishRubbishObj = true;
        AudioMgr.Ins.StopSound(_source);
        MoveOut((Action?)null, 0.5f);
        EventMgr.Notify(EStep.OnStepFinish);
        // Closes the input in Update, so the leaving tool no longer pulls.
        isOnClick = false;
    }
}
