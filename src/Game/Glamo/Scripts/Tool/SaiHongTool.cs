using System.Numerics;
using Core.Extension;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;

namespace Glamo.Scripts.Tool;

/// <summary>
/// The blush: a colour card opens the compact beside her, the brush dips into it, the compact slides
/// away and the player brushes the colour onto her cheeks until it shows.
/// </summary>
public sealed class SaiHongTool : GlamoBaseTool
{
    public const float FaceSize = 15f, CameraSeconds = 0.5f, DipSeconds = 1f, OutSeconds = 0.5f;

    /// <summary>The compact, a skeleton of its own that leaves the tool once it is opened.</summary>
    public SkeletonAnimation? spineSaiHongHe;
    public AudioClip? soundShuaFen;
    public DrawableExt? drawableExt;

    int _pick;

    public SaiHongTool() => stepName = "SaiHong";

    public override void OnInit()
    {
        base.OnInit();
        drawableExt = GetComponent<DrawableExt>();
        var cam = GameCamera.Ins;
        if (cam == null)
        {
            OpenCards(OnCardSelected);
            return;
        }
        cam.ResizeCamera(FaceSize, CameraSeconds, null, CameraEase.OutQuad);
        FocusTo(HomeView, 0, CameraSeconds, () => OpenCards(OnCardSelected));
    }

    static Vector3 ViewPoint(float x, float y)
    {
        var p = GameCamera.Ins?.GetPos(x, y) ?? Vector2.Zero;
        return new Vector3(p.X, p.Y, 0);
    }

    public void OnCardSelected(Sprite sprite)
    {
        if (_roleLayer is not { } r) return;
        if (KeepsFinishedLook(sprite)) return;
        var pick = ++_pick;
        ShowAll(r.saihongSR, false);
        var i = RecordChoice(sprite);
        if (drawableExt != null) drawableExt.canPaint = false;
        if (!spineSaiHongHe.Alive()) return;
        var box = spineSaiHongHe!;
        box.GameObject.SetActive(true);
        mainSpine?.GameObject.SetActive(true);
        // An earlier pick's moves stop where they are before the new one places tool and compact.
        Transform.KillTweens();
        box.Transform.KillTweens();
        box.Transform.SetParent(Transform.Parent, true);
        box.Transform.Position = ViewPoint(-0.5f, -0.3f);
        box.SetAnimation("open");
        IsCanDrag = false;
        Transform.Position = ViewPoint(0.9f, -0.5f);
        Transform.LocalScale = Vector3.One;
        Transform.MoveTo(box.Transform.Position, DipSeconds).SetLink(GameObject).OnComplete(() =>
        {
            if (pick != _pick) return;
            var dip = mainSpine?.SetAnimation("action1");
            if (dip == null) OutOfTheBox(pick, i);
            else dip.Complete += _ => OutOfTheBox(pick, i);
        });
    }

    // The compact slides away to the left and the brush comes to her cheek.
    void OutOfTheBox(int pick, int i)
    {
        if (pick != _pick || !this.Alive() || _roleLayer is not { } r) return;
        mainSpine?.SetAnimation("idle", true);
        if (spineSaiHongHe.Alive() && GameCamera.Ins is { } cam)
            spineSaiHongHe!.Transform.MoveXTo(cam.CurLeftBorder - 10, OutSeconds).SetLink(spineSaiHongHe.GameObject);
        var face = ViewPoint(0.5f, -0.2f);
        // Never slid in, the brush leaves the way the paint tools do: off the right edge.
        OutsidePos = ViewPoint(1.5f, -0.2f);
        Transform.MoveTo(face, OutSeconds).SetLink(GameObject).OnComplete(() =>
        {
            if (pick != _pick || At(r.saihongSR, i) is not { } cheeks || drawableExt == null) return;
            IsCanDrag = true;
            PaintWithTool(drawableExt, cheeks, soundShuaFen, () => Painted(pick));
        });
    }

    void Painted(int pick)
    {
        if (pick != _pick) return;
        OnStepFinish();
        MoveOut(null, OutSeconds);
    }

    // The compact hangs beside the tool, not under it, once it has been opened.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (spineSaiHongHe.Alive()) Destroy(spineSaiHongHe!.GameObject);
    }
}
