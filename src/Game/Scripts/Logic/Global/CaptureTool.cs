using System.Collections;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;

namespace Logic.Global;

/// <summary>
/// Renders one frame of its own off-screen camera into a picture: the level-end photo with the
/// channel's logo drawn in, thumbnails, colour samples and single sprites. The object is inactive
/// except while a capture runs; the picture reaches the callback before <see cref="Capture(int,int,Action{Texture2D},bool)"/> returns.
/// </summary>
public class CaptureTool : SingletonMono<CaptureTool>
{
    /// <summary>On the 1300 x 2100 photo the logo is 554 pixels wide, 63 from the left, its lower edge 2059 from the top.</summary>
    public const float LogoWidth = 554f, LogoLeft = 63f, LogoBottom = 2059f;

    public Camera camera = null!;
    public Texture2D? texLogo;
    RenderTexture? renderTexture;
    Action<Texture2D>? callback;
    bool captureStillImage;
    bool isDrawLogo;
    bool oneOffTarget;

    // A shot of a size no other takes (the arrival picture, twice the window) has a target of its own,
    // given back the moment its picture is read: in the pool of temporary targets it would hold its colour,
    // its depth and their CPU copy for the rest of the visit, waiting for a shot that never comes.
    static RenderTexture Target(int width, int height, string name, bool oneOff) =>
        oneOff ? new RenderTexture(width, height, name, 24) : RenderTexture.GetTemporary(width, height, 24, name);

    static void GiveBack(RenderTexture target, bool oneOff)
    {
        if (oneOff) Destroy(target);
        else RenderTexture.ReleaseTemporary(target);
    }

    protected override void Awake()
    {
        base.Awake();
        camera ??= GetComponent<Camera>() ?? AddComponent<Camera>();
        camera.PostRender += OnPostRender;
        texLogo = CaptureLogos.Current().Texture;
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        camera.PostRender -= OnPostRender;
        base.OnDestroy();
    }

    public void Capture(int photoWidth, int photoHigh, Action<Texture2D>? cb, bool isDrawLogo, bool oneOff = false)
    {
        if (photoWidth <= 0 || photoHigh <= 0)
        {
            Log.Error($"Capture of {photoWidth} x {photoHigh} pixels asked for; nothing captured");
            return;
        }
        this.isDrawLogo = isDrawLogo;
        oneOffTarget = oneOff;
        renderTexture = Target(photoWidth, photoHigh, "RenderTex MakeBy GetRenderTexture()", oneOff);
        callback = cb;
        GameObject.SetActive(true);
        captureStillImage = true;
        camera.TargetTexture = renderTexture;
        camera.Render();
        camera.TargetTexture = null;
        if (captureStillImage)
        {
            // No renderer ran the camera (nothing is drawn at all): hand back a blank picture of the size.
            captureStillImage = false;
            GiveBack(renderTexture, oneOff);
            renderTexture = null;
            Finish(new Texture2D(photoWidth, photoHigh, "Texture2D Make By GetRTPixels()"));
        }
    }

    /// <summary>Frames a picture taken by <see cref="CaptureLater"/> waits before it is read back.</summary>
    public const int ReadBackAfterFrames = 24;

    /// <summary>
    /// Draws <paramref name="photoWidth"/> x <paramref name="photoHigh"/> now, as the view looks, and reads it
    /// back <see cref="ReadBackAfterFrames"/> frames later, when the GPU has long finished drawing it: the frame
    /// of the shot does not wait for the GPU, and the later one pays only the copy. <paramref name="cb"/> gets
    /// the picture then (rows from the bottom).
    /// </summary>
    public void CaptureLater(int photoWidth, int photoHigh, Action<Texture2D> cb, bool oneOff = false)
    {
        if (photoWidth <= 0 || photoHigh <= 0)
        {
            Log.Error($"Capture of {photoWidth} x {photoHigh} pixels asked for; nothing captured");
            return;
        }
        var target = Target(photoWidth, photoHigh, "RenderTex MakeBy CaptureLater()", oneOff);
        RenderInto(target);
        RoutineHost.Current.StartRoutine(ReadBackLater(target, cb, oneOff));
    }

    /// <summary>One drawing of the capture camera into the target; the camera is put away again whatever happens.</summary>
    void RenderInto(RenderTexture target)
    {
        GameObject.SetActive(true);
        try
        {
            camera.TargetTexture = target;
            camera.Render();
        }
        finally
        {
            camera.TargetTexture = null;
            GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Makes the GPU's copy of a temporary target of the photo's size now, so that the shot does not pay for
    /// making it: the screen that offers the shot calls this when it opens.
    /// </summary>
    public static void Prepare(int photoWidth, int photoHigh)
    {
        var target = RenderTexture.GetTemporary(photoWidth, photoHigh, 24, "RenderTex MakeBy CaptureLater()");
        Blit.Clear(target, new Color(0, 0, 0, 0));
        RenderTexture.ReleaseTemporary(target);
    }

    /// <summary>Frames a picture read back by bands takes, a band a frame.</summary>
    public const int ReadBackBands = 4;

    IEnumerator ReadBackLater(RenderTexture target, Action<Texture2D> cb, bool oneOff)
    {
        for (var i = 0; i < ReadBackAfterFrames; i++) yield return null;
        // A band of rows a frame: a large photo's copy is spread over a few frames instead of stalling one.
        var pixels = GC.AllocateUninitializedArray<byte>(target.Width * target.Height * 4);
        var banded = true;
        for (var band = 0; band < ReadBackBands && banded; band++)
        {
            int from = band * target.Height / ReadBackBands, to = (band + 1) * target.Height / ReadBackBands;
            banded = Blit.ReadRows(target, from, to - from, pixels);
            if (banded && band < ReadBackBands - 1) yield return null;
        }
        var tex = banded ? new Texture2D(target.Width, target.Height, pixels, "Texture2D Make By GetRTPixels()") : ReadBack(target);
        GiveBack(target, oneOff);
        tex.Apply();
        cb(tex);
    }

    /// <summary>Captures exactly the area of one sprite at 100 pixels per world unit.</summary>
    public void Capture(SpriteRenderer spriteRenderer, Action<Texture2D>? cb, bool isUseSrSize)
    {
        var p = spriteRenderer.Transform.Position;
        Transform.Position = new System.Numerics.Vector3(p.X, p.Y, Transform.Position.Z);
        int w, h;
        if (isUseSrSize)
        {
            var drawn = spriteRenderer.WorldBounds;
            camera.OrthographicSize = drawn.Height / 2f;
            w = (int)(drawn.Width * 100);
            h = (int)(drawn.Height * 100);
        }
        else
        {
            var rect = spriteRenderer.Sprite?.Rect ?? default;
            camera.OrthographicSize = rect.Height / 200f;
            w = (int)rect.Width;
            h = (int)rect.Height;
        }
        Capture(w, h, cb, false);
    }

    /// <summary>
    /// Captures the area of one sprite (at 100 pixels per world unit) seeing only the world layer
    /// <paramref name="layer"/>, on a clear ground: a stack of layers kept apart for its captures. The
    /// camera is the photo's again when the call returns.
    /// </summary>
    public void CaptureLayer(SpriteRenderer spriteRenderer, int layer, Action<Texture2D>? cb)
    {
        var (mask, ground, at, size) = (camera.CullingMask, camera.BackgroundColor, Transform.Position, camera.OrthographicSize);
        camera.CullingMask = 1 << layer;
        camera.BackgroundColor = new Color(0, 0, 0, 0);
        try { Capture(spriteRenderer, cb, false); }
        finally
        {
            camera.CullingMask = mask;
            camera.BackgroundColor = ground;
            Transform.Position = at;
            camera.OrthographicSize = size;
        }
    }

    /// <summary>The pixel size of a sprite's own rectangle, as <see cref="Capture(SpriteRenderer, Action{Texture2D}?, bool)"/> takes it.</summary>
    public static (int width, int height) PixelSize(SpriteRenderer spriteRenderer)
    {
        var rect = spriteRenderer.Sprite?.Rect ?? default;
        return ((int)rect.Width, (int)rect.Height);
    }

    /// <summary>
    /// Draws the area of one sprite (at 100 pixels per world unit, the target sized by
    /// <see cref="PixelSize"/>) seeing only the world layer <paramref name="layer"/> on a clear ground
    /// into <paramref name="target"/>, which the caller keeps. Nothing is read back: the picture stays
    /// where the GPU draws from, so a picture shown again and again costs the frame only its drawing.
    /// </summary>
    public void RenderLayerInto(SpriteRenderer spriteRenderer, int layer, RenderTexture target)
    {
        var (mask, ground, at, size) = (camera.CullingMask, camera.BackgroundColor, Transform.Position, camera.OrthographicSize);
        var p = spriteRenderer.Transform.Position;
        Transform.Position = new System.Numerics.Vector3(p.X, p.Y, at.Z);
        camera.OrthographicSize = (spriteRenderer.Sprite?.Rect.Height ?? 0) / 200f;
        camera.CullingMask = 1 << layer;
        camera.BackgroundColor = new Color(0, 0, 0, 0);
        try
        {
            RenderInto(target);
        }
        finally
        {
            camera.CullingMask = mask;
            camera.BackgroundColor = ground;
            Transform.Position = at;
            camera.OrthographicSize = size;
        }
    }

    // The camera draws straight into the target, so the picture is already where it is read from.
    void OnPostRender(Camera cam, IRenderer renderer)
    {
        if (!captureStillImage || renderTexture == null) return;
        var tex = GetRTPixels(renderTexture);
        GiveBack(renderTexture, oneOffTarget);
        renderTexture = null;
        captureStillImage = false;
        Finish(tex);
    }

    void Finish(Texture2D tex)
    {
        GameObject.SetActive(false);
        tex.Apply();
        var cb = callback;
        callback = null;
        cb?.Invoke(tex);
    }

    Texture2D GetRTPixels(RenderTexture rt)
    {
        if (isDrawLogo && texLogo != null) Blit.DrawTexture(rt, LogoRect(texLogo.Width, texLogo.Height), texLogo, label: "logo");
        return ReadBack(rt);
    }

    static Texture2D ReadBack(RenderTexture rt)
    {
        // The read-back brings its own pixels: a picture of the target's size made first would be thrown away.
        var tex = new Texture2D(1, 1, "Texture2D Make By GetRTPixels()");
        try { Blit.ReadPixels(rt, tex); }
        catch (Exception e) { Log.Error($"Capture read-back failed: {e.Message}"); }
        // A read-back that brought nothing leaves a clear picture of the size asked for.
        if (tex.Width != rt.Width || tex.Height != rt.Height) tex.Resize(rt.Width, rt.Height);
        return tex;
    }

    /// <summary>Where the logo goes, in pixels from the photo's top-left: its height follows its aspect.</summary>
    public static Rect LogoRect(int logoWidth, int logoHeight)
    {
        var h = logoHeight / (float)logoWidth * LogoWidth;
        return new Rect(LogoLeft, LogoBottom - h, LogoWidth, h);
    }
}
