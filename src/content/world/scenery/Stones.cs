namespace Grovara.Content;

/// <summary>The boulders that walls and ridges are piled from.</summary>
internal static class Stones
{
    /// <summary>Rocks are painted in this and darker; the zone's material gives them their colour.</summary>
    public static readonly Color Grey = Color.White;

    private const float CapUpness = 0.8f;

    /// <summary>With a cap colour, the faces that look up go to <paramref name="land"/> in it, as snow or moss.</summary>
    public static void Boulder(MeshBuilder stone, MeshBuilder land, Color? cap, Vector3 place, float radius, int seed)
    {
        var rock = Boulder(stone, place, radius, seed);
        if (cap is not { } color)
            return;

        rock.Without(face => face.Normal.Y >= CapUpness);
        Boulder(land, place, radius, seed).Without(face => face.Normal.Y < CapUpness).Paint(color);
    }

    public static Piece Boulder(MeshBuilder stone, Vector3 place, float radius, int seed) =>
        stone.Lathe([new(0.95f, 0), new(1.05f, 0.75f), new(0.6f, 1.45f), new(0, 1.62f)], Grey.Shaded(0.95f), sides: 6)
            .WithoutBottom()
            .Jitter(new Vector3(0.17f, 0.16f, 0.17f), seed)
            .Rotate(0, seed * 37 % 360, 0)
            .Scale(radius)
            .Shade(0.22f)
            .Speckle(0.04f, seed)
            .Move(place.MoveY(-0.17f * radius));
}
