using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.UI;
using Logic.Global;

namespace Game.Tests.Pixels;

/// <summary>The window's picture as a player sees it: the game camera's world with the canvases over it, at a given size.</summary>
public static class WindowShot
{
    /// <summary>
    /// With <paramref name="ownFrame"/> the shot is a frame of the window's own, so pictures changed since
    /// the last shot are uploaded again; without, it draws inside whatever frame is running.
    /// </summary>
    /// <remarks>With <paramref name="overlays"/> the simulated ads and their banner are drawn over the canvases too.</remarks>
    public static Texture2D Take(RaylibRenderer r, int width, int height, string name, bool ownFrame = false, bool overlays = false)
    {
        if (ownFrame) r.BeginFrame();
        var rt = new RenderTexture(width, height, name);
        var cam = GameCamera.Ins!.gameCamera;
        // Drawn as on the screen (not into the camera's own texture), so the world keeps clear of the banner's band as there.
        r.BeginTarget(rt);
        cam.TargetTexture = null;
        cam.Render(r);
        new UIDrawPass().Draw(r);
        if (overlays) new Game.Desktop.Sdk.SimulatedAdOverlay().Draw(r);
        r.EndTarget();
        r.ReadBack(rt, rt.Texture);
        if (ownFrame) r.EndFrame();
        return rt.Texture;
    }
}
