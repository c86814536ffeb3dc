using System.Numerics;
using Engine.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Graphics.Raylib;

/// <summary>
/// Draws quads through raylib's immediate-mode batcher. Textures are uploaded on first use and again
/// when their version changes, at most once per frame each.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IRowReadBack, ITextureUpload
{
    sealed class GpuCopy
    {
        public Raylib_cs.Texture2D Texture;
        public int Version;
        public int UploadedFrame = -1;
        public int Width, Height;
        public bool Freed;
    }

    sealed class GpuTarget
    {
        public RenderTexture2D Target;
        public bool Freed;
    }

    /// <summary>
    /// Every GPU copy made, with a weak hold on what it copies. A texture that is dropped without being
    /// destroyed (a cache cleared, a scene let go) would otherwise keep its copy until the window closes.
    /// </summary>
    readonly List<(WeakReference Owner, object Handle, long Bytes)> _copies = new();
    const int SweepEveryFrames = 30;

    readonly Stack<RenderTexture> _targets = new();
    readonly ShaderLibrary _shaders = new();
    readonly RaylibMeshes _meshes = new();
    Raylib_cs.Texture2D _white;
    int _frame;
    byte[]? _captured;
    int _capturedW, _capturedH;

    // The window's size is read once a frame: cameras ask for it at every corner they place.
    int _screenW, _screenH;

    public int Width => _targets.Count > 0 ? _targets.Peek().Width : _screenW;
    public int Height => _targets.Count > 0 ? _targets.Peek().Height : _screenH;

    public bool CaptureNextFrame { get; set; }

    /// <summary>How many times texture pixels went to the GPU (for tests and benchmarks).</summary>
    public int Uploads { get; private set; }

    /// <summary>How many times mesh arrays went to the GPU.</summary>
    public int MeshUploads => _meshes.Uploads;

    /// <summary>Whether a shader name has a program that compiles here.</summary>
    public bool HasProgram(string shaderName) => _shaders.Has(shaderName);

    /// <summary>The last captured frame, rows top-down RGBA.</summary>
    public (byte[] rgba, int w, int h)? Captured => _captured == null ? null : (_captured, _capturedW, _capturedH);

    /// <summary>Bytes of texture and target copies on the GPU that are still in use.</summary>
    public long LiveGpuBytes
    {
        get
        {
            long sum = 0;
            foreach (var c in _copies)
                if (!IsFreed(c.Handle)) sum += c.Bytes;
            return sum;
        }
    }

    /// <summary>Gives back at once the GPU copies of everything already collected.</summary>
    public void SweepDropped()
    {
        FreeReleased();
        _copies.RemoveAll(c =>
        {
            if (IsFreed(c.Handle)) return true;
            if (c.Owner.IsAlive) return false;
            Free(c.Handle);
            return true;
        });
    }

    static bool IsFreed(object handle) => handle switch { GpuCopy g => g.Freed, GpuTarget t => t.Freed, _ => true };

    static void Free(object handle)
    {
        switch (handle)
        {
            case GpuCopy { Freed: false } g:
                g.Freed = true;
                RL.UnloadTexture(g.Texture);
                break;
            case GpuTarget { Freed: false } t:
                t.Freed = true;
                RL.UnloadRenderTexture(t.Target);
                break;
        }
    }

    public RaylibRenderer()
    {
        var img = RL.GenImageColor(1, 1, Raylib_cs.Color.White);
        _white = RL.LoadTextureFromImage(img);
        RL.UnloadImage(img);
        ReadScreenSize();
    }

    /// <summary>
    /// Where in the window the game's picture goes (pixels from the top-left); null fills the window.
    /// Around it the window stays black, and the game sees only the area's size.
    /// </summary>
    public PixelRect? Viewport { get; set; }

    void ReadScreenSize()
    {
        if (Viewport is { } v) (_screenW, _screenH) = (v.Width, v.Height);
        else (_screenW, _screenH) = (RL.GetRenderWidth(), RL.GetRenderHeight());
    }

    public void BeginFrame()
    {
        _frame++;
        ReadScreenSize();
        if (_frame % SweepEveryFrames == 0) SweepDropped();
        else FreeReleased();
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        ApplyViewport();
        UseBlend();
    }

    /// <summary>Points drawing on the window at the viewport, with its own top-left pixel coordinates.</summary>
    void ApplyViewport()
    {
        if (Viewport is not { } v) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(v.X, RL.GetRenderHeight() - v.Y - v.Height, v.Width, v.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, v.Width, v.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>Scissors to a rectangle of what is drawn on (top-left pixels), inside the viewport when drawing on the window.</summary>
    void Scissor(PixelRect a)
    {
        int x = a.X, top = a.Y, fullHeight = Height;
        if (_targets.Count == 0 && Viewport is { } v)
        {
            x += v.X;
            top += v.Y;
            fullHeight = RL.GetRenderHeight();
        }
        Rlgl.Scissor(x, fullHeight - top - a.Height, a.Width, a.Height);
    }

    public void EndFrame()
    {
        _shaders.Unbind();
        Rlgl.DrawRenderBatchActive();
        if (CaptureNextFrame)
        {
            CaptureNextFrame = false;
            CaptureScreen();
        }
    }

    /// <summary>Shows the frame (and waits for the display's refresh). Kept apart so frame CPU time excludes the wait.</summary>
    public void Present() => RL.EndDrawing();

    unsafe void CaptureScreen()
    {
        var img = RL.LoadImageFromScreen();
        try
        {
            RL.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            var size = img.Width * img.Height * 4;
            _captured = new byte[size];
            new ReadOnlySpan<byte>(img.Data, size).CopyTo(_captured);
            _capturedW = img.Width;
            _capturedH = img.Height;
        }
        finally { RL.UnloadImage(img); }
    }

    public void Clear(Core.Color color, PixelRect? area = null)
    {
        _shaders.Unbind();
        Rlgl.DrawRenderBatchActive();
        var c = ToRl(color);
        // The bars beside a viewport stay black: a whole clear of the window clears only the viewport.
        if (area == null && _targets.Count == 0 && Viewport != null) area = new PixelRect(0, 0, _screenW, _screenH);
        if (area is { } a)
        {
            // A clear replaces what is there (also with a transparent colour), so it is a scissored clear, not a draw.
            Rlgl.EnableScissorTest();
            Scissor(a);
            RL.ClearBackground(c);
            if (_clip is { } clip) Scissor(clip);
            else Rlgl.DisableScissorTest();
            return;
        }
        RL.ClearBackground(c);
    }

    PixelRect? _clip;

    public void SetClip(PixelRect? clip)
    {
        _shaders.Unbind();
        _clip = clip;
        Rlgl.DrawRenderBatchActive();
        if (clip is { } r)
        {
            Rlgl.EnableScissorTest();
            Scissor(r);
        }
        else Rlgl.DisableScissorTest();
    }

    public void DrawQuad(in QuadDraw q)
    {
        var tex = GpuTexture(q.Texture);
        _shaders.Bind(q, this);
        if (q.Premultiplied != _premultipliedBlend)
        {
            Rlgl.DrawRenderBatchActive();
            UseBlend(q.Premultiplied);
        }
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        // A premultiplied picture is tinted by a premultiplied tint: colour and coverage scale together.
        var tint = q.Premultiplied ? new Core.Color(q.Tint.R * q.Tint.A, q.Tint.G * q.Tint.A, q.Tint.B * q.Tint.A, q.Tint.A) : q.Tint;
        var c = tint.ToColor32();
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var uv = q.Uv;
        // Texture rows are stored bottom-up, so v from the bottom is the GPU's t directly.
        float v0 = uv.Y, v1 = uv.W;
        // The normal carries the mask coordinate (without a sprite mask, the texture coordinate itself);
        // only material programs read it, so plain quads skip it.
        var m = q.Mask;
        var withMask = q.Material != null;
        if (q.CornerUv is { } cu)
        {
            Corner(cu.TopLeft.X, cu.TopLeft.Y, m?.TopLeft, q.TopLeft, withMask);
            Corner(cu.BottomLeft.X, cu.BottomLeft.Y, m?.BottomLeft, q.BottomLeft, withMask);
            Corner(cu.BottomRight.X, cu.BottomRight.Y, m?.BottomRight, q.BottomRight, withMask);
            Corner(cu.TopRight.X, cu.TopRight.Y, m?.TopRight, q.TopRight, withMask);
        }
        else
        {
            Corner(uv.X, v1, m?.TopLeft, q.TopLeft, withMask);
            Corner(uv.X, v0, m?.BottomLeft, q.BottomLeft, withMask);
            Corner(uv.Z, v0, m?.BottomRight, q.BottomRight, withMask);
            Corner(uv.Z, v1, m?.TopRight, q.TopRight, withMask);
        }
        Rlgl.End();
    }

    static void Corner(float u, float v, Vector2? mask, Vector2 pos, bool withMask)
    {
        if (withMask)
        {
            var mc = mask ?? new Vector2(u, v);
            // The batcher normalises normals; the vertex stage divides by z to get the coordinate back.
            Rlgl.Normal3f(mc.X, mc.Y, 1);
        }
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(pos.X, pos.Y);
    }

    public void DrawMesh(in MeshDraw mesh)
    {
        _shaders.Unbind();
        Rlgl.DrawRenderBatchActive();
        _meshes.Draw(mesh);
    }

    public void ClearDepth()
    {
        _shaders.Unbind();
        Rlgl.DrawRenderBatchActive();
        // The buffers clear together, so the colour is masked off for a clear of the depth alone.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void BeginTarget(RenderTexture target)
    {
        _shaders.Unbind();
        Rlgl.DrawRenderBatchActive();
        var gt = Target(target);
        _targets.Push(target);
        // Drawing uses top-left pixel coordinates, and the target's first memory row is the bottom of the
        // picture, like our textures: sampling it and reading it back need no flip.
        RL.BeginTextureMode(gt.Target);
        UseBlend();
    }

    GpuTarget Target(RenderTexture target)
    {
        if (target.BackendHandle is GpuTarget gt) return gt;
        gt = new GpuTarget { Target = RL.LoadRenderTexture(target.Width, target.Height) };
        RL.SetTextureFilter(gt.Target.Texture, target.Texture.FilterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        target.BackendHandle = gt;
        _copies.Add((new WeakReference(target), gt, (long)target.Width * target.Height * 4));
        return gt;
    }

    public void EndTarget()
    {
        _shaders.Unbind();
        Rlgl.DrawRenderBatchActive();
        RL.EndTextureMode();
        _targets.Pop();
        if (_targets.Count > 0) RL.BeginTextureMode(Target(_targets.Peek()).Target);
        else ApplyViewport();
        UseBlend();
    }

    bool _premultipliedBlend;

    /// <summary>
    /// Colours blend over what is there; alpha adds coverage (a + d(1 - a)), so a half-transparent sprite
    /// drawn into a clear target leaves alpha one half, not one quarter. A premultiplied picture already
    /// carries its colour times alpha, so its colour is added as it is: multiplying it by alpha again
    /// would darken its soft edges into a dark fringe.
    /// </summary>
    void UseBlend(bool premultiplied = false)
    {
        const int one = 1, srcAlpha = 0x0302, oneMinusSrcAlpha = 0x0303, add = 0x8006;
        Rlgl.SetBlendFactorsSeparate(premultiplied ? one : srcAlpha, oneMinusSrcAlpha, one, oneMinusSrcAlpha, add, add);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
        _premultipliedBlend = premultiplied;
    }

    public unsafe void ReadBack(RenderTexture target, Texture2D into)
    {
        if (target.BackendHandle is not GpuTarget gt) return;
        _shaders.Unbind();
        Rlgl.DrawRenderBatchActive();
        var img = RL.LoadImageFromTexture(gt.Target.Texture);
        try
        {
            RL.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            var size = img.Width * img.Height * 4;
            // Every byte is written by the copy: clearing a picture's worth of memory first would be wasted.
            var data = GC.AllocateUninitializedArray<byte>(size);
            new ReadOnlySpan<byte>(img.Data, size).CopyTo(data);
            // The texture's first row is the bottom of the picture, as our textures store it.
            into.Load(img.Width, img.Height, data);
        }
        finally { RL.UnloadImage(img); }
    }

    [System.Runtime.InteropServices.DllImport("libGL.so.1", EntryPoint = "glReadPixels")]
    static extern unsafe void GlReadPixels(int x, int y, int width, int height, uint format, uint type, byte* pixels);

    bool _noRowReads;

    public unsafe bool ReadRows(RenderTexture target, int fromRow, int rows, byte[] intoBottomUp)
    {
        if (_noRowReads || target.BackendHandle is not GpuTarget gt || fromRow < 0 || rows <= 0 || fromRow + rows > target.Height) return false;
        if (intoBottomUp.Length != target.Width * target.Height * 4) return false;
        _shaders.Unbind();
        Rlgl.DrawRenderBatchActive();
        RL.BeginTextureMode(gt.Target);
        try
        {
            const uint rgba = 0x1908, unsignedByte = 0x1401;
            // The target's rows run from the bottom, as the picture's do, so the band lands at its place.
            fixed (byte* p = &intoBottomUp[fromRow * target.Width * 4]) GlReadPixels(0, fromRow, target.Width, rows, rgba, unsignedByte, p);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No desktop GL library to call into: every read-back goes the whole way from now on.
            _noRowReads = true;
            return false;
        }
        finally
        {
            RL.EndTextureMode();
            if (_targets.Count > 0) RL.BeginTextureMode(Target(_targets.Peek()).Target);
            else ApplyViewport();
            UseBlend();
        }
    }

    void ITextureUpload.Upload(Texture2D texture)
    {
        if (texture.RenderTarget == null && !texture.IsDestroyed) Upload(texture);
    }

    unsafe Raylib_cs.Texture2D Upload(Texture2D t)
    {
        if (t.BackendHandle is GpuCopy g && g.Width == t.Width && g.Height == t.Height)
        {
            if (g.Version != t.Version && g.UploadedFrame != _frame)
            {
                fixed (byte* p = t.PixelsForUpload) RL.UpdateTexture(g.Texture, p);
                Uploads++;
                g.Version = t.Version;
                g.UploadedFrame = _frame;
            }
            return g.Texture;
        }
        if (t.BackendHandle is GpuCopy old) Free(old);
        Raylib_cs.Texture2D tex;
        fixed (byte* p = t.PixelsForUpload)
        {
            var img = new Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = RL.LoadTextureFromImage(img);
        }
        Uploads++;
        RL.SetTextureFilter(tex, t.FilterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        RL.SetTextureWrap(tex, t.WrapMode == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        var copy = new GpuCopy { Texture = tex, Version = t.Version, UploadedFrame = _frame, Width = t.Width, Height = t.Height };
        t.BackendHandle = copy;
        _copies.Add((new WeakReference(t), copy, (long)t.Width * t.Height * 4));
        // Drawn art is on the GPU now; its CPU copy would only double its memory.
        if (t.LetPixelsGo()) Hosting.MemoryGiveBack.PixelsLetGo((long)t.Width * t.Height * 4);
        return tex;
    }

    /// <summary>The GPU copy of a texture: a render texture's own picture, else the uploaded pixels.</summary>
    internal Raylib_cs.Texture2D GpuTexture(Texture2D? t)
    {
        if (t == null) return _white;
        if (t.RenderTarget is { } rt && !rt.IsDestroyed) return Target(rt).Target.Texture;
        return Upload(t);
    }

    void FreeReleased()
    {
        object[] released;
        lock (Texture2D.ReleasedHandles)
        {
            if (Texture2D.ReleasedHandles.Count == 0) return;
            released = Texture2D.ReleasedHandles.ToArray();
            Texture2D.ReleasedHandles.Clear();
        }
        foreach (var h in released)
        {
            if (RaylibMeshes.Release(h)) continue;
            Free(h);
        }
    }

    static Raylib_cs.Color ToRl(Core.Color c)
    {
        var b = c.ToColor32();
        return new Raylib_cs.Color(b.R, b.G, b.B, b.A);
    }
}
