/*
 * Simulates and draws short-lived sprites kept in the first _count slots of one growing array.
 * Update ages and moves the living, drops the dead, then spawns new ones according to Rate;
 * Emit(int) goes through the same Spawn and works even while stopped. Emit(DrawBuilder) only reads
 * that state and derives size and alpha from each particle's age. Positions are local to the
 * object, so living particles follow its transform.
 */
using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// A small particle emitter: sprites born at the object, flying out, fading and shrinking.
/// Stopping it stops new particles; the living ones finish their lives.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private Particle[] _particles = new Particle[64];
    private int _count;
    /// <summary>
    /// Fraction of a particle carried over between frames: at Rate 10 and 60 frames a second each
    /// frame adds about 0.167, so one is born roughly every sixth frame.
    /// </summary>
    private float _toEmit;
    /// <summary>
    /// The fixed seed makes every emitter draw the same random sequence.
    /// </summary>
    private readonly Random _random = new(1234);

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        public float Angle;
    }

    public Sprite? Sprite { get; set; }

    public bool Emitting { get; private set; } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; } = 10f;

    public float Lifetime { get; set; } = 1.2f;

    /// <summary>Speed range in local units per second.</summary>
    public float MinSpeed { get; set; } = 40f;

    public float MaxSpeed { get; set; } = 120f;

    /// <summary>Direction in degrees (0 = right, 90 = up) and spread either side.</summary>
    public float Direction { get; set; } = 90f;

    public float Spread { get; set; } = 180f;

    public float StartSize { get; set; } = 30f;

    public float EndSizeFactor { get; set; } = 0.3f;

    /// <summary>Local units per second squared, downwards when positive.</summary>
    public float Gravity { get; set; }

    /// <summary>Random spawn offset within this rectangle half-size.</summary>
    public Vector2 SpawnArea { get; set; }

    public int ParticleCount => _count;

    internal override bool HasContent => false;

    public void Play() => Emitting = true;

    public void Stop() => Emitting = false;

    public void Clear() => _count = 0;

    /// <summary>Emits a burst at once.</summary>
    public void Emit(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Spawn();
        }
    }

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // The last living particle fills the gap, and i steps back so that it is updated
                // this frame too. Array order, and with it draw order, is not kept.
                _particles[i] = _particles[_count - 1];
                _count--;
                i--;
                continue;
            }
            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
        }
        if (!Emitting || Rate <= 0)
        {
            return;
        }
        _toEmit += Rate * dt;
        while (_toEmit >= 1f)
        {
            _toEmit -= 1f;
            Spawn();
        }
    }

    private void Spawn()
    {
        if (_count == _particles.Length)
        {
            Array.Resize(ref _particles, _particles.Length * 2);
        }
        // A random factor from -1 to 1 scales Spread, so the defaults, 90 plus or minus 180
        // degrees, cover the full circle.
        var angle = (Direction + (((float)_random.NextDouble() * 2f) - 1f) * Spread) * MathF.PI / 180f;
        var speed = MinSpeed + ((MaxSpeed - MinSpeed) * (float)_random.NextDouble());
        // Life and Size vary between 0.7 and 1.3 times their settings: a Lifetime of 1.2 gives
        // 0.84 to 1.56 seconds. Age and Angle start at zero.
        _particles[_count++] = new Particle
        {
            Position = new Vector2(
                (((float)_random.NextDouble() * 2f) - 1f) * SpawnArea.X,
                (((float)_random.NextDouble() * 2f) - 1f) * SpawnArea.Y),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = Lifetime * (0.7f + (0.6f * (float)_random.NextDouble())),
            Size = StartSize * (0.7f + (0.6f * (float)_random.NextDouble())),
            Spin = ((float)_random.NextDouble() - 0.5f) * 360f,
        };
    }

    internal override void Emit(DrawBuilder builder)
    {
        var tex = Sprite?.Texture ?? builder.WhiteTexture;
        var uv = Sprite?.Uv ?? new RectF(0, 0, 1, 1);
        var world = Transform.WorldMatrix;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            var t = p.Age / p.Life;
            var size = p.Size * (1f + ((EndSizeFactor - 1f) * t));
            // Fades in over the first 15% of life, then out in a straight line: t = 0.575 gives
            // 0.5, and t = 1 gives 0.
            var alpha = t < 0.15f ? t / 0.15f : 1f - ((t - 0.15f) / 0.85f);
            // Rotation comes first, so the quad spins about its own centre before it is moved into
            // place.
            var local = Matrix3x2.CreateRotation(p.Angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.Position);
            var c = DrawColor;
            builder.AddQuad(tex, uv, new RectF(-size / 2, -size / 2, size, size), local * world, c.WithAlpha(c.A * alpha), FillMethod.None, 1f);
        }
    }
}
