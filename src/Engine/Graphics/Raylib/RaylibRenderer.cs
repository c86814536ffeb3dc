using System.Numerics;
using Engine.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Graphics.Raylib;

/// <summary>
/// Draws quads through raylib's immediate-mode batcher. Textures are uploaded on first use and again
/// when their version changes, at most once per frame each.
/// </summary>
public sealed class RaylibRenderer : IRenderer
{
    sealed class GpuTexture
    {
        public Raylib_cs.Texture2D Texture;
        public int Version;
        public int UploadedFrame = -1;
        public int Width, Height;
    }

    sealed class GpuTarget
    {
        public RenderTexture2D Target;
    }

    readonly Stack<RenderTexture> _targets = new();
    readonly ShaderLibrary _shaders = new();
    Raylib_cs.Texture2D _white;
    int _frame;
    byte[]? _captured;
    int _capturedW, _capturedH;

    public int Width => _targets.Count > 0 ? _targets.Peek().Width : RL.GetRenderWidth();
    public int Height => _targets.Count > 0 ? _targets.Peek().Height : RL.GetRenderHeight();

    public bool CaptureNextFrame { get; set; }

    /// <summary>The last captured frame, rows top-down RGBA.</summary>
    public (byte[] rgba, int w, int h)? Captured => _captured == null ? null : (_captured, _capturedW, _capturedH);

    public RaylibRenderer()
    {
        var img = RL.GenImageColor(1, 1, Raylib_cs.Color.White);
        _white = RL.LoadTextureFromImage(img);
        RL.UnloadImage(img);
    }

    public void BeginFrame()
    {
        _frame++;
        FreeReleased();
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
    }

    public void EndFrame()
    {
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
        var c = ToRl(color);
        if (area is { } a)
        {
            Rlgl.DrawRenderBatchActive();
            RL.DrawRectangle(a.X, a.Y, a.Width, a.Height, c);
            return;
        }
        RL.ClearBackground(c);
    }

    public void SetClip(PixelRect? clip)
    {
        Rlgl.DrawRenderBatchActive();
        if (clip is { } r) RL.BeginScissorMode(r.X, r.Y, r.Width, r.Height);
        else RL.EndScissorMode();
    }

    public void DrawQuad(in QuadDraw q)
    {
        var tex = q.Texture == null ? _white : Upload(q.Texture);
        var shader = _shaders.Bind(q.Material, this);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        var c = q.Tint.ToColor32();
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var uv = q.Uv;
        // Texture rows are stored bottom-up, so v from the bottom is the GPU's t directly.
        float v0 = uv.Y, v1 = uv.W;
        Rlgl.TexCoord2f(uv.X, v1); Rlgl.Vertex2f(q.TopLeft.X, q.TopLeft.Y);
        Rlgl.TexCoord2f(uv.X, v0); Rlgl.Vertex2f(q.BottomLeft.X, q.BottomLeft.Y);
        Rlgl.TexCoord2f(uv.Z, v0); Rlgl.Vertex2f(q.BottomRight.X, q.BottomRight.Y);
        Rlgl.TexCoord2f(uv.Z, v1); Rlgl.Vertex2f(q.TopRight.X, q.TopRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
        if (shader) _shaders.Unbind();
    }

    public void BeginTarget(RenderTexture target)
    {
        Rlgl.DrawRenderBatchActive();
        if (target.BackendHandle is not GpuTarget gt)
        {
            gt = new GpuTarget { Target = RL.LoadRenderTexture(target.Width, target.Height) };
            target.BackendHandle = gt;
        }
        _targets.Push(target);
        // The target's first memory row is the bottom of the picture, like our textures, so no flip is needed.
        RL.BeginTextureMode(gt.Target);
    }

    public void EndTarget()
    {
        Rlgl.DrawRenderBatchActive();
        RL.EndTextureMode();
        _targets.Pop();
        if (_targets.Count > 0 && _targets.Peek().BackendHandle is GpuTarget outer) RL.BeginTextureMode(outer.Target);
    }

    public unsafe void ReadBack(RenderTexture target, Texture2D into)
    {
        if (target.BackendHandle is not GpuTarget gt) return;
        Rlgl.DrawRenderBatchActive();
        var img = RL.LoadImageFromTexture(gt.Target.Texture);
        try
        {
            RL.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            var size = img.Width * img.Height * 4;
            var data = new byte[size];
            new ReadOnlySpan<byte>(img.Data, size).CopyTo(data);
            // The texture's first row is the bottom of the picture, as our textures store it.
            into.Load(img.Width, img.Height, data);
        }
        finally { RL.UnloadImage(img); }
    }

    unsafe Raylib_cs.Texture2D Upload(Texture2D t)
    {
        if (t.BackendHandle is GpuTexture g && g.Width == t.Width && g.Height == t.Height)
        {
            if (g.Version != t.Version && g.UploadedFrame != _frame)
            {
                fixed (byte* p = t.Pixels) RL.UpdateTexture(g.Texture, p);
                g.Version = t.Version;
                g.UploadedFrame = _frame;
            }
            return g.Texture;
        }
        if (t.BackendHandle is GpuTexture old) RL.UnloadTexture(old.Texture);
        Raylib_cs.Texture2D tex;
        fixed (byte* p = t.Pixels)
        {
            var img = new Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = RL.LoadTextureFromImage(img);
        }
        RL.SetTextureFilter(tex, t.FilterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        RL.SetTextureWrap(tex, t.WrapMode == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        t.BackendHandle = new GpuTexture { Texture = tex, Version = t.Version, UploadedFrame = _frame, Width = t.Width, Height = t.Height };
        return tex;
    }

    internal uint TextureId(Texture2D? t) => t == null ? _white.Id : Upload(t).Id;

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
            if (h is GpuTexture g) RL.UnloadTexture(g.Texture);
            else if (h is GpuTarget rt) RL.UnloadRenderTexture(rt.Target);
        }
    }

    static Raylib_cs.Color ToRl(Core.Color c)
    {
        var b = c.ToColor32();
        return new Raylib_cs.Color(b.R, b.G, b.B, b.A);
    }
}
