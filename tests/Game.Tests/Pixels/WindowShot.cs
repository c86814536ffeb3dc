using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.UI;
using Logic.Global;

namespace Game.Tests.Pixels;

/// <summary>The window's picture as the player sees it: the game camera's world with the screens drawn over it, at the given size.</summary>
public static class WindowShot
{
    public static Texture2D Take(RaylibRenderer r, int width, int height, string name)
    {
        // A frame of its own, so that pictures changed since the last shot (recaptured slots) reach the GPU again.
        r.BeginFrame();
        var cam = GameCamera.Ins!.gameCamera;
        var rt = new RenderTexture(width, height, name);
        cam.TargetTexture = rt;
        cam.Render(r);
        cam.TargetTexture = null;
        r.BeginTarget(rt);
        new UIDrawPass().Draw(r);
        r.EndTarget();
        r.ReadBack(rt, rt.Texture);
        r.EndFrame();
        return rt.Texture;
    }
}
