namespace Grovara.Engine;

/// <summary>What moves particles after their birth.</summary>
public sealed record ParticleMotion
{
    /// <summary>Units a second squared, downward; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The top speed of a slow, level wandering, as of a falling leaf.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second about the vertical through the system's origin.</summary>
    public float Orbit { get; init; }

    /// <summary>Degrees a second about the particle's own axis. At 0, only tumbling particles are turned at all.</summary>
    public float Spin { get; init; }

    /// <summary>The height at which particles come to rest.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    internal void Advance(Span<Particle> particles, Vector3 origin, float seconds)
    {
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var orbit = Quaternion.Euler(0, Orbit * seconds, 0);
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            if (particle.Position.Y <= Floor && particle.Velocity.Y <= 0)
                continue;

            particle.Velocity = (particle.Velocity + Vector3.Down * (Gravity * seconds)) * keptSpeed;
            particle.Position += (Sway == 0 ? particle.Velocity : particle.Velocity + Wander(particle) * Sway) * seconds;
            if (Orbit != 0)
                particle.Position = origin + orbit * (particle.Position - origin);
            particle.Position.Y = MathF.Max(particle.Position.Y, Floor);
            particle.Angle += Spin * seconds;
        }
    }

    private static Vector3 Wander(in Particle particle) =>
        new(MathF.Sin(particle.Age * 1.7f + particle.Axis.X * 9), 0, MathF.Cos(particle.Age * 1.3f + particle.Axis.Z * 9));
}
