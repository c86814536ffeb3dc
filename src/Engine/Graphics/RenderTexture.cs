using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// An off-screen picture that a camera or direct drawing can fill and that can be read back. Its
/// <see cref="Texture"/> can be given to sprites and materials: the GPU then draws from the target
/// itself, and the CPU pixels are those of the last read-back.
/// </summary>
public sealed class RenderTexture : EngineObject
{
    public int Width { get; }
    public int Height { get; }

    /// <summary>Bits of the depth buffer asked for (0, 16, 24); 2D drawing does not test depth.</summary>
    public int DepthBits { get; }

    public Texture2D Texture { get; }

    internal object? BackendHandle { get; set; }

    public RenderTexture(int width, int height, string name = "RenderTexture", int depthBits = 0)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Render texture size {width}x{height}");
        Width = width;
        Height = height;
        DepthBits = depthBits;
        Name = name;
        // The GPU draws from the target itself; a CPU copy the size of the target is made only for a reader.
        Texture = Texture2D.MadeWhenNeeded(width, height, () => new byte[width * height * 4], name + ".color");
        Texture.RenderTarget = this;
    }

    static readonly List<RenderTexture> Pool = new();
    static readonly HashSet<RenderTexture> Lent = new(ReferenceEqualityComparer.Instance);

    static RenderTexture() => Core.Lifecycle.OnReset(() =>
    {
        lock (Pool) { Pool.Clear(); Lent.Clear(); }
    });

    /// <summary>Takes a target of that size from the pool of temporary ones (or makes one).</summary>
    public static RenderTexture GetTemporary(int width, int height, int depthBits = 0, string name = "TempRenderTexture")
    {
        lock (Pool)
        {
            var i = Pool.FindIndex(r => r.Width == width && r.Height == height && r.DepthBits == depthBits && !r.IsDestroyed);
            RenderTexture rt;
            if (i >= 0)
            {
                rt = Pool[i];
                Pool.RemoveAt(i);
                rt.Name = name;
            }
            else rt = new RenderTexture(width, height, name, depthBits);
            Lent.Add(rt);
            return rt;
        }
    }

    /// <summary>Gives a temporary target back. Releasing one twice, or one that was not lent, is logged and ignored.</summary>
    public static void ReleaseTemporary(RenderTexture? rt)
    {
        if (rt == null) return;
        lock (Pool)
        {
            if (!Lent.Remove(rt))
            {
                Log.Warn($"Render texture '{rt.Name}' released but not lent from the temporary pool");
                return;
            }
            if (!rt.IsDestroyed) Pool.Add(rt);
        }
    }

    /// <summary>Destroys the temporary targets nobody borrows now (a scene left: its sizes may not come again).</summary>
    public static void EmptyPool()
    {
        RenderTexture[] idle;
        lock (Pool)
        {
            idle = Pool.ToArray();
            Pool.Clear();
        }
        foreach (var rt in idle) Core.EngineObject.Destroy(rt);
    }

    /// <summary>How many temporary targets wait in the pool.</summary>
    public static int PooledCount { get { lock (Pool) return Pool.Count; } }

    protected internal override void OnObjectDestroyed()
    {
        if (BackendHandle != null)
        {
            lock (Texture2D.ReleasedHandles) Texture2D.ReleasedHandles.Add(BackendHandle);
            BackendHandle = null;
        }
        Destroy(Texture);
    }
}
