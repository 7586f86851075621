namespace Grovara.Content;

/// <summary>Draws one piece of scenery standing on the origin, a little different each time.</summary>
internal delegate void Prop(MeshBuilder model, SeededRandom random);

/// <summary>The colours, plants and air of one zone. A prop that is listed twice is twice as common.</summary>
internal sealed class ZoneLook
{
    public required Color Ground { get; init; }
    public required Color GroundPatch { get; init; }

    /// <summary>The ground above the rock walls.</summary>
    public required Color Upland { get; init; }

    public required Color Rock { get; init; }

    /// <summary>The snow or moss on top of boulders.</summary>
    public Color? RockCap { get; init; }

    public required Color Water { get; init; }
    public required Color Shore { get; init; }
    public float WaterGlow { get; init; } = 0.2f;

    public required Color Sun { get; init; }
    public required float SunIntensity { get; init; }

    /// <summary>The recipe of what drifts through the air.</summary>
    public required Func<ParticleSystem> Drift { get; init; }

    /// <summary>Small enough to walk through.</summary>
    public required IReadOnlyList<Prop> Litter { get; init; }

    // These stand above the walls only, out of the hero's reach.
    public required IReadOnlyList<Prop> Shrubs { get; init; }
    public required IReadOnlyList<Prop> Trees { get; init; }
    public required IReadOnlyList<Prop> Landmarks { get; init; }

    public Landscape Landscape => field ??= new Landscape(this);
}
