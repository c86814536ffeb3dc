/*
 * Checks line and particle drawing by number. The line test runs a frame and reads the recorded
 * quads, whose corners are in screen pixels and whose Uv holds the left and right u in X and Z.
 * The particle tests share one factory for a quiet, seeded system; most step it by hand with
 * Simulate, so ages and counts do not hang on frame time, and the last one draws it through a real
 * frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Graphics;

public class LineAndParticleTests
{
    /// <summary>
    /// The path is 2 units and then 1 unit long. Tiling divides distance by the 0.2 width, giving 2
    /// / 0.2 = 10 and 3 / 0.2 = 15; stretching divides by the total length, giving 2/3 and 1. A
    /// loop adds a third quad for the closing edge and leaves the first two as they were.
    /// </summary>
    [Theory]
    [InlineData(LineTextureMode.Tile, false, 2, 0f, 10f, 15f)]
    [InlineData(LineTextureMode.Stretch, false, 2, 0f, 2 / 3f, 1f)]
    [InlineData(LineTextureMode.Tile, true, 3, 0f, 10f, 15f)]
    public void LineTexturesRunAlongItsLength(LineTextureMode mode, bool loop, int quads, float u0, float uEndFirst, float uEndSecond)
    {
        using var game = new TestDriver();
        GraphicsScene.Camera();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(0, 0, 0), new Vector3(2, 0, 0), new Vector3(2, 1, 0)]);
        line.StartWidth = line.EndWidth = 0.2f;
        line.TextureMode = mode;
        line.Loop = loop;
        game.RunFrame();
        var q = game.Renderer.LastFrame;
        Assert.Equal(quads, q.Count);
        Assert.Equal(u0, q[0].Uv.X, 4);
        Assert.Equal(uEndFirst, q[0].Uv.Z, 4);
        Assert.Equal(uEndSecond, q[1].Uv.Z, 4);
        // 0.2 units across at 96 pixels per unit (960 pixels for 10 units).
        Assert.Equal(0.2f * 96, q[0].BottomLeft.Y - q[0].TopLeft.Y, 2);
    }

    /// <summary>
    /// PlayOnAwake is off so that nothing is emitted until a test has set its values and calls Play
    /// itself.
    /// </summary>
    static ParticleSystem Particles()
    {
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.SetSeed(7);
        ps.PlayOnAwake = false;
        return ps;
    }

    [Fact]
    public void BurstsAndRateEmitTheirCountsAndParticlesDieAfterTheirLifetime()
    {
        using var game = new TestDriver();
        var ps = Particles();
        ps.Bursts.Add(new ParticleBurst(0, 5));
        ps.Bursts.Add(new ParticleBurst(0.5f, 3));
        ps.RateOverTime = 10;
        ps.Lifetime = new Vector2(2, 2);
        ps.Duration = 1;
        ps.Play();
        // The burst at time 0 is emitted by Play itself, before any step.
        Assert.Equal(5, ps.ParticleCount);
        for (var i = 0; i < 10; i++) ps.Simulate(0.1f);
        Assert.Equal(5 + 3 + 10, ps.ParticleCount);
        Assert.False(ps.IsEmitting);
        // After 1 s of steps the first rate particle has age 1.0 and the second 0.9. Another 1.05
        // s makes them 2.05 and 1.95 against a lifetime of 2, so 18 - 5 - 1 = 12 remain, and the
        // step stays clear of rounding at the limit.
        ps.Simulate(1.05f);
        // Particles age from the step they are born in: the first burst and the first rate particle have lived 2 s.
        Assert.Equal(12, ps.ParticleCount);
        ps.Simulate(1f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void SizeAndColourChangeOverLifeAndGravityPulls()
    {
        using var game = new TestDriver();
        var ps = Particles();
        ps.Speed = Vector2.Zero;
        ps.Lifetime = new Vector2(1, 1);
        ps.StartSize = new Vector2(2, 2);
        ps.SizeOverLifetime = new Vector2(1, 0);
        ps.ColorAtDeath = new Color(1, 1, 1, 0);
        ps.Gravity = new Vector2(0, -10);
        ps.Play();
        ps.Emit(1);
        // Half of a 1 s life scales size 2 by 0.5 and takes alpha from 1 to 0.5. Gravity changes
        // the speed before the move: -10 × 0.5 = -5, then -5 × 0.5 = -2.5, which is below the -2
        // asked for.
        ps.Simulate(0.5f);
        var (pos, size, color) = Assert.Single(ps.Snapshot());
        Assert.Equal(1f, size, 4);
        Assert.Equal(0.5f, color.A, 4);
        Assert.True(pos.Y < -2f, $"fell to {pos.Y}");
    }

    [Fact]
    public void StopKeepsParticlesInFlightClearRemovesThemAndTheCapHolds()
    {
        using var game = new TestDriver();
        var ps = Particles();
        ps.MaxParticles = 4;
        ps.Lifetime = new Vector2(5, 5);
        ps.Play();
        ps.Emit(10);
        Assert.Equal(4, ps.ParticleCount);
        // A plain Stop ends emission only; with a 5 s lifetime, the 0.1 s step cannot be what
        // removes a particle.
        ps.Stop();
        ps.Simulate(0.1f);
        Assert.Equal(4, ps.ParticleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void ParticlesDrawAsTheirSpriteAtTheirSize()
    {
        using var game = new TestDriver();
        GraphicsScene.Camera(4.8f);
        var ps = Particles();
        ps.Speed = Vector2.Zero;
        ps.StartSize = new Vector2(0.5f, 0.5f);
        ps.Sprite = Sprite.Create(Texture2D.Solid(20, 10, Color.White), 100, "bubble");
        ps.Play();
        ps.Emit(2);
        game.RunFrame();
        Assert.Equal(2, game.Renderer.LastFrame.Count);
        var q = game.Renderer.LastFrame[0];
        // 100 screen pixels per unit: half a unit high, twice as wide as high like the sprite.
        Assert.Equal(50f, q.BottomLeft.Y - q.TopLeft.Y, 2);
        Assert.Equal(100f, q.BottomRight.X - q.BottomLeft.X, 2);
        Assert.Same(ps.Sprite.Texture, q.Texture);
    }
}
