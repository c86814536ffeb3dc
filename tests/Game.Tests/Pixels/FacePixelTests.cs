using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Tests.Pixels;
using Game.Content;
using Game.Content.Faces;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class FacePixelTests
{
    /// <summary>The patient's face, framed as the level's face camera frames it, on the salon's cream.</summary>
    internal static Texture2D Shoot(RaylibRenderer r, int w, int h, float size, Vector2 at)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = go.AddComponent<Engine.Graphics.Camera>();
        cam.OrthographicSize = size;
        cam.BackgroundColor = Palette.Cream;
        go.Transform.Position = new Vector3(at, -10);
        var rt = new RenderTexture(w, h, "shot");
        cam.TargetTexture = rt;
        cam.Render(r);
        r.ReadBack(rt, rt.Texture);
        return rt.Texture;
    }

    public static TheoryData<string> States => new() { "open", "closed", "shadow 1 open" };

    [PixelTheory]
    [MemberData(nameof(States))]
    public void The_patient_looks_friendly_with_her_eyes_open_closed_and_shadowed(string state)
    {
        var shot = PixelWindow.Run(r =>
        {
            var face = FaceBuilder.Create(new FaceDescription());
            var wink = new WinkMgr();
            wink.OnInit(face);
            if (state == "closed") wink.CloseEye();
            if (state == "shadow 1 open")
            {
                wink.YanYingIndex = 1;
                wink.OpenUpEye();
            }
            return Shoot(r, 300, 390, 6.5f, Vector2.Zero);
        });
        Golden.Match("face-" + state.Replace(' ', '-'), shot);
    }
}
