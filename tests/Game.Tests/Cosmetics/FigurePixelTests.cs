using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Tests.Pixels;
using Game.Content.Glamo.Figures;
using Game.Tests.Pixels;
using Glamo.Scripts;
using Xunit;

namespace Game.Tests.Cosmetics;

public class FigurePixelTests
{
    static void Save(Texture2D t, string name) => File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "glamo-figure-" + name + ".png"), ImageCodec.EncodePng(t));

    static void Wear(RoleLayerMode m, string field, int i, bool hideOwn = false)
    {
        var list = GlamoFigure.ListOf(m, field);
        if (i < list.Count) list[i].GameObject.SetActive(true);
    }

    [PixelFact]
    public void A_dressed_role_shows_every_chosen_look_in_its_colour()
    {
        foreach (var role in GlamoFigureAssets.Roles.Where(r => File.Exists(Path.Combine(RoleLooks.FolderPath, r + ".json"))))
        {
            var (plain, dressed, eyes) = PixelWindow.Run(r =>
            {
                var m = GlamoFigure.Create(GlamoFigureAssets.Looks(role));
                var plainShot = FacePixelTests.Shoot(r, 540, 960, 15, new Vector2(0, 6.5f));
                foreach (var f in new[] { "saihongSR", "zhengdayanyingLeftSR", "zhengdayanyingRightSR", "zhengdayanxianLeftSR", "zhengdayanxianRightSR",
                             "shangzhengdajmLeftSR", "shangzhengdajmRightSR", "xiajmLeftSR", "xiajmRightSR", "huameiLeftSR", "huameiRightSR",
                             "kouhongzhangSR", "meitongLeftSR", "meitongRightSR", "toufaSR", "yifuSR", "toushiSR", "erhuanSR", "xianglianSR", "yanjingSR" })
                    Wear(m, f, 1);
                m.toufaoriginalSR!.GameObject.SetActive(false);
                m.yifuoriginalSR!.GameObject.SetActive(false);
                var dressedShot = FacePixelTests.Shoot(r, 540, 960, 15, new Vector2(0, 6.5f));
                var p = m.liangaoguangSR!.Transform.Position;
                var eyeShot = FacePixelTests.Shoot(r, 540, 960, 8, new Vector2(p.X, p.Y));
                EngineObject.DestroyImmediate(m.GameObject);
                return (plainShot, dressedShot, eyeShot);
            });
            Save(plain, role + "-plain");
            Save(dressed, role + "-dressed");
            Save(eyes, role + "-eyes");
            // Frame points of the face (x, y from the top of its 1000 by 1300 frame) to pixels of the home view, 32 per world unit.
            Color32 At(Texture2D t, float fx, float fy) =>
                t.GetPixel32((int)(270 + (fx - 500) / 100 * GlamoFigure.Scale * 32), (int)(480 + (GlamoFigure.Lift + (650 - fy) / 100 * GlamoFigure.Scale - 6.5f) * 32));
            static float Redness(Color32 c) => c.R - (c.G + c.B) / 2f;
            static int Distance(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
            Assert.True(Redness(At(dressed, 500, 915)) > Redness(At(plain, 500, 915)) + 15, role + " lips");
            Assert.True(Redness(At(dressed, 665, 778)) > Redness(At(plain, 665, 778)) + 6, role + " cheek");
            Assert.True(Distance(At(dressed, 500, 1300), At(plain, 500, 1300)) > 30, role + " clothes");
            Assert.True(Distance(At(dressed, 690, 340), At(plain, 690, 340)) > 30, role + " hair");
        }
    }
}
