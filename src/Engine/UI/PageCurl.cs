using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Input;
using Engine.Tweens;

namespace Engine.UI;

/// <summary>
/// A two-page book whose left page can be turned over to the right. The element's rectangle is the
/// whole book; its left half is the page, showing <see cref="Front"/>, and nothing lies under it.
/// Pressing the page and dragging pulls its outer lower corner towards the pointer (with smoothing):
/// the page folds about the perpendicular bisector of that corner's rest point and where it is now,
/// the folded part shows <see cref="Back"/> mirrored, and a soft shadow falls at the fold. On release
/// the turn completes when the corner's distance to the book's lower-left end is at least its distance
/// to the lower-right end divided by <see cref="Sensitivity"/>; otherwise the page springs back.
/// </summary>
public sealed class PageCurl : Graphic, IPointerDownHandler
{
    public enum CurlState { Idle, Dragging, Returning, Completing, Done }

    /// <summary>Share of the way to the lower-right end the corner travels when a turn completes.</summary>
    public const float CompleteShare = 0.98f;

    public Sprite? Front { get; set; }
    public Sprite? Back { get; set; }
    public Color BackColor { get; set; } = Color.White;
    public float FlipDuration { get; set; } = 0.5f;
    public float Sensitivity { get; set; } = 1f;

    /// <summary>How quickly the corner catches up with the pointer (per second).</summary>
    public float Follow { get; set; } = 18f;

    public CurlState State { get; private set; }

    /// <summary>The dragged corner in book units: (0, 0) is the book's lower-left end, (width, 0) its lower-right end.</summary>
    public Vector2 Corner { get; private set; }

    public event Action? DragStarted, DragEnded, FlipStarted, FlipFinished, SprangBack;

    Vector2 _target;
    Tween? _move;
    static Texture2D? _ramp;

    float PageWidth => RectTransform.Rect.Width / 2f;
    float PageHeight => RectTransform.Rect.Height;

    /// <summary>Whether a turn released with the corner here would complete.</summary>
    public bool Completes(Vector2 corner)
    {
        var w = 2 * PageWidth;
        var dl = corner.Length();
        var dr = Vector2.Distance(corner, new Vector2(w, 0));
        return dl >= dr / MathF.Max(1e-4f, Sensitivity);
    }

    /// <summary>Lays the page flat again, unturned, so the book can be turned once more; a running turn or spring-back ends silently.</summary>
    public void ResetPage()
    {
        _move?.Kill();
        _move = null;
        State = CurlState.Idle;
        Corner = Vector2.Zero;
        _target = Vector2.Zero;
    }

    Vector2? BookPoint(Vector2 screen)
    {
        if (UIProjection.ScreenToLocal(RectTransform, screen) is not { } local) return null;
        var r = RectTransform.Rect;
        return new Vector2(local.X - r.XMin, local.Y - r.YMin);
    }

    public override bool HitsWorldPoint(Vector3 world)
    {
        if (State != CurlState.Idle || !base.HitsWorldPoint(world)) return false;
        var local = RectTransform.InverseTransformPoint(world);
        return local.X - RectTransform.Rect.XMin < PageWidth;
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (State != CurlState.Idle || BookPoint(e.Position) is not { } p || p.X >= PageWidth) return;
        _move?.Kill();
        State = CurlState.Dragging;
        _target = Constrain(p);
        DragStarted?.Invoke();
    }

    protected override void Update()
    {
        if (State != CurlState.Dragging) return;
        if (!GameInput.RawButton(0))
        {
            Release();
            return;
        }
        if (BookPoint(GameInput.MousePosition.ToVector2()) is { } p) _target = Constrain(p);
        var k = 1f - MathF.Exp(-Follow * Time.UnscaledDeltaTime);
        Corner = Constrain(Corner + (_target - Corner) * k);
    }

    void Release()
    {
        var w = 2 * PageWidth;
        if (Completes(Corner))
        {
            State = CurlState.Completing;
            FlipStarted?.Invoke();
            MoveCorner(new Vector2(w * CompleteShare, 0), () =>
            {
                State = CurlState.Done;
                DragEnded?.Invoke();
                FlipFinished?.Invoke();
            });
            return;
        }
        State = CurlState.Returning;
        MoveCorner(Vector2.Zero, () =>
        {
            State = CurlState.Idle;
            DragEnded?.Invoke();
            SprangBack?.Invoke();
        });
    }

    void MoveCorner(Vector2 to, Action done)
    {
        var from = Corner;
        _move = Tweening.Number(0, 1, Math.Max(1e-3f, FlipDuration), t => Corner = Vector2.Lerp(from, to, t))
            .SetEase(Ease.OutQuad).SetLink(GameObject).OnComplete(done);
    }

    /// <summary>Keeps the corner where a page of paper can reach: within a page width of the spine's foot and a diagonal of its head.</summary>
    Vector2 Constrain(Vector2 p)
    {
        float w = PageWidth, h = PageHeight;
        var foot = new Vector2(w, 0);
        if (Vector2.Distance(p, foot) > w) p = foot + Vector2.Normalize(p - foot) * w;
        var head = new Vector2(w, h);
        var diagonal = MathF.Sqrt(w * w + h * h);
        if (Vector2.Distance(p, head) > diagonal) p = head + Vector2.Normalize(p - head) * diagonal;
        return p;
    }

    public override void Populate(UIMesh mesh)
    {
        var r = RectTransform.Rect;
        float w = r.Width / 2f, h = r.Height;
        if (w <= 0 || h <= 0 || Front == null) return;
        var origin = new Vector2(r.XMin, r.YMin);
        Vector2[] page = [new(0, 0), new(w, 0), new(w, h), new(0, h)];
        var f = Corner;
        var len = f.Length();
        if (len < 1e-3f)
        {
            Fan(mesh, page, page, origin, Front, Color, false, w, h);
            return;
        }
        var d = f / len;
        var mid = f / 2;
        float Side(Vector2 x) => Vector2.Dot(x - mid, d);
        var front = Clip(page, x => Side(x));
        var flap = Clip(page, x => -Side(x));
        Fan(mesh, front, front, origin, Front, Color, false, w, h);
        // The shadow the lifted flap casts on the page, darkest at the fold.
        var shade = MathF.Min(w * 0.18f, len * 0.35f);
        if (shade > 1e-3f)
        {
            var band = Clip(front, x => shade - Side(x));
            Shadow(mesh, band, origin, x => Side(x) / shade, 0.32f);
        }
        // A mirror image turns the other way round: reversed, the flap keeps the page's winding and is not culled.
        Array.Reverse(flap);
        var folded = flap.Select(x => x - 2 * Side(x) * d).ToArray();
        Fan(mesh, folded, flap, origin, Back ?? Front, BackColor, true, w, h);
        // The flap is shaded a little along the fold, as paper curving away from the light.
        if (shade > 1e-3f)
        {
            var curve = Clip(flap, x => shade + Side(x));
            Shadow(mesh, curve.Select(x => x - 2 * Side(x) * d).ToArray(), origin, x => -Side(x - 2 * Side(x) * d) / shade, 0.18f);
        }
    }

    /// <summary>Triangles of a convex polygon at <paramref name="at"/>, with the picture of the page points <paramref name="from"/>.</summary>
    static void Fan(UIMesh mesh, Vector2[] at, Vector2[] from, Vector2 origin, Sprite sprite, Color color, bool mirrored, float w, float h)
    {
        if (at.Length < 3) return;
        var uv = sprite.Uv;
        Vector2 Uv(Vector2 p)
        {
            var u = p.X / w;
            if (mirrored) u = 1 - u;
            return new Vector2(uv.X + u * (uv.Z - uv.X), uv.Y + p.Y / h * (uv.W - uv.Y));
        }
        for (var i = 1; i + 1 < at.Length; i++)
            mesh.Add(new UIQuad(at[0] + origin, at[i] + origin, at[i + 1] + origin, at[i + 1] + origin, uv, sprite.Texture, color,
                CornerUv: new QuadUv(Uv(from[0]), Uv(from[i]), Uv(from[i + 1]), Uv(from[i + 1]))));
    }

    static void Shadow(UIMesh mesh, Vector2[] poly, Vector2 origin, Func<Vector2, float> along, float strength)
    {
        if (poly.Length < 3) return;
        var ramp = _ramp ??= Ramp();
        Vector2 Uv(Vector2 p) => new(Math.Clamp(along(p), 0f, 1f), 0.5f);
        var tint = new Color(0.25f, 0.15f, 0.2f, strength);
        for (var i = 1; i + 1 < poly.Length; i++)
            mesh.Add(new UIQuad(poly[0] + origin, poly[i] + origin, poly[i + 1] + origin, poly[i + 1] + origin, default, ramp, tint,
                CornerUv: new QuadUv(Uv(poly[0]), Uv(poly[i]), Uv(poly[i + 1]), Uv(poly[i + 1]))));
    }

    /// <summary>Opaque at u 0, clear at u 1, easing out.</summary>
    static Texture2D Ramp()
    {
        var t = new Texture2D(64, 1, "PageCurlShadow") { WrapMode = WrapMode.Clamp };
        for (var x = 0; x < 64; x++)
        {
            var a = 1f - x / 63f;
            t.SetPixel(x, 0, new Color(1, 1, 1, a * a));
        }
        t.Apply();
        return t;
    }

    /// <summary>The part of a convex polygon where <paramref name="inside"/> is at least 0.</summary>
    public static Vector2[] Clip(IReadOnlyList<Vector2> poly, Func<Vector2, float> inside)
    {
        var result = new List<Vector2>(poly.Count + 2);
        for (var i = 0; i < poly.Count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Count];
            float da = inside(a), db = inside(b);
            if (da >= 0) result.Add(a);
            if ((da >= 0) != (db >= 0)) result.Add(a + (b - a) * (da / (da - db)));
        }
        return result.ToArray();
    }
}
