/*
 * Checks the shipped roles' layers, icons and task matches against each other, then the fallback
 * for a bad description and the way pictures give up and regain their pixels. Load and Make turn
 * asynchronous asset calls into plain ones by running the driver until the operation is done.
 * FaceBuilder's pictures are shared across the whole process, so the tests that look at released
 * pixels forget them first; otherwise the result would depend on which tests ran before.
 */
using Engine.Art;
using Engine.Assets;
using Game.Content.Faces;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Game.Content.Glamo.Figures;
using Glamo.Scripts;
using Glamo.Scripts.UI.TaskUI;
using Xunit;

namespace Game.Tests.Cosmetics;

/// <summary>The ten shipped roles against the rules the cards, the tools and the tasks rely on.</summary>
public class FigureValidatorTests
{
    /// <summary>
    /// Steps the driver until the load is done, with 600 as the limit, and names the key if it is
    /// not. The result may be null, which callers check themselves.
    /// </summary>
    static T? Load<T>(TestDriver d, string key) where T : class
    {
        var op = AssetRegistry.LoadAssetAsync<T>(key);
        d.RunUntil(() => op.IsDone, 600, key);
        return op.Result;
    }

    static GameObject? Make(TestDriver d, string key)
    {
        var op = AssetRegistry.InstantiateAsync(key, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity, null);
        d.RunUntil(() => op.IsDone, 600, key);
        return op.Result;
    }

    /// <summary>
    /// Strips the "(Clone)" mark so that names compare with plain icon names. A missing atlas gives
    /// an empty set, so the failure appears as a missing icon and not as a null reference.
    /// </summary>
    static HashSet<string> Names(SpriteAtlas? atlas) => atlas?.GetSprites().Select(s => s.Name.Replace("(Clone)", "")).ToHashSet() ?? [];

    [Fact]
    public void Every_shipped_role_has_full_paired_lists_named_for_their_icons_and_matches_only_her_own_cards()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        TaskDataModel.Ins.OnInit();
        // Gathered once for all roles: each task a role is matched to must have its index in here.
        var tasks = TaskDataModel.Ins.AllTaskData.taskInfoData.Select(t => t.taskIndex).ToHashSet();
        var shared = Names(Load<SpriteAtlas>(d, GlamoFigureAssets.TyIconKey));
        var seasonal = Names(Load<SpriteAtlas>(d, GlamoFigureAssets.SDIconKey));
        Assert.NotEmpty(shared);
        Assert.NotEmpty(seasonal);

        foreach (var role in GlamoFigureAssets.Roles)
        {
            var n = RoleLooks.Number(role);
            var figure = Make(d, role + "/" + role + ".prefab")?.GetComponent<RoleLayerMode>();
            Assert.True(figure != null, role + " figure");
            var own = Names(Load<SpriteAtlas>(d, role + "/Icon_" + role + ".spriteatlas"));
            Assert.NotNull(Load<Sprite>(d, role + "/" + role + ".png"));
            Assert.NotNull(Load<Sprite>(d, "GlamoJuese/" + role + ".png"));
            // Collects the icon of each card as the lists are walked and is then the only source
            // for the task matches. It starts empty for each role, so a match naming another
            // role's own card fails.
            var icons = new HashSet<string>(StringComparer.Ordinal);

            foreach (var (step, lists) in GlamoFigure.StepLists)
            {
                // The first list of a step is the measure for its others. One card index picks
                // from all of them, so a shorter partner list would leave one side without its
                // layer.
                var target = GlamoFigure.ListOf(figure!, lists[0].field);
                var where = $"{role} {step}";
                if (step == "YanJing" && GlamoFigure.WithoutGlasses.Contains(role)) Assert.Empty(target);
                else Assert.InRange(target.Count, 4, 6);
                foreach (var (field, _) in lists) Assert.True(GlamoFigure.ListOf(figure!, field).Count == target.Count, $"{where}: {field} pairs its list");

                // Enforces card order within a step: own and shared cards may mix, but none may
                // follow a seasonal one.
                var seenSeasonal = false;
                for (var i = 0; i < target.Count; i++)
                {
                    var s = target[i].GameObject.Name;
                    // The kind of card is read from its layer name, and "sd" wins over "ty". A
                    // name with "ty_nv" but no "sd" is treated as the role's own.
                    if (s.Contains("ty") && !s.Contains("ty_nv") && !s.Contains("sd"))
                    {
                        Assert.False(seenSeasonal, $"{where}: shared '{s}' after a seasonal card");
                        Assert.StartsWith("ty_" + n + "_", s);
                        // Shared icons carry no role number: for role number 15, "ty_15_peach"
                        // looks for "ty_peach".
                        var icon = s.Replace("ty_" + n + "_", "ty_");
                        Assert.True(shared.Contains(icon), $"{where}: no shared icon '{icon}'");
                        icons.Add(icon);
                    }
                    else if (s.Contains("sd"))
                    {
                        seenSeasonal = true;
                        // Here the whole prefix goes, so "ty_15_sd_hat" looks for "sd_hat".
                        var icon = s.Replace("ty_" + n + "_", "");
                        Assert.True(seasonal.Contains(icon), $"{where}: no seasonal icon '{icon}'");
                        icons.Add(icon);
                    }
                    else
                    {
                        Assert.False(seenSeasonal, $"{where}: own '{s}' after a seasonal card");
                        // Own icons go by position, not by layer name: the card at index 2 of
                        // SaiHong needs "saihong2". The index counts the shared cards before it
                        // too, so reordering a list changes which icon is expected.
                        var icon = step.ToLowerInvariant() + i;
                        Assert.True(own.Contains(icon), $"{where}: no own icon '{icon}'");
                        icons.Add(icon);
                    }
                }
            }

            // A missing config becomes empty text, and the next check demands at least one match.
            var matches = TaskData.ParseMatches(Load<TextAsset>(d, role + "/RoleTaskConfig_" + role + ".json")?.Text ?? "", role);
            Assert.NotEmpty(matches);
            foreach (var m in matches)
            {
                Assert.True(tasks.Contains(m.taskIndex), $"{role}: task {m.taskIndex} has no chat");
                Assert.NotEmpty(m.highMatchItems);
                foreach (var item in m.highMatchItems) Assert.True(icons.Contains(item), $"{role} task {m.taskIndex}: '{item}' is none of her cards");
            }
            // Removes her at once, so that only one role's figure exists at a time.
            EngineObject.DestroyImmediate(figure!.GameObject);
        }
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// Parse and Load treat bad input differently: Parse throws, while Load logs the error and
    /// still returns looks that can be worn. An error in the log is therefore expected here, and
    /// the test does not end on an empty log.
    /// </summary>
    [Fact]
    public void A_damaged_description_is_logged_and_the_role_is_dressed_plain()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var catalogue = Catalogue.Parse("""{ "shared": { "saihong_peach": { "step": "SaiHong", "colour": "FFB199" } } }""");
        // The catalogue knows only "saihong_peach", so the reference to "nowhere" cannot be
        // resolved.
        Assert.ThrowsAny<Exception>(() => RoleLooks.Parse("juese_15", """{ "looks": { "SaiHong": [ { "shared": "nowhere" } ] } }""", catalogue));

        var looks = RoleLooks.Load("juese_99");
        Assert.Contains(Log.Errors, e => e.Message.Contains("juese_99"));
        Assert.All(looks.Steps.Values.SelectMany(l => l), l => Assert.StartsWith("ty_99_", l.LayerName));
    }

    [Fact]
    public void A_built_figure_keeps_the_pixels_of_the_layers_she_shows_only_and_a_hidden_look_reads_back_whole()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        // Drawn afresh: the pictures are shared with every figure built before in this process, and a tool
        // that read one of them keeps it.
        FaceBuilder.ForgetPictures();
        const string Role = "juese_16";
        // A task under way: her saved hairstyle is put on as the visit opens, so it is drawn as she is built.
        ProgressMgr.Ins.SetGlamoIndex(Role, "TouFa", 2);
        var figure = Make(d, Role + "/" + Role + ".prefab");
        Assert.NotNull(figure);
        var saved = figure!.GetComponent<RoleLayerMode>()!.toufaSR[2].Sprite!.Texture;
        Assert.False(saved.PixelsLetGo, "the saved hairstyle waits to be drawn in the frame that shows it");
        // Inactive layers have to be asked for, since the looks not being worn are the point of
        // the test.
        var layers = figure.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Where(l => l.Sprite != null).ToArray();
        var shown = layers.Where(l => l.GameObject.ActiveInHierarchy).Select(l => l.Sprite!.Texture).ToHashSet();
        // Compared by texture, not by layer: a hidden layer that shares its picture with a shown
        // one rightly keeps the pixels. The saved hairstyle is left out because it is checked on
        // its own above.
        var hidden = layers.Where(l => !shown.Contains(l.Sprite!.Texture) && l.Sprite!.Texture != saved).ToArray();
        // Keeps the check on hidden layers from passing on an empty or tiny set.
        Assert.True(hidden.Length > 50, $"{hidden.Length} hidden looks");
        Assert.All(shown, t => Assert.False(t.PixelsLetGo, t.Name + " is shown"));
        Assert.All(hidden, l => Assert.True(l.Sprite!.Texture.PixelsLetGo, l.GameObject.Name + " holds its pixels while hidden"));
        // A tool reading a look it paints on gets the look itself, not a clear picture.
        var lipstick = figure.GetComponent<RoleLayerMode>()!.kouhongSR[0].Sprite!.Texture;
        // Pixels are four bytes each with alpha last, so one group with alpha above zero proves
        // that reading brought back a drawn picture.
        Assert.Contains(lipstick.Pixels.Chunk(4), p => p[3] > 0);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_card_atlas_on_the_GPU_needs_no_pixels_of_its_own_and_packs_the_same_picture_again_when_read()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        FaceBuilder.ForgetPictures();
        var atlas = Load<SpriteAtlas>(d, GlamoFigureAssets.SDIconKey)!;
        // Copied out before the release, so the comparison has bytes of its own to stand on.
        var packed = atlas.Texture!.Pixels.ToArray();
        // What the window does once the atlas is uploaded.
        Assert.True(atlas.Texture.LetPixelsGo(), "the atlas keeps its pixels");
        // Reading after the release makes the atlas pack itself again, and the bytes must be the
        // same because sprites go on using their old places in it.
        Assert.Equal(packed, atlas.Texture.Pixels);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// The widths sit on and around rounding edges. At 134.5 and 133.5 rounding to even gives 134
    /// twice, while rounding away from zero gives 135 and 134, so two methods that disagree show
    /// up. The height is half the width and adds cases such as 67.25.
    /// </summary>
    [Theory]
    [InlineData(134.4f)]
    [InlineData(134.5f)]
    [InlineData(133.5f)]
    [InlineData(134.51f)]
    [InlineData(91.2f)]
    [InlineData(100.004f)]
    [InlineData(12.75f)]
    public void A_look_drawn_when_first_shown_has_the_size_it_would_have_drawn_at_once(float side)
    {
        // A picture one pixel off its layer's would sit a little larger or smaller on her than the same look drawn at once.
        var part = new FacePart(0, 0, side, side / 2, "<rect width='10' height='10' fill='#f00'/>");
        // Draws the part for real at scale 1 and takes the size that comes out, to compare with
        // the size FaceBuilder works out without drawing.
        var now = SvgRasterizer.Rasterize(part.Document(1f), name: "now", noted: false)!;
        Assert.Equal((now.Width, now.Height), (FaceBuilder.Side(part.W), FaceBuilder.Side(part.H)));
    }
}
