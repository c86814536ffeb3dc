using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

/// <summary>
/// A stamping surface: randomly chosen brush pictures are stamped, tinted, straight into a picture
/// of its own that its target shows, at most one stamp per interval of real time, and the surface is
/// won when enough of that picture is opaque.
/// </summary>
public class PrintDrawExt : Behaviour
{
    public Vector2 brushScale = Vector2.One;
    public Vector2 brushOffset;
    public bool canPaint;
    public List<Texture2D> brushTexList = new();
    public float printInterval = 0.5f;
    public float finishPercent = 0.6f;
    public Color brushColor = Color.White;

    /// <summary>Canvas pixels per world unit of the target; a large surface takes fewer, so its canvas stays small.</summary>
    public float canvasPixelsPerUnit = 100f;

    SpriteRenderer? _target;
    StampCanvas? _canvas;
    double _lastPrintTime = double.MinValue;
    bool _printed;
    Material? _pen;

    public SpriteRenderer? TargetRenderer
    {
        get => _target;
        set => _target = value;
    }

    /// <summary>The canvas the target shows (null before <see cref="Init"/> or after it was given back).</summary>
    public StampCanvas? RenderTexture => _canvas;

    public virtual void Init(SpriteRenderer targetRenderer) => Init(targetRenderer, new Color(0, 0, 0, 0));

    public virtual void Init(SpriteRenderer targetRenderer, Color backgroundColor)
    {
        _target = targetRenderer;
        _printed = false;
        var size = targetRenderer.Size;
        var scale = targetRenderer.Transform.LossyScale;
        var ppu = canvasPixelsPerUnit > 0 ? canvasPixelsPerUnit : 100f;
        int w = Math.Max(1, (int)(MathF.Abs(size.X * scale.X) * ppu)), h = Math.Max(1, (int)(MathF.Abs(size.Y * scale.Y) * ppu));
        targetRenderer.GameObject.SetActive(true);
        canPaint = true;
        var name = "RenderTex Make By " + targetRenderer.Name + " NewRenderTexture";
        // A canvas reused for a target of another size takes the new size.
        _canvas ??= new StampCanvas(w, h, name);
        _canvas.Reset(w, h, backgroundColor);
        _canvas.Texture.Name = name;
        var shown = new Sprite(_canvas.Texture, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), ppu * MathF.Max(1e-4f, MathF.Abs(scale.X)), default, "Sprite Make By CopyTexture()");
        targetRenderer.Sprite = shown;
        if (targetRenderer.DrawMode != SpriteDrawMode.Simple) targetRenderer.Size = new Vector2(w, h) / shown.PixelsPerUnit;
        targetRenderer.Material?.SetTexture("_MainTex", _canvas.Texture);
        _pen = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpritePen)!);
    }

    public void UpdatePaint(Vector2 pos) => UpdatePaint(pos, Vector2.Zero);

    public void UpdatePaint(Vector2 pos, Vector2 offset)
    {
        if (!canPaint || _canvas == null || !_target.Alive()) return;
        var now = Time.UnscaledTime;
        if (_printed && now - _lastPrintTime < printInterval) return;
        if (brushTexList.Count == 0)
        {
            Log.Warn($"PrintDrawExt on '{Name}' has no brushes to stamp with");
            return;
        }
        _lastPrintTime = now;
        var world = pos + offset + brushOffset;
        var local = _target!.Transform.InverseTransformPoint(new Vector3(world, 0));
        _printed = true;
        var brush = Util.RandomGet(brushTexList);
        _pen?.SetTexture("_MainTex", brush);
        _pen?.SetColor("_Color", brushColor);
        // The canvas covers the target's drawn size.
        var sx = local.X * _canvas.Width / MathF.Max(1e-4f, _target.Size.X);
        var sy = local.Y * _canvas.Height / MathF.Max(1e-4f, _target.Size.Y);
        float bw = brushScale.X * brush.Width, bh = brushScale.Y * brush.Height;
        var left = sx + _canvas.Width / 2f - bw / 2f;
        var top = _canvas.Height / 2f - sy - bh / 2f;
        _canvas.Stamp(BrushStamp.Of(brush, (int)MathF.Round(bw), (int)MathF.Round(bh)), (int)MathF.Round(left), (int)MathF.Round(top), brushColor);
    }

    /// <summary>The opaque share of the canvas; 0 before the first stamp.</summary>
    public float GetPrintRatio() => !_printed || _canvas == null ? 0f : _canvas.OpaqueShare;

    public bool JudgeWin(bool isReleaseAsset = false)
    {
        if (!_printed) return false;
        var r = GetPrintRatio();
        Log.Info("percent: " + r);
        if (!(r > finishPercent)) return false;
        Log.Info("little game win");
        if (isReleaseAsset) QuickFinish();
        return true;
    }

    /// <summary>Stops stamping and lets go of the canvas; the stamped picture stays on the target.</summary>
    public void QuickFinish()
    {
        canPaint = false;
        _canvas = null;
        Util.ClearMemory();
    }
}
