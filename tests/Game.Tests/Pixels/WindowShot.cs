using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.UI;
using Logic.Global;

namespace Game.Tests.Pixels;

/// <summary>The window's picture as a player sees it (world through the game camera, then the screens), at a third of its size.</summary>
public static class WindowShot
{
    public static Texture2D Shoot(RaylibRenderer r, string name = "level-shot")
    {
        var rt = new RenderTexture(360, 640, name);
        var cam = GameCamera.Ins!.gameCamera;
        cam.TargetTexture = rt;
        cam.Render(r);
        cam.TargetTexture = null;
        r.BeginTarget(rt);
        new UIDrawPass().Draw(r);
        r.EndTarget();
        r.ReadBack(rt, rt.Texture);
        return rt.Texture;
    }
}
