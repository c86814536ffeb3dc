/*
 * Builds the objects the capture tests photograph with: a capture tool with its own camera, and a
 * solid-coloured sprite to stand in front of it. A TestDriver has to exist first, and the tests
 * run a frame after building the scene.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;

namespace Game.Tests.Capture;

internal static class CaptureScene
{
    public static readonly Color Background = new(0.8f, 0.9f, 1f);

    /// <summary>The capture object as a scene holds it: its own camera, 10 units back.</summary>
    public static CaptureTool Tool()
    {
        var go = new GameObject("CaptureTool");
        go.Transform.Position = new Vector3(0, 0, -10);
        var tool = go.AddComponent<CaptureTool>();
        tool.camera.BackgroundColor = Background;
        tool.camera.OrthographicSize = 10.5f;
        return tool;
    }

    public static SpriteRenderer Sprite(int w, int h, Vector3 at, Color color)
    {
        var sr = new GameObject("subject").AddComponent<SpriteRenderer>();
        // Object and texture are both named "subject", the draw label by which tests tell it from
        // the logo.
        sr.Sprite = Engine.Graphics.Sprite.Create(Texture2D.Solid(w, h, color, "subject"));
        sr.Transform.Position = at;
        return sr;
    }
}
