namespace Grovara.Engine;

/// <summary>How a mesh is coloured and lit. Materials that differ only in colour, glow or palette are drawn together.</summary>
public sealed class Material
{
    private PropertyBlock values = new();

    public Material()
    {
        Color = Color.White;
        Glow = 0;
        Cutoff = 0;
    }

    public Material(Color color) : this() => Color = color;

    /// <summary>The mesh's own colours, lit. Shared by all runs, so never changed.</summary>
    public static Material Default { get; } = new();

    /// <summary>The mesh's own colours and alpha, unlit and seen from both sides. Shared by all runs, so never changed.</summary>
    public static Material Unlit { get; } = new() { Blend = Blend.Alpha, Glow = 1, TwoSided = true };

    /// <inheritdoc cref="MaterialProperty.Color"/>
    public Color Color
    {
        get => GetColor(MaterialProperty.Color);
        set => SetColor(MaterialProperty.Color, value);
    }

    /// <inheritdoc cref="MaterialProperty.Glow"/>
    public float Glow
    {
        get => GetFloat(MaterialProperty.Glow);
        set => SetFloat(MaterialProperty.Glow, value);
    }

    /// <inheritdoc cref="MaterialProperty.Cutoff"/>
    public float Cutoff
    {
        get => GetFloat(MaterialProperty.Cutoff);
        set => SetFloat(MaterialProperty.Cutoff, value);
    }

    public Blend Blend { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Drawn last and hidden by nothing, as popups are.</summary>
    public bool OnTop { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureTiling { get; set; } = Vector2.One;

    /// <summary>The texture's alpha is a distance from an edge that lies at 0.5, as in a sheet of glyphs.</summary>
    public bool DistanceField { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>How far below 0.5 the outline of a distance field reaches.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Colours for paletted pieces. <see cref="MaterialProperty.PaletteIndex"/> picks one, wrapping round.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>How high the drawn mesh hops, in world units. The object itself stays where it is.</summary>
    public float BobHeight { get; set; }

    /// <summary>Hops per second.</summary>
    public float BobRate { get; set; } = 1;

    public bool Has(int id) => values.Has(id);

    public Color GetColor(int id) => values.GetColor(id);

    public float GetFloat(int id) => values.GetFloat(id);

    public void SetColor(int id, Color value) => values.SetColor(id, value);

    public void SetFloat(int id, float value) => values.SetFloat(id, value);

    /// <summary>Takes colours and numbers between those of two materials. Either may be this one.</summary>
    public void Lerp(Material from, Material to, float t) => values.Lerp(from.values, to.values, Math.Clamp(t, 0, 1));

    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        clone.values = new PropertyBlock();
        clone.values.CopyFrom(values);
        return clone;
    }
}
