using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Tests.Pixels;
using Game.Tests.Pixels;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Xunit;

namespace Game.Tests.Cosmetics;

public class GlamoToolPixelTests
{
    const string Role = "juese_15";

    static void Save(Texture2D t, string name) => File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "glamo-tools-" + name + ".png"), ImageCodec.EncodePng(t));

    /// <summary>What the player sees now, tools and cards included.</summary>
    static void Look(RaylibRenderer r, string name) => Save(WindowShot.Take(r, 360, 640, "glamo-tools-shot", true), name);

    /// <summary>Her figure alone in the home view, so that two shots differ only by what a step put on her.</summary>
    static Texture2D Her(RaylibRenderer r, string name)
    {
        var shot = FacePixelTests.Shoot(r, 360, 640, GlamoBaseTool.HomeSize, GlamoBaseTool.HomeView);
        Save(shot, "her-" + name);
        return shot;
    }

    [PixelFact]
    public void Every_chosen_look_shows_on_her()
    {
        var unchanged = PixelWindow.Run(r =>
        {
            using var f = new GlamoToolFixture(Role);
            var m = f.Figure;
            var same = new List<string>();
            var last = Her(r, "0-plain");
            void Step(string name)
            {
                f.D.RunSeconds(1f);
                var now = Her(r, name);
                if (Golden.CountDiffering(last, now) < 300) same.Add(name);
                last = now;
            }
            void Paint(GlamoBaseTool tool, SpriteRenderer layer, Func<bool> done, string name)
            {
                f.P.Until(() => tool.IsCanDrag, name + " tool in", 10);
                Look(r, name + "-tool");
                f.P.Sweep(tool, layer, done, 10, 10);
            }

            var blush = f.Start<SaiHongTool>("SaiHong");
            f.Pick(2);
            Paint(blush, m.saihongSR[2], () => blush.GlamoIndex == 2, "blush");
            Step("1-blush");

            var lips = f.Start<KouHongTool>("KouHong");
            f.Pick(1);
            Paint(lips, m.kouhongSR[1], () => m.kouhongzhangSR[1].GameObject.ActiveSelf, "lipstick");
            Step("2-lipstick");

            var brows = f.Start<HuaMeiTool>("HuaMei");
            f.Pick(2);
            f.P.Until(() => brows.Side == "right", "the right brow");
            Paint(brows, m.huameiRightSR[2], () => brows.Side != "right", "brow-right");
            f.P.Until(() => brows.Side == "left", "the left brow");
            Paint(brows, m.huameiLeftSR[2], () => brows.GlamoIndex == 2, "brow-left");
            Step("3-brows");

            foreach (var (step, start) in new (string, Func<GlamoBaseTool>)[]
                     {
                         ("TouFa", () => f.Start<TouFaTool>("TouFa")), ("YiFu", () => f.Start<YiFuTool>("YiFu")),
                         ("TouShi", () => f.Start<TouShiTool>("TouShi")), ("ErHuan", () => f.Start<ErHuanTool>("ErHuan")),
                         ("XiangLian", () => f.Start<XiangLianTool>("XiangLian")),
                     })
            {
                start();
                f.Pick(1);
                f.D.RunSeconds(1f);
                Look(r, step.ToLowerInvariant() + "-cards");
                Step("4-" + step.ToLowerInvariant());
            }

            // The hair card tapped again: her own hair is back.
            f.Start<TouFaTool>("TouFa");
            f.D.RunSeconds(0.5f);
            f.Pick(1);
            Step("5-own-hair");
            f.AssertClean();
            return same;
        });
        Assert.Empty(unchanged);
    }
}
