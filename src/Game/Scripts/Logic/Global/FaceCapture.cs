using System.Collections;
using System.Numerics;
using Core.Mgr;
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

    /// <summary>Frames a new face picture waits before the skeleton shows it.</summary>
    public const int ShowAfterFrames = 2;

    // Two pictures per skeleton and slot, drawn into in turn: the face stays on the GPU, with no read-back,
    // copy or upload. The skeleton shows one while the next is drawn into the other, and changes over a
    // couple of frames later: a picture drawn at once in the frame that shows it makes the frame wait
    // until the GPU has finished everything before it.
    sealed class Pair
    {
        public RenderTexture Shown = null!, Next = null!;
        public int Waiting;
    }

    static readonly Dictionary<(ISkeletonComponent skeleton, string slot), Pair> Faces = new();

    static FaceCapture()
    {
        Lifecycle.OnReset(() => Faces.Clear());
        Lifecycle.OnSceneLeft(DropGone);
    }

    /// <summary>
    /// Captures <paramref name="face"/> with the layers on <see cref="FaceLayer"/> over it for <paramref name="slot"/>
    /// of <paramref name="skeleton"/>; false when there is no capture camera or face. Her first picture is shown at
    /// once, a later one <see cref="ShowAfterFrames"/> frames on (or with <see cref="ShowWaiting"/>);
    /// <paramref name="arrived"/> is called when the skeleton shows it.
    /// </summary>
    public static bool Into(SpriteRenderer? face, ISkeletonComponent? skeleton, string slot, Action? arrived = null)
    {
        var capture = CaptureTool.Ins;
        if (capture == null || skeleton == null || !face.Alive() || !((Component)skeleton).Alive()) return false;
        var (w, h) = CaptureTool.PixelSize(face!);
        if (w <= 0 || h <= 0)
        {
            Log.Error($"Face capture of {w} x {h} pixels asked for; nothing captured");
            return false;
        }
        var key = (skeleton, slot);
        if (!Faces.TryGetValue(key, out var pair) || pair.Shown.IsDestroyed || pair.Shown.Width != w || pair.Shown.Height != h)
        {
            DropGone();
            if (pair != null) Drop(pair);
            pair = new Pair { Shown = new RenderTexture(w, h, $"Face_{slot}_a"), Next = new RenderTexture(w, h, $"Face_{slot}_b") };
            Faces[key] = pair;
            capture.RenderLayerInto(face!, FaceLayer, pair.Shown);
            Show(skeleton, slot, pair.Shown);
            arrived?.Invoke();
            return true;
        }
        capture.RenderLayerInto(face!, FaceLayer, pair.Next);
        // A capture while one waits replaces it: the one routine shows the newest.
        if (pair.Waiting++ == 0) RoutineHost.Current.StartRoutine(ShowLater(skeleton, slot, pair, arrived));
        return true;
    }

    static IEnumerator ShowLater(ISkeletonComponent skeleton, string slot, Pair pair, Action? arrived)
    {
        for (var i = 0; i < ShowAfterFrames; i++) yield return null;
        if (pair.Waiting == 0) yield break;
        if (!((Component)skeleton).Alive() || pair.Next.IsDestroyed) yield break;
        ChangeOver(skeleton, slot, pair);
        arrived?.Invoke();
    }

    /// <summary>Shows every face picture still waiting now: the level-end photo must see the newest.</summary>
    public static void ShowWaiting()
    {
        foreach (var ((skeleton, slot), pair) in Faces)
            if (pair.Waiting > 0 && ((Component)skeleton).Alive() && !pair.Next.IsDestroyed) ChangeOver(skeleton, slot, pair);
    }

    static void ChangeOver(ISkeletonComponent skeleton, string slot, Pair pair)
    {
        (pair.Shown, pair.Next) = (pair.Next, pair.Shown);
        pair.Waiting = 0;
        Show(skeleton, slot, pair.Shown);
    }

    static void Show(ISkeletonComponent skeleton, string slot, RenderTexture picture) => skeleton.ChangeSkin(slot, picture.Texture);

    static void Drop(Pair pair)
    {
        pair.Waiting = 0;
        EngineObject.Destroy(pair.Shown);
        EngineObject.Destroy(pair.Next);
    }

    // The pictures of skeletons gone with their scene go with them.
    static void DropGone()
    {
        foreach (var gone in Faces.Where(f => !((Component)f.Key.skeleton).Alive()).ToList())
        {
            Drop(gone.Value);
            Faces.Remove(gone.Key);
        }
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
