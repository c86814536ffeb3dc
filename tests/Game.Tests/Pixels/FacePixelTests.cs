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

    /// <summary>
    /// The patient as the make-up steps leave her: lipstick 1 open-mouthed, eye shadow 0 on both lids
    /// with the eyes open, blush 2 on the cheeks, ornament 2 in the hair. Each shows in its colour.
    /// </summary>
    [PixelFact]
    public void After_the_make_up_the_lips_lids_and_cheeks_show_the_chosen_colours()
    {
        var (shot, bare) = PixelWindow.Run(r =>
        {
            var face = FaceBuilder.Create(new FaceDescription());
            var before = Shoot(r, 300, 390, 6.5f, Vector2.Zero);
            var wink = new WinkMgr { YanYingIndex = 0 };
            wink.OnInit(face);
            wink.OpenUpEye();
            face.kouhongzhangSR[1].GameObject.SetActive(true);
            face.saihongSR[2].GameObject.SetActive(true);
            face.toushiSR[2].GameObject.SetActive(true);
            return (Shoot(r, 300, 390, 6.5f, Vector2.Zero), before);
        });
        Golden.Match("face-made-up", shot);
        // Frame points (x, y from the top of the 1000 by 1300 frame) to shot pixels: 30 pixels per world unit.
        Color32 At(Texture2D t, float fx, float fy) => t.GetPixel32((int)(150 + (fx - 500) * 0.3f), (int)(195 + (650 - fy) * 0.3f));
        static float Redness(Color32 c) => c.R - (c.G + c.B) / 2f;
        // The lower lip turns the lipstick's deep red; the cheeks get pinker; the lid above the eye takes the lilac.
        Assert.True(Redness(At(shot, 500, 915)) > Redness(At(bare, 500, 915)) + 20, "lips");
        Assert.True(Redness(At(shot, 335, 778)) > Redness(At(bare, 335, 778)) + 8, "right cheek");
        Assert.True(Redness(At(shot, 665, 778)) > Redness(At(bare, 665, 778)) + 8, "left cheek");
        foreach (var x in new[] { 395f, 605f })
        {
            var lid = At(shot, x, 585);
            var skin = At(bare, x, 585);
            Assert.True(lid.B > skin.B + 8, $"lid at {x}: {lid} over {skin}");
        }
    }
}
