/*
 * Covers the Util helpers that lean on running services: the input mask, tips, number tweens,
 * persistent folders, asset unloading and the search for a transform. A TestDriver made for each
 * test supplies the clock, the data folder and the frame steps that tweens and loads need. Results
 * are read from callbacks, the disk, the asset registry and the shared Log.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Core.Extension;

public class UtilServiceTests : IDisposable
{
    readonly TestDriver _driver = new();

    [Fact]
    public void The_input_mask_is_one_flag_so_the_first_close_lowers_it()
    {
        var shown = new List<bool>();
        global::Logic.Global.RayMask.Changed += shown.Add;
        Util.OpenRayMask();
        Util.OpenRayMask();
        // One close undoes both opens because the mask is a flag, not a count. The second open
        // still raises Changed, hence true, true, false.
        Util.CloseRayMask();
        Assert.False(Util.IsRayMaskOpen);
        Assert.Equal(new[] { true, true, false }, shown);
        Assert.Contains(Log.Entries, e => e.Message == "OpenRayMask");
    }

    [Fact]
    public void ShowTips_before_the_toast_window_opens_does_nothing()
    {
        // With no window set the text is dropped, not queued, so only the later tip arrives.
        Util.ShowTips("hello");
        var shown = new List<string>();
        Util.TipsWindow = shown.Add;
        Util.ShowTips("ID_263");
        Assert.Equal(new[] { "ID_263" }, shown);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void TweenNumber_bound_to_an_object_destroyed_midway_finishes_and_stops_updating()
    {
        var owner = new GameObject("dryer").AddComponent<Probe>();
        var values = new List<float>();
        var finished = 0;
        Util.TweenNumber(0f, 10f, 1f, values.Add, () => finished++, owner);
        // Half of the one-second run leaves the value near 5, well away from both ends when the
        // owner is destroyed.
        _driver.RunSeconds(0.5f);
        EngineObject.Destroy(owner.GameObject);
        var seen = values.Count;
        _driver.RunSeconds(1f);
        // Losing the owner still ends the tween with its finish callback, so a caller waiting on
        // it is released. The range check below shows that the target of 10 was not delivered.
        Assert.Equal(1, finished);
        Assert.Equal(seen, values.Count);
        Assert.InRange(values[^1], 1f, 9.99f);
    }

    [Fact]
    public void TweenNumber_reaches_its_target_and_finishes_once()
    {
        var last = 0f;
        var finished = 0;
        // A null owner leaves the tween unbound, and the target may lie below the start.
        Util.TweenNumber(5f, 1f, 0.5f, v => last = v, () => finished++, null);
        _driver.RunSeconds(1f);
        Assert.Equal((1f, 1), (last, finished));
    }

    [Fact]
    public void GetFolderInPersist_makes_the_folder_once_and_returns_its_path()
    {
        var path = Util.GetFolderInPersist("Photos");
        Assert.Equal(Path.Combine(_driver.DataDir, "Photos"), path);
        Assert.True(Directory.Exists(path));
        // The marker file would vanish if the second call made the folder anew.
        File.WriteAllText(Path.Combine(path, "keep.txt"), "x");
        Assert.Equal(path, Util.GetFolderInPersist("Photos"));
        Assert.True(File.Exists(Path.Combine(path, "keep.txt")));
    }

    [Fact]
    public void GetFolderInPersist_over_a_file_logs_and_gives_empty_text()
    {
        // A file of that name blocks the folder, and the caller has to test for empty text because
        // the failure is logged, not thrown.
        File.WriteAllText(Path.Combine(_driver.DataDir, "taken"), "a file, not a folder");
        Assert.Equal("", Util.GetFolderInPersist("taken"));
        Assert.Contains(Log.Errors, e => e.Message.Contains("taken"));
    }

    [Fact]
    public void ClearMemory_unloads_what_nothing_holds_and_keeps_what_is_held()
    {
        AssetRegistry.Register("Test/held.asset", () => new Texture2D(2, 2, "held"));
        AssetRegistry.Register("Test/dropped.asset", () => new Texture2D(2, 2, "dropped"));
        var held = AssetRegistry.LoadAssetAsync<Texture2D>("Test/held.asset");
        var dropped = AssetRegistry.LoadAssetAsync<Texture2D>("Test/dropped.asset");
        // Loads finish over frames, so both must be complete before one is released; otherwise the
        // check could not tell an unloaded asset from one that had not arrived.
        _driver.RunUntil(() => held.IsDone && dropped.IsDone, what: "both loads");
        AssetRegistry.Release(dropped);
        Util.ClearMemory();
        Assert.True(AssetRegistry.IsLoaded("Test/held.asset"));
        Assert.False(AssetRegistry.IsLoaded("Test/dropped.asset"));
    }

    [Fact]
    public void GetTransformName_finds_active_objects_only()
    {
        var root = new GameObject("root").Transform;
        var hidden = GameObject.Create("hand", root);
        hidden.SetActive(false);
        // The match sits two levels below the root while an inactive object of the same name sits
        // directly under it, so the search has to go deeper and skip the hidden one.
        var visible = GameObject.Create("hand", GameObject.Create("arm", root).Transform);
        Assert.Same(visible.Transform, Util.GetTransformName(root, "hand"));
        Assert.Null(Util.GetTransformName(root, "foot"));
        Assert.Contains(Log.Errors, e => e.Message.Contains("foot"));
    }

    public void Dispose() => _driver.Dispose();

    sealed class Probe : Behaviour { }
}
