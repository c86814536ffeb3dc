using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Logic.Global;

namespace Glamo.Scripts;

/// <summary>
/// The one dashed hint outline of the game: a rectangle drawn around whatever the player should
/// work on next. Its object lives under the start-up root from the start, so hiding it always works;
/// showing it around a new target moves it from the old one.
/// </summary>
public sealed class DotLine : Behaviour
{
    public const string ObjectName = "DotLine";

    static LineRenderer? _lineRenderer;

    static DotLine() => Lifecycle.OnReset(() => _lineRenderer = null);

    /// <summary>The outline's line, or null before its object exists.</summary>
    public static LineRenderer? Line => _lineRenderer.Alive() ? _lineRenderer : null;

    protected override void Awake() => _lineRenderer = GetComponent<LineRenderer>();

    /// <summary>Makes the outline's object under <paramref name="parent"/>, hidden, with its own copy of the dashed material.</summary>
    public static DotLine Create(Transform parent, Color color)
    {
        var go = GameObject.Create(ObjectName, parent);
        var line = go.AddComponent<LineRenderer>();
        line.PositionCount = 5;
        line.SortingLayerName = "Top";
        line.SetColor(color);
        if (Resources.Load<Material>(_PolygonOutline.DotLineMaterial.Name) is { } shared)
        {
            var mat = new Material(shared);
            mat.SetFloat("_DotDensity", 40);
            mat.SetFloat("_ScrollingSpeed", 20);
            mat.SetColor("_Color", color);
            line.Material = mat;
        }
        var dot = go.AddComponent<DotLine>();
        _lineRenderer = line;
        go.SetActive(false);
        return dot;
    }

    public static LineRenderer? LoadDotLineRect(Transform target, bool isOffset, float scale)
    {
        var line = Line;
        if (line == null)
        {
            Log.Error("DotLine: the outline's object does not exist");
            return null;
        }
        var offset = isOffset ? new Vector3(0, 4, 0) : Vector3.Zero;
        if (target.GameObject.GetComponent<BoxCollider2D>() != null) InitFromBoxCollider(target, offset, scale);
        else if (target.GameObject.GetComponent<SpriteRenderer>() is { } sr) InitFromSprite(sr, offset, scale);
        else
        {
            Log.Warn($"DotLine: '{target.Name}' has neither a box collider nor a sprite to outline");
            return line;
        }
        var width = GameCamera.Ins != null ? GameCamera.Ins.CameraHeigh / 300f : 0.033f;
        line.StartWidth = width;
        line.EndWidth = width;
        line.GameObject.SetActive(true);
        return line;
    }

    public static void InitFromBoxCollider(Transform target, Vector3 offset, float scale)
    {
        var box = target.GameObject.GetComponent<BoxCollider2D>()!;
        var c = new Vector2(target.Position.X, target.Position.Y) + box.Offset;
        SetRect(c, box.Size * 0.5f * scale, offset);
    }

    public static void InitFromSprite(SpriteRenderer sp2, Vector3 offset, float scale)
    {
        var p = sp2.Transform.Position;
        SetRect(new Vector2(p.X, p.Y), sp2.Size * 0.5f * scale, offset);
    }

    static void SetRect(Vector2 c, Vector2 half, Vector3 offset)
    {
        var line = Line;
        if (line == null) return;
        Vector3 P(float x, float y) => new(x + offset.X, y + offset.Y, offset.Z);
        line.UseWorldSpace = true;
        line.SetPositions(new[]
        {
            P(c.X - half.X, c.Y + half.Y), P(c.X + half.X, c.Y + half.Y), P(c.X + half.X, c.Y - half.Y),
            P(c.X - half.X, c.Y - half.Y), P(c.X - half.X, c.Y + half.Y),
        });
    }

    public static void Unload()
    {
        if (Line is { } line) line.GameObject.SetActive(false);
    }
}
