namespace Grovara.Engine;

/// <summary>A material as it is drawn in this frame, with a renderer's overrides applied.</summary>
public readonly record struct Surface
{
    public Surface(Material material, PropertyBlock? overrides = null, bool castsShadow = true, bool receivesShadows = true)
    {
        Tint = overrides?.GetColor(MaterialProperty.Color, material.Color) ?? material.Color;
        Glow = Number(MaterialProperty.Glow);
        PaletteColor = material.Palette is { Count: > 0 and var count } palette
            ? palette[((int)Number(MaterialProperty.PaletteIndex) % count + count) % count]
            : Color.White;
        Uv = new Vector4(material.TextureOffset, material.TextureTiling.X, material.TextureTiling.Y);
        Bobs = material.BobHeight != 0;
        if (Bobs)
        {
            var hops = (Time.PreciseNow + Number(MaterialProperty.TimeOffset)) * material.BobRate;
            Lift = material.BobHeight * (float)Math.Abs(double.SinPi(hops));
        }

        State = new DrawState(
            material.Blend, material.TwoSided, material.OnTop, receivesShadows && Glow < 1, material.Texture,
            Number(MaterialProperty.Cutoff), material.DistanceField, material.OutlineColor, material.OutlineWidth);
        CastsShadow = castsShadow && State is { Blend: Blend.Opaque, OnTop: false, Cutoff: 0 };

        float Number(int id) => overrides?.GetFloat(id, material.GetFloat(id)) ?? material.GetFloat(id);
    }

    internal DrawState State { get; init; }

    internal Color Tint { get; init; }

    internal Color PaletteColor { get; }

    internal float Glow { get; }

    /// <summary>The texture's offset in x and y, and its tiling in z and w.</summary>
    internal Vector4 Uv { get; init; }

    internal float Lift { get; }

    /// <summary>Whether it hops up and down by itself, wherever its renderer stands.</summary>
    internal bool Bobs { get; }

    internal bool CastsShadow { get; init; }

    public Surface Tinted(Color color) => this with { Tint = Tint * color };

    /// <summary>Shows a part of a texture in place of the material's own.</summary>
    public Surface Showing(Texture texture, Rect uv) =>
        this with { State = State with { Texture = texture }, Uv = new Vector4(uv.X, uv.Y, uv.Width, uv.Height) };

    public Surface Showing(Sprite sprite) => Showing(sprite.Texture, sprite.Uv);
}
