using System.Collections;
using Core.Extension.AppFlyerEvent;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Routines;
using Engine.Tweens;
using Logic.Global.UI;

namespace Logic.ZhuangXiu;

/// <summary>
/// The finale of a completed room: the finished picture fades in over the scene, the room is emptied
/// behind it and its furniture comes back group by group. Nothing of it is stored: a room found
/// complete at load opens the next room without it.
/// </summary>
public sealed partial class ZhuangXiuCtrl
{
    public const float SoundVolume = 0.5f;

    /// <summary>The finale running, if any.</summary>
    public Routine? Finale { get; private set; }

    /// <summary>Starts the finale of the current room in the call that completed it.</summary>
    public void PlayReShow()
    {
        AppFlyerEventModel.Instance.UnlockRoom++;
        if (mRoomCtrl == null) return;
        Finale = StartRoutine(mRoomCtrl.IsEffectRoom ? NewReShowFurniture() : ReShowFur());
    }

    public void PlayAudio(int index)
    {
        if (index >= 0 && index < allAudios.Count) AudioMgr.Ins.PlaySound(allAudios[index], SoundVolume);
    }

    static void Overlay()
    {
        if (ZhuangXiuUI.Ins.Alive()) ZhuangXiuUI.Ins!.ShowParticle();
    }

    static void Closing()
    {
        if (ZhuangXiuUI.Ins.Alive()) ZhuangXiuUI.Ins!.ShowParticle2();
    }

    /// <summary>A floor piece wipes in under its own mask, which is switched off again after <paramref name="maskFor"/> seconds (never when null).</summary>
    void Wipe(GameObject piece, float? maskFor)
    {
        var mask = piece.GetComponent<SpriteMask>();
        if (mask != null) mask.Enabled = true;
        piece.GetComponent<DiBanAnim>()?.Play(null);
        if (mask != null && maskFor is { } t) Tweening.DelayedCall(t, () => { if (mask.Alive()) mask.Enabled = false; }).SetLink(GameObject);
    }

    /// <summary>A plain room: the groups are the root's children but its last three.</summary>
    IEnumerator ReShowFur()
    {
        yield return new WaitForSeconds(1f);
        Overlay();
        yield return new WaitForSeconds(1.5f);
        var root = mRoomCtrl!.Transform;
        var groups = root.Children.Take(Math.Max(0, root.ChildCount - 3)).Select(t => t.GameObject).ToList();
        foreach (var g in groups)
        {
            g.SetActive(false);
            if (g.Tag == FurnitureEffects.FloorTag) continue;
            foreach (var child in g.Transform.Children)
                if (child.GameObject.GetComponent<FurnitureAnimator>() is { } a) a.Enabled = true;
        }
        yield return new WaitForSeconds(2.7f);
        foreach (var g in groups)
        {
            yield return new WaitForSeconds(0.5f);
            if (!g.Alive()) continue;
            g.SetActive(true);
            if (g.Tag == FurnitureEffects.FloorTag)
            {
                foreach (var child in g.Transform.Children.ToArray())
                {
                    if (!child.GameObject.ActiveSelf) continue;
                    PlayAudio(1);
                    Wipe(child.GameObject, 1.3f);
                }
            }
            else PlayAudio(3);
        }
        yield return new WaitForSeconds(0.5f);
        Closing();
    }

    /// <summary>An effect room: the floors wipe in together over their defaults, then one group every half second.</summary>
    IEnumerator NewReShowFurniture()
    {
        yield return new WaitForSeconds(1f);
        Overlay();
        yield return new WaitForSeconds(1.5f);
        var fx = mRoomCtrl!.FurnitureEffects!;
        mRoomCtrl.ani_dog?.GameObject.SetActive(false);
        var floors = new List<GameObject>();
        foreach (var (_, group) in fx.furnituresParentDic)
        {
            if (group.Tag == FurnitureEffects.FloorTag)
            {
                var shown = group.GetComponentsInChildren<DiBanAnim>().FirstOrDefault();
                if (shown == null) continue;
                floors.Add(shown.GameObject);
                shown.GameObject.SetActive(false);
                continue;
            }
            foreach (var a in group.GetComponentsInChildren<FurnitureAnimator>()) a.Enabled = true;
            group.SetActive(false);
        }
        var ends = new List<GameObject>();
        foreach (var d in fx.defaultStaticFurnitureList)
        {
            if (d.Transform.Parent is not { } g) continue;
            g.GameObject.SetActive(true);
            foreach (var c in g.Children) c.GameObject.SetActive(false);
            if (g.ChildCount > 0) ends.Add(g.GetChild(g.ChildCount - 1).GameObject);
            d.SetActive(true);
        }
        yield return new WaitForSeconds(1f);
        foreach (var f in floors)
        {
            f.SetActive(true);
            PlayAudio(1);
            Wipe(f, null);
        }
        foreach (var d in fx.defaultStaticFurnitureList) d.SetActive(false);
        foreach (var e in ends)
        {
            if (e.ActiveSelf) continue;
            e.SetActive(true);
            yield return new WaitForSeconds(0.5f);
        }
        foreach (var (_, group) in fx.furnituresParentDic)
        {
            if (group.Tag == FurnitureEffects.FloorTag || group.ActiveSelf) continue;
            group.SetActive(true);
            PlayAudio(3);
            yield return new WaitForSeconds(0.5f);
        }
        if (rvDog == 1) mRoomCtrl.ani_dog?.GameObject.SetActive(true);
        yield return new WaitForSeconds(0.5f);
        Closing();
    }
}
