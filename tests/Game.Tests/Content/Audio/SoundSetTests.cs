/*
 * Checks that the game's named sounds load, can be heard and have sensible lengths, and that the
 * fallback for tool sounds works. The Clips table drives both the test of each clip and the test
 * that compares it with the registry, so a sound added or removed under "Audios/" must be changed
 * in the table as well. Loudness is measured on the raw samples, not by playing the clip.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Game.Content.Audio;
using Game.Tests.Core.Mgr;
using Xunit;

namespace Game.Tests.Content.Audio;

public sealed class SoundSetTests : IDisposable
{
    readonly ServiceGame _game = new();
    public void Dispose() => _game.Dispose();

    /// <summary>Every clip the game loads by name, with the length it should have.</summary>
    public static TheoryData<string, float, float> Clips => new()
    {
        { "Audios/BGM.mp3", 15f, 30f },
        { "Audios/BGM_Merge.wav", 10f, 30f },
        { "Audios/btnClick.wav", 0.03f, 0.15f },
        { "Audios/btnClick_Merge.wav", 0.03f, 0.15f },
        { "Audios/photograph.mp3", 0.15f, 0.5f },
        { "Audios/PackMaster_Win.mp3", 0.8f, 2.5f },
        { "Audios/PackMaster_Right.wav", 0.2f, 0.8f },
        { "Audios/PackMaster_Error.wav", 0.2f, 0.8f },
        { "Audios/complete_2.mp3", 0.5f, 1.5f },
        { "Audios/down_0.mp3", 0.05f, 0.4f },
        { "Audios/fx_jelly_drop.wav", 0.1f, 0.5f },
        { "Audios/fx_jelly_merge.wav", 0.1f, 0.5f },
        { "Audios/fx_jelly_levelclear.wav", 0.6f, 2.5f },
        { "Audios/fx_jelly_over.wav", 0.6f, 2.5f },
        { "Audios/Audio_coin_fly.mp3", 0.2f, 0.8f },
        { "Audios/combo_a1_cool.wav", 0.1f, 1.5f },
        { "Audios/combo_a2_bingo.wav", 0.1f, 1.5f },
        { "Audios/combo_a3_awes.wav", 0.1f, 1.5f },
        { "Audios/combo_b1_incre.wav", 0.1f, 1.5f },
        { "Audios/combo_b2_unbel.wav", 0.1f, 1.5f },
        { "Audios/combo_b4_beau.wav", 0.1f, 1.5f },
        { "Audios/combo_c1_amazing.wav", 0.1f, 1.5f },
        { "Audios/combo_c2_fnata.wav", 0.1f, 1.5f },
        { "Audios/combo_c3_gorg.wav", 0.1f, 1.5f },
        { "Audios/zhuangxiu_finale.wav", 0.8f, 2f },
        { "Audios/zhuangxiu_floor.wav", 0.3f, 1f },
        { "Audios/zhuangxiu_unlock.wav", 0.5f, 1.5f },
        { "Audios/zhuangxiu_pop.wav", 0.1f, 0.4f },
        { "Audios/zhuangxiu_locked.wav", 0.2f, 0.6f },
    };

    static float[] Samples(AudioClip clip) => Enumerable.Range(0, clip.Samples).Select(clip.GetSample).ToArray();

    /// <summary>
    /// Root mean square is the loudness over the whole clip, so one loud click in a silent clip
    /// does not pass. A steady tone with a peak of 0.1 gives about 0.07, above the 0.02 limit; an
    /// empty array gives NaN, which fails the comparison.
    /// </summary>
    static float Rms(float[] s) => MathF.Sqrt(s.Sum(v => v * v) / s.Length);

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_loads_by_its_key_is_heard_and_has_its_length(string key, float minSeconds, float maxSeconds)
    {
        var op = AssetRegistry.LoadAssetAsync<AudioClip>(key);
        // The load is asynchronous, so frames must run before the result is read.
        _game.Driver.RunFrames(2);
        var clip = op.Result;
        Assert.NotNull(clip);
        Assert.InRange(clip!.Length, minSeconds, maxSeconds);
        var s = Samples(clip);
        Assert.True(Rms(s) > 0.02f, $"{key} is nearly silent");
        // The peak must reach 0.1 and may go no higher than 0.9; the extra 0.0001 leaves room for
        // rounding.
        Assert.InRange(s.Max(MathF.Abs), 0.1f, 0.9001f);
        // Clips start and end at rest, so they neither click in nor, looping, at the seam.
        Assert.Equal(0f, s[0]);
        Assert.Equal(0f, s[^1]);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void No_other_sound_key_is_registered()
    {
        // Both sides are sorted by ordinal value, so the comparison ignores order but reports a
        // missing key as well as an extra one.
        var expected = Clips.Select(row => (string)row[0]).OrderBy(k => k, StringComparer.Ordinal);
        var registered = AssetRegistry.Keys.Where(k => k.StartsWith("Audios/", StringComparison.Ordinal)).OrderBy(k => k, StringComparer.Ordinal);
        Assert.Equal(expected, registered);
    }

    [Fact]
    public void Every_tool_sound_is_heard_and_an_unknown_name_falls_back_to_the_brush()
    {
        foreach (var name in ToolSounds.Names)
        {
            var clip = ToolSounds.Get(name);
            // The name is checked because an unknown name also returns a clip, the brush. Without
            // this check, a listed tool with no sound of its own would pass.
            Assert.Equal(name, clip.Name);
            Assert.True(Rms(Samples(clip)) > 0.02f, $"{name} is nearly silent");
        }
        // Same compares references, so the fallback must hand out the very clip that the brush
        // itself gets.
        Assert.Same(ToolSounds.Get(ToolSounds.Brush), ToolSounds.Get("kazoo"));
        Assert.True(Log.Contains("No tool sound 'kazoo'"));
    }
}
