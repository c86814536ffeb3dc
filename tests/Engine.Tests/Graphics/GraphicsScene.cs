using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.Tests.Graphics;

/// <summary>Small scenes for the recorded-draw tests: a camera and solid sprites.</summary>
internal static class GraphicsScene
{
    /// <summary>A camera at the origin looking at a view 2 × size high.</summary>
    public static Camera Camera(float size = 5f, Color? background = null)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = size;
        if (background is { } b) cam.BackgroundColor = b;
        go.Transform.Position = new Vector3(0, 0, -10);
        return cam;
    }

    public static SpriteRenderer Sprite(string name, Vector3 at, Texture2D? texture = null, float ppu = 100)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Engine.Graphics.Sprite.Create(texture ?? Texture2D.Solid(10, 10, Color.White, name), ppu, name);
        go.Transform.Position = at;
        return sr;
    }
}
