/*
 * Checks two small scene scripts, ScreenWarp and Splash_FXR_Awake, whose work is done when their
 * object becomes active. Where a script reads fields, the test adds it to an inactive object,
 * fills the fields and only then activates it. ServiceGame supplies the running engine, but no
 * frame has to be run.
 */
using _3rd_Party.ScreenWarp;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Tests.Core.Mgr;
using Xunit;

namespace Game.Tests.Scene;

public sealed class SceneScriptTests : IDisposable
{
    readonly ServiceGame _game = new();
    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_warp_gives_its_sprite_an_own_copy_of_the_material_with_the_noise_settings()
    {
        var go = new GameObject("Haze");
        // Kept inactive so that the warp does not read its settings until they are all set.
        go.SetActive(false);
        var sr = go.AddComponent<SpriteRenderer>();
        var warp = go.AddComponent<ScreenWarp>();
        var range = Texture2D.Solid(2, 2, Color.White, "range");
        warp.noiseScaleX = 0.03f;
        warp.noiseSpeedY = 0.5f;
        warp.texRange = range;
        go.SetActive(true);

        var shared = Resources.Load<Material>("ScreenWarp")!;
        Assert.Same(warp.mat, sr.Material);
        Assert.NotSame(shared, warp.mat);
        Assert.Equal("ScreenWarp", warp.mat!.ShaderName);
        Assert.Equal(0.03f, warp.mat.GetFloat("_NoiseScaleX"));
        // Scale Y and speed X were not set above, so 0.01 and 0.1 are the component's own
        // defaults.
        Assert.Equal(0.01f, warp.mat.GetFloat("_NoiseScaleY"));
        Assert.Equal(0.1f, warp.mat.GetFloat("_NoiseSpeedX"));
        Assert.Equal(0.5f, warp.mat.GetFloat("_NoiseSpeedY"));
        Assert.Same(range, warp.mat.GetTexture("_RangeTex"));
        // The settings must stay off the loaded asset, or sprites using it would share one warp's
        // noise.
        Assert.False(shared.HasProperty("_NoiseScaleX"));
    }

    [Fact]
    public void The_warp_without_a_sprite_renderer_says_so_and_goes_on()
    {
        var warp = new GameObject("Bare").AddComponent<ScreenWarp>();
        // The material copy is made even with no renderer to receive it; the lack is only logged.
        Assert.NotNull(warp.mat);
        Assert.True(Log.Contains("ScreenWarp on 'Bare' has no sprite renderer"));
    }

    [Fact]
    public void The_splash_effect_starts_hidden()
    {
        var fx = new GameObject("Fx");
        var holder = new GameObject("Splash");
        holder.SetActive(false);
        holder.AddComponent<Splash_FXR_Awake>().fxr_go = fx;
        // Still active here: adding the script to an inactive holder must not hide the effect yet.
        Assert.True(fx.ActiveSelf);
        holder.SetActive(true);
        Assert.False(fx.ActiveSelf);
    }
}
