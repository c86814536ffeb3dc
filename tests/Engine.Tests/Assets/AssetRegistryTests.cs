/*
 * Takes the asset registry through its life cycle: a builder is registered under a key, a load or
 * instantiation is started, and the TestDriver steps frames until the operation is done. Results,
 * reference counts and the log are then checked. Registrations sit in static state, so most tests
 * use keys with a fresh Guid to keep clear of each other. The attribute tests use the fixed keys
 * of AttributeBuilders instead, which RegisterAll finds by searching this assembly.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Assets;

public sealed class AssetRegistryTests : IDisposable
{
    sealed class Probe : Behaviour
    {
        /// <summary>
        /// Static, so template and copies share one count. xUnit makes a new test class object for
        /// each test but statics live on, hence the reset in the constructor.
        /// </summary>
        public static int Awakened;
        protected override void Awake() => Awakened++;
    }

    readonly TestDriver _driver = new();

    public AssetRegistryTests() => Probe.Awakened = 0;
    public void Dispose() => _driver.Dispose();

    static string Key(string name) => $"Test/{name}-{Guid.NewGuid():N}.prefab";

    /// <summary>
    /// The Probe on the root gives away any wake-up of the template, and the child one unit up
    /// shows later whether an instance's rotation reaches its children. The root must be created
    /// under the holder, whose inactivity keeps the Probe asleep.
    /// </summary>
    static string RegisterTemplate(string name = "Tpl")
    {
        var key = Key(name);
        AssetRegistry.Register(key, holder =>
        {
            var root = GameObject.Create(name, holder);
            root.AddComponent<Probe>();
            GameObject.Create("Child", root.Transform).Transform.LocalPosition = new Vector3(0, 1, 0);
            return root;
        });
        return key;
    }

    /// <summary>
    /// At 100 samples a second, 0.5 seconds make 50 samples. The lambda creates a new clip each
    /// time it runs, so a reload can be told from the first load by identity.
    /// </summary>
    static string RegisterClip(float seconds = 0.5f)
    {
        var key = $"Test/clip-{Guid.NewGuid():N}.wav";
        AssetRegistry.Register(key, () => new AudioClip("c", new float[(int)(seconds * 100)], 100));
        return key;
    }

    [Fact]
    public void A_load_spans_a_frame_and_reports_progress_on_the_way()
    {
        var op = AssetRegistry.LoadAssetAsync<AudioClip>(RegisterClip());
        Assert.False(op.IsDone);
        // Progress is read before, between and after the two frames: 0, 0.5, 1. The middle reading
        // fails if a load ever finishes within a single frame.
        Assert.Equal(0f, op.Progress);
        _driver.RunFrame();
        Assert.False(op.IsDone);
        Assert.Equal(0.5f, op.Progress);
        _driver.RunFrame();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.NotNull(op.Result);
        Assert.Null(op.Error);
    }

    /// <summary>
    /// Each row pairs a kind of failure with the log text it must leave. The "unknown" kind has no
    /// case in the switch of the test, so its key stays unregistered.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "unknown", "is not registered" },
        { "throws", "failed to build: InvalidOperationException: broken on purpose" },
        { "empty", "was built empty" },
        { "wrong type", "is a AudioClip, not a TextAsset" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_load_hands_back_nothing_and_logs_the_key(string kind, string message)
    {
        var key = $"Test/{kind}-{Guid.NewGuid():N}";
        switch (kind)
        {
            case "throws": AssetRegistry.Register(key, () => throw new InvalidOperationException("broken on purpose")); break;
            case "empty": AssetRegistry.Register(key, () => null); break;
            case "wrong type": AssetRegistry.Register(key, () => new AudioClip("c", new float[10], 100)); break;
        }
        // Starts as a real object, so the null check at the end proves that Completed ran and
        // handed over nothing; a callback that never ran would leave this object in place.
        TextAsset? delivered = new("x", "x");
        var op = AssetRegistry.LoadAssetAsync<TextAsset>(key);
        op.Completed += _ => delivered = op.Result;
        _driver.RunFrames(2);
        Assert.True(op.IsDone);
        Assert.Null(delivered);
        Assert.NotNull(op.Error);
        Assert.Contains(Log.Errors, e => e.Message.Contains($"'{key}'") && e.Message.Contains(message));
        // A failed load must not keep a reference, or its key would count as in use with no asset
        // to release.
        Assert.Equal(0, AssetRegistry.RefCount(key));
    }

    [Fact]
    public void Handles_count_references_and_only_unused_assets_unload()
    {
        var key = RegisterClip();
        var a = AssetRegistry.LoadAssetAsync<AudioClip>(key);
        var b = AssetRegistry.LoadAssetAsync<AudioClip>(key);
        _driver.RunFrames(2);
        Assert.Same(a.Result, b.Result);
        Assert.Equal(2, AssetRegistry.RefCount(key));

        // Both handles share one clip, so the count is 2. The second release of the same handle is
        // only logged: the count goes from 2 to 1, not to 0, and the clip that b still holds
        // survives the unload.
        AssetRegistry.Release(a);
        AssetRegistry.Release(a);
        Assert.Equal(1, AssetRegistry.RefCount(key));
        Assert.True(Log.Contains("released twice"));
        Assert.Equal(0, AssetRegistry.UnloadUnusedAssets());
        Assert.True(AssetRegistry.IsLoaded(key));

        AssetRegistry.Release(b);
        Assert.Equal(1, AssetRegistry.UnloadUnusedAssets());
        Assert.False(AssetRegistry.IsLoaded(key));
        // The released handle still points at the old clip, now destroyed. That makes it possible
        // to show below that loading the key again runs the builder anew instead of reviving the
        // old object.
        Assert.True(a.Result!.IsDestroyed);

        var again = AssetRegistry.LoadAssetAsync<AudioClip>(key);
        _driver.RunFrames(2);
        Assert.NotSame(a.Result, again.Result);
    }

    [Fact]
    public void An_instance_is_placed_under_its_parent_and_the_template_never_wakes()
    {
        var key = RegisterTemplate("Chair");
        var parent = new GameObject("Room");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var op = AssetRegistry.InstantiateAsync(key, new Vector3(3, 4, 0), rotation, parent.Transform);
        _driver.RunFrames(2);

        var instance = op.Result!;
        Assert.Same(parent.Transform, instance.Transform.Parent);
        // The position given is in world space: under a parent at x = 10, the local x becomes 3 -
        // 10 = -7. The quarter turn about Z takes the child's offset (0, 1, 0) to (-1, 0, 0), so
        // the child ends at (2, 4, 0). Its check allows a small distance because the rotation is
        // not exact in floats.
        Assert.Equal(new Vector3(3, 4, 0), instance.Transform.Position);
        Assert.Equal(new Vector3(-7, 4, 0), instance.Transform.LocalPosition);
        Assert.True(Vector3.Distance(new Vector3(2, 4, 0), instance.Transform.Find("Child")!.Position) < 1e-4f);
        Assert.True(instance.ActiveInHierarchy);
        Assert.Equal(1, Probe.Awakened); // the copy woke up; the template under the inactive holder did not
        Assert.Null(GameObject.Find("[Assets]"));
    }

    [Fact]
    public void Releasing_or_losing_instances_lets_the_template_unload()
    {
        var key = RegisterTemplate();
        var first = AssetRegistry.InstantiateAsync(key, Vector3.Zero, Quaternion.Identity, null);
        var second = AssetRegistry.InstantiateAsync(key, Vector3.Zero, Quaternion.Identity, null);
        _driver.RunFrames(2);
        // Each living instance holds one reference to its template. One is given back through
        // ReleaseInstance and the other is simply destroyed; both ways must drop their reference
        // before the template can unload.
        Assert.Equal(2, AssetRegistry.RefCount(key));

        Assert.True(AssetRegistry.ReleaseInstance(first.Result));
        // A second release of the same instance finds nothing to give back and answers false, so
        // the reference of the other copy is not taken by mistake.
        Assert.False(AssetRegistry.ReleaseInstance(first.Result));
        Assert.True(first.Result!.IsDestroyed);
        EngineObject.Destroy(second.Result);
        // Destruction finishes at the end of a frame, so one has to pass before the unload is
        // tried.
        _driver.RunFrame();
        Assert.Equal(1, AssetRegistry.UnloadUnusedAssets());
        Assert.False(AssetRegistry.IsLoaded(key));
    }

    [Fact]
    public void An_instance_whose_parent_died_while_loading_is_not_made()
    {
        var key = RegisterTemplate();
        var parent = new GameObject("Gone");
        var op = AssetRegistry.InstantiateAsync(key, Vector3.Zero, Quaternion.Identity, parent.Transform);
        // The parent dies after the request but before any frame has run. The operation must still
        // finish, with no result, and leave no reference behind on the template.
        EngineObject.Destroy(parent);
        _driver.RunFrames(2);
        Assert.True(op.IsDone);
        Assert.Null(op.Result);
        Assert.Equal(0, AssetRegistry.RefCount(key));
        Assert.True(Log.Contains("its parent was destroyed"));
    }

    [Fact]
    public void Registering_by_attribute_finds_builders_and_rejects_bad_shapes()
    {
        var (assets, resources, _) = AssetBuilderAttribute.RegisterAll(typeof(AssetRegistryTests).Assembly);
        // Two single keys plus four family keys make six; the builder with the int parameter is
        // left out. Another AssetBuilder attribute on a valid method in this assembly changes the
        // number.
        Assert.Equal(6, assets);
        Assert.Equal(1, resources);
        Assert.True(AssetRegistry.IsRegistered(AttributeBuilders.ClipKey));
        Assert.True(AssetRegistry.IsRegistered(AttributeBuilders.TemplateKey));
        Assert.True(Resources.Exists(AttributeBuilders.ResourceName));
        Assert.False(AssetRegistry.IsRegistered(AttributeBuilders.BadKey));
        Assert.Contains(Log.Errors, e => e.Message.Contains($"'{AttributeBuilders.BadKey}'"));
    }

    [Fact]
    public void A_builder_of_a_key_family_is_told_which_key_it_builds()
    {
        AssetBuilderAttribute.RegisterAll(typeof(AssetRegistryTests).Assembly);
        var texts = new[] { "Test/Family/a.txt", "Test/Family/b.txt" }.Select(k => (k, op: AssetRegistry.LoadAssetAsync<TextAsset>(k))).ToArray();
        var made = new[] { "Test/Family/a.prefab", "Test/Family/b.prefab" }.Select(k => (k, op: AssetRegistry.InstantiateAsync(k, Vector3.Zero, Quaternion.Identity, null))).ToArray();
        _driver.RunFrames(2);
        // Two keys share one builder method, so a matching text proves that the requested key was
        // passed in, not merely the first one listed. The same holds for the names below, which
        // also show that a copy keeps its template's name without a suffix.
        foreach (var (k, op) in texts) Assert.Equal(k, op.Result?.Text);
        foreach (var (k, op) in made) Assert.Equal(k, op.Result?.Name);
    }
}

/// <summary>
/// Found by reflection, so the methods may be private and need no caller. Together they show the
/// accepted shapes: no parameter, a holder, a key, or a holder followed by a key.
/// </summary>
static class AttributeBuilders
{
    public const string ClipKey = "Test/Attr/beep.wav", TemplateKey = "Test/Attr/Box.prefab", BadKey = "Test/Attr/bad", ResourceName = "Test/AttrResource";

    [AssetBuilder(ClipKey)]
    static AudioClip Clip() => new("beep", new float[10], 100);

    [AssetBuilder(TemplateKey)]
    static GameObject Template(Transform holder) => GameObject.Create("Box", holder);

    /// <summary>
    /// An int is neither holder nor key, so this method must be refused with an error naming its
    /// key, while the other builders still register.
    /// </summary>
    [AssetBuilder(BadKey)]
    static AudioClip Bad(int _) => new("bad", new float[1], 100);

    [AssetBuilder("Test/Family/a.txt"), AssetBuilder("Test/Family/b.txt")]
    static TextAsset Named(string key) => new(key, key);

    [AssetBuilder("Test/Family/a.prefab"), AssetBuilder("Test/Family/b.prefab")]
    static GameObject NamedTemplate(Transform holder, string key) => GameObject.Create(key, holder);

    [BuiltinResource(ResourceName)]
    static TextAsset Resource() => new("r", "hello");
}
