using System.Numerics;
using Engine.Core;

namespace Engine.Skeleton;

/// <summary>
/// A picture (an atlas region) placed on its slot's bone: centred at (X, Y) in bone space, turned by
/// <see cref="Rotation"/> degrees, <see cref="Width"/> by <see cref="Height"/> skeleton units, then scaled.
/// </summary>
public sealed class RegionAttachment : Attachment
{
    float _x, _y, _rotation, _scaleX = 1f, _scaleY = 1f, _width, _height;
    readonly Vector2[] _corners = new Vector2[4];
    bool _dirty = true;

    /// <summary>The region's name in the atlas.</summary>
    public string Path { get; set; }
    public AtlasRegion? Region { get; set; }
    public Color Color { get; set; } = Color.White;

    public float X { get => _x; set { _x = value; _dirty = true; } }
    public float Y { get => _y; set { _y = value; _dirty = true; } }
    public float Rotation { get => _rotation; set { _rotation = value; _dirty = true; } }
    public float ScaleX { get => _scaleX; set { _scaleX = value; _dirty = true; } }
    public float ScaleY { get => _scaleY; set { _scaleY = value; _dirty = true; } }
    public float Width { get => _width; set { _width = value; _dirty = true; } }
    public float Height { get => _height; set { _height = value; _dirty = true; } }

    public RegionAttachment(string name, string? path = null) : base(name) => Path = path ?? name;

    /// <summary>Corners in bone space: bottom-left, bottom-right, top-right, top-left.</summary>
    public ReadOnlySpan<Vector2> LocalCorners
    {
        get
        {
            if (_dirty) UpdateCorners();
            return _corners;
        }
    }

    void UpdateCorners()
    {
        var hw = _width * _scaleX * 0.5f;
        var hh = _height * _scaleY * 0.5f;
        var r = _rotation * Mathf.Deg2Rad;
        float cos = MathF.Cos(r), sin = MathF.Sin(r);
        Vector2 Corner(float lx, float ly) => new(_x + lx * cos - ly * sin, _y + lx * sin + ly * cos);
        _corners[0] = Corner(-hw, -hh);
        _corners[1] = Corner(hw, -hh);
        _corners[2] = Corner(hw, hh);
        _corners[3] = Corner(-hw, hh);
        _dirty = false;
    }

    public override Attachment Copy() => CopyRegion();

    RegionAttachment CopyRegion() => new(Name, Path)
    {
        Region = Region, Color = Color,
        X = _x, Y = _y, Rotation = _rotation, ScaleX = _scaleX, ScaleY = _scaleY, Width = _width, Height = _height,
    };

    /// <summary>
    /// A copy that shows another region. With <paramref name="keepSize"/> it keeps this attachment's size;
    /// otherwise its size is the region's pixels times <paramref name="scale"/>. With a
    /// <paramref name="pivot"/> (0 to 1 across the picture, as sprites give it) the picture is shifted so
    /// that this point, not its centre, sits where the attachment's centre was.
    /// </summary>
    public RegionAttachment CloneRemapped(AtlasRegion region, bool keepSize, float scale, Vector2? pivot = null)
    {
        var copy = CopyRegion();
        copy.Region = region;
        copy.Path = region.Name;
        if (!keepSize)
        {
            copy.Width = region.Width * scale;
            copy.Height = region.Height * scale;
        }
        if (pivot is { } p)
        {
            // The shift lies in the attachment's own frame (turned and scaled like the picture).
            var dx = (0.5f - p.X) * copy.Width * copy.ScaleX;
            var dy = (0.5f - p.Y) * copy.Height * copy.ScaleY;
            var r = copy.Rotation * Mathf.Deg2Rad;
            float cos = MathF.Cos(r), sin = MathF.Sin(r);
            copy.X += dx * cos - dy * sin;
            copy.Y += dx * sin + dy * cos;
        }
        return copy;
    }
}
