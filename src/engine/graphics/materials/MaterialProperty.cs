namespace Grovara.Engine;

/// <summary>The ids by which materials and property blocks name their values, and the ones that drawing understands.</summary>
public static class MaterialProperty
{
    /// <summary>Multiplies the mesh's colours; its alpha is the opacity.</summary>
    public static int Color { get; } = Id("_Color");

    /// <summary>Texels with less alpha than this are left out.</summary>
    public static int Cutoff { get; } = Id("_Cutoff");

    /// <summary>From 0, lit, to 1, shining in its own colour.</summary>
    public static int Glow { get; } = Id("_Glow");

    /// <summary>Which colour of the material's palette is used.</summary>
    public static int PaletteIndex { get; } = Id("_OffsetsAmount");

    /// <summary>Seconds by which the material's bob is ahead.</summary>
    public static int TimeOffset { get; } = Id("_TimeOffset");

    /// <summary>The name's FNV-1a hash, which is the same in every run.</summary>
    public static int Id(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}
