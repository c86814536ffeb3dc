/*
 * Pins down when behaviour hooks run, how destruction and activation spread through a hierarchy,
 * and how scene loads progress. A Recorder adds "tag:Hook" to a static list, which tests compare
 * with an exact sequence. That list outlives a test, so the tests that read it clear it first, and
 * often again midway to leave only the frame of interest. Each test makes its own TestDriver, and
 * after the set-up everything moves by its frames.
 */
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class FrameOrderTests
{
    sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = new();
        public static string NextTag = "";
        /// <summary>
        /// Taken while the component is being constructed, so Awake already sees it and later
        /// changes to NextTag do not rename this one.
        /// </summary>
        public string Tag = NextTag;
        /// <summary>
        /// Lets a test act in the middle of a frame's Update pass, just after this behaviour has
        /// recorded its own call.
        /// </summary>
        public Action? OnUpdate;
        protected override void Awake() => Calls.Add($"{Tag}:Awake");
        protected override void OnEnable() => Calls.Add($"{Tag}:OnEnable");
        protected override void Start() => Calls.Add($"{Tag}:Start");
        protected override void Update() { Calls.Add($"{Tag}:Update"); OnUpdate?.Invoke(); }
        protected override void LateUpdate() => Calls.Add($"{Tag}:LateUpdate");
        protected override void OnDisable() => Calls.Add($"{Tag}:OnDisable");
        protected override void OnDestroy() => Calls.Add($"{Tag}:OnDestroy");
    }

    /// <summary>
    /// Sets the tag before adding the component; the other way round, Awake would be recorded under
    /// the tag of the previous Recorder.
    /// </summary>
    static Recorder Add(GameObject go, string tag)
    {
        Recorder.NextTag = tag; // Awake runs inside AddComponent
        return go.AddComponent<Recorder>();
    }

    [Fact]
    public void HooksRunInFrameOrderAndStartComesBeforeFirstUpdate()
    {
        using var d = new TestDriver();
        Recorder.Calls.Clear();
        var go = new GameObject("a");
        Add(go, "a");
        // No frame has run yet: Awake and OnEnable happen within AddComponent, while Start waits
        // for the next frame.
        Assert.Equal(new[] { "a:Awake", "a:OnEnable" }, Recorder.Calls);
        d.RunFrame();
        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:LateUpdate" }, Recorder.Calls);
    }

    [Fact]
    public void ComponentAddedDuringUpdateStartsNextFrame()
    {
        using var d = new TestDriver();
        Recorder.Calls.Clear();
        var host = Add(new GameObject("host"), "host");
        d.RunFrame();
        // Clears itself after one use, or each later frame would add another object.
        host.OnUpdate = () => { Add(new GameObject("late"), "late"); host.OnUpdate = null; };
        Recorder.Calls.Clear();
        d.RunFrame();
        // The newcomer wakes at once, inside the host's Update, but takes no further part in this
        // frame, not even in LateUpdate.
        Assert.Equal(new[] { "host:Update", "late:Awake", "late:OnEnable", "host:LateUpdate" }, Recorder.Calls);
        Recorder.Calls.Clear();
        d.RunFrame();
        // Start comes before every Update of the frame. After that each hook goes through all
        // behaviours, in the order they were added, before the next hook begins.
        Assert.Equal(new[] { "late:Start", "host:Update", "late:Update", "host:LateUpdate", "late:LateUpdate" }, Recorder.Calls);
    }

    [Fact]
    public void DestroyReadsDestroyedAtOnceAndRunsHooksAtEndOfFrame()
    {
        using var d = new TestDriver();
        Recorder.Calls.Clear();
        var parent = new GameObject("parent");
        var child = GameObject.Create("child", parent.Transform);
        var victim = Add(child, "victim");
        var killer = Add(new GameObject("killer"), "killer");
        // Gets the Start calls out of the way, so the frame checked below holds none.
        d.RunFrame();
        var seenDuringFrame = false;
        killer.OnUpdate = () =>
        {
            EngineObject.Destroy(parent);
            // Read straight after Destroy: the mark has already reached the child and its
            // component, though OnDestroy has not run. The result is kept in a local because an
            // assertion thrown inside a hook would only be logged.
            seenDuringFrame = child.IsDestroyed && victim.IsDestroyed && !Recorder.Calls.Contains("victim:OnDestroy");
            killer.OnUpdate = null;
        };
        Recorder.Calls.Clear();
        d.RunFrame();
        Assert.True(seenDuringFrame);
        // After the call the destroyed behaviour gets no LateUpdate, and its own hooks run at the end of the frame.
        Assert.Equal(new[] { "victim:Update", "killer:Update", "killer:LateUpdate", "victim:OnDisable", "victim:OnDestroy" }, Recorder.Calls);
        Assert.Null(GameObject.Find("parent"));
        Assert.Empty(parent.Transform.Children);
    }

    [Fact]
    public void DelayedDestroyWaitsForScaledTime()
    {
        using var d = new TestDriver();
        var go = new GameObject("later");
        EngineObject.Destroy(go, 0.5f);
        // The checks lie at 0.4 and 0.6 seconds, either side of the 0.5 second delay.
        d.RunSeconds(0.4f);
        Assert.False(go.IsDestroyed);
        d.RunSeconds(0.2f);
        Assert.True(go.IsDestroyed);
        Assert.Null(GameObject.Find("later"));
    }

    [Fact]
    public void DeactivatingParentDisablesChildrenAndReactivatingEnablesThem()
    {
        using var d = new TestDriver();
        Recorder.Calls.Clear();
        var parent = new GameObject("p");
        var child = GameObject.Create("c", parent.Transform);
        Add(child, "c");
        d.RunFrame();
        Recorder.Calls.Clear();
        parent.SetActive(false);
        // Runs a frame to show that a disabled behaviour gets no Update; OnDisable stays the only
        // entry.
        d.RunFrame();
        Assert.Equal(new[] { "c:OnDisable" }, Recorder.Calls);
        // The child's own flag stays true and only its state in the hierarchy follows the parent.
        // That is why turning the parent on again brings the child back without a call on the
        // child.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Recorder.Calls.Clear();
        parent.SetActive(true);
        // OnEnable runs within SetActive, before any frame, and Awake is not repeated.
        Assert.Equal(new[] { "c:OnEnable" }, Recorder.Calls);
    }

    [Fact]
    public void InactiveObjectAwakesOnlyWhenFirstActivated()
    {
        using var d = new TestDriver();
        Recorder.Calls.Clear();
        var go = new GameObject("sleeper");
        go.SetActive(false);
        // On an inactive object even Awake is put off. Two frames pass with nothing recorded, then
        // activation brings the full sequence from the beginning.
        Add(go, "s");
        d.RunFrames(2);
        Assert.Empty(Recorder.Calls);
        go.SetActive(true);
        d.RunFrame();
        Assert.Equal(new[] { "s:Awake", "s:OnEnable", "s:Start", "s:Update", "s:LateUpdate" }, Recorder.Calls);
    }

    [Fact]
    public void SingleSceneLoadKeepsPersistentObjects()
    {
        using var d = new TestDriver();
        SceneManager.Register("Next", s => new GameObject("built"));
        var kept = new GameObject("kept");
        // Only the marked object may outlive the switch; the one created next has no mark and must
        // go with the old scene.
        GameObject.DontDestroyOnLoad(kept);
        var dropped = new GameObject("dropped");
        var op = SceneManager.LoadSceneAsync("Next");
        Assert.False(op.IsDone);
        d.RunFrame();
        Assert.False(op.IsDone);
        // After one frame the load must be visibly under way but not finished, hence limits that
        // leave out both 0 and 1.
        Assert.InRange(op.Progress, 0.01f, 0.95f);
        d.RunUntil(() => op.IsDone, 5, "scene load");
        d.RunFrame();
        Assert.False(kept.IsDestroyed);
        Assert.True(dropped.IsDestroyed);
        Assert.NotNull(GameObject.Find("built"));
        Assert.Equal("Next", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void HeldActivationWaitsAtNinetyPercent()
    {
        using var d = new TestDriver();
        SceneManager.Register("Held", s => new GameObject("held-root"));
        var op = SceneManager.LoadSceneAsync("Held");
        // Set before the first frame, so the load cannot activate before it is held back.
        op.AllowSceneActivation = false;
        // Far more frames than the load needs, which shows that it is the hold that stops it at
        // 0.9. Once allowed, a single frame completes it.
        d.RunFrames(10);
        Assert.False(op.IsDone);
        Assert.Equal(0.9f, op.Progress);
        op.AllowSceneActivation = true;
        d.RunFrame();
        Assert.True(op.IsDone);
        Assert.Null(op.Error);
    }

    [Fact]
    public void UnknownSceneFailsWithLoggedErrorAndKeepsCurrentScene()
    {
        using var d = new TestDriver();
        // Stands for the current scene: a load that fails must end with an error and leave the
        // objects already there alone.
        var keep = new GameObject("still-here");
        var op = SceneManager.LoadSceneAsync("NoSuchScene");
        d.RunUntil(() => op.IsDone, 5);
        Assert.NotNull(op.Error);
        Assert.Contains(Log.Errors, e => e.Message.Contains("NoSuchScene"));
        Assert.False(keep.IsDestroyed);
    }

    [Fact]
    public void ThrowingHookIsLoggedAndOthersStillRun()
    {
        using var d = new TestDriver();
        Recorder.Calls.Clear();
        // Added before the good one, so its Update throws first. The good Update can be recorded
        // only if the exception is caught per hook and the pass goes on.
        var bad = Add(new GameObject("bad"), "bad");
        bad.OnUpdate = () => throw new InvalidOperationException("boom");
        Add(new GameObject("good"), "good");
        d.RunFrame();
        Assert.Contains("good:Update", Recorder.Calls);
        Assert.Contains(Log.Errors, e => e.Message.Contains("boom"));
    }
}
