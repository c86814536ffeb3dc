/*
 * Checks how SkeletonJsonReader turns a text description into SkeletonData, both for a sound
 * description and for damaged ones. Role is the sound one; it is read through Read, compared
 * member by member, and played through the fixtures to see that its keys pose a skeleton. Damage
 * comes in two grades: text that is no skeleton at all gives a blank one and an error, while a bad
 * member is logged below error level and the rest survives. The log is shared state, so tests that
 * inspect it clear it before reading.
 */
using Engine.Core;
using Engine.Skeleton;
using Xunit;

namespace Engine.Tests.Skeleton;

public class SkeletonJsonReaderTests
{
    /// <summary>
    /// Some members are left out on purpose to exercise defaults: "scaleY" of the head, the size of
    /// "glow" and the "float" of the event. The clip's duration of 2 also goes beyond its last key
    /// at 1, so a duration worked out from the keys would be noticed.
    /// </summary>
    const string Role = """
        {
          "bones": [
            { "name": "root" },
            { "name": "head", "parent": "root", "x": 0.5, "y": 2, "rotation": 10, "scaleX": 2, "length": 1 }
          ],
          "slots": [
            { "name": "face", "bone": "head", "attachment": "face", "color": "#FF000080" },
            { "name": "glow", "bone": "root", "blend": "additive" }
          ],
          "skins": [
            { "name": "default", "attachments": [
                { "slot": "face", "name": "face", "region": "a", "x": 1, "width": 2, "height": 3, "rotation": 90 },
                { "slot": "glow", "name": "glow", "region": "b" } ] },
            { "name": "party", "attachments": [ { "slot": "face", "name": "face", "region": "c" } ] }
          ],
          "events": [ { "name": "stop", "int": 3, "string": "x" } ],
          "animations": [
            { "name": "nod", "duration": 2, "timelines": [
                { "type": "rotate", "bone": "head", "keys": [ { "time": 0, "angle": 0, "curve": [0.42, 0, 0.58, 1] }, { "time": 1, "angle": 30 } ] },
                { "type": "translate", "bone": "head", "keys": [ { "time": 0, "x": 1, "y": 2, "curve": "stepped" }, { "time": 1, "x": 3, "y": 4 } ] },
                { "type": "scale", "bone": "head", "keys": [ { "time": 0, "x": 2, "y": 3 } ] },
                { "type": "color", "slot": "face", "keys": [ { "time": 0, "color": "#00FF00FF" } ] },
                { "type": "attachment", "slot": "glow", "keys": [ { "time": 0, "name": "glow" }, { "time": 0.5, "name": null } ] },
                { "type": "drawOrder", "keys": [ { "time": 0, "order": ["glow", "face"] } ] },
                { "type": "event", "keys": [ { "time": 0.5, "name": "stop", "float": 1.5 } ] }
            ] }
          ]
        }
        """;

    /// <summary>
    /// The name "role" reappears in the error text that a test looks for, and the atlas supplies
    /// regions "a" to "d" only, so any other region name counts as missing.
    /// </summary>
    static SkeletonData Read(string json) => SkeletonJsonReader.Read("role", json, [SkeletonFixtures.Atlas()]);

    [Fact]
    public void A_description_gives_bones_slots_skins_and_events()
    {
        // Entries left by an earlier test would break the check at the end that nothing above Info
        // level was logged.
        Log.Clear();
        var data = Read(Role);
        var head = data.FindBone("head")!;
        Assert.Equal(("root", 0.5f, 2f, 10f, 2f, 1f, 1f), (head.Parent!.Name, head.X, head.Y, head.Rotation, head.ScaleX, head.ScaleY, head.Length));
        var face = data.FindSlot("face")!;
        Assert.Equal(("head", "face", BlendMode.Normal), (face.Bone.Name, face.AttachmentName, face.BlendMode));
        // The last two hex digits are the alpha: 80 in hex is 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), face.Color);
        Assert.Equal(BlendMode.Additive, data.FindSlot("glow")!.BlendMode);

        var attachment = (RegionAttachment)data.DefaultSkin!.GetAttachment(face.Index, "face")!;
        Assert.Equal(("a", 1f, 2f, 3f, 90f), (attachment.Region!.Name, attachment.X, attachment.Width, attachment.Height, attachment.Rotation));
        // A size not given is the region's size in world units (10 pixels at 100 per unit).
        Assert.Equal(0.1f, ((RegionAttachment)data.DefaultSkin.GetAttachment(1, "glow")!).Width, 5);
        // The "party" skin fills the same slot and attachment name with another region, so a
        // lookup depends on the skin asked.
        Assert.Equal("c", ((RegionAttachment)data.FindSkin("party")!.GetAttachment(face.Index, "face")!).Region!.Name);
        Assert.Equal((3, 0f, "x"), (data.FindEvent("stop")!.Int, data.FindEvent("stop")!.Float, data.FindEvent("stop")!.String));
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void A_described_animation_poses_like_its_keys()
    {
        var data = Read(Role);
        var nod = data.FindAnimation("nod")!;
        // The stated duration wins over the last key time, which is 1.
        Assert.Equal(2f, nod.Duration);
        var (skeleton, state) = SkeletonFixtures.Playing(data);
        var fired = new List<SkeletonEvent>();
        // The handler goes on the returned track entry before any step is run, so the event at 0.5
        // cannot be missed.
        state.SetAnimation(0, "nod", false).Event += (_, e) => fired.Add(e);
        // Two steps of 0.25 land exactly on 0.5, the time of the event key and of the key that
        // clears "glow", so this also checks that a key counts as reached at its own time.
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);

        var head = skeleton.FindBone("head")!;
        Assert.Equal(25f, head.Rotation, 3);                     // 10 setup + 15 halfway along the symmetric ease
        Assert.Equal((1.5f, 4f), (head.X, head.Y));              // the stepped key holds: setup (0.5, 2) + (1, 2)
        // Scale keys multiply the setup scale, where rotation and translation add to it: (2, 1)
        // times (2, 3) gives (4, 3).
        Assert.Equal((4f, 3f), (head.ScaleX, head.ScaleY));
        // A colour key replaces the slot's setup colour, the half transparent red, instead of
        // tinting it.
        Assert.Equal(new Color(0, 1, 0, 1), skeleton.FindSlot("face")!.Color);
        Assert.Null(skeleton.FindSlot("glow")!.Attachment);
        Assert.Equal(new[] { "glow", "face" }, skeleton.DrawOrder.Select(s => s.Name));
        var stop = Assert.Single(fired);
        // The key gives only the float; the int and the string come from the event's declaration.
        Assert.Equal((3, 1.5f, "x"), (stop.Int, stop.Float, stop.String));
    }

    /// <summary>
    /// The cases are text that does not parse, valid JSON whose top level is not an object, and
    /// empty text. All three take the same way out.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void Text_that_is_not_a_skeleton_gives_a_blank_skeleton_and_an_error(string json)
    {
        Log.Clear();
        var data = Read(json);
        // The blank result is still usable: it has a root bone and a default skin, so callers need
        // no null check for either.
        Assert.Equal("root", Assert.Single(data.Bones).Name);
        Assert.Empty(data.Slots);
        Assert.NotNull(data.DefaultSkin);
        Assert.Contains(Log.Errors, e => e.Message.Contains("Skeleton 'role'"));
    }

    /// <summary>
    /// Each row holds a description, a fragment of the expected log line, and a test of what
    /// survives. A bad reference falls back to the root bone, a bad value to its default, and an
    /// unusable timeline is dropped. In the animation with the "ghost" bone, for instance, one of
    /// three timelines remains, and its key at 1 gives the duration. Of two animations with the
    /// same name the first is kept, so the duration stays 1.
    /// </summary>
    public static TheoryData<string, string, Func<SkeletonData, bool>> DamagedMembers => new()
    {
        {
            """{ "bones": [ { "name": "root" }, { "name": "arm", "parent": "ghost" } ] }""",
            "unknown parent 'ghost'",
            d => d.FindBone("arm")!.Parent!.Name == "root"
        },
        {
            """{ "bones": [ { "name": "root" }, { "name": "arm", "x": "far" } ] }""",
            "'x' is not a number",
            d => d.FindBone("arm")!.X == 0f
        },
        {
            """{ "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "ghost", "color": "pink" } ] }""",
            "unknown bone 'ghost'",
            d => d.FindSlot("s")!.Bone.Name == "root" && d.FindSlot("s")!.Color == Color.White
        },
        {
            """
            { "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "root" } ],
            "skins": [ { "attachments": [ { "slot": "s", "name": "s", "region": "missing" } ] } ] }
            """,
            "no atlas has",
            d => d.DefaultSkin!.GetAttachment(0, "s") is RegionAttachment { Region: null }
        },
        {
            """
            { "bones": [ { "name": "root" }, { "name": "arm", "parent": "root" } ], "animations": [ { "name": "a", "timelines": [
            { "type": "rotate", "bone": "ghost", "keys": [ { "time": 0, "angle": 5 } ] },
            { "type": "rotate", "bone": "arm", "keys": [ { "time": -1, "angle": 5 }, { "time": 1, "angle": 9, "curve": "wobbly" } ] },
            { "type": "wiggle", "keys": [ { "time": 0 } ] } ] } ] }
            """,
            "unknown bone 'ghost'",
            d => d.FindAnimation("a")!.Timelines.Count == 1 && d.FindAnimation("a")!.Duration == 1f
        },
        {
            """
            { "events": [ { "name": "e" } ], "animations": [ { "name": "a", "timelines": [
            { "type": "event", "keys": [ { "time": 0.2, "name": "undeclared" }, { "time": 0.4, "name": "e" } ] } ] } ] }
            """,
            "undeclared event 'undeclared'",
            d => d.FindAnimation("a")!.Duration == 0.4f
        },
        {
            """{ "animations": [ { "name": "a", "duration": 1 }, { "name": "a", "duration": 2 } ] }""",
            "animation 'a' is given twice",
            d => d.FindAnimation("a")!.Duration == 1f
        },
        {
            """{ "bones": { "name": "root" }, "slots": [ 5 ] }""",
            "'bones' is not a list",
            d => d.Bones.Count == 1 && d.Slots.Count == 0
        },
    };

    [Theory]
    [MemberData(nameof(DamagedMembers))]
    public void A_damaged_member_is_logged_and_the_rest_is_kept(string json, string logged, Func<SkeletonData, bool> kept)
    {
        Log.Clear();
        var data = Read(json);
        // Some rows hold more than one fault, such as the unknown bone with the colour "pink"; the
        // fragment covers one and the predicate checks the outcome of the others.
        Assert.True(Log.Contains(logged), $"expected a log line with \"{logged}\"");
        Assert.True(kept(data));
        // Damage to a member must stay below error level, unlike text that cannot be read as a
        // skeleton.
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_asset_reads_its_description_once_and_shares_the_data()
    {
        var asset = SkeletonDataAsset.FromJson("role", Role, SkeletonFixtures.Atlas());
        // Two calls returning one object show that the description is not read again, so skeletons
        // made from this asset share their data.
        Assert.Same(asset.GetSkeletonData(), asset.GetSkeletonData());
        Assert.Equal("role", asset.GetSkeletonData().Name);
        Assert.Same(asset.GetSkeletonData(), asset.GetAnimationStateData().SkeletonData);
    }
}
