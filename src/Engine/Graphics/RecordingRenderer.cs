using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// The headless host's renderer: draws nothing, remembers what was drawn in the last frame (what,
/// where, in which order) so that tests can assert on it without pixels.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    readonly List<QuadDraw> _frame = new();
    readonly List<QuadDraw> _last = new();
    readonly Stack<RenderTexture> _targets = new();

    public RecordingRenderer(int width, int height) { Width = width; Height = height; }

    public int Width { get; set; }
    public int Height { get; set; }
    public int FramesDrawn { get; private set; }
    public PixelRect? Clip { get; private set; }
    public Color LastClear { get; private set; }

    /// <summary>The quads of the last finished frame, in drawing order.</summary>
    public IReadOnlyList<QuadDraw> LastFrame => _last;

    /// <summary>Labels of the last frame's quads, in drawing order.</summary>
    public IEnumerable<string> LastLabels => _last.Select(q => q.Label);

    public void BeginFrame() => _frame.Clear();

    public void EndFrame()
    {
        _last.Clear();
        _last.AddRange(_frame);
        FramesDrawn++;
    }

    public void Clear(Color color, PixelRect? area = null)
    {
        if (_targets.Count == 0) LastClear = color;
    }

    public void DrawQuad(in QuadDraw quad)
    {
        if (_targets.Count == 0) _frame.Add(quad);
    }

    public void SetClip(PixelRect? clip) => Clip = clip;
    public void BeginTarget(RenderTexture target) => _targets.Push(target);
    public void EndTarget() => _targets.Pop();

    /// <summary>No pixels exist headless: the read-back leaves the texture as it is.</summary>
    public void ReadBack(RenderTexture target, Texture2D into) { }
}
