namespace Grovara.Engine;

/// <summary>
/// When, where and how particles are born. Each pair is a range to draw from; lengths are in the object's axes.
/// </summary>
public sealed record ParticleEmitter
{
    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>It starts as if it had been playing for a particle's lifetime.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>The middle of that box.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Moves that box out onto a level ring.</summary>
    public float RingRadius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees by which a particle may leave <see cref="Direction"/>; 180 is any way at all.</summary>
    public float Spread { get; init; }

    public Vector2 Speed { get; init; }
    public Vector2 Lifetime { get; init; } = Vector2.One;
    public Vector2 Size { get; init; } = new(0.2f);

    internal Particle Draw(SeededRandom random)
    {
        float Between(Vector2 range) => random.Range(range.X, range.Y);
        Vector3 Around(float radius) => Quaternion.Euler(0, random.Range(0, 360), 0) * Vector3.Forward * radius;

        var rise = random.Range(MathF.Cos(Spread * Scalar.DegreesToRadians), 1);
        var inCone = Vector3.Up * rise + Around(MathF.Sqrt(MathF.Max(1 - rise * rise, 0)));
        return new Particle
        {
            Position = Offset + Around(RingRadius)
                + Box * (new Vector3(random.NextFloat(), random.NextFloat(), random.NextFloat()) - new Vector3(0.5f)),
            Velocity = Quaternion.FromTo(Vector3.Up, Direction) * inCone * Between(Speed),
            Size = Between(Size),
            Lifetime = Between(Lifetime),
            Axis = random.InUnitSphere().Normalized,
            Angle = random.Range(0, 360),
        };
    }
}
