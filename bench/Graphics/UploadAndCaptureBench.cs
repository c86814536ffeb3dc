using BenchmarkDotNet.Attributes;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;

namespace Bench.Graphics;

/// <summary>
/// The cost of uploading a changed 1024x1024 texture (a frame drawing it after a change, against the
/// same frame without one), and of reading back a 1300x2100 capture and encoding it as PNG and JPEG.
/// </summary>
[ShortRunJob]
public class UploadAndCaptureBench
{
    RaylibRenderer _renderer = null!;
    Texture2D _canvas = null!;
    RenderTexture _capture = null!;
    Texture2D _picture = null!;
    QuadDraw _quad;

    [GlobalSetup]
    public void Setup()
    {
        _renderer = HiddenWindow.Open(720, 1280);
        _canvas = new Texture2D(1024, 1024, "canvas");
        new Random(1).NextBytes(_canvas.Pixels);
        _quad = Blit.Quad(new Rect(0, 0, 256, 256), _canvas, null, Color.White, "canvas");
        DrawFrame();
        _capture = new RenderTexture(1300, 2100, "capture");
        Blit.Clear(_capture, new Color(1f, 0.9f, 0.95f));
        Blit.DrawTexture(_capture, new Rect(100, 100, 1100, 1900), _canvas);
        _picture = new Texture2D(1300, 2100, "picture");
        _renderer.ReadBack(_capture, _picture);
    }

    [GlobalCleanup]
    public void Cleanup() => HiddenWindow.Close();

    void DrawFrame()
    {
        _renderer.BeginFrame();
        _renderer.DrawQuad(_quad);
        _renderer.EndFrame();
        _renderer.Present();
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutChange() => DrawFrame();

    [Benchmark]
    public void FrameAfterChangingTheTexture()
    {
        _canvas.Pixels[0]++;
        _canvas.Apply();
        DrawFrame();
    }

    [Benchmark]
    public void ReadBackCapture() => _renderer.ReadBack(_capture, _picture);

    [Benchmark]
    public byte[] EncodeCapturePng() => ImageCodec.EncodePng(_picture);

    [Benchmark]
    public byte[] EncodeCaptureJpeg() => ImageCodec.EncodeJpeg(_picture, 90);
}
