/*
 * Each pimple is held twice, once per phase, and finishNum counts the holds across both. CheckAll
 * starts a distance check for every pimple present, Reached starts the bar and the delayed pop,
 * and Held cleans up and counts. The third hold makes LoopPhase swap the tools and call CheckAll
 * again; the sixth ends the step. The needle flag travels through these callbacks to choose the
 * spine, the animation and whether the pimple is removed.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Engine.Tweens;
using Engine.UI;
using Global;
using Logic.Global;

namespace Logic.Level4.HuLiTool;

/// <summary>
/// The three pimples: the needle is held on each one while a bar fills (in any order), then the loop
/// does the same and squeezes each one out, leaving a small mark. The step is done after the sixth hold.
/// </summary>
public class QuDouTool : Level4Tool
{
    /// <summary>
    /// PopDelay has to stay below HoldSeconds: the pop starts halfway through the hold, and in the
    /// loop phase Held hides the pop's object when the bar is full.
    /// </summary>
    public const float Reach = 1f, HoldSeconds = 1f, PopDelay = 0.5f, ToolSize = 0.7f, Sink = 0.15f;
    public const int Pimples = 3;

    public SkeletonAnimation? spineFenCiZhen;
    public SkeletonAnimation? spineFenCiHuan;
    public List<SkeletonAnimation> allSpineBaoDou = new();
    public List<GameObject> allHintCircle = new();
    public Image? imgBar;
    public AudioClip? soundJiDou;
    public int finishNum;

    /// <summary>"needle" for the first three holds, "loop" for the last three, "done" after.</summary>
    public string Phase { get; private set; } = "";

    /// <summary>Whether a hold bar is filling now.</summary>
    public bool Holding { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        Show(spineFenCiZhen?.GameObject, false);
        _roleLayer = Role?.roleLayer;
        // The pops and the hint circles go onto her face, where the pimples are.
        for (var i = 0; i < Pimples; i++)
        {
            if (Pimple(i) is not { } p) continue;
            if (i < allHintCircle.Count) Place(allHintCircle[i].Transform, p);
        }
        GameCamera.Ins?.ResizeCamera(13, 0.5f, () =>
        {
            if (!this.Alive()) return;
            Show(spineFenCiZhen?.GameObject, true);
            SetBanner(spineFenCiZhen?.GameObject, curTool: false, access: 1, scale: ToolSize);
            Phase = "needle";
            MoveIn(() => CheckAll(true), 0.5f, 0.5f, -0.2f, false);
        }, Ease);
    }

    /// <summary>
    /// Gives null for an index past the array or a layer that is no longer alive, so callers can
    /// skip that pimple. It reads _roleLayer, which OnInit must set first.
    /// </summary>
    Transform? Pimple(int i) => _roleLayer != null && i < _roleLayer.doudouSR.Length && _roleLayer.doudouSR[i].Alive() ? _roleLayer.doudouSR[i].Transform : null;

    static void Place(Transform t, Transform under)
    {
        // Parenting and then zeroing the local position centres the object on the pimple and makes
        // it follow the face. It also takes the object out of the tool's own hierarchy.
        t.SetParent(under, false);
        t.LocalPosition = Vector3.Zero;
        t.GameObject.SetActive(true);
    }

    void CheckAll(bool needle)
    {
        for (var i = 0; i < Pimples; i++)
        {
            if (Pimple(i) is not { } p) continue;
            // The callback needs its own copy: a for loop shares one i between its lambdas, so by
            // the time a pimple is reached each of them would read 3.
            var k = i;
            // Only the needle phase places the pops; they are still on the pimples when the loop
            // phase starts.
            if (needle && k < allSpineBaoDou.Count) Place(allSpineBaoDou[k].Transform, p);
            Show(k < allHintCircle.Count ? allHintCircle[k] : null, true);
            StartDistanceCheck(p, Reach, () => Reached(k, needle), false, true);
        }
    }

    void Reached(int i, bool needle)
    {
        Holding = true;
        VibrateTool.VibrateContinuous(this);
        var spine = needle ? spineFenCiZhen : spineFenCiHuan;
        // Only the loop presses down, by 0.15 units over the same second that the bar takes to
        // fill.
        if (!needle) Transform.MoveYTo(Transform.Position.Y - Sink, HoldSeconds).SetLink(GameObject);
        TimedBar.Fill(this, imgBar, HoldSeconds, () => Held(i, needle));
        spine?.SetAnimation("action1");
        this.StartTimer(() =>
        {
            AudioMgr.Ins.PlaySound(soundJiDou, 1f);
            if (i < allSpineBaoDou.Count) allSpineBaoDou[i].SetAnimation(needle ? "2_baodou1" : "3_baodou1");
        }, PopDelay, 1, PopDelay);
    }

    void Held(int i, bool needle)
    {
        Holding = false;
        VibrateTool.Stop();
        TimedBar.Empty(imgBar);
        Show(i < allHintCircle.Count ? allHintCircle[i] : null, false);
        // Gives dragging back after the hold, so the tool can be taken to the next pimple.
        IsCanDrag = true;
        // The needle leaves the pimple in place for the second round. Only the loop swaps it for
        // its mark and hides the pop.
        if (!needle && _roleLayer != null)
        {
            if (i < _roleLayer.doukengSR.Length) Show(_roleLayer.doukengSR[i].GameObject, true);
            Show(_roleLayer.doudouSR[i].GameObject, false);
            if (i < allSpineBaoDou.Count) Show(allSpineBaoDou[i].GameObject, false);
        }
        finishNum++;
        // With three pimples, count 3 switches to the loop and count 6 finishes; the other counts
        // just wait for the next hold.
        if (finishNum == Pimples) LoopPhase();
        else if (finishNum == 2 * Pimples)
        {
            Phase = "done";
            MoveOut(null, 0.5f);
            Finish();
        }
    }

    void LoopPhase()
    {
        Phase = "loop";
        // The spines are swapped in the callback of MoveOut, once the needle has left, and the new
        // distance checks wait for the loop to come in.
        MoveOut(() =>
        {
            Show(spineFenCiZhen?.GameObject, false);
            Show(spineFenCiHuan?.GameObject, true);
            Transform.LocalScale = new Vector3(ToolSize, ToolSize, 0);
            SetBanner(spineFenCiHuan?.GameObject, curTool: false, access: 1, scale: ToolSize);
            MoveIn(() => CheckAll(false), 0.5f, 0.5f, -0.2f, false);
        }, 0.5f);
    }

    public override void UnloadTool()
    {
        // They were moved onto her face: they go with the tool.
        foreach (var s in allSpineBaoDou) if (s.Alive()) Destroy(s.GameObject);
        foreach (var c in allHintCircle) if (c.Alive()) Destroy(c);
        base.UnloadTool();
    }
}
