using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.ZhuangXiu;

namespace Logic.Global.UI;

/// <summary>The two overlay steps that frame a room's finale.</summary>
public sealed partial class ZhuangXiuUI
{
    /// <summary>The opening overlay: the finished picture fades in with sparkles, holds, and fades out (4.5 s in all).</summary>
    public void ShowParticle()
    {
        var ctrl = ZhuangXiuCtrl.Ins;
        obj_moveBtn?.GameObject.SetActive(false);
        obj_finish?.SetActive(true);
        if (ctrl != null) ctrl.canMove = false;
        obj_particle?.SetActive(false);
        obj_particle2?.SetActive(false);
        if (img_finishBg == null) return;
        var picture = img_finishBg;
        picture.Texture = ctrl?.mRoomCtrl?.img_final;
        picture.Color = Engine.Core.Color.White.WithAlpha(0f);
        Tweening.DelayedCall(0.6f, () =>
        {
            ctrl?.PlayAudio(0);
            obj_particle?.SetActive(true);
        }).SetLink(GameObject);
        picture.FadeTo(1f, 2f).SetLink(GameObject).OnComplete(() =>
            Tweening.DelayedCall(1f, () =>
            {
                if (obj_particle != null && obj_particle.Transform.ChildCount > 0 && obj_particle.Transform.GetChild(0).GameObject.GetComponent<Graphic>() is { } sparkle)
                    sparkle.FadeTo(0f, 1.5f).SetLink(GameObject);
                picture.FadeTo(0f, 1.5f).SetLink(GameObject).OnComplete(() =>
                {
                    if (obj_particle != null && obj_particle.Transform.ChildCount > 1) obj_particle.Transform.GetChild(1).GameObject.SetActive(false);
                });
            }).SetLink(GameObject));
    }

    /// <summary>
    /// The closing step: rooms 1 to 3 scroll the room choice to the next card and unlock it, which
    /// moves the player there; room 4 stays, its route buttons hidden and the drag live again.
    /// </summary>
    public void ShowParticle2()
    {
        var mm = ModuleMgr.Ins;
        var room = ZhXSave.SaneRoom(mm.roomId);
        var choose = mRoomChooseCtrl;
        var cards = choose?.mRoomCards.Count ?? 0;
        if (room < cards && choose != null)
        {
            obj_particle2?.SetActive(true);
            choose.ScrollToCard(room, 1f, () =>
            {
                obj_particle2?.SetActive(false);
                choose.Init();
                choose.GameObject.SetActive(true);
                choose.UnlockCard(room);
            });
            return;
        }
        obj_finish?.SetActive(false);
        btn_upgradeRoute1?.GameObject.SetActive(false);
        btn_upgradeRoute2?.GameObject.SetActive(false);
        btn_upgradeRoute3?.GameObject.SetActive(false);
        obj_moveBtn?.GameObject.SetActive(true);
        // The finale stopped the drag, and only the room choice's close would start it again.
        if (ZhuangXiuCtrl.Ins is { } ctrl) ctrl.canMove = true;
    }
}
