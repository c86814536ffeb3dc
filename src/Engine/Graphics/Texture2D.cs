using Engine.Core;

namespace Engine.Graphics;

public enum FilterMode { Point, Bilinear }
public enum WrapMode { Clamp, Repeat }

/// <summary>
/// A picture with its pixels kept on the CPU (RGBA bytes, straight alpha, rows from the bottom up,
/// so pixel (x, y) and texture coordinates both grow up and to the right). Changes reach the GPU
/// once per frame at most, after <see cref="Apply"/>.
/// </summary>
public class Texture2D : EngineObject
{
    public int Width { get; private set; }
    public int Height { get; private set; }
    public byte[] Pixels
    {
        get => _pixels ?? DrawPixelsAgain();
        private set => _pixels = value;
    }

    byte[]? _pixels;
    // How the pixels can be made again, for pictures drawn from a recipe: the window lets such a picture's
    // pixels go once they are on the GPU, and the rare reader afterwards has them drawn again, once.
    Func<byte[]?>? _remake;
    bool _pixelsKept;

    /// <summary>Names how to make these very pixels again; any change to them (<see cref="Apply"/>, <see cref="Load"/>) forgets it.</summary>
    internal void SetRemake(Func<byte[]?> remake) => _remake = remake;

    /// <summary>Whether the pixels can be made again, so that they may be let go.</summary>
    internal bool CanBeMadeAgain => _remake != null;

    /// <summary>Whether the CPU copy is let go now (it is made again if anyone reads it).</summary>
    internal bool PixelsLetGo => _pixels == null;

    /// <summary>
    /// Lets the CPU copy go when it can be made again and nobody has needed it since; true when it went.
    /// A picture held hidden can go before it was ever drawn: its first drawing makes it again for the GPU.
    /// </summary>
    public bool LetPixelsGo()
    {
        lock (_gate)
        {
            if (_remake == null || _pixelsKept || RenderTarget != null || _pixels == null) return false;
            _pixels = null;
            return true;
        }
    }

    readonly object _gate = new();

    /// <summary>
    /// The pixels for the GPU copy. Made again for it, they are no reader's, so they may go again once uploaded.
    /// </summary>
    internal byte[] PixelsForUpload => _pixels ?? DrawPixelsAgain(keep: false);

    /// <summary>Makes a let-go picture's pixels now, on any thread, for a drawing soon: they go again once it is drawn.</summary>
    public void MakePixelsAhead() => _ = PixelsForUpload;

    byte[] DrawPixelsAgain(bool keep = true)
    {
        lock (_gate)
        {
            if (_pixels != null) return _pixels;
            byte[]? made = null;
            try { made = _remake?.Invoke(); }
            catch (Exception e) { Log.Exception(e, $"Drawing the pixels of '{Name}' again"); }
            if (made == null || made.Length != Width * Height * 4)
            {
                Log.Error($"The pixels of '{Name}' could not be drawn again; it reads as clear");
                made = new byte[Width * Height * 4];
            }
            _pixels = made;
            _pixelsKept = keep;
            return made;
        }
    }
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;
    public WrapMode WrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>Kept so copies can carry a texture's sampling settings; the 2D backend samples without anisotropy.</summary>
    public int AnisoLevel { get; set; } = 1;

    /// <summary>Incremented by <see cref="Apply"/>; the backend uploads when it differs from what it holds.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>Set when this is the picture of a render texture: the GPU draws from the target itself.</summary>
    public RenderTexture? RenderTarget { get; internal set; }

    /// <summary>Set by the window backend to its GPU copy.</summary>
    internal object? BackendHandle { get; set; }

    /// <summary>Textures whose GPU copy the backend should free.</summary>
    internal static readonly List<object> ReleasedHandles = new();

    public Texture2D(int width, int height, string name = "") : this(width, height, name, null) => Pixels = new byte[width * height * 4];

    // Given pixels are taken as they are: a cleared buffer made first would be garbage the size of the picture.
    public Texture2D(int width, int height, byte[] rgbaBottomUp, string name = "") : this(width, height, name, null)
    {
        if (rgbaBottomUp.Length != width * height * 4) throw new ArgumentException("Pixel buffer size does not match");
        Pixels = rgbaBottomUp;
    }

    Texture2D(int width, int height, string name, Func<byte[]?>? make)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture size {width}x{height}");
        Width = width;
        Height = height;
        Name = name;
        _remake = make;
    }

    /// <summary>
    /// A picture whose pixels are made the first time they are needed, by its first drawing or a reader: for
    /// art that is likely never shown, such as the looks a figure is not wearing.
    /// </summary>
    internal static Texture2D MadeWhenNeeded(int width, int height, Func<byte[]?> make, string name) => new(width, height, name, make);

    public static Texture2D Solid(int width, int height, Color color, string name = "")
    {
        var t = new Texture2D(width, height, name);
        t.Fill(color);
        return t;
    }

    public void Fill(Color color)
    {
        var c = color.ToColor32();
        var p = Pixels;
        for (var i = 0; i < p.Length; i += 4) { p[i] = c.R; p[i + 1] = c.G; p[i + 2] = c.B; p[i + 3] = c.A; }
    }

    public Color32 GetPixel32(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        var i = (y * Width + x) * 4;
        return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public Color GetPixel(int x, int y) => GetPixel32(x, y).ToColor();

    /// <summary>The colour at texture coordinates u, v in 0..1 (nearest pixel).</summary>
    public Color GetPixelBilinear(float u, float v) => GetPixel((int)(u * Width), (int)(v * Height));

    public void SetPixel(int x, int y, Color color) => SetPixel32(x, y, color.ToColor32());

    public void SetPixel32(int x, int y, Color32 c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        var i = (y * Width + x) * 4;
        Pixels[i] = c.R; Pixels[i + 1] = c.G; Pixels[i + 2] = c.B; Pixels[i + 3] = c.A;
    }

    public Color32[] GetPixels32()
    {
        var result = new Color32[Width * Height];
        for (int i = 0, j = 0; i < result.Length; i++, j += 4)
            result[i] = new Color32(Pixels[j], Pixels[j + 1], Pixels[j + 2], Pixels[j + 3]);
        return result;
    }

    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != Width * Height) throw new ArgumentException("Pixel count does not match");
        for (int i = 0, j = 0; i < colors.Length; i++, j += 4)
        {
            Pixels[j] = colors[i].R; Pixels[j + 1] = colors[i].G; Pixels[j + 2] = colors[i].B; Pixels[j + 3] = colors[i].A;
        }
    }

    /// <summary>Replaces size and pixels at once (a decoded download, a read-back).</summary>
    public void Load(int width, int height, byte[] rgbaBottomUp)
    {
        if (rgbaBottomUp.Length != width * height * 4) throw new ArgumentException("Pixel buffer size does not match");
        Width = width;
        Height = height;
        Pixels = rgbaBottomUp;
        _remake = null;
        Apply();
    }

    /// <summary>Gives the texture a new size with all pixels clear (transparent black).</summary>
    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture size {width}x{height}");
        Load(width, height, new byte[width * height * 4]);
    }

    /// <summary>
    /// Copies a block of another texture's pixels (x, y from its bottom-left) to (toX, toY) here. Parts
    /// of the block outside either texture are left out.
    /// </summary>
    public void CopyPixels(Texture2D source, int x, int y, int width, int height, int toX = 0, int toY = 0)
    {
        for (var row = 0; row < height; row++)
        {
            int sy = y + row, dy = toY + row;
            if ((uint)sy >= (uint)source.Height || (uint)dy >= (uint)Height) continue;
            int sx = x, dx = toX, w = width;
            if (sx < 0) { dx -= sx; w += sx; sx = 0; }
            if (dx < 0) { sx -= dx; w += dx; dx = 0; }
            w = Math.Min(w, Math.Min(source.Width - sx, Width - dx));
            if (w <= 0) continue;
            Buffer.BlockCopy(source.Pixels, (sy * source.Width + sx) * 4, Pixels, (dy * Width + dx) * 4, w * 4);
        }
    }

    /// <summary>Marks the pixels changed, so the GPU copy is refreshed before the next draw.</summary>
    public void Apply()
    {
        _remake = null;
        Version++;
    }

    protected internal override void OnObjectDestroyed()
    {
        if (BackendHandle != null)
        {
            lock (ReleasedHandles) ReleasedHandles.Add(BackendHandle);
            BackendHandle = null;
        }
    }

    /// <summary>Copies the rows top-down, as image files and most libraries expect them.</summary>
    public byte[] ToTopDownRgba()
    {
        var row = Width * 4;
        var result = new byte[Pixels.Length];
        for (var y = 0; y < Height; y++)
            Buffer.BlockCopy(Pixels, y * row, result, (Height - 1 - y) * row, row);
        return result;
    }

    public static byte[] FlipRows(byte[] rgba, int width, int height)
    {
        var row = width * 4;
        var result = new byte[rgba.Length];
        for (var y = 0; y < height; y++)
            Buffer.BlockCopy(rgba, y * row, result, (height - 1 - y) * row, row);
        return result;
    }
}
