using System.Numerics;
using Engine.Core;
using Engine.Frames;

namespace Engine.Graphics;

/// <summary>A number of particles emitted at a moment of the system's cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>
/// Small particle effects (splashes, sparkles, bubbles): particles leave the object's position in a
/// cone, at a rate and in bursts, live for a while, and change size and colour over their life.
/// Simulated in world space in Update on scaled time; drawn as sprites (or plain squares).
/// </summary>
public sealed class ParticleSystem : Renderer
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin;
        public Color Color;
    }

    List<Particle> _particles = new();
    Random _random = new(1);
    float _cycleTime, _rateDebt;
    int _nextBurst;
    bool _emitting;

    /// <summary>Seconds of one cycle; bursts are placed in it and emission stops at its end unless looping.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; }
    public bool PlayOnAwake { get; set; } = true;
    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; }
    public List<ParticleBurst> Bursts { get; private set; } = new();

    public Vector2 Lifetime { get; set; } = new(1f, 1f);
    public Vector2 Speed { get; set; } = new(2f, 2f);
    public Vector2 StartSize { get; set; } = new(0.2f, 0.2f);
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Direction of the cone's middle, in degrees from +x, and its full opening in degrees (360 = all round).</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;

    /// <summary>Particles start anywhere within this radius of the object.</summary>
    public float Radius { get; set; }

    /// <summary>Acceleration in world units per second squared (negative y falls).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Spin in degrees per second, picked between the two values per particle.</summary>
    public Vector2 AngularSpeed { get; set; }

    /// <summary>Size multiplier at the start and at the end of a particle's life.</summary>
    public Vector2 SizeOverLifetime { get; set; } = new(1f, 1f);

    /// <summary>Colour multiplier at the start and at the end of a particle's life.</summary>
    public Color ColorAtBirth { get; set; } = Color.White;
    public Color ColorAtDeath { get; set; } = Color.White;

    public Sprite? Sprite { get; set; }

    public bool IsPlaying { get; private set; }
    public bool IsEmitting => IsPlaying && _emitting;
    public int ParticleCount => _particles.Count;
    public override bool IsVisible => _particles.Count > 0;

    /// <summary>Seeds the system's randomness, so that a test sees the same particles every time.</summary>
    public void SetSeed(int seed) => _random = new Random(seed);

    protected override void Start()
    {
        if (PlayOnAwake && !IsPlaying) Play();
    }

    public void Play()
    {
        IsPlaying = true;
        _emitting = true;
        _cycleTime = 0;
        _rateDebt = 0;
        _nextBurst = 0;
        EmitDueBursts();
    }

    /// <summary>Stops emitting; particles in flight live out their lives, unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear) Clear();
    }

    public void Clear() => _particles.Clear();

    /// <summary>Emits particles now, outside the rate and bursts.</summary>
    public void Emit(int count)
    {
        var origin = Transform.Position.ToVector2();
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var angle = (Direction + (Range(0, 1) - 0.5f) * Spread) * Mathf.Deg2Rad;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var offsetAngle = Range(0, MathF.Tau);
            var offset = new Vector2(MathF.Cos(offsetAngle), MathF.Sin(offsetAngle)) * Radius * MathF.Sqrt(Range(0, 1));
            _particles.Add(new Particle
            {
                Position = origin + offset,
                Velocity = dir * Range(Speed.X, Speed.Y),
                Lifetime = MathF.Max(0.01f, Range(Lifetime.X, Lifetime.Y)),
                Size = Range(StartSize.X, StartSize.Y),
                Spin = Range(AngularSpeed.X, AngularSpeed.Y),
                Color = StartColor,
            });
        }
    }

    float Range(float a, float b) => a + (float)_random.NextDouble() * (b - a);

    protected override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Advances the system by a span of seconds: emission first, then the particles.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        if (IsPlaying && _emitting)
        {
            _cycleTime += dt;
            _rateDebt += RateOverTime * dt;
            var whole = (int)_rateDebt;
            _rateDebt -= whole;
            Emit(whole);
            EmitDueBursts();
            if (_cycleTime >= Duration)
            {
                if (Looping)
                {
                    _cycleTime -= Duration;
                    _nextBurst = 0;
                    EmitDueBursts();
                }
                else _emitting = false;
            }
        }
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { _particles.RemoveAt(i); continue; }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            _particles[i] = p;
        }
        if (!_emitting && _particles.Count == 0) IsPlaying = false;
    }

    void EmitDueBursts()
    {
        var ordered = Bursts.OrderBy(b => b.Time).ToArray();
        while (_nextBurst < ordered.Length && ordered[_nextBurst].Time <= _cycleTime)
            Emit(ordered[_nextBurst++].Count);
    }

    /// <summary>The live particles' positions, sizes and colours as drawn now (for tests and tools).</summary>
    public IEnumerable<(Vector2 position, float size, Color color)> Snapshot() =>
        _particles.Select(p => (p.Position, SizeOf(p), ColorOf(p)));

    float SizeOf(in Particle p) => p.Size * Mathf.Lerp(SizeOverLifetime.X, SizeOverLifetime.Y, p.Age / p.Lifetime);
    Color ColorOf(in Particle p) => p.Color * Color.Lerp(ColorAtBirth, ColorAtDeath, p.Age / p.Lifetime);

    public override void Draw(IRenderer target, Camera camera)
    {
        var tex = Sprite?.Texture;
        var uv = Sprite?.Uv ?? new Vector4(0, 0, 1, 1);
        // Size is the particle's height; its width follows the sprite's shape.
        var aspect = Sprite is { } s && s.Rect.Height > 0 ? s.Rect.Width / s.Rect.Height : 1f;
        foreach (var p in _particles)
        {
            var h = SizeOf(p) / 2;
            var w = h * aspect;
            var rot = Matrix3x2.CreateRotation(p.Rotation * Mathf.Deg2Rad);
            Vector2 C(float x, float y) => camera.WorldToPixel((Vector2.Transform(new Vector2(x, y), rot) + p.Position).ToVector3(), target);
            target.DrawQuad(new QuadDraw(tex, C(-w, -h), C(w, -h), C(w, h), C(-w, h), uv, ColorOf(p), Material, Name));
        }
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        // A copy starts without the original's particles or progress, with settings of its own.
        _particles = new List<Particle>();
        Bursts = new List<ParticleBurst>(Bursts);
        _random = new Random(_random.Next());
        IsPlaying = false;
    }
}
