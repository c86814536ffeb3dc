using Engine.Core;

namespace Engine.Graphics;

/// <summary>An off-screen picture that a camera can draw into and that can be read back.</summary>
public sealed class RenderTexture : EngineObject
{
    public int Width { get; }
    public int Height { get; }

    /// <summary>The CPU side: filled by a read-back, and usable as a sprite's texture.</summary>
    public Texture2D Texture { get; }

    internal object? BackendHandle { get; set; }

    public RenderTexture(int width, int height, string name = "RenderTexture")
    {
        Width = width;
        Height = height;
        Name = name;
        Texture = new Texture2D(width, height, name + ".color");
    }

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
