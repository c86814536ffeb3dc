using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Logic.Global;

/// <summary>
/// The level as the player first saw it, taken once when the patient has arrived and before any care
/// tool touches her: the "before" of the result screen's divider. It is a picture of the world (what
/// the level photo sees), laid back at the very place it was taken, so the patient before and after
/// line up wherever the camera ends.
/// </summary>
public static class ArrivalPicture
{
    /// <summary>The world layers the level photo sees.</summary>
    public const int WorldMask = 1;

    /// <summary>
    /// The picture spans this many times the view in each direction: the end view is zoomed and moved
    /// from the arrival view in every level, and must still lie inside it.
    /// </summary>
    public const float Reach = 2f;

    /// <summary>The longer side of the picture, in pixels, at most: one picture of about 8 MB.</summary>
    public const int MaxSide = 2048;

    static ArrivalPicture() => Lifecycle.OnReset(() =>
    {
        Texture = null;
        _pending = false;
        Centre = Size = Vector2.Zero;
    });

    public static Texture2D? Texture { get; private set; }

    /// <summary>Where the picture was taken and how much of the world it spans, in world units.</summary>
    public static Vector2 Centre { get; private set; }
    public static Vector2 Size { get; private set; }

    public static bool Taken => Texture != null || _pending;

    /// <summary>A new level starts without a picture, so it never shows another level's arrival.</summary>
    public static void Clear()
    {
        _shots++;
        _pending = false;
        if (Texture != null) EngineObject.Destroy(Texture);
        Texture = null;
        Centre = Size = Vector2.Zero;
    }

    /// <summary>Takes the picture of the world around the game camera's view now; false when there is no capture camera or view.</summary>
    public static bool Take() => Shoot(false);

    /// <summary>
    /// Takes the picture as the world looks now, but reads it back over a few frames from some frames on
    /// (see <see cref="CaptureTool.CaptureLater"/>): for a level whose "before" comes in the busy frames of
    /// its opening, where waiting for the GPU to draw a picture twice the window's size, then copying it,
    /// would stall one frame. It counts as taken at once; a picture taken or cleared since wins.
    /// </summary>
    public static bool TakeSoon() => Shoot(true);

    // Counts the pictures taken and cleared: a picture still being read back is kept only if none came since.
    static int _shots;
    static bool _pending;

    static bool Shoot(bool later)
    {
        var capture = CaptureTool.Ins;
        var view = GameCamera.Ins?.gameCamera;
        if (capture == null || view == null) return false;
        float w = Math.Max(2, Screen.Width) * Reach, h = Math.Max(2, Screen.Height) * Reach;
        var fit = Math.Min(1f, MaxSide / Math.Max(w, h));
        int pw = Math.Max(2, (int)(w * fit)), ph = Math.Max(2, (int)(h * fit));
        var at = view.Transform.Position;
        var size = view.OrthographicSize * Reach;
        var (pos, ortho, mask, ground) = (capture.Transform.Position, capture.camera.OrthographicSize, capture.camera.CullingMask, capture.camera.BackgroundColor);
        capture.Transform.Position = new Vector3(at.X, at.Y, pos.Z);
        capture.camera.OrthographicSize = size;
        capture.camera.CullingMask = WorldMask;
        capture.camera.BackgroundColor = view.BackgroundColor;
        var shot = ++_shots;
        void Keep(Texture2D tex)
        {
            if (shot != _shots)
            {
                EngineObject.Destroy(tex);
                return;
            }
            Clear();
            Texture = tex;
            Centre = new Vector2(at.X, at.Y);
            Size = new Vector2(2 * size * pw / ph, 2 * size);
        }
        try
        {
            if (!later) capture.Capture(pw, ph, Keep, false, oneOff: true); // the picture arrives inside the call
            else
            {
                _pending = true;
                capture.CaptureLater(pw, ph, Keep, oneOff: true);
            }
        }
        finally
        {
            capture.Transform.Position = pos;
            capture.camera.OrthographicSize = ortho;
            capture.camera.CullingMask = mask;
            capture.camera.BackgroundColor = ground;
        }
        return Taken;
    }

    /// <summary>Puts the picture into <paramref name="picture"/> where it was taken; false when no picture was taken in this level.</summary>
    public static bool ShowIn(SpriteRenderer? picture)
    {
        if (!picture.Alive() || Texture == null || Size.Y <= 0) return false;
        picture!.Sprite = Sprite.Create(Texture, Texture.Height / Size.Y, "ArrivalPicture");
        picture.Transform.Position = new Vector3(Centre, 0);
        picture.Transform.LocalScale = Vector3.One;
        return true;
    }
}
