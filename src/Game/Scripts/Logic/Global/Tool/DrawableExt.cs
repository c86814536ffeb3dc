using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;

/// <summary>Whether painting a mask reveals its sprite (<see cref="Draw"/>) or wipes it away (<see cref="Erase"/>).</summary>
public enum DrawMode { Draw = 0, Erase = 1 }

/// <summary>
/// A paintable surface: a coverage mask at a quarter of the sprite texture's size beside a sprite.
/// The brush stamps into the mask, the "SpriteMask" material shows or hides the sprite through it,
/// and the painted share of the sprite's visible pixels decides when the step is won.
/// </summary>
public class DrawableExt : Behaviour
{
    /// <summary>Sprite alpha (90/255) from which a pixel is part of the picture and counts.</summary>
    public const float CountedSpriteAlpha = 90f / 255f;

    const float FallbackFinishPercent = 0.6f;

    public Vector2 brushSize = new(3, 3);
    public Vector2 brushOffset;
    public float finishPercent = 0.6f;
    public bool canPaint;
    public Texture2D? brushTex;
    public DrawMode drawMode = DrawMode.Erase;
    public float alphaValue = 0.3f;
    public int RTScaleFatio = 4;
    public float drawScale = 1f;

    SpriteRenderer? _target;
    Rect textureRect;
    CoverageMask? _mask;
    Material? _maskMaterial;
    Material? _pen;

    static Texture2D? _defaultBrush;

    public SpriteRenderer? TargetRenderer
    {
        get => _target;
        set => _target = value;
    }

    /// <summary>The sprite's rectangle in mask pixels.</summary>
    public Rect TexRect => new(textureRect.X / RTScaleFatio, textureRect.Y / RTScaleFatio, textureRect.Width / RTScaleFatio, textureRect.Height / RTScaleFatio);

    /// <summary>The coverage mask (null before the first <see cref="InitPaint"/>).</summary>
    public CoverageMask? Mask => _mask;

    public Material? MaskMaterial => _maskMaterial;

    public void InitPaint(SpriteRenderer targetRenderer)
    {
        if (_target.Alive() && !ReferenceEquals(_target, targetRenderer))
            _target!.Material = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpriteDefault)!);
        _target = targetRenderer;
        var sprite = targetRenderer.Sprite;
        if (sprite == null)
        {
            Log.Error($"DrawableExt on '{Name}': target '{targetRenderer.Name}' has no sprite to paint");
            canPaint = false;
            return;
        }
        if (!(finishPercent > 0f && finishPercent < 1f))
        {
            // A goal of 1 or more can never be passed and 0 or less divides by nothing.
            Log.Error($"DrawableExt on '{Name}': finishPercent {finishPercent} is outside (0, 1); {FallbackFinishPercent} is used");
            finishPercent = FallbackFinishPercent;
        }
        if (RTScaleFatio < 1) RTScaleFatio = 4;
        var drawnWidth = targetRenderer.Size.X;
        drawScale = drawnWidth > 0 ? sprite.Rect.Width / (drawnWidth * 100f) : 1f;

        _maskMaterial = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpriteMask)!);
        _maskMaterial.SetInt("_MaskReverse", (int)drawMode);
        targetRenderer.Material = _maskMaterial;

        textureRect = sprite.Rect;
        var tex = sprite.Texture;
        int mw = Math.Max(1, tex.Width / RTScaleFatio), mh = Math.Max(1, tex.Height / RTScaleFatio);
        var name = "RenderTex Make By " + targetRenderer.Name + " NewRenderTexture";
        // A mask reused for a target of another size takes the new size.
        if (_mask == null) _mask = new CoverageMask(mw, mh, name);
        else _mask.Resize(mw, mh);
        _mask.Texture.Name = name;
        CountSpritePixels(tex);

        _maskMaterial.SetTexture("_MainTex", tex);
        _maskMaterial.SetTexture("_MaskTex", _mask.Texture);
        targetRenderer.GameObject.SetActive(true);
        _pen = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpritePen)!);
        canPaint = true;
    }

    /// <summary>Counts the mask pixels inside the sprite's rectangle whose sprite pixel is visible; all of them when none is.</summary>
    void CountSpritePixels(Texture2D tex)
    {
        var r = TexRect;
        int x0 = (int)r.X, y0 = (int)r.Y, w = (int)r.Width, h = (int)r.Height;
        if (w <= 0 || h <= 0)
        {
            Log.Error($"DrawableExt on '{Name}': the sprite is smaller than one mask pixel; it cannot be won");
            _mask!.SetCountedRegion(0, 0, 0, 0);
            return;
        }
        var f = RTScaleFatio;
        var threshold = (byte)MathF.Ceiling(CountedSpriteAlpha * 255f);
        bool Visible(int x, int y) => tex.GetPixel32(x * f + f / 2, y * f + f / 2).A >= threshold;
        _mask!.SetCountedRegion(x0, y0, w, h, Visible);
        if (_mask.CountedPixels == 0) _mask.SetCountedRegion(x0, y0, w, h);
    }

    public void UpdatePaint(Vector2 pos) => UpdatePaint(pos, Vector2.Zero);

    public void UpdatePaint(Vector2 pos, Vector2 offset)
    {
        if (!canPaint || _mask == null || !_target.Alive()) return;
        var world = pos + offset + brushOffset;
        var local = _target!.Transform.InverseTransformPoint(new Vector3(world, 0));
        Stamp(local.X * drawScale, local.Y * drawScale);
    }

    public void UpdatePaintByMousePos() => UpdatePaintByMousePos(Vector2.Zero);

    public void UpdatePaintByMousePos(Vector2 offset)
    {
        var cam = GameCamera.Ins?.gameCamera ?? Camera.Main;
        if (cam == null) return;
        var p = cam.ScreenToWorldPoint(Engine.Input.GameInput.MousePosition);
        UpdatePaint(new Vector2(p.X, p.Y), offset);
    }

    /// <summary>One stamp at a point given in drawn units around the sprite's centre (local units times <see cref="drawScale"/>).</summary>
    void Stamp(float x, float y)
    {
        var brush = brushTex ?? (_defaultBrush ??= BrushStamp.SoftRound());
        float f = RTScaleFatio;
        var w = drawScale * brushSize.X * brush.Width / f;
        var h = drawScale * brushSize.Y * brush.Height / f;
        var tx = x * 100f + textureRect.XMin + textureRect.Width / 2f;
        var ty = y * 100f + textureRect.YMin + textureRect.Height / 2f;
        // The brush lands a little left of and below the point, as level tuning expects.
        var left = (tx - w / 2f) / f - w / 2f;
        var top = (h / 2f - ty + _mask!.Height * f) / f - h / 2f;
        _pen?.SetFloat("_Alpha", alphaValue);
        var stamp = BrushStamp.Of(brush, (int)MathF.Round(w), (int)MathF.Round(h));
        _mask.Stamp(stamp, (int)MathF.Round(left), (int)MathF.Round(top), alphaValue);
    }

    /// <summary>The painted share relative to the goal, 0..1.</summary>
    public float GetDrawPercent()
    {
        if (_mask == null) return 0f;
        return Math.Clamp(_mask.Share / finishPercent, 0f, 1f);
    }

    public bool JudgeWin(bool isManualGC = true)
    {
        var p = GetDrawPercent();
        Log.Info("percent: " + p);
        if (!(p > finishPercent)) return false;
        Log.Info("little game win");
        if (isManualGC)
        {
            canPaint = false;
            ClearRenderTexture();
        }
        return true;
    }

    public void ClearRenderTexture()
    {
        if (!_target.Alive()) return;
        _mask?.Clear(drawMode == DrawMode.Draw ? (byte)255 : (byte)0);
        _maskMaterial?.SetTexture("_MaskTex", null);
        _target!.Material = BuiltinMaterials.Get(BuiltinMaterials.SpriteDefault);
        Util.ClearMemory();
    }

    public void FinishAtOnce()
    {
        Log.Info("little game win");
        canPaint = false;
        ClearRenderTexture();
    }

    protected override void OnDestroy()
    {
        if (_mask != null) Destroy(_mask.Texture);
        _mask = null;
    }
}
