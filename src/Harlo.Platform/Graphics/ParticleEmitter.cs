using System.Numerics;

namespace Harlo.Platform.Graphics;

/// <summary>Throws small sprites from anywhere in its object's box: a burst when shown, then a steady stream.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    const int MostParticles = 160;

    Particle[] particles = [];
    int count;
    float owed;

    // Its own dice, so that decoration never disturbs the game's draws.
    Random? dice;

    public ParticleStyle Style => style;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Switches the stream; particles under way fly on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>An object that the particles curve towards and reach as they end.</summary>
    public Core.SceneObject? Target { get; set; }

    public void Burst(int amount)
    {
        dice ??= new Random((int)Sequence);
        if (particles.Length == 0) particles = new Particle[MostParticles];
        for (; amount > 0 && count < MostParticles; amount--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction + Vary(style.Spread / 2)));
            particles[count++] = new Particle
            {
                Position = new Vector2(Vary(Object.Size.X / 2), Vary(Object.Size.Y / 2)),
                Velocity = new Vector2(sin, -cos) * style.Speed * (0.75f + Vary(0.25f)),
                Lifetime = style.Lifetime * (0.9f + Vary(0.1f)),
                Scale = 0.8f + Vary(0.2f),
                Spin = Vary(style.Spin),
                Color = style.Colors[dice.Next(style.Colors.Count)],
            };
        }
    }

    protected override void Awake() => Game.Resources.NoteUse(style.Sprite);

    protected override void OnEnable()
    {
        count = 0;
        if (Emitting) Burst(style.Burst);
    }

    protected internal override void Update()
    {
        var seconds = Game.DeltaTime;
        if (Emitting) owed += style.PerSecond * seconds;
        if (owed >= 1) Burst((int)owed);
        owed %= 1;
        if (count == 0) return;

        Vector2? goal = Target is null ? null : Object.ToLocal(Target.CanvasPosition);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            var left = particle.Lifetime - particle.Age;
            particle.Age += seconds;
            particle.Velocity.Y += style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (goal is { } point)
            {
                var pull = Math.Min(1, 4 * particle.Progress * particle.Progress * seconds / left);
                particle.Position = Vector2.Lerp(particle.Position, point, pull);
                particle.Velocity *= 1 - pull;
            }

            if (particle.Age >= particle.Lifetime) particle = particles[--count];
        }
    }

    float Vary(float reach) => (dice!.NextSingle() * 2 - 1) * reach;
}

/// <summary>One flying sprite, in its emitter's coordinates.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Scale;
    public float Spin;

    public readonly float Progress => Age / Lifetime;
}

/// <summary>What an emitter throws and how. Angles are degrees clockwise from straight up.</summary>
public sealed record ParticleStyle(Sprite Sprite, float Size)
{
    public int Burst { get; init; }
    public float PerSecond { get; init; }
    public float Lifetime { get; init; } = 1.5f;
    public float Speed { get; init; }
    public float Direction { get; init; }
    public float Spread { get; init; } = 360;
    public float Gravity { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Flips the sprite over and over, like a tossed coin.</summary>
    public bool Tumbles { get; init; }

    /// <summary>The share of a particle's life over which it fades in, and again out.</summary>
    public float Fade { get; init; } = 0.1f;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
