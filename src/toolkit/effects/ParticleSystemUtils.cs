namespace Utilities;

/// <summary>Changes a particle system while it plays.</summary>
public static class ParticleSystemUtils
{
    /// <summary>Recolours living particles too. If they change colour with age, they now fade out in this one.</summary>
    public static void SetColor(this ParticleSystem system, Color color)
    {
        system.SetStartColor(color);
        var inBytes = Color.From(Vector4.Round(Vector4.Clamp(color.AsVector4(), Vector4.Zero, Vector4.One) * 255) / 255);
        foreach (ref var particle in system.Particles)
            particle.StartColor = inBytes;

        if (system.ColorOverLifetime is not null)
            system.ColorOverLifetime = new Gradient([new(0, color)], [new(0, 1), new(1, 0)]);
    }

    /// <summary>For the particles yet to be born, which all get this very colour.</summary>
    public static void SetStartColor(this ParticleSystem system, Color color) =>
        (system.StartColor, system.StartGradient) = (color, null);

    /// <summary>A copy of the living particles.</summary>
    public static List<Particle> GetParticles(this ParticleSystem system) => [.. system.Particles];

    public static void SetMaxParticlesCount(this ParticleSystem system, int count) => system.MaxParticles = count;

    /// <summary>The system's own copy of its material.</summary>
    public static Material GetMaterial(this ParticleSystem system) => system.Material;
}
