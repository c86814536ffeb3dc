using System.Numerics;
using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Engine.UI;
using Game.Tests.Carpet;
using Game.Tests.Flows;
using Game.Tests.Level10;
using Game.Tests.Level11;
using Game.Tests.Level2;
using Game.Tests.Level3;
using Game.Tests.Level4;
using Game.Tests.Level5;
using Game.Tests.Level6;
using Game.Tests.Level7;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Pixels;

/// <summary>
/// Every care level played to its result screen in a window, the divider dragged to each edge: the
/// two pictures differ, and where the level shows its arrival picture the "before" side is that picture.
/// </summary>
public class ResultWipePixelTests
{
    /// <summary>The levels whose "before" is a role of their own, posed as she came in, rather than the arrival picture.</summary>
    static readonly string[] OwnBeforeRole = { "1", "3", "5" };

    static void PlayToTheResult(TestDriver d, string level)
    {
        switch (level)
        {
            case "1":
                var one = Level1Play.Start(d);
                one.Enter();
                one.Intro();
                one.Eyes();
                one.Jewellery();
                one.TieHair(1);
                one.LocalRemoval();
                one.Cleanse(new[] { 2, 0, 3, 1 }, 2f);
                one.Compress();
                one.Acne(2);
                one.Blackheads();
                one.Mask();
                one.Serum(new[] { 3, 1, 0, 2 }, 3f);
                one.Hair(0);
                one.Outfit(0);
                one.P.Wait(0.6f);
                one.Photo();
                break;
            case "2": new Level2Play(d).PlayAll(); break;
            case "3": new Level3Play(d).PlayAll(); break;
            case "4": new Level4Play(d).PlayAll(); break;
            case "5": new Level5Play(d).PlayAll(); break;
            case "6": new Level6Play(d).PlayAll(); break;
            case "7": new Level7Play(d).PlayAll(); break;
            case "8": new Level8Play(d).PlayAll(); break;
            case "8-carpet":
                var rug = new Level8Play(d);
                rug.Boot();
                rug.EnterTheSecondCarpet();
                rug.Front();
                rug.Back();
                rug.PhotoAndResult();
                rug.DeclineOffer();
                break;
            case "9":
                var nine = Level9Play.Start(d);
                nine.EnterFromList();
                nine.PickAndPaint();
                nine.Mix();
                nine.EyeShadow(0, 4);
                nine.P.Wait(1f);
                nine.Photo();
                nine.P.Until(() => UIMgr.Ins?.GetUI<PropsUnlockUI>() is { activeSelf: true, btnCancel.GameObject.ActiveInHierarchy: true }, "the shape offer's cancel", 4.5f);
                nine.P.TapUI(UIMgr.Ins!.GetUI<PropsUnlockUI>()!.btnCancel!.Transform);
                break;
            case "10": new Level10Play(d).PlayShortWay(); break;
            case "11": new Level11Play(d).PlayAll(); break;
            default: throw new ArgumentException("no such level: " + level);
        }
    }

    /// <summary>The game camera's world alone, at the window's size.</summary>
    static Texture2D World(RaylibRenderer r, string name)
    {
        r.BeginFrame();
        var rt = new RenderTexture(Engine.Frames.Screen.Width, Engine.Frames.Screen.Height, name);
        var cam = GameCamera.Ins!.gameCamera;
        cam.TargetTexture = rt;
        cam.Render(r);
        cam.TargetTexture = null;
        r.ReadBack(rt, rt.Texture);
        r.EndFrame();
        return rt.Texture;
    }

    static void Keep(Texture2D shot, string name) =>
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-wipe-{name}.png"), ImageCodec.EncodePng(shot));

    static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    /// <summary>The share of a grid of points where the two pictures differ visibly.</summary>
    static float Differing(Texture2D a, Texture2D b)
    {
        int n = 0, all = 0;
        for (var y = 0; y < a.Height; y += 6)
            for (var x = 0; x < a.Width; x += 6, all++)
                if (Distance(a.GetPixel(x, y), b.GetPixel(x, y)) > 0.12f) n++;
        return n / (float)all;
    }

    /// <summary>The share of the view's points whose colour is the arrival picture's at the same world point.</summary>
    static float LikeTheArrival(Texture2D world, Engine.Graphics.Camera cam)
    {
        var tex = ArrivalPicture.Texture!;
        var low = ArrivalPicture.Centre - ArrivalPicture.Size / 2;
        var c = cam.Transform.Position;
        int like = 0, all = 0;
        for (var y = 3; y < world.Height; y += 8)
            for (var x = 3; x < world.Width; x += 8, all++)
            {
                // The shot fills its texture with the view: no band of the window is kept clear there.
                var p = new Vector2(c.X + ((x + 0.5f) / world.Width * 2 - 1) * cam.OrthographicSize * world.Width / world.Height,
                    c.Y + ((y + 0.5f) / world.Height * 2 - 1) * cam.OrthographicSize);
                var u = (p.X - low.X) / ArrivalPicture.Size.X;
                var v = (p.Y - low.Y) / ArrivalPicture.Size.Y;
                if (u is < 0 or >= 1 || v is < 0 or >= 1) continue;
                if (Distance(world.GetPixel(x, y), tex.GetPixelBilinear(u, v)) < 0.2f) like++;
            }
        return like / (float)all;
    }

    /// <summary>A horizontal pull across the window at the handle's height, towards one side.</summary>
    static void DragHandle(TestDriver d, RoleFinishUI result, float toShare)
    {
        var rt = result.transHintView!;
        var c = rt.GetWorldCorners();
        var y = UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2).Y;
        var from = new Vector2(Engine.Frames.Screen.Width * (1 - toShare), y);
        var to = new Vector2(Engine.Frames.Screen.Width * toShare, y);
        d.Drag(new[] { from, (from + to) / 2, to });
        d.RunFrames(3);
    }

    [PixelTheory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    [InlineData("5")]
    [InlineData("6")]
    [InlineData("7")]
    [InlineData("8")]
    [InlineData("8-carpet")]
    [InlineData("9")]
    [InlineData("10")]
    [InlineData("11")]
    public void The_divider_wipes_between_the_patient_as_she_arrived_and_as_she_leaves(string level)
    {
        var (differing, likeArrival, canvasWidth, leftX, rightX) = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            // The game's own pictures (the arrival picture among them) are taken by the window's renderer, as in the game.
            RenderPipeline.Current = r;
            PlayToTheResult(d, level);
            var result = UIMgr.Ins!.GetUI<RoleFinishUI>()!;
            d.RunUntil(() => result.isCanDrag && GameObject.Find("EndCompare") != null, 300, "the divider free to drag");
            // The cover over the screen has faded.
            d.RunUntil(() => !result.img_loading!.GameObject.ActiveSelf, 600, "the result screen's cover gone");
            d.RunSeconds(0.3f);

            DragHandle(d, result, 0.02f);
            var leftHandle = result.transHintView!.AnchoredPosition.X;
            var after = World(r, "wipe-after");
            Keep(WindowShot.Take(r, 360, 640, "wipe-after-shot", true), level + "-after");
            DragHandle(d, result, 0.98f);
            var rightHandle = result.transHintView.AnchoredPosition.X;
            var before = World(r, "wipe-before");
            Keep(WindowShot.Take(r, 360, 640, "wipe-before-shot", true), level + "-before");

            // The level's small framed card lies over the picture: it is not what is compared.
            var card = GameObject.Find("EndCompare")!.Transform.Find("Card");
            card?.GameObject.SetActive(false);
            var like = OwnBeforeRole.Contains(level) ? 1f : ArrivalPicture.Taken ? LikeTheArrival(World(r, "wipe-before-bare"), GameCamera.Ins!.gameCamera) : 0f;
            card?.GameObject.SetActive(true);
            return (Differing(before, after), like, UIMgr.Ins.HeightCanvasSize.X, leftHandle, rightHandle);
        });
        Assert.Equal(0, leftX);
        Assert.Equal(canvasWidth, rightX);
        // Level 3 treats only the lips: under 1 % of the view. A divider that wipes nothing differs nowhere.
        Assert.True(differing > 0.004f, $"level {level}: before and after differ at only {differing:P1} of the view");
        Assert.True(likeArrival > 0.85f, $"level {level}: the before side is the arrival picture at only {likeArrival:P1} of the view");
    }
}
