namespace Grovara.Engine;

public sealed partial class Piece
{
    public Piece Paint(Color color) => ChangeCorners(corner => corner with { Color = color });

    /// <summary>Paints the faces whose normal points up by at least <paramref name="upness"/>: snow, moss, a sawn end.</summary>
    public Piece PaintTop(Color color, float upness = 0.7f) => PaintFaces(face => face.Normal.Y >= upness ? color : null);

    /// <summary>Paints each face in the colour chosen for it, and leaves it alone where that is null.</summary>
    public Piece PaintFaces(Func<Face, Color?> choose) =>
        ChangeFaces(face => choose(face) is { } color ? face.With(corner => corner with { Color = color }) : face);

    /// <summary>Paints it from one colour at its lowest point to another at its highest.</summary>
    public Piece Gradient(Color bottom, Color top) => PaintByHeight((_, height) => Color.Lerp(bottom, top, height));

    /// <summary>Darkens it toward its foot, where less of the sky reaches. This gives a model weight and a crowd depth.</summary>
    public Piece Shade(float darkening = 0.3f) =>
        PaintByHeight((color, height) => color.Shaded(1 - darkening * (1 - height)));

    /// <summary>Makes each flat side up to <paramref name="amount"/> lighter or darker, as if painted by hand.</summary>
    public Piece Speckle(float amount = 0.05f, int seed = 0) => ChangeFaces(face =>
    {
        var side = face.Normal * (2 + Vector3.Dot(face.Normal, face.Center));
        var factor = 1 + amount * SpatialHash.Offset(side / 10, seed).X;
        return face.With(corner => corner with { Color = corner.Color.Shaded(factor) });
    });

    /// <summary>Lets it shine in its own colour, whatever the light.</summary>
    public Piece Glow(float amount = 1) => ChangeCorners(corner => corner with { Glow = amount });

    /// <summary>Multiplies its colour by the one picked from the material's palette, so paint it white or grey.</summary>
    public Piece Paletted(float amount = 1) => ChangeCorners(corner => corner with { Paletted = amount });

    private Piece PaintByHeight(Func<Color, float, Color> paint)
    {
        if (Faces.Count == 0)
            return this;

        var heights = Faces.SelectMany(face => new[] { face.A.Position.Y, face.B.Position.Y, face.C.Position.Y }).ToArray();
        var (lowest, span) = (heights.Min(), heights.Max() - heights.Min());
        return ChangeCorners(corner =>
            corner with { Color = paint(corner.Color, span > 0 ? (corner.Position.Y - lowest) / span : 1) });
    }
}
