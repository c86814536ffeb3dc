using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

public enum ShakeKind { Position, Rotation, Scale }

/// <summary>
/// Shakes a transform's local position, angles or scale around where it was, jumping to a new random
/// offset <c>vibrato</c> times a second, and puts it back when done.
/// </summary>
public sealed class ShakeTween : Tween
{
    static int _seed = 1;
    readonly Transform _target;
    readonly ShakeKind _kind;
    readonly Vector3 _strength;
    readonly int _vibrato;
    readonly float _randomness;
    readonly bool _fadeOut;
    Vector3 _origin;
    Vector3[] _offsets = Array.Empty<Vector3>();

    internal ShakeTween(Transform target, ShakeKind kind, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        _target = target;
        _kind = kind;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        Duration = Math.Max(0f, duration);
        Target = target;
        Ease = Ease.Linear;
    }

    internal static void ResetSeed() => _seed = 1;

    Vector3 Read() => _kind switch
    {
        ShakeKind.Position => _target.LocalPosition,
        ShakeKind.Rotation => _target.LocalEulerAngles,
        _ => _target.LocalScale,
    };

    void Write(Vector3 v)
    {
        switch (_kind)
        {
            case ShakeKind.Position: _target.LocalPosition = v; break;
            case ShakeKind.Rotation: _target.LocalEulerAngles = v; break;
            default: _target.LocalScale = v; break;
        }
    }

    protected override void Startup()
    {
        _origin = Read();
        var rng = new Random(_seed++);
        var count = Math.Max(1, (int)MathF.Round(_vibrato * Duration));
        _offsets = new Vector3[count + 1];
        var angle = (float)(rng.NextDouble() * 360.0);
        for (var i = 0; i < count; i++)
        {
            // Each jump turns from the last by half a turn, give or take the randomness, so the shake crosses its rest point.
            angle += 180f + (float)(rng.NextDouble() * 2.0 - 1.0) * _randomness;
            var rad = angle * Mathf.Deg2Rad;
            var decay = _fadeOut ? 1f - i / (float)count : 1f;
            var dir = new Vector3(MathF.Cos(rad), MathF.Sin(rad), (float)(rng.NextDouble() * 2.0 - 1.0));
            _offsets[i] = dir * _strength * decay;
        }
        _offsets[count] = Vector3.Zero;
    }

    protected override void Apply(float eased, int pass)
    {
        if (eased >= 1f) { Write(_origin); return; }
        var x = eased * (_offsets.Length - 1);
        var i = (int)x;
        var from = i == 0 ? Vector3.Zero : _offsets[i - 1];
        Write(_origin + Vector3.Lerp(from, _offsets[i], x - i));
    }
}
