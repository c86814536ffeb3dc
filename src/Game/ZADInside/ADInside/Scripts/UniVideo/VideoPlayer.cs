using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace ADInsideUI_UI.UniVideo;

/// <summary>
/// The desktop's video player: it decodes no film, it plays a short looping animation of soft
/// shapes into its target texture while it has an address, so the banner shows motion.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    public RenderTexture? targetTexture;
    public bool isLooping = true;
    public bool playOnAwake = true;
    public float length = 4f;

    string _url = "";
    double _startTime;

    public bool isPlaying { get; private set; }
    public int FramesDrawn { get; private set; }

    public string url
    {
        get => _url;
        set
        {
            _url = value ?? "";
            if (playOnAwake && _url.Length > 0) Play();
        }
    }

    public void Play()
    {
        isPlaying = true;
        _startTime = Time.TimeSinceStart;
    }

    public void Stop() => isPlaying = false;

    protected override void Update()
    {
        if (!isPlaying || targetTexture is not { } target) return;
        var t = (float)(Time.TimeSinceStart - _startTime);
        if (t >= length && !isLooping)
        {
            isPlaying = false;
            return;
        }
        Draw(target.Texture, t % length / length);
        FramesDrawn++;
    }

    // A cream field with a pink dot that circles once per run and a mint dot that follows it.
    static void Draw(Texture2D tex, float phase)
    {
        int w = tex.Width, h = tex.Height;
        var angle = phase * MathF.Tau;
        var a = new Vector2(w * (0.5f + 0.3f * MathF.Cos(angle)), h * (0.5f + 0.3f * MathF.Sin(angle)));
        var b = new Vector2(w * (0.5f + 0.3f * MathF.Cos(angle - 1.2f)), h * (0.5f + 0.3f * MathF.Sin(angle - 1.2f)));
        var r = Math.Min(w, h) * 0.16f;
        var p = tex.Pixels;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                var q = new Vector2(x, y);
                (byte R, byte G, byte B) c = Vector2.Distance(q, a) < r ? ((byte)246, (byte)170, (byte)196)
                    : Vector2.Distance(q, b) < r * 0.7f ? ((byte)170, (byte)224, (byte)200)
                    : ((byte)255, (byte)246, (byte)232);
                p[i] = c.R; p[i + 1] = c.G; p[i + 2] = c.B; p[i + 3] = 255;
            }
        tex.Apply();
    }
}
