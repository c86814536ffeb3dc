/*
 * Checks the tween shortcuts on transforms, cameras and sprites by running real frames and reading
 * the object's own properties back. Most tests share the transform _tr, which is new for each test
 * case, and use linear easing where a midway value is compared. The rest cover lifetime: tweens
 * ending with their target, being killed through it, and holding up a routine until they finish.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Xunit;

namespace Engine.Tests.Tweens;

public class TransformTweenTests : TweenFixture
{
    readonly Transform _tr = new GameObject("thing").Transform;

    [Fact]
    public void Moves_keep_the_axes_they_do_not_tween()
    {
        _tr.Position = new Vector3(1, 2, 3);
        // Two tweens drive one transform at once, so each must write only its own axis or it would
        // undo the other. At half time Y is midway from 2 to -2, which is 0, and Z stays 3.
        _tr.MoveXTo(5f, 1f);
        _tr.LocalMoveYTo(-2f, 1f).SetEase(Ease.Linear);
        Run(0.5f);
        Assert.Equal(-0f, _tr.Position.Y, 3);
        Run(0.5f);
        Assert.Equal(new Vector3(5, -2, 3), _tr.Position);
    }

    [Fact]
    public void A_fast_turn_takes_the_short_way_round()
    {
        _tr.LocalEulerAngles = new Vector3(0, 0, 350);
        // From 350 to 10 degrees the short way is 20 degrees forward, so a quarter of the time
        // gives 355. The long way back would give 265. The end must read as 10, not 370.
        _tr.LocalRotateTo(new Vector3(0, 0, 10), 1f).SetEase(Ease.Linear);
        Run(0.25f);
        Assert.Equal(355f, _tr.LocalEulerAngles.Z, 1);
        Run(0.75f);
        Assert.Equal(10f, _tr.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void A_linear_path_runs_through_its_points_at_an_even_speed()
    {
        // The path starts from the current position, the origin, and is 2 units long. At 0.25 s it
        // has covered 0.5 units, and at 0.75 s 1.5 units, which is half-way up the second leg.
        _tr.PathTo(new[] { new Vector3(1, 0, 0), new Vector3(1, 1, 0) }, 1f).SetEase(Ease.Linear);
        Run(0.25f);
        Assert.Equal(new Vector3(0.5f, 0, 0), Round(_tr.Position));
        Run(0.5f);
        Assert.Equal(new Vector3(1, 0.5f, 0), Round(_tr.Position));
        Run(0.25f);
        Assert.Equal(new Vector3(1, 1, 0), _tr.Position);
    }

    [Fact]
    public void A_curved_path_passes_its_middle_point_and_ends_on_the_last()
    {
        var closest = float.MaxValue;
        // The distance is sampled once per update. Frames lie roughly 0.1 units apart on this
        // curve, so the nearest sample comes close to the middle point without having to hit it.
        _tr.PathTo(new[] { new Vector3(2, 2, 0), new Vector3(4, 0, 0) }, 1f, PathType.CatmullRom).SetEase(Ease.Linear)
            .OnUpdate(() => closest = MathF.Min(closest, Vector3.Distance(_tr.Position, new Vector3(2, 2, 0))));
        Run(1f);
        Assert.True(closest < 0.1f, $"closest {closest}");
        Assert.Equal(new Vector3(4, 0, 0), _tr.Position);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_puts_the_object_back()
    {
        _tr.LocalPosition = new Vector3(3, 3, 0);
        var widest = 0f;
        _tr.ShakePosition(1f, 0.5f).OnUpdate(() => widest = MathF.Max(widest, Vector3.Distance(_tr.LocalPosition, new Vector3(3, 3, 0))));
        Run(1.1f);
        // The upper bound is the diagonal of 0.5 on two axes, about 0.707, plus rounding room. The
        // lower bound proves that the object moved at all.
        Assert.InRange(widest, 0.05f, 0.5f * MathF.Sqrt(2f) + 1e-4f);
        Assert.Equal(new Vector3(3, 3, 0), _tr.LocalPosition);
    }

    [Fact]
    public void Tweens_die_with_their_target_and_can_be_killed_by_it()
    {
        var sr = new GameObject("sprite").AddComponent<SpriteRenderer>();
        var killed = 0;
        sr.FadeTo(0f, 1f).OnKill(() => killed++);
        _tr.ScaleTo(2f, 1f).OnKill(() => killed++);
        Run(0.5f);
        EngineObject.Destroy(sr.GameObject);
        // The count covers only the scale tween on _tr; the fade belongs to the sprite and ends
        // through the destroy.
        Assert.Equal(1, _tr.KillTweens());
        Run(0.5f);
        Assert.Equal(2, killed);
        Assert.Equal(0, Tweening.RunningCount);
    }

    [Fact]
    public void A_routine_waits_for_a_tween_to_finish()
    {
        var host = new GameObject("host").AddComponent<RoutineHost>();
        var tween = _tr.MoveTo(Vector3.One, 1f);
        host.StartRoutine(host.WaitFor(tween));
        Run(0.5f);
        Assert.False(host.Resumed);
        // The tween ends at 1 s, and the extra 0.1 s gives the routine frames in which to resume.
        Run(0.6f);
        Assert.True(host.Resumed);
    }

    [Fact]
    public void Camera_size_and_sprite_colour_tween_to_their_ends()
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        var sr = new GameObject("sprite").AddComponent<SpriteRenderer>();
        cam.OrthoSizeTo(10f, 0.5f);
        sr.ColorTo(Color.Black, 0.5f);
        Run(0.5f);
        Assert.Equal(10f, cam.OrthographicSize);
        Assert.Equal(Color.Black, sr.Color);
    }

    /// <summary>
    /// Rounds to three decimals because vector equality is exact and accumulated frame times are
    /// not.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    sealed class RoutineHost : Behaviour
    {
        public bool Resumed;
        public IEnumerator WaitFor(Tween t)
        {
            yield return t.WaitForCompletion();
            Resumed = true;
        }
    }
}
