/*
 * Checks that VibrateTool passes buzzes, presets and continuous vibration on to the device, and
 * that it obeys the vibration setting. Calls to the haptics facility are caught by
 * RecordingHaptics, while calls to the activity are read back from the log by ActivityCalls and
 * Waves. Continuous vibration belongs to an owning behaviour and is tracked by one static timer
 * id, which is -1 when nothing runs. The constructor sets up the recorder and an owner for each
 * test, and Dispose ends the game.
 */
using Game.Desktop;
using Engine.Core;
using Game.Tests.Core.Mgr;
using Logic.Global;
using Xunit;

namespace Game.Tests.Logic.Global;

public sealed class VibrateToolTests : IDisposable
{
    /// <summary>
    /// Keeps calls in order as text. Capable switches four of the flags together, while the two
    /// frequency flags stay false, so a report that mixed them up would show.
    /// </summary>
    sealed class RecordingHaptics : IHapticPatterns
    {
        public readonly List<string> Calls = new();
        public bool Capable;

        public void Initialize() => Calls.Add("init");
        public void PlayPreset(HapticPresetType preset) => Calls.Add($"preset {preset}");
        public void PlayConstant(float amplitude, float frequency, float duration) => Calls.Add($"constant {amplitude} {frequency} {duration}");
        public void PlayEmphasis(float amplitude, float frequency) => Calls.Add($"emphasis {amplitude} {frequency}");
        public bool MeetsAdvancedRequirements => Capable;
        public bool IsVersionSupported => Capable;
        public bool HasFrequencyModulation => false;
        public bool HasAmplitudeModulation => Capable;
        public bool HasAmplitudeControl => Capable;
        public bool HasFrequencyControl => false;
    }

    sealed class Tool : Behaviour { }

    readonly ServiceGame _game = new();
    readonly RecordingHaptics _haptics = new();
    readonly Behaviour _tool;

    public VibrateToolTests()
    {
        // Field initialisers run before the constructor body, so the game already exists when the
        // recorder is put in place.
        HapticPatterns.Current = _haptics;
        new GameObject("PluginMgr").AddComponent<PluginMgr>();
        _tool = new GameObject("Shaver").AddComponent<Tool>();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Messages from the activity are known by their prefix, which is cut off. The log keeps
    /// growing, so counts taken from it cover the whole test so far.
    /// </summary>
    static string[] ActivityCalls() => Log.Entries.Where(e => e.Message.StartsWith("Activity: ")).Select(e => e.Message["Activity: ".Length..]).ToArray();
    static int Waves() => ActivityCalls().Count(c => c == "vibratorWave 5000 ms at 20");

    /// <summary>
    /// Amplitude is held between 1 and 255: 300 becomes 255, 0 becomes 1 and 20 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(100, 20, "vibratorOnce 100 ms at 20")]
    [InlineData(50, 300, "vibratorOnce 50 ms at 255")]
    [InlineData(50, 0, "vibratorOnce 50 ms at 1")]
    public void A_short_buzz_goes_to_the_activity_with_its_amplitude_clamped(int ms, int amplitude, string expected)
    {
        VibrateTool.VibrateTransient(ms, amplitude);
        Assert.Equal(new[] { expected }, ActivityCalls());
    }

    [Fact]
    public void Presets_and_patterns_go_to_the_haptics_facility_in_order()
    {
        VibrateTool.PlayPreset(HapticPresetType.Selection);
        VibrateTool.PlayConstant(0.5f, 0.2f, 1f);
        VibrateTool.PlayEmphasis(0.8f, 0.4f);
        VibrateTool.PlayPreset(HapticPresetType.Failure);
        Assert.Equal(new[] { "preset Selection", "constant 0.5 0.2 1", "emphasis 0.8 0.4", "preset Failure" }, _haptics.Calls);
    }

    [Fact]
    public void With_vibration_off_only_the_stop_reaches_the_device()
    {
        SetDataModel.VibrateOn = false;
        VibrateTool.VibrateTransient(100, 20);
        VibrateTool.VibrateContinuous(_tool);
        VibrateTool.PlayPreset(HapticPresetType.Selection);
        VibrateTool.PlayConstant(1, 1, 1);
        VibrateTool.PlayEmphasis(1, 1);
        // A second of game time gives a wrongly started timer the chance to show itself.
        _game.Driver.RunSeconds(1f);
        Assert.Equal(-1, VibrateTool.curTimerId);
        Assert.Empty(_haptics.Calls);
        Assert.Empty(ActivityCalls());
        // Stop ignores the setting, so vibration can still be ended after the user has switched it
        // off.
        VibrateTool.Stop();
        Assert.Equal(new[] { "StopVibratorWave" }, ActivityCalls());
    }

    [Fact]
    public void Continuous_vibration_issues_a_wave_at_once_and_every_five_seconds_until_stopped()
    {
        VibrateTool.VibrateContinuous(_tool);
        var id = VibrateTool.curTimerId;
        Assert.NotEqual(-1, id);
        _game.Driver.RunFrames(2);
        Assert.Equal(1, Waves());
        // A second start while one is running keeps the same timer and adds no wave, so the next
        // count is 2 and not 3.
        VibrateTool.VibrateContinuous(_tool);
        Assert.Equal(id, VibrateTool.curTimerId);
        _game.Driver.RunSeconds(5f);
        Assert.Equal(2, Waves());
        _game.Driver.RunSeconds(5f);
        Assert.Equal(3, Waves());

        VibrateTool.Stop();
        Assert.Equal(-1, VibrateTool.curTimerId);
        Assert.Equal("StopVibratorWave", ActivityCalls().Last());
        // Six seconds is longer than the five between waves, so a timer that survived the stop
        // would have sent a fourth.
        _game.Driver.RunSeconds(6f);
        Assert.Equal(3, Waves());
    }

    [Fact]
    public void After_its_owner_goes_away_continuous_vibration_can_start_again_without_a_stop()
    {
        VibrateTool.VibrateContinuous(_tool);
        var first = VibrateTool.curTimerId;
        _game.Driver.RunFrames(2);
        EngineObject.Destroy(_tool.GameObject);
        // The second wave would fall due at five seconds. The count staying at 1 shows that the
        // owner's going ended the timer, and the last call shows that the device was stopped too.
        _game.Driver.RunSeconds(6f);
        Assert.Equal(1, Waves());
        Assert.Equal("StopVibratorWave", ActivityCalls().Last());
        Assert.Equal(-1, VibrateTool.curTimerId);

        var next = new GameObject("Massager").AddComponent<Tool>();
        VibrateTool.VibrateContinuous(next);
        Assert.NotEqual(first, VibrateTool.curTimerId);
        _game.Driver.RunFrames(2);
        // The count includes the first owner's wave, so 2 means one from each.
        Assert.Equal(2, Waves());
    }

    [Fact]
    public void An_owner_that_is_disabled_after_a_stop_and_a_new_start_leaves_the_new_vibration_alone()
    {
        VibrateTool.VibrateContinuous(_tool);
        VibrateTool.Stop();
        var other = new GameObject("Cleaner").AddComponent<Tool>();
        VibrateTool.VibrateContinuous(other);
        var running = VibrateTool.curTimerId;
        // The old owner goes inactive while the timer belongs to another. It must not stop a
        // vibration it no longer owns.
        _tool.GameObject.SetActive(false);
        Assert.Equal(running, VibrateTool.curTimerId);
        _game.Driver.RunSeconds(5.1f);
        // Both waves come from the second owner, one at the start and one after five seconds. The
        // first vibration was stopped before a frame ran and adds none.
        Assert.Equal(2, Waves());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_first_run_reports_the_six_capabilities_once(bool capable, int advanced)
    {
        // The flag is set before OnInit because the capabilities are read during that call.
        _haptics.Capable = capable;
        VibrateTool.OnInit();
        Assert.Equal("init", _haptics.Calls.Single());
        // Each capability is sent as its own small JSON object, with true written as 1 and false
        // as 0, and the order is checked too.
        var expected = new[]
        {
            $"{{\"meetsAdvancedRequirements\":{advanced}}}", $"{{\"isVersionSupported\":{advanced}}}", "{\"hasFrequencyModulation\":0}",
            $"{{\"hasAmplitudeModulation\":{advanced}}}", $"{{\"hasAmplitudeControl\":{advanced}}}", "{\"hasFrequencyControl\":0}",
        };
        var sent = AnalyticsRecord.Of("setUserProperty").ToArray();
        Assert.Equal(expected, sent.Select(l => AnalyticsRecord.ArgText(l, 0)));
        Assert.All(sent, l => Assert.Equal("true", AnalyticsRecord.ArgText(l, 1)));
    }

    [Fact]
    public void A_later_run_reports_nothing()
    {
        // The test above relies on this flag being true from the start; clearing it is what makes
        // this a later run.
        UserData.IsFirstEnterCareGame = false;
        VibrateTool.OnInit();
        Assert.Empty(AnalyticsRecord.Of("setUserProperty"));
    }

    [Fact]
    public void The_desktop_facility_reports_no_capability()
    {
        IHapticPatterns desktop = new DesktopHapticPatterns();
        Assert.False(desktop.MeetsAdvancedRequirements || desktop.IsVersionSupported || desktop.HasFrequencyModulation
                     || desktop.HasAmplitudeModulation || desktop.HasAmplitudeControl || desktop.HasFrequencyControl);
        desktop.PlayPreset(HapticPresetType.Failure);
        // On the desktop a preset leaves a line in the log, which is how the call can be seen.
        Assert.True(Log.Contains("Haptics: preset Failure"));
    }
}
