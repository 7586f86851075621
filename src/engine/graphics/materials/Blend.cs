namespace Grovara.Engine;

/// <summary>How a surface mixes with what is behind it.</summary>
public enum Blend
{
    /// <summary>Hides it. While the material's colour is faded, the surface is drawn as with <see cref="Alpha"/>.</summary>
    Opaque,

    /// <summary>Lets it show through, by the alpha of vertices, colour and texture.</summary>
    Alpha,

    /// <summary>Adds its light to it: sparks, halos, beams.</summary>
    Additive,
}
