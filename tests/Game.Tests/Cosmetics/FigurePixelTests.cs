/*
 * Renders dressed figures, rooms, card icons and a played visit into images and judges them by
 * sampled pixels: colour distance between two shots, number of colours, or not being one flat
 * colour. The figure and visit shots are taken inside PixelWindow.Run and judged after it returns,
 * while the art test loads its assets through a test driver. Pictures are written to the temp
 * folder before their pixels are judged, so a failed check leaves the image to look at.
 */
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

    /// <summary>
    /// Switches on one look of a list and leaves the others alone. A list too short for the index
    /// is skipped, so a role without that accessory is simply drawn without it.
    /// </summary>
    static void Wear(RoleLayerMode m, string field, int i, bool hideOwn = false)
    {
        var list = GlamoFigure.ListOf(m, field);
        if (i < list.Count) list[i].GameObject.SetActive(true);
    }

    [PixelFact]
    public void A_dressed_role_shows_every_chosen_look_in_its_colour()
    {
        var photos = new List<(string role, Texture2D shot)>();
        foreach (var role in GlamoFigureAssets.Roles)
        {
            var (plain, dressed, eyes) = PixelWindow.Run(r =>
            {
                var m = GlamoFigure.Create(GlamoFigureAssets.Looks(role));
                // Must be shot before anything is put on, because the same figure is dressed
                // below.
                var plainShot = FacePixelTests.Shoot(r, 540, 960, 15, new Vector2(0, 6.5f));
                foreach (var f in new[] { "saihongSR", "zhengdayanyingLeftSR", "zhengdayanyingRightSR", "zhengdayanxianLeftSR", "zhengdayanxianRightSR",
                             "shangzhengdajmLeftSR", "shangzhengdajmRightSR", "xiajmLeftSR", "xiajmRightSR", "huameiLeftSR", "huameiRightSR",
                             "kouhongzhangSR", "meitongLeftSR", "meitongRightSR", "toufaSR", "yifuSR", "toushiSR", "erhuanSR", "xianglianSR", "yanjingSR" })
                    Wear(m, f, 1);
                // Wear only switches layers on, so her own hair and clothes have to be taken off
                // by hand or they would be drawn along with the chosen ones.
                m.toufaoriginalSR!.GameObject.SetActive(false);
                m.yifuoriginalSR!.GameObject.SetActive(false);
                // Same size and centre as the plain shot, so one pixel position means the same
                // spot on her in both.
                var dressedShot = FacePixelTests.Shoot(r, 540, 960, 15, new Vector2(0, 6.5f));
                var p = m.liangaoguangSR!.Transform.Position;
                var eyeShot = FacePixelTests.Shoot(r, 540, 960, 8, new Vector2(p.X, p.Y));
                // The photo's view, 520 by 660 from (0, 3.05) at size 16.5.
                photos.Add((role, FacePixelTests.Shoot(r, 260, 330, 16.5f, new Vector2(0, 3.05f))));
                EngineObject.DestroyImmediate(m.GameObject);
                return (plainShot, dressedShot, eyeShot);
            });
            Save(plain, role + "-plain");
            Save(dressed, role + "-dressed");
            Save(eyes, role + "-eyes");
            // Frame points of the face (x, y from the top of its 1000 by 1300 frame) to pixels of the home view, 32 per world unit.
            Color32 At(Texture2D t, float fx, float fy) =>
                t.GetPixel32((int)(270 + (fx - 500) / 100 * GlamoFigure.Scale * 32), (int)(480 + (GlamoFigure.Lift + (650 - fy) / 100 * GlamoFigure.Scale - 6.5f) * 32));
            // Sum of the three channel differences, from 0 to 765, with alpha left out: (255, 0,
            // 0) against (250, 10, 0) gives 15.
            static int Distance(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
            // Frame x 500 is the middle and lands on column 270 of 540. Frame y counts down and
            // pixel rows count up, so 915 becomes 2.65 times the scale below the frame's centre.
            Assert.True(Distance(At(dressed, 500, 915), At(plain, 500, 915)) > 40, role + " lips");
            Assert.True(Distance(At(dressed, 665, 778), At(plain, 665, 778)) > 20, role + " cheek");
            Assert.True(Distance(At(dressed, 500, 1300), At(plain, 500, 1300)) > 30, role + " clothes");
            // Another hairstyle changes a good share of the head's frame (frame rows 160 to 700).
            var changed = 0;
            for (var fy = 160; fy < 700; fy += 10)
            for (var fx = 150; fx < 850; fx += 10)
                if (Distance(At(dressed, fx, fy), At(plain, fx, fy)) > 30) changed++;
            // The grid has 54 rows of 70 points, 3780 in all; a twentieth is 189, so at least 190
            // points must differ.
            Assert.True(changed > 54 * 70 / 20, $"{role} hair: {changed}");
        }
        foreach (var (role, photo) in photos)
        {
            Save(photo, role + "-photo");
            // Her clothes reach the photo's lower edge: no room shows under her.
            var ground = Game.Content.Palette.Cream.ToColor32();
            // Column 130 is the middle of the 260 wide photo, and row 1 lies just above its lower
            // edge.
            Assert.NotEqual(ground, photo.GetPixel32(130, 1));
        }
    }
}

public class CosmeticsArtTests
{
    /// <summary>
    /// Counts coarse colours on every seventh pixel each way. Each channel drops to 16 levels and
    /// the three are packed into 12 bits, so (255, 128, 16) becomes 15, 8, 1, or 3969. Values such
    /// as 32 and 47 fall together, which keeps faint noise from passing as a picture.
    /// </summary>
    static int Colours(Texture2D t)
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < t.Height; y += 7)
        for (var x = 0; x < t.Width; x += 7)
        {
            var c = t.GetPixel32(x, y);
            seen.Add(c.R / 16 << 8 | c.G / 16 << 4 | c.B / 16);
        }
        return seen.Count;
    }

    /// <summary>Every room is a picture, not a flat ground, and every card icon shows its look on its swatch.</summary>
    [Fact]
    public void The_rooms_and_the_card_icons_are_drawn()
    {
        using var d = new Engine.Hosting.TestDriver(identity: GameSetup.Identity);
        Engine.Assets.AssetBuilderAttribute.RegisterAll(typeof(GameSetup).Assembly);
        // Fourteen rooms, numbered 19 to 32, followed by the icon atlases and one role's pictures.
        var keys = Enumerable.Range(19, 14).Select(n => GlamoRooms.KeyPrefix + n + ".jpg")
            .Concat([GlamoFigureAssets.TyIconKey, GlamoFigureAssets.SDIconKey, "juese_15/Icon_juese_15.spriteatlas", "GlamoJuese/juese_15.png", "juese_15/juese_15.png"]).ToArray();
        // All loads start before the driver runs, so they finish side by side within one wait.
        // They are asked for as object because the keys mix sprites and atlases.
        var ops = keys.Select(k => (k, op: Engine.Assets.AssetRegistry.LoadAssetAsync<object>(k))).ToArray();
        d.RunUntil(() => ops.All(o => o.op.IsDone), 600, "art");
        foreach (var (key, op) in ops)
        {
            // A failed load or an asset of another type ends up as null and is reported by its
            // key.
            var tex = op.Result switch { Sprite s => s.Texture, SpriteAtlas a => a.Texture, _ => null };
            Assert.True(tex != null, key);
            File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "glamo-art-" + key.Replace('/', '_') + ".png"), Engine.Art.ImageCodec.EncodePng(tex!));
            Assert.True(Colours(tex!) > 12, key);
        }
        Assert.Empty(Engine.Core.Log.Errors);
    }
}

public class FigureInRoomPixelTests
{
    /// <summary>A visit of juese_15: her chat, then her figure in the task's room with the step strip over it.</summary>
    [PixelFact]
    public void The_visited_role_stands_dressed_in_her_room()
    {
        var shots = PixelWindow.Run(r =>
        {
            using var visit = new GlamoVisit("juese_15");
            var list = new List<(string, Texture2D)>();
            visit.WaitFor<global::Glamo.Scripts.UI.TaskUI.TaskUI>("the chat");
            visit.D.RunSeconds(3);
            // Has to be taken before StartDressing, which leaves the chat for the room.
            list.Add(("chat", WindowShot.Take(r, 540, 960, "chat", true)));
            visit.StartDressing();
            visit.D.RunSeconds(2);
            list.Add(("steps", WindowShot.Take(r, 540, 960, "steps", true)));
            Assert.NotNull(StepMgr.Ins.RoleLayer?.toufaoriginalSR);
            Assert.Empty(Log.Errors);
            return list;
        });
        foreach (var (name, shot) in shots)
        {
            File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "glamo-figure-visit-" + name + ".png"), Engine.Art.ImageCodec.EncodePng(shot));
            // Catches only a blank shot; finer faults show in the saved picture.
            Assert.False(Golden.IsUniform(shot), name);
        }
    }
}
