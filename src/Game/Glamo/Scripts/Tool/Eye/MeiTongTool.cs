using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Glamo.Scripts.Tool;

/// <summary>
/// Coloured lenses. A case slides in and opens; a lens comes out, the player drags it onto the white of
/// her right eye and it settles into place; then the same for the left eye. The tool leaves her eyes as
/// it finds them, and a pick keeps the step's saved look until the new one is finished.
/// </summary>
public sealed class MeiTongTool : GlamoEyeTool
{
    public const float FlySeconds = 0.5f;

    /// <summary>Screen points: where the case rests, and where each lens is offered.</summary>
    public static readonly Vector2 CasePoint = new(-0.7f, -0.45f), RightLensPoint = new(0, -0.21f), LeftLensPoint = new(-0.45f, -0.21f);

    public SpriteRenderer? leftMeiTong, rightMeiTong;
    public Vector3 _leftMeiTongPos, _rightMeiTongPos;
    public AudioClip? soundMeiTong;

    public MeiTongTool() : base("MeiTong") { }

    public override EyeAim Aim => EyeAim.OnLens;

    public override void OnInit()
    {
        base.OnInit();
        if (mainSpine.Alive()) mainSpine!.GameObject.SetActive(false);
        if (rightMeiTong != null) _rightMeiTongPos = rightMeiTong.Transform.LocalPosition;
        if (leftMeiTong != null) _leftMeiTongPos = leftMeiTong.Transform.LocalPosition;
    }

    protected override SpriteRenderer? AimLayer(EyeSide side) => Lens(side);

    SpriteRenderer? Lens(EyeSide side) => Layer(side, _roleLayer!.meitongRightSR, _roleLayer.meitongLeftSR);

    public override void StopRunning()
    {
        DragTarget = Transform;
        MoveToolObj = null;
        Transform.KillTweens();
        if (mainSpine != null) mainSpine.KillTweens();
        foreach (var piece in new[] { rightMeiTong, leftMeiTong })
            if (piece != null) piece.Transform.KillTweens();
        StopCoroutine();
        IsCanDrag = false;
    }

    protected override void PreparePick()
    {
        var r = _roleLayer!;
        ShowAll(r.meitongRightSR, false);
        ShowAll(r.meitongLeftSR, false);
        ResetPiece(rightMeiTong, _rightMeiTongPos);
        ResetPiece(leftMeiTong, _leftMeiTongPos);
        if (mainSpine != null)
        {
            // The case waits shut: the first frame of its opening, frozen.
            mainSpine.SetAnimation("open").TrackTime = 0;
            mainSpine.Pause();
        }
        // Both pieces are the lens of the card, in its colour.
        if (At(r.meitongRightSR, Index) is { } lens)
            foreach (var piece in new[] { rightMeiTong, leftMeiTong })
                if (piece != null)
                {
                    piece.Sprite = lens.Sprite;
                    piece.Color = lens.Color;
                }
    }

    static void ResetPiece(SpriteRenderer? piece, Vector3 at)
    {
        if (piece == null) return;
        piece.GameObject.SetActive(false);
        piece.Transform.LocalPosition = at;
    }

    public override void Apply(EyeSide side, int application, Action applied)
    {
        if (side == EyeSide.Right)
        {
            if (mainSpine.Alive()) mainSpine!.GameObject.SetActive(true);
            MoveIn(Guard(() =>
            {
                IsCanDrag = false;
                Offer(mainSpine?.SetAnimation("open"), rightMeiTong, RightLensPoint, _roleLayer!.yanBaiRightSR, Lens(side), applied);
            }), SlideSeconds, CasePoint.X, CasePoint.Y, true);
        }
        else StartZuoMeiTong(applied);
    }

    /// <summary>The left-hand half: the case gives a little hop and the second lens comes out.</summary>
    void StartZuoMeiTong(Action applied) =>
        Offer(mainSpine?.SetAnimation("action1"), leftMeiTong, LeftLensPoint, _roleLayer!.yanBaiLeftSR, Lens(EyeSide.Left), applied);

    /// <summary>When the case has moved, the lens comes out to its point and waits to be dragged within reach of the eye white.</summary>
    void Offer(Engine.Skeleton.TrackEntry? caseMove, SpriteRenderer? piece, Vector2 point, SpriteRenderer? white, SpriteRenderer? lens, Action applied)
    {
        var offer = Guard(() =>
        {
            if (piece == null || white == null || lens == null)
            {
                applied();
                return;
            }
            DragTarget = piece.Transform;
            MoveToolObj = piece.GameObject;
            piece.GameObject.SetActive(true);
            var at = GameCamera.Ins?.GetPos(point.X, point.Y) ?? Vector2.Zero;
            piece.Transform.MoveTo(new Vector3(at.X, at.Y, piece.Transform.Position.Z), FlySeconds).SetLink(GameObject).OnComplete(Guard(() =>
                StartDistanceCheck(white.Transform, Reach, Guard(() => Settle(piece, lens, applied)), true, false)));
        });
        if (caseMove == null) offer();
        else caseMove.Complete += _ => offer();
    }

    void Settle(SpriteRenderer piece, SpriteRenderer lens, Action applied)
    {
        var p = lens.Transform.Position;
        piece.Transform.MoveTo(new Vector3(p.X, p.Y, piece.Transform.Position.Z), FlySeconds).SetLink(GameObject).OnComplete(Guard(() =>
        {
            VibrateTool.VibrateTransient(100, 20);
            AudioMgr.Ins.PlaySound(soundMeiTong);
            piece.GameObject.SetActive(false);
            Show(lens, true);
            applied();
        }));
    }

    public override void Finish()
    {
        IsCanDrag = false;
        DragTarget = Transform;
        MoveToolObj = null;
        MoveOut(null, SlideSeconds);
        OnStepFinish();
    }

    /// <summary>A role whose lens step was never finished loses the lenses of a step left mid-way; no sound is stopped.</summary>
    public override void UnloadTool()
    {
        if (GlamoIndex == -1 && _roleLayer is { } r)
        {
            ShowAll(r.meitongLeftSR, false);
            ShowAll(r.meitongRightSR, false);
        }
        base.UnloadTool();
    }
}
