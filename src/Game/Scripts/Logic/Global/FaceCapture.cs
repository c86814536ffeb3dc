using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Skeleton;

namespace Logic.Global;

/// <summary>
/// The capture camera's two jobs for a role whose face is a stack of layers in the world: the stack as it
/// is now, taken over the face picture's own rectangle and put into a skeleton's face slot; and a whole
/// before-role skeleton taken as one picture of the view, laid exactly over the live role.
/// </summary>
public static class FaceCapture
{
    /// <summary>The face layers world layer: what the face capture sees.</summary>
    public const int FaceLayer = 8;

    /// <summary>The world layer of a before-role: drawn only into its picture, never by the game camera.</summary>
    public const int BeforeLayer = 9;

    /// <summary>
    /// Captures <paramref name="face"/> with the layers on <see cref="FaceLayer"/> over it and puts the picture into
    /// <paramref name="slot"/> of <paramref name="skeleton"/>; false when there is no capture camera or face.
    /// </summary>
    public static bool Into(SpriteRenderer? face, ISkeletonComponent? skeleton, string slot, Action? arrived = null)
    {
        var capture = CaptureTool.Ins;
        if (capture == null || skeleton == null || !face.Alive()) return false;
        // The picture arrives inside the call.
        capture.CaptureLayer(face!, FaceLayer, tex =>
        {
            if (!((Component)skeleton).Alive()) return;
            skeleton.ChangeSkin(slot, tex);
            arrived?.Invoke();
        });
        return true;
    }

    /// <summary>
    /// <paramref name="beforeRole"/> (on <see cref="BeforeLayer"/>) as the game camera frames the view now, put into
    /// <paramref name="picture"/> and laid over the live role; the result screen's handle reveals it through its mask.
    /// </summary>
    public static void TakeBeforePicture(SkeletonAnimation? beforeRole, SpriteRenderer? picture)
    {
        var capture = CaptureTool.Ins;
        var view = GameCamera.Ins?.gameCamera;
        if (capture == null || view == null || picture == null || beforeRole == null) return;
        var at = view.Transform.Position;
        var size = view.OrthographicSize;
        int h = Math.Max(2, Screen.Height), w = Math.Max(2, Screen.Width);
        var (pos, ortho, mask, ground) = (capture.Transform.Position, capture.camera.OrthographicSize, capture.camera.CullingMask, capture.camera.BackgroundColor);
        capture.Transform.Position = new Vector3(at.X, at.Y, pos.Z);
        capture.camera.OrthographicSize = size;
        capture.camera.CullingMask = 1 << BeforeLayer;
        capture.camera.BackgroundColor = new Color(0, 0, 0, 0);
        // She has never been on screen: pose her once before she is drawn. Her slots stay as the asset
        // closed or filled them (a clip she came in without stays off).
        beforeRole.Skeleton.SetBonesToSetupPose();
        beforeRole.Skeleton.UpdateWorldTransform();
        capture.Capture(w, h, tex =>
        {
            if (!picture.Alive()) return;
            picture.Sprite = Sprite.Create(tex, h / (2f * size), "BeforePicture");
            picture.Transform.Position = new Vector3(at.X, at.Y, 0);
        }, false);
        capture.Transform.Position = pos;
        capture.camera.OrthographicSize = ortho;
        capture.camera.CullingMask = mask;
        capture.camera.BackgroundColor = ground;
    }
}
