using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// The headless host's renderer: draws nothing, remembers what was drawn in the last frame (what,
/// where, in which order) so that tests can assert on it without pixels. A host may leave the screen
/// out of its frames (<see cref="RecordsScreen"/>); the first read of the screen then draws it as the
/// world stands (<see cref="DrawScreenNow"/>), and from then on every frame draws it.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    readonly List<QuadDraw> _frame = new();
    readonly List<QuadDraw> _last = new();
    readonly Stack<RenderTexture> _targets = new();

    public RecordingRenderer(int width, int height) { _width = width; _height = height; }

    int _width, _height;

    /// <summary>The size of the current target: a render texture while one is bound, else the screen.</summary>
    public int Width { get => _targets.Count > 0 ? _targets.Peek().Width : _width; set => _width = value; }
    public int Height { get => _targets.Count > 0 ? _targets.Peek().Height : _height; set => _height = value; }
    public int FramesDrawn { get; private set; }
    public PixelRect? Clip { get; private set; }

    public Color LastClear { get { Look(); return _lastClear; } private set => _lastClear = value; }
    Color _lastClear;

    /// <summary>The quads of the last finished frame, in drawing order.</summary>
    public IReadOnlyList<QuadDraw> LastFrame { get { Look(); return _last; } }

    /// <summary>Labels of the last frame's quads, in drawing order.</summary>
    public IEnumerable<string> LastLabels { get { Look(); return _last.Select(q => q.Label); } }

    /// <summary>Whether this frame records what goes to the screen; the host sets it around a frame.</summary>
    internal bool RecordsScreen { get; set; } = true;

    /// <summary>Draws the screen's part of a frame now, into this renderer; set by the host.</summary>
    internal Action? DrawScreenNow { get; set; }

    /// <summary>Whether anything has read the screen's draws; from then on the host draws the screen every frame.</summary>
    public bool ScreenRead { get; private set; }

    // The last frame left the screen out, so the screen lists are older than it.
    bool _screenStale;
    bool _inFrame;

    void Look()
    {
        ScreenRead = true;
        if (!_screenStale || _inFrame || DrawScreenNow == null) return;
        _screenStale = false;
        _frame.Clear();
        _meshFrame.Clear();
        DrawScreenNow();
        Publish();
    }

    void Publish()
    {
        _last.Clear();
        _last.AddRange(_frame);
        _meshLast.Clear();
        _meshLast.AddRange(_meshFrame);
    }

    readonly List<RecordedMesh> _meshFrame = new();
    readonly List<RecordedMesh> _meshLast = new();

    /// <summary>The meshes of the last finished frame, in drawing order, with what they held when drawn.</summary>
    public IReadOnlyList<RecordedMesh> LastMeshes { get { Look(); return _meshLast; } }

    /// <summary>How many times a mesh's changed vertices or colours would have gone to the GPU.</summary>
    public int MeshUploads { get { Look(); return _meshUploads; } }
    int _meshUploads;

    readonly System.Runtime.CompilerServices.ConditionalWeakTable<Mesh, StrongBox<int>> _uploaded = new();

    public void BeginFrame()
    {
        _inFrame = true;
        _frame.Clear();
        _meshFrame.Clear();
    }

    /// <summary>Ends a frame; <see cref="FramesDrawn"/> counts it whether or not it drew the screen.</summary>
    public void EndFrame()
    {
        _inFrame = false;
        if (RecordsScreen) Publish();
        _screenStale = !RecordsScreen;
        FramesDrawn++;
    }

    public void DrawMesh(in MeshDraw mesh)
    {
        var m = mesh.Mesh;
        var seen = _uploaded.GetOrCreateValue(m);
        if (seen.Value != m.Version)
        {
            seen.Value = m.Version;
            _meshUploads++;
        }
        // Drawing a mesh far from the screen is legal but shows nothing; tests read where it landed.
        var centre = Vector3.Transform(m.Bounds.Center, mesh.ToPixels);
        if (_targets.Count == 0) _meshFrame.Add(new RecordedMesh(mesh, m.Version, centre));
    }

    public void ClearDepth() { }

    readonly Dictionary<RenderTexture, List<QuadDraw>> _intoTargets = new(ReferenceEqualityComparer.Instance);

    /// <summary>The quads drawn into a render texture since it was last cleared whole, in drawing order.</summary>
    public IReadOnlyList<QuadDraw> DrawsInto(RenderTexture target) =>
        _intoTargets.TryGetValue(target, out var list) ? list : Array.Empty<QuadDraw>();

    readonly Dictionary<RenderTexture, Color> _targetClear = new(ReferenceEqualityComparer.Instance);

    public void Clear(Color color, PixelRect? area = null)
    {
        if (_targets.Count == 0) LastClear = color;
        else if (area == null)
        {
            _intoTargets.Remove(_targets.Peek());
            _targetClear[_targets.Peek()] = color;
        }
    }

    public void DrawQuad(in QuadDraw quad)
    {
        if (_targets.Count == 0) _frame.Add(quad);
        else
        {
            var t = _targets.Peek();
            if (!_intoTargets.TryGetValue(t, out var list)) _intoTargets[t] = list = new List<QuadDraw>();
            list.Add(quad);
        }
    }

    public void SetClip(PixelRect? clip) => Clip = clip;
    public void BeginTarget(RenderTexture target) => _targets.Push(target);
    public void EndTarget() => _targets.Pop();

    /// <summary>
    /// The picture the recorded draws would make: the target's last whole clear with its quads laid
    /// over on the CPU (see <see cref="QuadCompositor"/>), so captures hold real pixels headless.
    /// </summary>
    public void ReadBack(RenderTexture target, Texture2D into)
    {
        if (into.Width != target.Width || into.Height != target.Height) into.Resize(target.Width, target.Height);
        QuadCompositor.Compose(into, _targetClear.TryGetValue(target, out var c) ? c : new Color(0, 0, 0, 0), DrawsInto(target));
    }
}

/// <summary>A mesh as the recorder saw it: the draw, the mesh's version then, and its centre in pixels (z the depth).</summary>
public readonly record struct RecordedMesh(MeshDraw Draw, int Version, Vector3 PixelCenter)
{
    public string Label => Draw.Label;
}
